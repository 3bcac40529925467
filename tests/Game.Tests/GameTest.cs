namespace Nilowise.Tests;

/// <summary>An empty scene with the real content and the game's services started.</summary>
public abstract class GameTest : EngineTest
{
    protected GameTest()
    {
        GameContent.Register();
        Main.OnBeforeSceneLoad();
        Main.OnGameStart();
        RunUntil(() => DBCustomizeCharacterPart.Instance.IsPrefabReady);
    }

    protected static PlayerModel Record => PlayerSingleton.Instance.PlayerModel;
}
