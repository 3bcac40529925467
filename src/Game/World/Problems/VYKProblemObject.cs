/*
 * Switches one town problem between its looks. Setting IsFixed shows either the bad or the good
 * object, and setting IsFixing shows or hides the fixing object beside them. Fixing is a routine
 * that raises IsFixing, waits for the job, then lowers it and sets IsFixed; run on a fixed problem
 * it ends at once.
 */
namespace KORVEN.VYK;

public sealed class VYKProblemObject : Component, IProblemObject
{
    private const float PlainFixSeconds = 2;
    private const float TimelineTail = 0.2f;

    internal SceneObject _goodState = null!;
    internal SceneObject _badState = null!;
    internal SceneObject _fixingState = null!;
    internal int _starReward = 1;
    internal TriggerEvent _trigger = null!;

    public string RequireItem { get; set; } = "";

    public bool IsFixed
    {
        get;
        set
        {
            field = value;
            _badState.SetActiveIfNot(!value);
            _goodState.SetActiveIfNot(value);
        }
    }

    public bool IsFixing
    {
        get;
        set => _fixingState.SetActiveIfNot(field = value);
    }

    public SceneObject SelfGameObject => SceneObject;

    public SceneObject BadState => _badState;

    public SceneObject GoodState => _goodState;

    public SceneObject FixingState => _fixingState;

    public int StarReward => _starReward;

    public TriggerEvent Trigger => _trigger;

    public Steps Fixing()
    {
        if (IsFixed)
            yield break;
        IsFixing = true;
        var director = _fixingState.Get<TimelineDirector>();
        director?.Play();
        // Without a timeline the job takes 2 seconds; with one it ends as soon as Remaining is 0.2
        // or less.
        yield return director is null ? Wait.Seconds(PlainFixSeconds) : Wait.Until(() => director.Remaining <= TimelineTail);

        IsFixing = false;
        IsFixed = true;
    }

    /// <summary>
    /// Assigned for the setters' sake: they hide the fixing and good objects and show the bad one.
    /// </summary>
    protected override void OnStart() => IsFixed = IsFixing = false;
}
