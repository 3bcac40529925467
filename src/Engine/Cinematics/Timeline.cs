namespace Nilowise.Engine;

/// <summary>
/// A shot list. Every cue starts at the cursor, which only <see cref="At"/>, <see cref="Wait"/> and <see cref="Then"/> move, so
/// cues written one after another happen together. A timeline belongs to one director, and follows it into copies.
/// </summary>
public sealed partial class Timeline
{
    public float Cursor { get; private set; }

    /// <summary>To the end of the last cue, or to the furthest that the cursor was moved.</summary>
    public float Duration { get; private set; }

    /// <summary>In order of their start, and of writing among equals.</summary>
    internal List<Cue> Cues { get; } = [];

    internal TimelineDirector Director { get; set; } = null!;

    public Timeline At(float time)
    {
        Cursor = time;
        Duration = MathF.Max(Duration, time);
        return this;
    }

    public Timeline Wait(float seconds) => At(Cursor + seconds);

    /// <summary>Moves the cursor to where all the cues so far have ended, plus a pause.</summary>
    public Timeline Then(float pause = 0) => At(Duration + pause);

    public Timeline Call(Action action) => Over(0, _ => action());

    /// <summary>Calls <paramref name="apply"/> every frame with the eased share of the time, last with exactly 1.</summary>
    public Timeline Over(float seconds, Action<float> apply, Ease ease = Ease.Linear) => Add(new(Cursor, seconds, ease, null, apply));

    /// <summary>Like <see cref="Over"/>, and hands on what <paramref name="read"/> answered when the cue began.</summary>
    public Timeline From<T>(Func<T> read, float seconds, Action<T, float> apply, Ease ease = Ease.Linear)
    {
        T from = default!;
        return Add(new(Cursor, seconds, ease, () => from = read(), share => apply(from, share)));
    }

    private Timeline Add(Cue cue)
    {
        Cues.Insert(Cues.FindLastIndex(other => other.Start <= cue.Start) + 1, cue);
        Duration = MathF.Max(Duration, cue.End);
        return this;
    }

    internal sealed record Cue(float Start, float Seconds, Ease Ease, Action? Begin, Action<float> Apply)
    {
        public float End => Start + Seconds;
    }
}
