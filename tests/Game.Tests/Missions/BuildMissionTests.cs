/*
 * Flies the crane through the house building round and checks how dropped pieces are judged, how
 * rooms follow each other and how the round ends. Most tests take the piece from Carried, find its
 * place with GuideOf or among the mission's guides, and hand that to Drop, which returns once a
 * verdict has come. Verdicts reach the tests through two listeners that count right and wrong
 * drops. Morale growth is stopped in the constructor, so morale differences show the price or pay
 * of a drop alone.
 */
using Nilowise.Content.HouseBuilding;

namespace Nilowise.Tests.Missions;

/// <summary>The crane mission's round, played without the town. The tests fly the crane themselves and let the pieces fall.</summary>
public sealed class BuildMissionTests : RoundTest<Mission_Build>
{
    /// <summary>
    /// Raised by the mission's OnCorrect and OnFail. Drop waits for their sum to grow, so both
    /// listeners must be in place before the first drop.
    /// </summary>
    private int _right, _wrong;

    public BuildMissionTests()
        : base("try-build-round")
    {
        _mission.MissionModel.MoraleBarModel.IncreasePerSec = 0;
        _mission.OnCorrect.AddListener(() => _right++);
        _mission.OnFail.AddListener(() => _wrong++);
    }

    private float Morale => _mission.MissionModel.MoraleBarModel.ValuePercent;

    /// <summary>
    /// Each row spoils one thing: 0.3 units off along Z, a yaw of 15, or an exact drop on a guide
    /// with another ID. The first value also selects the guide in the test.
    /// </summary>
    public static TheoryData<string, float, float> WrongDrops => new()
    {
        { "beside", 0.3f, 0 },
        { "turned", 0, 15 },
        { "another kind", 0, 0 },
    };

    [Theory]
    [MemberData(nameof(WrongDrops))]
    public void A_piece_dropped_beside_turned_or_on_another_kind_is_wrong_and_comes_back(string how, float offset, float turn)
    {
        var piece = Carried();
        var guide = how == "another kind" ? _mission.Guides.First(it => it.ID != piece.ID) : GuideOf(piece);
        float morale = Morale;
        Drop(guide.SelfGameObject.Position + new Vector3(0, 0, offset), turn);
        Assert.Equal((0, 1), (_right, _wrong));
        Assert.True(_mission._wrong.Active);
        Assert.Equal(morale - _mission._moraleRemoveWhenWrong, Morale, 0.01f);
        // The very same object must hang on the crane again, not a new piece of its kind. Carried
        // waits for it to be brought back.
        Assert.Same(piece, Carried());
        Assert.Equal(0, _mission.PlacedCount);
    }

    [Fact]
    public void Pieces_of_a_kind_go_on_either_guide_and_a_used_guide_takes_no_more()
    {
        // Stops with the first armchair on the crane, so the returned number is how many pieces
        // were placed right before it.
        var guides = PlaceAllBut(kind: HomePieces.Armchair, leave: 0);
        var first = Carried();
        // No armchair is placed yet, so its guides are all still free. Choosing the farther one
        // shows that a piece is not tied to the nearest guide.
        var farther = _mission.Guides.Where(it => it.ID == first.ID).MaxBy(it => Vector3.Distance(it.SelfGameObject.Position, first.SelfGameObject.Position))!;
        Drop(farther.SelfGameObject.Position);
        Assert.Equal(guides + 1, _right);
        Assert.False(farther.SelfGameObject.Active);

        var second = Carried();
        Assert.NotSame(first, second);
        // The guide was hidden when it was used, so the same spot now gives a wrong verdict. The
        // piece comes back, and GuideOf then finds the guide that is still active.
        Drop(farther.SelfGameObject.Position);
        Assert.Equal(1, _wrong);
        Drop(GuideOf(Carried()).SelfGameObject.Position);
        Assert.Equal(guides + 2, _right);
    }

    [Fact]
    public void A_finished_room_pays_for_its_last_piece_goes_away_and_the_next_comes_in_with_all_its_guides()
    {
        var first = _mission.Rooms[0];
        PlaceAllBut(kind: null, leave: 1);
        // Read after the other pieces are placed, so the difference below belongs to the last
        // piece only.
        float morale = Morale;
        Drop(GuideOf(Carried()).SelfGameObject.Position);
        Assert.Equal(morale + _mission._moraleAddWhenFinishRoom, Morale, 0.01f);
        Assert.Equal(1, _mission.CompleteRoomCount);
        // Both conditions are needed: the room index alone does not tell that the crane already
        // holds a piece of the new room.
        RunUntil(() => _mission.RoomIndex == 1 && IsCarrying(), seconds: 15);
        Assert.False(first.Active);
        var second = _mission.Rooms[1];
        Assert.Equal(Vector3.Zero, second.LocalPosition);
        Assert.Equal(HomeRooms.All[1].Furniture.Length, _mission.PieceCount);
        Assert.All(_mission.Guides, guide => Assert.True(guide.SelfGameObject.Active));
    }

    [Fact]
    public void The_last_piece_of_the_last_room_pays_nothing_and_ends_the_round()
    {
        // With one room required, the first room is also the last, so the room bonus seen in the
        // test above must not be paid.
        _mission._requireRoom = 1;
        PlaceAllBut(kind: null, leave: 1);
        float morale = Morale;
        Drop(GuideOf(Carried()).SelfGameObject.Position);
        Assert.Equal(morale, Morale, 0.01f);
        Frames(2);
        Assert.False(_mission.MissionModel.IsPlaying);
    }

    [Fact]
    public void A_new_round_after_the_first_room_went_shows_only_the_first_room_afresh()
    {
        PlaceAllBut(kind: null, leave: 1);
        Drop(GuideOf(Carried()).SelfGameObject.Position);
        // Waits until the second room is showing, so that the restart has a moved room to put back
        // and a later room to hide.
        RunUntil(() => _mission.RoomIndex == 1 && _mission.Rooms[1].Active, seconds: 15);

        _mission.InitGameParamAndPosition();
        Frames(1);
        Assert.True(_mission.Rooms[0].Active);
        Assert.False(_mission.Rooms[1].Active);
        Assert.Equal(Vector3.Zero, _mission.Rooms[0].LocalPosition);
        // Called only for its wait: the guides are counted once the new round has a piece on the
        // crane.
        Carried();
        Assert.Equal(_mission.PieceCount, _mission.Guides.Count(guide => guide.SelfGameObject.Active));
        Assert.Equal(0, _mission.PlacedCount);
    }

    [Fact]
    public void Doing_nothing_ends_in_the_bad_ending()
    {
        // At 5 points a second even a full 100 percent is gone in 20 seconds, well inside the
        // limit of 60.
        _mission.MissionModel.MoraleBarModel.IncreasePerSec = -5;
        RunUntil(() => !_mission.MissionModel.IsPlaying, seconds: 60);
        Assert.False(_mission.IsGetGoodResult());
    }

    [Fact]
    public void A_wrong_drop_that_takes_the_last_morale_ends_the_round_and_the_crane_fetches_nothing_more()
    {
        var piece = Carried();
        // Morale is set to exactly the price of one wrong drop, so the drop below brings it to
        // zero.
        _mission.MissionModel.MoraleBarModel.ValuePercent = _mission._moraleRemoveWhenWrong;
        Drop(_mission.Guides.First(it => it.ID != piece.ID).SelfGameObject.Position);
        Frames(2);
        Assert.False(_mission.MissionModel.IsPlaying);
        // Gives a late fetch five seconds to show itself before the crane and the release button
        // are checked.
        GameLoop.Run(5);
        Assert.False(_mission.IsFetching);
        Assert.DoesNotContain(Mission_Build.ReleaseAction, _mission.SceneObject.GetInChildren<IPlayerAction>(includeHidden: true)!.ActionIDs);
    }

    /// <summary>Places every piece right until the one of the kind comes, or until only so many are left.</summary>
    private int PlaceAllBut(string? kind, int leave)
    {
        int placed = 0;
        // Carried runs before each check, so a piece is on the crane when the loop ends. A null
        // kind matches no ID, which leaves only the count to stop it: with 6 pieces and leave 1,
        // it places 5 and returns 5.
        for (var piece = Carried(); piece.ID != kind && _mission.PieceCount - _mission.PlacedCount > leave; piece = Carried())
        {
            Drop(GuideOf(piece).SelfGameObject.Position);
            placed++;
        }
        return placed;
    }

    /// <summary>The piece on the crane once it is back and can be dropped.</summary>
    private Mission_Build.BuildeObject Carried()
    {
        RunUntil(IsCarrying, seconds: 15);
        return _mission.PickedObject!;
    }

    /// <summary>
    /// A picked piece may still be on its way, so it counts as carried only when fetching is over
    /// and it hangs from the pick point. With no picked piece the comparison gives false.
    /// </summary>
    private bool IsCarrying() => !_mission.IsFetching && _mission.PickedObject?.SelfGameObject.Parent == _mission._cranePickPoint;

    /// <summary>
    /// Used guides are inactive and are passed over. First throws if no free guide of that kind is
    /// left.
    /// </summary>
    private Mission_Build.BuildeObject GuideOf(Mission_Build.BuildeObject piece) =>
        _mission.Guides.First(guide => guide.ID == piece.ID && guide.SelfGameObject.Active);

    /// <summary>Flies the crane until the load hangs still over the place, turns it if asked, lets go and waits for the verdict.</summary>
    private void Drop(Vector3 place, float turn = 0)
    {
        // Taken before the release, so that even a verdict given at once is noticed by the wait
        // below.
        var verdicts = _right + _wrong;
        var load = _mission._cranePickPoint;
        // The load hangs below the crane and swings after each move, so one move does not bring it
        // to rest over the place. Each pass measures the gap that is left, moves the crane by it
        // and lets the load settle for 1.2 seconds. Y is zeroed to keep the crane at its height.
        for (int i = 0; i < 4; i++)
        {
            var gap = place - load.Position;
            _mission.Crane.Position += gap with { Y = 0 };
            GameLoop.Run(1.2f);
        }
        // Turned after the flight, so that the piece has the asked yaw at the moment of release.
        if (turn != 0)
            Carried().SelfGameObject.LocalRotation *= Rotations.Yaw(turn);
        _mission.CraneReleaseObject();
        RunUntil(() => _right + _wrong > verdicts, seconds: 5);
    }
}
