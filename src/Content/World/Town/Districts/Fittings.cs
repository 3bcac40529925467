/*
 * Turns short plan coordinates into the props and moving objects that the districts list. One
 * group of methods returns Props for a Layout and sets the height that a road, water or a raised
 * garden calls for. The other returns SceneObjects for a Life, where ripples and butterflies go
 * through Moving, which joins a model to a drift. Variation comes from Noise taken at a position,
 * not from a running random number, so adding one piece does not reshuffle the others.
 */
namespace Nilowise.Content;

/// <summary>Rows and pieces that the districts' layouts share.</summary>
static class Fittings
{
    /// <summary>
    /// One model per colour, shared by the butterflies; Butterfly picks among them by position.
    /// </summary>
    static readonly Model[] Butterflies =
        Array.ConvertAll([Sun, Pink, Sky.Mix(Blue, 0.5f)], (Ink ink) => new Model(k => Wildlife.Butterfly(k, ink)));

    /// <summary>The same model at x, z, x, z...</summary>
    public static IEnumerable<Prop> Several(Action<Kit> build, params double[] xz) =>
        Outline.Of(xz).Select(at => new Prop(build, at.X, at.Y));

    /// <summary>
    /// The places are kept in TownPlaces, and a bench shows up only if the layout of the district
    /// that contains it calls this.
    /// </summary>
    public static IEnumerable<Prop> Benches(Rect area) =>
        TownPlaces.Benches.Where(spot => area.Contains(spot.OnPlan)).Select(spot => new Prop(Street.Bench, spot.X, spot.Z, spot.Yaw));

    /// <summary>
    /// The copy gets the road's height whatever Y the prop came with.
    /// </summary>
    public static Prop Parked(Prop vehicle) => vehicle with { Y = Flooring.RoadHeight };

    /// <summary>
    /// Flat is applied first and the road height last, so the road height is the one that stands.
    /// </summary>
    public static Prop OnRoad(Prop marking) => Parked(marking.Flat);

    /// <summary>
    /// The extra 0.03 keeps the prop out of the plane of the water, where the two surfaces would
    /// flicker.
    /// </summary>
    public static Prop Afloat(Prop prop) => prop.Flat with { Y = Flooring.WaterHeight + 0.03 };

    public static Prop Zebra(double x, double z, float yaw = Facing.South) =>
        OnRoad(new(k => Markings.Zebra(k, TownPlan.RoadWidth), x, z, yaw));

    public static Prop Dashes(double fromX, double fromZ, double toX, double toZ) =>
        OnRoad(Prop.Run(Markings.Dashes, fromX, fromZ, toX, toZ));

    public static Prop RiverFence(Action<Kit, double> fence, double fromX, double toX) =>
        Prop.Run(fence, fromX, TownPlan.Riverside, toX, TownPlan.Riverside);

    public static void PinkBush(Kit k) => Plants.Bush(k, Pink);

    public static void WhiteBush(Kit k) => Plants.Bush(k, White);

    public static void YellowBush(Kit k) => Plants.Bush(k, Sun);

    public static void Planter(Kit k) => Plants.Planter(k, Orange.Mix(Clay, 0.5f));

    /// <summary>A flat rug with a white border, to lie on any floor.</summary>
    public static Action<Kit> Rug(double width, double depth, Ink ink) => k =>
    {
        // The two marks lie at different heights, 0.012 and 0.02, so that the colour shows over
        // the white. The colour is 0.3 smaller each way, which leaves 0.15 of white on every side:
        // a rug 2 wide has 1.7 of colour.
        k.Mark(V(0, 0.012, 0), Outline.Rect(width, depth, 0.6), White);
        k.Mark(V(0, 0.02, 0), Outline.Rect(width - 0.3, depth - 0.3, 0.5), ink);
    };

    public static void WarmBed(Kit k) => Plants.FlowerBed(k, 2.4, 1, Coral, Sun);

    public static void CoolBed(Kit k) => Plants.FlowerBed(k, 2.4, 1, Pink, White, Grape.Light(0.2f));

    public static void Poplar(Kit k) => Trees.Poplar(k, Foliage.Fresh);

    public static Prop Hedge(double fromX, double toX, double z) => Prop.Run(Plants.Hedge, fromX, z, toX, z);

    /// <summary>A prop on one of the raised gardens.</summary>
    public static Prop Raised(Prop prop) => prop with { Y = TownPlan.GardenHeight };

    /// <summary>A jet of water that rises about <paramref name="height"/> and falls back.</summary>
    public static SceneObject Spray(Vector3 spout, float height)
    {
        const float gravity = 6.5f;
        // The launch speed that rises to height, from v² = 2gh: 0.75 gives the root of 9.75, about
        // 3.12. The slowest drops start at 0.85 of that and reach about 0.72 of the height. The
        // fastest are back at the spout after 2v/g, about 0.96 seconds, within the lifetime of
        // 1.2; with a height above about 1.17 they would vanish before falling that far.
        float speed = Sqrt(2 * gravity * height);
        return new SceneObject("spray", new ParticleSystem
        {
            Loops = true,
            Rate = 70,
            Spread = 24,
            Speed = (0.85f * speed, speed),
            Gravity = gravity,
            Lifetime = 1.2f,
            Size = (0.09f, 0.15f),
            Colors = [White, Haze, Sky],
            Stretch = 0.05f,
        }).At(spout);
    }

    /// <summary>
    /// At 1.6 puffs a second, each lasting 3 seconds, about five are in the air at once. They lean
    /// towards positive x and travel about 1.35.
    /// </summary>
    public static SceneObject Smoke(Vector3 chimney) => new SceneObject("smoke", new ParticleSystem
    {
        Loops = true,
        Rate = 1.6f,
        Direction = V(0.35, 1, 0),
        Spread = 8,
        Speed = 0.45f,
        Lifetime = 3,
        Size = (0.22f, 0.3f),
        EndSize = 2.4f,
        Fade = 0.7f,
    }).At(chimney);

    /// <summary>Glints that wander over open water.</summary>
    public static SceneObject Ripples(Model ripples, float seconds) =>
        Moving(ripples, V(0, Flooring.WaterHeight, 0), Drift.Shuttle(V(0.5, 0, 0.12), seconds));

    /// <summary>The ripples of the part of an area that is open water.</summary>
    public static Model RipplesOver(Rect area, float spacing) => new(k =>
    {
        // A negative Grown shrinks a region, which keeps the ripples off the shores. TownPlan.Pond
        // is taken out before the second shrink, so the pond gets none, while other water with the
        // same flooring does.
        var water = TownPlan.Ground[Flooring.Sea].Grown(-2.6) + (TownPlan.Ground[Flooring.Pond] - TownPlan.Pond).Grown(-1);
        // These are plan coordinates, not offsets from the area, which is why Ripples places the
        // model at x 0, z 0.
        foreach (var at in Noise.Scatter(area, spacing).Where(water.Contains))
            k.Put(at.X, at.Y, Seaside.Ripple, scale: 0.6f + 0.5f * Noise.At(at));
    }, 0.5f);

    /// <summary>A model that moves about a place.</summary>
    public static SceneObject Moving(Model model, Vector3 at, Drift drift, float yaw = 0, float scale = 1)
    {
        var renderer = model.Renderer();
        renderer.CastsShadows = renderer.ShadesGround = false;
        // The outer object holds the place and yaw, and the inner one the scale and drift, so the
        // drift can move the model without overwriting where it was put.
        return new SceneObject("moving", new SceneObject("model", renderer, drift).Scaled(scale)).At(at).Turned(yaw);
    }

    public static SceneObject Butterfly(double x, double z)
    {
        float chance = Noise.At(P(x, z));
        var butterfly = Moving(Noise.Pick(P(x, z), Butterflies), default, Drift.Flutter(chance * Tau));
        // Two drifts are nested: this one carries the butterfly round while the model inside
        // flutters. The noise shifts the start of both and alters the pace of the round, 0.5
        // giving 9 + 4 * 0.5 = 11, so that neighbours do not move in step.
        return new SceneObject("butterfly", new SceneObject("round", butterfly, Drift.Circle(P(1.6, 0.9), 9 + 4 * chance, chance)))
            .At(V(x, 1, z));
    }
}
