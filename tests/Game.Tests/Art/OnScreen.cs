namespace Nilowise.Tests;

/// <summary>Where things of the world and of the interface fall on the screen, in pixels, as the main camera shows them now.</summary>
internal static class OnScreen
{
    public static readonly (int Width, int Height)[] Sizes = [(1024, 768), (1280, 720), (1920, 1080)];

    /// <summary>The sizes, for a theory.</summary>
    public static TheoryData<int, int> ScreenSizes => [.. Sizes];

    /// <summary>The rectangle that holds the box's eight corners.</summary>
    public static Rect Of(Bounds box) => Around(Enumerable.Range(0, 8).Select(corner =>
        new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y, (corner & 4) == 0 ? box.Min.Z : box.Max.Z)));

    /// <summary>A disc, such as a sign, whose face looks along <paramref name="facing"/>.</summary>
    public static Rect Of(Vector3 centre, Vector3 facing, float radius)
    {
        var across = Vector3.Normalize(Vector3.Cross(facing, MathF.Abs(facing.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var up = Vector3.Cross(across, facing);
        return Around(Enumerable.Range(0, 32).Select(step => step * MathF.Tau / 32)
            .Select(angle => centre + radius * (MathF.Cos(angle) * across + MathF.Sin(angle) * up)));
    }

    /// <summary>Everything drawn of a person or a thing.</summary>
    public static Rect Of(SceneObject thing)
    {
        var box = Bounds.Empty;
        foreach (var renderer in thing.GetAllInChildren<Renderer>())
            box = box.Including(renderer.Bounds);
        return Of(box);
    }

    /// <summary>A widget with all that sticks out of it, such as a ribbon's icon.</summary>
    public static Rect OfWidget(SceneObject widget)
    {
        var area = widget.Require<UIRect>().ScreenArea;
        foreach (var part in widget.GetAllInChildren<UIRect>())
            area = Rect.Between(Vector2.Min(area.Min, part.ScreenArea.Min), Vector2.Max(area.Max, part.ScreenArea.Max));
        return area;
    }

    private static Rect Around(IEnumerable<Vector3> points)
    {
        var camera = Camera.Main!;
        Vector2 least = new(float.MaxValue), most = new(float.MinValue);
        foreach (var point in points)
        {
            var seen = camera.WorldToScreenPoint(point);
            Assert.True(seen.Z > 0, $"{point} is behind the camera");
            (least, most) = (Vector2.Min(least, seen.XY()), Vector2.Max(most, seen.XY()));
        }
        return Rect.Between(least, most);
    }

    public static bool IsInside(Rect area) => Screen.SafeArea.Contains(area.Min) && Screen.SafeArea.Contains(area.Max);
}
