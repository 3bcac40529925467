/*
 * Plays one child's care for the town in two runs that share a save. Sort starts from a prepared
 * save with ten pieces of trash, tries a wrong bin, fills the right ones up to the bonus and then
 * starts the compost. Fertilize has no Prepare of its own: it boots on what Sort left behind,
 * takes the finished compost and feeds the tree beside it. The steps depend on their order,
 * because the running trash total, the star count and the compost all carry over from one to the
 * next.
 */
using Nilowise.Content;

namespace Nilowise.Playthroughs;

/// <summary>
/// Trash picked up in the street goes only into the bin of its kind, and every fifth pays a bonus; food scraps go to the compost,
/// which is ready when the child comes back and brings a withering tree back to health.
/// </summary>
internal sealed class Recycling : Playthrough
{
    private static readonly DateTime Morning = new(2027, 3, 1, 9, 0, 0, DateTimeKind.Utc);

    public override string[] Languages => BothLanguages;

    public override Run[] Runs =>
    [
        new(Sort)
        {
            // Sort counts on exactly these ten: it waits for ten pieces in the street and for nine
            // after the first is binned. Its loops also draw on this mix, which has to offer
            // enough organic pieces for one batch of compost and enough others for the bonus.
            Prepare = () => Preferences.SetString("CitySave", Json.Write(new CitySaveData
            {
                lastTrashSpawnTimeTick = Morning.Ticks,
                lastRequestItemQuestSpawnTimeTick = Morning.Ticks,
                trashesInCity = [.. StreetTrash.Kinds.Take(10).Select(kind => kind.Id)],
            })),
        },
        new(Fertilize) { After = TimeSpan.FromMinutes(5) },
    ];

    /// <summary>The nurse's advice fills the band at the top that the bonus opens in: it steps aside for the bonus.</summary>
    private static void BinWhileAdvised(int stored)
    {
        // The advice is opened first, so that the bonus finds the band taken. The caller must be
        // on the piece that reaches the bonus count; with an earlier one no bonus opens and the
        // wait for it fails.
        var advice = Scenes.Find<UINoticeAdvicePanelManager>()!;
        Scenes.Find<NoticeAdviceManager>()!.ShowAdvice();
        WaitUntil(() => advice.IsOpen, what: "the nurse's advice");
        PutInItsBin(NearestBinSet(), stored);
        WaitUntil(() => IsShown("HUD/Notices/Trash bonus"), what: "the trash bonus");
        Pause(0.8f);
        // Hidden objects alone would not be enough: a group still fading, with an alpha of 0.1 for
        // example, fails the check as well.
        Expect(!IsShown("HUD/Notices/Advice/Open") && !FindAll("HUD/Notices/Advice").Any(it => it.Require<CanvasGroup>().Alpha > 0),
            "no advice, open or folded, while the bonus shows");
        Shot("bonus-over-advice");
        WaitUntil(() => !IsShown("HUD/Notices/Trash bonus"), what: "the bonus to close");
        Pause(0.2f);
        // The advice returns folded, as its dot, and not as the open panel that was there before
        // the bonus.
        Expect(IsShown("HUD/Notices/Advice/Closed"), "the advice's dot back after the bonus");
    }

    private static CityContext City => ContextManager.GetContext<CityContext>();

    /// <summary>
    /// Single throws unless the town has exactly one compost bin.
    /// </summary>
    private static CompostBin Heap => TownInventory.compostBins.Single();

    private static void Sort()
    {
        BootToTown();
        WaitUntil(() => Scenes.FindAll<TriggerEventPickUpTrash>().Count == 10, what: "the town's ten pieces of trash in the street");
        Shot("littered");
        Press("Town happiness");
        // The same button also puts the summary away, so it has to be pressable again before the
        // next press.
        WaitUntil(() => CanPress("Town happiness") && Scenes.Find("Happiness summary") is { IsShown: true }, what: "what the town's happiness is made of");
        Shot("happiness");
        Press("Town happiness");
        WaitUntil(() => Scenes.Find("Happiness summary") is null, what: "the happiness summary put away");

        // The kind is the item's one tag, read while the piece is in the hands; it is compared
        // with each bin's trashBinId below.
        string itemId = PickUpNearestTrash(), kind = World.CarriedItem!.item.itemTags.Single();
        var bins = NearestBinSet();
        // The marker hangs under the parent that the bins of a set share, so any bin of the set
        // leads to it.
        var waypoint = bins[0].SceneObject.Parent!.Child("waypoint")!;
        Expect(waypoint.IsShown, "a marker over the nearest bins while trash is carried");
        Shot("carrying");
        var wrong = bins.First(bin => bin.trashBinId != kind);
        GoTo(wrong);
        PressAction(TriggerEventTrashBin.TrashBinAction);
        WaitUntil(() => IsFaceShown(wrong, "sorry"), what: "the sorry face over the wrong bin");
        // The piece has to stay in the hands here, as the right bin is tried with the same one.
        ExpectEqual(itemId, World.CarriedItem?.item.itemId, "what the hands hold after the wrong bin");
        Shot("wrong-bin");

        // This time straight into the bin, with the button over it.
        var right = bins.Single(bin => bin.trashBinId == kind);
        GoTo(right);
        WaitUntil(() => right.StoreButton is { SceneObject.IsShown: true, Button.Interactable: true }, what: "the button over the right bin");
        Shot("bin-button");
        Press(right.StoreButton!.Button.SceneObject);
        WaitUntil(() => World.CarriedItem is null && TownInventory.totalTrashStore == 1 && IsFaceShown(right, "glad"), what: "the trash in its own bin");
        WaitUntil(() => City.trashesInCity.Count == 9 && Scenes.FindAll<TriggerEventPickUpTrash>().Count == 9, what: "the trash gone from the town");
        // An item the bin doesn't hold gives null, which is not equal to 1, so a missing entry
        // fails too.
        Expect(TownInventory.GetTrashBintById(kind)!.storedItems.EntryOf(itemId)?.amount == 1, $"the {kind} bin to hold the {itemId}");
        Expect(!waypoint.IsShown, "no marker once the hands are empty");
        Shot("right-bin");

        // One piece is stored already, so counting starts at 2: with a threshold of 5 the loop
        // bins four more and the last goes through BinWhileAdvised. Organic pieces are left lying,
        // as the compost needs them later.
        for (int stored = 2; stored <= TownInventory.trashBonusTreshold; stored++)
        {
            PickUpNearestTrash(kind => kind != "organic");
            if (stored == TownInventory.trashBonusTreshold)
                BinWhileAdvised(stored);
            else
                PutInItsBin(NearestBinSet(), stored);
        }
        CollectStars(TownInventory.trashStarBonus);
        // The total must equal the bonus alone, so a step added above that earns stars would break
        // this.
        ExpectEqual(TownInventory.trashStarBonus, PlayerSingleton.Instance.PlayerModel.TotalStar, "the stars after the bonus");

        // One scrap is carried per round, until the heap has what a single batch requires.
        for (int scraps = 1; scraps <= Heap.requireItemAmountPerComposing; scraps++)
        {
            PickUpNearestTrash(kind => kind == "organic");
            WalkToAction(TownPlaces.Compost.Position, TriggerEventCompostBin.StoreItemCompostBinAction);
            PressAction(TriggerEventCompostBin.StoreItemCompostBinAction);
            WaitUntil(() => World.CarriedItem is null, what: "the food scraps in the compost bin");
        }
        WaitUntil(() => Heap.composingItems.Count == 1, what: "the compost to start");
        PressAction(TriggerEventCompostBin.CompostBinAction);
        WaitUntil(() => CanPress("Compost bin/Close"), what: "the compost bin's panel");
        Expect(!CanPress("Compost bin/Take"), "nothing to take while it rots");
        Shot("composting");
        Press("Compost bin/Close");

        EnterDressingRoom();
        LeaveDressingRoom();
        ExpectFreeInTown();
        // The expected number comes from the town's own list, since the loops above have taken
        // pieces out of it.
        WaitUntil(() => Scenes.FindAll<TriggerEventPickUpTrash>().Count == City.trashesInCity.Count, what: "every trash of the town back in the street");
        Shot("back-from-dressing");
    }

    private static void Fertilize()
    {
        BootToTown();
        // The compost bin stands by this tree. Its treeId ties the object in the scene to the
        // status kept in the city's data.
        var tree = Scenes.FindAll<TriggereEventTree>().MinBy(tree => Vector3.Distance(tree.SceneObject.Position, TownPlaces.Compost.Position))!;
        ExpectEqual(CityTreeStatus.Withering, City.TreeOf(tree.treeId)!.status, "the tree by the compost bin, as nobody has fed it");
        WalkToAction(TownPlaces.Compost.Position, TriggerEventCompostBin.CompostBinAction);
        PressAction(TriggerEventCompostBin.CompostBinAction);
        // The five minutes between the runs must cover the composing time, or Take never becomes
        // pressable.
        WaitUntil(() => CanPress("Compost bin/Take"), what: "compost ready after the time away");
        Shot("compost-ready");
        Press("Compost bin/Take");
        WaitUntil(() => World.CarriedItem?.item.itemId == "compost", what: "the compost in the hands");
        ExpectEqual(0, Heap.outputItem.amount, "the compost left in the bin");

        WalkToAction(tree.SceneObject.Position, TriggereEventTree.FertilizeTreeAction);
        Shot("withering-tree");
        PressAction(TriggereEventTree.FertilizeTreeAction);
        // The saved status is awaited first and the look of the tree after it, so a failure tells
        // which of the two lagged.
        WaitUntil(() => City.TreeOf(tree.treeId)!.status == CityTreeStatus.Healthy && World.CarriedItem is null, what: "the tree back to health");
        WaitUntil(() => tree.SceneObject.Parent!.Child("healthy")!.IsShown, what: "the tree to look healthy");
        Pause(1);
        Shot("healthy-tree");
        ExpectFreeInTown();
    }
}
