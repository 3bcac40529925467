namespace KORVEN.VYK;

/// <summary>A thing lying in the town, not litter: picking it up takes <see cref="itemObject"/> into the hands and this trigger away.</summary>
public sealed class TriggerEventPickUpItem : TriggerEvent
{
    public const string PickUpItemAction = "PickUpItem";

    public GameItem gameItem = new();
    public string actionName = PickUpItemAction;
    public SceneObject? itemObject;
}
