using Nilowise.Content.VaccineDay;

namespace Nilowise.Playthroughs;

internal sealed class MissionVaccine() : MissionPlaythrough<Mission_Vaccine>(VaccineMission.Plan)
{
    /// <summary>Below the hand-in mats, so that a supply on its way passes no other post.</summary>
    private static readonly float Aisle = MissionScene.Origin.Z - 0.8f;

    /// <summary>Serves the posts that ask, one errand at a time; a slip fetches the wrong supply and hands it in all the same.</summary>
    protected override void PlayRound(Mission_Vaccine mission, Skill skill)
    {
        while (skill.Notices(() => mission.Posts.Any(IsAsking)))
        {
            var post = mission.Posts.First(IsAsking);
            string fetch = skill.Choose(post.SupplyTypeABC, wrong: post.SupplyTypeABC == "A" ? "B" : "A");
            var pad = mission.SupplyTriggers.First(supply => supply.Type == fetch).Trigger.SceneObject.Position;
            Walk(pad, skill, () => mission.CarriedSupply == fetch);
            skill.Hesitate();
            var handIn = post.TriggerDropSupply!.SceneObject.Position;
            Walk(handIn with { Z = Aisle }, skill, () => mission.CarriedSupply.Length == 0);
            Walk(handIn, skill, () => mission.CarriedSupply.Length == 0);
        }
    }

    private static void Walk(Vector3 place, Skill skill, Func<bool> isDone)
    {
        if (skill.IsOn && !isDone())
            WalkTo(place, within: 0.3f, until: () => !skill.IsOn || isDone());
    }

    private static bool IsAsking(Mission_Vaccine.VaccinePos post) => post is { SupplyTypeABC.Length: > 0, SupplyCount: 0 };
}
