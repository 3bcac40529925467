/*
 * Shows one lobby session as a row. Setup fills the labels and keeps the session together with the
 * callback, and a press of the join button hands that same session back through the callback.
 */
using Nilowise.Online;

namespace KORVEN.VYK;

/// <summary>One world of the lobby: whose it is, its code, how full, and the button that joins it.</summary>
public sealed class SessionListItem : Component
{
    internal Label _name = null!;
    internal Label _map = null!;
    internal Label _players = null!;
    internal Button _join = null!;

    [Transient] private Action<SessionInfo>? _onJoin;
    [Transient] private SessionInfo? _info;

    protected override void OnCreate() => _join.Clicked.AddListener(OnJoin, this);

    public void Setup(SessionInfo info, Action<SessionInfo> onJoin)
    {
        _info = info;
        var props = new SessionProps(info.Properties);
        _name.Text = props.OwnerName;
        _map.Text = WorldCode.ShownPart(info.Name);
        Log.Info($"rom name len{_map.Text.Length}");
        _players.Text = $"{info.PlayerCount}/{info.MaxPlayers}";
        // A closed or full world stays in view but cannot be pressed: 1/2 passes the strict
        // comparison, 2/2 does not.
        _join.Interactable = info.IsOpen && info.PlayerCount < info.MaxPlayers;
        _onJoin = onJoin;
    }

    public void OnJoin()
    {
        // A press before the first Setup finds no session and does nothing.
        if (_info is not null)
            _onJoin?.Invoke(_info);
    }
}
