namespace KORVEN.VYK;

/// <summary>Keeps the state of objects that a scene holds itself, and gives it back whenever one of them appears.</summary>
public sealed class SavableManager() : SavableManagerBase<SavableManager, SavableObject>(Key)
{
    public const string Key = "SAVABLE_OBJECTS";

    public override void LoadALL() => savables.ForEach(Restore);

    internal override void Register(SavableObject savable)
    {
        base.Register(savable);
        Restore(savable);
    }

    private void Restore(SavableObject savable)
    {
        if (ElementOf(savable.id) is { } element)
            savable.OnLoading(element.data);
    }
}
