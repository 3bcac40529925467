using System.Text.RegularExpressions;

namespace Nilowise.Playthroughs;

/// <summary>
/// A script that plays the real game with pointer and keys. It may read any state, but changes none except as a player does.
/// Its name is its class's: MainRoad is "main-road".
/// </summary>
internal abstract partial class Playthrough
{
    public static Playthrough[] All { get; } =
    [
        .. typeof(Playthrough).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Playthrough)) && !type.IsAbstract)
            .Select(type => (Playthrough)Activator.CreateInstance(type)!)
            .OrderBy(playthrough => playthrough.Name, StringComparer.Ordinal),
    ];

    public string Name => WordStart().Replace(GetType().Name, "-").ToLowerInvariant();

    /// <summary>The languages that the test suite plays it in.</summary>
    public virtual string[] Languages => [DBLocalizeText.English];

    /// <summary>Each run is one start of the game, in a process of its own.</summary>
    public abstract Run[] Runs { get; }

    /// <summary>The runs play at once, as friends on computers of their own, meeting through one relay in real time.</summary>
    public virtual bool PlaysTogether => false;

    /// <summary>The fault that keeps this playthrough out of <c>--all</c> until it is mended; it still plays by its name.</summary>
    public virtual string? HeldFor => null;

    /// <summary>Runs played together reach the relay each through a proxy that delays every datagram and loses some.</summary>
    public virtual bool OverAPoorLine => false;

    /// <summary>The relay of runs played together is that of <c>./serve</c>, in a process of its own that a run can have killed.</summary>
    public virtual bool RelayApart => false;

    /// <summary>The runs of each profile follow one another, but the profiles play at once, each on its own.</summary>
    public virtual bool PlaysProfilesAtOnce => false;

    protected static string[] BothLanguages => [DBLocalizeText.English, DBLocalizeText.Thai];

    [GeneratedRegex("(?<=.)(?=[A-Z])")]
    private static partial Regex WordStart();
}

internal sealed record Run(Action Script)
{
    /// <summary>Runs with the same profile name share what is saved.</summary>
    public string Profile { get; init; } = "player";

    /// <summary>Writes preferences before the game starts, for a player who has played before.</summary>
    public Action? Prepare { get; init; }

    /// <summary>Done to the profile's folder before the game opens it, as a crash or a failing disk would.</summary>
    public Action<string>? Tamper { get; init; }

    /// <summary>The process is killed at a random moment before this much wall time has passed, unless it ended first.</summary>
    public TimeSpan? KilledWithin { get; init; }

    /// <summary>Starts a backend to play against instead of the built-in one, and answers its address.</summary>
    public Func<Uri>? Server { get; init; }

    /// <summary>A developer scene to start in, instead of booting.</summary>
    public string? Scene { get; init; }

    /// <summary>How long after the previous run this one starts, by the wall clock.</summary>
    public TimeSpan After { get; init; }
}
