using Nilowise.Content.EmergencyCall;

namespace Nilowise.Tests;

/// <summary>The practice round of the real mission, with the morale drift off so that only landings move it.</summary>
public sealed class PhoneCallRulesTests : GameTest
{
    private readonly Mission_PhoneCall _mission;
    private readonly float _drift;

    public PhoneCallRulesTests()
    {
        var load = Scenes.Load("try-phonecall");
        RunUntil(() => load.IsDone && Scenes.Find<Mission_PhoneCall>() is { MissionModel.IsPlaying: true });
        _mission = Scenes.Find<Mission_PhoneCall>()!;
        _drift = _mission.MissionModel.MoraleBarModel.IncreasePerSec;
        _mission.MissionModel.MoraleBarModel.IncreasePerSec = 0;
        _mission.MissionModel.MoraleBarModel.ValuePercent = 15;
        Frames(2);
    }

    private float Morale => _mission.MissionModel.MoraleBarModel.ValuePercent;

    private ICharacterController Player => Scenes.Find(VYKConstant.PlayerControllerName)!.Require<ICharacterController>();

    [Theory]
    [InlineData(new[] { 6 }, -5, 1, 0)]
    [InlineData(new[] { 1, 6, 9 }, 35, 6, 2)]
    [InlineData(new[] { 1, 6, 6 }, 60, 9, 3)]
    [InlineData(new[] { 1, 1, 6 }, 35, 6, 2)]
    public void OnlyTheDueDigitTicksAndWrongOnesCostALittle(int[] landings, float change, int due, int ticked)
    {
        float before = Morale;
        foreach (int digit in landings)
            JumpOnto(digit);
        Assert.Equal(before + change, Morale);
        Assert.Equal(due, _mission.NextDigit);
        Assert.Equal(ticked, _mission.TargetNumbers.Count(box => box.IsCheck));
    }

    [Fact]
    public void DialingTheWholeNumberGainsEightyAndEndsTheRound()
    {
        float before = Morale;
        foreach (int digit in new[] { 1, 6, 6, 9 })
            JumpOnto(digit);
        Frames(2);
        Assert.Equal(before + 80, Morale);
        Assert.All(_mission.TargetNumbers, box => Assert.True(box.IsCheck));
        Assert.False(_mission.MissionModel.IsPlaying);
    }

    [Fact]
    public void ALandingBesideTheTargetCountsNeitherWayNorHurriesTheDigits()
    {
        var one = StandingDigit(1);
        Player.SetDestination(one.SelfTransform.Position - Vector3.UnitZ * 1.2f, isWarp: true);
        Frames(2);
        Assert.Same(one, _mission.TargetButton);
        float before = Morale, wait = _mission.SecondsToMove;
        Player.Jump(one.SelfTransform.Position - Vector3.UnitZ * 1.1f, 0.3f, 0, 1);
        RunUntil(() => !Player.IsJumping);
        Assert.Equal(before, Morale);
        Assert.Equal(1, _mission.NextDigit);
        Assert.True(_mission.SecondsToMove > wait - 1, $"the wait was cut to {_mission.SecondsToMove}");
    }

    [Fact]
    public void AJumpingDigitIsNeverTheTarget()
    {
        var five = StandingDigit(5);
        Player.SetDestination(five.SelfTransform.Position - Vector3.UnitZ * 0.6f, isWarp: true);
        RunUntil(() => five.IsJumping, seconds: 8);
        Frames(1);
        Assert.NotSame(five, _mission.TargetButton);
    }

    /// <summary>
    /// Half a second into the wait for the next move every digit has arrived: one still on its way would stand still for less
    /// than the wait, maybe for less than a jump takes. Nine moves go through each change of places three times, each shuffled.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    public void EveryDigitStandsStillThroughTheWaitBetweenMoves(int dice)
    {
        ThrowDice(dice);
        for (int move = 1; move <= 9; move++)
        {
            RunUntil(() => _mission.SecondsToMove <= 0);
            RunUntil(() => _mission.SecondsToMove > 0 && _mission.SecondsToMove <= 2.5f);
            var walking = Enumerable.Range(0, 10).Where(digit => _mission.ButtonCharacters[digit].IsMoving);
            Assert.True(!walking.Any(), $"half a second after move {move}, still walking: {string.Join(", ", walking)}");
        }
    }

    /// <summary>
    /// From the first hop, as a real round starts, with the morale drifting as it does there: walking straight to each digit
    /// that is due and jumping as soon as it stands in the gold ring is enough for every star, whatever the dice.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(12)]
    [InlineData(42)]
    public void ChildWhoGoesStraightForEachDueDigitEarnsEveryStar(int dice)
    {
        ThrowDice(dice);
        RunUntil(() => _mission.SecondsToMove <= 0);
        var morale = _mission.MissionModel.MoraleBarModel;
        (morale.ValuePercent, morale.IncreasePerSec) = (morale.StarValuePercent, _drift);
        while (_mission.NextDigit is >= 0 and var digit)
        {
            var due = _mission.ButtonCharacters[digit];
            RunUntil(() =>
            {
                var here = Player.SelfTransform.Position;
                bool isBeside = (due.SelfTransform.Position - here).Flat().Length() < 0.8f;
                Player.SetDestination(isBeside ? here : due.SelfTransform.Position);
                return isBeside && _mission.TargetButton == due && !due.IsMoving && !Player.IsJumping;
            }, seconds: 30);
            _mission._uiPlayerActionBar!.OnSelectAction.Invoke(Mission_PhoneCall.JumpAction);
            RunUntil(() => !Player.IsJumping);
            Frames(2);
        }
        GameLoop.Run(2); // the pause before the ending, through which the morale drifts on
        Assert.Equal(morale.StarScore.Count, morale.CurrentStar);
    }

    [Fact]
    public void EverySetOfPlacesHasOneForEachDigitAndKeepsThemThreeApart()
    {
        foreach (var places in PhoneSquare.Patterns.Prepend(PhoneSquare.Keypad))
        {
            Assert.True(places.Length >= 10, $"{places.Length} places");
            for (int i = 0; i < places.Length; i++)
            {
                for (int j = i + 1; j < places.Length; j++)
                    Assert.True(Vector3.Distance(places[i], places[j]) >= 3, $"{places[i]} and {places[j]}");
            }
        }
    }

    /// <summary>The shuffles' dice are seeded on their first use, so they are seeded again after it.</summary>
    private static void ThrowDice(int seed)
    {
        KvUtilRand.RandRange(0, 1);
        Rand.Seed(seed);
    }

    /// <summary>Stands beside the digit once it stays put, and jumps on it as the action bar asks.</summary>
    private void JumpOnto(int digit)
    {
        var button = StandingDigit(digit);
        Player.SetDestination(button.SelfTransform.Position - Vector3.UnitZ * 0.9f, isWarp: true);
        RunUntil(() => _mission.TargetButton == button);
        Assert.Contains(Mission_PhoneCall.JumpAction, _mission._uiPlayerActionBar!.ActionIDs);
        _mission._uiPlayerActionBar.OnSelectAction.Invoke(Mission_PhoneCall.JumpAction);
        Assert.True(Player.IsJumping);
        RunUntil(() => !Player.IsJumping);
        Frames(2);
    }

    /// <summary>Waits for the digit to stand still with time to spare before the next hop.</summary>
    private ICharacterController StandingDigit(int digit)
    {
        var button = _mission.ButtonCharacters[digit];
        RunUntil(() => !button.IsMoving && !button.IsJumping && _mission.SecondsToMove > 1.5f, seconds: 20);
        return button;
    }
}
