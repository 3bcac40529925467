/*
 * Covers the online mode when no relay answers: the lobby's retries, the list of worlds, the
 * offline world, and what the player and the error box accept. Each test starts at the intro
 * scene, reached by the constructor. From there it either feeds the session panel by hand or opens
 * a world, then waits for the map, the player and the input, which arrive in that order over
 * several frames.
 */
using Nilowise.Content.Multiplayer;

using Nilowise.Online;

namespace Nilowise.Tests.Multiplayer;

/// <summary>The online mode with no relay to be had: the way in keeps trying where it stands, and a world alone still opens.</summary>
public sealed class OfflineWorldTests : GameTest
{
    private readonly OnlineIntroSceneController _intro;

    public OfflineWorldTests()
    {
        Scenes.Load(VYKTitleController.MultiplayerScene);
        RunUntil(() => Scenes.Find<OnlineIntroSceneController>() is not null);
        _intro = Scenes.Find<OnlineIntroSceneController>()!;
    }

    private static App App => App.FindInstance()!;

    [Fact]
    public void A_lobby_that_cannot_be_reached_is_retried_in_place_and_the_intro_is_not_loaded_again()
    {
        // Hidden ones are included because the panel may not be on screen yet.
        var panel = Scenes.Find<SessionListPanel>(includeHidden: true)!;
        RunUntil(() => panel._error.SceneObject.IsShown);
        Assert.Equal("Failed to join lobby", panel._error.Text);
        // Kept so that the later identity check can tell the same scene from a freshly loaded
        // copy.
        var shown = Scenes.Get(OnlineContent.IntroScene);

        // Three entries are the first attempt and two retries, which leaves about one RetrySeconds
        // of slack in the limit.
        RunUntil(() => Logged.Count(line => line.StartsWith("ConnectionStatus=EnteringLobby", StringComparison.Ordinal)) >= 3, SessionListPanel.RetrySeconds * 3);
        Assert.Same(shown, Scenes.Get(OnlineContent.IntroScene));
        Assert.False(Scenes.Find<ErrorBox>(includeHidden: true)!.IsShown);
        Assert.False(_intro._buttonPlay.IsShown);
        Assert.All(new[] { "Alone", "Back" }, button => Assert.True(UserInterface.ReachOf(Scenes.Find(button)!).IsReachable, button));
    }

    [Fact]
    public void The_world_list_keeps_its_rows_and_gives_back_those_it_no_longer_needs()
    {
        var panel = Scenes.Find<SessionListPanel>(includeHidden: true)!;
        RunUntil(() => panel.SceneObject.IsShown);
        // The rows show the last four characters of a name, so world-of-friend-1-01AB appears as
        // 01AB. The player count is left unset, hence 0/4.
        SessionInfo[] worlds = [.. Enumerable.Range(0, 3).Select(i => new SessionInfo { Name = $"world-of-friend-{i}-0{i}AB", MaxPlayers = 4 })];
        panel.OnSessionListUpdated(worlds);
        Frames();
        var rows = Rows();
        Assert.Equal(["00AB", "01AB", "02AB"], rows.Select(row => row._map.Text));
        Assert.Equal("0/4", rows[0]._players.Text);

        // Shrinks the list to one world and grows it back to three with no frame between; the same
        // row objects must return in the same order.
        panel.OnSessionListUpdated(worlds[..1]);
        panel.OnSessionListUpdated(worlds);
        Frames();
        Assert.Equal(rows, Rows());
        Assert.False(panel._empty.IsShown);

        // Reads the grid's children, so the order compared is the order in the grid.
        List<SessionListItem> Rows() => [.. panel._sessionGrid.SceneObject.Children.Select(child => child.Require<SessionListItem>())];
    }

    [Fact]
    public void A_world_alone_waits_three_seconds_after_its_map_then_lets_the_child_walk()
    {
        _intro.OfflineWorld();
        RunUntil(() => App.Session?.Map is not null);
        Assert.Equal(ConnectionStatus.Started, App.ConnectionStatus);
        // Having a map is not enough to walk: input stays closed until the pause after loading is
        // over.
        Assert.False(App.AllowInput);
        float waited = 0;
        // The comparison with zero is there for its side effect, adding each frame's length to the
        // time waited.
        RunUntil(() => (waited += GameLoop.SteppedFrame) > 0 && App.AllowInput, Session.PostLoadSeconds + 1);
        Assert.InRange(waited, Session.PostLoadSeconds - 0.5f, Session.PostLoadSeconds + 0.5f);

        var player = App.GetPlayer()!;
        Assert.Single(Scenes.FindAll<Session>());
        Assert.Single(Scenes.FindAll<Player>());
        Assert.True(player.DoneLoading);
        Assert.Same(App.Session!.Map!.ScenePlayerCharacters[0], player.SceneCharacter);
        // The name reaches the player later than the character does, so it is waited for.
        RunUntil(() => player.Name == Preferences.GetString(VYKConstant.PrefPlayerName));
    }

    [Fact]
    public void A_child_who_never_gave_a_name_is_asked_for_one_in_the_world_and_it_is_sent_once_given()
    {
        // Cleared before the world opens, so that the world finds no name and shows the setup
        // canvas.
        Preferences.SetString(VYKConstant.PrefPlayerName, "");
        _intro.OfflineWorld();
        RunUntil(() => App.AllowInput && App.GetPlayer()?.SceneCharacter is not null, Session.PostLoadSeconds + 5);
        var setup = App._playerSetup!;
        var player = App.GetPlayer()!;
        Assert.True(setup._canvas.IsShown);
        // Ten idle frames show that no name is sent until the child gives one.
        Frames(10);
        Assert.Equal("", player.Name);

        setup.SetPlayerName("Ploy");
        RunUntil(() => player.Name == "Ploy", 1);
        Assert.False(setup._canvas.IsShown);
        Assert.Equal("Ploy", Preferences.GetString(VYKConstant.PrefPlayerName));
    }

    [Fact]
    public void A_child_with_no_outfit_saved_wears_the_first_one_rather_than_none()
    {
        Preferences.SetString(VYKConstant.PrefPlayerEquipmentJson, "");
        // Opens a session directly on Map0, past the intro; the result is dropped because the
        // player's arrival is what the test waits for.
        _ = App.CreateOffineSession(new SessionProps { StartMap = MapIndex.Map0, PlayerLimit = 4 });
        RunUntil(() => App.GetPlayer() is not null);
        var player = App.GetPlayer()!;
        Assert.True(player.HasClothes);
        Assert.Equal(CustomizeCharacterModel.Default.ToIndexArray().Select(part => (int)part), player.DictClothes.ToArray());
    }

    [Fact]
    public void The_error_box_opens_only_for_a_new_status_with_a_reason_that_says_something()
    {
        var box = Scenes.Find<ErrorBox>(includeHidden: true)!;
        // Both statuses are new, but Ok and a blank reason say nothing worth a box.
        App.SetConnectionStatus(ConnectionStatus.Connected, nameof(ShutdownReason.Ok));
        App.SetConnectionStatus(ConnectionStatus.Starting, " ");
        Assert.False(box.IsShown);

        int said = Logged.Count(line => line.StartsWith("ConnectionStatus=Starting", StringComparison.Ordinal));
        // Now the reason is real but the status is still Starting, so the call neither opens the
        // box nor adds a log line.
        App.SetConnectionStatus(ConnectionStatus.Starting, nameof(ShutdownReason.GameIsFull));
        Assert.False(box.IsShown);
        Assert.Equal(said, Logged.Count(line => line.StartsWith("ConnectionStatus=Starting", StringComparison.Ordinal)));

        // A new status together with a real reason is what opens it.
        App.SetConnectionStatus(ConnectionStatus.Failed, nameof(ShutdownReason.GameIsFull));
        Assert.True(box.IsShown);
    }

    [Fact]
    public void Leaving_a_world_on_purpose_opens_no_error_box_and_comes_back_to_the_way_in()
    {
        _intro.OfflineWorld();
        RunUntil(() => App.Session?.Map is not null);
        App.Disconnect();
        RunUntil(() => Scenes.Find<OnlineIntroSceneController>() is not null);
        // Ok is the reason logged for a wanted shutdown, and it is one that opens no box.
        Assert.Contains(Logged, line => line.Contains("OnShutdown Ok", StringComparison.Ordinal));
        Assert.False(Scenes.Find<ErrorBox>(includeHidden: true)!.IsShown);
    }

    [Fact]
    public void Calls_keep_their_values_in_range()
    {
        _intro.OfflineWorld();
        RunUntil(() => App.GetPlayer() is { DoneLoading: true });
        var player = App.GetPlayer()!;

        // 9 is out of range, so the expression stays at 0, while Clap is taken.
        player.RPC_SendExpression(9);
        Assert.Equal(0, player.ExpressionID);
        player.RPC_SendExpression((byte)CharacterExpression.Clap);
        Assert.Equal((byte)CharacterExpression.Clap, player.ExpressionID);

        // Forty letters are cut to NameLength and not refused.
        player.RPC_SetName(new string('n', 40));
        Assert.Equal(Player.NameLength, player.Name.Length);
        // An array shorter than PackedLength; whatever becomes of it, no part may end below -1.
        player.RPC_SetClothes([1, 2, 3]);
        Assert.DoesNotContain(player.DictClothes.ToArray(), part => part < -1);
        // Every part is out of range, the first too high and the rest too low, and all of them are
        // stored as -1.
        short[] strange = [.. Enumerable.Repeat((short)-5, CustomizeCharacterModel.PackedLength)];
        strange[0] = short.MaxValue;
        player.RPC_SetClothes(strange);
        Assert.All(player.DictClothes.ToArray(), part => Assert.Equal(-1, part));

        // A good colour goes first, so that the NaN and the 7 can be seen to leave it as it was.
        player.RPC_SetColor(new Color(0.2f, 0.4f, 0.6f, 1));
        player.RPC_SetColor(new Color(float.NaN, 0, 0, 1));
        player.RPC_SetColor(new Color(0, 7, 0, 1));
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 1), player.Color);
    }
}
