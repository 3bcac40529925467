/*
 * Assembles the title: the town, a row of townspeople taking turns, the screen with its logo and
 * buttons, and the panels they open. Build creates VYKTitleController early and fills its fields
 * as the parts come into being, some here and some in ModePanel.AddTo. Two timelines run side by
 * side: the opening one, which the controller also holds, moves the camera and pops the logo,
 * while the one from LineUp loops.
 */
namespace Nilowise.Content.Title;

internal static class TitleScene
{
    private const int ChooserOrder = 50;

    private static readonly Vector3 Eye = V(0, 2.3, -12.4), Aim = V(0, 1.95, 0);

    /// <summary>Each does their turn once in every round, starting at their own second. The one without a preset is the player.</summary>
    private static readonly (string? Preset, double X, double Z, string Turn, float At)[] Cast =
    [
        ("Firefighter", -4.3, 1, "proud", 5), ("Nurse", -2.85, 0.7, "wave", 0.8f), ("Girl", -1.45, -0.2, "dance_twist", 3.4f),
        (null, 0, -0.5, "wave", 0.2f),
        ("Boy", 1.45, -0.2, "cheer", 2), ("Grandma", 2.8, 0.6, "wai", 6.2f), ("Chef", 4.3, 1, "laught", 4.2f),
    ];

    public static SceneObject[] Build()
    {
        // The camera starts 1.4 further back and 0.9 higher than Eye, and the opening timeline
        // brings it in over 2.4 seconds.
        var cameras = TownSquare.Cameras(Eye + V(0, 0.9, -1.4), Aim + V(0, 0.9, 0), out var camera);
        var title = new VYKTitleController { _transition = Curtain.Transition() };
        title._newsManager = AccountsContent.AddToTitle(out var accounts);
        var chooser = LanguageChooser.Build(ChooserOrder);

        var screen = Widgets.Screen("Title");
        var logo = screen.GameLogo("[[title_motto]]").On(Anchor.Top, 0, -150).Hidden();
        var play = screen.Box("Play place", 320, 100).At(Anchor.Bottom, 0, 30).Floats(new(0, 4), 1.6f);
        title._playButton = play.PillButton("[[title_play]]", null, 320, 100, Glyph.Play).Named("Play").OnKey(Key.Enter, Key.Space).Pops().Hidden();
        var version = screen.Caption("", 18, Pine).In(Anchor.BottomRight, 14);
        version.With(new TextGameVersion { _textVersion = version });
        // The panel goes on the screen before Corners runs, so that the corner buttons come to lie
        // over it.
        var islands = ModePanel.AddTo(screen, title);
        // The button that forgets the language acts on the same UISelectLanguage as the chooser's
        // tiles.
        Corners(screen, chooser.Require<UISelectLanguage>());

        title._timeline = new(new Timeline().Cut(camera).Frame(camera, Eye, Aim, 2.4f, Ease.OutCubic).Pop(logo.SceneObject, 0.6f).Call(Sfx.Sparkle.Play));
        return
        [
            TownSquare.Build(), cameras, LineUp(), islands, screen.SceneObject, accounts, chooser,
            new("Director", title, title._timeline, title._transition, new SceneMusic { Playlist = Songs.Title }, new DestroyAppIfExist()),
        ];
    }

    /// <summary>The buttons that stay within reach over the mode panel, and what they open.</summary>
    private static void Corners(Canvas screen, UISelectLanguage chooser)
    {
        var buttons = screen.Column(14).Named("Corner").In(Anchor.TopRight);
        var gear = buttons.RoundButton(Glyph.Gear, Teal).Named("Open settings");
        var exit = screen.RoundButton(Glyph.Exit, Coral).Named("Quit").In(Anchor.BottomLeft);
        screen.RoundButton(Glyph.Erase, Road, 48).Named("Forget language").At(Anchor.BottomRight, -16, 48)
            .With(new DeactiveIfNotEditor()).OnClick(chooser.RemoveKey);

        gear.OnClick(screen.Settings().SceneObject.Show);
        exit.OnClick(exit.SceneObject.Add(new QuitQuestion { _dialog = screen.YesNo() }).Ask);
    }

    private static SceneObject LineUp()
    {
        // A round has to outlast the latest turn: grandma's starts at 6.2 and goes back to idle at
        // 8.8, within 9. The closing At(round) adds no step and sets where the loop ends.
        const float round = 9, turnSeconds = 2.6f;
        var lineUp = new SceneObject("Cast");
        var turns = new Timeline();
        // At takes an absolute second, so the rows can stand in order of place, and turns may
        // overlap: the player waves at 0.2 and the nurse at 0.8.
        foreach (var (preset, x, z, turn, at) in Cast)
        {
            var person = lineUp.Add(preset is null ? People.Player() : People.Preset(preset)).At(V(x, 0, z)).Turned(Facing.South + 5 * (float)x);
            turns.At(at).Beams(person, turn).Wait(turnSeconds).Rests(person);
        }
        return lineUp.With(new TimelineDirector(turns.At(round)) { PlaysWhenShown = true, Loops = true });
    }
}
