/*
 * Composes the looping music for the emergency and hospital scenes. Song methods return a Song
 * built from themes, a base note, a tempo and an ordered list of sections, and the field
 * initialisers pass it to Loop. Each theme has eight bars of four beats, so a section is 32 beats
 * and its length in seconds is 32 times 60 over the tempo. Chords and melody are matched bar by
 * bar, so adding a bar to one means adding it to the other.
 */
using Nilowise.Content.Synth;
using static Nilowise.Content.Grooves;
using static Nilowise.Content.Synth.Instruments;

namespace Nilowise.Content;

public static partial class Songs
{
    /// <summary>A hurry, with the siren in the tune.</summary>
    public static readonly Playlist Ambulance = Loop(AmbulanceSong());

    private static Song AmbulanceSong()
    {
        // The siren is the swing between 8 and 5 in the first and fifth bars, and between 8 and 6
        // in the third.
        var a = new Theme("I I IV V I vi IV-V I", "8-5-8-5- 3458-5-. 8-6-8-6- 5679-7-. 8-5-8-5- 6783'-8-. 6-8-7-9- 8---..5.");
        var b = new Theme("vi IV I V vi IV II7 V", "6--3--67 8--6--4- 5--3--58 7---5-.. 6--3--67 8--9--8- 9-8-6-#4- 5-5-567-");
        return new Song(64, 144, [a.On(Brass, Chase), b.On(Marimba, Bounce, Clarinet), a.On(Ranat, Chase), b.On(Brass, Chase, Brass)]);
    }

    /// <summary>Careful steps, in step.</summary>
    public static readonly Playlist Carry = Loop(CarrySong());

    private static Song CarrySong()
    {
        // The comma in 7, drops the note an octave without using a step, so 5-3-7,-.. still counts
        // eight.
        var a = new Theme("I V vi iii IV I ii V", "1.3.5-3. 2.5.7-5. 6.8.6-3. 5-3-7,-.. 4.6.8-6. 5.8.5-3. 4.3.2.6. 5---....");
        var b = new Theme("IV V I vi IV V I I", "6-654-6- 7-765-7- 8-5-3-5- 6---..3. 4-6-8-6- 5-7-9-7- 8-5-3-2- 1---..5,.");
        return new Song(67, 112, [a.On(Clarinet, Tiptoe), b.On(Flute, March, Clarinet), a.On(Marimba, March, Clarinet)]);
    }

    /// <summary>110 beats a minute, the pace of chest compressions, with the first beat at the very start.</summary>
    public static readonly Playlist LifeGuard = Loop(LifeGuardSong());

    private static Song LifeGuardSong()
    {
        // Notes start on odd steps only, here and in b, so each one lands on a beat. A note on an
        // even step would fall between the beats.
        var a = new Theme("vi IV I V vi IV V V", "6-6-3-6- 8-8-6--- 5-5-3-5- 7-7-5--- 6-6-3-6- 8-8-9-8- 7-5-2-5- 7-----..");
        var b = new Theme("I V vi IV I V IV V", "8-8-5-8- 9-9-7--- 3'-9-8-6- 8---6--- 5-8-3'-8- 9-7-5-7- 8-6-4-6- 5-----..");
        // The same groove runs under each section to hold the pace steady, and the 96 whole beats
        // bring the loop round on the beat, after about 52 s.
        return new Song(65, 110, [a.On(Piano, Pulse), b.On(Flute, Pulse, Piano), a.On(Marimba, Pulse, Clarinet)]);
    }

    /// <summary>Calm enough to think of the number.</summary>
    public static readonly Playlist PhoneCall = Loop(PhoneCallSong());

    private static Song PhoneCallSong()
    {
        var a = new Theme("vi ii V I IV ii III7 vi", "3636..8. 6-4-2-.. 2525..7. 5-3-1-.. 1414..6. 4-6-9-86 7-#5-3-#5- 6---....");
        // It ends on a major III, whose #5 leads up to the 6 and the vi chord at the start of a.
        var b = new Theme("IV I ii vi IV I ii III", "6--8--6- 5---3--- 4--6--4- 3---1--- 6--8--9- 8---5--- 4-6-4-2- 3---#5---");
        // Two sections make 64 beats, exactly 40 s at 96 a minute.
        return new Song(67, 96, [a.On(Marimba, Tiptoe), b.On(Piano, Breeze, Flute)]);
    }

    /// <summary>A kind word in a busy corridor.</summary>
    public static readonly Playlist Guide = Loop(GuideSong());

    private static Song GuideSong()
    {
        var a = new Theme("I iii IV V I iii ii-V I", "5-3-5-8- 7--53--- 4-6-8-64 5--32--- 5-3-5-8- 9--75--- 6-4-2-7- 8-----..");
        // Some bars open with a rest, so the tune answers the chord instead of landing with it.
        // The last two bars change chord halfway: 8-5- on I, then 6-3- on vi.
        var b = new Theme("vi iii IV I ii V I-vi ii-V", ".3678-6- 7-5-3--- .1456-4- 5-3-1--- .2469-6- 7-5-9-7- 8-5-6-3- 4-6-5-..");
        return new Song(66, 108, [a.On(Piano, Stroll), b.On(Flute, Breeze), a.On(Marimba, Sunny, Flute)]);
    }

    /// <summary>A brave little queue.</summary>
    public static readonly Playlist Vaccine = Loop(VaccineSong());

    private static Song VaccineSong()
    {
        var a = new Theme("I I V7 V7 V7 V7 I I", "1.3.5.55 6.5.3-.. 2.4.7.77 6.5.4-.. 7,.2.5.55 7.6.5.4. 3.5.8.65 1-1.1...");
        // The close on V7 leaves the tune open, and a resolves it on I, both inside the song and
        // when it loops.
        var b = new Theme("IV IV I I ii V7 I V7", "6-6-8-6- 4.456-.. 5-5-8-5- 3.345-.. 4.6.9.6. 7.5.4.2. 3.5.8.3. 2.5.5,...");
        return new Song(67, 124,
        [
            a.On(Marimba, Bounce), b.On(Clarinet, Bounce, Marimba), a.On(Ukulele, Tiptoe, MusicBox),
            b.On(Flute, Sunny, Marimba),
        ]);
    }
}
