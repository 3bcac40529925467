namespace Nilowise.Content.Multiplayer;

/// <summary>
/// What every game shows over its map: the shared morale bar at the top, the time left beside it, each child's name and score
/// down the left, and the stick, the way out and the expressions as in the plaza.
/// </summary>
internal static class GameScreen
{
    private const float RowWidth = 250, RowHeight = 50;

    public static readonly Ink[] PlaceInks = [Pink, Sky, Sun, Mint];

    public static Canvas Build(Map map, NetworkGameBase manager, Sprite scoreIcon)
    {
        var screen = Widgets.Screen("Game");
        var controls = screen.Layer("Controls").With(new AboveViewport());
        controls.Joystick().Named("$Joystick");
        HubHud.ExpressionButtons(controls, map);
        controls.RoundButton(Glyph.Exit, Coral).Named("Leave").In(Anchor.TopLeft).Cancels().OnClick(map.OnDisconnect);

        var morale = MoraleBars.Build();
        controls.SceneObject.Add(morale.SceneObject);
        morale.At(Anchor.Top, -40, -14);
        manager.__uiMoraleBar = morale.SceneObject.Require<UIMoraleBar>();
        Clock(controls, manager);
        Scores(controls, manager, scoreIcon);
        return screen;
    }

    private static void Clock(Widget controls, NetworkGameBase manager)
    {
        var pill = controls.Row(8).Padded(18, 6).Named("Time left").With(new Image { Sprite = new CardArt(White, 30) }).At(Anchor.TopRight, -24, -20);
        pill.Icon(Glyph.Clock.Sticker(Navy), 44);
        manager.RemainingTime = pill.Caption("", 38, Navy).Verbatim().OneLine().Sized(64, 48);
    }

    /// <summary>One row for each place, shown while a child plays in it: their colour, their name as they wrote it, and their points.</summary>
    private static void Scores(Widget controls, NetworkGameBase manager, Sprite scoreIcon)
    {
        var column = controls.Column(8, Anchor.Left).Named("Scores").At(Anchor.TopLeft, 24, -124);
        var names = new List<Label>();
        var scores = new List<Label>();
        var slots = new List<SceneObject>();
        for (int place = 0; place < PlaceInks.Length; place++)
        {
            var row = column.Image(new CardArt(Cream, 24), RowWidth, RowHeight).Named($"Score {place + 1}").Hidden();
            row.Image(new CandyArt(PlaceInks[place], Rim: 2), 18, 18).At(Anchor.Left, 14, 0);
            names.Add(row.Text("", 22).Verbatim().OneLine().Aligned(Anchor.Left).Sized(130, 36).At(Anchor.Left, 40, 0));
            row.Icon(scoreIcon, 38).At(Anchor.Right, -58, 0);
            scores.Add(row.Text("", 28, Navy).Verbatim().OneLine().Sized(48, 36).At(Anchor.Right, -8, 0));
            slots.Add(row.SceneObject);
        }
        (manager._playerName, manager._playerScore, manager._playerSlots) = ([.. names], [.. scores], [.. slots]);
    }
}
