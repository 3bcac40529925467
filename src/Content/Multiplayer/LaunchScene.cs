/*
 * Creates the App object, with its map loader and two dialog screens, and a separate camera. The
 * scenes and templates are given by name, so they must be registered before the App or the loader
 * asks for them. One transition serves the loader and sits on the App object.
 */
using Nilowise.Content.Accounts;

namespace Nilowise.Content.Multiplayer;

/// <summary>Where the online mode begins: the App, kept across every scene until the mode is left, with its curtain and error box.</summary>
internal static class LaunchScene
{
    public static SceneObject[] Build()
    {
        var transition = Curtain.Transition();
        var app = new App
        {
            _introScene = OnlineContent.IntroScene, _playerPrefab = OnlineContent.PlayerTemplate, _sessionPrefab = OnlineContent.SessionTemplate,
            _sharedMode = true, _skipStaging = true, _autoSession = new SessionProps { StartMap = MapIndex.Map0 },
        };
        var loader = new MapLoader { _transition = transition, _maps = OnlineGames.MapScenes(), _staging = StagingRoom.Scene, _gameOver = GameOverScene.Scene };
        // Both screens rank just below the notices, with errors one step above the naming screen,
        // so a problem shows over the name dialog.
        var errors = Widgets.Screen("Online problems", CanvasOrder.Notices - 1);
        app._errorBox = ErrorBoxView.AddTo(errors);
        var naming = Widgets.Screen("Online name", CanvasOrder.Notices - 2);
        app._playerSetup = Profile.NameSetup(naming);
        return [new SceneObject("App", transition, loader, app, errors.SceneObject, naming.SceneObject), new SceneObject("camera", new Camera())];
    }
}
