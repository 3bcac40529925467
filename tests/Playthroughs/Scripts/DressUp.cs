/*
 * Plays the dressing room from a save with a known number of stars, then restarts to see what was
 * kept. The steps of the first run build on one another: every slot is filled, the hat is taken
 * off, and the refusal and the purchase both count on that empty hat slot. The outfit is noted
 * after the purchase and compared in town in both runs. An empty string stands for a slot with
 * nothing worn.
 */
namespace Nilowise.Playthroughs;

/// <summary>A child with twenty stars changes everything, buys one hat, poses in it, and finds it all again after a restart.</summary>
internal sealed class DressUp : Playthrough
{
    private const int Stars = 20;
    private const string Affordable = "hat_bunny_pink";
    private const string TooDear = "hat_wizard_purple";
    private const string Cap = "hat_cap_pink";

    public override string[] Languages => BothLanguages;

    /// <summary>
    /// Only the first run writes a save, so the second sees what the game itself kept.
    /// </summary>
    public override Run[] Runs =>
    [
        new(Dress) { Prepare = () => Preferences.SetString(VYKConstant.PrefPlayerData, new PlayerModel { TotalStar = Stars }.ToJson()) },
        new(FindItKept),
    ];

    private static DBCustomizeCharacterPart Parts => DBCustomizeCharacterPart.Instance;

    private static void Dress()
    {
        BootToTown();
        EnterDressingRoom();
        Shot("room");
        // The list fixes the values before the key is pressed, to be compared with what is worn
        // afterwards.
        var before = Worn.Values.ToList();
        Tap(Key.R);
        Expect(before.SequenceEqual(Worn.Values), "the developers' key to do nothing");
        ChangeEverySlot();
        TakeOffTheHat();
        BeRefused();
        Buy();

        // Noted after the purchase so that the bought hat is part of what the restart must bring
        // back.
        Notes.Remember("outfit", Worn);
        LeaveDressingRoom();
        ExpectOutfitInTown();
        TakePosePicture();
        ExpectFreeInTown();
    }

    // The last free part of a slot is a variant wherever the slot has any.
    private static void ChangeEverySlot()
    {
        // Pets' slots share the table, and no part of a person sits in them.
        foreach (string slot in DBSlotID.Instance.Datas.Select(it => it.SlotID).Where(slot => Parts.GetPartsBySlotID(slot).Count > 0))
        {
            // Parts already worn are passed over, so the check below proves a change. Last throws
            // if a slot has no free, visible part left to change to.
            var part = Parts.GetPartsBySlotID(slot).Last(it => it.IsFree && !it.Tags.Contains(UIPartPicker.HiddenTag) && !Worn.ContainsValue(it.PartID));
            ChoosePart(part.PartID);
            ExpectEqual(part.PartID, Worn[slot]);
            Pause(0.7f);
            Shot(slot);
        }
        Expect(Worn.Values.Any(id => Parts.GetPart(id)!.BaseVariant != ""), "a variant to be worn");
        Expect(Audio.WasPlayed("Dress"));
    }

    private static void TakeOffTheHat()
    {
        ChoosePart(Cap);
        ExpectEqual(Cap, Worn[Slot.Hat]);
        // Pressing the tile of the part that is worn takes it off.
        Press(PartTile("Parts", Cap)!.SceneObject);
        ExpectEqual("", Worn[Slot.Hat]);
        foreach (string slot in new[] { Slot.Beard, Slot.Mask })
        {
            ChoosePart(Worn[slot]);
            // Choosing the worn part may already have emptied the slot; if not, its colour tile is
            // pressed, since a second press there takes it off.
            if (Worn[slot] != "")
                Press(PartTile("Colours", Worn[slot])!.SceneObject);
            ExpectEqual("", Worn[slot]);
        }
    }

    private static void BeRefused()
    {
        ChoosePart(TooDear);
        AskToBuyPart(TooDear);
        WaitToSee("[[not_enough_star]]");
        Pause(0.5f);
        Shot("refused");
        // A refusal leaves the stars unspent and the hat slot empty, and never opens the question.
        ExpectEqual((Stars, "", false), (Record.TotalStar, Worn[Slot.Hat], IsShown("Purchase")));
        Pause(2);
    }

    private static void Buy()
    {
        ChoosePart(Affordable);
        AskToBuyPart(Affordable);
        Press("Purchase/No");
        // Saying no must change nothing, so the same hat can be asked for again right after.
        ExpectEqual((Stars, ""), (Record.TotalStar, Worn[Slot.Hat]));

        AskToBuyPart(Affordable);
        Pause(0.5f);
        Shot("question");
        Press("Purchase/Yes");
        Pause(0.8f);
        Shot("bought");
        ExpectEqual(Affordable, Worn[Slot.Hat]);
        ExpectBought();
        // The bought hat is a variant of another part, its family. The family's tile among the
        // parts opens up with any owned colour, while the family's own colour stays locked until
        // it is bought too.
        var family = DBCustomizeCharacterPart.Instance.GetPart(Affordable)!.BaseVariant;
        Expect(PartTile("Parts", family) is { IsLocked: false }, "no padlock on a family that the child owns a colour of");
        Expect(PartTile("Colours", family) is { IsLocked: true }, "the family's other colour still to buy");
    }

    private static void FindItKept()
    {
        BootToTown();
        ExpectOutfitInTown();
        EnterDressingRoom();
        ChoosePart(Affordable);
        ExpectBought();
        Shot("kept");
    }

    /// <summary>
    /// Needs the picker to be showing the hat's colours. The stars left are the starting ones less
    /// the cost, so a cost of 15 would leave 5, and Single proves that the free parts tried on were
    /// not recorded as unlocked.
    /// </summary>
    private static void ExpectBought()
    {
        int left = Stars - Parts.GetPart(Affordable)!.UnlockCost;
        ExpectEqual(left, Record.TotalStar);
        ExpectEqual($"{left}", FindAll("Room/Star counter").Single().Require<Counter>().Amount.Text);
        ExpectEqual(Affordable, Record.UnlockPart!.Single());
        Expect(PartTile("Colours", Affordable) is { IsLocked: false, IsSelected: true });
    }

    private static void ExpectOutfitInTown()
    {
        var worn = Child.SelfGameObject.Require<ICustomizeCharacter>().CustomizeCharacterModel.CurrentEquipment;
        // A slot missing from the model counts as empty, so a part taken off matches whether its
        // slot is kept or dropped.
        foreach (var (slot, part) in Notes.Recall<Dictionary<string, string>>("outfit"))
            ExpectEqual(part, worn.GetValueOrDefault(slot, ""), $"the {slot}");
    }
}
