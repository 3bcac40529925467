namespace Nilowise.Tests.Missions;

/// <summary>The ice-cream mission's round, played without the town.</summary>
public sealed class IcecreamMissionTests() : RoundTest<Mission_Icecream>("try-icecream-round")
{
    /// <summary>The tests throw for themselves; the round's own throws would land in the middle of them.</summary>
    private void HoldTheRoundsThrows() => _mission._curSpawnCooldown = float.MaxValue;

    private float Morale => _mission.MissionModel.MoraleBarModel.ValuePercent;

    [Fact]
    public void Grandpa_waits_in_pain_and_looks_it()
    {
        var grandpa = _mission._sittingGrandpa!;
        Assert.True(grandpa.Animator.GetState().IsName(_mission._stunAnimation));
        Assert.Equal(MouthAnimationController.Prefix + Facial.Hurt.Mouth(), grandpa.SceneObject.GetInChildren<MouthAnimationController>(includeHidden: true)!.Emotion);
    }

    [Fact]
    public void A_scoop_that_falls_into_the_cone_stacks_on_it_and_one_that_lands_splashes()
    {
        HoldTheRoundsThrows();
        float morale = Morale;
        var scoop = Throw();
        Frames(1);
        Assert.Single(scoop.GetAllInChildren<MeshRenderer>(), look => look.SceneObject.IsShown);
        StandUnder(scoop.Position);
        RunUntil(() => !scoop.Active, seconds: 2.5f);
        Assert.Equal((1, 0), (_mission.CatchCount, _mission.MissCount));
        Assert.True(_mission.IcecreamsInCone[0].Active);
        Assert.True(_mission.Icons[0].Children[0].Active);
        Assert.Equal(morale + _mission._moraleAddPerIcecream, Morale, 0.01f);

        scoop = Throw();
        StandUnder(scoop.Position + new Vector3(3, 0, 0));
        RunUntil(() => !scoop.Active, seconds: 2.5f);
        Assert.Equal((1, 1), (_mission.CatchCount, _mission.MissCount));
        Assert.True(_mission.Icons[1].Children[1].Active);
        Assert.Single(_mission.Decals, decal => decal.Active);
        Assert.Equal(0, _mission.Decals.Single(decal => decal.Active).Position.Y, 0.01f);
        Assert.Equal(morale + _mission._moraleAddPerIcecream - _mission._moraleLosePerIcecream, Morale, 0.01f);
        var splash = _mission.Decals.Single(decal => decal.Active);
        GameLoop.Run(1.1f);
        Assert.False(splash.Active);
    }

    [Fact]
    public void Ten_results_end_the_round_and_a_scoop_that_lands_later_counts_for_nothing()
    {
        HoldTheRoundsThrows();
        _mission.MissionModel.MoraleBarModel.ValuePercent = 100;
        while (_mission.MissionModel.IsPlaying)
        {
            var scoop = Throw();
            RunUntil(() => !scoop.Active, seconds: 2.5f);
            Frames(1);
        }
        Assert.Equal(_mission._maxIcecreamSpawn, _mission.CatchCount + _mission.MissCount);

        var late = Throw();
        RunUntil(() => !late.Active, seconds: 2.5f);
        Assert.Equal(_mission._maxIcecreamSpawn, _mission.CatchCount + _mission.MissCount);
    }

    [Fact]
    public void With_every_scoop_in_the_air_the_next_throw_waits()
    {
        for (int i = 0; i < _mission.Icecreams.Count; i++)
            Assert.True(_mission.SpawnIcecream());
        Assert.False(_mission.SpawnIcecream());
        Assert.Equal(_mission.Icecreams.Count, _mission.ThrowCount);
    }

    [Fact]
    public void Doing_nothing_ends_in_the_bad_ending()
    {
        RunUntil(() => !_mission.MissionModel.IsPlaying, seconds: 60);
        Assert.Equal(0, Morale);
        Assert.Equal(0, _mission.CatchCount);
        Assert.False(_mission.IsGetGoodResult());
    }

    /// <summary>
    /// A child who sets off as each scoop goes up, and comes in on a short straight run so as to face the way they stop, catches
    /// every one, however the dice choose the tubs: each is within reach of the farthest other in the time a scoop falls.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(12)]
    [InlineData(42)]
    public void ChildWhoRunsTheConeUnderEachScoopCatchesThemAll(int dice)
    {
        KvUtilRand.RandRange(0, 1); // the dice are seeded on their first use, so they are seeded again after it
        Rand.Seed(dice);
        int planned = 0;
        var legs = new Queue<Vector3>();
        RunUntil(() =>
        {
            if (_mission.ThrowCount > planned && _mission.Icecreams.FirstOrDefault(static it => it.Active) is { } scoop)
            {
                planned = _mission.ThrowCount;
                legs = RunUnder(scoop.Position);
            }
            if (legs.TryPeek(out var next) && (Player.SelfTransform.Position - next).Flat().Length() < 0.1f)
                legs.Dequeue();
            if (legs.TryPeek(out next))
                Player.SetDestination(next);
            return !_mission.MissionModel.IsPlaying;
        }, seconds: 60);
        Assert.Equal((_mission._maxIcecreamSpawn, 0), (_mission.CatchCount, _mission.MissCount));
        Assert.Equal(_mission.MissionModel.MoraleBarModel.StarScore.Count, _mission.MissionModel.MoraleBarModel.CurrentStar);
    }

    /// <summary>
    /// The cone is held to the right of the way the child faces, so the child stops where the cone comes over the place after a
    /// run-up along one of eight ways, the one that starts nearest. A cone already over the place stays.
    /// </summary>
    private Queue<Vector3> RunUnder(Vector3 place)
    {
        const float runUp = 0.6f;
        var here = Player.SelfTransform.Position;
        if ((place - _mission.Cone.Position).Flat().Length() < 0.2f)
            return [];
        var (stand, from) = Enumerable.Range(0, 8)
            .Select(i => Rotations.Yaw(i * 45))
            .Select(turn => (Stand: (place - turn.Rotate(Mission_Icecream.ConeOffset)) with { Y = 0 }, Way: turn.Rotate(Vector3.UnitZ)))
            .Select(it => (it.Stand, From: it.Stand - it.Way * runUp))
            .MinBy(it => (it.From - here).Flat().Length());
        return new([from, stand]);
    }

    private SceneObject Throw()
    {
        var before = _mission.Icecreams.Where(it => it.Active).ToList();
        Assert.True(_mission.SpawnIcecream());
        return _mission.Icecreams.Single(it => it.Active && !before.Contains(it));
    }

    /// <summary>Puts the child so that the cone in their right hand, not the child, is over the place.</summary>
    private static void StandUnder(Vector3 place)
    {
        var body = Player.SelfTransform;
        var offset = body.Rotation.Rotate(Mission_Icecream.ConeOffset);
        Player.SetDestination(new Vector3(place.X - offset.X, 0, place.Z - offset.Z), isWarp: true);
    }
}
