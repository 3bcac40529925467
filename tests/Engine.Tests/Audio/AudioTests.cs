/*
 * Checks sources, groups, music and mixing on two levels. Without output, tests let game time pass
 * and read the history and the live voices. For the sound itself, `Sounding` turns output on and
 * starts a loaded clip, and `Render` then pulls samples from the mixer. Clips from `Level` are
 * constant, so a sample shows the gain directly.
 */
namespace Nilowise.Tests;

public class AudioTests : EngineTest
{
    private const int Rate = AudioClip.SampleRate;

    [Fact]
    public void WithoutADeviceASourceKeepsTimeAndNothingIsSynthesised()
    {
        // The factory throws, so any attempt to make the samples would show up.
        var clip = new AudioClip("beep", 1, () => throw new InvalidOperationException("synthesised"));
        var source = Place(new AudioSource { Clip = clip, Pitch = 2, PlayOnEnable = true });
        // At pitch 2 the one-second clip lasts 0.5 seconds: still playing at 0.4, over at 0.6.
        GameLoop.Run(0.4f);
        Assert.True(source.IsPlaying);
        GameLoop.Run(0.2f);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        source.Play();
        GameLoop.Run(3);
        Assert.True(source.IsPlaying);
        source.SceneObject.Hide();
        source.Play();
        Assert.False(source.IsPlaying);
        // One entry from PlayOnEnable and one from the looped Play. The Play on the hidden source
        // is refused and leaves none.
        Assert.Equal(2, Audio.History.Count);
    }

    [Fact]
    public void AGroupPlaysOnceAFrameAndAnUnknownNameIsAFault()
    {
        Assets.Add("star", () => new SoundGroup("star", Level("star")));
        Audio.Play("star");
        Audio.Play("star");
        Frames();
        Audio.Play("star");
        // Two plays in frame 0 leave one entry, and the play after the frame adds the second.
        Assert.Equal([0, 1], Audio.History.Select(sound => sound.Frame));

        Audio.Play("stra");
        ExpectFault("stra");
    }

    [Fact]
    public void APlacedSourceFadesWithDistanceAndComesFromItsSide()
    {
        Audio.Listener = Scenes.Add(new SceneObject("ears"));
        var source = Place(new AudioSource { Clip = Level("hum"), Loop = true, PlayOnEnable = true, IsSpatial = true, Near = 5, Far = 15 });
        // Full volume within Near and none beyond Far. At 10 the source is halfway between 5 and
        // 15, and the square of 0.5 gives 0.25. The sign of x is also the side expected of the
        // pan.
        foreach (var (x, volume) in new[] { (4f, 1f), (-10f, 0.25f), (20f, 0f) })
        {
            source.Position = new Vector3(x, 0, 0);
            Frames();
            Assert.Equal(volume, Audio.Voices[0].Volume, 0.001f);
            Assert.Equal(Math.Sign(x), Math.Sign(Audio.Voices[0].Pan));
        }
    }

    [Fact]
    public void AnAddedSceneFadesInItsMusicAndTheEarlierMusicReturns()
    {
        Place(new PlaylistController());
        Place(new SceneMusic { Playlist = new Playlist("town", Level("town")) });
        Assets.AddScene("mission", () => [new SceneObject("music", new SceneMusic { Playlist = new Playlist("fire", Level("fire")) })]);
        GameLoop.Run(2);

        Scenes.Load("mission", LoadMode.Additive);
        GameLoop.Run(0.6f);
        // Partway through the fade both tracks sound at middling volume, so they overlap rather
        // than follow a gap.
        Assert.Equal(2, Audio.Voices.Count(voice => voice.Volume is > 0.3f and < 0.7f));
        GameLoop.Run(1);
        Assert.Equal("fire", Assert.Single(Audio.Voices).Clip.Name);

        Scenes.Unload("mission");
        GameLoop.Run(2);
        Assert.Equal(("town", 1f), (Assert.Single(Audio.Voices).Clip.Name, Audio.Voices[0].Volume));
    }

    [Fact]
    public void TracksFollowInTurnMakeWayForJinglesAndRestart()
    {
        Place(new PlaylistController { CrossFade = 0.5f });
        var music = Place(new SceneMusic { Playlist = new Playlist("both", Level("a", 3), Level("b", 3)) });
        GameLoop.Run(6);
        Assert.Equal(["a", "b", "a"], Audio.History.Select(sound => sound.Name));

        new SoundGroup("win", Level("win")) { DucksMusic = true }.Play();
        GameLoop.Run(0.5f);
        // The jingle lowers the music but does not stop it: the music is still the first voice.
        Assert.InRange(Audio.Voices[0].Volume, 0.1f, 0.3f);

        music.Restart();
        GameLoop.Run(2);
        // A track time of 2 after two seconds shows that the restart began from zero. The
        // one-second jingle is over by then, so the volume is full again.
        Assert.Equal(2, Assert.Single(Audio.Voices).Time, 0.05f);
        Assert.Equal(1, Audio.Voices[0].Volume);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void StartsStopsAndVolumeChangesDoNotClick(bool loop)
    {
        Audio.Mixer.Expose("effects", AudioBus.Effects);
        var source = Sounding(Level("level"), loop);
        var heard = Render(0.1f);
        Assert.Equal(0.5f, heard[^1], 0.01f);

        Audio.Mixer.SetFloat("effects", 0.7f);
        heard.AddRange(Render(0.1f));
        // The setting is squared into a gain: 0.7 gives 0.49, and 0.49 of the 0.5 level is 0.245.
        Assert.Equal(0.245f, heard[^1], 0.01f);

        if (loop)
            source.Stop();
        // Long enough for both cases to fall silent: the loop has been stopped, and the one-second
        // clip runs out by itself.
        heard.AddRange(Render(1));
        Assert.Equal(0, heard[^1]);
        // The leading 0 makes the rise from silence count as a step too. An unsmoothed start would
        // jump by 0.5, far over the allowed 0.02.
        Assert.InRange(heard.Prepend(0).Zip(heard, (before, after) => Math.Abs(after - before)).Max(), 0, 0.02f);
    }

    [Fact]
    public void EachBusHasItsOwnVolumeWhichIsRestoredAtStartUp()
    {
        // Saved before the manager is placed, as the manager reads the preferences when it starts.
        Preferences.SetFloat("music", 0);
        Place(new AudioManager { MusicParameter = "music", EffectsParameter = "effects" });
        Sounding(Level("tune"), loop: true, AudioBus.Music);
        Assert.Equal(0, Render(0.1f).Max());
        Sounding(Level("effect"), loop: true);
        Assert.Equal(0.5f, Render(0.1f).Max(), 0.01f);
    }

    [Fact]
    public void ACrowdOfLoudSoundsNeverClips()
    {
        for (var i = 0; i < 30; i++)
            Sounding(Level("loud"), loop: false);
        var heard = Render(0.2f);
        // Thirty voices at 0.5 would add up to 15 times full scale. The peak has to stay under
        // 0.96, and the level then settles somewhat lower.
        Assert.InRange(heard.Max(), 0.6f, 0.96f);
        Assert.InRange(heard[^1], 0.6f, 0.75f);
    }

    /// <summary>A steady half of full scale: the worst case for clicks, as any abrupt change of gain is a step.</summary>
    private static AudioClip Level(string name, float seconds = 1) =>
        new(name, seconds, () => new Pcm([.. Enumerable.Repeat((short)(short.MaxValue / 2), (int)(seconds * Rate))], Channels: 1));

    /// <summary>
    /// The load is awaited before the source is placed, so the samples are ready when playback
    /// starts and rendering does not depend on timing.
    /// </summary>
    private static AudioSource Sounding(AudioClip clip, bool loop, AudioBus bus = AudioBus.Effects)
    {
        Audio.Mixer.HasOutput = true;
        clip.Load().Wait();
        return Place(new AudioSource { Clip = clip, Loop = loop, Bus = bus, PlayOnEnable = true });
    }

    /// <summary>
    /// Renders in blocks of 160 frames. The length should be a multiple of 160, because a shorter
    /// rest is not rendered and stays zero, which would make the last sample look silent.
    /// </summary>
    private static List<float> Render(float seconds)
    {
        var frames = new Vector2[(int)(seconds * Rate)];
        foreach (var start in Enumerable.Range(0, frames.Length / 160))
            Audio.Mixer.Render(frames.AsSpan(start * 160, 160));
        return [.. frames.Select(frame => frame.X)];
    }
}
