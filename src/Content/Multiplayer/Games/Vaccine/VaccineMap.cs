using Nilowise.Content.VaccineDay;

namespace Nilowise.Content.Multiplayer;

/// <summary>Vaccine day together: the hall, its posts and supply points, the bottles on the avatars, and the game's rules.</summary>
internal static class VaccineMap
{
    /// <summary>Alone, a quick child just makes it before the time is up; four friends make it with half the time to spare.</summary>
    public const int RequireScore = 24;
    public const float Seconds = 75;

    /// <summary>Low and north enough that the back wall's sign shows below the heart bar, and the supply counters above the face buttons.</summary>
    private const float CameraPitch = 40, CameraDistance = 26;

    private static readonly Vector3 CameraAim = V(0, 0.6, 1.9);

    public static SceneObject[] Build()
    {
        var map = new GameMap(OnlineGames.Find("vaccine")!, VaccineHall.Arrivals, CameraAim, CameraPitch, CameraDistance);
        var manager = new NetworkedVaccineGameManager
        {
            _requireScore = RequireScore,
            _gameDuration = Seconds,
            MoraleBarModel = new() { StarScore = [30, 60, 90] },
        };
        manager.OnVaccineTake.Bind(Sfx.PickUp.Play);
        manager.OnScored.Bind(Sfx.Correct.Play);
        manager.OnVaccinePutWrong.Bind(Sfx.Hmm.Play);

        var overPosts = Widgets.Screen("Over the vaccine posts", order: -3);
        List<SceneObject> set = [.. VaccineHall.Build(), overPosts.SceneObject, new("music", new SceneMusic { Playlist = Songs.Vaccine })];
        var networked = new List<SceneObject>();
        VaccinePosts.AddTo(set, networked, overPosts, manager);
        VaccineSupplyPoints.AddTo(networked, overPosts, manager);
        VaccineBottles.AddTo(map.Avatars, manager);
        return map.Finish(manager, VaccineMission.Shield, set, networked);
    }
}
