/*
 * Runs the city and inventory systems on two small JSON contexts, without the town scene, and
 * moves their clock by hand. Start resets the game but carries the saves over, so calling it again
 * acts as a restart. Systems are driven by setting request fields and then calling Settle, which
 * lets frames pass until the requests are handled. The property test applies random deeds through
 * Do and keeps its own ledger of wood and peels, while the other tests fix single rules of time,
 * bins and saves.
 */
using CsCheck;

namespace Nilowise.Tests;

/// <summary>The two systems on a small town of their own, with a clock that the test moves.</summary>
public class TownLifeTests : EngineTest
{
    /// <summary>
    /// Both people can wish for nothing but a chair, and the pile starts full at 2, so wood comes
    /// back only after some is taken.
    /// </summary>
    private const string CityJson = """
        {
          "cityTrees": [{ "treeId": "oak" }, { "treeId": "elm" }],
          "availableFetilizers": [{ "itemId": "compost", "fertilizeValue": 10 }],
          "requestedItemNPCs": [{ "npcId": "ann", "itemIdPool": ["chair"] }, { "npcId": "bo", "itemIdPool": ["chair"] }],
          "cityItemSpawners": [{ "itemSpawnerId": "pile", "spawnItemId": "wood", "maxStack": 2, "storedItemAmount": 2 }]
        }
        """;

    /// <summary>
    /// The amounts fix the exchange rates used below: one wood makes a plank, two planks a chair,
    /// and two peels one compost. The recipe order also matters, since crafting slot 0 is the chair
    /// and slot 1 the plank.
    /// </summary>
    private const string InventoryJson = """
        {
          "itemTable": [{ "itemId": "peel", "itemType": 1, "itemTags": ["organic"] }, { "itemId": "wood" }, { "itemId": "plank" }, { "itemId": "chair" }],
          "craftReceiptTable": [
            { "receiptId": "chair", "requireItems": [{ "itemId": "plank", "amount": 2 }], "outputItems": { "itemId": "chair" }, "craftingTimeInSecond": 90 },
            { "receiptId": "plank", "requireItems": [{ "itemId": "wood", "amount": 1 }], "outputItems": { "itemId": "plank" }, "craftingTimeInSecond": 30 }
          ],
          "craftTables": [{ "craftTableId": "bench", "maxStoredItemAmount": 3, "craftReceiptIds": ["chair", "plank"] }],
          "compostBins": [{
            "composerId": "heap", "outputItem": { "itemId": "compost" }, "maxOutputItemAmount": 2, "availableItemTags": ["organic"],
            "maxStoredItemAmount": 2, "requireItemAmountPerComposing": 2, "maxComposingQueue": 1, "composingTimeInSecond": 60
          }],
          "trashBins": [{ "trashId": "green", "itemTags": ["organic"] }, { "trashId": "blue", "itemTags": ["paper"] }]
        }
        """;

    private readonly Clock _clock = new();

    /// <summary>
    /// Deeds are drawn at random, and one whose condition does not hold in Do is simply skipped.
    /// </summary>
    private enum Deed
    {
        AddWood, AddPeel, CraftPlank, CraftChair, TakePlank, TakeChair, TakeCompost, ReturnCompost, TakeFromPile, PickUpLitter, PickUpDropped,
        Drop, PutInTable, PutInHeap, PutInBin, GiveWish, Wait, YearsAhead, YearsBack, Reload, Restart,
    }

    /// <summary>What the child carries: an item, and the street record it was picked up from, if any.</summary>
    private (string ItemId, string TrashId)? _hands;

    private static CityContext City => ContextManager.GetContext<CityContext>();

    private static GameInventoryContext Inventory => ContextManager.GetContext<GameInventoryContext>();

    private static CraftTable Table => Inventory.craftTables[0];

    private static CompostBin Heap => Inventory.compostBins[0];

    /// <summary>
    /// Samples run on one thread because the game's state is static and shared. Each has up to 80
    /// deeds and a seed for the game's own random choices.
    /// </summary>
    [Fact]
    public void No_order_of_deeds_saves_and_clocks_makes_or_loses_an_item() => Gen.Select(Gen.Int, Gen.Enum<Deed>().Array[0, 80]).Sample((seed, deeds) =>
    {
        // Start carries saves over, so those of the previous sample must go first.
        Preferences.DeleteAll();
        _clock.Now = Clock.Origin;
        Rand.Seed(seed);
        Start();
        _hands = null;
        var (wood, peels) = (0, 0);
        foreach (var deed in deeds)
        {
            Do(deed, ref wood, ref peels);
            Settle();
            // Wood and peels are counted in raw units and compared after every deed, so a loss
            // shows at the deed that caused it.
            Assert.Equal((wood, peels), (WoodInTable() + WoodAbout(), PeelsInHeap() + PeelsAbout()));
            Assert.InRange(City.StreetTrashCount, 0, City.maxTrashesInCity);
            Assert.InRange(City.SpawnerOf("pile")!.storedItemAmount, 0, 2);
            Assert.All(City.cityTrees, tree => Assert.InRange(tree.fertilizerValue, 0, City.maxFertilizerValue));
        }

        Pass(TimeSpan.FromMinutes(10));
        Assert.DoesNotContain(Table.craftingItems, slot => slot.isCrafting);
        // Ten minutes is ample for a 60-second batch, so one that still waits must be held up by a
        // full output.
        Assert.True(Heap.composingItems.Count == 0 || Heap.IsOutputFull);
        Assert.NotEmpty(City.trashesInCity);
        Assert.NotEmpty(City.requestedItemQuests);
    }, iter: 60, threads: 1);

    [Fact]
    public void Time_away_has_passed_when_the_player_returns()
    {
        Start();
        // The compost goes to the oak alone and one wood leaves the pile. The restart straight
        // after shows that the taken wood was saved before time passes.
        City.fetilizeRequest = new() { isRequest = true, treeId = "oak", itemId = "compost" };
        City.SpawnerOf("pile")!.isTakeItemRequest = true;
        Settle();
        Start();
        Assert.Equal(1, City.SpawnerOf("pile")!.storedItemAmount);

        _clock.Now += TimeSpan.FromHours(7.5);
        Start();

        // After the same 7.5 hours the fertilised oak still has 5, while the elm has run down to
        // 0.
        Assert.Equal([(5, CityTreeStatus.Withering), (0, CityTreeStatus.Withered)], City.cityTrees.Select(tree => (tree.fertilizerValue, tree.status)));
        Assert.Equal((10, 1, 2), (City.trashesInCity.Count, City.requestedItemQuests.Count, City.SpawnerOf("pile")!.storedItemAmount));
        Assert.Equal((-2, 1, 0, 0), (City.cleanlinessValue, City.npcHappinessValue, City.ecoHappinessValue, City.totalHappinessValue));
    }

    [Fact]
    public void Only_the_right_bin_counts_and_every_fifth_item_is_a_bonus()
    {
        Start();
        int bonuses = 0;
        Inventory.onGetTrashStoreBonusReward = () => bonuses++;
        for (int i = 0; i < 6; i++)
        {
            // Both bins are offered the peel, but only the organic one counts it. Six rounds give
            // a total of 6, one bonus at the fifth, and 1 counted towards the next.
            Inventory.trashBins.ForEach(bin => bin.addItemRequest.Ask("peel"));
            Settle();
        }
        Assert.Equal((6, 1, 1), (Inventory.totalTrashStore, Inventory.trashStore, bonuses));
    }

    [Fact]
    public void A_tree_that_the_save_does_not_know_starts_as_in_a_new_town()
    {
        // The record is stamped with the current time, so no decay is due and the oak keeps its
        // 11. The elm has no record and gets the starting 6.
        var oak = new CityTreeSaveData { treeId = "oak", fertilizeValue = 11, lastUpdateTimeTick = _clock.Now.Ticks };
        Preferences.SetString("CitySave", Json.Write(new CitySaveData { cityTreeSaveDatas = [oak] }));
        Start();
        Assert.Equal([11, 6], City.cityTrees.Select(tree => tree.fertilizerValue));
    }

    [Fact]
    public void An_unreadable_save_is_kept_aside_and_the_town_starts_afresh()
    {
        // The JSON breaks off in the middle of a name. The text must survive under a second key,
        // since the fresh town may be saved over the first.
        Preferences.SetString("CitySave", "{\"happ");
        Start();
        Assert.False(City.citySave.IsLoadPending);
        Assert.Equal(6, City.cityTrees[0].fertilizerValue);
        Assert.Equal("{\"happ", Preferences.GetString("CitySave.unreadable"));
    }

    /// <summary>
    /// A slot at work holds its ingredients, and its recipe id equals the item it makes. One stored
    /// plank beside a chair in the making counts 1 + 2 = 3.
    /// </summary>
    private static int WoodInTable() =>
        Table.storeItems.Sum(entry => entry.amount * WoodIn(entry.itemId)) + Table.craftingItems.Sum(slot => slot.isCrafting ? WoodIn(slot.receiptId) : 0);

    private static int WoodIn(string itemId) => itemId switch { "chair" => 2, "plank" or "wood" => 1, _ => 0 };

    private static int PeelsIn(string itemId) => itemId switch { "compost" => 2, "peel" => 1, _ => 0 };

    /// <summary>
    /// Each queued batch and each finished compost stands for two peels: one peel stored, one batch
    /// and one compost make 1 + 2 + 2 = 5.
    /// </summary>
    private static int PeelsInHeap() => Heap.storedItemAmount + 2 * (Heap.composingItems.Count + Heap.outputItem.amount);

    // A record stays in the street while its item is in the hands, until the item is used.
    private IEnumerable<string> Dropped =>
        City.trashesInCity.Where(trash => trash.isDropped && trash.trashId != _hands?.TrashId).Select(trash => trash.itemId);

    /// <summary>
    /// Dropped leaves out the record in the hands, so a held item is counted once.
    /// </summary>
    private int WoodAbout() => Dropped.Sum(WoodIn) + (_hands is { } held ? WoodIn(held.ItemId) : 0);

    // A peel picked up from the street counts from then on; one that lies there as litter does not.
    private int PeelsAbout() => Dropped.Sum(PeelsIn) + (_hands is { } held ? PeelsIn(held.ItemId) : 0);

    /// <summary>
    /// An empty trash id marks an item taken from a station or the pile, with no street record
    /// behind it.
    /// </summary>
    private void Take(string itemId, string trashId = "") => _hands = (itemId, trashId);

    /// <summary>Into a bin, a station or someone's hands: the street forgets the record it came from.</summary>
    private void UseHeld()
    {
        // Removal is only requested here; the record is gone after the next Settle.
        if (_hands is { TrashId.Length: > 0 } held)
            City.removeRequestTrashIdList.Add(held.TrashId);
        _hands = null;
    }

    // As leaving or closing the game does: what the hands hold goes down in the street.
    private void PutDownBeforeLeaving(ref int peels)
    {
        // An item without a record gets one, so it is not lost with the hands. One picked up from
        // the street still has its record there. A peel comes from litter, so it leaves the ledger
        // again, as litter is not counted.
        if (_hands is { TrashId.Length: 0 } held)
            City.KeepDropped(held.ItemId);
        else if (_hands is { ItemId: "peel" })
            peels--;
        _hands = null;
        Settle();
    }

    private static void Settle() => Frames(4);

    private static void Load() => City.citySave.isRequestLoad = Inventory.inventorySave.isRequestLoad = true;

    /// <summary>
    /// Returns how many items went in, so the caller adds to its ledger only what there was room
    /// for.
    /// </summary>
    private static int Put(bool hasRoom, AddItemRequest request, string itemId)
    {
        if (hasRoom)
            request.Ask(itemId);
        return hasRoom ? 1 : 0;
    }

    private void Do(Deed deed, ref int wood, ref int peels)
    {
        bool isEmpty = _hands is null;
        string held = _hands?.ItemId ?? "";
        switch (deed)
        {
            case Deed.AddWood: wood += Put(Table.HasRoomFor("wood"), Table.addItemRequest, "wood"); break;
            case Deed.AddPeel: peels += Put(Heap.HasRoomFor("peel"), Heap.addItemRequest, "peel"); break;
            // This compost is new to the town, not taken from the hands, so it brings two peels'
            // worth into the ledger.
            case Deed.ReturnCompost: peels += 2 * Put(Heap.HasRoomFor("compost"), Heap.addItemRequest, "compost"); break;
            case Deed.CraftChair: Table.craftingItems[0].requestCraft = true; break;
            case Deed.CraftPlank: Table.craftingItems[1].requestCraft = true; break;
            // TakeOne removes the item as part of the condition. The check for empty hands must
            // come first, or the item would be taken with nowhere to go.
            case Deed.TakeChair when isEmpty && Inventory.TakeOne(Table.craftingItems[0].outputItem): Take("chair"); break;
            case Deed.TakePlank when isEmpty && Inventory.TakeOne(Table.craftingItems[1].outputItem): Take("plank"); break;
            case Deed.TakeCompost when isEmpty && Inventory.TakeOne(Heap.outputItem): Take("compost"); break;
            // Wood in the pile is outside the ledger and enters it on being taken. Settling first
            // lets the pile handle the request before any other deed.
            case Deed.TakeFromPile when isEmpty && City.SpawnerOf("pile")!.storedItemAmount > 0:
                City.SpawnerOf("pile")!.isTakeItemRequest = true;
                Settle();
                Take("wood");
                wood++;
                break;
            case Deed.PickUpLitter when isEmpty && City.trashesInCity.Find(trash => !trash.isDropped) is { } litter:
                Take(litter.itemId, litter.trashId);
                peels += PeelsIn(litter.itemId);
                break;
            case Deed.PickUpDropped when isEmpty && City.trashesInCity.Find(trash => trash.isDropped && trash.trashId != _hands?.TrashId) is { } dropped:
                Take(dropped.itemId, dropped.trashId);
                break;
            case Deed.Drop when _hands is { TrashId.Length: 0 }:
                City.KeepDropped(held);
                _hands = null;
                break;
            case Deed.Drop when _hands is not null:
                // Litter put back stops counting, while an item that was dropped before stays in
                // the ledger. If the record no longer exists, nothing is subtracted.
                peels -= PeelsIn(held) * (City.trashesInCity.Find(trash => trash.trashId == _hands.Value.TrashId)?.isDropped == false ? 1 : 0);
                _hands = null;
                break;
            case Deed.PutInTable when held is "wood" or "plank" && Table.HasRoomFor(held):
                Table.addItemRequest.Ask(held);
                UseHeld();
                break;
            case Deed.PutInHeap when held is "peel" or "compost" && Heap.HasRoomFor(held):
                Heap.addItemRequest.Ask(held);
                UseHeld();
                break;
            case Deed.PutInBin when held == "peel":
                Inventory.trashBins[0].addItemRequest.Ask(held);
                // The id is read before UseHeld clears the hands, because the check below needs
                // it.
                string binned = _hands!.Value.TrashId;
                UseHeld();
                peels--;
                Settle();
                Assert.DoesNotContain(City.trashesInCity, trash => trash.trashId == binned);
                break;
            case Deed.GiveWish when held == "chair" && City.requestedItemQuests.Find(quest => quest.itemId == "chair") is { } wish:
                City.giveRequestedItemToNPC = new() { npcId = wish.npcId, itemId = held, isGiveRequested = true };
                // Counted before settling, since the system then handles the gift and removes that
                // one wish.
                int wishes = City.requestedItemQuests.Count;
                UseHeld();
                wood -= 2;
                Settle();
                Assert.Equal(wishes - 1, City.requestedItemQuests.Count);
                break;
            case Deed.Wait: Pass(TimeSpan.FromSeconds(50)); break;
            case Deed.YearsAhead: Pass(TimeSpan.FromDays(1000)); break;
            // Stands for a device clock that is set back, which must not upset stock or saves
            // either.
            case Deed.YearsBack: Pass(TimeSpan.FromDays(-1000)); break;
            case Deed.Reload:
                // The hands are not part of the save, so what they hold has to reach the street
                // before loading replaces the state.
                PutDownBeforeLeaving(ref peels);
                Load();
                break;
            case Deed.Restart:
                PutDownBeforeLeaving(ref peels);
                Start();
                break;
        }
    }

    private void Pass(TimeSpan time)
    {
        _clock.Now += time;
        Settle();
    }

    /// <summary>Starts the game anew on whatever was saved, and enters the town.</summary>
    private void Start()
    {
        // The saved texts are read before the reset and written back after it, so they outlive the
        // restart.
        var saved = new[] { "CitySave", "InventorySave" }.Where(Preferences.Has).ToDictionary(key => key, key => Preferences.GetString(key));
        GameLoop.Reset();
        foreach (var (key, text) in saved)
            Preferences.SetString(key, text);
        // The clock has to be in place before the systems start, or they could read the real time.
        Platform.Clock = _clock;
        GameContent.Register();
        DBLocalizeText.Instance.LoadTextFromJson(StartupDB.Instance._jsonLocalize);
        Assets.Add("test city", () => Json.Read<CityContext>(CityJson));
        Assets.Add("test inventory", () => Json.Read<GameInventoryContext>(InventoryJson));
        ContextManager.AddContext<CityContext>("test city");
        ContextManager.AddContext<GameInventoryContext>("test inventory");
        Main.StartSystems();
        Settle();
        // Loading is finished before auto-save is switched on below; otherwise the fresh town
        // could overwrite the save it was about to load.
        Load();
        Settle();
        City.isActive = City.citySave.isAutoSave = Inventory.inventorySave.isAutoSave = true;
        Settle();
    }

    private sealed class Clock : TimeProvider
    {
        /// <summary>
        /// A fixed start gives each sample the same dates and leaves room for the jumps of a
        /// thousand days either way.
        /// </summary>
        public static readonly DateTimeOffset Origin = new(2030, 1, 1, 0, 0, 0, TimeSpan.Zero);

        public DateTimeOffset Now { get; set; } = Origin;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
