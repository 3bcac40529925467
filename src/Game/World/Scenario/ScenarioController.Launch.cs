/*
 * Takes the player from a mission trigger into a running mission. Entering a trigger offers its
 * action, and LaunchCurrentMission checks the press, clears the town's interface and starts
 * ChangeClothAndLoadCurrenTrigger. That routine dresses the avatar, loads the scene behind the
 * curtain and hands over to StartMission, or brings the player back without stars if the mission
 * is not found. A follow-up mission enters at the routine directly, so the steps of
 * LaunchCurrentMission happen once per chain.
 */
namespace KORVEN.VYK;

public sealed partial class ScenarioController
{
    private const float CurtainSeconds = 1.5f;

    internal VirtualCamera _transformCamera = null!;

    private CameraBrain _cameraBrain = null!;
    private MissionTrigger? _currentMissionTrigger;
    private IMissionController? _currentPlayMission;
    private string currentPlayMissionScene = "";
    /// <summary>
    /// Written only by LaunchCurrentMission, so a chain of missions ends where its first one was
    /// started.
    /// </summary>
    private Vector3 _lastPlayerPosBeforePlayMission;
    private bool _isChangClothAndLoatMission;

    /// <summary>From the press to the last return of a chain; <see cref="IsPlayingMission"/> is only the part in the mission itself.</summary>
    private bool _isPlayingMission;

    public List<MissionTrigger> missionTriggers => MissionTrigger.ActiveTriggers;

    public bool IsPlayingMission => _currentPlayMission.Exists() && _currentPlayMission.MissionModel.IsActive;

    public bool IsOkToPlayMission => !(_isPlayingMission || IsShowingGotStar);

    /// <summary>The avatar is getting ready for a mission, or the mission is being loaded.</summary>
    public bool IsLaunchingMission => _isChangClothAndLoatMission;

    /// <summary>A launch begins.</summary>
    public Signal OnChangeCloth { get; } = new();

    /// <summary>Behind the curtain, just before the mission stands by.</summary>
    public Signal OnWorldExit { get; } = new();

    public Steps ChangeClothAndLoadCurrenTrigger(string missionSceneName, string missionName, SceneObject talkTransform, string clothJson)
    {
        // Raised before the flags below are set, so on a first launch listeners still see
        // _isPlayingMission as false.
        OnChangeCloth.Invoke();
        _isPlayingMission = _isChangClothAndLoatMission = _isDisablePlayerInput = true;
        _transformCamera.SceneObject.Show();
        yield return Wait.For(StartTalking(talkTransform, forcePositionAndRotation: false));
        yield return Wait.For(ChangeCloth(clothJson));

        _transformCamera.SceneObject.Hide();
        _isDisablePlayerInput = false;
        // The callback is empty because this routine times the curtain itself with the wait that
        // follows.
        _transition.LoadingBegin(static () => { });
        yield return Wait.Seconds(CurtainSeconds);

        currentPlayMissionScene = missionSceneName;
        if (!Scenes.IsLoaded(missionSceneName))
            yield return Wait.For(Scenes.LoadAsync(missionSceneName, LoadMode.Additive));
        // The mission is picked by the exact name of its object; without a match the routine falls
        // through to the error path.
        if (FindInterfaces.Find<IMissionController>().Find(it => it.SelfGameObject.Name == missionName) is { } mission)
        {
            yield return Wait.For(StartMission(mission));
            yield break;
        }
        Log.Error($"The scene '{missionSceneName}' holds no mission '{missionName}'.");
        // The avatar is put back first, because ReturnToTown raises OnWorldEnter and the pet then
        // spawns beside it. ReturnToTown also clears the launch flags and lifts the curtain.
        RestorePlayer();
        ReturnToTown(stars: 0);
    }

    private Steps StartMission(IMissionController mission)
    {
        // Once it is in the town's scene, the mission no longer goes away with its own scene,
        // which is why LeaveMission destroys it explicitly.
        mission.SelfGameObject.MoveTo(SceneObject.Scene!);
        yield return Wait.Frame;

        // Left over from an earlier mission, a true here would make LeaveMission count 0 stars.
        IsQuitMission = false;
        OnWorldExit.Invoke();
        // The cut covers any camera change that Standby makes; the town's blend returns one frame
        // later.
        _cameraBrain.DefaultBlend = CameraBlend.Cut;
        mission.Standby();
        yield return Wait.Frame;

        _cameraBrain.DefaultBlend = _townBlend;
        // Must be false before the mission is assigned below, since both WatchForMissionEnd and
        // QuitMission do nothing while it is true.
        IsExitMissionCall = false;
        mission.StartTutorial();
        mission.SelfGameObject.Add(new PlayerInputInjection());
        _currentPlayMission = mission;
        _isChangClothAndLoatMission = false;
        _transition.LoadingEnd();
    }

    private void HookMissionTriggers()
    {
        foreach (var trigger in missionTriggers)
        {
            // Removes the listeners already there, whoever added them, so hooking a trigger again
            // does not double its offer.
            trigger.OnTriggerEnterCustom.RemoveAllListeners();
            trigger.OnTriggerExitCustom.RemoveAllListeners();
            trigger.OnTriggerEnterCustom.AddListener(other => OnMissionTriggerEntered(trigger, other), this);
            trigger.OnTriggerExitCustom.AddListener(other => OnMissionTriggerExited(trigger, other), this);
            BubbleOver(trigger.SceneObject, _bubbleNPCGroup, trigger.ActionID);
        }
    }

    private void OnMissionTriggerEntered(MissionTrigger trigger, Collider other)
    {
        // The bar is hidden during the star scene, so an offer made then waits there for its end.
        if (!IsPlayer(other) || _isPlayingMission)
            return;
        _currentMissionTrigger = trigger;
        UIPlayerActionBar.AddAction(trigger.ActionID);
    }

    private void OnMissionTriggerExited(MissionTrigger trigger, Collider other)
    {
        if (IsPlayer(other))
            UIPlayerActionBar.RemoveAction(trigger.ActionID);
    }

    /// <summary>
    /// The refusals all come before the first change, so a rejected press leaves the town as it
    /// was. A costume that cannot be read is caught here, before the interface is hidden.
    /// </summary>
    private void LaunchCurrentMission(string actionID)
    {
        if (_isLeaving || !IsUIInteractionAvailable())
            return;
        if (_currentMissionTrigger is not { } trigger)
        {
            Log.Info("no interest mission");
            return;
        }
        if (ReadCostume(trigger.PlayerClothJson) is null)
        {
            Log.Error($"{trigger} has a costume that cannot be read: {trigger.PlayerClothJson}");
            return;
        }
        HideMainUI();
        StopRide();
        UIPlayerActionBar.RemoveAction(RideAction);
        UIPlayerActionBar.RemoveAction(actionID);
        // Taken after StopRide, so the avatar's return point is read once it has been told to
        // dismount.
        _lastPlayerPosBeforePlayMission = _playerGameObject.Position;
        StartRoutine(ChangeClothAndLoadCurrenTrigger(
            trigger.TargetMissionSceneName, trigger.TargetMissionName, trigger.SceneObject, trigger.PlayerClothJson));
    }
}
