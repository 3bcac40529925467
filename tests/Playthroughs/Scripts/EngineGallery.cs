/*
 * Works through one scene in a single run: first the world, with walking, physics, camera and
 * timeline, then the widgets. The order matters, because each walk starts where the last one ended
 * and collecting the star leads on to the shop. Widgets and keys report to one status label, and
 * most widget checks read it straight after the input. That label keeps its last text, so a check
 * proves something only when the expected text differs from what stood there before.
 */
namespace Nilowise.Playthroughs;

/// <summary>Walks, pushes a ball, sets off a timeline, and works every widget with the pointer and with the keys.</summary>
internal sealed class EngineGallery : Playthrough
{
    public override string[] Languages => BothLanguages;

    public override Run[] Runs => [new(Script) { Scene = "engine-gallery" }];

    private static string Status => FindAll("Status").Single().Require<Label>().Text;

    private static SceneObject Child => Scenes.Find("child")!;

    private static void Script()
    {
        Pause(1);
        Shot("park");
        WalkRoundTheFountain();
        PushTheBall();
        CollectTheStar();
        WaitToSee("[[gallery_hello]]");
        Pause(0.5f);
        Shot("shop");
        UseButtonsAndKeys();
        Browse();
        FillInTheDialog();
    }

    private static void WalkRoundTheFountain()
    {
        var fountain = Scenes.Find("fountain")!.Position;
        // The goal lies on the far side, in line with the child and the fountain: with the
        // fountain at 0 and the child at x = 5 it is x = -3.2. A straight walk would go through
        // the middle.
        var goal = fountain + (fountain - Child.Position).Normalized() * 3.2f;
        float nearest = float.MaxValue;
        ClickInWorld(goal);
        // The condition also samples the distance each time it is asked, so the nearest approach
        // is known when the child arrives.
        WaitUntil(() =>
        {
            nearest = MathF.Min(nearest, Vector3.Distance(Child.Position, fountain));
            return Vector3.Distance(Child.Position, goal) < 0.3f;
        });
        Expect(nearest > 1.7f);
    }

    private static void PushTheBall()
    {
        var ball = Scenes.Find("ball")!;
        var start = ball.Position;
        ClickInWorld(start.Flat());
        // The ball is clicked where it lies, so the child walks into it; only a push can carry it
        // this far from its start.
        WaitUntil(() => Vector3.Distance(ball.Position, start) > 1.5f);
        Shot("ball");
    }

    private static void CollectTheStar()
    {
        var (brain, director) = (CameraBrain.Main!, WaitFor<TimelineDirector>());
        var wide = brain.Position;
        Expect(!director.IsPlaying);
        ClickInWorld(Scenes.Find("star")!.Position);
        // The blend must be seen to begin first, or the wait for its end would pass at once.
        WaitUntil(() => brain.IsBlending);
        WaitUntil(() => !brain.IsBlending);
        Expect(director.IsPlaying && Vector3.Distance(brain.Position, wide) > 5);
        Pause(0.4f);
        Shot("timeline");
    }

    private static void UseButtonsAndKeys()
    {
        var play = FindAll("[[gallery_play]]").Single().GetInParents<Button>()!;
        PointAt(play.Rect.ScreenArea.Center);
        WaitUntil(() => play.IsHovered, seconds: 0.5f, what: "the button under the pointer lit up");
        Press("[[gallery_play]]");
        ExpectEqual("Play", Status);
        Expect(Audio.WasPlayed("Click"));
        Expect(!CanPress("Camera"));
        // The 2 key stands between the two that give Action 1, so each press has to change the
        // label.
        foreach (var (key, status) in new[] { (Key.Space, "Action 1"), (Key.Digit2, "Action 2"), (Key.Digit1, "Action 1"), (Key.Escape, "Back") })
        {
            Tap(key);
            ExpectEqual(status, Status);
        }

        var joystick = WaitFor<Joystick>();
        // The up arrow reaches the held button but must leave the joystick at rest, while the A
        // key below does move it.
        Hold(Key.Up, () => ExpectEqual(("Held", Vector2.Zero), (Status, joystick.Direction)));
        ExpectEqual("Let go", Status);
        Hold(Key.A, () => ExpectEqual(-Vector2.UnitX, joystick.Direction));

        var middle = joystick.Back.ScreenArea.Center;
        PointAt(middle);
        Hold(Key.Pointer, () =>
        {
            // The pointer goes a whole width above the middle, yet the direction must stay at
            // length 1.
            PointAt(middle + new Vector2(0, joystick.Back.Width));
            ExpectEqual(Vector2.UnitY, joystick.Direction);
        });
        ExpectEqual(Vector2.Zero, joystick.Direction);
    }

    private static void Browse()
    {
        Press("Tile 16");
        ExpectEqual("Tile 16", Status);
        Shot("scrolled");

        var list = WaitFor<ScrollView>();
        var thumb = list.Thumb!.ScreenArea.Center;
        // The thumb is pulled to the screen's edge, and the position must stop at exactly 1.
        Drag(thumb, thumb with { Y = Screen.Height });
        ExpectEqual(1, list.NormalizedPosition);

        Press("Signs tab");
        Pause(0.5f);
        Expect(IsShown("Signs") && !IsShown("Goods"));
        Shot("signs");
    }

    private static void FillInTheDialog()
    {
        Press("Settings");
        TypeInto("Field", "น้ำผึ้ง Bee");
        Input.WriteClipboard(" ฟ้า");
        Hold(Key.Control, () => Tap(Key.V));
        Pause(1.1f);
        Shot("dialog");
        Tap(Key.Enter);
        // Space gave Action 1 earlier; here the label must keep the entered text, so a key pressed
        // after Enter may not overwrite it.
        Tap(Key.Space);
        ExpectEqual("น้ำผึ้ง Bee ฟ้า", Status);

        Slide("Music", 1);
        ExpectEqual(1, FindAll("Music").Single().Require<Slider>().Value);
        foreach (var toggle in FindAll("Switch").Concat(FindAll("TickBox")).Select(it => it.Require<Toggle>()).ToList())
        {
            bool wasOn = toggle.IsOn;
            Press(toggle.SceneObject);
            Expect(toggle.IsOn != wasOn);
        }
        Press(FindAll("Colors/Button").Last());
        Tap(Key.Escape);
        // Escape has to close the dialog without also reaching the handler that writes Back.
        Expect(!IsShown("Dialog") && Status != "Back");
    }
}
