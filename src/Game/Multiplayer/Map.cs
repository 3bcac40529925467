/*
 * Runs one loaded map on each peer. Spawned finds the App and wires up the chat controls, and
 * OnTick does the rest once the session has spawned: it reports the map as loaded, marks the local
 * player as done, refreshes the countdown and checks that the room owner is still there. The
 * report also stores this map in the session, which Player.OnTick needs before it can pick an
 * avatar from ScenePlayerCharacters. The public On... methods pass requests on to the session or
 * the App, and do nothing while either is null.
 */
using Nilowise.Online;

namespace KORVEN.VYK;

/// <summary>
/// One per map scene: tells the session this peer has loaded it, owns the avatars the players drive, sends chat and
/// expressions, and ends the world for everyone once the child who owns it has gone.
/// </summary>
public sealed class Map : NetBehaviour
{
    internal Label? _countdownMessage;
    /// <summary>
    /// Order matters: Player.OnTick uses the player's slot as the index, so slot 2 drives the third
    /// avatar.
    /// </summary>
    internal List<KORVENNetworkCharacterController> ScenePlayerCharacters = [];
    internal TextField? _chatField;
    internal Button? _buttonSendChat;

    [Transient] private bool _sendMapLoadedMessage;
    [Transient] private App? _app;
    /// <summary>
    /// Says whether _roomOwner has been filled in yet.
    /// </summary>
    [Transient] private bool _IsAssignRoomOwner;
    [Transient] private PlayerRef _roomOwner;

    public bool IsMapSpawned { get; private set; }

    public override void Spawned()
    {
        Log.Info($"Map spawned {Object.StateAuthority}");
        _sendMapLoadedMessage = true;
        IsMapSpawned = true;
        _app = App.FindInstance();
        _app?.Joystick = Scenes.Find<Joystick>(includeHidden: true);
        _countdownMessage?.SceneObject.Hide();
        _buttonSendChat?.Clicked.AddListener(SendChat, this);
        _chatField?.Submitted.AddListener(_ => SendChat(), this);
    }

    public override void Despawned()
    {
        IsMapSpawned = false;
        // Player.OnTick looks for an avatar only while it holds none, so the old one must be let
        // go before the next map can supply its own.
        _app?.GetPlayer()?.ForgetSceneCharacter();
    }

    public override void OnTick()
    {
        if (_app?.Session is not { IsSpawned: true } session)
            return;
        if (_sendMapLoadedMessage)
        {
            var result = session.RPC_FinishedLoading(Runner.LocalPlayer);
            Log.Info($"RPC returned {result}");
            // Either flag counts as delivered. With neither, the flag stays up and the next tick
            // tries again, and session.Map is not set to this map until a call succeeds.
            if ((result & (CallResult.RanLocally | CallResult.Sent)) != 0)
            {
                session.Map = this;
                _sendMapLoadedMessage = false;
            }
            else
            {
                Log.Info("RPC failed trying again later");
            }
        }
        if (_app.GetPlayer() is { HasStateAuthority: true, DoneLoading: false } local)
            local.DoneLoading = true;
        ShowCountdown(session);
        _buttonSendChat?.Interactable = _chatField is { Text.Length: > 0 };
        WatchRoomOwner();
    }

    /// <summary>
    /// Matches on the player bound to the avatar, so an avatar nobody drives yet is passed over.
    /// Returns null when no avatar matches.
    /// </summary>
    public KORVENNetworkCharacterController? GetCharacterControlByPlayer(PlayerRef player) =>
        ScenePlayerCharacters.Find(avatar => avatar.Player is { } bound && bound.Object.InputAuthority == player);

    public void SendExpression(CharacterExpression expression) => _app?.GetPlayer()?.RPC_SendExpression((byte)expression);

    public void TestSendName(string message) => _app?.GetPlayer()?.RPC_SetName(message);

    public void OnDisconnect() => _app?.Disconnect();

    public void OnLoadMap1() => _app?.Session?.LoadMap(MapIndex.Map1);

    public void OnLoadMap2() => _app?.Session?.LoadMap(MapIndex.Map2);

    public void OnLoadMap3() => _app?.Session?.LoadMap(MapIndex.Map3);

    public void OnLoadMap4() => _app?.Session?.LoadMap(MapIndex.Map4);

    public void OnGameOver() => _app?.Session?.LoadMap(MapIndex.GameOver);

    private void SendChat()
    {
        // Checked here as well as on the button, because submitting the field does not go through
        // the button.
        if (_chatField is not { Text.Length: > 0 } field)
            return;
        _app?.GetPlayer()?.RPC_SendChat(field.Text);
    }

    private void ShowCountdown(Session session)
    {
        if (_countdownMessage is null)
            return;
        if (session.PostLoadCountDown.Expired(Runner))
        {
            _countdownMessage.SceneObject.Hide();
            return;
        }
        // Rounds up, so 2.3 seconds left reads "3"; a timer with no remaining time reads "0".
        _countdownMessage.Text = MathF.Ceiling(session.PostLoadCountDown.RemainingTime(Runner) ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void WatchRoomOwner()
    {
        if (!_IsAssignRoomOwner)
        {
            // The first call only remembers who holds state authority. Later calls look for that
            // same player among the active ones, even if the authority has since moved.
            _roomOwner = Object.StateAuthority;
            _IsAssignRoomOwner = true;
            return;
        }
        if (Runner.ActivePlayers.Contains(_roomOwner))
            return;
        // Said first, since the leave that follows is one this peer asks for and would explain nothing.
        _app?.SetConnectionStatus(ConnectionStatus.Failed, nameof(ShutdownReason.OwnerLeft));
        _app?.Disconnect();
    }
}
