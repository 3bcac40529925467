using static Nilowise.Content.Fittings;

namespace Nilowise.Content.EmergencyCall;

/// <summary>A cobbled square before Grandma's cottage, with the houses of her lane round it. Its middle is left free for the digits.</summary>
internal static class PhoneSquare
{
    public const double Fence = 8.9;

    public static readonly Vector3 PlayerStart = V(0, 0, -6.8);

    /// <summary>Where the digits gather, between the player's start and Grandma's gate.</summary>
    private static readonly Vector3 Middle = V(0, 0, 0.2);

    /// <summary>Where Grandma waits, on the bench before her gate.</summary>
    public static readonly Vector3 Bench = V(-2.2, 0, 9.9);

    /// <summary>As the keys lie on a phone: 1 2 3, 4 5 6, 7 8 9, and 0 under 8.</summary>
    public static readonly Vector3[] Keypad =
    [
        V(0, 0, -4.6), .. Range(9, i => V(-4.2 + i % 3 * 4.2, 0, 4.4 - i / 3 * 3.0)),
    ];

    /// <summary>
    /// The places the digits run to in turn, each at least 3 apart, and none farther from a place of the set before than a digit
    /// runs in the time a move gives it.
    /// </summary>
    public static readonly Vector3[][] Patterns =
    [
        Honeycomb(V(1, 0, 0)),
        [.. Range(8, i => Middle + V(4.6 * Cos(Tau * i / 8), 0, 4.6 * Sin(Tau * i / 8))), Middle + V(-1.55, 0, 0), Middle + V(1.55, 0, 0)],
        Honeycomb(V(0, 0, 1)),
    ];

    private static readonly Rect Area = new(-40, -26, 80, 62);
    private static readonly Region Square = Region.Box(-10.8, -9.2, 10.8, 8.2, 1.2);

    private static readonly Prop[] Props =
    [
        new(k => Houses.Cottage(k, Blossom, Grape, Teal), 0, 12.2), new(k => Houses.Bungalow(k, Cream, Coral, Blue), -7.6, 12.6),
        new(k => Houses.Townhouse(k, Sky.Light(0.45f), Blue, Sun), 7.4, 12.6), new(k => Houses.Cottage(k, Sun.Light(0.55f), Teal, Coral), -14, 12.4),
        new(k => Houses.Bungalow(k, Mint.Light(0.3f), Orange, Grape), 14.4, 12.6), new(k => Houses.Townhouse(k, Cream, Pink, Teal), -20.2, 13),
        new(k => Houses.Cottage(k, Sky.Light(0.55f), Coral, Sun), 20.4, 12.8),
        Prop.Run(Fences.Picket, -4.6, Fence, -0.4, Fence), Prop.Run(Fences.Picket, 1.9, Fence, 4.6, Fence),
        Prop.Run(Fences.Picket, -11, Fence, -5.2, Fence), Prop.Run(Fences.Picket, 5.2, Fence, 11, Fence),
        new(Street.Bench, Bench.X, Bench.Z), new(Street.PhoneBox, 3.5, 10.2), new(k => Street.Mailbox(k, Coral), 1.4, 9.4),
        new(k => Street.Sign(k, Widgets.Go, Emblems.Phone), -12.6, 6.6, Facing.South), new(Street.NoticeBoard, 12.6, -3.4, Facing.West),
        .. Several(PinkBush, -5.6, 10.3, 5.6, 10.4, -10.4, 10.2), .. Several(YellowBush, -3.6, 11.2, 9.8, 10.3),
        .. Several(Street.Lamp, -11.8, 8.8, 11.8, 8.8, -11.8, -2, 11.8, -7.6),
        .. Several(WarmBed, -13.2, 2.6, 13.2, 2.4), .. Several(CoolBed, -13.2, -5.6, 13.2, 4.6),
        .. Several(Street.Bench, -13.4, -1.4), new(Street.Fountain, 15.6, -1.2),
        .. Several(Trees.Cherry, -15.4, 6.4, 16, 7.2, -16.6, -9.4), .. Several(Trees.Oak, -16.4, -3.6, 17.6, -8, -24, 4, 24, 2),
        .. Several(Poplar, -19.6, 8.4, 20, 9.8, -21.4, -14, 23, -14), .. Several(Trees.Apple, -6, 16.6, 4.6, 16.4),
        .. Several(WhiteBush, -11.6, -11.6, -6, -11.8, 6.4, -11.6, 11.6, -11.8), Hedge(-4.4, 4.4, -12.2),
        new(k => Motors.Bicycle(k, Grape), 10.8, 7.6, 250),
        .. Range(16, i => new Prop(Model.Of(i % 3 == 0 ? Trees.Fir : Trees.Oak), -36 + i * 4.8, 24 + i % 3 * 2.2, Scale: 1.5f)),
        .. Range(8, i => new Prop(Model.Of(i % 2 == 0 ? Trees.Oak : Poplar), i < 4 ? -30 + i * 2 : 24 + i * 2, -20 + i % 4 * 10, Scale: 1.4f)),
    ];

    /// <summary>Rows of three, four and three along <paramref name="along"/>, as the cells of a honeycomb lie.</summary>
    private static Vector3[] Honeycomb(Vector3 along)
    {
        var across = Vector3.Cross(along, Vector3.UnitY);
        return [.. Range(10, i =>
        {
            var (row, place) = i < 3 ? (1, i) : i < 7 ? (0, i - 3) : (-1, i - 7);
            float count = row == 0 ? 4 : 3;
            return Middle + along * (3.1f * (place - (count - 1) / 2)) + across * (2.7f * row);
        })];
    }

    public static void AddTo(MissionScene scene)
    {
        scene.Add(new SceneObject("square", new MeshRenderer(Model.Of(Ground).Mesh) { CastsShadows = false }));
        scene.Dress(Props, walkable: Square);
    }

    private static void Ground(Kit k)
    {
        var lane = Region.Box(-26, Fence + 0.3, 26, Fence + 1.6);
        var paths = Region.Way(1.1, 0.4, 0.75, Fence, 0.75, 11.2) + Region.Way(1.1, 0.4, -2.2, Fence, -2.2, 9.6);
        new Ground((Flooring.Lawn, Region.Of(Area)), (Flooring.Pavement, Square.Grown(1.2) + lane), (Flooring.Cobbles, Square), (Flooring.Gravel, paths)).Draw(k, Area);
        using (k.At(V(0, 0.004, 0.2)))
            Markings.Mosaic(k, 2.2);
        Markings.Border(k, Outline.Rect(21.2, 17, 1.2, 3).Shift(0, -0.5));
    }
}
