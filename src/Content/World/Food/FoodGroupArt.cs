/*
 * Holds the ink and the icon of each food group, both looked up by the group's number, and a
 * separate flame icon for energy. The models below are drawn into sprites through Stickers the
 * first time that an icon is asked for, and the same sprite is handed out from then on. Book
 * gathers the icons into the component that finds them by group name.
 */
namespace Nilowise.Content.Food;

/// <summary>A picture and a colour for each food group, and one for the energy that a meal stores.</summary>
internal static class FoodGroupArt
{
    /// <summary>
    /// In the order of FoodGroup's values, as Models is: a new or moved group needs the same change
    /// in both, or it gets another's colour or picture.
    /// </summary>
    public static readonly Ink[] Inks = [Coral, Sun.Mix(Orange, 0.2f), Leaf, Orange, Sky.Mix(Blue, 0.3f)];

    private static readonly Action<Kit>[] Models = [Drumstick, RiceBowl, Dishes.Broccoli, Tangerine, Cheese];

    /// <summary>
    /// Must stay below Models: static fields are set from top to bottom, and Models would still be
    /// null if this came first.
    /// </summary>
    private static readonly Lazy<Sprite>[] Icons = [.. Models.Select(model => new Lazy<Sprite>(() => Stickers.Of(model, pitch: 30)))];

    /// <summary>
    /// A group whose number lies outside the array throws here.
    /// </summary>
    public static Sprite IconOf(FoodGroup group) => Icons[(int)group].Value;

    public static Ink InkOf(FoodGroup group) => Inks[(int)group];

    public static readonly Lazy<Sprite> Energy = new(() => Stickers.Of(Flame, yaw: 0, pitch: 0));

    /// <summary>The scene's book of the group pictures; the bubbles show them larger than the meters do.</summary>
    public static FoodGroupImageManager Book() => new()
    {
        foodGroupSprites = [.. FoodGroups.All.Select(group => new FoodGroupSprite(group.Name(), IconOf(group), IconOf(group)))],
        defaultIconFoodGroups = IconOf(FoodGroup.Carbohydrate), defaultImageFoodGroups = IconOf(FoodGroup.Carbohydrate),
    };

    private static void Drumstick(Kit k)
    {
        k.Capsule(V(0.02, 0.05, 0), V(0.13, 0.05, 0), 0.018, Cream.Light(0.4f));
        foreach (int side in BothSides)
            k.Ball(V(0.14, 0.05, side * 0.016), 0.022, Cream.Light(0.4f));
        // The meat reaches x = 0.045 and the bone starts at 0.02, so the bone seems to run into
        // it.
        k.Ball(V(-0.04, 0.06, 0), V(0.085, 0.065, 0.07), Wood.Satin);
        k.Ball(V(-0.07, 0.09, 0.02), V(0.035, 0.02, 0.03), Wood.Light(0.25f));
    }

    private static void RiceBowl(Kit k)
    {
        k.Lathe(default, White.Satin, 0.01, 0.05, 0, 0.11, 0.06, 0.13, 0.1, 0.12, 0.1, 0, 0.08);
        k.Hoop(V(0, 0.09, 0), 0.125, 0.01, Sky.Mix(Blue, 0.5f));
        k.Dome(V(0, 0.085, 0), V(0.12, 0.07, 0.12), Cream.Light(0.6f).Satin);
    }

    private static void Tangerine(Kit k)
    {
        k.Ball(V(0, 0.075, 0), 0.075, Orange.Satin);
        k.Capsule(V(0, 0.145, 0), V(0.005, 0.16, 0), 0.007, Cocoa);
        k.Ball(V(0.03, 0.155, 0), V(0.032, 0.007, 0.016), Leaf);
    }

    private static void Cheese(Kit k)
    {
        k.Box(V(0, 0.04, 0), V(0.16, 0.08, 0.11), 0.015, Sun.Light(0.15f).Satin);
        // The front face is at z = 0.055 and the holes are dark balls centred at 0.056, so about
        // half of each stands out of it.
        foreach (var hole in new[] { V(-0.04, 0.05, 0.056), V(0.03, 0.03, 0.056), V(0.05, 0.06, 0.056) })
            k.Ball(hole, 0.012, Sun.Mix(Orange, 0.35f));
    }

    private static void Flame(Kit k)
    {
        k.Lathe(default, Orange.Satin, 0.01, 0, 0, 0.07, 0.05, 0.06, 0.12, 0, 0.22);
        k.Lathe(V(0, 0.01, 0.02), Sun.Light(0.2f), 0.01, 0, 0, 0.04, 0.03, 0.03, 0.08, 0, 0.13);
    }
}
