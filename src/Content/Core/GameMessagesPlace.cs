namespace Nilowise.Content;

/// <summary>Moves the game's own messages out of a mission's play while one is on, and back under the town's bands after.</summary>
public sealed class GameMessagesPlace : Widget
{
    /// <summary>Beside the text: the icon on the left of the banner and its button on the right.</summary>
    public const float Sides = 120;

    internal float _townWidth;
    internal Label _toastText = null!;

    private int _missions;

    public bool IsInMission => _missions > 0;

    public void MissionBegins() => Move(+1);

    public void MissionEnds() => Move(-1);

    private void Move(int change)
    {
        _missions = Math.Max(0, _missions + change);
        TopBands.PlaceGameBand(Rect, _townWidth, IsInMission);
        _toastText.MaxWidth = Rect.Width - Sides;
    }
}
