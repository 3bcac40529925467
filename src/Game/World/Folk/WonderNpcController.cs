namespace KORVEN.VYK;

/// <summary>A place to stroll to, and the way to face there.</summary>
public sealed class MapPOI : Component;

public sealed class WonderNPC(ICharacterController character)
{
    public readonly ICharacterController CharacterController = character;
    public readonly Vector3 StartPosition = character.SelfTransform.Position;
    public readonly Quaternion StartRotation = character.SelfTransform.Rotation;
    public MapPOI? TargetPOI;

    /// <summary>Seconds until the next choice of where to go.</summary>
    public float TimeForAction;

    internal ClearWay? SteppingOutOf;

    internal readonly NavAgent? Agent = character.SelfGameObject.Get<NavAgent>();

    /// <summary>The same whenever the person's scene is loaded.</summary>
    public string RegisteredName { get; } = $"{character.SelfGameObject.Scene!.Name}_{character.SelfGameObject.Name}";
}

/// <summary>Keeps a group of people strolling between points, no two of them to the same one.</summary>
public sealed class WonderNpcController : Component
{
    private const float ShortestStroll = 2;
    private const float LongestStroll = 4;

    /// <summary>How far from a kept-clear strip people step out to and choose points, from their middle.</summary>
    private const float EdgeMargin = 0.9f;

    private const float BodyRoom = 0.35f;

    private static readonly HashSet<WonderNpcController> _actives = [];

    internal bool _isResetPositionWhenEnable;
    internal SceneObject poiGroup = null!;

    /// <summary>The people's parent. Without one, every character in the loaded scenes strolls.</summary>
    internal SceneObject? npcGroup;

    [Transient] private readonly List<WonderNPC> npcs = [];
    [Transient] private readonly List<MapPOI> _freePois = [];
    [Transient] private readonly List<MapPOI> _freePoisOutside = [];

    static WonderNpcController() => GameLoop.Resetting += static () =>
    {
        _actives.Clear();
        KeptClear = null;
    };

    /// <summary>Every one that has started and still exists, hidden or not.</summary>
    public static HashSet<WonderNpcController> Actives => _actives;

    public IReadOnlyList<WonderNPC> People => npcs;

    /// <summary>
    /// While set, nobody walks into the strip: those in it step out at their own pace, those about to enter wait at its edge, and
    /// nobody chooses a point in it. Afterwards they stroll on from wherever they stand.
    /// </summary>
    public static ClearWay? KeptClear { get; set; }

    protected override void OnStart()
    {
        poiGroup.GetAllInChildren(includeHidden: true, _freePois);
        foreach (var npc in FindPeople().Select(character => new WonderNPC(character)))
        {
            if (_isResetPositionWhenEnable)
                Place(npc, npc.StartPosition, npc.StartRotation);
            else if (ClaimFreePoint(npc) is { } point)
                Place(npc, point.Position, point.SceneObject.Rotation);
            npcs.Add(npc);
            WonderNpcManager.Instance.RegisterNPC(npc.RegisteredName, npc.CharacterController.SelfGameObject);
        }
        _actives.Add(this);
    }

    protected override void OnEnable()
    {
        if (_isResetPositionWhenEnable)
            npcs.ForEach(static npc => Place(npc, npc.StartPosition, npc.StartRotation));
    }

    protected override void OnFrame()
    {
        foreach (var npc in npcs)
        {
            if (KeptClear is { } way && IsKeepingOut(npc, way))
                continue;
            if (npc.TimeForAction > 0)
            {
                npc.TimeForAction -= Time.Delta * (npc.CharacterController.IsEnableMove ? 1 : 2);
                continue;
            }
            if (ClaimFreePoint(npc) is { } point)
                npc.CharacterController.SetDestination(point.Position);
            npc.TimeForAction = KvUtilRand.RandRange(ShortestStroll, LongestStroll);
        }
    }

    protected override void OnDestroy()
    {
        if (_actives.Remove(this) && WonderNpcManager.Instance is { } registry)
            npcs.ForEach(npc => registry.RegisteredNPCDestroyed(npc.RegisteredName));
    }

    /// <summary>Whether the person is stepping out of the strip, and so has no other place to go for now.</summary>
    private static bool IsKeepingOut(WonderNPC npc, ClearWay way)
    {
        var person = npc.CharacterController;
        var at = person.SelfTransform.Position;
        float gap = way.GapTo(at.XZ());
        if (gap < 0)
        {
            if (npc.SteppingOutOf != way)
                person.SetDestination(way.WayOut(at.XZ(), EdgeMargin).OnGround(at.Y));
            npc.SteppingOutOf = way;
            return true;
        }
        npc.SteppingOutOf = null;
        if (npc.Agent is { } agent && agent.Velocity != Vector3.Zero)
        {
            // Where the person would come to a stop from here, with room for their body beyond it.
            var velocity = agent.Velocity.XZ();
            float stopping = velocity.LengthSquared() / (2 * agent.Acceleration) + BodyRoom;
            if (way.GapTo(at.XZ() + Vector2.Normalize(velocity) * stopping) < 0)
                person.SetDestination(at);
        }
        return false;
    }

    private static void Place(WonderNPC npc, Vector3 position, Quaternion rotation)
    {
        npc.CharacterController.SetDestination(position, isWarp: true);
        npc.CharacterController.SelfTransform.Rotation = rotation;
    }

    private List<ICharacterController> FindPeople() => npcGroup is null
        ? FindInterfaces.Find<ICharacterController>()
        : npcGroup.GetAllInChildren<ICharacterController>(includeHidden: true).FindAll(it => it.SelfTransform.Parent == npcGroup);

    /// <summary>Null when every point is taken: the person then keeps the one they have.</summary>
    private MapPOI? ClaimFreePoint(WonderNPC npc)
    {
        var choices = KeptClear is { } way ? FreePointsOutside(way) : _freePois;
        if (choices.Count == 0)
            return null;
        var point = KvUtilRand.TakeRandom1(choices);
        _freePois.Remove(point);
        if (npc.TargetPOI is { } left)
            _freePois.Add(left);
        return npc.TargetPOI = point;
    }

    private List<MapPOI> FreePointsOutside(ClearWay way)
    {
        _freePoisOutside.Clear();
        foreach (var point in _freePois)
        {
            if (way.GapTo(point.Position.XZ()) > EdgeMargin)
                _freePoisOutside.Add(point);
        }
        return _freePoisOutside;
    }
}
