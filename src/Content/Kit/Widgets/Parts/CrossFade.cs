namespace Nilowise.Content;

/// <summary>
/// Fades a window's cross or ribbon while another window stands in front of it, so that only the front one's show: two crosses
/// side by side leave a child guessing which one closes what, and a ribbon peeping over the front one's reads as a doubled title.
/// </summary>
public sealed class CrossFade : Widget
{
    private const float FadePerSecond = 6;

    // What the front-most hit was a frame ago says nothing about a window that has only just opened.
    private const int SettlingFrames = 2;

    internal SceneObject _window = null!;
    internal UIRect _card = null!;

    private CanvasGroup _group = null!;
    private int _settling;

    public float Alpha => _group.Alpha;

    protected override void OnCreate() => _group = SceneObject.Require<CanvasGroup>();

    protected override void OnEnable()
    {
        _settling = SettlingFrames;
        _group.Alpha = 1;
    }

    protected override void OnFrame()
    {
        if (_settling-- > 0)
            return;
        var front = UserInterface.HitAt(_card.LocalToScreen(_card.Area.Center));
        bool isCovered = front is not null && !front.SceneObject.IsWithin(_window);
        _group.Alpha = Maths.MoveTowards(_group.Alpha, isCovered ? 0 : 1, Time.UnscaledDelta * FadePerSecond);
    }
}
