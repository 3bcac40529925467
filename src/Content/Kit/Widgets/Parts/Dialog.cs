namespace Nilowise.Content;

/// <summary>The parts of a dialog. What it says goes on its <see cref="Card"/>.</summary>
public sealed class Dialog : Widget
{
    private const float FadePerSecond = 6;

    // What the front-most hit was a frame ago says nothing about a dialog that has only just opened.
    private const int SettlingFrames = 2;

    private int _settling;

    public Image Card { get; internal set; } = null!;

    /// <summary>Only in a dialog that was given a title.</summary>
    public Label Title { get; internal set; } = null!;

    /// <summary>Only in a closable dialog.</summary>
    public Button Close { get; internal set; } = null!;

    /// <summary>What fades the cross while another dialog stands in front, whose own cross is then the one to press.</summary>
    internal CanvasGroup? CloseFade { get; set; }

    protected override void OnEnable()
    {
        _settling = SettlingFrames;
        CloseFade?.Alpha = 1;
    }

    protected override void OnFrame()
    {
        if (CloseFade is null || _settling-- > 0)
            return;
        var front = UserInterface.HitAt(Card.Rect.LocalToScreen(Card.Rect.Area.Center));
        bool isCovered = front?.SceneObject.GetInParents<Dialog>() is { } other && other != this;
        CloseFade.Alpha = Maths.MoveTowards(CloseFade.Alpha, isCovered ? 0 : 1, Time.UnscaledDelta * FadePerSecond);
    }
}
