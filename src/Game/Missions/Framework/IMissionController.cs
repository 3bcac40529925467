namespace KORVEN.VYK;

/// <summary>A mission as the world drives it: <see cref="Standby"/>, a frame later <see cref="StartTutorial"/>, and last <see cref="Deactive"/>.</summary>
public interface IMissionController : IComponent
{
    MissionModel MissionModel { get; set; }

    SceneObject SelfGameObject { get; }

    Signal OnStartTutorial { get; }

    Signal OnStartRealGame { get; }

    Signal OnFinishGame { get; }

    /// <summary>Shows a freshly loaded mission and builds what it needs once.</summary>
    void Standby();

    /// <summary>Hides the mission and gives back the camera, the joystick and the player.</summary>
    void Deactive();

    /// <summary>Runs before every practice round and before the real one.</summary>
    void InitGameParamAndPosition();

    void StartTutorial();

    void StartGame();

    /// <summary>The rules of one frame. The real round must be ended in here, by clearing <see cref="MissionModel.IsPlaying"/>.</summary>
    void UpdateMission();

    void PlayIntro();

    void PlayGoodEnd();

    void PlayBadEnd();

    void OnIntroComplete();

    void OnGoodEndComplete();

    void OnBadEndComplete();

    bool IsGetGoodResult();
}
