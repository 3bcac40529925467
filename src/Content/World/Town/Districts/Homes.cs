/*
 * Builds the south-western share of the town from fixed props in Layout and moving ones in Life,
 * both called by District. FrontGarden adds the fence, stones and mailbox for four of the houses.
 * Some moving pieces belong to fixed ones but are tied to them by matching numbers alone, such as
 * the smoke to the cottages, so Layout and Life have to be edited side by side.
 */
using static Nilowise.Content.Fittings;

namespace Nilowise.Content;

/// <summary>A lane of houses, with allotments, a windmill and a playground.</summary>
static class Homes
{
    static readonly Rect Area = District.Share(-1, north: false);

    /// <summary>
    /// Shared by the mill's body and its sails. Layout passes X and Z to the constructor and sets
    /// Y, 1.1, in the initialiser; without that the body would not stand at the height from which
    /// the sails are placed.
    /// </summary>
    static readonly Vector3 Mill = V(-50.6, 1.1, 3.2);

    static readonly Model River = RipplesOver(Area, 2.4f), Hen = Model.Of(Wildlife.Hen);

    public static readonly District District = new("world_homes", Area, Layout, Life);

    /// <summary>
    /// A house and its front garden share an x, as the cottage at -43.6 does with
    /// FrontGarden(-43.6, -0.75), so the two are moved together.
    /// </summary>
    static Prop[] Layout() =>
    [
        new(k => Houses.StiltHouse(k, Orange.Dark(0.25f)), -49.4, 18.8),
        new(k => Houses.Cottage(k, Blossom, Grape, Teal), -43.6, 18.4),
        new(k => Houses.Bungalow(k, Cream, Coral, Blue), -37.9, 18.4),
        new(k => Houses.Townhouse(k, Sky.Light(0.45f), Blue, Sun), -32.5, 18.4),
        new(k => Houses.Cottage(k, Sun.Light(0.55f), Teal, Coral), -27.4, 18.4),
        .. FrontGarden(-43.6, -0.75), .. FrontGarden(-37.9, 0), .. FrontGarden(-32.5, 0.7), .. FrontGarden(-27.4, -0.75),
        .. Several(PinkBush, -46.5, 19.4, -34.9, 19.2), .. Several(YellowBush, -41, 19.2, -30, 19.2, -24.6, 19.5),
        new(Street.PhoneBox, -22.8, 19.2), new(k => Motors.Bicycle(k, Grape), -35.6, 15.9, 95), Raised(new(Trees.Apple, -23.6, 21.8)),
        Raised(new(Trees.Oak, -41, 22.6)), Raised(new(Trees.Cherry, -30, 22.8)), Raised(new(Poplar, -46.5, 22)),
        Raised(new(Poplar, -34.9, 22.6)),
        .. Several(Street.Lamp, -40.8, 14.4, -30, 14.4, -21.2, 15.2, -42.6, 9.4, -25, 9.5, -20.4, 23),
        new(Street.Hydrant, -35, 14.4), Parked(new(k => Motors.Car(k, Pink), -38, 11, Facing.West)),
        new(Allotment.RoundBed, -47.2, 12),
        Dashes(-43.6, 12, -24.6, 12), Zebra(-22.6, 12), new Prop(Markings.Hopscotch, -30.4, 9.3).Flat,

        new(Playground.Windmill, Mill.X, Mill.Z, 160) { Y = Mill.Y },
        new(k => Plants.VegetableBed(k, Lime), -45.8, 5.4), new(k => Plants.VegetableBed(k, Orange), -42.2, 5.4),
        new(k => Plants.VegetableBed(k, Grape), -45.8, 2.3), new(k => Plants.VegetableBed(k, Coral), -42.2, 2.3),
        .. Several(Plants.Sunflower, -44.4, 7.3, -43.6, 7.2, -42.8, 7.35, -42, 7.2, -41.2, 7.3),
        new(k => Street.Sign(k, Leaf, Emblems.Sprout), -37.6, 6.9), new(Landscape.Stump, -50.6, -0.4), new(Plants.Toadstool, -49.8, -0.7),
        new(Allotment.Scarecrow, -46.6, 7.2), new(Allotment.Wheelbarrow, -36.6, 1.9, 110), new(Allotment.WateringCan, -40.7, 6.6, 250),
        .. Several(Allotment.Beehive, -33.6, 1.8, -32.4, 2.3), Hedge(-28, -22, 8),
        new(Playground.Slide, -27.6, 5.4), new(Playground.Swings, -23.4, 4.4), new(Playground.Seesaw, -28.6, 3, 165),
        new(Playground.WashStand, -19.2, 6.8), .. Benches(Area),
        .. Several(WhiteBush, -51.6, -1.1, -37.6, -1.3, -17.6, 4.4, -28, -1.4, -20, -1.4),
        RiverFence(Fences.Rustic, -52.6, -18),
    ];

    /// <summary>
    /// WindmillHub is an offset in the mill's own frame, so it is turned by the mill's yaw before
    /// being added to Mill. The 160 in that turn, in the sails' yaw and in Layout must agree, or
    /// the sails come away from the body. Each smoke stands 1 east of its cottage's x and 2.1
    /// beyond its z: the cottage at -43.6, 18.4 gives -42.6, 20.5.
    /// </summary>
    static SceneObject[] Life() =>
    [
        Moving(Model.Of(Playground.WindmillSails), Mill + Rotations.Euler(0, 160, 0).Rotate(Playground.WindmillHub), Drift.Spin(28), 160),
        .. Outline.Of(-48.8, 0, -44.2, -0.6, -34.8, 2.2).Select(at => Moving(Hen, V(at.X, 0, at.Y), Drift.Peck(at.X), Facing.South)),
        Smoke(V(-42.6, 4.2, 20.5)), Smoke(V(-26.4, 4.2, 20.5)), Ripples(River, 9), Butterfly(-44, 4), Butterfly(-36, 17),
    ];

    /// <summary>A picket fence with a gap, stepping stones to the door, a mailbox and flowers.</summary>
    static Prop[] FrontGarden(double x, double door)
    {
        // The gap is 1.5 wide and centred on x + door. For x -43.6 and door -0.75 the fence runs
        // from -45.9 to -45.1 and from -43.6 to -41.3, with the mailbox at -45.3, just behind the
        // first run. The door must stay within 1.55 of the middle, half less gate, or one of the
        // runs would turn back on itself.
        const double fence = 16.4, half = 2.3, gate = 0.75;
        return
        [
            Prop.Run(Fences.Picket, x - half, fence, x + door - gate, fence),
            Prop.Run(Fences.Picket, x + door + gate, fence, x + half, fence),
            .. Several(Landscape.SteppingStone, x + door, 16.6, x + door + 0.05, 17.4).Select(stone => stone.Flat),
            new(k => Street.Mailbox(k, Coral), x + door - gate - 0.2, fence + 0.3),
        ];
    }
}
