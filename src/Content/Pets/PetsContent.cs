namespace Nilowise.Content.Pets;

/// <summary>Registers the pets, their accessories and foods, with their rows of the tables and their pictures.</summary>
public static class PetsContent
{
    public static string IconOf(string id) => $"icon_{id.ToLowerInvariant()}";

    public static void Register()
    {
        foreach (var pet in PetRoster.All)
        {
            Assets.AddTemplate(pet.Id, () => PetRig.Build(pet), AssetLoaderService.DefaultLabel);
            Catalogue.AddIconTemplate(IconOf(pet.Id), () => Stickers.Of(pet.Frame.Whole, yaw: 28, pitch: 10));
        }
        foreach (var part in Accessories.All)
        {
            Assets.AddTemplate(part.Id, () => Model.Of(part.Model, PetRig.Detail).Show(part.Id), AssetLoaderService.DefaultLabel);
            Catalogue.AddIconTemplate(IconOf(part.Id), () => Stickers.Of(part.Model, yaw: 20, pitch: 16));
        }
        // The close-up shows a food's picture as a tile, and the town's bubble over the pet as a sprite.
        foreach (var food in Foods.All)
        {
            var icon = new Lazy<Sprite>(() => Stickers.Of(food.Model));
            Catalogue.AddIconTemplate(IconOf(food.Id), () => icon.Value);
            Catalogue.AddIcon(IconOf(food.Id), () => icon.Value);
        }
        PetGalleries.Register();
    }

    public static string PetRows() => Json.Write(PetRoster.All.Select(pet => new PetModel
    {
        PetID = pet.Id, PetTypeID = pet.Kind, PrefabAddressName = pet.Id, IconAddress = IconOf(pet.Id),
        UnlockCost = pet.Stars, UnlockCostDiamond = pet.Diamonds,
    }));

    public static string PartRows() => Json.Write(Accessories.All.Select(part => new CustomizePetPart
    {
        PartID = part.Id, SlotID = part.Slot, PrefabAddressName = part.Id, IconAddress = IconOf(part.Id),
        UnlockCost = part.Stars, UnlockCostDiamond = part.Diamonds,
    }));
}
