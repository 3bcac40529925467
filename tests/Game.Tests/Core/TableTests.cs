/*
 * Checks the game's data tables and their loading. Tests either assign rows to a table's list and
 * query it, or give JSON to StartupDB and call LoadDB, which fills the table instances and the
 * default outfit. Query results follow the order of the rows, except that a base part comes before
 * its variants.
 */
namespace Nilowise.Tests;

public class TableTests : EngineTest
{
    [Fact]
    public void Variants_come_after_their_base_even_when_the_table_lists_the_base_last()
    {
        var table = DBCustomizePetPart.Instance;
        // The base stands last and an unrelated scarf lies between its variants, so neither plain
        // table order nor a run of neighbouring rows would give the expected result.
        table.CustomizeParts =
        [
            new() { PartID = "hat_red", BaseVariant = "hat" }, new() { PartID = "scarf" }, new() { PartID = "hat_blue", BaseVariant = "hat" },
            new() { PartID = "hat" },
        ];

        Assert.Equal(["hat", "hat_red", "hat_blue"], table.GetVariant("hat").Select(part => part.PartID));
        Assert.Empty(table.GetVariant(""));
        // An unknown id gives an empty result, not null.
        Assert.Empty(table.GetVariant("cape"));
    }

    [Fact]
    public void Parts_are_found_by_id_and_slot_in_table_order_also_after_the_table_changes()
    {
        var table = DBCustomizePetPart.Instance;
        // The id "hat" occurs twice: a search by id gives the first row, at index 0, while the
        // second is still found through its slot.
        table.CustomizeParts = [new() { PartID = "hat", SlotID = "hat" }, new() { PartID = "hat", SlotID = "back" }, new() { PartID = "scarf", SlotID = "back" }];
        Assert.Equal(("hat", 0), (table.GetPart("hat")!.SlotID, table.GetPartIndex("hat")));

        // This row is added to the same list, whereas the later step replaces the list; lookups
        // must notice both kinds of change.
        table.CustomizeParts.Add(new() { PartID = "cape", SlotID = "back" });
        Assert.Equal(["hat", "scarf", "cape"], table.GetPartsBySlotID("back").Select(part => part.PartID));
        Assert.Equal(3, table.GetPartIndex("cape"));

        table.CustomizeParts = [new() { PartID = "bow", SlotID = "hat" }];
        // A missing id gives null for the part and -1 for its index.
        Assert.Equal((null, -1, 0), (table.GetPart("hat"), table.GetPartIndex("scarf"), table.GetPartIndex("bow")));
        Assert.Empty(table.GetPartsBySlotID("back"));
    }

    [Fact]
    public void Props_are_found_by_a_tag_in_any_case_and_get_their_size_at_load()
    {
        new StartupDB
        {
            // Size and tags arrive as comma-separated text and are split at load. The stool has no
            // Tags, which must not stop the loading.
            _jsonProps = """
                [{ "PropID": "sofa", "SizeStr": "2,1,3", "Tags": "living_room,comfy" },
                 { "PropID": "lamp", "SizeStr": "1,2,1", "Tags": "light" },
                 { "PropID": "stool", "SizeStr": "1,1,1" }]
                """,
        }.LoadDB();
        var props = DBProps.Instance;

        Assert.Equal(new Int3(2, 1, 3), props.GetProp("sofa")!.Size);
        Assert.Equal(["sofa"], props.GetPropsByTag("COMFY").Select(prop => prop.PropID));
        Assert.Equal(3, props.GetPropsByTag("").Count);
    }

    [Fact]
    public void The_default_outfit_is_written_only_for_a_player_who_has_none()
    {
        const string Default = """{"CurrentEquipment":{"head":"round"}}""", Own = """{"CurrentEquipment":{"head":"square"}}""";
        new StartupDB { _jsonDefaultPlayerEquipment = Default }.LoadDB();
        Assert.Equal(Default, Preferences.GetString(VYKConstant.PrefPlayerEquipmentJson));

        // The heads differ, "square" against "round", so the stored text shows which outfit
        // survived the second load.
        Preferences.SetString(VYKConstant.PrefPlayerEquipmentJson, Own);
        new StartupDB { _jsonDefaultPlayerEquipment = Default }.LoadDB();
        Assert.Equal(Own, Preferences.GetString(VYKConstant.PrefPlayerEquipmentJson));
    }
}
