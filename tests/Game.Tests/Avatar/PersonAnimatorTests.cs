/*
 * Checks a person's animator on a bare rig: foot contact, limb turns, reach, exercises, timelines,
 * moods and allocation. The constructor puts a model with bones and animator into the scene, and
 * xUnit makes a new instance per test case, so the fields start fresh. Some tests step the
 * animator by hand with Advance; others let the game loop run it through Frames, Run or RunUntil.
 */
namespace Nilowise.Tests;

public class PersonAnimatorTests : EngineTest
{
    private readonly SceneObject _model = new("model");
    private readonly SceneObject[] _bones;
    private readonly Animator _animator;

    public PersonAnimatorTests()
    {
        _bones = Rig.Build(_model);
        _animator = PersonAnimator.AddTo(_model);
        Scenes.Add(_model);
    }

    /// <summary>
    /// The cast relies on Rig.Build returning the bones in the order of the Bone values.
    /// </summary>
    private SceneObject this[Bone bone] => _bones[(int)bone];

    /// <summary>
    /// Walks 600 steps of 1/120 s, 5 s in all. The test moves the model itself, so a stride that
    /// does not match the speed shows up as a sliding toe.
    /// </summary>
    [Theory]
    [InlineData(0.7f, IdleType.Plain)]
    [InlineData(1.4f, IdleType.Unwell)]
    [InlineData(2.2f, IdleType.Plain)]
    [InlineData(3, IdleType.Hungry)]
    [InlineData(3.5f, IdleType.Carrying)]
    [InlineData(5, IdleType.Plain)]
    public void AFootOnTheGroundStaysWhereItIs(float speed, IdleType type)
    {
        const float Step = 1 / 120f;
        _animator.SetFloat("idle_type", (float)type);
        _animator.SetFloat("move_speed", speed / _animator.GetFloat("top_speed"));
        _animator.Advance(1);

        var (slid, grounded, last) = (0f, 0f, Toe());
        for (int i = 0; i < 600; i++)
        {
            _model.LocalPosition += Vector3.UnitZ * speed * Step;
            _animator.Advance(Step);
            var toe = Toe();
            // Both ends of the step must be below 0.004, or the swing of a foot landing or lifting
            // off would count as slide.
            if (toe.Y < 0.004f && last.Y < 0.004f)
                (slid, grounded) = (slid + (toe - last).Flat().Length(), grounded + Step);
            last = toe;
        }
        // Also keeps the division below from meeting a grounded time of zero.
        Assert.True(grounded > 0.4f, $"On the ground for {grounded} s of 5.");
        // Slide per grounded second as a share of the speed: at speed 3 the toe may slip up to
        // 0.36 units a second.
        Assert.InRange(slid / grounded / speed, 0, 0.12f);

        Vector3 Toe() => this[Bone.FootL].PointToWorld(new(0, -Rig.AnkleHeight, Rig.ToeLength));
    }

    [Fact]
    public void EveryStateMovesStaysAboveTheGroundAndNeverFlipsALimb()
    {
        var faults = new List<string>();
        foreach (var state in PersonAnimator.Graph.States.Where(state => state.Layer == 0))
        {
            _animator.Play(state.Name);
            // Poses the bones at the start of the state, so the jump from the previous state is
            // not measured as a turn.
            _animator.Advance(0);
            var (turned, widest, lowest) = (0f, 0f, 1f);
            for (float time = 0; time < _animator.GetState().Length; time += GameLoop.SteppedFrame)
            {
                var before = Array.ConvertAll(_bones, bone => bone.LocalRotation);
                _animator.Advance(GameLoop.SteppedFrame);
                // Takes the bone that turned furthest in this frame, so the running total adds up
                // frame maxima, not one bone's path.
                float turn = _bones.Zip(before, (bone, was) => Rotations.Angle(bone.LocalRotation, was)).Max();
                float skull = this[Bone.Head].PointToWorld(Rig.SkullCentre).Y - Rig.SkullRadii.Y;
                (turned, widest) = (turned + turn, Math.Max(widest, turn));
                lowest = Math.Min(lowest, Math.Min(skull, _bones.Min(bone => bone.Position.Y)));
            }
            // Negating the pass condition makes a NaN in any of the three values count as a fault.
            if (!(turned > 10 && widest < 60 && lowest > -0.03f))
                faults.Add($"{state.Name}: turned {turned:F0}, {widest:F0} in one frame, down to {lowest:F2}");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void HandsAndFeetReachTheirTargetsOnATurnedAndScaledModel()
    {
        // Offset, turn and scale make model and world space differ, so mixing them up would miss
        // the targets.
        _model.At(3, 0, 1).Turned(70).Scaled(1.2f);
        var handle = _model.Add(new SceneObject("handle").At(-0.1f, 0.8f, 0.25f));
        var rest = _model.Add(new SceneObject("rest").At(0.15f, 0.3f, 0.2f));
        _model.Add(new IKMapper())
            .Setup([new() { BodyPart = IKGoal.LeftHand, Target = handle }, new() { BodyPart = IKGoal.RightFoot, Target = rest }]);
        Frames(30);
        AssertNear(handle.Position, this[Bone.HandL].PointToWorld(Rig.Palm), 0.01f);
        AssertNear(rest.Position, this[Bone.FootR].Position, 0.01f);
        // A knee bent backwards could reach the same target, so the shin is checked in model space
        // too.
        Assert.True(_model.PointToLocal(this[Bone.ShinR].Position).Z > 0.1f, "The knee bends forward.");
    }

    [Fact]
    public void ExerciseRepeatsWithoutGettingUpAndEndsByItselfOrByWalkingOff()
    {
        _animator.SetTrigger("situps");
        GameLoop.Run(1.5f);
        _animator.SetTrigger("situps");
        Frames();
        Assert.True(_animator.GetState().IsName("situps"));
        RunUntil(() => _animator.GetState().IsName("idle"), 3);

        _animator.SetTrigger("pushup");
        GameLoop.Run(0.5f);
        _animator.SetFloat("move_speed", 1);
        Frames();
        Assert.True(_animator.GetState().IsName("idle"));
    }

    [Fact]
    public void AWalkInACopiedTimelineArrivesAndStands()
    {
        // The timeline is written for this actor but plays on a spawned copy, so its steps have to
        // reach the copied actor.
        var scene = new SceneObject("scene", _model.Copy().As(out var actor));
        var timeline = new Timeline().Walk(actor, 2, default, new(0, 0, 2), new(4, 0, 2)).Then().Play(actor, "wave");
        var director = scene.Add(new TimelineDirector(timeline));
        var copy = director.Spawn();
        var animator = copy.SceneObject.GetInChildren<Animator>()!;
        copy.Play();
        // The path is 2 + 4 = 6 units, or 3 s at speed 2: still walking after 2 s, arrived and
        // waving after 3.1 s.
        GameLoop.Run(2);
        Assert.Equal(2, animator.GetFloat("move_speed") * animator.GetFloat("top_speed"), 0.01f);
        GameLoop.Run(1.1f);
        AssertNear(new(4, 0, 2), animator.Position);
        AssertNear(Vector3.UnitX, animator.SceneObject.Forward);
        Assert.Equal((0, "wave"), (animator.GetFloat("move_speed"), animator.GetState().State.Name));
    }

    [Fact]
    public void EveryMoodIsAStateAndTheUnhappyOnesShowIt()
    {
        Assert.All(Mood.All, mood => Assert.True(_animator.HasState(mood.State), mood.State));
        Assert.All(["sad", "cry", "hurt", "lay_pain", "fail", "angry"], state => Assert.NotEqual(Facial.Idle, Mood.FaceFor(state)));
        Assert.Equal(Facial.Idle, Mood.FaceFor("cook_stir"));
    }

    [Fact]
    public void AnimatingAllocatesNothing()
    {
        // A first pass gets one-time allocations, such as JIT work, out of the way before
        // counting.
        Act();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Act();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Act()
        {
            for (int frame = 0; frame < 300; frame++)
            {
                _animator.SetFloat("move_speed", frame % 100 / 100f);
                if (frame % 50 == 0)
                    _animator.CrossFade(frame % 100 == 0 ? "Eat" : "Base Layer.idle", 0.1f);
                _animator.Advance(GameLoop.SteppedFrame);
            }
        }
    }
}
