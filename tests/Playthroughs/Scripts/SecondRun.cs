/*
 * Starts the game twice, a day apart. The first run moves both volume sliders and switches the
 * language in the settings panel; the second reads the mixer during the intro, checks the language
 * on the title and compares the sliders with the mixer. It ends by answering the quit question
 * both ways.
 */
namespace Nilowise.Playthroughs;

/// <summary>What the next start remembers: the chooser's language and the volumes, but not the settings panel's language.</summary>
internal sealed class SecondRun : Playthrough
{
    public override string[] Languages => BothLanguages;

    public override Run[] Runs => [new(ChangeSettings), new(FindThemKept) { After = TimeSpan.FromDays(1) }];

    private static void ChangeSettings()
    {
        BootToTitle();
        Press("Open settings");
        Slide("Settings/Music", 0.25f);
        Slide("Settings/Sounds", 0.75f);
        ChangeLanguage($"Settings/{FirstRun.OtherLanguage}");
    }

    private static void FindThemKept()
    {
        WaitUntil(() => CanPress("Intro/Skip"));
        float music = Audio.Mixer.GetFloat("VYK_MUSIC"), sounds = Audio.Mixer.GetFloat("VYK_SFX");
        // The sliders were aimed at 0.25 and 0.75, and the bands leave room for where they landed.
        // The values read here are compared exactly with the sliders later.
        Expect(music is > 0.1f and < 0.35f && sounds is > 0.65f and < 0.9f, "the kept volumes during the intro");
        Shot("intro");
        Press("Intro/Skip");
        Expect(!IsShown("Intro/Skip"));
        WaitUntil(() => CanPress(PlayButton), seconds: 2);
        Expect(!IsShown("Chooser"));
        // The settings panel was left on the other language, so equality with the run's own shows
        // that choice was dropped.
        ExpectEqual(Language, DBLocalizeText.Instance.Language);

        Press("Open settings");
        ExpectEqual(music, FindAll("Settings/Music").Single().Require<Slider>().Value);
        ExpectEqual(sounds, FindAll("Settings/Sounds").Single().Require<Slider>().Value);
        Pause(0.5f);
        Shot("settings");
        Press("Settings/Close");

        Press("Title/Quit");
        Pause(0.5f);
        Shot("quit");
        Press("YesNo/No");
        // No is tried first, because a quit request made by Yes would hide one wrongly made by No.
        Expect(!Platform.IsQuitRequested);
        Press("Title/Quit");
        Press("YesNo/Yes");
        Expect(Platform.IsQuitRequested);
    }
}
