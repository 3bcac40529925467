namespace KORVEN.VYK;

/// <summary>Says what went wrong with the connection, and why, until the child closes it.</summary>
public sealed class ErrorBox : Component
{
    internal Label _status = null!;
    internal Label _message = null!;

    public bool IsShown => SceneObject.Active;

    protected override void OnCreate() => SceneObject.Hide();

    public void Show(ConnectionStatus status, string message)
    {
        _status.Text = status.ToString();
        // The runner's reasons have words for children; anything else is shown as it came.
        _message.Text = Enum.GetNames<Nilowise.Online.ShutdownReason>().Contains(message) ? DBLocalizeText.Instance.GetText(ReasonKey(message)) : message;
        SceneObject.Show();
    }

    public void OnClose() => SceneObject.Hide();

    /// <summary>The text that explains a reason to a child, by the reason's name.</summary>
    public static string ReasonKey(string reason) => $"[[online_reason_{reason}]]";
}
