namespace KORVEN.VYK;

/// <summary>Shows the text of an id in a label, in the language of the moment when the id was set.</summary>
public sealed class KVTMPLocalize : Component
{
    internal string _defaultTextID = "";
    internal Label? _text;

    private string? _textID;

    public string? TextID
    {
        get => _textID;
        set
        {
            if (_textID == value)
                return;
            _textID = value;
            if (!_text.Exists())
            {
                Log.Error($"no tmp assign for localize {SceneObject}");
                return;
            }
            if (string.IsNullOrEmpty(value))
                Log.Error($"{SceneObject.Name} get empty text to localize");
            _text.Text = DBLocalizeText.Instance.GetText(value ?? "");
        }
    }

    protected override void OnStart() => StartRoutine(ShowDefault());

    private Steps ShowDefault()
    {
        while (!DBLocalizeText.Instance.IsLoadCompleted)
            yield return Wait.Frame;
        TextID ??= _defaultTextID;
    }
}
