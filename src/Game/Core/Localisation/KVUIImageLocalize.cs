namespace KORVEN.VYK;

public sealed class SpritePair
{
    public string Language = "";
    public Sprite? Sprite;
}

/// <summary>Gives the image on its object the sprite of the current language, if there is one.</summary>
public sealed class KVUIImageLocalize : Component
{
    public List<SpritePair> SpritePairs = [];

    protected override void OnStart()
    {
        if (SpritePairs.Find(pair => pair.Language == DBLocalizeText.Instance.Language) is { } found)
            Require<Image>().Sprite = found.Sprite;
    }
}
