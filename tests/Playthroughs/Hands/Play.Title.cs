using KORVEN.UI.News;

namespace Nilowise.Playthroughs;

internal static partial class Play
{
    public const string PlayButton = "Title/Play";
    public const string StoryButton = "Modes/Story";
    public const string MultiplayerButton = "Modes/Multiplayer";

    /// <summary>Skips the intro and, on a first run, chooses the playthrough's language.</summary>
    public static void BootToTitle()
    {
        Press("Intro/Skip");
        WaitForScene(VYKTitleController.SceneName);
        if (!Preferences.Has(VYKConstant.PrefLanguage))
            ChangeLanguage($"Chooser/{Language}");
        WaitUntil(() => IsShown(PlayButton));
    }

    /// <summary>Ends with <see cref="StoryButton"/>, and <see cref="MultiplayerButton"/> once the game has it, within reach.</summary>
    public static void BootToModePanel(string name = "Ploy")
    {
        BootToTitle();
        OpenModePanel(name);
    }

    public static void BootToTown()
    {
        BootToModePanel();
        Press(StoryButton);
        WaitForTown();
    }

    /// <summary>Also gets past what follows the sign-in, when the server is there: the name, the news and the daily gift, which it leaves for later.</summary>
    public static void OpenModePanel(string name = "Ploy")
    {
        bool signsIn = Platform.IsInternetReachable;
        Press(PlayButton);
        if (signsIn)
            WaitUntilSignedIn();
        WaitUntil(() => Scenes.Find<UILoginRewardManager>() is null or { IsSettled: true } && Scenes.Find<UINewsManager>() is null or { IsSettled: true },
            what: "the news and the daily gift");
        if (IsShown(NameField))
            GiveName(name);
        if (IsShown(NewsWindow))
            ReadAllNews();
        if (IsShown(DailyGift))
            Press($"{DailyGift}/Close");
        WaitUntil(() => CanPress(StoryButton) && (!Assets.HasScene(VYKTitleController.MultiplayerScene) || CanPress(MultiplayerButton)));
    }

    /// <summary>Presses a language's button, and waits for the title that is loaded in that language.</summary>
    public static void ChangeLanguage(string button)
    {
        var before = Scenes.Active;
        Press(button);
        WaitUntil(() => Scenes.Active != before && IsShown(PlayButton) && ScreenFadeCanvas.Find().IsFadeDone);
    }
}
