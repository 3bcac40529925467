/*
 * Decides which components are told of each physics step, frame and late frame. Enter queues a
 * component that has not started; StartNewcomers later marks it started, enters it again, which
 * lists it under the steps its type overrides, and tells it Start. Step.Run then tells the listed
 * components their moment. Leave takes a component off those lists but not out of the queue.
 */
using System.Reflection;

namespace Nilowise.Engine;

/// <summary>The running components, listed by the steps they override so that the others cost nothing each frame.</summary>
internal static class Schedule
{
    public static readonly Step PhysicsStep = new(Moment.PhysicsStep);
    public static readonly Step Frame = new(Moment.Frame);
    public static readonly Step LateFrame = new(Moment.LateFrame);

    private static readonly Queue<Component> Unstarted = [];
    /// <summary>
    /// Filled on first use of a type, so the reflection in FindSteps runs once per type.
    /// </summary>
    private static readonly Dictionary<Type, Step[]> StepsByType = [];

    public static void Enter(Component component)
    {
        if (!component.IsStarted)
        {
            Unstarted.Enqueue(component);
            return;
        }
        // A resting component stays unlisted until Refresh is called after it stops resting.
        if (component.IsResting)
            return;
        foreach (var step in StepsOf(component.GetType()))
            step.Components.Add(component);
    }

    /// <summary>A running component has started or stopped resting.</summary>
    public static void Refresh(Component component)
    {
        if (component.IsResting)
            Leave(component);
        else
            Enter(component);
    }

    public static void Leave(Component component)
    {
        foreach (var step in StepsOf(component.GetType()))
            step.Components.Remove(component);
    }

    public static void StartNewcomers()
    {
        // Components queued by a Start told here are started in this same call.
        while (Unstarted.TryDequeue(out var component))
        {
            // A component that left and entered again while waiting is queued twice, and one that
            // left may have stopped running; both are skipped here.
            if (component.IsStarted || !component.IsRunning)
                continue;
            // Set before Enter, which would otherwise queue the component again and keep this loop
            // going forever.
            component.IsStarted = true;
            Enter(component);
            component.Tell(Moment.Start);
        }
    }

    public static void Reset() => Unstarted.Clear();

    private static Step[] StepsOf(Type type)
    {
        if (!StepsByType.TryGetValue(type, out var steps))
            StepsByType[type] = steps = FindSteps(type);
        return steps;
    }

    private static Step[] FindSteps(Type type) => Array.FindAll([PhysicsStep, Frame, LateFrame], step => step.IsOverriddenBy(type));

    internal sealed class Step(Moment moment)
    {
        public Roster<Component> Components { get; } = new();

        /// <summary>
        /// For Moment.Frame this looks up OnFrame. The lookup yields the most derived override, so
        /// the declaring type is Component only when nothing overrides it. Component must declare a
        /// non-public, parameterless method for each step's moment, or the lookup gives null and
        /// this throws.
        /// </summary>
        public bool IsOverriddenBy(Type type) =>
            type.GetMethod($"On{moment}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);

        public void Run()
        {
            foreach (var component in Components)
                component.Tell(moment);
        }
    }
}
