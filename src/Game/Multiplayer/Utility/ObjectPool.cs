namespace Utility;

/// <summary>
/// Reuses instances of a template: lists that are rebuilt often take their rows from here and give them back, and a free
/// instance waits, hidden, under one root that outlives the scenes.
/// </summary>
public sealed class ObjectPool
{
    private static readonly Dictionary<SceneObject, ObjectPool> Pools = [];
    private static SceneObject? _poolRoot;

    private readonly SceneObject _prefab;
    private readonly List<PooledObject> _free = [];

    static ObjectPool() => GameLoop.Resetting += () =>
    {
        Pools.Clear();
        _poolRoot = null;
    };

    private ObjectPool(SceneObject prefab) => _prefab = prefab;

    public static ObjectPool Get(SceneObject template)
    {
        if (!Pools.TryGetValue(template, out var pool))
            Pools[template] = pool = new ObjectPool(template);
        return pool;
    }

    public static T Instantiate<T>(SceneObject template, SceneObject parent) where T : Component =>
        Get(template).Instantiate(parent).SceneObject.Require<T>();

    /// <summary>Gives an instance back; one that never came from a pool is destroyed.</summary>
    public static void Recycle(PooledObject? po)
    {
        if (po is null)
            return;
        if (po.pool is null)
        {
            po.SceneObject.Hide();
            po.SceneObject.Destroy();
            return;
        }
        po.pool._free.Add(po);
        po.SceneObject.Hide();
        po.SceneObject.SetParent(Root(), keepWorldPose: false);
    }

    /// <summary>A free instance under <paramref name="parent"/>, or a new one when none is free.</summary>
    public PooledObject Instantiate(SceneObject parent)
    {
        PooledObject? instance = null;
        while (instance is null && _free.Count > 0)
        {
            instance = _free[0];
            _free.RemoveAt(0);
            if (instance.Exists())
                break;
            Log.Warning($"Recycled object of type <{_prefab.Name}> was destroyed - not re-using!");
            instance = null;
        }
        if (instance is null)
        {
            var made = _prefab.Spawn(parent);
            made.Name = $"Instance({made.Name})";
            instance = made.GetOrAdd<PooledObject>();
            instance.pool = this;
        }
        else
        {
            instance.SceneObject.SetParent(parent, keepWorldPose: false);
        }
        instance.OnRecycled();
        instance.SceneObject.Show();
        return instance;
    }

    private static SceneObject Root()
    {
        if (_poolRoot.Exists())
            return _poolRoot;
        _poolRoot = new SceneObject("ObjectPoolRoot").Hidden();
        Scenes.Add(_poolRoot);
        _poolRoot.KeepAcrossScenes();
        return _poolRoot;
    }
}
