/*
 * Checks the loading curtain and the screen fade, stepping the loop to moments on either side of
 * each change. Whether the screen is covered is judged mainly by a hit test at its centre, so a
 * cover counts when it catches input, whatever its alpha.
 */
namespace Nilowise.Tests;

public sealed class TransitionTests : GameTest
{
    private static bool IsCovered => UserInterface.HitAt(Screen.Size / 2) is not null;

    public TransitionTests() => GameLoop.Run(0.2f);

    [Fact]
    public void The_curtain_closes_before_the_load_and_lifts_in_the_next_scene()
    {
        Assets.AddScene("next", () => []);
        var transition = Place(Curtain.Transition());
        transition.LoadScene("next");
        GameLoop.Run(1);
        Assert.True(IsCovered && !Scenes.IsLoaded("next"));

        // At 2.3 seconds the new scene is in, the cover has lifted and the transition that began
        // it is gone with the old scene.
        GameLoop.Run(1.3f);
        Assert.True(!IsCovered && Scenes.IsLoaded("next") && !transition.Exists());
        GameLoop.Run(2);
        Assert.Null(Scenes.Find(Curtain.Address));
    }

    [Fact]
    public void A_curtain_that_nobody_lifts_goes_after_six_seconds()
    {
        // The empty callback never ends the loading, so only the time limit can remove the
        // curtain.
        Place(Curtain.Transition()).LoadingBegin(() => { });
        GameLoop.Run(5.9f);
        Assert.True(IsCovered);
        GameLoop.Run(0.2f);
        Assert.False(IsCovered);
    }

    [Fact]
    public void The_fade_moves_in_real_time_but_is_done_by_game_time_and_the_later_one_wins()
    {
        var fade = ScreenFadeCanvas.Find();
        Time.Scale = 0;
        fade.FadeIn(0.3f);
        GameLoop.Run(0.5f);
        // With game time stopped the image still reaches full alpha, yet the fade does not report
        // itself done.
        Assert.Equal((1, false), (fade.image.Alpha, fade.IsFadeDone));

        Time.Scale = 1;
        fade.FadeIn(2);
        // The longer fade in would still be running at the check, so an alpha of 0 shows that the
        // later call replaced it.
        fade.FadeOut(0.3f);
        GameLoop.Run(0.5f);
        Assert.Equal((0, true, false), (fade.image.Alpha, fade.IsFadeDone, IsCovered));
    }

    [Fact]
    public void A_blink_acts_while_the_screen_is_covered()
    {
        var fade = ScreenFadeCanvas.Find();
        float cover = 0;
        // Records the alpha at the moment the action runs; 1 means that the change happens out of
        // sight.
        fade.Blink(() => cover = fade.image.Alpha);
        GameLoop.Run(0.55f);
        Assert.Equal((1, 0), (cover, fade.image.Alpha));
    }
}
