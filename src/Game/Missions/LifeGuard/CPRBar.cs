namespace KORVEN.VYK;

public enum CPRState
{
    Init,
    Too_Slow,
    Good,
    Too_Fast,
}

/// <summary>
/// Each press fills the bar by a beat and time drains it, so only a steady rhythm holds it inside the good band. Pressing too
/// fast doubles the drain.
/// </summary>
public sealed class CPRBar : Component
{
    public float LowerBpm = 100;
    public float UpperBpm = 120;
    internal float _sliderSensitive = 20;
    internal float _sliderOKLower = 0.6f;
    internal float _sliderOKUpper = 0.8f;
    internal Slider? _slider;
    internal UIRect? _okImage;
    internal Label? _textFeedback;

    private float _accumulateBeat;

    public float LowerBps => LowerBpm / 60;

    public float UpperBps => UpperBpm / 60;

    public CPRState State { get; private set; } = CPRState.Init;

    public float Fill => _sliderSensitive > 0 ? _accumulateBeat / _sliderSensitive : 0;

    public Signal OnBeat { get; } = new();

    public Signal<CPRState> OnStateChanged { get; } = new();

    public void ResetBar()
    {
        _accumulateBeat = 0;
        _slider?.Value = 0;
    }

    public void InputBeat()
    {
        _accumulateBeat += 1;
        OnBeat.Invoke();
    }

    /// <summary>Call after editing the band.</summary>
    public void PlaceBand()
    {
        _okImage?.AnchorMin = new(_sliderOKLower, 0);
        _okImage?.AnchorMax = new(_sliderOKUpper, 1);
    }

    protected override void OnStart() => PlaceBand();

    protected override void OnFrame() => Step(Time.Delta);

    internal void Step(float seconds)
    {
        if (_accumulateBeat > 0)
            _accumulateBeat -= LowerBps * seconds * (State == CPRState.Too_Fast ? 2 : 1);
        _accumulateBeat = Math.Clamp(_accumulateBeat, 0, _sliderSensitive);
        _slider?.Value = Fill;
        var state = Fill < _sliderOKLower ? CPRState.Too_Slow : Fill <= _sliderOKUpper ? CPRState.Good : CPRState.Too_Fast;
        if (state == State)
            return;
        State = state;
        _textFeedback?.Text = DBLocalizeText.Instance.GetText(state switch { CPRState.Too_Slow => "[[cpr_too_slow]]", CPRState.Good => "[[cpr_good]]", _ => "[[cpr_too_fast]]" });
        OnStateChanged.Invoke(state);
    }
}
