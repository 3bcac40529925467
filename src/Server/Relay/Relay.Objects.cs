/*
 * Handles the messages that only make sense inside a room, and keeps the room's record of each
 * object up to date while passing them on. Handle calls HandleInRoom for a peer that has a room,
 * after the message has passed IsWellFormed. What is stored here, such as spawns, state words and
 * the last motion, is what SendObjects later replays to a late joiner. The sender's number is
 * stamped on each message passed on, so a client cannot speak as another player.
 */
using System.Buffers;
using LiteNetLib;
using Nilowise.Protocol.Relay;

namespace Nilowise.Server;

/// <summary>What players say inside a room: scenes, objects, state, calls and input.</summary>
internal sealed partial class Relay
{
    private const int MaxObjects = 1024;

    /// <summary>Where state and movement are written as they are passed on, which is most of what the relay does.</summary>
    private readonly ArrayBufferWriter<byte> _forwarded = new(RelayCodec.MaxMessageBytes);

    private void HandleInRoom(RelayPeer peer, Room room, RelayMessage message)
    {
        // The order of the cases carries the rules: a refusal stands above the case that does the
        // work, which then relies on the check having passed.
        switch (message)
        {
            case LoadScene load when room.Owner == peer:
                room.Scene = load.Scene;
                // Rises even when the same scene is loaded again, so the two loads can be told
                // apart.
                room.Generation++;
                // Placed objects go with their scene, while spawned ones stay. The ids are copied
                // first because the loop removes from the collection they come from.
                foreach (uint id in room.Objects.Keys.Where(ObjectIds.IsPlaced).ToList())
                    room.Objects.Remove(id);
                SendToAll(room, RelayCodec.Encode(new SceneLoaded { Scene = room.Scene, Generation = room.Generation }));
                break;
            case LoadScene:
                Refuse(peer, Refusal.NotOwner);
                break;
            case RequestAuthority request when room.Knows(request.Id) && !room.MayTake(request.Id, peer.Player):
                Refuse(peer, Refusal.NotYours);
                break;
            case RequestAuthority request when room.Knows(request.Id):
                var claimed = room.Record(request.Id);
                claimed.Authority = peer.Player;
                // Forget clears this again when the holder leaves the room.
                claimed.IsClaimed = true;
                SendToAll(room, RelayCodec.Encode(new AuthorityChanged { Id = request.Id, Player = peer.Player }));
                break;
            // An id carries its creator's number, so player 2 may not spawn under an id that
            // belongs to player 3, nor under a placed one.
            case Spawn spawn when ObjectIds.IsPlaced(spawn.Id) || ObjectIds.CreatorOf(spawn.Id) != peer.Player:
                Refuse(peer, Refusal.NotYours);
                break;
            case Spawn spawn when !room.Objects.ContainsKey(spawn.Id) && room.Objects.Count < MaxObjects:
                spawn.From = peer.Player;
                // The whole message is kept, so that it can be sent again to whoever joins later.
                room.Objects[spawn.Id] = new RoomObject(spawn.Id, peer.Player) { Spawn = spawn };
                SendToOthers(peer, room, RelayCodec.Encode(spawn));
                break;
            case Despawn despawn when room.Objects.TryGetValue(despawn.Id, out var record) && record.Spawn is not null:
                // If player 3 spawned the object and player 2 now holds it, either may remove it.
                // The room's owner has no extra right here.
                if (record.Creator != peer.Player && record.Authority != peer.Player)
                {
                    Refuse(peer, Refusal.NotYours);
                    break;
                }
                room.Objects.Remove(despawn.Id);
                despawn.From = peer.Player;
                SendToOthers(peer, room, RelayCodec.Encode(despawn));
                break;
            case State or Motion when !room.Knows(IdOf(message)):
                // About an object of an earlier scene, or one already gone: nobody is left to hear it.
                break;
            case State or Motion when room.AuthorityOf(IdOf(message)) != peer.Player:
                Refuse(peer, Refusal.NoAuthority);
                break;
            case State state:
                state.From = peer.Player;
                // A State may cover only part of the words, so it is written into the stored ones
                // at its offset rather than replacing them.
                room.Record(state.Id).Write(state.Offset, state.Words);
                // State and Motion share this buffer, so the bytes must be sent before another
                // message is encoded into it. That works because one thread at a time calls the
                // relay.
                SendToOthers(peer, room, RelayCodec.Encode(state, _forwarded));
                break;
            case Motion motion:
                motion.From = peer.Player;
                room.Record(motion.Id).Motion = motion;
                // Sequenced delivery drops a pose that arrives after a newer one and does not
                // resend a lost one.
                SendToOthers(peer, room, RelayCodec.Encode(motion, _forwarded), DeliveryMethod.Sequenced);
                break;
            case Call call when room.Knows(call.Id):
                Deliver(peer, room, call);
                break;
            case PlayerInput input when room.Owner != peer:
                input.From = peer.Player;
                Send(room.Owner, RelayCodec.Encode(input), DeliveryMethod.Sequenced);
                break;
            // Also reached by a spawn whose id is taken or that exceeds MaxObjects, and by the
            // owner's own input. None of them gets an answer.
            default:
                // A call or a despawn about an object that is gone: nothing to do.
                break;
        }
    }

    private static uint IdOf(RelayMessage message) => message switch
    {
        State state => state.Id,
        Motion motion => motion.Id,
        _ => 0,
    };

    private static void Deliver(RelayPeer peer, Room room, Call call)
    {
        call.From = peer.Player;
        byte[] bytes = RelayCodec.Encode(call);
        // A target of -1 means everyone but the caller. An object that was not spawned has no
        // input authority and gives 0, the number of a peer outside any room.
        int target = call.Target switch
        {
            CallTarget.StateAuthority => room.AuthorityOf(call.Id),
            CallTarget.InputAuthority => room.Objects.GetValueOrDefault(call.Id)?.Spawn?.InputAuthority ?? 0,
            _ => -1,
        };
        // A call aimed at the caller itself, or at a player who is not in the room, is sent to
        // nobody.
        if (target < 0)
            SendToOthers(peer, room, bytes);
        else if (target != peer.Player && room.Players.TryGetValue(target, out var receiver))
            Send(receiver, bytes);
    }
}
