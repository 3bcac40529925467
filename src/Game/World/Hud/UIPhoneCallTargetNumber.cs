namespace KORVEN.VYK;

/// <summary>One digit of the number to dial, with a mark once it has been dialled.</summary>
public sealed class UIPhoneCallTargetNumber : Component
{
    internal Toggle _toggle = null!;
    internal List<Sprite> _sprite09 = [];
    internal Image _numberImage = null!;

    /// <summary>0 to 9.</summary>
    public int Number
    {
        get;
        set => _numberImage.Sprite = _sprite09[field = value];
    }

    public bool IsCheck
    {
        get;
        set => _toggle.IsOn = field = value;
    }
}
