namespace Nilowise.Content;

/// <summary>What the town's spawners give and its craft tables make, each with its own look and icon.</summary>
public static class Crafts
{
    private const float Detail = 2;
    private const float HeldScale = 1.5f;

    /// <summary>By item id; the inventory table names the same ids.</summary>
    public static readonly (string Id, Action<Kit> Model)[] Items =
    [
        ("wood", Makings.Log), ("stone", Makings.Stone), ("flower", Makings.Daisy), ("shell", Makings.Seashell),
        ("birdhouse", Makings.Birdhouse), ("toy_boat", Makings.ToyBoat), ("bird_feeder", Makings.BirdFeeder),
        ("bouquet", Makings.Bouquet), ("shell_necklace", Makings.ShellNecklace), ("flower_pot", Makings.FlowerPot),
    ];

    // The wish bubbles and the panels ask for the sprite, the address icons for the template: both draw it once.
    private static readonly Dictionary<string, Lazy<Sprite>> Icons =
        Items.ToDictionary(item => item.Id, item => new Lazy<Sprite>(() => Stickers.Of(item.Model, pitch: 24)));

    public static Sprite IconOf(string itemId) => Icons[itemId].Value;

    public static void Register()
    {
        foreach (var (id, _) in Items)
        {
            Catalogue.AddIcon(id, () => IconOf(id));
            Catalogue.AddIconTemplate(id, () => IconOf(id));
        }
        Catalogue.AddIconTemplate("icon_action_pick_up_material", () => Glyphs.Gather);
        Catalogue.AddIconTemplate("icon_action_craft_table", () => Glyphs.Hammer);
        Catalogue.AddIconTemplate("icon_action_store_item", () => Glyphs.PutIn);
        Catalogue.AddIconTemplate("icon_action_give_item", () => Glyphs.Gift);
    }

    /// <summary>The look of a material or a made thing in the hands, or none for another id.</summary>
    public static SceneObject? ModelOf(string itemId) =>
        Array.Find(Items, item => item.Id == itemId) is { Model: { } model } ? Model.Of(model, Detail).Show().Scaled(HeldScale) : null;

    public static Action<Kit> Look(string itemId) => Array.Find(Items, item => item.Id == itemId).Model;

    public static void AddTo(WorldScene world, CityWaypointManager waypoints)
    {
        Workshops.AddTo(world, waypoints);
        Wishers.AddTo(world, waypoints);
    }
}
