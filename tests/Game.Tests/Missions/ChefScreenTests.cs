/*
 * Checks the kitchen round as it appears on screen, at each size given by OnScreen. One test
 * stands the child at the start and on every mat, and compares the screen areas of mats and crates
 * with the screen edge and the controls. The other moves customers through the queue and, after
 * each step of the game loop, requires their bubbles to stay apart and the front one to sit over
 * its owner's head. The screen must be resized before anything is measured.
 */
using Nilowise.Content.ChefKitchen;
using Area = KORVEN.VYK.Mission_Chef.AreaIDs;

namespace Nilowise.Tests.Missions;

/// <summary>What the child sees of the kitchen's round, at the screen sizes a child is likely to play on.</summary>
public sealed class ChefScreenTests : RoundTest<Mission_Chef>
{
    public ChefScreenTests()
        : base("try-chef-round") => _mission.MissionModel.MoraleBarModel.IncreasePerSec = 0;

    [Theory]
    [MemberData(nameof(OnScreen.ScreenSizes), MemberType = typeof(OnScreen))]
    public void Wherever_the_child_stands_every_station_and_crate_is_on_screen_and_clear_of_the_controls_and_the_board(int width, int height)
    {
        Screen.Resize(width, height);
        // The action button appears only where a station offers something, so the child goes to
        // the order mat before the button is measured.
        StandAt(_mission.AreaServices.First(static it => it.AreaID == Area.Order).SelfGameObject.Position);
        // Measured once for all places: these parts belong to the interface and do not move with
        // the camera.
        var hud = new Dictionary<string, Rect>
        {
            ["joystick"] = Scenes.Find("$Joystick")!.Require<UIRect>().ScreenArea,
            ["action button"] = ShownActionButton(),
            ["menu board"] = _mission._menuDisplay.Require<UIRect>().ScreenArea,
            ["morale bar"] = Scenes.Find<UIMoraleBar>()!.Require<UIRect>().ScreenArea,
        };
        // Crates are recognised by their shared X position. The count below makes sure that the
        // search found them, since an empty list would pass every later check.
        var crates = Scenes.Find("props")!.Children.Where(static prop => Math.Abs(prop.LocalPosition.X - KitchenSet.CrateX) < 0.01).ToList();
        Assert.Equal(4, crates.Count);

        // Collected rather than asserted one by one, so that a single run names each place and
        // thing that fails.
        List<string> faults = [];
        var places = _mission.AreaServices.Select(static station => (station.AreaID.ToString(), station.SelfGameObject.Position))
            .Prepend(("the start", _mission._playerStartPosition.Position));
        foreach (var (standing, place) in places)
        {
            StandAt(place);
            // Worked out again for each place, because the view changes as the camera follows the
            // child.
            var things = _mission.AreaServices.Select(static station => ($"the {station.AreaID} mat", OnScreen.Of(station.SelfGameObject.Position, Vector3.UnitY, KitchenSet.StationRadius)))
                .Concat(crates.Select(static crate => ($"the crate at {crate.LocalPosition.Z}", OnScreen.Of(crate.Require<Renderer>().Bounds))));
            foreach (var (thing, area) in things)
            {
                if (!OnScreen.IsInside(area))
                    faults.Add($"from {standing}, {thing} is off the screen");
                faults.AddRange(hud.Where(part => part.Value.Overlaps(area)).Select(part => $"from {standing}, {thing} is under the {part.Key}"));
            }
        }
        Assert.Empty(faults);
    }

    [Theory]
    [MemberData(nameof(OnScreen.ScreenSizes), MemberType = typeof(OnScreen))]
    public void The_customers_bubbles_stay_apart_and_the_first_in_the_service_keeps_its_own_over_its_head(int width, int height)
    {
        Screen.Resize(width, height);
        GameLoop.Run(1);
        AssertBubblesApart("in line");
        // Kept because its OrderID is needed later to send this customer away.
        var first = _mission.Queue.AddToCookingQueue()!;
        _mission.Queue.AddToCookingQueue();
        WatchBubbles("while two go to the pass", seconds: 4);
        _mission.Queue.AddToDeliveryQueue(first.OrderID);
        WatchBubbles("while the first leaves", seconds: 4);
    }

    private void WatchBubbles(string moment, float seconds)
    {
        // Checked after every step, since bubbles may cross for only a few frames while the
        // customers walk.
        for (float until = Time.Now + seconds; Time.Now < until;)
        {
            GameLoop.Step();
            AssertBubblesApart(moment);
        }
    }

    private void AssertBubblesApart(string moment)
    {
        // Bubbles that are hidden or lie wholly outside the safe area are left out. The rest keep
        // the order of the queue, on which the front customer below depends.
        var shown = _mission.Queue.CustomerDatas.Where(static it => it.Bubble.Container!.IsShown)
            .Select(static it => (Customer: it, Area: it.Bubble.Container!.Require<UIRect>().ScreenArea))
            .Where(static it => Screen.SafeArea.Overlaps(it.Area)).ToList();
        // With fewer than two bubbles there would be no pair to compare, and the check would pass
        // without testing anything.
        Assert.True(shown.Count >= 2, $"{moment}, only {shown.Count} bubbles are on screen");
        // Skipping i + 1 compares each pair once: three bubbles give 0 with 1, 0 with 2 and 1 with
        // 2.
        foreach (var (one, other) in shown.SelectMany((one, i) => shown.Skip(i + 1).Select(other => (one, other))))
            Assert.False(one.Area.Overlaps(other.Area), $"{moment}, the bubbles of customers {one.Customer.OrderID} and {other.Customer.OrderID} overlap");

        var front = shown[0];
        var snap = front.Customer.Bubble.Require<SnapUItoWorldObject>();
        var overHead = Camera.Main!.WorldToScreenPoint(snap.target!.Position + snap.TargetOffset).XY();
        // The head point must lie between the bubble's left and right edges, and within a quarter
        // of its height from its Min.Y edge: less than 20 for a bubble 80 high.
        bool isOverHead = overHead.X > front.Area.Min.X && overHead.X < front.Area.Max.X && Math.Abs(front.Area.Min.Y - overHead.Y) < front.Area.Height / 4;
        Assert.True(isOverHead, $"{moment}, the bubble of the first customer is not over their head");
    }

    private Rect ShownActionButton()
    {
        var button = _mission.SceneObject.GetInChildren<UIPlayerActionBar>(includeHidden: true)!.SceneObject.Find("Action")!;
        // A hidden button would give an area that says nothing about what the child sees, so it
        // must be showing first.
        Assert.True(button.IsShown);
        return button.Require<UIRect>().ScreenArea;
    }

    /// <summary>With the camera settled.</summary>
    private static void StandAt(Vector3 place)
    {
        Player.SetDestination(place, isWarp: true);
        GameLoop.Run(1.5f);
    }
}
