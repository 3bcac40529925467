/*
 * Composes the looping music for the activities. Each song method writes one or two themes as a
 * line of chords and a line of melody, then lists the sections that play them, each with an
 * instrument, a groove and sometimes a second instrument. Loop reads the finished song's Seconds
 * and gives the clip its Perform method. Loop is called from the field rather than from the song
 * method because it names the playlist after its caller.
 */
using Nilowise.Content.Synth;
using static Nilowise.Content.Grooves;
using static Nilowise.Content.Synth.Instruments;

namespace Nilowise.Content;

public static partial class Songs
{
    /// <summary>A whistle while the crane works.</summary>
    public static readonly Playlist Build = Loop(BuildSong());

    private static Song BuildSong()
    {
        // Both strings have one group per bar, eight here. A melody bar has eight steps, where
        // marks such as # and b belong to the next digit and take no step. A hyphenated pair such
        // as II7-V7 shares one bar.
        var a = new Theme("I I IV I I vi II7-V7 I", "1-13556- 5-b331-.. 4-46889- 8-653-.. 1-13556- 8-986-3- #4-6-5-7- 8-5-1-..");
        var b = new Theme("IV IV I I II7 II7 V7 V7", "8.8.6-46 8-9-8-6- 5.5.3-13 5-6-5-.. 6.6.#4-2#4 6-8-9-8- 7-5-7-9- 5.5.5...");
        // Three sections of eight four-beat bars make 96 beats, about 50 s at 116 a minute.
        return new Song(65, 116, [a.On(Brass, Bounce), b.On(Marimba, March, Clarinet), a.On(Flute, Bounce, Brass)]) { Swing = 0.14f };
    }

    /// <summary>A Thai kitchen at lunch time, on five notes.</summary>
    public static readonly Playlist Chef = Loop(ChefSong());

    private static Song ChefSong()
    {
        // The melody keeps to 1, 2, 3, 5 and 6, with 8 and 9 as 1 and 2 an octave up. A 4 or 7
        // would break the scale, though the chords do contain them.
        var a = new Theme("I I vi vi IV I V I", "5653235- 8-653-5- 6865356- 3-216,--- 1-216-86 5-653-23 5-652-32 1-121--.");
        var b = new Theme("vi vi I I IV vi V V", "6---8-9- 3'-986--- 5---6-8- 8-653--- 6868986- 3535653- 2-356-53 2---5-..");
        return new Song(67, 132,
        [
            a.On(Ranat, Ramwong), b.On(Flute, Ramwong), a.On(Marimba, Island, Ukulele),
            b.On(Ranat, Ramwong, Flute),
        ]);
    }

    /// <summary>Two beats to each of the mission's 60 a minute, with the first beat at the very start.</summary>
    public static readonly Playlist Dance = Loop(DanceSong());

    private static Song DanceSong()
    {
        // The first step is a note, which puts the tune on the first beat. The closing 57 leads
        // into b, which follows a both times.
        var a = new Theme("vi ii V I vi ii V I", "6.6.8-63 4-6-9-.. 5.5.7-52 3-5-8-.. 6.6.8-93' 9-6-4-6- 7-.5-.9- 8---..57");
        var b = new Theme("IV V iii vi IV V I III7", "8--8-68- 9--9-79- 7--7-57- 8-7-6-.. 8--8-68- 9--9-79- 3'-9-8-5- #5-7-3-..");
        return new Song(65, 120, [a.On(Marimba, Disco), b.On(Brass, Disco, Brass), a.On(Ranat, Disco), b.On(Flute, Disco, MusicBox)]);
    }

    /// <summary>The brigade to the rescue.</summary>
    public static readonly Playlist Fire = Loop(FireSong());

    private static Song FireSong()
    {
        var a = new Theme("vi vi IV V vi vi IV-V vi", "6-.66-3- 6-8-3'--- 8-.88-6- 7-9-7-5- 6-.66-3- 6-8-3'-98 8-6-7-5- 6-----..");
        // The last two bars lead home: #5 is the third of III7, which pulls to the vi that opens
        // a.
        var b = new Theme("I V IV I IV I II7 III7", "5-.58-5- 7-.79--- 8-.86-4- 5---3--- 4-.46-8- 5-.58-3'- 9-8-6-#4- #5---7---");
        return new Song(64, 138,
        [
            a.On(Brass, Chase), b.On(Brass, March, Clarinet), a.On(Marimba, Chase, Brass),
            b.On(Flute, March, Brass),
        ]);
    }

    /// <summary>The ice-cream van's waltz.</summary>
    public static readonly Playlist Icecream = Loop(IcecreamSong());

    private static Song IcecreamSong()
    {
        // Bars have three steps here, one per beat, while the six-step bars in b move in half
        // beats.
        var a = new Theme("I I V7 V7 V7 V7 I I I I IV IV I V7 I I", "135 8-5 7-6 4-- 7,24 7-4 6-5 3-- 135 8-3' 9-8 6-- 583 427, 1-- 1..");
        var b = new Theme(
            "IV IV I I V7 V7 I I7 IV IV I VI7 ii V7 I V7",
            "6-6565 468 5-5#453 358 975 427, 135 b7-- 6-6565 469 8-5 3-5 469 7-9 853 25,7,");
        return new Song(70, 168,
        [
            a.On(MusicBox, Waltz), b.On(Flute, Waltz, MusicBox), a.On(Marimba, Waltz, Clarinet),
        ])
        { BeatsPerBar = 3 };
    }

    /// <summary>A mischievous germ, more silly than scary.</summary>
    public static readonly Playlist Virus = Loop(VirusSong());

    private static Song VirusSong()
    {
        // In the seventh bar 4 and 6 belong to IV, and 3 and #5 to III7, so the tune changes with
        // the chord halfway through.
        var a = new Theme(
            "vi vi ii III7 vi vi IV-III7 vi",
            "6,.1.3.#23 6.3.1-.. 2.4.6.#56 7.#5.3-.. 6,.1.3.#23 6.8.7.6. 4.6.3.#5. 6-3.6,...");
        var b = new Theme("ii vi III7 vi IV I ii III7", "9--6--4- 8--6--3- 7-#5-3-#57 8-7-6-.. 6-8-4-68 8-5-3-58 9-6-4-69 7#53#57-..");
        return new Song(67, 140, [a.On(Clarinet, Bounce), a.On(Marimba, Chase, Clarinet), b.On(Brass, Chase, Brass), a.On(Ranat, Chase)]);
    }
}
