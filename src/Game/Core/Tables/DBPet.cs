/*
 * Holds the pet rows that StartupDB reads from JSON, and finds them by pet id or by kind of
 * animal.
 */
namespace KORVEN.VYK;

public sealed class PetModel : BaseModel
{
    public string PetID = "";

    /// <summary>The kind of animal.</summary>
    public string PetTypeID = "";
    public string PrefabAddressName = "";
    public string IconAddress = "";
    public string BaseVariant = "";
    public string Tags = "";
    public int UnlockCost;
    public string UnlockMission = "";
    public int UnlockCostDiamond;
}

public sealed class DBPet : Singleton<DBPet>
{
    public List<PetModel> petModels = [];

    public PetModel? GetPet(string id) => petModels.Find(pet => pet.PetID == id);

    /// <summary>
    /// The position in petModels, or -1 for an unknown id; it holds only as long as the list is not
    /// replaced or reordered.
    /// </summary>
    public int GetPartIndex(string id) => petModels.FindIndex(pet => pet.PetID == id);

    /// <summary>
    /// Matches the kind of animal and builds a new list, empty when nothing matches, which the
    /// caller may change without touching the table.
    /// </summary>
    public List<PetModel> GetPartsBySlotID(string petTypeID) => petModels.FindAll(pet => pet.PetTypeID == petTypeID);

    public string GetIconAddress(string id) => GetPet(id)?.IconAddress ?? "";

    public string GetPrefabAddress(string id) => GetPet(id)?.PrefabAddressName ?? "";
}
