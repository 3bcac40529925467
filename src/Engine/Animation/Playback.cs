namespace Nilowise.Engine;

/// <summary>A state being played, and how far it has come.</summary>
internal sealed class Playback
{
    private float _seconds;

    public AnimatorState State { get; private set; } = null!;

    public ClipMix Mix { get; } = new();

    /// <summary>Whole passes and the share of the current one.</summary>
    public float Phase { get; private set; }

    public void Begin(AnimatorState state, float phase, Animator animator)
    {
        (State, Phase) = (state, phase);
        Mix.Gather(state.Motion, animator);
        _seconds = phase * Mix.Length;
    }

    public void Advance(float seconds, Animator animator)
    {
        Mix.Gather(State.Motion, animator);
        if (State.SpeedParameter is { } speed)
            seconds *= animator.Smoothed(speed);
        _seconds += seconds;
        Phase += seconds / Mix.Length;
    }

    public void Sample(PoseLayout layout, Span<Vector4> pose) => Mix.Sample(layout, Phase, _seconds, pose);
}
