namespace KORVEN.VYK.Pet;

/// <summary>A pet's model template and picture, under the pet's id.</summary>
public sealed record PetPrefabData(string prefabID, string displayName, SceneObject prefab, Sprite? sprite) : IShared;

/// <summary>The scene's register of pet models.</summary>
public sealed class PetPrefabManager : Component
{
    private static PetPrefabManager? instance;

    internal PetPrefabData[] petPrefabDatas = [];

    public static PetPrefabManager? Instance => instance.Exists() ? instance : instance = Scenes.Find<PetPrefabManager>(includeHidden: true);

    public PetPrefabData? GetPetDataByID(string id) => Array.Find(petPrefabDatas, data => data.prefabID == id);

    public SceneObject? GetPetPrefabByID(string id) => GetPetDataByID(id)?.prefab;

    protected override void OnCreate() => instance = this;
}
