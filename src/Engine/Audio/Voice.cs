namespace Nilowise.Engine;

public enum AudioBus
{
    Effects,
    Music,
}

/// <summary>One playing of a clip. The game's clock advances it; the mixer, when there is a device, follows.</summary>
public sealed class Voice
{
    internal Voice(AudioClip clip) => Clip = clip;

    public AudioClip Clip { get; }
    public AudioBus Bus { get; internal init; }
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    public bool IsPlaying => !IsStopped && (Loop || Time < Clip.Length);

    internal bool IsStopped { get; private set; }
    internal bool DucksMusic { get; init; }

    public void Stop() => IsStopped = true;

    internal void Advance(float seconds)
    {
        Time += seconds * Pitch;
        if (Loop)
            Time %= Clip.Length;
    }
}
