/*
 * Holds the food rows that StartupDB reads from JSON, and finds them by id.
 */
namespace KORVEN.VYK;

public sealed class FoodModel : BaseModel
{
    public string FoodID = "";

    /// <summary>A text id without its brackets.</summary>
    public string FoodName = "";
    public string PrefabAddressName = "";
    public string IconAddress = "";
    public int Cost;
    public int CostDiamond;
    public string FoodType = "";
    public string FoodCatalog = "";
    public float Weight;
    public short Protien;
    public short Carbohydrate;
    public short Fibre;
    public short Vitamin;
    public short Fat;
}

public sealed class DBFood : Singleton<DBFood>
{
    public List<FoodModel> foodModels = [];

    /// <summary>
    /// Searches in table order, so the first of two rows with the same id wins; an unknown id gives
    /// null.
    /// </summary>
    public FoodModel? GetFood(string id) => foodModels.Find(food => food.FoodID == id);

    /// <summary>
    /// An unknown id gives an empty address instead of null, the same answer as for a row whose
    /// address is empty.
    /// </summary>
    public string GetIconAddress(string id) => GetFood(id)?.IconAddress ?? "";

    public string GetPrefabAddress(string id) => GetFood(id)?.PrefabAddressName ?? "";
}
