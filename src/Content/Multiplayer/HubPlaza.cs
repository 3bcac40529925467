/*
 * Describes the plaza in static tables and turns them into scene objects: light and haze, a ground
 * mesh, the props, the fountain's spray and the walkable ground. Entrances is the shared table:
 * signs, doormats and paved pads are derived from it here, and HubMap hangs its triggers and
 * floating signs on the same doors. Static fields are initialised from top to bottom, so Entrances
 * has to stay above Props, which reads it.
 */
namespace Nilowise.Content.Multiplayer;

/// <summary>
/// The hub's set: a brick plaza round a fountain, seen from the south, with the four games' buildings along its north side,
/// each behind a signed entrance. Friends arrive in a row south of the fountain.
/// </summary>
internal static class HubPlaza
{
    /// <summary>
    /// HubMap builds one avatar for each point, in this order, and starts its camera at the first.
    /// </summary>
    public static readonly Vector3[] Arrivals = [V(-2.4, 0, -2.6), V(-0.8, 0, -3), V(0.8, 0, -3), V(2.4, 0, -2.6)];

    /// <summary>The games' doors, west to east, with the ink and emblem of each sign.</summary>
    public static readonly (string Game, Vector3 Door, Ink Ink, Action<Kit> Emblem)[] Entrances =
    [
        ("icecream", V(-7.4, 0, 4.4), Pink, RoofSigns.IceCream),
        ("carry", V(-2.6, 0, 6.4), Orange, Emblems.Heart),
        ("vaccine", V(2.6, 0, 6.4), Teal, RoofSigns.Syringe),
        ("fire", V(7.4, 0, 4.4), Coral, Emblems.Flame),
    ];

    private static readonly Rect Lawn = new(-34, -22, 68, 62);

    /// <summary>
    /// Several takes its places as x and z in turn, so the lamps begin at (-10.2, 1.4) and (10.2,
    /// 1.4). Each sign stands 1.3 east and 0.4 south of its door: the ice cream door at (-7.4, 4.4)
    /// has its sign at (-6.1, 4).
    /// </summary>
    private static readonly Prop[] Props =
    [
        new(Street.Fountain, 0, 1.2),
        new(Shops.IceCreamStall, -9.8, 7.4, 160), new(Shops.Grocer, -3.4, 10.6), new(Civic.Clinic, 3.6, 10.6), new(Civic.FireStation, 10.6, 7.6, 200),
        .. Entrances.Select(entrance => new Prop(k => Street.Sign(k, entrance.Ink, entrance.Emblem), entrance.Door.X + 1.3, entrance.Door.Z - 0.4)),
        .. Entrances.Select(entrance => new Prop(k => Doormat(k, entrance.Ink), entrance.Door.X, entrance.Door.Z).Flat),
        new(Street.Bench, -7.6, -0.6, Facing.East), new(Street.Bench, 7.6, -0.6, Facing.West),
        new(Street.Balloons, -8.6, -3.6), new(Street.FlowerCart, 8.8, -3.4, Facing.West),
        .. Fittings.Several(Street.Lamp, -10.2, 1.4, 10.2, 1.4, -5, 4.8, 5, 4.8),
        .. Fittings.Several(Fittings.PinkBush, -12.4, 3, 12.4, 3, -4.6, -7.4, 4.6, -7.4),
        .. Fittings.Several(Fittings.WhiteBush, -11.6, -3, 11.6, -3, -6.6, 8.6, 6.8, 8.8, 0, 9.2),
        .. Fittings.Several(Fittings.WarmBed, -7.4, -6.8, 7.4, -6.8),
        .. Fittings.Several(Trees.Cherry, -14.6, 5.6, 14.8, 5.4, -13.4, -6.2, 13.6, -6),
        .. Fittings.Several(Trees.Oak, -17, 13, 17, 13.5, -9, 16, 9, 16.5, 0, 18, -20, 1, 20, 1.5, -19, -11, 19, -11),
        .. Fittings.Several(Trees.Fir, -24, 8, 24, 7, -26, -4, 26, -5, -13, 22, 13, 22),
    ];

    public static IEnumerable<SceneObject> Build()
    {
        yield return new SceneObject("day", new Light { ShadowDistance = 34 }, new Atmosphere { HazeStart = 24, HazeEnd = 64, HazeStrength = 0.38f });
        yield return new SceneObject("ground", new MeshRenderer(Model.Of(Ground, 0.8f).Mesh) { CastsShadows = false });
        // The props are made in parallel, so their model functions must not write to shared state;
        // AsOrdered keeps the results in table order.
        yield return new SceneObject("props", Props.AsParallel().AsOrdered().Select(prop => prop.Show()));
        yield return Fittings.Spray(V(0, 1.9, 1.2), 1.1f);
        // The oval repeats the brick plaza in Ground, so change both together. The box adds the
        // start of the southern path, down to z -9.
        var walkable = Region.Oval(0, 0.6, 11.2, 7.4) + Region.Box(-3, -9, 3, 0);
        foreach (var ground in MissionScene.WalkableAround(Props, walkable))
            yield return ground;
    }

    private static void Ground(Kit k)
    {
        var plaza = Region.Oval(0, 0.6, 11.2, 7.4);
        // Both radii are 0.8 larger than the plaza's, which leaves a gravel border of that width
        // once the bricks cover the middle.
        var rim = Region.Oval(0, 0.6, 12, 8.2);
        var paths = Region.Way(3, 1.5, 0, -22, 0, -6) + Region.Way(2.2, 1, -14, 0, -34, 0) + Region.Way(2.2, 1, 14, 0, 34, 0);
        var pads = Region.Union(Entrances.Select(entrance => Region.Oval(entrance.Door.X, entrance.Door.Z, 1.5, 1.2)));
        // The layers go from the bottom up: the lawn covers the whole area, so it has to come
        // first or it would hide the rest.
        new Ground((Flooring.Lawn, Region.Of(Lawn)), (Flooring.Gravel, paths + rim), (Flooring.Bricks, plaza), (Flooring.Checks, pads)).Draw(k, Lawn);
    }

    /// <summary>A round mat in the game's colour, where its door will open.</summary>
    private static void Doormat(Kit k, Ink ink)
    {
        // The three shapes are 0.01 apart in height, so that they neither flicker against each
        // other nor sink into the ground.
        k.Mark(V(0, 0.02, 0), Outline.Oval(1.05, 0.8), ink.Light(0.35f));
        k.Mark(V(0, 0.03, 0), Outline.Oval(0.8, 0.58), White);
        k.Mark(V(0, 0.04, 0), Outline.Star(0.42), ink);
    }
}
