namespace Nilowise.Engine;

/// <summary>See <see cref="Icons"/>.</summary>
/// <param name="isLoose">The subject is made for the picture alone, so any thread may make it.</param>
public sealed class IconTexture(Func<SceneObject> subject, IconStyle style, bool isLoose = false) : Texture(style.Size, style.Size)
{
    /// <summary>A long lens: 10° of view.</summary>
    private const float Lens = 0.0875f;

    private SceneObject? _subject;
    private Task<SceneObject>? _posing;
    private Task<byte[]>? _finishing;

    /// <summary>Premultiplied RGBA bytes, top row first; null until developed.</summary>
    public byte[]? Pixels { get; private set; }

    /// <summary>Takes the picture now, if there is a window. Not to be called in the middle of drawing.</summary>
    public void Develop() => Advance(waits: true);

    /// <summary>Does only what needs no waiting, and leaves the model and the edge to worker threads: call it again on later frames.</summary>
    public void DevelopGradually() => Advance(waits: false);

    public List<MeshRenderer> FindModels()
    {
        List<MeshRenderer> models = [];
        Collect(_subject ??= subject(), models);
        return models;
    }

    /// <summary>The view in which the models just fill the picture, leaving room for the edge.</summary>
    public View Frame(List<MeshRenderer> models)
    {
        var root = _subject ??= subject();
        var rotation = Rotations.Euler(style.Pitch, 180 + style.Yaw + (root.Scene is null ? 0 : root.Forward.Yaw()), 0);
        var points = models.SelectMany(WorldPoints).Where(point => style.Focus?.Contains(root.PointToLocal(point)) != false).ToList();
        var unturn = Quaternion.Conjugate(rotation);
        var seen = points.DefaultIfEmpty().Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(unturn.Rotate(point)));
        float half = Math.Max(Math.Max(seen.Extents.X, seen.Extents.Y), 0.01f) / (0.95f - 3 * style.Edge);
        float distance = half / Lens + seen.Extents.Z / 2;
        return new(rotation.Rotate(seen.Center - Vector3.UnitZ * distance), rotation, Lens, 1, distance / 8, distance * 4);
    }

    private void Advance(bool waits)
    {
        if (Pixels is not null || Icons.Photographer is not { } photographer)
            return;
        try
        {
            _posing ??= isLoose ? Task.Run(subject) : Task.FromResult(subject());
            if (!waits && !_posing.IsCompleted)
                return;
            _subject = _posing.Result;
            _finishing ??= Finish(photographer(this));
            if (!waits && !_finishing.IsCompleted)
                return;
            Pixels = _finishing.Result;
        }
        catch (Exception failure)
        {
            Pixels = new byte[Width * Height * 4];
            Log.Exception(failure);
        }
        (_subject, _posing, _finishing) = (null, null, null);
    }

    private Task<byte[]> Finish(byte[] photograph) => Task.Run(() => Sticker.AddEdge(photograph, Width, style.Edge * Width));

    private static void Collect(SceneObject node, List<MeshRenderer> models)
    {
        models.AddRange(node.Components.OfType<MeshRenderer>().Where(model => model is { Enabled: true, Mesh: not null }));
        foreach (var child in node.Children.Where(child => child.Active))
            Collect(child, models);
    }

    private static Vector3[] WorldPoints(MeshRenderer model)
    {
        var vertices = model.Mesh!.Vertices;
        var points = new Vector3[vertices.Length];
        for (int i = 0; i < points.Length; i++)
        {
            var pose = model is SkinnedMeshRenderer skinned ? skinned.BoneToWorld(vertices[i].Bone) : model.SceneObject.LocalToWorld;
            points[i] = Vector3.Transform(vertices[i].Position, pose);
        }
        return points;
    }
}
