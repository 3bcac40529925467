namespace Nilowise.Engine;

/// <summary>
/// A named node with a pose, children and components. A new object belongs to no scene: it is inert, may be built on any
/// thread, and serves as a template. It comes alive when it is added to a scene or to an object in one.
/// </summary>
public sealed partial class SceneObject : Entity
{
    private readonly List<SceneObject> _children = [];
    private bool _isBeingDestroyed;

    public SceneObject(string name, params IEnumerable<Entity?> contents)
    {
        Name = name;
        this.With(contents);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31: the bit that masks of cameras and ray casts test.</summary>
    public int Layer { get; set; }

    public Scene? Scene { get; private set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public ListView<SceneObject> Children => new(_children);

    /// <summary>The place among the parent's children, which is also the drawing order of interface elements.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.TellChildrenChanged();
        }
    }

    /// <summary>How often it has changed parent while keeping its world pose.</summary>
    internal int MovesInPlace { get; private set; }

    private List<SceneObject>? Siblings => Parent?._children ?? Scene?.RootList;

    /// <summary>Adds a component, or a child that keeps its local pose.</summary>
    public T Add<T>(T item) where T : Entity
    {
        if (item is SceneObject child)
            child.SetParent(this, keepWorldPose: false);
        else
            Attach((Component)(Entity)item);
        return item;
    }

    /// <summary>Moves this under another object; with no parent it becomes a root of the scene it is in.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true) => Relocate(parent, parent is null ? Scene : parent.Scene, keepWorldPose);

    /// <summary>Makes this a root of the scene.</summary>
    public void MoveTo(Scene scene) => Relocate(null, scene, keepWorldPose: true);

    public void KeepAcrossScenes() => MoveTo(Scenes.Persistent);

    /// <summary>True for the object itself and for everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>A copy of the subtree that is in no scene yet. See <see cref="Copier"/> for what is shared.</summary>
    public SceneObject Copy() => Copier.Copy(this);

    /// <summary>Copies the subtree under the parent, or into the active scene, with the original's local pose.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => parent is null ? Scenes.Add(Copy()) : parent.Add(Copy());

    public SceneObject Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = Copy();
        copy.LocalPosition = parent?.PointToLocal(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        return parent is null ? Scenes.Add(copy) : parent.Add(copy);
    }

    public void DestroyChildren()
    {
        foreach (var child in _children)
            child.Destroy();
    }

    public override void DestroyNow()
    {
        if (_isBeingDestroyed)
            return;
        _isBeingDestroyed = true;
        RefreshShown();
        foreach (var component in _components.ToArray())
            component.End();
        foreach (var child in _children.ToArray())
            child.DestroyNow();
        Siblings?.Remove(this);
        if (Parent is { _isBeingDestroyed: false })
            Parent.TellChildrenChanged();
        IsDestroyed = true;
        UnlistFresh();
        Parent = null;
        Scene = null;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    private void Relocate(SceneObject? parent, Scene? scene, bool keepWorldPose)
    {
        if (_isBeingDestroyed || (parent == Parent && scene == Scene))
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"'{this}' cannot be put inside itself.");

        var oldParent = Parent;
        bool restoresPose = keepWorldPose && parent != oldParent;
        var (position, rotation, scale) = restoresPose ? (Position, Rotation, WorldScale) : default;
        Siblings?.Remove(this);
        UnlistFresh();
        Parent = parent;
        SetScene(scene);
        Siblings?.Add(this);
        InvalidatePose();
        if (restoresPose)
        {
            (Position, Rotation, WorldScale) = (position, rotation, scale);
            MovesInPlace++;
        }

        oldParent?.TellChildrenChanged();
        parent?.TellChildrenChanged();
        if (IsShown)
            TellAncestryChanged();
        RefreshShown();
    }

    private void SetScene(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var child in _children)
            child.SetScene(scene);
    }

    private void TellChildrenChanged()
    {
        for (int i = 0; IsShown && i < _components.Count; i++)
            _components[i].Tell(Moment.ChildrenChanged);
    }

    private void TellAncestryChanged()
    {
        for (int i = 0; i < _components.Count; i++)
            _components[i].Tell(Moment.AncestryChanged);
        for (int i = 0; i < _children.Count; i++)
            _children[i].TellAncestryChanged();
    }
}
