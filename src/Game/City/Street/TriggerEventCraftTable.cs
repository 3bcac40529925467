namespace KORVEN.VYK;

/// <summary>The place before a craft table, where materials go in and the table's panel opens.</summary>
public sealed class TriggerEventCraftTable : TriggerEvent
{
    public const string CraftTableAction = "CraftTable", StoreItemAction = "StoreItem";

    public string craftTableId = "";

    /// <summary>Plays once each time it is shown.</summary>
    internal SceneObject? dotActiveAnimation;

    public void OnActiveTableAnimation()
    {
        dotActiveAnimation?.Hide();
        dotActiveAnimation?.Show();
    }
}
