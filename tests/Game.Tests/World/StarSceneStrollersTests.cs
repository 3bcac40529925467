/*
 * Covers the strip of ground that strollers keep clear between the camera and the child while a
 * star scene shows. Two tests check the strip's geometry with plain numbers. The third plays a
 * celebration in the town with one person standing in the strip and another sent across it, then
 * checks that both stay out and that the walker goes on afterwards.
 */
namespace Nilowise.Tests;

public sealed class StarSceneStrollersTests : TownTest
{
    /// <summary>
    /// The strip runs from (0, 0) to (0, 10) with a half-width of 1, and the gap is the distance to
    /// the nearest point of that line less 1. So (0, -3) lies 3 from the end and has a gap of 2,
    /// and (0.5, 3) has -0.5, being inside.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 1)] // beside the middle
    [InlineData(0.5f, 3, -0.5f)] // inside
    [InlineData(0, -1, 0)] // on the edge, beyond an end
    [InlineData(0, -3, 2)] // beyond an end, not beside the line it would have if it went on
    [InlineData(-2, 5, 1)]
    public void TheGapIsMeasuredFromTheStripsNearestPoint(float x, float z, float gap) =>
        Assert.Equal(gap, new ClearWay(new(0, 0), new(0, 10), 1).GapTo(new(x, z)), 3);

    /// <summary>
    /// The way out adds the margin to the half-width, 1 + 0.5 = 1.5, and keeps the place along the
    /// strip; the sign of X picks the side.
    /// </summary>
    [Fact]
    public void TheWayOutIsOnThePointsOwnSide()
    {
        var way = new ClearWay(new(0, 0), new(0, 10), 1);
        Assert.Equal(new(1.5f, 4), way.WayOut(new(0.2f, 4), 0.5f));
        Assert.Equal(new(-1.5f, 4), way.WayOut(new(-0.2f, 4), 0.5f));
    }

    [Fact]
    public void NobodyWalksBetweenTheCameraAndTheChildWhileTheStarsShowAndAllStrollOnAfter()
    {
        EnterTown();
        Record.TotalStar += 3;
        RunUntil(() => WonderNpcController.KeptClear is not null);
        var way = WonderNpcController.KeptClear!.Value;
        var people = WonderNpcController.Actives.SelectMany(group => group.People).Select(npc => npc.CharacterController)
            .OrderBy(person => Vector3.Distance(person.SelfTransform.Position, Here)).Take(2).ToArray();
        var middle = Vector2.Lerp(way.From, way.To, 0.5f);
        // This is the strip's direction turned by a right angle, so adding and subtracting it
        // gives points on opposite sides.
        var across = Vector2.Normalize(new(way.To.Y - way.From.Y, way.From.X - way.To.X));
        var (standing, crossing) = (people[0], people[1]);
        standing.SetDestination(middle.OnGround(), isWarp: true);
        crossing.SetDestination(OnTheGround(middle + across * 4), isWarp: true);
        Frames();
        // The straight path from +4 to -4 runs through the middle of the strip, so the walker has
        // to be held back.
        crossing.SetDestination(OnTheGround(middle - across * 4));

        // Whoever starts inside is allowed to be there until first seen outside. After that the
        // person is off the list, and stepping back in fails the test.
        HashSet<ICharacterController> inside = [standing];
        float waited = 0;
        while (!CanPress("Done"))
        {
            Frames();
            waited += GameLoop.SteppedFrame;
            Assert.True(waited < 10, "The star scene never offered Done.");
            foreach (var person in WonderNpcController.Actives.SelectMany(group => group.People).Select(npc => npc.CharacterController))
            {
                if (!way.Contains(person.SelfTransform.Position.XZ()))
                    inside.Remove(person);
                else
                    Assert.True(inside.Contains(person), $"{person.SelfGameObject.Name} walked in front of the child.");
            }
        }
        Assert.Empty(inside);

        var waiting = crossing.SelfTransform.Position;
        Press("Done");
        RunUntil(() => !World.IsShowingGotStar);
        Assert.Null(WonderNpcController.KeptClear);
        GameLoop.Run(6);
        Assert.True(Vector3.Distance(waiting, crossing.SelfTransform.Position) > 1, "The one who waited never strolled on.");
    }

    /// <summary>
    /// Moves a computed point to a place the navigation knows, so that a person can be sent there.
    /// </summary>
    private static Vector3 OnTheGround(Vector2 point)
    {
        Assert.True(Navigation.Sample(point.OnGround(), 3, out var nearest), $"No ground near {point}.");
        return nearest;
    }
}
