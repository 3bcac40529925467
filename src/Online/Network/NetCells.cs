/*
 * Gives typed access to runs of words in a NetObject's state; the cells hold no value themselves.
 * NetLayout.Add places each cell at the next free offset, and from the spawn on, getters and
 * setters work on the span that Words returns. A setter only changes words: NetObject later
 * compares them with its Sent copy to find what to send and with its Seen copy to raise callbacks.
 * Offsets follow from the order and sizes of the declarations, so peers must declare the same
 * cells with the same capacities.
 */
using System.Runtime.CompilerServices;

namespace Nilowise.Online;

/// <summary>
/// A networked property: a run of 32-bit words in its object's state. The state authority's writes reach every peer; a
/// write anywhere else stays on that peer. Reading or writing before the object is spawned is an error.
/// </summary>
public abstract class NetCell
{
    private NetObject? _object;
    private int _offset;

    /// <summary>
    /// In words. It must not change after Place, since later cells start right behind it: a cell
    /// added after a NetColor at 0 starts at 4.
    /// </summary>
    public abstract int Size { get; }

    internal int Offset => _offset;

    protected Runner? Runner => _object?.Runner;

    /// <summary>
    /// Sliced from the object's current array on each use, because attaching makes a new one. The
    /// slice ends with the cell, so a wrong index throws instead of reaching a neighbour.
    /// </summary>
    protected Span<int> Words => _object is { IsSpawned: true } owner
        ? owner.Words.AsSpan(_offset, Size)
        : throw new InvalidOperationException($"A networked property was used before its object was spawned.");

    /// <summary>
    /// Runs while the layout is still growing, before the array exists, so only the offset can be
    /// kept.
    /// </summary>
    internal void Place(NetObject owner, int offset)
    {
        _object = owner;
        _offset = offset;
    }
}

public sealed class NetInt : NetCell
{
    public override int Size => 1;

    public int Value
    {
        get => Words[0];
        set => Words[0] = value;
    }
}

public sealed class NetBool : NetCell
{
    public override int Size => 1;

    public bool Value
    {
        get => Words[0] != 0;
        set => Words[0] = value ? 1 : 0;
    }
}

/// <summary>A float kept as a whole number of <c>accuracy</c>, halves rounded away from zero.</summary>
public sealed class NetFloat(float accuracy = 0.001f) : NetCell
{
    public override int Size => 1;

    public float Value
    {
        get => Words[0] * accuracy;
        // With an accuracy of 0.001, 1.2346 becomes 1235 and reads back as about 1.235. Changes
        // too small to alter the word are not sent. The quotient must fit an int, which at 0.001
        // allows about 2.1 million either way.
        set => Words[0] = (int)MathF.Round(value / accuracy, MidpointRounding.AwayFromZero);
    }
}

/// <summary>
/// T needs a 32-bit underlying type, the default for an enum, since both casts reinterpret four
/// bytes without checking the size or whether the number is a defined member.
/// </summary>
public sealed class NetEnum<T> : NetCell where T : unmanaged, Enum
{
    public override int Size => 1;

    public T Value
    {
        get
        {
            int word = Words[0];
            return Unsafe.As<int, T>(ref word);
        }
        set => Words[0] = Unsafe.As<T, int>(ref value);
    }
}

public sealed class NetTimer : NetCell
{
    public override int Size => 1;

    public TickTimer Value
    {
        get => new(Words[0]);
        // Only the target tick is kept, so the word stays the same while the timer runs and
        // nothing is sent for it. The tick has to fit 32 bits.
        set => Words[0] = (int)value.TargetTick;
    }
}

/// <summary>
/// Stores the exact bits of each component, so nothing is rounded, unlike NetFloat.
/// </summary>
public sealed class NetColor : NetCell
{
    public override int Size => 4;

    public Color Value
    {
        get
        {
            var words = Words;
            return new(BitConverter.Int32BitsToSingle(words[0]), BitConverter.Int32BitsToSingle(words[1]),
                BitConverter.Int32BitsToSingle(words[2]), BitConverter.Int32BitsToSingle(words[3]));
        }
        set
        {
            var words = Words;
            words[0] = BitConverter.SingleToInt32Bits(value.R);
            words[1] = BitConverter.SingleToInt32Bits(value.G);
            words[2] = BitConverter.SingleToInt32Bits(value.B);
            words[3] = BitConverter.SingleToInt32Bits(value.A);
        }
    }
}

/// <summary>A text of at most <see cref="Capacity"/> UTF-16 units; a longer one is cut, never in a surrogate pair.</summary>
public sealed class NetText(int capacity) : NetCell
{
    public int Capacity => capacity;

    /// <summary>
    /// One word for the length, then two UTF-16 units to a word, rounded up: a capacity of 5 takes
    /// 1 + 3 = 4 words.
    /// </summary>
    public override int Size => 1 + (capacity + 1) / 2;

    public string Value
    {
        get
        {
            var words = Words;
            // A length outside the range, as received state could hold, would make the slice below
            // throw.
            int length = Math.Clamp(words[0], 0, capacity);
            return new string(System.Runtime.InteropServices.MemoryMarshal.Cast<int, char>(words[1..])[..length]);
        }
        set
        {
            var text = value.AsSpan(0, Math.Min(value.Length, capacity));
            // A high surrogate at the end has lost its partner. With a capacity of 3, two letters
            // and an emoji are cut to three units, then to the two letters.
            if (text.Length > 0 && char.IsHighSurrogate(text[^1]))
                text = text[..^1];
            var words = Words;
            // Without this, "hi" written over "hello" would leave old letters in the state behind
            // the new length.
            words.Clear();
            words[0] = text.Length;
            text.CopyTo(System.Runtime.InteropServices.MemoryMarshal.Cast<int, char>(words[1..]));
        }
    }

    public override string ToString() => Value;
}

public sealed class NetArray(int length) : NetCell
{
    public int Length => length;

    public override int Size => length;

    public int this[int index]
    {
        get => Words[index];
        set => Words[index] = value;
    }

    /// <summary>
    /// A copy: changes to it do not reach the state.
    /// </summary>
    public int[] ToArray() => Words.ToArray();
}

/// <summary>Up to <see cref="Capacity"/> entries from player to a number, in the order they were added.</summary>
public sealed class NetDictionary(int capacity) : NetCell
{
    public int Capacity => capacity;

    /// <summary>
    /// The count comes first, then a key and a value for each entry: entry 1 has its key in word 3
    /// and its value in word 4.
    /// </summary>
    public override int Size => 1 + 2 * capacity;

    public int Count => Math.Clamp(Words[0], 0, capacity);

    public IEnumerable<KeyValuePair<PlayerRef, int>> Pairs
    {
        get
        {
            // Reads the state anew at each step, since a span cannot live across a yield; entries
            // added during the loop are visited too.
            for (int i = 0; i < Count; i++)
                yield return new(new PlayerRef(Words[1 + 2 * i]), Words[2 + 2 * i]);
        }
    }

    public bool ContainsKey(PlayerRef key) => IndexOf(key) >= 0;

    public bool TryGet(PlayerRef key, out int value)
    {
        int index = IndexOf(key);
        value = index < 0 ? 0 : Words[2 + 2 * index];
        return index >= 0;
    }

    public int this[PlayerRef key]
    {
        get => TryGet(key, out int value) ? value : throw new KeyNotFoundException($"{key} has no entry.");
        set
        {
            if (!Set(key, value))
                throw new InvalidOperationException($"A networked dictionary holds at most {capacity} entries.");
        }
    }

    /// <summary>False when the key is new and the dictionary is full.</summary>
    public bool Set(PlayerRef key, int value)
    {
        int index = IndexOf(key);
        var words = Words;
        if (index < 0)
        {
            // Only a new key can fail; a known one is overwritten even when the dictionary is
            // full.
            if (Count >= capacity)
                return false;
            // Taken before the count is raised. With two entries, index is 2, the count becomes 3,
            // the key goes to word 5 and the value to word 6.
            index = Count;
            words[0] = index + 1;
            words[1 + 2 * index] = key.PlayerId;
        }
        words[2 + 2 * index] = value;
        return true;
    }

    private int IndexOf(PlayerRef key)
    {
        var words = Words;
        for (int i = 0; i < Count; i++)
        {
            if (words[1 + 2 * i] == key.PlayerId)
                return i;
        }
        return -1;
    }
}

/// <summary>A reference to a networked behaviour, in two words: its object's id and its place on the object.</summary>
public sealed class NetRef<T> : NetCell where T : NetBehaviour
{
    public override int Size => 2;

    public T? Value
    {
        get
        {
            var words = Words;
            // An id of 0 means no reference. The object is looked up on each read, so the result
            // is also null when it is not found here, or when the behaviour at that place is
            // missing or not a T.
            return words[0] == 0 ? null : Runner?.FindObject((uint)words[0])?.BehaviourAt(words[1]) as T;
        }
        set
        {
            var words = Words;
            words[0] = value is { Object.IsSpawned: true } ? (int)value.Object.Id : 0;
            words[1] = value is null ? 0 : value.Index;
        }
    }
}
