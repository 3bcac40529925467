/*
 * Checks the rules behind the account screens as plain function calls, without a running game: the
 * daily reward's place in its cycle, the order of the shop, which news links open, how diamonds
 * are shortened and how long a name may be. Now is fixed, so the day counts do not hang on the
 * clock.
 */
using System.Text.Json;
using KORVEN.UI.News;
using KORVEN.VYK.IAP;
using Nilowise.Protocol;

namespace Nilowise.Tests;

public sealed class AccountRuleTests
{
    private static readonly DateTime Now = new(2026, 5, 10, 15, 30, 0, DateTimeKind.Utc);

    /// <summary>
    /// The stored count is the index of the next reward: a claim 3 days ago with a count of 2 gives
    /// 2. The index falls back to 0 when the claim is 8 days old or lies in the future, when the
    /// count is no number, and when it is 7, since seven rewards have the indices 0 to 6.
    /// </summary>
    [Theory]
    [InlineData(null, null, 0)]
    [InlineData(3, "2", 2)]
    [InlineData(6, "4", 4)]
    [InlineData(8, "4", 0)]
    [InlineData(-1, "3", 0)]
    [InlineData(1, "7", 0)]
    [InlineData(3, "two", 0)]
    public void TheCycleGoesOnUnlessAWeekWasMissedOrTheClockWentBack(int? daysAgo, string? count, int next)
    {
        string? date = daysAgo is { } days ? UILoginRewardManager.GetDateStringFormat(Now.Date.AddDays(-days)) : null;
        Assert.Equal(next, UILoginRewardManager.NextIndex(date, count, Now, rewardCount: 7));
    }

    [Fact]
    public void AnUnreadableClaimDateStartsTheCycleAgain() => Assert.Equal(0, UILoginRewardManager.NextIndex("yesterday", "3", Now, rewardCount: 7));

    [Fact]
    public void StarterPacksLeadInReverseAndTheRestFollowFromTheCheapest()
    {
        // The starter packs come out against their order in the catalogue; B, C and A follow by
        // price, at 20, 35 and 50.
        CatalogItem[] catalogue = [Pack("A", 50), Pack("S1", 10, starter: true), Pack("B", 20), Pack("S2", 90, starter: true), Pack("C", 35)];
        Assert.Equal(["S2", "S1", "B", "C", "A"], UIDiamondShop.InShopOrder([.. catalogue]).Select(pack => pack.StoreProductId));
    }

    /// <summary>
    /// The refused links contain http or www somewhere, so a search for those words would not do;
    /// the scheme decides. AbsoluteUri adds the slash after a bare host.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/news", "request_uid", "a b&c", "https://example.org/news?uid=a%20b%26c")]
    [InlineData("https://example.org/news", "other", "id", "https://example.org/news")]
    [InlineData("http://example.org", null, "id", "http://example.org/")]
    [InlineData("www.example.org", null, "id", null)]
    [InlineData("javascript:alert('http')", null, "id", null)]
    [InlineData("file:///etc/passwd?www", null, "id", null)]
    [InlineData("", null, "id", null)]
    public void OnlyWebAddressesAreOpenedAndTheIdIsEscaped(string link, string? method, string userId, string? opened) =>
        Assert.Equal(opened, UINewsManager.LinkOf(new NewsBody { link = link, method = method }, userId)?.AbsoluteUri);

    /// <summary>
    /// The limit applies to the value before rounding, so 9999.6 is shown as 10000 and not as 10K.
    /// Thousands are cut off, not rounded: 999999 gives 999K.
    /// </summary>
    [Theory]
    [InlineData(9999.4f, "9999")]
    [InlineData(9999.6f, "10000")]
    [InlineData(10000, "10K")]
    [InlineData(999999, "999K")]
    public void DiamondsAreCountedInThousandsFromTenThousand(float value, string shown) => Assert.Equal(shown, DiamondAmountDisplay.Format(value));

    /// <summary>
    /// Only the length counts, so sixteen spaces pass.
    /// </summary>
    [Theory]
    [InlineData("Jo", false)]
    [InlineData("Joe", true)]
    [InlineData("Sixteen letters!", true)]
    [InlineData("Seventeen letters", false)]
    [InlineData("                ", true)]
    [InlineData("", false)]
    public void ANameHasThreeToSixteenCharacters(string name, bool isAcceptable) => Assert.Equal(isAcceptable, UIPlayerNameSetup.IsAcceptable(name));

    private static CatalogItem Pack(string id, int baht, bool starter = false) => new(id, "bundle", starter ? "starter_pack" : "consumable")
    {
        AlternateIds = [new("GooglePlay", id)],
        DisplayProperties = JsonDocument.Parse($$"""{ "PriceOption": [{ "Type": "thb", "Amount": "{{baht}}" }] }""").RootElement,
    };
}
