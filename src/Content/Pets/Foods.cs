/*
 * Pairs each pet food's id with a method that draws it into a Kit, so code that walks All has both
 * the name and the model for an icon. Each model is built around its own origin. Where a using var
 * placement opens a method, it stays in force to the end and turns the whole food.
 */
namespace Nilowise.Content.Pets;

/// <summary>The pet foods, drawn for their icons.</summary>
internal static class Foods
{
    public static readonly (string Id, Action<Kit> Model)[] All =
    [
        ("petfood_pack_1", Pack), ("petfood_premium_bag", PremiumBag), ("petfood_bone", Bone),
        ("petfood_fish", Fish), ("petfood_carrot", Carrot), ("petfood_seeds", Seeds),
    ];

    private static void Pack(Kit k)
    {
        k.Box(V(0, 0.2, 0), V(0.3, 0.4, 0.14), 0.05, Sky.Satin);
        k.Box(V(0, 0.42, 0), V(0.3, 0.05, 0.1), 0.02, Sky.Dark(0.2f));
        // The pack is 0.14 deep, so its front is at z 0.07. The label goes at 0.071 and the spot
        // at 0.09, each in front of what lies behind it.
        using (k.At(V(0, 0.2, 0.071)))
            k.Puff(default, Outline.Oval(0.09, 0.07), 0.02, White);
        k.Ball(V(0, 0.2, 0.09), V(0.04, 0.03, 0.01), Cocoa);
    }

    private static void PremiumBag(Kit k)
    {
        k.Lathe(default, Grape.Satin, 0.04, 0.16, 0, 0.19, 0.25, 0.12, 0.42, 0.06, 0.46);
        k.Hoop(V(0, 0.42, 0), 0.07, 0.02, Sun.Shiny);
        using (k.At(V(0, 0.22, 0.185), 0, 0))
            k.Puff(default, Outline.Star(0.07), 0.02, Sun.Shiny);
    }

    private static void Bone(Kit k)
    {
        using var _ = k.At(V(0, 0.1, 0), 0, 0, 20);
        k.Capsule(V(-0.17, 0, 0), V(0.17, 0, 0), 0.05, Cream);
        // Crossing the two loops gives four knobs, two at each end. Their centres are 0.09 apart
        // and their radius is 0.06, so they overlap but leave a notch.
        foreach (int side in BothSides)
            foreach (int end in BothSides)
                k.Ball(V(side * 0.19, end * 0.045, 0), 0.06, Cream);
    }

    private static void Fish(Kit k)
    {
        using var _ = k.At(V(0, 0.12, 0), 90);
        k.Ball(default, V(0.08, 0.1, 0.2), Blue.Light(0.3f).Satin);
        using (k.At(V(0, 0, -0.2)))
            k.Puff(default, Outline.Of(0, 0, -0.1, 0.09, -0.1, -0.09), 0.03, Blue);
        foreach (int side in BothSides)
            k.Ball(V(side * 0.06, 0.03, 0.1), 0.02, Plum.Shiny);
    }

    private static void Carrot(Kit k)
    {
        using var _ = k.At(V(0, 0.1, 0), 0, 0, 70);
        k.Capsule(V(0, -0.2, 0), V(0, 0.12, 0), 0.02, Orange.Satin, 0.075);
        foreach (int i in new[] { -1, 0, 1 })
            using (k.At(V(0, 0.15, 0), 0, 0, i * 25))
                k.Ball(V(0, 0.06, 0), V(0.02, 0.08, 0.02), Leaf);
    }

    private static void Seeds(Kit k)
    {
        k.Lathe(default, Wood.Satin, 0.02, 0.16, 0, 0.15, 0.12);
        k.Dome(V(0, 0.1, 0), V(0.14, 0.06, 0.14), Sand);
        // Odd seeds lie at radius 0.1 and even ones at 0.07. As nine is odd, seeds 8 and 0 are
        // neighbours on the inner ring.
        for (int i = 0; i < 9; i++)
            k.Ball(Around(i / 9.0, 0.07 + 0.03 * (i % 2), 0.14), V(0.018, 0.012, 0.025), i % 3 == 0 ? Cocoa : Clay);
    }
}
