/*
 * Checks steering, heart rewards and hole crashes in a running ambulance round through the van's
 * position, the morale value and the sound history. The constructor stops morale from growing by
 * itself and sets it to 50, so a later change comes from the rule under test. The heart and hole
 * tests do not drive: they pick road triggers by tag and bring them to the van with
 * MoveOntoTheVan. Expected amounts are read from the mission's own fields, so retuning those
 * leaves the tests valid.
 */
namespace Nilowise.Tests;

/// <summary>The drive on its own, with the morale left to the rules alone.</summary>
public sealed class AmbulanceRulesTests : RoundTest<Mission_Ambulance>
{
    private const float Start = 50;

    public AmbulanceRulesTests()
        : base("try-ambulance-round")
    {
        Morale.IncreasePerSec = 0;
        Morale.ValuePercent = Start;
        Frames();
    }

    private MoraleBarModel Morale => _mission.MissionModel.MoraleBarModel;

    private SceneObject Van => _mission._playerCar;

    private List<TriggerEvent> RoadThings(string tag) =>
        [.. _mission.SceneObject.GetAllInChildren<TriggerEvent>().Where(thing => thing.TriggerTag == tag)];

    [Fact]
    public void Holding_both_buttons_steers_right_and_each_press_clicks()
    {
        // Counted before the first press, so that clicks already in the history do not matter;
        // only the difference of two is asserted.
        int clicks = Audio.History.Count(sound => sound.Name == "Click");
        float lane = Van.LocalPosition.Z;
        Input.Push(InputEvent.Down(Key.Left));
        Frames();
        Input.Push(InputEvent.Down(Key.Right));
        Frames(30);

        // Facing +X, the right hand is towards -Z.
        Assert.True(Van.LocalPosition.Z < lane - 1, $"from {lane} to {Van.LocalPosition.Z}");
        Assert.Equal(clicks + 2, Audio.History.Count(sound => sound.Name == "Click"));
        Input.Push(InputEvent.Up(Key.Left));
        Input.Push(InputEvent.Up(Key.Right));
        Frames();
    }

    [Fact]
    public void A_heart_counts_once_for_each_pass_of_its_chunk()
    {
        var heart = RoadThings(Mission_Ambulance.HeartTag)[0];
        MoveOntoTheVan(heart);
        // The second pass must add nothing, so morale stands at 50 plus one heart, not two.
        MoveOntoTheVan(heart);
        Assert.Equal(Start + _mission._moraleAddByHeart, Morale.ValuePercent, 0.01f);

        // Destroying the chunk is what lets this heart count again. The same heart object is then
        // used once more, which brings the sum to 50 plus two hearts.
        _mission._chunkSpawner.DestroyChunk(heart.SceneObject.GetInParents<VYKRunnerChunk>()!);
        MoveOntoTheVan(heart);
        Assert.Equal(Start + 2 * _mission._moraleAddByHeart, Morale.ValuePercent, 0.01f);
    }

    [Fact]
    public void A_second_hole_met_while_crashed_costs_nothing_and_the_van_is_back_on_the_start_line_after_the_first()
    {
        var holes = RoadThings(Mission_Ambulance.HoleTag);
        var startLine = _mission._playerStartPosition.Position;
        MoveOntoTheVan(holes[0]);
        Assert.True(_mission.IsCarCrash);
        Assert.Equal(Start - _mission._moraleRemoveWhenCash, Morale.ValuePercent, 0.01f);

        // The second hole has to arrive while the first crash still lasts, so this wait must stay
        // shorter than the crash.
        GameLoop.Run(0.4f);
        MoveOntoTheVan(holes[1]);
        Assert.Equal(Start - _mission._moraleRemoveWhenCash, Morale.ValuePercent, 0.01f);
        RunUntil(() => !_mission.IsCarCrash, seconds: 0.5f);
        Assert.Equal(0, _mission.CurSpeed);
        AssertNear(startLine, Van.Position);
    }

    // Away first, so that the trigger sees the van arrive anew.
    private void MoveOntoTheVan(TriggerEvent thing)
    {
        thing.SceneObject.Position = Van.Position + Vector3.UnitY * 50;
        Frames(3);
        // The van's position is read again here, because it may have moved during the three frames
        // in between.
        thing.SceneObject.Position = Van.Position;
        Frames(3);
    }
}
