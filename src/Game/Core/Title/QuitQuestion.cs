/*
 * Fills in a yes/no dialog and shows it; only its yes action requests the quit.
 */
namespace KORVEN.VYK;

/// <summary>Closes the game, after asking.</summary>
public sealed class QuitQuestion : Component
{
    internal KVUIYesNo _dialog = null!;

    public void Ask()
    {
        // Looked up at each call, so the question follows the current language.
        _dialog.Message = DBLocalizeText.Instance.GetText("[[title_quit_question]]");
        _dialog.OnYes = static () => Platform.IsQuitRequested = true;
        _dialog.SceneObject.Show();
    }
}
