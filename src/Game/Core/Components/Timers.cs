/*
 * Two timers that act once per start. ToggleEventInTime adds up frame time and raises a signal,
 * while DisableAfter schedules a call that hides its object.
 */
namespace KORVEN.VYK;

/// <summary>Raises its event once, a while after each start.</summary>
public sealed class ToggleEventInTime : Component
{
    internal bool autoStart = true;
    internal float activeInTime = 3;

    private bool _isActive;
    private float _timeCount;

    public Signal onActiveInTime { get; } = new();

    public void SetActive(bool isActive)
    {
        _isActive = isActive;
        // Each start counts from zero, so a stopped timer cannot go on from where it was.
        if (isActive)
            _timeCount = 0;
    }

    protected override void OnEnable()
    {
        if (autoStart)
            SetActive(true);
    }

    protected override void OnFrame()
    {
        // After the signal the count stays at the limit or above, which keeps it from being raised
        // again until the next start.
        if (!_isActive || _timeCount >= activeInTime)
            return;
        _timeCount += Time.Delta;
        if (_timeCount >= activeInTime)
            onActiveInTime.Invoke();
    }
}

/// <summary>Hides its object a while after each time it is shown.</summary>
public sealed class DisableAfter : Component
{
    internal float _delay = 2;

    protected override void OnEnable() => CallLater(nameof(DisableAfter), _delay, SceneObject.Hide);

    /// <summary>
    /// Drops a pending hide, so that it cannot cut the next showing short: hidden at 1 second and
    /// shown again at 1.5, the object stays until 3.5, not 2.
    /// </summary>
    protected override void OnDisable() => CancelCalls();
}
