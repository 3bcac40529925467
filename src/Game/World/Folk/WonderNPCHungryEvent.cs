/*
 * Runs one person's hunger from the first request to the meal. The manager calls StartEvent, which
 * stops the person and adds a food bubble and a trigger; contacts with the trigger go back to the
 * manager. OnReceivedFood with the right food clears the need there, removes bubble and trigger,
 * plays a happy animation and lets WalkOn free the person two seconds later. The isActive flag
 * marks the asking phase and governs both whether food is accepted and whether the person is held
 * still.
 */
namespace KORVEN.VYK;

/// <summary>On a hungry person, who stands and shows a food until it is brought.</summary>
public sealed class WonderNPCHungryEvent : Component
{
    private const int PlainIdle = 0;
    private const int HungryIdle = 3;
    private const string HappyState = "transform";
    private const float HappyFade = 0.1f;
    private const float HappySeconds = 2;

    private WonderNPCHungryEventManager _wonderNPCHungryEventManager = null!;
    private UIFoodBubble? _uiFoodBubble;
    private bool isActive;
    private VYKCharacterAnimationController _characterAnimationController = null!;
    private NavAgent? _agent;
    private TriggerEvent? _triggerEvent;

    public string RegisteredName { get; private set; } = "";

    public string NeedFoodId { get; private set; } = "";

    /// <summary>Any other food is ignored.</summary>
    public void OnReceivedFood(string foodId)
    {
        if (!isActive || foodId != NeedFoodId)
            return;
        // The manager forgets the need, which frees a place under its limit and keeps the person
        // from asking again when next registered.
        _wonderNPCHungryEventManager.OnNPCReceiveFood(RegisteredName);
        // This ends the per-frame stopping but leaves the agent stopped, so the person stands
        // through the animation until WalkOn.
        StopAsking();
        _characterAnimationController.SetIdleType(PlainIdle);
        _characterAnimationController.FacialPlayBigSmile();
        _characterAnimationController.ResumeFacialToIdle(HappySeconds);
        _characterAnimationController.Animator.CrossFadeInSeconds(HappyState, HappyFade);
        CallLater(nameof(WalkOn), HappySeconds, WalkOn);
    }

    /// <summary>
    /// Can be called again on the same component, so the former bubble and trigger go first. The
    /// fields must be set before ShowBubble and AddTrigger, which use the food id and the manager.
    /// </summary>
    internal void StartEvent(WonderNPCHungryEventManager manager, NPCNeedFood need)
    {
        StopAsking();
        (isActive, _wonderNPCHungryEventManager, RegisteredName, NeedFoodId) = (true, manager, need.npcName, need.foodId);
        _agent = Get<NavAgent>();
        _agent?.IsStopped = true;
        _characterAnimationController = Require<VYKCharacterAnimationController>();
        _characterAnimationController.SetIdleType(HungryIdle);
        _characterAnimationController.FacialPlaySad();
        ShowBubble(manager);
        AddTrigger(manager);
    }

    protected override void OnFrame()
    {
        // Set anew each frame, so that a release from elsewhere, such as a WalkOn still due from
        // an earlier meal, does not let a hungry person wander off.
        if (isActive)
            _agent?.IsStopped = true;
    }

    // The bubble hangs in the interface, and would outlive the person's district.
    protected override void OnDestroy() => StopAsking();

    private void ShowBubble(WonderNPCHungryEventManager manager)
    {
        // Without an interface root there is no bubble, but StartEvent still adds the trigger, so
        // the person can be reached.
        if (SnapUItoWorldObjectUIManager.Instance.UIRoot is not { } root)
            return;
        var bubble = manager.bubbleFoodNeedPrefab.Spawn(root);
        (bubble.target, bubble.TargetOffset) = (SceneObject, manager.targetOffset);
        bubble.SceneObject.Show();
        _uiFoodBubble = bubble.Require<UIFoodBubble>();
        if (IconSpriteManager.Instance?.GetIconSprite(DBFood.Instance.GetIconAddress(NeedFoodId)) is { } icon)
            _uiFoodBubble.SetFoodIcon(icon);
    }

    private void AddTrigger(WonderNPCHungryEventManager manager)
    {
        // Spawned under the person, so it goes away with them as well as through StopAsking.
        var reach = manager.triggerEventPrefab.Spawn(SceneObject).At(Vector3.Zero);
        reach.Show();
        _triggerEvent = reach.Require<TriggerEvent>();
        _triggerEvent.OnTriggerEnterCustom.AddListener(OnReached);
        _triggerEvent.OnTriggerExitCustom.AddListener(_ => manager.OnEventTriggerExited(this), this);
    }

    private void OnReached(Collider other)
    {
        Log.Info($"WonderNPCHungryEvent -> OnTriggerEnterCustom -> _registeredName : {RegisteredName} "
            + $"-> trigger by collider name: {other.SceneObject.Name}");
        _wonderNPCHungryEventManager.OnEventTriggerEntered(this);
    }

    /// <summary>
    /// Leaves the manager's list alone: a person destroyed while hungry keeps their need there and
    /// asks for the same food when registered again. Before the first StartEvent there is nothing
    /// to destroy, and it only clears the flag.
    /// </summary>
    private void StopAsking()
    {
        isActive = false;
        if (_triggerEvent.Exists())
            _triggerEvent.SceneObject.Destroy();
        if (_uiFoodBubble.Exists())
            _uiFoodBubble.SceneObject.Destroy();
    }

    private void WalkOn()
    {
        _characterAnimationController.PlayIdle();
        _agent?.IsStopped = false;
    }
}
