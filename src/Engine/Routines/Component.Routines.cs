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

    /// <summary>
    /// Once a frame, after the cameras have moved and before anything is drawn, does the work with the main camera: for what is
    /// placed on the screen by where the world is seen this frame. It ends as any routine does.
    /// </summary>
    public Routine EveryFrameAfterTheCameras(Action<Camera> work) => StartRoutine(AfterTheCameras(work));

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

    private static Steps AfterTheCameras(Action<Camera> work)
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (Camera.Main is { } camera)
                work(camera);
        }
    }
}
