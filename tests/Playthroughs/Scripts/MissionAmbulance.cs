/*
 * Drives the ambulance by picking a lane in each frame and steering towards it. Hearts pull the
 * van into their lane, while holes and cars rule lanes out. The objects are collected once per
 * round, and IsAhead then filters them by whether they are shown and how far along X they are from
 * the van.
 */
using Nilowise.Content.AmbulanceRun;

namespace Nilowise.Playthroughs;

internal sealed class MissionAmbulance() : MissionPlaythrough<Mission_Ambulance>(AmbulanceMission.Plan)
{
    private const float Sight = 26;
    private const float Passed = -2.5f;
    private const float CarSight = 17;

    protected override void PlayRound(Mission_Ambulance mission, Skill skill)
    {
        var van = mission._playerCar;
        var things = mission.SceneObject.GetAllInChildren<TriggerEvent>();
        var hearts = things.Where(it => it.TriggerTag == Mission_Ambulance.HeartTag).Select(it => it.SceneObject).ToList();
        var holes = things.Where(it => it.TriggerTag == Mission_Ambulance.HoleTag).Select(it => it.SceneObject).ToList();
        var cars = mission.SceneObject.Children.Where(it => it.Name == "car").ToList();
        (int Right, int Chosen) lane = (0, 0);

        bool IsAhead(SceneObject thing, float within) => thing.IsShown && thing.Position.X - van.Position.X is var gap and > Passed && gap < within;
        bool IsBlocked(int it) => holes.Concat(cars).Any(thing => LaneOf(thing) == it && IsAhead(thing, CarSight));

        skill.EveryFrame(() =>
        {
            int wanted = hearts.Where(heart => IsAhead(heart, Sight)).MinBy(heart => heart.Position.X) is { } next ? LaneOf(next) : LaneOf(van);
            // The heart's lane comes first, then the middle, then the sides. If all three are
            // blocked, FirstOrDefault gives 0, the middle.
            int right = new[] { wanted, 0, 1, -1 }.FirstOrDefault(it => !IsBlocked(it));
            // A choice is drawn only when the right lane changes, so a wrong one lasts until the
            // next change.
            if (right != lane.Right)
                lane = (right, skill.Choose(right, right == 0 ? lane.Right : 0));
            float leftwards = lane.Chosen * Highway.Lane - van.LocalPosition.Z;
            return () => Steer(new(MathF.Abs(leftwards) < 0.3f ? 0 : -leftwards, 0));
        });
    }

    private static int LaneOf(SceneObject thing) => (int)MathF.Round((thing.Position.Z - MissionScene.Origin.Z) / Highway.Lane);
}
