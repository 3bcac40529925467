/*
 * Builds every mission's tutorial panel on one screen at a given language and size, then checks
 * the instruction line of each. Screen size and language are set before the panels are built.
 */
namespace Nilowise.Tests.Missions;

public sealed class TutorialPanelTests : GameTest
{
    [Theory]
    [InlineData("EN", 1280, 720)]
    [InlineData("TH", 1280, 720)]
    [InlineData("EN", 1024, 768)]
    [InlineData("TH", 1024, 768)]
    public void EveryMissionsLineOfTextReadsAtTheSameFullSize(string language, int width, int height)
    {
        Screen.Resize(width, height);
        DBLocalizeText.Instance.Language = language;
        var screen = Widgets.Screen("screen");
        var lines = Content.Missions.All.ToDictionary(plan => plan.Name, plan => Line(screen.TutorialPanel(plan)));
        Scenes.Add(screen.SceneObject);
        Frames();

        // A label fails if its font shrank below its style's size or its text still does not fit.
        var small = lines.Where(line => line.Value.FontSize < line.Value.Style.Size || !line.Value.Fits).Select(line => $"{line.Key} {line.Value.FontSize:F1}");
        Assert.Empty(small);
    }

    private static Label Line(UIMissionTutorial panel)
    {
        panel.SceneObject.Show();
        return panel.SceneObject.Find("How")!.Require<Label>();
    }
}
