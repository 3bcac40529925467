namespace Nilowise.Engine;

/// <summary>Finished sound at <see cref="AudioClip.SampleRate"/>, with the channels interleaved.</summary>
public sealed record Pcm(short[] Samples, int Channels)
{
    public int Frames => Samples.Length / Channels;
}

/// <summary>
/// A sound whose length is known at once and whose samples are made on a worker thread when first heard,
/// so a game without a sound device never synthesises anything.
/// </summary>
public sealed class AudioClip(string name, float length, Func<Pcm> synthesise) : IShared
{
    public const int SampleRate = 32000;

    /// <summary>The samples of a longer clip are held only by the voices that play it.</summary>
    private const float LongestKept = 8;

    private readonly WeakReference<Task<Pcm>?> _inUse = new(null);
    private Task<Pcm>? _kept;

    public string Name => name;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => length;

    /// <summary>Makes the samples afresh, on the calling thread.</summary>
    public Pcm Synthesise() => synthesise();

    internal Task<Pcm> Load()
    {
        if (_kept is not null)
            return _kept;
        if (!_inUse.TryGetTarget(out var samples))
            _inUse.SetTarget(samples = Task.Run(SynthesiseOrLog));
        if (length <= LongestKept)
            _kept = samples;
        return samples;
    }

    public override string ToString() => name;

    private Pcm SynthesiseOrLog()
    {
        var pcm = new Pcm([0], Channels: 1);
        Log.Guard(() => pcm = synthesise());
        return pcm;
    }
}
