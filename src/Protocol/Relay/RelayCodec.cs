using System.Buffers;
using System.Buffers.Binary;
using System.Text;
using MessagePack;

namespace Nilowise.Protocol.Relay;

/// <summary>How relay messages become bytes, and the limits both sides keep to.</summary>
public static class RelayCodec
{
    /// <summary>Changes whenever a message changes shape; a peer with another is turned away.</summary>
    public const int Version = 1;

    /// <summary>The most a peer may send in one message; larger ones get it dropped.</summary>
    public const int MaxMessageBytes = 2048;

    /// <summary>The largest room code, name and property text the relay accepts.</summary>
    public const int MaxNameLength = 64;

    public const int MaxProperties = 16;

    /// <summary>An object's state in 32-bit words: even at five bytes each, it fits one message.</summary>
    public const int MaxStateWords = 256;

    public const int CodeLength = 4;

    private static readonly byte[] Greeting = Encoding.ASCII.GetBytes("nilowise-relay");

    private static readonly MessagePackSerializerOptions Options =
        MessagePackSerializerOptions.Standard.WithSecurity(MessagePackSecurity.UntrustedData);

    public static byte[] Encode(RelayMessage message) => MessagePackSerializer.Serialize(message, Options);

    /// <summary>Into a buffer that the caller reuses, for what is passed on many times a second.</summary>
    public static ReadOnlySpan<byte> Encode(RelayMessage message, ArrayBufferWriter<byte> buffer)
    {
        buffer.ResetWrittenCount();
        MessagePackSerializer.Serialize(buffer, message, Options);
        return buffer.WrittenSpan;
    }

    /// <summary>Null for anything that is not one whole message.</summary>
    public static RelayMessage? Decode(ReadOnlyMemory<byte> bytes)
    {
        try
        {
            var message = MessagePackSerializer.Deserialize<RelayMessage>(bytes, Options, out int read);
            return read == bytes.Length ? message : null;
        }
        catch (MessagePackSerializationException)
        {
            return null;
        }
    }

    /// <summary>What a game sends when it connects.</summary>
    public static byte[] Hello(int version = Version)
    {
        var hello = new byte[Greeting.Length + 4];
        Greeting.CopyTo(hello, 0);
        BinaryPrimitives.WriteInt32LittleEndian(hello.AsSpan(Greeting.Length), version);
        return hello;
    }

    /// <summary>The version in a greeting, or null when it is none.</summary>
    public static int? VersionIn(ReadOnlySpan<byte> hello) =>
        hello.Length == Greeting.Length + 4 && hello[..Greeting.Length].SequenceEqual(Greeting)
            ? BinaryPrimitives.ReadInt32LittleEndian(hello[Greeting.Length..])
            : null;

    /// <summary>What the relay sends as it drops a peer, and reads back on the other side.</summary>
    public static byte[] Reason(Refusal reason) => [(byte)((int)reason - (int)Refusal.Malformed)];

    public static Refusal? ReasonIn(ReadOnlySpan<byte> data) =>
        data.Length == 1 && Enum.IsDefined((Refusal)(data[0] + (int)Refusal.Malformed)) ? (Refusal)(data[0] + (int)Refusal.Malformed) : null;
}
