namespace Nilowise.Content.HouseBuilding;

/// <summary>
/// A flying crane: a friendly drone with four rotors, a hook on a cable that swings freely below it, and a sling from the hook to
/// whatever it carries. A soft shadow on the floor shows where the load would land.
/// </summary>
internal static class SkyCrane
{
    public const float FlyHeight = 3.3f;
    private const float Cable = 0.9f;
    private const float Sling = 1.3f;

    public sealed record Parts(SceneObject Root, SceneObject Drone, RigidBody Hook, SceneObject PickPoint);

    public static Parts Build(Vector3 home)
    {
        var pick = new SceneObject("pick point", new BlobShadow { Radius = 0.7f, GroundHeight = HomeRooms.FloorTop }).At(0, -Cable - Sling, 0);
        pick.Add(new SlingLines());
        var hook = new SceneObject("hook",
            new RigidBody { Mass = 3, Drag = 3.5f, AngularDrag = 2 },
            new SwingJoint(),
            new Untwisting(),
            new SphereCollider { Radius = 0.12f, Center = V(0, -Cable + 0.04f, 0) },
            Aloft(HookModel, "cable and hook"),
            pick);
        var drone = new SceneObject("drone", Aloft(Body, "body"), Rotors(), hook).At(home);
        return new(new SceneObject("sky crane", drone), drone, hook.Require<RigidBody>(), pick);
    }

    /// <summary>For the cutscenes: the same drone, hovering, without a load.</summary>
    public static SceneObject Still(string name) => new(name, Aloft(Body, "body"), Rotors(),
        Aloft(HookModel, "cable and hook"), new SceneObject("bob", Drift.Bob(0.4f)));

    private static SceneObject Rotors() => new("rotors", Corners.Select((corner, i) =>
        new SceneObject($"rotor {i + 1}", Aloft(Blades, "blades"), new Drift((it, time) => it.Turned(time * (i % 2 == 0 ? 900 : -900)))).At(corner + V(0, 0.34, 0))));

    /// <summary>It flies, so it darkens no ground below it but by its real shadow.</summary>
    private static SceneObject Aloft(Action<Kit> build, string name)
    {
        var renderer = Model.Of(build, 2).Renderer();
        renderer.ShadesGround = false;
        return new SceneObject(name, renderer);
    }

    private static readonly Vector3[] Corners = [V(-0.78, 0, -0.62), V(0.78, 0, -0.62), V(0.78, 0, 0.62), V(-0.78, 0, 0.62)];

    public static void Body(Kit k)
    {
        k.Box(V(0, 0.05, 0), V(1.1, 0.5, 0.9), 0.22, Sun.Satin, Orange);
        k.Box(V(0, 0.05, 0), V(1.14, 0.12, 0.94), 0.05, Orange.Satin);
        k.Dome(V(0, 0.3, 0), V(0.36, 0.18, 0.32), Sky.Light(0.4f).Shiny);
        foreach (int side in BothSides)
        {
            k.Ball(V(side * 0.2, 0.12, -0.46), 0.08, White);
            k.Ball(V(side * 0.2, 0.12, -0.52), 0.04, Navy);
        }
        k.Capsule(V(-0.08, -0.04, -0.46), V(0.08, -0.04, -0.46), 0.025, Navy);
        foreach (var corner in Corners)
        {
            k.Capsule(V(0, 0.12, 0), corner + V(0, 0.2, 0), 0.05, Mist);
            k.Drum(corner + V(0, 0.2, 0), 0.08, 0.16, 0.03, Road);
            k.Hoop(corner + V(0, 0.34, 0), 0.36, 0.025, Orange.Light(0.2f));
        }
        foreach (int side in BothSides)
            k.Capsule(V(side * 0.34, -0.22, -0.3), V(side * 0.34, -0.22, 0.3), 0.04, Road);
    }

    private static void Blades(Kit k)
    {
        k.Ball(default, V(0.05, 0.03, 0.05), White);
        foreach (int side in BothSides)
            k.Box(V(side * 0.17, 0, 0), V(0.3, 0.015, 0.07), 0.007, White.Mix(Sky, 0.2f));
    }

    public static void HookModel(Kit k)
    {
        k.Capsule(V(0, -0.15, 0), V(0, -Cable + 0.12, 0), 0.022, Navy);
        k.Box(V(0, -Cable, 0), V(0.26, 0.22, 0.18), 0.07, Coral.Satin);
        k.Hoop(V(0, -Cable - 0.2, 0), 0.08, 0.025, Mist.Shiny);
    }

    /// <summary>
    /// The hook swings every way but never twists on its cable, so that a load hangs turned as it was picked up: the child has
    /// no way to turn it back.
    /// </summary>
    private sealed class Untwisting : Component
    {
        protected override void OnPhysicsStep()
        {
            var body = Require<RigidBody>();
            SceneObject.Rotation = Rotations.FromTo(Vector3.UnitY, SceneObject.Up);
            body.AngularVelocity = body.AngularVelocity with { Y = 0 };
        }
    }

    /// <summary>A ring on the floor straight under the load, where it would land.</summary>
    private static void Target(Kit k)
    {
        k.Hoop(default, 0.34, 0.035, Orange.Unlit);
        for (int i = 0; i < 4; i++)
            k.Ball(Around(i / 4.0 + 0.125, 0.34, 0), V(0.07, 0.03, 0.07), White.Unlit);
    }

    /// <summary>
    /// Four straps from the hook to the top corners of the load, and its shadow and target ring on the floor; with nothing to
    /// hold, they are all gone.
    /// </summary>
    private sealed class SlingLines : Component
    {
        private const float Inset = 0.25f;
        private const float RingLift = 0.02f;

        private readonly LineRenderer[] _straps = new LineRenderer[4];
        private BlobShadow _shadow = null!;
        private MeshRenderer _ring = null!;

        protected override void OnCreate()
        {
            _shadow = Require<BlobShadow>();
            SceneObject.Add(new SceneObject("landing ring", _ring = Model.Of(Target, 2).Renderer()));
            _ring.CastsShadows = false;
            for (int i = 0; i < _straps.Length; i++)
                SceneObject.Add(new SceneObject($"strap {i + 1}", _straps[i] = new LineRenderer { Points = new Vector3[2], Width = 0.035f, Color = Navy }));
        }

        protected override void OnLateFrame()
        {
            var load = Load();
            _shadow.Enabled = _ring.Enabled = load is not null;
            foreach (var strap in _straps)
                strap.Enabled = load is not null;
            if (load is null)
                return;
            _ring.SceneObject.Position = Position with { Y = SceneObject.Root.Position.Y + HomeRooms.FloorTop + RingLift };
            _ring.SceneObject.Rotation = Quaternion.Identity;
            var bounds = load.Bounds;
            var (min, max) = (bounds.Min + new Vector3(Inset, 0, Inset) * bounds.Size, bounds.Max - new Vector3(Inset, 0, Inset) * bounds.Size);
            var ring = SceneObject.Parent!.PointToWorld(V(0, -Cable - 0.26, 0));
            for (int i = 0; i < _straps.Length; i++)
            {
                _straps[i].Points[0] = ring;
                _straps[i].Points[1] = new(i is 0 or 3 ? min.X : max.X, max.Y, i < 2 ? min.Z : max.Z);
            }
        }

        private Renderer? Load()
        {
            foreach (var child in SceneObject.Children)
            {
                if (child.Get<RigidBody>() is not null && child.Active)
                    return child.GetInChildren<MeshRenderer>();
            }
            return null;
        }
    }
}
