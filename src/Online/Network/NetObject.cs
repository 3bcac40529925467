using Nilowise.Protocol.Relay;

namespace Nilowise.Online;

/// <summary>
/// An object that every peer in the session has, under one id: spawned by a peer from a template, or placed in a scene.
/// One peer holds its state authority and writes its state; one player may hold its input authority.
/// </summary>
public sealed class NetObject : Component
{
    [Transient] private Runner? _runner;
    [Transient] internal int[] Words = [];
    [Transient] internal int[] Sent = [];
    [Transient] internal int[] Seen = [];
    [Transient] internal List<NetBehaviour> Behaviours = [];
    [Transient] internal List<(NetCell Cell, Action Changed)> Watched = [];

    public uint Id { get; private set; }

    public Runner Runner => _runner ?? throw new InvalidOperationException("This object is not spawned.");

    public PlayerRef StateAuthority { get; internal set; }

    public PlayerRef InputAuthority { get; internal set; }

    public bool IsSpawned => _runner is not null && this.Exists();

    /// <summary>Spawned, and not destroyed since.</summary>
    public bool IsValid => IsSpawned;

    public bool HasStateAuthority => IsSpawned && (StateAuthority == Runner.LocalPlayer || Runner.IsSinglePlayer);

    public bool HasInputAuthority => IsSpawned && !InputAuthority.IsNone && InputAuthority == Runner.LocalPlayer;

    /// <summary>The template it came from; empty for an object placed in a scene.</summary>
    internal string Template { get; private set; } = "";

    internal bool IsPlaced => ObjectIds.IsPlaced(Id);

    public NetBehaviour? BehaviourAt(int index) => index >= 0 && index < Behaviours.Count ? Behaviours[index] : null;

    /// <summary>The networked objects in a tree, in tree order: the order that gives placed objects their ids.</summary>
    public static List<NetObject> FindIn(IEnumerable<SceneObject> roots)
    {
        var found = new List<NetObject>();
        foreach (var root in roots)
            Collect(root, found);
        return found;
    }

    internal void Attach(Runner runner, uint id, string template, PlayerRef stateAuthority, PlayerRef inputAuthority)
    {
        _runner = runner;
        Id = id;
        Template = template;
        StateAuthority = stateAuthority;
        InputAuthority = inputAuthority;
        var layout = new NetLayout(this);
        Behaviours = [];
        foreach (var behaviour in BehavioursUnder(SceneObject))
        {
            behaviour.Attach(this, Behaviours.Count, layout);
            Behaviours.Add(behaviour);
        }
        if (layout.Size > RelayCodec.MaxStateWords)
            throw new InvalidOperationException($"{SceneObject.Name} declares {layout.Size} words of state; the most is {RelayCodec.MaxStateWords}.");
        Words = new int[layout.Size];
        Sent = new int[layout.Size];
        Seen = new int[layout.Size];
        Watched = layout.Watched;
    }

    internal void Detach()
    {
        foreach (var behaviour in Behaviours)
            behaviour.Detach();
        _runner = null;
    }

    /// <summary>Raises the callbacks of properties whose words differ from those last seen.</summary>
    internal void RaiseChanges()
    {
        foreach (var (cell, changed) in Watched)
        {
            var now = Words.AsSpan(cell.Offset, cell.Size);
            var seen = Seen.AsSpan(cell.Offset, cell.Size);
            if (now.SequenceEqual(seen))
                continue;
            now.CopyTo(seen);
            changed();
        }
    }

    /// <summary>The changed span of words since the last send, or null.</summary>
    internal State? TakeChanges()
    {
        int first = 0;
        while (first < Words.Length && Words[first] == Sent[first])
            first++;
        if (first == Words.Length)
            return null;
        int last = Words.Length - 1;
        while (Words[last] == Sent[last])
            last--;
        var words = Words[first..(last + 1)];
        words.CopyTo(Sent, first);
        return new State { Id = Id, Offset = first, Words = words };
    }

    internal void Apply(int offset, int[] words)
    {
        if (offset < 0 || offset + words.Length > Words.Length)
            return;
        words.CopyTo(Words, offset);
        words.CopyTo(Sent, offset);
    }

    private static IEnumerable<NetBehaviour> BehavioursUnder(SceneObject node)
    {
        foreach (var component in node.Components)
        {
            if (component is NetBehaviour behaviour)
                yield return behaviour;
        }
        foreach (var child in node.Children)
        {
            if (child.Get<NetObject>() is not null)
                continue;
            foreach (var behaviour in BehavioursUnder(child))
                yield return behaviour;
        }
    }

    private static void Collect(SceneObject node, List<NetObject> found)
    {
        if (node.Get<NetObject>() is { } netObject)
            found.Add(netObject);
        foreach (var child in node.Children)
            Collect(child, found);
    }
}
