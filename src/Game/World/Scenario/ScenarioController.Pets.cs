using KORVEN.VYK.Pet;

namespace KORVEN.VYK;

public sealed partial class ScenarioController
{
    internal SceneObject _petGameObject = null!;
    internal PetAIControl _petAIControl = null!;
    internal PetFoodNeedControl _petFoodNeedControl = null!;
    internal SceneObject petInteractionButton = null!;

    private string _selectedPet = "";

    /// <summary>The pet that walks with the avatar, "" for none.</summary>
    public string SelectedPet => _selectedPet;

    /// <summary>Shows, swaps or hides the companion to match the pet that the player has chosen.</summary>
    public void UpdatePlayerPet()
    {
        if (!Preferences.Has(VYKConstant.PrefSelectedPet))
        {
            petInteractionButton.Hide();
            return;
        }
        string id = Preferences.GetString(VYKConstant.PrefSelectedPet);
        if (id == "")
        {
            _selectedPet = "";
            _petGameObject.Hide();
            petInteractionButton.Hide();
            StopActivePetInteractionButton();
            return;
        }
        if (id == _selectedPet)
        {
            _petAIControl.UpdatePetCustomize();
            petInteractionButton.Show();
            return;
        }
        if (PlayerSingleton.Instance.PlayerModel.UnlockPet?.Contains(id) == true)
        {
            if (PetPrefabManager.Instance?.GetPetPrefabByID(id) is { } template)
                ShowPet(id, template);
            _selectedPet = id;
            petInteractionButton.Show();
            return;
        }
        Log.Info($"UpdatePlayerPet can't find selectedPet = {id}");
        Preferences.SetString(VYKConstant.PrefSelectedPet, "");
        _petGameObject.Hide();
        petInteractionButton.Hide();
    }

    // After the avatar has been put where it was left, so that the pet appears beside it.
    private void HookPet()
    {
        OnChangeCloth.AddListener(SendPetOffForMission, this);
        OnWorldEnter.AddListener(BringPetBack, this);
        _petFoodNeedControl.onRequestFood += OnPlayerPetRequestFood;
        UpdatePlayerPet();
    }

    private void ShowPet(string id, SceneObject template)
    {
        _petAIControl.SetPetModel(template.Copy());
        _petAIControl.target = _playerGameObject;
        _petAIControl.isActive = true;
        _petAIControl.petID = id;
        _petGameObject.Show();
        _petAIControl.Spawn();
        _petAIControl.UpdatePetCustomize();
        // The new pet has asked for nothing yet, so its button has nothing to nudge about.
        StopActivePetInteractionButton();
    }

    // A mission has the town to itself: the companion waits out of sight and comes back to heel after it.
    private void SendPetOffForMission()
    {
        if (_selectedPet != "")
            _petGameObject.Hide();
    }

    private void BringPetBack()
    {
        if (_selectedPet == "" || _isPlayingMission)
            return;
        _petGameObject.Show();
        _petAIControl.Spawn();
        // Hiding the pet stopped its wait for a meal and ended its request; without this it would never ask again.
        _petFoodNeedControl.SetActivePetFoodNeed();
        StopActivePetInteractionButton();
    }
}
