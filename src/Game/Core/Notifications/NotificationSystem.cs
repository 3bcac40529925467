/*
 * Polls the four records of the NotificationContext and carries out raised requests on its
 * NotificationScheduler. Execute picks up a request only if its flag is set and its previous run
 * is not still PROCESSING. Permission, sending and listing post their outcome through MainThread,
 * so a caller sees PROCESSING in between, while cancelling completes in the same call. Separately,
 * OnFrame lets the scheduler show whatever has fallen due.
 */
namespace KVSystem.Notification;

/// <summary>Serves the requests of the <see cref="NotificationContext"/>. Each but cancelling is answered on the next frame.</summary>
public sealed class NotificationSystem : Component, ISystem
{
    private NotificationContext? notificationContext;

    internal NotificationScheduler Scheduler { get; } = new();

    public void Execute()
    {
        // Requests raised before OnStart has fetched the context stay raised until a later call
        // finds it.
        if (notificationContext is not { } context)
            return;
        if (context.requestNotificationPermission is { isRequest: true, requestStatus: not REQUEST_STATUS.PROCESSING } permission)
            AskPermission(permission);
        // A flag raised during PROCESSING is not lost: it stays set and is served by the first
        // Execute after the answer.
        if (context.localNotification is { isRequestSendNotification: true, sendingStatus: not REQUEST_STATUS.PROCESSING } notification)
            Send(notification);
        if (context.getScheduleNotification is { isRequest: true, status: not REQUEST_STATUS.PROCESSING } listing)
            List(listing);
        // Comes after sending, so a send and a cancel of the same id served in one pass leave
        // nothing scheduled.
        if (context.cancelNotification is { isRequest: true, status: not REQUEST_STATUS.PROCESSING } cancellation)
            Cancel(cancellation);
    }

    // The context is made afresh for each run, so its records need no reset; one would drop a request made on the first frame.
    protected override void OnStart() => notificationContext = ContextManager.GetContext<NotificationContext>();

    protected override void OnFrame() => Scheduler.ShowDue();

    private void AskPermission(RequestNotificationPermission request)
    {
        (request.isRequest, request.permissionStatus) = (false, Scheduler.Permission);
        Log.Info($"NotificationSettings Permission status : {request.permissionStatus}");
        // A refusal never enters PROCESSING and leaves requestStatus as it was; callers learn of
        // it from permissionStatus.
        if (request.permissionStatus == NotificationPermissionStatus.Denied)
            return;
        request.requestStatus = REQUEST_STATUS.PROCESSING;
        MainThread.Post(() =>
        {
            Log.Info("Request for access finished.");
            Log.Info($"Notification access status: {request.permissionStatus}");
            (request.requestStatus, request.error) = (REQUEST_STATUS.SUCCESS, "");
        });
    }

    private void Send(LocalNotification request)
    {
        Log.Info($"Notification System Send Local:{request.notificationId},{request.title},{request.body},{request.timeIntervalInSecond}");
        (request.isRequestSendNotification, request.sendingStatus) = (false, REQUEST_STATUS.PROCESSING);
        // Scheduling happens at once and only its outcome is held back. For example, an interval
        // of 0 with isRepeat set gives an error text here, which the posted action turns into
        // ERROR.
        string? error = Scheduler.Schedule(new(request.notificationId, request.title, request.body), request.timeIntervalInSecond, request.isRepeat);
        MainThread.Post(() =>
        {
            (request.sendingStatus, request.sendingError) = (error is null ? REQUEST_STATUS.SUCCESS : REQUEST_STATUS.ERROR, error ?? "");
            Log.Info($"Request to schedule notification {(error is null ? "finished successfully." : $"failed with error. Error: {error}")}");
            // Called after the status and error are set, so a handler already finds ERROR in the
            // record.
            if (error is not null)
                request.onError?.Invoke(error);
        });
    }

    private void List(GetScheduleNotification request)
    {
        (request.isRequest, request.status) = (false, REQUEST_STATUS.PROCESSING);
        // The schedule is read when the action runs, not when it was asked for, so changes made in
        // between are included. The spread makes a new list, which later scheduling does not
        // alter.
        MainThread.Post(() =>
        {
            (request.status, request.error, request.notificationSchedules) = (REQUEST_STATUS.SUCCESS, "", [.. Scheduler.Scheduled]);
            Log.Info("Request for fetch scheduled notifications finished successfully.");
            Log.Info($"Total notifications scheduled: {request.notificationSchedules.Count}");
            Log.Info("Below are the notifications:");
            foreach (var (index, scheduled) in request.notificationSchedules.Index())
                Log.Info($"[{index}]: {scheduled}");
        });
    }

    private void Cancel(CancelNotification request)
    {
        // Also ends in SUCCESS when no entry has the id, as removing nothing is no error here.
        if (string.IsNullOrEmpty(request.id))
            Scheduler.CancelAll();
        else
            Scheduler.Cancel(request.id);
        (request.isRequest, request.status) = (false, REQUEST_STATUS.SUCCESS);
    }
}
