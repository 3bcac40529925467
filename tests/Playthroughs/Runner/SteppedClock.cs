namespace Nilowise.Playthroughs;

/// <summary>A wall clock that moves with the frames, and goes on from where the previous run left it.</summary>
internal sealed class SteppedClock(TimeSpan pause) : TimeProvider
{
    private const string Note = "clock";

    private static readonly DateTimeOffset FirstMorning = new(2027, 3, 1, 9, 0, 0, TimeSpan.Zero);

    private readonly DateTimeOffset _start = Notes.Recall(Note, FirstMorning) + pause;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public static void NoteTheEnd() => Notes.Remember(Note, Platform.Clock.GetUtcNow());

    public override DateTimeOffset GetUtcNow() => _start.AddSeconds(Time.UnscaledNow);
}
