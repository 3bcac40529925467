/*
 * Builds the hub's screen and hands its live parts to two objects. The Map passed in gets the chat
 * field, the send button and the countdown heading; a new Map0Controller gets the action bar, the
 * owner hint, the world card and the public switch. Build lays out one Controls layer, lets the
 * helpers fill it, and attaches the Map0Controller to the screen's object, where HubMap finds it
 * again.
 */
namespace Nilowise.Content.Multiplayer;

/// <summary>The hub's interface: the stick, a line to chat, five expressions, the way out, and the world's code for friends.</summary>
internal static class HubHud
{
    private const float ExpressionSize = 66;

    /// <summary>
    /// The icons are functions, so a sprite is made only when ExpressionButtons runs. The order
    /// here is the order of the buttons. Fail and Angry share the "sad" face and differ in the
    /// pose, "hurt" against "idle".
    /// </summary>
    private static readonly (CharacterExpression Expression, Ink Ink, Func<Sprite> Icon)[] Expressions =
    [
        (CharacterExpression.Like, Pink, () => Figurines.Pose("dance_pose_archer_right", 0.7f)),
        (CharacterExpression.Clap, Sun, () => Figurines.Pose("clap", 0.4f)),
        (CharacterExpression.Shock, Sky, () => Figurines.Face("idle", "shock")),
        (CharacterExpression.Fail, Grape, () => Figurines.Face("hurt", "sad")),
        (CharacterExpression.Angry, Coral, () => Figurines.Face("idle", "sad")),
    ];

    public static SceneObject Build(Map map)
    {
        var screen = Widgets.Screen("Hub");
        var controls = screen.Layer("Controls").With(new AboveViewport());
        controls.Joystick().Named("$Joystick");
        Chat(controls, map);
        ExpressionButtons(controls, map);
        controls.RoundButton(Glyph.Exit, Coral).Named("Leave").In(Anchor.TopLeft).Cancels().OnClick(map.OnDisconnect);
        map._countdownMessage = controls.Heading("", Sun, 96).Verbatim().Named("Countdown").At(0, 80);
        var hub = new Map0Controller { _map = map, _actionBar = controls.ActionBar() };
        hub._actionBar.SceneObject.Require<UIRect>().At(Anchor.BottomRight, -30, 130);
        var hint = controls.Card(420, 84).Named("Owner starts").At(Anchor.TopRight, -24, -20);
        hint.Text("[[online_owner_starts]]", 22).Wrapped(370);
        hub._guestHint = hint.SceneObject;
        WorldCard(controls, hub);
        return screen.SceneObject.With(hub);
    }

    private static void Chat(Widget controls, Map map)
    {
        var row = controls.Row(12).Named("Chat").At(Anchor.Bottom, -90, 26);
        map._chatField = row.Field("[[online_chat_hint]]", 420, Player.NameLength).Named("Chat line");
        map._buttonSendChat = row.RoundButton(Glyph.Chat, Blue, 64).Named("Say");
    }

    public static void ExpressionButtons(Widget controls, Map map)
    {
        var column = controls.Row(10).Named("Expressions").At(Anchor.BottomRight, -20, 24);
        // The loop variables are new on each pass, so every click handler keeps its own
        // expression.
        foreach (var (expression, ink, icon) in Expressions)
            column.RoundButton(icon(), ink, ExpressionSize).Named(expression.ToString()).OnClick(() => map.SendExpression(expression));
    }

    /// <summary>
    /// Makes the tiles empty and gives their labels to WorldCodeTiles. Both label arrays have
    /// WorldCode.ShownLength entries, and index i in each belongs to the same tile, so a tile must
    /// always add to both.
    /// </summary>
    private static WorldCodeTiles CodeTiles(Widget card)
    {
        var row = card.Row(8).Named("Code").At(0, -14);
        var tiles = row.SceneObject.Add(new WorldCodeTiles { _inks = [Navy, Grape, Leaf, Orange] });
        var characters = new List<Label>();
        var kinds = new List<Label>();
        for (int i = 0; i < WorldCode.ShownLength; i++)
        {
            var tile = row.Well(58, 64, White, 14).Named($"Character {i + 1}");
            characters.Add(tile.Text("", 38).Verbatim().OneLine().At(0, 6));
            kinds.Add(tile.Text("", 13).Verbatim().OneLine().At(Anchor.Bottom, 0, 3));
        }
        tiles._characters = [.. characters];
        tiles._kinds = [.. kinds];
        return tiles;
    }

    /// <summary>Top middle: the code, one tile a character, so that friends read I from l and O from 0; and the owner's switch.</summary>
    private static void WorldCard(Widget controls, Map0Controller hub)
    {
        // The public row hangs 120 below the card's place, 10 more than the card's height of 110,
        // so a taller card needs a lower row.
        var card = controls.Card(300, 110).Named("World").At(Anchor.TopLeft, 108, -14);
        var publicRow = controls.Row(12).Padded(18, 8).Named("Public").With(new Image { Sprite = new CardArt(Cream, 30) })
            .At(Anchor.TopLeft, 108, -134);
        hub._worldLabel = card.SceneObject;
        card.Text("[[online_world_code]]", 20, Road).OneLine().At(Anchor.Top, 0, -8);
        hub._tmpWorldID = CodeTiles(card);

        hub._publicRow = publicRow.SceneObject;
        publicRow.Text("[[online_public_switch]]", 22).OneLine();
        hub._togglePublic = publicRow.Switch();
        // Placed within the card's own area, so this button and the card would lie over each other
        // if both were shown.
        hub._butGoOnline = controls.PillButton("[[online_go_online]]", Blue, 260, 64, Glyph.People).Named("Go online").At(Anchor.TopLeft, 108, -24);
    }
}
