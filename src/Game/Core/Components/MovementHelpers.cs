namespace KORVEN.VYK;

/// <summary>Lets its object keep its own facing while an agent moves it.</summary>
public sealed class FixNavMeshAgentRotation : Component
{
    protected override void OnStart() => SceneObject.GetInChildren<NavAgent>()?.UpdatesRotation = false;
}

/// <summary>At the end of its first frame, moves one object part of the way after another.</summary>
public sealed class SimpleInterpolate : Component
{
    private const float JumpDistance = 0.2f;
    private const float Sharpness = 5;

    public SceneObject TargetToFollow = null!;
    public SceneObject Target = null!;

    protected override void OnStart() => StartRoutine(StepFrom(TargetToFollow.Position));

    private Steps StepFrom(Vector3 lastPos)
    {
        yield return Wait.EndOfFrame;
        var goal = TargetToFollow.Position;
        Target.Position = Vector3.Distance(lastPos, goal) >= JumpDistance ? goal : Vectors.Lerp(lastPos, goal, Sharpness * Time.Delta);
    }
}
