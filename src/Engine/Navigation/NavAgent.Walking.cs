namespace Nilowise.Engine;

public sealed partial class NavAgent
{
    private const float Stride = 1.25f;
    private const float LongestWayRoundAStride = 2.5f;
    private const float SlowestSlide = 0.25f;
    private const float Arrived = 0.01f;
    private const float RethinkInterval = 0.4f;

    /// <summary>An agent with nowhere to go returns to the ground only from this near.</summary>
    private const float IdleReach = 2;
    private const float ReturnSpeed = 8;
    private const float ClimbSharpness = 25;

    /// <summary>A destination given this recently is being steered, so it is no place to squeeze into.</summary>
    private const float SteeringTime = 0.15f;

    private const float Patience = 0.6f;
    private const float LeastProgress = 0.2f;

    [Transient] private NavMesh? _mesh;
    [Transient] private NavPoint _place;
    [Transient] private Vector3 _lastPosition;
    [Transient] private float _groundHeight;
    [Transient] private bool _isNudge;
    [Transient] private float _pace;
    [Transient] private float _rethinkAt;
    [Transient] private (float Time, Vector2 At) _progress;
    [Transient] private bool _isSqueezing;

    /// <summary>The velocity it would have with nobody in the way.</summary>
    [field: Transient]
    internal Vector2 Intent { get; private set; }

    internal void Step(float seconds)
    {
        if ((_warpFrame == Time.Frame && _destination is null) || FindFooting(seconds) is not { } mesh)
            return;
        if (IsPathPending)
            PlanPath(mesh);
        var velocity = Velocity.XZ();
        velocity += (ChooseVelocity(mesh, seconds) - velocity).ClampLength(Acceleration * seconds);
        var from = _place.At;
        if (velocity != Vector2.Zero)
            Walk(mesh, velocity * seconds);
        Velocity = ((_place.At - from) / seconds).OnGround();

        float rise = _groundHeight - _lastPosition.Y;
        float height = Math.Abs(rise) < Arrived ? _groundHeight : _lastPosition.Y + rise * Maths.Approach(ClimbSharpness, seconds);
        if (_place.At.OnGround(height) != _lastPosition)
            Position = _place.At.OnGround(height);
        _lastPosition = Position;
        if (UpdatesRotation && HasPath && Velocity.LengthSquared() > Arrived)
            SceneObject.Rotation = Rotations.RotateTowards(SceneObject.Rotation, Rotations.Yaw(Velocity.Yaw()), AngularSpeed * seconds);
    }

    /// <summary>The mesh, once the agent stands on it.</summary>
    private NavMesh? FindFooting(float seconds)
    {
        var mesh = WalkableWorld.MeshSoFar;
        var position = Position;
        if (mesh == _mesh && position == _lastPosition)
            return mesh;
        (_mesh, _reached) = (null, null);
        DropCorners();
        float reach = WalkableWorld.AwaitsGround ? Arrived : _destination is null ? IdleReach : float.MaxValue;
        bool isNear = mesh.FindNearest(position.XZ(), reach, out _place);
        if (isNear && Vector2.Distance(_place.At, position.XZ()) <= Math.Max(Arrived, ReturnSpeed * seconds))
        {
            (_lastPosition, _groundHeight) = (position, mesh.HeightAt(_place.At, position.Y));
            if (_place.At != position.XZ())
                Position = _lastPosition = _place.At.OnGround(position.Y);
            return _mesh = mesh;
        }
        Velocity = Vector3.Zero;
        if (isNear)
            Position = Vectors.MoveTowards(position, _place.At.OnGround(position.Y), ReturnSpeed * seconds);
        else if (!WalkableWorld.AwaitsGround)
            ResetPath();
        return null;
    }

    private void PlanPath(NavMesh mesh)
    {
        var target = Destination.XZ();
        if (!Navigation.Paths.FindTowards(mesh, _place, target, _corners, _isNudge ? LongestWayRoundAStride : float.MaxValue))
            _corners.Add(mesh.Slide(_place, target).At);
        // Pushing at a wall at a slant moves one along it by only the part of the push that runs along it.
        float asked = Vector2.Distance(target, _place.At);
        _pace = _isNudge && asked > Arrived ? Math.Clamp(RemainingDistance / asked, SlowestSlide, 1) : 1;
        _rethinkAt = Time.Now + RethinkInterval;
    }

    private Vector2 ChooseVelocity(NavMesh mesh, float seconds)
    {
        Intent = Vector2.Zero;
        if (!HasPath || IsStopped)
            return Vector2.Zero;
        while (_nextCorner < _corners.Count - 1 && HasRounded(mesh, seconds))
            _nextCorner++;
        float left = RemainingDistance - StoppingDistance;
        if (left <= Arrived)
        {
            if (!WalkableWorld.AwaitsGround)
                Arrive();
            return Vector2.Zero;
        }

        // Braking at less than full strength leaves some in hand, so that the agent never overshoots.
        float speed = Math.Min(Speed * _pace, Math.Min(MathF.Sqrt(Acceleration * left), left / seconds));
        Intent = (_corners[_nextCorner] - _place.At).Normalized() * speed;
        if (Avoidance == ObstacleAvoidance.None || IsSqueezing())
            return Intent;
        bool isSteered = Time.Now - _destinationTime < SteeringTime;
        return Crowd.Avoid(this, _place.At, Intent, isSteered ? null : _corners[^1]);
    }

    // Caught between a wall and somebody standing, stepping aside leads nowhere: for a moment the agent just pushes through.
    private bool IsSqueezing()
    {
        float waited = Time.Now - _progress.Time;
        if (waited < Patience)
            return _isSqueezing;
        bool hasWalkedThroughout = waited < Patience + SteeringTime;
        _isSqueezing = hasWalkedThroughout && Vector2.Distance(_place.At, _progress.At) < Intent.Length() * Patience * LeastProgress;
        _progress = (Time.Now, _place.At);
        return _isSqueezing;
    }

    private void Arrive()
    {
        DropCorners();
        (_reached, _destination) = (_destination, null);
    }

    private bool HasRounded(NavMesh mesh, float seconds)
    {
        float distance = Vector2.Distance(_place.At, _corners[_nextCorner]);
        return distance <= Math.Max(Arrived, Velocity.Length() * seconds) || (distance < Stride && mesh.IsClear(_place, _corners[_nextCorner + 1]));
    }

    private void Walk(NavMesh mesh, Vector2 step)
    {
        var target = _place.At + step;
        _place = mesh.Slide(_place, target);
        _groundHeight = mesh.HeightAt(_place.At, _groundHeight);

        // Stepping round somebody may have put a wall between the agent and its next corner.
        if (HasPath && Time.Now >= _rethinkAt && Vector2.Distance(_place.At, target) > step.Length() / 20)
        {
            DropCorners();
            PlanPath(mesh);
        }
    }
}
