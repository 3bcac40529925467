/*
 * Builds the composite and leaf nodes of a behaviour tree behind factory methods, which keep the
 * node classes private. Parents tick their children through BehaviourTask.Tick, which runs OnStart
 * before the first OnTick of each run, so what OnStart sets holds until the task ends.
 */
namespace Nilowise.Engine;

/// <summary>The tasks that give a tree its shape.</summary>
public static class Behave
{
    /// <summary>One after another, until one fails.</summary>
    public static BehaviourTask Sequence(params BehaviourTask[] tasks) => new InTurn(BehaviourStatus.Success, tasks);

    /// <summary>One after another, until one succeeds.</summary>
    public static BehaviourTask Selector(params BehaviourTask[] tasks) => new InTurn(BehaviourStatus.Failure, tasks);

    /// <summary>One drawn at random, never the same twice running.</summary>
    public static BehaviourTask OneOf(params BehaviourTask[] tasks) => new Drawn(tasks);

    /// <summary>Again and again, however it ends, and at most once a tick.</summary>
    public static BehaviourTask Forever(BehaviourTask task) => new Repeated(task);

    public static BehaviourTask If(Func<bool> condition) => new Polled(() => condition() ? BehaviourStatus.Success : BehaviourStatus.Failure);

    public static BehaviourTask Until(Func<bool> condition) =>
        new Polled(() => condition() ? BehaviourStatus.Success : BehaviourStatus.Running);

    public static BehaviourTask Do(Action action) => new Polled(() =>
    {
        action();
        return BehaviourStatus.Success;
    });

    public static BehaviourTask Wait(float seconds) => new Paused(seconds);

    /// <summary>
    /// Stays on a child that is Running, so the next tick resumes there without asking the earlier
    /// ones again.
    /// </summary>
    private sealed class InTurn(BehaviourStatus goesOnAfter, BehaviourTask[] tasks) : BehaviourTask(tasks)
    {
        private int _current;

        protected override void OnStart() => _current = 0;

        protected override BehaviourStatus OnTick()
        {
            // A child may disable the tree during its tick; the check then keeps later siblings
            // from starting.
            for (; _current < Children.Length && Tree.IsRunning; _current++)
            {
                if (Children[_current].Tick() is var status && status != goesOnAfter)
                    return status;
            }
            return goesOnAfter;
        }
    }

    private sealed class Drawn(BehaviourTask[] tasks) : BehaviourTask(tasks)
    {
        private int _current = -1;

        /// <summary>
        /// Steps on from the last draw. With three children, the first start goes 1 to 3 on from -1
        /// and can reach each; later ones go 1 or 2 on, which cannot lead back to the same child.
        /// </summary>
        protected override void OnStart() =>
            _current = (_current + Rand.Range(1, Children.Length + (_current < 0 ? 1 : 0))) % Children.Length;

        protected override BehaviourStatus OnTick() => Children[_current].Tick();
    }

    private sealed class Repeated(BehaviourTask task) : BehaviourTask(task)
    {
        protected override BehaviourStatus OnTick()
        {
            // The result is dropped, so a child that has ended starts anew on the next tick.
            Children[0].Tick();
            return BehaviourStatus.Running;
        }
    }

    private sealed class Polled(Func<BehaviourStatus> poll) : ActionTask
    {
        protected override BehaviourStatus OnTick() => poll();
    }

    private sealed class Paused(float seconds) : ActionTask
    {
        private float _until;

        protected override void OnStart() => _until = Time.Now + seconds;

        /// <summary>
        /// A wait of 0 seconds succeeds in the tick that starts it.
        /// </summary>
        protected override BehaviourStatus OnTick() => Time.Now < _until ? BehaviourStatus.Running : BehaviourStatus.Success;
    }
}
