/*
 * Puts the town, the story's stage and a hidden skip button in one scene, and gives
 * VYKIntroController the same TimelineDirector that plays the story, so that it can act on the
 * running intro.
 */
namespace Nilowise.Content.Title;

internal static class IntroScene
{
    public static SceneObject[] Build()
    {
        var story = new IntroStory();
        var screen = Widgets.Screen("Intro");
        var skip = screen.RoundButton(Glyph.Skip, Orange, 84).Named("Skip").In(Anchor.BottomRight, 28).OnKey(Key.Escape, Key.Space).Pops().Hidden();
        var director = new TimelineDirector(story.Timeline);
        return
        [
            TownSquare.Build(),
            story.Stage,
            screen.SceneObject,
            new("Director", director, new SceneMusic { Playlist = Songs.Intro }, new VYKIntroController { _introAll = director, _skipButton = skip }),
        ];
    }
}
