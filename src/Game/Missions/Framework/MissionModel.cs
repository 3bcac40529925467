namespace KORVEN.VYK;

/// <summary>How far a mission has come, and the parts of its scene that every mission has.</summary>
public sealed class MissionModel : BaseModel
{
    public SceneObject MissionCanvas = null!;
    public SceneObject UIMissionFinish = null!;
    public UIMissionTutorial MissionTutorial = null!;
    public bool IsSkipIntro;
    public TimelineDirector? PlayableIntro;
    public TimelineDirector PlayableGoodEnd = null!;
    public TimelineDirector PlayableBadEnd = null!;

    /// <summary>Shown from the first round on.</summary>
    public SceneObject? BlockArea;
    public VirtualCamera? GameVCam;
    public MoraleBarModel MoraleBarModel = new();

    /// <summary>The mission that follows a good ending in place of the return to the town; empty for none.</summary>
    public string NextMissionScene = "";
    public string NextMissionName = "";

    public bool IsActive { get; set; }

    public bool IsTutorial { get; set; }

    /// <summary>A round is on, for practice or for real.</summary>
    public bool IsPlaying { get; set; }

    public bool IsGoodEnd { get; set; }

    /// <summary>Tells the world to leave the mission.</summary>
    public bool IsEndCutsceneDone { get; set; }

    public void Default() => IsActive = IsTutorial = IsPlaying = IsGoodEnd = IsEndCutsceneDone = false;
}
