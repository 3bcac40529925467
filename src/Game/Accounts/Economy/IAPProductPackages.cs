/*
 * Describes the packs on sale and keeps one static list of them, which InitPackages fills,
 * GetProduct searches and GameLoop.Resetting empties.
 */
namespace KORVEN.IAP;

public enum ProductType { Consumable, NonConsumable }

public sealed record IAPProductPackage(string productID, ProductType productType, string contentType, string productPrice, string productAmount)
{
    public string? productDescription { get; init; }
}

/// <summary>The packs of the diamond shop; the first list given stays for the run.</summary>
public static class IAPProductPackages
{
    /// <summary>
    /// Kept apart from the list's length, so even an empty first list counts as given and blocks
    /// later ones.
    /// </summary>
    private static bool isInitial;

    static IAPProductPackages() => GameLoop.Resetting += () => (ProductPackages, isInitial) = ([], false);

    public static List<IAPProductPackage> ProductPackages { get; private set; } = [];

    public static void InitPackages(List<IAPProductPackage> packages)
    {
        if (!isInitial)
            (ProductPackages, isInitial) = (packages, true);
    }

    public static IAPProductPackage? GetProduct(string productID) => ProductPackages.Find(package => package.productID == productID);
}
