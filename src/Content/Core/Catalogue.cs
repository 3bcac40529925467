namespace Nilowise.Content;

/// <summary>The tables that every feature adds to from its own <c>Register</c>.</summary>
public static class Catalogue
{
    private const string IconLabel = "icon";
    private const string GlobalLabel = "global";

    /// <summary>For <see cref="IconSpriteManager"/> and <see cref="AssetLoaderService.LoadSprite"/>.</summary>
    public static void AddIcon(string name, Func<Sprite> icon) => Assets.Add(name, icon, IconLabel);

    /// <summary>For a <see cref="UIAddressIcon"/>: what the icon addresses in the tables name.</summary>
    public static void AddIconTemplate(string address, Func<Sprite> icon) =>
        Assets.AddTemplate(address, () => Widgets.IconTemplate(address, icon()), AssetLoaderService.DefaultLabel);

    /// <summary>For <see cref="DBGlobalPrefab"/>.</summary>
    public static void AddGlobalPrefab(string name, Func<SceneObject> build) => Assets.AddTemplate(name, build, GlobalLabel);

    internal static void Register()
    {
        Assets.AddTemplate(nameof(IconSpriteManager), () => new("", new IconSpriteManager
        {
            iconSprites = [.. Assets.Addresses<Sprite>(IconLabel).Select(name => new IconSprite(name, Assets.Require<Sprite>(name)))],
        }));
        Assets.Add(DBGlobalPrefab.ResourcePath, () => new DBGlobalPrefab
        {
            Prefabs = [.. Assets.Addresses<SceneObject>(GlobalLabel).Select(Assets.Require<SceneObject>)],
        });
    }
}
