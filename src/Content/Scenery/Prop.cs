namespace Nilowise.Content;

/// <summary>One row of a layout: a model and where it stands. It faces the camera unless told otherwise.</summary>
public sealed record Prop(Model Model, double X, double Z, float Yaw = Facing.South, float Scale = 1)
{
    /// <summary>What is higher than this, such as a crown or an awning, is walked under.</summary>
    const float KneeHeight = 0.6f;

    /// <summary>What is lower than this, such as a mat, is walked over.</summary>
    const float SoleHeight = 0.05f;

    /// <param name="build">A static method or static lambda; see <see cref="Model.Of"/>.</param>
    public Prop(Action<Kit> build, double x, double z, float yaw = Facing.South, float scale = 1)
        : this(Model.Of(build), x, z, yaw, scale) { }

    public double Y { get; init; }

    /// <summary>Whether people walk round it.</summary>
    public bool IsSolid { get; init; } = true;

    public bool CastsShadows { get; init; } = true;

    public Vector3 Position => V(X, Y, Z);

    public Matrix4x4 Pose => Place(Position, Yaw, 0, 0, Scale);

    /// <summary>The same, but walked through.</summary>
    public Prop Soft => this with { IsSolid = false };

    /// <summary>The same, as paint on the ground.</summary>
    public Prop Flat => this with { IsSolid = false, CastsShadows = false };

    /// <summary>A fence, hedge or line that is built to length along X, stretched between two points.</summary>
    public static Prop Run(Action<Kit, double> build, double fromX, double fromZ, double toX, double toZ)
    {
        var along = P(toX - fromX, toZ - fromZ);
        return new(new Model(k => build(k, along.Length())), (fromX + toX) / 2, (fromZ + toZ) / 2,
            Facing.South - Atan2(along.Y, along.X) / Deg);
    }

    public SceneObject Show()
    {
        var renderer = Model.Renderer();
        renderer.CastsShadows = renderer.ShadesGround = CastsShadows;
        return new SceneObject("prop", renderer).At(Position).Turned(Yaw).Scaled(Scale);
    }

    /// <summary>The octagon on the ground plan that holds everything a walker would bump into.</summary>
    public Vector2[] Footprint()
    {
        Vector4 least = new(float.MaxValue), most = new(float.MinValue);
        foreach (var vertex in Model.Coarsest.Vertices)
        {
            var (x, y, z) = (vertex.Position.X, vertex.Position.Y, vertex.Position.Z);
            if (y > KneeHeight || (y is > 0 and < SoleHeight && vertex.Normal.Y > 0.99f))
                continue;
            var reach = new Vector4(x, z, x + z, x - z);
            (least, most) = (Vector4.Min(least, reach), Vector4.Max(most, reach));
        }
        var corners = Outline.Of(
            most.X, most.X - most.W, most.X, most.Z - most.X, most.Z - most.Y, most.Y, least.W + most.Y, most.Y,
            least.X, least.X - least.W, least.X, least.Z - least.X, least.Z - least.Y, least.Y, most.W + least.Y, least.Y);
        return OnPlan(corners);
    }

    /// <summary>The rectangle on the ground plan that holds all of it, however flat or high.</summary>
    public Vector2[] Cover()
    {
        var bounds = Model.Coarsest.Bounds;
        return OnPlan(Outline.Rect(bounds.Size.X, bounds.Size.Z).Shift(bounds.Center.X, bounds.Center.Z));
    }

    Vector2[] OnPlan(Vector2[] outline)
    {
        var pose = Pose;
        return [.. outline.Select(corner => Vector3.Transform(V(corner.X, 0, corner.Y), pose)).Select(point => P(point.X, point.Z))];
    }
}
