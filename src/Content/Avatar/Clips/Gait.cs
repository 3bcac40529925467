using Part = Nilowise.Content.Clips.Pose.Part;

namespace Nilowise.Content.Clips;

/// <summary>A walk or run for one speed, in which the foot on the ground moves back at exactly that speed.</summary>
internal sealed class Gait
{
    private const float LongestContact = 0.4f;
    private const float HeelStrike = -16;

    /// <summary>Close enough together for their blends to keep the feet planted too.</summary>
    private static readonly float[] Speeds = [0.5f, 0.85f, 1.2f, 1.6f, 2, 2.5f, 3, 4, 5, 6.5f];

    private static readonly Curve CycleBySpeed = new((0.5f, 0.85f), (1.2f, 0.6f), (2, 0.52f), (3, 0.48f), (5, 0.43f), (6.5f, 0.39f));

    private readonly float _run;
    private readonly float _vigour;
    private readonly float _cycle;
    private readonly float _contact;
    private readonly float _travel;
    private readonly Curve3 _swing;

    private Gait(float speed)
    {
        _run = Maths.SmoothStep(1.2f, 4, speed);
        _vigour = Maths.Lerp(0.45f, 1, speed / 1.2f);
        _cycle = CycleBySpeed.Evaluate(speed);
        _contact = MathF.Min(0.6f, LongestContact / (speed * _cycle));
        _travel = speed * _cycle * _contact;

        // Height, forward and pitch of the foot in the air: kicked up behind, brought through, and reached out.
        var (off, on) = (Planted(1), Planted(0));
        _swing = new(
        [
            (0, off),
            (0.25f, ByPace(new Vector3(0.12f * _vigour, off.Y, 40 * _vigour), new(0.27f, -0.31f, 95))),
            (0.55f, ByPace(new Vector3(0.1f * _vigour, 0.02f, 12), new(0.16f, -0.01f, 40))),
            (0.82f, ByPace(new Vector3(0.05f, on.Y + 0.02f, -14), new(0.14f, 0.29f, -28))),
            (1, on),
        ]);
    }

    /// <summary>Stands in <paramref name="idle"/> and moves off at any speed; <paramref name="manner"/> restyles each pose.</summary>
    public static Motion From(AnimationClip idle, Func<Pose, Pose>? manner = null) => Motion.Blend(
        PersonAnimator.MoveSpeed,
        [(0, Motion.Unsynced(idle)), .. Speeds.Select(speed => (speed, (Motion)new Gait(speed).Clip($"{idle.Name}_at_{speed}", manner)))],
        scaledBy: PersonAnimator.TopSpeed);

    private AnimationClip Clip(string name, Func<Pose, Pose>? manner) => PersonClip
        .Of(name, _cycle, loops: true, time => PoseAt(time / _cycle) is var pose && manner is null ? pose : manner(pose))
        .Event(_cycle * (0.5f - _contact / 2), PersonAnimator.StepEvent)
        .Event(_cycle * (1 - _contact / 2), PersonAnimator.StepEvent);

    private Vector3 ByPace(Vector3 walking, Vector3 running) => Vector3.Lerp(walking, running, _run);

    private float ByPace(float walking, float running) => float.Lerp(walking, running, _run);

    // At phase 0 the left foot is in the middle of its time on the ground.
    private Pose PoseAt(float phase)
    {
        float onLeft = MathF.Cos(MathF.Tau * phase);
        float leftBack = MathF.Sin(MathF.Tau * (phase + ByPace(0, 0.04f))) * _vigour;
        float bounce = MathF.Cos(2 * MathF.Tau * phase);
        float nod = MathF.Cos(2 * MathF.Tau * (phase - 0.08f));
        var (left, right) = (Foot(phase), Foot(phase + 0.5f));
        return Pose.Stand
            .Hips(ByPace(-0.024f, -0.006f) + ByPace(0.016f, -0.058f) * bounce, ByPace(0, -0.01f), right: -onLeft * ByPace(0.018f, 0.006f))
            .Body(ByPace(0, -1), -leftBack * 7, -onLeft * 2)
            .Chest(ByPace(3, 20), leftBack * ByPace(14, 20), onLeft * ByPace(4.5f, 4))
            .Head(ByPace(-12, -27) + nod * ByPace(1, 3), -leftBack * ByPace(6, 10), MathF.Cos(MathF.Tau * (phase - 0.12f)) * 2)
            .Stretch(-nod * ByPace(0.008f, 0.035f))
            .Wrists(ByPace(20, 70))
            .With(Part.HandL, Hand(leftBack))
            .With(Part.HandR, Hand(-leftBack))
            .LeftFoot(0.005f, left.X, left.Y, left.Z, toesOut: 0)
            .RightFoot(0.005f, right.X, right.Y, right.Z, toesOut: 0);
    }

    private Vector3 Hand(float forward)
    {
        var hanging = ByPace(new Vector3(0.17f, -0.3f, 0), new(0.19f, -0.21f, 0));
        return Rotations.Euler(-ByPace(6, 22) - forward * ByPace(42, 76), 0, 0).Rotate(hanging);
    }

    private Vector3 Foot(float phase)
    {
        float sinceStrike = Maths.Repeat(phase + _contact / 2, 1);
        return sinceStrike < _contact ? Planted(sinceStrike / _contact) : _swing.Evaluate((sinceStrike - _contact) / (1 - _contact));
    }

    // The foot rolls from heel to toe, and the ankle goes round whichever of them is on the ground.
    private Vector3 Planted(float share)
    {
        float pitch = _vigour * (HeelStrike * (1 - Maths.SmoothStep(0, 0.25f, share)) + 36 * Maths.SmoothStep(0.55f, 1.05f, share));
        var pivot = new Vector3(0, -Rig.AnkleHeight, pitch > 0 ? Rig.ToeLength : -Rig.HeelLength);
        var rolled = pivot - Rotations.Euler(pitch, 0, 0).Rotate(pivot);
        return new(rolled.Y, rolled.Z + _travel * (0.42f - share), pitch);
    }
}
