/*
 * Keeps IsShown in step with the Active switches, the scene and destruction. A change calls
 * RefreshShown, which flips the objects concerned and gathers their components, then creates and
 * finally refreshes them, so that component code runs only after the whole tree has its new state.
 */
namespace Nilowise.Engine;

public sealed partial class SceneObject
{
    /// <summary>
    /// A stack, because a refresh started from within another must not use the list being walked;
    /// it pops a different one or makes its own.
    /// </summary>
    private static readonly Stack<List<Component>> SpareLists = [];

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshShown();
            Parent?.TellChildrenChanged();
        }
    } = true;

    /// <summary>In a scene and active, as are all its ancestors.</summary>
    public bool IsShown { get; private set; }

    private bool ShouldBeShown => Active && !_isBeingDestroyed && (Parent?.IsShown ?? Scene is { IsLoaded: true });

    public void SetActive(bool active) => Active = active;

    public void Show() => Active = true;

    public void Hide() => Active = false;

    /// <summary>Every component that is about to be shown is created before any is enabled, so each can find the others.</summary>
    internal static void RefreshShown(params ReadOnlySpan<SceneObject> roots)
    {
        var affected = SpareLists.TryPop(out var spare) ? spare : [];
        foreach (var root in roots)
            root.Propagate(affected);
        foreach (var component in affected)
            component.CreateIfShown();
        foreach (var component in affected)
            component.RefreshRunning();
        affected.Clear();
        SpareLists.Push(affected);
    }

    private void RefreshShown()
    {
        if (IsShown != ShouldBeShown)
            RefreshShown(this);
    }

    /// <summary>
    /// Stops where the state is already right, so a child with Active false is left out when its
    /// parent appears. IsShown must flip before the children are visited, since their ShouldBeShown
    /// reads it.
    /// </summary>
    private void Propagate(List<Component> affected)
    {
        if (IsShown == ShouldBeShown)
            return;
        IsShown = !IsShown;
        foreach (var component in _components)
        {
            affected.Add(component);
            if (!IsShown)
                component.StopAllRoutines();
        }
        foreach (var child in _children)
            child.Propagate(affected);
    }
}
