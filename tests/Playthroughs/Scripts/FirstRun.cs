/*
 * Goes through everything a new player meets before the town: boot, intro, language chooser,
 * settings and mode panel. Each screen must be finished before the next can be used, and the
 * chooser in particular covers Play until a language is picked.
 */
namespace Nilowise.Playthroughs;

/// <summary>An empty profile, from boot through the mode panel to the town.</summary>
internal sealed class FirstRun : Playthrough
{
    public override string[] Languages => BothLanguages;

    public override Run[] Runs => [new(Script)];

    /// <summary>
    /// Single holds only while there are exactly two languages.
    /// </summary>
    public static string OtherLanguage => BothLanguages.Single(language => language != Language);

    private static void Script()
    {
        WaitFor<InitController>();
        WaitUntil(() => ScreenFadeCanvas.Find().IsFadeDone);
        Shot("boot");
        WatchTheIntro();

        WaitUntil(() => CanPress($"Chooser/{Language}"));
        Expect(!CanPress(PlayButton), "the chooser to cover Play");
        Pause(1);
        Shot("chooser");
        ChangeLanguage($"Chooser/{Language}");
        Expect(!IsShown("Chooser"));
        Pause(2.5f);
        ExpectTitleIn(Language);

        Press("Open settings");
        Slide("Settings/Music", 0.25f);
        Slide("Settings/Sounds", 0.75f);
        // The ranges leave room around 0.25 and 0.75 for where the slider lands, and do not
        // overlap, so swapped channels would fail.
        Expect(Audio.Mixer.GetFloat("VYK_MUSIC") is > 0.1f and < 0.35f && Audio.Mixer.GetFloat("VYK_SFX") is > 0.65f and < 0.9f);
        Shot("settings");
        ChangeLanguage($"Settings/{OtherLanguage}");
        Pause(4);
        ExpectTitleIn(OtherLanguage);
        ExpectEqual(Language, Preferences.GetString("LANGUAGE"));

        OpenModePanel();
        Expect(!IsShown(PlayButton));
        Pause(0.5f);
        Shot("modes");
        // Closed and opened again, to prove that the panel can be left and Play used once more.
        Press("Modes/Close");

        OpenModePanel();
        Press(StoryButton);
        Pause(0.25f);
        Shot("curtain-closing");
        Pause(0.8f);
        Shot("curtain");
        WaitForTown();
    }

    private static void WatchTheIntro()
    {
        WaitUntil(() => CanPress("Intro/Skip"));
        Pause(1);
        Expect(Scenes.Find<InitController>() is null, "the boot overlay to be gone");
        Expect(!UserInterface.VisibleLabels.Any(), "a wordless intro");
        WaitUntil(() => Audio.WasPlayed("Cheer"), seconds: 20);
        Pause(1);
        Shot("intro");
        WaitForScene(VYKTitleController.SceneName);
    }

    private static void ExpectTitleIn(string language)
    {
        // Any language but Thai is expected to show the English word.
        Expect(Sees(language == DBLocalizeText.Thai ? "เล่น" : "Play"), $"the title in {language}");
        Shot($"title-{language}");
    }
}
