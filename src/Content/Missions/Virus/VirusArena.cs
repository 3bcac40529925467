/*
 * Holds the measures and places of the yard and builds its ground and scenery. The yard is centred
 * on the origin, with the child starting at the low end of Z and the germ and laboratory towards
 * the high end. Hedges, ground, walkable region and the vaccine's reach are all worked out from
 * the half sizes, while the pick-up places and most props are fixed numbers. AddTo draws the
 * ground and sets out the props; the mission, the protectors and the cutscenes read the places
 * directly.
 */
namespace Nilowise.Content.GermBattle;

/// <summary>
/// The play yard behind the laboratory, fenced with hedges. The germ got out and stands in the middle; the pick-ups lie round
/// the edge and in the corners, so that fetching them keeps the child on the move.
/// </summary>
internal static class VirusArena
{
    /// <summary>
    /// The yard is 14 by 10. When shrinking it, check PickupPlaces by hand: those places reach 6 to
    /// the sides and 4 up and down.
    /// </summary>
    public const float HalfWidth = 7, HalfDepth = 5;

    /// <summary>
    /// Must stay at the origin, since the walkable region runs from minus to plus the half sizes,
    /// and the vaccine's box is centred here.
    /// </summary>
    public static readonly Vector3 Middle = V(0, 0, 0);

    public static readonly Vector3 Start = V(0, 0, -3.4);

    /// <summary>
    /// On the same line as Start and 5.8 units from it, which is the gap between child and germ
    /// when the round begins.
    /// </summary>
    public static readonly Vector3 GermHome = V(0, 0, 2.4);

    /// <summary>For the cutscenes: at the laboratory's door, where the scientist waits.</summary>
    public static readonly Vector3 Door = V(-1.5, 0, 7.2);

    /// <summary>
    /// The row is the kind, in the order of Pickups.Looks: mask, gel, vaccine, heart. The mission
    /// reads rows 0 to 3 by index, so a missing row would make it fail while building.
    /// </summary>
    public static readonly Vector3[][] PickupPlaces =
    [
        [V(-5.6, 0, -3.6), V(5.6, 0, 3.8), V(-1.8, 0, 4)],
        [V(5.6, 0, -3.6), V(-5.6, 0, 3.8), V(1.8, 0, -4)],
        [V(-6, 0, 0.2), V(6, 0, 0.2)],
        [V(-3.4, 0, -1), V(3.4, 0, 1)],
    ];

    private static readonly Rect Area = new(-28, -14, 56, 40);

    /// <summary>
    /// The hedges stand one unit outside the yard, with a gap of 4.8 on the laboratory's side and
    /// 3.2 on the other, where the paths come in. The bunting spans the wider gap and is not solid.
    /// </summary>
    private static readonly Prop[] Props =
    [
        new(Civic.Laboratory, 0, 10.4, scale: 1.5f),
        Prop.Run(Plants.Hedge, -HalfWidth - 1, HalfDepth + 1, -2.4, HalfDepth + 1), Prop.Run(Plants.Hedge, 2.4, HalfDepth + 1, HalfWidth + 1, HalfDepth + 1),
        Prop.Run(Plants.Hedge, -HalfWidth - 1, -HalfDepth - 1, -1.6, -HalfDepth - 1), Prop.Run(Plants.Hedge, 1.6, -HalfDepth - 1, HalfWidth + 1, -HalfDepth - 1),
        Prop.Run(Plants.Hedge, -HalfWidth - 1, -HalfDepth - 1, -HalfWidth - 1, HalfDepth + 1), Prop.Run(Plants.Hedge, HalfWidth + 1, -HalfDepth - 1, HalfWidth + 1, HalfDepth + 1),
        new(Playground.WashStand, -4.2, 7.4), new(Playground.WashStand, 4.2, 7.4),
        new(Playground.Slide, -12, 3, Facing.East), new(Playground.Swings, 12.5, 2.5, Facing.West), new(Playground.Seesaw, -11.5, -4.5, Facing.East),
        new(Street.Bench, 11.8, -4.2, Facing.West), new(Street.Balloons, 4.2, 8.6), new(k => Street.Bunting(k, 4.4f), 0, HalfDepth + 1.2) { IsSolid = false },
        .. Fittings.Several(Fittings.PinkBush, -9.6, 7.6, 9.6, 7.6, -9.4, -7.4, 9.4, -7.6),
        .. Fittings.Several(Fittings.YellowBush, -6.4, 7.8, 6.4, 8.2, -4, -7.8, 4, -7.8),
        .. Fittings.Several(Street.Lamp, -HalfWidth - 1.8, -HalfDepth - 1.8, HalfWidth + 1.8, -HalfDepth - 1.8, -HalfWidth - 1.8, HalfDepth + 1.8, HalfWidth + 1.8, HalfDepth + 1.8),
        .. Fittings.Several(Trees.Cherry, -15, 9, 15, 9.5, -16, -3, 16.5, -2),
        .. Fittings.Several(Trees.Oak, -8, 15, 8, 15.5, -21, 6, 21, 7, -13, 15, 13, 16),
        .. Range(12, i => new Prop(Model.Of(i % 2 == 0 ? Trees.Fir : Trees.Oak), -33 + i * 6, 22 + i % 3 * 1.5, Scale: 1.5f)),
        .. Lawns,
    ];

    /// <summary>The lawns beside the yard, which fill the picture when the child runs to a side.</summary>
    private static Prop[] Lawns =>
    [
        new(Fittings.WarmBed, -9.8, -1.4, Facing.East), new(Fittings.CoolBed, 9.8, 1.4, Facing.West),
        new Prop(Playground.Picnic, 11.6, -1, 80).Flat, new Prop(Playground.Picnic, -11.4, 0.2, -70).Flat,
        .. Fittings.Several(Fittings.YellowBush, -13.6, -7, 13.4, 5.6, -14.2, 6.4),
        .. Fittings.Several(Fittings.WhiteBush, 13.8, -6.8, -9.8, 4.6, 9.8, -4.4),
        .. Fittings.Several(Trees.Oak, 18, -6.5, -18.5, -7.5), .. Fittings.Several(Fittings.PinkBush, 16, 1.4, -16.4, 2.2, 15.4, -9.6),
        .. Range(16, i => new Prop(Plants.Clover, (i % 2 == 0 ? -1 : 1) * (9.4 + i * 7 % 5 * 1.2), -7 + i * 5 % 8 * 1.9, i * 37).Flat),
        .. Range(12, i => new Prop(k => Plants.Flowers(k, Pink, Sun, White), (i % 2 == 0 ? -1 : 1) * (10.2 + i * 3 % 4 * 1.3), -6 + i * 7 % 6 * 2.3, i * 53).Soft),
    ];

    public static void AddTo(MissionScene scene)
    {
        scene.Add(new SceneObject("ground", new MeshRenderer(Model.Of(Ground).Mesh) { CastsShadows = false }));
        // Only the bare yard is given as walkable, so it ends a unit short of the hedges and does
        // not take in their gaps.
        scene.Dress(Props, walkable: Region.Box(-HalfWidth, -HalfDepth, HalfWidth, HalfDepth));
    }

    private static void Ground(Kit k)
    {
        // The checks go 0.4 past the walkable part, which leaves 0.6 of other ground before the
        // line of the hedges.
        var yard = Region.Box(-HalfWidth - 0.4, -HalfDepth - 0.4, HalfWidth + 0.4, HalfDepth + 0.4);
        // Two paths run in from the gaps and a third crosses in front of the laboratory. The first
        // two begin at the yard's edge, under the wider checks, so no strip of lawn shows between.
        var paths = Region.Box(-1.4, -14, 1.4, -HalfDepth) + Region.Box(-1.4, HalfDepth, 1.4, 9) + Region.Box(-HalfWidth, 6.6, HalfWidth, 8.8);
        new Ground((Flooring.Lawn, Region.Of(Area)), (Flooring.Pavement, paths), (Flooring.Checks, yard)).Draw(k, Area);
    }
}
