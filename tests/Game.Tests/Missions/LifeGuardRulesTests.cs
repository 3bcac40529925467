/*
 * Plays the beach round through its action bar and phone, and checks that a step counts once and
 * that nothing counts after the end. The constructor stops the morale's drift and sets it to 30,
 * so a change can only come from the rules. Select waits for the bar to offer an action before
 * choosing it; tests that invoke the bar's event directly do so to send a choice that is not on
 * offer.
 */
namespace Nilowise.Tests;

/// <summary>The beach round on its own, with the morale left to the rules alone.</summary>
public sealed class LifeGuardRulesTests : RoundTest<Mission_LifeGuard>
{
    private readonly ICharacterController _child;

    public LifeGuardRulesTests()
        : base("try-lifeguard-round")
    {
        _child = Scenes.FindAll<VYKCharacterController>(includeHidden: true).First(it => it.SceneObject.Name == VYKConstant.PlayerControllerName);
        Morale.IncreasePerSec = 0;
        Morale.ValuePercent = 30;
        Frames();
    }

    private MoraleBarModel Morale => _mission.MissionModel.MoraleBarModel;

    private IPlayerAction Bar => _mission._uiPlayerActionBar!;

    [Fact]
    public void The_phone_makes_one_call_a_round()
    {
        Select(Mission_LifeGuard.PhoneCallAction);
        Assert.True(_mission.IsPhoneShown);
        _mission._btEmergency.Clicked.Invoke();
        RunUntil(() => _mission.Step == Mission_LifeGuard.State.BreathCheck);
        // The emergency call is worth 35: 30 at the start becomes 65.
        Assert.Equal(65, Morale.ValuePercent, 0.01f);

        // Tries the button with the phone closed, then the action again, then the button after it;
        // the 300 frames give a second call time to show its effect.
        _mission._btEmergency.Clicked.Invoke();
        Bar.OnSelectAction.Invoke(Mission_LifeGuard.PhoneCallAction);
        _mission._btEmergency.Clicked.Invoke();
        Frames(300);
        Assert.False(_mission.IsPhoneShown);
        Assert.Equal(65, Morale.ValuePercent, 0.01f);
        Assert.Equal(Mission_LifeGuard.State.BreathCheck, _mission.Step);
    }

    [Fact]
    public void Leaving_in_the_middle_of_a_press_lets_the_child_stand_up_and_walk()
    {
        Select(Mission_LifeGuard.PhoneCallAction);
        // The other number also leads on to the breath check, which is all this test needs to
        // reach the press.
        _mission._btPizza.Clicked.Invoke();
        RunUntil(() => Bar.ActionIDs.Contains(Mission_LifeGuard.CheckBreathAction));
        Select(Mission_LifeGuard.CheckBreathAction);
        Select(Mission_LifeGuard.CprAction);
        Assert.Equal("cpr_press", _child.StunAnimationName);

        // Leaves while the press animation holds the child, so leaving itself has to release both
        // the stun and the movement.
        _mission.Deactive();
        Frames(60);
        Assert.False(_child.IsStun, $"still {_child.StunAnimationName}");
        Assert.True(_child.IsEnableMove);
    }

    /// <summary>Once the round is over, nothing on the phone or the bar may change the stars that it ends with.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void When_the_morale_runs_out_the_steps_stop_with_the_round(bool isCalling)
    {
        // Waits for the first action in both cases, so that the bar has something to lose when the
        // round ends.
        RunUntil(() => Bar.ActionIDs.Contains(Mission_LifeGuard.PhoneCallAction));
        if (isCalling)
        {
            Select(Mission_LifeGuard.PhoneCallAction);
            _mission._btEmergency.Clicked.Invoke();
            // Lets the call run for a while, so that the round ends with a call already begun.
            Frames(90);
        }
        Morale.ValuePercent = 0;
        Frames();
        Assert.False(_mission.MissionModel.IsPlaying);
        Assert.Empty(Bar.ActionIDs);

        // The bar is empty by now, so the event is invoked directly: the mission itself has to
        // ignore the choice.
        Bar.OnSelectAction.Invoke(Mission_LifeGuard.PhoneCallAction);
        _mission._btEmergency.Clicked.Invoke();
        Frames();
        Assert.False(_mission.IsPhoneShown);
        // Looks again after the end cutscene, since a step still pending could refill the bar or
        // earn stars during it.
        RunUntil(() => _mission.MissionModel.IsEndCutsceneDone, 30);
        Assert.Empty(Bar.ActionIDs);
        Assert.Equal(0, Morale.CurrentStar);
    }

    private void Select(string action)
    {
        RunUntil(() => Bar.ActionIDs.Contains(action));
        Bar.OnSelectAction.Invoke(action);
        Frames();
    }
}
