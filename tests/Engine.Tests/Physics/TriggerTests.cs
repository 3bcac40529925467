/*
 * Moves a walker and a trigger box against each other in the running physics loop and checks which
 * enter, stay and exit messages are heard. Zone puts the shared _witness on the trigger, so that
 * list holds the zone's side; a test that needs the walker's side adds a second Witness to the
 * walker.
 */
namespace Nilowise.Tests;

public class TriggerTests : PhysicsTest
{
    private readonly Witness _witness = new();

    private SceneObject Zone(float depth = 2) =>
        Scenes.Add(new SceneObject("zone", new BoxCollider { IsTrigger = true, Size = new(2, 2, depth) }, _witness));

    [Fact]
    public void BothSidesHearEnterStayAndExitButSceneryIsIgnored()
    {
        Floor();
        Zone();
        var walker = Walker();
        var own = walker.Add(new Witness());
        GameLoop.Run(1);
        Assert.InRange(_witness.Stays, 48, 49);
        walker.Position = new(3, 0, 0);
        Frames(5);
        Assert.Equal(["enter walker", "exit walker"], _witness.Heard);
        // The key is false for the floor entry and false sorts first. The sort is stable, so enter
        // and exit keep the order in which they were heard.
        Assert.Equal(["hit floor", "enter zone", "exit zone"], own.Heard.OrderBy(it => !it.EndsWith("floor")));
    }

    [Theory]
    [InlineData("hide")]
    [InlineData("shrink")]
    [InlineData("destroy")]
    public void VanishingRaisesNoExitAndReappearingRaisesEnter(string how)
    {
        var own = Walker().Add(new Witness());
        var zone = Zone();
        Frames(3);
        var spare = zone.Copy();
        zone.Active = how != "hide";
        zone.Scaled(how == "shrink" ? 0 : 1);
        if (how == "destroy")
            zone.Destroy();
        Frames(3);
        Assert.Equal(["enter zone"], own.Heard);
        (how == "destroy" ? Scenes.Add(spare) : zone).Scaled(1).Show();
        Frames(3);
        Assert.Equal(["enter zone", "enter zone"], own.Heard);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(22, 0)]
    public void AThinTriggerThatRushesPastIsFeltUnlessItJumps(float step, int meetings)
    {
        Walker();
        // With step 2 the zone stands at z 11, 9, down to 1 and then -1, so a box only 0.1 deep is
        // never placed at 0 itself. With step 22 it goes from 11 to -11 in one move, which must
        // count as a jump.
        var zone = Zone(depth: 0.1f).At(0, 0, 11);
        for (int i = 0; i < 12; i++)
        {
            GameLoop.Step(Time.PhysicsDelta);
            zone.Position -= new Vector3(0, 0, step);
        }
        Assert.Equal(meetings, _witness.Heard.Count(it => it == "enter walker"));
        Assert.Equal(meetings, _witness.Heard.Count(it => it == "exit walker"));
    }

    [Fact]
    public void AWarpCrossesNothing()
    {
        Zone(depth: 0.1f);
        var agent = Walker().At(0, 0, -1).Add(new NavAgent());
        Frames(3);
        agent.Warp(new(0, 0, 1));
        Frames(3);
        Assert.Empty(_witness.Heard);
    }
}
