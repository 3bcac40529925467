/*
 * Plays timeline sequences and makes the main camera cut, not blend, around those that have their
 * own camera. PlayPlayable holds the cut as the sequence starts and again as it ends, after which
 * ResumeBrain restores the saved blend at the end of that frame.
 */
namespace KORVEN.VYK;

public abstract partial class Mission_Base
{
    private const float LastMoment = 0.05f;
    private const float HoldSeconds = 0.2f;

    /// <summary>
    /// Null while no cut is held. Only the first hold fills it, so a second one cannot save Cut as
    /// the blend to return to.
    /// </summary>
    private (CameraBrain Brain, CameraBlend Blend)? _blendBeforeCuts;

    /// <summary>Runs the framework's own routines, which outlast the reset of a round.</summary>
    private MissionConductor Conductor => SceneObject.GetOrAdd<MissionConductor>();

    protected static VirtualCamera? GetDirectorVCam(TimelineDirector director) =>
        director.SceneObject.GetInChildren<VirtualCamera>(includeHidden: true);

    /// <summary>Shows a sequence and plays it to its last frame, cutting to and from the camera among its children.</summary>
    protected Steps PlayPlayable(TimelineDirector director, Action? onComplete, bool activeAfterEnd)
    {
        bool hasCamera = GetDirectorVCam(director) is not null;
        director.SceneObject.Show();
        if (hasCamera)
            HoldCuts();
        director.Play();
        yield return Wait.Until(() => director.Remaining <= LastMoment);
        // Freezes the picture just before the end and holds it for 0.2 seconds.
        director.Speed = 0;
        yield return Wait.Seconds(HoldSeconds);
        director.SceneObject.Active = activeAfterEnd;
        if (hasCamera)
            CutThisFrame();
        onComplete?.Invoke();
    }

    private void CutThisFrame()
    {
        HoldCuts();
        Conductor.StartRoutine(ResumeBrain());
    }

    private void HoldCuts()
    {
        if (CameraBrain.Main is not { } brain)
            return;
        _blendBeforeCuts ??= (brain, brain.DefaultBlend);
        brain.DefaultBlend = CameraBlend.Cut;
    }

    private Steps ResumeBrain()
    {
        // The camera change has to be seen while Cut still applies.
        yield return Wait.EndOfFrame;
        RestoreBlend();
    }

    private void RestoreBlend()
    {
        if (_blendBeforeCuts is var (brain, blend))
            brain.DefaultBlend = blend;
        _blendBeforeCuts = null;
    }

    private sealed class MissionConductor : Component;
}
