namespace Nilowise.Engine;

/// <summary>What an animator state plays: a clip, or a mix of clips steered by parameters.</summary>
public abstract class Motion : IShared
{
    /// <summary>
    /// Mixes the two motions on either side of the parameter's value, in step with each other. With
    /// <paramref name="scaledBy"/>, the value is the product of the two parameters.
    /// </summary>
    public static Motion Blend(string parameter, (float At, Motion Motion)[] stops, string? scaledBy = null) =>
        new Blended(parameter, scaledBy, stops);

    /// <summary>Plays the motion whose index is nearest to the parameter, and fades straight over when that changes.</summary>
    public static Motion Choice(string parameter, params Motion[] options) => new Chosen(parameter, options);

    /// <summary>Lets a motion keep its own time inside a blend, as breathing should beside a walk.</summary>
    public static Motion Unsynced(Motion motion) => new OnOwnTime(motion);

    internal abstract void Collect(Animator animator, ClipMix mix, float weight, bool isSynced);

    internal abstract void DeclareIn(AnimatorGraph graph);

    private sealed class Blended(string parameter, string? scaledBy, (float At, Motion Motion)[] stops) : Motion
    {
        internal override void Collect(Animator animator, ClipMix mix, float weight, bool isSynced)
        {
            float value = animator.Smoothed(parameter) * (scaledBy is null ? 1 : animator.Smoothed(scaledBy));
            int above = 0;
            while (above < stops.Length - 1 && stops[above].At < value)
                above++;
            float share = above == 0 ? 1 : Maths.InverseLerp(stops[above - 1].At, stops[above].At, value);
            if (share < 1)
                stops[above - 1].Motion.Collect(animator, mix, weight * (1 - share), isSynced);
            stops[above].Motion.Collect(animator, mix, weight * share, isSynced);
        }

        internal override void DeclareIn(AnimatorGraph graph)
        {
            graph.Declare(parameter);
            graph.Declare(scaledBy);
            foreach (var stop in stops)
                stop.Motion.DeclareIn(graph);
        }
    }

    private sealed class Chosen(string parameter, Motion[] options) : Motion
    {
        internal override void Collect(Animator animator, ClipMix mix, float weight, bool isSynced)
        {
            int index = Math.Clamp((int)MathF.Round(animator.GetFloat(parameter)), 0, options.Length - 1);
            mix.Choices = mix.Choices * options.Length + index;
            options[index].Collect(animator, mix, weight, isSynced);
        }

        internal override void DeclareIn(AnimatorGraph graph)
        {
            graph.Declare(parameter);
            foreach (var option in options)
                option.DeclareIn(graph);
        }
    }

    private sealed class OnOwnTime(Motion motion) : Motion
    {
        internal override void Collect(Animator animator, ClipMix mix, float weight, bool isSynced) =>
            motion.Collect(animator, mix, weight, isSynced: false);

        internal override void DeclareIn(AnimatorGraph graph) => motion.DeclareIn(graph);
    }
}
