/*
 * Adds nested widgets, runs a frame and reads the alphas that UserInterface.Shown holds.
 */
namespace Nilowise.Tests;

public class ShownTests : InterfaceTest
{
    [Fact]
    public void GroupsAndLocksDimWhatIsDrawnAndANestedCanvasDrawsItsOwnOnce()
    {
        var outer = Add(Root, new CanvasGroup { Alpha = 0.5f });
        var inner = Add(outer, new CanvasGroup { Alpha = 0.8f });
        var locked = Add(inner, new Button { Interactable = false });
        var plain = Add(inner, new Image());
        var framed = Add(Add(outer, new Canvas()), new Image());
        var gone = Add(Add(outer, new CanvasGroup { Alpha = 0 }), new Image());

        Frames();

        // Group alphas multiply, 0.5 * 0.8 = 0.4, and a button that isn't interactable takes a
        // further 0.55.
        Assert.Equal(0.4f, AlphaOf(plain), 3);
        Assert.Equal(0.4f * 0.55f, AlphaOf(locked), 3);
        Assert.Equal(1, AlphaOf(framed));
        Assert.DoesNotContain(UserInterface.Shown.ToArray(), placed => placed.Widget == gone);
    }

    /// <summary>
    /// Assert.Single also fails when a widget is listed twice or not at all.
    /// </summary>
    private static float AlphaOf(Widget widget) => Assert.Single(UserInterface.Shown.ToArray(), placed => placed.Widget == widget).Alpha;
}
