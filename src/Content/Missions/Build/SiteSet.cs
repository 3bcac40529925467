namespace Nilowise.Content.HouseBuilding;

/// <summary>
/// A building plot behind hoardings. The slab where the rooms go up is in the middle; the child stands at its front left corner
/// with the crane's remote, and the site's tower crane, cabin and heaps of bricks and timber frame it.
/// </summary>
internal static class SiteSet
{
    public static readonly Vector3 Start = V(-4, 0, -1.2);

    public static readonly Vector3 Builder = V(-5.2, 0, -0.2);

    private static readonly Rect Area = new(-30, -14, 60, 44);

    /// <summary>The lane the lorries come up, from the gate on the right round behind the slab.</summary>
    private static readonly Region Lane = Region.Way(2.4, 1.6, 9.8, -7.5, 9.8, 4.5, 1.6, 4.5);

    /// <summary>Boards laid over the mud from the street to the cabin, where the child stands.</summary>
    private static readonly Region Boardwalk = Region.Box(-5.2, -4.5, -3.4, 3.4) + Region.Box(-8.4, 2.4, -3.4, 3.4);

    private static readonly Flooring Concrete = Flooring.Tiled(P(2.4, 1.6), Mist.Mix(Road, 0.18f), Mist.Mix(Cream, 0.5f), Mist.Mix(Road, 0.32f)) with
    {
        Rim = [new(-0.1f, 0, Clay.Mix(Mist, 0.35f)), new(0.06f, 0.012f, Mist.Mix(Road, 0.2f))],
    };

    /// <summary>Weathered boards, greyer than the mud and the child's orange, with a low edge so that they do not frame the yard.</summary>
    private static readonly Flooring Boards = Flooring.Tiled(P(2.6, 0.42), Wood.Mix(Mist, 0.5f), Sand.Mix(Mist, 0.5f), Wood.Mix(Mist, 0.35f)) with
    {
        IsStaggered = true,
        Rim = [new(-0.08f, 0, Clay.Dark(0.08f)), new(0.04f, 0.012f, Wood.Mix(Mist, 0.4f))],
    };

    /// <summary>Rolled hardcore round the slab, cooler than the mud so that the work area stands out from the yard.</summary>
    private static readonly Flooring Hardcore = Flooring.Gravel with
    {
        Ink = p => Mist.Mix(Sand, 0.35f).Mix(Road, 0.1f + 0.12f * Noise.Smooth(p / 1.5f)) with { Gloss = 0 },
        Rim = [new(-0.12f, 0.004f, Clay.Dark(0.12f)), new(0, 0.02f, Clay.Dark(0.2f)), new(0.1f, 0.02f, Mist.Mix(Road, 0.2f))],
    };

    /// <summary>Churned mud, darker and patchier than a path so that the yard does not read as one flat plane.</summary>
    private static readonly Flooring Mud = Flooring.Earth with
    {
        Ink = p => Clay.Mix(Wood, 0.2f + 0.3f * Noise.Smooth(p / 2.2f)).Light(0.12f * Noise.Smooth(p / 0.9f)) with { Gloss = 0 },
        Rim = [],
    };

    private static readonly Prop[] Props =
    [
        new(Works.CraneTower, 6.8, 6.6, scale: 1.2f), new(Works.Cabin, -7.6, 5.2, Facing.South), new(Works.Mixer, 6.4, -1, 250),
        new(Works.Bricks, -6.6, 1.1), new(Works.Bricks, 6.9, 1.6, 160), new(Works.Timber, -6.8, -1, 100), new(Works.Pipes, 3.6, 6.2, 10),
        new(Works.SandHeap, -3.2, 6.4), new(Works.PaintTins, 5.6, -3.3), new(k => Works.Barrel(k, Teal), 11, -3.2),
        new(k => Works.Barrel(k, Coral), 11.3, -2.4), new(Allotment.Wheelbarrow, -7.2, -3.4, 60), new(Motors.Digger, -10.4, 1, 120),
        new(Motors.Tipper, 9.8, 2.8, 200), new(Works.Scaffold, 0.2, 6.6), new(Works.CementSacks, -6.2, -2.7, 200),
        new(Works.Blocks, 7.2, -2.6, 75), new(Works.Blocks, -10.6, 5.6, 10), new(Works.CementSacks, 4.4, 7.4, 170),
        Prop.Run(Works.Hoarding, -12, 8.4, 12, 8.4), Prop.Run(Works.Hoarding, -12, 8.4, -12, -4.5), Prop.Run(Works.Hoarding, 12, -4.5, 12, 8.4),
        Prop.Run(Fences.Barrier, 8.2, -4.6, 8.2, 0.4), Prop.Run(Fences.Barrier, -9.4, -4.6, -6.4, -4.6),
        .. Fittings.Several(Street.Cone, -4.8, -4.4, 4.6, -4.4, 3.4, -4.5, 11.3, -5.4),
        new(k => Street.Sign(k, Orange, Emblems.Warning), 8.5, -5.2),
        .. Fittings.Several(Trees.Oak, -15, 11, -6, 12.5, 6, 13, 15.5, 10.5, -19, 3, 19, 4),
        .. Fittings.Several(Trees.Cherry, -14.6, -6.4, 14.8, -6),
        .. Range(12, i => new Prop(Model.Of(i % 2 == 0 ? Trees.Fir : Trees.Oak), -33 + i * 6, 20 + i % 3 * 1.5, Scale: 1.5f)),
        .. Fittings.Several(Street.Lamp, -13.2, -5.4, 13.2, -5.4),
        new Prop(SettingOut, 0, 0) { IsSolid = false },
        .. Marks,
    ];

    /// <summary>What the work leaves on the ground: ruts, puddles, grit and weeds at the foot of the hoardings.</summary>
    private static Prop[] Marks =>
    [
        Prop.Run(Markings.Tracks, -10, -2.4, -6.2, 0.6).Flat, Prop.Run(Markings.Tracks, 6.8, -4.2, 8.6, 5.2).Flat,
        new Prop(Markings.Puddle, -7.9, -2.1, 30).Flat, new Prop(Markings.Puddle, 7, 0.4, 160, 0.8f).Flat,
        new Prop(Markings.Puddle, -9.8, 4.4, 80, 0.9f).Flat, new Prop(Hazards.Mud, 8.6, -3.4, 40, 0.6f).Flat, new Prop(Hazards.Mud, -8.6, -0.4, 110, 0.7f).Flat,
        Prop.Run(Markings.Tracks, -3, -4.1, 8.4, -3.7).Flat,
        new Prop(Markings.Manhole, 9.8, -2.6).Flat, new Prop(Hazards.Plank, -9.2, -3.4, 70).Flat,
        .. Fittings.Several(Landscape.Pebbles, -6.9, 0.2, -8.2, -3.9, 5.2, 1.4, 6, -4, 7.6, -0.4, -2.6, 4.4, 2.8, 4.6, -9.4, 2.6).Select(p => p.Soft),
        .. Range(14, i => new Prop(Plants.Tuft, i < 7 ? -11.6 : 11.6, -3.8 + i % 7 * 1.8 + i % 2 * 0.5, i * 53) { IsSolid = false }),
        .. Range(9, i => new Prop(Plants.Tuft, -10.8 + i * 2.6, 8 - i % 2 * 0.3, i * 41) { IsSolid = false }),
    ];

    public static void AddTo(MissionScene scene)
    {
        scene.Add(new SceneObject("ground", new MeshRenderer(Model.Of(Ground).Mesh) { CastsShadows = false },
            new BoxCollider { Size = V(40, 1, 30), Center = V(0, -0.5, 0) }));
        scene.Add(new SceneObject("slab", new MeshRenderer(Model.Of(Slab, 2).Mesh) { CastsShadows = false, ShadesGround = false }));
        scene.Dress(Props, walkable: Region.Box(-5.6, -3.2, -3.4, 1));
    }

    /// <summary>A concrete pad a little larger than a room, with hazard stripes along its front.</summary>
    private static void Slab(Kit k)
    {
        k.Box(V(0, 0.03, 0), V(2 * HomeRooms.HalfWidth + 1.2, 0.08, 2 * HomeRooms.HalfDepth + 1.2), 0.04, Mist.Light(0.3f), Mist);
        for (double x = -HomeRooms.HalfWidth + 0.5; x < HomeRooms.HalfWidth; x += 1.2)
            k.Mark(V(x, 0.072, 0), Outline.Rect(0.025, 2 * HomeRooms.HalfDepth + 1.1, 0.01), Mist.Dark(0.05f));
        for (double z = -HomeRooms.HalfDepth + 0.4; z < HomeRooms.HalfDepth; z += 1.2)
            k.Mark(V(0, 0.072, z), Outline.Rect(2 * HomeRooms.HalfWidth + 1.1, 0.025, 0.01), Mist.Dark(0.05f));
        for (int i = 0; i < 12; i++)
            k.Mark(V(-HomeRooms.HalfWidth + 0.25 + i * 0.56, 0.075, -HomeRooms.HalfDepth - 0.42), Outline.Rect(0.26, 0.2, 0.04), i % 2 == 0 ? Sun : Road);
    }

    /// <summary>Pegs at the corners of the slab with a builder's line between them, just outside where the rooms stand.</summary>
    private static void SettingOut(Kit k)
    {
        const double x = HomeRooms.HalfWidth + 0.5, z = HomeRooms.HalfDepth + 0.5, height = 0.32;
        var corners = Outline.Of(-x, -z, x, -z, x, z, -x, z);
        for (int i = 0; i < corners.Length; i++)
        {
            var (at, next) = (corners[i], corners[(i + 1) % corners.Length]);
            k.Box(V(at.X, height / 2, at.Y), V(0.09, height + 0.04, 0.09), 0.015, Wood.Light(0.15f));
            k.Box(V(at.X, height + 0.02, at.Y), V(0.12, 0.07, 0.12), 0.025, Coral);
            k.Capsule(V(at.X, height - 0.04, at.Y), V(next.X, height - 0.04, next.Y), 0.014, Pink);
        }
    }

    private static void Ground(Kit k)
    {
        var site = Region.Box(-12, -4.5, 12, 8.4);
        var pavement = Region.Box(Area.X, -7.5, Area.Max.X, -4.5);
        var pad = Region.Box(-4.4, -3.6, 4.4, 3.2, 0.4);
        new Ground((Flooring.Lawn, Region.Of(Area)), (Flooring.Pavement, pavement), (Mud, site), (Hardcore, pad),
            (Concrete, Lane & Region.Box(-12, -7.5, 12, 8.4)), (Boards, Boardwalk)).Draw(k, Area);
    }
}
