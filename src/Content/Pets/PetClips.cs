/*
 * Holds the looping clips that pets play and the one animator graph that picks between them. Loop
 * makes a clip, its callback adds tracks for bones named by the path constants, and Build turns
 * the Clips array into states and transitions. The integer constants are positions in that array:
 * Pet.Clips hands them to PetAnimationControl, and the graph moves to clip i when the animation
 * parameter equals i. Swing and Pair work out leg keys, so that legs moving together get the same
 * ones.
 */
using KORVEN.VYK.Pet;

namespace Nilowise.Content.Pets;

/// <summary>
/// Every pet's moves, on the bones that all kinds share. The clips are chosen by the animator's integer "animation"; each kind lists
/// which numbers suit each of its states.
/// </summary>
internal static class PetClips
{
    /// <summary>
    /// Tracks find their bones by these paths, so the rig's object names have to match them. Head,
    /// tail and legs lie under body, so a key on Body carries the whole pet.
    /// </summary>
    public const string Body = "body", Head = "body/head", Tail = "body/tail";
    public const string FrontLeft = "body/leg_fl", FrontRight = "body/leg_fr", BackLeft = "body/leg_bl", BackRight = "body/leg_br";

    /// <summary>
    /// Each number is the index of its clip in Clips, from idle at 0 to nibble at 10. Adding,
    /// removing or moving a clip means changing these to match, or a state would play the wrong
    /// move.
    /// </summary>
    public const int Idle = 0, Sniff = 1, Trot = 2, Hop = 3, Bounce = 4, Wiggle = 5, Mope = 6, Nod = 7, Shake = 8, Wave = 9, Nibble = 10;

    /// <summary>
    /// Each track starts and ends on the same pose, at 0 and at the clip's length, so the loop does
    /// not jump. Leg helpers must fit too: Swing has five keys 0.12 apart and ends at 0.48, the
    /// length of trot, while Pair is given its clip's length. In trot, phase 0 gives 28, 0, -28, 0,
    /// 28 and phase 0.5 the opposite, so diagonal legs move together. Bounce, wiggle, nod and wave
    /// also carry a PetVoice.Cue event.
    /// </summary>
    private static readonly AnimationClip[] Clips =
    [
        Loop("idle", 2.4f, c => c
            .Move(Body, (0, V(0, 0, 0)), (1.2f, V(0, 0.008, 0)), (2.4f, V(0, 0, 0)))
            .Turn(Head, (0, V(-4, 0, 0)), (1.2f, V(-7, 0, 4)), (2.4f, V(-4, 0, 0)))
            .Turn(Tail, (0, V(0, -12, 0)), (0.6f, V(0, 12, 0)), (1.2f, V(0, -12, 0)), (1.8f, V(0, 12, 0)), (2.4f, V(0, -12, 0)))),
        Loop("sniff", 4, c => c
            .Turn(Head, (0, V(-4, 0, 0)), (0.8f, V(6, -28, 0)), (1.6f, V(10, -30, -4)), (2.4f, V(0, 26, 6)), (3.2f, V(8, 30, 0)), (4, V(-4, 0, 0)))
            .Turn(Tail, (0, V(0, -8, 0)), (1, V(0, 8, 0)), (2, V(0, -8, 0)), (3, V(0, 8, 0)), (4, V(0, -8, 0)))),
        Loop("trot", 0.48f, c => c
            .Move(Body, (0, V(0, 0, 0)), (0.12f, V(0, 0.02, 0)), (0.24f, V(0, 0, 0)), (0.36f, V(0, 0.02, 0)), (0.48f, V(0, 0, 0)))
            .Turn(Body, (0, V(0, 0, -3)), (0.24f, V(0, 0, 3)), (0.48f, V(0, 0, -3)))
            .Turn(Head, (0, V(-6, 0, 0)), (0.12f, V(-2, 0, 0)), (0.24f, V(-6, 0, 0)), (0.36f, V(-2, 0, 0)), (0.48f, V(-6, 0, 0)))
            .Turn(Tail, (0, V(-10, -18, 0)), (0.24f, V(-10, 18, 0)), (0.48f, V(-10, -18, 0)))
            .Turn(FrontLeft, Swing(28, 0)).Turn(BackRight, Swing(28, 0)).Turn(FrontRight, Swing(28, 0.5f)).Turn(BackLeft, Swing(28, 0.5f))),
        Loop("hop", 0.5f, c => c
            .Move(Body, (0, V(0, 0, 0)), (0.1f, V(0, 0.02, 0)), (0.25f, V(0, 0.13, 0), Ease.OutQuad), (0.42f, V(0, 0.01, 0), Ease.InQuad), (0.5f, V(0, 0, 0)))
            .Turn(Body, (0, V(0, 0, 0)), (0.18f, V(-14, 0, 0)), (0.34f, V(10, 0, 0)), (0.5f, V(0, 0, 0)))
            .Turn(Head, (0, V(0, 0, 0)), (0.18f, V(10, 0, 0)), (0.34f, V(-8, 0, 0)), (0.5f, V(0, 0, 0)))
            .Turn(FrontLeft, Pair(-35, 0.5f)).Turn(FrontRight, Pair(-35, 0.5f)).Turn(BackLeft, Pair(40, 0.5f)).Turn(BackRight, Pair(40, 0.5f))),
        Loop("bounce", 0.6f, c => c.Event(0.05f, PetVoice.Cue)
            .Move(Body, (0, V(0, 0, 0)), (0.3f, V(0, 0.16, 0), Ease.OutQuad), (0.6f, V(0, 0, 0), Ease.InQuad))
            .Turn(Body, (0, V(0, 0, 0)), (0.3f, V(-12, 0, 0)), (0.6f, V(0, 0, 0)))
            .Turn(Head, (0, V(-10, 0, 0)), (0.3f, V(-24, 0, 0)), (0.6f, V(-10, 0, 0)))
            .Turn(Tail, (0, V(-20, -30, 0)), (0.15f, V(-20, 30, 0)), (0.3f, V(-20, -30, 0)), (0.45f, V(-20, 30, 0)), (0.6f, V(-20, -30, 0)))
            .Turn(FrontLeft, Pair(-40, 0.6f)).Turn(FrontRight, Pair(-40, 0.6f)).Turn(BackLeft, Pair(25, 0.6f)).Turn(BackRight, Pair(25, 0.6f))),
        Loop("wiggle", 0.7f, c => c.Event(0.1f, PetVoice.Cue)
            .Turn(Body, (0, V(0, -10, -5)), (0.35f, V(0, 10, 5)), (0.7f, V(0, -10, -5)))
            .Turn(Head, (0, V(-14, 10, 12)), (0.35f, V(-14, -10, -12)), (0.7f, V(-14, 10, 12)))
            .Turn(Tail, (0, V(-25, -35, 0)), (0.175f, V(-25, 35, 0)), (0.35f, V(-25, -35, 0)), (0.525f, V(-25, 35, 0)), (0.7f, V(-25, -35, 0)))),
        Loop("mope", 3, c => c
            .Move(Body, (0, V(0, -0.03, 0)), (1.5f, V(0, -0.035, 0)), (3, V(0, -0.03, 0)))
            .Turn(Head, (0, V(26, 0, 0)), (1.5f, V(30, 0, -8)), (3, V(26, 0, 0)))
            .Turn(Tail, (0, V(55, 0, 0)), (1.5f, V(58, 5, 0)), (3, V(55, 0, 0)))
            .Turn(FrontLeft, (0, V(-8, 0, 0)), (3, V(-8, 0, 0))).Turn(FrontRight, (0, V(-8, 0, 0)), (3, V(-8, 0, 0)))),
        Loop("nod", 0.6f, c => c.Event(0.3f, PetVoice.Cue)
            .Turn(Head, (0, V(-8, 0, 0)), (0.3f, V(18, 0, 0)), (0.6f, V(-8, 0, 0)))
            .Turn(Tail, (0, V(-15, -25, 0)), (0.3f, V(-15, 25, 0)), (0.6f, V(-15, -25, 0)))),
        Loop("shake", 0.6f, c => c
            .Turn(Head, (0, V(-4, 0, 0)), (0.15f, V(-4, 28, 0)), (0.45f, V(-4, -28, 0)), (0.6f, V(-4, 0, 0)))
            .Turn(Tail, (0, V(30, 0, 0)), (0.6f, V(30, 0, 0)))),
        Loop("wave", 0.8f, c => c.Event(0.1f, PetVoice.Cue)
            .Move(Body, (0, V(0, 0.03, -0.02)), (0.8f, V(0, 0.03, -0.02)))
            .Turn(Body, (0, V(-14, 0, 0)), (0.8f, V(-14, 0, 0)))
            .Turn(Head, (0, V(-4, 0, 14)), (0.4f, V(-4, 0, 8)), (0.8f, V(-4, 0, 14)))
            .Turn(FrontLeft, (0, V(-80, 0, -10)), (0.2f, V(-95, 0, -30)), (0.4f, V(-80, 0, -10)), (0.6f, V(-95, 0, -30)), (0.8f, V(-80, 0, -10)))
            .Turn(BackLeft, (0, V(14, 0, 0)), (0.8f, V(14, 0, 0))).Turn(BackRight, (0, V(14, 0, 0)), (0.8f, V(14, 0, 0)))
            .Turn(Tail, (0, V(-20, -30, 0)), (0.2f, V(-20, 30, 0)), (0.4f, V(-20, -30, 0)), (0.6f, V(-20, 30, 0)), (0.8f, V(-20, -30, 0)))),
        Loop("nibble", 0.5f, c => c
            .Move(Body, (0, V(0, -0.02, 0)), (0.5f, V(0, -0.02, 0)))
            .Turn(Body, (0, V(8, 0, 0)), (0.5f, V(8, 0, 0)))
            .Turn(Head, (0, V(38, 0, 0)), (0.25f, V(28, 0, 0)), (0.5f, V(38, 0, 0)))
            .Turn(FrontLeft, (0, V(-10, 0, 0)), (0.5f, V(-10, 0, 0))).Turn(FrontRight, (0, V(-10, 0, 0)), (0.5f, V(-10, 0, 0)))
            .Turn(Tail, (0, V(-10, -20, 0)), (0.25f, V(-10, 20, 0)), (0.5f, V(-10, -20, 0)))),
    ];

    /// <summary>
    /// Must stay below Clips: static fields are set in the order they are written, and Build reads
    /// Clips, which would still be null if this came first.
    /// </summary>
    public static readonly AnimatorGraph Graph = Build();

    /// <summary>
    /// Valid animation numbers run from 0 to Count - 1.
    /// </summary>
    public static int Count => Clips.Length;

    private static AnimatorGraph Build()
    {
        var graph = new AnimatorGraph().Parameter(PetAnimationControl.AnimationParameter);
        // States go in first, because the transitions below refer to them by clip name. Two clips
        // must therefore not share a name.
        foreach (var clip in Clips)
            graph.State(clip);
        // Leaving from AnyState takes one transition for each clip, eleven in all, instead of one
        // for each ordered pair. A parameter outside 0 to 10 matches none of them.
        for (int i = 0; i < Clips.Length; i++)
            graph.Transition(AnimatorGraph.AnyState, Clips[i].Name, When.Is(PetAnimationControl.AnimationParameter, i), 0.2f);
        return graph;
    }

    /// <summary>
    /// Returns what the callback returns, not the clip made here, so the callback must end with the
    /// chained clip itself.
    /// </summary>
    private static AnimationClip Loop(string name, float length, Func<AnimationClip, AnimationClip> keys) => keys(new(name, length, loops: true));

    /// <summary>A leg swinging to and fro over one stride, starting <paramref name="phase"/> of the way through.</summary>
    private static Keyframe<Vector3>[] Swing(float degrees, float phase) =>
        [.. Enumerable.Range(0, 5).Select(i => new Keyframe<Vector3>(i * 0.12f, V(degrees * Cos(Tau * (i / 4f + phase)), 0, 0)))];

    /// <summary>Both legs of a pair reaching out together at the top of a hop.</summary>
    private static Keyframe<Vector3>[] Pair(float degrees, float length) => [(0, V(0, 0, 0)), (length / 2, V(degrees, 0, 0)), (length, V(0, 0, 0))];
}
