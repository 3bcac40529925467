using System.Collections.Concurrent;

namespace Nilowise.Content;

/// <summary>A recipe for a mesh, built once for each detail that is asked for, on whichever thread asks first.</summary>
/// <param name="detail">That of the finest mesh; see <see cref="Kit"/>.</param>
public sealed class Model(Action<Kit> build, float detail = 1) : IShared
{
    /// <summary>The distance up to which detail 1 looks smooth through the town's lens; other details are in proportion.</summary>
    const float Reach = 30;

    const float CoarsestDetail = 0.45f;

    static readonly ConcurrentDictionary<(Action<Kit>, float), Model> Known = [];

    readonly ConcurrentDictionary<float, Lazy<Mesh>> meshes = [];

    public Mesh Mesh => MeshAt(detail);

    /// <summary>The mesh of the last level that <see cref="Renderer"/> shows.</summary>
    public Mesh Coarsest => MeshAt(ScaleB(detail, -Math.Max(0, ILogB(detail / CoarsestDetail))));

    /// <summary>The one model of a static method or static lambda. Keep a model whose recipe captures variables in a field instead.</summary>
    public static Model Of(Action<Kit> build, float detail = 1) => Known.GetOrAdd((build, detail), key => new(key.Item1, key.Item2));

    public Mesh MeshAt(float level) => meshes.GetOrAdd(level, key => new(() => Kit.Build(build, key))).Value;

    /// <summary>A new renderer of the mesh, with levels of half the detail, and half again, for the distance.</summary>
    public MeshRenderer Renderer() => new(Mesh) { Levels = [.. Levels()] };

    /// <summary>Makes now every mesh that a renderer shows.</summary>
    public void MakeMeshes()
    {
        _ = Mesh;
        foreach (var _ in Levels()) { }
    }

    IEnumerable<DetailLevel> Levels()
    {
        for (float finer = detail; finer / 2 >= CoarsestDetail; finer /= 2)
            yield return new(Reach / finer, MeshAt(finer / 2));
    }

    /// <summary>A new scene object that shows the model.</summary>
    public SceneObject Show(string name = "model") => new(name, Renderer());
}
