/*
 * Sells character parts for stars or diamonds through a confirmation dialog. ShowConfirmUnlock
 * checks the part and the balance, remembers the part's id and fills the dialog; OnConfirmUnlock
 * takes that id and checks the balance again. Stars are then deducted here, while a diamond
 * purchase goes to DiamondTill with Grant as its callback. Both ways end in Grant, which records
 * the unlock and puts the part on the character.
 */
using System.Globalization;

namespace KORVEN.VYK;

public sealed partial class CustomizeCharacterController
{
    internal KVUIYesNo _confirmUnlock = null!;
    internal Label _comfirmText = null!;
    internal SceneObject _comfirmStarImage = null!;
    internal SceneObject _comfirmDiamondImage = null!;
    internal UIAddressIcon _confirmIcon = null!;
    internal UIPlayerStar _uiPlayerStar = null!;
    internal Button diamondStoreButton = null!;

    /// <summary>
    /// Holds a part's id only while the dialog waits for an answer; confirming or cancelling
    /// empties it.
    /// </summary>
    private string _selectPartIDToUnlock = "";

    public static bool IsShowDiamondStoreButton() => ScenarioController.IsShowDiamondStoreButton();

    public void ShowConfirmUnlock(string partID)
    {
        // Parts tied to an unlock mission are not for sale, so they never reach the dialog.
        if (Parts.GetPart(partID) is not { } part || !string.IsNullOrEmpty(part.UnlockMission))
            return;
        if (!CanAfford(part))
        {
            Refuse(part.CostsDiamonds ? "[[not_enough_diamond]]" : "[[not_enough_star]]");
            return;
        }
        _selectPartIDToUnlock = partID;
        // The same text serves the Yes button and the question, where it is argument {1} after the
        // part's name; 1200 becomes 1,200.
        string price = part.Price.ToString("N0", CultureInfo.InvariantCulture);
        _confirmUnlock.YesCaption = price;
        _confirmUnlock.SceneObject.Show();
        var texts = DBLocalizeText.Instance;
        string question = texts.GetText(part.CostsDiamonds ? "[[confirm_buy_part_diamond]]" : "[[confirm_buy_part]]");
        _comfirmText.Text = string.Format(CultureInfo.InvariantCulture, question, texts.GetText(NameOf(part)), price);
        _comfirmStarImage.SetActiveIfNot(!part.CostsDiamonds);
        _comfirmDiamondImage.SetActiveIfNot(part.CostsDiamonds);
        _confirmIcon.AddressName = part.IconAddress;
    }

    /// <summary>The text that names a part and all its colours: its base part's id in brackets.</summary>
    public static string NameOf(CustomizePart part) => $"[[{(string.IsNullOrEmpty(part.BaseVariant) ? part.PartID : part.BaseVariant)}]]";

    public void OnCancelUnlock() => _selectPartIDToUnlock = "";

    /// <summary>From here on the purchase carries its own part, so nothing chosen meanwhile can take its place.</summary>
    public void OnConfirmUnlock()
    {
        var part = Parts.GetPart(_selectPartIDToUnlock);
        // Cleared before any purchase starts, so a second confirmation no longer carries this
        // part.
        _selectPartIDToUnlock = "";
        if (part is null)
            return;
        // Checked again because the balance may have changed while the dialog was open.
        if (!CanAfford(part))
            Log.Error($"cant unlock {part.Price} {Purse(part)}");
        else if (part.CostsDiamonds)
            StartPurchaseItemWithDiamond(part);
        else
            BuyWithStars(part);
    }

    protected override void OnEnable() => diamondStoreButton.SceneObject.SetActiveIfNot(IsShowDiamondStoreButton());

    /// <summary>
    /// No diamonds are deducted here; the part is granted only when the till runs the callback.
    /// </summary>
    private void StartPurchaseItemWithDiamond(CustomizePart part) => DiamondTill.Instance.Buy(new(part.Price, () => Grant(part)));

    private int Purse(CustomizePart part) => part.CostsDiamonds ? Record.TotalDiamond : Record.TotalStar;

    /// <summary>
    /// An exact balance is enough: 50 stars buy a part priced at 50.
    /// </summary>
    private bool CanAfford(CustomizePart part) => Purse(part) >= part.Price;

    // The player's own record saves itself when its stars change, as it does for every shop; a throw-away one is never saved.
    private void BuyWithStars(CustomizePart part)
    {
        Record.TotalStar -= part.Price;
        Grant(part);
        // Runs after Grant has switched the body to the part's slot. The character stands in when
        // the part has no item component there.
        _uiPlayerStar.SetTotalStar(Record.TotalStar, (_uiCustomizeCharacterBody.GetPartItem(part.PartID) as Component ?? _character).SceneObject);
    }

    private void Grant(CustomizePart part)
    {
        (Record.UnlockPart ??= []).Add(part.PartID);
        // A diamond purchase can finish after this object is destroyed. The unlock is recorded by
        // then, and only the display steps are skipped.
        if (!this.Exists())
            return;
        _character.SetSlot(part.SlotID, part.PartID);
        _uiCustomizeCharacterBody.SelectPartSlot(UICustomizeCharacterBody.CharacterSlotGroupBySlotId(part.SlotID));
        // A colour variant is shown under its base part, and a part without a base under its own
        // id.
        _uiCustomizeCharacterBody.ShowVariant(string.IsNullOrEmpty(part.BaseVariant) ? part.PartID : part.BaseVariant);
        OnUnlockPart.Invoke();
    }
}
