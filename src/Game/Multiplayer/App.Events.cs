using Nilowise.Online;

namespace KORVEN.VYK;

/// <summary>What the runner tells the App.</summary>
public sealed partial class App : INetworkEvents
{
    public void OnPlayerJoined(Runner runner, PlayerRef player)
    {
        Log.Info($"Player {player} Joined!");
        if (Session is null && IsSessionOwner)
        {
            Log.Info("Spawning world");
            Session = runner.Spawn(_sessionPrefab, Vector3.Zero, Quaternion.Identity).SceneObject.Get<Session>();
        }
        if (!runner.IsServer && (runner.GameMode != GameMode.Shared || player != runner.LocalPlayer))
        {
            Session?.Recount();
            SetConnectionStatus(ConnectionStatus.Started);
            return;
        }
        Log.Info("Spawning player");
        runner.Spawn(_playerPrefab, Vector3.Zero, Quaternion.Identity, player, (spawner, spawned) => spawner.SetPlayerObject(player, spawned));
        SetConnectionStatus(ConnectionStatus.Started);
    }

    public void OnPlayerLeft(Runner runner, PlayerRef player)
    {
        Log.Info($"{player.PlayerId} disconnected.{runner.IsServer} {runner.IsSharedModeMasterClient}");
        if (runner.GetPlayerObject(player)?.SceneObject.Get<Player>() is { HasStateAuthority: true } left)
        {
            Log.Info("Despawning Player");
            left.Despawn();
        }
        Session?.Recount();
    }

    public void OnInput(Runner runner, NetInput input)
    {
        if (!AllowInput)
            return;
        // A map without a stick, such as the staging room, must not keep the last map's last push.
        _data.Direction = Joystick.Exists() ? Joystick.Direction : Vector2.Zero;
        input.Set(_data);
        _data.ButtonFlags = 0;
    }

    public void OnShutdown(Runner runner, ShutdownReason reason)
    {
        Log.Info($"OnShutdown {reason}");
        // Ending the online mode takes the runner with it: there is nothing to go back to.
        if (!this.Exists())
            return;
        SetConnectionStatus(ConnectionStatus.Disconnected, reason.ToString());
        if (runner == _runner)
        {
            _runner = null;
            _session = null;
        }
        // The intro retries its lobby where it stands; loading it again would start it over for ever.
        if (Preferences.GetInt(VYKConstant.PrefCmdToTitle) != 1 && !Scenes.IsLoaded(_introScene))
            Scenes.LoadAsync(_introScene);
    }

    public void OnConnectedToServer(Runner runner)
    {
        Log.Info("Connected to server");
        SetConnectionStatus(ConnectionStatus.Connected);
    }

    public void OnDisconnectedFromServer(Runner runner, ShutdownReason reason)
    {
        Log.Info("Disconnected from server");
        // Said before the shutdown so that the child learns why, which the spoken-for disconnect would swallow.
        if (reason != ShutdownReason.Ok)
            SetConnectionStatus(ConnectionStatus.Failed, reason.ToString());
        Disconnect();
    }

    public void OnConnectFailed(Runner runner, ShutdownReason reason)
    {
        Log.Info($"Connect failed {reason}");
        bool isInLobbyOnly = _onSessionListUpdated is not null;
        Disconnect();
        // The lobby's list says so itself, and keeps trying.
        SetConnectionStatus(ConnectionStatus.Failed, isInLobbyOnly ? null : reason.ToString());
    }

    public void OnSessionListUpdated(Runner runner, IReadOnlyList<SessionInfo> sessions)
    {
        Log.Info("session update ");
        SetConnectionStatus(ConnectionStatus.InLobby);
        _onSessionListUpdated?.Invoke(sessions);
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.R))
            _data.ButtonFlags |= ButtonFlag.RESPAWN;
    }
}
