namespace KORVEN.VYK;

/// <summary>
/// What all missions share: practice rounds until Ready, the intro, the countdown, the real round and an ending. An override calls
/// the base first. The mission's own routines and delayed calls belong to the round, and are cancelled by the next reset.
/// </summary>
public abstract partial class Mission_Base : Component, IMissionController
{
    public const string MoraleBarAddress = "ui_morale_bar";

    private static readonly Rect WholeScreen = new(0, 0, 1, 1);
    private static readonly Rect AboveTutorial = new(0, 0.14f, 1, 0.86f);

    internal float _restartTutorialAfter = 3;
    protected internal MissionModel _model = new();
    internal TimelineDirector? timeline321Prefab;
    internal string _joystickName = "$Joystick";
    internal string _playerGameObjectName = VYKConstant.PlayerControllerName;

    protected Camera? _mainCamera;
    protected IMoraleBar _moralBar = null!;

    private float _endgameDuration;
    private ScreenFadeCanvas _screenFadeCanvas = null!;
    private Joystick? _joystick;
    private ICharacterController? _playerCharacterController;

    public MissionModel MissionModel
    {
        get => _model;
        set => _model = value;
    }

    public SceneObject SelfGameObject => SceneObject;

    public Signal OnStartTutorial { get; } = new();

    public Signal OnStopTutorial { get; } = new();

    /// <summary>Everything is about to be put back for a round, practice or real.</summary>
    public Signal OnResetRound { get; } = new();

    public Signal OnStartRealGame { get; } = new();

    public Signal OnFinishGame { get; } = new();

    public Signal OnStartIntro { get; } = new();

    public Signal OnEndIntro { get; } = new();

    public Signal OnStartGoodEnding { get; } = new();

    public Signal OnEndGoodEnding { get; } = new();

    public Signal OnStartBadEnding { get; } = new();

    public Signal OnEndBadEnding { get; } = new();

    protected ICharacterController PlayerCharacterController =>
        FoundPlayer ?? throw new InvalidOperationException($"{this} finds no {_playerGameObjectName}.");

    /// <summary>Null until something has asked for the player, as it is in a mission that never stood by.</summary>
    protected ICharacterController? ResolvedPlayer => _playerCharacterController.Exists() ? _playerCharacterController : null;

    protected Joystick? Joystick => _joystick ??= Scenes.Find(_joystickName)?.GetInChildren<Joystick>();

    protected Vector2 JoyDirection => Joystick?.Direction ?? Vector2.Zero;

    protected VirtualCamera? _gameCamera => _model.GameVCam;

    protected static AssetLoaderService _assetLoader => AssetLoaderService.Instance;

    /// <summary>The morale, 0 to 100 once the bar has had its frame.</summary>
    protected float Morale
    {
        get => _model.MoraleBarModel.ValuePercent;
        set => _model.MoraleBarModel.ValuePercent = value;
    }

    private ICharacterController? FoundPlayer => _playerCharacterController ??=
        FindInterfaces.Find<ICharacterController>().Find(character => character.SelfGameObject.Name == _playerGameObjectName);

    public virtual void Standby()
    {
        _model.Default();
        _model.IsActive = true;
        _screenFadeCanvas = ScreenFadeCanvas.Find().Spawn(SceneObject);
        _screenFadeCanvas.Require<Canvas>().SortingOrder = 1;

        var bar = _assetLoader.InstantiateGameObject(MoraleBarAddress, _model.MissionCanvas);
        bar.Require<UIRect>().AnchoredPosition = Vector2.Zero;
        _moralBar = bar.Require<IMoraleBar>();
        _moralBar.Model = _model.MoraleBarModel;
        bar.Hide();

        SceneObject.Show();
        _mainCamera = Camera.Main;
    }

    public virtual void Deactive()
    {
        _model.Default();
        _model.PlayableIntro?.SceneObject.Hide();
        _model.MissionCanvas?.Hide();
        _model.MissionTutorial?.SceneObject.Hide();
        _model.BlockArea?.Hide();
        _mainCamera?.Viewport = WholeScreen;
        RestoreBlend();
        CancelCalls();
        if (_screenFadeCanvas.Exists())
            _screenFadeCanvas.SceneObject.Destroy();
        if (_moralBar.Exists())
            _assetLoader.ReleaseInstance(_moralBar.SelfGameObject);
        SceneObject.Hide();
        ShowJoystick(true);
        ResolvedPlayer?.SelfGameObject.Get<VYKCharacterAnimationController>()?.FacialPlayIdle();
    }

    public virtual void InitGameParamAndPosition()
    {
        CancelRound();
        ShowJoystick(true);
        if (_gameCamera is not null)
            CutThisFrame();
        _endgameDuration = 0;
        _model.MissionCanvas.Show();
        _model.BlockArea?.Show();
        _model.UIMissionFinish.Hide();
        _moralBar.InitValue();
        _moralBar.SelfGameObject.Show();
        OnResetRound.Invoke();
    }

    public virtual void UpdateMission()
    {
        if (!Platform.IsDeveloper)
            return;
        if (Input.WasReleased(Key.P))
            (_model.IsPlaying, Morale) = (false, 100);
        if (Input.WasReleased(Key.L))
            (_model.IsPlaying, Morale) = (false, 0);
    }

    public virtual bool IsGetGoodResult() => _model.MoraleBarModel.CurrentStar > 0;

    /// <summary>Hearts fly to the bar from the place.</summary>
    protected void AddMorale(float amount, Vector3 place)
    {
        Morale += amount;
        _model.MoraleBarModel.AddMoralePos = place;
    }

    protected void ShowJoystick(bool isShown) => Joystick?.SceneObject.Active = isShown;

    protected override void OnCreate()
    {
        if (!_model.IsActive)
            Deactive();
    }

    protected override void OnFrame()
    {
        if (!_model.IsActive)
            return;
        bool wasPlaying = _model.IsPlaying;
        if (wasPlaying)
            UpdateMission();
        bool hasEnded = wasPlaying && !_model.IsPlaying;

        // The rules no longer listen, so a move left on the bar would do nothing.
        if (hasEnded)
            Actions?.RemoveAllAction();
        if (_model.IsTutorial)
            WatchPractice();
        else if (hasEnded)
            Finish();
    }

    /// <summary>Nothing that a round set going may reach into the next one.</summary>
    private void CancelRound()
    {
        StopAllRoutines();
        CancelCalls();
        FoundPlayer?.StopJump();
        if (FoundPlayer is { IsStun: true } stunned)
            stunned.StopStun();
        Actions?.RemoveAllAction();
    }

    /// <summary>The mission's own action bar, for missions that offer their own moves.</summary>
    private IPlayerAction? Actions => SceneObject.GetInChildren<IPlayerAction>(includeHidden: true);
}
