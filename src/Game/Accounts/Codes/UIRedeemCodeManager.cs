/// <summary>The panel where a signed-in player types a gift code.</summary>
public sealed class UIRedeemCodeManager : Component
{
    internal Label userIDText = null!;
    internal TextField redeemCodeInput = null!;
    internal Button confirmButton = null!;
    internal int requireCodeLength = 10;
    internal VYKRedeemControl redeemControl = null!;
    internal SceneObject? loadingPanel;
    internal SceneObject warningPanel = null!;
    internal Label warningText = null!;
    internal Action? onRedeemed;

    private string redeemCode = "";

    /// <summary>
    /// Signed out, the login UI opens instead. While this component is enabled, OnLogInSuccess then
    /// shows the panel and OnLogInCancel hides it.
    /// </summary>
    public void ShowPanel()
    {
        if (Backend.IsLoggedIn)
            ShowUI();
        else
            PlayFabLoginManager.Instance.ShowLogInUI();
    }

    public void ShowUI()
    {
        SceneObject.Show();
        // Set after Show because OnEnable switches the button off, and the other order would let
        // that have the last word.
        confirmButton.Interactable = true;
        redeemCodeInput.SetQuietly("");
        userIDText.Text = $"UID:{PlayerSingleton.Instance.UserID}";
    }

    public void ClosePanel() => SceneObject.Hide();

    public void OnRedeemCodeIDUpdate(string text)
    {
        redeemCode = text;
        // Clearing the field leaves the button as it was.
        if (text.Length == 0)
            return;
        // The invariant culture keeps codes the same on each device: under Turkish rules "i" would
        // become a dotted capital that differs from "I".
        string upper = text.ToUpperInvariant();
        if (upper != text)
            redeemCodeInput.SetQuietly(upper);
        confirmButton.Interactable = true;
    }

    /// <summary>
    /// StartRedeemCode runs as the callback of the internet check, so no request leaves before the
    /// check has passed.
    /// </summary>
    public void OnConfirmClick() => StartRoutine(InternetRequireManager.Instance.CheckInternetReady(StartRedeemCode));

    public void StartRedeemCode()
    {
        warningPanel.Hide();
        // The cover stays up until VYKRedeemCodeService raises success or error; both handlers
        // below take it down.
        loadingPanel?.Show();
        redeemControl.Redeem(PlayerSingleton.Instance.UserID, redeemCodeInput.Text);
    }

    protected override void OnEnable()
    {
        PlayFabLoginManager.Instance.OnPlayFabLogInSuccess += OnLogInSuccess;
        PlayFabLoginManager.Instance.OnLogInUICancel += OnLogInCancel;
        VYKRedeemCodeService.OnRedeemCodeSuccess += OnRedeemCodeSuccess;
        VYKRedeemCodeService.OnRedeemCodeError += OnRedeemCodeError;
        confirmButton.Interactable = false;
        redeemCodeInput.SetQuietly("");
        warningPanel.Hide();
        loadingPanel?.Hide();
    }

    protected override void OnDisable()
    {
        // The singleton may already be gone at shutdown. The service's static delegates outlive
        // this component, so they are released in either case.
        if (PlayFabLoginManager.Instance is { } signIn)
        {
            signIn.OnPlayFabLogInSuccess -= OnLogInSuccess;
            signIn.OnLogInUICancel -= OnLogInCancel;
        }
        VYKRedeemCodeService.OnRedeemCodeSuccess -= OnRedeemCodeSuccess;
        VYKRedeemCodeService.OnRedeemCodeError -= OnRedeemCodeError;
    }

    private void OnLogInSuccess() => ShowUI();

    private void OnLogInCancel() => ClosePanel();

    private void OnRedeemCodeSuccess()
    {
        // The server has put the reward into the backend's inventory, so the player's record shows
        // it only after this new read.
        InventorySync.UpdatePlayerInventory();
        loadingPanel?.Hide();
        onRedeemed?.Invoke();
    }

    private void OnRedeemCodeError(string error)
    {
        loadingPanel?.Hide();
        warningPanel.Show();
        warningText.Text = error;
    }
}
