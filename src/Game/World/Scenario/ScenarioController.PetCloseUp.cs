/*
 * Runs the close-up with the pet and the nudging of its button. StartInteractionWithPet shows the
 * camera and hides the town's controls at once, then opens the pet's screen after a wait;
 * StopInteractionWithPet hides the camera and, after the same wait, brings the controls back.
 * Whatever the start hides must be shown again in CloseUIPetInteraction. A request for food starts
 * the nudging, which runs until StopActivePetInteractionButton ends it.
 */
using KORVEN.VYK.UI;

namespace KORVEN.VYK;

public sealed partial class ScenarioController
{
    private const float PetCloseUpSeconds = 0.8f;
    private const float FirstNudgeSeconds = 3;
    private const float NudgeSeconds = 6;

    internal VirtualCamera _petInteractionCamera = null!;
    internal UIPetInteraction uiPetInteraction = null!;
    internal SceneObject? interactionButtonTween;

    /// <summary>
    /// Doubles as the flag that the nudging runs, so it has to be cleared whenever the routine is
    /// stopped.
    /// </summary>
    private Routine? activePetButtonRoutine;

    /// <summary>The pet button is nudging the player because the pet asks for food.</summary>
    internal bool IsNudgingPetButton => activePetButtonRoutine is not null;

    public void StartInteractionWithPet()
    {
        if (!IsFreeForPets || _selectedPet == "")
            return;
        _petAIControl.DisableMove();
        _petAIControl.TurnTowards(_petInteractionCamera.SceneObject.Forward);
        _petInteractionCamera.SceneObject.Show();
        _joystick.SceneObject.Hide();
        IsShowHomenQuit = false;
        _subUIPanelCanvasGroup.Alpha = 0;
        _interactionButtonsCanvasGroup.Alpha = 0;
        HideUIPlayerActionBar();
        // Opening the close-up counts as looking after the pet, so the nudging ends here.
        StopActivePetInteractionButton();
        StartRoutine(ShowUIPetInteraction());
    }

    public void StopInteractionWithPet()
    {
        _petInteractionCamera.SceneObject.Hide();
        StartRoutine(CloseUIPetInteraction());
    }

    /// <summary>The avatar steps out of the close-up, and back into the town after it.</summary>
    public void SetAvatarShown(bool isShown) => _playerGameObject.SetActiveIfNot(isShown);

    public void OnPlayerPetRequestFood(string foodId)
    {
        // A further request while the nudging runs does not restart its countdown.
        if (activePetButtonRoutine is null)
            activePetButtonRoutine = StartRoutine(ActiveInteractionButton());
    }

    public void StopActivePetInteractionButton()
    {
        if (activePetButtonRoutine is not { } routine)
            return;
        routine.Stop();
        interactionButtonTween?.Hide();
        activePetButtonRoutine = null;
    }

    private Steps ShowUIPetInteraction()
    {
        yield return Wait.Seconds(PetCloseUpSeconds);
        _petFoodNeedControl.HideFoodBubble();
        uiPetInteraction.ShowUI();
    }

    private Steps CloseUIPetInteraction()
    {
        yield return Wait.Seconds(PetCloseUpSeconds);
        _joystick.SceneObject.Show();
        IsShowHomenQuit = true;
        _subUIPanelCanvasGroup.Alpha = 1;
        _interactionButtonsCanvasGroup.Alpha = 1;
        ShowUIPlayerActionBar();
        _petFoodNeedControl.ShowFoodBubble();
    }

    // The pet asks for food: its button nudges the player now and then until they look.
    private Steps ActiveInteractionButton()
    {
        // Nudges fall about 3, 9 and 15 seconds after the request. The countdown is set anew and
        // not added to, so each interval may run over by up to a frame.
        float countdown = FirstNudgeSeconds;
        while (true)
        {
            countdown -= Time.Delta;
            if (countdown <= 0)
            {
                // If the button is hidden at that moment the nudge is skipped, and the next chance
                // comes 6 seconds later.
                if (interactionButtonTween is { } nudge && petInteractionButton.Active)
                {
                    // The object may still be active from the last nudge, so it is hidden first to
                    // make Show a fresh activation.
                    nudge.Hide();
                    nudge.Show();
                }
                countdown = NudgeSeconds;
            }
            yield return Wait.Frame;
        }
    }
}
