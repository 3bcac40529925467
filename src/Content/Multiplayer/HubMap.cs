/*
 * Puts the hub scene together as a flat array of top-level objects. The order in Build matters:
 * the avatars go into the Map first, HubHud then fills the Map's interface fields and creates the
 * Map0Controller, and Signs needs that controller for its door triggers. Name tags and door signs
 * share one screen over the world.
 */
using Nilowise.Online;

namespace Nilowise.Content.Multiplayer;

/// <summary>The hub: the plaza with four places for friends, a camera on one's own avatar, and the hub's controls.</summary>
internal static class HubMap
{
    private const float CameraPitch = 35, CameraDistance = 23.8f;

    private static readonly Vector3 CameraAim = V(0, 0.85, 3.2);

    public static SceneObject[] Build()
    {
        var cameras = FollowCamera.Build(HubPlaza.Arrivals[0], CameraAim, CameraPitch, CameraDistance);

        var overWorld = Widgets.Screen("Over the plaza", order: -2);
        var map = new Map();
        // The index in Arrivals becomes the avatar's place number, so adding an arrival point adds
        // an avatar.
        map.ScenePlayerCharacters = [.. HubPlaza.Arrivals.Select((at, place) => NetAvatar.Build(place, at, overWorld))];
        var hud = HubHud.Build(map);
        var signs = Signs(overWorld, hud.Require<Map0Controller>());

        return
        [
            .. HubPlaza.Build(), .. cameras, overWorld.SceneObject, hud,
            new SceneObject("map", new NetObject(), map),
            .. map.ScenePlayerCharacters.Select(avatar => avatar.SceneObject), .. signs,
            new("music", new SceneMusic { Playlist = Songs.Town }),
        ];
    }

    /// <summary>Each entrance names its game, and offers it to the owner who steps on it. Until the game is there, the sign says it is coming.</summary>
    private static List<SceneObject> Signs(Widget overWorld, Map0Controller hub)
    {
        var doors = new List<SceneObject>();
        foreach (var (game, door, ink, _) in HubPlaza.Entrances)
        {
            var marker = new SceneObject($"{game} entrance").At(door);
            doors.Add(marker);
            // A game that is not registered yields null: its door then gets no trigger, and the
            // sign gains the "soon" line below.
            var registered = OnlineGames.Find(game);
            if (registered is not null)
                marker.Add(Trigger(hub, registered));
            var sign = overWorld.Box($"Sign {game}", 0, 0);
            sign.SceneObject.Add(new SnapUItoWorldObject { target = marker, TargetOffset = V(0, 2.6, 0) });
            var plate = sign.Column(0).Padded(18, 6).Named("Plate").With(new Image { Sprite = new CandyArt(ink, Rim: 3) });
            plate.Caption($"[[online_game_{game}]]", 24, ink).OneLine();
            if (registered is null)
                plate.Caption("[[online_soon]]", 18, ink).OneLine().Named("Soon");
        }
        return doors;
    }

    /// <summary>
    /// The box is 1.6 high and centred at 0.8, so it stands on the ground at the door. The same
    /// TriggerEvent is both a component here and the reference that NetworkedTriggerMission holds;
    /// two separate instances would leave it holding one that is not on the door.
    /// </summary>
    private static SceneObject Trigger(Map0Controller hub, OnlineGame game)
    {
        var trigger = new TriggerEvent();
        return new SceneObject("door",
            new BoxCollider { IsTrigger = true, Size = V(2.2, 1.6, 1.8), Center = V(0, 0.8, 0) },
            new RigidBody { IsKinematic = true },
            trigger,
            new NetworkedTriggerMission { _map0Controller = hub, MisisonID = game.Action, _triggerEvent = trigger });
    }
}
