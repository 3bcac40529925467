using Nilowise.Content.Avatar;

namespace Nilowise.Content;

/// <summary>Parts by slot, written as their ids with spaces between. A later part replaces an earlier one in the same slot.</summary>
public sealed class Outfit(string parts) : IShared
{
    private const string Basics = "eyes_round_brown mouth_smile_plain hand_bare_skin";

    /// <summary>The equipment JSON of a whole person, who gets plain eyes, mouth and hands unless the outfit has its own.</summary>
    public string Json => new CustomizeCharacterModel { CurrentEquipment = BySlot($"{Basics} {parts}") }.ToJson();

    /// <summary>The flat slot-to-part JSON that a mission's trigger takes: only the slots named here.</summary>
    public string CostumeJson => Engine.Json.Write(BySlot(parts));

    internal IEnumerable<Part> Parts => BySlot($"{Basics} {parts}").Values.Select(Wardrobe.Find).OfType<Part>();

    public Outfit With(string more) => new($"{parts} {more}");

    public Outfit With(Outfit more) => With(more.ToString());

    public override string ToString() => parts;

    // "no_hat" and the like empty a slot.
    private static Dictionary<string, string> BySlot(string ids)
    {
        const string Without = "no_";
        var worn = new Dictionary<string, string>();
        foreach (string id in ids.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (id.StartsWith(Without, StringComparison.Ordinal))
                worn[id[Without.Length..]] = "";
            else
                worn[Wardrobe.Require(id).Slot] = id;
        }
        return worn;
    }
}
