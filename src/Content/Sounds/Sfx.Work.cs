/*
 * Builds the sounds of phones, medicine, water, fire, cooking and building work. Noise gives a
 * group some pitch spread, Chime leaves its pitch alone, and Loop asks for a tape that loops. The
 * length passed in is the length of the tape, so the start times and durations inside a recipe
 * have to fit it, and in a loop they also have to make sense across the seam.
 */
using Nilowise.Content.Synth;
using static Nilowise.Content.Synth.Foley;
using static Nilowise.Content.Synth.Instruments;

namespace Nilowise.Content;

public static partial class Sfx
{
    /// <summary>
    /// Two tones at once, as on a real keypad, where 770 and 1336 Hz together are the key 5.
    /// </summary>
    public static readonly SoundGroup PhoneKey = Chime(0.16f, Soft, t => t.Add(Whistle(0.12f, 770)).Add(Whistle(0.12f, 1336), 0, 0.7f));
    /// <summary>
    /// Fourteen steps of 0.07 s take 0.98 s, and the rest of the 2.4 s is the pause between rings.
    /// </summary>
    public static readonly SoundGroup PhoneRing = Loop(2.4f, Soft, t => t.Tune(Marimba, C5, "868686..868686", 0.07f));
    /// <summary>
    /// One second of tone in a 2.5 s loop leaves 1.5 s of silence.
    /// </summary>
    public static readonly SoundGroup PhoneCalling = Loop(2.5f, Faint, t => t.Add(Whistle(1, 425)));
    public static readonly SoundGroup PhoneHangUp = Chime(0.7f, Soft, t => t.Repeat(Whistle(0.14f, 425), 0, 0.22f, 0.44f));
    /// <summary>
    /// Chime gives anything under 0.4 s the Dry reverb, and 0.39 falls just below that. At 0.4 the
    /// beat would get Hall. The second thud ends at 0.35, inside the tape.
    /// </summary>
    public static readonly SoundGroup Heartbeat = Chime(0.39f, Normal, t => t.Add(Thud(0.18f, 75)).Add(Thud(0.16f, 90), 0.19f, 0.7f));
    public static readonly SoundGroup MonitorBeep = Chime(0.2f, Soft, t => t.Add(Whistle(0.13f, 988)));
    public static readonly SoundGroup Press = Noise(0.2f, Normal, t => t.Add(Thud(0.16f, 110)).Add(Air(0.12f, 700, 400), 0, 0.3f));
    /// <summary>
    /// The note, seven semitones above C6, enters at 0.16, just after the whistle ends at 0.15.
    /// </summary>
    public static readonly SoundGroup Injection = Chime(0.9f, Normal, t => t
        .Add(Whistle(0.15f, 600, 1300), 0, 0.5f).Note(MusicBox, C6 + 7, 0.16f));
    public static readonly SoundGroup Heal = Chime(1.4f, Normal, t => t.Tune(MusicBox, C5, "13583'", 0.09f).Note(Pad, C5, 0, 0.6f, 0.5f));

    /// <summary>
    /// Bubble is passed as a method, so Scatter gives it the same varying value that the lambdas
    /// elsewhere call c.
    /// </summary>
    public static readonly SoundGroup Water = Loop(3, Soft, t => t.Hiss(2200, 0.7f).Hiss(600, 1, 0.5f).Scatter(50, 0.6f, Bubble));
    public static readonly SoundGroup Splash = Noise(0.7f, Normal, t => t.Add(Tap(0.55f, 1200, 3000, 1800)).Scatter(9, 0.5f, Bubble));
    public static readonly SoundGroup Drip = Noise(0.15f, Soft, t => t.Add(Bubble(0.4f)));
    public static readonly SoundGroup Pour = Noise(1, Soft, t => t.Add(Air(0.9f, 900, 1600), 0, 0.6f).Scatter(26, 1, Bubble));
    public static readonly SoundGroup Spray = Noise(0.5f, Soft, t => t.Add(Air(0.45f, 4500, 5200)));
    /// <summary>
    /// Larger values of c make longer, higher crackles: 0 gives 0.012 s at 1200, and 1 gives 0.027
    /// s at 3700.
    /// </summary>
    public static readonly SoundGroup Fire = Loop(4, Faint, t => t
        .Hiss(220, 0.8f).Scatter(70, 0.45f, c => Tap(0.012f + 0.015f * c, 1200 + 2500 * c)));
    public static readonly SoundGroup Ignite = Noise(0.7f, Normal, t => t.Add(Air(0.6f, 180, 800, 300)));
    public static readonly SoundGroup Steam = Noise(0.9f, Soft, t => t.Add(Tap(0.85f, 5200, 3000).Fade(0.04f, 0)));

    public static readonly SoundGroup Sizzle = Loop(2, Faint, t => t.Hiss(5000, 1).Scatter(90, 0.6f, c => Tap(0.012f, 2500 + 3500 * c)));
    public static readonly SoundGroup Fry = Noise(1.1f, Soft, t => t
        .Add(Tap(1.1f, 4800).Fade(0.03f, 0)).Scatter(30, 0.4f, c => Tap(0.012f, 2500 + 3500 * c)));
    public static readonly SoundGroup Chop = Noise(0.5f, Normal, t => t
        .Repeat(Drums.Knock(430).Add(Tap(0.04f, 2800), 0, 2), 0, 0.14f, 0.28f));
    public static readonly SoundGroup Plate = Noise(0.45f, Soft, t => t.Add(Metal(1750, 0.035f)).Add(Metal(2150, 0.06f), 0.06f, 0.6f));
    public static readonly SoundGroup OrderBell = Chime(1.4f, Normal, t => t.Add(Metal(1568, 0.28f)));
    /// <summary>
    /// Each bite is one finished sound, a fluttering tap with a faint thud, and Repeat places it
    /// three times. The tremolo comes before Add, so it leaves the thud alone.
    /// </summary>
    public static readonly SoundGroup Munch = Noise(0.75f, Normal, t => t
        .Repeat(Tap(0.13f, 2100, 900).Tremolo(70, 0.7f).Add(Thud(0.09f, 170), 0, 0.15f), 0, 0.23f, 0.46f));
    public static readonly SoundGroup Gulp = Noise(0.4f, Normal, t => t.Add(Blip(0.13f, 330, 170)).Add(Blip(0.14f, 200, 520), 0.14f));
    /// <summary>
    /// Strokes of 0.15 s alternate, rising at 0, 0.3 and 0.6 and falling at 0.15, 0.45 and 0.75, so
    /// each starts as the last one ends. They finish at 0.9 of 0.95 s.
    /// </summary>
    public static readonly SoundGroup Brush = Noise(0.95f, Soft, t => t
        .Repeat(Air(0.15f, 2600, 4200), 0, 0.3f, 0.6f).Repeat(Air(0.15f, 3400, 2200), 0.15f, 0.45f, 0.75f));
    public static readonly SoundGroup Splat = Noise(0.3f, Normal, t => t.Add(Tap(0.2f, 1700, 450)).Add(Blip(0.13f, 380, 130)));
    public static readonly SoundGroup Plop = Noise(0.2f, Normal, t => t.Add(Blip(0.14f, 520, 240, 620)));

    public static readonly SoundGroup Hammer = Noise(0.3f, Normal, t => t
        .Add(Drums.Knock(520)).Add(Metal(1480, 0.03f), 0, 0.4f).Add(Thud(0.09f, 150), 0, 0.6f));
    /// <summary>
    /// The push and pull strokes overlap by 0.01 s where a push gives way to a pull: the first push
    /// ends at 0.22 and its pull starts at 0.21.
    /// </summary>
    public static readonly SoundGroup Saw = Noise(0.9f, Soft, t => t
        .Repeat(Air(0.22f, 1300, 2200).Tremolo(75, 0.8f), 0, 0.42f).Repeat(Air(0.2f, 1700, 1000).Tremolo(60, 0.8f), 0.21f, 0.63f));
    /// <summary>
    /// The knocks are 0.25 s apart, also over the seam, from 0.8 to 1.05.
    /// </summary>
    public static readonly SoundGroup Crane = Loop(1, Faint, t => t.Hum(110, 8).Repeat(Drums.Knock(900), 0.05f, 0.3f, 0.55f, 0.8f));
    public static readonly SoundGroup Clank = Noise(0.6f, Normal, t => t.Add(Metal(310, 0.1f)).Add(Metal(437, 0.07f), 0.01f, 0.7f));
    public static readonly SoundGroup BlockLand = Noise(0.5f, Loud, t => t
        .Add(Thud(0.35f, 70)).Add(Drums.Knock(210), 0, 0.8f).Add(Tap(0.3f, 600, 300), 0, 0.35f));
    /// <summary>
    /// The order tells the story: air until 0.22, the knock at 0.2 as it dies, then a small click
    /// at 0.24.
    /// </summary>
    public static readonly SoundGroup Door = Noise(0.4f, Soft, t => t
        .Add(Air(0.22f, 400, 900), 0, 0.5f).Add(Drums.Knock(240), 0.2f).Add(Tap(0.03f, 2400), 0.24f, 0.4f));
    public static readonly SoundGroup Rustle = Noise(0.5f, Soft, t => t.Scatter(14, 1, c => Tap(0.07f, 2000 + 2500 * c)));
    public static readonly SoundGroup Dig = Noise(0.4f, Soft, t => t
        .Add(Tap(0.25f, 1600, 600).Tremolo(50, 0.5f)).Add(Thud(0.12f, 110), 0.02f, 0.7f));
    public static readonly SoundGroup Grow = Chime(1.2f, Normal, t => t
        .Add(Whistle(0.4f, 260, 380, 780), 0, 0.5f).Tune(Marimba, C5, "1358", 0.09f, 0.1f));
    public static readonly SoundGroup Charge = Noise(1, Soft, t => t.Add(Whistle(0.95f, 200, 380, 950).Tremolo(14, 0.6f)));
    public static readonly SoundGroup Beam = Noise(0.9f, Normal, t => t.Add(Buzz(0.8f, 620, 380, 300).Tremolo(24, 0.6f).Fade(0, 0.4f)));
    public static readonly SoundGroup Zap = Noise(0.25f, Normal, t => t.Add(Blip(0.22f, 1700, 600, 280)));
}
