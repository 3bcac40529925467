using Nilowise.Online;

namespace KORVEN.VYK;

/// <summary>The role of an online game's manager.</summary>
public interface INetworkedGameManager
{
    App? _app { get; }

    MiniGameState GameState { get; set; }

    TickTimer CountdownGamePlay { get; set; }

    UIMoraleBar _uiMoraleBar { get; }

    int TotalScore { get; }

    int RequireScore { get; }
}
