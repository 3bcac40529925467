namespace KORVEN.VYK;

/// <summary>The panel under the practice round.</summary>
public sealed class UIMissionTutorial : Component
{
    internal Button _buttonReady = null!;

    /// <summary>Ready was pressed since the panel was last shown.</summary>
    public bool IsReady { get; private set; }

    protected override void OnEnable() => IsReady = false;

    protected override void OnStart() => _buttonReady.Clicked.AddListener(() => IsReady = true);
}
