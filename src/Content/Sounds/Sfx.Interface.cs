/*
 * Defines the sounds of the interface and the short jingles, each as a recipe that layers parts on
 * a track. Add places a finished sound at a time in seconds with a gain, Tune spreads a pattern
 * over equal steps, and Note sets a single pitch. The first number of each group is its length, so
 * parts with a later start or a longer tail must still fit inside. In a pattern a comma, an
 * apostrophe or a b changes a digit and takes no step of its own, which matters wherever another
 * part is timed to land on a note.
 */
using Nilowise.Content.Synth;
using static Nilowise.Content.Synth.Foley;
using static Nilowise.Content.Synth.Instruments;

namespace Nilowise.Content;

public static partial class Sfx
{
    public static readonly SoundGroup Click = Chime(0.12f, Soft, t => t.Add(Blip(0.07f, 700, 1100)).Add(Drums.Knock(1050), 0, 0.5f));
    /// <summary>
    /// The 8 starts at 2 × 0.075 = 0.15, just when the music box plays C6, the same pitch, so the
    /// two ring as one.
    /// </summary>
    public static readonly SoundGroup Correct = Chime(0.9f, Normal, t => t
        .Tune(Marimba, C5, "358", 0.075f).Note(MusicBox, C6, 0.15f, gain: 0.6f));
    public static readonly SoundGroup Fail = Chime(0.7f, Normal, t => t
        .Tune(Clarinet, C4, "b31-", 0.15f).Tune(Marimba, C4, "b31", 0.15f, gain: 0.6f));
    public static readonly SoundGroup Cancel = Chime(0.25f, Soft, t => t.Add(Blip(0.1f, 784, 740)).Add(Blip(0.16f, 523, 470), 0.07f));
    /// <summary>
    /// Rising blips for picking up; Drop answers with a falling one and a thud.
    /// </summary>
    public static readonly SoundGroup PickUp = Noise(0.28f, Normal, t => t
        .Add(Blip(0.12f, 380, 760)).Add(Blip(0.18f, 780, 1250), 0.07f, 0.7f));
    public static readonly SoundGroup Drop = Noise(0.32f, Normal, t => t.Add(Blip(0.16f, 620, 260), 0, 0.7f).Add(Thud(0.18f, 120), 0.09f));
    public static readonly SoundGroup Put = Noise(0.35f, Normal, t => t
        .Add(Drums.Knock(400)).Add(Thud(0.1f, 160), 0, 0.6f).Note(Marimba, C5 + 7, 0.07f, gain: 0.6f));

    public static readonly SoundGroup Hover = Chime(0.06f, Faint, t => t.Add(Blip(0.05f, 1320)));
    /// <summary>
    /// Air and blip both sweep upwards here and downwards in Close, so the pair is heard as
    /// opposites. Change them together.
    /// </summary>
    public static readonly SoundGroup Open = Chime(0.3f, Soft, t => t
        .Add(Air(0.18f, 600, 2200), 0, 0.4f).Add(Blip(0.16f, 523, 800), 0.08f));
    public static readonly SoundGroup Close = Chime(0.3f, Soft, t => t
        .Add(Air(0.18f, 2000, 600), 0, 0.4f).Add(Blip(0.16f, 600, 390), 0.08f));
    public static readonly SoundGroup Page = Noise(0.25f, Soft, t => t.Add(Air(0.18f, 1500, 3800)).Add(Tap(0.05f, 2000), 0.15f, 0.5f));
    public static readonly SoundGroup Pop = Noise(0.12f, Normal, t => t.Add(Blip(0.08f, 350, 1300)));
    public static readonly SoundGroup Tick = Chime(0.1f, Soft, t => t.Add(Drums.Knock(1400)));
    public static readonly SoundGroup Notice = Chime(1, Soft, t => t.Tune(MusicBox, C5, "58", 0.11f));
    public static readonly SoundGroup Warning = Chime(0.8f, Normal, t => t.Tune(Marimba, C5, "6464", 0.11f));
    public static readonly SoundGroup Locked = Noise(0.3f, Soft, t => t.Add(Drums.Knock(310)).Add(Drums.Knock(270), 0.11f));
    public static readonly SoundGroup Shutter = Chime(0.25f, Normal, t => t
        .Add(Tap(0.035f, 3200)).Add(Drums.Knock(700), 0, 0.4f).Add(Tap(0.07f, 2000), 0.085f));
    public static readonly SoundGroup Dress = Chime(0.8f, Soft, t => t
        .Add(Air(0.2f, 900, 3000), 0, 0.7f).Tune(MusicBox, C6, "35", 0.06f, 0.12f));

    public static readonly SoundGroup Sparkle = Chime(1.1f, Soft, t => t.Tune(MusicBox, C6, "135689", 0.045f));
    public static readonly SoundGroup Star = Chime(0.7f, Normal, t => t.Tune(MusicBox, C6, "15", 0.06f));
    /// <summary>
    /// The three star sounds climb one chord: the music box has C6 here, four semitones more in
    /// StarTwo, and 5 and 8 in StarThree. The comma takes no step, so the 1 falls at 0.06 along
    /// with the C6.
    /// </summary>
    public static readonly SoundGroup StarOne = Chime(1.1f, Normal, t => t.Tune(Marimba, C5, "5,1", 0.06f).Note(MusicBox, C6, 0.06f));
    public static readonly SoundGroup StarTwo = Chime(1.1f, Normal, t => t.Tune(Marimba, C5, "13", 0.06f).Note(MusicBox, C6 + 4, 0.06f));
    public static readonly SoundGroup StarThree = Chime(1.4f, Loud, t => t
        .Tune(Marimba, C5, "35", 0.06f).Tune(MusicBox, C6, "58", 0.08f, 0.06f));
    public static readonly SoundGroup Diamond = Chime(1, Normal, t => t.Tune(MusicBox, C6, "5953'", 0.05f));
    /// <summary>
    /// The 6 starts at 0.05 + 0.12 = 0.17, and the music box doubles it there an octave higher.
    /// </summary>
    public static readonly SoundGroup Heart = Chime(0.9f, Normal, t => t
        .Add(Blip(0.14f, 330, 520)).Tune(Piano, C5, "36-", 0.12f, 0.05f).Note(MusicBox, C6 + 9, 0.17f, gain: 0.3f));
    public static readonly SoundGroup HeartLost = Chime(0.7f, Normal, t => t.Tune(Piano, C4, "863-", 0.1f));
    public static readonly SoundGroup Purchase = Chime(1.1f, Normal, t => t
        .Add(Tap(0.06f, 2500)).Add(Metal(1568, 0.06f), 0.05f, 0.6f).Add(Metal(2093, 0.2f), 0.14f));
    public static readonly SoundGroup Unlock = Chime(1.3f, Normal, t => t.Add(Drums.Knock(800)).Tune(MusicBox, C5, "1583'", 0.08f, 0.1f));
    /// <summary>
    /// The whistle at 523.3 Hz is the C5 of the marimba. Go answers an octave higher and almost
    /// three times as long, so a change of pitch has to be made in both.
    /// </summary>
    public static readonly SoundGroup Countdown = Chime(0.5f, Normal, t => t.Add(Whistle(0.16f, 523.3f), 0, 0.6f).Note(Marimba, C5));
    /// <summary>
    /// At 0.015 a step the three notes start within 0.03 seconds and sound as one struck chord.
    /// </summary>
    public static readonly SoundGroup Go = Chime(1.1f, Loud, t => t
        .Add(Whistle(0.45f, 1046.5f), 0, 0.6f).Tune(Marimba, C5, "358", 0.015f).Add(Drums.Cymbal(), 0, 0.15f));
    /// <summary>
    /// Two trilled whistle blasts, a short one and then a long one at 0.2, after a gap of 0.06.
    /// </summary>
    public static readonly SoundGroup TimeUp = Chime(1, Normal, t => t
        .Add(Whistle(0.14f, 1900, 2050).Tremolo(36, 0.6f)).Add(Whistle(0.45f, 2000, 2080, 1950).Tremolo(36, 0.6f), 0.2f));

    /// <summary>
    /// All three long lines have 13 steps of 0.12. The top 8 is the eighth step, so it starts at 7
    /// × 0.12 = 0.84, where the cymbal is set. A new step length means moving the cymbal and the
    /// music box too.
    /// </summary>
    public static readonly SoundGroup Win = Jingle(2.8f, t => t
        .Tune(Brass, C5, "5,135-358-----", 0.12f).Tune(Brass, C4, "3583'-83'5'-----", 0.12f, gain: 0.5f)
        .Tune(Bass, C4 - 24, "1--5---1-----", 0.12f).Tune(MusicBox, C6, "1358", 0.07f, 0.9f, 0.5f).Add(Drums.Cymbal(), 0.84f, 0.25f));
    /// <summary>
    /// Three lines of 11 steps at 0.16 move together and end on a held note after 1.76 seconds.
    /// </summary>
    public static readonly SoundGroup TryAgain = Jingle(2.6f, t => t
        .Tune(Flute, C5, "5-3-2-35---", 0.16f, gain: 0.7f).Tune(Piano, C4, "3-1-4-53---", 0.16f, gain: 0.6f)
        .Tune(Bass, C4 - 24, "6---5--8---", 0.16f, gain: 0.7f));
    /// <summary>
    /// Nine marimba notes at 0.07 take 0.63 seconds, which is when both brass notes and the cymbal
    /// come in.
    /// </summary>
    public static readonly SoundGroup LevelUp = Jingle(2.4f, t => t
        .Tune(Marimba, C5, "135246357", 0.07f).Tune(Brass, C5, "8-----", 0.12f, 0.63f).Tune(Brass, C5, "3-----", 0.12f, 0.63f, 0.6f)
        .Tune(MusicBox, C6, "1358", 0.08f, 0.7f, 0.6f).Add(Drums.Cymbal(), 0.63f, 0.2f));
    /// <summary>
    /// The five notes of the run fill 0.35 seconds, so the closing C6 and the ching follow without
    /// a gap.
    /// </summary>
    public static readonly SoundGroup Reward = Jingle(1.8f, t => t
        .Tune(Ranat, C5, "12356", 0.07f).Note(Ranat, C6, 0.35f, 0.7f).Add(Drums.Ching(), 0.35f, 0.25f));
    /// <summary>
    /// The brass 8 and the marimba 3 are both the fifth step, at 0.4, and the kick lands with them.
    /// </summary>
    public static readonly SoundGroup MissionStart = Jingle(1.5f, t => t
        .Tune(Brass, C4, "5.558---", 0.1f).Tune(Marimba, C5, "2.223", 0.1f, gain: 0.6f).Add(Drums.Kick(), 0.4f));
}
