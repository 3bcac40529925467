namespace KORVEN.VYK;

/// <summary>The life of one online game, replicated from whoever holds its manager.</summary>
public enum MiniGameState
{
    WaitingSpawned,
    Init,
    WaitingForPlayers,
    AllPlayerJoined,
    Counting321,
    StartGame,
    Playing,
    Finishing,
    GameOver,
    WaitToMain,
}
