using Nilowise.Online;

namespace KORVEN.VYK;

/// <summary>
/// The fire game: each child's avatar holds a hose, tilts it with two buttons, and a fire that the end of some jet touches
/// loses life until it goes out, for a point to the child whose water finished it. Fires do not come back in a game.
/// </summary>
public sealed class NetworkedFireGameManager : NetworkGameBase
{
    /// <summary>How near the end of a jet must come to a fire's sphere to count.</summary>
    public const float Reach = 0.1f;

    internal float FireLife = 3;
    internal List<NetworkedFireBox> _fireBoxes = [];
    internal ObjectMouseEvent _buttonAngleUp = null!;
    internal ObjectMouseEvent _buttonAngleDown = null!;

    [Transient] private NetDictionary _dictHose = null!;
    [Transient] private readonly Dictionary<NetworkedFireBox, float> _dictFireLife = [];
    [Transient] private readonly List<(PlayerRef Player, NetworkedHose Hose)> _hoses = [];
    [Transient] private int _angelDir;
    [Transient] private bool _lastFireHit;
    [Transient] private bool _isRequestHoseStateAutority;
    [Transient] private Map? _map;
    [Transient] private Action<Player>? _giveHose;

    /// <summary>Raised on this peer when some hose starts hitting a fire.</summary>
    public Signal WaterPourOnFire { get; } = new();

    /// <summary>Each player's hose, by the hose's object id.</summary>
    public NetDictionary DictHose => _dictHose;

    public IReadOnlyList<NetworkedFireBox> FireBoxes => _fireBoxes;

    /// <summary>Seconds of water the fire can still take, as this peer reckons them.</summary>
    public float FireLifeLeft(NetworkedFireBox fire) => _dictFireLife.GetValueOrDefault(fire);

    protected override void Declare(NetLayout layout)
    {
        base.Declare(layout);
        _dictHose = layout.Add(new NetDictionary(7));
    }

    public override void Spawned()
    {
        base.Spawned();
        foreach (var fire in _fireBoxes)
            _dictFireLife[fire] = FireLife;
        _buttonAngleUp.OnMouseDown.AddListener(AngleUp, this);
        _buttonAngleDown.OnMouseDown.AddListener(AngleDown, this);
        _buttonAngleUp.OnMouseUp.AddListener(AngleStop, this);
        _buttonAngleDown.OnMouseUp.AddListener(AngleStop, this);
    }

    public override void OnTick()
    {
        base.OnTick();
        // Game over takes the map, and this with it, within the base's step.
        if (!IsSpawned)
            return;
        if (GameState == MiniGameState.Playing)
        {
            GiveOutHoses();
            RequestOwnHose();
            PourWater();
            TiltOwnHose();
        }
        HearWater();
    }

    public void AngleUp() => SteerWhilePlaying(-1);

    public void AngleDown() => SteerWhilePlaying(1);

    public void AngleStop() => SteerWhilePlaying(0);

    public NetworkedHose? GetLocalHose() => _app?.GetPlayer() is { } local ? HoseOf(local.Object.InputAuthority) : null;

    public NetworkedHose? HoseOf(PlayerRef player)
    {
        SyncHoses();
        foreach (var (owner, hose) in _hoses)
        {
            if (owner == player)
                return hose;
        }
        return null;
    }

    private void SteerWhilePlaying(int direction)
    {
        if (IsSpawned && GameState == MiniGameState.Playing)
            _angelDir = direction;
    }

    /// <summary>Once a game, on the state authority: the hose in each child's avatar becomes theirs.</summary>
    private void GiveOutHoses()
    {
        if (!HasStateAuthority || _app?.Session?.Map is not { } map)
            return;
        _map = map;
        _app.ForEachPlayer(_giveHose ??= GiveHose);
    }

    private void GiveHose(Player player)
    {
        var owner = player.Object.InputAuthority;
        if (_dictHose.ContainsKey(owner) || _map?.GetCharacterControlByPlayer(owner) is not { } avatar)
            return;
        if (avatar.SceneObject.GetInChildren<NetworkedHose>(includeHidden: true) is { IsSpawned: true } hose)
            _dictHose.Set(owner, (int)hose.Object.Id);
    }

    private void RequestOwnHose()
    {
        if (_isRequestHoseStateAutority || _app?.GetPlayer() is not { } local || GetLocalHose() is not { } hose)
            return;
        if (!hose.HasStateAuthority)
            local.RequestStateAuthorityOfObject(hose.Object);
        _isRequestHoseStateAutority = true;
    }

    /// <summary>
    /// Each hose's jet drains every burning fire its end touches, by the tick's length; the point goes to the child whose hose
    /// finished the fire. Every peer works this out from the shared tilts, for its splashes and flames.
    /// </summary>
    private void PourWater()
    {
        SyncHoses();
        foreach (var (owner, hose) in _hoses)
        {
            var end = hose.WaterEndPoint.Position;
            bool isHit = false;
            foreach (var fire in _fireBoxes)
            {
                if (fire.State != NetworkedFireBox.FireState.Active || !Touches(fire, end))
                    continue;
                isHit = true;
                Drain(fire, owner);
            }
            // Once, from all fires: set after each one, a miss after a hit would stop the splash on a fire still under water.
            hose.IsHitFire = isHit;
        }
    }

    /// <summary>Every peer counts the life down, to show the flames dwindle; only the state authority puts a fire out.</summary>
    private void Drain(NetworkedFireBox fire, PlayerRef owner)
    {
        float life = _dictFireLife.GetValueOrDefault(fire, FireLife) - Runner.DeltaTime;
        _dictFireLife[fire] = life;
        if (life > 0 || !HasStateAuthority)
            return;
        fire.State = NetworkedFireBox.FireState.InActive;
        AddScore(owner, 1, Vector3.Zero);
        ShowPlayerScore(owner);
    }

    private void TiltOwnHose()
    {
        if (GetLocalHose() is not { } hose)
            return;
        if (_angelDir == 1)
            hose.AngleUp();
        else if (_angelDir == -1)
            hose.AngleDown();
    }

    /// <summary>Raises <see cref="WaterPourOnFire"/> when some hose starts hitting a fire, in every state.</summary>
    private void HearWater()
    {
        bool isHit = false;
        foreach (var (_, hose) in _hoses)
            isHit |= hose.IsHitFire;
        if (isHit == _lastFireHit)
            return;
        _lastFireHit = isHit;
        if (isHit)
            WaterPourOnFire.Invoke();
    }

    public static bool Touches(NetworkedFireBox fire, Vector3 end) =>
        Vector3.DistanceSquared(fire.Collider.ClosestPoint(end), end) <= Reach * Reach;

    /// <summary>Hoses are only ever added in a game, so the list follows the dictionary by its count.</summary>
    private void SyncHoses()
    {
        if (!IsSpawned || _hoses.Count == _dictHose.Count)
            return;
        _hoses.Clear();
        foreach (var (player, id) in _dictHose.Pairs)
        {
            if (Runner.FindObject((uint)id)?.SceneObject.GetInChildren<NetworkedHose>(includeHidden: true) is { } hose)
                _hoses.Add((player, hose));
        }
    }
}
