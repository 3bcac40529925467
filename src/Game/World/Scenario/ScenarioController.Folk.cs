/*
 * Lets the avatar feed hungry people and hides or shows the town's strollers. Trigger events keep
 * a list of who is in reach, and the feeding action stays on the bar until that list is empty. A
 * press hands the carried food to a person who asked for it, then takes that person off the list.
 */
namespace KORVEN.VYK;

public sealed partial class ScenarioController
{
    public const string GiveNPCFoodAction = "GiveNPCFood";

    /// <summary>The hungry people within reach, in order of arrival.</summary>
    private readonly List<WonderNPCHungryEvent> _wonderNPCHungryList = [];

    public void OnTriggerGiveNPCFoodActionEntered(WonderNPCHungryEvent hungry)
    {
        Log.Info($"WonderNPCHungryEvent -> OnTriggerGiveNPCFoodActionEntered {hungry.RegisteredName}");
        // People are told apart by RegisteredName, so a second entry under the same name is not
        // listed twice.
        if (_wonderNPCHungryList.Exists(it => it.RegisteredName == hungry.RegisteredName))
            return;
        _wonderNPCHungryList.Add(hungry);
        UIPlayerActionBar.AddAction(GiveNPCFoodAction);
    }

    public void OnTriggerGiveNPCFoodActionExited(WonderNPCHungryEvent hungry)
    {
        Log.Info($"WonderNPCHungryEvent -> OnTriggerGiveNPCFoodActionExited {hungry.RegisteredName}");
        if (_wonderNPCHungryList.RemoveAll(it => it.RegisteredName == hungry.RegisteredName) > 0)
            Log.Info($"WonderNPCHungryEvent -> OnTriggerGiveNPCFoodActionExited -> remove {hungry.RegisteredName}");
        if (_wonderNPCHungryList.Count == 0)
            UIPlayerActionBar.RemoveAction(GiveNPCFoodAction);
    }

    // A food that nobody here asked for stays in the hands, and the avatar's own needs go on.
    private void GiveNPCFood()
    {
        // The earliest arrival with a matching wish is served: if the list wants bread, apple,
        // apple, a carried apple goes to the second person.
        if (CarriedItem is not { } carried || _wonderNPCHungryList.Find(it => it.NeedFoodId == carried.item.itemId) is not { } hungry)
            return;
        hungry.OnReceivedFood(carried.item.itemId);
        ConsumeCarriedItem();
        PlayerSingleton.Instance.PlayerGainedEXP(1);
        _wonderNPCHungryList.Remove(hungry);
        if (_wonderNPCHungryList.Count == 0)
            UIPlayerActionBar.RemoveAction(GiveNPCFoodAction);
        SFXManager.Instance?.PlaySFX(SFX_Name.Correct);
    }

    private void ForgetHungryPeople()
    {
        _wonderNPCHungryList.Clear();
        UIPlayerActionBar.RemoveAction(GiveNPCFoodAction);
    }

    private void ShowStrollers(bool isInTown)
    {
        foreach (var strollers in WonderNpcController.Actives)
        {
            // Outside the town, strollers inside the current mission's object are left as they are
            // and the others are hidden. _currentPlayMission must be set then; in town it is not
            // read.
            if (isInTown || !strollers.SceneObject.IsWithin(_currentPlayMission!.SelfGameObject))
                strollers.SceneObject.SetActiveIfNot(isInTown);
        }
    }
}
