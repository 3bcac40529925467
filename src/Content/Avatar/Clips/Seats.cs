/*
 * Builds the clips and motions of a seated person, nearly all by varying the Seated stance.
 * Waiting and the two injection clips are handed out through All, while Wheelchair and Driving
 * return motions that blend a resting clip with a moving one by MoveSpeed, from 0 to 0.3. Inject
 * and GetInjected are played by two people at once, so their key times must be changed together.
 */
using static Nilowise.Content.Clips.PersonClip;
using static Nilowise.Content.Clips.Stances;

namespace Nilowise.Content.Clips;

/// <summary>Everything done on a seat.</summary>
internal static class Seats
{
    /// <summary>How much higher than on a chair a driver sits.</summary>
    public const float DriverLift = 0.32f;

    public static AnimationClip[] All() => [Waiting(), Inject(), GetInjected()];

    public static Motion Wheelchair()
    {
        var rest = Seated.Feet(0.01f, 0.14f, 0.26f);
        var parked = rest.HandsOn(0.36f, 0.62f, 0.05f);
        // The stroke runs from grip to push in 0.28 s; the hands then come back higher and wider
        // apart, at 0.7 and 0.42, and the loop closes on grip at 0.7 s. The head tips against the
        // chest's lean at each key.
        var grip = rest.Chest(15).Head(-6).HandsOn(0.36f, 0.62f, -0.14f).Elbows(20);
        var push = rest.Chest(35).Head(-22).HandsOn(0.36f, 0.54f, 0.26f);
        var back = rest.Chest(25).Head(-13).HandsOn(0.42f, 0.7f, 0.06f).Elbows(20);
        return Motion.Blend(PersonAnimator.MoveSpeed,
        [
            (0, Motion.Unsynced(Cycle("parked", 3.6f, parked.Head(-7, 8, -3), parked.Head(-10, -8, 3).Stretch(0.02f)))),
            (0.3f, Loop("wheeling", 0.7f, (0, grip), (0.28f, push), (0.5f, back))),
        ]);
    }

    public static Motion Driving()
    {
        // Places the hands after the trunk is posed or mirrored, so they hold the same spot on the
        // wheel while the lean changes sides.
        static Pose AtTheWheel(Pose trunk, float bump = 0) => trunk.HandsOn(0.17f, 0.68f, 0.31f).Lift(DriverLift + bump);
        var seat = Seated.Feet(0.02f, 0.2f, 0.32f, -30);
        var eager = seat.Chest(14, 0, 4).Head(-16, 0, -5);
        return Motion.Blend(PersonAnimator.MoveSpeed,
        [
            (0, Motion.Unsynced(Cycle("waiting_to_drive", 3.6f, AtTheWheel(seat.Head(-8, 8, -3)), AtTheWheel(seat.Head(-10, -8, 3))))),
            (0.3f, Cycle("driving", 0.6f, AtTheWheel(eager), AtTheWheel(eager.Mirrored(), bump: 0.03f))),
        ]);
    }

    private static AnimationClip Waiting()
    {
        // The feet swap at each key. The number of poses is even, so the step from the last back
        // to the first swaps them too.
        var swing = Seated.LeftFoot(0.02f, 0.2f, 0.33f, -25).RightFoot(0.02f, 0.14f, 0.18f, 25);
        var other = swing.Mirrored();
        return Cycle("sit_idle", 3.6f,
            swing.Head(-7, 0, 4), other.Head(-9, 10).Stretch(0.02f), swing.Head(-8, 18, -4), other.Head(-6, 8),
            swing.Head(-9, -10, 3).Stretch(0.02f), other.Head(-8, -14, 5));
    }

    // The two clips of an injection share their timing: the needle goes in at 2 s and comes out at 3.2 s.
    private static AnimationClip Inject()
    {
        var swab = Seated.Chest(32, 8).Head(-8, -8).Left(0, -0.02f, 0.37f);
        var check = Seated.Head(-12, 18).Right(0.18f, 0.14f, 0.28f);
        // Built from swab, as given is, so the left hand stays in place from aiming until the
        // needle is out; passing aim again at 3.5 s draws the right hand back the way it came.
        var aim = swab.Chest(26, 8).Right(0.1f, 0.02f, 0.18f);
        var given = swab.Chest(35, -10).Head(-10, 8).Right(-0.04f, 0.03f, 0.39f);
        return Once("inject",
            (0, Seated), (0.3f, swab), (0.45f, swab.Left(0, -0.09f, 0.36f)), (0.6f, swab), (0.75f, swab.Left(0, -0.09f, 0.36f)),
            (1.1f, check), (1.35f, check.Right(0.18f, 0.18f, 0.28f)), (1.7f, aim), (2, given), (3.2f, given.Chest(37, -12)),
            (3.5f, aim), (3.9f, swab), (4.3f, Seated.Head(-12, 0, 9).Right(0.24f, 0.09f, 0.24f)), (5, Seated));
    }

    private static AnimationClip GetInjected()
    {
        var offered = Seated.Left(0.3f, -0.16f, 0.14f).Head(0, -24);
        // Built from offered, so the left arm stays held out. The body tightens at 1.98 s, just
        // before the needle, and jumps with a kick of the feet by 2.1 s.
        var braced = offered.Chest(18, 8, -7).Head(4, 34, -6).Right(-0.04f, 0.08f, 0.3f).Stretch(-0.04f);
        var glad = Seated.Chest(14).Head(-12, 0, -6).Hands(0.27f, 0.13f, 0.08f);
        return Once("get_inject",
            (0, Seated), (0.4f, offered), (1.2f, offered.Head(-6, -28)), (1.6f, braced), (1.98f, braced.Stretch(-0.06f)),
            (2.1f, braced.Lift(0.04f).Feet(0.04f, 0.28f, 0.37f, -50).Stretch(0.08f)), (2.5f, braced), (3.1f, braced.Head(0, 14)),
            (3.5f, offered.Stretch(0.03f)), (3.9f, offered.Head(4, -30, 8)), (4.3f, glad.Stretch(0.04f)), (4.6f, glad), (5, Seated));
    }
}
