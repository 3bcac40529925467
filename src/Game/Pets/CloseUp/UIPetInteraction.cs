/*
 * Drives the pet's close-up from opening to closing. ShowUI halts and turns the pet, hides the
 * avatar and brings up the buttons; CloseUI brings the avatar back and leaves the pet's movement
 * to a delayed ResumeControl. Stroking acts at once, whereas feeding runs as a routine that shows
 * the food, waits, and lets the pet's reaction decide whether it is eaten. Two countdowns, lowered
 * in OnFrame, hold back repeated strokes and feedings.
 */
using KORVEN.VYK.Pet;

namespace KORVEN.VYK.UI;

/// <summary>
/// The close-up of the companion: stroke it, feed it from the food list, or send it home. The pet stands still and the avatar
/// steps out of the picture while it is open.
/// </summary>
public sealed class UIPetInteraction : Component
{
    public const string ResumeCall = nameof(ResumeControl);

    private const float Cooldown = 1;
    private const float ActionSeconds = 2;
    private const float GivingSeconds = 1;

    internal ScenarioController scenarioController = null!;
    internal SceneObject uiPetInteractionButtonsPanel = null!;
    internal Button[] interactionButtons = [];
    internal SceneObject foodDisplayPanel = null!;
    internal UIAddressIcon giveFoodIcon = null!;
    internal SceneObject giveFoodIconRoot = null!;
    internal SceneObject handPetAnimation = null!;
    internal SceneObject petEmojiAnimation = null!;
    internal PetEmojiManager petEmojiManager = null!;
    internal SceneObject? petFoodBubbleContent;
    internal UIAddressIcon? uiFoodBubble;
    internal SoundGroup? likeFoodSFX;
    internal SoundGroup? hateFoodSFX;
    internal SoundGroup? pettingSFX;

    /// <summary>
    /// Both countdowns are in seconds, and the action is open again once its count is at or below
    /// zero.
    /// </summary>
    private float giveFoodDelayTimeCount;
    private float pettingDelayTimeCount;

    private PetAIControl Pet => scenarioController._petAIControl;

    private PetFoodNeedControl Needs => scenarioController._petFoodNeedControl;

    public void ShowUI()
    {
        SceneObject.Show();
        uiPetInteractionButtonsPanel.Show();
        foreach (var button in interactionButtons)
            button.SceneObject.Hide();
        Pet.DisableMove();
        foodDisplayPanel.Hide();
        ShowInteractionButton();
        Pet.TurnTowards(scenarioController._petInteractionCamera.SceneObject.Forward);
        handPetAnimation.Hide();
        petEmojiAnimation.Hide();
        // A cooldown left from the last visit would otherwise refuse the first stroke.
        pettingDelayTimeCount = 0;
        // Catches a request raised while the close-up was shut, when its events were not being
        // listened to.
        ShowFoodBubble();
    }

    public void ShowInteractionButton()
    {
        foreach (var button in interactionButtons)
            button.SceneObject.Show();
        scenarioController.SetAvatarShown(false);
    }

    public void OnPetButtonClick()
    {
        if (pettingDelayTimeCount > 0)
            return;
        // The cooldown is 1 second and the happy action lasts 2, so a second stroke can arrive
        // while the first is still playing; the effects are therefore restarted.
        Restart(handPetAnimation);
        Pet.PlayAction(PET_ACTION.HAPPY, ActionSeconds);
        Restart(petEmojiAnimation);
        petEmojiManager.PlayLoveEmoji();
        pettingSFX?.Play();
        pettingDelayTimeCount = Cooldown;
    }

    public void ToggleGiveFoodPanel() => foodDisplayPanel.SetActiveIfNot(!foodDisplayPanel.Active);

    public void OnGivePetFood(string foodID)
    {
        if (giveFoodDelayTimeCount > 0)
            return;
        StartRoutine(PlayGiveFoodAnimation(foodID));
    }

    public void OnDisbandPetButtonClicked()
    {
        Preferences.SetString(VYKConstant.PrefSelectedPet, "");
        scenarioController.UpdatePlayerPet();
        CloseUI();
    }

    public void CloseUI()
    {
        scenarioController.StopInteractionWithPet();
        scenarioController.SetAvatarShown(true);
        uiPetInteractionButtonsPanel.Hide();
        // Queued on the scenario controller because this object is hidden on the next line, and
        // the pet must still get its movement back a second later.
        scenarioController.CallLater(ResumeCall, Cooldown, ResumeControl);
        SceneObject.Hide();
        petFoodBubbleContent?.Hide();
    }

    public void ResumeControl()
    {
        // Undoes the halt from ShowUI: the pet goes idle and may move again.
        Pet.currentAction = PET_ACTION.IDLE;
        Pet.isMoveable = true;
    }

    public void ShowFoodBubble()
    {
        // Without a standing request, a bubble or a known food, the bubble is left as it is.
        if (!Needs.IsRequestedFood || petFoodBubbleContent is null || Needs.NeedFood is not { } food)
            return;
        petFoodBubbleContent.Show();
        if (uiFoodBubble is { } icon)
        {
            icon.IsFitParent = true;
            icon.AddressName = food.IconAddress;
        }
    }

    public void CloseFoodBubble() => petFoodBubbleContent?.Hide();

    protected override void OnEnable()
    {
        // Listens only while enabled; OnDisable removes the same two handlers, so reopening does
        // not stack them.
        Needs.onRequestFood += OnRequestFood;
        Needs.onReceivedFood += OnReceivedFood;
    }

    protected override void OnDisable()
    {
        Needs.onRequestFood -= OnRequestFood;
        Needs.onReceivedFood -= OnReceivedFood;
    }

    protected override void OnFrame()
    {
        // The last step can carry the count slightly below zero, which is why the checks ask for
        // more than zero, not for an exact value.
        if (giveFoodDelayTimeCount > 0)
            giveFoodDelayTimeCount -= Time.Delta;
        if (pettingDelayTimeCount > 0)
            pettingDelayTimeCount -= Time.Delta;
    }

    private void OnRequestFood(string foodID) => ShowFoodBubble();

    private void OnReceivedFood(string foodID) => CloseFoodBubble();

    private Steps PlayGiveFoodAnimation(string foodID)
    {
        Log.Info($"PlayGiveFoodAniamtion {foodID}");
        giveFoodIconRoot.Show();
        // Set before the wait, so that the countdown covers the time the food is on show.
        giveFoodDelayTimeCount = Cooldown;
        var food = DBPetFood.Instance.GetPetFood(foodID);
        if (food is not null)
        {
            Log.Info($"PlayGiveFoodAniamtion -> petFoodModel.IconAddress{food.IconAddress}");
            giveFoodIcon.IsFitParent = true;
            giveFoodIcon.AddressName = food.IconAddress;
        }
        yield return Wait.Seconds(GivingSeconds);
        giveFoodIconRoot.Hide();
        // An unknown food ends here, after the icon root has been shown and hidden, with no
        // reaction and nothing taken from the stock.
        if (food is null)
            yield break;
        // Judged before Needs.ReceivedFood is called below, so the food is compared with the
        // request as it stood before this meal.
        var reaction = PetFoodReactions.Of(food, Needs.NeedFood, DBPet.Instance.GetPet(Pet.petID));
        Restart(petEmojiAnimation);
        // Hated food is refused: the routine ends before the need is told and before the stock is
        // touched, so the player keeps it.
        if (reaction == PetFoodReaction.Hate)
        {
            if (Rand.Range(0, 2) == 1)
                petEmojiManager.PlayAngryEmoji();
            else
                petEmojiManager.PlaySickEmoji();
            Pet.PlayAction(PET_ACTION.NO, ActionSeconds);
            hateFoodSFX?.Play();
            yield break;
        }
        Pet.PlayAction(PET_ACTION.EAT, ActionSeconds);
        Needs.ReceivedFood(foodID);
        // The stock is read afresh after the wait, and the new total is stored: 3 becomes 2. If
        // none is left by now, the pet still eats but nothing is deducted or saved.
        if (PlayerSingleton.Instance.PlayerItem(foodID) is { Amount: > 0 } stack)
        {
            PlayerSingleton.Instance.UpdatePlayerItem(foodID, stack.Amount - 1);
            PlayerSingleton.Instance.SavePlayerDataToCloud();
        }
        // Any reaction other than hate or love gets the happy emoji.
        if (reaction == PetFoodReaction.Love)
            petEmojiManager.PlayLoveEmoji();
        else
            petEmojiManager.PlayHappyEmoji();
        likeFoodSFX?.Play();
    }

    private static void Restart(SceneObject effect)
    {
        // Hidden first, so that an effect still on display from the last time is shown afresh.
        effect.Hide();
        effect.Show();
    }
}
