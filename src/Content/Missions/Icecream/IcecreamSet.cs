namespace Nilowise.Content.IcecreamParty;

/// <summary>
/// A pastel square by the ice-cream stall, with five pop-up tubs set into the paving. The child stands in the middle; every tub is
/// within a second's walk, so a scoop can be reached from wherever the last one was caught.
/// </summary>
internal static class IcecreamSet
{
    public static readonly Vector3 Start = V(0, 0, -0.6);

    public static readonly Vector3[] Tubs = [V(-1.9, 0, 0.3), V(1.9, 0, 0.3), V(0, 0, 1.9), V(-1.2, 0, -1.6), V(1.2, 0, -1.6)];

    /// <summary>Scoops start above the tubs' rim, clear of the ground's catch area.</summary>
    public const float ThrowHeight = 0.35f;

    public static readonly Vector3 Stall = V(0, 0, 6.5);

    public static readonly Vector3 Bench = V(-5.6, 0, 3.2);

    private static readonly Rect Area = new(-26, -14, 52, 40);

    internal static readonly Prop[] Props =
    [
        new(Shops.IceCreamStall, Stall.X, Stall.Z),
        new(k => Street.Parasol(k, Pink), 5.6, 3.4), new(k => Street.CafeTable(k, Mint), 5.6, 3.4),
        new(k => Street.Parasol(k, Sky), -7.4, -2.4), new(k => Street.CafeTable(k, Sun), -7.4, -2.4),
        new(Street.Bench, Bench.X, Bench.Z, Facing.East), new(Street.MenuBoard, 3.4, 6.2),
        new(Street.Balloons, -3.6, 6.4), new(Street.FlowerCart, 7.6, 6.8, Facing.West),
        new(k => Street.Bunting(k, 9), 0, 8.6),
        .. Fittings.Several(Fittings.PinkBush, -9.5, 5.5, 9.5, 5.5, -9.8, -5, 9.8, -5.2),
        .. Fittings.Several(Fittings.WhiteBush, -6.6, 7.8, 6.6, 8, 11.5, 0.5, -11.5, 0.8),
        .. Fittings.Several(Trees.Cherry, -12.5, 8.5, 12.8, 8.2, -14, -3, 14.2, -3.5),
        .. Fittings.Several(Trees.Oak, -6, 13, 5, 14, -19, 4, 19, 5, 0, 18),
        .. Range(12, i => new Prop(Model.Of(i % 2 == 0 ? Trees.Fir : Trees.Oak), -33 + i * 6, 22 + i % 3 * 1.5, Scale: 1.5f)),
        .. Fittings.Several(Street.Lamp, -8.6, -7.5, 8.6, -7.5),
        new(k => Street.Parasol(k, Sun), 7.2, -2.2), new(k => Street.CafeTable(k, Pink), 7.2, -2.2),
        new(k => Plants.FlowerBed(k, 3.6, 0.7, Pink, Sun, Sky), -3.4, -4.35), new(k => Plants.FlowerBed(k, 3.6, 0.7, Sky, Pink, Sun), 3.4, -4.35),
        .. Fittings.Several(Fittings.Planter, -6.2, -4.4, 6.2, -4.4, -5.8, 4.8, 5.8, 4.8),
        new Prop(Sprinkles, 0, 0).Flat,
    ];

    private static readonly Region Square = Region.Box(-5, -3.7, 5, 4.4);

    /// <summary>The round of pink paving that the tubs stand on, so that the eye finds the game before the grid.</summary>
    private static readonly Region Rosette = Region.Oval(0, 0.15, 3.1, 2.7);

    private static readonly Flooring Strawberry = Flooring.Painted(Pink.Light(0.62f), White);

    public static void AddTo(MissionScene scene)
    {
        scene.Add(new SceneObject("ground", new MeshRenderer(Model.Of(Ground).Mesh) { CastsShadows = false }));
        foreach (var (tub, i) in Tubs.Select((tub, i) => (tub, i)))
            scene.Add(Model.Of(k => Tub(k, i)).Show($"tub {i + 1}").At(tub));
        scene.Dress(Props, walkable: Region.Box(-4.2, -3.4, 4.2, 3.6));
    }

    /// <summary>A striped tub sunk into the paving, flush with it, so that the child can stand right over it.</summary>
    private static void Tub(Kit k, int i)
    {
        Ink[] rims = [Pink, Mint, Sky, Sun, Grape];
        var rim = rims[i % rims.Length];
        k.Lathe(default, Outline.Of(0.52, 0, 0.56, 0.03, 0.5, 0.06, 0.36, 0.05), (ring, _) => ring % 2 == 0 ? rim : White);
        k.Ball(V(0, 0.02, 0), V(0.36, 0.03, 0.36), rim.Light(0.45f));
    }

    internal static void Ground(Kit k)
    {
        var path = Region.Box(-1.2, 4.4, 1.2, Stall.Z - 0.6);
        new Ground((Flooring.Lawn, Region.Of(Area)), (Flooring.Pavement, Region.Box(-9, -7, 9, 8) + path), (Flooring.Checks, Square),
            (Strawberry, Rosette)).Draw(k, Area);
    }

    /// <summary>Sugar sprinkles painted over the tiles round the rosette, in the tubs' colours.</summary>
    private static void Sprinkles(Kit k)
    {
        Ink[] inks = [Pink, Mint, Sky, Sun, Grape];
        for (int i = 0; i < 90; i++)
        {
            var at = P(-4.7 + 9.4 * Fraction(0.5 + i * 0.7548777), -3.4 + 7.5 * Fraction(0.5 + i * 0.5698403));
            if (Rosette.Grown(0.3).Contains(at))
                continue;
            using (k.At(V(at.X, 0.035, at.Y), yaw: i * 47 % 180))
                k.Mark(default, Outline.Rect(0.22, 0.07, 0.035), inks[i % inks.Length].Light(0.2f));
        }

        static double Fraction(double x) => x - Math.Floor(x);
    }
}
