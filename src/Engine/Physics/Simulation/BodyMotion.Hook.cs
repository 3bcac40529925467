/*
 * Hangs the body from a second, kinematic solver body by a ball socket while its object has a
 * running SwingJoint. BeginStep calls FollowHook before the solver runs, and the hook then pulls
 * the load along behind the object.
 */
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Nilowise.Engine;

internal sealed partial class BodyMotion
{
    /// <summary>A hook that moves farther in one step takes its load along instead of flinging it.</summary>
    private const float LongestTug = 1;

    private SolverBody? _hook;

    private void FollowHook()
    {
        if (owner.Get<SwingJoint>() is not { IsRunning: true })
        {
            Unhook();
            return;
        }
        if (_hook is not null && Vector3.Distance(_hook.Position, owner.Position) > LongestTug)
            Restart();
        if (_hook is null)
        {
            _hook = world.Solver.CreateRigidBody();
            (_hook.MotionType, _hook.Damping, _hook.Position) = (MotionType.Kinematic, (0, 0), _after.Position);
            world.Solver.CreateConstraint<BallSocket>(_hook, _body).Initialize(_after.Position);
        }
        // Covers the gap in one step: 0.1 units at steps of 0.02 s gives 5 units a second.
        _hook.Velocity = (owner.Position - (Vector3)_hook.Position) / Time.PhysicsDelta;
    }

    private void Unhook()
    {
        if (_hook is not null)
            world.Solver.Remove(_hook);
        _hook = null;
    }
}
