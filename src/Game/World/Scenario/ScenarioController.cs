namespace KORVEN.VYK;

/// <summary>
/// Runs the town: everything in it reaches the player through this one component. Each concern has a file of its own; this one
/// holds the set-up and the order of a frame. See docs/world.md.
/// </summary>
public sealed partial class ScenarioController : Component
{
    public const string SceneName = "world_master";

    internal string _playerGameObjectName = VYKConstant.PlayerControllerName;
    internal string _uiPlayerActionBarName = "$UIPlayerActionBar";

    private SceneObject _playerGameObject = null!;
    private ICustomizeCharacter _playerCustomizeCharacter = null!;
    private VYKCharacterAnimationController _playerAnimationController = null!;

    /// <summary>Logged when a child can walk, for whoever watches the game from outside.</summary>
    public const string TownReadyMessage = "The town is ready";

    /// <summary>The set-up is done: the avatar and the action bar are known from here on.</summary>
    public bool IsReady { get; private set; }

    public Signal OnReady { get; } = new();

    public ICharacterController PlayerCharacterControler { get; private set; } = null!;

    public IPlayerAction UIPlayerActionBar { get; private set; } = null!;

    public bool IsFixingObject { get; private set; }

    /// <summary>Nothing has the player: no mission from its launch to its return, no repair and no star scene.</summary>
    public bool IsUIInteractionAvailable() => !(IsFixingObject || _isPlayingMission || IsShowingGotStar);

    protected override void OnCreate()
    {
        _cameraBrain = _gameCamera.Require<CameraBrain>();
        // Taken once: a cut may be under way whenever a mission or the pet's stand starts, and must not be kept as the town's.
        _townBlend = _cameraBrain.DefaultBlend;
        PlayerSingleton.Instance.OnStartAdded.AddListener(QueueStarScene);
    }

    protected override void OnStart() => StartRoutine(SetUp());

    protected override void OnFrame()
    {
        if (!IsReady)
            return;
        FollowJoystick();
        ShowWhatSuitsTheMoment();
        WatchForMissionEnd();
        ShowWaitingStars();
        WatchNews();
        UpdateActionBarVisibility();
    }

    // The controller is only ever disabled as its scene closes, and the avatar is then still there to be asked.
    protected override void OnDisable() => SavePlayerPositionBeforeLeavingWorld();

    // What the hands hold, a mission has kept from them or the store is sending to them goes down in the street, and the town takes
    // one more step so that its save keeps it.
    protected override void OnQuit()
    {
        if (IsReady)
        {
            ResumeNeeds();
            Scenes.Find<UIFoodStore>(includeHidden: true)?.FinishDelivery();
        }
        if (IsReady && IsCarrying)
        {
            DropCarriedItem();
            SystemManager.ExecuteAll();
        }
        SavePlayerPositionBeforeLeavingWorld();
    }

    private Steps SetUp()
    {
        BindHomeAndDress();
        BindQuitFlow();
        _transformCamera.SceneObject.Hide();
        // The town can be walked in only once its walkable ground is made.
        yield return Wait.Until(() => DBCustomizeCharacterPart.Instance.IsPrefabReady && !Navigation.IsMakingGround);

        FindPlayer();
        FindActionBar();
        City.isActive = City.citySave.isAutoSave = Inventory.inventorySave.isAutoSave = true;
        HookMissionTriggers();
        HookProblemObjects();
        HookVehicles();
        HookNewsGiver();
        IsReady = true;
        Log.Info(TownReadyMessage);
        OnReady.Invoke();
        HookPet();
    }

    private void FindPlayer()
    {
        _playerGameObject = Scenes.Find(_playerGameObjectName)!;
        _playerCustomizeCharacter = _playerGameObject.GetInChildren<ICustomizeCharacter>()!;
        _playerAnimationController = _playerGameObject.GetInChildren<VYKCharacterAnimationController>()!;
        PlayerCharacterControler = _playerGameObject.Require<ICharacterController>();
        FindCarrier();
    }

    private bool IsPlayer(Collider collider) => collider.SceneObject == _playerGameObject;
}
