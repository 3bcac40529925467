/*
 * Checks the shared interface widgets on one bare canvas, which the constructor adds to the scene
 * so that they run. Tests set a widget's properties, step the loop and read what a player would
 * meet: visible labels, alpha, screen areas and whether a button can be reached. Several waits
 * stop shortly before and after a time limit to pin it down.
 */
namespace Nilowise.Tests;

public sealed class SharedWidgetTests : GameTest
{
    private readonly Canvas _screen = Widgets.Screen("screen");

    public SharedWidgetTests() => Scenes.Add(_screen.SceneObject);

    [Fact]
    public void A_new_toast_replaces_the_old_and_restarts_its_two_seconds()
    {
        var toast = _screen.Toast();
        toast.Message = "one";
        GameLoop.Run(1);
        toast.Message = "two";
        // By now 2.8 seconds have passed since "one" but only 1.8 since "two", so the toast is
        // still up only because the new message restarted the time.
        GameLoop.Run(1.8f);
        Assert.Equal("two", Assert.Single(UserInterface.VisibleLabels).Text);
        GameLoop.Run(0.3f);
        Assert.False(toast.SceneObject.Active);
    }

    [Fact]
    public void A_question_keeps_its_price_and_can_be_asked_again_by_its_answer()
    {
        var dialog = _screen.YesNo();
        (dialog.YesCaption, dialog.OnYes) = ("25", dialog.SceneObject.Show);
        dialog.SceneObject.Show();
        Frames();
        // The caption set before Show survives it, while the untouched button keeps its default.
        Assert.Equal(("25", "No"), (dialog._textYes.Text, dialog._textNo.Text));

        // OnYes shows the dialog again. If the dialog hid itself after calling OnYes instead of
        // before, the repeated question would vanish at once.
        dialog._yesButton.Clicked.Invoke();
        Assert.True(dialog.SceneObject.Active);
        dialog._noButton.Clicked.Invoke();
        Assert.False(dialog.SceneObject.Active);
    }

    [Fact]
    public void A_dialogs_cross_and_ribbon_fade_while_another_dialog_stands_in_front_and_return_when_it_closes()
    {
        var under = _screen.Dialog("[[news]]", 900, 540);
        var over = _screen.Dialog("[[news]]", 600, 400);
        // Half a second is enough for the fades to finish, so exact values can be compared.
        GameLoop.Run(0.5f);
        Assert.Equal(((0f, 0f), (1f, 1f)), (Fades(under), Fades(over)));

        over.SceneObject.Hide();
        GameLoop.Run(0.5f);
        Assert.Equal((1f, 1f), Fades(under));
        // Full alpha alone would not prove that the cross can be clicked again.
        Assert.True(UserInterface.ReachOf(under.Close.SceneObject).IsReachable);

        // The fade sits on the parent of the cross and of the ribbon, not on the elements
        // themselves.
        static (float Cross, float Ribbon) Fades(Dialog dialog) =>
            (dialog.Close.SceneObject.Parent!.Require<CrossFade>().Alpha, dialog.Title.SceneObject.Parent!.Require<CrossFade>().Alpha);
    }

    [Fact]
    public void A_snapped_element_follows_its_target_stays_on_screen_if_told_and_hides_with_it()
    {
        var camera = Scenes.Add(Camera.LookingAt(default)).Require<Camera>();
        var target = Scenes.Add(new SceneObject("target").At(3, 0, 2));
        // The bubble is nested in a small box in the corner, so following the target must allow
        // for where its parent lies.
        var snap = _screen.Box("corner", 50, 50).In(Anchor.TopLeft)
            .Put("bubble", new SnapUItoWorldObject { target = target, TargetOffset = Vector3.UnitY, IsHideWithTarget = true }, 40, 40);
        Frames(2);
        // The expected point is the target raised by the offset, (3,1,2), projected to the screen;
        // its depth is dropped because the bubble's area is flat.
        AssertNear(camera.WorldToScreenPoint(new(3, 1, 2)) with { Z = 0 }, new(snap.Rect.ScreenArea.Center, 0), 0.1f);

        (snap.isAllowOutScreen, target.Position) = (false, new(-40, 0, 0));
        Frames();
        // The target now projects beyond the left edge. Only the bubble's centre is held on
        // screen, at 0, so half of its width may hang outside.
        Assert.Equal(0, snap.Rect.ScreenArea.Center.X, 0.1f);

        target.Hide();
        Frames();
        // Hiding is judged by place: the bubble lies clear of the safe area while the target is
        // hidden, and returns with it.
        Assert.False(Screen.SafeArea.Overlaps(snap.Rect.ScreenArea));
        target.Show();
        Frames();
        Assert.Equal(0, snap.Rect.ScreenArea.Center.X, 0.1f);
    }

    [Fact]
    public void An_address_icon_shows_one_template_at_a_time_in_its_whole_box()
    {
        var parts = DBCustomizeCharacterPart.Instance.CustomizeParts;
        var icon = _screen.AddressIcon(64);
        icon.AddressName = parts[0].IconAddress;
        // Set again before any frame has run, so the first template must not remain beside the
        // second.
        icon.AddressName = parts[1].IconAddress;
        Frames();
        var shown = Assert.Single(icon.SceneObject.Children);
        Assert.Equal((parts[1].IconAddress, new Vector2(64)), (shown.Name, shown.Require<UIRect>().Size));

        icon.AddressName = "";
        Frames();
        Assert.Empty(icon.SceneObject.Children);
    }

    [Fact]
    public void An_active_bar_shows_while_it_moves_and_hides_a_while_after()
    {
        var bar = _screen.ActiveBar(Palette.Blue, 200);
        (bar.isAutoHide, bar.fillSpeed, bar.barFillAmount) = (true, 5, 0.5f);
        // At 3.5 seconds the fill has arrived and the bar still shows; by 5 seconds the delay and
        // the fade are over.
        GameLoop.Run(3.5f);
        Assert.Equal((0.5f, 1), (bar.fillImage.FillAmount, bar.barCanvasGroup.Alpha));
        GameLoop.Run(1.5f);
        Assert.Equal(0, bar.barCanvasGroup.Alpha);
    }

    [Fact]
    public void A_meter_clamps_and_takes_the_icon_of_the_first_range_that_holds_its_value()
    {
        var meter = _screen.IconColorMeter(200, new(0.5f, 0, Glyph.Alert), new(1, 0.5f, Glyph.Heart));
        // Both ranges include 0.5, as the top of one and the bottom of the other; the first in the
        // list wins.
        meter.MeterValue = 0.5f;
        Assert.Equal(Glyph.Alert, meter.iconImage.Sprite);
        // 2 is clamped to 1, which falls in the heart's range and takes the full colour.
        meter.MeterValue = 2;
        Assert.Equal((1, Glyph.Heart, meter.maxMeterColor), (meter.MeterValue, meter.iconImage.Sprite, meter.meterImage.Color));
    }
}
