namespace Nilowise.Engine;

/// <summary>What a routine yields. A wait for a condition, task or routine that is already met does not cost a frame.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, seconds, subject);

    public static Wait Frame => default;

    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    /// <summary>After the cameras have moved and before anything is drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Game time, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait UnscaledSeconds(float seconds) => new(WaitKind.UnscaledSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    public static Wait While(Func<bool> condition) => new(WaitKind.While, subject: condition);

    /// <summary>Runs other steps as part of this routine.</summary>
    public static Wait For(Steps steps) => new(WaitKind.Steps, subject: steps);

    public static Wait For(Operation operation) => new(WaitKind.Operation, subject: operation);

    public static Wait For(Task task) => new(WaitKind.Task, subject: task);
}

internal enum WaitKind { Frame, PhysicsStep, EndOfFrame, Seconds, UnscaledSeconds, Until, While, Steps, Operation, Task }
