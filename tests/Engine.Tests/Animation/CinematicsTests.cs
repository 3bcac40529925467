/*
 * Checks timelines that move scene objects and a camera brain that picks, blends and follows
 * virtual cameras. Each test places its objects, lets game time pass and compares poses with
 * values worked out from the durations. Linear easing keeps those values simple: half the time
 * gives half the way.
 */
namespace Nilowise.Tests;

public class CinematicsTests : EngineTest
{
    /// <summary>
    /// Two moves of one second each, so the timeline is 2 seconds long. The sign is shown along
    /// with the second move, from second 1.
    /// </summary>
    private static TimelineDirector Errand()
    {
        var cart = new SceneObject("cart");
        var sign = new SceneObject("sign").Hidden();
        var timeline = new Timeline()
            .Move(cart, new(4, 0, 0), 1, Ease.Linear)
            .Then().Move(cart, new(4, 0, 4), 1, Ease.Linear).Show(sign);
        return new SceneObject("errand", cart, sign).Add(new TimelineDirector(timeline));
    }

    private static VirtualCamera CameraAt(float x, int priority = 10)
    {
        var camera = Place(new VirtualCamera { Priority = priority });
        camera.Position = new(x, 0, 0);
        return camera;
    }

    [Fact]
    public void A_copied_timeline_moves_its_own_objects_holds_at_speed_zero_and_at_its_end_and_replays()
    {
        var template = Errand();
        var director = template.Spawn();
        var cart = director.SceneObject.Child("cart")!;
        director.Play();
        GameLoop.Run(0.5f);
        director.Speed = 0;
        GameLoop.Run(1);
        AssertNear(new(2, 0, 0), cart.Position);

        director.Speed = 2;
        GameLoop.Run(3);
        // From 0.5, three seconds at double speed would lead to 6.5, but time stops at the length
        // of 2.
        Assert.Equal((2, false), (director.Time, director.IsPlaying));
        AssertNear(new(4, 0, 4), cart.Position);
        AssertNear(default, template.SceneObject.Child("cart")!.Position);

        director.Play();
        // Playing again from the start takes back what the first run did, so the sign is hidden
        // once more.
        Assert.False(director.SceneObject.Child("sign")!.Active);
        director.SkipTo(1.5f);
        AssertNear(new(4, 0, 2), cart.Position);
    }

    [Fact]
    public void The_brain_blends_to_the_latest_of_the_highest_and_back_without_a_jump()
    {
        var brain = Place(new CameraBrain { DefaultBlend = new(1, Ease.Linear) });
        CameraAt(0);
        CameraAt(-50, priority: 1);
        Frames();
        var near = CameraAt(10);
        GameLoop.Run(0.5f);
        // The camera at -50 was placed later than the one at 0, but its lower priority keeps it
        // out of the choice. Half of the one-second blend from 0 to 10 gives 5.
        AssertNear(new(5, 0, 0), brain.Position);

        near.SceneObject.Hide();
        GameLoop.Run(0.5f);
        // The way back begins at the blended 5, not at 10, so half a second later the view is at
        // 2.5.
        AssertNear(new(2.5f, 0, 0), brain.Position);
    }

    [Fact]
    public void A_timeline_keeps_the_view_until_it_is_hidden()
    {
        var brain = Place(new CameraBrain());
        var game = CameraAt(0, priority: 99);
        var shot = CameraAt(7);
        shot.SceneObject.Hide();
        Frames();
        var director = Place(new TimelineDirector(new Timeline().Cut(shot).Wait(0.1f)) { PlaysWhenShown = true });
        Frames();
        AssertNear(new(7, 0, 0), brain.Position);
        GameLoop.Run(1);
        // The timeline ended after 0.1 seconds, yet its shot still wins over priority 99. Hiding
        // the director is what gives the view back.
        Assert.Same(shot, brain.Live);

        director.SceneObject.Hide();
        Frames();
        Assert.Same(game, brain.Live);
    }

    [Fact]
    public void A_camera_trails_a_walker_but_not_a_warp()
    {
        var brain = Place(new CameraBrain());
        var walker = Scenes.Add(new SceneObject("walker"));
        Place(new VirtualCamera { Follow = walker, LookAt = walker, FollowOffset = new(0, 0, -5), Damping = 0.5f, Roll = 15 });
        Frames();
        walker.At(1, 0, 0);
        Frames();
        // Damping lets the camera cover just a small part of the one-unit step in a frame, whereas
        // the jump to 100 below is matched at once.
        Assert.InRange(brain.Position.X, 0.01f, 0.1f);
        walker.At(100, 0, 0);
        Frames();
        AssertNear(new(100, 0, -5), brain.Position);
        AssertNear(new(0, 0, 15), brain.SceneObject.Euler, 0.01f);
    }
}
