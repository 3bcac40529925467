namespace Nilowise.Tests.Missions;

/// <summary>The game's own messages in every mission's round: clear of its interface, at the sizes that a child plays at.</summary>
public sealed class MessageBandTests : GameTest
{
    public static TheoryData<string, int, int, string> Rounds()
    {
        var rounds = new TheoryData<string, int, int, string>();
        foreach (var plan in Content.Missions.All)
        {
            rounds.Add(plan.Name, 1024, 768, "TH");
            rounds.Add(plan.Name, 1280, 720, "EN");
            rounds.Add(plan.Name, 1920, 1080, "TH");
        }
        return rounds;
    }

    private static SystemNotices Notices => SystemNotices.Instance!;

    [Theory]
    [MemberData(nameof(Rounds))]
    public void TheSaveBannerAndTheGamesToastsKeepClearOfTheMissionsInterface(string mission, int width, int height, string language)
    {
        Screen.Resize(width, height);
        DBLocalizeText.Instance.Language = language;
        Frames(1);
        var band = Scenes.Find<GameMessagesPlace>()!.Rect;
        var inTown = band.ScreenArea;
        Scenes.Load($"try-{mission.ToLowerInvariant()}-round");
        RunUntil(() => Scenes.Find<Mission_Base>() is { MissionModel.IsPlaying: true });
        var rules = Scenes.Find<Mission_Base>()!;
        var model = rules.MissionModel;
        model.MoraleBarModel.IncreasePerSec = 0;
        // What a round shows only at times, such as a phone to call from, is shown all at once.
        foreach (var part in model.MissionCanvas.Find("Hud")!.Children)
            part.Show();

        Notices._bannerText.Text = DBLocalizeText.Instance.GetText("[[save_from_backup]]");
        Notices._banner.Show();
        GameLoop.Run(0.5f);
        AssertClearOf(model, Notices._banner);
        Assert.True(Notices._bannerText.Fits);

        Notices._banner.Hide();
        Notices.Toast("A reminder that came while the game was shut");
        GameLoop.Run(0.5f);
        AssertClearOf(model, Notices._toast.SceneObject.Child("Pill")!);

        rules.Deactive();
        Frames(1);
        Assert.Equal(inTown, band.ScreenArea);
    }

    private static void AssertClearOf(MissionModel model, SceneObject message)
    {
        Assert.True(message.IsShown);
        var area = message.Require<UIRect>().ScreenArea;
        string[] met = [.. HudParts(model).Where(part => part.Rect.ScreenArea.Overlaps(area)).Select(part => $"{part.SceneObject} {part.Rect.ScreenArea}")];
        Assert.True(met.Length == 0, $"{area} meets:\n{string.Join('\n', met)}");
        Assert.True(Screen.SafeArea.Contains(area.Min) && Screen.SafeArea.Contains(area.Max));
        var play = new Rect(Screen.Width / 3f, Screen.Height / 3f, Screen.Width / 3f, Screen.Height / 3f);
        Assert.False(play.Overlaps(area), $"{area} covers the middle of the play");
    }

    /// <summary>Not what follows someone in the world, such as a germ's hearts: that is play, and moves over the whole screen.</summary>
    private static IEnumerable<Graphic> HudParts(MissionModel model) => model.MissionCanvas.GetAllInChildren<Graphic>()
        .Where(part => part.Rect.ScreenArea.Width > 0 && part.SceneObject.GetInParents<SnapUItoWorldObject>() is null);
}
