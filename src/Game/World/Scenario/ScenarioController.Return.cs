namespace KORVEN.VYK;

public sealed partial class ScenarioController
{
    internal Button _buttonQuitMission = null!;
    internal KVUIYesNo _confirmQuitMission = null!;

    private CameraBlend _townBlend;

    /// <summary>The return has been started, so that one ending starts one return.</summary>
    public bool IsExitMissionCall { get; private set; }

    public bool IsQuitMission { get; private set; }

    /// <summary>The avatar is back in the town, behind the curtain.</summary>
    public Signal OnWorldEnter { get; } = new();

    private void BindQuitFlow()
    {
        _toggleHomeAndQuit.OnToggleObject.AddListener(_ => AskToQuit(false), this);
        _buttonQuitMission.Clicked.AddListener(() => AskToQuit(true), this);
        _confirmQuitMission.OnNo += () => AskToQuit(false);
        _confirmQuitMission.OnYes += QuitMission;
    }

    private void AskToQuit(bool isAsking)
    {
        _confirmQuitMission.Message = DBLocalizeText.Instance.GetText("[[quit_mission]]");
        _confirmQuitMission.SceneObject.SetActiveIfNot(isAsking);
        _buttonQuitMission.SceneObject.SetActiveIfNot(!isAsking);
    }

    // A mission that has ended by itself while the question stood keeps its stars.
    private void QuitMission()
    {
        if (!IsPlayingMission || IsExitMissionCall)
            return;
        IsQuitMission = true;
        _currentPlayMission!.MissionModel.IsEndCutsceneDone = true;
    }

    private void WatchForMissionEnd()
    {
        if (IsExitMissionCall || _currentPlayMission is not { MissionModel.IsEndCutsceneDone: true })
            return;
        IsExitMissionCall = true;
        var model = _currentPlayMission.MissionModel;
        if (!string.IsNullOrEmpty(model.NextMissionScene) && string.IsNullOrEmpty(model.NextMissionName))
            Log.Error($"undefined next mission gameobject name for scene {model.NextMissionScene}");
        _transition.LoadingBegin(LeaveMission);
    }

    private void LeaveMission()
    {
        var mission = _currentPlayMission!;
        var model = mission.MissionModel;
        _currentPlayMission = null;
        mission.Deactive();
        mission.SelfGameObject.Destroy();
        RestorePlayer();
        CutToTownCamera();

        int stars = IsQuitMission ? 0 : model.MoraleBarModel.CurrentStar;
        if (stars > 0 && model is { NextMissionScene: { Length: > 0 } nextScene, NextMissionName: { Length: > 0 } nextName })
            Scenes.Unload(currentPlayMissionScene).Then(() => StartRoutine(ChangeClothAndLoadCurrenTrigger(nextScene, nextName, _playerGameObject, "")));
        else
            ReturnToTown(stars);
    }

    private void RestorePlayer()
    {
        var player = PlayerCharacterControler;
        // A jump or a stun would make the avatar ignore the warp.
        player.StopJump();
        player.StopStun();
        player.StopRide(_playerGameObject.Position);
        _playerGameObject.Show();
        player.IsEnableMove = player.IsEnableRotation = true;
        player.SetDestination(_lastPlayerPosBeforePlayMission, isWarp: true);
        _playerGameObject.Rotation = Rotations.Yaw(FacingTheCamera);
        TakeOffCostume();
    }

    private void CutToTownCamera()
    {
        _cameraBrain.DefaultBlend = CameraBlend.Cut;
        StartRoutine(Resume());

        Steps Resume()
        {
            yield return Wait.EndOfFrame;
            _cameraBrain.DefaultBlend = _townBlend;
        }
    }

    private void ReturnToTown(int stars)
    {
        _isPlayingMission = _isChangClothAndLoatMission = false;
        ShowMainUI();
        OnWorldEnter.Invoke();
        // Scenes change in the order asked for, so any district that a listener has just asked for is there when the curtain lifts.
        Scenes.Unload(currentPlayMissionScene).Then(() =>
        {
            PlayerSingleton.Instance.PlayerModel.TotalStar += stars;
            _transition.LoadingEnd();
        });
    }
}
