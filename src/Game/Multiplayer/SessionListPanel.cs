using Nilowise.Online;
using Utility;

namespace KORVEN.VYK;

/// <summary>The lobby's open worlds, as rows. When the lobby cannot be reached it says so and tries again where it stands.</summary>
public sealed class SessionListPanel : Component
{
    public const float RetrySeconds = 4;

    internal Label _header = null!;
    internal Label _error = null!;
    internal SceneObject _empty = null!;

    /// <summary>The address of a row's template, and where the rows go.</summary>
    internal string _sessionListItemPrefab = "";
    internal UIRect _sessionGrid = null!;

    [Transient] private readonly List<SessionListItem> _rows = [];

    [Transient] private PlayMode _playMode;
    [Transient] private App? _app;

    public void Show(PlayMode mode)
    {
        _app = App.FindInstance();
        // A world on its way in has no need of the lobby, and a failure there would be shown as the world's.
        if (_app?.ConnectionStatus is ConnectionStatus.Starting or ConnectionStatus.Started)
            return;
        SceneObject.Show();
        _playMode = mode;
        _error.SceneObject.Hide();
        OnSessionListUpdated([]);
        _empty.Hide();
        _ = _app?.EnterLobby(App.LobbyOf(mode), OnSessionListUpdated);
    }

    public void Hide()
    {
        CancelCalls();
        SceneObject.Hide();
    }

    public void OnSessionListUpdated(IReadOnlyList<SessionInfo>? sessions)
    {
        if (sessions is null)
        {
            _error.Text = DBLocalizeText.Instance.GetText("[[online_lobby_failed]]");
            _error.SceneObject.Show();
            Keep(0);
            _empty.Hide();
            CallLater(nameof(Show), RetrySeconds, () => Show(_playMode));
            return;
        }
        _error.SceneObject.Hide();
        Keep(sessions.Count);
        for (int i = 0; i < sessions.Count; i++)
            _rows[i].Setup(sessions[i], Join);
        _empty.SetActiveIfNot(sessions.Count == 0);
    }

    /// <summary>As many rows as worlds: the ones shown stay, more come from the pool, and the rest go back to it.</summary>
    private void Keep(int count)
    {
        while (_rows.Count < count)
            _rows.Add(ObjectPool.Instantiate<SessionListItem>(Assets.Require<SceneObject>(_sessionListItemPrefab), _sessionGrid.SceneObject));
        if (_rows.Count <= count)
            return;
        foreach (var spare in _rows.Skip(count))
            ObjectPool.Recycle(spare.Get<PooledObject>());
        _rows.RemoveRange(count, _rows.Count - count);
    }

    private void Join(SessionInfo info) => _ = _app?.JoinSession(info);
}
