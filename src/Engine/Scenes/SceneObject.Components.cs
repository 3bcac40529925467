using System.Runtime.CompilerServices;

namespace Nilowise.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    public ListView<Component> Components => new(_components);

    /// <summary>The first component of the class or role.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>
    /// As <see cref="Get{T}"/>, for a sealed class that is asked after on every object each frame: one comparison a component,
    /// where a role must search each component's ancestry.
    /// </summary>
    internal T? GetSealed<T>() where T : Component
    {
        foreach (var component in _components)
        {
            if (component.GetType() == typeof(T))
                return Unsafe.As<T>(component);
        }
        return null;
    }

    /// <summary>For a component without which the caller cannot work.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add(new T());

    /// <summary>Looks here, then in each ancestor.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks here, then depth first below.</summary>
    public T? GetInChildren<T>(bool includeHidden = false) where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < _children.Count; i++)
        {
            if (includeHidden || _children[i].Active)
                found = _children[i].GetInChildren<T>(includeHidden);
        }
        return found;
    }

    /// <summary>Appends every match here and below to <paramref name="results"/>, or to a new list.</summary>
    public List<T> GetAllInChildren<T>(bool includeHidden = false, List<T>? results = null) where T : class
    {
        results ??= [];
        foreach (var component in _components)
        {
            if (component is T found)
                results.Add(found);
        }
        foreach (var child in _children)
        {
            if (includeHidden || child.Active)
                child.GetAllInChildren(includeHidden, results);
        }
        return results;
    }

    /// <summary>The child at a path such as "panel/title", hidden or not.</summary>
    public SceneObject? Child(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Child(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>This or the first object below it with the name, depth first.</summary>
    public SceneObject? Find(string name, bool includeHidden = true) => Search(name, static (it, name) => it.Name == name, includeHidden);

    internal SceneObject? Search(string key, Func<SceneObject, string, bool> matches, bool includeHidden)
    {
        if (!includeHidden && !Active)
            return null;
        var found = matches(this, key) ? this : null;
        for (int i = 0; found is null && i < _children.Count; i++)
            found = _children[i].Search(key, matches, includeHidden);
        return found;
    }

    internal int IndexOf(Component component) => _components.IndexOf(component);

    internal void Detach(Component component) => _components.Remove(component);

    private void Attach(Component component)
    {
        component.AttachTo(this);
        _components.Add(component);
        component.CreateIfShown();
        component.RefreshRunning();
    }
}
