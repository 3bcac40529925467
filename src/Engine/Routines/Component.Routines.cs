namespace Nilowise.Engine;

public abstract partial class Component
{
    [Transient] private List<Routine>? _routines;

    /// <summary>
    /// Runs the steps up to their first wait, at once. The routine dies when the object is hidden, but not when only this
    /// component is disabled. On a hidden object it does not start.
    /// </summary>
    public Routine StartRoutine(Steps steps)
    {
        var routine = new Routine(this, steps);
        if (_isEnding || !SceneObject.IsShown)
        {
            Log.Warning($"{this} is hidden and cannot start a routine.");
            routine.Stop();
            return routine;
        }
        (_routines ??= []).Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopAllRoutines()
    {
        while (_routines is [.., var last])
            last.Stop();
    }

    /// <summary>Calls the action after a delay of game time, even if the object is hidden by then.</summary>
    public void CallLater(string name, float delay, Action action) => DelayedCalls.Add(this, name, delay, 0, action);

    public void CallRepeatedly(string name, float delay, float interval, Action action) => DelayedCalls.Add(this, name, delay, interval, action);

    /// <summary>Cancels this component's delayed calls of that name, or all of them.</summary>
    public void CancelCalls(string? name = null) => DelayedCalls.Cancel(this, name);

    public bool IsCallPending(string name) => DelayedCalls.IsPending(this, name);

    internal void Forget(Routine routine) => _routines?.Remove(routine);
}
