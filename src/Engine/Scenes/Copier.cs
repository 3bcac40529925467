/*
 * Copies a subtree in two passes that share one map from originals to copies. CopyTree builds the
 * new objects and shallow clones of their components, whose fields still hold the original's
 * references. Copy then has RepointFields correct each clone before adding it to its new owner,
 * and Repoint decides for each value whether to drop, share, look up or copy it. The passes cannot
 * be merged, because a component may refer to one that is cloned later.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Nilowise.Engine;

/// <summary>Copies of an object all refer to the same one of these: meshes, clips, data assets.</summary>
public interface IShared;

/// <summary>Run-time state that a copy must not inherit: the copy's field is the default, or an empty collection.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TransientAttribute : Attribute;

/// <summary>
/// Copies a subtree. References into the subtree are re-pointed, also inside collections, records and lambdas, which are
/// copied along. Objects outside it, <see cref="IShared"/> assets and classes of other libraries stay shared.
/// </summary>
internal sealed class Copier
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, Layout> Layouts = [];

    /// <summary>
    /// Compares by reference, since two records that are equal by value must still get a copy each.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Copy, SceneObject Owner)> _components = [];

    public static SceneObject Copy(SceneObject original)
    {
        var copier = new Copier();
        var copy = copier.CopyTree(original);
        // The list follows the order of the original's components, so a copy has its original's
        // index; Counterpart in EntityExtensions relies on that.
        foreach (var (component, owner) in copier._components)
            owner.Add(copier.RepointFields(component));
        return copy;
    }

    private SceneObject CopyTree(SceneObject original)
    {
        var copy = new SceneObject(original.Name)
        {
            Tag = original.Tag, Layer = original.Layer, Active = original.Active,
            LocalPosition = original.LocalPosition, LocalRotation = original.LocalRotation, LocalScale = original.LocalScale,
        };
        _copies[original] = copy;
        foreach (var component in original.Components)
            _components.Add((Remember(component, (Component)ShallowCopy(component)), copy));
        foreach (var child in original.Children)
        {
            // A skipped child gets no entry in the map, so copied references to it go on pointing
            // at the original.
            if (!child.IsDoomed)
                copy.Add(CopyTree(child));
        }
        return copy;
    }

    /// <summary>
    /// The map is asked before the Entity case, so an entity inside the subtree becomes its copy
    /// and one outside stays. The shallow copy of a List still shares the inner array, which is
    /// cloned when RepointFields reaches that field.
    /// </summary>
    private object? Repoint(object? value) => value switch
    {
        null or Routine => null,
        string or IShared => value,
        _ when _copies.TryGetValue(value, out var copy) => copy,
        Entity => value,
        Delegate callback => CopyDelegate(callback),
        Array array => CopyArray(array),
        _ => LayoutOf(value.GetType()) switch
        {
            { CopyHashed: { } copyHashed } => copyHashed.Invoke(this, [value]),
            { IsCopied: true } => RepointFields(Remember(value, ShallowCopy(value))),
            _ => value,
        },
    };

    private T RepointFields<T>(T copy) where T : class
    {
        var layout = LayoutOf(copy.GetType());
        // Setting null gives a value-type field its default: an IsDoomed that is true becomes
        // false in a copied component.
        foreach (var field in layout.Transients)
            field.SetValue(copy, field.GetValue(copy) is { } value ? Emptied(value) : null);
        foreach (var field in layout.References)
            field.SetValue(copy, Repoint(field.GetValue(copy)));
        return copy;
    }

    private Array CopyArray(Array array)
    {
        var copy = Remember(array, (Array)array.Clone());
        if (array.Rank == 1 && MayRefer(array.GetType().GetElementType()!))
        {
            for (int i = 0; i < copy.Length; i++)
                copy.SetValue(Repoint(copy.GetValue(i)), i);
        }
        return copy;
    }

    private Delegate? CopyDelegate(Delegate callback)
    {
        Delegate? copy = null;
        // Each part has its own target, so parts are rebound singly and combined in the same
        // order. A static method's target is null and stays null, so that part is reused.
        foreach (var part in Delegate.EnumerateInvocationList(callback))
        {
            var target = Repoint(part.Target);
            copy = Delegate.Combine(copy, target == part.Target ? part : Delegate.CreateDelegate(part.GetType(), target, part.Method));
        }
        return copy;
    }

    // Hashed collections are refilled, because a re-pointed key has another hash.
    private Dictionary<TKey, TValue> CopyDictionary<TKey, TValue>(Dictionary<TKey, TValue> original) where TKey : notnull
    {
        var copy = Remember(original, new Dictionary<TKey, TValue>(original.Count, original.Comparer));
        foreach (var (key, value) in original)
            copy[(TKey)Repoint(key)!] = (TValue)Repoint(value)!;
        return copy;
    }

    private HashSet<T> CopySet<T>(HashSet<T> original)
    {
        var copy = Remember(original, new HashSet<T>(original.Comparer));
        foreach (var item in original)
            copy.Add((T)Repoint(item)!);
        return copy;
    }

    /// <summary>
    /// Called before the contents are re-pointed: a record that refers back to the list holding it
    /// then finds the list's copy in the map instead of recursing without end.
    /// </summary>
    private T Remember<T>(object original, T copy) where T : class
    {
        _copies[original] = copy;
        return copy;
    }

    /// <summary>
    /// A List&lt;int&gt; of three items becomes a new empty list; a string or a number gives null.
    /// </summary>
    private static object? Emptied(object value) => value switch
    {
        Array array => Array.CreateInstanceFromArrayType(array.GetType(), 0),
        IEnumerable and not string when value.GetType().GetConstructor(Type.EmptyTypes) is { } create => create.Invoke(null),
        _ => null,
    };

    private static Layout LayoutOf(Type type) => Layouts.GetOrAdd(type, Describe);

    private static Layout Describe(Type type)
    {
        var generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        string? hashed = generic == typeof(Dictionary<,>) ? nameof(CopyDictionary) : generic == typeof(HashSet<>) ? nameof(CopySet) : null;
        if (hashed is not null)
            return new(true, [], [], typeof(Copier).GetMethod(hashed, OwnFields)!.MakeGenericMethod(type.GenericTypeArguments));

        bool isOurs = type.Assembly.FullName!.StartsWith(nameof(Nilowise), StringComparison.Ordinal);
        bool isContainer = type.IsValueType || generic == typeof(List<>) || generic == typeof(Queue<>) || generic == typeof(Stack<>);
        var fields = isOurs || isContainer ? FieldsOf(type).ToLookup(field => field.IsDefined(typeof(TransientAttribute))) : null;
        // A type without instance fields has nothing to re-point, so its objects stay shared.
        return fields is { Count: > 0 }
            ? new(true, [.. fields[false].Where(field => MayRefer(field.FieldType))], [.. fields[true]])
            : new(false, [], []);
    }

    /// <summary>
    /// GetFields leaves out the private fields of base classes, so each level is asked for its own.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null ? [] : type.GetFields(OwnFields).Concat(FieldsOf(type.BaseType));

    /// <summary>
    /// Judges by the declared type. Primitives end the recursion, as an int's own field is again an
    /// int. Vector3 holds three floats and gives false; a struct with a SceneObject field gives
    /// true.
    /// </summary>
    private static bool MayRefer(Type type) => type.IsValueType
        ? !type.IsPrimitive && FieldsOf(type).Any(field => MayRefer(field.FieldType))
        : type != typeof(string) && !type.IsPointer && !type.IsAssignableTo(typeof(IShared));

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "MemberwiseClone")]
    private static extern object ShallowCopy(object original);

    private sealed record Layout(bool IsCopied, FieldInfo[] References, FieldInfo[] Transients, MethodInfo? CopyHashed = null);
}
