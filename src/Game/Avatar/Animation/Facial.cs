namespace KORVEN.VYK;

/// <summary>The fifteen faces that any character can pull.</summary>
public enum Facial { Idle, Sad, Shock, Confuse, BigSmile, Angry, Hurt, Sorry, Angry2, Sad2, Proud, Bored, Tolerant, Shock2, Cry }

/// <summary>The one table of what each face shows: a look of the eyes and one of the mouth, by the names of their objects' ends.</summary>
public static class Facials
{
    private static readonly (string Eyes, string Mouth)[] Looks =
    [
        ("idle", "idle"), ("hurt", "sad"), ("idle", "shock"), ("confuse", "shock"), ("smile", "big_smile"),
        ("idle", "sad"), ("hurt", "angry"), ("hurt", "p"), ("angry", "angry"), ("sad", "sad"),
        ("ignore", "idle"), ("ignore", "shock"), ("shock", "idle"), ("shock", "angry"), ("cry", "cry"),
    ];

    public static IReadOnlyList<Facial> All { get; } = Enum.GetValues<Facial>();

    public static string Eyes(this Facial face) => Looks[(int)face].Eyes;

    public static string Mouth(this Facial face) => Looks[(int)face].Mouth;
}
