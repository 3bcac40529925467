using Nilowise.Content.HospitalGuide;

namespace Nilowise.Playthroughs;

internal sealed class MissionGuide() : MissionPlaythrough<Mission_Guide>(GuideMission.Plan)
{
    private const float AtTheBack = 0.3f;

    /// <summary>
    /// Walks up to the nearest patient who waits, and once it follows, leads it to the back of the room that its bubble shows;
    /// a wrong choice leads it to the room beside that one.
    /// </summary>
    protected override void PlayRound(Mission_Guide mission, Skill skill)
    {
        Mission_Guide.MissionGuideCustomer? led = null;
        var room = Vector3.Zero;
        skill.EveryFrame(() =>
        {
            if (mission.Follower is { } follower)
            {
                if (follower != led)
                    (led, room) = (follower, RoomFor(skill.Choose(follower.Target, wrong: Beside(follower.Target))));
                return Vector3.Distance(Here, room) > AtTheBack ? () => SteerTowards(room) : () => Steer(default);
            }
            led = null;
            return NearestWaiting(mission) is { } patient ? () => SteerTowards(patient) : () => Steer(default);
        });
    }

    private static Vector3? NearestWaiting(Mission_Guide mission) => mission.Customers
        .Where(static customer => customer is { IsReachTarget: false, TimeToLeave: > 0, SelfCharacterController.SelfGameObject.Active: true })
        .Select(static customer => (Vector3?)customer.SelfCharacterController!.SelfTransform.Position)
        .MinBy(place => Vector3.DistanceSquared(place!.Value, Here));

    private static Vector3 RoomFor(string wish) =>
        MissionScene.Origin + new Vector3(HospitalHall.Rooms[Array.IndexOf(Wishes.Words, wish)], 0, HospitalHall.RoomBack);

    private static string Beside(string wish) => Wishes.Words[(Array.IndexOf(Wishes.Words, wish) + 1) % Wishes.Words.Length];
}
