/*
 * Builds the town in which both the intro and the title play, with z growing northwards from the
 * square to the road, the house fronts and the hills. The static fields describe ground, horizon,
 * props and clouds; Build turns them into one tree of objects and adds two vehicles and petals.
 * Clouds and vehicles are placed afresh from the time by their Drift functions, so they keep no
 * position of their own between frames. Cameras is separate from Build, so that a scene can choose
 * its first shot and get the camera its timeline moves.
 */
namespace Nilowise.Content.Title;

/// <summary>The set of the intro and the title, made to be seen from the south at eye level. Its square is on the origin.</summary>
internal static class TownSquare
{
    /// <summary>
    /// The middle of the road, for both the asphalt and the traffic. The asphalt reaches 1.7 to
    /// each side, from z 11.3 to 14.7.
    /// </summary>
    private const float RoadZ = 13;
    private const float FrontsZ = 18;

    /// <summary>
    /// The rect's y stands for z: it starts at x -30, z -12 and ends at x 30, z 28.
    /// </summary>
    private static readonly Rect Lawn = new(-30, -12, 60, 40);

    private static readonly Model Floor = new(k =>
    {
        var road = Region.Box(-30, RoadZ - 1.7, 30, RoadZ + 1.7);
        var square = Region.Oval(0, 0.4, 6.6, 3.6);
        var paths = Region.Way(1.9, 2, -20, 0, 20, 0) + Region.Way(1.9, 2, 0, 0, 0, RoadZ);
        new Ground((Flooring.Lawn, Region.Of(Lawn)), (Flooring.Gravel, paths), (Flooring.Bricks, square), (Flooring.Asphalt, road)).Draw(k, Lawn);
    }, 0.7f);

    private static readonly (double X, double Z, double Width, double Height)[] Hills =
        [(-34, 46, 24, 7.5), (-12, 62, 22, 6), (30, 50, 24, 8), (8, 70, 24, 5.5), (58, 60, 24, 7), (-62, 60, 24, 7)];

    private static readonly Model Horizon = new(k =>
    {
        // The far grass starts at z 27, one unit inside the lawn's end at 28, and lies 0.2 lower,
        // so the two overlap without a gap and the lawn stays on top.
        k.Mark(V(0, -0.2, 0), Outline.Of(-200, Lawn.Max.Y - 1, 200, Lawn.Max.Y - 1, 200, 90, -200, 90), Grass);
        foreach (var (x, z, width, height) in Hills)
            k.Put(x, z, hill => Landscape.Hill(hill, V(width, height, 14)));
    }, 0.45f);

    private static readonly Prop[] Props =
    [
        new(Civic.TownHall, 0, FrontsZ + 3), new(Civic.Hospital, -8.8, FrontsZ + 1, 172), new(Shops.Grocer, 6.4, FrontsZ + 1),
        new(Shops.Bakery, 11.4, FrontsZ, 188), new(static k => Houses.StiltHouse(k, Coral), -16.4, FrontsZ - 1, 165),
        new(static k => Houses.Cottage(k, Blossom, Grape, Teal), 16.4, FrontsZ - 1, 195),
        new(Model.Of(Trees.Cherry, 1.6f), -7.8, 4.6, Scale: 1.35f), new(Model.Of(Trees.Apple, 1.6f), 7.9, 4.8, Scale: 1.35f),
        new(Trees.Oak, -12, 7, scale: 1.2f), new(Trees.Cherry, 12.4, 7.4, scale: 1.2f), new(Trees.Fir, -3.8, 26, scale: 1.4f),
        new(Trees.Oak, 3.6, 25, scale: 1.4f), new(Trees.Fir, -20, 22, scale: 1.6f), new(Trees.Fir, 20.5, 23, scale: 1.6f),
        new(Street.Lamp, -5.6, 9.6), new(Street.Lamp, 5.6, 9.6), new(Street.Bench, -4.2, 4.6, 165), new(Street.Balloons, 4.9, 5.6),
        new(PinkBush, -2.3, 6), new(WhiteBush, 2.4, 6), new(WhiteBush, -6.6, 3), new(PinkBush, 6.8, 2.9),
        new(Tulips, -3.2, 8.2), new(Tulips, 3.2, 8.2),
        new(Posy, -4.3, -3.1), new(Posy, 4.4, -3), new(Posy, -3.1, -3.7), new(Posy, 3.2, -3.7), new(Posy, -5.6, -2.2), new(Posy, 5.7, -2.1),
        new(Plants.Toadstool, -3.7, -3.5), new(Plants.Tuft, 2.2, -3.9), new(Plants.Tuft, -2.2, -3.9), new(Plants.Tuft, 3.8, -3.6),
    ];

    private static readonly Vector3[] Clouds = [V(-30, 17, 70), V(27, 19, 72), V(-17, 27, 84), V(41, 13, 76), V(-45, 12, 80), V(20, 32, 80), V(-8, 38, 76)];

    /// <summary>
    /// Props are shown in parallel, so the functions that draw them must not write to shared state.
    /// AsOrdered keeps the results in the order of the list.
    /// </summary>
    public static SceneObject Build() => new("Square",
    [
        new Atmosphere { HazeStart = 14, HazeEnd = 46, HazeStrength = 0.42f },
        new SceneObject("ground", new MeshRenderer(Floor.Mesh) { CastsShadows = false }),
        Distant("hills", Horizon, isSky: false),
        Distant("rainbow", Model.Of(static k => Landscape.Rainbow(k, 27), 0.4f)).At(0, -2, 90),
        .. Clouds.Select(Cloud),
        .. Props.AsParallel().AsOrdered().Select(prop => prop.Show()),
        Traffic(Model.Of(Motors.Ambulance), Facing.East, start: 0.3f),
        Traffic(Model.Of(Motors.TukTuk), Facing.West, start: 0.1f),
        Petals(),
    ]);

    /// <summary>The real camera, and the one that a timeline moves.</summary>
    public static SceneObject Cameras(Vector3 from, Vector3 lookAt, out VirtualCamera lens)
    {
        var shot = new SceneObject("shot", lens = new VirtualCamera { FieldOfView = 30 }).At(from);
        // The place has to be set first, since the direction is reckoned from there.
        shot.LookAt(lookAt);
        return new("Cameras", new SceneObject("camera", new Camera(), new CameraBrain { DefaultBlend = CameraBlend.Cut }), shot);
    }

    private static void PinkBush(Kit k) => Plants.Bush(k, Pink);

    private static void WhiteBush(Kit k) => Plants.Bush(k, White);

    private static void Tulips(Kit k) => Plants.FlowerBed(k, 2.8, 0.9, Coral, Sun);

    private static void Posy(Kit k) => Plants.Flowers(k, Pink, Sun, White);

    /// <summary>
    /// Things in the sky are unlit and ignore the haze, which would otherwise lie at full strength
    /// on clouds so far beyond its end at 46. The hills pass false, so light and haze do act on
    /// them.
    /// </summary>
    private static SceneObject Distant(string name, Model model, bool isSky = true) => new(name,
        new MeshRenderer(model.Mesh) { CastsShadows = false, ShadesGround = false, Material = new() { IgnoresHaze = isSky, IsUnlit = isSky } });

    /// <summary>
    /// A cloud swings 3 units to either side of its place, once in about 52 seconds (2π / 0.12).
    /// Place.X shifts the phase, so that the clouds do not move in step.
    /// </summary>
    private static SceneObject Cloud(Vector3 place) => Distant("cloud", Model.Of(Landscape.Cloud, 0.7f)).At(place).Scaled(2.8f)
        .With(new Drift((it, time) => it.At(place + V(3 * Sin(time * 0.12f + place.X), 0, 0))));

    /// <summary>It keeps to the left, and comes round again out of sight.</summary>
    private static SceneObject Traffic(Model vehicle, float heading, float start)
    {
        // One lap takes 64 / 3.2 = 20 seconds and runs from -32 to 32, so the jump back happens
        // beyond the lawn's edge at 30. The ambulance starts at 0.3 * 64 - 32 = -12.8.
        const float lap = 64, speed = 3.2f;
        // Mirrors the run and picks the lane: eastbound drives at z 13.85 towards growing x,
        // westbound at 12.15 towards falling x.
        float way = heading == Facing.East ? 1 : -1;
        return vehicle.Show("traffic").Turned(heading).With(new Drift((it, time) => it.At(
            way * (Maths.Repeat(start * lap + speed * time, lap) - lap / 2), Flooring.RoadHeight + 0.02f * Sin(time * 14), RoadZ + way * 0.85f)));
    }

    /// <summary>Blown across the square from the cherry tree.</summary>
    private static SceneObject Petals() => new SceneObject("petals", new ParticleSystem
    {
        Mesh = Model.Of(static k => k.Ball(default, V(0.5, 0.32, 0.08), White.Unlit), 0.3f).Mesh,
        Loops = true,
        Rate = 3,
        Area = V(2, 1.5, 5),
        Direction = V(1, -0.28, -0.3),
        Spread = 14,
        Speed = (0.9f, 1.5f),
        Lifetime = 9,
        Size = (0.11f, 0.16f),
        Spin = (-160, 160),
        Fade = 0.1f,
        Colors = [Blossom, Pink.Light(0.3f)],
    }).At(-7.4f, 3.4f, 3);
}
