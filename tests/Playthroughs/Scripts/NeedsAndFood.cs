using Nilowise.Content;

namespace Nilowise.Playthroughs;

/// <summary>
/// Walking about makes the child hungry and slow, with a bubble, an arrow to the food store and a note on the HUD; the food groups
/// open under the meters; the store shows what a food holds and what eating it would do, and the meal flies to the hands and is
/// eaten with the eat button, each group it brings told in turn; a dropped meal can be picked up and eaten still; too much food
/// stores energy and meals wear the teeth, each with its warning, and brushing mends them; exercise burns calories; and a hungry
/// person is glad of the food they asked for.
/// </summary>
internal sealed class NeedsAndFood : Playthrough
{
    private const int StarsAtFirst = 20;

    public override string[] Languages => BothLanguages;

    public override Run[] Runs =>
        [new(EatAndShare) { Prepare = () => Preferences.SetString(VYKConstant.PrefPlayerData, new PlayerModel { TotalStar = StarsAtFirst }.ToJson()) }];

    private static VYKCharacterNeed Needs => Child.SelfGameObject.Require<VYKCharacterNeed>();

    private static void EatAndShare()
    {
        BootToTown();
        float fullSpeed = Child.CharacterControllerModel.MaxSpeed;
        Expect(!Needs.IsHungry, "a fed child on arrival");
        WalkUntilHungry();
        Expect(Child.CharacterControllerModel.MaxSpeed < fullSpeed, "a hungry child to walk slower");
        Expect(Needs.IsShowingHungryBubble && IsShown("food store/waypoint") && IsShown("Food/Warning"), "the bubble, the arrow and the warning");
        WaitUntil(() => CanPress("Hungry note/Close"), what: "the note that says where to find food");
        Shot("hungry");
        Press("Hungry note/Close");
        Press("Food");
        WaitUntil(() => IsShown("Food groups"), what: "the five food groups");
        Pause(0.5f);
        Shot("food-groups");
        Press("Food");
        WaitUntil(() => !IsShown("Food groups"), what: "the food groups closed");

        BuyFood("pad_thai");
        ExpectEqual(StarsAtFirst - DBFood.Instance.GetFood("pad_thai")!.Cost, Record.TotalStar, "the stars after the meal");
        ExpectEqual("pad_thai", World.CarriedItem?.item.itemId, "the meal in the hands");
        Shot("carrying-meal");

        PressAction(ScenarioController.DropItemAction);
        WaitUntil(() => World.CarriedItem is null, what: "the meal put down");
        Expect(!CanPress("Eat"), "no eat button with empty hands");
        PressAction(TriggerEventPickUpTrash.PickUpTrashAction);
        WaitUntil(() => World.CarriedItem?.item.itemId == "pad_thai", what: "the meal picked up again with its own data");

        float before = Needs.Needs.AverageNeed;
        Press("Eat");
        WaitUntil(() => World.CarriedItem is null, what: "the meal eaten");
        Expect(Needs.Needs.AverageNeed > before, "the food groups to fill");
        Expect(!Needs.IsHungry, "a fed child after the meal");
        WaitUntil(() => Needs.uiToast!.SceneObject.IsShown && Needs.PopUpsWaiting < 4, what: "what the meal brought, a group at a time");
        Pause(0.3f);
        Shot("meal-pop-up");
        ExpectEqual(fullSpeed, Child.CharacterControllerModel.MaxSpeed, "the full speed back");
        Shot("fed");

        EatInTheStore("banana");
        BuyFood("apple");
        EatWhileAdvised();
        EatTooMuch();
        BrushTeeth();
        Exercise();
        FeedAHungryPerson();
    }

    /// <summary>Laps between the store and the square; running costs calories and then the food groups.</summary>
    private static void WalkUntilHungry()
    {
        var (store, square) = (TownPlaces.FoodStore.Position, TownPlaces.Start.Position);
        for (int lap = 0; lap < 100 && !Needs.IsHungry; lap++)
        {
            WalkTo(store, until: () => Needs.IsHungry);
            WalkTo(square, until: () => Needs.IsHungry);
        }
        Expect(Needs.IsHungry, "the child to get hungry from walking about");
    }

    /// <summary>The store's own eat button, with what the meal brought told over the open store.</summary>
    private static void EatInTheStore(string foodId)
    {
        BuyInTheStore(foodId);
        Press("Food store/Eat");
        WaitUntil(() => World.CarriedItem is null, what: $"the {foodId} eaten");
        var pill = Needs.uiToast!.SceneObject.Child("Pill")!;
        WaitUntil(() => pill.IsShown, what: "what the meal brought");
        Pause(0.4f);
        ExpectEqual(null, UserInterface.CoverOf(pill), "nothing over the pop-up");
        Shot("pop-up-over-store");
        Press("Food store/Close");
        WaitForTown();
    }

    /// <summary>What a meal brought, told while the nurse gives advice: both are read at the top, and neither covers the other.</summary>
    private static void EatWhileAdvised()
    {
        var advice = Scenes.Find<UINoticeAdvicePanelManager>()!;
        WaitUntil(() => advice.IsOpen, 120, "the nurse's advice");
        Pause(1.2f);
        Press("Eat");
        var pill = Needs.uiToast!.SceneObject.Child("Pill")!;
        WaitUntil(() => pill.IsShown, what: "what the apple brought");
        Pause(0.4f);
        Expect(advice.IsOpen, "the advice still open");
        var toast = pill.Require<UIRect>().ScreenArea;
        foreach (var notice in FindAll("HUD/Notices").SelectMany(ShownBelow).Where(it => it.Get<Image>() is not null))
        {
            var area = notice.Require<UIRect>().ScreenArea;
            Expect(!area.Overlaps(toast), $"{notice} at {area} to stay clear of the pop-up at {toast}");
        }
        Shot("pop-up-and-advice");
        WaitUntil(() => World.CarriedItem is null, what: "the apple eaten");
    }

    private static void BuyFood(string foodId)
    {
        BuyInTheStore(foodId);
        Press("Food store/Close");
        WaitForTown();
    }

    private static void BuyInTheStore(string foodId)
    {
        WalkToAction(TownPlaces.FoodStore.Position, TriggerFoodStore.BuyAction);
        PressAction(TriggerFoodStore.BuyAction);
        WaitUntil(() => IsShown("Food store"), what: "the food store");
        Pause(1);
        Shot("food-store");
        Press(Scenes.FindAll<UIFoodStoreItem>().Single(tile => tile.FoodId == foodId).SceneObject);
        WaitUntil(() => CanPress("Food panel/Yes"), what: "the panel of the food");
        var food = DBFood.Instance.GetFood(foodId)!;
        var preview = Scenes.Find<UIFoodStoreNeedMeters>()!;
        Expect(FoodGroups.All.All(group => preview.ExtraOf(group) == group.In(food)), "the meters to show the food added");
        Expect(FoodGroups.All.All(group => IsShown($"Food panel/Contents/{group.Name()}") == group.In(food) > 0), "a row for each group the food holds");
        Pause(0.8f);
        Shot("food-panel");
        Press("Food panel/Yes");
        Pause(0.5f);
        Shot("flying-food");
        WaitUntil(() => World.CarriedItem?.item.itemId == foodId, what: "the meal in the hands");
    }

    /// <summary>Protein and fat beyond what the body needs are stored as energy, and six meals make the teeth ache.</summary>
    private static void EatTooMuch()
    {
        foreach (string food in new[] { "boiled_egg", "milk", "carrot" })
        {
            BuyFood(food);
            Press("Eat");
            WaitUntil(() => World.CarriedItem is null, what: $"the {food} eaten");
        }
        var model = Needs.Needs;
        Expect(model.Calorie > model.CalorieMax / 2 && model.TeethHealth < model.TeethHealthMax / 2, "energy stored and aching teeth");
        WaitUntil(() => IsShown("Energy/Warning") && IsShown("Teeth/Warning") && CanPress("Teeth note/Close"), what: "the energy and teeth warnings");
        Pause(0.8f);
        Shot("warnings");
        Press("Energy note/Close");
        Press("Teeth note/Close");
    }

    private static void BrushTeeth()
    {
        var model = Needs.Needs;
        Expect(model.TeethHealth < model.TeethHealthMax * 0.8f, "three meals to wear the teeth");
        WalkToAction(TownPlaces.ToothBrushing.Position, "BrushTeeth");
        float before = model.TeethHealth;
        PressAction("BrushTeeth");
        WaitUntil(() => Needs.IsBrushingTeeth, what: "the brushing to start");
        Pause(1);
        Expect(!CanPress("$Joystick"), "no joystick while brushing");
        Shot("brushing");
        WaitUntil(() => !Needs.IsBrushingTeeth, what: "the brushing to end");
        ExpectEqual(Math.Min(before + model.TeethHealthMax / 2, model.TeethHealthMax), model.TeethHealth, "the teeth after brushing");
        WaitForTown();
    }

    private static void Exercise()
    {
        WalkToAction(TownPlaces.Exercise.Position, "SitUps");
        var model = Needs.Needs;
        var (calories, average) = (model.Calorie, model.AverageNeed);
        PressAction("SitUps");
        Pause(0.6f);
        Shot("sit-ups");
        Pause(1.5f);
        PressAction("PushUps");
        Pause(0.6f);
        Shot("push-ups");
        Pause(1.5f);
        Expect(model.Calorie < calories || model.AverageNeed < average, "exercise to burn stored calories, or else the food groups");
    }

    private static void FeedAHungryPerson()
    {
        var hunger = Scenes.Find<WonderNPCHungryEventManager>()!;
        WaitUntil(() => hunger.Hungry.Count > 0, 200, "someone in the town to get hungry");
        var need = hunger.Hungry[0];
        var person = WonderNpcManager.Instance.GetRegisterNPC(need.npcName)!;
        Expect(person.Get<WonderNPCHungryEvent>() is not null, "a bubble and a reach on the hungry person");
        // Asked afresh each time: a district that streams out and in again brings a new copy of its people.
        var seen = person.Position;
        Vector3 Where() => WonderNpcManager.Instance.GetRegisterNPC(need.npcName) is { } now ? seen = now.Position : seen;
        BuyFood(need.foodId);
        // Another hungry person on the way offers the same action, so go by the distance. They may stroll on, or stand against
        // something: follow them, now and then from another side, until they are within reach.
        bool IsNear() => Vector3.Distance(Here, Where()) < 1.2f;
        for (int step = 0; step < 30 && !IsNear(); step++)
        {
            var aim = Where();
            if (step % 3 == 2)
                aim += new Vector3(MathF.Sin(step * MathF.PI / 4), 0, MathF.Cos(step * MathF.PI / 4));
            if (Navigation.Sample(aim, 0.5f, out _))
                WalkTo(aim, within: 0.5f, until: IsNear);
        }
        WaitUntil(() => Offers(ScenarioController.GiveNPCFoodAction), what: "the hungry person within reach");
        Shot("hungry-person");
        PressAction(ScenarioController.GiveNPCFoodAction);
        WaitUntil(() => World.CarriedItem is null && !hunger.Hungry.Contains(need), what: "the person fed");
        Shot("shared");
    }
}
