/*
 * Holds the pet food rows that StartupDB reads from JSON; the first row with the exact id answers
 * a lookup.
 */
namespace KORVEN.VYK;

public sealed class PetFoodModel : BaseModel
{
    public string PetFoodID = "";
    public string PrefabAddressName = "";
    public string IconAddress = "";
    public int Cost;
    public int CostDiamond;
    public string Tags = "";

    /// <summary>Kinds of animal, separated by commas, or "all".</summary>
    public string Love = "";
    public string Hate = "";
}

public sealed class DBPetFood : Singleton<DBPetFood>
{
    public List<PetFoodModel> petFoodModels = [];

    public PetFoodModel? GetPetFood(string id) => petFoodModels.Find(food => food.PetFoodID == id);

    /// <summary>
    /// Falls back to an empty string for an unknown id, where GetPetFood itself gives null.
    /// </summary>
    public string GetIconAddress(string id) => GetPetFood(id)?.IconAddress ?? "";

    public string GetPrefabAddress(string id) => GetPetFood(id)?.PrefabAddressName ?? "";
}
