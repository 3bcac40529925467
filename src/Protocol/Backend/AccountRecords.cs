namespace Nilowise.Protocol;

public enum IdentityKind
{
    Device,
    Custom,
    Google,
    Apple,
}

/// <summary>Proof of who the player is: a device id, a custom id, a Google <see cref="AuthCode"/> or an Apple identity token.</summary>
public sealed record Identity(IdentityKind Kind, string Credential)
{
    public override string ToString() => $"{Kind} identity";
}

public sealed record SignInRequest(Identity Identity, bool CreateAccount = true);

public sealed record SignInResult(string PlayFabId, EntityTokenResponse EntityToken, SignInInfo InfoResultPayload, bool NewlyCreated)
{
    /// <summary>One token serves for every call, so this is the entity token.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public string SessionTicket => EntityToken.EntityToken;

    public override string ToString() => $"Sign-in of {PlayFabId}";
}

public sealed record SignInInfo(PlayerProfile PlayerProfile);

public sealed record EntityTokenResponse(string EntityToken, EntityKey Entity)
{
    public override string ToString() => $"Token of {Entity.Id}";
}

/// <summary>A player's entity id is the player id.</summary>
public sealed record EntityKey(string Id, string Type = "player");

/// <summary><paramref name="DisplayName"/> and <paramref name="Language"/> are "" until they are set.</summary>
public sealed record PlayerProfile(string PlayerId, string DisplayName, string Language);

public sealed record DisplayNameRequest(string DisplayName);

public sealed record LanguageRequest(string Language);

/// <summary>
/// Writes the given keys and leaves the others. <paramref name="Sequence"/> rises with every upload made with one token: an upload
/// that arrives twice, or after a later one, is ignored.
/// </summary>
public sealed record UserDataUpdate(Dictionary<string, string> Data, long Sequence);
