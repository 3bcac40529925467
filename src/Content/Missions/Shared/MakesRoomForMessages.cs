namespace Nilowise.Content;

/// <summary>While its mission is shown, the game's own messages keep clear of the play and of the mission's interface.</summary>
internal sealed class MakesRoomForMessages : Component
{
    [Transient] private GameMessagesPlace? _place;

    protected override void OnEnable()
    {
        _place = Scenes.Find<GameMessagesPlace>();
        _place?.MissionBegins();
    }

    protected override void OnDisable()
    {
        if (_place.Exists())
            _place.MissionEnds();
        _place = null;
    }
}
