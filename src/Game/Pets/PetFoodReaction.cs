namespace KORVEN.VYK.Pet;

public enum PetFoodReaction { Love, Like, Hate }

public static class PetFoodReactions
{
    /// <summary>What the pet asked for last is loved; then its food lists decide, and what they do not name is liked.</summary>
    public static PetFoodReaction Of(PetFoodModel food, PetFoodModel? asked, PetModel? pet)
    {
        if (asked?.PetFoodID == food.PetFoodID)
            return PetFoodReaction.Love;
        if (pet is null)
            return PetFoodReaction.Like;
        if (PetFoodNeedControl.Loves(food, pet.PetTypeID))
            return PetFoodReaction.Love;
        return PetFoodNeedControl.Hates(food, pet.PetTypeID) ? PetFoodReaction.Hate : PetFoodReaction.Like;
    }
}
