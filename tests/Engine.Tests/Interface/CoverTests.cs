/*
 * Checks when the interface reports that it covers the whole screen. Each case starts from an
 * opaque sheet stretched over the canvas and applies one change. The first changes nothing; the
 * others each break one condition.
 */
namespace Nilowise.Tests;

public class CoverTests : InterfaceTest
{
    public static TheoryData<string, Action<Image>, bool> Sheets => new()
    {
        { "plain and opaque", _ => { }, true },
        { "see-through", sheet => sheet.Alpha = 0.9f, false },
        { "a picture", sheet => sheet.Sprite = new Picture(10, 10, pen => pen.Disc(5, 5, 5, Color.White)), false },
        { "a strip short of the top", sheet => sheet.Rect.Stretch(top: 2), false },
        { "partly risen", sheet => sheet.Rect.AnchoredPosition = new(0, 40), false },
        { "hidden", sheet => sheet.SceneObject.Hide(), false },
    };

    [Theory]
    [MemberData(nameof(Sheets))]
    public void OnlyAnOpaquePlainSheetOverTheWholeScreenCoversIt(string _, Action<Image> change, bool covers)
    {
        var sheet = Add(Root, new Image { Sprite = Sprite.Solid, Color = new(0.4f, 0.6f, 0.9f) });
        sheet.Rect.Stretch();
        change(sheet);
        // Layout has to run after the change, or the answer would rest on the old state.
        Frames();
        Assert.Equal(covers, UserInterface.CoversScreen);
    }
}
