/// <summary>Sends a code to the code server, which grants its reward into the player's inventory itself.</summary>
public static class VYKRedeemCodeService
{
    public const string InvalidCode = "Invalid Code!";

    /// <summary>
    /// Shared by the panel and VYKRedeemControl, which both listen. As a plain delegate field it
    /// must be extended with +=, since an assignment would drop the other's handler.
    /// </summary>
    public static Action? OnRedeemCodeSuccess;
    public static Action<string>? OnRedeemCodeError;

    static VYKRedeemCodeService() => GameLoop.Resetting += () => (OnRedeemCodeSuccess, OnRedeemCodeError) = (null, null);

    /// <summary>
    /// An iterator: nothing is sent until StartRoutine steps through it. Each finished request
    /// raises one of the two delegates, once.
    /// </summary>
    public static Steps RedeemCodeRequest(string uid, string code)
    {
        Log.Info($"Redeem Request :uid = {uid}");
        var request = Backend.Client.RedeemCode(uid, code);
        yield return Wait.For(request);
        if (!request.IsCompletedSuccessfully)
        {
            // A failed task wraps its cause in an AggregateException, hence the inner message. A
            // cancelled task has no exception at all and gets the fixed text.
            string error = request.Exception?.InnerException?.Message ?? "The code server did not answer.";
            Log.Error(error);
            OnRedeemCodeError?.Invoke(error);
            yield break;
        }
        Log.Info(request.Result);
        // Three outcomes: an unreadable reply counts as an invalid code, a refusal passes on the
        // server's own text or an empty one, and the rest is success.
        if (Json.TryRead<RedeemResponse>(request.Result) is not { } reply)
            OnRedeemCodeError?.Invoke(InvalidCode);
        else if (!reply.success)
            OnRedeemCodeError?.Invoke(reply.error ?? "");
        else
            OnRedeemCodeSuccess?.Invoke();
    }
}

/// <summary>The code server's verdict.</summary>
public sealed class RedeemResponse
{
    public bool success;
    public string? error;
}

public interface IRedeemControl
{
    void Redeem(string uid, string code);
}

/// <summary>
/// Runs the request as a routine of this component and closes the panel on success. Errors are
/// shown by UIRedeemCodeManager, which hears the same delegate.
/// </summary>
public sealed class VYKRedeemControl : Component, IRedeemControl
{
    internal UIRedeemCodeManager redeemCodeManager = null!;

    public void Redeem(string uid, string code)
    {
        Log.Info($"UIRedeemCodeManager :{uid}");
        StartRoutine(VYKRedeemCodeService.RedeemCodeRequest(uid, code));
    }

    protected override void OnEnable()
    {
        VYKRedeemCodeService.OnRedeemCodeSuccess += OnSuccess;
        VYKRedeemCodeService.OnRedeemCodeError += OnError;
    }

    protected override void OnDisable()
    {
        VYKRedeemCodeService.OnRedeemCodeSuccess -= OnSuccess;
        VYKRedeemCodeService.OnRedeemCodeError -= OnError;
    }

    private void OnSuccess() => redeemCodeManager.ClosePanel();

    private static void OnError(string error)
    {
    }
}
