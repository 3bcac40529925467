namespace Nilowise.Content;

/// <summary>The town's scenery: land that is always there, and six districts that stream in on top of it.</summary>
public static class Town
{
    /// <summary>The town's camera, the default of <see cref="Camera.LookingAt"/>, aims this far from the avatar's feet.</summary>
    public static readonly Vector3 CameraAim = V(0.37, 0.85, 2.62);

    static readonly Lazy<Region> Open = new(() =>
    {
        var footprints = Props.Where(prop => prop.IsSolid).AsParallel().AsOrdered().Select(prop => Region.Of(prop.Footprint()));
        var open = TownPlan.Level - Region.Union(footprints);
        // Pockets behind gaps too narrow to pass are left out, so that nobody is ever put down in one.
        var reached = open.Grown(-Navigation.Clearance - 0.05).PieceAt(TownPlaces.Start.OnPlan).Grown(2 * Navigation.Clearance);
        return (open & reached).Simplified(0.04).PieceAt(TownPlaces.Start.OnPlan);
    });

    public static District[] Districts { get; } =
        [Centre.District, HospitalQuarter.District, Homes.District, Park.District, Waterside.District, BuildingSite.District];

    public static IEnumerable<Prop> Props => Districts.SelectMany(district => district.Props);

    /// <summary>Where feet can go, right up to the walls. It is all at height 0.</summary>
    public static Region Walkable => Open.Value;

    /// <summary>Registers each district's scene, and the scenes for looking at the town.</summary>
    /// <param name="residents">Makes whatever else lives in a district's scene, such as its strolling people.</param>
    public static void Register(Func<District, IEnumerable<SceneObject>>? residents = null)
    {
        foreach (var district in Districts)
            Assets.AddScene(district.SceneName, () => [district.Build(), .. residents?.Invoke(district) ?? []]);
        TownViews.Register();
    }

    /// <summary>For the master scene: the ground, terraces and skyline, with the walkable ground and the colliders.</summary>
    public static SceneObject Land() => TownLand.Build();
}
