namespace KORVEN.VYK;

/// <summary>One button for each id on offer. A new id takes the place that was freed last.</summary>
public sealed class UIPlayerActionBar : Component, IPlayerAction
{
    /// <summary>The first button, and the template of the others.</summary>
    internal UIPlayerActionButton _baseButton = null!;

    private readonly List<UIPlayerActionButton> _buttons = [];
    private readonly HashSet<string> _actionID = [];

    public SceneObject SelfGameObject => SceneObject;

    public IReadOnlySet<string> ActionIDs => _actionID;

    public StringEvent OnSelectAction { get; } = new();

    public void AddAction(string actionID)
    {
        if (_actionID.Add(actionID))
            Rebuild();
    }

    public void RemoveAction(string actionID)
    {
        if (!_actionID.Remove(actionID))
            return;
        // Clearing also forgets the freed places, so that an emptied bar fills from its first button again.
        if (_actionID.Count == 0)
            _actionID.Clear();
        Rebuild();
    }

    public void RemoveAllAction()
    {
        _actionID.Clear();
        Rebuild();
    }

    protected override void OnStart() => Rebuild();

    private void Rebuild()
    {
        while (_buttons.Count < Math.Max(1, _actionID.Count))
            AddButton();
        foreach (var (index, id) in _actionID.Index())
            _buttons[index].ActionID = id;
        foreach (var (index, button) in _buttons.Index())
            button.SceneObject.SetActiveIfNot(index < _actionID.Count);
    }

    private void AddButton()
    {
        var button = _buttons.Count == 0 ? _baseButton : _baseButton.Spawn(_baseButton.SceneObject.Parent);
        button.Button.Clicked.AddListener(() => OnSelectAction.Invoke(button.ActionID), this);
        _buttons.Add(button);
    }
}
