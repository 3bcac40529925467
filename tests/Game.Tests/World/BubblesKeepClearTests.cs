namespace Nilowise.Tests;

public sealed class BubblesKeepClearTests : TownTest
{
    private static readonly Rect Screen1280 = new(0, 0, 1280, 720);

    private static readonly Rect[] Meters = [new(0, 400, 200, 200)];

    public static TheoryData<Rect, float, float> Leans => new()
    {
        { new(500, 300, 80, 80), 0, 0 }, // clear already
        { new(-30, 300, 80, 80), 30, 0 }, // cut by the left edge
        { new(1250, 700, 80, 80), -50, -60 }, // the top right corner
        { new(150, 450, 80, 80), 50, 0 }, // under the meters: out of their right side, the shortest way
        { new(-30, 560, 80, 80), 30, 40 }, // under the meters at the edge: onto the screen, then above them, as their left is off it
    };

    [Theory]
    [MemberData(nameof(Leans))]
    public void ABubbleLeansTheShortestWayThatLeavesItWholeAndClear(Rect bubble, float x, float y) =>
        Assert.Equal(new Vector2(x, y), KeepsBubblesClear.Shift(bubble, Screen1280, Meters));

    [Theory]
    [MemberData(nameof(OnScreen.ScreenSizes), MemberType = typeof(OnScreen))]
    public void BubblesNearTheScreensEdgeStayWholeAndClearOfTheHud(int width, int height)
    {
        Screen.Resize(width, height);
        EnterTown();
        var giver = TownPlaces.Givers["Icecream"].Position;
        Rect[] panels = [.. new[] { "Profile", "Needs", "Inbox", "Notices", "Purse", "Side buttons", "Home or quit" }
            .Select(name => Scenes.Find(name)!.Require<UIRect>().ScreenArea)];
        var screen = new Rect(0, 0, width, height);
        int seen = 0;
        // Walking east past the giver takes its bubble to the left edge, by the meters, and off the screen.
        for (float east = 4; east <= 16; east += 1)
        {
            Child.SetDestination(giver + new Vector3(east, 0, 0), isWarp: true);
            GameLoop.Run(1.5f);
            foreach (var bubble in Scenes.FindAll<SnapUItoWorldObject>().Select(marker => marker.SceneObject.Find("Bubble")).OfType<SceneObject>().Where(IsDrawn))
            {
                var area = bubble.Require<UIRect>().ScreenArea;
                if (!area.Overlaps(screen))
                    continue;
                seen++;
                Assert.True(screen.Contains(area.Min) && screen.Contains(area.Max), $"{bubble.Parent?.Parent} cut off at {area}, {east} m east");
                Assert.DoesNotContain(panels, panel => panel.Overlaps(area));
            }
        }
        Assert.True(seen > 10, $"Only {seen} bubbles seen.");
    }

    private static bool IsDrawn(SceneObject bubble)
    {
        float alpha = 1;
        for (var it = bubble; it is not null; it = it.Parent)
            alpha *= it.Get<CanvasGroup>()?.Alpha ?? 1;
        return alpha >= 0.5f;
    }
}
