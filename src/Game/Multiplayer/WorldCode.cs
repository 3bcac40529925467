namespace KORVEN.VYK;

/// <summary>A world's name: 22 characters from a new GUID. Children see and type only the last four, its code.</summary>
public static class WorldCode
{
    public const int ShownLength = 4;

    public static string New() => Convert.ToBase64String(Guid.NewGuid().ToByteArray()).Replace('+', '-').Replace('/', '_')[..^2];

    /// <summary>The last four characters, or the whole name when it is shorter.</summary>
    public static string ShownPart(string name) => name.Length <= ShownLength ? name : name[^ShownLength..];
}
