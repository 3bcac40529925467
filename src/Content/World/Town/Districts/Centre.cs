using static Nilowise.Content.Fittings;

namespace Nilowise.Content;

/// <summary>The high street's shops and town hall, and the fountain square across from them.</summary>
static class Centre
{
    static readonly Rect Area = TownPlan.Share(0, north: false);

    public static readonly District District = new("world_centre", Area,
    [
        new(Shops.Grocer, -11.3, 17), new(Shops.Restaurant, -6.2, 17), new(Civic.TownHall, 0, 17.2), new(Shops.Furniture, 6.2, 17),
        new(Shops.Pets, 11.3, 17),
        .. Several(Planter, -8.75, 17.1, 8.75, 17.1, -3.5, 17.2, 3.5, 17.2, -14.1, 17.2, 14.1, 17.2),
        new(Street.NoticeBoard, -2.3, 16.8, Facing.South, 0.85f), new(WarmBed, 2.2, 17.1, Facing.South, 0.7f),
        .. Several(Street.Lamp, -8.6, 14.4, -3.6, 14.4, 3.6, 14.4, 8.8, 14.4, -7.6, 9.5, 8, 9.5, 15.4, 22, -15.4, 22),
        new(Street.TrafficLight, -14.8, 14.8), new(Street.Hydrant, 13.8, 14.6),
        new Prop(Motors.TukTuk, 11.6, 11, Facing.West) { Y = Flooring.RoadHeight },
        Zebra(0.6, 12), Zebra(-13.4, 12), Zebra(18, 18, Facing.East), Zebra(-18, 17, Facing.East), OnRoad(new(Markings.Manhole, -4.6, 12.9)),
        Dashes(-11.6, 12, -1.2, 12), Dashes(2.4, 12, 14.6, 12), Dashes(18, 20, 18, 29.6), Dashes(-18, 19, -18, 27.4),

        new(Street.Fountain, 0, 3.4), .. Benches(Area),
        new(CoolBed, -4.2, -0.2), new(CoolBed, 4.2, -0.2), new(Street.Balloons, 7.6, 6.6),
        new(k => Street.CafeTable(k, Teal), 3.6, 6.5),
        new(Playground.HeartArch, -10.6, 5.6), new(k => Street.Sign(k, Pink, Emblems.Camera), -8.2, 5.9),
        .. Several(PinkBush, -12.8, 6.6, -8, 7.2, -12.6, -1.3), .. Several(WhiteBush, 7.9, 0.4, 17.9, 6.4, -8.4, 1.9),
        new(WarmBed, -11.4, 1.6),
        Prop.Run(Fences.Picket, 9, 7.2, 10.8, 7.2), Prop.Run(Fences.Picket, 13.4, 7.2, 17, 7.2),
        RiverFence((k, length) => Fences.Railing(k, length, Teal), -18, 20),
    ], () =>
    [
        Spray(V(0, 1.9, 3.4)), Butterfly(-10, 3), Butterfly(5, 26),
        Moving(Model.Of(k => Wildlife.Duck(k, White)), V(-4, Flooring.WaterHeight, -4.8), Drift.Circle(P(5, 0.5), 50)),
    ]);

    static SceneObject Spray(Vector3 spout) => new SceneObject("fountain", new ParticleSystem
    {
        Loops = true,
        Rate = 70,
        Spread = 24,
        Speed = (2.6f, 3.1f),
        Gravity = 6.5f,
        Lifetime = 1.15f,
        Size = (0.09f, 0.15f),
        Colors = [White, Haze, Sky],
        Stretch = 0.05f,
    }).At(spout);
}
