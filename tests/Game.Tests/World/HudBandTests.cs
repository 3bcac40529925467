/*
 * Checks that the game's banner and toasts stay clear of the interface in the town and in a
 * mission, at several screen sizes and in two languages. Each test sets the size and language
 * before entering the town, puts the banner up, and runs the loop for half a second before it
 * measures screen areas. AssertClearOfTheHud holds a message against the parts named in HudParts,
 * which HudPart looks up.
 */
namespace Nilowise.Tests;

public sealed class HudBandTests : TownTest
{
    private static readonly string[] HudParts =
        ["Profile", "Needs", "Inbox", "Purse", "Home or quit", "Side buttons", "Notices", "Toasts", "Interactions", "$Joystick"];

    private static SystemNotices Notices => SystemNotices.Instance!;

    private static void AtSize(int width, int height, string language)
    {
        Screen.Resize(width, height);
        DBLocalizeText.Instance.Language = language;
    }

    /// <summary>
    /// Fills in and shows the banner directly, so no save has to fail first.
    /// </summary>
    private static void ShowTheFallBackBanner()
    {
        Notices._bannerText.Text = DBLocalizeText.Instance.GetText("[[save_from_backup]]");
        Notices._banner.Show();
    }

    [Theory]
    [InlineData(1024, 768, "EN")]
    [InlineData(1280, 720, "TH")]
    [InlineData(1920, 1080, "EN")]
    public void TheSaveBannerAndTheGamesToastsTakeTurnsClearOfTheTownsInterface(int width, int height, string language)
    {
        AtSize(width, height, language);
        EnterTown();
        ShowTheFallBackBanner();
        Notices.Toast("A reminder that came while the game was shut");
        GameLoop.Run(0.5f);
        // The toast was asked for while the banner was up, so it has to wait.
        Assert.False(Notices._toast.SceneObject.Active);
        var banner = AssertClearOfTheHud(Notices._banner);
        Assert.True(Notices._bannerText.Fits);

        Notices._banner.Hide();
        GameLoop.Run(0.5f);
        var toast = AssertClearOfTheHud(Notices._toast.SceneObject.Child("Pill")!);
        // The toast appears where the banner was, which is why the two must take turns.
        Assert.True(banner.Contains(toast.Center));
    }

    [Theory]
    [InlineData(1024, 768, "TH")]
    [InlineData(1280, 720, "EN")]
    [InlineData(1920, 1080, "TH")]
    public void InAMissionFromTheTownTheBannerKeepsClearOfTheQuitButtonAndComesBackAfter(int width, int height, string language)
    {
        AtSize(width, height, language);
        var plan = Content.Missions.All[0];
        // The giver stands on the child's starting place, so the child is inside its trigger from
        // the start and Space can launch the mission.
        EnterTown(TownPlaces.Start.Put(new("giver", new SphereCollider { IsTrigger = true, Radius = 2 }, new MissionTrigger
        {
            ActionID = plan.ActionID,
            TargetMissionName = plan.ActionID,
            TargetMissionSceneName = plan.SceneName,
            PlayerClothJson = plan.Costume.CostumeJson,
        })));
        ShowTheFallBackBanner();
        GameLoop.Run(0.5f);
        var inTown = Notices._banner.Require<UIRect>().ScreenArea;

        Hold(Key.Space, 0);
        // Both the quit button and the morale bar are measured below, so both have to exist first.
        RunUntil(() => World.IsPlayingMission && CanPress("Quit") && Scenes.Find<UIMoraleBar>() is not null, seconds: 30);
        GameLoop.Run(0.5f);
        var inMission = Notices._banner.Require<UIRect>().ScreenArea;
        // Measures the graphics themselves, since a parent's rectangle can be larger than what is
        // drawn in it.
        var drawn = Scenes.Find("Quit")!.GetAllInChildren<Graphic>().Concat(Scenes.Find<UIMoraleBar>()!.SceneObject.GetAllInChildren<Graphic>());
        string[] met = [.. drawn.Where(part => part.Rect.ScreenArea.Overlaps(inMission)).Select(part => $"{part.SceneObject}")];
        Assert.Empty(met);

        Array.ForEach(["Quit", "Yes"], Press);
        RunUntil(() => World.IsOkToPlayMission, seconds: 30);
        GameLoop.Run(0.5f);
        // After quitting, the banner must be back at exactly the area measured before the mission.
        Assert.Equal(inTown, Notices._banner.Require<UIRect>().ScreenArea);
    }

    private static Rect AssertClearOfTheHud(SceneObject message)
    {
        Assert.True(message.IsShown);
        var area = message.Require<UIRect>().ScreenArea;
        // Collecting names instead of a yes or no lets a failure say which parts were met.
        string[] met = [.. HudParts.Where(part => HudPart(part).ScreenArea.Overlaps(area))];
        Assert.Empty(met);
        Assert.True(Screen.SafeArea.Contains(area.Min) && Screen.SafeArea.Contains(area.Max));
        return area;
    }

    /// <summary>
    /// A part may sit on either canvas. Single throws if it is on neither or on both, so a renamed
    /// part fails the test instead of being skipped.
    /// </summary>
    private static UIRect HudPart(string name) =>
        new[] { "HUD", "Over menus" }.Select(canvas => Scenes.Find(canvas)!.Find(name)).Single(part => part is not null)!.Require<UIRect>();
}
