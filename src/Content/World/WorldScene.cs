namespace Nilowise.Content;

/// <summary>The town's master scene while it is being built. A feature joins it with one line in <see cref="Build"/>.</summary>
public sealed partial class WorldScene
{
    private readonly List<SceneObject> _roots = [];
    private readonly List<Action> _later = [];

    private WorldScene()
    {
        Player = Add(TownPlaces.Start.Put(PlayerAvatar.Build()));
        Controller._transition = Curtain.Transition();
        Add(new("ScenarioController", Controller, Controller._transition));
        Hud = new WorldHud(Controller);
        Add(Hud.Root);
    }

    public ScenarioController Controller { get; } = new();

    public SceneObject Player { get; }

    public WorldHud Hud { get; }

    public static void Register()
    {
        Assets.AddScene(ScenarioController.SceneName, Build);
        Assets.AddScene(GotStarController.SceneName, StarScene.Build);
        Catalogue.AddIconTemplate("icon_action_ride", () => WorldGlyphs.Wheelchair);
        Catalogue.AddIconTemplate("icon_action_stop_ride", () => WorldGlyphs.Walker);
    }

    /// <summary>Makes the object a root of the scene.</summary>
    public SceneObject Add(SceneObject root)
    {
        _roots.Add(root);
        return root;
    }

    /// <summary>
    /// For what is neither ground nor in the way but is slow to place: it is added once the walkable mesh has begun, as that
    /// waits for all the rest.
    /// </summary>
    public void AddLater(Action add) => _later.Add(add);

    private static SceneObject[] Build()
    {
        // The scenery takes longest, so it is made while the rest of the town is put together. The land is the first root after the
        // avatar's; the districts' meshes are kept, so that each streams in at once when it is wanted. Their layouts wait for the
        // planting, which waits for every footprint, so that wait is the scenery's too and not the rest's.
        var land = Task.Run(() => Spans.Time("town land", Town.Land));
        // Where litter may lie and people stroll follows from the walkable region: each is worked out as soon as that is known,
        // so that neither this scene nor the first district waits for it.
        var places = Task.WhenAll(Task.Run(() => TownPlaces.TrashPoints), Task.Run(() => TownPlaces.StrollPoints));
        var scenery = Task.Run(() =>
        {
            var models = Spans.Time("district layouts", () => Town.Districts.SelectMany(district => district.Models).Distinct().ToArray());
            using (Spans.Time("district meshes"))
                Parallel.ForEach(models, model => model.MakeMeshes());
        });
        var rest = Spans.Time("town parts");
        var world = new WorldScene();
        int landsAt = world._roots.Count;
        world.AddTown();
        world.AddCameras();
        world.AddCostumeChange();
        TownLife.AddTo(world);
        PoseScreen.AddTo(world);
        Givers.AddTo(world);
        FurnitureContent.AddTo(world);
        AccountsContent.AddTo(world);
        Pets.Companion.AddTo(world);
        rest.Dispose();
        // The walkable mesh needs only the ground and what stands on it, so it is begun before the scenery is done.
        Navigation.BeginGroundAhead([.. world._roots[..landsAt], TownLand.Walkable(), .. world._roots[landsAt..]]);
        world._later.ForEach(add => add());
        using (Spans.Time("wait land"))
            world._roots.Insert(landsAt, land.GetAwaiter().GetResult());
        using (Spans.Time("wait meshes"))
            scenery.GetAwaiter().GetResult();
        using (Spans.Time("wait places"))
            places.GetAwaiter().GetResult();
        return [.. world._roots];
    }

    private void AddTown()
    {
        Add(new("music", new SceneMusic { Playlist = Songs.Town }));
        Controller.cityWaypointsGroup = Add(new("waypoints"));
        Controller.trashesInCityGroup = Add(new("trash"));
        Controller.OnReady.Bind(Controller.LoadLastPlayerPosition);
        Add(new("districts", Town.Districts.Select(StreamingVolume)));
    }

    private SceneObject StreamingVolume(District district)
    {
        var volume = new LoadSubWorldByPlayer { playerPos = Player, bounds = district.StreamingBounds };
        Controller.OnReady.Bind(volume.Stream);
        Controller.OnWorldEnter.Bind(volume.Stream);
        return new(district.SceneName, volume);
    }
}
