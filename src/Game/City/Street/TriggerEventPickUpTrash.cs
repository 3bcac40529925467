namespace KORVEN.VYK;

/// <summary>A piece of trash lying in the street. <see cref="itemObject"/> is the model that goes into the hands.</summary>
public sealed class TriggerEventPickUpTrash : TriggerEvent
{
    public const string PickUpTrashAction = "PickUpTrash";

    public string trashId = "";
    public GameItem gameItem = new();
    public string actionName = "PickUpItem";
    public SceneObject itemObject = null!;

    /// <summary>Gives the item its look: the template of the model is named by the item's id.</summary>
    internal Func<string, SceneObject?> modelOf = _ => null;

    protected override void OnEnable()
    {
        if (itemObject.Children.Count == 0 && modelOf(gameItem.itemId) is { } model)
            itemObject.Add(model);
    }
}
