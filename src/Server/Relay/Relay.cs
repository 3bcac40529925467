/*
 * Keeps the peers, lobbies and rooms of the relay and moves players between them. Connected,
 * Received and Disconnected bring in network events; Received filters each message and passes it
 * to Handle, which acts on it or leaves it to HandleInRoom. Start and JoinByCode both lead to
 * Join, while leaving, disconnecting and being dropped all lead to Forget. Changes to rooms only
 * mark their lobby, and the lists go out when PushLobbies is called. The collections have no
 * locks, so calls must not overlap.
 */
using LiteNetLib;
using Microsoft.Extensions.Logging;
using Nilowise.Protocol.Relay;

namespace Nilowise.Server;

/// <summary>
/// The rules of the relay: lobbies, rooms, authorities. One thread at a time calls it; it answers through the peers'
/// connections. A peer that breaks the protocol is dropped with the reason, and nothing it sent reaches anyone.
/// </summary>
internal sealed partial class Relay(RelayOptions options, ILogger logger)
{
    private readonly Dictionary<NetPeer, RelayPeer> _peers = [];
    /// <summary>
    /// Holds the same rooms as _codes, here by name and there by code. Start adds to both and
    /// Forget removes from both; a room left in one of them could still be joined after it closed.
    /// </summary>
    private readonly Dictionary<string, Room> _rooms = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Room> _codes = new(StringComparer.Ordinal);
    /// <summary>
    /// An entry exists only while somebody is in the lobby: EnterLobby creates it and LeaveLobby
    /// removes it with its last member.
    /// </summary>
    private readonly Dictionary<string, HashSet<RelayPeer>> _lobbies = new(StringComparer.Ordinal);
    private readonly HashSet<string> _changedLobbies = new(StringComparer.Ordinal);
    /// <summary>
    /// Counts by address rather than by peer, so reconnecting does not start a new count.
    /// </summary>
    private readonly CodeGuesses _guesses = new(options);

    public int RoomCount => _rooms.Count;

    public int PeerCount => _peers.Count;

    /// <summary>
    /// Connected does not check this, so the caller has to ask before it accepts a connection.
    /// </summary>
    public bool IsFull => _peers.Count >= options.MaxPeers;

    /// <summary>
    /// The gate starts full: with a burst of 100 and 50 messages per second, a new peer may send
    /// 100 at once and then 50 each second.
    /// </summary>
    public void Connected(NetPeer connection) =>
        _peers[connection] = new RelayPeer(connection, new FloodGate(options.MessagesPerSecond, options.MessageBurst, DateTime.UtcNow.Ticks));

    public void Disconnected(NetPeer connection)
    {
        // Drop has already removed the peers it disconnects, so the event that follows for them
        // ends here.
        if (!_peers.Remove(connection, out var peer))
            return;
        peer.IsDropped = true;
        Forget(peer);
    }

    public void Received(NetPeer connection, ReadOnlyMemory<byte> bytes)
    {
        if (!_peers.TryGetValue(connection, out var peer) || peer.IsDropped)
            return;
        // The checks run from cheap to costly: the length, then the flood gate, then decoding.
        // Malformed messages therefore use up the peer's allowance too.
        if (bytes.Length > RelayCodec.MaxMessageBytes)
        {
            Drop(peer, Refusal.Oversized);
            return;
        }
        if (!peer.Gate.Admit(DateTime.UtcNow.Ticks))
        {
            Drop(peer, Refusal.Flooding);
            return;
        }
        if (RelayCodec.Decode(bytes) is not { } message || !IsWellFormed(message))
        {
            Drop(peer, Refusal.Malformed);
            return;
        }
        Handle(peer, message);
    }

    /// <summary>Sends the lobbies whose lists changed since the last time, once each.</summary>
    public void PushLobbies()
    {
        foreach (string lobby in _changedLobbies)
        {
            // A change in a lobby without members can be forgotten, because EnterLobby sends a
            // fresh list to whoever comes next.
            if (_lobbies.TryGetValue(lobby, out var members) && members.Count > 0)
            {
                byte[] list = RelayCodec.Encode(ListOf(lobby));
                foreach (var member in members)
                    Send(member, list);
            }
        }
        _changedLobbies.Clear();
    }

    /// <summary>Keeps every player's tick close to its room's.</summary>
    public void TellTime()
    {
        foreach (var room in _rooms.Values)
        {
            byte[] clock = RelayCodec.Encode(new Clock { Tick = room.Tick });
            // A lost clock is not worth resending, as the next call brings a newer one.
            foreach (var player in room.Players.Values)
                Send(player, clock, DeliveryMethod.Unreliable);
        }
    }

    public void DropAll(Refusal reason)
    {
        // Works on a copy, because Drop removes the peer from _peers.
        foreach (var peer in _peers.Values.ToList())
            Drop(peer, reason);
    }

    private void Handle(RelayPeer peer, RelayMessage message)
    {
        switch (message)
        {
            case EnterLobby enter:
                EnterLobby(peer, enter.Lobby);
                break;
            case StartRoom start:
                Start(peer, start);
                break;
            case JoinByCode join:
                JoinByCode(peer, join.Code);
                break;
            case LeaveRoom:
                // Leaves the room or lobby but keeps the connection, so the peer can start or join
                // another room.
                Forget(peer);
                break;
            case ChangeRoom change:
                Change(peer, change);
                break;
            default:
                if (peer.Room is { } room)
                    HandleInRoom(peer, room, message);
                else
                    Refuse(peer, Refusal.NotInRoom);
                break;
        }
    }

    private void EnterLobby(RelayPeer peer, string lobby)
    {
        // Leaving first keeps a peer in one lobby at most.
        LeaveLobby(peer);
        peer.Lobby = lobby;
        if (!_lobbies.TryGetValue(lobby, out var members))
            _lobbies[lobby] = members = [];
        members.Add(peer);
        // PushLobbies sends only after a change, so a newcomer gets the current list at once.
        Send(peer, RelayCodec.Encode(ListOf(lobby)));
    }

    private void LeaveLobby(RelayPeer peer)
    {
        if (peer.Lobby is { } lobby && _lobbies.TryGetValue(lobby, out var members))
        {
            members.Remove(peer);
            // Clients choose the lobby names, so sets left empty would pile up.
            if (members.Count == 0)
                _lobbies.Remove(lobby);
        }
        peer.Lobby = null;
    }

    /// <summary>
    /// False sorts before true, so rooms that can be joined come first, and the cut is made after
    /// sorting. With a maximum of two, a full room A and open rooms B and C give B and C.
    /// </summary>
    private LobbyList ListOf(string lobby) => new()
    {
        Rooms = [.. _rooms.Values.Where(room => room.Listed && room.Lobby == lobby)
            .OrderBy(room => !room.Open || room.IsFull).ThenBy(room => room.Name, StringComparer.Ordinal)
            .Take(options.MaxListedRooms).Select(room => room.Listing())],
    };

    private void Start(RelayPeer peer, StartRoom start)
    {
        if (peer.Room is not null)
        {
            Refuse(peer, Refusal.AlreadyInRoom);
            return;
        }
        // An existing room settles it: Create is refused and the other kinds join. Without one,
        // Join is refused and the other kinds go on to open the room.
        if (_rooms.TryGetValue(start.Name, out var existing))
        {
            if (start.Kind == StartKind.Create)
                Refuse(peer, Refusal.RoomExists);
            else
                Join(peer, existing);
            return;
        }
        if (start.Kind == StartKind.Join)
        {
            Refuse(peer, Refusal.RoomNotFound);
            return;
        }
        // Checked only when a room is about to be opened; someone joining an existing room may
        // send any limit.
        if (start.Name.Length == 0 || start.Limit is < 1 or > 16)
        {
            Refuse(peer, Refusal.BadRoom);
            return;
        }
        var room = new Room(start.Name, start.Lobby, start.Limit, peer, options.TickRate) { Listed = start.Listed };
        // Registering a second room under this code would cut the first one off from its own.
        // Nothing has been stored yet, so refusing leaves no trace.
        if (_codes.ContainsKey(room.Code))
        {
            Refuse(peer, Refusal.CodeTaken);
            return;
        }
        foreach (var (key, value) in start.Properties)
            room.Properties[key] = value;
        _rooms[room.Name] = room;
        _codes[room.Code] = room;
        logger.LogInformation("Room {Room} opened", room.Code);
        // The opener enters like anyone else, and so gets a number and the Joined message.
        Join(peer, room);
    }

    private void JoinByCode(RelayPeer peer, string code)
    {
        if (peer.Room is not null)
        {
            Refuse(peer, Refusal.AlreadyInRoom);
            return;
        }
        // Stands before the lookup, so a blocked address is refused even with a right code. With
        // WrongCodes at 10, ten misses are allowed and the next try is refused until a new period
        // begins.
        if (!_guesses.MayGuess(peer.Address))
        {
            Refuse(peer, Refusal.TooManyGuesses);
            return;
        }
        if (_codes.TryGetValue(code, out var room))
        {
            Join(peer, room);
            return;
        }
        // Only an unknown code counts as a miss; a right code for a closed or full room does not.
        _guesses.Wrong(peer.Address);
        Refuse(peer, Refusal.CodeNotFound);
    }

    private void Join(RelayPeer peer, Room room)
    {
        // Both refusals come before anything changes, so a peer that is turned away stays in its
        // lobby.
        if (!room.Open)
        {
            Refuse(peer, Refusal.RoomClosed);
            return;
        }
        if (room.IsFull)
        {
            Refuse(peer, Refusal.RoomFull);
            return;
        }

        LeaveLobby(peer);
        peer.Room = room;
        // The number and the entry in Players must be set before Joined is built: the message
        // lists the joiner among the players, and for the opener it also reads this number as the
        // owner's.
        peer.Player = room.LowestFreeNumber();
        room.Players[peer.Player] = peer;
        Send(peer, RelayCodec.Encode(new Joined
        {
            Room = room.Listing(), You = peer.Player, Owner = room.Owner.Player, Players = [.. room.Players.Keys],
            Listed = room.Listed, Scene = room.Scene, Generation = room.Generation, Tick = room.Tick, TickRate = room.TickRate,
        }));
        // Follows Joined on the same ordered channel, so the joiner knows its room before it hears
        // of the objects in it.
        SendObjects(peer, room);
        SendToOthers(peer, room, RelayCodec.Encode(new PlayerJoined { Player = peer.Player }));
        _changedLobbies.Add(room.Lobby);
    }

    /// <summary>
    /// The whole state of the room for a late joiner, object by object: what it is, who holds it, then its state and pose,
    /// which the joiner takes only from the holder it already knows.
    /// </summary>
    private void SendObjects(RelayPeer peer, Room room)
    {
        foreach (var record in room.Objects.Values)
        {
            if (record.Spawn is { } spawn)
                Send(peer, RelayCodec.Encode(spawn));
            // A Spawn alone implies that its creator holds the object, so the holder is named only
            // when it is someone else. A placed object has no Spawn, so its holder is always
            // named.
            if (record.Authority != record.Creator || ObjectIds.IsPlaced(record.Id))
                Send(peer, RelayCodec.Encode(new AuthorityChanged { Id = record.Id, Player = record.Authority }));
            // Sends the stored words as one piece and in the holder's name, whichever updates they
            // came from.
            if (record.Words.Length > 0)
                Send(peer, RelayCodec.Encode(new State { From = record.Authority, Id = record.Id, Words = record.Words }));
            // Sent reliably, unlike live motion, because an object at rest may not move again to
            // make up for a lost pose.
            if (record.Motion is { } motion)
                Send(peer, RelayCodec.Encode(motion));
        }
    }

    private void Change(RelayPeer peer, ChangeRoom change)
    {
        if (peer.Room is not { } room || room.Owner != peer)
        {
            Refuse(peer, Refusal.NotOwner);
            return;
        }
        // A null field in the request means no change.
        room.Open = change.Open ?? room.Open;
        room.Listed = change.Listed ?? room.Listed;
        foreach (var (key, value) in change.Properties ?? [])
        {
            // A room at the maximum can still change the keys it has, but a new key is skipped
            // without a refusal. With one place left and two new keys, the first is kept and the
            // second is not.
            if (room.Properties.Count < RelayCodec.MaxProperties || room.Properties.ContainsKey(key))
                room.Properties[key] = value;
        }
        SendToAll(room, RelayCodec.Encode(new RoomChanged { Room = room.Listing(), Listed = room.Listed }));
        _changedLobbies.Add(room.Lobby);
    }

    /// <summary>
    /// Takes a peer out of its room. The owner's leaving ends the world for everyone; anyone else's takes away what they
    /// spawned and gives what they held back to the owner.
    /// </summary>
    private void Forget(RelayPeer peer)
    {
        // Also serves a peer that is only in a lobby, or in neither; the method then ends at the
        // next check.
        LeaveLobby(peer);
        if (peer.Room is not { } room)
            return;
        // Removed before anything is sent, so the messages below reach only those who stay.
        room.Players.Remove(peer.Player);
        peer.Room = null;
        _changedLobbies.Add(room.Lobby);

        if (room.Owner == peer)
        {
            _rooms.Remove(room.Name);
            _codes.Remove(room.Code);
            byte[] closed = RelayCodec.Encode(new RoomClosed { Reason = Refusal.OwnerLeft });
            foreach (var player in room.Players.Values)
            {
                Send(player, closed);
                // The other players stay connected without a room, free to start or join another.
                player.Room = null;
                player.Player = 0;
            }
            logger.LogInformation("Room {Room} closed", room.Code);
            return;
        }

        // Saved before the reset, as the loops below still look for this number.
        int leaver = peer.Player;
        peer.Player = 0;
        // Covers what the leaver spawned even if another player holds it now. These objects go
        // first, so the next loop finds only those whose creator is still here.
        foreach (var record in room.Objects.Values.Where(record => record.Spawn is not null && record.Creator == leaver).ToList())
        {
            room.Objects.Remove(record.Id);
            SendToAll(room, RelayCodec.Encode(new Despawn { From = leaver, Id = record.Id }));
        }
        foreach (var record in room.Objects.Values.Where(record => record.Authority == leaver))
        {
            // If player 2 leaves while holding an object spawned by player 3, it goes back to
            // player 3; only a placed object goes to the room's owner.
            record.Authority = ObjectIds.IsPlaced(record.Id) ? room.Owner.Player : record.Creator;
            record.IsClaimed = false;
            SendToAll(room, RelayCodec.Encode(new AuthorityChanged { Id = record.Id, Player = record.Authority }));
        }
        SendToAll(room, RelayCodec.Encode(new PlayerLeft { Player = leaver }));
    }

    private void Drop(RelayPeer peer, Refusal reason)
    {
        if (peer.IsDropped)
            return;
        logger.LogWarning("Dropped a peer at {Address}: {Reason}", peer.Address, reason);
        peer.IsDropped = true;
        // Removed before disconnecting, so that the Disconnected event this causes finds nothing
        // left to clean up.
        _peers.Remove(peer.Connection);
        Forget(peer);
        peer.Connection.NetManager.DisconnectPeer(peer.Connection, RelayCodec.Reason(reason));
    }

    /// <summary>
    /// The milder answer: the request fails but the connection stays, whereas Drop ends it.
    /// </summary>
    private static void Refuse(RelayPeer peer, Refusal reason) => Send(peer, RelayCodec.Encode(new Refused { Reason = reason }));

    private static void Send(RelayPeer peer, byte[] message, DeliveryMethod method = DeliveryMethod.ReliableOrdered)
    {
        if (!peer.IsDropped)
            peer.Connection.Send(message, method);
    }

    private static void SendToAll(Room room, byte[] message, DeliveryMethod method = DeliveryMethod.ReliableOrdered)
    {
        foreach (var player in room.Players.Values)
            Send(player, message, method);
    }

    /// <summary>
    /// Takes a span so that the shared buffer can be sent without copying it into an array first.
    /// It does not go through Send, and so checks IsDropped itself.
    /// </summary>
    private static void SendToOthers(RelayPeer sender, Room room, ReadOnlySpan<byte> message, DeliveryMethod method = DeliveryMethod.ReliableOrdered)
    {
        foreach (var player in room.Players.Values)
        {
            if (player != sender && !player.IsDropped)
                player.Connection.Send(message, 0, method);
        }
    }
}
