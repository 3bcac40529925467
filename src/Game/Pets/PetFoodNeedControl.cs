/*
 * Times the pet's wish for food and shows it in a bubble. SetActivePetFoodNeed starts a random
 * wait, OnFrame counts it down, and RequestFood picks a food, shows the bubble and tells the
 * listeners. The request then stays open until ReceivedFood or a new pet starts the next wait.
 */
namespace KORVEN.VYK.Pet;

/// <summary>Now and then the companion asks, with a bubble over its head, for a food that it will eat.</summary>
public sealed class PetFoodNeedControl : Component
{
    /// <summary>Added to the next wait after a meal.</summary>
    public const float ReceivedFoodDelay = 10;

    internal PetAIControl? _petAIControl;
    internal SceneObject? _bubbleFoodNeedGroup;
    internal SnapUItoWorldObject? bubbleFoodNeedPrefab;
    internal int minNeedTimeInSecond = 60;
    internal int maxNeedTimeInSecond = 240;

    public Action<string>? onReceivedFood;
    public Action<string>? onRequestFood;

    [Transient] private SnapUItoWorldObject? npcShowNewsBubble;
    [Transient] private UIFoodBubble? uiFoodBubble;
    /// <summary>
    /// Ids of the foods that the pet _currentPetID will eat, rebuilt only when the pet's id
    /// changes.
    /// </summary>
    private readonly List<string> _foodList = [];
    private string _currentPetID = "";
    private bool isActive;
    private bool isRequestedFood;
    private float targetNeedTime;
    private float needTimeCount;
    /// <summary>
    /// Extra seconds for the next wait only: set by a meal, used up and cleared by
    /// SetActivePetFoodNeed.
    /// </summary>
    private float receivedFoodDelayTime;

    /// <summary>
    /// Stays set after the meal, so that the next request can avoid the same food. IsRequestedFood
    /// tells whether a request is open.
    /// </summary>
    public PetFoodModel? NeedFood { get; private set; }

    public bool IsRequestedFood => isRequestedFood;

    /// <summary>Loved and liked foods; a food that one list loves and the other hates is loved.</summary>
    public static bool Eats(PetFoodModel food, string petTypeID) => Loves(food, petTypeID) || !Hates(food, petTypeID);

    public static bool Loves(PetFoodModel food, string petTypeID) => Names(food.Love, petTypeID);

    public static bool Hates(PetFoodModel food, string petTypeID) => Names(food.Hate, petTypeID);

    public void SetActivePetFoodNeed()
    {
        if (_petAIControl is null)
            return;
        // A new pet, or a meal, ends the request, so its bubble goes with it.
        HideBubble();
        needTimeCount = 0;
        // With the default limits a plain wait lies between 60 and 240 seconds, and one after a
        // meal between 70 and 250.
        targetNeedTime = receivedFoodDelayTime + Rand.Range(minNeedTimeInSecond, maxNeedTimeInSecond);
        receivedFoodDelayTime = 0;
        isActive = true;
        isRequestedFood = false;
    }

    public void ReceivedFood(string foodID)
    {
        HideBubble();
        isActive = false;
        // Must be set before SetActivePetFoodNeed, which adds it to the new wait. Without a pet
        // that method returns early, and the delay is kept for the next start.
        receivedFoodDelayTime = ReceivedFoodDelay;
        onReceivedFood?.Invoke(foodID);
        SetActivePetFoodNeed();
    }

    public void DeactivePetFoodNeed()
    {
        HideBubble();
        isActive = false;
    }

    /// <summary>
    /// Switches the group around the bubble, not the bubble itself, so an open request is still
    /// there when the group is shown again.
    /// </summary>
    public void HideFoodBubble() => _bubbleFoodNeedGroup?.SetActiveIfNot(false);

    public void ShowFoodBubble() => _bubbleFoodNeedGroup?.SetActiveIfNot(true);

    public void ShowFoodBubble(PetFoodModel foodModel)
    {
        if (npcShowNewsBubble is not { } bubble)
            return;
        bubble.SceneObject.SetActiveIfNot(true);
        var customize = _petAIControl?.CustomizePet;
        // The bubble follows the hat slot if the pet has one, else the pet's own object.
        bubble.target = customize?.hatSlot ?? _petAIControl?.SceneObject;
        if (uiFoodBubble is not { } icon)
            return;
        // Hidden until the new picture has loaded, so that the last food's picture does not show
        // meanwhile.
        icon.SceneObject.Hide();
        StartRoutine(AssetLoaderService.Instance.LoadSprite(foodModel.IconAddress, sprite =>
        {
            // The load ends later, when the icon may already have been destroyed.
            if (sprite is null || !icon.Exists())
                return;
            icon.SetFoodIcon(sprite);
            icon.SceneObject.Show();
        }));
    }

    protected override void OnStart()
    {
        if (_bubbleFoodNeedGroup is { } group && bubbleFoodNeedPrefab is { } template)
        {
            npcShowNewsBubble = template.SceneObject.Spawn(group).Hidden().Require<SnapUItoWorldObject>();
            npcShowNewsBubble.target = SceneObject;
            uiFoodBubble = npcShowNewsBubble.SceneObject.GetInChildren<UIFoodBubble>(includeHidden: true);
        }
        isRequestedFood = false;
    }

    protected override void OnFrame()
    {
        if (_petAIControl is null)
        {
            HideBubble();
            isActive = false;
            return;
        }
        if (!isActive)
            return;
        needTimeCount += Time.Delta;
        // The count runs on during an open request; the flag is what stops a second one.
        if (needTimeCount >= targetNeedTime && !isRequestedFood)
            RequestFood();
    }

    /// <summary>
    /// Enabling the component again does not resume the wait; SetActivePetFoodNeed has to be
    /// called.
    /// </summary>
    protected override void OnDisable()
    {
        HideBubble();
        isActive = false;
        isRequestedFood = false;
    }

    private void RequestFood()
    {
        if (_petAIControl!.petID != _currentPetID)
        {
            _currentPetID = _petAIControl.petID;
            string type = DBPet.Instance.GetPet(_currentPetID)?.PetTypeID ?? "";
            _foodList.Clear();
            _foodList.AddRange(DBPetFood.Instance.petFoodModels.Where(food => Eats(food, type)).Select(food => food.PetFoodID));
        }
        if (_foodList.Count == 0)
            return;
        string id;
        // Draws again while the result equals the last request: with foods A and B and A asked
        // last, only B ends the loop. The count check lets a pet with a single food ask for it
        // again instead of looping forever.
        do
            id = _foodList[Rand.Range(0, _foodList.Count)];
        while (NeedFood is { } last && id == last.PetFoodID && _foodList.Count > 1);

        NeedFood = DBPetFood.Instance.GetPetFood(id);
        ShowFoodBubble(NeedFood!);
        isRequestedFood = true;
        onRequestFood?.Invoke(id);
    }

    private void HideBubble() => npcShowNewsBubble?.SceneObject.SetActiveIfNot(false);

    // Entries are not trimmed: "dog, cat" names " cat", which is no kind of animal.
    private static bool Names(string list, string petTypeID) =>
        list.Split(',').Any(entry => entry == "all" || (entry.Length > 0 && entry == petTypeID));
}
