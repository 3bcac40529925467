namespace Nilowise.Engine;

/// <summary>The rules' shared random numbers, for the main thread. Scenery and particles keep generators of their own.</summary>
public static class Rand
{
    private static Random _generator = new();

    /// <summary>From 0 up to 1.</summary>
    public static float Value => _generator.NextSingle();

    public static Vector2 InsideCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 InsideSphere
    {
        get
        {
            Vector3 point;
            do
                point = new(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            while (point.LengthSquared() > 1);
            return point;
        }
    }

    public static void Seed(int seed) => _generator = new(seed);

    /// <summary>Never <paramref name="end"/> itself; an empty range answers its start.</summary>
    public static int Range(int start, int end) => end <= start ? start : _generator.Next(start, end);

    public static float Range(float from, float to) => float.Lerp(from, to, Value);
}
