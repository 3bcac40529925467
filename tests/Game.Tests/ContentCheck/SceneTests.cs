/*
 * Loads every registered scene and spawns every template, checks the names in their components,
 * then lets frames pass so that faults in running code come out. Scenes without a camera, apart
 * from the boot and main scenes, are loaded on top of a ready town.
 */
namespace Nilowise.Tests.ContentCheck;

/// <summary>Everything registered comes to life. An exception, or a name that is asked for in vain, is a fault and fails the test.</summary>
public sealed class SceneTests : GameTest
{
    private const float RunSeconds = 2;

    public static TheoryData<string> SceneNames()
    {
        // The test runner asks for this data without a test instance, so content must be
        // registered here before the scene names can be listed.
        GameLoop.Reset();
        GameContent.Register();
        return [.. Assets.SceneNames];
    }

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void A_scene_runs_and_so_do_its_timelines(string name)
    {
        // One without a camera of its own is made to be added to the town.
        bool standsAlone = name is Main.BootScene or Main.SceneName || Assets.BuildScene(name)!.Any(root => root.GetInChildren<Camera>(true) is not null);
        if (!standsAlone)
            LoadTown();
        var load = Scenes.Load(name, standsAlone ? LoadMode.Single : LoadMode.Additive);
        RunUntil(() => load.IsDone);
        var components = Scenes.Loaded.Last(scene => scene.Name == name).Roots.SelectMany(root => root.GetAllInChildren<Component>(true)).ToArray();
        Name.AssertAllResolve(components.SelectMany(Name.In));

        GameLoop.Run(RunSeconds);
        // The components were listed before the scene ran, and some may be gone by now.
        foreach (var director in components.OfType<TimelineDirector>().Where(director => director.Exists()))
        {
            director.Play();
            // Jumping to the end reaches the whole timeline without waiting for its duration.
            director.SkipTo(director.Duration);
            director.Stop();
        }
    }

    [Fact]
    public void Every_template_can_be_spawned()
    {
        LoadTown();
        var canvas = Scenes.Add(Widgets.Screen("templates").SceneObject);
        foreach (var template in Assets.Addresses<SceneObject>().Select(Assets.Require<SceneObject>))
        {
            Name.AssertAllResolve(template.GetAllInChildren<Component>(includeHidden: true).SelectMany(Name.In));
            // Templates with a UIRect at their root go under a canvas, the others straight into
            // the scene.
            template.Spawn(template.Get<UIRect>() is null ? null : canvas);
        }
        Assert.All(Assets.Addresses<Sprite>(), address => Assets.Require<Sprite>(address));
        Frames(10);
    }

    private static void LoadTown()
    {
        Scenes.Load(ScenarioController.SceneName);
        RunUntil(() => Scenes.Find<ScenarioController>() is { IsReady: true });
    }
}
