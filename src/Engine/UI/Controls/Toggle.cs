namespace Nilowise.Engine;

/// <summary>A switch, a tick box or, in a <see cref="ToggleGroup"/>, a tab.</summary>
public sealed class Toggle : Control
{
    private bool _isOn;

    public Toggle() => Sound = ControlSound.Click;

    /// <summary>Shown only while it is on.</summary>
    public SceneObject? OnMark { get; set; }

    public SceneObject? OffMark { get; set; }

    public Signal<bool> Changed { get; init; } = new();

    /// <summary>Raises <see cref="Changed"/> when it changes, whoever changed it.</summary>
    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            SetQuietly(value);
            Changed.Invoke(value);
        }
    }

    private ToggleGroup? Group => IsAttached ? SceneObject.Parent?.Get<ToggleGroup>() : null;

    public void SetQuietly(bool isOn)
    {
        _isOn = isOn;
        if (isOn)
            Group?.SwitchOffAllBut(this);
        ShowMarks();
    }

    protected override void OnEnable() => ShowMarks();

    protected override void OnClick() => IsOn = !IsOn || Group is not null;

    private void ShowMarks()
    {
        OnMark?.SetActive(_isOn);
        OffMark?.SetActive(!_isOn);
    }
}

/// <summary>Keeps at most one of the toggles among its children on. Clicking that one again leaves it on.</summary>
public sealed class ToggleGroup : Component
{
    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var child in SceneObject.Children.ToArray())
        {
            if (child.Get<Toggle>() is { } toggle && toggle != chosen)
                toggle.IsOn = false;
        }
    }
}
