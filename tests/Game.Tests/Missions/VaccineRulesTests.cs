/*
 * Plays the vaccination round by warping the child between supply triggers and posts, then reads
 * the carried supply, the morale and each person's state. The base class loads the scene and waits
 * for play, after which the constructor stops the morale drift and sets 50, so later changes come
 * from the rules. Fetch and HandIn both go through Visit, which warps in, waits and warps out
 * again.
 */
using static Nilowise.Content.Kit;

namespace Nilowise.Tests;

/// <summary>The vaccination round on its own, with the morale left to the rules alone.</summary>
public sealed class VaccineRulesTests : RoundTest<Mission_Vaccine>
{
    private readonly ICharacterController _child;

    public VaccineRulesTests()
        : base("try-vaccine-round")
    {
        _child = Scenes.FindAll<VYKCharacterController>(includeHidden: true).First(it => it.SceneObject.Name == VYKConstant.PlayerControllerName);
        Morale.IncreasePerSec = 0;
        Morale.ValuePercent = 50;
        Frames();
    }

    private MoraleBarModel Morale => _mission.MissionModel.MoraleBarModel;

    [Fact]
    public void NobodyMovesAtFirstAndAPostWithNobodyAskingTakesNothing()
    {
        // Starting the round's people over puts the checks inside the opening wait, before anyone
        // is called.
        _mission.InitGameParamAndPosition();
        Frames();
        float before = Morale.ValuePercent;
        // ToArray reads the positions now. A lazy query would read them at the assertion and
        // compare them with themselves.
        var waiting = _mission.Vacciners.Select(person => person.SelfCharacterController.SelfTransform.Position).ToArray();
        Fetch("A");
        HandIn(_mission.Posts[0]);
        Assert.Equal("A", _mission.CarriedSupply);
        Assert.Equal(before, Morale.ValuePercent);
        Assert.All(_mission.Vacciners, person => Assert.Equal(Mission_Vaccine.VaccinerState.WaitForCall, person.State));
        Assert.Equal(waiting, _mission.Vacciners.Select(person => person.SelfCharacterController.SelfTransform.Position));
        RunUntil(() => _mission.Vacciners.Any(person => person.State != Mission_Vaccine.VaccinerState.WaitForCall), seconds: 3.1f);
    }

    [Fact]
    public void ARightSupplyPaysAndTheShotWaitsItsTimeAWrongOneCostsTheSupply()
    {
        var post = SomeoneSeated();
        // Picks a kind the post did not ask for: B when it wants A, otherwise A.
        string wrong = post.SupplyTypeABC == "A" ? "B" : "A";
        Fetch(wrong);
        HandIn(post);
        // The wrong supply costs 3 from 50, and the right one later adds 10, giving 57.
        Assert.Equal(47, Morale.ValuePercent);
        Assert.Equal("", _mission.CarriedSupply);
        Assert.True(_mission._bubbleWrong.SceneObject.IsShown);

        // If the post wants B, the child now holds C, so the next fetch shows that a new supply
        // replaces the carried one.
        Fetch(wrong == "A" ? "C" : "A");
        Fetch(post.SupplyTypeABC);
        Assert.Equal(post.SupplyTypeABC, _mission.CarriedSupply);
        var person = _mission.Vacciners.First(it => it.Vacpos == post && it.State == Mission_Vaccine.VaccinerState.Sit);
        // Read before the hand-in, because StateTimeStamp holds a new time once the person reaches
        // Rest.
        float sat = person.StateTimeStamp;
        HandIn(post);
        Assert.Equal(57, Morale.ValuePercent);
        RunUntil(() => person.State == Mission_Vaccine.VaccinerState.Rest, seconds: 3);
        Assert.InRange(person.StateTimeStamp - sat, _mission._prepareBeforeInjectTime, _mission._prepareBeforeInjectTime + 0.1f);
        Assert.Equal(("", 0), (post.SupplyTypeABC, post.SupplyCount));
    }

    [Fact]
    public void TheRoundEndsWhenTheLastShotIsOverNotWhenThePersonHasLeft()
    {
        // With a target of one, a single shot is enough to end the round.
        _mission._numberVaccinerTarget = 1;
        var post = SomeoneSeated();
        Fetch(post.SupplyTypeABC);
        HandIn(post);
        RunUntil(() => !_mission.MissionModel.IsPlaying, seconds: 8);
        Assert.Equal(1, _mission.Vaccinated);
        // Someone still leaving at this moment shows that the end did not wait for the walk out.
        Assert.Contains(_mission.Vacciners, person => person.State == Mission_Vaccine.VaccinerState.Leave);
    }

    private Mission_Vaccine.VaccinePos SomeoneSeated()
    {
        // A post asks for a supply by a non-empty type, which is how a seated person is recognised
        // here.
        RunUntil(() => _mission.Posts.Any(post => post.SupplyTypeABC.Length > 0), seconds: 15);
        return _mission.Posts.First(post => post.SupplyTypeABC.Length > 0);
    }

    private void Fetch(string type) => Visit(_mission.SupplyTriggers.First(supply => supply.Type == type).Trigger.SceneObject.Position);

    private void HandIn(Mission_Vaccine.VaccinePos post) => Visit(post.TriggerDropSupply!.SceneObject.Position);

    /// <summary>In from the middle of the room and back, so that each visit enters the trigger afresh.</summary>
    private void Visit(Vector3 place)
    {
        _child.SetDestination(place, isWarp: true);
        Frames(3);
        _child.SetDestination(MissionScene.Origin + V(0, 0, -2.4), isWarp: true);
        Frames(3);
    }
}
