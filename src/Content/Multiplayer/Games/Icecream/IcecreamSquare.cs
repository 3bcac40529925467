using Nilowise.Content.IcecreamParty;

namespace Nilowise.Content.Multiplayer;

/// <summary>
/// The ice-cream square of the mission, opened out for four: friends start along its south edge, and ice creams fall on a grid
/// in front of them, every point within two seconds' run of the next.
/// </summary>
internal static class IcecreamSquare
{
    public static readonly Vector3[] Places = [V(-2.7, 0, -3.6), V(-0.9, 0, -3.6), V(0.9, 0, -3.6), V(2.7, 0, -3.6)];

    public static readonly Vector3[] DropPoints =
    [
        .. Range(4, i => V(-3.3 + 2.2 * i, 0, -0.8)),
        .. Range(4, i => V(-3.3 + 2.2 * i, 0, 1.2)),
        .. Range(4, i => V(-3.3 + 2.2 * i, 0, 3.2)),
    ];

    public static IEnumerable<SceneObject> Build()
    {
        yield return new SceneObject("day", new Light { ToSun = new(-0.35f, 0.8f, -0.5f), Color = new(1.05f, 1, 0.95f), ShadowDistance = 30 },
            new Atmosphere { Haze = Pink.Light(0.8f), HazeStart = 22, HazeEnd = 60, HazeStrength = 0.35f });
        yield return new SceneObject("ground", new MeshRenderer(Model.Of(IcecreamSet.Ground).Mesh) { CastsShadows = false });
        yield return new SceneObject("melting floor", new BoxCollider { Size = V(60, 1, 60), Center = V(0, -0.5, 0) })
        { Layer = NetworkedFallingIcecream.GroundLayer };
        yield return new SceneObject("props", IcecreamSet.Props.Select(prop => prop.Show()));
        foreach (var walkable in MissionScene.WalkableAround(IcecreamSet.Props, Region.Box(-6.4, -5.6, 6.4, 5)))
            yield return walkable;
    }
}
