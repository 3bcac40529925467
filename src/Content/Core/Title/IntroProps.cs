/*
 * Models the props of the intro's story. The model functions draw into the Kit they are given, so
 * the same Apple serves alone and in FullBasket. Packed ties the two uses together: FullBasket
 * draws its apples there, and IntroStory sends the gathered ones to the same places, so it needs a
 * place for every spilled apple.
 */
namespace Nilowise.Content.Title;

internal static class IntroProps
{
    /// <summary>Where each apple lies in the basket.</summary>
    public static readonly Vector3[] Packed = [.. Range(4, i => Around(i / 4.0 + 0.1, 0.14, 0.16)), V(0, 0.3, 0)];

    public static void Apple(Kit k)
    {
        k.Ball(V(0, 0.11, 0), V(0.125, 0.115, 0.125), Coral.Shiny);
        k.Capsule(V(0, 0.2, 0), V(0.01, 0.27, 0), 0.012, Cocoa);
        k.Ball(V(0.05, 0.25, 0), V(0.05, 0.018, 0.03), Leaf);
    }

    public static void Basket(Kit k)
    {
        k.Lathe(default, Wood.Light(0.2f), 0.03, 0, 0, 0.21, 0, 0.29, 0.25, 0.25, 0.25, 0.2, 0.1, 0, 0.1);
        k.Hoop(V(0, 0.25, 0), 0.28, 0.035, Sand);
        k.Hoop(V(0, 0.12, 0), 0.245, 0.018, Wood.Dark(0.2f));
    }

    public static void FullBasket(Kit k)
    {
        Basket(k);
        foreach (var place in Packed)
            k.Put(place.X, place.Z, Apple, y: place.Y);
    }

    public static void BananaPeel(Kit k)
    {
        // The flaps are a quarter turn apart, at 0.1, 0.35, 0.6 and 0.85 of a circle, and bend
        // from the shared top at height 0.2 outwards and down.
        for (int flap = 0; flap < 4; flap++)
            k.Bend(V(0, 0.2, 0), Around(flap / 4.0 + 0.1, 0.06, 0), Around(flap / 4.0 + 0.1, 0.32, 0.04), 0.06, Sun.Satin, 0.03);
        k.Capsule(V(0, 0.2, 0), V(0.03, 0.31, 0), 0.028, Cocoa);
    }

    /// <summary>In a bubble, facing south.</summary>
    public static void Exclamation(Kit k)
    {
        k.Ball(V(0, 0, 0.1), V(0.3, 0.33, 0.05), White.Unlit);
        k.Capsule(V(0.1, -0.2, 0.1), V(0.24, -0.36, 0.1), 0.07, White.Unlit, 0.015);
        k.Capsule(V(0, -0.03, 0), V(0, 0.16, 0), 0.035, Coral.Shiny, 0.062);
        k.Ball(V(0, -0.17, 0), 0.05, Coral.Shiny);
    }

    /// <summary>It appears in a burst of sparkles, and sways.</summary>
    public static SceneObject Prize(Action<Kit> model)
    {
        var sparkles = Celebration.Sparkles(12);
        sparkles.PlaysOnEnable = true;
        return new("prize", Model.Of(model, 2.5f).Show().With(Drift.Swing(24, 1.6f)), sparkles);
    }
}
