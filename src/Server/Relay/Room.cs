using System.Diagnostics;
using Nilowise.Protocol.Relay;

namespace Nilowise.Server;

/// <summary>What the relay keeps of an object, so that a late joiner gets it whole.</summary>
internal sealed class RoomObject(uint id, int creator)
{
    public uint Id => id;

    public int Creator { get; } = creator;

    public Spawn? Spawn { get; init; }

    public int Authority { get; set; } = creator;

    /// <summary>A placed object that a player asked for: theirs until they leave.</summary>
    public bool IsClaimed { get; set; }

    public int[] Words { get; private set; } = [];

    public Motion? Motion { get; set; }

    public void Write(int offset, int[] words)
    {
        if (offset + words.Length > Words.Length)
        {
            var grown = new int[offset + words.Length];
            Words.CopyTo(grown, 0);
            Words = grown;
        }
        words.CopyTo(Words, offset);
    }
}

/// <summary>A world: its settings, its players by number, its scene and the objects in it with their authorities.</summary>
internal sealed class Room(string name, string lobby, int limit, RelayPeer owner, int tickRate)
{
    private readonly Stopwatch _age = Stopwatch.StartNew();

    public string Name => name;

    public string Lobby => lobby;

    public string Code => name.Length > RelayCodec.CodeLength ? name[^RelayCodec.CodeLength..] : name;

    public int Limit => limit;

    public int TickRate => tickRate;

    public Dictionary<string, RoomValue> Properties { get; } = [];

    public bool Open { get; set; } = true;

    public bool Listed { get; set; }

    public RelayPeer Owner => owner;

    public SortedDictionary<int, RelayPeer> Players { get; } = [];

    public int Scene { get; set; }

    public int Generation { get; set; }

    public Dictionary<uint, RoomObject> Objects { get; } = [];

    public long Tick => _age.ElapsedTicks * tickRate / Stopwatch.Frequency;

    public bool IsFull => Players.Count >= limit;

    public int LowestFreeNumber()
    {
        int number = 1;
        while (Players.ContainsKey(number))
            number++;
        return number;
    }

    /// <summary>The holder of an object's state authority: for an object of the current scene that nobody claimed, the owner.</summary>
    public int AuthorityOf(uint id) => Objects.TryGetValue(id, out var known) ? known.Authority : ObjectIds.IsPlaced(id) ? owner.Player : 0;

    /// <summary>
    /// Whether a player may take an object's state authority: a spawned object only its creator, a placed one anyone
    /// until someone has claimed it, and then only the claimer.
    /// </summary>
    public bool MayTake(uint id, int player) => ObjectIds.IsPlaced(id)
        ? !Objects.TryGetValue(id, out var known) || !known.IsClaimed || known.Authority == player
        : ObjectIds.CreatorOf(id) == player;

    /// <summary>A spawned object that exists, or a placed one of the current scene.</summary>
    public bool Knows(uint id) => ObjectIds.IsPlaced(id) ? ObjectIds.IsOfGeneration(id, Generation) : Objects.ContainsKey(id);

    public RoomObject Record(uint id)
    {
        if (!Objects.TryGetValue(id, out var record))
            Objects[id] = record = new RoomObject(id, owner.Player);
        return record;
    }

    public RoomListing Listing() => new() { Name = name, Players = Players.Count, Limit = limit, Open = Open, Properties = new(Properties) };
}
