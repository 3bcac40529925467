/*
 * Drives the yes/no dialog through which a pet accessory is bought. ShowConfirmUnlock notes the
 * part id and fills the dialog; OnConfirmUnlock looks the part up again by that id, takes stars
 * itself or hands a diamond price to DiamondTill, and both ways end in Unlock. Unlock writes the
 * player record and then, if the screen still exists, updates the pet and the customizing panel.
 * The dialog's events are connected between OnEnable and OnDisable.
 */
namespace KORVEN.VYK.UI;

/// <summary>Sells accessories: stars at once from the record, diamonds through the till. The bought accessory goes on the pet.</summary>
public sealed class UIPetPartPurchase : Component
{
    internal KVUIYesNo _confirmUnlock = null!;
    internal SceneObject _comfirmStarImage = null!;
    internal SceneObject _comfirmDiamondImage = null!;
    internal UIAddressIcon _confirmIcon = null!;
    internal KVUIToast _uiToast = null!;
    internal UIPlayerStar _uiPlayerStar = null!;
    internal UICustomizePetBody _customizePetBody = null!;

    public VYKCustomizePet? customizePet;

    private string _selectPartIDToUnlock = "";

    private static PlayerModel Player => PlayerSingleton.Instance.PlayerModel;

    public void ShowConfirmUnlock(string partID)
    {
        Log.Info($"ShowConfirmUnlock {partID}");
        _selectPartIDToUnlock = partID;
        // A part with an unlock mission is not offered for sale here, whatever its price.
        if (DBCustomizePetPart.Instance.GetPart(partID) is not { } part || part.UnlockMission != "")
            return;
        var price = PetPrice.Of(part);
        var texts = DBLocalizeText.Instance;
        if (!price.IsAffordable)
        {
            _uiToast.Message = texts.GetText(price.NotEnoughText);
            return;
        }
        _confirmUnlock.YesCaption = price.Text;
        _confirmUnlock.Message = texts.GetText(price.ConfirmText);
        _comfirmStarImage.SetActiveIfNot(!price.IsDiamonds);
        _comfirmDiamondImage.SetActiveIfNot(price.IsDiamonds);
        _confirmIcon.IsFitParent = true;
        _confirmIcon.AddressName = part.IconAddress;
        _confirmUnlock.SceneObject.Show();
    }

    public void OnCancelUnlock() => _selectPartIDToUnlock = "";

    public void OnConfirmUnlock()
    {
        // A busy till returns before the id is cleared, so the same part can be confirmed again
        // afterwards.
        if (DBCustomizePetPart.Instance.GetPart(_selectPartIDToUnlock) is not { } part || DiamondTill.Instance.IsBusy)
            return;
        var price = PetPrice.Of(part);
        _selectPartIDToUnlock = "";
        if (price.IsDiamonds)
        {
            // The callback captures the part itself, because the id field is already cleared when
            // the till delivers.
            DiamondTill.Instance.Buy(new(price.Amount, () => Unlock(part)));
            return;
        }
        Log.Info($"Pet Part Purchase with star = {price.Amount}");
        // Tested again at the moment of payment, since the balance may have changed while the
        // dialog was open.
        if (!price.IsAffordable)
        {
            Log.Error($"cant unlock {price.Amount} {Player.TotalStar}");
            return;
        }
        Player.TotalStar -= price.Amount;
        Unlock(part);
        // Without a tile for the part the purchase still stands; only this update of the star
        // display is left out.
        if (this.Exists() && _customizePetBody.GetPartItem(part.PartID) is { } tile)
        {
            Log.Info("Pet Part Purchase with star -> SetTotalStar");
            _uiPlayerStar.SetTotalStar(Player.TotalStar, tile.SceneObject);
        }
    }

    protected override void OnEnable()
    {
        _confirmUnlock.OnYes += OnConfirmUnlock;
        _confirmUnlock.OnNo += OnCancelUnlock;
    }

    protected override void OnDisable()
    {
        _confirmUnlock.OnYes -= OnConfirmUnlock;
        _confirmUnlock.OnNo -= OnCancelUnlock;
    }

    // The record first: a diamond delivery may come after the screen has closed.
    private void Unlock(CustomizePetPart part)
    {
        (Player.UnlockPetPart ??= []).Add(part.PartID);
        if (!this.Exists())
            return;
        _customizePetBody.SelectPartSlot([part.SlotID]);
        // SetSlot changes what the pet wears and its export text but writes no preference;
        // VYKCustomizePet.SaveExportJson does that.
        if (customizePet.Exists())
            customizePet.SetSlot(part.SlotID, part.PartID);
        _customizePetBody.SyncWithCharacter();
    }
}
