namespace Nilowise.Content.Pets;

/// <summary>Gives a pet its own voice when a clip cues it, not more often than a child would enjoy.</summary>
internal sealed class PetVoice : Component
{
    public const string Cue = "voice";

    private const float Rest = 1.6f;

    internal SoundGroup Voice = null!;

    [Transient] private float _quietUntil;

    public void Hear(string cue)
    {
        if (cue != Cue || Time.Now < _quietUntil)
            return;
        _quietUntil = Time.Now + Rest;
        Voice.PlayAt(Position);
    }
}
