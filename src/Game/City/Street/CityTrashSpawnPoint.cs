namespace KORVEN.VYK;

/// <summary>A place in the street where trash may lie. Its id is its object's name, so that a saved place stays the same place.</summary>
public sealed class CityTrashSpawnPoint : Component
{
    public string spawnPointId = "";

    protected override void OnCreate() => spawnPointId = SceneObject.Name;
}
