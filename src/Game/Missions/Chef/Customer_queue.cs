/// <summary>
/// The kitchen's customers: each is dressed as someone from town, waits in line with the dish it wants in a bubble, steps up to
/// the pass when its order is taken, and walks off when served, to disappear through the way out.
/// </summary>
public sealed partial class Customer_queue : Component
{
    /// <summary>
    /// CustomerBubbleSpacing sizes its array of placed bubbles by this, so Build must not let more
    /// through. The log text in Build spells the number out.
    /// </summary>
    public const int MostCustomers = 10;

    private const float LookAfterSeconds = 0.5f;
    private const float LeaveRadius = 2;

    private static readonly string[] NotCustomers = ["Virus", "Chef"];

    internal List<CustomerData> _getCustomersData = [];
    internal SceneObject _customerPrefabToggleBB = null!;
    internal TriggerEvent? _enterTrigger;
    internal TriggerEvent _exitTrigger = null!;
    internal List<VYKCharacterController> _customerBaseGroup = [];
    internal List<SceneObject> _waitingPosGroup = [];
    internal List<SceneObject> _cookingPosGroup = [];
    internal SceneObject _deliveryPosGroup = null!;
    internal SceneObject _bubbleCanvas = null!;
    /// <summary>
    /// Goes up by one with each order taken and back to 0 only in ResetQ; it is compared with
    /// OrderID, not used as a list index.
    /// </summary>
    private int _currentWaitingOrder;
    /// <summary>
    /// Shuffled once on first use and then kept, so a rebuild dresses customer i as the same
    /// person.
    /// </summary>
    private List<string>? _npcIDSub;

    public enum CustomerStatus
    {
        Waiting = 0,
        Cooking = 1,
        Delivered = 2,
    }

    public IReadOnlyList<CustomerData> CustomerDatas => _getCustomersData;

    /// <summary>Builds that many customers, at most ten.</summary>
    public int CustomerCount
    {
        set => Build(value);
    }

    /// <summary>The order number of the next customer whose order will be taken.</summary>
    public int CurrentWaitingOrder => _currentWaitingOrder;

    private List<string> _npcID => _npcIDSub ??= ShuffledPresets();

    private static DBNPC _dbNPC => DBNPC.Instance;

    protected override void OnCreate()
    {
        Build(_getCustomersData.Count);
        _exitTrigger.OnTriggerEnterCustom.AddListener(OnExit);
    }

    /// <summary>The next customer in line, now cooked for; none when that one is not waiting.</summary>
    public CustomerData? AddToCookingQueue()
    {
        // After a reset with three customers, calls return orders 0, 1 and 2; the number is then
        // 3, nothing matches, and a fourth call returns null and moves no one.
        var next = _getCustomersData.Find(it => it.CustomersStatus == CustomerStatus.Waiting && it.OrderID == _currentWaitingOrder);
        if (next is null)
            return null;
        next.CustomersStatus = CustomerStatus.Cooking;
        _currentWaitingOrder++;
        ApplyCustomerPosition();
        return next;
    }

    /// <summary>
    /// Sends off the customer with that order number if it is being cooked for. For another number
    /// no status changes, but everyone is still sent to their spot.
    /// </summary>
    public void AddToDeliveryQueue(int finishOrderId)
    {
        if (_getCustomersData.Find(it => it.CustomersStatus == CustomerStatus.Cooking && it.OrderID == finishOrderId) is { } served)
        {
            served.CustomersStatus = CustomerStatus.Delivered;
            served.Bubble.SceneObject.Hide();
        }
        ApplyCustomerPosition();
    }

    /// <summary>
    /// Puts everyone back in line for a new service, warping instead of walking. Characters beyond
    /// the current customers stay hidden, and each customer needs a waiting spot of its own, since
    /// the list is indexed without Spot's fallback.
    /// </summary>
    public void ResetQ()
    {
        _currentWaitingOrder = 0;
        foreach (var character in _customerBaseGroup)
            character.SceneObject.Hide();
        for (int i = 0; i < _getCustomersData.Count; i++)
        {
            var customer = _getCustomersData[i];
            var character = customer.SelfCharacterController;
            var spot = _waitingPosGroup[i];
            character.SelfGameObject.Show();
            customer.CustomersStatus = CustomerStatus.Waiting;
            character.SetDestination(spot.Position, isWarp: true);
            character.SelfTransform.LookAt(spot.Position + spot.Forward);
            customer.Bubble.SceneObject.Show();
        }
    }

    /// <summary>Everyone walks to the spot of where they are in the service.</summary>
    public void ApplyCustomerPosition()
    {
        // Spots are counted afresh for each status, so the line closes up: with customer 0
        // cooking, customers 1 and 2 take waiting spots 0 and 1.
        int waiting = 0, cooking = 0;
        foreach (var customer in _getCustomersData)
        {
            var character = customer.SelfCharacterController;
            switch (customer.CustomersStatus)
            {
                case CustomerStatus.Waiting:
                    character.SetDestination(Spot(_waitingPosGroup, waiting++, "waiting pos size < waiting customer  ").Position);
                    break;
                case CustomerStatus.Cooking:
                    var spot = Spot(_cookingPosGroup, cooking++, "cooking pos size < cooking customer  ");
                    character.SetDestination(spot.Position);
                    StartRoutine(LookAtTargetAfterReachDestination(character, spot));
                    break;
                default:
                    character.SetDestination(KvUtilRand.RandomPositionOnCircleXZ(_deliveryPosGroup.Position, LeaveRadius));
                    // Set as the customer is sent off, not when it arrives, because OnExit hides
                    // only those who have it.
                    customer.IsReachTarget = true;
                    break;
            }
        }
    }

    public Steps LookAtTargetAfterReachDestination(ICharacterController charController, SceneObject desination)
    {
        // The walk and the minimum wait must both be over: a 2 second walk holds this for about 2
        // seconds, no walk for half a second.
        for (float waited = 0; charController.IsMoving || waited < LookAfterSeconds; waited += Time.Delta)
            yield return Wait.Frame;
        charController.SelfTransform.LookAt(desination.Position + desination.Forward);
    }

    private static SceneObject Spot(List<SceneObject> spots, int index, string shortage)
    {
        if (index < spots.Count)
            return spots[index];
        KVLog.LogError(shortage);
        // Those without a spot of their own share the last one. An empty list has no last one and
        // throws.
        return spots[^1];
    }

    private void Build(int count)
    {
        if (count > MostCustomers)
        {
            KVLog.Log("maximum customer count must <= 10");
            count = MostCustomers;
        }
        // The entries are the way to reach the spawned bubbles, so these are destroyed before the
        // list is cleared.
        foreach (var old in _getCustomersData)
            old.Bubble.SceneObject.Destroy();
        _getCustomersData.Clear();
        var bubbles = _bubbleCanvas.Children[0];
        for (int i = 0; i < count; i++)
        {
            // Both _customerBaseGroup and _npcID need at least count entries, or the indexing
            // throws.
            var character = _customerBaseGroup[i];
            character.SceneObject.Show();
            var bubble = _customerPrefabToggleBB.Spawn(bubbles).Hidden();
            bubble.Require<SnapUItoWorldObject>().target = character.SceneObject;
            // A new object each time is what lets CustomerBubbleSpacing notice a rebuild, as it
            // compares the entries by reference.
            var customer = new CustomerData
            {
                NPCID = _npcID[i],
                SelfCharacterController = character,
                SelfCustomizeCharacter = character.Require<VYKCustomizeCharacter>(),
                SelfAnimationController = character.Get<VYKCharacterAnimationController>(),
                Bubble = bubble.Require<ToggleObjectGroup>(),
                CustomersStatus = CustomerStatus.Waiting,
                OrderID = i,
            };
            character.Require<VYKCustomizeCharacter>().NPCID = customer.NPCID;
            _getCustomersData.Add(customer);
            // Shown only now that it has a target to follow.
            bubble.Show();
        }
    }

    private void OnExit(Collider other)
    {
        var leaver = _getCustomersData.Find(it => it.SelfCharacterController.SelfGameObject == other.SceneObject);
        // Also turns away colliders that belong to no customer, where Find gives null, and
        // customers not yet sent away.
        if (leaver is not { IsReachTarget: true })
            return;
        leaver.SelfCharacterController.SelfGameObject.Hide();
        leaver.Bubble.SceneObject.Hide();
    }

    private static List<string> ShuffledPresets()
    {
        List<string> ids = [.. _dbNPC.NPCs.Select(static npc => npc.CharacterID).Where(static id => !NotCustomers.Contains(id))];
        KvUtilRand.Shuffle(ids);
        return ids;
    }
}
