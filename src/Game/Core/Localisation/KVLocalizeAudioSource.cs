namespace KORVEN.VYK;

public sealed class AudioClipPair
{
    public string Language = "";
    public AudioClip? Clip;
}

/// <summary>Gives the audio source on its object the clip of the current language, if there is one.</summary>
public sealed class KVLocalizeAudioSource : Component
{
    public List<AudioClipPair> Clips = [];

    protected override void OnStart()
    {
        if (Clips.Find(pair => pair.Language == DBLocalizeText.Instance.Language) is not { } found)
            return;
        var source = Require<AudioSource>();
        source.Clip = found.Clip;
        if (source.PlayOnEnable)
            source.Play();
    }
}
