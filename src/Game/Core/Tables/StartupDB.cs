/*
 * Turns the JSON texts of this asset into rows and hands them to the table singletons, which
 * create themselves if no scene holds them. Main calls it before the first scene is loaded, so
 * scene code finds the tables filled. It also gives the player default equipment when none is
 * stored.
 */
namespace KORVEN.VYK;

/// <summary>The JSON texts of the game's tables, read once before the first scene.</summary>
public sealed class StartupDB : ScriptableSingleton<StartupDB>
{
    /// <summary>
    /// An empty array by default, so that an instance standing in for a missing asset yields an
    /// empty table.
    /// </summary>
    internal string _jsonCustomizePart = "[]";
    internal string _jsonNPC = "[]";
    internal string _jsonPlayerAction = "[]";
    internal string _jsonSlotID = "[]";
    internal string _jsonLocalize = "[]";
    internal string _jsonDefaultPlayerEquipment = "";
    internal string _jsonProps = "[]";
    internal string _jsonPet = "[]";
    internal string _jsonPetCustomizePart = "[]";
    internal string _jsonPetFood = "[]";
    internal string _jsonFood = "[]";
    internal string _jsonPlayerLevelConfig = "[]";

    public static void OnBeforeSceneLoadRuntimeMethod() => Instance.LoadDB();

    public void LoadDB()
    {
        // Assigning a new list is enough: PartTable notices the replaced list and rebuilds its
        // index at the next lookup.
        DBCustomizeCharacterPart.Instance.CustomizeParts = Rows<CustomizeCharacterPart>(_jsonCustomizePart);
        DBNPC.Instance.NPCs = Rows<NPCConfig>(_jsonNPC);
        DBPlayerAction.Instance.Actions = Rows<PlayerActionModel>(_jsonPlayerAction);
        DBSlotID.Instance.Datas = Rows<DBSlotID.CharacterPartSlotData>(_jsonSlotID);
        DBLocalizeText.Instance.LoadTextFromJson(_jsonLocalize);

        // True when the read gives null or a model without CurrentEquipment. Only then is the
        // default written, so an outfit already saved is kept.
        if (Json.ReadPreference<CustomizeCharacterModel>(VYKConstant.PrefPlayerEquipmentJson) is not { CurrentEquipment: not null })
            Preferences.SetString(VYKConstant.PrefPlayerEquipmentJson, _jsonDefaultPlayerEquipment);

        var props = Rows<PropModel>(_jsonProps);
        // Sizes are parsed before the list is published, so no reader meets a prop without its
        // size. A malformed size throws, and the tables below are then not filled.
        props.ForEach(prop => prop.ParseSize());
        DBProps.Instance.Props = props;

        DBPet.Instance.petModels = Rows<PetModel>(_jsonPet);
        DBPetFood.Instance.petFoodModels = Rows<PetFoodModel>(_jsonPetFood);
        DBFood.Instance.foodModels = Rows<FoodModel>(_jsonFood);
        DBCustomizePetPart.Instance.CustomizeParts = Rows<CustomizePetPart>(_jsonPetCustomizePart);
        // This table starts no load of its own, unlike the character table, which sets the flag
        // once its prefabs have arrived.
        DBCustomizePetPart.Instance.IsPrefabReady = true;
        // The rows have to be in ascending order of level, because LastLevel takes the level of
        // the last one.
        DBPlayerLevelConfig.Instance.PlayerLevelConfig = Rows<PlayerLevelConfig>(_jsonPlayerLevelConfig);
    }

    private static List<T> Rows<T>(string json) => Json.Read<List<T>>(json);
}
