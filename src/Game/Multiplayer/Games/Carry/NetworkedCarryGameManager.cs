using Nilowise.Online;
using Nilowise.Protocol.Relay;

namespace KORVEN.VYK;

/// <summary>
/// The carry game: five people wait round the park, each to be fetched once. A child who walks into one takes them on their
/// stretcher, and walking into the drop-off hands them over for a point. Bananas on the ways sit a walker down for a moment.
/// Each child's own game asks for them as their avatar walks in; only the holder of the manager settles who took whom and
/// who scored, and everyone shows it.
/// </summary>
public sealed partial class NetworkedCarryGameManager : NetworkGameBase
{
    /// <summary>How many of the waiting places a game uses; with one point each, no game scores more.</summary>
    public const int PatientsPerGame = 5;

    public const string FallPose = "Base Layer.fall_on_butt";
    public const float FallSeconds = 1.25f;

    /// <summary>A child who has just got up does not slip again before this.</summary>
    public const float FallCooldown = 3;

    private const int CarriesNone = -1;

    /// <summary>The patient that rides in each avatar, shown while its child carries one.</summary>
    internal List<VYKCustomizeCharacter> _patients = [];
    internal List<TriggerPatient> TriggerPatients = [];
    internal TriggerPatient _dropOff = null!;
    internal SceneObject _bubblePut = null!;
    internal SceneObject _staticObstracleRoot = null!;

    [Transient] private NetDictionary _dictPatient = null!;
    [Transient] private NetArray _availableTriggerIndexes = null!;
    [Transient] private NetCall<PlayerRef, int> _takePatient = null!;
    [Transient] private NetCall<bool> _takeEventSound = null!;
    [Transient] private NetCall<PlayerRef> _putPatient = null!;
    [Transient] private readonly Dictionary<TriggerPatient, SceneObject> _dictWP = [];
    [Transient] private readonly List<CollisionEvent> _staticObstraclesEvent = [];
    [Transient] private readonly Dictionary<KORVENNetworkCharacterController, float> _dictStunTimeStamp = [];

    /// <summary>Raised on every peer when someone is taken onto a stretcher.</summary>
    public Signal OnTakePatient { get; } = new();

    /// <summary>Raised on the peer of the child who slipped.</summary>
    public Signal OnHitBanana { get; } = new();

    /// <summary>Player reference to the index, in <see cref="TriggerPatients"/>, of the one they carry; -1 or no entry for none.</summary>
    public NetDictionary DictPatient => _dictPatient;

    /// <summary>The places still waiting; a taken one reads -1.</summary>
    public NetArray AvailableTriggerIndexes => _availableTriggerIndexes;

    protected override void Declare(NetLayout layout)
    {
        base.Declare(layout);
        _dictPatient = layout.Add(new NetDictionary(ScoreCapacity));
        _availableTriggerIndexes = layout.Add(new NetArray(PatientsPerGame));
        _takePatient = layout.Call(new NetCall<PlayerRef, int>(TakePatient) { Source = CallSource.All, Target = CallTarget.StateAuthority });
        _takeEventSound = layout.Call(new NetCall<bool>((taken, _) => OnTakeEventSound(taken)) { Source = CallSource.StateAuthority, Target = CallTarget.All });
        _putPatient = layout.Call(new NetCall<PlayerRef>(PutPatient) { Source = CallSource.All, Target = CallTarget.StateAuthority });
    }

    public override void Spawned()
    {
        base.Spawned();
        _bubblePut.Hide();
        foreach (var patient in _patients)
            patient.SceneObject.LocalScale = Vector3.Zero;
        _dictWP.Clear();
        foreach (var point in TriggerPatients)
        {
            point.SceneObject.LocalScale = Vector3.Zero;
            if (point.Waypoint is { } waypoint)
            {
                waypoint.Hide();
                _dictWP[point] = waypoint;
            }
        }
        if (HasStateAuthority)
            ChooseTheWaiting();
        ListenToBananas();
    }

    public CallResult RPC_TakePatient(PlayerRef player, int triggerIndex) => _takePatient.Invoke(player, triggerIndex);

    public CallResult RPC_TakeEventSound(bool taked) => _takeEventSound.Invoke(taked);

    public CallResult RPC_PutPatient(PlayerRef player) => _putPatient.Invoke(player);

    /// <summary>Whether this place still waits to be fetched from.</summary>
    public bool IsAvailable(int triggerIndex)
    {
        for (int slot = 0; slot < _availableTriggerIndexes.Length; slot++)
        {
            if (_availableTriggerIndexes[slot] == triggerIndex)
                return true;
        }
        return false;
    }

    /// <summary>The index of the one the player carries, or -1.</summary>
    public int CarriedBy(PlayerRef player) => _dictPatient.TryGet(player, out int carried) && carried >= 0 ? carried : CarriesNone;

    private void ChooseTheWaiting()
    {
        var order = Enumerable.Range(0, TriggerPatients.Count).ToList();
        KvUtilRand.Shuffle(order);
        for (int slot = 0; slot < _availableTriggerIndexes.Length; slot++)
            _availableTriggerIndexes[slot] = slot < order.Count ? order[slot] : CarriesNone;
    }

    /// <summary>Someone on the stretcher of a child who has left goes back to where they waited, so that the game can still be finished.</summary>
    private void PutBackWhatLeaversCarried()
    {
        if (!HasStateAuthority || GameState != MiniGameState.Playing)
            return;
        foreach (var (player, carried) in _dictPatient.Pairs)
        {
            if (carried < 0 || Runner.ActivePlayers.Contains(player))
                continue;
            _dictPatient.Set(player, CarriesNone);
            ReplaceFirstWaiting(CarriesNone, carried);
            Log.Info($"patient {carried} back, as {player} has gone");
            return;
        }
    }

    private void TakePatient(PlayerRef player, int triggerIndex, CallInfo info)
    {
        if (info.Source != player || GameState != MiniGameState.Playing || CarriedBy(player) != CarriesNone)
            return;
        if (triggerIndex < 0 || !IsAvailable(triggerIndex) || !IsSeenAt(player, TriggerPatients[triggerIndex]))
            return;
        ReplaceFirstWaiting(triggerIndex, CarriesNone);
        Log.Info($"take patient {triggerIndex}");
        RPC_TakeEventSound(true);
        _dictPatient.Set(player, triggerIndex);
    }

    private void PutPatient(PlayerRef player, CallInfo info)
    {
        Log.Info("put patient");
        if (info.Source != player || GameState != MiniGameState.Playing)
            return;
        bool carries = CarriedBy(player) != CarriesNone;
        if (carries && !IsSeenAt(player, _dropOff))
            return;
        if (carries)
        {
            AddScore(player, 1, Vector3.Zero);
            ShowPlayerScore(player);
        }
        _dictPatient.Set(player, CarriesNone);
    }

    private void ReplaceFirstWaiting(int from, int to)
    {
        for (int slot = 0; slot < _availableTriggerIndexes.Length; slot++)
        {
            if (_availableTriggerIndexes[slot] != from)
                continue;
            _availableTriggerIndexes[slot] = to;
            return;
        }
    }

    /// <summary>A child's word that they walked in holds only if their avatar, as seen here, is about there.</summary>
    private bool IsSeenAt(PlayerRef player, TriggerPatient place) =>
        _app?.Session?.Map?.GetCharacterControlByPlayer(player) is { } avatar && place.IsWithinReach(avatar.SceneObject.Position);

    private void OnTakeEventSound(bool taked)
    {
        if (taked)
            OnTakePatient.Invoke();
    }
}
