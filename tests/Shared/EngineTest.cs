/*
 * Brackets each engine test: xUnit builds a new instance per test, so the constructor resets the
 * loop, seeds the random numbers and listens to the log, and Dispose fails the test if a fault is
 * still queued. ExpectFault takes a fault out of that queue beforehand. The loop, the seed and the
 * log are static, so tests running side by side would disturb one another; the assembly therefore
 * turns parallel runs off.
 */
using System.Collections.Concurrent;

[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]

namespace Nilowise.Tests;

/// <summary>Gives each test an empty world, and fails it on any fault that it did not expect.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly ConcurrentQueue<string> _faults = [];

    protected EngineTest()
    {
        GameLoop.Reset();
        Rand.Seed(1);
        Log.Written += Remember;
    }

    protected ConcurrentQueue<string> Logged { get; } = [];

    public virtual void Dispose()
    {
        // Reset comes while the log is still heard, so a fault during it counts; the assertion
        // comes last, so that a failure leaves no handler subscribed.
        GameLoop.Reset();
        Log.Written -= Remember;
        GC.SuppressFinalize(this);
        Assert.True(_faults.IsEmpty, string.Join('\n', _faults));
    }

    /// <summary>Puts the component on a new object in the active scene.</summary>
    protected static T Place<T>(T component, string name = "object") where T : Component
    {
        Scenes.Add(new SceneObject(name, component));
        return component;
    }

    protected static void Frames(int count = 1) => GameLoop.Run(count * GameLoop.SteppedFrame);

    protected static void RunUntil(Func<bool> condition, float seconds = 10)
    {
        // The condition is checked before the first step, so one that already holds runs no frame.
        // The limit counts game time, not real time.
        for (float waited = 0; !condition(); waited += GameLoop.SteppedFrame)
        {
            Assert.True(waited < seconds, $"Still waiting after {seconds} s.");
            GameLoop.Step();
        }
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");

    protected void ExpectFault(string text)
    {
        // Takes the oldest fault, so several must be expected in the order in which they were
        // logged.
        Assert.True(_faults.TryDequeue(out string? fault), $"Expected a fault with '{text}'.");
        Assert.Contains(text, fault);
    }

    private void Remember(LogLevel level, string message)
    {
        Logged.Enqueue(message);
        if (level == LogLevel.Fault)
            _faults.Enqueue(message);
    }
}
