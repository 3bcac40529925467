/// <summary>The ticker: a few fixed lines that run across a strip, one after another, from right to left.</summary>
public sealed class UITextRunning : Component
{
    private const float CharactersPerSecond = 5;
    private const float StartDelay = 1;

    public Action? OnTextRunningEnd;

    internal Label contentText = null!;
    internal float minRunningTime = 5;

    private readonly List<string> newsList = [];
    private bool isActive;
    private float fromX;
    private float toX;
    private float runningTime = 5;
    private float runningTimeCount;
    private int newIndex;

    public string Shown => contentText.Text;

    public void ShowRunningText(string text)
    {
        contentText.Text = text;
        SetContentSizeWithText();
        CallLater(nameof(StartRunText), StartDelay, StartRunText);
    }

    public void StartRunText()
    {
        contentText.Rect.AnchoredPosition = new(fromX, 0);
        runningTimeCount = 0;
        isActive = true;
        runningTime = minRunningTime + contentText.Text.Length / CharactersPerSecond;
    }

    protected override void OnStart()
    {
        newIndex = 0;
        // In the player's language, which reloads the title and so this strip.
        newsList.AddRange(Array.ConvertAll(["[[ticker_welcome]]", "[[ticker_brush_teeth]]", "[[ticker_homework]]"], DBLocalizeText.Instance.GetText));
        ShowRunningText(newsList[0]);
    }

    protected override void OnFrame()
    {
        if (!isActive)
            return;
        runningTimeCount += Time.Delta;
        float progress = Math.Clamp(runningTimeCount / runningTime, 0, 1);
        contentText.Rect.AnchoredPosition = new(fromX + (toX - fromX) * progress, 0);
        if (runningTimeCount < runningTime)
            return;
        isActive = false;
        OnTextRunningEnd?.Invoke();
        newIndex = (newIndex + 1) % newsList.Count;
        ShowRunningText(newsList[newIndex]);
    }

    // From its right end at the strip's right edge to its left end at the left edge.
    private void SetContentSizeWithText()
    {
        float width = contentText.PreferredSize.X;
        contentText.Rect.Size = new(width, contentText.Rect.Size.Y);
        float half = contentText.SceneObject.Parent?.Get<UIRect>() is { } strip ? strip.Size.X / 2 : Screen.ReferenceWidth / 2f;
        (fromX, toX) = (half - width / 2, -half + width / 2);
        contentText.Rect.AnchoredPosition = new(fromX, 0);
    }
}
