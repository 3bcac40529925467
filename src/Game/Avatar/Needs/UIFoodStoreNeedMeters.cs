/*
 * Draws each food group's meter as the avatar's present need plus what the previewed food would
 * add. Preview stores the additions, and each frame adds them to the live needs again, so a need
 * that changes while the panel is open shows at once. Nothing is written back to the needs.
 */
namespace KORVEN.VYK;

/// <summary>The avatar's food groups as they would be after eating the food on show, so that the child sees what it would bring.</summary>
public sealed class UIFoodStoreNeedMeters : Component
{
    internal CharacterNeedsModel? _characterNeedsModel;

    /// <summary>By <see cref="FoodGroup"/>.</summary>
    internal UIIconColorMeter[] _iconMeterFoodNeeds = [];
    internal Color _normalTextColor;
    internal Color _overTextColor;

    private readonly float[] _extraNeeds = new float[FoodGroups.All.Length];

    public float ExtraOf(FoodGroup group) => _extraNeeds[(int)group];

    public void Preview(FoodModel? food)
    {
        // No food means no additions, so the meters show the plain needs.
        foreach (var group in FoodGroups.All)
            _extraNeeds[(int)group] = food is null ? 0 : group.In(food);
        UpdateNeedMeters();
    }

    public void UpdateNeedMeters()
    {
        // The additions are kept without a needs model, and are drawn by the first update that
        // finds one.
        if (_characterNeedsModel is not { } needs)
            return;
        for (int i = 0; i < _iconMeterFoodNeeds.Length; i++)
        {
            // Meter and group share an index, so there may be no more meters than food groups.
            var (group, meter) = (FoodGroups.All[i], _iconMeterFoodNeeds[i]);
            if (!meter.SceneObject.IsShown)
                continue;
            // Not capped, so that excess shows: a need of 8 plus 5 against a maximum of 10 gives a
            // value of 1.3, the number 13 and the over colour. Exactly 10 keeps the normal colour.
            float total = group.Need(needs) + _extraNeeds[i];
            float max = group.Max(needs);
            meter.MeterValue = total / max;
            meter.SetMeterNumber(total);
            meter.SetMeterTextColor(total > max ? _overTextColor : _normalTextColor);
        }
    }

    protected override void OnFrame() => UpdateNeedMeters();
}
