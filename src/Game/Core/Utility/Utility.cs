namespace KORVEN.VYK;

public static class Utility
{
    /// <summary>Calls the action after a delay, unless the component's object is hidden first.</summary>
    public static void Invoke(this Component mb, Action f, float delay) => mb.StartRoutine(InvokeRoutine(f, delay));

    private static Steps InvokeRoutine(Action f, float delay)
    {
        yield return Wait.Seconds(delay);
        f();
    }
}
