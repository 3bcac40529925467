/*
 * Builds the words and cards laid over a mission. MissionScene.Finish takes the countdown and the
 * finish banner from here, and each Cutscene its subtitle, with a title ribbon for the intro.
 * Countdown makes a screen of its own, while the extension methods hang their widgets under the
 * parent they are called on. The finish banner and the title share the Slam clip.
 */
namespace Nilowise.Content;

/// <summary>The words that every mission shows over its scene.</summary>
internal static class Banners
{
    /// <summary>
    /// How long a digit is held before it is hidden; the last disc has its own shorter wait.
    /// </summary>
    private const float Beat = 0.7f;

    private static readonly (string Text, Ink Ink)[] Counts = [("3", Coral), ("2", Orange), ("1", Blue), ("[[mission_go]]", Widgets.Go)];

    private static readonly AnimationClip Slam = new AnimationClip("slam", 0.45f).Scale("", (0, 0), (0.45f, 1, Ease.OutBack));

    /// <summary>A template: three, two, one, go.</summary>
    public static TimelineDirector Countdown()
    {
        var screen = Widgets.Screen("Countdown");
        var timeline = new Timeline().Wait(0.25f);
        foreach (var (text, ink) in Counts)
        {
            // Length alone tells the text id from the one-character digits, so a count such as
            // "10" would be taken for go.
            bool isGo = text.Length > 1;
            var disc = screen.Image(new CandyArt(ink, Rim: 9), isGo ? 330 : 190, 190).At(0, 70).Hidden();
            disc.Caption(text, isGo ? 104 : 128, ink).OneLine().Fill(24, 0, 24, 12);
            timeline.Pop(disc.SceneObject, 0.3f).Call((isGo ? Sfx.Go : Sfx.Countdown).Play);
            // The discs share one place, so each digit is hidden before the next pops. The last
            // one is still up when the timeline ends.
            if (isGo)
                timeline.Wait(0.4f);
            else
                timeline.Wait(Beat).Hide(disc.SceneObject);
        }
        return screen.SceneObject.Add(new TimelineDirector(timeline));
    }

    extension(Widget parent)
    {
        public UIRect FinishBanner(MissionPlan plan)
        {
            // The sound plays on enable, so showing the hidden banner is enough to start it.
            var banner = parent.Box("Finish", 0, 0).At(0, -215).Hidden()
                .With(new Animation(Slam), new AudioSource { Clip = Sfx.TimeUp, PlayOnEnable = true });
            var ribbon = banner.Ribbon("[[mission_finish]]", 520, plan.Ink, 116);
            ribbon.Label.Fill(110, 6, 24, 16);
            ribbon.Sunburst(280).On(Anchor.Left, 30, 10);
            ribbon.Icon(plan.Icon, 180).On(Anchor.Left, 30, 10);
            return banner;
        }

        public void TitleBanner(MissionPlan plan)
        {
            var ribbon = parent.Ribbon(plan.Text("title"), 500, plan.Ink, 74).On(Anchor.Top, 0, -62).With(new Animation(Slam));
            ribbon.Label.Fill(70, 6, 24, 12);
            ribbon.Icon(plan.Icon, 108).On(Anchor.Left, 14, 4);
        }

        /// <summary>A long line takes a second one rather than shrink below what a child reads easily; the card grows upwards with it.</summary>
        public void Subtitle(MissionPlan plan, string line)
        {
            var card = parent.Card(860, 0).Named("Subtitle").At(Anchor.Bottom, 0, 20).Pops()
                .With(new StackLayout { IsVertical = true, Padding = new(28, 16), Fit = Fit.Height });
            // The wrapping width is the card's 860 less the padding of 28 on either side, so 804;
            // change them together.
            card.Text(plan.Text(line), 28).Wrapped(860 - 2 * 28);
        }
    }
}
