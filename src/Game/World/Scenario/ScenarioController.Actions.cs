namespace KORVEN.VYK;

public sealed partial class ScenarioController
{
    /// <summary>Acts on a press of the action bar. An id that is not known here belongs to another listener of the bar.</summary>
    public void DispatchAction(string actionID)
    {
        if (missionTriggers.Any(trigger => trigger.ActionID == actionID))
        {
            LaunchCurrentMission(actionID);
            return;
        }
        if (DispatchCarryAction(actionID) || DispatchCompostAction(actionID) || DispatchCraftAction(actionID))
            return;
        switch (actionID)
        {
            case FixAction: FixCurrentProblem(); break;
            case RideAction: RideNearVehicle(); break;
            case StopRideAction: StopRide(); break;
            case GiveNPCFoodAction: GiveNPCFood(); break;
            case ShowNewsAction: ShowNews(); break;
        }
    }

    private void FindActionBar()
    {
        var bar = Scenes.Find(_uiPlayerActionBarName)!;
        _uiPlayerActionBarCanvasGroup = bar.Require<CanvasGroup>();
        UIPlayerActionBar = bar.Require<IPlayerAction>();
        UIPlayerActionBar.OnSelectAction.AddListener(DispatchAction);
    }
}
