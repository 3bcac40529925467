/*
 * Runs an iterator of waits across frames. Begin advances it at once to its first unmet wait;
 * after that the game loop calls ResumeAll at set points of the frame, and a routine whose wait is
 * due moves on to the next. Nested steps go on a stack, so the inner ones finish before their
 * caller continues. Ending, failing and stopping all lead to Stop, which leaves the roster and the
 * owner before it completes the operation.
 */
namespace Nilowise.Engine;

internal enum ResumePoint { Frame, PhysicsStep, EndOfFrame }

/// <summary>A sequence that runs over several frames. It is done when it ends, fails or is stopped.</summary>
public sealed class Routine : Operation
{
    // Sums of frame times fall a hair short of round numbers.
    private const double Slack = 1e-5;

    private static readonly Roster<Routine> Running = new();

    private readonly Component _owner;
    private readonly Stack<Steps> _calls = [];
    private Wait _wait;
    private int _waitFrame;
    private double _due;

    internal Routine(Component owner, Steps steps)
    {
        _owner = owner;
        _calls.Push(steps);
    }

    public void Stop()
    {
        if (IsDone)
            return;
        Running.Remove(this);
        _owner.Forget(this);
        Complete();
    }

    internal static void ResumeAll(ResumePoint point)
    {
        foreach (var routine in Running)
            routine.Resume(point);
    }

    internal void Begin()
    {
        Running.Add(this);
        Resume(null);
    }

    private void Resume(ResumePoint? point)
    {
        try
        {
            if (point is null || IsDue(point.Value))
                Advance();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, _owner);
        }
    }

    private void Advance()
    {
        _wait = default;
        // The steps may stop their own routine from inside MoveNext, hence the check of IsDone on
        // each turn.
        while (!IsDone && _calls.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
                _calls.Pop();
            else if (steps.Current.Kind == WaitKind.Steps)
                _calls.Push((Steps)steps.Current.Subject!);
            else if (BeginWaiting(steps.Current))
                return;
        }
        Stop();
    }

    private bool BeginWaiting(Wait wait)
    {
        _wait = wait;
        _waitFrame = Time.Frame;
        // With the slack, a wait of 0.1 begun at 2.0 is due from 2.09999.
        _due = (wait.Kind == WaitKind.Seconds ? Time.Exact : Time.ExactUnscaled) + wait.Duration - Slack;
        // False when the condition already holds, which lets Advance carry on within the same
        // frame.
        return wait.Subject is null || !IsSubjectMet();
    }

    /// <summary>
    /// The order of the arms matters: the third turns away the remaining kinds outside the frame
    /// point and in the frame their wait began, so even a wait of zero seconds costs a frame.
    /// </summary>
    private bool IsDue(ResumePoint point) => _wait.Kind switch
    {
        WaitKind.PhysicsStep => point == ResumePoint.PhysicsStep,
        WaitKind.EndOfFrame => point == ResumePoint.EndOfFrame,
        _ when point != ResumePoint.Frame || _waitFrame == Time.Frame => false,
        WaitKind.Frame => true,
        WaitKind.Seconds => Time.Exact >= _due,
        WaitKind.UnscaledSeconds => Time.ExactUnscaled >= _due,
        _ => IsSubjectMet(),
    };

    private bool IsSubjectMet() => _wait.Kind switch
    {
        WaitKind.Until => ((Func<bool>)_wait.Subject!)(),
        WaitKind.While => !((Func<bool>)_wait.Subject!)(),
        WaitKind.Operation => ((Operation)_wait.Subject!).IsDone,
        _ => Background.IsSettled((Task)_wait.Subject!),
    };
}
