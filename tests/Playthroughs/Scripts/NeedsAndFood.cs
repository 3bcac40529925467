using Nilowise.Content;

namespace Nilowise.Playthroughs;

/// <summary>
/// Walking about makes the child hungry and slow; the food store sells a meal for stars, which lands in the hands and is eaten with
/// the eat button; a dropped meal can be picked up and eaten still; meals cost the teeth, which brushing mends; exercise burns
/// calories; and a hungry person is glad of the food they asked for.
/// </summary>
internal sealed class NeedsAndFood : Playthrough
{
    private const int StarsAtFirst = 10;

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
        Shot("hungry");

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
        ExpectEqual(fullSpeed, Child.CharacterControllerModel.MaxSpeed, "the full speed back");
        Shot("fed");

        foreach (string fruit in new[] { "banana", "apple" })
        {
            BuyFood(fruit);
            Press("Eat");
            WaitUntil(() => World.CarriedItem is null, what: $"the {fruit} eaten");
        }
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

    private static void BuyFood(string foodId)
    {
        WalkToAction(TownPlaces.FoodStore.Position, TriggerFoodStore.BuyAction);
        PressAction(TriggerFoodStore.BuyAction);
        WaitUntil(() => IsShown("Food store"), what: "the food store");
        Pause(1);
        Shot("food-store");
        Press(Scenes.FindAll<UIFoodStoreItem>().Single(tile => tile.FoodId == foodId).SceneObject);
        WaitUntil(() => CanPress("Food panel/Yes"), what: "the panel of the food");
        Pause(0.8f);
        Shot("food-panel");
        Press("Food panel/Yes");
        Pause(0.5f);
        Shot("flying-food");
        WaitUntil(() => World.CarriedItem?.item.itemId == foodId, what: "the meal in the hands");
        Press("Food store/Close");
        WaitForTown();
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
        BuyFood(need.foodId);
        // Another hungry person on the way offers the same action, for a food that the child does not carry.
        WalkTo(person.Position, within: 1);
        WaitUntil(() => Offers(ScenarioController.GiveNPCFoodAction), what: "the hungry person within reach");
        Shot("hungry-person");
        PressAction(ScenarioController.GiveNPCFoodAction);
        WaitUntil(() => World.CarriedItem is null && !hunger.Hungry.Contains(need), what: "the person fed");
        Shot("shared");
    }
}
