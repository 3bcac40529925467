/*
 * Redraws the staging room from the live players each frame. OnFrame zeroes two counters,
 * ListPlayer fills rows and counts who is ready, and the totals then decide the start button's
 * text and state. The buttons change nothing on screen themselves: they ask the player, session or
 * app, and a later frame shows the outcome.
 */
using System.Globalization;

namespace KORVEN.VYK;

/// <summary>
/// The room before a game: everyone says they are ready, and then the child who owns the world starts the game it chose in the
/// plaza. It can also take everyone back to the plaza.
/// </summary>
public sealed class Staging : Component
{
    internal PlayerListItem[] _rows = [];
    internal Button _startButton = null!;
    internal Label _startLabel = null!;
    internal Button _readyButton = null!;
    internal SceneObject _readyTick = null!;

    /// <summary>What each game is about, one card for each of <see cref="MapIndex.Map1"/> onwards that has been built.</summary>
    internal SceneObject?[] _gameCards = [];

    [Transient] private App? _app;
    [Transient] private int _shownRows, _readyCount;
    /// <summary>
    /// No player count is ever -1, so the first ShowMessage always writes its text.
    /// </summary>
    [Transient] private int _waitingFor = -1, _playerCount = -1;
    /// <summary>
    /// Holds the last isGuest value, so it is true when this peer does not own the session.
    /// </summary>
    [Transient] private bool _isOwnerMessage;
    [Transient] private Action<Player>? _listPlayer;

    public MapIndex StartMap => _app?.Session?.Props.StartMap ?? MapIndex.Map0;

    protected override void OnCreate()
    {
        _app = App.FindInstance();
        // Clears a ready flag left from an earlier stay, so that each visit starts unready.
        _app?.GetPlayer()?.RPC_SetIsReady(false);
        _readyButton.Clicked.AddListener(OnToggleIsReady, this);
        _startButton.Clicked.AddListener(OnStartGame, this);
    }

    public void OnStartGame() => _app?.Session?.LoadMap(StartMap);

    public void OnToWorld() => _app?.Session?.LoadMap(MapIndex.Map0);

    public void OnDisconnect() => _app?.Disconnect();

    public void OnToggleIsReady()
    {
        if (_app?.GetPlayer() is { } player)
            player.RPC_SetIsReady(!player.Ready);
    }

    protected override void OnFrame()
    {
        if (_app?.Session is null)
            return;
        (_shownRows, _readyCount) = (0, 0);
        // The delegate is made once and kept, which spares an allocation every frame.
        _app.ForEachPlayer(_listPlayer ??= ListPlayer);
        // Rows past the last listed player are hidden, as after someone has left.
        for (int row = _shownRows; row < _rows.Length; row++)
            _rows[row].SceneObject.SetActiveIfNot(false);
        _readyTick.SetActiveIfNot(_app.GetPlayer() is { Ready: true });
        ShowMessage(_shownRows - _readyCount, _shownRows, !_app.IsSessionOwner);
        ShowGame();
    }

    private void ListPlayer(Player player)
    {
        if (player.Ready)
            _readyCount++;
        if (_shownRows >= _rows.Length)
            return;
        var row = _rows[_shownRows++];
        row.SceneObject.SetActiveIfNot(true);
        row.Setup(player);
    }

    private void ShowMessage(int waitingFor, int players, bool isGuest)
    {
        // The text is looked up and formatted again only when one of its three inputs has changed.
        if (waitingFor == _waitingFor && players == _playerCount && isGuest == _isOwnerMessage)
            return;
        (_waitingFor, _playerCount, _isOwnerMessage) = (waitingFor, players, isGuest);
        var texts = DBLocalizeText.Instance;
        // With 3 players and 1 ready, waitingFor is 2 and everyone sees the waiting text. At 0 a
        // guest is told to wait for the owner, and only the owner can press start.
        _startLabel.Text = waitingFor > 0
            ? string.Format(CultureInfo.InvariantCulture, texts.GetText("[[online_waiting_ready]]"), waitingFor, players)
            : isGuest ? texts.GetText("[[online_waiting_owner]]") : texts.GetText("[[online_start]]");
        _startButton.Interactable = waitingFor <= 0 && !isGuest;
    }

    private void ShowGame()
    {
        // Map1 gives index 0, the first card. A map before Map1 gives a negative index, which
        // matches no card, so all are hidden.
        int shown = StartMap - MapIndex.Map1;
        for (int i = 0; i < _gameCards.Length; i++)
            _gameCards[i]?.SetActiveIfNot(i == shown);
    }
}
