/*
 * Switches the town's interface between its states. SetMainUI hides or shows the side panel, the
 * food bubbles, the waypoints and the trash together and pauses or resumes the needs with them,
 * while ShowWhatSuitsTheMoment derives the rest from whether a mission is active. The switches set
 * plain values and count no callers, so the last call wins, and the pet and pose screens write to
 * some of the same groups.
 */
namespace KORVEN.VYK;

public sealed partial class ScenarioController
{
    public const string HomeName = "$Home";
    public const string QuitMissionName = "$QuitMission";

    internal CanvasGroup mainCanvasGroup = null!;
    internal CanvasGroup _subUIPanelCanvasGroup = null!;
    internal CanvasGroup _interactionButtonsCanvasGroup = null!;
    internal CanvasGroup _niloRewardBarCanvasGroup = null!;
    internal CanvasGroup foodNeedBubbleGroup = null!;
    internal ToggleObjectGroup _toggleHomeAndQuit = null!;
    internal SceneObject cityWaypointsGroup = null!;
    internal SceneObject trashesInCityGroup = null!;

    private CanvasGroup _uiPlayerActionBarCanvasGroup = null!;

    public ScreenFadeCanvas ScreenFadeCanvas => field ??= ScreenFadeCanvas.Find();

    public bool IsShowHomenQuit
    {
        get;
        // The initial value goes straight to the backing field, so this setter does not run before
        // _toggleHomeAndQuit is assigned.
        set => _toggleHomeAndQuit.SceneObject.SetActiveIfNot(field = value);
    } = true;

    /// <summary>
    /// Puts away the side panel and whatever else would distract, and pauses the needs. Whoever calls this calls <see cref="ShowMainUI"/>
    /// when done.
    /// </summary>
    public void HideMainUI() => SetMainUI(false);

    public void ShowMainUI() => SetMainUI(true);

    public void HideUIPlayerActionBar()
    {
        _uiPlayerActionBarCanvasGroup.Alpha = 0;
        Log.Info(nameof(HideUIPlayerActionBar));
    }

    public void ShowUIPlayerActionBar()
    {
        _uiPlayerActionBarCanvasGroup.Alpha = 1;
        Log.Info(nameof(ShowUIPlayerActionBar));
    }

    /// <summary>
    /// Changes the active state, while the two methods above write only an alpha, so neither undoes
    /// the other.
    /// </summary>
    public void UpdateActionBarVisibility() => UIPlayerActionBar.SelfGameObject.SetActiveIfNot(IsOkToPlayMission);

    private void SetMainUI(bool isShown)
    {
        _subUIPanelCanvasGroup.Interactable = _subUIPanelCanvasGroup.BlocksInput = isShown;
        _subUIPanelCanvasGroup.Alpha = foodNeedBubbleGroup.Alpha = isShown ? 1 : 0;
        cityWaypointsGroup.SetActiveIfNot(isShown);
        trashesInCityGroup.SetActiveIfNot(isShown);
        if (isShown)
        {
            ResumeNeeds();
            return;
        }
        ForgetHungryPeople();
        PauseNeeds();
    }

    private void ShowWhatSuitsTheMoment()
    {
        // A launch still counts as town: until StartMission assigns the mission, IsPlayingMission
        // is false although _isPlayingMission is already true.
        bool isInTown = !IsPlayingMission;
        _toggleHomeAndQuit.CurrentObjectName = isInTown ? HomeName : QuitMissionName;
        foreach (var trigger in missionTriggers)
            trigger.SceneObject.SetActiveIfNot(isInTown);
        // The givers' bubbles would crowd the store's close-up and its screen.
        _bubbleNPCGroup.SetActiveIfNot(isInTown && !_isShowFoodStore);
        _bubbleProblemGroup.SetActiveIfNot(isInTown);
        RefreshProblemBubbles();
        ShowStrollers(isInTown);
    }
}
