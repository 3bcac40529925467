using static Nilowise.Content.Synth.Foley;
using static Nilowise.Content.Synth.Throat;

namespace Nilowise.Content;

public static partial class Sfx
{
    /// <summary>A small dog's higher, quicker bark.</summary>
    public static readonly SoundGroup Yap = Noise(0.45f, Normal, t => t
        .Repeat(Say("ia", 0.1f, 620, 820, 560).Add(Tap(0.06f, 1400), 0, 0.4f), 0, 0.16f, 0.3f));
}
