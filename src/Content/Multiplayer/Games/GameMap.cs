using Nilowise.Online;

namespace Nilowise.Content.Multiplayer;

/// <summary>
/// Everything a game's map holds besides its own set and rules: four avatars at their places, the camera behind one's own,
/// their name tags, the game's screen and banners, and the map's networked objects in the order every peer finds them.
/// </summary>
internal sealed class GameMap
{
    private readonly OnlineGame _game;
    private readonly SceneObject[] _cameras;
    private readonly Canvas _overWorld;

    public GameMap(OnlineGame game, IReadOnlyList<Vector3> places, Vector3 aim, float pitch, float distance, float fieldOfView = 26)
    {
        _game = game;
        _overWorld = Widgets.Screen($"Over the {game.Id} map", order: -2);
        Map.ScenePlayerCharacters = [.. places.Select((at, place) => NetAvatar.Build(place, at, _overWorld))];
        _cameras = FollowCamera.Build(places[0], aim, pitch, distance, fieldOfView);
    }

    public Map Map { get; } = new();

    public IReadOnlyList<KORVENNetworkCharacterController> Avatars => Map.ScenePlayerCharacters;

    /// <summary>
    /// The scene's roots: the set, the cameras and screens, the map, the avatars, then the manager and the game's own networked
    /// objects.
    /// </summary>
    public SceneObject[] Finish(NetworkGameBase manager, Sprite scoreIcon, IEnumerable<SceneObject> set, IEnumerable<SceneObject> networked)
    {
        var screen = GameScreen.Build(Map, manager, scoreIcon);
        // Guests' curtains lift when they have loaded, so by then everyone sees the 3-2-1 from its start.
        manager._leadInSeconds = Curtain.LiftSeconds;
        GameBanners.AddTo(manager, _game.Ink, _game.Icon);
        return
        [
            .. set, .. _cameras, _overWorld.SceneObject, screen.SceneObject,
            new SceneObject("map", new NetObject(), Map),
            .. Avatars.Select(avatar => avatar.SceneObject),
            new SceneObject("game", new NetObject(), manager),
            .. networked,
        ];
    }
}
