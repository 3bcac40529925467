namespace Nilowise.Tests;

public sealed class HudBandTests : TownTest
{
    private static readonly string[] HudParts =
        ["Profile", "Needs", "Inbox", "Purse", "Home or quit", "Side buttons", "Notices", "Toasts", "Interactions", "$Joystick"];

    private static SystemNotices Notices => SystemNotices.Instance!;

    [Theory]
    [InlineData(1024, 768, "EN")]
    [InlineData(1280, 720, "TH")]
    [InlineData(1920, 1080, "EN")]
    public void TheSaveBannerAndTheGamesToastsTakeTurnsClearOfTheTownsInterface(int width, int height, string language)
    {
        Screen.Resize(width, height);
        DBLocalizeText.Instance.Language = language;
        EnterTown();
        Notices._bannerText.Text = DBLocalizeText.Instance.GetText("[[save_from_backup]]");
        Notices._banner.Show();
        Notices.Toast("A reminder that came while the game was shut");
        GameLoop.Run(0.5f);
        Assert.False(Notices._toast.SceneObject.Active);
        var banner = AssertClearOfTheHud(Notices._banner);
        Assert.True(Notices._bannerText.Fits);

        Notices._banner.Hide();
        GameLoop.Run(0.5f);
        var toast = AssertClearOfTheHud(Notices._toast.SceneObject.Child("Pill")!);
        Assert.True(banner.Contains(toast.Center));
    }

    private static Rect AssertClearOfTheHud(SceneObject message)
    {
        Assert.True(message.IsShown);
        var area = message.Require<UIRect>().ScreenArea;
        string[] met = [.. HudParts.Where(part => HudPart(part).ScreenArea.Overlaps(area))];
        Assert.Empty(met);
        Assert.True(Screen.SafeArea.Contains(area.Min) && Screen.SafeArea.Contains(area.Max));
        return area;
    }

    private static UIRect HudPart(string name) =>
        new[] { "HUD", "Over menus" }.Select(canvas => Scenes.Find(canvas)!.Find(name)).Single(part => part is not null)!.Require<UIRect>();
}
