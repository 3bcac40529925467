/*
 * Holds the props that StartupDB reads from JSON, and finds them by id or by tag. Size keeps its
 * default until ParseSize has run, which StartupDB sees to before it hands over the list.
 */
using System.Globalization;

namespace KORVEN.VYK;

public sealed class PropModel
{
    public string PropID = null!;
    public string PrefabAddressName = null!;
    public string IconAddress = null!;

    /// <summary>"x,y,z" in whole units.</summary>
    public string SizeStr = null!;
    public string? Tags;
    public int Cost;
    public int DiamondCost;

    public Int3 Size { get; private set; }

    public bool IsForDiamonds => DiamondCost > 0;

    /// <summary>
    /// Diamonds take precedence: Cost 50 with DiamondCost 3 gives 3, and with DiamondCost 0 it
    /// gives 50.
    /// </summary>
    public int Price => IsForDiamonds ? DiamondCost : Cost;

    internal void ParseSize()
    {
        // "2,1,3" becomes (2, 1, 3). Fewer than three values, or one that is not a whole number,
        // throws; a fourth is ignored.
        string[] sizes = SizeStr.Split(',');
        Size = new(Whole(0), Whole(1), Whole(2));

        int Whole(int axis) => int.Parse(sizes[axis], CultureInfo.InvariantCulture);
    }
}

public sealed class DBProps : Singleton<DBProps>
{
    public List<PropModel> Props = [];

    public PropModel? GetProp(string id) => Props.Find(prop => prop.PropID == id);

    /// <summary>
    /// Without a tag this is the table's own list, not a copy, so callers must not change it. A tag
    /// matches anywhere in Tags, so "chair" also finds "armchair".
    /// </summary>
    public List<PropModel> GetPropsByTag(string? tag) =>
        string.IsNullOrEmpty(tag) ? Props : Props.FindAll(prop => prop.Tags?.Contains(tag, StringComparison.OrdinalIgnoreCase) == true);
}
