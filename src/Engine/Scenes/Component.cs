namespace Nilowise.Engine;

/// <summary>
/// Behaviour on a scene object. It is created when its object is first shown, then enabled, then started before its first
/// frame. An exception from any of its steps is logged and the frame goes on.
/// </summary>
public abstract partial class Component : Entity, IComponent
{
    [Transient] private SceneObject? _sceneObject;
    [Transient] private bool _isCreated;
    [Transient] private bool _isEnding;

    public SceneObject SceneObject => _sceneObject ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Enabled, on an object that is shown: true between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    [field: Transient]
    public bool IsRunning { get; private set; }

    [field: Transient]
    internal bool IsStarted { get; set; }

    internal bool IsAttached => _sceneObject is not null;

    /// <summary>
    /// Left out of <see cref="OnPhysicsStep"/>, <see cref="OnFrame"/> and <see cref="OnLateFrame"/>, for a component that has
    /// nothing to do in them until something wakes it. It is still running.
    /// </summary>
    [field: Transient]
    public bool IsResting
    {
        get;
        protected set
        {
            if (field == value)
                return;
            field = value;
            if (IsRunning && IsStarted)
                Schedule.Refresh(this);
        }
    }

    public Vector3 Position
    {
        get => SceneObject.Position;
        set => SceneObject.Position = value;
    }

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    public T Require<T>() where T : class => SceneObject.Require<T>();

    public sealed override void DestroyNow()
    {
        End();
        _sceneObject?.Detach(this);
    }

    public override string ToString() => $"{_sceneObject} ({GetType().Name})";

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    /// <summary>Fifty times a second of game time, before the bodies move.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After routines, movement and animation.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>A direct child was added, removed, reordered, shown or hidden.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>The object, or one above it, was given another parent or scene.</summary>
    protected virtual void OnAncestryChanged() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The game is closing; nothing is disabled or destroyed afterwards.</summary>
    protected virtual void OnQuit() { }

    internal void AttachTo(SceneObject owner)
    {
        if (_sceneObject is not null)
            throw new InvalidOperationException($"{this} is already on an object.");
        _sceneObject = owner;
    }

    internal void CreateIfShown()
    {
        if (_isCreated || _isEnding || !SceneObject.IsShown)
            return;
        _isCreated = true;
        Tell(Moment.Create);
    }

    internal void RefreshRunning()
    {
        bool shouldRun = Enabled && _isCreated && !_isEnding && SceneObject.IsShown;
        if (IsRunning == shouldRun)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            Schedule.Enter(this);
        else
            Schedule.Leave(this);
        Tell(shouldRun ? Moment.Enable : Moment.Disable);
    }

    internal void End()
    {
        if (_isEnding)
            return;
        _isEnding = true;
        RefreshRunning();
        Tell(Moment.Destroy);
        StopAllRoutines();
        IsDestroyed = true;
    }

    internal void Tell(Moment moment)
    {
        if (!_isCreated)
            return;
        try
        {
            switch (moment)
            {
                case Moment.Create: OnCreate(); break;
                case Moment.Enable: OnEnable(); break;
                case Moment.Start: OnStart(); break;
                case Moment.PhysicsStep: OnPhysicsStep(); break;
                case Moment.Frame: OnFrame(); break;
                case Moment.LateFrame: OnLateFrame(); break;
                case Moment.ChildrenChanged: OnChildrenChanged(); break;
                case Moment.AncestryChanged: OnAncestryChanged(); break;
                case Moment.Disable: OnDisable(); break;
                case Moment.Destroy: OnDestroy(); break;
                case Moment.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}

internal enum Moment { Create, Enable, Start, PhysicsStep, Frame, LateFrame, ChildrenChanged, AncestryChanged, Disable, Destroy, Quit }
