using System.Net;
using LiteNetLib;

namespace Nilowise.Server;

/// <summary>One connected game, and where it is: in a lobby, in a room, or neither.</summary>
internal sealed class RelayPeer(NetPeer connection, FloodGate gate)
{
    public NetPeer Connection => connection;

    public IPAddress Address => connection.Address;

    public FloodGate Gate => gate;

    public string? Lobby { get; set; }

    public Room? Room { get; set; }

    /// <summary>Counted from 1 within the room; 0 outside one.</summary>
    public int Player { get; set; }

    public bool IsDropped { get; set; }
}
