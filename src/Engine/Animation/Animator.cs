namespace Nilowise.Engine;

/// <summary>Where a layer stands. During a cross-fade this is the state being entered.</summary>
/// <param name="State">The state being played.</param>
/// <param name="NormalizedTime">Whole passes and the share of the current one.</param>
/// <param name="Length">Seconds for one pass.</param>
public readonly record struct AnimatorStateInfo(AnimatorState State, float NormalizedTime, float Length)
{
    public bool IsName(string name) => State.Name == name || State.FullPath == name;
}

/// <summary>Plays a graph on its object and those below it. It takes orders while hidden, and keeps its place.</summary>
public sealed partial class Animator : Component, IStaged
{
    private const float GoldenShare = 0.618f;

    private static float _stagger;

    private readonly LayerPlayer[] _layers;
    private readonly Vector4[] _pose;
    private PoseBinding? _binding;

    public Animator(AnimatorGraph graph)
    {
        Graph = graph;
        _values = [.. graph.Parameters.Select(parameter => parameter.Start)];
        _smoothed = [.. _values];
        _pose = new Vector4[graph.Layout.Slots.Length];
        _layers = [.. graph.Layers.Select(layer => new LayerPlayer(this, layer, graph.Layout))];
    }

    public AnimatorGraph Graph { get; }

    public float Speed { get; set; } = 1;

    public bool UsesUnscaledTime { get; set; }

    /// <summary>Goes back to each layer's first state whenever it is hidden.</summary>
    public bool RewindsWhenHidden { get; set; }

    /// <summary>Starts a loop somewhere else than the animator created before it did, so that a crowd does not move as one.</summary>
    public bool IsStaggered { get; set; }

    /// <summary>Raised with the name of each clip event that playback passes.</summary>
    public Signal<string> OnEvent { get; } = new();

    public int LayerCount => _layers.Length;

    /// <summary>The timeline whose speed this follows for now.</summary>
    internal TimelineDirector? Director { get; set; }

    public bool HasState(string state) => Graph.Find(state) is not null;

    public AnimatorStateInfo GetState(int layer = 0)
    {
        var playback = _layers[layer].Current;
        return new(playback.State, playback.Phase, playback.Mix.Length);
    }

    public bool IsInTransition(int layer = 0) => _layers[layer].IsFading;

    public void SetLayerWeight(int layer, float weight) => _layers[layer].Weight = Maths.Clamp01(weight);

    /// <summary>Starts the state at once, on the first layer that has it.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        if (Resolve(state) is { } found)
            _layers[found.Layer].Enter(found, 0, normalizedTime);
    }

    /// <summary>Like <see cref="CrossFadeInSeconds"/>, for a share of the length of the state being left.</summary>
    public void CrossFade(string state, float normalizedDuration)
    {
        float seconds = normalizedDuration * GetState(Graph.Find(state)?.Layer ?? 0).Length;
        CrossFadeInSeconds(state, seconds > 0 ? Math.Clamp(seconds, Graph.FadeLimits.Shortest, Graph.FadeLimits.Longest) : 0);
    }

    /// <summary>Fades to the start of the state. A loop that is already playing just goes on.</summary>
    public void CrossFadeInSeconds(string state, float seconds)
    {
        if (Resolve(state) is not { } found)
            return;
        var layer = _layers[found.Layer];
        if (layer.Current.State != found || !layer.Current.Mix.Leader.Clip.Loops)
            layer.Enter(found, seconds, 0);
    }

    /// <summary>Looks for the animated objects again after the tree has changed. States, times and parameters are kept.</summary>
    public void Rebind()
    {
        (_binding ??= new(Graph.Layout)).Bind(SceneObject);
        _limbs = null;
    }

    /// <summary>Gives a bone another rest rotation, on top of which every clip then plays.</summary>
    public void SetRest(SceneObject bone, Quaternion rotation)
    {
        if (_binding is null)
            bone.LocalRotation = rotation;
        else
            _binding.SetRest(bone, rotation);
    }

    /// <summary>Moves on by some time and poses the objects. The loop does this every frame; it also works outside any scene.</summary>
    public void Advance(float seconds)
    {
        if (_binding is null)
            Rebind();
        SmoothParameters(seconds);
        foreach (var layer in _layers)
        {
            layer.Advance(seconds);
            layer.MixInto(_pose);
        }
        _binding!.Apply(_pose);
        ReachGoals();
    }

    void IStaged.Step() => Advance((UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta) * Speed * (Director?.ActorSpeed ?? 1));

    internal AnimatorState? Resolve(string state)
    {
        var found = Graph.Find(state);
        if (found is null)
            Log.Missing("animation state", state);
        return found;
    }

    protected override void OnCreate()
    {
        if (IsStaggered && _layers[0].Current is { Phase: 0, Mix.Leader.Clip.Loops: true } playback)
            _layers[0].Enter(playback.State, 0, _stagger = (_stagger + GoldenShare) % 1);
    }

    protected override void OnEnable() => Stage.Animators.Add(this);

    protected override void OnDisable()
    {
        Stage.Animators.Remove(this);
        for (int i = 0; RewindsWhenHidden && i < _layers.Length; i++)
            _layers[i].Rewind();
    }
}
