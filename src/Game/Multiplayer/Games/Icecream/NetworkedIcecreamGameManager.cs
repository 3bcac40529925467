using Nilowise.Online;

namespace KORVEN.VYK;

/// <summary>
/// Ice creams fall from the sky, one a second, and each one an avatar catches is a point for its child and a scoop on their
/// cone. The pool of falling ice creams is reused; a drop waits while all of them are in the air.
/// </summary>
public sealed class NetworkedIcecreamGameManager : NetworkGameBase
{
    internal float _icecreamSpawnInterval = 1;
    internal List<SceneObject> _icecreamSpawnPoints = [];
    internal List<NetworkedFallingIcecream> _fallingIcecream = [];

    [Transient] private NetTimer _icecreamSpawnTimer = null!;
    [Transient] private bool _isSpawn;
    [Transient] private readonly Dictionary<PlayerRef, IcecreamStack> _dictPlayerIcecream = [];

    /// <summary>On every peer, when an ice cream is put in the sky.</summary>
    public Signal OnIcecreamSpawn { get; } = new();

    /// <summary>On every peer, when an ice cream lands on the ground.</summary>
    public Signal OnIcecreamMiss { get; } = new();

    public TickTimer IcecreamSpawnTimer
    {
        get => _icecreamSpawnTimer.Value;
        private set => _icecreamSpawnTimer.Value = value;
    }

    public IReadOnlyList<NetworkedFallingIcecream> Pool => _fallingIcecream;

    public IcecreamStack? StackOf(PlayerRef player) => _dictPlayerIcecream.GetValueOrDefault(player);

    protected override void Declare(NetLayout layout)
    {
        base.Declare(layout);
        _icecreamSpawnTimer = layout.Add(new NetTimer());
    }

    public override void Spawned()
    {
        base.Spawned();
        if (HasStateAuthority)
            IcecreamSpawnTimer = TickTimer.None;
        _isSpawn = true;
    }

    public override void OnTick()
    {
        base.OnTick();
        if (!_isSpawn || !IsSpawned)
            return;
        FindStacks();
        ShowStacks();
        if (HasStateAuthority)
            Drop();
    }

    /// <summary>Sends the first idle ice cream to a spawn point chosen at random.</summary>
    public bool SpawnIcecream()
    {
        var idle = _fallingIcecream.Find(icecream => icecream.State == FallingIcecreamState.InActive);
        if (idle is null || _icecreamSpawnPoints.Count == 0)
            return false;
        idle.StartFalling(_icecreamSpawnPoints[Rand.Range(0, _icecreamSpawnPoints.Count)].Position);
        return true;
    }

    private void Drop()
    {
        if (GameState == MiniGameState.StartGame)
            IcecreamSpawnTimer = TickTimer.CreateFromSeconds(Runner, _icecreamSpawnInterval);
        else if (GameState == MiniGameState.Playing && IcecreamSpawnTimer.Expired(Runner) && SpawnIcecream())
            IcecreamSpawnTimer = TickTimer.CreateFromSeconds(Runner, _icecreamSpawnInterval);
    }

    private void FindStacks()
    {
        if (_app?.Session?.Map is not { IsMapSpawned: true } map)
            return;
        foreach (var avatar in map.ScenePlayerCharacters)
        {
            if (!avatar.IsSpawned || avatar.Player is not { } player)
                continue;
            var child = player.Object.InputAuthority;
            if (!_dictPlayerIcecream.ContainsKey(child) && avatar.SceneObject.GetInChildren<IcecreamStack>(includeHidden: true) is { } stack)
                _dictPlayerIcecream[child] = stack;
        }
    }

    private void ShowStacks()
    {
        foreach (var (player, score) in DictPlayerScore.Pairs)
        {
            if (_dictPlayerIcecream.TryGetValue(player, out var stack))
                stack.Num = score;
        }
    }
}
