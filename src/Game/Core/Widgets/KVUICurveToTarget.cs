namespace KORVEN.VYK;

/// <summary>Flies its object along a curve, as a star flies to its counter.</summary>
public sealed class KVUICurveToTarget : Component
{
    private float _duration = 3;
    private float _cur = float.PositiveInfinity;
    private Vector3 _start1;
    private Vector3 _start2;
    private Vector3 _end;

    public SceneObject SelfTransform => SceneObject;

    /// <summary>Between two world points, setting out along <paramref name="dir"/>.</summary>
    public void Play(Vector3 begin, Vector3 end, Vector3 dir, float duration)
    {
        (_start1, _start2, _end) = (ToParent(begin), ToParent(begin + dir), ToParent(end));
        (_duration, _cur) = (duration, 0);
        SceneObject.LocalPosition = _start1;
    }

    protected override void OnFrame()
    {
        if (_cur > _duration)
            return;
        _cur += Time.Delta;
        float t = _cur < _duration ? _cur / _duration : 1;
        SceneObject.LocalPosition = Vector3.Lerp(Vector3.Lerp(_start1, _start2, t), Vector3.Lerp(_start2, _end, t), t);
    }

    private Vector3 ToParent(Vector3 point) => SceneObject.Parent?.PointToLocal(point) ?? point;
}
