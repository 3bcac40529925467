/*
 * Holds colours as floats that arithmetic may push outside 0 to 1, and converts them to and from
 * packed bytes, clamping only when packing.
 */
namespace Nilowise.Engine;

/// <summary>A display colour with straight alpha, each part 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public Color(Vector3 rgb, float alpha = 1) : this(rgb.X, rgb.Y, rgb.Z, alpha) { }

    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// White underneath, so a blend from white towards it loses alpha without darkening.
    /// </summary>
    public static Color Clear => new(1, 1, 1, 0);

    public Vector3 Rgb => new(R, G, B);

    public Vector4 Rgba => new(R, G, B, A);

    public static Color Hex(int rgb) => new(new Vector3(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255) / 255);

    public static Color Lerp(Color from, Color to, float t) => new(Vectors.Lerp(from.Rgb, to.Rgb, t), Maths.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.Rgb * b.Rgb, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Four bytes, red first in memory.</summary>
    public uint Pack() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public static Color Unpack(uint packed) => new(new Vector3(packed & 255, packed >> 8 & 255, packed >> 16 & 255) / 255, (packed >> 24) / 255f);

    /// <summary>
    /// Clamping first makes 1.03 give 255 instead of spilling into the next channel; the added half
    /// makes the cast round, so 0.5 gives 128.
    /// </summary>
    private static uint Byte(float part) => (uint)(Maths.Clamp01(part) * 255 + 0.5f);
}
