using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Nilowise.Engine;

/// <summary>
/// Records as compact JSON: one key per public field, base class first, in declaration order. Properties are left out,
/// absent keys keep their defaults, and vectors use "x", "y", "z".
/// </summary>
public static class Json
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals | JsonNumberHandling.AllowReadingFromString,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
    };

    public static string Write(object? record) => JsonSerializer.Serialize(record, Options);

    /// <exception cref="JsonException">The text is not such a record; "null" is not one either.</exception>
    public static T Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The text holds no record.");

    /// <summary>Null, with the reason logged, for a text that is not such a record.</summary>
    public static T? TryRead<T>(string? text) where T : class
    {
        try
        {
            return string.IsNullOrEmpty(text) ? null : Read<T>(text);
        }
        catch (JsonException exception)
        {
            Log.Error(exception.Message);
            return null;
        }
    }

    /// <summary>The record saved under a preference, or null. An unreadable text is kept aside before it can be overwritten.</summary>
    public static T? ReadPreference<T>(string key) where T : class
    {
        string text = Preferences.GetString(key);
        var record = TryRead<T>(text);
        if (record is null && text.Length > 0)
            Preferences.KeepAside(key);
        return record;
    }

    private static void KeepFieldsOnly(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var member in type.Properties.ToArray())
        {
            if (member.AttributeProvider is not FieldInfo field)
            {
                type.Properties.Remove(member);
                continue;
            }
            if (member.Order == 0)
                member.Order = Depth(field.DeclaringType);
            if (type.Type.Namespace == typeof(Vector3).Namespace)
                member.Name = member.Name.ToLowerInvariant();
        }
    }

    private static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);
}
