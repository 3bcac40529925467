/*
 * Sends the device's id to the backend and passes the outcome to the listener fields. Set them
 * before StartLogIn, which calls the start listener at once; calling Login directly skips that
 * notice.
 */
using Nilowise.Online;
using Nilowise.Protocol;

namespace KORVEN.VYK;

/// <summary>Tries the guest sign-in without touching the game's login state.</summary>
public sealed class LogInAPI : Component
{
    public Action? OnLogInStartListener;
    public Action<string>? OnLogInSuccessListener;
    public Action<string>? OnLogInErrorListener;

    public void StartLogIn()
    {
        OnLogInStartListener?.Invoke();
        Login();
    }

    public void Login() => Backend.Identify(IdentityKind.Device, DeviceId.Get()).Then(
        () =>
        {
            Log.Info("Logged in Complete");
            OnLogInSuccessListener?.Invoke("success");
        },
        error =>
        {
            Log.Error(error.Report);
            OnLogInErrorListener?.Invoke(error.Report);
        });
}
