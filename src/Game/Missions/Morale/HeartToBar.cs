namespace KORVEN.VYK;

/// <summary>Flies its children, a fixed pool of hearts, from a place in the world to the bar.</summary>
public sealed class HeartToBar : Component
{
    private const float Scatter = 0.3f;
    private const float FlightSeconds = 0.5f;
    private const float ShownSeconds = 0.6f;

    internal SceneObject _target = null!;

    private readonly Dictionary<KVUICurveToTarget, Routine> _dictCT = [];
    private List<KVUICurveToTarget> _hearts = [];

    /// <summary>Takes over hearts that are still flying when too few are free.</summary>
    public void ShowHeart(int num, Vector3 pos)
    {
        if (Camera.Main is not { } camera)
            return;
        foreach (var heart in _hearts.OrderBy(heart => heart.SceneObject.Active).Take(num).ToList())
        {
            var offset = Rand.InsideSphere.Normalized() * Scatter;
            var from = new Vector3(camera.WorldToScreenPoint(pos + offset).XY(), 0);
            var outwards = new Vector3(camera.WorldToScreenPoint(pos + 2 * offset).XY(), 0) - from;
            heart.SceneObject.Hide();
            heart.Play(from, _target.Position, outwards, FlightSeconds);
            heart.SceneObject.Show();
            _dictCT.GetValueOrDefault(heart)?.Stop();
            _dictCT[heart] = StartRoutine(HideOnArrival(heart));
        }
    }

    protected override void OnCreate() => _hearts = SceneObject.GetAllInChildren<KVUICurveToTarget>(includeHidden: true);

    // Hiding the bar kills the routines that would have hidden the hearts in flight.
    protected override void OnEnable() => _hearts.ForEach(heart => heart.SceneObject.Hide());

    private static Steps HideOnArrival(KVUICurveToTarget heart)
    {
        yield return Wait.Seconds(ShownSeconds);
        heart.SceneObject.Hide();
    }
}
