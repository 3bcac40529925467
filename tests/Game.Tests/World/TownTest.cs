/*
 * Gives town tests a loaded town, short names for its main objects and input that behaves like a
 * player's. EnterTown comes first, since the properties look up the controller in the current
 * scene and have nothing to return without it.
 */
namespace Nilowise.Tests;

/// <summary>The real master scene, loaded and ready.</summary>
public abstract class TownTest : GameTest
{
    protected static ScenarioController World => Scenes.Find<ScenarioController>()!;

    protected static ICharacterController Child => World.PlayerCharacterControler;

    protected static Vector3 Here => Child.SelfTransform.Position;

    protected static IPlayerAction Bar => World.UIPlayerActionBar;

    /// <param name="extras">Put in the town before its controller starts.</param>
    protected static void EnterTown(params SceneObject[] extras)
    {
        var load = Scenes.Load(ScenarioController.SceneName);
        load.Then(() => Array.ForEach(extras, extra => Scenes.Add(extra)));
        // The load is checked first, so World is not asked for before its scene is there.
        RunUntil(() => load.IsDone && World.IsReady && !Scenes.IsChanging);
        Frames(5);
    }

    /// <summary>
    /// False both for an object that is missing and for one that the pointer can't reach.
    /// </summary>
    protected static bool CanPress(string name) => Scenes.Find(name) is { } it && UserInterface.ReachOf(it).IsReachable;

    protected static void Press(string name)
    {
        RunUntil(() => CanPress(name));
        Press(Scenes.Find(name)!);
    }

    protected static void Press(SceneObject target)
    {
        RunUntil(() => UserInterface.ReachOf(target).IsReachable);
        Input.Push(InputEvent.Move(UserInterface.ReachOf(target).Point));
        Hold(Key.Pointer, 0);
    }

    /// <summary>
    /// Frames run between down and up even for zero seconds, so the game sees the key held before
    /// it is let go.
    /// </summary>
    protected static void Hold(Key key, float seconds)
    {
        Input.Push(InputEvent.Down(key));
        Frames();
        GameLoop.Run(seconds);
        Input.Push(InputEvent.Up(key));
        Frames();
    }
}
