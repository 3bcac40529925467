using Nilowise.Protocol;

namespace Nilowise.Online;

/// <summary>Brings the outcome of a call to the main thread. Exactly one of the two callbacks runs, at the start of a later frame.</summary>
public static class Replies
{
    public static void Then<T>(this Task<T> call, Action<T> onSuccess, Action<BackendError> onError) =>
        ((Task)call).Then(() => onSuccess(call.Result), onError);

    public static void Then(this Task call, Action onSuccess, Action<BackendError> onError) =>
        Background.Run(() => Deliver(call, onSuccess, onError));

    /// <summary>For a call that waits for the player, which a stepped clock must not hold its frames for.</summary>
    public static void ThenWhenever<T>(this Task<T> call, Action<T> onSuccess, Action<BackendError> onError) =>
        _ = Deliver(call, () => onSuccess(call.Result), onError);

    private static async Task Deliver(Task call, Action onSuccess, Action<BackendError> onError)
    {
        try
        {
            await call.ConfigureAwait(false);
            MainThread.Post(onSuccess);
        }
        catch (Exception e)
        {
            if (e is not BackendException)
                Log.Exception(e);
            var error = (e as BackendException)?.Error ?? new BackendError(BackendErrorCode.ConnectionError, "The request failed.");
            MainThread.Post(() => onError(error));
        }
    }
}
