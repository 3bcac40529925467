/*
 * Plays through carrying in the real town: compost bin, street, food store and saving. Tests enter
 * the town, put an item in the hands with Carry or Hold, then call the trigger handlers and
 * dispatch actions as the action bar would. Results are read after a few frames from three places
 * that have to agree: the inventory and city contexts, the scene objects, and the saved
 * preferences.
 */
namespace Nilowise.Tests;

/// <summary>What the hands hold in the real town, and where it may go.</summary>
public sealed class CarryingTests : TownTest
{
    private static GameInventoryContext Inventory => ContextManager.GetContext<GameInventoryContext>();

    /// <summary>
    /// Single throws unless the town has exactly one bin. This is the bin's stored state, while
    /// CompostBin is its trigger in the scene.
    /// </summary>
    private static CompostBin Heap => Inventory.compostBins.Single();

    private static TriggerEventCompostBin CompostBin => Scenes.Find<TriggerEventCompostBin>()!;

    private static void Carry(string itemId) => World.PickItem(new(Inventory.GetItemById(itemId)!), null);

    [Theory]
    [InlineData("banana_peel", 0, true)]
    [InlineData("banana_peel", 4, false)]
    [InlineData("battery", 0, false)]
    [InlineData("compost", 0, true)]
    public void The_compost_bin_takes_only_what_it_has_room_for_and_the_rest_stays_in_the_hands(string itemId, int stored, bool takes)
    {
        EnterTown();
        Heap.storedItemAmount = stored;
        Carry(itemId);
        World.OnTriggerCompostBinEntered(CompostBin);
        Bar.AddAction(TriggerEventCompostBin.StoreItemCompostBinAction);
        World.DispatchAction(TriggerEventCompostBin.StoreItemCompostBinAction);
        Frames(2);

        Assert.Equal(takes ? null : itemId, World.CarriedItem?.item.itemId);
        // A batch that starts moves scraps out of the store, so both are added up: with 4 scraps
        // per batch, one batch and an empty store still count as 4.
        int scraps = Heap.storedItemAmount + Heap.requireItemAmountPerComposing * Heap.composingItems.Count;
        Assert.Equal(stored + (takes && itemId != "compost" ? 1 : 0), scraps);
        // Finished compost bypasses the scraps and goes straight to the output.
        Assert.Equal(takes && itemId == "compost" ? 1 : 0, Heap.outputItem.amount);
    }

    [Fact]
    public void Picking_up_while_carrying_puts_the_first_item_back_in_the_street()
    {
        EnterTown();
        Carry("drink_can");
        Carry("compost");
        Frames();
        Assert.Equal("compost", World.CarriedItem?.item.itemId);
        var dropped = Assert.Single(Scenes.FindAll<TriggerEventPickUpTrash>(), trash => trash.gameItem.itemId == "drink_can");
        // The object in the scene and the record in the city context must share one trashId.
        Assert.Contains(ContextManager.GetContext<CityContext>().trashesInCity, trash => trash.trashId == dropped.trashId && trash.itemId == "drink_can");
        // The hands are full again, now with the compost, so dropping is still offered.
        Assert.Contains(ScenarioController.DropItemAction, Bar.ActionIDs);
    }

    public enum When { InHands, InMission, OnItsWayFromTheStore }

    // A food from the store is not in the town's item table, a mission takes it out of the hands until it ends, and a food bought is
    // on its way to them for a moment.
    private static void Hold(string itemId, When moment)
    {
        if (moment == When.OnItsWayFromTheStore)
        {
            // Stars to pay for the food.
            Record.TotalStar = 5;
            var store = Scenes.Find<UIFoodStore>(includeHidden: true)!;
            store.SceneObject.Show();
            Frames();
            store.OnClickFoodItem(itemId);
            Scenes.Find<UIFoodStoreItemDetail>(includeHidden: true)!.OnConfirmPurchaseClicked();
            Frames(5);
            // Proves that the purchase is still under way, so the caller tests the moment before
            // the food reaches the hands.
            Assert.True(store.IsDelivering);
            return;
        }
        // Foods are received by id, while other items are looked up in the inventory table.
        if (DBFood.Instance.GetFood(itemId) is not null)
            World.ReceiveFood(itemId);
        else
            Carry(itemId);
        if (moment == When.InMission)
            World.HideMainUI();
    }

    [Theory]
    [InlineData("bouquet")]
    [InlineData("banana")]
    public void What_the_hands_hold_on_leaving_the_town_is_still_in_the_town_afterwards(string itemId)
    {
        EnterTown();
        Hold(itemId, When.InHands);
        Press("Dress");
        // Waits for the end of the change as well, since the scene can count as loaded before
        // that.
        RunUntil(() => Scenes.IsLoaded(ScenarioController.DressingScene) && !Scenes.IsChanging);
        Frames(5);
        Assert.Contains(ContextManager.GetContext<CityContext>().trashesInCity, trash => trash.itemId == itemId);
        // The save must already hold the item before the town is entered again.
        Assert.Contains($"\"{itemId}\"", Preferences.GetString("CitySave"));

        EnterTown();
        Frames(5);
        var lying = Assert.Single(Scenes.FindAll<TriggerEventPickUpTrash>(), trash => trash.gameItem.itemId == itemId);
        // A food has no entry in the inventory table, so the lookup gives null and FOOD is
        // expected.
        Assert.Equal(Inventory.GetItemById(itemId)?.itemType ?? GameItemType.FOOD, lying.gameItem.itemType);
    }

    [Theory]
    [InlineData("bouquet", When.InHands)]
    [InlineData("banana", When.InHands)]
    [InlineData("banana", When.InMission)]
    [InlineData("pad_thai", When.OnItsWayFromTheStore)]
    public void What_the_hands_hold_when_the_game_closes_is_in_the_town_next_time(string itemId, When moment)
    {
        string file = Path.Combine(Path.GetTempPath(), $"{Guid.NewGuid()}.prefs");
        EnterTown();
        Hold(itemId, moment);
        // Opened only after the item is held, so the unique new file shows what quitting writes.
        Preferences.Open(file);
        GameLoop.Quit();
        // Opening it again makes the check read what reached the disk.
        Preferences.Open(file);
        // Comparing the whole list also catches an item saved twice.
        Assert.Equal([itemId], Json.Read<CitySaveData>(Preferences.GetString("CitySave"))!.droppedInCity!);
        Preferences.Close();
        File.Delete(file);
    }

    [Fact]
    public void A_full_compost_bin_says_so_and_leaves_the_item_in_the_hands()
    {
        EnterTown();
        Heap.storedItemAmount = Heap.maxStoredItemAmount;
        Carry("banana_peel");
        World.OnTriggerCompostBinEntered(CompostBin);
        World.DispatchAction(TriggerEventCompostBin.StoreItemCompostBinAction);
        Frames();
        Assert.Equal("banana_peel", World.CarriedItem?.item.itemId);
        // Compares with the localized text, so the test does not depend on the language.
        Assert.Equal(DBLocalizeText.Instance.GetText(ScenarioController.CompostBinFullText), World._uiToast!._textToast.Text);
    }

    [Fact]
    public void The_compost_panel_shows_how_long_a_batch_takes_and_counts_down_each_batch_while_it_rots()
    {
        EnterTown();
        // One scrap short of a batch: the amount shows in the short colour and nothing is rotting
        // yet.
        Heap.storedItemAmount = Heap.requireItemAmountPerComposing - 1;
        World.OnTriggerCompostBinEntered(CompostBin);
        World.DispatchAction(TriggerEventCompostBin.CompostBinAction);
        Frames(2);
        var panel = World.compostBinMenu!;
        Assert.Equal(panel.shortColor, panel.resourceAmountText.Color);
        // The text is a number and a unit; the second word has to be minutes from 60 seconds up.
        Assert.Equal(DBLocalizeText.Instance.GetText(Heap.composingTimeInSecond >= 60 ? "[[minute]]" : "[[second]]"), panel.timeText.Text.Split(' ')[1]);
        Assert.Empty(Scenes.FindAll<CompostBinCraftingContent>());

        // This scrap completes the batch, which empties the store, so the amount is short again
        // while one batch counts down.
        Carry("banana_peel");
        World.OnTriggerCompostBinEntered(CompostBin);
        World.DispatchAction(TriggerEventCompostBin.StoreItemCompostBinAction);
        Frames(3);
        var batch = Assert.Single(Scenes.FindAll<CompostBinCraftingContent>());
        Assert.Equal(CraftingTimes.CountDown(Heap.composingItems.Single().timeRemain), batch.timeCountText.Text);
        Assert.Equal(panel.shortColor, panel.resourceAmountText.Color);

        // Removing the batch from the data alone has to remove its row from the open panel.
        Heap.composingItems.Clear();
        Frames();
        Assert.Empty(Scenes.FindAll<CompostBinCraftingContent>());
    }

    /// <summary>
    /// Minutes are cut off, not rounded: 90 s gives 1 minute, and 59 s stays in seconds.
    /// </summary>
    [Theory]
    [InlineData(90, "1 [[minute]]")]
    [InlineData(60, "1 [[minute]]")]
    [InlineData(59, "59 [[second]]")]
    public void A_duration_is_whole_minutes_from_a_minute_up(int seconds, string text)
    {
        EnterTown();
        var texts = DBLocalizeText.Instance;
        Assert.Equal(text.Replace("[[minute]]", texts.GetText("[[minute]]")).Replace("[[second]]", texts.GetText("[[second]]")), CraftingTimes.Duration(seconds));
    }

    [Fact]
    public void A_thing_lying_in_the_town_is_offered_within_reach_and_picked_up_into_the_hands_while_the_first_goes_to_the_street()
    {
        EnterTown();
        Carry("drink_can");
        var model = new SceneObject("model");
        var lying = new TriggerEventPickUpItem { FilterTag = VYKConstant.PlayerTag, gameItem = Inventory.GetItemById("wood")!, itemObject = model };
        // The item is built here and not by the town, so its enter and exit events are wired to
        // the town by hand.
        lying.OnTriggerEnterCustom.AddListener(_ => World.OnTriggerPickUpItemEntered(lying));
        lying.OnTriggerExitCustom.AddListener(_ => World.OnTriggerPickUpItemExited(lying));
        Scenes.Add(new SceneObject("wood lying", new SphereCollider { IsTrigger = true, Radius = 1 }, lying, model).At(Here));
        Frames(3);
        Assert.Contains(TriggerEventPickUpItem.PickUpItemAction, Bar.ActionIDs);

        World.DispatchAction(TriggerEventPickUpItem.PickUpItemAction);
        Frames(2);
        Assert.Equal("wood", World.CarriedItem?.item.itemId);
        Assert.Equal("", World.CarriedItem?.trashId);
        // The lying object goes, but its model has to outlive it and stay visible.
        Assert.True(model.Exists() && model.IsShown);
        Assert.Null(Scenes.Find("wood lying"));
        Assert.DoesNotContain(TriggerEventPickUpItem.PickUpItemAction, Bar.ActionIDs);
        Assert.Single(Scenes.FindAll<TriggerEventPickUpTrash>(), trash => trash.gameItem.itemId == "drink_can");
    }
}
