/*
 * Decides whether a decoded message may be acted on at all. Received calls IsWellFormed before
 * Handle, and a false answer drops the peer, so the handlers can rely on the fields checked here
 * being present. Rules that depend on the room or the player are left to the handlers, which
 * refuse the request but keep the connection.
 */
using Nilowise.Protocol.Relay;

namespace Nilowise.Server;

/// <summary>What a well-formed message from a peer looks like; anything else gets the peer dropped as malformed.</summary>
internal sealed partial class Relay
{
    private const int PoseFloats = 7;
    /// <summary>
    /// The bound is inclusive: 1024 bytes of arguments pass, and 1025 cost the peer its connection.
    /// </summary>
    private const int MaxArgumentBytes = 1024;
    private const int MaxInputBytes = 256;

    /// <summary>
    /// A property pattern such as { Length: ... } also fails on null. StartRoom's limit is not
    /// checked here, as Start answers a bad one with a refusal. A new message type that clients
    /// send needs an arm, or its senders are dropped.
    /// </summary>
    private static bool IsWellFormed(RelayMessage message) => message switch
    {
        EnterLobby enter => IsName(enter.Lobby),
        StartRoom start => Enum.IsDefined(start.Kind) && IsName(start.Name) && IsName(start.Lobby) && AreProperties(start.Properties),
        JoinByCode join => join.Code is { Length: RelayCodec.CodeLength },
        ChangeRoom change => change.Properties is null || AreProperties(change.Properties),
        LeaveRoom or LoadScene or RequestAuthority or Despawn => true,
        Spawn spawn => IsName(spawn.Template) && IsPose(spawn.Pose),
        State state => state.Words is { } words && state.Offset >= 0 && state.Offset + words.Length <= RelayCodec.MaxStateWords,
        Motion motion => IsPose(motion.Pose),
        Call call => call.Arguments is { Length: <= MaxArgumentBytes } && Enum.IsDefined(call.Target) && call.Behaviour >= 0 && call.Method >= 0,
        PlayerInput input => input.Data is { Length: <= MaxInputBytes },

        // What only the relay says.
        _ => false,
    };

    private static bool IsPose(float[]? pose)
    {
        if (pose is not { Length: PoseFloats })
            return false;
        // One NaN or infinity spoils the pose, which would otherwise be stored and passed on to
        // the other players.
        foreach (float value in pose)
        {
            if (!float.IsFinite(value))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Null fails but an empty name passes; Start refuses an empty name for a new room.
    /// </summary>
    private static bool IsName(string? text) => text is { Length: <= RelayCodec.MaxNameLength };

    private static bool AreProperties(Dictionary<string, RoomValue>? properties) =>
        properties is { Count: <= RelayCodec.MaxProperties }
        && properties.All(pair => IsName(pair.Key) && pair.Value is not null && (pair.Value.Text is null || IsName(pair.Value.Text)));
}
