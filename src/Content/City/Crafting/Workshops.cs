/*
 * Places the craft tables and the material spawners in the town and connects them to the
 * controller, the waypoints and the panels. AddTo takes each table through Table for its body and
 * trigger, then adds a marker and a CraftPanel; the spawners follow through Spawner. The table id
 * ties trigger, waypoint and panel together, so it must be the same in all three. The remaining
 * methods only draw into a kit.
 */
namespace Nilowise.Content;

/// <summary>The two craft tables with their panels, and the four places where materials lie ready to be gathered.</summary>
internal static class Workshops
{
    private const float Detail = 1.5f;
    private const float TableReach = 1.5f, SpawnerReach = 1.4f;

    /// <summary>By place of <see cref="TownPlaces.CraftTables"/>: the table's id, its colour and its emblem.</summary>
    private static readonly (string Id, Ink Ink, Action<Kit> Emblem)[] Tables =
        [("garden_table", Leaf, Makings.FlowerPot), ("carpentry", Orange, Makings.Birdhouse)];

    /// <summary>By place of <see cref="TownPlaces.MaterialSpawners"/>: the spawner's id, its item, and how it looks while empty and while full.</summary>
    private static readonly (string Id, string ItemId, Ink Ink, Action<Kit> Ground, Action<Kit> Pile)[] Spawners =
    [
        ("log_pile", "wood", Orange, k => Mat(k, Orange), k => Heap(k, Makings.Log, 4)),
        ("stone_heap", "stone", Blue, k => Mat(k, Blue), k => Heap(k, Makings.Stone, 5)),
        ("flower_patch", "flower", Pink, Soil, Posies), ("shell_shore", "shell", Teal, SandPile, k => Heap(k, Makings.Seashell, 5)),
    ];

    /// <summary>
    /// The arrays in TownPlaces are read by the same index as the ones here, so each needs at least
    /// as many places as there are entries; a new entry without a place throws.
    /// </summary>
    public static void AddTo(WorldScene world, CityWaypointManager waypoints)
    {
        var tables = world.Add(new SceneObject("craft tables"));
        List<UIMapping> panels = [];
        for (int index = 0; index < Tables.Length; index++)
        {
            var (id, ink, emblem) = Tables[index];
            var table = tables.Add(TownPlaces.CraftTables[index].Put(Table(id, ink, emblem, world.Controller)));
            // The table is a fresh variable in each pass, so each handler marks its own table when
            // the controller becomes ready.
            world.Controller.OnReady.Bind(() => world.Controller.MarkAsSpeaker(table, TriggerEventCraftTable.CraftTableAction));
            var arrow = StreetTrash.Waypoint().At(0, 0, 0);
            table.Add(new SceneObject("marker", arrow).At(0, 0.9f, 0));
            waypoints.craftTableWaypoints[id] = arrow;
            // Keyed by the same id that the table's trigger carries in craftTableId.
            panels.Add(new(id, CraftPanel.Build(world, id, ink).SceneObject));
        }
        world.Add(new SceneObject("scene ui", new SceneUIManager { uIMappings = panels }));
        world.Add(new SceneObject("material spawners",
            Spawners.Select((spawner, index) => TownPlaces.MaterialSpawners[index].Put(Spawner(spawner, world.Controller._bubbleNPCGroup)))));
    }

    /// <summary>
    /// The trigger is made first because its own listeners pass it to the controller, and because
    /// the face above the bench is both its dotActiveAnimation and a child of the table.
    /// </summary>
    private static SceneObject Table(string id, Ink ink, Action<Kit> emblem, ScenarioController controller)
    {
        var trigger = new TriggerEventCraftTable { FilterTag = VYKConstant.PlayerTag, craftTableId = id };
        trigger.OnTriggerEnterCustom.AddListener(_ => controller.OnTriggerCraftTableEntered(trigger));
        trigger.OnTriggerExitCustom.AddListener(_ => controller.OnTriggerCraftTableExited(trigger));
        trigger.dotActiveAnimation = StreetTrash.Face("glad", Faces.Glad).At(0, 2.1f, 0);
        // The sphere's centre lies 0.6 in front of the bench, so with a radius of 1.5 it reaches
        // from -0.9 behind to 2.1 ahead, well past the obstacle's front at 0.4.
        return new SceneObject(id, new Model(k => Workbench(k, ink, emblem), Detail).Show(), new NavObstacle { Size = V(1.7, 1, 0.8) },
            new SceneObject("reach", new SphereCollider { IsTrigger = true, Radius = TableReach, Center = V(0, 0.5, 0.6) }, trigger),
            trigger.dotActiveAnimation);
    }

    /// <summary>While something lies ready, a bubble over it shows from afar what it is.</summary>
    private static SceneObject Spawner((string Id, string ItemId, Ink Ink, Action<Kit> Ground, Action<Kit> Pile) spawner, SceneObject bubbles)
    {
        // This one object is the bubble's target and the trigger's itemObject, so hiding it takes
        // the bubble along. The ground is a separate model and stays visible.
        var pile = new SceneObject("ready", Model.Of(spawner.Pile, Detail).Show());
        var bubble = Widgets.Template($"{spawner.Id} bubble").With(new SnapUItoWorldObject { target = pile, TargetOffset = V(0, 1.4, 0), IsHideWithTarget = true });
        // The drift moves an inner box between 10 and 18, since 14 + 4 * sin swings by 4 either
        // way. The outer widget is left to the component that follows the pile, so the two do not
        // set the same position.
        bubble.Box("Float", 0, 0).With(new Drift(static (it, time) => it.At(0, 14 + 4 * Sin(time * 3), 0)))
            .Bubble().Padded(6, 6).Image(new CandyArt(spawner.Ink.Light(0.45f), 22, Rim: 0), 72, 68).Icon(Crafts.IconOf(spawner.ItemId), 70).At(0, 3);
        bubbles.Add(bubble.SceneObject);
        var trigger = new TriggerEventCitySpawnedItem
        {
            FilterTag = VYKConstant.PlayerTag, itemSpawnerId = spawner.Id, itemId = spawner.ItemId, itemObject = pile, modelOf = Crafts.ModelOf,
        };
        // The obstacle's radius of 0.55 lies well inside the trigger's 1.4, so a player stopped by
        // the pile is still within reach.
        return new SceneObject(spawner.Id, Model.Of(spawner.Ground, Detail).Show(), pile, new NavObstacle { Radius = 0.55f },
            new SphereCollider { IsTrigger = true, Radius = SpawnerReach }, trigger);
    }

    /// <summary>A sturdy bench in its own colour, with tools on it and a round sign over it that shows what is made there.</summary>
    private static void Workbench(Kit k, Ink ink, Action<Kit> emblem)
    {
        var timber = Wood.Satin;
        // A box stands on the point it is given: the legs end at 0.62 where the ink-coloured frame
        // begins, and the frame ends at 0.62 + 0.16 = 0.78 where the top begins. Changing one
        // height means moving what rests on it.
        k.Box(V(0, 0.78, 0), V(1.6, 0.12, 0.75), 0.05, timber, Wood.Dark(0.2f));
        k.Box(V(0, 0.62, 0), V(1.5, 0.16, 0.68), 0.04, ink.Satin, ink.Dark(0.2f));
        foreach (int x in BothSides)
        {
            foreach (int z in BothSides)
                k.Box(V(x * 0.68, 0, z * 0.28), V(0.12, 0.62, 0.12), 0.04, Wood.Dark(0.3f));
        }
        k.Box(V(0, 0.18, 0), V(1.4, 0.05, 0.5), 0.02, Wood.Dark(0.15f));
        k.Box(V(0, 0.84, -0.3), V(1.6, 0.9, 0.08), 0.04, Cream, Sand);
        // Two rows of six: hole 7 has column 1 and row 1 by integer division, so it lands at X
        // -0.36 and Y 1.4. The board's front is at -0.26, and the holes lie 0.001 before it.
        foreach (int hole in Enumerable.Range(0, 12))
            k.Decal(V(-0.6 + hole % 6 * 0.24, 1.1 + hole / 6 * 0.3, -0.259), Outline.Oval(0.02, 0.02, 8), Clay);
        k.Capsule(V(-0.05, 0.87, 0.12), V(0.2, 0.87, 0.17), 0.025, Cocoa);
        k.Box(V(0.24, 0.84, 0.17), V(0.16, 0.07, 0.07), 0.02, Navy.Light(0.3f).Shiny);
        using (k.At(V(0.5, 0.86, -0.05), 20))
            k.Box(default, V(0.36, 0.03, 0.14), 0.01, Mist.Shiny);
        k.Box(V(0, 1.72, -0.3), V(1.7, 0.14, 0.14), 0.06, ink.Satin, ink.Dark(0.2f));
        using (k.At(V(-0.5, 0.84, 0.02), 20, scale: 1.7f))
            emblem(k);
    }

    private static void Heap(Kit k, Action<Kit> piece, int count)
    {
        for (int index = 0; index < count; index++)
        {
            // The first piece lies raised in the middle and the others lower around it at 0.28, so
            // a count of 4 gives one on top of three.
            var at = Around(index * 0.31, index == 0 ? 0 : 0.28, index == 0 ? 0.18 : 0.05);
            using (k.At(at, index * 67, scale: 2.4f))
                piece(k);
        }
    }

    /// <summary>A round mat in the material's colour, so that the place reads as one even when nothing lies on it.</summary>
    private static void Mat(Kit k, Ink ink)
    {
        // The discs shrink as they rise by 0.008 each, so every lower one shows as a border: 0.08
        // of white, then 0.17 of the stronger colour.
        k.Mark(V(0, 0.012, 0), Outline.Oval(0.85, 0.85, 32), White);
        k.Mark(V(0, 0.02, 0), Outline.Oval(0.77, 0.77, 32), ink.Light(0.2f));
        k.Mark(V(0, 0.028, 0), Outline.Oval(0.6, 0.6, 32), ink.Light(0.55f));
    }

    private static void Posies(Kit k)
    {
        using (k.At(default, scale: 2f))
            Plants.Flowers(k, Pink, Sun, Coral, Grape, White);
    }

    private static void Soil(Kit k)
    {
        Mat(k, Pink);
        k.Lathe(default, Cream, 0.05, 0.72, 0, 0.72, 0.16, 0, 0.16);
        // The dome peaks at 0.12 + 0.08 = 0.2, above the bed's closed top at 0.16, so the earth
        // shows as a mound.
        k.Dome(V(0, 0.12, 0), V(0.62, 0.08, 0.62), Cocoa.Light(0.15f));
    }

    private static void SandPile(Kit k)
    {
        Mat(k, Teal);
        // Starting 0.02 below the ground hides the edge of the sand under the mat.
        k.Dome(V(0, -0.02, 0), V(0.75, 0.14, 0.65), Sand.Light(0.2f), Sand);
        k.Lathe(V(0.55, 0, 0.35), Coral.Satin, 0.02, 0.1, 0, 0.13, 0.2, 0.12, 0.21);
        // The handle's ends at 0.43 and 0.67 are 0.12 either side of the bucket's axis, just
        // inside its wall of 0.13 at that height. Moving the bucket means moving all three points.
        k.Bend(V(0.43, 0.2, 0.35), V(0.55, 0.34, 0.35), V(0.67, 0.2, 0.35), 0.01, Sun);
    }
}
