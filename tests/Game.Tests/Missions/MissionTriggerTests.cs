/*
 * Checks two small components on the bare engine, without loading a mission: the list and event
 * that triggers share statically, and the ready state of the tutorial panel. Frames are run after
 * each placing so that the components have started before they are used.
 */
namespace Nilowise.Tests;

public sealed class MissionTriggerTests : EngineTest
{
    [Fact]
    public void A_trigger_is_listed_and_announced_once_from_its_first_showing_until_it_is_destroyed()
    {
        var announced = new List<MissionTrigger>();
        MissionTrigger.OnTriggerActive.AddListener(announced.Add);
        var first = Place(new MissionTrigger(), "first");
        var second = Place(new MissionTrigger(), "second");
        Frames();
        // Hiding and showing again must neither drop the trigger from the list nor announce it a
        // second time.
        first.SceneObject.Hide();
        Frames();
        first.SceneObject.Show();
        Frames();
        Assert.Equal([first, second], MissionTrigger.ActiveTriggers);
        Assert.Equal([first, second], announced);

        first.SceneObject.Destroy();
        Frames();
        Assert.Equal([second], MissionTrigger.ActiveTriggers);
    }

    [Fact]
    public void The_tutorial_panel_is_ready_only_after_ready_is_pressed_since_it_was_last_shown()
    {
        var ready = new Button();
        var panel = Place(new UIMissionTutorial { _buttonReady = ready });
        Place(ready, "ready");
        Frames();
        Assert.False(panel.IsReady);
        ready.Clicked.Invoke();
        Assert.True(panel.IsReady);

        // Showing the panel again clears the earlier press, so that an old answer does not count
        // for the next practice.
        panel.SceneObject.Hide();
        panel.SceneObject.Show();
        Frames();
        Assert.False(panel.IsReady);
    }
}
