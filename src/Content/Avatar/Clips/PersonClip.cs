using Part = Nilowise.Content.Clips.Pose.Part;

namespace Nilowise.Content.Clips;

/// <summary>Makes clips for the people's skeleton from key poses. Hands swing in arcs and the head trails the trunk by themselves.</summary>
public static class PersonClip
{
    private const float HeadDelay = 0.05f;
    private const float HeadDrag = 0.45f;
    private const float MostDrag = 5;

    private static readonly string[] Paths = [.. Rig.Bones.Select(Rig.Path)];

    /// <summary>Plays once and holds the last pose.</summary>
    public static AnimationClip Once(string name, params Keyframe<Pose>[] keys) => Keyed(name, keys[^1].Time, loops: false, keys);

    /// <summary>Comes back to the first pose at <paramref name="length"/>.</summary>
    public static AnimationClip Loop(string name, float length, params Keyframe<Pose>[] keys) => Keyed(name, length, loops: true, keys);

    /// <summary>Goes round the poses at an even pace.</summary>
    public static AnimationClip Cycle(string name, float length, params Pose[] poses) =>
        Loop(name, length, [.. poses.Select((pose, i) => new Keyframe<Pose>(length * i / poses.Length, pose))]);

    /// <summary>Winds up, snaps a little past the pose, settles into it and holds it.</summary>
    public static AnimationClip Strike(string name, Pose windUp, Pose pose) => Once(name,
        (0, Pose.Stand.Towards(windUp, 0.6f)),
        (0.1f, windUp),
        (0.25f, windUp.Towards(pose, 1.12f).Stretch(0.05f)),
        (0.38f, windUp.Towards(pose, 0.96f).Stretch(-0.02f)),
        (0.55f, pose),
        (1, pose.Stretch(0.02f)),
        (1.5f, pose));

    public static AnimationClip Of(string name, float length, bool loops, Func<float, Pose> poseAt)
    {
        // Every track of a frame asks for the same time, so the latest posture serves them all.
        var latest = new Moment(float.NaN, null!);
        Posture At(float time) => (latest is var known && known.Time == time ? known : latest = new(time, new(poseAt(time)))).Posture;

        var clip = new AnimationClip(name, length, loops).Scale(Paths[(int)Bone.Chest], time => At(time).ChestScale);
        foreach (int bone in Rig.Bones)
        {
            clip.Turn(Paths[bone], time => At(time).Turns[bone]);
            if ((Bone)bone is Bone.Hips or Bone.UpperArmL or Bone.UpperArmR)
                clip.Move(Paths[bone], time => At(time).Offsets[bone]);
        }
        return clip;
    }

    private static AnimationClip Keyed(string name, float length, bool loops, Keyframe<Pose>[] keys)
    {
        var parts = new Lazy<Curve3[]>(() => [.. Enum.GetValues<Part>().Select(part => Through(pose => pose[part]))]);
        var reaches = new Lazy<Curve3>(() => Through(pose => new(pose[Part.HandL].Length(), pose[Part.HandR].Length(), 0)));
        return Of(name, length, loops, PoseAt);

        Curve3 Through(Func<Pose, Vector3> read) =>
            new([.. keys.Select(key => new Keyframe<Vector3>(key.Time, read(key.Value), key.Ease))], loops ? length : null);

        Vector3 Value(Part part, float time) => parts.Value[(int)part].Evaluate(loops ? Maths.Repeat(time, length) : time);

        Vector3 Trunk(float time) => Value(Part.Body, time) + Value(Part.Chest, time);

        Pose PoseAt(float time)
        {
            var values = Array.ConvertAll(parts.Value, curve => curve.Evaluate(time));
            var reach = reaches.Value.Evaluate(time);
            for (int side = 0; side < 2; side++)
                values[(int)Part.HandL + side] = values[(int)Part.HandL + side].Normalized() * reach[side];
            var drag = ((Trunk(time - HeadDelay) - Trunk(time)) * HeadDrag).ClampLength(MostDrag);
            values[(int)Part.Head] = Value(Part.Head, time - HeadDelay) + drag;
            return new(values);
        }
    }

    private sealed record Moment(float Time, Posture Posture);
}
