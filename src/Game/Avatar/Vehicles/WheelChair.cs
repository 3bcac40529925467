/*
 * On mounting, points a right-foot IK entry on the rider's animator at the footrest target, and
 * removes that entry on dismounting.
 */
namespace KORVEN.VYK;

/// <summary>Keeps the rider's right foot on the footrest.</summary>
public sealed class WheelChair : Vehicle
{
    internal SceneObject? _rightFootTarget;

    private IKMapper? _ikmap;

    protected override void OnMounted(ICharacterController rider)
    {
        var animator = RiderAnimationController?.Animator ?? rider.SceneObject.GetInChildren<Animator>()!;
        // Kept in a field because Rider is already null when OnDismounted runs.
        _ikmap = animator.SceneObject.GetOrAdd<IKMapper>();
        // An existing right-foot entry is reused, so the mapper does not get a second one.
        var foot = _ikmap.MapData.Find(IsRightFoot);
        if (foot is null)
            _ikmap.MapData.Add(foot = new IKMapper.IKMapData { BodyPart = IKGoal.RightFoot });
        foot.Target = _rightFootTarget;
        foot.Weight = 1;
    }

    protected override void OnDismounted() => _ikmap?.MapData.RemoveAll(IsRightFoot);

    private static bool IsRightFoot(IKMapper.IKMapData entry) => entry.BodyPart == IKGoal.RightFoot;
}
