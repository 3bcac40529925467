/*
 * Checks the rules of the two sports grounds by placing the child or the ball at measured
 * distances and stepping the game. The basketball test covers the reach of the shoot action and
 * its pause after a shot; the football test covers the ball's return and each team's animation
 * after a goal. Distances and times are picked just either side of a limit.
 */
using static Nilowise.Content.Kit;

namespace Nilowise.Tests;

/// <summary>The town's basketball court and football pitch, played by the child.</summary>
public sealed class SportsTests : TownTest
{
    private static void Warp(Vector3 place)
    {
        Child.SelfTransform.Position = place;
        Child.SetDestination(place, isWarp: true);
        Frames(2);
    }

    [Fact]
    public void The_ball_is_offered_within_reach_and_again_only_two_seconds_after_a_shot()
    {
        EnterTown();
        var court = Scenes.Find<BasketballCourt>()!;
        var spot = court._ballPos.Position;
        // 1.9 is within reach and 2.1 is not, so the limit is pinned between them.
        Warp(spot.Flat() + V(1.9, 0, 0));
        Assert.Contains(BasketballCourt.ShootAction, Bar.ActionIDs);
        Warp(spot.Flat() + V(2.1, 0, 0));
        Assert.DoesNotContain(BasketballCourt.ShootAction, Bar.ActionIDs);

        Warp(spot.Flat() + V(1.9, 0, 0));
        Bar.OnSelectAction.Invoke(BasketballCourt.ShootAction);
        // With the ball back in its place and the child within reach, only the time since the shot
        // can keep the action away.
        court.ResetBallPos();
        Warp(spot.Flat() + V(1.9, 0, 0));
        GameLoop.Run(1.4f);
        Assert.DoesNotContain(BasketballCourt.ShootAction, Bar.ActionIDs);
        // 1.4 and 0.7 seconds make 2.1, just past the two-second pause.
        GameLoop.Run(0.7f);
        Assert.Contains(BasketballCourt.ShootAction, Bar.ActionIDs);
    }

    [Fact]
    public void A_ball_well_off_the_pitch_comes_back_and_a_goal_is_celebrated_by_its_team()
    {
        EnterTown();
        var field = Scenes.Find<FootballField>()!;
        var pitch = field._triggerField.Collider!.Bounds;
        var start = field._ballResetPos.Position;
        // Only X differs from the start, so the offsets 0.4 and 0.55 measure how far past the
        // pitch's side the ball is.
        var edge = new Vector3(pitch.Max.X, start.Y, start.Z);

        field._ball.Position = edge + V(0.4, 0, 0);
        Frames(1);
        Assert.True(Vector3.Distance(field._ball.Position, start) > 1, "Just off the pitch, the ball stays where it is.");
        field._ball.Position = edge + V(0.55, 0, 0);
        Frames(1);
        AssertNear(start, field._ball.Position, 0.05f);

        field._triggerGoal2.OnTriggerEnterCustom.Invoke(field._ball.Require<Collider>());
        Assert.Equal(2, field.ScoringTeam);
        Assert.NotEmpty(field._team1Npcs);
        Assert.NotEmpty(field._team2Npcs);
        Assert.All(field._team2Npcs, npc => Assert.Equal("Base Layer.dance_pose_archer_right", npc.StunAnimationName));
        Assert.All(field._team1Npcs, npc => Assert.Equal("Base Layer.fail", npc.StunAnimationName));
        // Moved one unit off, the ball can only pass the last check by being brought back after
        // the goal.
        field._ball.Position = start + V(0, 0, 1);
        GameLoop.Run(1.6f);
        AssertNear(start, field._ball.Position, 0.05f);
    }
}
