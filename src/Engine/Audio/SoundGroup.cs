namespace Nilowise.Engine;

/// <summary>A named sound effect: one or more takes, played in turn.</summary>
public sealed class SoundGroup(string name, params AudioClip[] clips) : IShared
{
    private int _plays;

    public string Name => name;

    public IReadOnlyList<AudioClip> Clips => clips;

    /// <summary>How far the pitch strays either way at each playing, so that repeats do not grate.</summary>
    public float PitchSpread { get; init; }

    public bool DucksMusic { get; init; }

    public static implicit operator AudioClip(SoundGroup group) => group.Clips[0];

    /// <summary>Plays it once, the same wherever the listener is. Fits a signal as it stands: <c>Sfx.Pop.Play</c>.</summary>
    public void Play() => Play(volume: 1);

    public void Play(float volume, float pitch = 1) => Start(volume, pitch, pan: 0);

    /// <summary>Plays it once from a place in the world; out of earshot, not at all.</summary>
    public void PlayAt(Vector3 position, float volume = 1, float pitch = 1)
    {
        var (gain, pan) = Audio.Hear(position, Audio.Near, Audio.Far);
        if (gain > 0)
            Start(volume * gain, pitch, pan);
    }

    public override string ToString() => name;

    private void Start(float volume, float pitch, float pan)
    {
        // Golden-angle steps sound like chance and leave the game's random numbers alone.
        var stray = PitchSpread * MathF.Sin(2.4f * _plays);
        var clip = clips[_plays++ % clips.Length];
        if (!Audio.StartedThisFrame(name))
            Audio.Start(new Voice(clip) { Volume = volume, Pitch = pitch * (1 + stray), Pan = pan, DucksMusic = DucksMusic });
    }
}
