namespace KORVEN.VYK;

/// <summary>The town's total happiness, from -2 to 2, on a meter whose face follows it.</summary>
public sealed class CityHappinessMeterViewControl : Component
{
    private const int Happiest = 2;

    internal UIIconColorMeter iconColorMeter = null!;

    protected override void OnFrame() =>
        iconColorMeter.MeterValue = (ContextManager.GetContext<CityContext>().totalHappinessValue + Happiest) / (2f * Happiest);
}
