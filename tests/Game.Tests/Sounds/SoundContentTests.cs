/*
 * Checks the synthesised songs and effects as sample data, the reading of scores, and how
 * SFXManager shares out its sources. CleanLeftChannel renders a clip, checks its length, peak and
 * mean, and returns the left channel; the song and effect tests then check that for loudness and
 * for a smooth step from end to start.
 */
using KORVEN.VYK;
using Nilowise.Content;
using Nilowise.Content.Synth;

namespace Nilowise.Tests;

public class SoundContentTests : EngineTest
{
    [Fact]
    public void EverySongIsAsLoudAsTheOthersAndLoopsWithoutASeam() => Assert.All(Songs.All, song =>
    {
        var left = CleanLeftChannel(song.Tracks[0]);
        // The root mean square stands for loudness; the range allows about 2 dB between the
        // quietest and the loudest song.
        Assert.InRange(Math.Sqrt(left.Average(sample => sample * sample)), 0.06, 0.076);
        AssertSeamless(left);
    });

    [Fact]
    public void EveryEffectIsAudibleAndFreeOfClicksAtItsEnds() => Assert.All(Sfx.All.SelectMany(group => group.Clips), clip =>
    {
        var left = CleanLeftChannel(clip);
        Assert.True(left.Max() > 0.03f);
        AssertSeamless(left);
    });

    [Fact]
    public void AScoreSharesEachBarAmongItsSteps()
    {
        // Eight steps share 4 beats, half a beat each. A dash lengthens the note before it and a
        // dot is a rest, so "1-" lasts 1 beat and "#4" starts at 1.5. The comma lowers 5 from 7 to
        // 7 - 12 = -5, and the apostrophe raises 3 from 4 to 16.
        Assert.Equal(
            [(0, 0f, 1f), (6, 1.5f, 0.5f), (-5, 2f, 1.5f), (16, 3.5f, 0.5f)],
            Score.Read("1-.#45,--3'", 4).Select(note => (note.InMajorScale, note.Start, note.Length)));
        Assert.Throws<FormatException>(() => Score.Read("1234567", 4));
        Assert.Throws<FormatException>(() => Score.Read("12z4", 4));
    }

    [Fact]
    public void TheCommonEffectsPlayInEverySceneOnARingOfTenSources()
    {
        SoundContent.Register();
        InjectAudioManager.OnBeforeSceneLoadRuntimeMethod();
        Assets.AddScene("title", () => [new SceneObject("music", new SceneMusic { Playlist = Songs.Title })]);
        Scenes.Load("title");
        Frames(2);
        Assert.True(Audio.WasPlayed("Title"));

        var manager = SFXManager.Instance!;
        manager.PlaySFX(SFX_Name.Correct);
        // With Correct on the first source, nine more effects fill the ring of ten without cutting
        // it off.
        for (var i = 0; i < 9; i++)
            manager.PlaySFX(SFX_Name.Drop);
        Assert.Contains(Audio.Voices, voice => voice is { IsPlaying: true, Clip.Name: "Correct" });

        // The eleventh effect comes round to the first source again and replaces Correct.
        manager.PlaySFX(SFX_Name.Put);
        Assert.Equal("Put", manager.sfxSources[0].Clip!.Name);
        Assert.DoesNotContain(Audio.Voices, voice => voice is { IsPlaying: true, Clip.Name: "Correct" });
    }

    private static float[] CleanLeftChannel(AudioClip clip)
    {
        var pcm = clip.Synthesise();
        var left = new float[pcm.Frames];
        // Samples of the channels alternate, so the left one is found at each multiple of the
        // channel count.
        for (var i = 0; i < left.Length; i++)
            left[i] = pcm.Samples[i * pcm.Channels] / (float)short.MaxValue;
        Assert.Equal(clip.Length, (float)left.Length / AudioClip.SampleRate, 0.001f);
        Assert.InRange(left.Max(Math.Abs), 0, 0.71f);
        Assert.InRange(left.Average(), -0.002f, 0.002f);
        return left;
    }

    // The step from the last sample round to the first may be no bigger than those that lead up to it.
    private static void AssertSeamless(float[] samples)
    {
        // Needs at least 200 samples; a shorter clip would throw here.
        var ending = samples[^200..];
        var usual = ending.Zip(ending[1..], (before, after) => Math.Abs(after - before)).Max();
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 1.5f * usual + 0.002f);
    }
}
