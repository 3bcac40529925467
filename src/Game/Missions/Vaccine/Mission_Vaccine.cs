/*
 * Runs a round in which the player carries supplies from the shelf to the nurses' posts. Standby
 * gathers the people, nurses and bubbles and wires the triggers; InitGameParamAndPosition then
 * sets the state for a new round, and it needs Standby first because it uses each post's nurse and
 * bubble without a null check. UpdateMission moves the people on and decides when play stops,
 * while OnFrame keeps the carried supply above the player. Deactive hides the round and removes
 * the trigger listeners. The carried supply lives in two fields, its type and its object, which
 * are cleared together.
 */
namespace KORVEN.VYK;

/// <summary>
/// A vaccination day: people sit down at the posts and ask for supply A, B or C. The child fetches the right one from the shelf
/// and brings it to the post's nurse. Ten vaccinations end the round.
/// </summary>
public sealed partial class Mission_Vaccine : Mission_Base
{
    private const float CarryHeight = 1.8f;
    private const float ShrinkSeconds = 0.2f;

    public List<string> VaccineType = ["A", "B", "C"];
    internal int _numberVaccinerTarget = 10;
    internal float _delayBeforeStart = 3;
    internal float _prepareBeforeInjectTime = 2;
    internal float _injectedAnimationTime = 5;
    internal int _startSupply = 1;
    internal int _refillSupply = 1;
    internal SceneObject _vaccineBubblePrefab = null!;
    internal SnapUItoWorldObject _bubbleWrong = null!;
    internal SceneObject _vaccinerGroup = null!;
    internal float _moraleWhenRight = 10;
    internal float _moraleWhenWrong = 3;
    internal SceneObject _cameraTarget = null!;
    internal SceneObject _playerStartPosition = null!;
    internal string _sitAnimationName = "Base Layer.sit_idle";
    internal string _getInjectedAnimationName = "Base Layer.get_inject";
    internal string _injectAnimationName = "Base Layer.inject";
    internal SceneObject _vaccinePosGroup = null!;
    internal List<VaccinePos> _vaccinePoses = [];
    internal SceneObject _leavePos = null!;
    internal TriggerEvent _triggerVaccineSupplyA = null!;
    internal TriggerEvent _triggerVaccineSupplyB = null!;
    internal TriggerEvent _triggerVaccineSupplyC = null!;
    internal SceneObject _supplyA = null!;
    internal SceneObject _supplyB = null!;
    internal SceneObject _supplyC = null!;

    /// <summary>
    /// Filled once by FindVacciners and kept between rounds, together with the place where each
    /// person first stood.
    /// </summary>
    private readonly List<Vacciner> _vacciners = [];
    private int _currentTarget;
    private float _startTimeStamp;
    /// <summary>
    /// An empty string means that nothing is carried; _carrySupply is then null.
    /// </summary>
    private string _carrySupplyType = "";
    private SceneObject? _carrySupply;
    private IKMapper? _ikMapper;

    public Signal OnPickupVaccine { get; } = new();

    public Signal OnDropVaccine { get; } = new();

    public Signal OnRight { get; } = new();

    public Signal OnWrong { get; } = new();

    /// <summary>A nurse starts a shot.</summary>
    public Signal OnInject { get; } = new();

    public int Vaccinated => _currentTarget;

    public string CarriedSupply => _carrySupplyType;

    public IReadOnlyList<VaccinePos> Posts => _vaccinePoses;

    public IReadOnlyList<Vacciner> Vacciners => _vacciners;

    /// <summary>
    /// Standby wires and Deactive unwires by walking these pairs, so a further type needs an entry
    /// here as well as in VaccineType and Supplies.
    /// </summary>
    public IEnumerable<(string Type, TriggerEvent Trigger)> SupplyTriggers =>
        [("A", _triggerVaccineSupplyA), ("B", _triggerVaccineSupplyB), ("C", _triggerVaccineSupplyC)];

    private IEnumerable<SceneObject> Supplies => [_supplyA, _supplyB, _supplyC];

    public override void Deactive()
    {
        base.Deactive();
        _gameCamera?.SceneObject.Hide();
        ResolvedPlayer?.SelfGameObject.Show();
        _vaccinerGroup.Hide();
        _vaccinePosGroup.Hide();
        foreach (var supply in Supplies)
            supply.Hide();
        (_carrySupplyType, _carrySupply) = ("", null);
        // Standby adds these listeners again, so a mission that is put away does not react to
        // anyone walking through its triggers.
        foreach (var (_, trigger) in SupplyTriggers)
            trigger.OnTriggerEnterCustom.RemoveAllListeners();
        foreach (var post in _vaccinePoses)
            post.TriggerDropSupply?.OnTriggerEnterCustom.RemoveAllListeners();
        if (_ikMapper.Exists())
            _ikMapper.Destroy();
        _ikMapper = null;
    }

    public override void Standby()
    {
        base.Standby();
        _cameraTarget.Position = _playerStartPosition.Position;
        _gameCamera?.SceneObject.Show();
        var player = PlayerCharacterController.SelfGameObject;
        var body = player.GetInChildren<VYKCharacterAnimationController>(includeHidden: true);
        // Takes the animator that the animation controller uses, and falls back on one found below
        // the player when there is no controller or it has no animator.
        var animator = body?.Animator ?? player.GetInChildren<Animator>(includeHidden: true)!;
        _ikMapper = animator.SceneObject.GetOrAdd<IKMapper>();
        // Has to come before PlaceAtStart, which puts people back on the positions recorded here.
        FindVacciners();
        _vaccinerGroup.Show();
        foreach (var person in _vacciners)
        {
            // HidePeople hides each person singly, so showing the group alone would not undo it.
            person.SelfCharacterController.SelfGameObject.Show();
            PlaceAtStart(person);
        }
        foreach (var post in _vaccinePoses)
            PreparePost(post);
        foreach (var (type, trigger) in SupplyTriggers)
        {
            // Standby can run more than once; clearing first leaves one handler on each trigger,
            // so one entry is not handled twice.
            trigger.OnTriggerEnterCustom.RemoveAllListeners();
            trigger.OnTriggerEnterCustom.AddListener(other => EnterSupplyTrigger(other.SceneObject, type), this);
        }
    }

    public override void InitGameParamAndPosition()
    {
        base.InitGameParamAndPosition();
        _bubbleWrong.SceneObject.Hide();
        _currentTarget = 0;
        var player = PlayerCharacterController;
        (player.SelfTransform.Position, player.SelfTransform.Rotation) = (_playerStartPosition.Position, _playerStartPosition.Rotation);
        // Replaces whatever destination the player still had, which could otherwise draw the
        // player away from the start position.
        player.SetDestination(player.SelfTransform.Position, isWarp: true);
        _cameraTarget.Position = _playerStartPosition.Position;
        _vacciners.ForEach(InitVacciner);
        _vaccinePosGroup.Show();
        foreach (var post in _vaccinePoses)
        {
            post.Nurse!.SelfGameObject.Show();
            post.Nurse.Sit(_sitAnimationName, post.Nurse.SelfTransform, forcePosition: true);
            (post.IsAvailable, post.SupplyTypeABC, post.SupplyCount) = (true, "", _startSupply);
            post.UIVaccineBubble!.SceneObject.Hide();
        }
        foreach (var supply in Supplies)
            supply.Hide();
        (_carrySupplyType, _carrySupply) = ("", null);
        _startTimeStamp = Time.Now;
        _ikMapper?.Enabled = false;
    }

    public override void UpdateMission()
    {
        base.UpdateMission();
        if (!_model.IsActive)
            return;
        UpdateVaccinerState();
        _cameraTarget.Position = PlayerCharacterController.SelfTransform.Position;
        // Checked after the people are updated, so a change made there counts in the same update.
        // With the default target of 10, a count of 9 plays on and 10 ends the round; morale at
        // zero or below ends it sooner.
        if (Morale <= 0 || _currentTarget >= _numberVaccinerTarget)
            _model.IsPlaying = false;
    }

    /// <summary>
    /// Relies on RandRange leaving out its upper bound: with three types the valid indexes are 0 to
    /// 2.
    /// </summary>
    public string GetRandomSupplyType() => VaccineType[KvUtilRand.RandRange(0, VaccineType.Count)];

    protected override void OnFrame()
    {
        base.OnFrame();
        // The supply is not attached to the player but placed anew each frame: with the player at
        // height 0 it hangs at 1.8, turned the same way.
        if (_carrySupply is null)
            return;
        var player = PlayerCharacterController.SelfTransform;
        (_carrySupply.Position, _carrySupply.Rotation) = (player.Position + Vector3.UnitY * CarryHeight, player.Rotation);
    }

    private void FindVacciners()
    {
        // The start poses must be read before anyone has moved. A second reading after a round
        // would record wherever people ended up.
        if (_vacciners.Count > 0)
            return;
        foreach (var character in _vaccinerGroup.GetAllInChildren<ICharacterController>(includeHidden: true))
        {
            var body = character.SelfGameObject;
            _vacciners.Add(new(character, false, body.Position, body.Rotation, VaccinerState.WaitForCall, null, 0,
                body.GetInChildren<VYKCharacterAnimationController>(includeHidden: true)));
        }
    }

    /// <summary>
    /// Finds the nurse, bubble and drop trigger only while they are still missing, so repeated
    /// calls reuse them; the drop listener is renewed on every call.
    /// </summary>
    private void PreparePost(VaccinePos post)
    {
        // Comes before the bubble is made, because the bubble takes this nurse as the object it
        // follows.
        post.Nurse ??= SceneObject.Find(post.NurseGameObjectName)?.Get<ICharacterController>();
        if (post.UIVaccineBubble is null)
        {
            // Beside the wrong bubble, on the screen's layer above the tutorial panel.
            var bubble = _vaccineBubblePrefab.Spawn(_bubbleWrong.SceneObject.Parent);
            post.UIVaccineBubble = bubble.Require<ToggleObjectGroup>();
            post.UIVaccineBubble.CurrentObjectName = post.SupplyTypeABC;
            bubble.Require<SnapUItoWorldObject>().target = post.Nurse?.SelfGameObject;
            bubble.Hide();
        }
        post.TriggerDropSupply ??= post.SelfTransfrom.GetInChildren<TriggerEvent>(includeHidden: true);
        // A post needs a trigger among its children, hidden or not; without one this line throws.
        post.TriggerDropSupply!.OnTriggerEnterCustom.RemoveAllListeners();
        post.TriggerDropSupply.OnTriggerEnterCustom.AddListener(other => EnterDroptrigger(other.SceneObject, post), this);
    }

    private void PlaceAtStart(Vacciner person)
    {
        var body = person.SelfCharacterController.SelfTransform;
        (body.Position, body.Rotation) = (person.StartPosition, person.StartRotation);
    }

    private void HidePeople()
    {
        foreach (var person in _vacciners)
            person.SelfCharacterController.SelfGameObject.Hide();
        _vaccinePosGroup.Hide();
    }

    /// <summary>
    /// Only hides things: listeners, counts and the carried supply keep their state. Standby shows
    /// the people again and InitGameParamAndPosition the posts.
    /// </summary>
    protected override void HideRoundForCutscene()
    {
        _bubbleWrong.SceneObject.Hide();
        PlayerCharacterController.SelfGameObject.Hide();
        HidePeople();
    }

    /// <summary>
    /// Compares the object itself, so a collider on one of the player's child objects does not
    /// count as the player.
    /// </summary>
    private bool IsPlayer(SceneObject thing) => thing == PlayerCharacterController.SelfGameObject;
}
