using System.Globalization;

namespace KORVEN.VYK.UI;

/// <summary>What a pet or an accessory costs: diamonds when it has a diamond price, stars otherwise.</summary>
public readonly record struct PetPrice(int Amount, bool IsDiamonds)
{
    /// <summary>The catalogue's price once it has been read, else the table's.</summary>
    public static PetPrice Of(PetModel pet) => PetCatalogue.Find(pet.PetID) is { } sold ? new(sold.Price, true)
        : pet.UnlockCostDiamond > 0 ? new(pet.UnlockCostDiamond, true) : new(pet.UnlockCost, false);

    public static PetPrice Of(CustomizePart part) => part.UnlockCostDiamond > 0 ? new(part.UnlockCostDiamond, true) : new(part.UnlockCost, false);

    public bool IsAffordable => (IsDiamonds ? Player.TotalDiamond : Player.TotalStar) >= Amount;

    public string Text => Amount.ToString("N0", CultureInfo.InvariantCulture);

    public string NotEnoughText => IsDiamonds ? "[[not_enough_diamond]]" : "[[not_enough_star]]";

    public string ConfirmText => IsDiamonds ? "[[confirm_unlock_item_diamond]]" : "[[confirm_unlock_item]]";

    /// <summary>Thai counts animals with another word than things, so a pet has questions of its own.</summary>
    public string PetConfirmText => IsDiamonds ? "[[confirm_unlock_pet_diamond]]" : "[[confirm_unlock_pet]]";

    public const string PetNotEnoughDiamondsText = "[[not_enough_diamond_pet]]";

    private static PlayerModel Player => PlayerSingleton.Instance.PlayerModel;
}
