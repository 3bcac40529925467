/*
 * Builds the results scene around one GameOver component, which the helpers fill with the figures,
 * name tags, score labels and closing timeline it works on. Figures come first, since the tags
 * follow them and the timeline animates them. The buttons call straight back into the same
 * component. Figures, tags and scores share one order, with this computer's child at index 0.
 */
using Nilowise.Online;

namespace Nilowise.Content.Multiplayer;

/// <summary>
/// After a game, on the plaza: the child on this computer in the middle, friends on either side, each with their points, all
/// cheering under confetti. The owner chooses another round or the plaza; the others wait for that.
/// </summary>
internal static class GameOverScene
{
    public const string Scene = "online_game_over";

    private static readonly Vector3 Middle = V(0, 0, -5.2);

    /// <summary>
    /// Friends fill these in order: left, right, then far left, a little nearer the back than the
    /// child in the middle.
    /// </summary>
    private static readonly Vector3[] Beside = [V(-1.5, 0, -4.9), V(1.5, 0, -4.9), V(-3, 0, -4.4)];

    public static SceneObject[] Build()
    {
        var gameOver = new GameOver();
        var figures = Figures(gameOver);
        var camera = Camera.LookingAt(Middle + V(0, 1.1, 0.6), yaw: 0, pitch: 10, distance: 10.5f, fieldOfView: 30).With(new CameraBrain());
        var tags = Widgets.Screen("Over the friends", order: -2);
        Tags(tags, gameOver, figures);
        var screen = Widgets.Screen("Game over");
        Buttons(screen, gameOver);
        // Made before the timeline, because Cheer hangs the confetti on this object.
        var holder = new SceneObject("game over", gameOver);
        gameOver._timeline = holder.Add(Cheer(holder, figures));
        return
        [
            .. HubPlaza.Build(), camera, .. figures, tags.SceneObject, screen.SceneObject,
            new SceneObject("map", new NetObject(), new Map()),
            holder,
            new("music", new SceneMusic { Playlist = Songs.Town }),
        ];
    }

    private static SceneObject[] Figures(GameOver gameOver)
    {
        var winner = People.Undressed("me").At(Middle).Turned(Facing.South);
        var others = Beside.Select((at, i) => People.Undressed($"friend {i + 1}").At(at).Turned(Facing.South)).ToArray();
        gameOver._winner = winner.GetInChildren<VYKCustomizeCharacter>(includeHidden: true)!;
        // One shorter than the tag arrays: entry 0 here is the friend whose tag, name and score
        // are at index 1.
        gameOver._others = [.. others.Select(figure => figure.GetInChildren<VYKCustomizeCharacter>(includeHidden: true)!)];
        return [winner, .. others];
    }

    /// <summary>Under each figure, their name as they wrote it and the points they made.</summary>
    private static void Tags(Canvas tags, GameOver gameOver, SceneObject[] figures)
    {
        var names = new List<Label>();
        var plates = new List<SceneObject>();
        var scores = new List<Label>();
        foreach (var (figure, place) in figures.Select((figure, place) => (figure, place)))
        {
            // The tag follows a point 2.5 above the figure's origin, so moving a figure moves its
            // tag too.
            var tag = tags.Box($"Tag {place + 1}", 0, 0).With(new SnapUItoWorldObject { target = figure, TargetOffset = V(0, 2.5, 0) });
            plates.Add(tag.SceneObject);
            // Index 0, the child on this computer, gets the sunny plate and friends get white
            // ones.
            var plate = tag.Column(2).Padded(18, 6).Named("Plate").With(new Image { Sprite = new CandyArt(place == 0 ? Sun : White, Rim: 3) });
            names.Add(plate.Caption("", 24, Navy).Verbatim().OneLine());
            var points = plate.Row(6);
            points.Icon(Stickers.Heart, 30);
            scores.Add(points.Caption("", 30, Navy).Verbatim().OneLine());
        }
        (gameOver._tags, gameOver._names, gameOver._scores) = ([.. plates], [.. names], [.. scores]);
    }

    private static void Buttons(Canvas screen, GameOver gameOver)
    {
        screen.Ribbon("[[online_well_played]]", 560, Pink, 80).On(Anchor.Top, 0, -60).Pops();
        // The component sits on the row, so it governs both choices together. The leave button is
        // added to the screen itself and stays outside its reach.
        var owner = screen.Row(24).Named("Choices").At(Anchor.Bottom, 0, 40).With(new DeactiveIfNotMaster());
        owner.PillButton("[[online_again]]", Widgets.Go, 260, 76, Glyph.Replay).Named("Again").OnClick(gameOver.OnContinue);
        owner.PillButton("[[online_to_plaza]]", Sky, 260, 76, Glyph.Home).Named("To the plaza").OnClick(gameOver.OnToWorld);
        screen.RoundButton(Glyph.Exit, Coral).Named("Leave").In(Anchor.TopLeft).Cancels().OnClick(gameOver.OnDisconnect);
    }

    private static TimelineDirector Cheer(SceneObject holder, SceneObject[] figures)
    {
        var timeline = new Timeline().Call(Sfx.Cheer.Play);
        // The side is both position and tilt: -1 puts a burst at x -3.2 turned by -14, and 1
        // mirrors it at 3.2 and 14.
        foreach (int side in (int[])[-1, 1])
        {
            var confetti = new SceneObject("confetti").At(Middle + V(side * 3.2, 0, 0.8)).Turned(0, 0, side * 14).With(Celebration.Confetti(70));
            holder.Add(confetti);
            timeline.Call(confetti.Require<ParticleSystem>().Play);
        }
        // Neighbouring indexes get different moods: the child in the middle and the second friend
        // cheer, while the first and third friends clap.
        foreach (var (figure, i) in figures.Select((figure, i) => (figure, i)))
            timeline.Feel(figure, i % 2 == 0 ? Mood.Cheering : Mood.Clapping);
        return new TimelineDirector(timeline.Wait(3));
    }
}
