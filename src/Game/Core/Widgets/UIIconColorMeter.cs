/*
 * Shows one number as a colour, a fill, an icon and, where there is a label, a text. Setting
 * MeterValue clamps it and runs Refresh, which redraws colour, fill and icon; OnStart does the
 * same once for the initial values. The text is separate and changes only through its own members.
 */
namespace KORVEN.VYK;

public sealed record UIIconMeterImageSet(float maxValue, float minValue, Sprite? iconSprite);

/// <summary>A meter whose colour and icon follow its value.</summary>
public sealed class UIIconColorMeter : Widget
{
    internal Image iconImage = null!;
    internal Image meterImage = null!;
    internal Image? barFillImage;
    internal Label? meterText;
    internal Color maxMeterColor = new(0, 1, 0);
    internal Color minMeterColor = new(1, 0, 0);
    internal UIIconMeterImageSet[] uiIconMeterImageSets = [];
    internal float _meterValue = 1;
    internal float _minValue;
    internal float _maxValue = 1;

    /// <summary>
    /// Null until the first number is written, so even a first 0 reaches the label.
    /// </summary>
    [Transient] private int? _shownNumber;

    public float MeterValue
    {
        get => _meterValue;
        set
        {
            if (value == _meterValue)
                return;
            _meterValue = Math.Clamp(value, _minValue, _maxValue);
            Refresh();
        }
    }

    public string MeterText { set => meterText?.Text = value; }

    /// <summary>The value rounded to a whole number, written only when that number changes.</summary>
    public void SetMeterNumber(float value)
    {
        // MathF.Round takes halves to the even neighbour: 2.5 shows 2 and 3.5 shows 4.
        int number = (int)MathF.Round(value);
        if (number == _shownNumber)
            return;
        _shownNumber = number;
        MeterText = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// 15 between 10 and 20 gives 0.5. The result is not clamped, so 25 would give 1.5.
    /// </summary>
    public static float Normalize(float value, float minVal, float maxVal) => minVal != maxVal
        ? (value - minVal) / (maxVal - minVal)
        : throw new ArgumentException("minVal and maxVal cannot be the same to avoid division by zero.");

    public void SetMeterTextColor(Color color) => meterText?.Color = color;

    protected override void OnStart() => Refresh();

    private void Refresh()
    {
        meterImage.Color = Color.Lerp(minMeterColor, maxMeterColor, Normalize(_meterValue, _minValue, _maxValue));
        barFillImage?.FillAmount = _meterValue;
        foreach (var set in uiIconMeterImageSets)
        {
            // Both bounds are inclusive and the first matching set wins, so array order decides a
            // shared bound. A set without a sprite keeps the current icon and still ends the
            // search.
            if (_meterValue < set.minValue || _meterValue > set.maxValue)
                continue;
            iconImage.Sprite = set.iconSprite ?? iconImage.Sprite;
            break;
        }
    }
}
