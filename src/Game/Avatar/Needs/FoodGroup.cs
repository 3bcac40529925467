namespace KORVEN.VYK;

/// <summary>The five food groups, in the order that meals fill them and panels list them.</summary>
public enum FoodGroup { Protein, Carbohydrate, Fibre, Vitamin, Fat }

public static class FoodGroups
{
    public static readonly FoodGroup[] All = Enum.GetValues<FoodGroup>();

    /// <summary>Also the name that <see cref="FoodGroupImageManager"/> finds its pictures by.</summary>
    public static string Name(this FoodGroup group) => group.ToString();

    /// <summary>The text id of the group's name; protein's keeps its old spelling.</summary>
    public static string TextId(this FoodGroup group) => group == FoodGroup.Protein ? "[[protien]]" : $"[[{group.Name().ToLowerInvariant()}]]";

    public static short In(this FoodGroup group, FoodModel food) => group switch
    {
        FoodGroup.Protein => food.Protien,
        FoodGroup.Carbohydrate => food.Carbohydrate,
        FoodGroup.Fibre => food.Fibre,
        FoodGroup.Vitamin => food.Vitamin,
        _ => food.Fat,
    };

    public static float Need(this FoodGroup group, CharacterNeedsModel needs) => group switch
    {
        FoodGroup.Protein => needs.ProteinNeed,
        FoodGroup.Carbohydrate => needs.CarbohydrateNeed,
        FoodGroup.Fibre => needs.FibreNeed,
        FoodGroup.Vitamin => needs.VitaminNeed,
        _ => needs.FatNeed,
    };

    public static float Max(this FoodGroup group, CharacterNeedsModel needs) => group switch
    {
        FoodGroup.Protein => needs.ProteinMaxNeed,
        FoodGroup.Carbohydrate => needs.CarbohydrateMaxNeed,
        FoodGroup.Fibre => needs.FibreMaxNeed,
        FoodGroup.Vitamin => needs.VitaminMaxNeed,
        _ => needs.FatMaxNeed,
    };
}
