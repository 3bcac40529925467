using Nilowise.Content.VaccineDay;
using Nilowise.Online;

namespace Nilowise.Content.Multiplayer;

/// <summary>
/// The four posts: a nurse on her stool, a patient who comes through the door behind and sits down, the bubble of the vaccine
/// they need, the same colour round the mat where it is handed in, and a gentle "not this one".
/// </summary>
internal static class VaccinePosts
{
    /// <summary>Walks are written at half the speed they play at.</summary>
    private const float Stroll = 0.75f;

    private static readonly Vector3 BubbleHeight = V(-0.15, 1.85, 0);
    private static readonly Vector3 CrossPlace = V(1.2, 2.3, 0);
    private static readonly Vector3 SitHeight = V(0, 0.05, 0);

    private static readonly AnimatorGraph Shaking = new AnimatorGraph()
        .State(new AnimationClip("hidden", 0.1f).Scale("Float", (0, 0)))
        .State(new AnimationClip("show", 1.4f).Scale("Float", (0, 0), (0.25f, 1, Ease.OutBack), (1.15f, 1, Ease.Linear), (1.4f, 0, Ease.InBack)), then: "hidden")
        .Transition(AnimatorGraph.AnyState, "show", When.Trigger("show"), seconds: 0);

    /// <summary>Adds the posts to the set, the manager and the list of networked objects.</summary>
    public static void AddTo(List<SceneObject> set, List<SceneObject> networked, Widget overWorld, NetworkedVaccineGameManager manager)
    {
        var bubble = Bubble();
        var posts = new List<TriggerVaccine>();
        var bubbles = new List<ToggleObjectGroup>();
        var beacons = new List<ToggleObjectGroup>();
        var crosses = new List<Animator>();
        for (int post = 0; post < NetworkedVaccineGameManager.PostCount; post++)
        {
            var seat = VaccineHall.Seat(post);
            var (place, sequence) = Post(post, seat);
            set.Add(place);
            manager._vaccineAnimations.Add(sequence);

            var handIn = HandIn(post, manager).At(seat + VaccineHall.HandInOffset);
            networked.Add(handIn);
            posts.Add(handIn.Require<TriggerVaccine>());
            var beacon = Beacon().At(seat + VaccineHall.HandInOffset);
            set.Add(beacon);
            beacons.Add(beacon.Require<ToggleObjectGroup>());

            var request = overWorld.Box($"Request {post + 1}", 0, 0);
            request.SceneObject.Add(new SnapUItoWorldObject { target = place, TargetOffset = BubbleHeight });
            bubbles.Add(bubble.Spawn(request.SceneObject).Require<ToggleObjectGroup>());
            crosses.Add(Cross(overWorld, post, place));
        }
        (manager._triggerVaccinePuts, manager._vaccineBubbles, manager._vaccinePutBeacons, manager._wrongAnimators) =
            ([.. posts], [.. bubbles], [.. beacons], [.. crosses]);
    }

    /// <summary>One post with its nurse and its patients; the hall places four.</summary>
    public static (SceneObject Place, NetVaccineAnimationController Sequence) Post(int post, Vector3 seat)
    {
        var place = new SceneObject($"post {post + 1}").At(seat);
        var nurse = place.Add(People.Preset("Nurse").Named("nurse").At(VaccineHall.NurseOffset).Turned(Facing.West - 30));
        var patient = place.Add(People.Undressed("patient").At(VaccineHall.DoorOffset).Turned(Facing.South).Hidden());
        var sparkles = place.Add(new SceneObject("sparkles", Celebration.Sparkles(burst: 16)).At(V(0, 1.1, 0))).Require<ParticleSystem>();

        var door = VaccineHall.DoorOffset;
        Vector3[] path = [door, V(door.X + 0.15, 0, -0.3), V(-0.6, 0, -0.75)];
        var walkIn = new Timeline().Play(nurse, "sit_idle").Show(patient).Walk(patient, Stroll, path).Then()
            .Move(patient, SitHeight, 0.35f).Turn(patient, Facing.South, 0.35f).Then().Play(patient, "sit_idle");
        var walkOut = new Timeline().Play(nurse, "inject").Call(Sfx.Injection.Play).Wait(0.5f).Play(patient, "get_inject").Wait(1.4f)
            .Call(Sfx.Heal.Play).Call(() => sparkles.Play()).Face(patient, it => it.FacialPlayBigSmile()).Play(nurse, "sit_idle").Wait(0.6f)
            .Walk(patient, Stroll, [.. path.Reverse()]).Then().Hide(patient);

        var sequence = new NetVaccineAnimationController
        {
            _nurse = nurse.Require<VYKCustomizeCharacter>(),
            _patient = patient.Require<VYKCustomizeCharacter>(),
            _pdWalkIn = place.Add(new SceneObject("walk in")).Add(new TimelineDirector(walkIn)),
            _pdWalkOut = place.Add(new SceneObject("walk out")).Add(new TimelineDirector(walkOut)),
        };
        place.Add(sequence);
        return (place, sequence);
    }

    /// <summary>The white mat in front of a post, where a vaccine is handed to its nurse.</summary>
    private static SceneObject HandIn(int post, NetworkedVaccineGameManager manager) => new(
        $"hand-in {post + 1}", Model.Of(static k => Supplies.Mat(k, Teal.Light(0.3f))).Show("mat"),
        new SphereCollider { IsTrigger = true, Radius = 0.75f, Center = V(0, 0.5, 0) },
        new NetObject(), new TriggerVaccine { TriggerIndex = post, GiveVaccineToPlayer = false, _vaccineGameManager = manager });

    /// <summary>Round the mat, the colour of the vaccine asked for, with that supply turning over it.</summary>
    private static SceneObject Beacon()
    {
        var beacon = new SceneObject("beacon", new ToggleObjectGroup());
        for (int kind = 0; kind < NetworkedVaccineGameManager.Kinds; kind++)
        {
            var ink = Supplies.Inks[kind];
            int phase = kind;
            var look = Model.Of(Supplies.Looks[kind], detail: 2).Show("look").Scaled(0.7f)
                .With(new Drift((it, time) => it.At(0, 1.5f + 0.1f * Sin(time * 3 + phase), 0).Turned(Facing.South + 30 * Sin(time * 1.7f))));
            var ring = Model.Of(k => Ring(k, ink)).Renderer();
            ring.CastsShadows = false;
            beacon.Add(new SceneObject($"{kind + 1}", new SceneObject("ring", ring), look).Hidden());
        }
        return beacon;
    }

    private static void Ring(Kit k, Ink ink)
    {
        k.Mark(V(0, 0.045, 0), Outline.Oval(1.02, 1.02, 32), ink);
        k.Mark(V(0, 0.05, 0), Outline.Oval(0.84, 0.84, 32), White);
    }

    /// <summary>One bubble for each vaccine, with its supply and its number; none shows until a post asks.</summary>
    private static SceneObject Bubble()
    {
        var request = Widgets.Template("Vaccine bubble");
        for (int kind = 0; kind < NetworkedVaccineGameManager.Kinds; kind++)
        {
            var bubble = request.Box($"{kind + 1}", 0, 0).Hidden().Box("Float", 0, 0).Floats(P(0, 5), 1.8f).Bubble();
            bubble.Icon(Supplies.Stickers[kind], 62);
            Number(bubble, kind, 42);
        }
        request.SceneObject.Add(new ToggleObjectGroup());
        return request.SceneObject;
    }

    /// <summary>A vaccine's number on a ball of its colour.</summary>
    public static Image Number(Widget parent, int kind, float size) => parent.Image(new CandyArt(Supplies.Inks[kind], Rim: 2.5f), size, size)
        .Named("Number").Do(it => it.Text($"{kind + 1}", size * 0.62f, White).Verbatim().OneLine().Fill(4, 0, 4, 2));

    private static Animator Cross(Widget overWorld, int post, SceneObject place)
    {
        var wrong = overWorld.Box($"Wrong {post + 1}", 0, 0);
        wrong.SceneObject.Add(new SnapUItoWorldObject { target = place, TargetOffset = CrossPlace });
        var cross = wrong.Box("Float", 0, 0).Bubble();
        cross.Icon(Glyph.Cross.Sticker(Coral), 64);
        return wrong.SceneObject.Add(new Animator(Shaking));
    }
}
