namespace Nilowise.Content.Synth;

/// <summary>A small warm hall: the input is smeared, then circles through four delay lines that feed one another.</summary>
internal sealed class Reverb
{
    private const float Feedback = 0.78f;
    private const float Brightness = 0.5f;
    private const float Smearing = 0.6f;

    // Keeps a dying tail out of the tiny numbers that processors are slow at.
    private const float Floor = 1e-15f;

    private readonly Delay[] _smears = [new(113), new(271), new(419)];
    private readonly Delay _a = new(1187), _b = new(1499), _c = new(1811), _d = new(2203);
    private Vector4 _damped;

    public Vector2 Next(float input)
    {
        input += Floor;
        foreach (var smear in _smears)
        {
            var stored = input + smear.Oldest * Smearing;
            input = smear.Oldest - stored * Smearing;
            smear.Push(stored);
        }

        _damped += (new Vector4(_a.Oldest, _b.Oldest, _c.Oldest, _d.Oldest) - _damped) * Brightness;
        var v = _damped * (Feedback / 2);
        _a.Push(input + v.X + v.Y + v.Z + v.W);
        _b.Push(input + v.X - v.Y + v.Z - v.W);
        _c.Push(input + v.X + v.Y - v.Z - v.W);
        _d.Push(input + v.X - v.Y - v.Z + v.W);
        return new Vector2(v.X + v.Z, v.Y + v.W);
    }

    private sealed class Delay(int frames)
    {
        private readonly float[] _line = new float[frames];
        private int _at;

        public float Oldest => _line[_at];

        public void Push(float value)
        {
            _line[_at] = value;
            _at = _at + 1 == _line.Length ? 0 : _at + 1;
        }
    }
}
