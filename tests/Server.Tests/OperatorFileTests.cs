/*
 * Tests the files an operator can edit, from both sides. Bad text is written before a server is
 * added, and startup must fail with the file's name and the line at fault. With no files written,
 * the defaults are read through the client as a game would read them, then checked for catalogue
 * entries, rewards, tips and news in English and Thai.
 */
using System.Text.Json;

namespace Nilowise.Server.Tests;

public class OperatorFileTests
{
    /// <summary>
    /// Thai is written without spaces between words, so a zero-width space between two Thai letters
    /// shows that the text marks where a line may break.
    /// </summary>
    private const string ThaiWords = @"\p{IsThai}\u200B\p{IsThai}";

    [Theory]
    [InlineData("news.json", "\n{}", 2)]
    [InlineData("news.json", "", 1)]
    [InlineData("news.json", "[]\n\n]", 3)]
    [InlineData("title-data.json", "[\n{'Key':'a','Value':'b'},\n{'Key':'c'\n'Value':'d'}]", 4)]
    [InlineData("title-data.json", "[\n{'Key':'a',\n'Value':false}]", 3)]
    [InlineData("title-data.json", "[\n{'Key':'a','Value':'b',\n'Vaule':'b'}]", 3)]
    [InlineData("health-tips.json", "[\n// No Thai\n{'TextID':'a','EN':'b'}]", 3)]
    [InlineData("daily-rewards.json", "[\n{'Day':'1','RewardName':'star','Amount':'-1'}]", 2)]
    [InlineData("codes.json", "[\n{'Code':'a','Grants':{'Mochi':1}},\n{'Code':'A','Grants':{'Mochi':1}}]", 3)]
    [InlineData("codes.json", "[\n{'Code':'a','Grants':{'Unicorn':1}}]", 2)]
    [InlineData("catalogue.json", "[\n{'Id':'a','Type':'bundle','ContentType':'','ItemReferences':[{'Id':'a','Amount':1}]}]", 2)]
    [InlineData("catalogue.json", "[\n{'Id':'a','Type':'currency','ContentType':'',\n'AlternateIds':[null]}]", 3)]
    public async Task A_bad_file_is_refused_with_its_name_and_line(string name, string text, int line)
    {
        await using var backend = new TestBackend();
        backend.WriteFile(name, text.Replace('\'', '"'));

        var refusal = await Assert.ThrowsAsync<StartupException>(() => backend.AddServer());

        Assert.Contains($"{name}, line {line}: ", refusal.Message);
    }

    [Fact]
    public async Task The_defaults_give_the_game_what_it_reads_in_both_languages()
    {
        await using var backend = await TestBackend.Start();
        var child = await backend.Guest();

        var catalog = await child.SearchCatalog();
        Assert.Equal("currency_diamond", catalog.Single(item => item.Id == CatalogItem.DiamondId).FriendlyId);
        Assert.Equal(
            ["Biscuit", "Mochi", "Pepper", "Snowy", "Clover", "Sunny"],
            (await child.SearchCatalog("contentType eq 'pet'")).Select(pet => pet.FriendlyId));
        var packs = await child.SearchCatalog("type eq 'bundle'", count: 3);
        Assert.Equal(3, packs.Count);
        Assert.All(packs, pack =>
        {
            Assert.NotNull(pack.AlternateIdOfType("GooglePlay"));
            Assert.Equal(CatalogItem.DiamondId, pack.ItemReferences[0].Id);
            Assert.Equal("thb", pack.DisplayProperties?.GetProperty("PriceOption")[0].GetProperty("Type").GetString());
        });

        Assert.Equal(7, Rows(Assert.Single(await child.GetTitleData("DailyReward")).Value).Count);
        var tips = Rows((await child.GetTitleData())["HealthTips"]);
        Assert.True(tips.Count >= 20);
        Assert.All(tips, tip => Assert.Matches(ThaiWords, tip["TH"]));

        // The same message is read before and after the language change, so both halves are needed
        // to show that the setting matters.
        Assert.DoesNotMatch(ThaiWords, await NewestMessage());
        await child.SetLanguage("th");
        Assert.Matches(ThaiWords, await NewestMessage());

        // The news body is a single JSON object; the brackets make it a list of one so that Rows
        // can parse it.
        async Task<string> NewestMessage() => Rows($"[{Assert.Single(await child.GetTitleNews(1)).Body}]")[0]["message"];
        // Values must be JSON strings; a number or a nested object makes this throw.
        static List<Dictionary<string, string>> Rows(string json) => JsonSerializer.Deserialize<List<Dictionary<string, string>>>(json)!;
    }
}
