namespace KORVEN.VYK;

/// <summary>Keeps objects that were made from templates at run time. Bought furniture is owned only through these records.</summary>
public sealed class SavableInstanceManager() : SavableManagerBase<SavableInstanceManager, AddressableInstancSavableObject>(Key)
{
    public const string Key = "SAVABLE_INSTANCE_OBJECTS";

    /// <summary>Makes every saved object that is not there, in the active scene. The templates must have been loaded.</summary>
    public override void LoadALL()
    {
        foreach (var element in Elements.ToArray())
        {
            if (!savables.Exists(savable => savable.id == element.id))
                Restore(element);
        }
    }

    private static void Restore(Element element)
    {
        var model = Json.TryRead<AddressableInstancSavableObject.Model>(element.data);
        var templates = AssetLoaderService.Instance;
        var instance = model?.Address is { } address && templates.HasPrefab(address) ? templates.GetPrefab(address)!.Copy() : null;
        if (instance?.Get<AddressableInstancSavableObject>() is not { } savable)
        {
            Log.Info($"The saved object {element.id} cannot be restored; its record is kept.");
            return;
        }
        savable.id = element.id;
        model!.ApplyTo(instance);
        Scenes.Add(instance);
    }
}
