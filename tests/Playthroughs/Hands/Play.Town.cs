namespace Nilowise.Playthroughs;

internal static partial class Play
{
    private const float CornerReach = 0.3f;
    private const float LongestWalk = 90;
    private const string LevelPrize = "Level prize";

    public static ScenarioController World => Scenes.Find<ScenarioController>() ?? throw new PlaythroughException("Expected to be in the town.");

    /// <summary>The child's character in the town or in a mission.</summary>
    public static ICharacterController Child => World.PlayerCharacterControler;

    public static Vector3 Here => Child.SelfTransform.Position;

    /// <summary>What the child wears, as a text to compare.</summary>
    public static string WornParts => PartsOf(Child.SelfGameObject.Require<ICustomizeCharacter>().CustomizeCharacterModel);

    /// <summary>Waits until the town is there and nothing covers the joystick.</summary>
    public static void WaitForTown() => WaitUntil(
        () => Scenes.Find<ScenarioController>() is { IsReady: true, IsOkToPlayMission: true } && !Scenes.IsChanging
            && !IsShown(Curtain.Address) && CanPress("$Joystick"),
        what: "the town");

    /// <summary>Steers with the keys along the walkable ground to the place, or as near as that leads, and stops there.</summary>
    /// <param name="until">Asked every frame; ends the walk early.</param>
    public static void WalkTo(Vector3 place, float within = 0.5f, Func<bool>? until = null)
    {
        Expect(Navigation.Sample(place, 3, out var goal), $"walkable ground near {place}");
        float giveUpAt = Time.UnscaledNow + LongestWalk;
        bool hasArrived;
        do
        {
            TakeLevelPrize();
            hasArrived = Within(giveUpAt - Time.UnscaledNow, () =>
            {
                SteerTowards(goal);
                return IsShown(LevelPrize) || until?.Invoke() == true || Vector3.Distance(Here, goal) <= within;
            }) && !IsShown(LevelPrize);
        }
        while (!hasArrived && IsShown(LevelPrize));
        if (!hasArrived)
            Expect(false, $"to reach {place}, but the walk ended at {Here}{WhoStandsNear(goal)}");
        Steer(default);
        Frame();
        Within(1, () => !Child.IsMoving);
    }

    /// <summary>A child who meets a level's prize on the way collects it, or closes it when it cannot be had.</summary>
    private static void TakeLevelPrize()
    {
        if (!IsShown(LevelPrize))
            return;
        Press($"{LevelPrize}/Collect");
        if (!Within(5, () => !IsShown(LevelPrize)))
            Press($"{LevelPrize}/Close");
        WaitUntil(() => !IsShown(LevelPrize), 5, "the level's prize to close");
    }

    /// <summary>Walks towards the place until the action is offered.</summary>
    public static void WalkToAction(Vector3 place, string actionID)
    {
        WalkTo(place, until: () => Offers(actionID));
        WaitUntil(() => Offers(actionID), 1, $"'{actionID}' on offer at {Here}");
    }

    /// <summary>Holds the keys that lead along the path to the place, for the next frame.</summary>
    public static void SteerTowards(Vector3 place) => SteerAlong(Here, place);

    /// <summary>Holds the keys that lead from one place along the path to another, for the next frame.</summary>
    public static void SteerAlong(Vector3 here, Vector3 place)
    {
        List<Vector3> corners = [];
        Navigation.FindPath(here, place, corners);
        var next = corners.FirstOrDefault(corner => Vector3.Distance(corner, here) > CornerReach, place);
        Steer(Rotations.Yaw(-Camera.Main!.SceneObject.Euler.Y).Rotate(next - here).XZ());
    }

    /// <summary>Whether any action bar on the screen shows the action.</summary>
    public static bool Offers(string actionID) => ButtonOf(actionID) is not null;

    public static void PressAction(string actionID)
    {
        WaitUntil(() => Offers(actionID), what: $"the action '{actionID}'");
        Press(ButtonOf(actionID)!.SceneObject);
    }

    /// <summary>Sees the star scene through, checking how many stars it shows and that nobody walks in front of it.</summary>
    public static void CollectStars(int stars)
    {
        var watch = new WayWatch();
        WaitUntil(() => watch.Look() && CanPress("Stars/Done"), what: "the star scene");
        ExpectEqual(stars, FindAll("Stars/Socket/Star").Count(), "the stars shown");
        Pause(0.3f);
        Shot($"stars-{stars}");
        Press("Stars/Done");
        WaitUntil(() => watch.Look() && !Scenes.IsLoaded(GotStarController.SceneName));
    }

    /// <summary>The child is in the town in their own clothes, with its camera, music and whole HUD, and can walk.</summary>
    public static void ExpectFreeInTown()
    {
        WaitForTown();
        WaitUntil(() => CanPress("HUD/Home") && CanPress("HUD/Dress") && IsShown("$UIPlayerActionBar") && !IsShown("HUD/Quit"), 3, "the whole HUD");
        bool isTownCamera = Within(3, () => CameraBrain.Main is { IsBlending: false, Live.SceneObject.Name: "town camera" });
        Expect(isTownCamera, $"the town's camera within 3 s, not {CameraBrain.Main?.Live?.SceneObject.Name}{(CameraBrain.Main?.IsBlending == true ? " blending" : "")}");
        WaitUntil(() => CameraBrain.Main!.DefaultBlend.Seconds > 0, 1, "the camera to blend again");
        ExpectEqual(new Rect(0, 0, 1, 1), Camera.Main!.Viewport);
        ExpectEqual(default, Camera.Main.Bend);
        string counted = UIPlayerStar.Format(Record.TotalStar);
        WaitUntil(() => FindAll("HUD/Star counter").Single().Require<Counter>().Amount.Text == counted, 5, $"{counted} on the star counter");
        ExpectSameOutfit();
        ExpectToWalk();
    }

    private static UIPlayerActionButton? ButtonOf(string actionID) => Scenes.FindAll<UIPlayerActionButton>().Find(it => it.ActionID == actionID);

    private static string PartsOf(CustomizeCharacterModel outfit) => string.Join(' ', outfit.CurrentEquipment.Values.Where(part => part != "").Order());

    private static void ExpectSameOutfit()
    {
        var saved = Json.Read<CustomizeCharacterModel>(Preferences.GetString(VYKConstant.PrefPlayerEquipmentJson));
        ExpectEqual(PartsOf(saved), WornParts);
        Expect(!OwnOutfit.IsSetAside, "the costume to be off");
    }

    private static void ExpectToWalk()
    {
        var start = Here;
        // Straight ahead first; a child who has wandered into a corner may have only a short diagonal step free.
        var steps = new[] { -Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, new(1, 0, 1), new(1, 0, -1), new(-1, 0, 1), new(-1, 0, -1) };
        var open = steps.SelectMany(step => new[] { start + step, start + step * 0.6f }).Where(place => Navigation.Sample(place, 0.05f, out _)).ToArray();
        Expect(open.Length > 0, $"open ground beside {start}");
        WalkTo(open[0]);
        // The pet, or someone strolling, may have stepped onto the spot just left, and one who turns hungry there stays: the child stops beside them.
        var others = OthersWalking();
        WalkTo(start, within: 0.35f, until: () => others.Any(other => IsNextTo(other, start)) && Vector3.Distance(Here, start) < 1);
    }

    private static NavAgent[] OthersWalking() => [.. Scenes.FindAll<NavAgent>().Where(agent => agent.SceneObject != Child.SelfGameObject)];

    private static string WhoStandsNear(Vector3 place) =>
        OthersWalking().MinBy(other => Vector3.Distance(other.Position, place)) is { } nearest
            ? $"; nearest to it stands {nearest.SceneObject.Name} at {nearest.Position}"
            : "";

    private static bool IsNextTo(NavAgent other, Vector3 place) => Vector3.Distance(other.Position, place) < 0.7f;

    /// <summary>
    /// Whoever stands between the star camera and the child when the way is first kept clear may only leave it; nobody else may
    /// step into it.
    /// </summary>
    private sealed class WayWatch
    {
        private readonly HashSet<SceneObject> _leaving = [];
        private bool _hasBegun;

        /// <summary>Always true, so that it can ride along a wait.</summary>
        public bool Look()
        {
            if (WonderNpcController.KeptClear is not { } way)
                return true;
            foreach (var person in WonderNpcController.Actives.SelectMany(group => group.People).Select(npc => npc.CharacterController.SelfGameObject))
            {
                bool isInTheWay = way.Contains(person.Position.XZ());
                if (!isInTheWay)
                    _leaving.Remove(person);
                else if (!_hasBegun)
                    _leaving.Add(person);
                else
                    Expect(_leaving.Contains(person), $"{person} not to walk between the camera and the child");
            }
            _hasBegun = true;
            return true;
        }
    }
}
