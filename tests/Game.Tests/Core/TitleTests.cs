/*
 * Checks what the title scene waits for and stores before play begins. The scene is loaded through
 * LoadTitle, so permission status and preferences must be set before that call for the controller
 * to meet them at its start.
 */
using KVSystem.Notification;

namespace Nilowise.Tests;

public sealed class TitleTests : GameTest
{
    [Fact]
    public void Play_waits_for_the_permission_request()
    {
        var permission = ContextManager.GetContext<NotificationContext>().requestNotificationPermission;
        permission.requestStatus = REQUEST_STATUS.PROCESSING;
        var title = LoadTitle();
        GameLoop.Run(1);
        Assert.False(title._playButton.SceneObject.Active);

        // NONE is enough to release the button: the request has to end, not to succeed.
        permission.requestStatus = REQUEST_STATUS.NONE;
        RunUntil(() => title._playButton.SceneObject.Active, 1);
    }

    [Fact]
    public void Multiplayer_stores_its_command_at_once_and_locks_the_other_mode()
    {
        Preferences.SetInt("CmdPublicWorld", 1);
        var title = LoadTitle();
        title._selectModePanel.SceneObject.Show();
        title._playMultiplayer.Clicked.Invoke();
        // The value was 1 before and the fallback is -1, so 0 can come only from the click's own
        // write.
        Assert.Equal(0, Preferences.GetInt("CmdPublicWorld", -1));
        Assert.False(title._playStory.CanBeUsed);
    }

    [Fact]
    public void A_stored_language_that_the_game_lacks_is_asked_for_again()
    {
        Preferences.SetString("LANGUAGE", "th");
        LoadTitle();
        Assert.True(Scenes.Find<UISelectLanguage>()!.canvas!.SceneObject.IsShown);
    }

    private static VYKTitleController LoadTitle()
    {
        Scenes.Load(VYKTitleController.SceneName);
        // Gives the loaded scene two frames to start before its controller is looked up.
        Frames(2);
        return Scenes.Find<VYKTitleController>()!;
    }
}
