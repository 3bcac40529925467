/*
 * Keeps the player's name in step between the preferences, the player record, the backend and the
 * label in the town. UIPlayerNameSetup writes a name that was typed, and UIPlayerProfile shows the
 * one in the preferences. The profile opens the setup's canvas for an edit and looks at its Active
 * flag each frame to learn that it has closed. After a login it asks the backend for the display
 * name, and one that is not empty replaces the stored name.
 */
namespace KORVEN.VYK;

/// <summary>Asks a new player for the name that friends will see, once a language has been chosen.</summary>
public sealed class UIPlayerNameSetup : Component
{
    public const int ShortestName = 3;
    public const int LongestName = 16;

    internal SceneObject _canvas = null!;
    internal TextField _nameInput = null!;
    internal Button _okButton = null!;

    /// <summary>
    /// Both ends count: 2 characters are refused, 3 and 16 pass, 17 are refused. Null fails the
    /// pattern, so it needs no check of its own.
    /// </summary>
    public static bool IsAcceptable(string? name) => name is { Length: >= ShortestName and <= LongestName };

    /// <summary>
    /// Does not check the length itself; OnFrame keeps the button disabled until the text is
    /// acceptable.
    /// </summary>
    public void SetPlayerName(string playerName)
    {
        Preferences.SetString(VYKConstant.PrefPlayerName, playerName);
        var record = PlayerSingleton.Instance.PlayerModel;
        // An unchanged name is not sent to the backend, but the canvas closes all the same.
        if (record.PlayerName != playerName)
        {
            record.PlayerName = playerName;
            Backend.SetUserDisplayName(playerName);
        }
        _canvas.Hide();
    }

    public void Show() => _canvas.Show();

    protected override void OnStart()
    {
        string stored = Preferences.GetString(VYKConstant.PrefPlayerName);
        // Decided once, at the start. If no language has been chosen by then, the canvas stays
        // hidden until Show is called.
        _canvas.Active = stored == "" && Preferences.Has(VYKConstant.PrefLanguage);
        if (stored != "")
            _nameInput.SetQuietly(stored);
        _okButton.Clicked.AddListener(() => SetPlayerName(_nameInput.Text));
    }

    protected override void OnFrame() => _okButton.Interactable = IsAcceptable(_nameInput.Text);
}

/// <summary>The player's name at the top of the town, with a pencil to change it and, for guests, a way to link an account.</summary>
public sealed class UIPlayerProfile : Component
{
    internal Button _editNameButton = null!;
    internal CanvasGroup _canvasGroup = null!;
    internal UIPlayerNameSetup _playerSetupName = null!;
    internal Button _linkAccountButton = null!;
    internal Label _playerName = null!;

    private bool _isEditingName;
    /// <summary>
    /// Follows a setup that was already open at the start, which EditName did not open. It only
    /// goes from true to false.
    /// </summary>
    private bool _lastPlayerSetupActive;

    public void UpdateName()
    {
        string stored = Preferences.GetString(VYKConstant.PrefPlayerName);
        bool hasName = stored != "";
        if (hasName)
            _playerName.Text = stored;
        _canvasGroup.Alpha = hasName ? 1 : 0;
        _canvasGroup.Interactable = _editNameButton.Interactable = hasName;
    }

    public void EditName()
    {
        _isEditingName = true;
        _playerSetupName.Show();
    }

    public void OnLinkAccountButtonClicked() => PlayFabLoginManager.Instance.ShowLinkAccoutUI();

    protected override void OnStart()
    {
        UpdateName();
        _editNameButton.Clicked.AddListener(EditName);
        _lastPlayerSetupActive = _playerSetupName._canvas.Active;
        // A login that finished before OnEnable subscribed raises no event here, so its result is
        // picked up now.
        if (Backend.IsLoggedIn)
            SetUIAfterLogInComplete();
    }

    protected override void OnEnable()
    {
        PlayerSingleton.Instance.onPlayerModelUpdated += UpdateName;
        PlayFabLoginManager.Instance.OnPlayFabLogInSuccess += OnPlayFabLogInSuccess;
        _linkAccountButton.SceneObject.Hide();
    }

    protected override void OnDisable()
    {
        if (PlayerSingleton.Instance is { } player)
            player.onPlayerModelUpdated -= UpdateName;
        if (PlayFabLoginManager.Instance is { } signIn)
            signIn.OnPlayFabLogInSuccess -= OnPlayFabLogInSuccess;
    }

    protected override void OnFrame()
    {
        bool isSetupShown = _playerSetupName._canvas.Active;
        if (_isEditingName && !isSetupShown)
        {
            _isEditingName = false;
            UpdateName();
        }
        if (_lastPlayerSetupActive && !isSetupShown)
        {
            _lastPlayerSetupActive = false;
            UpdateName();
        }
    }

    private void OnPlayFabLogInSuccess()
    {
        Log.Info("UIPlayerProfile -> OnPlayFabLogInSuccess");
        SetUIAfterLogInComplete();
    }

    private void SetUIAfterLogInComplete()
    {
        _linkAccountButton.SceneObject.Active = StoredLogIn.IsGuest;
        Backend.GetPlayerProfile(OnGetUserProfileComplete);
    }

    // The backend's name wins over this device's.
    private void OnGetUserProfileComplete(Nilowise.Protocol.PlayerProfile profile)
    {
        Log.Info($"playerProfileModel.DisplayName {profile.DisplayName}");
        if (string.IsNullOrEmpty(profile.DisplayName))
        {
            _playerName.Text = Preferences.GetString(VYKConstant.PrefPlayerName);
            return;
        }
        _playerName.Text = profile.DisplayName;
        // Stored before UpdateName, which reads the preference back into the label and makes the
        // group visible.
        Preferences.SetString(VYKConstant.PrefPlayerName, profile.DisplayName);
        UpdateName();
    }
}
