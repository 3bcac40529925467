namespace Nilowise.Engine;

/// <summary>Everything that a set of clips animates, in one order. A pose is one vector for each slot.</summary>
internal sealed class PoseLayout : IShared
{
    private readonly Dictionary<Slot, int> _places = [];
    private readonly Dictionary<AnimationClip, int[]> _tracksBySlot = [];

    public Slot[] Slots { get; private set; } = [];

    public IEnumerable<AnimationClip> Clips => _tracksBySlot.Keys;

    public void Add(AnimationClip clip)
    {
        var tracks = clip.Slots.ToList();
        foreach (var slot in tracks)
        {
            if (_places.TryAdd(slot, Slots.Length))
                Slots = [.. Slots, slot];
        }
        _tracksBySlot[clip] = Array.ConvertAll(Slots, tracks.LastIndexOf);
    }

    /// <summary>Adds a clip's pose at a normalised time to <paramref name="pose"/>.</summary>
    public void Accumulate(AnimationClip clip, float phase, float weight, Span<Vector4> pose)
    {
        int[] tracks = _tracksBySlot[clip];
        float share = clip.FramesAt(phase, out var before, out var after);
        for (int i = 0; i < pose.Length; i++)
        {
            int track = i < tracks.Length ? tracks[i] : -1;
            var value = track < 0 ? Slots[i].Neutral : Vector4.Lerp(before[track], after[track], share);
            pose[i] += Slots[i].Align(value, pose[i]) * weight;
        }
    }
}
