namespace KORVEN.VYK;

public sealed record IconSprite(string iconName, Sprite iconSprite) : IShared;

/// <summary>The icons of items and foods, by name in any case. One is made at start and lasts for the run.</summary>
public sealed class IconSpriteManager : SceneService<IconSpriteManager>
{
    internal IconSprite[] iconSprites = [];

    public static void OnBeforeSceneLoadRuntimeMethod() => Assets.Load<SceneObject>(nameof(IconSpriteManager))?.Spawn().KeepAcrossScenes();

    public Sprite? GetIconSprite(string iconName)
    {
        foreach (var icon in iconSprites)
        {
            if (string.Equals(icon.iconName, iconName, StringComparison.OrdinalIgnoreCase))
                return icon.iconSprite;
        }
        if (!string.IsNullOrEmpty(iconName))
            Log.Missing("icon", iconName);
        return null;
    }
}
