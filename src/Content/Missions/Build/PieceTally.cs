/*
 * Shows the current room's furniture on a HUD card. AddTo builds a fixed row of slots once, and
 * OnFrame then sets their icons, ticks and sizes from the rules each frame, so no event has to
 * tell it of a new room or a placed piece.
 */
namespace Nilowise.Content.HouseBuilding;

/// <summary>
/// The room's furniture in a row in the corner, in the order that the crane brings it: the piece on its way is larger, and each
/// piece in its place gets a tick.
/// </summary>
internal sealed class PieceTally : Component
{
    private const float Size = 40;
    private const float Coming = 1.22f;
    /// <summary>
    /// The longest furniture list sets the number of slots: 6 and 7 pieces give 7, and a card 342
    /// wide.
    /// </summary>
    private static readonly int MostPieces = HomeRooms.All.Max(room => room.Furniture.Length);

    internal Mission_Build _rules = null!;
    internal Image[] _icons = [];
    internal SceneObject[] _ticks = [];

    public static void AddTo(UIRect hud, Mission_Build rules)
    {
        var card = hud.Image(new CardArt(Cream, 22), MostPieces * (Size + 6) + 20, Size + 24).Named("Furniture");
        card.At(Anchor.TopLeft, 20, -104);
        var row = card.Row(6);
        var icons = new Image[MostPieces];
        var ticks = new SceneObject[MostPieces];
        for (int i = 0; i < MostPieces; i++)
        {
            var slot = row.Image(new WellArt(Mist), Size, Size).Named($"Piece {i + 1}");
            icons[i] = slot.Icon(null, Size - 6);
            var tick = slot.Image(new CandyArt(Widgets.Go, Rim: 2.5f), 22, 22).On(Anchor.TopRight, -2, -2);
            tick.Icon(Glyph.Tick, 14).At(0, 1);
            ticks[i] = tick.SceneObject;
        }
        card.SceneObject.Add(new PieceTally { _rules = rules, _icons = icons, _ticks = ticks });
    }

    protected override void OnFrame()
    {
        var pieces = _rules.Pieces;
        for (int i = 0; i < _icons.Length; i++)
        {
            // The tick sits in the slot beside the icon, so switching the slot off hides both.
            var slot = _icons[i].SceneObject.Parent!;
            bool isUsed = i < pieces.Count;
            slot.SetActiveIfNot(isUsed);
            if (!isUsed)
                continue;
            _icons[i].Sprite = HomePieces.Icons[pieces[i].ID];
            _ticks[i].SetActiveIfNot(i < _rules.PlacedCount);
            // With two pieces placed, slots 0 and 1 are ticked and slot 2 is enlarged.
            slot.Require<UIRect>().Swell = i == _rules.PlacedCount ? Coming : 1;
        }
    }
}
