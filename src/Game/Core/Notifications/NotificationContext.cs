/*
 * Holds four request records through which callers and NotificationSystem exchange work without
 * calling each other. A caller fills in a record and raises its flag; the system, in its Execute,
 * lowers the flag, does the work and leaves the outcome in the status and result fields. Each
 * record is a single slot, so a second request written before the first is picked up replaces it.
 */
namespace KVSystem.Notification;

public enum NotificationPermissionStatus { NotDetermined, Denied, Authorized, Provisional }

/// <summary>Requests for the <see cref="NotificationSystem"/>: fill in a record, set its flag, and poll it.</summary>
public sealed class NotificationContext : DataAsset
{
    public const string Address = "Context/NotificationContext";

    public readonly RequestNotificationPermission requestNotificationPermission = new();
    public readonly LocalNotification localNotification = new();
    public readonly GetScheduleNotification getScheduleNotification = new();
    public readonly CancelNotification cancelNotification = new();
}

public sealed class RequestNotificationPermission
{
    public bool isRequest;
    public REQUEST_STATUS requestStatus;
    public string error = "";
    public NotificationPermissionStatus permissionStatus;

    /// <summary>
    /// The flag covers the wait until the system picks the request up, the status the wait for its
    /// answer.
    /// </summary>
    public bool IsRunning => isRequest || requestStatus == REQUEST_STATUS.PROCESSING;
}

public sealed class LocalNotification
{
    public bool isRequestSendNotification;
    public REQUEST_STATUS sendingStatus;
    public string sendingError = "";
    public string notificationId = "";
    public string title = "";
    public string body = "";
    /// <summary>
    /// Must be at least 1 when isRepeat is set and at least 0 otherwise; anything lower comes back
    /// as an error.
    /// </summary>
    public int timeIntervalInSecond;
    public bool isRepeat;
    public Action<string>? onError;
}

public sealed class GetScheduleNotification
{
    public bool isRequest;
    public REQUEST_STATUS status;
    public string error = "";
    public List<NotificationScheduleData> notificationSchedules = [];
}

public sealed record NotificationScheduleData(string id, string title, string body);

public sealed class CancelNotification
{
    public bool isRequest;
    public REQUEST_STATUS status;

    /// <summary>Empty cancels them all.</summary>
    public string id = "";
}
