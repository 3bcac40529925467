using KORVEN.Helper;
using KORVEN.PlayFabService;
using Nilowise.Protocol;

namespace KORVEN.VYK.UI;

/// <summary>A pet that the account's catalogue sells for diamonds.</summary>
/// <param name="ItemID">The catalogue item, which the inventory holds once the pet is owned there.</param>
public sealed record CatalogPet(string PetID, string ItemID, string Name, int Price);

/// <summary>
/// The pets of the account's catalogue. Where it prices a pet, that price is the pet's price everywhere in the game; a pet that
/// it lists without a price is not sold for diamonds, and may still be given by a code.
/// </summary>
public static class PetCatalogue
{
    public const string StarterPackTag = "starter_pack";

    /// <summary>Every priced pet of the catalogue, in its order; none before the catalogue has been read.</summary>
    public static IEnumerable<CatalogPet> All() => (PlayFabDataManager.Instance.GetCataLogItems() ?? []).Select(Of).OfType<CatalogPet>();

    public static CatalogPet? Find(string petID) => All().FirstOrDefault(pet => pet.PetID == petID);

    /// <summary>Owned in the inventory or in the record: a pet bought with stars is in the record only.</summary>
    public static bool IsOwned(CatalogPet pet) =>
        PlayerSingleton.Instance.PlayerModel.UnlockPet?.Contains(pet.PetID) == true
        || PlayFabDataManager.Instance.GetInventoryItemByID(pet.ItemID) is not null;

    private static CatalogPet? Of(CatalogItem item)
    {
        if (item is not { ContentType: nameof(ContentType.pet), FriendlyId: { } petID } || item.Tags.Contains(StarterPackTag))
            return null;
        if (item.PriceOptions.Prices is not [{ Amounts: [{ ItemId: PlayFabDataHelper.diamondID, Amount: > 0 } due, ..] }, ..])
            return null;
        return new(petID, item.Id, item.Title.GetValueOrDefault("NEUTRAL") ?? petID, due.Amount);
    }
}
