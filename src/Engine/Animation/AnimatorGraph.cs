namespace Nilowise.Engine;

/// <summary>
/// The states, transitions and parameters that animators share. States and transitions go into the layer added last, which
/// starts in its first state. Parameters exist by being mentioned. Finish a graph before an animator uses it.
/// </summary>
public sealed class AnimatorGraph : IShared
{
    public const string BaseLayer = "Base Layer";

    /// <summary>As the source of a transition: whichever state is playing.</summary>
    public const string AnyState = "*";

    private const float UsualFade = 0.15f;

    private readonly Dictionary<string, int> _parameterPlaces = [];
    private readonly Dictionary<string, AnimatorState> _states = [];

    /// <summary>Bounds in seconds for cross-fades that are given as a share of a state's length.</summary>
    public (float Shortest, float Longest) FadeLimits { get; init; } = (0, float.MaxValue);

    public IEnumerable<AnimatorState> States => _states.Values.Distinct();

    internal PoseLayout Layout { get; } = new();

    internal List<AnimatorLayer> Layers { get; } = [new(BaseLayer, null, null)];

    internal List<(float Start, float Lag)> Parameters { get; } = [];

    /// <param name="name">The parameter.</param>
    /// <param name="start">Its first value.</param>
    /// <param name="lag">Seconds by which blends trail the value, to smooth out jumps.</param>
    public AnimatorGraph Parameter(string name, float start = 0, float lag = 0)
    {
        Declare(name);
        Parameters[_parameterPlaces[name]] = (start, lag);
        return this;
    }

    /// <summary>Starts a layer that overrides those before it, for the given targets or all, as strongly as the weight says.</summary>
    public AnimatorGraph Layer(string name, IEnumerable<string>? targets = null, Func<Animator, float>? weight = null)
    {
        Layers.Add(new(name, targets?.ToHashSet(), weight));
        return this;
    }

    /// <summary>A state named after its clip.</summary>
    public AnimatorGraph State(AnimationClip clip, string? then = null, string tag = "") => State(clip.Name, clip, then, tag);

    /// <param name="name">Answers with or without its layer's name and a dot in front.</param>
    /// <param name="motion">What it plays.</param>
    /// <param name="then">The state that follows one pass; without one, the motion loops or holds its last frame.</param>
    /// <param name="tag">For code that treats a group of states alike.</param>
    /// <param name="speedParameter">Multiplies the playback speed, as for a wheel.</param>
    public AnimatorGraph State(string name, Motion motion, string? then = null, string tag = "", string? speedParameter = null)
    {
        var layer = Layers[^1];
        var state = new AnimatorState(name, $"{layer.Name}.{name}", Layers.Count - 1, tag, motion, speedParameter);
        _states.Add(state.FullPath, state);
        _states.TryAdd(name, state);
        layer.First ??= state;
        motion.DeclareIn(this);
        Declare(speedParameter);
        return then is null ? this : Transition(name, then, When.Finished);
    }

    /// <summary>
    /// The first transition whose condition is met is taken, fading for <paramref name="seconds"/>. Those from
    /// <see cref="AnyState"/> come last, and only a trigger leads from there into the state that is already playing.
    /// </summary>
    public AnimatorGraph Transition(string from, string to, When condition, float seconds = UsualFade)
    {
        var layer = Layers[^1];
        if (!layer.Transitions.TryGetValue(from, out var transitions))
            layer.Transitions[from] = transitions = [];
        transitions.Add(new($"{layer.Name}.{to}", condition, seconds));
        Declare(condition.Parameter);
        return this;
    }

    /// <summary>Works out the clips' frames on a worker thread. Otherwise each clip does so on the frame in which it first plays.</summary>
    public AnimatorGraph BakeAhead()
    {
        var clips = Layout.Clips.ToList();
        Task.Run(() => clips.ForEach(clip => clip.FramesAt(0, out _, out _)));
        return this;
    }

    public AnimatorState? Find(string state) => _states.GetValueOrDefault(state);

    internal int PlaceOf(string parameter) => _parameterPlaces.GetValueOrDefault(parameter, -1);

    internal void Declare(string? parameter)
    {
        if (parameter is not null && _parameterPlaces.TryAdd(parameter, Parameters.Count))
            Parameters.Add(default);
    }
}

public sealed record AnimatorState(string Name, string FullPath, int Layer, string Tag, Motion Motion, string? SpeedParameter) : IShared;

internal sealed record AnimatorLayer(string Name, HashSet<string>? Targets, Func<Animator, float>? Weight) : IShared
{
    public AnimatorState? First { get; set; }

    public Dictionary<string, List<AnimatorTransition>> Transitions { get; } = [];
}

internal readonly record struct AnimatorTransition(string To, When Condition, float Seconds);
