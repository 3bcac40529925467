namespace KORVEN.VYK;

public sealed partial class ScenarioController
{
    private const float PetCameraBlendReturn = 0.5f;

    internal VirtualCamera _petManagerCamera = null!;
    internal SceneObject uiPetManager = null!;

    /// <summary>Nothing else has the player, and the avatar is on foot.</summary>
    public bool IsFreeForPets => IsUIInteractionAvailable() && !_isPosing && !_isLeaving && !UIPlayerActionBar.ActionIDs.Contains(StopRideAction);

    /// <summary>The pet screen or the pet's close-up is in front of the town, and the town's own notices wait.</summary>
    public bool IsShowingPetScreen => uiPetManager.Active || _petInteractionCamera.SceneObject.Active || uiPetInteraction.SceneObject.Active;

    public void ShowUIPetManager()
    {
        if (!IsFreeForPets)
            return;
        uiPetManager.Show();
        PauseNeeds();
        IsShowHomenQuit = false;
        foodNeedBubbleGroup.Alpha = 0;
        _niloRewardBarCanvasGroup.Alpha = _interactionButtonsCanvasGroup.Alpha = 0;
        HideUIPlayerActionBar();
    }

    /// <summary>A cut to the pet's stand, so that the town does not swing past.</summary>
    public void EnablePetManagerCamera()
    {
        _petManagerCamera.SceneObject.Show();
        _cameraBrain.DefaultBlend = CameraBlend.Cut;
    }

    public void DisablePetManagerCamera()
    {
        foodNeedBubbleGroup.Alpha = 1;
        ResumeNeeds();
        _petManagerCamera.SceneObject.Hide();
        _cameraBrain.DefaultBlend = CameraBlend.Cut;
        ShowUIPlayerActionBar();
        IsShowHomenQuit = true;
        _niloRewardBarCanvasGroup.Alpha = _interactionButtonsCanvasGroup.Alpha = 1;
        CallLater(nameof(ChangePlayerCameraBlendToEaseInOut), PetCameraBlendReturn, ChangePlayerCameraBlendToEaseInOut);
    }

    public void ChangePlayerCameraBlendToEaseInOut() => _cameraBrain.DefaultBlend = _townBlend;
}
