/*
 * Tests label translation and key caps on widgets copied from others, on a canvas that the
 * constructor puts in the scene.
 */
namespace Nilowise.Tests;

public class WidgetTests : GameTest
{
    private readonly Canvas _screen = Widgets.Screen("screen");

    public WidgetTests() => Scenes.Add(_screen.SceneObject);

    [Fact]
    public void ACopiedLabelIsTranslatedUnlessCodeGaveItAnotherIdFirst()
    {
        DBLocalizeText.Instance.Language = DBLocalizeText.Thai;
        var template = Widgets.Template("row").PillButton("[[gallery_play]]");
        var plain = template.Spawn(_screen.SceneObject).Label;
        var renamed = template.Spawn(_screen.SceneObject).Label;
        // The id is changed before the first frame runs, so this copy is translated from the new
        // one.
        renamed.Require<KVTMPLocalize>().TextID = "[[gallery_settings]]";
        Frames();

        Assert.Equal(("เล่น", "ตั้งค่า", ""), (plain.Text, renamed.Text, template.Label.Text));
    }

    [Fact]
    public void SpaceAndItsKeyCapPassToTheFirstActionThatIsShown()
    {
        var first = _screen.ActionRow().ActionButton();
        var second = first.Spawn(first.SceneObject.Parent);
        var cap = second.SceneObject.GetInChildren<KeyCap>()!;
        Assert.Equal(Key.Digit2, cap.Key);

        first.SceneObject.Hide();
        // The caps need a frame to notice that the first button is hidden; Space is pushed after
        // that.
        Frames();
        Input.Push(InputEvent.Down(Key.Space));
        Frames();

        Assert.Equal((Key.Space, true), (cap.Key, second.IsPressed));
    }
}
