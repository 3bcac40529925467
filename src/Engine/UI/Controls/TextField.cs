namespace Nilowise.Engine;

/// <summary>One line of typed text. While a field has the focus, keys do nothing but type.</summary>
public sealed partial class TextField : Control
{
    private const float BlinkSeconds = 1;
    private const char SecretMark = '•';

    private string _text = "";
    [Transient] private int _caret;
    [Transient] private bool _isAllSelected;
    [Transient] private float _editedAt;
    [Transient] private (string? Text, int Caret, float Width) _laidOut;

    public static TextField? Focused { get; private set; }

    /// <summary>Shows the text, in a masked parent along which the field slides it.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>Shown while the field has the focus.</summary>
    public SceneObject? FocusMark { get; set; }

    /// <summary>A child of the label, anchored to its left edge.</summary>
    public UIRect? Caret { get; set; }

    /// <summary>Shown while the whole text is selected.</summary>
    public SceneObject? Selection { get; set; }

    /// <summary>How many characters can be typed or pasted.</summary>
    public int MaxLength { get; set; } = 200;

    public bool DigitsOnly { get; set; }

    public bool IsSecret { get; set; }

    public Signal<string> Changed { get; init; } = new();

    /// <summary>Enter was pressed.</summary>
    public Signal<string> Submitted { get; init; } = new();

    /// <summary>Raises <see cref="Changed"/> when it changes, whoever changed it.</summary>
    public string Text
    {
        get => _text;
        set
        {
            if (_text == value)
                return;
            SetQuietly(value);
            Changed.Invoke(value);
        }
    }

    public bool HasFocus => Focused == this;

    public void SetQuietly(string text)
    {
        if (text.Length != _text.Length)
            MoveCaret(text.Length);
        _text = text;
    }

    public void Focus()
    {
        if (!CanBeUsed)
            return;
        GiveFocus(this);
        MoveCaret(_text.Length);
    }

    protected internal override void OnDrag(Vector2 point)
    {
        Focus();
        float x = Label.Rect.ScreenToLocal(Input.Pointer).X - Label.Rect.Area.X;
        while (_caret > 0 && x < (Advance(Previous(_caret)) + Advance(_caret)) / 2)
            MoveCaret(Previous(_caret));
    }

    protected override void OnDisable()
    {
        if (HasFocus)
            GiveFocus(null);
    }

    internal static void GiveFocus(TextField? field) => (Focused, Input.IsTyping) = (field, field is not null);

    protected override void OnFrame()
    {
        Placeholder?.SetActive(_text.Length == 0);
        FocusMark?.SetActive(HasFocus);
        Selection?.SetActive(HasFocus && _isAllSelected);
        Caret?.SceneObject.SetActive(HasFocus && (Time.UnscaledNow - _editedAt) % BlinkSeconds < 0.6f * BlinkSeconds);
    }

    internal override void Arrange()
    {
        var window = Label.SceneObject.Parent!.Require<UIRect>();
        var state = (_text, HasFocus ? _caret : 0, window.Width);
        if (_laidOut == state)
            return;
        _laidOut = state;
        Label.Text = Visible(_text.Length);
        Label.Rect.Width = Advance(_text.Length);
        float caret = Advance(_laidOut.Caret);
        float edge = Caret?.Width ?? 0;
        float spare = window.Width - Label.Rect.Width - 2 * edge;
        float left = spare > 0 ? spare * Label.Style.Alignment.Point.X : MathF.Min(0, window.Width - 2 * edge - caret);
        Label.Rect.Pin(Anchor.Left, new(left + edge, 0));
        Caret?.AnchoredPosition = new(caret, 0);
    }

    private string Visible(int length) => IsSecret ? new(SecretMark, length) : _text[..length];

    private float Advance(int length) => length == 0 ? 0 : TextBlock.Advance(Visible(length), Label.Style.Size);

    private void MoveCaret(int place) => (_caret, _isAllSelected, _editedAt) = (place, false, Time.UnscaledNow);
}
