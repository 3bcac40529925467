namespace Nilowise.Engine;

public readonly record struct PlayedSound(string Name, int Frame);

/// <summary>Everything that is sounding. It runs on the unscaled clock, with or without a sound device.</summary>
public static class Audio
{
    /// <summary>Within this distance of the listener a placed sound is at full volume; it reaches past the camera's subject.</summary>
    public const float Near = 16;

    /// <summary>Beyond this it is silent.</summary>
    public const float Far = 40;

    private const int HistoryLength = 512;
    private const float WidestPan = 0.6f;

    private static readonly List<Voice> Playing = [];
    private static readonly Queue<PlayedSound> Played = new(HistoryLength);

    static Audio() => GameLoop.Resetting += Reset;

    public static AudioMixer Mixer { get; private set; } = new();

    /// <summary>The ears, where they are not the main camera's.</summary>
    public static SceneObject? Listener { get; set; }

    public static IReadOnlyList<Voice> Voices => Playing;

    /// <summary>The latest sounds and music to start, oldest first.</summary>
    public static IReadOnlyCollection<PlayedSound> History => Played;

    internal static bool IsMusicDucked => Playing.Exists(static voice => voice.DucksMusic);

    /// <summary>Plays the sound group registered under the name.</summary>
    public static void Play(string group) => Assets.Load<SoundGroup>(group)?.Play();

    public static void PlayAt(string group, Vector3 position) => Assets.Load<SoundGroup>(group)?.PlayAt(position);

    public static bool WasPlayed(string name) => Played.Any(sound => sound.Name == name);

    internal static Voice Start(Voice voice)
    {
        if (Played.Count == HistoryLength)
            Played.Dequeue();
        Played.Enqueue(new PlayedSound(voice.Clip.Name, Time.Frame));
        Playing.Add(voice);
        Mixer.Add(voice);
        return voice;
    }

    /// <summary>Ten stars won at once should sound like one, not ten times as loud.</summary>
    internal static bool StartedThisFrame(string name)
    {
        foreach (var voice in Playing)
        {
            if (voice is { Time: 0, Bus: AudioBus.Effects, IsPlaying: true } && voice.Clip.Name == name)
                return true;
        }
        return false;
    }

    internal static (float Gain, float Pan) Hear(Vector3 position, float near, float far)
    {
        var ears = Listener.Exists() ? Listener : Camera.Main?.SceneObject;
        if (ears is null)
            return (1, 0);
        var offset = position - ears.Position;
        var closeness = Maths.InverseLerp(far, near, offset.Length());
        return (closeness * closeness, WidestPan * Vector3.Dot(offset, ears.Right) / Math.Max(offset.Length(), 1));
    }

    internal static void Step()
    {
        foreach (var voice in Playing)
            voice.Advance(Time.UnscaledDelta);
        Playing.RemoveAll(static voice => !voice.IsPlaying);
    }

    private static void Reset()
    {
        Playing.Clear();
        Played.Clear();
        Mixer = new AudioMixer();
        Listener = null;
    }
}
