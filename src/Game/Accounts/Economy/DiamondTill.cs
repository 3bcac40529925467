using KORVEN.Helper;
using Nilowise.Online;
using Nilowise.Protocol;

namespace KORVEN.VYK;

/// <summary>One thing to buy with diamonds, fixed at the moment of confirmation.</summary>
/// <param name="Deliver">Runs exactly once if the diamonds are taken, even when the shop has closed since.</param>
public sealed record DiamondPurchase(int Price, Action Deliver)
{
    /// <summary>Whether a signed-out player's purchase goes on once they have signed in.</summary>
    public bool ResumesAfterSignIn { get; init; }

    /// <summary>Nothing was bought: the player gave up, or has been told why.</summary>
    public Action? OnNotBought { get; init; }
}

/// <summary>Spends diamonds for every shop. It outlives them all, and has its own loading cover and messages.</summary>
public sealed class DiamondTill : Singleton<DiamondTill>
{
    private const string NoStack = "can't find diamond in player inventory";
    private const string NotEnough = "[[till_not_enough]]";
    private const string NoAnswer = "[[till_no_answer]]";
    private const string NotNow = "[[till_not_now]]";

    // Time for the note of a spend to reach the disk before the spend leaves.
    private const float NoteSeconds = 0.1f;
    private const float RefundRetrySeconds = 2;

    private readonly KeptScreen<UIDiamondTill> _screen = new();
    private DiamondPurchase? _purchase;
    private bool _isRefunding;

    public bool IsBusy => _purchase is not null;

    /// <summary>Sign-in, internet, payment, delivery, saving. Ignored while another purchase is under way.</summary>
    public void Buy(DiamondPurchase purchase)
    {
        if (IsBusy)
            return;
        _purchase = purchase;
        if (Backend.IsLoggedIn)
            PassInternetGate();
        else
            PlayFabLoginManager.Instance.SignInThen(purchase.ResumesAfterSignIn ? PassInternetGate : GiveUp, GiveUp);
    }

    private void PassInternetGate() =>
        StartRoutine(InternetRequireManager.Instance.CheckInternetReady(() => StartRoutine(Pay(_purchase!)), GiveUp));

    private Steps Pay(DiamondPurchase purchase)
    {
        if (PlayerSingleton.Instance.PlayerModel.TotalDiamond < purchase.Price)
        {
            Refuse(NotEnough);
            yield break;
        }
        if (PlayFabDataManager.Instance.GetInventoryItemByID(PlayFabDataHelper.diamondID) is not { } stack)
        {
            Log.Error(NoStack);
            Refuse(NotNow);
            yield break;
        }
        _screen.Get()?.IsLoading = true;
        yield return Wait.While(() => _isRefunding);
        UnsettledSpends.RefundAll(() => StartRoutine(Subtract(stack, purchase)), _ => Refuse(NoAnswer));
    }

    private Steps Subtract(InventoryItem stack, DiamondPurchase purchase)
    {
        string spendId = UnsettledSpends.Open();
        yield return Wait.UnscaledSeconds(NoteSeconds);
        Backend.Subtract(stack, purchase.Price, spendId).Then(() => Deliver(purchase, spendId), error => OnFailed(error, spendId));
    }

    // All in one frame, so that the saved file holds either the open spend or the goods.
    private void Deliver(DiamondPurchase purchase, string spendId)
    {
        End();
        var player = PlayerSingleton.Instance;
        player.AddDiamond(-Math.Min(purchase.Price, player.PlayerModel.TotalDiamond));
        Log.Guard(purchase.Deliver);
        player.SavePlayerDataToCloud();
        UnsettledSpends.Close(spendId);
        InventorySync.UpdatePlayerInventory();
    }

    private void OnFailed(BackendError error, string spendId)
    {
        Log.Error(error.Report);
        if (error.MayHaveBeenApplied)
        {
            Refuse(NoAnswer);
            StartRoutine(RefundWhenBack());
            return;
        }
        UnsettledSpends.Close(spendId);
        Refuse(error.Code == BackendErrorCode.InsufficientFunds ? NotEnough : NotNow);
        InventorySync.UpdatePlayerInventory();
    }

    private Steps RefundWhenBack()
    {
        while (UnsettledSpends.Any)
        {
            yield return Wait.UnscaledSeconds(RefundRetrySeconds);
            if (IsBusy || _isRefunding || !Platform.IsInternetReachable)
                continue;
            _isRefunding = true;
            UnsettledSpends.RefundAll(OnRefunded, _ => _isRefunding = false);
            yield return Wait.While(() => _isRefunding);
        }
    }

    private void OnRefunded()
    {
        _isRefunding = false;
        InventorySync.UpdatePlayerInventory();
    }

    /// <param name="textID">What the child reads; the details are in the log.</param>
    private void Refuse(string textID)
    {
        _screen.Get()?.toast.Message = DBLocalizeText.Instance.GetText(textID);
        GiveUp();
    }

    private void GiveUp() => End()?.OnNotBought?.Invoke();

    private DiamondPurchase? End()
    {
        (var ended, _purchase) = (_purchase, null);
        _screen.Existing?.IsLoading = false;
        return ended;
    }
}

public sealed class UIDiamondTill : Component
{
    internal SceneObject loadingPanel = null!;
    internal KVUIToast toast = null!;

    public bool IsLoading { set => loadingPanel.Active = value; }
}
