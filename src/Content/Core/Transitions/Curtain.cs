namespace Nilowise.Content;

/// <summary>The loading curtain: a bank of clouds rises over the screen, a balloon floats up through it, and it rises away.</summary>
public static class Curtain
{
    public const string Address = "LoadingCurtain";

    private const float BankHeight = 190;

    /// <summary>In screen heights: far enough for the clouds along its edge to be out of sight too.</summary>
    private const float Away = 1.3f;

    /// <summary>From the word to lift until the scene is in full view.</summary>
    public const float LiftSeconds = 0.9f;

    private static readonly Ink Air = Sky.Mix(Blue, 0.12f);

    private static readonly AnimatorGraph Sliding = new AnimatorGraph()
        .Parameter(VYKAnimateTransition.LoadingFlag, start: 1)
        .State(new AnimationClip("close", 0.8f).Drive<UIRect>("Sheet", Raise, (0, -Away), (0.8f, 0, Ease.OutCubic)))
        .State(new AnimationClip("lift", LiftSeconds).Drive<UIRect>("Sheet", Raise, (0, 0), (0.15f, 0, Ease.Linear), (LiftSeconds, Away, Ease.InOutCubic)))
        .Transition("close", "lift", When.Is(VYKAnimateTransition.LoadingFlag, false), seconds: 0);

    /// <summary>For any scene that changes scenes: <c>new SceneObject("Transition", Curtain.Transition().As(out var transition))</c>.</summary>
    public static VYKAnimateTransition Transition() => new() { transitionCanvas = Assets.Require<SceneObject>(Address) };

    internal static SceneObject Build()
    {
        var screen = Widgets.Screen(Address, CanvasOrder.Curtain).With(new Animator(Sliding));
        var sheet = screen.Put("Sheet", new Image { Sprite = Sprite.Solid, Color = Air, BlocksPointer = true }, 0, 0).Fill();
        Raise(sheet.Rect, -Away);
        Bank(sheet, edge: 1);
        Bank(sheet, edge: 0).Tilted(180);

        sheet.DriftingClouds();
        sheet.Icon(SkyArt.Balloon, 380).At(0, 70).Floats(new(0, 14), 2.4f, tilt: 3);
        sheet.Heading("[[curtain_loading]]", Blue, 40).Sized(520, 70).At(0, -185);
        Ink[] dots = [Pink, Sun, Teal];
        for (int i = 0; i < dots.Length; i++)
            sheet.Image(new CandyArt(dots[i], Rim: 3), 30, 30).At((i - 1) * 46, -252).Floats(new(0, 9), 0.9f, phase: 1 - i * 0.18f);

        return screen.With(new AudioSource { Clip = Sfx.Whoosh, PlayOnEnable = true }).SceneObject;
    }

    private static void Raise(UIRect sheet, float screens) => (sheet.AnchorMin, sheet.AnchorMax) = (new(0, screens), new(1, 1 + screens));

    private static Image Bank(Widget sheet, float edge) => sheet.Image(new CloudBankArt(Air), 0, BankHeight).Do(it =>
    {
        (it.Rect.AnchorMin, it.Rect.AnchorMax) = (new(0, edge), new(1, edge));
        it.Rect.Pivot = new(0.5f, 0.01f);
    });
}
