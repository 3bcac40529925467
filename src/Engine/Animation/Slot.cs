namespace Nilowise.Engine;

internal enum Channel { Position, Rotation, Scale, Shown, Number }

/// <summary>
/// One animated quantity of one object. Every kind is held in a vector that can be mixed by weight; a number carries its
/// weight in W, so that it is left alone while no playing clip speaks of it.
/// </summary>
internal readonly record struct Slot(string Target, Channel Channel, Action<SceneObject, float>? Set = null)
{
    public Vector4 Neutral => Channel switch
    {
        Channel.Rotation => Vector4.UnitW,
        Channel.Scale => new(1, 1, 1, 0),
        _ => Vector4.Zero,
    };

    public static Vector4 Number(float value) => new(value, 0, 0, 1);

    /// <summary>Of the two vectors that mean one rotation, the one that mixes the short way with <paramref name="other"/>.</summary>
    public Vector4 Align(Vector4 value, Vector4 other) => Channel == Channel.Rotation && Vector4.Dot(value, other) < 0 ? -value : value;

    public Vector4 Mix(Vector4 from, Vector4 to, float share) => Vector4.Lerp(from, Align(to, from), share);
}
