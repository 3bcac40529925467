namespace Nilowise.Content;

/// <summary>Rows and pieces that the districts' layouts share.</summary>
static class Fittings
{
    static readonly Model[] Butterflies = Array.ConvertAll([Sun, Pink, Sky.Mix(Blue, 0.5f)], (Ink ink) => new Model(k => Wildlife.Butterfly(k, ink)));

    /// <summary>The same model at x, z, x, z...</summary>
    public static IEnumerable<Prop> Several(Action<Kit> build, params double[] xz) => Outline.Of(xz).Select(at => new Prop(build, at.X, at.Y));

    public static IEnumerable<Prop> Benches(Rect area) =>
        TownPlaces.Benches.Where(spot => area.Contains(spot.OnPlan)).Select(spot => new Prop(Street.Bench, spot.X, spot.Z, spot.Yaw));

    public static Prop OnRoad(Prop marking) => marking.Flat with { Y = Flooring.RoadHeight };

    public static Prop Afloat(Prop prop) => prop.Flat with { Y = Flooring.WaterHeight + 0.03 };

    public static Prop Zebra(double x, double z, float yaw = Facing.South) => OnRoad(new(k => Markings.Zebra(k, TownPlan.RoadWidth), x, z, yaw));

    public static Prop Dashes(double fromX, double fromZ, double toX, double toZ) => OnRoad(Prop.Run(Markings.Dashes, fromX, fromZ, toX, toZ));

    public static Prop RiverFence(Action<Kit, double> fence, double fromX, double toX) =>
        Prop.Run(fence, fromX, TownPlan.Riverside, toX, TownPlan.Riverside);

    public static void PinkBush(Kit k) => Plants.Bush(k, Pink);

    public static void WhiteBush(Kit k) => Plants.Bush(k, White);

    public static void YellowBush(Kit k) => Plants.Bush(k, Sun);

    public static void Planter(Kit k) => Plants.Planter(k, Orange.Mix(Clay, 0.5f));

    public static void WarmBed(Kit k) => Plants.FlowerBed(k, 2.4, 1, Coral, Sun);

    public static void CoolBed(Kit k) => Plants.FlowerBed(k, 2.4, 1, Pink, White, Grape.Light(0.2f));

    /// <summary>A model that moves about a place.</summary>
    public static SceneObject Moving(Model model, Vector3 at, Drift drift, float yaw = 0, float scale = 1)
    {
        var renderer = model.Renderer();
        renderer.CastsShadows = renderer.ShadesGround = false;
        return new SceneObject("moving", new SceneObject("model", renderer, drift).Scaled(scale)).At(at).Turned(yaw);
    }

    public static SceneObject Butterfly(double x, double z)
    {
        float chance = Noise.At(P(x, z));
        var butterfly = Moving(Noise.Pick(P(x, z), Butterflies), default, Drift.Flutter(chance * Tau));
        return new SceneObject("butterfly", new SceneObject("round", butterfly, Drift.Circle(P(1.6, 0.9), 9 + 4 * chance, chance))).At(V(x, 1, z));
    }
}
