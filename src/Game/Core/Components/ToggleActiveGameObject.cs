namespace KORVEN.VYK;

/// <summary>Shows and hides an object by turns, as a button does with its menu.</summary>
public sealed class ToggleActiveGameObject : Component
{
    internal bool _isActive = true;
    internal SceneObject _activeGameObject = null!;

    [Transient] public Action<ToggleActiveGameObject>? onToggleActive;

    public bool IsActive => _isActive;

    /// <summary>Does not call <see cref="onToggleActive"/>.</summary>
    public void SetToggleActive(bool isActive) => _activeGameObject.Active = _isActive = isActive;

    public void ToggleActive()
    {
        SetToggleActive(!_isActive);
        onToggleActive?.Invoke(this);
    }

    protected override void OnEnable() => SetToggleActive(_isActive && _activeGameObject.Active);

    protected override void OnDisable() => _isActive = false;
}

/// <summary>Switches the last toggle off when the player switches another on.</summary>
public sealed class ToggleActiveGameObjectGroupManager : Component
{
    internal ToggleActiveGameObject[] toggleActiveGameObjectGroup = [];

    private ToggleActiveGameObject? currentToggleActiveGameObject;

    protected override void OnStart()
    {
        foreach (var toggle in toggleActiveGameObjectGroup)
            toggle.onToggleActive += OnToggled;
    }

    private void OnToggled(ToggleActiveGameObject toggle)
    {
        if (toggle.IsActive && currentToggleActiveGameObject is { IsActive: true } other && other != toggle)
            other.SetToggleActive(false);
        currentToggleActiveGameObject = toggle;
    }
}
