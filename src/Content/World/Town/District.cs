namespace Nilowise.Content;

/// <summary>A part of the town that streams in as a scene of its own.</summary>
/// <param name="Area">Its share of the ground plan, the surround included.</param>
/// <param name="Props">Everything that stands still in it.</param>
/// <param name="Life">Makes what moves in it.</param>
public sealed record District(string SceneName, Rect Area, Prop[] Props, Func<SceneObject[]> Life)
{
    /// <summary>How far beyond its streaming volume's reach of 8 the player can be and still see, or be about to see, into the area.</summary>
    const float SeenFromTheSide = 17, SeenFromTheSouth = 19, SeenFromTheNorth = 5;

    /// <summary>The box for its streaming volume, wide enough that the scene is there before it comes into view.</summary>
    public Bounds StreamingBounds =>
        new(V(Area.X - SeenFromTheSide, -5, Area.Y - SeenFromTheSouth), V(Area.Max.X + SeenFromTheSide, 15, Area.Max.Y + SeenFromTheNorth));

    /// <summary>Places on its pavements and paths for people to stroll between.</summary>
    public TownSpot[] StrollPoints => [.. TownPlaces.StrollPoints.Where(spot => Area.Contains(spot.OnPlan))];

    /// <summary>The scenery and its ambient life. The meshes are made once, side by side, and kept.</summary>
    public SceneObject Build()
    {
        var props = Props.Concat(TownPlanting.In(Area)).AsParallel().AsOrdered().Select(prop => prop.Show());
        return new(SceneName, new SceneObject("props", props.ToArray()), new SceneObject("life", Life()));
    }
}
