namespace KORVEN.VYK;

/// <summary>Templates that any scene may ask for by name.</summary>
public sealed class DBGlobalPrefab : ScriptableSingleton<DBGlobalPrefab>
{
    public List<SceneObject> Prefabs = [];

    public SceneObject? GetPrefab(string prefabName)
    {
        var prefab = Prefabs.Find(template => template.Name == prefabName);
        if (prefab is null)
            Log.Missing("global template", prefabName);
        return prefab;
    }
}
