/*
 * Sizes a row of hearts to its maximum and hands that maximum and the current count to a slider,
 * which is looked up on first use.
 */
namespace KORVEN.VYK;

/// <summary>A row of hearts, filled by the slider beside it.</summary>
public sealed class UIHeartBar : Widget
{
    private const float HeartSize = 24;

    private Slider? _slider;

    public int MaxHeart
    {
        get;
        set
        {
            field = value;
            // Three hearts make a row 72 wide and 24 high.
            Rect.SizeDelta = new(HeartSize * value, HeartSize);
            Slider.Max = value;
        }
    }

    public int CurrentHeart
    {
        get;
        set => Slider.Value = field = value;
    }

    private Slider Slider
    {
        get
        {
            _slider ??= Require<Slider>();
            _slider.WholeNumbers = true;
            return _slider;
        }
    }
}
