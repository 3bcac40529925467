/*
 * Checks what pointer and keys do to widgets, and whether the reported reach agrees with it. Tests
 * send events in bursts, as after a slow frame, and then look at click counts, event logs or
 * widget state. `CountingButton` feeds the shared click count, and `Dimmer` lays a blocking sheet
 * on a canvas above or below.
 */
using static Nilowise.Engine.InputEvent;

namespace Nilowise.Tests;

public class PointerTests : InterfaceTest
{
    /// <summary>
    /// Shared by the counting buttons of a test. xUnit creates a new instance for each case, so it
    /// starts at zero.
    /// </summary>
    private int _clicks;

    [Fact]
    public void EveryQuickClickCountsButNotOneReleasedElsewhere()
    {
        var button = CountingButton(Root);
        // The pointer has already left by the end of the burst, so each click must be judged by
        // where the pointer was at that event, not by its latest position.
        Send([Over(button), .. Tap(Key.Pointer), .. Tap(Key.Pointer), .. Tap(Key.Pointer), Move(default)]);
        Assert.Equal(3, _clicks);

        Send(Over(button), Down(Key.Pointer), Move(default), Up(Key.Pointer));
        Assert.Equal(3, _clicks);
    }

    [Theory]
    [InlineData("nothing", ReachState.Reachable)]
    [InlineData("decoration", ReachState.Reachable)]
    [InlineData("dimmer on a lower canvas", ReachState.Reachable)]
    [InlineData("dimmer", ReachState.Covered)]
    [InlineData("hidden", ReachState.Hidden)]
    [InlineData("faded", ReachState.Hidden)]
    [InlineData("locked", ReachState.Locked)]
    [InlineData("group locked", ReachState.Locked)]
    [InlineData("group lets through", ReachState.Locked)]
    [InlineData("masked", ReachState.OffScreen)]
    public void PointerKeyAndReachAgree(string obstacle, ReachState expected)
    {
        var group = Add(Root, new CanvasGroup());
        var button = CountingButton(group, x: 200);
        button.SceneObject.Add(new Shortcut(Key.Space));
        switch (obstacle)
        {
            // Larger than the window and added after the button, but without BlocksPointer it lets
            // input through.
            case "decoration": Add(Root, new Image(), 2000, 2000); break;
            case "dimmer": Dimmer(order: 1); break;
            case "dimmer on a lower canvas": Dimmer(order: -1); break;
            case "hidden": group.SceneObject.Hide(); break;
            case "faded": group.Alpha = 0; break;
            case "locked": button.Interactable = false; break;
            case "group locked": group.Interactable = false; break;
            case "group lets through": group.BlocksInput = false; break;
            // The group spans 50 units either side of its centre and the button starts at 150, so
            // the mask cuts it off entirely.
            case "masked": group.SceneObject.Add(new Mask()); break;
        }

        Click(button);
        Send(Tap(Key.Space));

        Assert.Equal(expected, UserInterface.ReachOf(button.SceneObject).State);
        // One click comes from the pointer and one from the Space shortcut. When the button is out
        // of reach, both must fail.
        Assert.Equal(expected == ReachState.Reachable ? 2 : 0, _clicks);
    }

    [Fact]
    public void EscapePressesOnlyTheFrontCloseButton()
    {
        var buttons = new[] { Add(Root, new Button(), x: -200), Add(Root, new Button(), x: 200) };
        foreach (var button in buttons)
        {
            button.SceneObject.Add(new Shortcut(Key.Escape));
            button.Clicked.Bind(button.SceneObject.Hide);
        }

        // The first press hides the front button, which leaves the other in front. The repeat must
        // not close that one as well.
        Send(Down(Key.Escape), Repeat(Key.Escape), Up(Key.Escape));

        Assert.Equal([true, false], buttons.Select(button => button.SceneObject.Active));
    }

    [Fact]
    public void AHoldButtonIsReleasedOnceByItsLastHolderOrByBeingHidden()
    {
        var events = new List<string>();
        var hold = Add(Root, new Control { Pressed = { () => events.Add("down") }, Released = { () => events.Add("up") } });
        hold.SceneObject.Add(new Shortcut(Key.Left));

        // The key already holds the control when the pointer presses and lets go, so there is no
        // second "down" and no "up" while the key remains.
        Send([Down(Key.Left), Over(hold), .. Tap(Key.Pointer)]);
        Assert.Equal(["down"], events);
        hold.SceneObject.Hide();
        Frames();
        Assert.Equal(["down", "up"], events);
        Send(Up(Key.Left));
        // Hiding has already released the control, so letting go of the key adds nothing.
        Assert.Equal(["down", "up"], events);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithoutClickingItsRows()
    {
        var view = Add(Root, new ScrollView(), 200, 300);
        view.SceneObject.Add(new Mask());
        var rows = Add(view, new StackLayout { IsVertical = true, Fit = Fit.Height });
        (view.Content = rows.Rect).Pin(Anchor.Top);
        var buttons = Enumerable.Range(0, 10).Select(_ => CountingButton(rows)).ToArray();

        Send(Over(buttons[2]), Down(Key.Pointer), Over(buttons[2], y: 140));
        Frames(20);
        Send(Up(Key.Pointer));
        // Ten rows of 100 in a view of 300 leave 700 to scroll. The position is 1 at the top, so a
        // drag of 140 gives 1 - 140 / 700 = 0.8.
        Assert.Equal(0.8f, view.NormalizedPosition, 0.01f);
        Assert.Equal(0, _clicks);

        Send(Over(view), Wheel(new(0, -50)));
        Frames(60);
        Assert.Equal(0, view.NormalizedPosition);
        Assert.Equal(ReachState.OffScreen, UserInterface.ReachOf(buttons[0].SceneObject).State);

        // A shift of 5 while pressed is small enough to count as a click, unlike the drag of 140
        // above.
        Send(Over(buttons[9]), Down(Key.Pointer), Over(buttons[9], y: 5), Up(Key.Pointer));
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void ACopiedSliderAndTabsWorkOnTheirOwn()
    {
        var original = Add(Root, new CanvasGroup());
        original.SceneObject.Add(new ToggleGroup());
        Add(original, new Toggle { IsOn = true }, x: -300);
        Add(original, new Toggle(), x: 300);
        var slider = Add(original, new Slider { Max = 10, WholeNumbers = true }, 200);
        slider.Fill = Add(slider, new Image());
        var copy = original.Spawn(Root.SceneObject).SceneObject;
        var tabs = copy.GetAllInChildren<Toggle>();

        Click(tabs[1]);
        // The second click must not turn the chosen tab off, as the group keeps one on.
        Click(tabs[1]);
        // The position comes from the original slider, but the copy lies over it and takes the
        // press. The point is 138 of 200 along, which gives 6.9, rounded to 7 of 10.
        Send([Over(slider, x: 38), .. Tap(Key.Pointer)]);

        // The original's two tabs come first and are unchanged; the copy's follow.
        Assert.Equal([true, false, false, true], Root.SceneObject.GetAllInChildren<Toggle>().Select(tab => tab.IsOn));
        Assert.Equal([0, 0.7f], Root.SceneObject.GetAllInChildren<Image>().Select(fill => fill.FillAmount));
    }

    [Fact]
    public void TheJoystickFollowsPointerAndKeysOnlyWhileItCanBeReached()
    {
        var stick = Add(Root, new Joystick(), 200, 200);
        stick.Back = Add(stick, new Image()).Rect;
        stick.Handle = Add(stick.Back, new Image()).Rect;

        Send(Over(stick), Down(Key.Pointer), Over(stick, y: -300));
        // Dragged far beyond the rim, the direction is held to length 1.
        Assert.Equal(new(0, -1), stick.Direction);
        Send(Up(Key.Pointer), Down(Key.D), Down(Key.Up));
        Assert.Equal(Vector2.One.Normalized(), stick.Direction);
        stick.Axes = JoystickAxes.Horizontal;
        // With the vertical part dropped, the result has full length again, not the 0.71 of the
        // diagonal.
        Assert.Equal(new(1, 0), stick.Direction);

        stick.SceneObject.Hide();
        // The keys are still down, but a hidden stick reads zero straight away, without a frame in
        // between.
        Assert.Equal(default, stick.Direction);
        stick.SceneObject.Show();
        Dimmer(order: 1);
        Frames();
        Assert.Equal(default, stick.Direction);
    }

    [Theory]
    [InlineData("panel over a corner", true)]
    [InlineData("panel on a lower canvas", false)]
    [InlineData("panel beside it", false)]
    [InlineData("clear panel", false)]
    [InlineData("its own text", false)]
    public void APictureIsCoveredByWhateverIsDrawnOverAnyPartOfIt(string obstacle, bool isCovered)
    {
        var picture = Add(Root, new Image(), 200, 100);
        // At x 180 the panel spans 80 to 280 across and 20 to 220 up, so it meets the picture,
        // which reaches 100 and 50, in a corner of 20 by 30. The picture's centre stays free. At x
        // 320 it starts at 220 and misses.
        Image Panel(int order, float x, float alpha = 1) => Add(Place(new Canvas { SortingOrder = order }), new Image { Alpha = alpha }, 200, 200, x, 120);
        var expected = obstacle switch
        {
            "panel over a corner" => Panel(1, 180).SceneObject,
            "panel on a lower canvas" => Panel(-1, 180).SceneObject,
            "panel beside it" => Panel(1, 320).SceneObject,
            "clear panel" => Panel(1, 180, alpha: 0).SceneObject,
            _ => Add(picture, new Label { Text = "Hello" }).SceneObject,
        };
        Frames();
        // In the uncovered cases the object made above is not compared, and null is expected
        // instead.
        Assert.Equal(isCovered ? expected : null, UserInterface.CoverOf(picture.SceneObject));
    }

    /// <summary>
    /// Order 1 puts the sheet in front of the test's canvas and -1 behind it.
    /// </summary>
    private static void Dimmer(int order) => Add(Place(new Canvas { SortingOrder = order }), new Image { BlocksPointer = true }).Rect.Stretch();

    private Button CountingButton(Widget parent, float x = 0) => Add(parent, new Button { Clicked = { () => _clicks++ } }, x: x);
}
