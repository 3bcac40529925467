/*
 * Seats the character in one of two ways: a forced seat sets the position directly and switches
 * the navigation agent off, an ordinary one warps the agent there. SetDestination and Stun both go
 * through LeaveSeat, so an accepted move order ends the sitting. OnFrame restores the agent's
 * avoidance once IsSitting is false.
 */
namespace KORVEN.VYK;

public sealed partial class VYKCharacterController
{
    public bool IsSitting { get; private set; }

    public bool IsForceSittingPosition { get; set; }

    public string SitAnimationName { get; private set; } = "";

    public StringEvent OnSitStart { get; } = new();

    public Signal OnSitEnd { get; } = new();

    public void Sit(string animation, SceneObject sitPos, bool forcePosition)
    {
        // Coming straight from a forced seat, nothing else would ever switch the agent back on.
        ReleaseForcedPosition();
        // Overwritten only after the release above, which reads the old value to know whether the
        // agent is off.
        IsForceSittingPosition = forcePosition;
        NavAgent.Avoidance = ObstacleAvoidance.None;
        if (forcePosition)
        {
            Position = sitPos.Position;
            NavAgent.Enabled = false;
        }
        else
        {
            SetDestination(sitPos.Position, isWarp: true);
        }
        SceneObject.Rotation = sitPos.Rotation;
        SitAnimationName = animation;
        // Set after SetDestination, which calls LeaveSeat and would clear the flag again.
        IsSitting = true;
        OnSitStart.Invoke(animation);
    }

    private void LeaveSeat()
    {
        if (!IsSitting)
            return;
        IsSitting = false;
        ReleaseForcedPosition();
        OnSitEnd.Invoke();
    }

    private void ReleaseForcedPosition()
    {
        if (IsForceSittingPosition)
            NavAgent.Enabled = true;
        IsForceSittingPosition = false;
    }
}
