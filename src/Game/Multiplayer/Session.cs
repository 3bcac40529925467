using Nilowise.Online;
using Nilowise.Protocol.Relay;

namespace KORVEN.VYK;

/// <summary>
/// One per world: it chooses the first map, loads maps, and waits for every peer to finish loading before the first map's
/// three-second countdown, after which input flows.
/// </summary>
public sealed class Session : NetBehaviour
{
    public const float PostLoadSeconds = 3;

    [Transient] private NetTimer _postLoadCountDown = null!;
    [Transient] private NetCall<PlayerRef, int> _finishedLoading = null!;
    [Transient] private App? _app;

    // Kept by the state authority for the load under way: players' own flags are theirs to write, not the session's.
    [Transient] private readonly HashSet<PlayerRef> _doneLoading = [];
    [Transient] private int _loadCounted = -1;

    /// <summary>The map shown on this peer, once its finished-loading message went through.</summary>
    [Transient] public Map? Map;

    public TickTimer PostLoadCountDown
    {
        get => _postLoadCountDown.Value;
        private set => _postLoadCountDown.Value = value;
    }

    public SessionProps Props => new(Runner.SessionInfo?.Properties);

    public SessionInfo? Info => Runner.SessionInfo;

    protected override void Declare(NetLayout layout)
    {
        _postLoadCountDown = layout.Add(new NetTimer());
        _finishedLoading = layout.Call(new NetCall<PlayerRef, int>(OnFinishedLoading) { Source = CallSource.All, Target = CallTarget.StateAuthority });
    }

    public override void Spawned()
    {
        _app = App.FindInstance();
        if (_app is not null)
            _app.Session = this;
        if (!HasStateAuthority || Runner.CurrentScene is not (< 0 or (int)MapIndex.Staging))
            return;
        PostLoadCountDown = TickTimer.None;
        if (_app?.SkipStaging ?? true)
            LoadMap(_app?.AutoSession.StartMap ?? MapIndex.Map0);
        else
            Runner.SetActiveScene((int)MapIndex.Staging);
    }

    public void LoadMap(MapIndex mapIndex)
    {
        if (!HasStateAuthority)
            return;
        Runner.ChangeSession(open: Props.AllowLateJoin);
        Runner.SetActiveScene((int)mapIndex);
    }

    /// <summary>Everyone to the staging of a game, whose start then loads that game's map.</summary>
    public void StageGame(MapIndex game)
    {
        if (!HasStateAuthority)
            return;
        Runner.ChangeSession(properties: new() { [nameof(SessionProps.StartMap)] = SessionProps.ConvertToSessionProp(game) });
        LoadMap(MapIndex.Staging);
    }

    /// <summary>From each peer's map once it is shown; carries the load it is about, so that a late word for an old map counts for nothing.</summary>
    public CallResult RPC_FinishedLoading(PlayerRef player) => _finishedLoading.Invoke(player, Runner.SceneGeneration);

    /// <summary>On the holder: whether the player's word that it finished loading was about the map loaded now.</summary>
    public bool HasFinishedLoading(PlayerRef player) => _loadCounted == Runner.SceneGeneration && _doneLoading.Contains(player);

    /// <summary>Counts again, as when someone left who had not finished loading.</summary>
    public void Recount()
    {
        if (IsSpawned && HasStateAuthority)
            StartCountdownIfAllDone();
    }

    private void OnFinishedLoading(PlayerRef player, int generation, CallInfo info)
    {
        // A peer speaks only for itself.
        if (info.Source != player && !Runner.IsSinglePlayer || generation != Runner.SceneGeneration)
            return;
        if (_loadCounted != generation)
        {
            _doneLoading.Clear();
            _loadCounted = generation;
        }
        _doneLoading.Add(player);
        StartCountdownIfAllDone();
    }

    private void StartCountdownIfAllDone()
    {
        if (_loadCounted != Runner.SceneGeneration)
            return;
        int done = 0, total = 0;
        foreach (var player in Runner.ActivePlayers)
        {
            total++;
            if (_doneLoading.Contains(player))
                done++;
        }
        Log.Info($"{done} of {total} finished loading!");
        // Restarted while it runs, so that the last to arrive gets the whole three seconds; never once it has run out.
        if (done >= total && !PostLoadCountDown.Expired(Runner))
            PostLoadCountDown = TickTimer.CreateFromSeconds(Runner, PostLoadSeconds);
    }
}
