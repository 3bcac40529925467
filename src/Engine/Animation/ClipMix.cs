namespace Nilowise.Engine;

/// <summary>The clips that a motion comes down to at this moment, with their weights.</summary>
internal sealed class ClipMix
{
    private readonly List<(AnimationClip Clip, float Weight, bool IsSynced)> _clips = new(4);

    /// <summary>A number that changes when a choice in the motion does.</summary>
    public int Choices { get; set; }

    /// <summary>Seconds for one pass of the clips that keep in step, or of the leading one when none does.</summary>
    public float Length { get; private set; }

    public void Gather(Motion motion, Animator animator)
    {
        _clips.Clear();
        Choices = 0;
        motion.Collect(animator, this, 1, isSynced: true);

        var (seconds, total) = (0f, 0f);
        foreach (var (clip, weight, isSynced) in _clips)
        {
            if (isSynced)
                (seconds, total) = (seconds + clip.Length * weight, total + weight);
        }
        Length = total > 0 ? seconds / total : Leader.Clip.Length;
    }

    public (AnimationClip Clip, float Weight, bool IsSynced) Leader
    {
        get
        {
            var leader = _clips[0];
            foreach (var entry in _clips)
                leader = entry.Weight > leader.Weight ? entry : leader;
            return leader;
        }
    }

    public void Add(AnimationClip clip, float weight, bool isSynced) => _clips.Add((clip, weight, isSynced));

    public void Sample(PoseLayout layout, float phase, float seconds, Span<Vector4> pose)
    {
        pose.Clear();
        foreach (var (clip, weight, isSynced) in _clips)
            layout.Accumulate(clip, isSynced ? phase : seconds / clip.Length, weight, pose);
    }
}
