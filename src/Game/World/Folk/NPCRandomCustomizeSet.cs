namespace KORVEN.VYK;

/// <summary>Dresses a person as one of several presets.</summary>
public sealed class NPCRandomCustomizeSet : Component
{
    internal VYKCustomizeCharacter? customizeCharacter;
    internal string[]? randomIDList;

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
