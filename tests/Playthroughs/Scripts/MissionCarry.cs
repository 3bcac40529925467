/*
 * Walks a route of goals that is laid out before the round starts: the first half of the toys,
 * then grandpa, then the other half, then the end. Each leg is a function that answers null once
 * it is done, and Goal moves on to the first leg still open. With 6 toys, grandpa comes after the
 * third.
 */
using Nilowise.Content.CarryRescue;

namespace Nilowise.Playthroughs;

internal sealed class MissionCarry() : MissionPlaythrough<Mission_Carry>(CarryMission.Plan)
{
    private const float Reached = 0.6f;

    /// <summary>Along each lane the walker goes round every toy through its heart, or, by a wrong choice, straight into it.</summary>
    protected override void PlayRound(Mission_Carry mission, Skill skill)
    {
        var toys = mission._obstracleGroup.Children.Select(toy => toy.Position).ToArray();
        var hearts = mission._heartGroup.Children.ToArray();
        int lane = toys.Length / 2;
        var route = new List<Func<Vector3?>>();
        for (int i = 0; i < toys.Length; i++)
        {
            if (i == lane)
                route.Add(() => mission.IsCarryingGrandpa ? null : mission._triggerGetGrandPa.SceneObject.Position);
            // Toys and hearts are paired by index, so there must be a heart for each toy.
            var (toy, heart) = (toys[i], hearts[i]);
            bool isWrong = skill.Slips();
            route.Add(() => isWrong ? (Child.IsStun ? null : toy) : IsTaken(heart) ? null : heart.Position);
        }
        var end = mission._triggerEnd.SceneObject.Position;
        route.Add(() => end);

        int leg = 0;
        Vector3? Goal()
        {
            // The leg counter only grows, so a finished leg is not taken up again, even if its
            // function would answer a place later.
            for (; leg < route.Count; leg++)
            {
                if (route[leg]() is { } goal && Flat(goal - Here).Length() >= Reached)
                    return goal;
            }
            return null;
        }
        skill.EveryFrame(() =>
        {
            var towards = Goal() is { } goal ? Flat(goal - Here) : Vector2.Zero;
            return () => Steer(towards);
        });
    }

    private static bool IsTaken(SceneObject heart) => !heart.Child("look")!.IsShown;

    private static Vector2 Flat(Vector3 offset) => new(offset.X, offset.Z);
}
