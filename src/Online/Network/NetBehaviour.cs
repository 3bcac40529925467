using Nilowise.Protocol.Relay;

namespace Nilowise.Online;

/// <summary>
/// A component with networked state and calls. It declares them in <see cref="Declare"/>, base class first, so that every
/// peer lays the words out alike; the runner then calls <see cref="Spawned"/>, <see cref="OnTick"/> once a tick, and
/// <see cref="Despawned"/>.
/// </summary>
public abstract class NetBehaviour : Component
{
    [Transient] private NetObject? _object;

    public NetObject Object => _object ?? throw new InvalidOperationException($"{GetType().Name} is not on a spawned networked object.");

    public Runner Runner => Object.Runner;

    public bool IsSpawned => _object is { IsSpawned: true };

    public bool HasStateAuthority => _object is { IsSpawned: true } owner && owner.HasStateAuthority;

    public bool HasInputAuthority => _object is { IsSpawned: true } owner && owner.HasInputAuthority;

    internal int Index { get; private set; }

    [Transient] internal List<NetCallBase> Calls = [];

    /// <summary>The input of this tick from the object's input authority, where this peer can see it.</summary>
    public bool GetInput<T>(out T input) where T : unmanaged => Runner.TryGetInput(Object, out input);

    public virtual void Spawned() { }

    /// <summary>
    /// Until someone claims a placed object, any peer may; its holder claims it at once, so that only the holder moves it on.
    /// </summary>
    protected void ClaimIfHeld()
    {
        if (HasStateAuthority)
            Runner.RequestStateAuthority(Object);
    }

    public virtual void Despawned() { }

    public virtual void OnTick() { }

    protected virtual void Declare(NetLayout layout) { }

    internal void Attach(NetObject owner, int index, NetLayout layout)
    {
        _object = owner;
        Index = index;
        Calls = [];
        layout.Behaviour = this;
        Declare(layout);
    }

    internal void Detach() => _object = null;
}

/// <summary>Where a behaviour declares its networked properties, with their change callbacks, and its calls.</summary>
public sealed class NetLayout
{
    private readonly NetObject _owner;

    internal NetLayout(NetObject owner) => _owner = owner;

    internal NetBehaviour Behaviour { get; set; } = null!;

    internal int Size { get; private set; }

    internal List<(NetCell Cell, Action Changed)> Watched { get; } = [];

    /// <summary>The callback runs on every peer where the value changes: for the state it arrives with, and for own writes.</summary>
    public T Add<T>(T cell, Action? changed = null) where T : NetCell
    {
        cell.Place(_owner, Size);
        Size += cell.Size;
        if (changed is not null)
            Watched.Add((cell, changed));
        return cell;
    }

    public T Call<T>(T call) where T : NetCallBase
    {
        call.Behaviour = Behaviour;
        call.Index = Behaviour.Calls.Count;
        Behaviour.Calls.Add(call);
        return call;
    }
}
