/*
 * Builds the scene where friends gather before a game: the plaza as backdrop, a row of networked
 * avatars, and a card wired to a Staging component. Build makes the avatars and cameras first,
 * then has Card fill in the Staging fields through GameCard and Row, and returns the scene's root
 * objects. Nothing here decides what shows: game cards and player rows start hidden, and Staging
 * holds the references to them. Place numbers tie an avatar, its row and its colour together, so
 * their order must agree.
 */
using Nilowise.Online;

namespace Nilowise.Content.Multiplayer;

/// <summary>
/// Before a game, in front of the plaza's doors: the friends in a row, and beside them a card with the game chosen, who is in,
/// who is ready, and the start that the owner presses once everyone is.
/// </summary>
internal static class StagingRoom
{
    /// <summary>
    /// Shares the "online_" prefix with OnlineGame.Scene, so a game whose id were "staging" would
    /// take the same scene name.
    /// </summary>
    public const string Scene = "online_staging";

    private static readonly Vector3[] Places = [V(-3, 0, 0.6), V(-1.6, 0, 0.2), V(-0.2, 0, 0.2), V(1.2, 0, 0.6)];

    public static SceneObject[] Build()
    {
        var overWorld = Widgets.Screen("Over the row", order: -2);
        var map = new Map();
        map.ScenePlayerCharacters = [.. Places.Select((at, place) => NetAvatar.Build(place, at, overWorld))];
        // The first point is the average of Places (x: -3.6 / 4 = -0.9, z: 1.6 / 4 = 0.4), so
        // moving the row means working it out again.
        var cameras = FollowCamera.Build(V(-0.9, 0, 0.4), aim: V(2.1, 1.2, 0.4), pitch: 14, distance: 11.5f);
        var screen = Widgets.Screen("Staging");
        var staging = screen.SceneObject.Add(new Staging());
        Card(screen, staging);
        screen.RoundButton(Glyph.Exit, Coral).Named("Leave").In(Anchor.TopLeft).Cancels().OnClick(staging.OnDisconnect);
        HubHud.ExpressionButtons(screen, map);
        return
        [
            .. HubPlaza.Build(), .. cameras, overWorld.SceneObject, screen.SceneObject,
            new SceneObject("map", new NetObject(), map),
            .. map.ScenePlayerCharacters.Select(avatar => avatar.SceneObject),
            new("music", new SceneMusic { Playlist = Songs.Town }),
        ];
    }

    private static void Card(Canvas screen, Staging staging)
    {
        // Its foot stays above the row of expressions in the corner.
        var card = screen.Card(470, 580).Named("Ready panel").At(Anchor.Right, -30, 40);
        var about = card.Box("Game", 430, 180).At(Anchor.Top, 0, -14);
        // A map without a game gives null rather than being skipped, which keeps each index in
        // step with its map: Map1 is at 0, Map2 at 1.
        staging._gameCards = [.. Enum.GetValues<MapIndex>().Where(map => map > MapIndex.Map0).Select(map => GameCard(about, OnlineGames.Find(map)))];

        // Four rows of 50 with gaps of 6 take 218, ending 414 below the card's top; the buttons
        // begin at 420, so a fifth row would not fit.
        var rows = card.Column(6).Named("Players").At(Anchor.Top, 0, -196);
        staging._rows = [.. Range(4, place => Row(rows, place))];

        var ready = card.PillButton("[[online_ready]]", Sun, 170, 64).Named("Ready").At(Anchor.Bottom, -120, 96);
        staging._readyButton = ready;
        staging._readyTick = ready.Icon(Glyph.Tick.Sticker(Widgets.Go), 48).Named("Tick").At(Anchor.TopRight, 10, 14).SceneObject;
        card.PillButton("[[online_to_plaza]]", Sky, 226, 64, Glyph.Home).Named("To the plaza").At(Anchor.Bottom, 92, 96)
            .With(new DeactiveIfNotMaster()).OnClick(staging.OnToWorld);
        var start = card.PillButton("", Widgets.Go, 410, 76).Named("Start").At(Anchor.Bottom, 0, 14);
        staging._startButton = start;
        staging._startLabel = start.SceneObject.GetInChildren<Label>()!.Verbatim();
    }

    private static SceneObject? GameCard(UIRect about, OnlineGame? game)
    {
        if (game is null)
            return null;
        // Every game's card fills the same box, so two shown at once would overlap.
        var card = about.Box(game.Id, 0, 0).Fill().Hidden();
        card.Ribbon(game.Title, 400, game.Ink, 64).On(Anchor.Top, 0, -4);
        card.Icon(game.Icon, 110).At(Anchor.Left, 10, -28);
        card.Text(game.HowToPlay, 22).Wrapped(290).Aligned(Anchor.Left).At(Anchor.Left, 128, -28);
        return card.SceneObject;
    }

    private static PlayerListItem Row(Widget rows, int place)
    {
        // The empty seat stays, so that the card shows the room left for friends rather than a gap.
        var seat = rows.Image(new CardArt(Mist.Light(0.55f), 22), 410, 50).Named($"Seat {place + 1}");
        seat.Icon(Glyph.Person.In(Mist.Dark(0.3f)), 30).At(Anchor.Left, 12, 0);
        var row = seat.Image(new CardArt(Mist, 22), 0, 0).Named($"Player {place + 1}").Fill().Hidden();
        var item = row.SceneObject.Add(new PlayerListItem());
        // PlaceInks has four colours, so a place above 3 would throw here.
        item._color = row.Image(new CandyArt(GameScreen.PlaceInks[place], Rim: 2), 24, 24).At(Anchor.Left, 16, 0);
        item._name = row.Text("", 24).Verbatim().OneLine().Aligned(Anchor.Left).Sized(280, 36).At(Anchor.Left, 52, 0);
        item._ready = row.Icon(Glyph.Tick.Sticker(Widgets.Go), 40).At(Anchor.Right, -14, 0).SceneObject;
        return item;
    }
}
