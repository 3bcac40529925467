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

    // Reasons for dropping a peer.
    Malformed = 100,
    Oversized,
    Flooding,
    WrongVersion,
    RelayFull,
    RelayStopping,
}
