using System.Collections.Concurrent;

namespace Nilowise.Engine;

/// <summary>Tuning and state that lives outside any scene and is loaded by its address.</summary>
public abstract class DataAsset : IShared;

/// <summary>
/// The catalogue through which rules find content. An asset is built once, on first use, on whichever thread asks; a scene
/// is built anew for every load. A template and its icon may share an address, as an asset is also known by its type.
/// </summary>
public static class Assets
{
    private static readonly ConcurrentDictionary<string, Entry[]> Entries = [];
    private static readonly ConcurrentDictionary<string, Func<SceneObject[]>> SceneBuilders = [];

    public static IEnumerable<string> SceneNames => SceneBuilders.Keys.Order(StringComparer.Ordinal);

    /// <summary>The builder may run on any thread, so it touches no loaded scene and no game state.</summary>
    public static void AddScene(string name, Func<SceneObject[]> build)
    {
        if (!SceneBuilders.TryAdd(name, build))
            throw new InvalidOperationException($"There are two scenes named '{name}'.");
    }

    public static void Add<T>(string address, Func<T> build, string? label = null) where T : class
    {
        if (Has<T>(address))
            throw new InvalidOperationException($"There are two {typeof(T).Name} assets at '{address}'.");
        Entries[address] = [.. Entries.GetValueOrDefault(address, []), new(typeof(T), label, new(build))];
    }

    /// <summary>The template's root takes the address as its name.</summary>
    public static void AddTemplate(string address, Func<SceneObject> build, string? label = null) =>
        Add(address, () => build().Named(address), label);

    public static bool HasScene(string name) => SceneBuilders.ContainsKey(name);

    public static bool Has<T>(string address) where T : class => EntryOf<T>(address) is not null;

    /// <summary>For an asset whose absence is no fault.</summary>
    public static T? TryLoad<T>(string address) where T : class => (T?)EntryOf<T>(address)?.Asset.Value;

    public static T? Load<T>(string address) where T : class
    {
        var asset = TryLoad<T>(address);
        if (asset is null)
            Log.Missing(typeof(T).Name, address);
        return asset;
    }

    /// <summary>For content that is built from other content.</summary>
    public static T Require<T>(string address) where T : class =>
        TryLoad<T>(address) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at '{address}'.");

    /// <summary>The addresses of every asset of the type, or of those with the label.</summary>
    public static IEnumerable<string> Addresses<T>(string? label = null) where T : class =>
        Entries.Keys.Where(address => EntryOf<T>(address) is { } entry && (label is null || entry.Label == label)).Order(StringComparer.Ordinal);

    /// <summary>Builds every asset of the label, side by side in the background.</summary>
    public static Task<T[]> LoadLabelAsync<T>(string label) where T : class =>
        Background.Run(() => Addresses<T>(label).ToArray().AsParallel().AsOrdered().Select(Require<T>).ToArray());

    public static SceneObject[]? BuildScene(string name)
    {
        if (SceneBuilders.TryGetValue(name, out var build))
            return build();
        Log.Missing("scene", name);
        return null;
    }

    internal static void Reset()
    {
        Entries.Clear();
        SceneBuilders.Clear();
    }

    private static Entry? EntryOf<T>(string address) =>
        Array.Find(Entries.GetValueOrDefault(address, []), static entry => entry.Type.IsAssignableTo(typeof(T)));

    private sealed record Entry(Type Type, string? Label, Lazy<object> Asset);
}
