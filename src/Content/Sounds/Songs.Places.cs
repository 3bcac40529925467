/*
 * Composes the looping music for the places a player visits, from the opening waltz to the online
 * hub. Each field calls its song method once, and Loop turns the result into a playlist and adds
 * it to the list behind All. Themes are written once and reused under different instruments and
 * grooves, so an edit to a theme changes each section that plays it. The end of the last section
 * has to lead back to the start of the first, since the music repeats.
 */
using Nilowise.Content.Synth;
using static Nilowise.Content.Grooves;
using static Nilowise.Content.Synth.Instruments;

namespace Nilowise.Content;

public static partial class Songs
{
    /// <summary>A storybook waltz.</summary>
    public static readonly Playlist Intro = Loop(IntroSong());

    private static Song IntroSong()
    {
        // Bars of three steps and of six mix freely here. Both fill the same three beats, so 3-5
        // moves in beats and 7--85- in half beats.
        var a = new Theme("I iii IV I ii vi IV V", "3-5 7--85- 6-8 5-- 4-6 8--76- 6-5-43 2--");
        var b = new Theme("IV V iii vi ii V7 I I", "689 7-5 579 6-3 4-6-98 7-9 8-- .53");
        return new Song(70, 108,
        [
            a.On(MusicBox, Cradle), b.On(Flute, Cradle, MusicBox), a.On(Piano, Cradle, Flute),
            b.On(MusicBox, Cradle, Piano),
        ])
        { BeatsPerBar = 3 };
    }

    /// <summary>The game's own tune.</summary>
    public static readonly Playlist Title = Loop(TitleSong());

    private static Song TitleSong()
    {
        // The lone 5 that ends the second bar is an upbeat to the 6 that follows.
        var a = new Theme("I V vi IV I V IV-V I", "1-35-58- 7-5-2-.5 6-68-63- 4-6-8--- 1-35-58- 9-7-5-.5 6-8-7-9- 8-----..");
        var b = new Theme("IV V iii vi ii V IV V7", "6--68-6- 7--79-7- 7-5-3-57 8---6-.. 4-6-9-86 7-5-9--- 8-6-4-68 9-7-5-..");
        // After b closes on V7, a returns on I, and a also starts the loop again.
        return new Song(65, 116, [a.On(Marimba, Stroll), a.On(Flute, Sunny, Marimba), b.On(Ranat, Ramwong), a.On(Brass, Sunny, MusicBox)]);
    }

    /// <summary>An easy walk, long and varied because it is heard the most.</summary>
    public static readonly Playlist Town = Loop(TownSong());

    private static Song TownSong()
    {
        var a = new Theme("I vi IV V I vi ii-V I", "3-565-3- 1-236,--- 6,-124-6- 5--32-.. 3-565-8- 6-563--- 4-322-7,2 1-----..");
        // The #4 over II7 is that chord's major third, and a plain 4 would clash with it. In the
        // bar before, 7 and 5 belong to iii, and 8 and 6 to vi.
        var b = new Theme("IV I ii I IV iii-vi II7 V7", "6--86-4- 5--65-3- 4-6-5-42 3---..35 6--89-86 7-5-8-6- 6-#4-2-#46 5---4-2-");
        var c = new Theme("vi I vi I IV I V I", "6-868986 5-35---- 6-53235- 3-21---- 1-246-86 5-683-56 5-32-5,23 1-----..");
        // Six sections of 32 beats make 192, about 111 s at 104 a minute.
        return new Song(67, 104,
        [
            a.On(Marimba, Stroll), a.On(Flute, Stroll, Marimba), b.On(Piano, Breeze, Flute),
            c.On(Ranat, Ramwong), b.On(Clarinet, Breeze, Marimba), a.On(MusicBox, Sunny, Flute),
        ])
        { Swing = 0.08f };
    }

    /// <summary>A twirl in front of the mirror.</summary>
    public static readonly Playlist DressingRoom = Loop(DressingRoomSong());

    private static Song DressingRoomSong()
    {
        var a = new Theme("I vi7 ii7 V7 iii VI7 ii7-V7 I", "5--3-57- 8--6-3-. 4--2-46- 7--5-2-. 3--5-79- #8--6-3-5 4-6-5-7- 8---....");
        // A small numeral is a minor chord, so IV turns to iv in the second bar and the melody
        // takes b6 to match. The bars .2468-6- and .2457-5- spell out ii7 and V7.
        var b = new Theme("IV iv iii vi ii7 V7 I V7", "6-86-468 8--b6-4-. 5-75-39- 8--6-3-. .2468-6- .2457-5- 3'--8-5-3 4--2-7,-.");
        return new Song(68, 112, [a.On(Piano, Breeze), b.On(Flute, Breeze, Piano), a.On(MusicBox, Island, Clarinet)]);
    }

    /// <summary>Paws on tiptoe.</summary>
    public static readonly Playlist Pets = Loop(PetsSong());

    private static Song PetsSong()
    {
        // A dot is a rest and a hyphen holds the note, so 3.3 is short and detached where 1- rings
        // on. Swapping them keeps the count of eight steps but loses the tiptoe.
        var a = new Theme("I IV I V I IV V7 I", "3.3#23.5. 6.4.1-.. 3.3#23.8. 7.5.2-.. 3.3#23.5. 6.8.6-54 2.5.4.7,. 1-5,.1...");
        var b = new Theme("IV I V7 I IV I II7 V7", "6--56.8. 5--#45.3. 4.4.2345 3-5-8-.. 6--56.8. 5.8.3-.. 2.#4.6.8. 7654.2..");
        return new Song(69, 108, [a.On(Marimba, Tiptoe), b.On(Clarinet, Stroll), a.On(MusicBox, Stroll, Marimba)]) { Swing = 0.15f };
    }

    /// <summary>Friends meeting on a sunny day.</summary>
    public static readonly Playlist OnlineHub = Loop(OnlineHubSong());

    private static Song OnlineHubSong()
    {
        var a = new Theme("I IV V I I IV V I", "5-35-58- 6-46-68- 7-79-75- 8-53---. 5-35-58- 6-89-86- 5-57-97- 8--8--..");
        var b = new Theme("vi iii IV I ii I II7 V", "8--7--6- 7--5--3- 6--8--6- 5---..34 6--4--2- 5--3--8- 6-#46-89- 7--5--..");
        // Because the last two sections and the first are all a, the theme is heard three times
        // running across the loop point. The instrument changes each time.
        return new Song(65, 112, [a.On(Marimba, Island), b.On(Flute, Breeze, Marimba), a.On(Ranat, Island), a.On(Flute, Sunny, Ukulele)]);
    }
}
