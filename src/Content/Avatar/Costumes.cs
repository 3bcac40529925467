/*
 * Names a fixed outfit for each mission as a line of part ids. An id gives slot, garment and dye,
 * so top_paramedic_teal is the paramedic entry of Tops.All in teal. Of puts the shared defaults in
 * front of each costume's own ids and builds the Outfit once, when the class is first used.
 */
namespace Nilowise.Content;

/// <summary>What the child wears for each mission. A costume leaves their head, hair, face and glasses alone.</summary>
public static class Costumes
{
    public static readonly Outfit Ambulance = Of("top_paramedic_teal bottom_safety_navy shoe_boots_brown hat_medic_white");
    /// <summary>
    /// Spaces separate the ids, so the one that ends the first string is needed: without it the
    /// shoe and hat ids would run together.
    /// </summary>
    public static readonly Outfit Carry = Of("top_paramedic_orange bottom_safety_orange shoe_wellies_plum "
        + "hat_hard_white hand_gloves_white back_aid_green");
    public static readonly Outfit LifeGuard = Of("top_lifeguard_yellow bottom_trunks_red shoe_sandals_red hat_medic_red");
    public static readonly Outfit PhoneCall = Of("top_cardigan_blue bottom_jeans_navy shoe_sneakers_white "
        + "hat_headset_navy hand_watch_yellow");
    public static readonly Outfit Guide = Of("top_nurse_white bottom_jeans_teal shoe_sneakers_white hat_nurse_white");
    public static readonly Outfit Vaccine = Of("top_doctor_white bottom_jeans_sky shoe_sneakers_white hat_mirror_navy hand_gloves_sky");
    public static readonly Outfit Build = Of("top_vest_orange bottom_cargo_blue shoe_boots_brown hat_hard_yellow hand_gloves_yellow");
    public static readonly Outfit Dance = Of("top_disco_purple bottom_flares_white shoe_wings_yellow hat_headset_pink hand_beads_pink");
    public static readonly Outfit Icecream = Of("top_apron_mint bottom_shorts_pink shoe_sneakers_pink hat_sundae_pink");
    public static readonly Outfit Chef = Of("top_chef_white bottom_jeans_navy shoe_loafers_brown hat_toque_white");
    public static readonly Outfit Fire = Of("top_firefighter_orange bottom_safety_navy shoe_wellies_plum "
        + "hat_fire_red hand_gloves_yellow back_tanks_yellow");
    public static readonly Outfit Virus = Of("top_hazmat_sky bottom_safety_sky shoe_wellies_blue hat_space_sky "
        + "hand_gloves_white back_tanks_teal");

    /// <summary>
    /// Kept by hand, so a new costume has to be added here as well. Each read builds a new list of
    /// the same outfits.
    /// </summary>
    public static IReadOnlyList<Outfit> All =>
        [Ambulance, Carry, LifeGuard, PhoneCall, Guide, Vaccine, Build, Dance, Icecream, Chef, Fire, Virus];

    /// <summary>
    /// The defaults come before the costume's own ids, so Carry's text holds hand_bare_skin first
    /// and hand_gloves_white later for the same slot.
    /// </summary>
    private static Outfit Of(string parts) => new($"hand_bare_skin no_mask no_backpack {parts}");
}
