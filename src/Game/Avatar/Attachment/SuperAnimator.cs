namespace SuperAnim;

public sealed class SuperAnimatorSlot
{
    /// <summary>The slots that are emptied when a part is attached to this one.</summary>
    public int[] Conflicts = [];
    public SuperAttachment?[] Prefabs = [];
    public string AssetPath = "";

    /// <summary>The first template is attached at the start.</summary>
    public bool Required;
}

/// <summary>Holds a character's numbered slots, each of which shows at most one part.</summary>
public sealed class SuperAnimator : Component
{
    private const int Empty = -1;

    public SuperAnimatorSlot[] Slots = [];
    public Animation? Animation;
    public Animator? Animator;
    public SuperAttachment?[] Attachments = [];

    /// <summary>For each slot, the index of the template it shows, or -1.</summary>
    public int[] Prefabs = [];

    public SuperAttachment?[] PublicAttachments => Attachments;

    public static void Resize<T>(ref T[] array, int length, T value)
    {
        int old = array?.Length ?? 0;
        Array.Resize(ref array, length);
        if (length > old)
            Array.Fill(array, value, old, length - old);
    }

    public void Attach(int slot, int prefab)
    {
        if (!CheckSlot(slot))
            return;
        if (Slots[slot].Prefabs.ElementAtOrDefault(prefab) is not { } template)
        {
            Log.Warning($"Prefab {prefab} on slot {slot} not found.");
            return;
        }

        // The old part lasts until the end of the frame, so a rig that both parts use survives the swap.
        Detach(slot);
        var part = template.Spawn(SceneObject);
        (Attachments[slot], Prefabs[slot]) = (part, prefab);
        if (Animator.Exists())
            part.Rebind(Animator);
        if (Animation.Exists())
            part.Rebind(Animation);

        foreach (int other in Slots[slot].Conflicts)
        {
            if (other != slot)
                Detach(other);
        }
    }

    public void Detach(int slot)
    {
        if (!HasSlot(slot))
            return;
        FitToSlots();
        if (Attachments[slot] is { } part && part.Exists())
            part.SceneObject.Destroy();
        (Attachments[slot], Prefabs[slot]) = (null, Empty);
    }

    public int GetPrefabIndex(int slot)
    {
        if (!CheckSlot(slot))
            return Empty;
        FitToSlots();
        return Prefabs[slot];
    }

    public void Rebind(Animator? animator)
    {
        Animator = animator;
        foreach (var part in Attachments.Where(part => part.Exists()))
            part!.Rebind(animator);
    }

    public void Rebind(Animation? animation)
    {
        Animation = animation;
        foreach (var part in Attachments.Where(part => part.Exists()))
            part!.Rebind(animation);
    }

    protected override void OnStart()
    {
        for (int slot = 0; slot < Slots.Length; slot++)
        {
            if (Slots[slot].Required)
                Attach(slot, 0);
        }
    }

    private bool HasSlot(int slot) => slot >= 0 && slot < Slots.Length;

    private bool CheckSlot(int slot)
    {
        if (!HasSlot(slot))
            Log.Warning($"Slot {slot} not found.");
        return HasSlot(slot);
    }

    private void FitToSlots()
    {
        Resize(ref Attachments, Slots.Length, null);
        Resize(ref Prefabs, Slots.Length, Empty);
    }
}
