namespace Nilowise.Engine;

public enum ControlSound { None, Click, Cancel }

/// <summary>
/// A rectangle that answers the pointer and its <see cref="Shortcut"/> keys. On its own it serves as a hold-button: every press
/// is followed by a release, also when the control is hidden or locked meanwhile.
/// </summary>
public class Control : Widget
{
    [Transient] private int _holders;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether it and its parts go pale while not <see cref="Interactable"/>.</summary>
    public bool FadesWhenLocked { get; set; } = true;

    /// <summary>What a click sounds like.</summary>
    public ControlSound Sound { get; set; }

    public Signal Pressed { get; init; } = new();

    public Signal Released { get; init; } = new();

    public bool IsPressed => _holders > 0;

    public bool IsHovered => PointerRouter.Hovered == this;

    /// <summary>Shown, interactable, and in no group that is locked or has faded out.</summary>
    public bool CanBeUsed => IsRunning && Interactable && CanvasGroup.AllowsInput(SceneObject);

    /// <summary>Whether it keeps a drag that a scroll view around it would otherwise take over.</summary>
    protected internal virtual bool KeepsDrags => false;

    protected virtual void OnPress() { }

    /// <summary>Every frame while the pointer holds it, with the pointer in the control's own space.</summary>
    protected internal virtual void OnDrag(Vector2 point) { }

    protected virtual void OnRelease() { }

    /// <summary>The pointer was released over it, or one of its keys went down.</summary>
    protected virtual void OnClick() { }

    internal void Press()
    {
        if (_holders++ > 0)
            return;
        Log.Guard(OnPress);
        Log.Guard(Pressed.Invoke);
    }

    internal void Release()
    {
        if (--_holders > 0 || IsDestroyed)
            return;
        Log.Guard(OnRelease);
        Log.Guard(Released.Invoke);
    }

    internal void Click()
    {
        if (Sound != ControlSound.None)
            UserInterface.PlaySound?.Invoke(Sound);
        Log.Guard(OnClick);
    }
}
