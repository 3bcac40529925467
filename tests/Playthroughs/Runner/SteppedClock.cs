namespace Nilowise.Playthroughs;

/// <summary>
/// A wall clock that moves with the frames, and goes on from where the previous run left it. Its timers go off when the frames
/// reach their time or when the real time does, whichever comes first, so that nothing waits for frames while none are played.
/// </summary>
internal sealed class SteppedClock(TimeSpan pause) : TimeProvider
{
    private const string Note = "clock";

    private static readonly DateTimeOffset FirstMorning = new(2027, 3, 1, 9, 0, 0, TimeSpan.Zero);

    private readonly DateTimeOffset _start = Notes.Recall(Note, FirstMorning) + pause;
    private readonly Lock _gate = new();
    private readonly List<SteppedTimer> _timers = [];
    private readonly List<SteppedTimer> _checked = [];

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public static void NoteTheEnd() => Notes.Remember(Note, Platform.Clock.GetUtcNow());

    public override DateTimeOffset GetUtcNow() => _start.AddSeconds(Time.UnscaledNow);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new SteppedTimer(this, callback, state);
        timer.Change(dueTime, period);
        return timer;
    }

    /// <summary>After each frame: sets off the timers whose time the frames have reached.</summary>
    public void Tick()
    {
        lock (_gate)
        {
            _checked.Clear();
            _checked.AddRange(_timers);
        }
        var now = GetUtcNow();
        foreach (var timer in _checked)
            timer.FireIfDue(now);
    }

    private void Track(SteppedTimer timer, bool isSet)
    {
        lock (_gate)
        {
            _timers.Remove(timer);
            if (isSet)
                _timers.Add(timer);
        }
    }

    private sealed class SteppedTimer : ITimer
    {
        private readonly SteppedClock _clock;
        private readonly TimerCallback _callback;
        private readonly object? _state;
        private readonly ITimer _real;
        private readonly Lock _gate = new();
        private DateTimeOffset? _due;
        private TimeSpan _period;

        public SteppedTimer(SteppedClock clock, TimerCallback callback, object? state)
        {
            (_clock, _callback, _state) = (clock, callback, state);
            _real = TimeProvider.System.CreateTimer(_ => FireIfDue(null), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (_gate)
                Set(dueTime == Timeout.InfiniteTimeSpan ? null : dueTime, period);
            return true;
        }

        /// <param name="now">The frames' time, or null when the real time is up.</param>
        public void FireIfDue(DateTimeOffset? now)
        {
            lock (_gate)
            {
                if (_due is not { } due || now < due)
                    return;
                Set(_period > TimeSpan.Zero && _period != Timeout.InfiniteTimeSpan ? _period : null, _period);
            }
            _callback(_state);
        }

        public void Dispose()
        {
            lock (_gate)
                Set(null, Timeout.InfiniteTimeSpan);
            _real.Dispose();
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }

        private void Set(TimeSpan? dueTime, TimeSpan period)
        {
            _period = period;
            _due = dueTime is { } wait ? _clock.GetUtcNow() + wait : null;
            _real.Change(dueTime ?? Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
            _clock.Track(this, _due is not null);
        }
    }
}
