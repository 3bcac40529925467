/*
 * Takes the child through the town in one fixed order, checking each stop. Visit walks up to
 * mission givers and measures on the screen that the avatar doesn't hide them and that speech
 * bubbles keep clear of the HUD. Fix and BeRefused share AskToFix and differ in the outcome they
 * wait for, while Ride, ScoreABasket and ScoreAGoal drive the vehicles and the courts. Each stop
 * has to leave the child free to walk to the next. Visit notes its givers in GiversReached, which
 * Tour compares with the full list at the end.
 */
namespace Nilowise.Playthroughs;

/// <summary>A day out on foot: every district and giver, the news, every problem, both rides, a bench, both courts and a picture.</summary>
internal sealed class TownTour : Playthrough
{
    private const int LeastStrollers = 24;
    /// <summary>
    /// A share of the giver's box on the screen, from 0 to 1.
    /// </summary>
    private const float MostOfAGiverCovered = 0.25f;

    private static readonly string[] HudPanels = ["HUD/Profile", "HUD/Needs", "HUD/Inbox", "HUD/Notices", "HUD/Purse", "HUD/Side buttons", "HUD/Home or quit"];
    /// <summary>
    /// Figures are measured from their head bone, so the width of the shoulders and the height of
    /// the hair are added by these, in world units.
    /// </summary>
    private const float FigureHalfWidth = 0.35f, HairAboveHead = 0.55f;

    /// <summary>
    /// Filled by Visit and read at the end of Tour. As a set, it doesn't mind order or a giver
    /// visited twice.
    /// </summary>
    private static readonly HashSet<string> GiversReached = [];

    public override string[] Languages => BothLanguages;

    public override Run[] Runs => [new(Tour) { Scene = ScenarioController.SceneName }];

    private static void Tour()
    {
        ExpectFreeInTown();
        SitOnABench();
        Fix("mosquitoes");
        Fix("manhole");
        ReadTheNews();
        Visit("Chef", "PhoneCall");
        BeRefused("nails");
        Visit("Build", "Fire", "Vaccine", "Guide", "Ambulance");
        Ride<WheelChair>(to: new(-9, 0, 33));
        Ride<Ambulance>(to: new(9, 0, 33));
        Visit("Virus");
        Fix("spill");
        Visit("Icecream", "LifeGuard");
        BeRefused("glass");
        Visit("Carry");
        ScoreABasket();
        Fix("bonfire");
        ScoreAGoal();
        Visit("Dance");
        WalkTo(TownPlaces.Pose.Position);
        TakePosePicture(face: "shock", pose: "wai");
        ExpectFreeInTown();

        // The sets must match exactly, so a giver added to TownPlaces.Givers needs a Visit above.
        Expect(GiversReached.SetEquals(TownPlaces.Givers.Keys), "every giver to have been reached");
        var strollers = WonderNpcManager.Instance.GetAllRegisterNPCNames();
        Expect(strollers.Count >= LeastStrollers, $"{LeastStrollers} strolling people, not {strollers.Count}");
        // A stroller's name begins with the scene name of its district, so one match is enough to
        // show that the district has people.
        foreach (var district in Town.Districts)
            Expect(strollers.Exists(name => name.StartsWith(district.SceneName, StringComparison.Ordinal)), $"people in {district.SceneName}");
    }

    private static void Visit(params string[] givers)
    {
        foreach (string giver in givers)
        {
            var place = TownPlaces.Givers[giver].Position;
            // Exactly one mission plan must bear the giver's name, or Single throws.
            WalkToAction(place, Missions.All.Single(plan => plan.Name == giver).ActionID);
            Expect(Vector3.Distance(Here, place) < 2.5f, $"to stand by {giver}");
            float covered = Covered(Scenes.Find($"{giver} giver")!, Child.SelfGameObject);
            Expect(covered < MostOfAGiverCovered, $"{giver} to be in sight, not {covered:P0} behind the avatar");
            GiversReached.Add(giver);
            Shot(giver);
            ExpectBubblesWholeAndClearOfTheHud();
        }
    }

    /// <summary>The share of the one figure's box on the screen that the other, nearer the camera, covers.</summary>
    private static float Covered(SceneObject behind, SceneObject before)
    {
        var (far, near) = (ScreenBox(behind), ScreenBox(before));
        // Sides from 0 to 10 and from 6 to 14 overlap by 10 - 6 = 4. Boxes that lie apart give a
        // negative length, which is raised to zero; otherwise two negative lengths would multiply
        // into a false overlap.
        var overlap = Vector2.Max(Vector2.Zero, Vector2.Min(far.Max, near.Max) - Vector2.Max(far.Min, near.Min));
        // Measured against the farther box alone: an overlap of 4 by 10 on a box of 10 by 20 gives
        // 0.2. Depth isn't compared here, so the caller must pass the figure behind first.
        return overlap.X * overlap.Y / (far.Width * far.Height);
    }

    /// <summary>From the feet to above the head, a shoulder's width either side.</summary>
    private static Rect ScreenBox(SceneObject figure)
    {
        var camera = Camera.Main!;
        var model = figure.GetInChildren<HeadLookAt>()!.SceneObject;
        var head = model.Child(Rig.Path(Bone.Head))!.Position;
        // Straight below the head at the model's own height, so the box stands upright even if the
        // figure leans.
        var feet = head with { Y = model.Position.Y };
        // Taken along the camera's right, so the box keeps its width whichever way the figure is
        // turned.
        var side = camera.SceneObject.Right * FigureHalfWidth;
        Vector3[] corners = [feet - side, feet + side, head + Vector3.UnitY * HairAboveHead - side, head + Vector3.UnitY * HairAboveHead + side];
        var points = Array.ConvertAll(corners, corner => camera.WorldToScreenPoint(corner).XY());
        // Smallest and largest X and Y of the four projected corners, so the rectangle holds them
        // all even where perspective sets them askew.
        return Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    private static void ReadTheNews()
    {
        WalkToAction(TownPlaces.NewsGiver.Position - Vector3.UnitZ, ScenarioController.ShowNewsAction);
        PressAction(ScenarioController.ShowNewsAction);
        // Both outcomes are good, as there may be no news; the window is checked and closed below
        // only if it opened.
        WaitUntil(() => IsShown("News window") || Sees(ScenarioController.NoNewsText), 3, "the news, or word that there is none");
        Pause(0.5f);
        Shot("news");
        ExpectNoBubbleUnderAToast();
        if (IsShown("News window"))
        {
            Expect(!CanPress("HUD/Dress"), "the side panel to be put away while the news is read");
            Press("News window/Close");
        }
        ExpectFreeInTown();
    }

    private static void ExpectNoBubbleUnderAToast()
    {
        // Without a toast the list is empty and each bubble passes.
        var toasts = FindAll("Toast/Pill").Select(pill => pill.Require<UIRect>().ScreenArea).ToList();
        foreach (var (bubble, area) in BubblesInSight())
            Expect(!toasts.Any(toast => toast.Overlaps(area)), $"{bubble} to give way to the toast");
    }

    private static void ExpectBubblesWholeAndClearOfTheHud()
    {
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        var panels = HudPanels.SelectMany(FindAll).Select(panel => (panel, Area: panel.Require<UIRect>().ScreenArea)).ToList();
        foreach (var (bubble, area) in BubblesInSight())
        {
            // With two opposite corners on the screen, the whole rectangle is.
            Expect(screen.Contains(area.Min) && screen.Contains(area.Max), $"{bubble.Parent?.Parent} to be whole on the screen, not at {area}");
            foreach (var (panel, panelArea) in panels)
                Expect(!panelArea.Overlaps(area), $"{bubble.Parent?.Parent} at {area} to keep clear of {panel} at {panelArea}");
        }
    }

    /// <summary>The bubbles over the town that are drawn more than half seen, with where they are on the screen.</summary>
    private static IEnumerable<(SceneObject Bubble, Rect Area)> BubblesInSight()
    {
        // Bubbles that don't follow an object in the world are passed over.
        foreach (var bubble in FindAll("Bubble").Where(it => it.GetInParents<SnapUItoWorldObject>() is not null))
        {
            // Fading multiplies up the parents: groups at 0.8 and 0.6 leave 0.48, so that bubble
            // is left out although neither group is below half. Objects without a group count as
            // 1.
            float alpha = 1;
            for (var it = bubble; it is not null; it = it.Parent)
                alpha *= it.Get<CanvasGroup>()?.Alpha ?? 1;
            var area = bubble.Require<UIRect>().ScreenArea;
            // Touching the screen is enough, so a bubble cut off at the edge is still returned and
            // can fail the check for being whole.
            bool isOnScreen = area.Overlaps(new Rect(0, 0, Screen.Width, Screen.Height));
            if (alpha >= 0.5f && isOnScreen)
                yield return (bubble, area);
        }
    }

    private static void SitOnABench()
    {
        var bench = TownPlaces.Benches[0];
        // The offset is in the bench's own axes, 0.4 to the side and 0.7 in front, so it holds for
        // any rotation.
        WalkToAction(bench.Position + bench.Rotation.Rotate(new(0.4f, 0, 0.7f)), Seat.SitAction);
        PressAction(Seat.SitAction);
        Pause(1.5f);
        Expect(Child.IsSitting && !Offers(Seat.SitAction));
        Shot("bench");
        // A walking key is what ends the sitting. The point must then lie within 0.05 of walkable
        // ground, so a child left up on the seat fails.
        Hold(Key.S, 0.3f);
        Expect(!Child.IsSitting && Navigation.Sample(Here, 0.05f, out _), "to be back on the ground");
    }

    /// <summary>
    /// The shared first half of Fix and BeRefused. It returns as soon as the action is pressed, so
    /// the caller has to wait for the outcome it expects.
    /// </summary>
    private static IProblemObject AskToFix(string name)
    {
        var spot = Scenes.FindAll<VYKProblemObject>().Single(it => it.SceneObject.Name == name);
        WalkToAction(spot.Position, ScenarioController.FixAction);
        Pause(0.5f);
        Shot($"{name}-bad");
        PressAction(ScenarioController.FixAction);
        return spot;
    }

    private static void Fix(string name)
    {
        // Read before the repair pays out, as the check below expects this number plus the spot's
        // reward.
        int stars = Record.TotalStar;
        var spot = AskToFix(name);
        // The name serves both as the object's name in the scene and as the end of the text key:
        // "spill" looks for problem_spill.
        WaitToSee($"[[problem_{name}]]");
        Pause(2);
        Expect(spot.RequireItem == "" || Child.SelfGameObject.Require<ICustomizeCharacter>().IsEquipPart(spot.RequireItem), "the gear to be worn");
        Shot($"{name}-fixing");
        CollectStars(spot.StarReward);
        ExpectEqual(stars + spot.StarReward, Record.TotalStar);
        ExpectFreeInTown();
        Expect(spot.GoodState.IsShown && !spot.BadState.IsShown && !Offers(ScenarioController.FixAction));
        Shot($"{name}-good");
    }

    private static void BeRefused(string name)
    {
        var spot = AskToFix(name);
        WaitToSee("[[problem_needs_gear]]");
        Pause(0.5f);
        Shot($"{name}-refused");
        // The refusal must leave nothing half begun, and the action stays on offer for another
        // try.
        Expect(!spot.IsFixing && !World.IsFixingObject && Offers(ScenarioController.FixAction));
    }

    private static void Ride<T>(Vector3 to) where T : Vehicle
    {
        var vehicle = WaitFor<T>();
        var wheel = vehicle.SceneObject.Child("wheel")!;
        // Vehicles share one ride action, so the offer alone could come from another one; the
        // distance ties it to this vehicle.
        WalkTo(vehicle.Position, until: () => Offers(ScenarioController.RideAction) && Vector3.Distance(Here, vehicle.Position) < 2.5f);
        PressAction(ScenarioController.RideAction);
        Expect(Child.CurrentRidingVehicle == vehicle, $"to ride the {vehicle.SceneObject.Name}");
        WalkTo(to);
        // The vehicle's own position is measured, not the child's, and a wheel still at its
        // starting rotation means it slid without rolling.
        Expect(Vector3.Distance(vehicle.Position, to) < 1 && wheel.LocalRotation != Quaternion.Identity, "it to have rolled along");
        foreach (var key in (Key[])[Key.W, Key.S, Key.D])
        {
            Hold(key, () =>
            {
                Pause(0.5f);
                Shot($"{vehicle.SceneObject.Name}-{key}");
            });
        }
        PressAction(ScenarioController.StopRideAction);
        Pause(1);
        Expect(Child.CurrentRidingVehicle is null && Navigation.Sample(Here, 0.05f, out _), "to stand beside it");
        Shot($"{vehicle.SceneObject.Name}-parked");
    }

    private static void ScoreABasket()
    {
        WalkToAction(TownPlaces.BasketballCourt.Center.OnGround(), BasketballCourt.ShootAction);
        Pause(1);
        PressAction(BasketballCourt.ShootAction);
        Pause(0.5f);
        Shot("basketball-shot");
        WaitToSee("[[sport_basket]]", 3);
        Pause(0.5f);
        Shot("basket");
        Expect(Audio.WasPlayed("Swish"), "the swish of the net");
    }

    private static void ScoreAGoal()
    {
        var ball = WaitFor<FootballField>().SceneObject.Child("ball")!;
        var goal = TownPlaces.Goals[0].Position - Vector3.UnitX;
        // The step is repeated until it returns true or 60 seconds pass, and each time it aims
        // afresh from where ball and child are.
        bool hasScored = Within(60, () =>
        {
            var line = (goal - ball.Position).Flat().Normalized();
            var toBall = (ball.Position - Here).Flat();
            // Within 20 degrees the child is behind the ball and walks into it; otherwise it makes
            // for a point 1.3 behind the ball. With the goal along +X and the ball at the origin,
            // a child at (-2, 0, 0.3) is about 9 degrees off and pushes.
            if (Vectors.Angle(toBall, line) < 20)
                SteerTowards(ball.Position.Flat());
            else
                SteerTowards(ball.Position.Flat() - line * 1.3f + Detour(toBall, line));
            return Sees("[[sport_goal]]");
        });
        Expect(hasScored, "a goal within a minute");
        // Lets go of the steering, which the last step of the loop has left set.
        Steer(default);
        Pause(0.6f);
        Shot("goal");
        WaitUntil(() => Vector2.Distance(ball.Position.XZ(), TownPlaces.FootballPitch.Center) < 0.1f, 2, "the ball back on its spot");
        ExpectEqual(1, WaitFor<FootballField>().ScoringTeam, "the team whose goal it was");
    }

    /// <summary>From in front of the ball, the way behind it leads round one side.</summary>
    private static Vector3 Detour(Vector3 toBall, Vector3 line)
    {
        // Level and at right angles to the line of the shot: a line along +X gives +Z.
        var side = Vector3.Cross(line, Vector3.UnitY);
        // A positive first product means the child is already behind the ball and needs no detour.
        // Otherwise the way bends 1.5 to the side it is on: with the line along +X and the ball at
        // the origin, a child at (3, 0, 0.5) gets +1.5 along Z. Straight in front, where the
        // product is 0, it also gets +1.5 and so doesn't walk into the ball.
        return Vector3.Dot(toBall, line) > 0 ? default : side * (Vector3.Dot(toBall, side) > 0 ? -1.5f : 1.5f);
    }
}
