namespace Nilowise.Protocol.Relay;

/// <summary>Why the relay said no, or why it dropped a peer. The names are shown to the player.</summary>
public enum Refusal
{
    RoomNotFound = 1,
    RoomFull,
    RoomClosed,
    RoomExists,
    CodeNotFound,
    TooManyGuesses,
    CodeTaken,
    BadRoom,
    NotInRoom,
    AlreadyInRoom,
    NotOwner,
    OwnerLeft,

    /// <summary>The object is another child's: spawned by them, or claimed by them.</summary>
    NotYours,

    /// <summary>State or movement for an object that someone else holds.</summary>
    NoAuthority,

    // Reasons for dropping a peer.
    Malformed = 100,
    Oversized,
    Flooding,
    WrongVersion,
    RelayFull,
    RelayStopping,
}
