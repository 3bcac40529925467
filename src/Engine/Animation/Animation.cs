using System.Runtime.InteropServices;

namespace Nilowise.Engine;

/// <summary>Plays plain clips, one at a time and without a graph. The first starts afresh whenever the object is shown.</summary>
public sealed class Animation(params AnimationClip[] clips) : Component, IStaged
{
    private AnimationState? _playing;

    public AnimationState[] States { get; } = Array.ConvertAll(clips, clip => new AnimationState(clip));

    /// <summary>The object that the clips' targets are found from; by default the one this is on.</summary>
    public SceneObject? Root { get; set; }

    public bool PlaysWhenShown { get; set; } = true;

    public bool UsesUnscaledTime { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>The normalised time at which clips start, so that copies of a loop need not move as one.</summary>
    public float StartPhase { get; set; }

    public Signal<string> OnEvent { get; } = new();

    /// <summary>Raised when a clip that does not loop has reached its end, which it then holds.</summary>
    public Signal OnFinished { get; } = new();

    public bool IsPlaying => _playing is not null;

    /// <summary>Starts the named clip, or the first, from its beginning.</summary>
    public void Play(string? clip = null)
    {
        _playing = clip is null ? States[0] : Find(clip);
        _playing?.Phase = StartPhase;
    }

    public void Stop() => _playing = null;

    void IStaged.Step()
    {
        if (_playing is not { } state)
            return;
        float from = state.Phase;
        state.Phase += (UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta) * Speed / state.Clip.Length;
        state.Apply(Root ?? SceneObject);
        state.Clip.RaiseEvents(from, state.Phase, OnEvent);
        if (state.Clip.Loops || state.Phase < 1)
            return;
        Stop();
        OnFinished.Invoke();
    }

    protected override void OnEnable()
    {
        Stage.Animators.Add(this);
        if (PlaysWhenShown && States.Length > 0)
            Play();
    }

    protected override void OnDisable() => Stage.Animators.Remove(this);

    private AnimationState? Find(string clip)
    {
        var found = Array.Find(States, state => state.Clip.Name == clip);
        if (found is null)
            Log.Missing("animation clip", clip);
        return found;
    }
}

/// <summary>A clip as one <see cref="Animation"/> plays it.</summary>
public sealed class AnimationState
{
    private readonly PoseLayout _layout = new();
    private readonly List<SceneObject> _mixingRoots = [];
    private readonly Vector4[] _pose;
    private PoseBinding? _binding;

    internal AnimationState(AnimationClip clip)
    {
        Clip = clip;
        _layout.Add(clip);
        _pose = new Vector4[_layout.Slots.Length];
    }

    public AnimationClip Clip { get; }

    internal float Phase { get; set; }

    /// <summary>Once any is added, the clip moves only these objects and those below them.</summary>
    public void AddMixingTransform(SceneObject root) => _mixingRoots.Add(root);

    internal void Apply(SceneObject root)
    {
        if (_binding is null)
            (_binding = new(_layout)).Bind(root);
        Array.Clear(_pose);
        _layout.Accumulate(Clip, Phase, 1, _pose);
        _binding.Apply(_pose, CollectionsMarshal.AsSpan(_mixingRoots));
    }
}
