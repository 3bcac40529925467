namespace Nilowise.Playthroughs;

/// <summary>
/// One child's whole game from an empty profile, over three days with the game closed between them: the first visit and the
/// dressing room, all twelve missions played well, trash put in its bin, and a pet bought with the stars earned. Each start
/// finds the stars, the outfit and the pet as they were left.
/// </summary>
internal sealed class WholeGame : Playthrough
{
    private const string Hat = "hat_cap_pink";
    private const string Pet = "Biscuit";
    private const string Stars = "stars", Outfit = "outfit";

    private static readonly Func<int>[] FirstMissions =
    [
        new MissionAmbulance().PlayWell, new MissionCarry().PlayWell, new MissionPhonecall().PlayWell,
        new MissionLifeguard().PlayWell, new MissionGuide().PlayWell, new MissionVaccine().PlayWell,
    ];

    private static readonly Func<int>[] LaterMissions =
    [
        new MissionBuild().PlayWell, new MissionDance().PlayWell, new MissionIcecream().PlayWell,
        new MissionChef().PlayWell, new MissionFire().PlayWell, new MissionVirus().PlayWell,
    ];

    public override string[] Languages => BothLanguages;

    public override Run[] Runs =>
    [
        new(FirstDay),
        new(SecondDay) { After = TimeSpan.FromDays(1) },
        new(ThirdDay) { After = TimeSpan.FromDays(1) },
    ];

    private static string Worn => Preferences.GetString(VYKConstant.PrefPlayerEquipmentJson);

    private static void FirstDay()
    {
        BootToTown();
        EnterDressingRoom();
        ChoosePart(Hat);
        LeaveDressingRoom();
        Shot("dressed");
        PlayAll(FirstMissions);
        LeaveForTheDay();
    }

    private static void SecondDay()
    {
        BootToTown();
        ExpectAsLeft();
        PlayAll(LaterMissions);

        WaitUntil(() => Scenes.FindAll<TriggerEventPickUpTrash>().Count > 0, what: "some trash in the street");
        PickUpNearestTrash(kind => kind != "organic");
        PutInItsBin(NearestBinSet(), TownInventory.totalTrashStore + 1);
        Shot("tidied");
        LeaveForTheDay();
    }

    private static void ThirdDay()
    {
        BootToTown();
        ExpectAsLeft();
        int stars = Record.TotalStar;
        OpenPetScreen();
        AskToBuyPet(Pet);
        WaitUntil(() => Record.UnlockPet?.Contains(Pet) == true, what: $"{Pet} bought with stars");
        Expect(Record.TotalStar < stars, "the pet to have cost stars");
        ClosePetScreen();
        WaitUntil(() => Companion.petID == Pet && Companion.CustomizePet is { IsReadyToUse: true }, what: $"{Pet} in the town");
        Shot("with-pet");
        ExpectFreeInTown();
    }

    /// <summary>After other missions have drawn from the same dice, good play still earns three stars.</summary>
    private static void PlayAll(Func<int>[] missions)
    {
        foreach (var playWell in missions)
            ExpectEqual(3, playWell(), "the stars of a mission played well");
    }

    private static void LeaveForTheDay()
    {
        Notes.Remember(Stars, Record.TotalStar);
        Notes.Remember(Outfit, Worn);
    }

    private static void ExpectAsLeft()
    {
        ExpectEqual(Notes.Recall<int>(Stars), Record.TotalStar, "the stars kept overnight");
        ExpectEqual(Notes.Recall<string>(Outfit), Worn, "the outfit kept overnight");
        Expect(Worn.Contains(Hat), "the hat chosen on the first day");
    }
}
