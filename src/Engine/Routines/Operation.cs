namespace Nilowise.Engine;

/// <summary>Something under way that ends on the main thread.</summary>
public class Operation
{
    private Action? _continuations;

    public bool IsDone { get; private set; }

    /// <summary>Runs the action when this ends, or at once if it has, even if the caller is destroyed by then.</summary>
    public void Then(Action action)
    {
        if (IsDone)
            action();
        else
            _continuations += action;
    }

    protected internal void Complete()
    {
        var continuations = _continuations;
        _continuations = null;
        IsDone = true;
        Log.Guard(continuations);
    }
}
