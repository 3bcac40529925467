/*
 * Layers synthesised thuds, taps, whistles and air into short effects for movement, balls and
 * vehicles. Each field initialiser passes a recipe to Noise, Chime or Loop, which wraps it in a
 * clip, names the group after the field and has Keep add it to the list behind All. The recipe
 * runs when the clip calls its delegate: Clip makes a fresh Tape, the recipe adds layers to it,
 * and Finish applies the level and reverb. Renaming a field therefore renames its sound.
 */
using Nilowise.Content.Synth;
using static Nilowise.Content.Synth.Foley;
using static Nilowise.Content.Synth.Instruments;

namespace Nilowise.Content;

public static partial class Sfx
{
    public static readonly SoundGroup Footstep = Noise(0.1f, Faint, t => t.Add(Thud(0.07f, 150)).Add(Tap(0.05f, 1300), 0, 0.5f));
    public static readonly SoundGroup FootstepGrass = Noise(0.14f, Faint, t => t
        .Add(Thud(0.06f, 120), 0, 0.6f).Add(Tap(0.12f, 2600, 1800)));
    public static readonly SoundGroup Jump = Noise(0.25f, Soft, t => t.Add(Whistle(0.18f, 280, 420, 760).Fade(0, 0.12f)));
    public static readonly SoundGroup Land = Noise(0.2f, Soft, t => t.Add(Thud(0.15f, 95)).Add(Tap(0.09f, 900), 0, 0.4f));
    public static readonly SoundGroup Whoosh = Noise(0.45f, Soft, t => t.Add(Air(0.4f, 350, 1700, 600)));
    public static readonly SoundGroup Throw = Noise(0.28f, Soft, t => t.Add(Air(0.22f, 600, 2400)));
    public static readonly SoundGroup Boing = Noise(0.55f, Normal, t => t.Add(Spring(0.5f, 210)));
    public static readonly SoundGroup Fall = Noise(0.7f, Soft, t => t.Add(Whistle(0.6f, 1300, 800, 380)));
    public static readonly SoundGroup Bump = Noise(0.35f, Loud, t => t
        .Add(Thud(0.25f, 100)).Add(Drums.Knock(260), 0, 0.7f).Add(Tap(0.1f, 700), 0, 0.4f));
    public static readonly SoundGroup Crash = Noise(0.8f, Loud, t => t
        .Add(Thud(0.3f, 80)).Add(Tap(0.4f, 1400, 500), 0, 0.7f).Scatter(6, 0.4f, c => Metal(380 + 600 * c, 0.04f)));
    public static readonly SoundGroup Dizzy = Chime(1.1f, Soft, t => t
        .Tune(MusicBox, C6, "53535", 0.11f).Add(Whistle(0.7f, 700, 900, 650, 820, 600), 0, 0.4f));
    public static readonly SoundGroup Poof = Noise(0.4f, Normal, t => t.Add(Tap(0.35f, 1500, 400)).Add(Blip(0.1f, 260, 520), 0, 0.6f));

    public static readonly SoundGroup BallBounce = Noise(0.25f, Normal, t => t.Add(Thud(0.16f, 130)).Add(Metal(560, 0.03f), 0, 0.25f));
    public static readonly SoundGroup Kick = Noise(0.2f, Loud, t => t.Add(Thud(0.13f, 160)).Add(Tap(0.05f, 1400), 0, 0.6f));
    public static readonly SoundGroup Swish = Noise(0.4f, Normal, t => t.Add(Air(0.32f, 4200, 2200).Tremolo(32, 0.4f)));
    public static readonly SoundGroup Applause = Noise(2.2f, Normal, t => t.Scatter(110, 1, c => Tap(0.05f, 900 + 1500 * c)));

    /// <summary>
    /// Each tone lasts 0.83 s but has a 0.8 s half of the loop, so the first runs 0.03 s under the
    /// second, and the second ends 0.03 s past the 1.6 s seam.
    /// </summary>
    public static readonly SoundGroup Siren = Loop(1.6f, Soft, t => t
        .Add(Buzz(0.83f, 659).LowPass(1200)).Add(Buzz(0.83f, 523).LowPass(1200), 0.8f));
    /// <summary>
    /// The pitches begin and end at 480 so that the glide meets itself at the seam.
    /// </summary>
    public static readonly SoundGroup FireSiren = Loop(2.4f, Soft, t => t.Add(Whistle(2.43f, 480, 720, 850, 880, 760, 600, 480)));
    /// <summary>
    /// The two pitches share the same start times, 0 and 0.23, so they sound as a chord, twice.
    /// </summary>
    public static readonly SoundGroup Horn = Noise(0.55f, Normal, t => t
        .Repeat(Buzz(0.17f, 392), 0, 0.23f).Repeat(Buzz(0.17f, 494), 0, 0.23f));
    public static readonly SoundGroup Motor = Loop(1, Faint, t => t.Hum(62, 15).Hiss(350, 1, 0.25f));
    public static readonly SoundGroup Brake = Noise(0.5f, Soft, t => t
        .Add(Whistle(0.42f, 1350, 1250, 1000).Tremolo(45, 0.5f)).Add(Air(0.45f, 1800, 900), 0, 0.7f));
    /// <summary>
    /// Knocks at 0.1 and 0.6 stay 0.5 s apart across the seam too, as the next one falls at 1.1.
    /// </summary>
    public static readonly SoundGroup Wheels = Loop(1, Faint, t => t.Hiss(300, 1.5f).Repeat(Drums.Knock(520), 0.1f, 0.6f));
    public static readonly SoundGroup BicycleBell = Chime(1.2f, Normal, t => t.Repeat(Metal(2093, 0.2f), 0, 0.07f, 0.26f, 0.33f));
}
