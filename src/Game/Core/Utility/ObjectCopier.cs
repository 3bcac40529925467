/*
 * Copies an object by writing it to JSON and reading it back, so only what Json writes and reads
 * reaches the copy.
 */
namespace KORVEN.VYK;

public static class ObjectCopier
{
    public static T Clone<T>(T source) where T : notnull => Json.Read<T>(Json.Write(source));
}
