namespace Nilowise.Engine;

/// <summary>
/// Movement for a tree of objects, given as keys and relative to each object's rest pose. A target is a path below the
/// animated object, the name of any object below it, or "" for the object itself. Finish a clip before anything uses it.
/// </summary>
public sealed class AnimationClip(string name, float length, bool loops = false) : Motion
{
    private const int FramesPerSecond = 60;

    private readonly List<(Slot Slot, Func<float, Vector4> ValueAt)> _tracks = [];
    private readonly List<(float Time, string Name)> _events = [];
    private readonly int _lastFrame = Math.Max(1, (int)MathF.Round(length * FramesPerSecond));
    private Vector4[]? _frames;

    public string Name => name;

    public float Length => length;

    public bool Loops => loops;

    internal IEnumerable<Slot> Slots => _tracks.Select(track => track.Slot);

    public AnimationClip Move(string target, params Keyframe<Vector3>[] offsets) => Move(target, Through(offsets).Evaluate);

    public AnimationClip Move(string target, Func<float, Vector3> offsetAt) =>
        Track(new(target, Channel.Position), time => new(offsetAt(time), 0));

    /// <summary>Keys of pitch, yaw and roll. A loop that spins needs a last key of its own, a full turn on.</summary>
    public AnimationClip Turn(string target, params Keyframe<Vector3>[] angles)
    {
        var curve = Through(angles);
        return Turn(target, time => Rotations.Euler(curve.Evaluate(time)));
    }

    public AnimationClip Turn(string target, Func<float, Quaternion> rotationAt) =>
        Track(new(target, Channel.Rotation), time => rotationAt(time).AsVector4());

    public AnimationClip Scale(string target, params Keyframe<Vector3>[] factors) => Scale(target, Through(factors).Evaluate);

    public AnimationClip Scale(string target, params Keyframe<float>[] factors)
    {
        var curve = Through(factors);
        return Scale(target, time => new Vector3(curve.Evaluate(time)));
    }

    public AnimationClip Scale(string target, Func<float, Vector3> factorAt) =>
        Track(new(target, Channel.Scale), time => new(factorAt(time), 0));

    /// <summary>Shows the target between the two times and hides it for the rest of the clip.</summary>
    public AnimationClip Show(string target, float from, float until = float.MaxValue) =>
        Track(new(target, Channel.Shown), time => Slot.Number(time >= from && time < until ? 1 : 0));

    /// <summary>Animates any number of a component on the target, such as an opacity.</summary>
    public AnimationClip Drive<T>(string target, Action<T, float> set, params Keyframe<float>[] values) where T : Component
    {
        var curve = Through(values);
        var slot = new Slot(target, Channel.Number, (owner, value) => set(owner.Require<T>(), value));
        return Track(slot, time => Slot.Number(curve.Evaluate(time)));
    }

    /// <summary>Raises <see cref="Animator.OnEvent"/> each time playback passes the time.</summary>
    public AnimationClip Event(float time, string eventName)
    {
        _events.Add((time, eventName));
        return this;
    }

    public override string ToString() => name;

    internal override void Collect(Animator animator, ClipMix mix, float weight, bool isSynced) => mix.Add(this, weight, isSynced);

    internal override void DeclareIn(AnimatorGraph graph) => graph.Layout.Add(this);

    /// <summary>The stored frames on either side of a normalised time, and the share of the later one.</summary>
    internal float FramesAt(float phase, out ReadOnlySpan<Vector4> before, out ReadOnlySpan<Vector4> after)
    {
        _frames ??= Bake();
        float place = (loops ? phase - MathF.Floor(phase) : Maths.Clamp01(phase)) * _lastFrame;
        int frame = Math.Min((int)place, _lastFrame - 1);
        before = _frames.AsSpan(frame * _tracks.Count, _tracks.Count);
        after = _frames.AsSpan((frame + 1) * _tracks.Count, _tracks.Count);
        return place - frame;
    }

    internal void RaiseEvents(float fromPhase, float toPhase, Signal<string> listeners)
    {
        foreach (var (time, eventName) in _events)
        {
            float phase = time / length;
            if (loops)
                phase += MathF.Ceiling(fromPhase - phase);
            if (phase >= fromPhase && phase < toPhase)
                listeners.Invoke(eventName);
        }
    }

    private Curve3 Through(Keyframe<Vector3>[] keys) => new(keys, loops ? length : null);

    private Curve Through(Keyframe<float>[] keys) => loops ? Curve.Looping(length, keys) : new(keys);

    private AnimationClip Track(Slot slot, Func<float, Vector4> valueAt)
    {
        _tracks.Add((slot, valueAt));
        return this;
    }

    private Vector4[] Bake()
    {
        int stride = _tracks.Count;
        var frames = new Vector4[(_lastFrame + 1) * stride];
        for (int i = 0; i < frames.Length; i++)
        {
            var (slot, valueAt) = _tracks[i % stride];
            var value = valueAt(length * (i / stride) / _lastFrame);
            frames[i] = i < stride ? value : slot.Align(value, frames[i - stride]);
        }
        return frames;
    }
}
