/*
 * Triggers the dance animation, and cycles the head or top through its slot's prefabs.
 */
using SuperAnim;

namespace KORVEN.VYK;

/// <summary>Moves a dancer on to the next dance, head or top.</summary>
public sealed class DanceController : Component
{
    internal SuperAnimator _element = null!;
    internal Animator _animator = null!;
    internal int _headSlot = 3;
    internal int _upperSlot = 4;

    public void NextDance() => _animator.SetTrigger("dance");

    public void ChangeHead() => AttachNext(_headSlot);

    public void ChangeUpper() => AttachNext(_upperSlot);

    private void AttachNext(int slot)
    {
        // The remainder wraps round: with 3 prefabs, index 2 is followed by 0. A missing slot or
        // one without prefabs is left alone.
        if (_element.Slots.ElementAtOrDefault(slot) is { Prefabs.Length: > 0 and var count })
            _element.Attach(slot, (_element.GetPrefabIndex(slot) + 1) % count);
    }
}
