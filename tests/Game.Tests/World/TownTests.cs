/*
 * Plays the loaded town as a child would: walking, leaving and coming back, earning stars, using
 * the action bar, riding a chair and reading the news. Each test enters the town, drives it with
 * keys, pointer or warps through the helpers of TownTest, and then reads the scene or the saved
 * preferences. Some state is set up before the town is entered, because the town reads it while
 * loading.
 */
using KORVEN.UI.News;

namespace Nilowise.Tests;

public sealed class TownTests : TownTest
{
    private const string PositionKey = VYKConstant.PrefPlayerPositionBeforeLeaveWorld;

    [Fact]
    public void KeysWalkTheWayTheCameraLooksAndOnlyThroughTheJoystick()
    {
        EnterTown();
        var start = Here;
        // With the joystick hidden the same key must do nothing, which shows that the keys act
        // through it.
        World.IsShowJoystick = false;
        Hold(Key.D, 0.5f);
        AssertNear(start, Here);

        World.IsShowJoystick = true;
        Hold(Key.D, 0.5f);
        // D means right as the camera sees it, whatever the world axes are; only the direction is
        // compared, not the distance.
        AssertNear(Camera.Main!.SceneObject.Right, (Here - start).Normalized(), 0.02f);
        var released = Here;
        GameLoop.Run(1);
        // The wide tolerance leaves room for the child to slow down after the key is released.
        AssertNear(released, Here, 0.5f);
    }

    [Fact]
    public void ThePlaceIsKeptOverAVisitElsewhereAndAnUnreadableOneIsKeptAside()
    {
        // This text breaks off in the middle of an object and can't be read as JSON. The child
        // then begins at the start place, and the text is kept under a second key.
        Preferences.SetString(PositionKey, "{\"x\":");
        EnterTown();
        AssertNear(TownPlaces.Start.Position, Here);
        Assert.Equal("{\"x\":", Preferences.GetString(PositionKey + ".unreadable"));

        Child.SetDestination(TownPlaces.Pose.Position, isWarp: true);
        // Entering again leaves the first town, which is when the child's place is stored.
        EnterTown();
        AssertNear(TownPlaces.Pose.Position, Here);
    }

    [Fact]
    public void GainsAreCelebratedInTurnAndPayAtMostThreePointsEachSavedWithTheStars()
    {
        EnterTown();
        var gain = Scenes.Find<UINiloReward>()!.expText;
        // Five stars open a celebration, and the star added next arrives while it is on, so it has
        // to wait its turn.
        Record.TotalStar += 5;
        RunUntil(() => Scenes.IsLoaded(GotStarController.SceneName));
        Record.TotalStar += 1;
        Frames();
        // Closing the game during the celebration keeps what it celebrates.
        var saved = Json.Read<PlayerModel>(Preferences.GetString(VYKConstant.PrefPlayerData))!;
        // The points are min(5, 3) + min(1, 3) = 4, while the stars are counted in full, 5 + 1 =
        // 6. Both are already saved before Done is pressed.
        Assert.Equal((6, 4), (saved.TotalStar, saved.PlayerEXP));
        foreach (var stars in new[] { 3, 1 })
        {
            RunUntil(() => CanPress("Done"));
            Assert.Equal(stars, Assert.Single(Scenes.FindAll<GotStarController>()).Star);
            Assert.False(Child.SelfGameObject.Active || CanPress("Home") || CanPress("Dress"));
            // Hidden here, the label can only be active again because this press of Done showed
            // it; otherwise the one left from the round before would pass.
            gain.SceneObject.Hide();
            Press("Done");
            RunUntil(() => gain.SceneObject.Active);
            Assert.Equal($"+{stars}", gain.Text);
            // The gain that waited follows at once: the town does not come back in between.
            Assert.True(World.IsShowingGotStar || stars == 1);
        }
        // Time for the last celebration to close and the star counter to finish counting.
        GameLoop.Run(3);
        Assert.True(Child.SelfGameObject.Active && CanPress("Home"));
        Assert.Equal("6", Scenes.Find("Star counter")!.Require<Counter>().Amount.Text);
        Assert.Equal(4, Record.PlayerEXP);
    }

    [Fact]
    public void TheActionBarFillsFreedPlacesAndTakesNoInputWhileHidden()
    {
        EnterTown();
        List<string> pressed = [];
        Bar.OnSelectAction.AddListener(pressed.Add);
        // The repeated id takes no second place. Removing "first" frees place one, and "third"
        // fills it instead of going to the end.
        Array.ForEach(["first", "second", "second"], Bar.AddAction);
        Bar.RemoveAction("first");
        Bar.AddAction("third");
        Assert.Equal(["third", "second"], Scenes.FindAll<UIPlayerActionButton>().Select(button => button.ActionID));

        Frames();
        // Space presses the first place and Digit2 the second, hence "third" before "second".
        Hold(Key.Space, 0);
        Hold(Key.Digit2, 0);
        World.HideUIPlayerActionBar();
        // A press that got through the hidden bar would add another "third" to the list.
        Hold(Key.Space, 0);
        Assert.Equal(["third", "second"], pressed);
        Assert.True(CanPress("Dress"), "An id of another listener leaves the side panel alone.");
    }

    [Fact]
    public void AVehicleIsOfferedRiddenAndLeft()
    {
        var reach = new TriggerEvent();
        var chair = new SceneObject("chair", new SphereCollider { IsTrigger = true }, new RigidBody { IsKinematic = true }, reach,
            new Animator(new AnimatorGraph().Parameter(Vehicle.SpeedParameter).State(new AnimationClip("idle", 1))), new WheelChair { _triggerEvent = reach });
        // The chair stands where the child arrives, so the ride is offered without a step.
        EnterTown(TownPlaces.Start.Put(chair));
        Assert.Equal(["Ride"], Bar.ActionIDs);

        Hold(Key.Space, 0);
        // The child and the chair must move as one, which the next position check shows after 0.6
        // seconds of driving.
        Hold(Key.D, 0.6f);
        Assert.Equal(["StopRide"], Bar.ActionIDs);
        AssertNear(Here, chair.Position);

        Hold(Key.Space, 0);
        Assert.Null(Child.CurrentRidingVehicle);
        // Getting off puts the child 0.8 behind the chair along Z, not inside it.
        AssertNear(chair.Position - Vector3.UnitZ * 0.8f, Here, 0.1f);
    }

    [Fact]
    public void TheNewsGiverOpensTheNewsAndTheSidePanelComesBackWhenItCloses()
    {
        EnterTown();
        var news = Scenes.Find<UINewsManager>()!;
        Child.SetDestination(TownPlaces.NewsGiver.Position + new Vector3(0, 0, -1), isWarp: true);
        RunUntil(() => Bar.ActionIDs.Contains(ScenarioController.ShowNewsAction));

        Hold(Key.Space, 0);
        // With no news yet, the press shows a message in place of the window.
        Assert.Contains(DBLocalizeText.Instance.GetText(ScenarioController.NoNewsText), Scenes.FindAll<Label>().Select(label => label.Text));
        Assert.True(CanPress("Dress"), "Without news nothing is put away.");

        // Hands the titles straight to the handler of a successful request, so the test needs no
        // server.
        news.OnGetTitleNewsSuccess([new("n1", "Hello", "Wash your hands", DateTimeOffset.UnixEpoch)]);
        Hold(Key.Space, 0);
        Assert.True(news.IsWindowShown);
        Assert.False(CanPress("Dress"));

        Press(news.closeButton.SceneObject);
        Frames(2);
        Assert.True(CanPress("Dress"));
    }

    [Fact]
    public void TheNewsGiverHoldsHerPaperUpOnTheFirstFrameThatShowsHerAfterTheCameraComesToTheTown()
    {
        // Out of sight her animator rests. This camera looks away and goes late in the second frame, as one that swoops in does,
        // so that the town's camera shows her on a frame in which she was out of sight.
        var elsewhere = new SceneObject("elsewhere", new Camera { Order = -100 }, new LeavesLate(frames: 2)).At(0, -100, 0);
        Scenes.Load(ScenarioController.SceneName).Then(() => Scenes.Add(elsewhere));
        RunUntil(() => !elsewhere.Exists());
        var (giver, paper) = (World.npcShowNews!, Scenes.Find("news giver")!.Find("newspaper")!);
        // Guards the test's premise: if the camera didn't show the paper on this very frame, the
        // height would prove nothing.
        Assert.True(IsInSight(paper.Position));
        float height = paper.Position.Y - giver.Position.Y;
        Assert.True(height > Rig.NeckHeight, $"The paper is {height:F2} up.");
    }

    /// <summary>
    /// Viewport coordinates run from 0 to 1 across the picture, and a positive Z lies in front of
    /// the camera.
    /// </summary>
    private static bool IsInSight(Vector3 place) => Camera.Main!.WorldToViewportPoint(place) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 };

    /// <summary>
    /// Destroys its object in the late part of the given frame, counted from 1, after the ordinary
    /// frame work is done.
    /// </summary>
    private sealed class LeavesLate(int frames) : Component
    {
        private int _frames;

        protected override void OnLateFrame()
        {
            if (++_frames == frames)
                SceneObject.Destroy();
        }
    }
}
