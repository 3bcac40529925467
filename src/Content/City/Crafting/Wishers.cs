namespace Nilowise.Content;

/// <summary>Six people about the town who now and then wish for something made at a craft table, and show it in a bubble.</summary>
internal static class Wishers
{
    private const float Reach = 1.6f;
    private const float MarkerHeight = 0.7f;

    // Above the wish's bubble, which stays while a wrong gift is answered.
    private const float FaceHeight = 3.9f;

    /// <summary>By place of <see cref="TownPlaces.Wishers"/>: who they are, which is also their id in the town's table.</summary>
    public static readonly string[] People = ["Grandma", "Grandpa", "Teacher", "Bookworm", "Skater", "Ballerina"];

    public static void AddTo(WorldScene world, CityWaypointManager waypoints)
    {
        var wishes = Json.Read<CityContext>(Tables.Files("city").Single()).requestedItemNPCs;
        var view = new CityRequestedItemQuestViewControl { scenarioController = world.Controller, bubbleItemNeedPrefab = FoodBubbles.Template() };
        world.Add(new SceneObject("wishers", People.Select((person, index) =>
        {
            var pool = wishes.Find(wish => wish.npcId == person)?.itemIdPool ?? [];
            var markers = new CityWaypointsWithId();
            var root = TownPlaces.Wishers[index].Put(Wisher(person, pool, markers, view));
            waypoints.npcRequesterWaypoints[person] = markers;
            return root;
        })).With(view));
    }

    private static SceneObject Wisher(string id, List<string> pool, CityWaypointsWithId markers, CityRequestedItemQuestViewControl view)
    {
        var person = Content.People.Preset(id).With(new NavObstacle { Radius = 0.25f });
        var trigger = new TriggerNPCRequestedItemQuest
        {
            FilterTag = VYKConstant.PlayerTag, npcId = id, cityRequestedItemQuestViewControl = view,
            characterAnimationController = person.Require<VYKCharacterAnimationController>(),
            emojiFoloating = StreetTrash.Emoji(FaceHeight, 2.6f),
        };
        var holder = new SceneObject("markers").At(0, MarkerHeight, 0);
        foreach (string itemId in pool)
            markers.waypoints[itemId] = holder.Add(StreetTrash.Waypoint().Named(itemId).At(0, 0, 0));
        return new SceneObject($"{id} wisher", person, new SphereCollider { IsTrigger = true, Radius = Reach }, trigger,
            trigger.emojiFoloating.SceneObject, holder);
    }
}
