using System.Diagnostics.CodeAnalysis;

namespace Nilowise.Engine;

public interface IEntity
{
    bool IsDestroyed { get; }
}

/// <summary>The base of every role that a component plays, so that callers can reach its object and test that it exists.</summary>
public interface IComponent : IEntity
{
    SceneObject SceneObject { get; }
}

/// <summary>What a scene is made of: an object or a component.</summary>
public abstract class Entity : IEntity
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroyed at the end of this frame, so that a copy made before then leaves it out.</summary>
    [field: Transient]
    internal bool IsDoomed { get; set; }

    /// <summary>Destroys this at the end of the frame, or of the frame in which the delay of game time has passed.</summary>
    public void Destroy(float delay = 0) => Destruction.Schedule(this, delay);

    public abstract void DestroyNow();
}

public static class EntityExtensions
{
    /// <summary>The one test for "is it there": false for null and for anything destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IEntity? entity) => entity is { IsDestroyed: false };

    /// <summary>Names a node in the middle of a tree, so that other nodes can refer to it.</summary>
    public static T As<T>(this T entity, out T name) where T : Entity => name = entity;

    /// <summary>Copies the component's object into the scene and answers the copy's component.</summary>
    public static T Spawn<T>(this T template, SceneObject? parent = null) where T : Component =>
        Counterpart(template, template.SceneObject.Spawn(parent));

    public static T Spawn<T>(this T template, Vector3 position, Quaternion rotation, SceneObject? parent = null) where T : Component =>
        Counterpart(template, template.SceneObject.Spawn(position, rotation, parent));

    private static T Counterpart<T>(T original, SceneObject copy) where T : Component =>
        (T)copy.Components[original.SceneObject.IndexOf(original)];
}
