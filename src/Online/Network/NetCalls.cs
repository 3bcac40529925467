/*
 * Lets a behaviour declare handlers that a peer can run on other peers through the relay. Invoke
 * gives Send two closures, one that packs the arguments and one that runs the handler here; Send
 * checks the sender, then sends a message, runs the handler, or does both. On the other side
 * Receive unpacks the arguments in the order they were written and runs the handler declared
 * there. A call must first go through NetLayout.Call, which sets the behaviour and index that
 * address it, so peers have to declare their calls in the same order.
 */
using System.Buffers;
using MessagePack;
using Nilowise.Protocol.Relay;

namespace Nilowise.Online;

/// <summary>Who may send a call.</summary>
public enum CallSource
{
    StateAuthority,
    InputAuthority,
    All,
}

/// <summary>
/// Only RanLocally and Sent combine: a call to all while connected gives 1 + 2 = 3. Send returns
/// the other outcomes alone.
/// </summary>
[Flags]
public enum CallResult
{
    None = 0,
    RanLocally = 1,
    Sent = 2,

    /// <summary>The sender lacks the authority the call asks of it; nothing ran.</summary>
    NotAllowed = 4,
    /// <summary>
    /// Returned only when nothing ran here either; a call to all without a connection gives
    /// RanLocally.
    /// </summary>
    NotConnected = 8,
}

/// <summary>Who sent the call that is running, as the relay stamped it.</summary>
public readonly record struct CallInfo(PlayerRef Source, bool IsLocal);

/// <summary>
/// A remote procedure call of a behaviour. A call aimed at the state or input authority runs at once, without a message,
/// on a sender that holds it; one aimed at all runs on the sender too. Receivers check the source rule again against the
/// sender the relay stamped, and calls arrive in the order they were sent.
/// </summary>
public abstract class NetCallBase
{
    internal NetBehaviour Behaviour { get; set; } = null!;

    /// <summary>
    /// The call's place in Behaviour.Calls, sent as Method: the second call a behaviour declares
    /// has index 1 on each peer that declares them alike.
    /// </summary>
    internal int Index { get; set; }

    /// <summary>
    /// Left unset, this is StateAuthority, the enum's zero value.
    /// </summary>
    public CallSource Source { get; init; }

    public CallTarget Target { get; init; }

    /// <summary>
    /// Makes no check of its own, so the caller has to ask IsAllowedSender and IsAimedHere first.
    /// </summary>
    internal abstract void Receive(ReadOnlyMemory<byte> arguments, CallInfo info);

    protected CallResult Send(Action<ArrayBufferWriter<byte>>? write, Action<CallInfo> runHere)
    {
        // Object throws when the behaviour is not attached; the check below covers an attached
        // object that has since been destroyed.
        var owner = Behaviour.Object;
        if (!owner.IsSpawned)
            return CallResult.NotAllowed;
        var runner = owner.Runner;
        if (!IsAllowedSender(owner, runner.LocalPlayer))
        {
            Log.Warning($"A call of {Behaviour.GetType().Name} was not sent: the sender lacks the {Source} it needs.");
            return CallResult.NotAllowed;
        }

        // All counts as not held here, so such a call is sent as well as run locally.
        bool isHeldHere = Target switch
        {
            CallTarget.StateAuthority => owner.HasStateAuthority,
            CallTarget.InputAuthority => owner.HasInputAuthority,
            _ => false,
        };
        var result = CallResult.None;
        if (!isHeldHere && runner.IsConnected)
        {
            var buffer = new ArrayBufferWriter<byte>();
            write?.Invoke(buffer);
            // The message goes out before the handler runs here, so calls the handler makes in
            // turn are sent after this one.
            runner.Send(new Call { Id = owner.Id, Behaviour = Behaviour.Index, Method = Index, Target = Target, Arguments = buffer.WrittenSpan.ToArray() });
            result |= CallResult.Sent;
        }
        if (isHeldHere || Target == CallTarget.All)
        {
            runHere(new CallInfo(runner.LocalPlayer, IsLocal: true));
            result |= CallResult.RanLocally;
        }
        return result == CallResult.None ? CallResult.NotConnected : result;
    }

    /// <summary>
    /// Takes the sender as a parameter so that it fits both the local player before sending and a
    /// remote player on receipt. An object without input authority holds None, number 0, which no
    /// player numbered from 1 equals.
    /// </summary>
    internal bool IsAllowedSender(NetObject owner, PlayerRef sender) => Source switch
    {
        CallSource.StateAuthority => owner.StateAuthority == sender,
        CallSource.InputAuthority => owner.InputAuthority == sender,
        _ => true,
    };

    internal bool IsAimedHere(NetObject owner) => Target switch
    {
        CallTarget.StateAuthority => owner.HasStateAuthority,
        CallTarget.InputAuthority => owner.HasInputAuthority,
        _ => true,
    };
}

public sealed class NetCall(Action<CallInfo> handler) : NetCallBase
{
    public CallResult Invoke() => Send(null, handler);

    internal override void Receive(ReadOnlyMemory<byte> arguments, CallInfo info) => handler(info);
}

public sealed class NetCall<T1>(Action<T1, CallInfo> handler) : NetCallBase
{
    /// <summary>
    /// A local run gets the argument itself, not a decoded copy, so an array in the handler is then
    /// the caller's own instance.
    /// </summary>
    public CallResult Invoke(T1 a) => Send(buffer => Arguments.Write(buffer, a), info => handler(a, info));

    internal override void Receive(ReadOnlyMemory<byte> arguments, CallInfo info)
    {
        // The arguments are decoded before the handler is entered, so unreadable bytes throw
        // without running it.
        var reader = new MessagePackReader(arguments);
        handler(Arguments.Read<T1>(ref reader), info);
    }
}

public sealed class NetCall<T1, T2>(Action<T1, T2, CallInfo> handler) : NetCallBase
{
    public CallResult Invoke(T1 a, T2 b) => Send(buffer =>
    {
        // Each Write flushes into the shared buffer, so the second value lands right behind the
        // first.
        Arguments.Write(buffer, a);
        Arguments.Write(buffer, b);
    }, info => handler(a, b, info));

    internal override void Receive(ReadOnlyMemory<byte> arguments, CallInfo info)
    {
        var reader = new MessagePackReader(arguments);
        // Read moves the reader on, so the first argument has to be taken before the second.
        var a = Arguments.Read<T1>(ref reader);
        handler(a, Arguments.Read<T2>(ref reader), info);
    }
}

/// <summary>The kinds of value a call can carry.</summary>
internal static class Arguments
{
    public static void Write<T>(ArrayBufferWriter<byte> buffer, T value)
    {
        var writer = new MessagePackWriter(buffer);
        switch (value)
        {
            // MessagePack gives a whole number as few bytes as it needs: 5 takes one byte, 1000
            // takes three.
            case int number: writer.Write(number); break;
            case bool flag: writer.Write(flag); break;
            case byte small: writer.Write(small); break;
            case short half: writer.Write(half); break;
            case float real: writer.Write(real); break;
            case string text: writer.Write(text); break;
            case PlayerRef player: writer.Write(player.PlayerId); break;
            // Three bare floats without a header, since Read knows the count from the type.
            case Vector3 point:
                writer.Write(point.X);
                writer.Write(point.Y);
                writer.Write(point.Z);
                break;
            case Color color:
                writer.Write(color.R);
                writer.Write(color.G);
                writer.Write(color.B);
                writer.Write(color.A);
                break;
            // The length goes first because the reader cannot know it. Keep arrays to 256 values:
            // ReadHalves throws on more.
            case short[] halves:
                writer.WriteArrayHeader(halves.Length);
                foreach (short half in halves)
                    writer.Write(half);
                break;
            // A null ends here too, because type patterns do not match it. A new kind needs a case
            // here and an arm in Read.
            default: throw new NotSupportedException($"A call cannot carry a {typeof(T).Name}.");
        }
        // The writer commits its last bytes to the buffer only on a flush; without it they would
        // be missing from the message.
        writer.Flush();
    }

    /// <exception cref="MessagePackSerializationException">The bytes are not a value of that kind.</exception>
    public static T Read<T>(ref MessagePackReader reader)
    {
        // Each arm boxes exactly the type asked for, because the unboxing cast below accepts no
        // other: a boxed int does not cast to byte. Constructor arguments run left to right, which
        // matches the order Write used.
        object value = typeof(T) switch
        {
            var type when type == typeof(int) => reader.ReadInt32(),
            var type when type == typeof(bool) => reader.ReadBoolean(),
            var type when type == typeof(byte) => reader.ReadByte(),
            var type when type == typeof(short) => reader.ReadInt16(),
            var type when type == typeof(float) => reader.ReadSingle(),
            var type when type == typeof(string) => reader.ReadString() ?? "",
            var type when type == typeof(PlayerRef) => new PlayerRef(reader.ReadInt32()),
            var type when type == typeof(Vector3) => new Vector3(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle()),
            var type when type == typeof(Color) => new Color(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle()),
            var type when type == typeof(short[]) => ReadHalves(ref reader),
            _ => throw new NotSupportedException($"A call cannot carry a {typeof(T).Name}."),
        };
        return (T)value;
    }

    private static short[] ReadHalves(ref MessagePackReader reader)
    {
        int count = reader.ReadArrayHeader();
        // Checked before the array is made, so a count in a message cannot size it beyond 256.
        if (count > 256)
            throw new MessagePackSerializationException("Too many values.");
        var halves = new short[count];
        for (int i = 0; i < count; i++)
            halves[i] = reader.ReadInt16();
        return halves;
    }
}
