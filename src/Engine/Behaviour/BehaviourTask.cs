namespace Nilowise.Engine;

public enum BehaviourStatus { Running, Success, Failure }

/// <summary>A value that several tasks of a tree read and write.</summary>
public sealed class Shared<T>(T value)
{
    public T Value { get; set; } = value;

    public static implicit operator Shared<T>(T value) => new(value);
}

/// <summary>A node of a behaviour tree.</summary>
public abstract class BehaviourTask(params BehaviourTask[] children)
{
    private bool _isStarted;

    public BehaviourTree Tree { get; private set; } = null!;

    /// <summary>The object that carries the tree.</summary>
    public SceneObject SceneObject => Tree.SceneObject;

    protected BehaviourTask[] Children => children;

    /// <summary>Starts the task unless it is running, gives it one tick, and ends it unless it wants more.</summary>
    public BehaviourStatus Tick()
    {
        if (!_isStarted)
        {
            _isStarted = true;
            OnStart();
        }
        var status = OnTick();
        if (status != BehaviourStatus.Running)
            End();
        return status;
    }

    internal void SetUp(BehaviourTree tree)
    {
        Tree = tree;
        OnSetUp();
        foreach (var child in children)
            child.SetUp(tree);
    }

    internal void End()
    {
        if (!_isStarted)
            return;
        _isStarted = false;
        foreach (var child in children)
            child.End();
        OnEnd();
    }

    /// <summary>Once, before the tree's first tick.</summary>
    protected virtual void OnSetUp() { }

    protected virtual void OnStart() { }

    protected abstract BehaviourStatus OnTick();

    /// <summary>Also when the tree is disabled while the task runs.</summary>
    protected virtual void OnEnd() { }
}

/// <summary>A leaf that acts in the game.</summary>
public abstract class ActionTask : BehaviourTask;
