/*
 * Two playbacks trade places whenever a state is entered, so the one that was current becomes the
 * leaving one while it fades out. Advance takes transitions and moves time on; MixInto then
 * samples and lays the result over the caller's pose. They share the fade timer and _pose, which
 * keeps the last mix so that a later fade can start from it.
 */
namespace Nilowise.Engine;

/// <summary>One layer of one animator: the state it is in, and the fade from whatever it showed before.</summary>
internal sealed class LayerPlayer
{
    private const float ChoiceFade = 0.2f;
    private const float WeightFade = 0.12f;

    private readonly Animator _animator;
    private readonly AnimatorLayer _layer;
    private readonly PoseLayout _layout;
    private readonly bool[] _mask;
    private readonly Vector4[] _pose;
    private readonly Vector4[] _leavingPose;
    private Playback _leaving = new();
    private bool _isLeavingFrozen;
    private bool _hasPose;
    private float _fadeLength;
    private float _fadeLeft;

    public LayerPlayer(Animator animator, AnimatorLayer layer, PoseLayout layout)
    {
        (_animator, _layer, _layout) = (animator, layer, layout);
        _mask = Array.ConvertAll(layout.Slots, slot => layer.Targets?.Contains(slot.Target) ?? true);
        _pose = new Vector4[_mask.Length];
        _leavingPose = new Vector4[_mask.Length];
        Weight = layer.Weight is null ? 1 : 0;
        Rewind();
    }

    public Playback Current { get; private set; } = new();

    public bool IsFading => _fadeLeft > 0;

    public float Weight { get; set; }

    public void Rewind() => Enter(_layer.First!, 0, 0);

    public void Enter(AnimatorState state, float fade, float phase)
    {
        BeginFade(fade, isFrozen: IsFading);
        (Current, _leaving) = (_leaving, Current);
        // This reuses the playback that was leaving and loses its old state, which is why a fade
        // interrupted midway has to be frozen.
        Current.Begin(state, phase, _animator);
    }

    public void Advance(float seconds)
    {
        // At most one transition is taken per call, and the state's own go ahead of those from any
        // state.
        if (!TakeTransition(Current.State.Name))
            TakeTransition(AnimatorGraph.AnyState);
        if (_layer.Weight is { } weight)
            Weight = Maths.MoveTowards(Weight, weight(_animator), seconds / WeightFade);

        // Read after any transition, so that entering a state is not mistaken for a changed choice
        // and events start from the new phase.
        var (phase, choices) = (Current.Phase, Current.Mix.Choices);
        Current.Advance(seconds, _animator);
        if (Current.Mix.Choices != choices)
            BeginFade(ChoiceFade, isFrozen: true);
        _fadeLeft -= seconds;
        if (IsFading && !_isLeavingFrozen)
            _leaving.Advance(seconds, _animator);
        // A clip on its own time does not follow Phase, so as leader it raises nothing.
        if (Weight > 0.5f && Current.Mix.Leader is (var clip, _, IsSynced: true))
            clip.RaiseEvents(phase, Current.Phase, _animator.OnEvent);
    }

    public void MixInto(Span<Vector4> pose)
    {
        _hasPose = Weight > 0;
        if (!_hasPose)
            return;
        Current.Sample(_layout, _pose);
        if (IsFading && !_isLeavingFrozen)
            _leaving.Sample(_layout, _leavingPose);
        // With 0.05 of 0.2 seconds left, the eased share is about 0.15 rather than 0.25.
        float leavingShare = IsFading ? Ease.InOutSine.Apply(_fadeLeft / _fadeLength) : 0;
        var slots = _layout.Slots;
        for (int i = 0; i < pose.Length; i++)
        {
            if (leavingShare > 0)
                _pose[i] = slots[i].Mix(_pose[i], _leavingPose[i], leavingShare);
            if (_mask[i])
                pose[i] = Weight < 1 ? slots[i].Mix(pose[i], _pose[i], Weight) : _pose[i];
        }
    }

    // What is not one state's pose cannot be played on, so it fades out as it was last shown.
    private void BeginFade(float seconds, bool isFrozen)
    {
        // A layer that was not showing has nothing to fade from; a length of 0 leaves IsFading
        // false, so MixInto does not divide by it.
        _fadeLength = _fadeLeft = _hasPose ? seconds : 0;
        _isLeavingFrozen = isFrozen;
        _pose.CopyTo(_leavingPose, 0);
    }

    private bool TakeTransition(string from)
    {
        if (!_layer.Transitions.TryGetValue(from, out var transitions))
            return false;
        foreach (var (to, condition, seconds) in transitions)
        {
            // Without this, a condition that stays true would enter the same state again on every
            // call. A trigger may restart it, as it is reset once taken.
            bool isThere = from == AnimatorGraph.AnyState && to == Current.State.FullPath && !condition.IsTrigger;
            if (isThere || !condition.IsMet(_animator, Current.Phase) || _animator.Resolve(to) is not { } state)
                continue;
            if (condition.IsTrigger)
                _animator.ResetTrigger(condition.Parameter!);
            Enter(state, seconds, 0);
            return true;
        }
        return false;
    }
}
