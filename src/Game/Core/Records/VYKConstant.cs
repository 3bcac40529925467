/*
 * Fixed texts that separate parts of the program must agree on: a layer, a tag, an object name,
 * preference keys and title data keys. The text is what counts, not the constant's name, and the
 * two often differ. A constant can be renamed along with its uses, but changing the text of a
 * preference key leaves values already stored under the old one unread.
 */
namespace KORVEN.VYK;

/// <summary>Stored data and the backend use these texts, misspellings included.</summary>
public static class VYKConstant
{
    public const string GroundLayer = "Ground";
    public const string PlayerTag = "Player";
    public const string PlayerControllerName = "$player_with_controller";

    public const string PrefPlayerEquipmentJson = "MyPlayer";
    public const string PrefPetEquipmentJson = "MyPetEqupiment";
    /// <summary>
    /// PlayerSingleton reads the whole progress record from this key before the first scene and
    /// rewrites it on each change.
    /// </summary>
    public const string PrefPlayerData = "PlayerData";
    public const string PrefPlayerPositionBeforeLeaveWorld = "PrefPlayerPositionBeforeLeaveWorld";
    public const string PrefPlayerName = "PlayerName";
    public const string PrefCmdPublicWorld = "CmdPublicWorld";
    public const string PrefCmdToTitle = "CmdToTitle";
    public const string PrefPartyMode = "PartyMode";
    public const string PrefCloudData = "CloudData";
    public const string PrefSelectedPet = "SelectedPet";
    public const string PrefNewsReaded = "NewReaded";
    public const string PrefGameSetting = "GameSetting";
    public const string PrefLogInType = "LogInType";
    public const string PrefShowLinkAccoutNotice = "ShowLinkAccoutNotice";
    public const string PrefClaimedRewardDate = "ClaimedRewardDate";
    public const string PrefClaimedRewardDateCount = "ClaimedRewardDateCount";
    public const string PrefLanguage = "LANGUAGE";

    public const string TitleDataKeyHealthTips = "HealthTips";
    public const string TitleDataKeyDailyRewards = "DailyReward";
    public const string TitleDataKeyEnableDiamondStore = "EnableDiamondStore";
}
