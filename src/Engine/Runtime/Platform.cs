namespace Nilowise.Engine;

/// <summary>What the game asks of the desktop around it.</summary>
public interface IShell
{
    /// <summary>Opens a web address in the browser, or a file in its usual program. False when nothing could.</summary>
    bool Open(Uri address);

    /// <summary>False when the desktop has no notification service.</summary>
    bool Notify(string title, string body);
}

/// <summary>A small store for credentials, protected as well as the system allows.</summary>
public interface ISecretStore
{
    string? Read(string key);

    /// <summary>Null deletes the entry.</summary>
    void Write(string key, string? secret);
}

/// <summary>The seams to the world outside. The defaults touch nothing; the desktop and the tests put in their own.</summary>
public static class Platform
{
    static Platform() => Reset();

    public static string Version { get; } = typeof(Platform).Assembly.GetName().Version!.ToString(3);

    /// <summary>Started with <c>--dev</c>: developer keys, scenes and logging are on.</summary>
    public static bool IsDeveloper { get; set; }

    public static int TargetFrameRate { get; set; }

    public static bool IsQuitRequested { get; set; }

    public static TimeProvider Clock { get; set; } = null!;

    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Clock.GetLocalNow().DateTime;

    public static Func<bool> Reachability { get; set; } = null!;

    public static bool IsInternetReachable => Reachability();

    /// <summary>For files that may be lost.</summary>
    public static string CacheFolder { get; set; } = null!;

    public static IShell Shell { get; set; } = null!;

    public static ISecretStore Secrets { get; set; } = null!;

    internal static void Reset()
    {
        IsDeveloper = false;
        IsQuitRequested = false;
        TargetFrameRate = 60;
        Clock = TimeProvider.System;
        Reachability = static () => false;
        CacheFolder = Path.GetTempPath();
        Shell = new NoShell();
        Secrets = new MemorySecrets();
    }

    private sealed class NoShell : IShell
    {
        public bool Open(Uri address) => false;

        public bool Notify(string title, string body) => false;
    }

    private sealed class MemorySecrets : ISecretStore
    {
        private readonly Dictionary<string, string?> _secrets = [];

        public string? Read(string key) => _secrets.GetValueOrDefault(key);

        public void Write(string key, string? secret) => _secrets[key] = secret;
    }
}
