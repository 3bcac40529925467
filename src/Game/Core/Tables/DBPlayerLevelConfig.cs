namespace KORVEN.VYK;

public sealed class PlayerLevelConfig
{
    public int Level;

    /// <summary>The experience that completes the level.</summary>
    public int EXP_CAP;
    public int Diamonds;
}

public sealed class DBPlayerLevelConfig : Singleton<DBPlayerLevelConfig>
{
    public List<PlayerLevelConfig> PlayerLevelConfig = [];

    /// <summary>The last level that has a reward; a player can be one above it.</summary>
    public int LastLevel => PlayerLevelConfig is [.., var last] ? last.Level : 0;

    public PlayerLevelConfig? GetLevelData(int level)
    {
        foreach (var row in PlayerLevelConfig)
        {
            if (row.Level == level)
                return row;
        }
        return null;
    }
}
