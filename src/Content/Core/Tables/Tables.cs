using Nilowise.Content.Avatar;
using Nilowise.Content.Pets;

namespace Nilowise.Content;

/// <summary>
/// The game's JSON tables. A feature keeps its own rows beside its code, in a file that ends in the table's name
/// ("Pets/pets.texts.json"); the files of one table are joined in the order of their paths.
/// </summary>
public static class Tables
{
    /// <summary>Thai has no spaces, so a text marks where a line may break with this, which becomes a zero-width space.</summary>
    private const char WordBreak = '|';

    public static void Register()
    {
        Assets.Add(DBLocalizeText.ResourcePath, () => new DBLocalizeText());
        Assets.Add(StartupDB.ResourcePath, () => new StartupDB
        {
            _jsonCustomizePart = Join("parts", Wardrobe.Rows()),
            _jsonNPC = Join("presets", Presets.Rows()),
            _jsonPlayerAction = Join("actions", Missions.ActionRows(), Multiplayer.OnlineGames.ActionRows()),
            _jsonSlotID = Join("slots"),
            _jsonLocalize = Join("texts").Replace(WordBreak, '\u200B'),
            _jsonDefaultPlayerEquipment = Files("outfit").SingleOrDefault("").Trim(),
            _jsonProps = Join("props"),
            _jsonPet = Join("pets", PetsContent.PetRows()),
            _jsonPetCustomizePart = Join("petparts", PetsContent.PartRows()),
            _jsonPetFood = Join("petfoods"),
            _jsonFood = Join("foods"),
            _jsonPlayerLevelConfig = Join("levels"),
        });
    }

    /// <summary>The text of every file of the table.</summary>
    public static IEnumerable<string> Files(string table) => typeof(Tables).Assembly.GetManifestResourceNames()
        .Where(path => path.EndsWith($".{table}.json", StringComparison.Ordinal))
        .OrderBy(path => path.Replace('\\', '/'), StringComparer.Ordinal)
        .Select(Read);

    private static string Join(string table, params string[] rowsFromCode) =>
        $"[{string.Join(',', rowsFromCode.Concat(Files(table)).Select(array => array.Trim()[1..^1].Trim()).Where(rows => rows.Length > 0))}]";

    private static string Read(string path)
    {
        using var reader = new StreamReader(typeof(Tables).Assembly.GetManifestResourceStream(path)!);
        return reader.ReadToEnd();
    }
}
