/*
 * Shows a morale that others write straight into the shared model. Each frame OnFrame compares
 * ValuePercent with the last value shown, adds the drift, clamps the sum to 0 to 100 and hands a
 * change to ShowChange, which sends hearts, restarts the fill and tells the listeners. Bind the
 * model first, then call InitValue and StartUpdate; while the model is inactive, OnFrame does
 * nothing.
 */
namespace KORVEN.VYK;

/// <summary>Drifts and clamps the morale of its model, and follows it with two fills, stars and flying hearts.</summary>
public sealed class UIMoraleBar : Component, IMoraleBar
{
    private const float Full = 100;
    private const float TrailSeconds = 0.2f;

    /// <summary>Gains fly no hearts by themselves; the owner calls <see cref="ShowHeartManual"/>.</summary>
    public bool IsManualShowHeart;

    internal Color _increasebarColor;
    internal Color _decreasebarColor;
    internal Image _filledImageBg = null!;
    internal Image _filledImage = null!;
    internal Image _fillBgBar = null!;
    internal float _progressBarWidth = 500;
    internal List<UIMoraleBarStar> _uiStars = [];
    internal HeartToBar? _heartToBar;
    internal float _fillSpeed = 3;

    private MoraleBarModel _moraleBarModel = new();
    private float _lastUpdateDps;
    private float _lastValue;
    private Routine? _ctFill;

    public SceneObject SelfGameObject => SceneObject;

    public FloatEvent OnPercentChange { get; } = new();

    /// <summary>Raised with what the rules added or took away in a frame, before clamping and without the drift.</summary>
    public FloatEvent OnScored { get; } = new();

    /// <summary>Thresholds beyond the number of markers count, but are not shown.</summary>
    public MoraleBarModel Model
    {
        get => _moraleBarModel;
        set
        {
            _moraleBarModel = value;
            for (int i = 0; i < _uiStars.Count; i++)
            {
                var star = _uiStars[i];
                star.SceneObject.Active = i < value.StarScore.Count;
                // A threshold is a percentage of the bar's width: 60 of 100 on a width of 500 puts
                // the star at X = 300. Places are worked out only here, so a later change to
                // StarScore does not move them.
                if (star.SceneObject.Active)
                    star.Rect.AnchoredPosition = star.Rect.AnchoredPosition with { X = value.StarScore[i] / Full * _progressBarWidth };
            }
        }
    }

    public void InitValue()
    {
        _ctFill?.Stop();
        _lastValue = Model.ValuePercent = Model.StarValuePercent;
        Model.AddMoralePos = MoraleBarModel.NoPosition;
        // Listeners have to be added after this call, round by round; those of OnScored stay.
        OnPercentChange.RemoveAllListeners();
        _filledImage.FillAmount = _filledImageBg.FillAmount = _lastValue / Full;
        LightStars();
    }

    /// <summary>
    /// The clock starts with play, so time before it brings no drift.
    /// </summary>
    public void StartUpdate() => (Model.IsActive, _lastUpdateDps) = (true, Time.Now);

    public void StopUpdate() => Model.IsActive = false;

    public void UpdateDps()
    {
        float elapsed = Time.Now - _lastUpdateDps;
        if (elapsed <= 1)
            return;
        // With 2.7 seconds elapsed and a rate of -2, this adds 2 × -2 = -4.
        Model.ValuePercent += MathF.Floor(elapsed) * Model.IncreasePerSec;
        _lastUpdateDps = Time.Now;
    }

    public void ShowHeartManual(int num, Vector3 pos) => _heartToBar?.ShowHeart(num, pos);

    protected override void OnFrame()
    {
        if (!Model.IsActive)
            return;
        // Taken before the drift and the clamp. At 100, a gain of 35 gives a scored of 35, the
        // clamp brings the value back to 100, and so OnScored is raised although ShowChange is not
        // called.
        float scored = Model.ValuePercent - _lastValue;
        UpdateDps();
        Model.ValuePercent = Math.Clamp(Model.ValuePercent, 0, Full);
        if (Model.ValuePercent != _lastValue)
            ShowChange(Model.ValuePercent);
        if (scored != 0)
            OnScored.Invoke(scored);
        LightStars();
    }

    private void ShowChange(float value)
    {
        float rise = value - _lastValue;
        // One heart for two points, and at least one: a rise of 35 flies 17, a rise of 1 flies 1.
        if (rise > 0 && Model.AddMoralePos != MoraleBarModel.NoPosition && !IsManualShowHeart)
            _heartToBar?.ShowHeart(Math.Max((int)MathF.Round(rise) / 2, 1), Model.AddMoralePos);
        // Two fills at once would both write the same images.
        _ctFill?.Stop();
        _ctFill = StartRoutine(Fill(value / Full, isGain: rise > 0));
        _lastValue = value;
        OnPercentChange.Invoke(value);
    }

    private void LightStars()
    {
        int reached = Model.CurrentStar;
        for (int i = 0; i < _uiStars.Count; i++)
            _uiStars[i].IsGetStar = i < reached;
    }

    /// <summary>The tinted layer runs ahead of a gain and trails behind a loss.</summary>
    private Steps Fill(float target, bool isGain)
    {
        _fillBgBar.Color = _filledImage.FillAmount < target ? _increasebarColor : _decreasebarColor;
        yield return Wait.For(FillLayer(isGain ? _filledImageBg : _filledImage, target));
        yield return Wait.Seconds(TrailSeconds);
        yield return Wait.For(FillLayer(isGain ? _filledImage : _filledImageBg, target));
    }

    private Steps FillLayer(Image layer, float target)
    {
        // Starting from the present amount lets a fill that replaces a stopped one go on without a
        // jump.
        float start = layer.FillAmount;
        for (float progress = 0; progress <= 1; progress += Time.Delta * _fillSpeed)
        {
            layer.FillAmount = float.Lerp(start, target, progress);
            yield return Wait.Frame;
        }
        // The loop leaves once progress passes 1, often just short of the target, so the exact
        // amount is set here.
        layer.FillAmount = target;
    }
}
