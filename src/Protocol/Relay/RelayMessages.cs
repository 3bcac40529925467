using MessagePack;

namespace Nilowise.Protocol.Relay;

/// <summary>
/// Everything a game and the relay say to each other after connecting. Messages that travel between players carry
/// <see cref="Forwarded.From"/>, which the relay fills in: what a peer writes there is thrown away.
/// </summary>
[Union(0, typeof(EnterLobby))]
[Union(1, typeof(StartRoom))]
[Union(2, typeof(JoinByCode))]
[Union(3, typeof(ChangeRoom))]
[Union(4, typeof(LeaveRoom))]
[Union(5, typeof(LoadScene))]
[Union(6, typeof(RequestAuthority))]
[Union(10, typeof(LobbyList))]
[Union(11, typeof(Refused))]
[Union(12, typeof(Joined))]
[Union(13, typeof(PlayerJoined))]
[Union(14, typeof(PlayerLeft))]
[Union(15, typeof(RoomChanged))]
[Union(16, typeof(SceneLoaded))]
[Union(17, typeof(AuthorityChanged))]
[Union(18, typeof(Clock))]
[Union(19, typeof(RoomClosed))]
[Union(20, typeof(Spawn))]
[Union(21, typeof(Despawn))]
[Union(22, typeof(State))]
[Union(23, typeof(Motion))]
[Union(24, typeof(Call))]
[Union(25, typeof(PlayerInput))]
public abstract record RelayMessage;

/// <summary>A message from one player that the relay passes on to others.</summary>
public abstract record Forwarded : RelayMessage
{
    /// <summary>The sender's player number, stamped by the relay.</summary>
    [Key(0)]
    public int From { get; set; }
}

/// <summary>A room property: a text, or else a number.</summary>
[MessagePackObject]
public sealed record RoomValue
{
    [Key(0)] public string? Text { get; set; }

    [Key(1)] public int Number { get; set; }

    public static RoomValue Of(string text) => new() { Text = text };

    public static RoomValue Of(int number) => new() { Number = number };

    public override string ToString() => Text ?? Number.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

public enum StartKind
{
    /// <summary>Refused with <see cref="Refusal.RoomExists"/> when the name is taken.</summary>
    Create,

    /// <summary>Refused with <see cref="Refusal.RoomNotFound"/> when there is no such room.</summary>
    Join,
    JoinOrCreate,
}

[MessagePackObject]
public sealed record EnterLobby : RelayMessage
{
    [Key(0)] public string Lobby { get; set; } = "";
}

[MessagePackObject]
public sealed record StartRoom : RelayMessage
{
    [Key(0)] public string Name { get; set; } = "";

    [Key(1)] public string Lobby { get; set; } = "";

    [Key(2)] public StartKind Kind { get; set; }

    [Key(3)] public int Limit { get; set; }

    [Key(4)] public Dictionary<string, RoomValue> Properties { get; set; } = [];

    /// <summary>False for a private world: it is shown in no list and is found by its code.</summary>
    [Key(5)] public bool Listed { get; set; } = true;
}

/// <summary>Joins the open room whose name ends in these four characters.</summary>
[MessagePackObject]
public sealed record JoinByCode : RelayMessage
{
    [Key(0)] public string Code { get; set; } = "";
}

/// <summary>From the room's owner: only what is not null changes; properties are merged.</summary>
[MessagePackObject]
public sealed record ChangeRoom : RelayMessage
{
    [Key(0)] public bool? Open { get; set; }

    [Key(1)] public bool? Listed { get; set; }

    [Key(2)] public Dictionary<string, RoomValue>? Properties { get; set; }
}

[MessagePackObject]
public sealed record LeaveRoom : RelayMessage;

/// <summary>From the room's owner: every player switches to this scene.</summary>
[MessagePackObject]
public sealed record LoadScene : RelayMessage
{
    [Key(0)] public int Scene { get; set; }
}

[MessagePackObject]
public sealed record RequestAuthority : RelayMessage
{
    [Key(0)] public uint Id { get; set; }
}

[MessagePackObject]
public sealed record RoomListing
{
    [Key(0)] public string Name { get; set; } = "";

    [Key(1)] public int Players { get; set; }

    [Key(2)] public int Limit { get; set; }

    [Key(3)] public bool Open { get; set; }

    [Key(4)] public Dictionary<string, RoomValue> Properties { get; set; } = [];
}

/// <summary>The lobby's listed rooms, sent on entering it and after every change.</summary>
[MessagePackObject]
public sealed record LobbyList : RelayMessage
{
    [Key(0)] public RoomListing[] Rooms { get; set; } = [];
}

[MessagePackObject]
public sealed record Refused : RelayMessage
{
    [Key(0)] public Refusal Reason { get; set; }
}

/// <summary>
/// The answer to a start or a join. The room's objects follow one by one: its <see cref="Spawn"/>, an
/// <see cref="AuthorityChanged"/> when its authority is not its creator's, then its <see cref="State"/> and <see cref="Motion"/>.
/// </summary>
[MessagePackObject]
public sealed record Joined : RelayMessage
{
    [Key(0)] public RoomListing Room { get; set; } = new();

    [Key(1)] public int You { get; set; }

    [Key(2)] public int Owner { get; set; }

    [Key(3)] public int[] Players { get; set; } = [];

    [Key(4)] public bool Listed { get; set; }

    [Key(5)] public int Scene { get; set; }

    [Key(6)] public int Generation { get; set; }

    [Key(7)] public long Tick { get; set; }

    [Key(8)] public int TickRate { get; set; }
}

[MessagePackObject]
public sealed record PlayerJoined : RelayMessage
{
    [Key(0)] public int Player { get; set; }
}

[MessagePackObject]
public sealed record PlayerLeft : RelayMessage
{
    [Key(0)] public int Player { get; set; }
}

[MessagePackObject]
public sealed record RoomChanged : RelayMessage
{
    [Key(0)] public RoomListing Room { get; set; } = new();

    [Key(1)] public bool Listed { get; set; }
}

/// <summary>The owner switched scenes; objects of earlier generations are gone.</summary>
[MessagePackObject]
public sealed record SceneLoaded : RelayMessage
{
    [Key(0)] public int Scene { get; set; }

    [Key(1)] public int Generation { get; set; }
}

[MessagePackObject]
public sealed record AuthorityChanged : RelayMessage
{
    [Key(0)] public uint Id { get; set; }

    [Key(1)] public int Player { get; set; }
}

/// <summary>The room's tick, now and then, so that every player keeps the same.</summary>
[MessagePackObject]
public sealed record Clock : RelayMessage
{
    [Key(0)] public long Tick { get; set; }
}

[MessagePackObject]
public sealed record RoomClosed : RelayMessage
{
    [Key(0)] public Refusal Reason { get; set; }
}

/// <summary>A new object made from a template by its name. The creator holds its state authority.</summary>
[MessagePackObject]
public sealed record Spawn : Forwarded
{
    [Key(1)] public uint Id { get; set; }

    [Key(2)] public string Template { get; set; } = "";

    [Key(3)] public int InputAuthority { get; set; }

    [Key(4)] public float[] Pose { get; set; } = [];
}

[MessagePackObject]
public sealed record Despawn : Forwarded
{
    [Key(1)] public uint Id { get; set; }
}

/// <summary>Words of an object's state from <see cref="Offset"/> on, from its state authority only.</summary>
[MessagePackObject]
public sealed record State : Forwarded
{
    [Key(1)] public uint Id { get; set; }

    [Key(2)] public int Offset { get; set; }

    [Key(3)] public int[] Words { get; set; } = [];
}

/// <summary>Where an object stands at a tick: position, rotation and a count of teleports, unreliably.</summary>
[MessagePackObject]
public sealed record Motion : Forwarded
{
    [Key(1)] public uint Id { get; set; }

    [Key(2)] public long Tick { get; set; }

    [Key(3)] public float[] Pose { get; set; } = [];

    [Key(4)] public int Teleports { get; set; }
}

public enum CallTarget
{
    StateAuthority,
    InputAuthority,
    All,
}

/// <summary>A remote call on one behaviour of an object. The relay delivers it to the target's current holder.</summary>
[MessagePackObject]
public sealed record Call : Forwarded
{
    [Key(1)] public uint Id { get; set; }

    [Key(2)] public int Behaviour { get; set; }

    [Key(3)] public int Method { get; set; }

    [Key(4)] public CallTarget Target { get; set; }

    [Key(5)] public byte[] Arguments { get; set; } = [];
}

/// <summary>A tick's input, to the room's owner when it hosts.</summary>
[MessagePackObject]
public sealed record PlayerInput : Forwarded
{
    [Key(1)] public long Tick { get; set; }

    [Key(2)] public byte[] Data { get; set; } = [];
}
