/*
 * Plays one good ambulance round and checks in two later starts that place, stars, experience and
 * outfit are as they were left. EarnStars writes the expected values to Notes, and ExpectAllKept
 * reads them back, so it can only run after EarnStars. The second run also goes out to the title
 * and back into the story, then ends in the middle of a mission, which makes the third run a check
 * on what an unfinished mission leaves behind.
 */
using Nilowise.Content.AmbulanceRun;

namespace Nilowise.Playthroughs;

/// <summary>A child's first three days: from an empty profile to three stars, and what is still there after each start.</summary>
internal sealed class MainRoad : Playthrough
{
    private const int Stars = 3;

    private static readonly TimeSpan Overnight = TimeSpan.FromDays(1);

    public override string[] Languages => BothLanguages;

    public override Run[] Runs => [new(EarnStars), new(CloseTheGameInCostume) { After = Overnight }, new(FindAllKept) { After = Overnight }];

    private static void EarnStars()
    {
        BootToTown();
        Shot("town");
        ExpectFreeInTown();
        ExpectEqual(0, Record.PlayerEXP);
        int starsBefore = Record.TotalStar;
        Notes.Remember("outfit", WornParts);

        ExpectEqual(Stars, new MissionAmbulance().PlayWell());
        Notes.Remember("stars", starsBefore + Stars);
        WalkTo(TownPlaces.Givers["Virus"].Position - Vector3.UnitZ * 2);
        Shot("evening");
        Notes.Remember("place", new[] { Here.X, Here.Z });
    }

    private static void CloseTheGameInCostume()
    {
        FindAllKept();
        Press("HUD/Home");
        WaitForScene(VYKTitleController.SceneName);
        OpenModePanel();
        Press(StoryButton);
        WaitForTown();
        ExpectAllKept();

        var plan = AmbulanceMission.Plan;
        WalkToAction(plan.Place.Position, plan.ActionID);
        PressAction(plan.ActionID);
        WaitUntil(() => World.IsPlayingMission);
        // The clothes must differ from the remembered outfit here; otherwise the last run's outfit
        // check would pass without proving anything.
        Expect(WornParts != Notes.Recall<string>("outfit"), "to be in costume");
    }

    private static void FindAllKept()
    {
        BootToTown();
        Shot("morning");
        ExpectAllKept();
    }

    private static void ExpectAllKept()
    {
        float[] place = Notes.Recall<float[]>("place");
        // Only X and Z were remembered, so height is left out of the comparison.
        Expect(Vector2.Distance(Here.XZ(), new(place)) < 0.05f, $"to stand at {new Vector2(place)}, not at {Here}");
        ExpectEqual(Notes.Recall<int>("stars"), Record.TotalStar);
        ExpectEqual(Stars, Record.PlayerEXP);
        ExpectEqual(Notes.Recall<string>("outfit"), WornParts);
    }
}
