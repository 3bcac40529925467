using System.Collections.Concurrent;

namespace Nilowise.Engine;

/// <summary>Sums the voices through the two buses. Only <see cref="Render"/> may be called from another thread.</summary>
public sealed class AudioMixer : IShared
{
    private const int MaxEffects = 48;

    private readonly Dictionary<string, AudioBus> _exposed = [];
    private readonly float[] _volumes = [1, 1];
    private readonly ConcurrentQueue<MixerChannel> _arriving = new();
    private readonly List<MixerChannel> _channels = [];
    private readonly Limiter _limiter = new();

    /// <summary>Set by the sound device. Until then no voice reaches the mixer.</summary>
    public bool HasOutput { get; set; }

    /// <summary>Gives a bus's volume a parameter name.</summary>
    public void Expose(string parameter, AudioBus bus) => _exposed[parameter] = bus;

    /// <summary>Sets an exposed volume, from 0 (silent) to 1 (full), on a scale that sounds even along a slider.</summary>
    public void SetFloat(string parameter, float value)
    {
        if (TryFind(parameter, out var bus) && !float.IsNaN(value))
            _volumes[(int)bus] = Math.Clamp(value, 0, 1);
    }

    public float GetFloat(string parameter) => TryFind(parameter, out var bus) ? _volumes[(int)bus] : 0;

    /// <summary>Fills a buffer with the next frames (X left, Y right), always inside ±1.</summary>
    public void Render(Span<Vector2> output)
    {
        while (_arriving.TryDequeue(out var channel))
        {
            if (_channels.Count < MaxEffects || channel.Bus == AudioBus.Music)
                _channels.Add(channel);
        }

        output.Clear();
        for (var i = _channels.Count - 1; i >= 0; i--)
        {
            var volume = _volumes[(int)_channels[i].Bus];
            if (!_channels[i].MixInto(output, volume * volume))
                _channels.RemoveAt(i);
        }
        _limiter.Apply(output);
    }

    internal void Add(Voice voice)
    {
        if (HasOutput)
            _arriving.Enqueue(new MixerChannel(voice, voice.Clip.Load()));
    }

    private bool TryFind(string parameter, out AudioBus bus)
    {
        if (_exposed.TryGetValue(parameter, out bus))
            return true;
        Log.Missing("mixer parameter", parameter);
        return false;
    }
}
