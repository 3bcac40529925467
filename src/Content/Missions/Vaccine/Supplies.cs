namespace Nilowise.Content.VaccineDay;

/// <summary>The three vaccine supplies. Each has its own colour and its own shape, so that a child who mixes up colours can tell them apart.</summary>
internal static class Supplies
{
    public const float GripApart = 0.34f;

    public static readonly string[] Types = ["A", "B", "C"];

    public static readonly Ink[] Inks = [Sky, Leaf, Sun];

    public static readonly Action<Kit>[] Looks = [CoolBox, RoundTin, StarJar];

    public static readonly Sprite[] Stickers = [.. Looks.Select(look => Content.Stickers.Of(look, yaw: 20, pitch: 16))];

    /// <summary>A blue cool box with a white plus on its lid.</summary>
    public static void CoolBox(Kit k)
    {
        k.Box(V(0, 0.22, 0), V(0.56, 0.4, 0.4), 0.08, Sky.Satin);
        k.Box(V(0, 0.45, 0), V(0.6, 0.08, 0.44), 0.04, White);
        k.Box(V(0, 0.5, 0), V(0.26, 0.04, 0.08), 0.02, Blue);
        using (k.At(V(0, 0.24, 0.205)))
            k.Decal(default, Outline.Plus(0.13), White);
    }

    /// <summary>A green round tin with a white lid.</summary>
    public static void RoundTin(Kit k)
    {
        k.Drum(default, 0.25, 0.42, 0.05, Leaf.Satin);
        k.Drum(V(0, 0.4, 0), 0.27, 0.08, 0.04, White);
        k.Drum(V(0, 0.18, 0), 0.255, 0.06, 0.02, Mint.Light(0.4f));
    }

    /// <summary>A yellow ball-shaped jar with an orange star.</summary>
    public static void StarJar(Kit k)
    {
        k.Ball(V(0, 0.26, 0), 0.26, Sun.Satin);
        k.Drum(V(0, 0.46, 0), 0.13, 0.1, 0.03, Orange);
        using (k.At(V(0, 0.26, 0.255)))
            k.Decal(default, Outline.Star(0.12), Orange);
    }

    /// <summary>A supply held over the head: its first child is the left-hand grip, its second the right-hand one.</summary>
    public static SceneObject Carried(int index) => new SceneObject(
        $"supply {Types[index]}",
        new SceneObject("left hand").At(-GripApart, 0.22f, 0),
        new SceneObject("right hand").At(GripApart, 0.22f, 0),
        Model.Of(Looks[index], detail: 2).Show("look").Scaled(1.1f)).Hidden();

    /// <summary>Where a supply is fetched: a coloured mat with the supply turning over it.</summary>
    public static SceneObject Pad(int index)
    {
        var look = Model.Of(Looks[index], detail: 2).Show("look").Scaled(1.2f)
            .With(new Drift((it, time) => it.At(0, 0.9f + 0.12f * Sin(time * 3 + index), 0).Turned(Facing.South + 40 * Sin(time * 1.5f + index))));
        var mat = Model.Of(k => Mat(k, Inks[index])).Show("mat");
        return new SceneObject($"supply pad {Types[index]}", mat, look, new SphereCollider { IsTrigger = true, Radius = 0.7f, Center = V(0, 0.5, 0) },
            new TriggerEvent { FilterTag = VYKConstant.PlayerTag });
    }

    /// <summary>Where the child hands a supply to a nurse: a white mat with a teal rim.</summary>
    public static SceneObject DropPad() => new SceneObject("hand-in", Model.Of(static k => Mat(k, Teal.Light(0.3f))).Show("mat"),
        new SphereCollider { IsTrigger = true, Radius = 0.75f, Center = V(0, 0.5, 0) }, new TriggerEvent { FilterTag = VYKConstant.PlayerTag });

    internal static void Mat(Kit k, Ink rim)
    {
        k.Drum(default, 0.78, 0.03, 0.01, rim);
        k.Drum(V(0, 0.01, 0), 0.62, 0.03, 0.01, White);
    }
}
