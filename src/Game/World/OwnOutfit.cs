namespace KORVEN.VYK;

/// <summary>Keeps the player's own clothes safe while the saved outfit is a costume, in case the game is closed meanwhile.</summary>
public static class OwnOutfit
{
    private const string Key = "MyPlayerBeforeCostume";

    public static bool IsSetAside => Preferences.Has(Key);

    /// <summary>An outfit that is already set aside stays: what is worn then is a costume too.</summary>
    public static void SetAside(string equipmentJson)
    {
        if (!IsSetAside)
            Preferences.SetString(Key, equipmentJson);
    }

    /// <summary>Makes what was set aside the saved outfit again, and forgets it. Answers it, or "" when there was none.</summary>
    public static string TakeBack()
    {
        string outfit = Preferences.GetString(Key);
        if (outfit.Length > 0)
            Preferences.SetString(VYKConstant.PrefPlayerEquipmentJson, outfit);
        Preferences.Delete(Key);
        return outfit;
    }

    public static void OnBeforeSceneLoadRuntimeMethod() => TakeBack();
}
