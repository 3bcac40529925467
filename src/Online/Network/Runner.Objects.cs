using Nilowise.Protocol.Relay;

namespace Nilowise.Online;

/// <summary>Spawning, despawning, player objects and the scenes' placed objects.</summary>
public sealed partial class Runner
{
    [Transient] private readonly Dictionary<uint, NetObject> _objects = [];
    [Transient] private readonly List<NetObject> _order = [];
    [Transient] private readonly Dictionary<PlayerRef, NetObject> _playerObjects = [];
    [Transient] private readonly Dictionary<uint, List<RelayMessage>> _early = [];
    [Transient] private ISceneSwitcher? _switcher;
    [Transient] private int _spawned;

    /// <summary>The scene index the session shows, or -1 before the first.</summary>
    public int CurrentScene { get; private set; } = -1;

    /// <summary>Counts scene switches; placed objects and messages of an earlier one are dropped.</summary>
    public int SceneGeneration { get; private set; }

    public IReadOnlyList<NetObject> Objects => _order;

    public NetObject? FindObject(uint id) => _objects.GetValueOrDefault(id);

    /// <summary>
    /// Makes an object from a template registered by address (its root carries a <see cref="NetObject"/>), under the runner,
    /// held by this peer. <paramref name="beforeSpawned"/> runs after it is attached and before its behaviours hear of it.
    /// </summary>
    public NetObject Spawn(string template, Vector3 position, Quaternion rotation, PlayerRef inputAuthority = default,
        Action<Runner, NetObject>? beforeSpawned = null)
    {
        if (!IsInSession)
            throw new InvalidOperationException("Spawning needs a running session.");
        uint id = ObjectIds.Spawned(LocalPlayer.PlayerId, ++_spawned);
        var netObject = Make(id, template, position, rotation, LocalPlayer, inputAuthority);
        beforeSpawned?.Invoke(this, netObject);
        Send(new Spawn { Id = id, Template = template, InputAuthority = inputAuthority.PlayerId, Pose = Pose.Of(position, rotation) });
        Announce(netObject);
        return netObject;
    }

    /// <summary>Takes an object away on every peer; only its state authority may.</summary>
    public void Despawn(NetObject netObject)
    {
        if (!netObject.IsSpawned || netObject.IsPlaced || !netObject.HasStateAuthority)
            return;
        Send(new Despawn { Id = netObject.Id });
        Remove(netObject);
    }

    /// <summary>
    /// Asks the relay for this object's state authority; the answer reaches every peer. A placed object is claimed even
    /// where it is held already, since nobody may take a claimed one away.
    /// </summary>
    public void RequestStateAuthority(NetObject netObject)
    {
        if (!netObject.IsSpawned || netObject.HasStateAuthority && !netObject.IsPlaced)
            return;
        if (IsSinglePlayer)
            netObject.StateAuthority = LocalPlayer;
        else
            Send(new RequestAuthority { Id = netObject.Id });
    }

    public void SetPlayerObject(PlayerRef player, NetObject? netObject)
    {
        if (netObject is null)
            _playerObjects.Remove(player);
        else
            _playerObjects[player] = netObject;
    }

    public bool TryGetPlayerObject(PlayerRef player, out NetObject netObject) =>
        _playerObjects.TryGetValue(player, out netObject!) && netObject.IsSpawned;

    public NetObject? GetPlayerObject(PlayerRef player) => TryGetPlayerObject(player, out var found) ? found : null;

    /// <summary>From the world's owner: every peer switches to this scene through its scene manager.</summary>
    public void SetActiveScene(int scene)
    {
        if (!IsInSession || LocalPlayer != MasterClient)
            return;
        if (IsSinglePlayer)
            Switch(scene, SceneGeneration + 1);
        else
            Send(new LoadScene { Scene = scene });
    }

    private NetObject Make(uint id, string template, Vector3 position, Quaternion rotation, PlayerRef state, PlayerRef input)
    {
        var instance = Assets.Require<SceneObject>(template).Spawn(position, rotation, SceneObject);
        var netObject = instance.Get<NetObject>() ?? instance.Add(new NetObject());
        netObject.Attach(this, id, template, state, input);
        _objects[id] = netObject;
        _order.Add(netObject);
        return netObject;
    }

    /// <summary>Tells the behaviours, then plays what arrived for the object before it existed.</summary>
    private void Announce(NetObject netObject)
    {
        foreach (var behaviour in netObject.Behaviours)
            Guarded(behaviour.Spawned);
        if (_early.Remove(netObject.Id, out var early))
        {
            foreach (var message in early)
                Handle(message);
        }
        netObject.RaiseChanges();
    }

    private void Remove(NetObject netObject)
    {
        foreach (var behaviour in netObject.Behaviours)
            Guarded(behaviour.Despawned);
        _objects.Remove(netObject.Id);
        _order.Remove(netObject);
        foreach (var (player, owned) in _playerObjects.ToList())
        {
            if (owned == netObject)
                _playerObjects.Remove(player);
        }
        bool isPlaced = netObject.IsPlaced;
        netObject.Detach();
        if (!isPlaced && netObject.SceneObject.Exists())
            netObject.SceneObject.Destroy();
    }

    private void DespawnAll()
    {
        foreach (var netObject in _order.ToList())
            Remove(netObject);
        _early.Clear();
        _playerObjects.Clear();
    }

    private void Switch(int scene, int generation)
    {
        int previous = CurrentScene;
        CurrentScene = scene;
        SceneGeneration = generation;
        foreach (var placed in _order.Where(netObject => netObject.IsPlaced).ToList())
            Remove(placed);
        foreach (uint id in _early.Keys.Where(id => ObjectIds.IsPlaced(id) && IsEarlier(id)).ToList())
            _early.Remove(id);
        if (_switcher is null)
            Placed(generation, []);
        else
            _switcher.SwitchScene(previous, scene, objects => Placed(generation, objects));
    }

    /// <summary>The scene manager hands over the loaded scene's objects; a load overtaken by a newer one counts for nothing.</summary>
    private void Placed(int generation, IReadOnlyList<NetObject> objects)
    {
        if (generation != SceneGeneration || !IsInSession)
            return;
        for (int i = 0; i < objects.Count; i++)
        {
            uint id = ObjectIds.Placed(generation, i);
            objects[i].Attach(this, id, "", MasterClient, PlayerRef.None);
            _objects[id] = objects[i];
            _order.Add(objects[i]);
        }
        foreach (var placed in objects)
            Announce(placed);
    }

    /// <summary>Whether a placed object's id is of a scene this peer has left behind.</summary>
    private bool IsEarlier(uint id)
    {
        for (int back = 1; back <= 64; back++)
        {
            if (ObjectIds.IsOfGeneration(id, SceneGeneration - back))
                return true;
        }
        return false;
    }

    private static void Guarded(Action action)
    {
        try
        {
            action();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}

/// <summary>A position and rotation as seven floats.</summary>
internal static class Pose
{
    public static float[] Of(Vector3 position, Quaternion rotation) =>
        [position.X, position.Y, position.Z, rotation.X, rotation.Y, rotation.Z, rotation.W];

    public static Vector3 PositionIn(float[] pose) => new(pose[0], pose[1], pose[2]);

    public static Quaternion RotationIn(float[] pose) => Quaternion.Normalize(new(pose[3], pose[4], pose[5], pose[6]));
}
