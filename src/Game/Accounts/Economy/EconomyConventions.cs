/*
 * Defines the texts and JSON shapes by which catalogue entries are recognised; the enum names are
 * compared through nameof, so renaming a member changes what matches.
 */
using Nilowise.Protocol;

namespace KORVEN.PlayFabService;

// The names of these three are the texts of the catalogue.
public enum CatalogItemType { all, catalogItem, currency, bundle }

public enum ContentType { currency, costume, food, pet, starter_pack, consumable, nonconsumable }

public enum CurrencyName { currency_star, currency_diamond }

public sealed class PriceOption
{
    public string? Type;
    public string? Amount;
    public string? TypePrefix;
}

public sealed class NiloWiseBundleDisplayProperties
{
    public List<PriceOption>? PriceOption;
}

public static class Bundles
{
    extension(CatalogItem bundle)
    {
        public string? StoreProductId => bundle.AlternateIdOfType("GooglePlay");

        public bool IsStarterPack => bundle.ContentType == nameof(ContentType.starter_pack);

        // Takes the first option whose type is "thb"; missing or unreadable properties, a missing
        // list or no such option give null.
        public PriceOption? BahtPrice => Json.TryRead<NiloWiseBundleDisplayProperties>(bundle.DisplayProperties?.GetRawText())
            ?.PriceOption?.Find(option => option?.Type == "thb");
    }
}
