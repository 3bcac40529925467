/*
 * Walks from giver to giver along Route, then to the pitch, the square and the gardens, testing
 * the view all the way. Visit fails as soon as a prop of a district that isn't loaded comes into
 * the camera's sight, and at the pitch at least one district must be unloaded, or the walk would
 * have proved little.
 */
namespace Nilowise.Playthroughs;

/// <summary>Round the whole town on foot: no district may arrive or leave while the camera can see into it.</summary>
internal sealed class TownWalk : Playthrough
{
    private const float TallestProp = 6;

    private static readonly string[] Route =
        ["Chef", "PhoneCall", "Build", "Fire", "Vaccine", "Ambulance", "Virus", "Icecream", "LifeGuard", "Carry", "Dance"];

    public override Run[] Runs => [new(WalkRound) { Scene = ScenarioController.SceneName }];

    private static void WalkRound()
    {
        ExpectFreeInTown();
        Shot("start");
        foreach (string giver in Route)
            Visit(giver, TownPlaces.Givers[giver].Position - Vector3.UnitZ * 2);
        Visit("pitch", TownPlaces.FootballPitch.Center.OnGround());
        Expect(Town.Districts.Any(district => !Scenes.IsLoaded(district.SceneName)), "far districts to have been unloaded");
        Visit("square", TownPlaces.Pose.Position);
        Visit("gardens", TownPlaces.Compost.Position);
        ExpectFreeInTown();
    }

    private static void Visit(string name, Vector3 place)
    {
        // The stop condition is used as a check on each step; it returns false throughout, so only
        // arriving ends the walk.
        WalkTo(place, until: () =>
        {
            foreach (var district in Town.Districts.Where(district => !Scenes.IsLoaded(district.SceneName)))
                Expect(!district.Props.Any(IsInView), $"{district.SceneName} to be loaded before it is seen from {Here}");
            return false;
        });
        Pause(0.5f);
        Shot(name);
    }

    /// <summary>
    /// Foot and top are both tested, as a tall prop can show its top while its foot is out of the
    /// frame.
    /// </summary>
    private static bool IsInView(Prop prop) => IsInView(prop.Position) || IsInView(prop.Position + Vector3.UnitY * TallestProp);

    /// <summary>
    /// The frame runs from 0 to 1, and the margin of 0.2 also catches props just outside it. Z
    /// above 0 leaves out points behind the camera.
    /// </summary>
    private static bool IsInView(Vector3 point) =>
        Camera.Main!.WorldToViewportPoint(point) is { X: > -0.2f and < 1.2f, Y: > -0.2f and < 1.2f, Z: > 0 };
}
