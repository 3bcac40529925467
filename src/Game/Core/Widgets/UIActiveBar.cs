namespace KORVEN.VYK;

/// <summary>A bar that glides to its amount, and can hide once it has kept still for a while.</summary>
public sealed class UIActiveBar : Widget
{
    private const double NearlyFull = 0.9;

    public float barFillAmount;

    internal bool isAutoHide;
    internal bool isHideWhenMax;
    internal float delayTimeBeforeHide = 3;
    internal float fillSpeed = 0.5f;
    internal Image fillImage = null!;
    internal CanvasGroup barCanvasGroup = null!;

    private float barActiveTimeCount;

    public void SetBarFillAmount(float amount)
    {
        if (Maths.Clamp01(amount) == fillImage.FillAmount)
            return;
        fillImage.FillAmount = amount;
        barActiveTimeCount = 0;
        barCanvasGroup.Alpha = 1;
    }

    protected override void OnEnable()
    {
        SetBarFillAmount(barFillAmount);
        if (isAutoHide)
            barCanvasGroup.Alpha = 0;
    }

    protected override void OnFrame()
    {
        // A glide never quite arrives, and the bar would stay up for the rest of it.
        const float unseen = 0.002f;
        float fill = Maths.Lerp(fillImage.FillAmount, barFillAmount, fillSpeed * Time.Delta);
        SetBarFillAmount(MathF.Abs(barFillAmount - fill) < unseen ? barFillAmount : fill);

        if (barActiveTimeCount < delayTimeBeforeHide)
            barActiveTimeCount += Time.Delta;
        else if (isAutoHide || (isHideWhenMax && fillImage.FillAmount >= NearlyFull))
            barCanvasGroup.Alpha = 0;
    }
}
