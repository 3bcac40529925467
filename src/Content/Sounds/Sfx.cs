using System.Runtime.CompilerServices;
using Nilowise.Content.Synth;

namespace Nilowise.Content;

/// <summary>The shared sound effects, each a sound group named as its field. Pitched ones are in C, so they agree when they overlap.</summary>
public static partial class Sfx
{
    private const float Faint = 0.03f;
    private const float Soft = 0.075f;
    private const float Normal = 0.14f;
    private const float Loud = 0.19f;

    private const float Dry = 0.04f;
    private const float Hall = 0.25f;

    private const int C4 = 60;
    private const int C5 = 72;
    private const int C6 = 84;

    // Not an initialiser: those of a class's several files run in no fixed order.
    private static List<SoundGroup>? _all;

    public static IReadOnlyList<SoundGroup> All => _all!;

    /// <summary>A noise from the world, a little different in pitch each time.</summary>
    private static SoundGroup Noise(float seconds, float level, Action<Tape> play, [CallerMemberName] string name = "") =>
        Keep(new SoundGroup(name, Clip(name, seconds, level, Dry, play)) { PitchSpread = 0.06f });

    /// <summary>A signal or a few notes, always in tune.</summary>
    private static SoundGroup Chime(float seconds, float level, Action<Tape> play, [CallerMemberName] string name = "") =>
        Keep(new SoundGroup(name, Clip(name, seconds, level, seconds < 0.4f ? Dry : Hall, play)));

    /// <summary>A little tune that the music makes way for.</summary>
    private static SoundGroup Jingle(float seconds, Action<Tape> play, [CallerMemberName] string name = "") =>
        Keep(new SoundGroup(name, Clip(name, seconds, Loud, Hall, play)) { DucksMusic = true });

    /// <summary>Seamless, for an <see cref="AudioSource"/> that loops.</summary>
    private static SoundGroup Loop(float seconds, float level, Action<Tape> play, [CallerMemberName] string name = "") =>
        Keep(new SoundGroup(name, Clip(name, seconds, level, Dry, play, loops: true)));

    private static AudioClip Clip(string name, float seconds, float level, float reverb, Action<Tape> play, bool loops = false) =>
        new(name, seconds, () =>
        {
            var tape = new Tape(seconds, loops);
            play(tape);
            return tape.Finish(level, reverb);
        });

    private static SoundGroup Keep(SoundGroup group)
    {
        (_all ??= []).Add(group);
        return group;
    }
}
