/*
 * Checks the whole trip from the town into a mission and back, including chains, quitting, failed
 * launches and a game closed midway. Launch enters the town and sets off a MissionTrigger, Started
 * waits for the Errand, the test ends or quits it, and ExpectBackInTown checks the place, outfit,
 * pay and scenes. The constructor registers the two mission scenes, which must be known before a
 * launch asks for them.
 */
namespace Nilowise.Tests;

public sealed class MissionRoundTripTests : TownTest
{
    private static readonly Vector3 Stage = TownPlaces.Pose.Position;

    private readonly string _ownOutfit;

    public MissionRoundTripTests()
    {
        // Read before any launch, because a mission writes its costume over the same preference.
        _ownOutfit = Parts(SavedOutfit);
        Assets.AddScene("first", () => [new("mission", new Errand())]);
        Assets.AddScene("second", () => [new("sequel", new Errand())]);
    }

    private static string SavedOutfit => Preferences.GetString(VYKConstant.PrefPlayerEquipmentJson);

    [Theory]
    [InlineData(false, false, 2)]
    [InlineData(true, false, 2)]
    [InlineData(false, true, 0)]
    public void TheChildComesBackAsTheyLeft(bool isJumping, bool quits, int paid)
    {
        Launch();
        var mission = Started();
        Assert.NotEqual(_ownOutfit, Parts(SavedOutfit));
        Assert.False(CanPress("Dress") || CanPress("Home"));
        // Leaves the child in the middle of a jump or a stun; ExpectBackInTown requires both to be
        // over.
        if (isJumping)
            Child.Jump(Stage + Vector3.UnitX, 100, 0, 1);
        else
            Child.Stun("Base Layer.dizzy", 100);

        if (quits)
        {
            // Morale is far above every star score, so the pay of 0 comes from quitting and not
            // from a poor result.
            mission.MissionModel.MoraleBarModel.ValuePercent = 100;
            // The first Quit is called off with No and the mission goes on; only the second is
            // confirmed.
            Array.ForEach(["Quit", "No", "Quit", "Yes"], Press);
        }
        else
        {
            mission.End(stars: 2);
        }
        ExpectBackInTown(paid);
    }

    /// <summary>
    /// With 3 stars and a sequel, only the sequel's 1 star is paid. With 0 stars the chain stops
    /// unpaid, and without a next mission name the first mission is the last and pays its 3.
    /// </summary>
    [Theory]
    [InlineData(3, "sequel", 1)]
    [InlineData(0, "sequel", 0)]
    [InlineData(3, "", 3)]
    public void AChainPaysOnlyItsLastMission(int firstStars, string nextName, int paid)
    {
        Launch();
        var first = Started();
        (first.MissionModel.NextMissionScene, first.MissionModel.NextMissionName) = ("second", nextName);
        first.End(firstStars);
        if (firstStars > 0 && nextName != "")
        {
            // Checked at every poll, as the town must not offer interactions between two missions.
            // Waiting for the first Errand to be destroyed keeps Started from finding it again.
            RunUntil(() =>
            {
                Assert.False(World.IsUIInteractionAvailable());
                return first.IsDestroyed && World.IsPlayingMission;
            });
            RunUntil(() => CanPress("Quit"), seconds: 1.5f);
            Started().End(stars: 1);
        }
        ExpectBackInTown(paid);
    }

    /// <summary>
    /// The first case names a mission its scene does not hold; the second has a costume whose JSON
    /// breaks off. Both must log the reason and pay nothing.
    /// </summary>
    [Theory]
    [InlineData("absent", null, "holds no mission")]
    [InlineData("mission", "{\"hat\":", "cannot be read")]
    public void ALaunchThatCannotWorkEndsInTheTown(string missionName, string? costume, string logged)
    {
        Launch(missionName, costume);
        ExpectBackInTown(paid: 0);
        Assert.Contains(Logged, line => line.Contains(logged));
    }

    [Fact]
    public void ClosingTheGameInACostumeKeepsTheOwnOutfitAndTheOldPlace()
    {
        Launch();
        Started();
        World.SavePlayerPositionBeforeLeavingWorld();
        // Calls the startup hook by hand, as the next start of the game would. It must put the own
        // outfit back and leave no stored place behind.
        OwnOutfit.OnBeforeSceneLoadRuntimeMethod();
        Assert.Equal(_ownOutfit, Parts(SavedOutfit));
        Assert.False(OwnOutfit.IsSetAside || Preferences.Has(VYKConstant.PrefPlayerPositionBeforeLeaveWorld));
    }

    [Fact]
    public void ThePetStandOpenedAgainDuringItsCutLeavesTheTownBlending()
    {
        EnterTown();
        var townBlend = CameraBrain.Main!.DefaultBlend;
        for (int visit = 0; visit < 2; visit++)
        {
            // No frame runs between the visits, so the second begins before the first has settled.
            // If it took the cut for the town's own blend, the town would be left without
            // blending.
            World.EnablePetManagerCamera();
            World.DisablePetManagerCamera();
        }
        GameLoop.Run(1);
        Assert.Equal(townBlend, CameraBrain.Main.DefaultBlend);
        Assert.True(townBlend.Seconds > 0);
    }

    /// <summary>
    /// Compares outfits by their sorted, non-empty parts, so slot order and empty slots make no
    /// difference.
    /// </summary>
    private static string Parts(string outfit) =>
        string.Join(' ', Json.Read<CustomizeCharacterModel>(outfit).CurrentEquipment.Values.Where(part => part != "").Order());

    private static void Launch(string missionName = "mission", string? costume = null)
    {
        EnterTown(TownPlaces.Start.Put(new("giver", new SphereCollider { IsTrigger = true, Radius = 2 }, new MissionTrigger
        {
            ActionID = "Errand",
            TargetMissionSceneName = "first",
            TargetMissionName = missionName,
            PlayerClothJson = costume ?? Costumes.Fire.CostumeJson,
        })));
        Hold(Key.Space, 0);
    }

    private static Errand Started()
    {
        // The flag alone is not enough: the tests press Quit, so it has to be reachable too.
        RunUntil(() => World.IsPlayingMission && CanPress("Quit"));
        return Scenes.Find<Errand>()!;
    }

    private void ExpectBackInTown(int paid)
    {
        // A paid mission has a Done button to press before the town's controls can be reached,
        // hence the second wait.
        RunUntil(() => World.IsOkToPlayMission);
        if (paid > 0)
            Press("Done");
        RunUntil(() => World.IsOkToPlayMission && CanPress("Dress") && CanPress("$Joystick"));
        // The record starts at zero, so both totals equal what this one trip paid.
        Assert.Equal((paid, paid), (Record.TotalStar, Record.PlayerEXP));
        AssertNear(TownPlaces.Start.Position, Here);
        Assert.Equal(_ownOutfit, Parts(SavedOutfit));
        // The saved outfit and the one on the child are checked apart, as either could still be
        // the costume.
        Assert.Equal(_ownOutfit, Parts(Child.SelfGameObject.Require<ICustomizeCharacter>().CurrentEquipmentJson));
        Assert.False(Child.IsStun || Child.IsJumping || Scenes.IsLoaded("first") || Scenes.IsLoaded("second"));
        Assert.True(CameraBrain.Main!.DefaultBlend.Seconds > 0);
    }

    /// <summary>Takes the child away and ends when told to.</summary>
    private sealed class Errand : Mission_Base
    {
        /// <summary>
        /// Scores of 1, 2 and 3 make the morale value equal the number of stars: End(2) reaches the
        /// first two scores and earns 2.
        /// </summary>
        public Errand() => MissionModel = new() { MoraleBarModel = new() { StarScore = [1, 2, 3] } };

        /// <summary>
        /// The value is set before the cutscene flag, so the stars are in place once the mission
        /// counts as over.
        /// </summary>
        public void End(int stars) => (MissionModel.MoraleBarModel.ValuePercent, MissionModel.IsEndCutsceneDone) = (stars, true);

        public override void Standby() => MissionModel.IsActive = true;

        public override void StartTutorial() => Child.SetDestination(Stage, isWarp: true);

        public override void Deactive() => MissionModel.Default();
    }
}
