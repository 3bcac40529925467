/*
 * Builds the list of open worlds and the template for one row. AddTo gives a SessionListPanel its
 * labels, its grid and the name of the row template; Row gives each SessionListItem the labels and
 * the button it fills. OnlineContent registers Row under RowTemplate, which links the two.
 */
namespace Nilowise.Content.Multiplayer;

/// <summary>The lobby's open worlds, in a list that scrolls: whose, its code, how full, and Join.</summary>
internal static class WorldList
{
    public const string RowTemplate = "online/world row";

    private const float Width = 540, RowHeight = 58;

    public static SessionListPanel AddTo(Widget card)
    {
        var area = card.Box("Worlds", Width, 236).At(Anchor.Bottom, 0, 22);
        var panel = area.SceneObject.Add(new SessionListPanel { _sessionListItemPrefab = RowTemplate });
        panel._header = area.Text("[[online_worlds]]", 26).OneLine().Aligned(Anchor.Left).Sized(Width, 36).At(Anchor.Top, 0, 0);
        // The error and the empty notice share one place in the middle of the list, so only one
        // can be read at a time.
        panel._error = area.Text("", 24, Coral).Verbatim().Wrapped(500).Named("Error").At(0, -10);
        panel._empty = area.Text("[[online_no_worlds]]", 22, Road).Wrapped(500).Named("Empty").At(0, -10).SceneObject;
        // Three rows of 58 with two gaps of 8 take 190 of the 192, so three worlds show without
        // scrolling.
        panel._sessionGrid = area.ScrollList(Width, 192, spacing: 8).Named("World list").At(Anchor.Bottom, 0, 0).Content;
        return panel;
    }

    public static SceneObject Row()
    {
        var row = Widgets.Template("World", Width, RowHeight);
        row.Plate(0, 0, Mist).Fill();
        var item = row.SceneObject.Add(new SessionListItem());
        row.Icon(Glyph.Person, 30).At(Anchor.Left, 14, 0);
        // The columns are fixed: name from 52 to 220, map from 226 to 306, players from 308 to
        // 364, and Join from 424. Widening one means moving those after it.
        item._name = row.Text("", 24).Verbatim().OneLine().Aligned(Anchor.Left).Sized(168, 36).At(Anchor.Left, 52, 0);
        item._map = row.Text("", 26, Navy).Verbatim().OneLine().Sized(80, 36).At(Anchor.Left, 226, 0);
        item._players = row.Text("", 22, Road).Verbatim().OneLine().Sized(56, 36).At(Anchor.Left, 308, 0);
        item._join = row.PillButton("[[online_join]]", Widgets.Go, 110, 48).Named("Join").At(Anchor.Right, -6, 0);
        return row.SceneObject;
    }
}
