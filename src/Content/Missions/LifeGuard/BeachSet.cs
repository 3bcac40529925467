/*
 * Lays out the beach on which the rescue is played and holds the spots where its people stand.
 * AddTo is the way in: it draws the ground as one mesh, then dresses the scene with the props,
 * many of them drawn by small methods that take a Kit. The mission's setup and its cutscenes both
 * read Victim, Rescuer and Crowd, so the round and the story show people in the same places.
 */
namespace Nilowise.Content.BeachRescue;

/// <summary>A sunny beach with the sea to the north. The swimmer who collapsed lies on the sand by the lifeguard tower.</summary>
internal static class BeachSet
{
    /// <summary>
    /// Rescuer is a separate figure and does not follow this one: move both together, or the child
    /// no longer kneels beside the chest.
    /// </summary>
    public static readonly Vector3 Victim = V(0.5, 0, 0);
    /// <summary>Kneeling on the far side, level with the chest and facing the camera.</summary>
    public static readonly Vector3 Rescuer = V(0.55, 0, 0.62);
    public static readonly Vector3 Crowd = V(3.3, 0, 0.6);

    /// <summary>
    /// Spans x from -30 to 30 and z from -16 to 24. Ground takes the sea's outer edges from it too.
    /// </summary>
    private static readonly Rect Area = new(-30, -16, 60, 40);

    private static readonly Prop[] Props =
    [
        new(Seaside.LifeguardTower, -5.2, 3.4), new(Seaside.Surfboards, -7.2, 2.4),
        new(k => Street.Sign(k, Leaf, Emblems.Plus), -3.4, 2.6),
        new(k => Street.Parasol(k, Coral), 5.6, -1.6), new Prop(k => Seaside.Towel(k, Teal), 6.2, -2.4, 170).Flat,
        new(k => Street.Parasol(k, Blue), -6.4, -3.4), new Prop(k => Seaside.Towel(k, Sun), -5.6, -4.2, 200).Flat,
        new(k => Seaside.Deckchair(k, Pink), 8.4, 0.4, 190), new(k => Seaside.Deckchair(k, Blue), -9.4, -1.2, 170),
        new(Seaside.Sandcastle, 4.4, 3.2), new(Seaside.BeachBall, -2.4, -2.6), new(Seaside.Lifebuoy, -4.2, 1.2),
        new(Seaside.Starfish, 1.6, 3.4), new(Seaside.Shell, -1.4, 3.8), new(Seaside.Shell, 3.2, -3.2),
        new Prop(Seaside.Islet, 16, 26) { Y = Flooring.WaterHeight }.Soft, new Prop(Seaside.Islet, -14, 30, 160, 0.8f) { Y = Flooring.WaterHeight }.Soft,
        new Prop(k => Seaside.Sailboat(k, Coral), 6, 18, 250) { Y = Flooring.WaterHeight }.Soft, new Prop(Seaside.Buoy, -3, 12) { Y = Flooring.WaterHeight }.Soft,
        .. Fittings.Several(Trees.Palm, -12, -5, 11, -6, -15, 1, 14, -1.5),
        .. Foreground,
    ];

    /// <summary>A family's things on the sand in front of the rescue, so that the picture's lower half is a beach and not a plain.</summary>
    private static Prop[] Foreground =>
    [
        new Prop(k => Seaside.Towel(k, Teal), -1.3, -3.6, 76).Flat, new(k => Bucket(k, Sky), 1.3, -2.5, 20),
        new(Spade, 1.75, -2.8, 130) { IsSolid = false },
        new(Seaside.Starfish, -3.1, -1.7, 40), new(Seaside.Shell, 0.6, -3.9), new(Seaside.Shell, -2.6, -3.6, 70),
        .. Range(9, i => new Prop(SandRipple, -4.2 + i * 1.1 + i % 2 * 0.3, -2 - i * 5 % 4 * 0.7, i * 7 % 20 - 10).Flat),
    ];

    public static void AddTo(MissionScene scene)
    {
        scene.Add(new SceneObject("beach", new MeshRenderer(Model.Of(Ground).Mesh) { CastsShadows = false }));
        // The walkable box is 4 wide and 3 deep around the origin. Victim and Rescuer lie inside
        // it, while Crowd, at x 3.3, stays outside.
        scene.Dress(Props, walkable: Region.Box(-2, -1.5, 2, 1.5));
    }

    private static void Bucket(Kit k, Ink ink)
    {
        // The figures after 0.02 read as pairs of radius and height: up the outside from 0.12 to
        // 0.16 at the rim, then in to 0.14 and down to 0.1, which leaves a hollow for the dome of
        // sand.
        k.Lathe(default, ink.Satin, 0.02, 0, 0, 0.12, 0, 0.16, 0.24, 0.14, 0.24, 0.1, 0.03);
        k.Capsule(V(-0.15, 0.22, 0), V(0, 0.36, 0), 0.012, White);
        k.Capsule(V(0, 0.36, 0), V(0.15, 0.22, 0), 0.012, White);
        k.Dome(V(0, 0.2, 0), V(0.13, 0.05, 0.13), Sand.Light(0.1f));
    }

    private static void Spade(Kit k)
    {
        // The handle ends at z 0.14, just where the blade begins: 0.22 less half of 0.16.
        k.Capsule(V(0, 0.03, -0.2), V(0, 0.03, 0.14), 0.02, Sun);
        k.Box(V(0, 0.025, 0.22), V(0.14, 0.02, 0.16), 0.01, Sun);
    }

    /// <summary>The wind's ridges in the sand.</summary>
    private static void SandRipple(Kit k) =>
        k.Mark(V(0, 0.01, 0), [.. Range(9, i => P(i * 0.1 - 0.4, 0.04 * Sin(i * PI / 2))), .. Range(9, i => P(0.4 - i * 0.1, 0.035 - 0.04 * Sin((8 - i) * PI / 2)))],
            Sand.Dark(0.08f) with { Gloss = 0 });

    /// <summary>
    /// The beach fills the whole area and the sea takes the strip from z 6 to the far edge, so
    /// things meant to stand on sand need a smaller z.
    /// </summary>
    private static void Ground(Kit k) =>
        new Ground((Flooring.Beach, Region.Of(Area)), (Flooring.Sea, Region.Box(Area.X, 6, Area.Max.X, Area.Max.Y))).Draw(k, Area);
}
