/*
 * Sorts trash in the town as a child would: takes a piece off the street, carries it to the bin
 * whose id equals the piece's tag, and waits for the stored total and the bin's face to confirm
 * it. The item that World reports as carried links the two halves, so PickUpNearestTrash has to
 * succeed before PutInItsBin. NearestBinSet can supply the bins to choose from.
 */
namespace Nilowise.Playthroughs;

internal static partial class Play
{
    public static GameInventoryContext TownInventory => ContextManager.GetContext<GameInventoryContext>();

    public static string PickUpNearestTrash(Func<string, bool>? ofKind = null)
    {
        // Without a filter the comparison is null != false, so every piece stays in; with one, a
        // piece that hasn't exactly one tag throws.
        var trash = Scenes.FindAll<TriggerEventPickUpTrash>().Where(piece => ofKind?.Invoke(piece.gameItem.itemTags.Single()) != false)
            .MinBy(piece => Vector3.Distance(piece.SceneObject.Position, Here))!;
        // Read before the pick-up, because the piece is expected to be gone afterwards.
        string itemId = trash.gameItem.itemId;
        WalkToAction(trash.SceneObject.Position, TriggerEventPickUpTrash.PickUpTrashAction);
        PressAction(TriggerEventPickUpTrash.PickUpTrashAction);
        WaitUntil(() => World.CarriedItem?.item.itemId == itemId, what: $"the {itemId} in the hands");
        Expect(!trash.Exists(), "the trash to have left the street");
        return itemId;
    }

    /// <summary>
    /// The stored argument is the total expected after this piece, not a count for its bin.
    /// </summary>
    public static void PutInItsBin(List<TriggerEventTrashBin> bins, int stored)
    {
        string kind = World.CarriedItem!.item.itemTags.Single();
        var right = bins.Single(bin => bin.trashBinId == kind);
        GoTo(right);
        PressAction(TriggerEventTrashBin.TrashBinAction);
        WaitUntil(() => World.CarriedItem is null && TownInventory.totalTrashStore == stored && IsFaceShown(right, "glad"), what: $"trash number {stored} in its own bin");
    }

    public static List<TriggerEventTrashBin> NearestBinSet()
    {
        var nearest = Scenes.FindAll<TriggerEventTrashBin>().MinBy(bin => Vector3.Distance(bin.SceneObject.Position, Here))!;
        return [.. nearest.SceneObject.Parent!.Children.Select(child => child.Get<TriggerEventTrashBin>()).OfType<TriggerEventTrashBin>()];
    }

    public static void GoTo(TriggerEventTrashBin bin)
    {
        // The offset turns with the bin, so the spot stays 0.7 along its own Z axis.
        var before = bin.SceneObject.Position + bin.SceneObject.Rotation.Rotate(new Vector3(0, 0, 0.7f));
        WalkTo(before, within: 0.15f);
        // Offers compares only the action's ID, which the bins share, so the close stop above is
        // what ties it to this bin.
        WaitUntil(() => Offers(TriggerEventTrashBin.TrashBinAction), what: $"the {bin.trashBinId} bin's action");
    }

    public static bool IsFaceShown(TriggerEventTrashBin bin, string name) => IsFaceShown(bin.SceneObject, name);

    /// <summary>Whether the face over a bin or a person is the one of that name.</summary>
    public static bool IsFaceShown(SceneObject owner, string name) => owner.Child("emoji")?.Child(name) is { IsShown: true };
}
