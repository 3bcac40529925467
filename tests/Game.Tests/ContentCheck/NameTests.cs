/*
 * Gathers names from three sources, the source text, the constants of the game's assembly and the
 * data tables, and hands them to Name.AssertAllResolve. The tables are also checked for repeated
 * ids and for templates that are not loaded, and the localised texts for both languages, drawable
 * characters and matching placeholders. The last test keeps the list of awaited names from going
 * stale.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Nilowise.Tests.ContentCheck;

/// <summary>Every name that the source and the tables use has content behind it.</summary>
public sealed class NameTests : GameTest
{
    /// <summary>
    /// Group 1 of each pattern is the name itself; for texts it includes the double brackets.
    /// Interpolated text is passed over, as its value is unknown here. Patterns are tried on one
    /// line at a time, so a call and its literal have to share a line to be found.
    /// </summary>
    private static readonly (Kind Kind, string Pattern)[] Literals =
    [
        (Kind.Text, """(?<!\$)"(\[\[[^\]"{}]+\]\])["]"""),
        (Kind.State, """["](Base Layer\.[^"{}]+)["]"""),
        (Kind.Sound, """\bAudio\.Play\w*\("([^"]+)["]"""),
        (Kind.Scene, """\b(?:Scenes\.(?:Load|LoadAsync|Unload)|LoadScene)\("([^"]+)["]"""),
        (Kind.Icon, """\bGetIconSprite\("([^"]+)["]"""),
        (Kind.Action, """\b(?:AddAction|RemoveAction)\("([^"]+)["]"""),
        (Kind.Template, """\b(?:GetPrefab|InstantiateGameObject)\("([^"]+)["]"""),
    ];

    /// <summary>The first field of a row that ends in "ID" is its id.</summary>
    private static IEnumerable<object>[] Tables =>
    [
        DBCustomizeCharacterPart.Instance.CustomizeParts, DBCustomizePetPart.Instance.CustomizeParts, DBNPC.Instance.NPCs,
        DBPlayerAction.Instance.Actions, DBSlotID.Instance.Datas, DBProps.Instance.Props, DBPet.Instance.petModels,
        DBPetFood.Instance.petFoodModels, DBFood.Instance.foodModels,
    ];

    [Fact]
    public void Names_written_in_the_source_resolve()
    {
        var uses = (
            from file in Directory.EnumerateFiles(SourceFolder(), "*.cs", SearchOption.AllDirectories)
            from line in File.ReadLines(file)
            where line.Contains('"') && !line.TrimStart().StartsWith("//")
            from literal in Literals
            from match in Regex.Matches(line, literal.Pattern)
            select (Name: new Name(literal.Kind, match.Groups[1].Value), Path.GetFileName(file))).ToArray();

        // A scan that finds nothing would pass the next check, so one name known to be in the
        // source proves that the folder and the patterns still work.
        Assert.Contains(uses, use => use.Name == new Name(Kind.Text, "[[title_play]]"));
        Name.AssertAllResolve(uses);
    }

    /// <summary>
    /// Only compile-time constants are read, which is why a null holder is enough. Those whose
    /// names start with "Pref" are left out.
    /// </summary>
    [Fact]
    public void Names_in_the_rules_constants_resolve() => Name.AssertAllResolve(
        from type in typeof(Main).Assembly.GetTypes()
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where field.IsLiteral && !field.Name.StartsWith("Pref")
        from use in Name.In(field, null)
        select use);

    [Fact]
    public void Tables_have_no_id_twice_and_their_addresses_are_loaded_at_start()
    {
        foreach (var table in Tables)
            Assert.Empty(table.CountBy(IdOf).Where(id => id.Value > 1).Select(id => id.Key));

        // Despite its name this holds names of every kind found in the rows; the last assertion
        // narrows it to those that are templates.
        var addresses = Tables.SelectMany(rows => rows).SelectMany(Name.In).ToArray();
        // Food rows hold the bare name of their text, so the brackets are added: a FoodName of
        // "rice" is looked up as "[[rice]]".
        Name.AssertAllResolve([.. addresses, .. DBFood.Instance.foodModels.Select(food => (new Name(Kind.Text, $"[[{food.FoodName}]]"), food.FoodID))]);
        Assert.Empty(addresses.Select(use => use.Item1.Value).Where(Assets.Has<SceneObject>).Where(it => !AssetLoaderService.Instance.HasPrefab(it)).ToArray());
    }

    [Fact]
    public void Every_text_is_there_once_in_both_languages_and_can_be_drawn()
    {
        var rows = DBLocalizeText.Instance.LocalizeTexts;
        Assert.True(DBLocalizeText.Instance.IsLoadCompleted, string.Join('\n', Logged));
        // Ids differing only in case count as the same, in line with how Name.Resolves looks texts
        // up.
        Assert.Empty(rows.CountBy(row => row.TextID, StringComparer.InvariantCultureIgnoreCase).Where(id => id.Value > 1).Select(id => id.Key));
        Assert.All(rows, row =>
        {
            Assert.Matches(@"^\[\[.+\]\]$", row.TextID);
            string english = row.Dict.GetValueOrDefault(DBLocalizeText.English, ""), thai = row.Dict.GetValueOrDefault(DBLocalizeText.Thai, "");
            Assert.False(string.IsNullOrWhiteSpace(english) || string.IsNullOrWhiteSpace(thai), $"{row.TextID} lacks a language.");
            Assert.Equal("", Fonts.Missing(english + thai));
            // Word order may differ between languages, so only the set of numbers is compared:
            // "{1:00} of {0}, {0}" and "{0} {1}" both give "{0" and "{1".
            Assert.Equal(Placeholders(english), Placeholders(thai));
        });
    }

    /// <summary>
    /// Once the content for an awaited name exists, this fails until the name is taken off the
    /// list.
    /// </summary>
    [Fact]
    public void Nothing_is_awaited_that_has_arrived() => Assert.DoesNotContain(Awaited.Names, name => name.Resolves);

    private static string[] Placeholders(string text) => [.. Regex.Matches(text, @"\{\d+").Select(match => match.Value).Distinct().Order()];

    /// <summary>
    /// Sees public fields only, and the ending is case-sensitive. A row type without such a field
    /// makes First throw.
    /// </summary>
    private static string IdOf(object row) => (string)row.GetType().GetFields().First(field => field.Name.EndsWith("ID")).GetValue(row)!;

    private static string SourceFolder()
    {
        // Climbs from the folder of the test binaries to the one holding the solution file. Parent
        // is null at the root of the drive, which ends the search with an exception.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Nilowise.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests are not run from inside the repository.");
        return Path.Combine(folder.FullName, "src");
    }
}
