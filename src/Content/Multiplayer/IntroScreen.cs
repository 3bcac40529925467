/*
 * Builds the online entry scene: the town square, a waving child and a card with every way to
 * join. Build creates one OnlineIntroSceneController, and the helpers wire the buttons to its
 * methods and store in it the widgets it works with later. The controller and its transition then
 * go on the Director object.
 */
using Nilowise.Content.Title;

namespace Nilowise.Content.Multiplayer;

/// <summary>The way in: the child in their own outfit on the town square, beside a card of the ways to play together.</summary>
internal static class IntroScreen
{
    /// <summary>
    /// Eye and Aim share x 2.3, so the camera looks straight north; the child at x 0.7 stands left
    /// of the middle and leaves the right side to the card.
    /// </summary>
    private static readonly Vector3 Eye = V(2.3, 1.45, -11.2), Aim = V(2.3, 1.1, 0);

    public static SceneObject[] Build()
    {
        var cameras = TownSquare.Cameras(Eye, Aim, out _);
        var child = People.Player().At(V(0.7, 0, -4.7)).Turned(Facing.South - 18);
        // The closing At(7) carries the timeline past the wave, so the child rests for a while
        // before the loop starts again.
        var waves = new Timeline().At(0.6f).Beams(child, "wave").Wait(2.6f).Rests(child).At(7);
        var controller = new OnlineIntroSceneController { _transition = Curtain.Transition() };

        var screen = Widgets.Screen("Online intro");
        var card = screen.Card(600, 650).Named("Ways").At(Anchor.Right, -28, -6);
        card.Ribbon("[[online_title]]", 400, Blue).On(Anchor.Top, 0, -2);
        Ways(card, controller);
        FriendsCode(card, controller);
        controller._sessionListPanel = WorldList.AddTo(card);
        screen.BackButton().OnClick(controller.BackToTitle);

        return
        [
            TownSquare.Build(), cameras, child.With(new TimelineDirector(waves) { PlaysWhenShown = true, Loops = true }), screen.SceneObject,
            new("Director", controller, controller._transition, new SceneMusic { Playlist = Songs.Title }),
        ];
    }

    /// <summary>Alone is always there; the open and private worlds wait for the lobby.</summary>
    private static void Ways(Widget card, OnlineIntroSceneController controller)
    {
        // Alone hangs on the card itself, while the other two hang on a layer kept as _buttonPlay.
        // The controller can thus switch that layer as a whole without touching Alone.
        Choice(card, "Alone", -190, Widgets.Go, Glyph.Person, "[[online_alone]]", "[[online_alone_about]]").OnClick(controller.OfflineWorld);
        var lobby = card.Layer("Lobby ways");
        controller._buttonPlay = lobby.SceneObject;
        Choice(lobby, "Public", 0, Blue, Glyph.Globe, "[[online_public]]", "[[online_public_about]]").OnClick(controller.PublicWorld);
        Choice(lobby, "Private", 190, Grape, Glyph.Lock, "[[online_private]]", "[[online_private_about]]").OnClick(controller.PrivateWorld);
    }

    /// <summary>
    /// Callers place the tiles by x, 190 apart; at a width of 182 that leaves 8 between neighbours.
    /// </summary>
    private static Button Choice(Widget parent, string name, float x, Ink ink, Glyph glyph, string caption, string about)
    {
        var button = parent.Button(name, new TileArt(ink, 92), 182, 214).At(Anchor.Top, x, -78);
        button.Icon(glyph, 86).At(Anchor.Top, 0, -22);
        button.Caption(caption, 24, ink).Wrapped(166).Sized(166, 34).At(Anchor.Bottom, 0, 50);
        button.Text(about, 17).Wrapped(160).Sized(160, 40).At(Anchor.Bottom, 0, 8);
        return button;
    }

    /// <summary>
    /// The row runs from 308 to 380 below the card's top. The world list, 236 high and 22 above the
    /// bottom of the 650 card, starts at 392, so only 12 are free between them.
    /// </summary>
    private static void FriendsCode(Widget card, OnlineIntroSceneController controller)
    {
        var row = card.Box("Friend", 540, 72).At(Anchor.Top, 0, -308);
        row.Text("[[online_join_code]]", 26).OneLine().Aligned(Anchor.Left).Sized(190, 40).At(Anchor.Left, 4, 0);
        // The field's limit is the same WorldCode.ShownLength that sets the number of tiles in the
        // hub, so a shown code fits exactly.
        controller._codeField = row.Field("[[online_code_hint]]", 170, WorldCode.ShownLength, Anchor.Center).Named("Code").At(Anchor.Left, 200, 0);
        controller._buttonJoinCode = row.PillButton("[[online_join]]", Blue, 150, 64, Glyph.Forward).Named("Join code").At(Anchor.Right, 0, 0);
        controller._buttonJoinCode.OnClick(controller.JoinByCode);
    }
}
