/*
 * Copies the town's happiness values into small views that each show one picture. The summary
 * pushes all the values every frame, and each view ignores a value it already has, so pictures are
 * swapped only on a change. A summary view that is not set is skipped.
 */
namespace KORVEN.VYK;

/// <summary>The town's happiness and the four things it is made of, each as the picture of its value.</summary>
public sealed class CityHappinessSummaryViewControl : Component
{
    internal CityHappinessContentView? averageHappinessContentView;
    internal CityHappinessContentView? npcHappinessContentView;
    internal CityHappinessContentView? cleanlinessHappinessContentView;
    internal CityHappinessContentView? ecoHappinessContentView;
    internal CityHappinessContentView? electricityHappinessContentView;

    protected override void OnFrame()
    {
        var city = ContextManager.GetContext<CityContext>();
        // Despite the field's name, this shows the total and computes no average.
        averageHappinessContentView?.HappinessValue = city.totalHappinessValue;
        npcHappinessContentView?.HappinessValue = city.npcHappinessValue;
        cleanlinessHappinessContentView?.HappinessValue = city.cleanlinessValue;
        ecoHappinessContentView?.HappinessValue = city.ecoHappinessValue;
        electricityHappinessContentView?.HappinessValue = city.electricityHappinessValue;
    }
}

/// <summary>One value of the town's happiness, shown by the picture mapped to it; a value with no picture shows none.</summary>
public sealed class CityHappinessContentView : Component
{
    internal List<HappinessIconImageValueMapping> happinessIconImageValueMappings = [];

    private int happinessValue;
    private HappinessIconImageValueMapping? currentIconValueMapping;

    public int HappinessValue
    {
        get => happinessValue;
        set
        {
            if (value == happinessValue)
                return;
            happinessValue = value;
            OnValueChange();
        }
    }

    public void OnValueChange()
    {
        // The old picture is hidden before the search replaces the mapping, or it would stay
        // visible beside the new one.
        currentIconValueMapping?.icon.Hide();
        currentIconValueMapping = happinessIconImageValueMappings.Find(mapping => mapping.happinessValue == happinessValue);
        currentIconValueMapping?.icon.Show();
    }

    protected override void OnStart()
    {
        happinessValue = 0;
        happinessIconImageValueMappings.ForEach(mapping => mapping.icon.Hide());
        // Called directly because the setter would ignore 0 as unchanged and leave no picture
        // shown. A value given before the start is lost here, but the summary's next frame brings
        // it back.
        OnValueChange();
    }
}

public sealed record HappinessIconImageValueMapping(int happinessValue, SceneObject icon);
