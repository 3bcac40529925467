namespace Nilowise.Content.Multiplayer;

/// <summary>The lobby's open worlds: whose, its code, how full, and Join.</summary>
internal static class WorldList
{
    private const float RowHeight = 66;

    public static SessionListPanel AddTo(Widget card)
    {
        var area = card.Box("Worlds", 540, 236).At(Anchor.Bottom, 0, 22);
        var panel = area.SceneObject.Add(new SessionListPanel());
        panel._header = area.Text("[[online_worlds]]", 26).OneLine().Aligned(Anchor.Left).Sized(540, 36).At(Anchor.Top, 0, 0);
        panel._error = area.Text("", 24, Coral).Verbatim().Wrapped(500).Named("Error").At(0, -10);
        panel._empty = area.Text("[[online_no_worlds]]", 22, Road).Wrapped(500).Named("Empty").At(0, -10).SceneObject;
        for (int i = 0; i < IntroScreen.ListedRows; i++)
            panel._rows.Add(Row(area, i));
        return panel;
    }

    private static SessionListItem Row(Widget area, int index)
    {
        var row = area.Plate(540, RowHeight - 8, Mist).Named($"World {index + 1}").At(Anchor.Top, 0, -44 - index * RowHeight);
        var item = row.SceneObject.Add(new SessionListItem());
        row.Icon(Glyph.Person, 30).At(Anchor.Left, 14, 0);
        item._name = row.Text("", 24).Verbatim().OneLine().Aligned(Anchor.Left).Sized(200, 36).At(Anchor.Left, 52, 0);
        item._map = row.Text("", 26, Navy).Verbatim().OneLine().Sized(90, 36).At(Anchor.Left, 262, 0);
        item._players = row.Text("", 22, Road).Verbatim().OneLine().Sized(60, 36).At(Anchor.Left, 352, 0);
        item._join = row.PillButton("[[online_join]]", Widgets.Go, 110, 48).Named("Join").At(Anchor.Right, -6, 0);
        return item;
    }
}
