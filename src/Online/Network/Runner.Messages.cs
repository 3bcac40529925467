/*
 * Applies each relay message to the session's state, and decides which messages count at all.
 * `Handle` gets them from the link's poll at the start of a frame, from `StartGame` when a world
 * is played alone, and from `Announce` when it replays what had been held back. Messages about one
 * object go on to `HandleObjectMessage`, which parks those whose object does not exist yet in
 * `_early`. `Join` must have run before most of them have any effect, since it sets `IsInSession`.
 */
using Nilowise.Protocol.Relay;
using Motion = Nilowise.Protocol.Relay.Motion;

namespace Nilowise.Online;

/// <summary>What the relay says, handled in the order it arrives.</summary>
public sealed partial class Runner
{
    /// <summary>
    /// A message whose guard fails falls to the default case and is dropped without a log.
    /// </summary>
    private void Handle(RelayMessage message)
    {
        switch (message)
        {
            case LobbyList list when !IsInSession:
                SessionList = [.. list.Rooms.Select(room => Online.SessionInfo.From(room, _link?.Region ?? ""))];
                // The first list answers the pending `JoinSessionLobby`; with the field cleared,
                // later lists only refresh `SessionList`.
                _lobbyJoin?.TrySetResult(StartGameResult.Success);
                _lobbyJoin = null;
                Raise(listener => listener.OnSessionListUpdated(this, SessionList));
                break;
            case Refused refused:
                Refuse(refused.Reason);
                break;
            case Joined joined:
                Join(joined);
                break;
            // `Add` is false for a number already in the set, so a player whom `Join` has
            // announced is not announced twice.
            case PlayerJoined joined when IsInSession && _players.Add(joined.Player):
                _session!.PlayerCount = _players.Count;
                Raise(listener => listener.OnPlayerJoined(this, new PlayerRef(joined.Player)));
                break;
            case PlayerLeft left when IsInSession && _players.Remove(left.Player):
                _session!.PlayerCount = _players.Count;
                Raise(listener => listener.OnPlayerLeft(this, new PlayerRef(left.Player)));
                // Removed only after the callbacks, so a listener can still look up the leaving
                // player's object.
                _playerObjects.Remove(new PlayerRef(left.Player));
                break;
            case RoomChanged changed when _session is not null:
                _session.IsOpen = changed.Room.Open;
                _session.IsVisible = changed.Listed;
                _session.Properties = changed.Room.Properties;
                break;
            case SceneLoaded loaded when IsInSession:
                Switch(loaded.Scene, loaded.Generation);
                break;
            case RoomClosed closed:
                Shutdown(closed.Reason == Refusal.OwnerLeft ? ShutdownReason.OwnerLeft : ShutdownReason.ServerLost);
                break;
            case Clock clock when IsInSession:
                SetClock(clock.Tick);
                break;
            // An id already held is skipped, since making it again would overwrite its entry in
            // `_objects`.
            case Spawn spawn when IsInSession && !_objects.ContainsKey(spawn.Id):
                if (!Assets.Has<SceneObject>(spawn.Template))
                {
                    Log.Missing("networked template", spawn.Template);
                    break;
                }
                // `Make` registers the id before `Announce` replays the early messages; in the
                // other order they would be parked again.
                Announce(Make(spawn.Id, spawn.Template, Pose.PositionIn(spawn.Pose), Pose.RotationIn(spawn.Pose),
                    new PlayerRef(spawn.From), new PlayerRef(spawn.InputAuthority)));
                break;
            // Placed objects are exempt: they go with their scene, in `Switch`, or at shutdown.
            case Despawn despawn when _objects.TryGetValue(despawn.Id, out var gone) && !gone.IsPlaced:
                Remove(gone);
                break;
            case AuthorityChanged or State or Motion or Call when IsInSession:
                HandleObjectMessage(message);
                break;
            case PlayerInput input when IsServer:
                // Only the newest input of each player is kept, and ticks go on reading it until
                // another replaces it.
                _remoteInputs[input.From] = input.Data;
                break;
            default:
                break;
        }
    }

    private void HandleObjectMessage(RelayMessage message)
    {
        uint id = message switch
        {
            AuthorityChanged changed => changed.Id,
            State state => state.Id,
            Motion motion => motion.Id,
            Call call => call.Id,
            _ => 0,
        };
        if (!_objects.TryGetValue(id, out var netObject))
        {
            // Its scene is still loading here, or its spawn is on the way: kept until it exists. An earlier scene's: dropped.
            if (!ObjectIds.IsPlaced(id) || !IsEarlier(id))
                Early(id, message);
            return;
        }

        switch (message)
        {
            case AuthorityChanged changed:
                netObject.StateAuthority = new PlayerRef(changed.Player);
                break;
            // State and motion count only from the current holder, so an `AuthorityChanged`
            // handled earlier decides whose updates are taken from then on.
            case State state when state.From == netObject.StateAuthority.PlayerId:
                netObject.Apply(state.Offset, state.Words);
                netObject.RaiseChanges();
                break;
            case Motion motion when motion.From == netObject.StateAuthority.PlayerId:
                netObject.SceneObject.Get<NetTransform>()?.Receive(motion);
                break;
            case Call call:
                Receive(netObject, call);
                break;
        }
    }

    private static void Receive(NetObject netObject, Call call)
    {
        // Indexes that match no behaviour or method here are ignored.
        if (netObject.BehaviourAt(call.Behaviour) is not { } behaviour || call.Method >= behaviour.Calls.Count)
            return;
        var method = behaviour.Calls[call.Method];
        var sender = new PlayerRef(call.From);
        if (!method.IsAllowedSender(netObject, sender) || !method.IsAimedHere(netObject))
        {
            Log.Warning($"A call of {behaviour.GetType().Name} from {sender} was refused: it may not send it, or it is not aimed here.");
            return;
        }
        try
        {
            method.Receive(call.Arguments, new CallInfo(sender, IsLocal: false));
        }
        catch (MessagePack.MessagePackSerializationException)
        {
            Log.Warning($"A call of {behaviour.GetType().Name} from {sender} had unreadable arguments.");
        }
    }

    private void Early(uint id, RelayMessage message)
    {
        if (!_early.TryGetValue(id, out var waiting))
            _early[id] = waiting = [];
        // Past 256 waiting messages the newcomers are dropped; the oldest stay, in order of
        // arrival, for `Announce` to replay.
        if (waiting.Count < 256)
            waiting.Add(message);
    }

    private void Join(Joined joined)
    {
        // Without a pending start there is nothing to join, so a repeated `Joined` cannot reset a
        // running session.
        if (_start is null)
            return;
        LocalPlayer = new PlayerRef(joined.You);
        MasterClient = new PlayerRef(joined.Owner);
        _players = [.. joined.Players];
        _session = Online.SessionInfo.From(joined.Room, _link?.Region ?? "local", joined.Listed);
        TickRate = joined.TickRate;
        // Alone, no clock is set, so `SharedTick` stays null and `Tick` starts at 0.
        if (!IsSinglePlayer)
            SetClock(joined.Tick);
        // Needs `TickRate` and the clock set first. Relay tick 900 at 30 ticks a second with a 100
        // ms round trip gives 901: 100 * 30 / 2000 is 1 in whole ticks.
        Tick = SharedTick ?? 0;
        SceneGeneration = joined.Generation;
        IsInSession = true;
        // Code awaiting the start may run inside this call, so the session's state is complete
        // before it.
        _start.TrySetResult(StartGameResult.Success);
        _start = null;
        if (IsConnected)
            Raise(listener => listener.OnConnectedToServer(this));
        foreach (int player in _players.ToList())
            Raise(listener => listener.OnPlayerJoined(this, new PlayerRef(player)));
        // Generation 0 means no scene has been chosen yet; the first switch then comes through
        // `SetActiveScene`.
        if (joined.Generation > 0)
            Switch(joined.Scene, joined.Generation);
    }

    private void Refuse(Refusal reason)
    {
        var shutdown = reason switch
        {
            Refusal.RoomNotFound => ShutdownReason.GameNotFound,
            Refusal.RoomFull => ShutdownReason.GameIsFull,
            Refusal.RoomClosed => ShutdownReason.GameClosed,
            Refusal.RoomExists or Refusal.CodeTaken => ShutdownReason.GameIdAlreadyExists,
            Refusal.CodeNotFound => ShutdownReason.WorldCodeNotFound,
            Refusal.TooManyGuesses => ShutdownReason.TooManyGuesses,
            _ => ShutdownReason.Error,
        };
        // A refused start completes its task but does not shut the runner down, so `StartGame` can
        // be called again over the same link.
        if (_start is not null)
        {
            _start.TrySetResult(StartGameResult.Failed(shutdown));
            _start = null;
        }
        else
        {
            Log.Warning($"The relay refused a request: {reason}");
        }
    }
}
