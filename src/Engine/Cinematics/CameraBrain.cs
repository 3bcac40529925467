namespace Nilowise.Engine;

/// <summary>How the view gets from one virtual camera to the next. A curve, over 0 to 1, replaces the ease.</summary>
public readonly record struct CameraBlend(float Seconds, Ease Style = Ease.InOutSine, Curve? CustomCurve = null)
{
    public static CameraBlend Cut => new(0);

    internal float ShareAfter(float elapsed) =>
        elapsed >= Seconds ? 1 : CustomCurve?.Evaluate(elapsed / Seconds) ?? Style.Apply(elapsed / Seconds);
}

/// <summary>Gives the camera on its object the view of the foremost virtual camera. With none shown, it leaves the camera alone.</summary>
public sealed class CameraBrain : Component, IStaged
{
    private static readonly List<CameraBrain> Running = [];

    private VirtualCamera? _leaving;
    private CameraView _leavingView;
    private CameraView _view;
    private CameraBlend _blend;
    private float _elapsed;

    /// <summary>The brain that shows virtual cameras: the one enabled last.</summary>
    public static CameraBrain? Main => Running is [.., var last] ? last : null;

    public CameraBlend DefaultBlend { get; set; } = new(0.8f);

    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => _elapsed < _blend.Seconds;

    void IStaged.Step()
    {
        if (this != Main)
            return;
        if (VirtualCamera.Foremost is var foremost && foremost != Live)
            SwitchTo(foremost);
        if (Live is null)
            return;

        _elapsed += Time.Delta;
        _view = Live.Track();
        if (IsBlending)
        {
            if (_leaving.Exists())
                _leavingView = _leaving.Track();
            _view = _leavingView.Towards(_view, _blend.ShareAfter(_elapsed));
        }
        Show(_view);
    }

    protected override void OnEnable()
    {
        Running.Add(this);
        Stage.Cameras.Add(this);
    }

    protected override void OnDisable()
    {
        Running.Remove(this);
        Stage.Cameras.Remove(this);
        Live = null;
    }

    // A blend that is interrupted goes on from where the view is, not from either of its cameras.
    private void SwitchTo(VirtualCamera? next)
    {
        _leaving = IsBlending ? null : Live;
        _leavingView = _view;
        _blend = Live is null || next is null ? CameraBlend.Cut : next.DirectedBlend ?? DefaultBlend;
        _elapsed = 0;
        Live = next;
    }

    private void Show(CameraView view)
    {
        Position = view.Position;
        SceneObject.Rotation = view.Rotation;
        if (Get<Camera>() is { } camera)
            (camera.FieldOfView, camera.LensShift) = (view.FieldOfView, view.LensShift);
    }
}
