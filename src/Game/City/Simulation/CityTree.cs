/*
 * Holds a tree's saved state and the request to fertilise one. CitySystem lowers and raises
 * fertilizerValue and works out the status from it.
 */
namespace KORVEN.VYK;

public enum CityTreeStatus { Healthy, Withering, Withered }

public sealed class CityTree
{
    public string treeId = "";
    /// <summary>
    /// Overwritten from fertilizerValue on each ageing pass, so setting it alone does not last.
    /// </summary>
    public CityTreeStatus status;
    public int treeLevel;
    public int maxLevel;
    public long growthDateTimeTick;
    public int fertilizerValue;

    /// <summary>When the hour that it is losing fertiliser in began; 0 before its clock has started.</summary>
    public long lastUpdateTimeTick;

    public string growthDateTimeText => Ticks.Text(growthDateTimeTick);

    public string lastUpdateTimeText => Ticks.Text(lastUpdateTimeTick);
}

public sealed class FetilizerValue
{
    public string itemId = "";
    public int fertilizeValue;
}

public sealed class FetilizeRequest
{
    public string treeId = "";
    public string itemId = "";
    public int amount;
    /// <summary>
    /// Cleared once handled, even if either id is unknown.
    /// </summary>
    public bool isRequest;
}
