namespace KORVEN.VYK;

/// <summary>Dresses a person as one of several presets.</summary>
public sealed class NPCRandomCustomizeSet : Component
{
    internal VYKCustomizeCharacter? customizeCharacter;
    internal string[]? randomIDList;

    /// <summary>The preset drawn while the person was being built, if it was.</summary>
    private string _chosen = "";

    /// <summary>
    /// Draws the preset with dice of the caller's and dresses the person while it is still being built, off the frame. The rules'
    /// shared dice are only for the main thread.
    /// </summary>
    public void DressAhead(Random dice)
    {
        customizeCharacter ??= Get<VYKCustomizeCharacter>();
        if (randomIDList is not { Length: > 0 } || customizeCharacter is null)
            return;
        _chosen = randomIDList[dice.Next(randomIDList.Length)];
        customizeCharacter.NPCID = _chosen;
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
        customizeCharacter.SetByNPCID(_chosen.Length > 0 ? _chosen : KvUtilRand.TakeRandom1(randomIDList));
    }
}
