namespace KORVEN.VYK;

public sealed partial class ScenarioController
{
    public const string DropItemAction = "DropItem";

    private static readonly string[] CarryingActions =
    [
        DropItemAction, TriggerEventTrashBin.TrashBinAction, TriggerEventCompostBin.StoreItemCompostBinAction, TriggereEventTree.FertilizeTreeAction,
        TriggerEventCraftTable.StoreItemAction, GiveItemQuestAction,
    ];

    private CharacterCarryItem? _carry;
    private VYKCharacterNeed? _need;
    private CityTrashesViewControl? cityTrashesViewControl;
    private TriggerEventPickUpTrash? currentTriggerEventPickUpTrash;
    private TriggerEventPickUpItem? currentTriggerEventPickUpItem;
    // Bins stand side by side, so the avatar may stand in two at once: the nearer one takes the item.
    private readonly List<TriggerEventTrashBin> _binsAround = [];

    /// <summary>Not empty exactly while the hands hold a street trash whose record the town still keeps.</summary>
    private string pickedUpTrashId = "";

    /// <summary>The street record of the food that a pause took out of the hands; it goes back into them with the food.</summary>
    private string _pausedFoodTrashId = "";

    public CarriedItem? CarriedItem => _carry?.CarriedItem;

    private bool IsCarrying => CarriedItem is not null;

    private static GameInventoryContext Inventory => ContextManager.GetContext<GameInventoryContext>();

    private static CityContext City => ContextManager.GetContext<CityContext>();

    /// <summary>Whatever the hands held goes back to the street first.</summary>
    public void PickItem(CarriedItem carried, SceneObject? itemObject)
    {
        DropCarriedItem();
        if (_need is not null)
            _need.PickUpItem(carried.item, carried.trashId, itemObject);
        else
            _carry?.StartCarryItem(carried, itemObject);
        pickedUpTrashId = carried.trashId;
        UIPlayerActionBar.RemoveAction(TriggerEventPickUpTrash.PickUpTrashAction);
        UIPlayerActionBar.AddAction(DropItemAction);
        if (_binsAround.Count > 0)
            UIPlayerActionBar.AddAction(TriggerEventTrashBin.TrashBinAction);
        OfferPlaceActions();
        SFXManager.Instance?.PlaySFX(SFX_Name.PickUp);
    }

    /// <summary>A bought food comes to the hands like anything picked up: what they held goes down in the street.</summary>
    public void ReceiveFood(string foodId) => ReceiveFood(foodId, "");

    private void ReceiveFood(string foodId, string trashId)
    {
        if (DBFood.Instance.GetFood(foodId) is { } food)
            PickItem(new(VYKCharacterNeed.ItemOf(food), trashId), _need?.FoodLooks?.Invoke(foodId));
    }

    /// <summary>Another activity has the avatar: the needs wait, a food in the hands is kept for afterwards, anything else goes down in the street.</summary>
    private void PauseNeeds()
    {
        if (CarriedItem is { } carried)
        {
            if (DBFood.Instance.GetFood(carried.item.itemId) is null)
                DropCarriedItem();
            else
                _pausedFoodTrashId = carried.trashId;
        }
        _need?.Deactive();
        if (_need is not null)
            pickedUpTrashId = "";
        Array.ForEach(CarryingActions, UIPlayerActionBar.RemoveAction);
    }

    private void ResumeNeeds()
    {
        if (_need?.SetActive() is { Length: > 0 } kept)
            ReceiveFood(kept, _pausedFoodTrashId);
        _pausedFoodTrashId = "";
    }

    public void DropCarriedItem()
    {
        if (CarriedItem is { } carried)
        {
            cityTrashesViewControl ??= Scenes.Find<CityTrashesViewControl>();
            cityTrashesViewControl?.SpawnTrashInCityByCarriedItem(carried, _playerGameObject);
            SFXManager.Instance?.PlaySFX(SFX_Name.Drop);
        }
        RemoveCarriedItem();
    }

    /// <summary>The item has gone into a bin, a station or someone's hands: the street no longer keeps it either.</summary>
    private void ConsumeCarriedItem()
    {
        if (CarriedItem is { trashId.Length: > 0 } carried)
            City.removeRequestTrashIdList.Add(carried.trashId);
        pickedUpTrashId = "";
        RemoveCarriedItem();
    }

    public void RemoveCarriedItem()
    {
        pickedUpTrashId = "";
        if (_need is not null)
            _need.RemoveCarryItem();
        else
            _carry?.RemoveItem();
        Array.ForEach(CarryingActions, UIPlayerActionBar.RemoveAction);
    }

    public void OnTriggerPickUpTrashEntered(TriggerEventPickUpTrash trash) => Offer(ref currentTriggerEventPickUpTrash, trash, trash.actionName);

    public void OnTriggerPickUpTrashExited(TriggerEventPickUpTrash trash) => Withdraw(ref currentTriggerEventPickUpTrash, trash, trash.actionName);

    public void OnTriggerPickUpItemEntered(TriggerEventPickUpItem item) => Offer(ref currentTriggerEventPickUpItem, item, item.actionName);

    public void OnTriggerPickUpItemExited(TriggerEventPickUpItem item) => Withdraw(ref currentTriggerEventPickUpItem, item, item.actionName);

    /// <summary>Offers what can be picked up here, and remembers where it lies.</summary>
    private void Offer<T>(ref T? current, T spot, string action) where T : class
    {
        UIPlayerActionBar.AddAction(action);
        current = spot;
    }

    /// <summary>Takes the offer back; the spot is forgotten only if it is the one remembered.</summary>
    private void Withdraw<T>(ref T? current, T spot, string action) where T : class
    {
        UIPlayerActionBar.RemoveAction(action);
        if (current == spot)
            current = null;
    }

    public void OnTriggerTrashBinEntered(TriggerEventTrashBin bin)
    {
        if (!_binsAround.Contains(bin))
            _binsAround.Add(bin);
        if (IsCarrying)
            UIPlayerActionBar.AddAction(bin.actionName);
    }

    public void OnTriggerTrashBinExited(TriggerEventTrashBin bin)
    {
        _binsAround.Remove(bin);
        if (_binsAround.Count == 0)
            UIPlayerActionBar.RemoveAction(bin.actionName);
    }

    private void FindCarrier()
    {
        (_carry, _need) = (_playerGameObject.Get<CharacterCarryItem>(), _playerGameObject.Get<VYKCharacterNeed>());
        _need?.OnReceivedFood.AddListener(OnAteFromHands);
    }

    // A food that had been put down in the street is eaten from the hands: the street no longer keeps it.
    private void OnAteFromHands()
    {
        if (pickedUpTrashId.Length > 0)
            City.removeRequestTrashIdList.Add(pickedUpTrashId);
        pickedUpTrashId = "";
        Array.ForEach(CarryingActions, UIPlayerActionBar.RemoveAction);
    }

    private bool DispatchCarryAction(string actionID)
    {
        switch (actionID)
        {
            case TriggerEventPickUpTrash.PickUpTrashAction: PickUpTrash(); return true;
            case TriggerEventPickUpItem.PickUpItemAction: PickUpItem(); return true;
            case DropItemAction: DropItem(); return true;
            case TriggerEventTrashBin.TrashBinAction: PutInNearestTrashBin(); return true;
            default: return false;
        }
    }

    private void PickUpTrash()
    {
        if (currentTriggerEventPickUpTrash is not { } trash || !trash.Exists())
            return;
        currentTriggerEventPickUpTrash = null;
        PickItem(new(trash.gameItem, trash.trashId), trash.itemObject);
        UIPlayerActionBar.RemoveAction(trash.actionName);
        trash.SceneObject.Destroy();
    }

    private void PickUpItem()
    {
        if (currentTriggerEventPickUpItem is not { } lying || !lying.Exists())
            return;
        currentTriggerEventPickUpItem = null;
        PickItem(new(lying.gameItem), lying.itemObject);
        UIPlayerActionBar.RemoveAction(lying.actionName);
        lying.SceneObject.Destroy();
    }

    private void DropItem()
    {
        UIPlayerActionBar.RemoveAction(DropItemAction);
        DropCarriedItem();
    }

    private void PutInNearestTrashBin()
    {
        if (_binsAround.MinBy(bin => Vector3.DistanceSquared(bin.SceneObject.Position, _playerGameObject.Position)) is { } nearest)
            PutInTrashBin(nearest);
    }

    /// <summary>A wrong bin keeps the item in the hands, so that the child can try another.</summary>
    public void PutInTrashBin(TriggerEventTrashBin trigger)
    {
        if (CarriedItem is not { } carried)
            return;
        Log.Info($"TrashBin {trigger.trashBinId}");
        if (Inventory.GetTrashBintById(trigger.trashBinId) is not { } bin || Inventory.GetItemById(carried.item.itemId) is not { } item)
            return;
        if (!bin.Accepts(item))
        {
            trigger.OnWrongItem();
            Log.Info($"Can't put this item [{item.itemId}] in this trash bin [{bin.trashId}]");
            return;
        }
        bin.addItemRequest.Ask(item.itemId);
        ConsumeCarriedItem();
        Log.Info($"TrashBin addItemRequest {trigger.trashBinId}");
        trigger.OnRightItem();
    }
}
