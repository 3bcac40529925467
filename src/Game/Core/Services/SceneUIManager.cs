/*
 * Shows or hides a scene's menus, looked up by name in a list of mappings. A button calls the
 * trigger component, which passes on its own name or a given one to the manager found in the
 * scenes; while there is no manager, the call does nothing.
 */
namespace KORVEN.VYK;

public sealed record UIMapping(string uiName, SceneObject? uiObject);

/// <summary>Opens and closes the scene's menus by name.</summary>
public sealed class SceneUIManager : SceneService<SceneUIManager>
{
    internal List<UIMapping> uIMappings = [];

    public void OpenUI(string uiName) => Find(uiName)?.Show();

    public void CloseUI(string uiName) => Find(uiName)?.Hide();

    private SceneObject? Find(string uiName)
    {
        // The first mapping with exactly this name wins, case included. A missing mapping and one
        // whose object fails Exists() both end in the warning and a null, which the callers skip.
        var menu = uIMappings.Find(mapping => mapping.uiName == uiName)?.uiObject;
        if (menu.Exists())
            return menu;
        Log.Warning($"SceneUIManager : Don't find any ui with object name {{{uiName}}}");
        return null;
    }
}

/// <summary>Lets a button reach the manager, whichever scene that is in.</summary>
public sealed class SceneUIManagerEventTrigger : Component
{
    internal string uiName = "";

    public void OpenUI() => OpenUIByName(uiName);

    public void CloseUI() => CloseUIByName(uiName);

    public void OpenUIByName(string name) => SceneUIManager.Instance?.OpenUI(name);

    public void CloseUIByName(string name) => SceneUIManager.Instance?.CloseUI(name);
}
