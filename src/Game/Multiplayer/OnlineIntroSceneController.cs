/*
 * Turns the child's choice of world into a session. Each choice first saves the party mode and the
 * outfit to Preferences, because OnCreateSession reads the mode back and Player.Spawned reads the
 * outfit later. Offline and public worlds are then created directly, while a private one enters
 * the lobby and is created when the first session list arrives. Joining by code skips creation and
 * hands the code to the App. OnFrame keeps the buttons in step with the App's connection status.
 */
using Nilowise.Online;

namespace KORVEN.VYK;

/// <summary>The way into playing together: a world alone, an open or a private one, a friend's world by its code, or back.</summary>
public sealed class OnlineIntroSceneController : Component
{
    public const string SceneName = "online_intro";

    internal SessionListPanel _sessionListPanel = null!;

    /// <summary>What needs the lobby: the open and private worlds. Shown once the lobby has answered.</summary>
    internal SceneObject _buttonPlay = null!;
    internal TextField _codeField = null!;
    internal Button _buttonJoinCode = null!;
    internal VYKAnimateTransition? _transition;

    /// <summary>
    /// Set once a session list has led to a world, so that later lists do not create another.
    /// OnEnable clears it for the next visit.
    /// </summary>
    [Transient] private bool _isCreateSession;
    [Transient] private ICustomizeCharacter? _customizeCharacter;
    [Transient] private App? _app;

    /// <summary>
    /// Keeps the App it found and searches again only when that one no longer exists. Can still be
    /// null.
    /// </summary>
    private App? AppNow => _app.Exists() ? _app : _app = App.FindInstance();

    protected override void OnCreate() => _codeField.Submitted.AddListener(_ => JoinByCode(), this);

    protected override void OnEnable()
    {
        // Stays hidden until OnFrame sees the lobby status. Nothing hides it again before the next
        // OnEnable, even if the status moves on.
        _buttonPlay.Hide();
        Preferences.SetInt(VYKConstant.PrefCmdToTitle, 0);
        _isCreateSession = false;
        _transition ??= Scenes.Find<VYKAnimateTransition>(includeHidden: true);
        _customizeCharacter = Scenes.Find<VYKCustomizeCharacter>(includeHidden: true);
        Preferences.GetInt(VYKConstant.PrefCmdPublicWorld);
        Preferences.SetInt(VYKConstant.PrefCmdPublicWorld, 0);
        _sessionListPanel.Hide();
        StartRoutine(ShowLobbySoon());
    }

    protected override void OnFrame()
    {
        if (!_buttonPlay.Active && AppNow?.ConnectionStatus == ConnectionStatus.InLobby)
            _buttonPlay.Show();
        // Needs a trimmed code of the exact length, a lobby that has answered, and no session
        // already starting or started.
        _buttonJoinCode.Interactable = _codeField.Text.Trim().Length == WorldCode.ShownLength && _buttonPlay.Active
            && AppNow?.ConnectionStatus is not (ConnectionStatus.Starting or ConnectionStatus.Started);
    }

    public void OfflineWorld()
    {
        // Written before OnCreateSession, which reads the mode back to fill in IsPublic.
        Preferences.SetInt(VYKConstant.PrefPartyMode, (int)PartyMode.Offline);
        SaveCharacgterOutfit();
        OnCreateSession(isOffline: true);
    }

    public void PublicWorld() => Behind(() =>
    {
        Log.Info("create public world");
        Preferences.SetInt(VYKConstant.PrefPartyMode, (int)PartyMode.Public);
        SaveCharacgterOutfit();
        OnCreateSession(isOffline: false);
    });

    public void PrivateWorld() => Behind(() =>
    {
        Log.Info("create private world");
        Preferences.SetInt(VYKConstant.PrefPartyMode, (int)PartyMode.Private);
        SaveCharacgterOutfit();
        JoinLobby();
    });

    /// <summary>A friend's private world, by the four characters on their screen.</summary>
    public void JoinByCode()
    {
        string code = _codeField.Text.Trim();
        // Submitting the field bypasses the button, so the length is checked again here.
        if (code.Length != WorldCode.ShownLength || AppNow is not { } app)
            return;
        SaveCharacgterOutfit();
        _ = app.JoinByCode(code);
    }

    /// <summary>
    /// The task is not awaited; the work goes on in OnSessionListUpdated when the lobby sends its
    /// list.
    /// </summary>
    public void JoinLobby() => _ = AppNow?.EnterLobby(App.LobbyOf(PlayMode.CaptureTheFlag), OnSessionListUpdated);

    /// <summary>
    /// Only the arrival of a list matters here, not its contents, so a null or empty one creates
    /// the world too.
    /// </summary>
    public void OnSessionListUpdated(IReadOnlyList<SessionInfo>? list)
    {
        if (AppNow?.ConnectionStatus != ConnectionStatus.InLobby || _isCreateSession)
            return;
        OnCreateSession(isOffline: false);
        _isCreateSession = true;
    }

    public void OnCreateSession(bool isOffline)
    {
        Log.Info("create session");
        if (AppNow is not { } app)
            return;
        var partyMode = (PartyMode)Preferences.GetInt(VYKConstant.PrefPartyMode);
        var props = new SessionProps
        {
            StartMap = MapIndex.Map0, RoomName = GenShortWorldGUI(), PlayerLimit = 4, PlayMode = PlayMode.CaptureTheFlag,
            OwnerName = Preferences.GetString(VYKConstant.PrefPlayerName, "Default"), IsPublic = partyMode == PartyMode.Public,
            AllowLateJoin = true,
        };
        // Both kinds of world share the same props; only the App call differs.
        if (isOffline)
        {
            _ = app.CreateOffineSession(props);
            return;
        }
        Log.Info("create online session");
        _ = app.CreateSession(props);
    }

    public static string GenShortWorldGUI() => WorldCode.New();

    public void SaveCharacgterOutfit()
    {
        // With no outfit to save, the one stored earlier is left as it is.
        if (_customizeCharacter is VYKCustomizeCharacter { CurrentEquipmentJson.Length: > 0 } dressed)
            Preferences.SetString(VYKConstant.PrefPlayerEquipmentJson, dressed.CurrentEquipmentJson);
    }

    public void ShowFindGame() => _sessionListPanel.Show(PlayMode.CaptureTheFlag);

    /// <summary>
    /// The curtain lifts only after the title scene has loaded, so the child does not see the
    /// change.
    /// </summary>
    public void BackToTitle() => Behind(() =>
    {
        Preferences.SetInt(VYKConstant.PrefCmdToTitle, 1);
        AppNow?.Disconnect();
        Scenes.LoadAsync(VYKTitleController.SceneName).Then(() => _transition?.LoadingEnd());
    });

    /// <summary>
    /// With a curtain, the action is handed to it as the callback of LoadingBegin; without one it
    /// runs at once, so the choice still works.
    /// </summary>
    private void Behind(Action action)
    {
        if (_transition.Exists())
            _transition.LoadingBegin(action);
        else
            action();
    }

    private Steps ShowLobbySoon()
    {
        yield return Wait.Seconds(0.1f);
        ShowFindGame();
    }
}
