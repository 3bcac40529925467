/*
 * Turns Problem records into working spots in the town. AddTo pairs the problems with places, and
 * Spot builds a root with the player's reach, a close-up camera and a VYKProblemObject that holds
 * three states: bad, fixing and good. Only the bad one starts visible. The lesson card and the
 * director of the job sit inside the fixing state, so they come and go with it.
 */
namespace Nilowise.Content;

internal static class ProblemSpots
{
    /// <summary>
    /// Must stay above KeepOff, whose obstacle holds walkers away from the middle, or the player
    /// could not come within reach.
    /// </summary>
    private const float FixingReach = 1.9f;
    private const float KeepOff = 0.9f;
    private const float HintSeconds = 4;

    /// <summary>Long enough for a child to read the lesson.</summary>
    private const float JobSeconds = 4.6f;

    /// <summary>The rules end a job 0.2 s before its timeline does, and the last cues must come before that.</summary>
    private const float UnseenTail = 0.22f;

    /// <summary>
    /// OutBack overshoots full size before it settles there.
    /// </summary>
    private static readonly AnimationClip Arrive = new AnimationClip("arrive", 0.4f).Scale("", (0, 0.75f), (0.4f, 1, Ease.OutBack));

    public static void AddTo(WorldScene world)
    {
        // Zip pairs by position and stops at the shorter list, so the order here decides who gets
        // which place, and a problem without a place is left out.
        Problem[] problems = [Problems.Manhole(), Problems.Mosquitoes(), Problems.Spill(), Problems.Glass(), Problems.Nails(), Problems.Bonfire()];
        world.Add(new("problems", problems.Zip(TownPlaces.Problems, (problem, place) => Spot(problem, place, world))));
        world.Controller._uiRequireItem = GearHint(world.Hud.Notices);
    }

    private static SceneObject Spot(Problem problem, TownSpot place, WorldScene world)
    {
        var root = place.Put(new(problem.Name, new NavObstacle { Radius = KeepOff }));
        // The floor height lifts only the models; obstacle, reach and camera stay with the root.
        var stage = root.Add(new SceneObject("stage").At(0, problem.Floor, 0));
        var reach = Reach.OfPlayer(FixingReach);
        var closeUp = world.Add(WorldScene.CloseUp("problem camera", root, V(0, 0.6, 0), pitch: 36, distance: 15).SceneObject);
        // These cues are added to the problem's own timeline, so a Problem serves one spot only.
        // The empty step stretches it to 4.6 + 0.22 = 4.82 s; stopped 0.2 s early, it still gets
        // to 4.62 s, past the cues that hide the camera and calm the face.
        var job = problem.Job
            .At(0).Show(closeUp).Face(world.Player, static it => it.FacialPlayShock())
            .At(JobSeconds).Hide(closeUp).Face(world.Player, static it => it.FacialPlayIdle())
            .Over(UnseenTail, static _ => { });
        return root.With(reach.SceneObject, new VYKProblemObject
        {
            RequireItem = problem.Gear,
            _starReward = problem.Stars,
            _trigger = reach,
            _badState = stage.Add(new SceneObject("bad", problem.Bad)),
            _fixingState = stage.Add(new SceneObject("fixing", [.. problem.Tools, Lesson(problem), new TimelineDirector(job)]).Hidden()),
            _goodState = stage.Add(Result(problem)),
        });
    }

    private static SceneObject Result(Problem problem)
    {
        var sparkles = Celebration.Sparkles(burst: 40);
        // Sparkles and sound start on being enabled, so showing this hidden object is all the cue
        // they need.
        sparkles.PlaysOnEnable = true;
        return new SceneObject("good",
            Model.Of(problem.Good, Problems.Detail).Show().With(new Animation(Arrive)),
            new SceneObject("sparkles", sparkles).At(0, 0.6f, 0),
            new AudioSource { Clip = Sfx.Correct, PlayOnEnable = true }).Hidden();
    }

    private static SceneObject Lesson(Problem problem)
    {
        var screen = Widgets.Screen("Lesson");
        var card = screen.Card(720, 104).At(Anchor.Bottom, 60, 24).Pops();
        card.Icon(Stickers.Of(problem.Emblem), 116).On(Anchor.Left, 66, 8);
        // The problem's name is part of the text key, so renaming a problem means renaming its
        // text.
        card.Text($"[[problem_{problem.Name}]]", 28).Fill(136, 10, 28, 12);
        return screen.SceneObject;
    }

    /// <summary>Shows what must be bought first, and the dressing room's button, where it is sold.</summary>
    private static UIAddressIcon GearHint(Widget parent)
    {
        var hint = parent.Box("Needed gear", 0, 0).Hidden();
        var bubble = hint.Box("Above the head", 0, 0).At(-56, 26).Bubble();
        var picture = bubble.Plate(80, 80, Sky.Mix(Blue, 0.3f)).Box("Gear", 72, 72);
        bubble.Text("[[problem_needs_gear]]", 22).Wrapped(220);
        bubble.Image(new CandyArt(Grape, Rim: 0), 52, 52).Icon(Glyph.Shirt, 34);
        hint.With(new DisableAfter { _delay = HintSeconds }, new AudioSource { Clip = Sfx.Locked, PlayOnEnable = true });
        return hint.SceneObject.Add(new UIAddressIcon { _iconContainer = picture.SceneObject, IsFitParent = true });
    }
}
