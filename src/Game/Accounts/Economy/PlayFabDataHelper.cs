/*
 * Holds the diamond's item id and its friendly id, "currency_diamond", as constants.
 */
using Nilowise.Protocol;

namespace KORVEN.Helper;

public static class PlayFabDataHelper
{
    public const string diamondID = CatalogItem.DiamondId;
    public const string diamondFriendlyID = nameof(CurrencyName.currency_diamond);
}
