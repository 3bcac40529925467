using System.Diagnostics.CodeAnalysis;

namespace Nilowise.Server;

/// <summary>Checks on a request. A failed one refuses it with a message that never quotes the input.</summary>
internal static class Require
{
    public static BackendException Invalid(string message, string? details = null) => new(BackendErrorCode.InvalidRequest, message, details);

    public static void That([DoesNotReturnIf(false)] bool holds, string message)
    {
        if (!holds)
            throw Invalid(message);
    }

    public static void Between(int value, string what, int min, int max)
    {
        if (value < min || value > max)
            throw Invalid($"{what} must be from {min} to {max}.");
    }

    /// <summary>Also refuses the NUL character, which PostgreSQL cannot store.</summary>
    public static string Text(string? text, string what, int minLength, int maxLength)
    {
        if (text is null)
            throw Invalid($"{what} is missing.");
        if (text.Length < minLength || text.Length > maxLength)
            throw Invalid($"{what} must have from {minLength} to {maxLength} characters.");
        return text.Contains('\0') ? throw Invalid($"{what} must not contain a NUL character.") : text;
    }
}
