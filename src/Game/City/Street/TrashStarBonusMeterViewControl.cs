/*
 * Shows progress towards the next trash bonus and adds the earned stars to the player's total. Two
 * paths meet here: the inventory's event only adds to unpaidStars, while OnFrame notices a changed
 * trash total and starts Show, which opens the meter, fills it, pays and closes. Runs of Show can
 * overlap and share the bar and the showings count. PayStars clears the debt as it pays, so Show,
 * OnDisable and OnDestroy can all call it without paying twice.
 */
namespace KORVEN.VYK;

/// <summary>Opens for each trash put in a bin and fills a step; a full bar pays the bonus stars, once, even when the town closes first.</summary>
public sealed class TrashStarBonusMeterViewControl : Component
{
    private const float OpenSeconds = 0.25f, FillSeconds = 0.5f, StarSeconds = 0.5f, ShownSeconds = 1.5f;

    public enum AnimationState { OPEN, CLOSE, FILLING, ACTIVE }

    internal SceneObject trashStarBonusMeterUI = null!;
    internal Image starMeterBar = null!;

    public AnimationState animationState = AnimationState.CLOSE;

    private GameInventoryContext? gameInventoryContext;
    private int currentTrashBonuseCount;
    private int unpaidStars;
    /// <summary>
    /// How many runs of Show are under way; the one that brings it to 0 hides the meter, so an
    /// earlier run cannot close it under a later one.
    /// </summary>
    private int showings;

    /// <summary>When the bar is full and the stars are paid.</summary>
    public Signal OnStarActive { get; } = new();

    protected override void OnStart()
    {
        gameInventoryContext = ContextManager.GetContext<GameInventoryContext>();
        gameInventoryContext.onGetTrashStoreBonusReward += OnGetTrashStoreBonusReward;
        // Starting from the present total keeps trash stored earlier from opening the meter.
        currentTrashBonuseCount = gameInventoryContext.totalTrashStore;
        starMeterBar.FillAmount = Remainder() / (float)Math.Max(1, gameInventoryContext.trashBonusTreshold);
        trashStarBonusMeterUI.Hide();
    }

    protected override void OnDestroy()
    {
        PayStars();
        if (gameInventoryContext is not null)
            gameInventoryContext.onGetTrashStoreBonusReward -= OnGetTrashStoreBonusReward;
    }

    protected override void OnDisable() => PayStars();

    public void OnGetTrashStoreBonusReward()
    {
        // Without a positive threshold there is no bonus to owe.
        if (gameInventoryContext?.trashBonusTreshold > 0)
            unpaidStars += gameInventoryContext.trashStarBonus;
    }

    protected override void OnFrame()
    {
        if (gameInventoryContext is null || gameInventoryContext.totalTrashStore == currentTrashBonuseCount)
            return;
        currentTrashBonuseCount = gameInventoryContext.totalTrashStore;
        StartRoutine(Show());
    }

    private Steps Show()
    {
        showings++;
        animationState = AnimationState.OPEN;
        trashStarBonusMeterUI.Show();
        yield return Wait.Seconds(OpenSeconds);

        animationState = AnimationState.FILLING;
        int threshold = Math.Max(1, gameInventoryContext!.trashBonusTreshold);
        // A remainder of 0 means a step was just completed, so it shows as full and not as empty.
        // With a threshold of 10, a total of 23 gives 0.3 and 20 gives 1; only a total of 0 gives
        // 0.
        float target = currentTrashBonuseCount == 0 ? 0 : (Remainder() == 0 ? threshold : Remainder()) / (float)threshold;
        // After a full bar the next target is lower, so the filling starts from 0 and does not run
        // backwards.
        float start = target < starMeterBar.FillAmount ? 0 : starMeterBar.FillAmount;
        for (float elapsed = 0; elapsed < FillSeconds; elapsed += Time.Delta)
        {
            starMeterBar.FillAmount = start + (target - start) * elapsed / FillSeconds;
            yield return Wait.Frame;
        }
        // The loop ends without landing exactly on the target, so it is set here.
        starMeterBar.FillAmount = target;

        if (unpaidStars > 0)
        {
            animationState = AnimationState.ACTIVE;
            OnStarActive.Invoke();
            yield return Wait.Seconds(StarSeconds);
            PayStars();
        }
        yield return Wait.Seconds(ShownSeconds);
        if (--showings == 0)
        {
            animationState = AnimationState.CLOSE;
            trashStarBonusMeterUI.Hide();
        }
    }

    private int Remainder() => gameInventoryContext!.totalTrashStore % Math.Max(1, gameInventoryContext.trashBonusTreshold);

    private void PayStars()
    {
        if (unpaidStars == 0)
            return;
        PlayerSingleton.Instance.PlayerModel.TotalStar += unpaidStars;
        unpaidStars = 0;
    }
}
