namespace Nilowise.Content.Avatar;

/// <summary>A person's build and bearing. It comes with the head part, so it travels wherever an outfit does.</summary>
/// <param name="Size">The scale of the whole model.</param>
/// <param name="HeadSize">The scale of the head on top of that.</param>
/// <param name="Belly">How much deeper the waist is than a child's, as a fraction.</param>
/// <param name="Stoop">The forward bend of the back in degrees.</param>
internal sealed record Physique(float Size, float HeadSize, float Belly, float Stoop) : IShared
{
    public static readonly Physique Child = new(1, 1, 0, 0);
    public static readonly Physique Toddler = new(0.76f, 1.16f, 0.12f, -3);
    public static readonly Physique Grown = new(1.27f, 0.76f, -0.2f, 0);
    public static readonly Physique Stout = new(1.25f, 0.8f, 0.4f, -4);
    public static readonly Physique Elder = new(1.13f, 0.85f, 0.2f, 18);

    /// <summary>Moves a point of the trunk, in the model's space, out or in with the belly.</summary>
    public Vector3 Swell(Vector3 point)
    {
        float away = (point.Y - 0.6f) / 0.24f;
        float swell = Belly * Exp(-away * away);
        return new(point.X * (1 + 0.45f * swell), point.Y, point.Z * (1 + (point.Z > 0 ? swell : 0.3f * swell)));
    }
}
