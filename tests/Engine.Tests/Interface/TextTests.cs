/*
 * Lays out and paints strings through TextBlock, and edits a TextField through input events. The
 * layout tests compare the lines or the size that a block reports for a given box. The editing
 * tests start from FocusedField, which adds the field with its label and gives it the focus, and
 * then send typed text and key events, whose order matters.
 */
using static Nilowise.Engine.InputEvent;

namespace Nilowise.Tests;

public class TextTests : InterfaceTest
{
    /// <summary>
    /// A MinScale of 1 leaves no room for shrinking, so a box that is too narrow has to break the
    /// line.
    /// </summary>
    private static readonly TextStyle Fixed = new(20, Color.Black) { MinScale = 1 };

    /// <summary>
    /// Spaces, zero-width spaces and tags are missing from the expected lines, while the "&lt;" of
    /// "a&lt;b" opens no tag and stays. A width of 1 forces a break wherever one is allowed, which
    /// shows where the clusters end.
    /// </summary>
    [Theory]
    [InlineData("wash your hands", 110, "washyour|hands")]
    [InlineData("one\ntwo", 500, "one|two")]
    [InlineData("ล้างมือ\u200Bก่อน\u200Bกินข้าว", 115, "ล้างมือก่อน|กินข้าว")]
    [InlineData("เสื้อน้ำเงิน", 1, "เสื้|อ|น้ำ|เงิ|น")]
    [InlineData("<color=#C72200>3/5</color> a<b <size=50%>c</size></color>", 500, "3/5a<bc")]
    public void LinesBreakBetweenWordsAndNeverInsideACluster(string text, float width, string lines) =>
        Assert.Equal(lines, string.Join('|', new TextBlock(text, Fixed, new(width, 1000)).Lines));

    [Theory]
    [InlineData("ฉีด\u200Bค้าง\u200Bไว้\u200Bที่\u200Bไฟ\u200Bจน\u200Bดับ!", "ฉีดค้างไว้|ที่ไฟจนดับ!")]
    [InlineData("Hold the water on each fire", "Holdthewater|oneachfire")]
    public void AWrappedTextEvensItsLinesRatherThanLeaveALastWordAlone(string text, string lines)
    {
        // One unit less than the full advance just fails to fit, so plain filling would push the
        // last word alone onto a second line.
        var block = new TextBlock(text, Fixed, new(TextBlock.Advance(text, Fixed.Size) - 1, 1000));
        Assert.Equal(lines, string.Join('|', block.Lines));
    }

    [Fact]
    public void ALabelShrinksToItsBoxAndSaysWhenThatIsNotEnough()
    {
        var block = new TextBlock("Maybe later", new(40, Color.Black) { Wrap = false }, new(160, 50));
        // The lower bound catches text that shrinks further than its box demands.
        Assert.InRange(block.Size.X, 150, 160);
        Assert.True(Add(Root, new Label { Text = "Maybe later" }, 100, 30).Fits);
        Assert.False(Add(Root, new Label { Text = "Maybe a good deal later than that" }, 100, 30).Fits);
    }

    [Fact]
    public void AnOutlinedTextKeepsItsWordsApart()
    {
        var outlined = Fixed with { Outline = Color.White, Wrap = false };
        // The extra width that an outline brings is nothing for a single word, but more than 2 *
        // 0.1 * 20 = 4 for two gaps, so it goes into the spaces.
        float Widening(string text) => new TextBlock(text, outlined, new(1000, 100)).Size.X - new TextBlock(text, Fixed, new(1000, 100)).Size.X;
        Assert.Equal(0, Widening("alone"));
        Assert.True(Widening("play here alone") > 2 * 0.1f * Fixed.Size);
    }

    [Fact]
    public void TaggedTextIsPaintedInItsColourUnlessItIsVerbatim()
    {
        Assert.True(PaintsRed(Fixed));
        Assert.False(PaintsRed(Fixed with { RichText = false }));

        // The style's own colour is black, so a pure red, opaque pixel can come from the tag
        // alone.
        static bool PaintsRed(TextStyle style) =>
            ((PixelTexture)new Picture(400, 40, pen => pen.Text("<color=#FF0000>น้ำ</color>", 0, 0, 400, 40, style)).ToTexture())
            .Paint().Chunk(4).Any(pixel => pixel is [255, 0, 0, 255]);
    }

    /// <summary>
    /// The lacking character occurs three times but is reported once, and neither the line break
    /// nor the zero-width space counts as missing.
    /// </summary>
    [Fact]
    public void CharactersThatTheFontsLackAreReported() => Assert.Equal("猫", Fonts.Missing("Cat แมว\u200B๑๒ ฿5…\n猫猫"));

    [Fact]
    public void AFieldEditsThaiByMarkAndMovesByCluster()
    {
        var field = FocusedField(new());
        // Backspace takes off the last tone mark and leaves its letter and vowel, whereas Left and
        // Delete below pass or remove a whole cluster.
        Send([Typed("ที่นี่"), .. Tap(Key.Backspace)]);
        Assert.Equal("ที่นี", field.Text);

        Send([.. Tap(Key.Left), Typed("!"), .. Tap(Key.Home), .. Tap(Key.Delete)]);
        Assert.Equal("!นี", field.Label.Text);
    }

    /// <summary>
    /// Line breaks and control characters are dropped before the cut to five. The cat takes two
    /// UTF-16 units, which would make six, so it is left out whole. With DigitsOnly the Thai digit
    /// two arrives as "2".
    /// </summary>
    [Theory]
    [InlineData(false, "ab\ncd\u0007efgh", "abcde")]
    [InlineData(false, "abcd🐱", "abcd")]
    [InlineData(true, "a1-๒3", "123")]
    public void PastingReplacesTheSelectionWithWhatIsAllowed(bool digitsOnly, string clipboard, string expected)
    {
        var field = FocusedField(new() { MaxLength = 5, DigitsOnly = digitsOnly, Text = "999" });
        Input.ReadClipboard = () => clipboard;

        Send([Down(Key.Control), .. Tap(Key.A), Down(Key.V), Up(Key.Control), Up(Key.V)]);

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void WhileAFieldHasTheFocusKeysOnlyType()
    {
        var field = FocusedField(new());
        // The handler writes to the field while the field reports a change, and typing has to go
        // on correctly after that.
        field.Changed.Bind(text => field.Text = text.ToUpperInvariant());
        int presses = 0;
        Add(Root, new Button { Clicked = { () => presses++ } }, x: 300).SceneObject.Add(new Shortcut(Key.Space, Key.Escape));

        Send([Typed("a"), .. Tap(Key.Space), Typed(" b"), .. Tap(Key.Escape)]);
        // The space in the text comes from the typed " b", not from the Space key. Escape gives up
        // the focus without reaching the button's shortcut.
        Assert.Equal(("A B", 0, false), (field.Text, presses, field.HasFocus));

        field.Focus();
        // A hidden field must not go on holding back keys, so the next Escape presses the button.
        field.SceneObject.Hide();
        Send(Tap(Key.Escape));
        Assert.Equal(1, presses);
    }

    private TextField FocusedField(TextField field)
    {
        Add(Root, field, 300);
        field.Label = Add(field, new Label());
        Click(field);
        // End puts the caret behind any preset text, wherever the click placed it.
        Send(Tap(Key.End));
        return field;
    }
}
