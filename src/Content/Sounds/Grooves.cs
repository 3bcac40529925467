/*
 * Holds the backing patterns as data: each Groove has a list of pitched parts, written as an
 * instrument, a pattern, a base note and a gain, and a list of drum parts without the base note.
 * Spaces divide a pattern into bars, and the characters of a bar share its time evenly, so parts
 * of one groove may use 1, 4, 8 or 16 steps. Digits are steps of the scale, with 8 an octave above
 * 1. In the two grooves in three, bars have 1, 3 or 6 steps; an apostrophe belongs to the digit
 * before it and takes no step.
 */
using Nilowise.Content.Synth;
using static Nilowise.Content.Synth.Drums;
using static Nilowise.Content.Synth.Instruments;

namespace Nilowise.Content;

/// <summary>The accompaniments that the songs share. Gains are beside a melody of 1.</summary>
public static class Grooves
{
    /// <summary>
    /// The three base notes keep the parts in layers, the bass an octave below Tenor. Moving one
    /// shifts each groove that builds on it.
    /// </summary>
    private const int Low = 36;
    private const int Tenor = 48;
    private const int Middle = 55;

    /// <summary>
    /// The bass pattern is two bars long while the drums repeat after one, so its second bar varies
    /// the first without touching the beat.
    /// </summary>
    public static readonly Groove Stroll = new(
        [new(Bass, "1--15-1- 1--.5-3-", Low, 0.7f), new(Ukulele, "x-xo-oxo", Middle, 0.22f, -0.45f)],
        [new(Kick, "x...x...", 0.5f), new(WoodBlock, "..x...x.", 0.13f, 0.3f, Fill: "..x..oxx"), new(Shaker, "xoxoxoxo", 0.07f, 0.5f)]);

    public static readonly Groove Breeze = new(
        [new(Bass, "1--15--5", Low, 0.62f), new(Piano, "1585.853", Tenor, 0.3f, -0.4f), new(Pad, "x-x-", Middle, 0.1f, 0.3f)],
        [new(Kick, "x..ox...", 0.36f), new(WoodBlock, "x..x..x. ..x..x..", 0.09f, 0.35f), new(Shaker, "xoxoxoxo", 0.06f, -0.5f)]);

    /// <summary>
    /// The cymbal has one hit and then seven bars of a single rest, so it marks the start of every
    /// eighth bar.
    /// </summary>
    public static readonly Groove Sunny = new(
        [new(Bass, "1-.15-1. 1-.15-35", Low, 0.72f), new(Ukulele, "x-xo-oxo", Middle, 0.22f, -0.45f), new(Pad, "x-x-", 60, 0.085f, 0.4f)],
        [
            new(Kick, "x..ox...", 0.6f), new(Clap, "..x...x.", 0.2f, 0.1f, Fill: "..x..xxx"), new(Shaker, "xoxoxoxo", 0.08f, 0.5f),
            new(Cymbal, "x . . . . . . .", 0.05f, -0.3f),
        ]);

    /// <summary>
    /// In the first bar the bass plays steps 1, 3, 5 and 7 and the piano fills 2, 4, 6 and 8, so
    /// the two interlock.
    /// </summary>
    public static readonly Groove Bounce = new(
        [new(Bass, "1.5.1.5. 1.5.1.35", Low, 0.75f), new(Piano, ".x.o.x.o", Middle, 0.2f, -0.4f)],
        [new(Kick, "x.x.", 0.52f), new(Snare, ".x.x", 0.17f, 0.1f, Fill: "..x.xoxx"), new(HiHat, ".x.x.x.x", 0.06f, 0.45f)]);

    /// <summary>
    /// The snare and its Fill both cut the bar into sixteen steps, over a kick in four. A character
    /// lost from either would shift all its hits.
    /// </summary>
    public static readonly Groove March = new(
        [new(Bass, "1-.15-.5 1-5-8-5-", Low, 0.72f), new(Brass, "..x...xo", Middle - 3, 0.15f, -0.4f)],
        [
            new(Kick, "x.x.", 0.58f), new(Snare, "x.oox.o.x.oox.oo", 0.15f, 0.2f, Fill: "x.oox.ooxoxoxxxx"),
            new(Cymbal, "x . . .", 0.05f, -0.3f),
        ]);

    /// <summary>
    /// The bass plays on all eight steps, with no rest or hold, which gives the drive; the marimba
    /// keeps the same eight but starts from a higher base note.
    /// </summary>
    public static readonly Groove Chase = new(
        [new(Bass, "11811585", Low, 0.62f), new(Piano, "x..x..x.", Middle, 0.22f, -0.4f), new(Marimba, "15851585", Tenor + 4, 0.2f, 0.45f)],
        [
            new(Kick, "x..xx...", 0.58f), new(Snare, ".x.x", 0.22f, 0.1f, Fill: "....x...x.xoxoxx"), new(HiHat, "xoxoxoxo", 0.07f, 0.45f),
            new(Cymbal, "x . . . . . . .", 0.055f, -0.3f),
        ]);

    /// <summary>
    /// The kick takes all four beats and the hi-hat only the steps between them, while the bass
    /// leaps between 1 and its octave.
    /// </summary>
    public static readonly Groove Disco = new(
        [new(Bass, "18181858", Low, 0.62f), new(Ukulele, "..x..o.x..x..o.o", 60, 0.22f, -0.45f), new(Pad, "x-x-", Middle, 0.1f, 0.4f)],
        [new(Kick, "xxxx", 0.72f), new(Clap, ".x.x", 0.26f, Fill: "..x.xxxx"), new(HiHat, ".x.x.x.x", 0.1f, 0.4f)]);

    /// <summary>Every beat plain and equal, for pressing in time.</summary>
    public static readonly Groove Pulse = new(
        [new(Bass, "1.1.1.1.", Low, 0.7f), new(Pad, "x-x-", Middle, 0.12f, 0.3f), new(Piano, "xoxo", Middle, 0.17f, -0.4f)],
        [new(Kick, "xxxx", 0.75f), new(WoodBlock, "xxxx", 0.2f, 0.15f)]);

    public static readonly Groove Tiptoe = new(
        [new(Bass, "1...5... 1...5.3.", Low, 0.72f), new(Ukulele, "..x...x. ..x..ox.", Middle, 0.24f, -0.4f)],
        [new(Kick, "x...", 0.35f), new(WoodBlock, "xoxo", 0.11f, 0.4f, Fill: "x.o.xoxo"), new(Shaker, ".o.x.o.x", 0.05f, -0.4f)]);

    /// <summary>The Thai circle dance: hand drums, and the small cymbals open and shut by turns.</summary>
    public static readonly Groove Ramwong = new(
        [new(Bass, "1--15-1-", Low, 0.68f), new(Ukulele, ".ox..oxo", Middle, 0.2f, -0.45f)],
        [
            new(LowDrum, "x...x.x.", 0.36f, -0.15f), new(HighDrum, "..xo.o..", 0.25f, 0.25f, Fill: "..xoxoxx"),
            new(Ching, "x.x.", 0.05f, 0.5f), new(Chap, ".x.x", 0.07f, 0.5f),
        ]);

    /// <summary>
    /// The first bar of the low drum is a single rest, so it is heard only in the last two of eight
    /// steps in every second bar.
    /// </summary>
    public static readonly Groove Island = new(
        [new(Bass, "1--3--5-", Low, 0.72f), new(Ukulele, ".x.xo.xo", Middle, 0.22f, -0.45f)],
        [
            new(Kick, "x.x.", 0.5f), new(HighDrum, "...x..xo", 0.2f, 0.35f, Fill: "x.xoxoxx"), new(LowDrum, ". ......xx", 0.2f),
            new(Shaker, "xooxxooxxooxxoox", 0.06f, -0.5f),
        ]);

    /// <summary>In three.</summary>
    public static readonly Groove Waltz = new(
        [new(Bass, "1-. 5-.", Low, 0.68f), new(Ukulele, ".xo", Middle, 0.25f, -0.4f), new(Pad, "x", Middle, 0.075f, 0.4f)],
        [new(Kick, "x..", 0.36f), new(Shaker, ".xo", 0.08f, 0.45f, Fill: "..xoxo")]);

    /// <summary>In three.</summary>
    public static readonly Groove Cradle = new(
        [new(Bass, "1", Low, 0.5f), new(Piano, "1583'85", Tenor - 2, 0.32f, -0.35f), new(Pad, "x", Middle, 0.11f, 0.35f)],
        [new(LowDrum, "o..", 0.2f), new(Shaker, ".oo", 0.06f, 0.45f), new(Ching, "x . . .", 0.035f, -0.4f)]);
}
