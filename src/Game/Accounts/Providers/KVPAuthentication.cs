/*
 * Turns a credential into a backend sign-in and reports the outcome through signals and optional
 * callbacks. The concrete logins differ in the credential and identity kind they hand to SignIn,
 * which builds a LoginResult from the reply or passes the error on.
 */
using Nilowise.Online;
using Nilowise.Protocol;

namespace KORVEN.KVPAuthentication;

public enum AuthenType { CustomID, DeviceID, Google, Apple }

public sealed record LoginResult(string PlayerId, string DisplayName, string EntityToken, string EntityType, string EntityId, string SessionTicket)
{
    /// <summary>
    /// The text a record generates would list its properties, session ticket and entity token
    /// included, wherever the result is logged. This one gives the player id alone.
    /// </summary>
    public override string ToString() => $"Sign-in of {PlayerId}";
}

public sealed record LoginError(string ErrorMessage);

public sealed class OnLoginSucceeded : Signal<LoginResult>;

public sealed class OnLoginFailed : Signal<LoginError>;

public interface IKVPAuthentication
{
    OnLoginSucceeded LoginSucceeded { get; }

    OnLoginFailed LoginFailed { get; }
}

/// <summary>Signs in with one kind of credential and reports who that is. The game's login state is the caller's to change.</summary>
public abstract class KVPLogin : Component, IKVPAuthentication
{
    public OnLoginSucceeded LoginSucceeded { get; } = new();

    public OnLoginFailed LoginFailed { get; } = new();

    /// <summary>
    /// Listeners of the signal run before the caller's callback, on success and on failure alike.
    /// </summary>
    protected void SignIn(
        AuthenType type, IdentityKind kind, string credential, Action<LoginResult>? onSuccess = null, Action<BackendError>? onError = null) =>
        Backend.Identify(kind, credential).Then(
            reply =>
            {
                var (token, entity) = reply.EntityToken;
                string name = reply.InfoResultPayload.PlayerProfile.DisplayName;
                var result = new LoginResult(reply.PlayFabId, name, token, entity.Type, entity.Id, reply.SessionTicket);
                LoginSucceeded.Invoke(result);
                onSuccess?.Invoke(result);
                Log.Info($"Successful Login {result.PlayerId}:display name {name}");
                // The key is the enum's full name and the value a member's name, such as "Apple".
                // Renaming or moving the enum would orphan what is already stored.
                Preferences.SetString(typeof(AuthenType).FullName!, type.ToString());
            },
            error =>
            {
                LoginFailed.Invoke(new(error.Message));
                onError?.Invoke(error);
            });
}

public sealed class KVPLoginWithCustomID : KVPLogin
{
    public void LoginWithCustomID(string customID) => SignIn(AuthenType.CustomID, IdentityKind.Custom, customID);
}

public sealed class KVPLoginWithDeviceID : KVPLogin
{
    public static bool CheckForSupportedMobilePlatform() => OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();

    /// <summary>Answers whether this is a phone. Elsewhere the device's id serves as a custom id.</summary>
    public static bool GetDeviceId(out string androidId, out string iosId, out string customId)
    {
        // On a phone, iOS included, the id comes out in androidId; elsewhere it comes out in
        // customId. The others are empty, never null.
        bool isMobile = CheckForSupportedMobilePlatform();
        (androidId, iosId, customId) = isMobile ? (DeviceId.Get(), "", "") : ("", "", DeviceId.Get());
        return isMobile;
    }

    public void LoginWithDeviceID()
    {
        bool isMobile = GetDeviceId(out string androidId, out _, out string customId);
        // The type is recorded as DeviceID even where the id is sent as a custom one.
        SignIn(AuthenType.DeviceID, isMobile ? IdentityKind.Device : IdentityKind.Custom, isMobile ? androidId : customId);
    }
}
