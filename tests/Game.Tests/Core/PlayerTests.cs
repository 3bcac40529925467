/*
 * Checks how the player service announces, saves and limits changes to the player's record. Tests
 * change the record through service methods or directly on Record, then run a frame before
 * looking, because events and the saved JSON are expected only after it. The stored text is read
 * back from Preferences, so the tests see what a later start would load.
 */
namespace Nilowise.Tests;

public class PlayerTests : GameTest
{
    private static PlayerSingleton Service => PlayerSingleton.Instance;

    private static string Saved => Preferences.GetString(VYKConstant.PrefPlayerData);

    [Fact]
    public void A_new_record_has_the_stored_form() => Assert.Equal(
        """{"PlayerName":null,"TotalStar":0,"TotalDiamond":0,"UnlockPart":[],"UnlockPet":null,"UnlockPetPart":null,"UnlockStarterPack":null,"Items":null,"PlayerLevel":1,"PlayerEXP":0}""",
        Record.ToJson());

    [Fact]
    public void Currency_changes_are_announced_on_the_next_frame_unless_quiet()
    {
        List<string> heard = [];
        // The two star events carry the difference, the diamond event the new total; the prefixes
        // keep them apart in one list.
        Service.OnStartAdded.AddListener(stars => heard.Add($"+{stars}"));
        Service.OnStartRemoved.AddListener(stars => heard.Add($"-{stars}"));
        Service.OnDiamondAdded += total => heard.Add($"={total}");

        // SetStar, AddDiamond and SetPlayerModel stay quiet, while direct assignment speaks: 10 to
        // 13 gives +3, 13 to 8 gives -5, and diamonds from 40 to 25 give =25.
        foreach (var change in new Action[]
        {
            () => Service.SetStar(10), () => Record.TotalStar = 13, () => Record.TotalStar = 8,
            () => Service.AddDiamond(40), () => Record.TotalDiamond = 25, () => Service.SetPlayerModel(new() { TotalStar = 99 }),
        })
        {
            change();
            Frames();
        }

        Assert.Equal(["+3", "-5", "=25"], heard);
    }

    [Fact]
    public void Every_change_of_the_record_is_saved()
    {
        // The order counts: the bone must be added before its amount can be lowered through the
        // returned item.
        foreach (var change in new Action[]
        {
            () => Service.PlayerGainedEXP(2), Service.PlayerLevelUP, () => Service.UnlockPet("Mochi"), () => Service.AddDiamond(3),
            () => Service.UpdatePlayerItem("bone", 2), () => Service.PlayerItem("bone")!.Amount--, () => Record.PlayerName = "มะลิ",
        })
        {
            change();
            Frames();
            Assert.Equal(Record.ToJson(), Saved);
        }
    }

    [Fact]
    public void An_unreadable_record_is_kept_aside()
    {
        // The closing brace is missing, so the text cannot be parsed and loading starts a fresh
        // record.
        Preferences.SetString(VYKConstant.PrefPlayerData, "{\"TotalStar\":12");
        PlayerSingleton.OnBeforeSceneLoadRuntimeMethod();
        Record.TotalStar++;
        Frames();

        // One star, and not thirteen, shows that nothing was taken from the broken text; the comma
        // rules out longer numbers.
        Assert.Contains("\"TotalStar\":1,", Saved);
        Assert.Equal("{\"TotalStar\":12", Preferences.GetString("PlayerData.unreadable"));
    }

    [Fact]
    public void Experience_stops_at_the_cap_and_the_level_one_above_the_table()
    {
        var levels = DBPlayerLevelConfig.Instance;
        Record.PlayerLevel = levels.LastLevel;
        int cap = levels.GetLevelData(levels.LastLevel)!.EXP_CAP;

        Service.PlayerGainedEXP(cap + 50);
        // The first call reaches the level above the table; the second call and the extra point
        // must change nothing.
        Service.PlayerLevelUP();
        Service.PlayerLevelUP();
        Service.PlayerGainedEXP(1);

        Assert.Equal((levels.LastLevel + 1, cap), (Record.PlayerLevel, Record.PlayerEXP));
    }
}
