/*
 * Walks the child to problem spots in the loaded town and presses the fix action there. One spot
 * is fixed, pays its stars and is bad again once the town is entered anew; another needs locked
 * gear, so the press is refused and the town goes on as before. StandAt brings the fix action into
 * the bar, and Space then presses it.
 */
namespace Nilowise.Tests;

public sealed class ProblemSpotTests : TownTest
{
    private static VYKProblemObject Spot(string name) => Scenes.FindAll<VYKProblemObject>().Single(spot => spot.SceneObject.Name == name);

    private static VYKCharacterNeed Needs => Child.SelfGameObject.Require<VYKCharacterNeed>();

    /// <summary>
    /// The warp only moves the child; the action reaches the bar as frames run, so a key pressed
    /// without this wait could find the bar empty.
    /// </summary>
    private static void StandAt(VYKProblemObject spot)
    {
        Child.SetDestination(spot.SceneObject.Position, isWarp: true);
        RunUntil(() => Bar.ActionIDs.Contains(ScenarioController.FixAction));
    }

    [Fact]
    public void AFixedSpotPaysItsStarsGivesBackWhatItPausedAndIsBadAgainInTheNextTown()
    {
        EnterTown();
        var spot = Spot("mosquitoes");
        StandAt(spot);
        int stars = Record.TotalStar;
        Hold(Key.Space, 0);
        Assert.True(World.IsFixingObject);
        Assert.False(Needs.IsActive);

        RunUntil(() => !World.IsFixingObject);
        Assert.True(Needs.IsActive);
        Assert.Equal(1, Scenes.Find("Interactions")!.Require<CanvasGroup>().Alpha);
        Assert.Equal(stars + spot.StarReward, Record.TotalStar);
        Assert.True(spot.IsFixed && spot.GoodState.IsShown && !spot.BadState.IsShown);

        // Leaving and coming back makes a fresh arrival, which would offer the action again if the
        // spot still counted as bad.
        Child.SetDestination(spot.SceneObject.Position + Vector3.UnitX * 6, isWarp: true);
        Frames(3);
        Child.SetDestination(spot.SceneObject.Position, isWarp: true);
        Frames(3);
        Assert.DoesNotContain(ScenarioController.FixAction, Bar.ActionIDs);

        // The spot is looked up again afterwards, because the earlier reference belongs to the
        // town that was left.
        EnterTown();
        Assert.True(Spot("mosquitoes") is { IsFixed: false, BadState.IsShown: true, GoodState.IsShown: false });
    }

    [Fact]
    public void ASpotThatNeedsGearNotYetOwnedIsRefusedAndLeavesTheTownAsItWas()
    {
        EnterTown();
        var spot = Spot("nails");
        Assert.True(World.IsPartLock(spot.RequireItem));
        StandAt(spot);
        Hold(Key.Space, 0);

        Assert.True(Scenes.Find("Needed gear") is { Active: true });
        Assert.False(World.IsFixingObject || spot.IsFixing);
        Assert.True(Needs.IsActive);
        Assert.Contains(ScenarioController.FixAction, Bar.ActionIDs);
        Assert.True(CanPress("Dress"));
    }
}
