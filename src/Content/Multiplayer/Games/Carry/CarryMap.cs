using Nilowise.Content.CarryRescue;
using Nilowise.Content.Multiplayer;

namespace Nilowise.Content.CarryTogether;

/// <summary>
/// The carry game's map: the park, a stretcher crew behind each of the four avatars, the fallen at their places, the drop-off
/// before the tent, and the bananas on the ways. Five fetched in all is as well as a game can go, alone or with friends.
/// </summary>
internal static class CarryMap
{
    private const float CameraPitch = 35, CameraDistance = 23.8f;

    private static readonly Vector3 CameraAim = V(0, 0.85, 3.2);

    public static SceneObject[] Build()
    {
        var map = new GameMap(OnlineGames.Find("carry")!, CarryPark.Arrivals, CameraAim, CameraPitch, CameraDistance);
        var manager = new NetworkedCarryGameManager
        {
            _requireScore = NetworkedCarryGameManager.PatientsPerGame,
            MoraleBarModel = new() { StarValuePercent = 0, StarScore = [20, 60, 100] },
            _patients = [.. map.Avatars.Select(CarryCrew.AddTo)],
        };
        var places = new SceneObject("places");
        for (int i = 0; i < CarryPark.Fallen.Length; i++)
            manager.TriggerPatients.Add(places.Add(CarryPlaces.PickUp(i, manager, map.OverWorld)).Require<TriggerPatient>());
        var dropOff = places.Add(CarryPlaces.DropOff(manager, map.OverWorld));
        manager._staticObstracleRoot = new SceneObject("bananas", Range(CarryPark.Fallen.Length, CarryPlaces.Banana));
        var helpers = Helpers();
        Bind(manager, dropOff, helpers);
        return map.Finish(manager, CarryMission.Icon, [.. CarryPark.Build(), places, manager._staticObstracleRoot, .. helpers, Music()], []);
    }

    /// <summary>A nurse and a doctor at the tent, who take each patient from the stretcher and cheer.</summary>
    private static SceneObject[] Helpers() =>
    [
        People.Preset("Nurse").At(CarryPark.DropOff + V(-2.2, 0, 1.2)).Turned(Facing.South + 25).With(new NavObstacle { Size = V(0.6, 1, 0.6) }, new Cheering()),
        People.Preset("Doctor").At(CarryPark.DropOff + V(2.2, 0, 1.2)).Turned(Facing.South - 25).With(new NavObstacle { Size = V(0.6, 1, 0.6) }, new Cheering()),
    ];

    private static void Bind(NetworkedCarryGameManager manager, SceneObject dropOff, SceneObject[] helpers)
    {
        var sparkles = dropOff.Add(new SceneObject("sparkles", Celebration.Sparkles(burst: 24)).At(0, 0.8f, 0)).Require<ParticleSystem>();
        manager.OnScored.Bind(sparkles.Play);
        manager.OnScored.Bind(Sfx.Heal.Play);
        manager.OnScored.Bind(Sfx.Yay.Play);
        foreach (var helper in helpers)
            manager.OnScored.Bind(helper.Require<Cheering>().Cheer);
        manager.OnTakePatient.Bind(Sfx.PickUp.Play);
        manager.OnHitBanana.Bind(Sfx.Fall.Play);
        manager.OnHitBanana.Bind(Sfx.Ouch.Play);
    }

    private static SceneObject Music() => new("music", new SceneMusic { Playlist = Songs.Carry });

    /// <summary>A short cheer with a big smile, then back to standing by.</summary>
    private sealed class Cheering : Component
    {
        private const float Seconds = 1.6f;

        public void Cheer()
        {
            var person = Require<VYKCharacterAnimationController>();
            person.CrossFade("cheer", 0.1f);
            person.FacialPlayBigSmile();
            CancelCalls();
            CallLater(nameof(Rest), Seconds, Rest);
        }

        private void Rest()
        {
            var person = Require<VYKCharacterAnimationController>();
            person.PlayIdle();
            person.FacialPlayIdle();
        }
    }
}
