/*
 * Drives the child's needs, the food store and carried food through their public calls in the full
 * town. Tests usually enter the town, set the needs model directly, run some frames so that
 * components react, and then read the model, the screens or the street. The properties at the top
 * look their objects up on every access, so they follow the current child and town. World owns
 * what the hands carry, and VYKCharacterNeed turns the model's numbers into hunger, toasts and
 * exercise.
 */
namespace Nilowise.Tests;

/// <summary>The avatar's food groups, the food store's purchases and food handed to hungry people, in the real town.</summary>
public sealed class NeedsAndFoodTests : TownTest
{
    private static VYKCharacterNeed Need => Child.SelfGameObject.Require<VYKCharacterNeed>();

    private static CharacterNeedsModel Model => Need.Needs;

    /// <summary>
    /// The store is hidden until it is opened, so the lookup has to include hidden objects.
    /// </summary>
    private static UIFoodStore Store => Scenes.Find<UIFoodStore>(includeHidden: true)!;

    private static UIFoodStoreItemDetail Detail => Scenes.Find<UIFoodStoreItemDetail>(includeHidden: true)!;

    private static UIFoodStoreNeedMeters Preview => Scenes.Find<UIFoodStoreNeedMeters>(includeHidden: true)!;

    private static KVUIToast Toast => Need.uiToast!;

    private static bool IsEatButtonShown => Scenes.Find<VYKCharacterNeed>()!.eatingButton!.SceneObject.IsShown;

    private static FoodModel Food(short protein, short carbohydrate, short fibre, short vitamin, short fat) => new()
    {
        FoodID = "test", Protien = protein, Carbohydrate = carbohydrate, Fibre = fibre, Vitamin = vitamin, Fat = fat,
    };

    /// <summary>
    /// Each group starts at 8 of 10. In the second row protein and carbohydrate reach 11 and fat
    /// reaches 12, so 1 + 1 + 2 = 4 is stored. In the third, fibre and vitamin would reach 17, stop
    /// at 10 and store nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0, 0, 10, 8, 1)]   // protein beyond its maximum is stored
    [InlineData(3, 3, 0, 4, 10, 8, 4)]   // so are carbohydrate and fat, added up
    [InlineData(0, 0, 9, 0, 8, 10, 0)]   // fibre and vitamin beyond theirs are lost
    public void A_meal_fills_the_groups_and_stores_what_protein_carbohydrate_and_fat_bring_too_much(
        short protein, short carbohydrate, short fibre, short fat, float proteinAfter, float fibreAfter, float calories)
    {
        EnterTown();
        (Model.ProteinNeed, Model.CarbohydrateNeed, Model.FibreNeed, Model.VitaminNeed, Model.FatNeed) = (8, 8, 8, 8, 8);
        // An empty store makes the final calorie figure equal to the overflow of this one meal.
        Model.Calorie = 0;
        // The fibre amount is passed for vitamin too, which is why both are checked against the
        // same result.
        Model.Eat(Food(protein, carbohydrate, fibre, fibre, fat));
        Assert.Equal(proteinAfter, Model.ProteinNeed);
        Assert.Equal(fibreAfter, Model.FibreNeed);
        Assert.Equal(fibreAfter, Model.VitaminNeed);
        Assert.Equal(calories, Model.Calorie, 3);
        Assert.Equal(Model.TeethHealthMax - 1, Model.TeethHealth);
    }

    [Fact]
    public void Once_the_calories_are_spent_the_whole_cost_comes_from_the_groups()
    {
        EnterTown();
        Model.Calorie = 2;
        // The 2 stored calories do not reduce the bill: the groups pay for all 5, not for the
        // remaining 3. Carbohydrate falls from 10 to 9.8 and fat to 9.95.
        Model.UseCalorie(5);
        Assert.Equal(0, Model.Calorie);
        Assert.Equal(10 - 0.04f * 5, Model.CarbohydrateNeed, 4);
        Assert.Equal(10 - 0.01f * 5, Model.FatNeed, 4);
    }

    [Fact]
    public void A_hungry_child_walks_slower_until_fed_and_the_town_starts_every_visit_fed()
    {
        EnterTown();
        float full = Child.CharacterControllerModel.MaxSpeed;
        (Model.ProteinNeed, Model.CarbohydrateNeed, Model.FibreNeed, Model.VitaminNeed, Model.FatNeed) = (3, 3, 3, 3, 3);
        // Hunger and speed are worked out as frames run, so the new needs have no effect until
        // then.
        Frames(2);
        Assert.True(Need.IsHungry);
        Assert.True(Child.CharacterControllerModel.MaxSpeed < full);
        Need.EatFood("khao_man_kai");
        Need.EatFood("som_tam");
        Frames(2);
        Assert.False(Need.IsHungry);
        Assert.Equal(full, Child.CharacterControllerModel.MaxSpeed);

        // An emptied group shows that entering the town again refills it and does not carry the
        // old value over.
        Model.FatNeed = 0;
        EnterTown();
        Assert.Equal(Model.FatMaxNeed, Model.FatNeed);
        Assert.Equal(0, Model.Calorie);
    }

    [Fact]
    public void The_store_sells_what_was_confirmed_once_and_hands_it_over_when_closed_on_the_way_where_the_carried_trash_goes_to_the_street()
    {
        Record.TotalStar = 3;
        EnterTown();
        // The hands are filled first, so the delivered food has to push the can out into the
        // street.
        World.PickItem(new(ContextManager.GetContext<GameInventoryContext>().GetItemById("drink_can")!), null);
        Store.SceneObject.Show();
        Frames();
        Store.OnClickFoodItem("pad_thai");
        // Three confirmations follow, two for one dish and one for another. Together they take 2
        // of the 3 stars and bring one pad_thai, because the store is still delivering the first
        // purchase.
        Detail.OnConfirmPurchaseClicked();
        Detail.OnConfirmPurchaseClicked();
        Store.OnClickFoodItem("tom_yum");
        Detail.OnConfirmPurchaseClicked();
        Frames(5);
        Assert.True(Store.IsDelivering);
        // Hiding the screen is what hands the food over, so the hands are checked after it.
        Store.SceneObject.Hide();
        Frames();

        Assert.Equal(1, Record.TotalStar);
        Assert.Equal("pad_thai", World.CarriedItem?.item.itemId);
        Assert.Contains(Scenes.FindAll<TriggerEventPickUpTrash>(), trash => trash.gameItem.itemId == "drink_can");
    }

    [Fact]
    public void The_store_button_looks_like_none_of_the_foods_that_the_eat_button_beside_it_shows()
    {
        EnterTown();
        string store = DBPlayerAction.Instance.GetAction("FoodStore")!.PrefabIconAddressName;
        Assert.DoesNotContain(store, DBFood.Instance.foodModels.Select(food => food.IconAddress));
    }

    [Fact]
    public void Diamonds_that_are_taken_after_the_store_has_closed_put_the_food_in_the_hands_and_the_store_sells_again()
    {
        EnterTown();
        // Deliver is called with the store never shown, as when payment completes late. The food
        // must not wait for a closing that will not come.
        Store.Deliver(DBFood.Instance.GetFood("pad_thai")!, default);
        Frames();
        Assert.Equal("pad_thai", World.CarriedItem?.item.itemId);
        Assert.False(Store.IsDelivering);
    }

    [Fact]
    public void The_panel_shows_the_groups_a_food_holds_and_the_meters_as_they_would_be_after_eating_it()
    {
        EnterTown();
        // Starting from 9, som_tam gives 10 and stays within the maximum, while grilled_fish gives
        // 15. The preview shows the uncapped sum and marks it with another colour.
        Model.ProteinNeed = 9;
        Store.SceneObject.Show();
        Frames();
        Store.OnClickFoodItem("som_tam");
        Frames();
        var protein = Preview._iconMeterFoodNeeds[(int)FoodGroup.Protein];
        Assert.Equal("10", protein.meterText!.Text);
        Assert.False(Detail._foodGroupDetails[(int)FoodGroup.Fat].SceneObject.Active);
        // Six pips stand for a group's amount, and som_tam lights four of them for fibre.
        Assert.Equal([true, true, true, true, false, false], Detail._foodGroupDetails[(int)FoodGroup.Fibre].quantityImages.Select(pip => pip.Active));

        Detail.OnCancelClicked();
        Store.OnClickFoodItem("grilled_fish");
        Frames();
        Assert.Equal("15", protein.meterText!.Text);
        Assert.Equal(Preview._overTextColor, protein.meterText.Color);
        Detail.OnCancelClicked();
        // Cancelling has to take the previewed amount off again, or the meters would go on showing
        // a meal that was not bought.
        Assert.Equal(0, Preview.ExtraOf(FoodGroup.Protein));
    }

    [Fact]
    public void A_meal_tells_each_group_it_brought_in_turn_then_that_it_was_too_much_and_the_next_meal_cuts_in()
    {
        EnterTown();
        Need.EatFood("boiled_egg");
        Frames(2);
        // One message is on the toast and three wait behind it, four in all. After 3.1 more
        // seconds the last one shows, so each lasts about a second.
        Assert.Equal(3, Need.PopUpsWaiting);
        Assert.Contains("+++", Toast._textToast.Text);
        GameLoop.Run(3.1f);
        Assert.Equal(DBLocalizeText.Instance.GetText("[[over_calories]]"), Toast._textToast.Text);
        Assert.Equal(0, Need.PopUpsWaiting);

        Need.EatFood("milk");
        Frames(2);
        // The carrot comes two frames after the milk. Its own messages must start at once, so that
        // its carbohydrate is on the toast 1.1 seconds later.
        Need.EatFood("carrot");
        GameLoop.Run(1.1f);
        Assert.Contains(DBLocalizeText.Instance.GetText("[[carbohydrate]]"), Toast._textToast.Text);
    }

    [Fact]
    public void Hunger_shows_the_bubble_and_the_way_to_the_store_and_opens_its_note_only_once_a_visit()
    {
        EnterTown();
        var (note, arrow) = (Need._foodNeedWaringTextToggleActive!, Need._foodStoreWayPoint!.waypoints[0]);
        Starve();
        Assert.True(Need.IsShowingHungryBubble && arrow.Active && note.IsActive);
        // The note is closed by hand here, so it would be seen if the second hunger opened it
        // again.
        note.ToggleActive();
        Need.EatFood("khao_man_kai");
        Need.EatFood("som_tam");
        Frames(2);
        // The negated "or" demands that bubble and arrow are both gone.
        Assert.False(Need.IsShowingHungryBubble || arrow.Active);

        Starve();
        Assert.True(Need.IsShowingHungryBubble);
        Assert.False(note.IsActive);
    }

    /// <summary>
    /// Puts every group at 3, low enough to count as hungry, and runs two frames so that the needs
    /// component notices.
    /// </summary>
    private static void Starve()
    {
        (Model.ProteinNeed, Model.CarbohydrateNeed, Model.FibreNeed, Model.VitaminNeed, Model.FatNeed) = (3, 3, 3, 3, 3);
        Frames(2);
    }

    [Fact]
    public void While_another_activity_has_the_child_the_needs_wait_and_a_meal_in_the_hands_comes_back_once()
    {
        EnterTown();
        World.ReceiveFood("banana");
        // Hiding the main UI pauses the needs and empties the hands, but the food is remembered
        // for the return.
        World.HideMainUI();
        Assert.False(Need.IsActive);
        Assert.Null(World.CarriedItem);
        (Model.ProteinNeed, Model.CarbohydrateNeed, Model.FibreNeed, Model.VitaminNeed, Model.FatNeed) = (3, 3, 3, 3, 3);
        Frames(2);
        Assert.False(Need.IsHungry);
        // With no stored calories a sit-up would be paid from the groups, so fat staying at 3
        // shows that the exercise did not run.
        Need.PlaySitUps();
        Frames(60);
        Assert.Equal(0, Model.Calorie);
        Assert.Equal(3, Model.FatNeed);

        World.ShowMainUI();
        Frames(2);
        Assert.True(Need.IsHungry);
        Assert.Equal("banana", World.CarriedItem?.item.itemId);
        Assert.True(IsEatButtonShown);
        World.RemoveCarriedItem();
        // The remembered banana was given back by the first call, so a second one must not create
        // another.
        World.ShowMainUI();
        Assert.Null(World.CarriedItem);
    }

    [Fact]
    public void A_thing_that_is_not_food_goes_down_in_the_street_when_the_pet_screen_pauses_the_needs()
    {
        EnterTown();
        World.PickItem(new(ContextManager.GetContext<GameInventoryContext>().GetItemById("drink_can")!), null);
        // Unlike food, which is kept for later, the can becomes street trash and is not returned
        // when the pet screen closes.
        World.ShowUIPetManager();
        Frames(2);
        Assert.False(Need.IsActive);
        Assert.Null(World.CarriedItem);
        Assert.Contains(Scenes.FindAll<TriggerEventPickUpTrash>(), trash => trash.gameItem.itemId == "drink_can");
        World.DisablePetManagerCamera();
        Assert.True(Need.IsActive);
        Assert.Null(World.CarriedItem);
    }

    [Fact]
    public void Dropped_food_keeps_its_data_and_is_eaten_from_the_hands_after_it_is_picked_up_and_a_mission_came_between()
    {
        EnterTown();
        // The list is held from here on, and the later checks read the same list to see the
        // dropped record come and go.
        var street = ContextManager.GetContext<CityContext>().trashesInCity;
        World.ReceiveFood("banana");
        World.DispatchAction(ScenarioController.DropItemAction);
        Frames(2);
        var lying = Scenes.FindAll<TriggerEventPickUpTrash>().Single(trash => trash.gameItem.itemId == "banana");
        Assert.Equal(GameItemType.FOOD, lying.gameItem.itemType);
        Assert.Contains(street, trash => trash.trashId == lying.trashId);
        // Picking up takes two steps: entering the trigger names the item within reach, and the
        // action then takes it.
        World.OnTriggerPickUpTrashEntered(lying);
        World.DispatchAction(TriggerEventPickUpTrash.PickUpTrashAction);
        Frames(2);
        World.HideMainUI();
        World.ShowMainUI();
        Assert.True(IsEatButtonShown);
        // Leaves 5 free in the group, so the banana's whole amount can show in the sum below
        // without being cut at the maximum.
        Model.CarbohydrateNeed = 5;
        Need.EatCarryFood();
        Frames(2);
        Assert.Null(World.CarriedItem);
        Assert.Equal(5 + DBFood.Instance.GetFood("banana")!.Carbohydrate, Model.CarbohydrateNeed);
        Assert.DoesNotContain(ScenarioController.DropItemAction, Bar.ActionIDs);
        Assert.False(IsEatButtonShown);
        Assert.DoesNotContain(street, trash => trash.itemId == "banana");
    }

    [Fact]
    public void Hiding_the_avatar_mid_brush_gives_back_the_joystick_and_movement_and_lets_it_brush_again()
    {
        EnterTown();
        // Teeth below their maximum make brushing possible, and the unchanged 3 at the end shows
        // that a broken-off brush earns nothing.
        Model.TeethHealth = 3;
        Need.PlayBrushTeeth();
        Frames(2);
        Assert.True(Need.IsBrushingTeeth);
        Assert.False(CanPress("$Joystick"));

        Child.SelfGameObject.Hide();
        Frames();
        Child.SelfGameObject.Show();
        Frames(2);
        Assert.False(Need.IsBrushingTeeth);
        Assert.True(CanPress("$Joystick"));
        Assert.True(Child.IsEnableMove);
        Assert.Equal(3, Model.TeethHealth);
        Assert.True(Need.CanBrushTeeth);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void Running_costs_as_much_a_second_at_any_frame_rate(int framesPerSecond)
    {
        EnterTown();
        // A full store keeps the cost in one number, since an empty one would charge the food
        // groups.
        Model.Calorie = Model.CalorieMax;
        Input.Push(InputEvent.Down(Key.D));
        // Steps of 1/30 or 1/120 second add up to the same two seconds, so both rates must land in
        // one range.
        for (int frame = 0; frame < 2 * framesPerSecond; frame++)
            GameLoop.Step(1f / framesPerSecond);
        Input.Push(InputEvent.Up(Key.D));
        Frames();

        // Nearly two seconds of running, less the moment of speeding up.
        float used = Model.CalorieMax - Model.Calorie;
        // The rate is multiplied by seconds of running here, so the model charges it per second.
        Assert.InRange(used, 1.5f * Model.RunningCalorieUsePerMinute, 2.05f * Model.RunningCalorieUsePerMinute);
    }

    [Fact]
    public void The_child_feels_strong_once_when_the_stored_energy_drops_through_two_fifths_and_exercises_no_more_meanwhile()
    {
        EnterTown();
        int strong = 0;
        Need.OnFeelStrong.AddListener(() => strong++);
        // One calorie above the threshold, so a single sit-up takes the store down to exactly two
        // fifths.
        Model.Calorie = 0.4f * Model.CalorieMax + 1;
        Need.PlaySitUps();
        Frames(60);
        Assert.Equal(1, strong);
        // Pressed while the child still feels strong, so it must cost nothing. The same push-up is
        // paid for once 1.5 seconds have passed.
        Need.PlayPushUps();
        Frames(6);
        Assert.Equal(0.4f * Model.CalorieMax, Model.Calorie, 3);

        GameLoop.Run(1.5f);
        Need.PlayPushUps();
        GameLoop.Run(1);
        Assert.Equal(0.4f * Model.CalorieMax - Model._pushupCalorieUse, Model.Calorie, 3);
        Assert.Equal(1, strong);
    }

    [Fact]
    public void A_sit_up_that_is_pressed_again_before_it_ends_is_one_sit_up()
    {
        EnterTown();
        Model.Calorie = Model.CalorieMax;
        Need.PlaySitUps();
        Frames(6);
        // Both presses fall within the running sit-up and must be neither charged nor queued, so
        // one sit-up is the whole cost after it ends.
        Need.PlaySitUps();
        Need.PlayPushUps();
        Frames(60);
        Assert.Equal(Model.CalorieMax - Model._situpCalorieUse, Model.Calorie, 3);

        Need.PlayPushUps();
        Frames(60);
        Assert.Equal(Model.CalorieMax - Model._situpCalorieUse - Model._pushupCalorieUse, Model.Calorie, 3);
    }

    [Fact]
    public void The_store_opens_once_behind_its_camera_with_no_way_home_and_closing_it_twice_closes_it_once()
    {
        EnterTown();
        // Closing a store that is not open must leave the way home in place.
        World.CloseFoodStoreUI();
        Frames();
        Assert.True(World.IsShowHomenQuit);

        World.ShowFoodStoreUI();
        // The second call arrives while the camera is still on its way and must not start another
        // opening.
        World.ShowFoodStoreUI();
        Frames(2);
        Assert.False(Store.SceneObject.IsShown, "the screen waits for the camera");
        Assert.True(World._foodStoreCamera!.SceneObject.IsShown);
        Assert.False(World.IsShowHomenQuit);
        GameLoop.Run(1.2f);
        Assert.True(Store.SceneObject.IsShown);

        World.CloseFoodStoreUI();
        World.CloseFoodStoreUI();
        Frames(2);
        Assert.False(Store.SceneObject.IsShown);
        Assert.False(World._foodStoreCamera.SceneObject.IsShown);
        // The way home and the buy action come back after the camera has returned, not at the
        // moment the screen hides.
        GameLoop.Run(1.2f);
        Assert.True(World.IsShowHomenQuit);
        Assert.Contains(TriggerFoodStore.BuyAction, Bar.ActionIDs);
        Assert.False(World.IsShowingFoodStore);
    }
}
