/*
 * Turns a session's property dictionary into typed settings and back, with the field names as keys
 * on both sides. The reading constructor offers each field's default to Read as the fallback, and
 * Read relies on ConvertFromSessionProp; Properties writes through ConvertToSessionProp. Flags,
 * enums and integers travel as numbers, so the reader needs the field's type to tell them apart.
 */
using Nilowise.Protocol.Relay;

namespace KORVEN.VYK;

/// <summary>A world's settings, travelling as the session's properties under the names of these fields.</summary>
public sealed class SessionProps
{
    /// <summary>
    /// Renaming a field renames its key as well, so a peer that still sends the old name would
    /// leave this one at its default.
    /// </summary>
    public string RoomName = "AutoSession";
    public int PlayerLimit = 2;
    public PlayMode PlayMode = PlayMode.CaptureTheFlag;
    public MapIndex StartMap = MapIndex.Staging;
    public bool AllowLateJoin;
    public string OwnerName = "";
    public bool IsPublic;

    public SessionProps()
    {
    }

    /// <summary>Defaults first; a missing key is logged and keeps its default.</summary>
    public SessionProps(IReadOnlyDictionary<string, RoomValue>? properties)
    {
        // Session.Props passes null while the runner has no session info, and every setting then
        // stays at its default.
        if (properties is null)
        {
            Log.Error("Property collection is null!");
            return;
        }
        RoomName = Read(properties, nameof(RoomName), RoomName);
        PlayerLimit = Read(properties, nameof(PlayerLimit), PlayerLimit);
        PlayMode = Read(properties, nameof(PlayMode), PlayMode);
        StartMap = Read(properties, nameof(StartMap), StartMap);
        AllowLateJoin = Read(properties, nameof(AllowLateJoin), AllowLateJoin);
        OwnerName = Read(properties, nameof(OwnerName), OwnerName);
        IsPublic = Read(properties, nameof(IsPublic), IsPublic);
    }

    public Dictionary<string, RoomValue> Properties => new()
    {
        [nameof(RoomName)] = ConvertToSessionProp(RoomName),
        [nameof(PlayerLimit)] = ConvertToSessionProp(PlayerLimit),
        [nameof(PlayMode)] = ConvertToSessionProp(PlayMode),
        [nameof(StartMap)] = ConvertToSessionProp(StartMap),
        [nameof(AllowLateJoin)] = ConvertToSessionProp(AllowLateJoin),
        [nameof(OwnerName)] = ConvertToSessionProp(OwnerName),
        [nameof(IsPublic)] = ConvertToSessionProp(IsPublic),
    };

    public static object ConvertFromSessionProp(RoomValue property, Type fieldType)
    {
        // Flags come first because a plain number would fail the type test in Read. Exactly 1
        // means true.
        if (fieldType == typeof(bool))
            return property.Number == 1;
        if (property.Text is { } text)
            return text;
        // Enum.ToObject boxes the number as the enum itself; a boxed integer would not match the
        // enum type in Read, and the setting would fall back to its default.
        return fieldType.IsEnum ? Enum.ToObject(fieldType, property.Number) : property.Number;
    }

    public static RoomValue ConvertToSessionProp(object value) => value switch
    {
        string text => RoomValue.Of(text),
        bool flag => RoomValue.Of(flag ? 1 : 0),
        Enum member => RoomValue.Of(Convert.ToInt32(member, System.Globalization.CultureInfo.InvariantCulture)),
        _ => RoomValue.Of(Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture)),
    };

    private static T Read<T>(IReadOnlyDictionary<string, RoomValue> properties, string name, T fallback)
    {
        if (!properties.TryGetValue(name, out var property))
        {
            Log.Error("No property value for field [" + name + "]");
            return fallback;
        }
        // A peer's property of the wrong kind keeps the default rather than throwing.
        return ConvertFromSessionProp(property, typeof(T)) is T value ? value : fallback;
    }
}
