/*
 * Shows the player's id behind a header text and copies the bare id to the clipboard. While
 * enabled it follows the id event of PlayerSingleton, and it also reads the present id once,
 * because one that was set earlier would otherwise go unseen.
 */
using KORVEN.VYK;

/// <summary>The player's backend id, for a parent to give when asking for help, with a button that copies it.</summary>
public sealed class UIDPresenter : Component
{
    public string headerText = "UID: ";
    internal Label userIDText = null!;
    internal Button buttonCopyToClipboard = null!;
    public string uid = "";

    public void SetUserIDText(string? id)
    {
        // Without an id the label is blanked and the button is left as it was.
        if (string.IsNullOrEmpty(id))
        {
            userIDText.Text = "";
            return;
        }
        uid = id;
        userIDText.Text = headerText + id;
        buttonCopyToClipboard.SceneObject.Show();
    }

    public void OnButtonCopyToClipboardClicked() => Input.WriteClipboard(uid);

    protected override void OnStart() => buttonCopyToClipboard.Clicked.AddListener(OnButtonCopyToClipboardClicked);

    protected override void OnEnable()
    {
        var player = PlayerSingleton.Instance;
        player.onUserIDChanged += SetUserIDText;
        SetUserIDText(player.UserID);
    }

    protected override void OnDisable()
    {
        if (PlayerSingleton.Instance.Exists() && PlayerSingleton.Instance.onUserIDChanged is not null)
            PlayerSingleton.Instance.onUserIDChanged -= SetUserIDText;
    }
}
