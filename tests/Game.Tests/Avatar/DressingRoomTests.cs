/*
 * Tests the dressing room as a player uses it: browsing parts and colours, wearing them, buying
 * locked ones and leaving. The constructor loads the real scene and waits for filled tiles, then
 * keeps the room, which handles purchases, and the picker, which handles selection. Tests press
 * tiles or call these two directly, and check the outfit worn, the player's record and what was
 * saved. Prices and locks come from the shared parts table, which one test changes.
 */
namespace Nilowise.Tests;

public sealed class DressingRoomTests : TownTest
{
    private static readonly List<string> Accessories = UICustomizeCharacterBody.CharacterSlotGroupBySlotId(" mask ");

    private readonly CustomizeCharacterController _room;
    private readonly UICustomizeCharacterBody _picker;

    public DressingRoomTests()
    {
        Scenes.Load(CustomizeCharacterController.SceneName);
        // Tiles exist before they are given parts, so the wait is for one with an id and not just
        // for the scene.
        RunUntil(() => Scenes.Find<UIPartTile>() is { PartID.Length: > 0 });
        Frames(2);
        _room = Scenes.Find<CustomizeCharacterController>()!;
        _picker = Scenes.Find<UICustomizeCharacterBody>()!;
    }

    private static DBCustomizeCharacterPart Parts => DBCustomizeCharacterPart.Instance;

    private Dictionary<string, string> Worn => _picker.TargetCharacter!.CustomizeCharacterModel.CurrentEquipment;

    [Fact]
    public void AGroupShowsItsOwnBasePartsAndNothingLeftFromTheLast()
    {
        _picker.SelectPartSlot([Slot.Head]);
        // The parts list has one tile for each shape of head, in its base colour, while the
        // colours list marks the exact part worn.
        Assert.Equal(["head_round_peach", "head_freckles_peach", "head_elf_peach"], Tiles("Parts").Select(tile => tile.PartID));
        Assert.Equal("head_round_peach", Tiles("Parts").Single(tile => tile.IsSelected).PartID);
        Assert.Equal(Worn[Slot.Head], Tiles("Colours").Single(tile => tile.IsSelected).PartID);

        // With no glasses on there is no shape to offer colours for, and the colours of the heads
        // shown before must be gone.
        _picker.TargetCharacter!.SetSlot(Slot.Glasses, "");
        _picker.SelectPartSlot([Slot.Glasses]);
        Assert.Empty(Tiles("Colours"));
    }

    /// <summary>
    /// The cases in turn: an empty slot stays empty; another shape is replaced; the same cap in
    /// another colour stays as it is; the very same hat comes off; a locked hat changes nothing;
    /// and hair, unlike a hat, cannot be taken off.
    /// </summary>
    [Theory]
    [InlineData("", "hat_cap_pink", "")]
    [InlineData("hat_bow_red", "hat_cap_pink", "hat_cap_pink")]
    [InlineData("hat_cap_blue", "hat_cap_pink", "hat_cap_blue")]
    [InlineData("hat_cap_pink", "hat_cap_pink", "")]
    [InlineData("hat_bow_red", "hat_toque_white", "hat_bow_red")]
    [InlineData("hair_tuft_brown", "hair_tuft_brown", "hair_tuft_brown")]
    public void WhatATileDoesDependsOnWhatIsWorn(string before, string pressed, string after)
    {
        string slot = Parts.GetPart(pressed)!.SlotID;
        _picker.TargetCharacter!.SetSlot(slot, before);
        _picker.SelectPartSlot([slot]);
        _picker.GetPartItem(pressed)!.OnSelectPart.Invoke(pressed);
        Assert.Equal(after, Worn.GetValueOrDefault(slot, ""));
    }

    /// <summary>
    /// A price in diamonds goes before one in stars, so 200 stars and 30 diamonds shows 30. A part
    /// with a mission and no price shows 0 and cannot be bought.
    /// </summary>
    [Theory]
    [InlineData(1500, 0, "", "1,500", false, true)]
    [InlineData(200, 30, "", "30", true, true)]
    [InlineData(0, 0, "Fire", "0", false, false)]
    public void ALockedTileShowsItsPriceAndSellsOnlyWhileChosen(int stars, int diamonds, string mission, string price, bool inDiamonds, bool sells)
    {
        var part = Parts.GetPart("hat_toque_white")!;
        (part.UnlockCost, part.UnlockCostDiamond, part.UnlockMission) = (stars, diamonds, mission);
        _picker.SelectPartSlot(Accessories);
        var tile = _picker.GetPartItem(part.PartID)!;
        Assert.Equal((true, price, inDiamonds), (tile.IsLocked, tile._textStarCost.Text, tile.diamondImage.SceneObject.Active));

        _picker.SelectPart(part.PartID);
        Frames();
        // Choosing the tile sets off exactly one of the two: the unlock button's animation if it
        // is for sale, or else a toast.
        Assert.Equal((sells, !sells), (tile.ButtonUnlock.IsRunning, _room._uiToast.IsRunning));
        _picker.SelectPart("hat_cap_pink");
        Frames();
        Assert.False(tile.ButtonUnlock.IsRunning);
    }

    [Fact]
    public void APurchaseIsPaidOnceAndOnlyIfTheStarsAreStillThere()
    {
        var part = Parts.GetPart("hat_toque_white")!;
        PlayerSingleton.Instance.SetStar(part.UnlockCost);
        _room.ShowConfirmUnlock(part.PartID);
        // The stars sufficed when the question was asked but are one short now, so the
        // confirmation has to check them again.
        Record.TotalStar--;
        _room.OnConfirmUnlock();
        Assert.True(_room.IsPartLock(part.PartID));

        PlayerSingleton.Instance.SetStar(2 * part.UnlockCost);
        _room.ShowConfirmUnlock(part.PartID);
        _room.OnConfirmUnlock();
        // A second confirmation must find nothing left to buy. Twice the price was there, so a
        // double charge would leave 0 instead of one price.
        _room.OnConfirmUnlock();
        Assert.Equal((part.UnlockCost, part.PartID, false), (Record.TotalStar, Worn[Slot.Hat], _room.IsPartLock(part.PartID)));
        Frames();
        var saved = Json.ReadPreference<PlayerModel>(VYKConstant.PrefPlayerData)!;
        Assert.Equal((part.UnlockCost, true), (saved.TotalStar, saved.UnlockPart!.Contains(part.PartID)));
    }

    [Fact]
    public void WhatIsChosenWhileTheQuestionShowsIsNeitherPaidForNorWorn()
    {
        var asked = Parts.GetPart("hat_toque_white")!;
        PlayerSingleton.Instance.SetStar(asked.UnlockCost);
        _picker.SelectPartSlot(Accessories);
        _room.ShowConfirmUnlock(asked.PartID);
        // These choices come after the question was asked. The answer still applies to the part in
        // the question, which ends up paid for and worn in place of the pink cap.
        _picker.SelectVariant("hat_wizard_purple");
        _picker.SelectVariant("hat_cap_pink");
        _room.OnConfirmUnlock();
        Assert.Equal((0, asked.PartID), (Record.TotalStar, Worn[Slot.Hat]));
        Assert.True(_room.IsPartLock("hat_wizard_purple"));
    }

    /// <summary>
    /// The Thai text holds zero-width spaces, which let a line break between words that are written
    /// without gaps. They are part of the expected string.
    /// </summary>
    [Theory]
    [InlineData(DBLocalizeText.English, "hat_bunny_pink", "Buy the bunny ears for 15 stars?")]
    [InlineData(DBLocalizeText.Thai, "hat_crown_yellow", "ใช้\u200Bเพชร 12 เม็ด\u200Bซื้อ\u200Bมงกุฎ\u200Bไหม?")]
    public void TheQuestionNamesWhatIsBoughtAndItsPrice(string language, string partID, string question)
    {
        DBLocalizeText.Instance.Language = language;
        PlayerSingleton.Instance.SetStar(100);
        PlayerSingleton.Instance.AddDiamond(100);
        _room.ShowConfirmUnlock(partID);
        Assert.Equal(question, _room._comfirmText.Text);
    }

    [Fact]
    public void DiamondsAreNotSpentBeforeSigningIn()
    {
        PlayerSingleton.Instance.AddDiamond(100);
        _room.ShowConfirmUnlock("hat_crown_yellow");
        Assert.True(_room._comfirmDiamondImage.IsShown && !_room._comfirmStarImage.IsShown);
        Press("Yes");
        Frames(5);
        // Saying yes only sets the till to work: it is still busy after five frames, with the
        // diamonds unspent and the part locked.
        Assert.Equal((100, true, true), (Record.TotalDiamond, _room.IsPartLock("hat_crown_yellow"), DiamondTill.Instance.IsBusy));
    }

    [Fact]
    public void AWayOutSavesTheOutfitBeforeTheCurtainCloses()
    {
        _picker.SelectVariant("hat_bow_red");
        Press("Town");
        // Checked with no frame in between, so the save must happen within the press itself. Both
        // ways out stop inviting a press as well.
        Assert.Contains("hat_bow_red", Preferences.GetString(VYKConstant.PrefPlayerEquipmentJson));
        Assert.False(_room._buttonTown.IsRunning || _room._buttonOnline.IsRunning);
    }

    private static List<UIPartTile> Tiles(string list) => Scenes.Find(list)!.GetAllInChildren<UIPartTile>();
}
