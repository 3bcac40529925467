namespace KORVEN.VYK;

/// <summary>"3/5", in red until the count is full and then in green.</summary>
public sealed class UICounter : Widget
{
    internal Label _textCurrentCount = null!;

    public int MaxCount { get; set; }

    public int CurrentCount { get; set; }

    public void SetCount(int currentCount)
    {
        CurrentCount = currentCount;
        Log.Info($"Current Count : {currentCount}");
        if (currentCount <= MaxCount)
            _textCurrentCount.Text = $"<color={(currentCount < MaxCount ? "#C72200" : "#179B00")}>{currentCount}/{MaxCount}</color>";
    }
}
