/*
 * Boots a town saved with ten pieces of trash, offers the first to a wrong bin and then bins
 * pieces until the bonus pays out. PickUpNearestTrash fills the hands and PutInItsBin empties them
 * into the bin of the set that matches the item's tag, so the two must alternate. The number
 * handed to PutInItsBin is the town's running total and has to rise by one each time.
 */
using Nilowise.Content;

namespace Nilowise.Playthroughs;

/// <summary>Trash picked up in the street goes only into the bin of its kind; a wrong bin leaves it in the hands.</summary>
internal sealed class SortingTrash : Playthrough
{
    private static readonly DateTime Morning = new(2027, 3, 1, 9, 0, 0, DateTimeKind.Utc);

    public override string[] Languages => BothLanguages;

    public override Run[] Runs =>
    [
        new(Sort)
        {
            Prepare = () => Preferences.SetString("CitySave", Json.Write(new CitySaveData
            {
                lastTrashSpawnTimeTick = Morning.Ticks,
                lastRequestItemQuestSpawnTimeTick = Morning.Ticks,
                trashesInCity = [.. StreetTrash.Kinds.Take(10).Select(kind => kind.Id)],
            })),
        },
    ];

    private static CityContext City => ContextManager.GetContext<CityContext>();

    private static GameInventoryContext Inventory => ContextManager.GetContext<GameInventoryContext>();

    private static void Sort()
    {
        BootToTown();
        WaitUntil(() => Scenes.FindAll<TriggerEventPickUpTrash>().Count == 10, what: "the town's ten pieces of trash in the street");
        Shot("littered");

        string itemId = PickUpNearestTrash(), kind = World.CarriedItem!.item.itemTags.Single();
        Shot("carrying");
        var bins = NearestBinSet();
        var wrong = bins.First(bin => bin.trashBinId != kind);
        GoTo(wrong);
        PressAction(TriggerEventTrashBin.TrashBinAction);
        WaitUntil(() => IsFaceShown(wrong, "sorry"), what: "the sorry face over the wrong bin");
        ExpectEqual(itemId, World.CarriedItem?.item.itemId, "what the hands hold after the wrong bin");
        Shot("wrong-bin");

        PutInItsBin(bins, 1);
        WaitUntil(() => City.trashesInCity.Count == 9 && Scenes.FindAll<TriggerEventPickUpTrash>().Count == 9, what: "the trash gone from the town");
        Expect(Inventory.GetTrashBintById(kind)!.storedItems.EntryOf(itemId)?.amount == 1, $"the {kind} bin to hold the {itemId}");
        Shot("right-bin");

        // The piece binned above was number 1, so a threshold of 5 means four more rounds. The bin
        // set is looked up anew each time, as fetching a piece may bring the child nearer to
        // another set.
        for (int stored = 2; stored <= Inventory.trashBonusTreshold; stored++)
        {
            PickUpNearestTrash();
            PutInItsBin(NearestBinSet(), stored);
        }
        CollectStars(Inventory.trashStarBonus);
        ExpectEqual(Inventory.trashStarBonus, PlayerSingleton.Instance.PlayerModel.TotalStar, "the stars after the bonus");
        ExpectFreeInTown();
    }

    private static string PickUpNearestTrash()
    {
        // Nearest to where the child stands now. With no trash left MinBy gives null and the next
        // line throws.
        var trash = Scenes.FindAll<TriggerEventPickUpTrash>().MinBy(piece => Vector3.Distance(piece.SceneObject.Position, Here))!;
        // Read before the pick-up, because the piece is expected to be gone from the street
        // afterwards.
        string itemId = trash.gameItem.itemId;
        WalkToAction(trash.SceneObject.Position, TriggerEventPickUpTrash.PickUpTrashAction);
        PressAction(TriggerEventPickUpTrash.PickUpTrashAction);
        WaitUntil(() => World.CarriedItem?.item.itemId == itemId, what: $"the {itemId} in the hands");
        Expect(!trash.Exists(), "the trash to have left the street");
        return itemId;
    }

    private static void PutInItsBin(List<TriggerEventTrashBin> bins, int stored)
    {
        string kind = World.CarriedItem!.item.itemTags.Single();
        var right = bins.Single(bin => bin.trashBinId == kind);
        GoTo(right);
        PressAction(TriggerEventTrashBin.TrashBinAction);
        // The count covers all kinds together and not this bin alone: a third piece needs stored
        // to be 3 even if its bin was empty.
        WaitUntil(() => World.CarriedItem is null && Inventory.totalTrashStore == stored && IsFaceShown(right, "glad"), what: $"trash number {stored} in its own bin");
    }

    private static List<TriggerEventTrashBin> NearestBinSet()
    {
        // The bins of a set share a parent, so the nearest bin leads to its neighbours of other
        // kinds.
        var nearest = Scenes.FindAll<TriggerEventTrashBin>().MinBy(bin => Vector3.Distance(bin.SceneObject.Position, Here))!;
        return [.. nearest.SceneObject.Parent!.Children.Select(child => child.Require<TriggerEventTrashBin>())];
    }

    private static void GoTo(TriggerEventTrashBin bin)
    {
        // A spot 0.7 in front of the bin along its own forward axis: an unrotated bin at (2, 0, 5)
        // gives (2, 0, 5.7). Rotating the offset keeps it in front whichever way the bin faces.
        var before = bin.SceneObject.Position + bin.SceneObject.Rotation.Rotate(new Vector3(0, 0, 0.7f));
        WalkTo(before, within: 0.15f);
        // Arriving is not enough; callers press the action next, so it has to be on offer before
        // this returns.
        WaitUntil(() => Offers(TriggerEventTrashBin.TrashBinAction), what: $"the {bin.trashBinId} bin's action");
    }

    private static bool IsFaceShown(TriggerEventTrashBin bin, string name) => bin.SceneObject.Children.Any(child => child.Name == name && child.IsShown);
}
