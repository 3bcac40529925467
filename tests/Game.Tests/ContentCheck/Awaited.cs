namespace Nilowise.Tests.ContentCheck;

internal static class Awaited
{
    /// <summary>Names that the rules already use and that content still to be made will answer. The finished game has none.</summary>
    public static readonly Name[] Names =
    [
    ];
}
