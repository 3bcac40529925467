namespace KORVEN.VYK;

// After a meal a pop-up for each food group that it brought, one a second, and one more when it was too much.
public sealed partial class VYKCharacterNeed
{
    private const float PopUpSeconds = 1;
    private const float EatingSeconds = 1;
    private const string EatAnimationName = "Eat";

    /// <summary>The picture beside the toast's text.</summary>
    internal Image? _popUpIcon;
    internal Sprite? _overCaloriesIcon;

    private readonly Queue<(string Text, Sprite? Icon)> foodGroupReceivedQueue = new();
    private bool _isShowingPopUps;

    /// <summary>The pop-ups still to come.</summary>
    public int PopUpsWaiting => foodGroupReceivedQueue.Count;

    // A new meal replaces what is still to be told of the last, so that the pop-ups are always about what was just eaten.
    private void QueuePopUps(FoodModel food, float stored)
    {
        foodGroupReceivedQueue.Clear();
        var texts = DBLocalizeText.Instance;
        var images = FoodGroupImageManager.Instance;
        foreach (var group in FoodGroups.All)
        {
            int amount = group.In(food);
            if (amount > 0)
                foodGroupReceivedQueue.Enqueue(($"{texts.GetText("[[received]]")} {texts.GetText(group.TextId())} {Pluses(amount)}", images?.GetIconFoodGroup(group.Name())));
        }
        if (stored > 0)
            foodGroupReceivedQueue.Enqueue((texts.GetText("[[over_calories]]"), _overCaloriesIcon));
        if (foodGroupReceivedQueue.Count > 0 && uiToast is not null && !_isShowingPopUps)
            StartRoutine(ShowPopUps(uiToast));
    }

    private Steps ShowPopUps(KVUIToast toast)
    {
        _isShowingPopUps = true;
        while (foodGroupReceivedQueue.TryDequeue(out var popUp))
        {
            _popUpIcon?.Sprite = popUp.Icon;
            toast.Message = popUp.Text;
            yield return Wait.Seconds(PopUpSeconds);
        }
        _isShowingPopUps = false;
    }

    private Steps Eating(VYKCharacterAnimationController animation)
    {
        bool isPosing = IsStill;
        animation.FacialPlayBigSmile();
        if (isPosing)
            animation.CrossFade(EatAnimationName, Fade);
        yield return Wait.Seconds(EatingSeconds);
        animation.FacialPlayIdle();
        if (isPosing)
            animation.PlayIdle();
    }

    private static string Pluses(int amount) => amount switch { 1 => "+", 2 => "++", _ => "+++" };
}
