namespace Nilowise.Content;

/// <summary>
/// Builds one mesh out of soft toy shapes. Angles are degrees; a model stands on the origin and faces +Z.
/// Kits share no state, so any thread may fill its own.
/// </summary>
/// <param name="detail">How finely curves are cut: 1 in town, 2 or more close up, about 0.5 far away.</param>
public sealed partial class Kit(float detail = 1)
{
    public const float Deg = PI / 180;

    /// <summary>For loops that build the left and the right of something.</summary>
    public static readonly int[] BothSides = [1, -1];

    Matrix4x4 frame = Matrix4x4.Identity;

    public float Detail => detail;

    /// <summary>Whether this is a level seen from afar, which may leave out small things.</summary>
    public bool IsCoarse => detail < 0.6f;

    public List<Vertex> Vertices { get; } = [];

    /// <summary>Three for each triangle, wound so that cross(b - a, c - a) points outward.</summary>
    public List<int> Indices { get; } = [];

    /// <summary>The bone that shapes added from now on follow.</summary>
    public int Bone { get; set; }

    public static Vector3 V(double x, double y, double z) => new((float)x, (float)y, (float)z);

    public static Vector2 P(double x, double y) => new((float)x, (float)y);

    /// <summary>The point of the XZ circle at the fraction <paramref name="turn"/> of a full turn from +Z towards +X.</summary>
    public static Vector3 Around(double turn, double radius, double y = 0) =>
        V(radius * Sin(Tau * (float)turn), y, radius * Cos(Tau * (float)turn));

    public static Matrix4x4 Place(Vector3 at, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromYawPitchRoll(yaw * Deg, pitch * Deg, roll * Deg) * Matrix4x4.CreateTranslation(at);

    public static T[] Range<T>(int count, Func<int, T> make)
    {
        var items = new T[count];
        for (int i = 0; i < count; i++)
            items[i] = make(i);
        return items;
    }

    /// <summary>Transforms everything added until the scope is disposed.</summary>
    public Scope Push(Matrix4x4 transform)
    {
        var scope = new Scope(this, frame);
        frame = transform * frame;
        return scope;
    }

    /// <inheritdoc cref="Push"/>
    public Scope At(Vector3 at, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) => Push(Place(at, yaw, pitch, roll, scale));

    /// <summary>Scales everything added until the scope is disposed. A negative factor mirrors it.</summary>
    public Scope Stretch(double x, double y, double z) => Push(Matrix4x4.CreateScale(V(x, y, z)));

    bool IsMirrored => frame.GetDeterminant() < 0;

    float FrameScale => Max(V(frame.M11, frame.M12, frame.M13).Length(), V(frame.M31, frame.M32, frame.M33).Length());

    /// <summary>How many sides a circle of this radius gets.</summary>
    int Sides(float radius) => Math.Clamp(2 * (int)Round(15 * detail * Sqrt(Abs(radius) * FrameScale)), detail < 0.8f ? 4 : 6, 64);

    Matrix4x4 NormalFrame() => Matrix4x4.Invert(frame, out var inverse) ? Matrix4x4.Transpose(inverse) : frame;

    static Vector3 Unit(Vector3 direction) => direction.LengthSquared() > 1e-30f ? Vector3.Normalize(direction) : Vector3.UnitY;

    void Triangle(int a, int b, int c, bool flipped)
    {
        Indices.Add(a);
        Indices.Add(flipped ? c : b);
        Indices.Add(flipped ? b : c);
    }

    public readonly struct Scope(Kit kit, Matrix4x4 saved) : IDisposable
    {
        public void Dispose() => kit.frame = saved;
    }
}
