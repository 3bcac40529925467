namespace Nilowise.Playthroughs;

internal static partial class Play
{
    private const int DragFrames = 12;
    private const int MostWheelNotches = 200;

    /// <summary>The shown objects at a path of names such as "settings/close", where each name is anywhere below the one before.</summary>
    public static IEnumerable<SceneObject> FindAll(string path) =>
        path.Split('/').Aggregate(
            Scenes.Loaded.Append(Scenes.Persistent).SelectMany(scene => scene.Roots),
            (tops, name) => tops.SelectMany(ShownBelow).Where(it => it.Name == name));

    public static bool IsShown(string path) => FindAll(path).Any();

    public static bool CanPress(string path) => FindAll(path).Any(CanPress);

    public static bool CanPress(SceneObject target) => UserInterface.ReachOf(target).IsReachable;

    /// <summary>Waits until a click would get to the control, and clicks it.</summary>
    public static void Press(string path) => Press(Reachable(path));

    public static void Press(SceneObject target) => Click(PointOn(target));

    /// <summary>Keeps the pointer down on the control while the action plays.</summary>
    public static void Hold(string path, Action meanwhile)
    {
        PointAt(PointOn(Reachable(path)));
        Hold(Key.Pointer, meanwhile);
    }

    public static void PointAt(Vector2 point)
    {
        Input.Push(InputEvent.Move(point));
        Frame();
    }

    public static void Click(Vector2 point)
    {
        Input.Push(InputEvent.Move(point));
        Tap(Key.Pointer);
    }

    public static void ClickInWorld(Vector3 place) => Click(OnScreen(place));

    public static Vector2 OnScreen(Vector3 place)
    {
        var point = Camera.Main!.WorldToScreenPoint(place);
        Expect(point.Z > 0 && Screen.SafeArea.Contains(point.XY()), $"{place} to be on the screen");
        return point.XY();
    }

    public static void Drag(Vector2 from, Vector2 to)
    {
        PointAt(from);
        Hold(Key.Pointer, () =>
        {
            for (int frame = 1; frame <= DragFrames; frame++)
                PointAt(Vector2.Lerp(from, to, (float)frame / DragFrames));
        });
    }

    /// <summary>Drags a slider to a share of its length.</summary>
    public static void Slide(string path, float fraction)
    {
        var slider = Reachable(path);
        var area = slider.GetInChildren<Slider>()!.Rect.ScreenArea;
        Drag(PointOn(slider), area.Min + area.Size * new Vector2(fraction, 0.5f));
    }

    /// <summary>Turns the wheel over the list that holds the target until the target is in view.</summary>
    public static void ScrollTo(SceneObject target)
    {
        if (target.GetInParents<ScrollView>() is not { } list)
            return;
        for (int notch = 0; notch < MostWheelNotches && UserInterface.ReachOf(target) is { State: ReachState.OffScreen } reach; notch++)
        {
            var offset = reach.Point - list.Rect.ScreenArea.Center;
            PointAt(list.Rect.ScreenArea.Center);
            Input.Push(InputEvent.Wheel(new(0, MathF.Sign(list.IsHorizontal ? -offset.X : offset.Y))));
            Pause(0.3f);
        }
    }

    private static SceneObject Reachable(string path)
    {
        if (!Within(Patience, () => FindAll(path).Any(it => CanPress(it) || IsScrolledAway(it))))
            Expect(false, $"'{path}' within reach, but found [{string.Join("; ", FindAll(path).Select(it => $"{it}: {UserInterface.ReachOf(it)}"))}]");
        return FindAll(path).FirstOrDefault(CanPress) ?? FindAll(path).First(IsScrolledAway);
    }

    private static bool IsScrolledAway(SceneObject target) =>
        UserInterface.ReachOf(target).State == ReachState.OffScreen && target.GetInParents<ScrollView>() is { } list && CanPress(list.SceneObject);

    private static Vector2 PointOn(SceneObject target)
    {
        ScrollTo(target);
        if (!Within(Patience, () => CanPress(target)))
            Expect(false, $"{target} within reach, but it is {UserInterface.ReachOf(target)}");
        return UserInterface.ReachOf(target).Point;
    }

    /// <summary>The object, when shown, and every shown object below it.</summary>
    public static IEnumerable<SceneObject> ShownBelow(SceneObject top) => top.IsShown ? top.Children.SelectMany(ShownBelow).Prepend(top) : [];
}
