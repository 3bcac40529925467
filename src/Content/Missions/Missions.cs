/*
 * Lists the missions and makes each one known to the rest of the game. Register adds a scene for
 * every plan and an icon for every player action, while ActionRows writes the matching table of
 * actions as JSON. Both draw on Actions and IconAddress, so the addresses in the table are the
 * ones registered.
 */
namespace Nilowise.Content;

/// <summary>Every mission of the game. See docs/missions.md.</summary>
public static class Missions
{
    public static IReadOnlyList<MissionPlan> All { get; } =
    [
        AmbulanceRun.AmbulanceMission.Plan,
        CarryRescue.CarryMission.Plan,
        EmergencyCall.PhoneCallMission.Plan,
        FireRescue.FireMission.Plan,
        DanceShow.DanceMission.Plan,
        BeachRescue.LifeGuardMission.Plan,
        IcecreamParty.IcecreamMission.Plan,
        VaccineDay.VaccineMission.Plan,
        HospitalGuide.GuideMission.Plan,
        GermBattle.VirusMission.Plan,
        ChefKitchen.ChefMission.Plan,
        HouseBuilding.BuildMission.Plan,
    ];

    /// <summary>
    /// Worked out anew at each read. When two plans share an action id, the plan earlier in All
    /// supplies the icon.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, Sprite>> Actions => All.SelectMany(plan => plan.AllActions).DistinctBy(action => action.Key);

    public static void Register()
    {
        Assets.AddTemplate(Mission_Base.MoraleBarAddress, () => MoraleBars.Build().SceneObject, AssetLoaderService.DefaultLabel);
        foreach (var plan in All)
        {
            // The scene is given as a function, so it is built when asked for and not during
            // registration.
            Assets.AddScene(plan.SceneName, () => [MissionScene.Build(plan)]);
            Rehearsal.Register(plan);
        }
        // The sketch is not in All, so it gets a rehearsal but no scene or action icons from here.
        Rehearsal.Register(GermBattle.VirusMission.Sketch);
        foreach (var (id, icon) in Actions)
            Catalogue.AddIconTemplate(IconAddress(id), () => icon);
    }

    internal static string ActionRows() => Json.Write(
        Actions.Select(action => new PlayerActionModel { ActionID = action.Key, PrefabIconAddressName = IconAddress(action.Key) }).ToArray());

    private static string IconAddress(string actionID) => $"icon_mission_action_{actionID}";
}
