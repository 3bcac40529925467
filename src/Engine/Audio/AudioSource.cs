namespace Nilowise.Engine;

/// <summary>Plays a clip from an object. Hiding the object stops it; changes of volume, pitch and place are heard at once.</summary>
public sealed class AudioSource : Component
{
    [Transient] private Voice? _voice;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    /// <summary>Plays whenever the object is shown.</summary>
    public bool PlayOnEnable { get; set; }

    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public AudioBus Bus { get; set; }

    /// <summary>Fades between <see cref="Near"/> and <see cref="Far"/> from the listener, and comes from its side.</summary>
    public bool IsSpatial { get; set; }

    public float Near { get; set; } = Audio.Near;
    public float Far { get; set; } = Audio.Far;

    public bool IsPlaying => _voice is { IsPlaying: true };

    /// <summary>Plays from the start, cutting off what this source was playing. A hidden source stays silent.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;
        _voice = new Voice(Clip) { Bus = Bus };
        Steer(_voice);
        Audio.Start(_voice);
    }

    public void Stop()
    {
        _voice?.Stop();
        _voice = null;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnLateFrame()
    {
        if (_voice is { IsPlaying: true })
            Steer(_voice);
    }

    protected override void OnDisable() => Stop();

    private void Steer(Voice voice)
    {
        var (gain, pan) = IsSpatial ? Audio.Hear(Position, Near, Far) : (1, 0);
        (voice.Volume, voice.Pan, voice.Pitch, voice.Loop) = (Volume * gain, pan, Pitch, Loop);
    }
}
