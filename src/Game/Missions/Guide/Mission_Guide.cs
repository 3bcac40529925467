using KORVEN.Util;

namespace KORVEN.VYK;

/// <summary>
/// The hospital: patients come in one after another, each wishing for the doctor, medicine, the toilet or a bed. The child walks
/// up to one, who follows, and leads it into the room it wishes for. Every patient dealt with, or no morale left, ends the round.
/// </summary>
public sealed partial class Mission_Guide : Mission_Base
{
    public const string WaypointTag = "wpi";

    /// <summary>The patience of every patient.</summary>
    private static readonly float _customerTimeToLeave = 3600;

    private const string _cryAnimation = "Base Layer.cry";
    private const string _failAnimation = "Base Layer.fail";

    internal List<string> _targetName = ["doctor", "medicine", "toilet", "bed"];
    internal List<MissionGuideCustomer> _customersData = [];

    /// <summary>One child per wish, named like the wish.</summary>
    internal ToggleObjectGroup _customerBubblePrefab = null!;
    internal UIHeartBar _customerHeartPrefab = null!;
    internal SnapUItoWorldObject _bubbleWrong = null!;

    /// <summary>Copied for every patient; where it stands, patients wait before they come in.</summary>
    internal VYKCharacterController _customerBase = null!;

    /// <summary>Its children are the doors that patients come in by.</summary>
    internal SceneObject _customerSpawnPos = null!;
    internal TriggerEvent _exitTrigger = null!;

    /// <summary>Its children are the spots that patients wander between.</summary>
    internal SceneObject _waitPosGroup = null!;
    internal float _moraleWhenRight = 10;
    internal float _moraleWhenWrong = 3;
    internal float _unusedmoraleLoseWhenCustomerLeave = 10;
    internal SceneObject _cameraTarget = null!;
    internal SceneObject _playerStartPosition = null!;
    internal TriggerEvent _triggerDoctor = null!;
    internal TriggerEvent _triggerMedicine = null!;
    internal TriggerEvent _triggerToilet = null!;
    internal TriggerEvent _triggerBed = null!;
    internal SceneObject _followHilightA = null!;
    internal SceneObject _followHilightB = null!;
    internal LineRenderer _followLine = null!;
    internal int _maxHeart = 5;
    internal string _thxAnimation = "Base Layer.dance_pose_thumb_short90";

    private readonly List<RefferenceTransform> _listWpi = [];
    private readonly List<CustomerWaitingPos> _waitingPoses = [];
    private float _lastSpawnTime;
    private int _spawnCustomerIndex;
    private bool _isAllCustomerReady;

    public Signal OnCustomerFollowed { get; } = new();

    /// <summary>A patient entered a room, the right one or not.</summary>
    public Signal OnCustomerReachTarget { get; } = new();

    public IReadOnlyList<MissionGuideCustomer> Customers => _customersData;

    /// <summary>The first patient that follows the child, or none.</summary>
    public MissionGuideCustomer? Follower => _customersData.Find(static customer => customer.IsFollowing);

    public IEnumerable<(string Word, TriggerEvent Room)> Rooms =>
        [("doctor", _triggerDoctor), ("medicine", _triggerMedicine), ("toilet", _triggerToilet), ("bed", _triggerBed)];

    public override void Deactive()
    {
        base.Deactive();
        _bubbleWrong.SceneObject.Hide();
        _customerBase.SceneObject.Hide();
        _gameCamera?.SceneObject.Hide();
        ResolvedPlayer?.SelfGameObject.Show();
        foreach (var customer in _customersData)
            ForgetCharacter(customer);
        foreach (var spot in _waitingPoses)
            spot.IsFree = true;
        foreach (var (_, room) in Rooms)
            room.OnTriggerEnterCustom.RemoveAllListeners();
        _exitTrigger.OnTriggerEnterCustom.RemoveAllListeners();
    }

    public override void Standby()
    {
        base.Standby();
        _cameraTarget.Position = _playerStartPosition.Position;
        _gameCamera?.SceneObject.Show();
        foreach (var customer in _customersData)
        {
            if (customer.SelfCharacterController is null)
                MakeCharacter(customer);
        }
        if (_waitingPoses.Count == 0)
            _waitingPoses.AddRange(_waitPosGroup.Children.Select(static spot => new CustomerWaitingPos(spot)));
        foreach (var spot in _waitingPoses)
            spot.IsFree = true;
        foreach (var (word, room) in Rooms)
        {
            room.OnTriggerEnterCustom.RemoveAllListeners();
            room.OnTriggerEnterCustom.AddListener(other => CheckCustomerEnterTrigger(other.SceneObject, word), this);
        }
        _listWpi.Clear();
        _listWpi.AddRange(SceneObject.GetAllInChildren<RefferenceTransform>(includeHidden: true).Where(static mark => mark.refTag == WaypointTag));
        _exitTrigger.OnTriggerEnterCustom.RemoveAllListeners();
        _exitTrigger.OnTriggerEnterCustom.AddListener(other => LeaveByTheExit(other.SceneObject), this);
        HideFollowing();
    }

    public override void InitGameParamAndPosition()
    {
        base.InitGameParamAndPosition();
        _bubbleWrong.SceneObject.Hide();
        var player = PlayerCharacterController;
        (player.SelfTransform.Position, player.SelfTransform.Rotation) = (_playerStartPosition.Position, _playerStartPosition.Rotation);
        player.SetDestination(player.SelfTransform.Position, isWarp: true);
        _cameraTarget.Position = player.SelfTransform.Position;
        foreach (var customer in _customersData)
            PutBackstage(customer);
        _isAllCustomerReady = false;
        _lastSpawnTime = Time.Now;
        _spawnCustomerIndex = 0;
        HideFollowing();
        foreach (var (_, room) in Rooms)
            room.SceneObject.Show();
    }

    public override void UpdateMission()
    {
        base.UpdateMission();
        if (!_model.IsActive)
            return;
        CheckSpawnCustomer();
        UpdateCustomerAI();
        UpdateFollowingHilight();
        _cameraTarget.Position = PlayerCharacterController.SelfTransform.Position;
        if (Morale <= 0 || IsEveryCustomerDone)
        {
            foreach (var (_, room) in Rooms)
                room.SceneObject.Hide();
            _model.IsPlaying = false;
        }
    }

    protected override void HideRoundForCutscene()
    {
        PlayerCharacterController.SelfGameObject.Hide();
        _bubbleWrong.SceneObject.Hide();
        foreach (var customer in _customersData)
        {
            customer.SelfCharacterController?.SelfGameObject.Hide();
            customer.Bubble?.SceneObject.Hide();
        }
        HideFollowing();
        foreach (var (_, room) in Rooms)
            room.SceneObject.Hide();
    }

    /// <summary>A patient counts once it has been in a room or has left: one that gave up waiting is hidden at the exit.</summary>
    private bool IsEveryCustomerDone =>
        _spawnCustomerIndex >= _customersData.Count
        && _customersData.TrueForAll(static customer => customer.IsReachTarget || customer.SelfCharacterController?.SelfGameObject.Active != true);

    private void MakeCharacter(MissionGuideCustomer customer)
    {
        var character = _customerBase.Spawn(SceneObject);
        character.SceneObject.Show();
        character.OnStunEnd.AddListener(OnCryEnd);
        customer.SelfCharacterController = character;
        customer.SelfCustomizeCharacter = character.Get<VYKCustomizeCharacter>();
        customer.SelfAnimationController = character.Get<VYKCharacterAnimationController>();

        // Beside the wrong bubble, on the screen's layer above the tutorial panel.
        var bubble = _customerBubblePrefab.Spawn(_bubbleWrong.SceneObject.Parent);
        bubble.SceneObject.Hide();
        bubble.Require<SnapUItoWorldObject>().target = character.SceneObject;
        customer.Bubble = bubble;
        var heart = _customerHeartPrefab.Spawn(bubble.SceneObject);
        heart.SceneObject.Hide();
        heart.Rect.AnchoredPosition = new(0, -24);
        customer.Heart = heart;
    }

    private void ForgetCharacter(MissionGuideCustomer customer)
    {
        if (customer.SelfCharacterController is not { } character)
            return;
        character.OnStunEnd.RemoveListener(OnCryEnd);
        character.SelfGameObject.Destroy();
        (customer.SelfCharacterController, customer.SelfCustomizeCharacter, customer.SelfAnimationController) = (null, null, null);
        customer.Heart?.SceneObject.Destroy();
        customer.Bubble?.SceneObject.Destroy();
        (customer.Heart, customer.Bubble) = (null, null);
    }

    private void PutBackstage(MissionGuideCustomer customer)
    {
        var character = customer.SelfCharacterController!;
        character.SelfGameObject.Show();
        EndStunQuietly(character);
        character.SetDestination(_customerBase.Position, isWarp: true);
        customer.SelfAnimationController?.FacialPlayIdle();
        (customer.IsReachTarget, customer.IsFollowing) = (false, false);
        customer.Bubble?.SceneObject.Hide();
    }

    /// <summary>A stun left over from the last round must neither walk its patient out nor cost the new round morale.</summary>
    private void EndStunQuietly(ICharacterController character)
    {
        if (!character.IsStun)
            return;
        character.OnStunEnd.RemoveListener(OnCryEnd);
        character.StopStun();
        character.OnStunEnd.AddListener(OnCryEnd);
    }

    private void HideFollowing()
    {
        _followHilightA.Hide();
        _followHilightB.Hide();
        _followLine.SceneObject.Hide();
    }

    /// <summary>One patient, in the order of coming in.</summary>
    public sealed class MissionGuideCustomer
    {
        /// <summary>The preset that dresses this patient.</summary>
        public string NPCID = "";
        public ICharacterController? SelfCharacterController;
        public bool IsReachTarget;
        public VYKCharacterAnimationController? SelfAnimationController;
        public ICustomizeCharacter? SelfCustomizeCharacter;

        /// <summary>Seconds after everyone was dressed at which this patient may come in.</summary>
        public int SpawnAtSecond;
        public float TimeToLeave;
        public bool IsFollowing;
        public float DelayForAction;
        public ToggleObjectGroup? Bubble;
        public UIHeartBar? Heart;

        private string _target = "";

        /// <summary>The wish; its bubble shows the picture of the same name.</summary>
        public string Target
        {
            get => _target;
            set
            {
                if (value == _target)
                    return;
                _target = value;
                Bubble?.CurrentObjectName = value;
            }
        }
    }

    public sealed class CustomerWaitingPos(SceneObject selfTransform)
    {
        public SceneObject SelfTransform { get; } = selfTransform;

        public bool IsFree { get; set; } = true;
    }
}
