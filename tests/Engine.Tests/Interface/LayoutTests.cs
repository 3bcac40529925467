/*
 * Checks where rectangles end up on the screen: anchors, scaling, nested layouts, camera canvases
 * and the cost of an idle frame. Tests add widgets, run a frame so that they are arranged, and
 * compare screen areas. Expected numbers assume a window of 1280 by 720, where one canvas unit is
 * one pixel.
 */
namespace Nilowise.Tests;

public class LayoutTests : InterfaceTest
{
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1920, 1080, 1.5f)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2000, 720, 1)]
    public void PinnedAndStretchedRectanglesFollowTheWindow(int width, int height, float scale)
    {
        var corner = Add(Root, new Image());
        corner.Rect.Pin(Anchor.TopRight, new(-20, -20));
        var sheet = Add(Root, new Image());
        sheet.Rect.Stretch(left: 10, bottom: 30);
        Frames();

        Screen.Resize(width, height);
        Frames();

        AssertArea(new(width - 120 * scale, height - 120 * scale, 100 * scale, 100 * scale), corner);
        AssertArea(new(10 * scale, 30 * scale, width - 10 * scale, height - 30 * scale), sheet);
        // The object stands at the pinned corner of the rectangle, 20 units in from the window's
        // corner, and not at its centre.
        AssertNear(new(width - 20 * scale, height - 20 * scale, 0), corner.Position, 0.01f);
    }

    [Fact]
    public void MovingTheObjectMovesTheRectangleAndACopyKeepsItsAnchoredPlace()
    {
        var panel = Add(Root, new Image(), 400, 200);
        var mark = Add(panel, new Image(), 10, 10);
        mark.Rect.Pin(Anchor.Left);
        mark.SceneObject.LocalPosition += new Vector3(30, 5, 0);
        Frames();
        Assert.Equal(new(30, 5), mark.Rect.AnchoredPosition);

        // Under the canvas, the same anchored place counts from the left edge of the window: x 30,
        // and y 360 + 5 less half the height of 10.
        AssertArea(new(30, 360, 10, 10), mark.Spawn(Root.SceneObject));

        var before = mark.Rect.ScreenArea;
        mark.SceneObject.SetParent(Root.SceneObject, keepWorldPose: true);
        Frames();
        AssertArea(before, mark);
    }

    [Fact]
    public void AnElementSentToInfinityIsOutOfSightAndComesBack()
    {
        var button = Add(Root, new Button());
        button.Rect.AnchoredPosition = new(float.NegativeInfinity);
        Frames();
        Assert.Equal(ReachState.Hidden, UserInterface.ReachOf(button.SceneObject).State);

        button.Rect.AnchoredPosition = new(10, 0);
        Frames();
        // 10 to the right of the window's centre at (640, 360).
        Assert.Equal(new(ReachState.Reachable, new(650, 360)), UserInterface.ReachOf(button.SceneObject));
    }

    [Fact]
    public void ACameraCanvasStandsWhereItsPictureIs()
    {
        var camera = Scenes.Add(Camera.LookingAt(new(5, 0, 5), yaw: 40)).Require<Camera>();
        camera.Viewport = new(0.25f, 0, 0.75f, 0.8f);
        Root.Mode = CanvasMode.Camera;
        var icon = Add(Root, new Image(), x: 400, y: 200);
        Frames();

        // The canvas is laid out over the whole window whatever the camera's viewport: 640 + 400
        // and 360 + 200.
        AssertNear(new(1040, 560, Root.PlaneDistance), camera.WorldToScreenPoint(icon.Position), 0.1f);
    }

    [Fact]
    public void NestedLayoutsFitTheirShownChildrenInOneFrame()
    {
        var column = Add(Root, new StackLayout { IsVertical = true, Spacing = 10, Padding = new(5), Alignment = Anchor.Left, Fit = Fit.Both });
        column.Rect.Pin(Anchor.BottomLeft);
        var title = Add(column, new Image(), 40, 20);
        var grid = Add(column, new GridLayout { CellSize = new(30), Spacing = 10, Fit = Fit.Height }, width: 110);
        var cells = Enumerable.Range(0, 4).Select(_ => Add(grid, new Image())).ToArray();
        Frames();
        // The grid fits three cells of 30 with two gaps of 10 into its width of 110, so four cells
        // take two rows, 70 high. The column adds padding to the width, 110 + 10, and stacks 5 +
        // 20 + 10 + 70 + 5 = 110.
        AssertArea(new(0, 0, 120, 110), column);
        AssertArea(new(5, 85, 40, 20), title);
        AssertArea(new(5, 5, 30, 30), cells[3]);

        cells[0].SceneObject.Hide();
        Frames();
        AssertArea(new(0, 0, 120, 70), column);
        // With one cell hidden, three fill a single row. The last moves to the third column, at 5
        // + 2 * 40 = 85, and the column loses 40 in height.
        AssertArea(new(85, 5, 30, 30), cells[3]);
    }

    [Fact]
    public void AnIdleFrameAllocatesNothingAndKeepsItsTextures()
    {
        var row = Add(Root, new StackLayout { Fit = Fit.Both });
        Add(row, new Label { Text = "สวัสดี <color=red>you</color>", Fit = Fit.Both });
        Add(Add(row, new Button()), new Image { Sprite = new Picture(10, 10, pen => pen.Disc(5, 5, 5, Color.White)) });
        var list = new UIDrawList();
        Send(Over(row));
        // A first fill before measuring, so that one-time work such as growing buffers is not
        // counted.
        list.Fill();
        // Copied, because the list is filled again below and the two states are compared.
        var batches = list.Batches.ToArray();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 10; frame++)
        {
            UserInterface.HandleInput();
            UserInterface.Arrange();
            list.Fill();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(2, batches.Length);
        Assert.Equal(batches, list.Batches.ToArray());
    }
}
