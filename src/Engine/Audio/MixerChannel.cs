namespace Nilowise.Engine;

/// <summary>The sound thread's side of a voice: where it is in the samples, and gains that never jump.</summary>
internal sealed class MixerChannel(Voice voice, Task<Pcm> samples)
{
    private const float GainEasing = 1 / (0.006f * AudioClip.SampleRate);
    private const float EdgeFrames = 0.001f * AudioClip.SampleRate;
    private const float Inaudible = 1e-4f;

    private bool _started;
    private double _position;
    private Vector2 _gain;

    public AudioBus Bus => voice.Bus;

    /// <summary>Adds the next stretch to a stereo buffer. False once nothing more will be heard.</summary>
    public bool MixInto(Span<Vector2> output, float busGain)
    {
        if (!samples.IsCompletedSuccessfully)
            return !samples.IsCompleted && !voice.IsStopped;

        var pcm = samples.Result;
        var frames = pcm.Frames;
        var (loop, pitch, stopped) = (voice.Loop, Math.Max(voice.Pitch, 0), voice.IsStopped);
        var sides = Vector2.Min(Vector2.One, new Vector2(1 - voice.Pan, 1 + voice.Pan));
        var target = stopped ? Vector2.Zero : sides * voice.Volume * busGain;
        if (!_started)
            Begin(target);

        foreach (ref var frame in output)
        {
            if (_position >= frames && !loop)
                return false;
            if (_position >= frames)
                _position %= frames;

            var index = (int)_position;
            var next = index + 1 < frames ? index + 1 : 0;
            var value = Vector2.Lerp(Read(pcm, index), Read(pcm, next), (float)(_position - index));
            var edge = loop ? 1 : Math.Min(1, Math.Min(index, frames - 1 - index) / EdgeFrames);
            _gain += (target - _gain) * GainEasing;
            frame += value * _gain * (edge / short.MaxValue);
            _position += pitch;
        }

        if (Vector2.Distance(_gain, target) < Inaudible)
            _gain = target;
        return !stopped || _gain != Vector2.Zero;
    }

    // A loop whose samples came late joins at the game's time, which keeps music on the beat that the rules count.
    private void Begin(Vector2 target)
    {
        _started = true;
        if (voice.Loop)
            _position = (double)voice.Time * AudioClip.SampleRate;
        else
            _gain = target;
    }

    private static Vector2 Read(Pcm pcm, int frame) =>
        pcm.Channels == 1 ? new Vector2(pcm.Samples[frame]) : new Vector2(pcm.Samples[2 * frame], pcm.Samples[2 * frame + 1]);
}
