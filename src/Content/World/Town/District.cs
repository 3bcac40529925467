namespace Nilowise.Content;

/// <summary>A part of the town that streams in as a scene of its own.</summary>
/// <param name="layout">Lists everything that stands still in it.</param>
/// <param name="life">Makes what moves in it.</param>
public sealed class District(string sceneName, Rect area, Func<Prop[]> layout, Func<SceneObject[]> life)
{
    /// <summary>The ground plan that the districts share between them, the surround included.</summary>
    public static readonly Rect WholeTown = Rect.Between(P(-78, -14), P(78, 70));

    /// <summary>
    /// How far beyond its streaming volume's reach of 8 the player can be and still see, or be about to see, into the area.
    /// </summary>
    const float SeenFromTheSide = 17, SeenFromTheSouth = 19, SeenFromTheNorth = 5;

    readonly Lazy<Prop[]> props = new(layout);

    readonly Lazy<Prop[]> planting = new(() => [.. TownPlanting.In(area)]);

    public string SceneName => sceneName;

    public Rect Area => area;

    public Prop[] Props => props.Value;

    /// <summary>What its scenery is made of.</summary>
    public IEnumerable<Model> Models => Props.Concat(planting.Value).Select(prop => prop.Model);

    /// <summary>The box for its streaming volume, wide enough that the scene is there before it comes into view.</summary>
    public Bounds StreamingBounds =>
        new(V(Area.X - SeenFromTheSide, -5, Area.Y - SeenFromTheSouth), V(Area.Max.X + SeenFromTheSide, 15, Area.Max.Y + SeenFromTheNorth));

    /// <summary>Places on its pavements and paths for people to stroll between.</summary>
    public TownSpot[] StrollPoints => [.. TownPlaces.StrollPoints.Where(spot => Area.Contains(spot.OnPlan))];

    /// <summary>The scenery and its ambient life. The meshes are made once, side by side, and kept.</summary>
    public SceneObject Build()
    {
        var shown = Props.Concat(planting.Value).AsParallel().AsOrdered().Select(prop => prop.Show());
        return new(SceneName, new SceneObject("props", shown.ToArray()), new SceneObject("life", life()));
    }

    /// <summary>One of the six shares of the plan: <paramref name="column"/> is -1, 0 or 1 from west to east.</summary>
    internal static Rect Share(int column, bool north)
    {
        float[] columns = [WholeTown.X, -TownPlan.Avenue, TownPlan.Avenue + 2, WholeTown.Max.X], rows = [WholeTown.Y, 26, WholeTown.Max.Y];
        int row = north ? 1 : 0;
        return Rect.Between(P(columns[column + 1], rows[row]), P(columns[column + 2], rows[row + 1]));
    }
}
