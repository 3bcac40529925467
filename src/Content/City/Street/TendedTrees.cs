/*
 * Plants the town's tended trees and gives each a fertiliser bar and a trigger. Every kind has
 * three ready models, healthy, withering and withered; Tree adds all three at the same spot with
 * the healthy one visible, and the trigger component gets them together with the bar. A tree's
 * index joins three lists, Kinds, Looks and TownPlaces.TendedTrees, so they must keep the same
 * order. Coming near and leaving are reported to the controller.
 */
namespace Nilowise.Content;

/// <summary>The eight trees that the town looks after. Each loses its green as its fertiliser runs low, and is bare when it runs out.</summary>
internal static class TendedTrees
{
    private const float Detail = 1.2f;
    private const float Reach = 1.9f;

    private static readonly Vector3 BarOffset = V(0, 3.6, 0);

    private static readonly Foliage Bare = new(Cocoa.Light(0.35f), Cocoa.Dark(0.1f));

    /// <summary>
    /// The shape is drawn anew with other foliage for each look. Apple and mango bear fruit just
    /// when given their own green, so the fruit is gone as soon as the tree withers.
    /// </summary>
    private static readonly (string Id, Action<Kit, Foliage> Shape, Foliage Green)[] Kinds =
    [
        ("oak", (k, f) => Trees.Broadleaf(k, f), Foliage.Fresh),
        ("cherry", (k, f) => Trees.Broadleaf(k, f), Foliage.Cherry),
        ("apple", (k, f) => Trees.Broadleaf(k, f, f == Foliage.Fresh ? Coral : null), Foliage.Fresh),
        ("poplar", Trees.Poplar, Foliage.Fresh),
        ("mango", (k, f) => Trees.Broadleaf(k, f, f == Foliage.Deep ? Sun.Mix(Orange, 0.3f) : null), Foliage.Deep),
        ("lilac", (k, f) => Trees.Broadleaf(k, f), Foliage.Lilac),
        ("golden_shower", (k, f) => Trees.Broadleaf(k, f), Foliage.Golden),
        ("cypress", Trees.Poplar, Foliage.Deep),
    ];

    /// <summary>By kind: healthy, withering and withered, each built once.</summary>
    private static readonly Model[][] Looks = Array.ConvertAll(Kinds, kind => new[]
    {
        new Model(k => kind.Shape(k, kind.Green), Detail),
        new Model(k => kind.Shape(k, Drying(kind.Green)), Detail),
        new Model(k => { using (k.Stretch(0.9, 0.86, 0.9)) kind.Shape(k, Bare); }, Detail),
    });

    public static IEnumerable<string> Ids => Kinds.Select(kind => kind.Id);

    /// <summary>
    /// Taking Mix as a straight blend, the top keeps 0.45 * 0.85, about 38 percent, of its own
    /// colour, and the underside 0.55 * 0.65, about 36 percent.
    /// </summary>
    private static Foliage Drying(Foliage green) => new(green.Top.Mix(Sun, 0.55f).Mix(Cocoa, 0.15f), green.Under.Mix(Orange, 0.45f).Mix(Cocoa, 0.35f));

    public static void AddTo(WorldScene world)
    {
        var bars = world.Hud.Bubbles;
        // The town needs a spot for each kind; with fewer, the index would run out of range and
        // building would fail.
        world.Add(new SceneObject("tended trees", Kinds.Select((kind, index) => Tree(index, TownPlaces.TendedTrees[index], bars, world.Controller))));
    }

    private static SceneObject Tree(int index, TownSpot spot, Widget bars, ScenarioController controller)
    {
        var looks = Looks[index];
        // Made before the rest because the bar follows it and the looks and the trigger become its
        // children.
        var root = spot.Put(new SceneObject(Kinds[index].Id, new NavObstacle { Radius = 0.4f }));
        var bar = bars.ActiveBar(Leaf, 120, Composting.SproutSticker).Named($"{Kinds[index].Id} fertiliser");
        bar.isAutoHide = true;
        // The bar lives on the screen, not in the tree, so it is tied to the root, 3.6 above it,
        // and hides along with it.
        bar.SceneObject.Add(new SnapUItoWorldObject { target = root, TargetOffset = BarOffset, IsHideWithTarget = true });
        var trigger = new TriggereEventTree
        {
            FilterTag = VYKConstant.PlayerTag, treeId = Kinds[index].Id, treeFertilizerBar = bar,
            healthy = root.Add(looks[0].Show("healthy")), withering = root.Add(looks[1].Show("withering").Hidden()),
            withered = root.Add(looks[2].Show("withered").Hidden()),
        };
        trigger.OnTriggerEnterCustom.AddListener(_ => controller.OnTriggerCityTreeEntered(trigger));
        trigger.OnTriggerExitCustom.AddListener(_ => controller.OnTriggerCityTreeExited(trigger));
        // The trigger goes on a child with its own ball of 1.9, well beyond the trunk's obstacle
        // of 0.4, so the child can reach the tree without touching it.
        root.Add(new SceneObject("reach", new SphereCollider { IsTrigger = true, Radius = Reach }, trigger));
        return root;
    }
}
