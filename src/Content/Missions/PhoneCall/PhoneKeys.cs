using System.Globalization;

namespace Nilowise.Content.EmergencyCall;

/// <summary>The ten children who stand for the keys of a phone, each under a big round key with its digit.</summary>
internal static class PhoneKeys
{
    /// <summary>The round key over a child's head, in world units; about fifty pixels high from the game camera.</summary>
    public const float KeySize = 1.4f;

    private const float KeyHeight = 2.55f;
    // Quick enough to reach any place of the next set within the two seconds a move gives, so every digit then stands still
    // through the whole wait before the next hop.
    private const float RunSpeed = 7;
    private const float Acceleration = 30;
    private const float CheerSeconds = 0.9f;

    private static readonly Ink[] Inks = [Teal, Coral, Orange, Sun.Dark(0.12f), Lime.Dark(0.2f), Leaf, Sky.Dark(0.2f), Blue, Grape, Pink];

    private static readonly string[] Children =
        ["Toddler", "Girl", "Boy", "Schoolgirl", "Footballer", "Ballerina", "Bookworm", "Skater", "LittleDino", "Jogger"];

    /// <summary>The key of a digit, for the screen and for the world.</summary>
    public static Sprite Key(int digit) => new KeyArt(digit.ToString(CultureInfo.InvariantCulture), Inks[digit]);

    public static SceneObject Child(int digit, Vector3 place)
    {
        var key = new SceneObject("key", new SpriteRenderer(Key(digit)) { FacesCamera = true, Size = KeySize }).At(V(0, KeyHeight, 0));
        var spot = new SceneObject("spot", new MeshRenderer(Kit.Build(k => Spot(k, Inks[digit]))) { CastsShadows = false });
        var sparkles = Celebration.Sparkles(burst: 14);
        var child = Townsfolk.OnFoot(People.Preset(Children[digit]), RunSpeed).At(place);
        child.Require<NavAgent>().Acceleration = Acceleration;
        child.Name = Mission_PhoneCall.ButtonPrefix + digit;
        child.Add(key);
        child.Add(spot);
        child.Add(new SceneObject("sparkles", sparkles));
        return child.With(new FeedbackPlayer(Feedback.Punch(key, 0.45f), Feedback.Squash(spot), Feedback.Burst(sparkles), Feedback.Sound(Sfx.Land)));
    }

    /// <summary>The right child cheers and its key rings; a wrong one droops.</summary>
    public static void React(Mission_PhoneCall rules)
    {
        rules.OnCorrectNumber.Bind(() =>
        {
            Sfx.PhoneKey.Play();
            rules.TargetButton?.Stun("Base Layer.cheer", CheerSeconds);
        });
        rules.OnWrongNumber.Bind(() =>
        {
            Sfx.Boing.Play();
            if (rules.TargetButton is { } button)
            {
                button.Stun("Base Layer.fail", CheerSeconds);
                button.SelfGameObject.Child("key")?.Wobble(V(0, 0, 25));
            }
        });
        rules.OnPlayerJumped.Bind(Sfx.Jump.Play);
    }

    /// <summary>A glowing gold ring round the child that a jump would reach, and an arrow over its key.</summary>
    public static SceneObject Highlight()
    {
        var ring = new SceneObject("ring", new MeshRenderer(Kit.Build(Ring)) { CastsShadows = false })
            .With(new Drift(static (it, time) => it.Scaled(1 + 0.08f * Sin(time * 7))));
        var arrow = new SceneObject("arrow", new SpriteRenderer(Glyph.Down.Sticker(Sun)) { FacesCamera = true, Size = 0.7f })
            .With(new Drift(static (it, time) => it.At(0, 3.8f + 0.15f * Sin(time * 6), 0)));
        return new SceneObject("highlight", ring, arrow).Hidden();
    }

    private static void Ring(Kit k)
    {
        k.Mark(V(0, 0.05, 0), Outline.Oval(0.95, 0.95, 40), Sun.Light(0.3f).Unlit);
        k.Mark(V(0, 0.055, 0), Outline.Oval(0.8, 0.8, 40), Sun.Light(0.75f).Unlit);
        k.Mark(V(0, 0.06, 0), Outline.Oval(0.7, 0.7, 40), Sun.Unlit);
    }

    private static void Spot(Kit k, Ink ink)
    {
        k.Mark(V(0, 0.02, 0), Outline.Oval(0.62, 0.62, 28), White);
        k.Mark(V(0, 0.03, 0), Outline.Oval(0.52, 0.52, 28), ink.Light(0.25f));
    }

    /// <summary>A glossy round phone key with a fat white digit.</summary>
    private sealed record KeyArt(string Digit, Ink Ink) : Drawing
    {
        public override Vector2 Size => new(100);

        public override float Bleed => Strokes.ShadowBleed;

        public override void Paint(Pen pen, Vector2 size)
        {
            pen.Candy(0, 0, size.X, size.Y, Strokes.Round, Ink, size.X * 0.06f);
            var style = new TextStyle(size.Y * 0.66f, White) { Outline = Ink.Dark(0.55f), Wrap = false, MinScale = 1 };
            pen.Text(Digit, 0, -size.Y * 0.04f, size.X, size.Y, style);
        }
    }
}
