/*
 * Drives the notification system through the shared NotificationContext, with the test class
 * itself acting as the platform shell and a clock that follows the game loop. A test fills in a
 * request object, raises its request flag and runs frames; results come back through the same
 * context or through the titles that Notify recorded. The base constructor has already started the
 * game's services by the time the clock and shell are replaced here.
 */
using KVSystem.Notification;

namespace Nilowise.Tests;

public sealed class NotificationTests : GameTest, IShell
{
    /// <summary>
    /// Holds each title offered to the desktop, even when Notify answers that no service took it.
    /// </summary>
    private readonly List<string> _onDesktop = [];
    private bool _hasService = true;

    public NotificationTests() => (Platform.Clock, Platform.Shell) = (new GameClock(), this);

    private static NotificationContext Context => ContextManager.GetContext<NotificationContext>();

    [Theory]
    [InlineData(NotificationPermissionStatus.Authorized, REQUEST_STATUS.SUCCESS)]
    [InlineData(NotificationPermissionStatus.Denied, REQUEST_STATUS.NONE)]
    public void The_permission_request_always_ends(NotificationPermissionStatus permission, REQUEST_STATUS ending)
    {
        // The permission must be in place before the request is raised, because the request reads
        // its outcome while the frames run.
        SystemManager.GetSystem<NotificationSystem>().Scheduler.Permission = permission;
        var request = Context.requestNotificationPermission;
        request.isRequest = true;
        // Waits for the end and not for success: a denied permission ends in NONE.
        RunUntil(() => !request.IsRunning, 0.2f);
        Assert.Equal((permission, ending), (request.permissionStatus, request.requestStatus));
    }

    [Fact]
    public void Notifications_fall_due_repeat_and_can_be_listed_and_cancelled()
    {
        Send("once", 2);
        Send("again", 3, repeats: true);
        Send("never", 4);
        (Context.cancelNotification.id, Context.cancelNotification.isRequest) = ("never", true);
        GameLoop.Run(1);
        Assert.Empty(_onDesktop);

        // About seven seconds have now passed: "once" fell due at 2, "again" at 3 and 6, and its
        // next turn at 9 is still ahead.
        GameLoop.Run(6);
        Assert.Equal(["once", "again", "again"], _onDesktop);
        // A delivered single notification leaves the schedule, while a repeating one stays listed.
        Assert.Equal(["again"], Listed());

        (Context.cancelNotification.id, Context.cancelNotification.isRequest) = ("", true);
        Frames(3);
        Assert.Empty(Listed());
    }

    [Fact]
    public void A_refused_notification_reports_its_error()
    {
        string? reported = null;
        // The handler has to be set first, since Send itself runs the frames in which the refusal
        // is reported.
        Context.localNotification.onError = error => reported = error;
        // A repeat every zero seconds would be due without end, so it is refused and not
        // scheduled.
        Send("storm", 0, repeats: true);
        Assert.Equal((REQUEST_STATUS.ERROR, reported), (Context.localNotification.sendingStatus, Context.localNotification.sendingError));
        Assert.Empty(Listed());
    }

    [Fact]
    public void Without_a_desktop_service_they_become_toasts_one_after_another_in_any_scene()
    {
        _hasService = false;
        Send("first", 1);
        Send("second", 1);
        Scenes.Load(VYKTitleController.SceneName);
        RunUntil(() => Shows("first"), 2);
        // Both fell due at nearly the same time, so "second" would already have pushed "first"
        // aside here if toasts did not wait their turn.
        GameLoop.Run(1.5f);
        Assert.True(Shows("first"));
        RunUntil(() => Shows("second"), 1);
    }

    bool IShell.Open(Uri address) => false;

    bool IShell.Notify(string title, string body)
    {
        _onDesktop.Add(title);
        return _hasService;
    }

    private static bool Shows(string text) => UserInterface.VisibleLabels.Any(label => label.Text == text);

    private static void Send(string id, int seconds, bool repeats = false)
    {
        // The id doubles as the title, so that schedule ids and recorded titles can be compared
        // with the same strings.
        var request = Context.localNotification;
        (request.notificationId, request.title, request.timeIntervalInSecond, request.isRepeat) = (id, id, seconds, repeats);
        request.isRequestSendNotification = true;
        Frames(4);
    }

    /// <summary>
    /// The request and its frames run at the call; only the projection to ids is deferred until the
    /// result is read.
    /// </summary>
    private static IEnumerable<string> Listed()
    {
        Context.getScheduleNotification.isRequest = true;
        Frames(4);
        return Context.getScheduleNotification.notificationSchedules.Select(scheduled => scheduled.id);
    }

    private sealed class GameClock : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch.AddSeconds(Time.UnscaledNow);
    }
}
