namespace KORVEN.VYK;

/// <summary>The player's progress. A set that was never used is null, also in the saved text.</summary>
public sealed class PlayerModel : BaseModel
{
    public string? PlayerName;
    public int TotalStar;
    public int TotalDiamond;
    public HashSet<string>? UnlockPart = [];
    public HashSet<string>? UnlockPet;
    public HashSet<string>? UnlockPetPart;
    public HashSet<string>? UnlockStarterPack;
    public HashSet<PlayerItem>? Items;
    public int PlayerLevel = 1;
    public int PlayerEXP;

    /// <summary>Changes whenever the record does; cheap enough to compare every frame, unlike its JSON.</summary>
    internal int Fingerprint()
    {
        var hash = new HashCode();
        hash.Add(HashCode.Combine(PlayerName, TotalStar, TotalDiamond, PlayerLevel, PlayerEXP));
        hash.Add(HashCode.Combine(UnlockPart?.Count, UnlockPet?.Count, UnlockPetPart?.Count, UnlockStarterPack?.Count));
        if (Items is not null)
        {
            foreach (var item in Items)
                hash.Add(HashCode.Combine(item?.ItemID, item?.Amount));
        }
        return hash.ToHashCode();
    }
}

public sealed class PlayerItem : BaseModel
{
    public string ItemID = "";
    public int Amount;
}
