/*
 * Holds the kitchen's scene references, tuning values and round state, and takes a round from
 * setup to teardown. Standby finds the player's parts and attaches the action listener,
 * InitGameParamAndPosition clears the last round and draws new dishes, UpdateMission watches for
 * the end, and Deactive detaches the listener and removes the hand mapper. In between, the station
 * code changes the served count, the marker step, the open order and the carried thing. Standby
 * has to come before InitGameParamAndPosition, which gives the hand targets to the mapper found
 * there.
 */
namespace KORVEN.VYK;

/// <summary>
/// The kitchen. Customers line up with the dish they want in a bubble; the child takes an order, fetches, chops, boils, fries and
/// plates, and serves. A right dish cheers everyone up, a wrong one knocks the child over. Morale drifts down while the round runs,
/// which ends when every customer has been served or morale is gone.
/// </summary>
public sealed partial class Mission_Chef : Mission_Base
{
    internal SceneObject _cameraTarget = null!;
    internal SceneObject _playerStartPosition = null!;
    internal IPlayerAction? _uiPlayerActionBar;
    internal string _stunAnimationName = "Base Layer.fall_on_butt";
    internal float _stunDuration = 1.2f;
    internal ToggleObjectGroup _carryObject = null!;
    /// <summary>
    /// Written through CarryObjectID, since a direct write would leave the shown object and the
    /// hands behind.
    /// </summary>
    private IngredientIDs _carryObjectID = IngredientIDs.EMPTY;
    internal SceneObject _carryLeftHand = null!;
    internal SceneObject _carryRightHand = null!;
    internal Vector3 _carryOffset;
    private IKMapper? _ikMapper;
    /// <summary>
    /// Filled once by WireStations, which also takes a filled list as the sign that the listeners
    /// are attached.
    /// </summary>
    internal List<AreaService> _areaServices = [];
    internal List<SceneObject> _toolGroup = [];
    internal List<SceneObject> _ingredientGroup = [];
    internal List<SceneObject> _serveAreaService = [];
    internal List<SceneObject> _garbageArea = [];
    internal List<SceneObject> _orderArea = [];
    internal SceneObject _areas = null!;
    internal float _moraleAddWhenCorrect = 20;
    public List<Recipe> Meals = [];
    /// <summary>
    /// Each name has to match an IngredientIDs member, because Serve compares it with the carried
    /// thing's name, and a MenuID in _recipeInDisplay, from which the steps come.
    /// </summary>
    internal string[] _mainMenu = ["Salad", "Steak", "Tomyum"];
    private string _randomMenu = "";
    private readonly List<int> _randomIntNoRepeat = [];
    internal UIDisplayMenu _UIDisplayMenu = null!;
    internal SceneObject _menuDisplay = null!;
    private int _countMenuIsFinished;
    internal SnapUItoWorldObject? _snapUItoWorldObject;
    /// <summary>
    /// Index into stepArea of the station being marked. It can run past the end, and StepDisplay
    /// then leaves the marker alone.
    /// </summary>
    private int _stepCount = -1;
    internal ToggleObjectGroup _potToggle = null!;
    /// <summary>
    /// The number of draws, not of dishes: repeats in a row are dropped, so the list is often
    /// shorter than 12.
    /// </summary>
    internal int _totalMenus = 12;
    internal int _totalCustomer = 5;
    /// <summary>
    /// Negative, so morale sinks by itself: at -0.5 a second, ten seconds take 5.
    /// </summary>
    internal float _moraIncPerSec = -0.5f;
    internal Customer_queue _customer_Queue = null!;
    /// <summary>
    /// Set when an order is taken and cleared when the right dish is served; while it is set,
    /// TakeOrder shows the menu again without calling another customer.
    /// </summary>
    private Customer_queue.CustomerData? _customerData;

    public Signal OnClickSummom { get; } = new();

    public Signal OnClickServe { get; } = new();

    public Signal OnClickOrder { get; } = new();

    public Signal OnClickGarbage { get; } = new();

    public Signal OnClickBoilShrimp { get; } = new();

    public Signal OnClickBoilOnion { get; } = new();

    public Signal OnClickFry { get; } = new();

    public Signal OnClickChop { get; } = new();

    public Signal OnClickPlate { get; } = new();

    /// <summary>A dish that nobody ordered was handed over.</summary>
    public Signal OnServeWrong { get; } = new();

    internal List<ChefAnimation> _animations = [];
    internal List<ReciptInMenuDisplayModel> _recipeInDisplay = [];
    /// <summary>
    /// Kept as names, because they are compared with action ids and used as names of marker
    /// objects.
    /// </summary>
    private List<string> stepArea = [];
    internal ToggleObjectGroup _areaToggle = null!;

    public ICharacterController LocalPlayer => PlayerCharacterController;

    public IngredientIDs CarryObjectID
    {
        get => _carryObjectID;
        set
        {
            // One write keeps three things together: the value, the object shown in the hands, and
            // the mapper that holds the hands up, which is off when nothing is carried. The mapper
            // is null before Standby and after Deactive.
            _carryObjectID = value;
            _carryObject.CurrentObjectName = value.ToString();
            _ikMapper?.Enabled = value != IngredientIDs.EMPTY;
        }
    }

    /// <summary>The dish the kitchen is asked for now; empty outside a round.</summary>
    public string RandomMenu => _randomMenu;

    public int ServedCount => _countMenuIsFinished;

    public int TotalCustomer => _totalCustomer;

    /// <summary>The dishes in the order the customers want them.</summary>
    public IReadOnlyList<int> OrderList => _randomIntNoRepeat;

    /// <summary>The station the marker shows, or -1 before the first dish.</summary>
    public int StepCount => _stepCount;

    public IReadOnlyList<string> StepArea => stepArea;

    public IReadOnlyList<AreaService> AreaServices => _areaServices;

    public Customer_queue Queue => _customer_Queue;

    /// <summary>The customer whose order is open, if any.</summary>
    public Customer_queue.CustomerData? OpenOrder => _customerData;

    public ToggleObjectGroup Pot => _potToggle;

    public ToggleObjectGroup Marker => _areaToggle;

    public IReadOnlyList<ReciptInMenuDisplayModel> RecipeInDisplay => _recipeInDisplay;

    public override void Standby()
    {
        base.Standby();
        var player = LocalPlayer;
        _snapUItoWorldObject?.target = player.SelfTransform;
        _cameraTarget.Position = _playerStartPosition.Position;
        _gameCamera?.SceneObject.Show();
        var animator = player.SelfGameObject.GetInChildren<VYKCharacterAnimationController>(includeHidden: true)?.Animator
            ?? player.SelfGameObject.GetInChildren<Animator>(includeHidden: true)!;
        // Found before the hands are emptied below, so that the setter can switch it off.
        _ikMapper = animator.SceneObject.GetComponentAddIfNot<IKMapper>();
        CarryObjectID = IngredientIDs.EMPTY;
        _uiPlayerActionBar ??= SceneObject.GetInChildren<IPlayerAction>(includeHidden: true);
        // Deactive takes this listener off again; without that pair a second Standby would make
        // one press count twice.
        _uiPlayerActionBar?.OnSelectAction.AddListener(OnSelectAction);
        WireStations();
        _customer_Queue.CustomerCount = _totalCustomer;
    }

    public override void InitGameParamAndPosition()
    {
        base.InitGameParamAndPosition();
        CarryObjectID = IngredientIDs.EMPTY;
        var player = LocalPlayer;
        (player.SelfTransform.Position, player.SelfTransform.Rotation) = (_playerStartPosition.Position, _playerStartPosition.Rotation);
        // Moves the controller's destination to the start as well, so that it does not keep one
        // from before.
        player.SetDestination(player.SelfTransform.Position, isWarp: true);
        _ikMapper?.Setup(
        [
            new() { BodyPart = IKGoal.LeftHand, Target = _carryLeftHand, Weight = 1 },
            new() { BodyPart = IKGoal.RightHand, Target = _carryRightHand, Weight = 1 },
        ]);
        _cameraTarget.Position = player.SelfTransform.Position;
        _randomMenu = "";
        _countMenuIsFinished = 0;
        _randomIntNoRepeat.Clear();
        // SetRandom raises this by one when it picks the first dish, so it has to be -1 by then
        // for the marker to start at index 0.
        _stepCount = -1;
        _stepsDone = 0;
        _customerData = null;
        _areas.Show();
        _potToggle.CurrentObjectName = PotEmpty;
        _UIDisplayMenu.DisplayMenu(nameof(IngredientIDs.EMPTY));
        _model.MoraleBarModel.IncreasePerSec = _moraIncPerSec;
        // Has to come before SetRandom, which fills in the wishes of the first _totalCustomer
        // customers; run later, this would wipe them out.
        foreach (var customer in _customer_Queue.CustomerDatas)
            customer.Requirement = null;
        _customer_Queue.SceneObject.Show();
        _customer_Queue.ResetQ();
        SetRandom();
        foreach (var animation in _animations)
            animation.AreaFx?.Hide();
        PlaceCarriedObject();
    }

    public override void PlayIntro()
    {
        base.PlayIntro();
        _menuDisplay.Hide();
        CarryObjectID = IngredientIDs.EMPTY;
    }

    public override void UpdateMission()
    {
        base.UpdateMission();
        if (!_model.IsActive)
            return;
        var body = LocalPlayer.SelfTransform;
        _cameraTarget.Position = body.Position;
        // Equality is enough, because Serve stops raising the count at the total. The block runs
        // again on later updates while the mission stays active, and it only sets the same values.
        if (Morale <= 0 || _countMenuIsFinished == _totalCustomer)
        {
            _model.IsPlaying = false;
            _areas.Hide();
            _menuDisplay.Hide();
            _model.MoraleBarModel.IncreasePerSec = 0;
        }
        PlaceCarriedObject();
    }

    public override void Deactive()
    {
        base.Deactive();
        if (ResolvedPlayer is { } player)
        {
            player.IsEnableMove = true;
            player.SelfGameObject.Show();
        }
        _gameCamera?.SceneObject.Hide();
        // Destroyed and set to null before the hands are emptied, so that the setter below skips
        // the mapper.
        if (_ikMapper.Exists())
            _ikMapper.Destroy();
        _ikMapper = null;
        _uiPlayerActionBar?.OnSelectAction.RemoveListener(OnSelectAction);
        _randomMenu = "";
        _countMenuIsFinished = 0;
        _randomIntNoRepeat.Clear();
        _customerData = null;
        // The setter writes to this object, which may already be gone when the scene is torn down.
        if (_carryObject.Exists())
            CarryObjectID = IngredientIDs.EMPTY;
    }

    protected override void HideRoundForCutscene()
    {
        PlayerCharacterController.SelfGameObject.Hide();
        _areas.Hide();
        _customer_Queue.SceneObject.Hide();
    }

    /// <summary>In front of the child, at the height of the hands; the forward is the one of the frame before.</summary>
    private void PlaceCarriedObject()
    {
        var body = LocalPlayer.SelfTransform;
        var carried = _carryObject.SceneObject;
        // Z is the distance ahead and Y the height; X takes no part. With the body at (2, 0, 3), a
        // forward of (0, 0, 1), Y 1 and Z 0.5, the object lands at (2, 1, 3.5).
        carried.Position = body.Position + carried.Forward * _carryOffset.Z + Vector3.UnitY * _carryOffset.Y;
        carried.Rotation = body.Rotation;
    }
}
