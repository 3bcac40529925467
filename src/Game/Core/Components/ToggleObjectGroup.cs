/*
 * Setting CurrentObjectName goes through the container's direct children, activates those with
 * that name and deactivates the others. OnToggleObject is raised afterwards, when the children are
 * already switched. Setting the same name again does nothing.
 */
namespace KORVEN.Util;

/// <summary>Shows the children of one name and hides the rest.</summary>
public sealed class ToggleObjectGroup : Component
{
    /// <summary>The parent of the choices; the component's own object unless set.</summary>
    public SceneObject? Container;
    public string DefaultObjectName = "";
    public bool IsWarnIfNotCurrentObject;

    private string _currentObjectName = "";

    public StringEvent OnToggleObject { get; } = new();

    public string CurrentObjectName
    {
        get => _currentObjectName;
        set
        {
            if (value == _currentObjectName)
                return;
            _currentObjectName = value;
            ShowCurrent(Container ?? SceneObject);
        }
    }

    protected override void OnCreate()
    {
        // A name set before creation wins over the default.
        if (_currentObjectName.Length == 0)
            CurrentObjectName = DefaultObjectName;
    }

    private void ShowCurrent(SceneObject container)
    {
        bool isFound = false;
        for (int i = 0; i < container.Children.Count; i++)
        {
            var child = container.Children[i];
            // Gathered over all the children, so a later one with another name does not undo a
            // match; several of the same name are all shown.
            isFound |= child.Name == _currentObjectName;
            child.SetActiveIfNot(child.Name == _currentObjectName);
        }
        // Without a match all the children are now hidden and no event is raised; the error is
        // written only if asked for.
        if (isFound)
            OnToggleObject.Invoke(_currentObjectName);
        else if (IsWarnIfNotCurrentObject)
            KVLog.LogError($"{container} has no child {_currentObjectName}");
    }
}
