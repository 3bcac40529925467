namespace Nilowise.Tests;

/// <summary>A mission's round loaded on its own, without the town, and already playing.</summary>
public abstract class RoundTest<TMission> : GameTest
    where TMission : Mission_Base
{
    protected readonly TMission _mission;

    protected RoundTest(string scene)
    {
        var load = Scenes.Load(scene);
        RunUntil(() => load.IsDone);
        RunUntil(() => Scenes.Find<TMission>() is { MissionModel.IsPlaying: true });
        _mission = Scenes.Find<TMission>()!;
    }

    protected static ICharacterController Player => Scenes.Find(VYKConstant.PlayerControllerName)!.Require<ICharacterController>();
}
