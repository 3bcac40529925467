/*
 * Holds the clothes of every named person as an Outfit under its id. Townsfolk and Workers are
 * kept apart so that everyday people can be listed alone, then joined in All, which Of, Ids and
 * Rows read. People.Preset checks an id through Of, and ReadyToWear walks Ids to sew the meshes
 * early. The tables are filled once, when the class is first used, and are not changed afterwards.
 */
namespace Nilowise.Content;

/// <summary>The cast, by the ids of the preset table.</summary>
public static class Presets
{
    /// <summary>
    /// Slots left out fall back on Outfit's basics: Girl names no mouth or hands, so she gets the
    /// plain smile and bare hands, while her eyes_lashes_brown replaces the basic round eyes. Each
    /// entry needs a head and a top, because ReadyToWear indexes those two slots directly. The ids
    /// are only stored here; they are looked up in the wardrobe when the outfit's Json or Parts is
    /// read, so a misspelt one shows up then and not when the table is built.
    /// </summary>
    private static readonly Dictionary<string, Outfit> Townsfolk = new()
    {
        ["Girl"] = new("head_round_peach hair_pigtails_brown eyes_lashes_brown top_dungarees_pink "
            + "bottom_shorts_pink shoe_sneakers_yellow back_school_yellow"),
        ["Boy"] = new("head_round_caramel hair_tuft_black mouth_grin_plain top_hoodie_purple bottom_jeans_navy shoe_sneakers_yellow"),
        ["Schoolgirl"] = new("head_round_honey hair_bob_black eyes_almond_brown top_sailor_white "
            + "bottom_skirt_navy shoe_straps_plum hat_bow_red back_school_red"),
        ["Footballer"] = new("head_freckles_ivory hair_spiky_ginger eyes_round_green mouth_teeth_plain "
            + "top_jersey_blue bottom_trunks_navy shoe_sneakers_red mask_plaster_sky"),
        ["Ballerina"] = new("head_round_cocoa hair_puffs_black eyes_sparkle_brown top_tee_purple "
            + "bottom_tutu_pink shoe_straps_pink back_butterfly_sky"),
        ["Bookworm"] = new("head_freckles_peach hair_braids_ginger eyes_lashes_blue top_stripes_teal "
            + "bottom_skirt_yellow shoe_wellies_red glasses_round_red"),
        ["Skater"] = new("head_round_tan hair_tuft_blond top_tee_red bottom_cargo_sand shoe_sneakers_blue hat_cap_blue hand_watch_yellow"),
        ["Toddler"] = new("head_toddler_peach hair_buns_black eyes_sparkle_brown mouth_kitten_plain "
            + "top_dress_yellow bottom_leggings_white shoe_straps_red"),
        ["LittleDino"] = new("head_toddler_tan hair_tuft_brown mouth_grin_plain top_dino_green "
            + "bottom_joggers_green shoe_claws_green hat_dino_green"),
        ["Mother"] = new("head_grown_honey hair_long_brown eyes_lashes_brown mouth_lips_red "
            + "top_dress_red bottom_skirt_red shoe_straps_red hand_beads_teal"),
        ["Father"] = new("head_grown_chestnut hair_curls_black top_stripes_orange bottom_jeans_blue "
            + "shoe_sneakers_white glasses_square_teal hand_watch_blue"),
        ["Teacher"] = new("head_grown_ivory hair_topknot_blond eyes_lashes_blue mouth_lips_pink "
            + "top_cardigan_green bottom_skirt_navy shoe_straps_plum glasses_round_navy"),
        ["Clerk"] = new("head_grown_peach hair_parted_black eyes_almond_brown top_suit_navy "
            + "bottom_jeans_navy shoe_loafers_plum hand_watch_yellow"),
        ["Jogger"] = new("head_grown_caramel hair_ponytail_black eyes_lashes_brown mouth_grin_plain "
            + "top_jersey_yellow bottom_joggers_teal shoe_sneakers_pink"),
        ["Uncle"] = new("head_stout_tan hair_crop_black eyes_button_brown beard_moustache_black "
            + "top_flowers_orange bottom_shorts_navy shoe_sandals_brown"),
        ["Auntie"] = new("head_stout_honey hair_perm_black eyes_lashes_brown mouth_lips_red "
            + "top_sash_pink bottom_silk_purple shoe_sandals_red"),
        ["Grandpa"] = new("head_elder_tan hair_wisps_silver eyes_gentle_brown beard_moustache_silver "
            + "top_cardigan_blue bottom_jeans_brown shoe_loafers_plum glasses_round_brown"),
        ["Grandma"] = new("head_elder_peach hair_perm_silver eyes_gentle_brown mouth_lips_pink top_cardigan_purple "
            + "bottom_skirt_pink shoe_straps_plum glasses_round_red hand_beads_teal"),
        ["Gardener"] = new("head_elder_chestnut hair_wisps_silver eyes_gentle_brown beard_full_silver "
            + "top_dungarees_green bottom_cargo_green shoe_wellies_yellow hat_straw_red"),
    };

    /// <summary>
    /// Each costume comes first and the person's own parts follow through With, so where both fill
    /// a slot the person's part wins. Dancer uses this to take something off: "no_hat" empties the
    /// hat slot whatever the costume put there. Changing a costume therefore changes the worker
    /// too, except in the slots named here. Maid, Newsagent and Shopkeeper do not build on a
    /// costume and list all their clothes themselves.
    /// </summary>
    private static readonly Dictionary<string, Outfit> Workers = new()
    {
        ["Nurse"] = Costumes.Guide.With("head_grown_cocoa hair_puffs_black eyes_lashes_brown bottom_tights_white"),
        ["Doctor"] = Costumes.Vaccine.With("head_grown_honey hair_parted_black eyes_almond_brown glasses_square_navy"),
        ["Paramedic"] = Costumes.Ambulance.With("head_grown_peach hair_ponytail_brown eyes_lashes_green"),
        ["Rescuer"] = Costumes.Carry.With("head_grown_caramel hair_tuft_black"),
        ["Lifeguard"] = Costumes.LifeGuard.With("head_grown_tan hair_spiky_blond mouth_grin_plain back_ring_red"),
        ["Operator"] = Costumes.PhoneCall.With("head_grown_ivory hair_bob_ginger eyes_lashes_green mouth_lips_red"),
        ["Firefighter"] = Costumes.Fire.With("head_grown_tan hair_tuft_black"),
        ["Builder"] = Costumes.Build.With("head_stout_peach hair_crop_ginger eyes_button_brown beard_full_ginger"),
        ["Chef"] = Costumes.Chef.With("head_stout_ivory hair_parted_brown beard_twirl_brown"),
        ["Dancer"] = Costumes.Dance.With("head_grown_chestnut hair_curls_black mouth_grin_plain no_hat glasses_stars_yellow"),
        ["IcecreamSeller"] = Costumes.Icecream.With("head_grown_honey hair_pigtails_blond eyes_sparkle_violet mouth_grin_plain"),
        ["Scientist"] = Costumes.Virus.With("head_grown_caramel hair_crop_black eyes_lashes_brown glasses_goggles_orange"),
        ["Maid"] = new("head_grown_peach hair_topknot_black eyes_lashes_brown top_maid_navy "
            + "bottom_tights_white shoe_straps_plum hat_frill_white"),
        ["Newsagent"] = new("head_grown_chestnut hair_ponytail_black eyes_lashes_brown mouth_lips_pink top_cardigan_orange "
            + "bottom_skirt_navy shoe_straps_plum hat_flat_navy"),
        ["Shopkeeper"] = new("head_stout_caramel hair_crop_black beard_goatee_black top_apron_yellow "
            + "bottom_jeans_brown shoe_loafers_brown hat_flat_green"),
    };

    /// <summary>
    /// Must stay below the two tables it joins, since static fields are set from top to bottom. An
    /// id found in both tables makes the constructor throw, but an entry written in the braces
    /// would silently replace one of the same name. Virus is added only here, so it can be looked
    /// up and is pre-sewn with the rest, yet never turns up among the passers-by.
    /// </summary>
    private static readonly Dictionary<string, Outfit> All = new(Townsfolk.Concat(Workers))
    {
        ["Virus"] = new("head_germ_lime mouth_teeth_plain top_dino_purple bottom_joggers_purple "
            + "shoe_claws_purple hand_paws_green hat_germ_lime"),
    };

    /// <summary>
    /// Copied from the keys once, so it must come after All.
    /// </summary>
    public static IReadOnlyList<string> Ids { get; } = [.. All.Keys];

    /// <summary>People in everyday clothes, young and old: for passers-by, patients and customers.</summary>
    public static IReadOnlyList<string> TownsfolkIds { get; } = [.. Townsfolk.Keys];

    /// <summary>
    /// Throws on an unknown id and never returns null. People.Preset calls it only for that, so
    /// that a wrong name fails where the person is made and not later, on the first frame, when
    /// they dress.
    /// </summary>
    public static Outfit Of(string id) => All.GetValueOrDefault(id) ?? throw new KeyNotFoundException($"There is no preset '{id}'.");

    /// <summary>
    /// Writes the whole cast as one JSON array, a row per preset. It uses Json and not CostumeJson,
    /// so the basics are already filled in and each row describes a complete person. Reading Json
    /// looks up every part, which makes this a pass over all the ids in the tables.
    /// </summary>
    internal static string Rows() =>
        Json.Write(All.Select(preset => new NPCConfig { CharacterID = preset.Key, JsonEquipment = preset.Value.Json }).ToArray());
}
