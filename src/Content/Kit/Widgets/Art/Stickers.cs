namespace Nilowise.Content;

/// <summary>The photographs that many screens share, so that each is taken only once.</summary>
public static class Stickers
{
    public static readonly Sprite Star = Of(Treasures.Star, yaw: 0, pitch: 0);
    public static readonly Sprite Diamond = Of(Treasures.Diamond, yaw: 0, pitch: 10);
    public static readonly Sprite Heart = Of(Treasures.Heart, yaw: 0, pitch: 0);
    public static readonly Sprite Drop = Of(Treasures.Drop);

    private const float CloseUp = 2.5f;

    /// <summary>A photograph of a model, with a white edge.</summary>
    public static Sprite Of(Action<Kit> model, float yaw = 18, float pitch = 14) =>
        Icons.Of(() => Kit.Build(model, CloseUp), new() { Yaw = yaw, Pitch = pitch });
}
