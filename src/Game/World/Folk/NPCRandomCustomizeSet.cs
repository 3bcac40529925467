namespace KORVEN.VYK;

/// <summary>Dresses a person as one of several presets.</summary>
public sealed class NPCRandomCustomizeSet : Component
{
    internal VYKCustomizeCharacter? customizeCharacter;
    internal string[]? randomIDList;

    /// <summary>
    /// Dresses the person in the first preset while it is still being built, off the frame. The draw stays with the start, on the
    /// rules' shared dice, and changes only what differs.
    /// </summary>
    public void DressAhead()
    {
        customizeCharacter ??= Get<VYKCustomizeCharacter>();
        if (randomIDList is not [var first, ..] || customizeCharacter is null)
            return;
        customizeCharacter.NPCID = first;
        customizeCharacter.DressAhead();
    }

    protected override void OnCreate()
    {
        customizeCharacter ??= Get<VYKCustomizeCharacter>();
        customizeCharacter?.Enabled = false;
    }

    protected override void OnStart()
    {
        if (randomIDList is null || customizeCharacter is null)
            return;
        customizeCharacter.Enabled = true;
        customizeCharacter.SetByNPCID(KvUtilRand.TakeRandom1(randomIDList));
    }
}
