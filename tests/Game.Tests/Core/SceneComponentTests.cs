/*
 * Checks components that act over time or on the scene's geometry: flights, toggles, a timer, a
 * collider test and the hiding of walls before the camera. Each test places only the objects it
 * needs on the bare engine, without the game services that GameTest starts, and steps the loop to
 * moments just before and after a change.
 */
namespace Nilowise.Tests;

public sealed class SceneComponentTests : EngineTest
{
    [Fact]
    public void Flights_bow_out_and_end_exactly_at_their_goals()
    {
        var (start, goal) = (new Vector3(2, 0, 0), new Vector3(6, 0, 0));
        // The parent is shifted and scaled, so the results hold only if the flight works in world
        // coordinates.
        var curve = Scenes.Add(new SceneObject("parent").At(5, 5, 5).Scaled(2)).Add(new SceneObject("star")).Add(new KVUICurveToTarget());
        curve.Play(start, goal, Vector3.UnitY * 4, 1);
        var arc = Place(new Slerper { StartPos = start, EndPos = goal, Speed = 1 });
        GameLoop.Run(0.5f);
        // Halfway along a quadratic curve with its control point at start plus bend, (2,4,0): a
        // quarter of each end plus half of the control point gives (3,2,0).
        AssertNear(new(3, 2, 0), curve.Position);
        // The arc turns about a point one unit below the midpoint, (4,-1,0), at radius √5, so its
        // top lies at √5 - 1.
        AssertNear(new(4, MathF.Sqrt(5) - 1, 0), arc.Position);
        Assert.False(arc.IsReach);

        GameLoop.Run(0.6f);
        AssertNear(goal, curve.Position);
        AssertNear(goal, arc.Position);
        Assert.True(arc.IsReach);
    }

    [Fact]
    public void At_most_one_toggle_of_a_group_is_on()
    {
        ToggleActiveGameObject Toggle() => Place(new ToggleActiveGameObject { _activeGameObject = new SceneObject("menu").Hidden() });
        var (first, second) = (Toggle(), Toggle());
        Place(new ToggleActiveGameObjectGroupManager { toggleActiveGameObjectGroup = [first, second] });
        Frames();
        first.ToggleActive();
        second.ToggleActive();
        Assert.Equal((false, true), (first._activeGameObject.Active, second._activeGameObject.Active));
        // Switching the active one off must not bring the other back.
        second.ToggleActive();
        Assert.False(first._activeGameObject.Active || second._activeGameObject.Active);
    }

    [Fact]
    public void A_timer_fires_once_for_each_start()
    {
        int fired = 0;
        var timer = Place(new ToggleEventInTime { onActiveInTime = { () => fired++ } });
        GameLoop.Run(7);
        timer.SetActive(true);
        // The timer fired just once in the first seven seconds; after a restart it fires between
        // 2.9 and 3.1 seconds.
        GameLoop.Run(2.9f);
        Assert.Equal(1, fired);
        GameLoop.Run(0.2f);
        Assert.Equal(2, fired);
    }

    [Fact]
    public void A_point_is_within_a_collider_only_when_it_is_inside()
    {
        var box = Place(new BoxCollider { Size = new(4, 1, 1) });
        // The quarter turn lays the long side along Z, from 8 to 12, and leaves X from 29.5 to
        // 30.5. The second point would be inside only if the turn were ignored.
        box.SceneObject.At(30, 0, 10).Turned(90);
        Assert.True(KVMath.IsPointWithinCollider(box, new(30.3f, 0.2f, 11.7f)));
        Assert.False(KVMath.IsPointWithinCollider(box, new(31.7f, 0.2f, 10.3f)));
    }

    [Fact]
    public void A_wall_in_the_way_is_hidden_until_the_camera_turns_away()
    {
        var camera = Scenes.Add(new SceneObject("camera", new Camera()));
        var wall = new MeshRenderer(Kit.Build(k => k.Box(default, new(9, 9, 1), 0, Palette.Clay)));
        Scenes.Add(new SceneObject("wall", wall, new OcclusionObject()).At(0, 0, 5));
        var hider = Place(new AutoHideOccludeObject { hideDuration = 60 });
        Frames(3);
        Assert.Equal((false, 1), (wall.Enabled, hider.Count));

        // With sixty seconds the wall would stay hidden long after the camera turned; zero lets it
        // return at once.
        hider.hideDuration = 0;
        Frames();
        camera.Turned(180);
        Frames();
        Assert.Equal((true, 0), (wall.Enabled, hider.Count));
    }
}
