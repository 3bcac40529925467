namespace Nilowise.Content;

/// <summary>A mission's scene while it is being built. All places are local to <see cref="Origin"/>, and the ground is at height 0.</summary>
public sealed class MissionScene
{
    /// <summary>Far north of the town, so that neither the cameras nor the walkable ground of the two ever meet.</summary>
    public static readonly Vector3 Origin = V(0, 0, 600);

    private const int CameraPriority = 30;

    private readonly MissionPlan _plan;
    private readonly SceneObject _root;
    private readonly Canvas _screen = Widgets.Screen("Mission").Hidden();
    private readonly MissionModel _model = new();

    private MissionScene(MissionPlan plan)
    {
        _plan = plan;
        _root = new SceneObject(plan.ActionID, Round, new SceneObject("music", Music), new SceneObject("day", Light, Atmosphere));
        Music.Playlist = plan.Music;
        Hud = _screen.Layer("Hud").With(new AboveViewport());
        Intro = new("Intro", plan, "intro");
        GoodEnd = new("Good ending", plan, "good");
        BadEnd = new("Bad ending", plan, "bad");
        Morale(start: 20);
    }

    /// <summary>For what belongs to the rounds: it is hidden during the intro and the endings.</summary>
    public SceneObject Round { get; } = new SceneObject("round").Hidden();

    /// <summary>The screen above the tutorial panel. The morale bar has the top middle, and Quit the top right corner.</summary>
    public UIRect Hud { get; }

    public Cutscene Intro { get; }

    public Cutscene GoodEnd { get; }

    public Cutscene BadEnd { get; }

    public Light Light { get; } = new();

    public Atmosphere Atmosphere { get; } = new();

    public SceneMusic Music { get; } = new();

    /// <summary>For what the rounds and the cutscenes share, such as the set.</summary>
    public SceneObject Add(SceneObject thing) => _root.Add(thing);

    /// <summary>An empty object that marks a pose.</summary>
    public SceneObject Marker(string name, Vector3 place = default, float yaw = Facing.South) => Add(new SceneObject(name).At(place).Turned(yaw));

    /// <summary>Shows the props, and has people walk round the solid ones on the walkable region.</summary>
    public void Dress(IEnumerable<Prop> props, Region? walkable = null)
    {
        Add(new("props", props.Select(prop => prop.Show())));
        if (walkable is null)
            return;
        foreach (var ground in WalkableAround(props, walkable))
            Add(ground);
    }

    /// <summary>The walkable ground of a region, less the footprints of the solid props on it.</summary>
    public static IEnumerable<SceneObject> WalkableAround(IEnumerable<Prop> props, Region walkable)
    {
        var free = walkable - Region.Union(props.Where(prop => prop.IsSolid).Select(prop => Region.Of(prop.Footprint())));
        foreach (var outline in free.Outlines)
        {
            var piece = free & Region.Of(outline);
            yield return new("walkable", new WalkableGround { Outline = OnGround(outline), Holes = [.. piece.Holes.Select(OnGround)] });
        }

        static Vector3[] OnGround(Vector2[] outline) => Array.ConvertAll(outline, point => point.OnGround());
    }

    /// <summary>Makes the camera of the rounds, which follows an object. Without a word it looks as the town's does.</summary>
    /// <param name="keepsSides">The camera steps back on a screen narrower than a wide one (see <see cref="NarrowScreenStepBack"/>).</param>
    public VirtualCamera Camera(SceneObject follow, Vector3 aim = default, float distance = 23.8f, float pitch = 35, float yaw = 0, bool keepsSides = false)
    {
        var rig = Add(new SceneObject("mission camera").Turned(yaw, pitch));
        var offset = aim - rig.Forward * distance;
        var camera = rig.Add(new VirtualCamera { Follow = follow, FollowOffset = offset, Damping = 0.14f, Priority = CameraPriority });
        if (keepsSides)
            rig.Add(new NarrowScreenStepBack { _camera = camera, _distance = distance });
        return _model.GameVCam = camera;
    }

    /// <param name="stars">The three thresholds; 30, 60 and 90 unless given.</param>
    public void Morale(float start, float perSecond = 0, List<float>? stars = null) =>
        _model.MoraleBarModel = new() { StarValuePercent = start, IncreasePerSec = perSecond, StarScore = stars ?? [30, 60, 90] };

    internal static SceneObject Build(MissionPlan plan)
    {
        var scene = new MissionScene(plan);
        scene.Finish(plan.Build(scene));
        return scene._root.At(Origin).Hidden();
    }

    private void Finish(Mission_Base rules)
    {
        _model.MissionCanvas = Add(_screen.SceneObject);
        _model.UIMissionFinish = _screen.FinishBanner(_plan).SceneObject;
        _model.MissionTutorial = _screen.TutorialPanel(_plan);
        Intro.Title();
        GoodEnd.Timeline.At(0).Call(Sfx.Win.Play);
        BadEnd.Timeline.At(0).Call(Sfx.TryAgain.Play);
        _model.PlayableIntro = Add(Intro.Finish()).Require<TimelineDirector>();
        _model.PlayableGoodEnd = Add(GoodEnd.Finish()).Require<TimelineDirector>();
        _model.PlayableBadEnd = Add(BadEnd.Finish()).Require<TimelineDirector>();

        rules.MissionModel = _model;
        rules.timeline321Prefab = Banners.Countdown();
        rules.OnResetRound.Bind(Round.Show);
        rules.OnStartIntro.Bind(Round.Hide);
        rules.OnStartGoodEnding.Bind(Round.Hide);
        rules.OnStartBadEnding.Bind(Round.Hide);
        _root.With(rules, new ScoreEffects(_root, _screen), new MakesRoomForMessages());
    }
}
