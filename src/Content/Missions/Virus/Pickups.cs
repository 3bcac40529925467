namespace Nilowise.Content.GermBattle;

/// <summary>What the child picks up in the arena: masks, hand gel, vaccines and hearts. Each turns over a mat of its own colour.</summary>
internal static class Pickups
{
    public static readonly Action<Kit>[] Looks = [Mask, Gel, RoofSigns.Syringe, Treasures.Heart];

    public static readonly Ink[] Inks = [Sky, Mint, Teal, Pink];

    public static readonly Sprite[] Stickers = [.. Looks.Select(look => Content.Stickers.Of(look, yaw: 15, pitch: 10))];

    /// <summary>A pleated face mask with its two ear loops.</summary>
    public static void Mask(Kit k)
    {
        k.Box(V(0, 0.3, 0), V(0.62, 0.38, 0.12), 0.06, Sky.Light(0.55f).Satin);
        foreach (float y in (float[])[0.22f, 0.3f, 0.38f])
            k.Capsule(V(-0.28, y, 0.065), V(0.28, y, 0.065), 0.012, Sky.Light(0.2f));
        foreach (int side in BothSides)
            k.Hoop(V(side * 0.34, 0.3, -0.02), 0.12, 0.018, White);
    }

    /// <summary>A pump bottle of green hand gel with a white drop on it.</summary>
    public static void Gel(Kit k)
    {
        k.Drum(default, 0.17, 0.46, 0.07, Mint.Mix(Leaf, 0.3f).Shiny);
        k.Drum(V(0, 0.46, 0), 0.07, 0.1, 0.02, White);
        k.Drum(V(0, 0.56, 0), 0.1, 0.06, 0.02, White);
        k.Capsule(V(0, 0.6, 0), V(0, 0.6, 0.16), 0.025, White);
        using (k.At(V(0, 0.22, 0.17)))
            k.Decal(default, Outline.Heart(0.09), White);
    }

    /// <summary>One pick-up: it bobs and turns over its mat, and is gone for a while once taken.</summary>
    public static SceneObject Pickup(int kind, int index, Vector3 place)
    {
        var look = Model.Of(Looks[kind], detail: 2).Show("look").Scaled(kind == 3 ? 1.3f : 1.4f)
            .With(new Drift((it, time) => it.At(0, 0.55f + 0.1f * Sin(time * 3 + index), 0).Turned(Facing.South + 30 * Sin(time * 1.6f + index))));
        var holder = new SceneObject("bobbing", look);
        var sparkle = Celebration.Sparkles(burst: 10);
        var sparkles = new SceneObject("sparkles", sparkle).At(0, 0.7f, 0);
        return new SceneObject($"{kind} {index}", Model.Of(k => Mat(k, Inks[kind])).Show("mat"), holder, sparkles,
            new SphereCollider { IsTrigger = true, Radius = 0.65f, Center = V(0, 0.5, 0) },
            new TriggerEvent { FilterTag = VYKConstant.PlayerTag },
            new SceneObject("$fb_hit", new FeedbackPlayer(Feedback.Hide(holder), Feedback.Call(sparkle.Play), Feedback.Call(Sfx.PickUp.Play))),
            new SceneObject("$fb_born", new FeedbackPlayer(Feedback.Show(holder), Feedback.Punch(holder, 0.4f)))).At(place);
    }

    private static void Mat(Kit k, Ink rim)
    {
        k.Drum(default, 0.62, 0.03, 0.01, rim.Light(0.15f));
        k.Drum(V(0, 0.01, 0), 0.48, 0.03, 0.01, White);
    }
}
