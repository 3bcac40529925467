/*
 * Builds the football pitch: the ball, a trigger over the field, one in each goal, the camera,
 * confetti and two teams of two, wired into one FootballField. A ball in a goal raises
 * OnBallEnterGoal, which cheers with the confetti that belongs to the scoring team. Goals,
 * confetti and team numbers share one order, so reordering TownPlaces.Goals changes who scores
 * where.
 */
namespace Nilowise.Content;

/// <summary>The blue team plays towards the first goal and the red one towards the second. The avatar may help either.</summary>
internal static class Football
{
    private const float RunOff = 0.5f;

    public static SceneObject Build()
    {
        var (pitch, goal) = (TownPlaces.FootballPitch, Playground.GoalSize);
        var middle = new SceneObject("middle").At(pitch.Center.OnGround(0.5f));
        // Here pitch is the tilt of the camera, not the playing area held in the local of that
        // name.
        var cheer = CourtCheer.OverCourt(middle, pitch: 40, distance: 23, "[[sport_goal]]");
        var confetti = Array.ConvertAll(TownPlaces.Goals, mouth => mouth.Put(new("confetti")).Add(Celebration.Confetti(burst: 90)));
        // The field trigger is longer by one goal depth at each end, so a ball in the net is still
        // inside it. RunOff is shared between the two sides, 0.25 each.
        var field = new FootballField
        {
            _ball = Balls.InPlay(Balls.Football, Balls.FootballRadius, new() { Bounciness = 0.35f, Drag = 1.3f, AngularDrag = 0.8f }).SceneObject,
            _ballResetPos = new SceneObject("kick-off").At(pitch.Center.OnGround(Balls.FootballRadius)),
            _triggerField = Reach.Box("pitch", V(pitch.Width + 2 * goal.Z, 4, pitch.Height + RunOff)),
            _triggerGoal1 = Net(TownPlaces.Goals[0]),
            _triggerGoal2 = Net(TownPlaces.Goals[1]),
            _vCam = cheer.SceneObject,
            _team1Npcs = Team("blue", -1, "Footballer", "Girl"),
            _team2Npcs = Team("red", 1, "Boy", "Bookworm"),
        };
        // Bound after the field exists because the handler reads it. ScoringTeam counts from 1 and
        // the array from 0, so team 1 sets off the confetti at the first goal.
        field.OnBallEnterGoal.Bind(() => cheer.Cheer(confetti[field.ScoringTeam - 1]));
        return new("football",
        [
            field, middle, field._vCam, field._ballResetPos, field._ball.At(field._ballResetPos.Position),
            field._triggerField.SceneObject.At(pitch.Center.OnGround()), field._triggerGoal1.SceneObject, field._triggerGoal2.SceneObject,
            .. confetti.Select(burst => burst.SceneObject),
            .. field._team1Npcs.Concat(field._team2Npcs).Select(player => player.SceneObject),
        ]);
    }

    /// <summary>So deep in the goal and so narrow that only a ball over the line and between the posts touches it.</summary>
    private static TriggerEvent Net(TownSpot mouth)
    {
        const float ball = 2 * Balls.FootballRadius, depth = 0.2f;
        // One ball's width less than the mouth leaves a radius free at each post. The box stands
        // on the ground, so a ball that touches it has passed below the bar.
        var net = Reach.Box("goal", V(Playground.GoalSize.X - ball, Playground.GoalSize.Y - ball, depth));
        // The near face lies one radius, 0.3, behind the line, so the ball touches it when its
        // centre reaches the line. The offset is rotated to suit whichever way the goal faces.
        mouth.Put(net.SceneObject).At(mouth.Position + mouth.Rotation.Rotate(V(0, 0, -Balls.FootballRadius - depth / 2)));
        return net;
    }

    /// <summary>Along the far touchline, to one side of the halfway line.</summary>
    private static List<VYKCharacterController> Team(string dye, int side, params string[] presets) => [.. presets.Select((preset, index) =>
    {
        var pitch = TownPlaces.FootballPitch;
        var player = People.Wearing(Presets.Of(preset).With($"top_jersey_{dye} bottom_trunks_navy shoe_sneakers_white no_backpack"), preset);
        // The first player stands 1.6 from the halfway line and the next 1.2 further: blue at -1.6
        // and -2.8, red at 1.6 and 2.8.
        var place = new TownSpot(pitch.Center.X + side * (1.6 + index * 1.2), pitch.Max.Y - 0.6);
        return place.Put(Townsfolk.OnFoot(player, speed: 2)).Require<VYKCharacterController>();
    })];
}
