using KORVEN.VYK;
using Nilowise.Content.Clips;

namespace Nilowise.Content;

/// <summary>The values of the animator's "idle_type". Each has its own way of walking too.</summary>
public enum IdleType { Plain, Dancing, Carrying, Hungry, Unwell }

/// <summary>The one animator graph of all people.</summary>
public static class PersonAnimator
{
    public const string MoveSpeed = VYKCharacterAnimationController.MoveSpeedParameter;
    public const string IdleTypeParameter = VYKCharacterAnimationController.IdleTypeParameter;

    public const string TopSpeed = VYKCharacterAnimationController.TopSpeedParameter;

    /// <summary>The jump takes one second divided by this.</summary>
    public const string JumpSpeed = "jump_speed";

    /// <summary>At 1 the riding state holds a steering wheel instead of pushing a wheelchair.</summary>
    public const string Driving = "driving";

    /// <summary>The clip event of a foot meeting the ground.</summary>
    public const string StepEvent = "step";

    /// <summary>The height of a seat's top above the origin of a person sitting on it.</summary>
    public const float SeatHeight = 0.35f;

    private const string Idle = "idle";

    /// <summary>The tag of states whose legs give way to walking when the person moves.</summary>
    private const string Portable = "portable";

    private const float Moving = 0.05f;

    private static readonly AnimatorAvatar Skeleton = new(Rig.Bones.ToDictionary(bone => (BodyBone)bone, Rig.Path), Rig.Palm);

    public static AnimatorGraph Graph { get; } = Build();

    /// <summary>Gives a model that already has its bones an animator and a head look-at.</summary>
    public static Animator AddTo(SceneObject model)
    {
        model.Add(new HeadLookAt(model.Child(Rig.Path(Bone.Head))!));
        return model.Add(new Animator(Graph) { Avatar = Skeleton, IsStaggered = true });
    }

    private static AnimatorGraph Build()
    {
        var graph = new AnimatorGraph { FadeLimits = (0.1f, 0.16f) }
            .Parameter(MoveSpeed, lag: 0.05f)
            .Parameter(TopSpeed, start: 5)
            .Parameter(JumpSpeed, start: 1)
            .Parameter(Driving)
            .State(Idle, Idles.ByType())
            .State("jump", Idles.Jump(), speedParameter: JumpSpeed)
            .State("wheel_chair", Motion.Choice(Driving, Seats.Wheelchair(), Seats.Driving()))
            .State(Emotes.Transform());

        AnimationClip[] onTheSpot = [.. Seats.All(), .. Mishaps.All(), .. FirstAid.All(), .. Battles.All(), .. DancePoses.Poses()];
        AnimationClip[] portable = [.. Emotes.All(), .. Gestures.All(), .. Chores.All(), Habits.Eat(), Habits.BrushTeeth()];
        foreach (var clip in onTheSpot)
            graph.State(clip);
        foreach (var clip in portable)
            graph.State(clip, tag: Portable);
        AddExercise(graph, Habits.SitUps());
        AddExercise(graph, Habits.PushUps());
        AddDances(graph, DancePoses.Dances());

        var legs = Rig.Bones.Where(bone => bone is Bone.Hips or >= Bone.ThighL).Select(Rig.Path);
        return graph
            .Layer("Legs", legs, animator => animator.GetState().State.Tag == Portable && animator.GetFloat(MoveSpeed) > Moving ? 1 : 0)
            .State("stride", Idles.PlainGait)
            .BakeAhead();
    }

    // The trigger, named like the repetition, gets the person down; while they are down it only repeats.
    private static void AddExercise(AnimatorGraph graph, AnimationClip[] clips)
    {
        var (start, repetition, end) = (clips[0], clips[1], clips[2]);
        var asked = When.Trigger(repetition.Name);
        graph.State(start).State(repetition, then: end.Name).State(end, then: Idle)
            .Transition(start.Name, repetition.Name, When.Finished, 0)
            .Transition(AnimatorGraph.AnyState, start.Name, asked, 0.08f);
        foreach (var clip in clips)
            graph.Transition(clip.Name, repetition.Name, asked).Transition(clip.Name, Idle, When.Above(MoveSpeed, Moving));
    }

    private static void AddDances(AnimatorGraph graph, AnimationClip[] dances)
    {
        var next = When.Trigger("dance");
        graph.Transition(AnimatorGraph.AnyState, dances[0].Name, next);
        for (int i = 0; i < dances.Length; i++)
            graph.State(dances[i], tag: Portable).Transition(dances[i].Name, dances[(i + 1) % dances.Length].Name, next);
    }
}
