namespace KORVEN.VYK;

/// <summary>How this device last signed in.</summary>
public static class StoredLogIn
{
    public static bool Exists => Preferences.Has(VYKConstant.PrefLogInType);

    public static bool IsGuest => Type == LOGIN_TYPE.GUEST;

    /// <summary>Null when nothing, or an unknown text, is stored.</summary>
    public static LOGIN_TYPE? Type => Preferences.GetString(VYKConstant.PrefLogInType) switch
    {
        nameof(LOGIN_TYPE.GUEST) => LOGIN_TYPE.GUEST,
        nameof(LOGIN_TYPE.GOOGLE) => LOGIN_TYPE.GOOGLE,
        nameof(LOGIN_TYPE.APPLE) => LOGIN_TYPE.APPLE,
        _ => null,
    };

    internal static void Store(LOGIN_TYPE type) => Preferences.SetString(VYKConstant.PrefLogInType, type.ToString());
}
