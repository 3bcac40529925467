/*
 * Shapes vocal sounds for animals, people and germs, mostly by giving Say a string of letters, a
 * length and a run of pitches. The single effects go through Noise or Loop with one recipe each.
 * The four talking voices go through Speech instead, which makes several clips per group and
 * registers the group with Keep itself.
 */
using System.Runtime.CompilerServices;
using Nilowise.Content.Synth;
using static Nilowise.Content.Synth.Foley;
using static Nilowise.Content.Synth.Throat;

namespace Nilowise.Content;

public static partial class Sfx
{
    /// <summary>
    /// The tap is added to the voice before Repeat, so both barks carry it.
    /// </summary>
    public static readonly SoundGroup Bark = Noise(0.5f, Normal, t => t
        .Repeat(Say("uau", 0.14f, 330, 500, 280).Add(Tap(0.1f, 900), 0, 0.5f), 0, 0.23f));
    public static readonly SoundGroup Whine = Noise(0.8f, Soft, t => t
        .Add(Say("mim", 0.28f, 800, 1050, 850)).Add(Say("mim", 0.4f, 950, 1000, 680), 0.32f));
    public static readonly SoundGroup Pant = Noise(0.8f, Faint, t => t.Repeat(Air(0.11f, 1500, 1100), 0, 0.18f, 0.36f, 0.54f));
    public static readonly SoundGroup Meow = Noise(0.7f, Normal, t => t.Add(Say("miaau", 0.62f, 540, 760, 780, 660, 500)));
    /// <summary>
    /// The second breath starts at 0.65, 0.05 s after the first ends, and is over by 1.2 of the 1.3
    /// s.
    /// </summary>
    public static readonly SoundGroup Purr = Noise(1.3f, Soft, t => t
        .Add(Say("mum", 0.6f, 105, 112).Tremolo(25, 0.95f)).Add(Say("mum", 0.55f, 98, 92).Tremolo(22, 0.95f), 0.65f, 0.7f));
    public static readonly SoundGroup Squeak = Noise(0.35f, Soft, t => t
        .Add(Whistle(0.08f, 1300, 1900, 1600)).Add(Whistle(0.11f, 1400, 2150, 1800), 0.13f));
    public static readonly SoundGroup Sniff = Noise(0.4f, Faint, t => t.Repeat(Air(0.07f, 2400, 3600), 0, 0.11f, 0.22f));
    public static readonly SoundGroup Chirp = Noise(0.5f, Soft, t => t
        .Repeat(Whistle(0.07f, 2500, 3600, 3000), 0, 0.11f).Add(Whistle(0.16f, 3500, 2600, 3300, 2400), 0.24f));
    /// <summary>
    /// A third of Faint is a level of 0.01. The value c sets length and pitch together: 0 gives
    /// 0.08 s from 2400, and 1 gives 0.18 s from 3300.
    /// </summary>
    public static readonly SoundGroup Birdsong = Loop(7, Faint / 3, t => t
        .Scatter(16, 1, c => Whistle(0.08f + 0.1f * c, 2400 + 900 * c, 3700, 2900 - 500 * c)).Hiss(500, 0.6f, 0.08f));

    public static readonly SoundGroup Yay = Noise(0.55f, Normal, t => t.Add(Say("ieei", 0.48f, 340, 500, 540, 470)));
    public static readonly SoundGroup Cheer = Noise(1.5f, Normal, t => t
        .Scatter(10, 1, c => Say("ieei", 0.55f, 280 + 160 * c, 430 + 220 * c, 380 + 200 * c))
        .Scatter(35, 0.4f, c => Tap(0.05f, 900 + 1500 * c)));
    public static readonly SoundGroup Giggle = Noise(0.65f, Soft, t => t
        .Repeat(Say("ie", 0.08f, 580, 500), 0, 0.12f).Repeat(Say("ie", 0.08f, 510, 430), 0.25f, 0.38f));
    public static readonly SoundGroup Aww = Noise(0.65f, Soft, t => t.Add(Say("aou", 0.58f, 380, 350, 260)));
    public static readonly SoundGroup Ouch = Noise(0.35f, Normal, t => t.Add(Say("oui", 0.28f, 400, 540, 380)));
    public static readonly SoundGroup Hmm = Noise(0.55f, Soft, t => t.Add(Say("m", 0.48f, 240, 230, 330)));
    public static readonly SoundGroup Yum = Noise(0.6f, Soft, t => t.Add(Say("iamm", 0.52f, 290, 420, 380, 290)));
    public static readonly SoundGroup Cough = Noise(0.5f, Soft, t => t
        .Repeat(Tap(0.17f, 1000, 600).Add(Say("ao", 0.11f, 250, 190), 0.01f, 0.3f), 0, 0.22f));
    /// <summary>
    /// The breath in ends at 0.25, the burst runs from 0.32 to 0.46, and the voice enters at 0.38
    /// so that it overlaps the burst.
    /// </summary>
    public static readonly SoundGroup Sneeze = Noise(0.75f, Normal, t => t
        .Add(Say("a", 0.25f, 320, 440), 0, 0.5f).Add(Tap(0.14f, 3800), 0.32f).Add(Say("iu", 0.24f, 520, 320), 0.38f));
    public static readonly SoundGroup TummyRumble = Noise(0.8f, Soft, t => t.Add(Say("mum", 0.72f, 100, 150, 85, 120).Tremolo(17, 0.8f)));
    public static readonly SoundGroup GermLaugh = Noise(1.1f, Normal, t => t
        .Add(Say("mua", 0.24f, 170, 250)).Repeat(Say("a", 0.12f, 240, 195), 0.3f, 0.46f).Add(Say("aao", 0.34f, 220, 140), 0.63f));
    public static readonly SoundGroup GermGrowl = Noise(0.8f, Normal, t => t.Add(Say("uaou", 0.72f, 110, 160, 100).Tremolo(30, 0.7f)));

    public static readonly SoundGroup TalkChild = Speech(390);
    public static readonly SoundGroup TalkWoman = Speech(270);
    public static readonly SoundGroup TalkMan = Speech(155);
    public static readonly SoundGroup TalkElder = Speech(195);

    /// <summary>
    /// Makes a group of several clips, which Noise can't do as it takes one recipe. The field's
    /// name arrives through CallerMemberName and is passed on by hand, so the clips and their group
    /// share it.
    /// </summary>
    private static SoundGroup Speech(float hz, [CallerMemberName] string name = "")
    {
        const int Sentences = 4;
        // Numbering starts at the pitch, so 390 gives sentences 390 to 393 and 155 gives 155 to
        // 158. Voices less than 4 apart would share some numbers.
        var clips = Enumerable.Range((int)hz, Sentences).Select(sentence => Clip(name, 1, Soft, Dry, t => t.Babble(hz, sentence)));
        // Select is lazy, so the clips are created here, by the spread.
        return Keep(new SoundGroup(name, [.. clips]) { PitchSpread = 0.04f });
    }
}
