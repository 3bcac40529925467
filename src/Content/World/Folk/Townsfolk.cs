namespace Nilowise.Content;

/// <summary>The people who pass their day in the town. They come and go with their district's scene.</summary>
public static class Townsfolk
{
    private const int PointsEach = 3;
    private const float GivingReach = 1.5f;

    /// <summary>
    /// People choose again every few seconds, so each group keeps to the points nearest to one place and has time to arrive and
    /// look about. A bar parts the presets that one person may be.
    /// </summary>
    private static readonly (TownSpot Haunt, string People)[] Haunts =
    [
        (new(-1, 3), "Mother Toddler|LittleDino Skater"),
        (new(-12, 15), "Schoolgirl|Bookworm Clerk"),
        (new(3, 15), "Auntie|Teacher Boy"),
        (new(13, 8.5), "Father|Uncle Ballerina"),
        (new(-9, 37), "Grandpa Girl|Schoolgirl"),
        (new(3, 30), "Jogger Bookworm|Skater"),
        (new(8, 37), "Mother|Auntie LittleDino"),
        (new(-25, 4), "Girl|Ballerina LittleDino|Toddler"),
        (new(-34, 15), "Father Schoolgirl"),
        (new(-44, 5), "Gardener Auntie|Teacher"),
        (new(-34, 33), "Clerk|Uncle Boy|Skater"),
        (new(27, 10), "Jogger Girl|Bookworm"),
        (new(35, 21), "Teacher Skater|Boy"),
        (new(27, 29), "Uncle Toddler|Ballerina"),
        (new(42, 30), "Mother|Father Schoolgirl|Girl"),
    ];

    /// <summary>Made as the district's scene is built, off the frame, so that people are dressed before they first show.</summary>
    internal static IEnumerable<SceneObject> Of(District district)
    {
        var groups = Haunts.Where(group => district.Area.Contains(group.Haunt.OnPlan));
        return [.. groups.Select((group, index) => Group($"strollers{index}", group.Haunt, group.People.Split(' '))), .. Benches.SittersIn(district)];
    }

    internal static void AddHungerTo(WorldScene world) => world.Add(new("hunger", new WonderNPCHungryEventManager
    {
        _scenarioController = world.Controller,
        bubbleFoodNeedPrefab = FoodBubbles.Template(),
        triggerEventPrefab = Reach.OfPlayer(GivingReach).SceneObject,
        targetOffset = V(0, 2.3, 0),
    }));

    /// <summary>Someone who can be sent about, and who notices the avatar.</summary>
    internal static SceneObject OnFoot(SceneObject person, float speed) => person.With(
        new NavAgent { AngularSpeed = 320, Acceleration = 6 },
        new VYKCharacterController { _characterControllerModel = new() { MaxSpeed = speed, AngularSpeed = 320 } },
        new Bystander());

    private static SceneObject Group(string name, TownSpot haunt, string[] people)
    {
        var points = PointsNear(haunt, people.Length * PointsEach);
        var poiGroup = new SceneObject("points", points.Select(spot => spot.Put(new("point", new MapPOI()))));
        var npcGroup = new SceneObject("people", people.Select((presets, index) => haunt.Put(Stroller($"{name}_{index}", presets.Split('|')))));
        return new(name, poiGroup, npcGroup, new WonderNpcController { poiGroup = poiGroup, npcGroup = npcGroup });
    }

    /// <summary>All on one side of the road: nobody here sets the example of crossing it carelessly.</summary>
    private static List<TownSpot> PointsNear(TownSpot haunt, int count)
    {
        List<TownSpot> points = [];
        foreach (var spot in TownPlaces.StrollPoints.OrderBy(spot => Vector2.Distance(spot.OnPlan, haunt.OnPlan)))
        {
            if (points.Count < count && !points.Exists(other => IsRoadBetween(spot.OnPlan, other.OnPlan)))
                points.Add(spot);
        }
        return points;
    }

    private static bool IsRoadBetween(Vector2 from, Vector2 to)
    {
        int steps = (int)Ceiling(Vector2.Distance(from, to));
        return Enumerable.Range(0, steps).Any(step => TownPlan.Ground[Flooring.Asphalt].Contains(Vector2.Lerp(from, to, (float)step / steps)));
    }

    private static SceneObject Stroller(string name, string[] presets)
    {
        float speed = presets[0] switch { "Grandpa" or "Gardener" => 0.9f, "Jogger" => 2.6f, _ => 1.5f };
        var dressing = new NPCRandomCustomizeSet { randomIDList = presets };
        var person = People.Undressed(name).With(dressing);
        dressing.DressAhead();
        return OnFoot(person, speed);
    }
}
