namespace KORVEN.VYK;

public enum LOGIN_TYPE { GUEST, GOOGLE, APPLE }

public sealed class GameSetting : BaseModel
{
    public bool autoLogIn;
    public LOGIN_TYPE logInType;
}

/// <summary>One day of the daily reward; the backend writes even the numbers as text.</summary>
public sealed class LogInReward : BaseModel
{
    public string? Day;
    public string? RewardName;
    public string? Amount;
}

public sealed class NewsBody : BaseModel
{
    public string? message;
    public string? link;

    /// <summary>"request_uid" asks for the player's id to be added to the link.</summary>
    public string? method;
}
