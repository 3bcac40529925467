using LiteNetLib;
using Motion = Nilowise.Protocol.Relay.Motion;
using Nilowise.Protocol.Relay;

namespace Nilowise.Online;

/// <summary>
/// Replicates its object's position and rotation. The state authority sends them each tick they change; other peers show
/// them a few ticks late, blended between the two samples around that moment, so that loss and jitter do not show. A
/// teleport jumps without blending.
/// </summary>
public sealed class NetTransform : NetBehaviour
{
    private const int KeepAliveTicks = 15;
    private const int MostSamples = 32;

    /// <summary>How far behind the shown pose runs, in ticks: enough to have a sample on either side under some loss.</summary>
    internal float _delayTicks = 4;

    [Transient] private readonly List<(long Tick, Vector3 Position, Quaternion Rotation)> _samples = [];
    [Transient] private int _teleports;
    [Transient] private Vector3 _sentPosition;
    [Transient] private Quaternion _sentRotation;
    [Transient] private long _sentTick;

    /// <summary>What is shown: the object itself.</summary>
    public SceneObject InterpolationTarget => SceneObject;

    /// <summary>Moves at once on every peer, without blending from where it was.</summary>
    public void Teleport(Vector3 position, Quaternion? rotation = null)
    {
        SceneObject.Position = position;
        if (rotation is { } turned)
            SceneObject.Rotation = turned;
        if (!HasStateAuthority)
            return;
        _teleports++;
        SendPose();
    }

    public override void OnTick()
    {
        if (!HasStateAuthority || Runner.IsSinglePlayer)
            return;
        bool moved = SceneObject.Position != _sentPosition || SceneObject.Rotation != _sentRotation;
        if (moved || Runner.Tick - _sentTick >= KeepAliveTicks)
            SendPose();
    }

    internal void Receive(Motion motion)
    {
        var sample = (motion.Tick, Pose.PositionIn(motion.Pose), Pose.RotationIn(motion.Pose));
        if (motion.Teleports != _teleports)
        {
            _teleports = motion.Teleports;
            _samples.Clear();
            _samples.Add(sample);
            Show(sample.Item2, sample.Item3);
            return;
        }
        if (_samples.Count > 0 && motion.Tick <= _samples[^1].Tick)
            return;
        _samples.Add(sample);
        if (_samples.Count > MostSamples)
            _samples.RemoveAt(0);
    }

    protected override void OnLateFrame()
    {
        if (IsSpawned && !HasStateAuthority && _samples.Count > 0)
            Show(SampleAt(Runner.SimulationTime - _delayTicks));
    }

    private (Vector3, Quaternion) SampleAt(double tick)
    {
        if (tick <= _samples[0].Tick)
            return (_samples[0].Position, _samples[0].Rotation);
        for (int i = 1; i < _samples.Count; i++)
        {
            var (toTick, toPosition, toRotation) = _samples[i];
            if (tick > toTick)
                continue;
            var (fromTick, fromPosition, fromRotation) = _samples[i - 1];
            float t = (float)((tick - fromTick) / (toTick - fromTick));
            return (Vector3.Lerp(fromPosition, toPosition, t), Quaternion.Slerp(fromRotation, toRotation, t));
        }
        return (_samples[^1].Position, _samples[^1].Rotation);
    }

    private void Show((Vector3 Position, Quaternion Rotation) pose) => Show(pose.Position, pose.Rotation);

    private void Show(Vector3 position, Quaternion rotation)
    {
        SceneObject.Position = position;
        SceneObject.Rotation = rotation;
    }

    private void SendPose()
    {
        _sentPosition = SceneObject.Position;
        _sentRotation = SceneObject.Rotation;
        _sentTick = Runner.Tick;
        Runner.Send(new Motion { Id = Object.Id, Tick = Runner.Tick, Pose = Pose.Of(_sentPosition, _sentRotation), Teleports = _teleports },
            DeliveryMethod.Sequenced);
    }
}
