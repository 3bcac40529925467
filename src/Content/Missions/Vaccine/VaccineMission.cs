/*
 * Describes the vaccine mission in Plan and furnishes its scene in Build. Build creates the
 * Mission_Vaccine rules with their markers, sets up morale and the camera, and then passes the
 * rules to the Add methods, which make the supplies, posts, patients and bubbles and store them in
 * the rules' fields. Sounds and sparkles are bound to the rules' events along the way. The index
 * of a supply means the same one in the arrays of Supplies and in ClinicRoom.SupplySpots, so their
 * orders must stay in step.
 */
namespace Nilowise.Content.VaccineDay;

internal static class VaccineMission
{
    private const float WrongSeconds = 1.4f;

    /// <summary>
    /// One name for each place in ClinicRoom.Waiting, in the same order; a name more than there are
    /// places would run past the end of that array.
    /// </summary>
    private static readonly string[] Patients = ["Grandma", "Boy", "Auntie", "Toddler"];

    public static readonly Sprite Icon = Stickers.Of(Supplies.CoolBox, yaw: 30, pitch: 20);

    public static readonly Sprite Shield = Stickers.Of(VaccineStory.Shield, yaw: 0, pitch: 0);

    /// <summary>
    /// Must stay below Icon: static fields are set in the order they are written, and Plan reads
    /// Icon while it is being made.
    /// </summary>
    public static readonly MissionPlan Plan = new("Vaccine")
    {
        Giver = "Doctor",
        Icon = Icon,
        Ink = Teal,
        Costume = Costumes.Vaccine,
        Music = Songs.Vaccine,
        Lessons =
        [
            Lesson.Walk,
            Lesson.Do(Supplies.Stickers[0], Supplies.Stickers[1], Supplies.Stickers[2]),
            Lesson.Do(Supplies.Stickers[1], Lesson.Then, WorldGlyphs.Walker.Sticker(Teal)),
            Lesson.Avoid(Supplies.Stickers[2], Lesson.Then, Supplies.Stickers[0]),
        ],
        Build = Build,
    };

    private static Mission_Vaccine Build(MissionScene scene)
    {
        var rules = new Mission_Vaccine
        {
            _playerStartPosition = scene.Marker("start", ClinicRoom.Start, Facing.North),
            _cameraTarget = scene.Marker("camera target", ClinicRoom.Start),
            _leavePos = scene.Marker("way out", ClinicRoom.Exit),
        };
        // Morale starts 10 short of the first star. Left alone, 40 at -0.8 a second would last 50
        // seconds. ScoreEffects has a sound for each of three stars, so a fourth threshold would
        // need another one there.
        scene.Morale(start: 40, perSecond: -0.8f, stars: [50, 70, 90]);
        // The framing goes half as far aside as the child, at most 1.2: a child at x = 2 gives 1,
        // one at x = 4 gives 1.2. Forward it moves only between -2.8 and -2.4, so it stays at -2.4
        // while the child is at the posts.
        var framing = scene.Add(new SceneObject("camera framing",
            new RoomFraming { _child = rules._cameraTarget, _sideShare = 0.5f, _mostAside = 1.2f, _nearest = -2.8f, _farthest = ClinicRoom.Start.Z }).At(ClinicRoom.Start));
        framing.Require<RoomFraming>().Film(scene, aim: V(-1, 0.6, 3.5), distance: 19, pitch: 52);
        (scene.Light.ToSun, scene.Light.Color) = (new(-0.35f, 0.8f, -0.5f), new(1.04f, 1, 0.95f));

        ClinicRoom.AddTo(scene);
        AddSupplies(scene, rules);
        AddPosts(scene, rules);
        AddPatients(scene, rules);
        AddBubbles(scene, rules);
        VaccineStory.AddTo(scene);
        rules.OnStartRealGame.Bind(Sfx.MissionStart.Play);
        return rules;
    }

    private static void AddSupplies(MissionScene scene, Mission_Vaccine rules)
    {
        var pads = new TriggerEvent[3];
        var carried = new SceneObject[3];
        for (int i = 0; i < 3; i++)
        {
            // The rules get the pad's trigger, not the pad itself, while for a carried supply they
            // get the whole object.
            pads[i] = scene.Round.Add(Supplies.Pad(i).At(ClinicRoom.SupplySpots[i])).Require<TriggerEvent>();
            carried[i] = scene.Round.Add(Supplies.Carried(i));
        }
        (rules._triggerVaccineSupplyA, rules._triggerVaccineSupplyB, rules._triggerVaccineSupplyC) = (pads[0], pads[1], pads[2]);
        (rules._supplyA, rules._supplyB, rules._supplyC) = (carried[0], carried[1], carried[2]);
        rules.OnPickupVaccine.Bind(Sfx.PickUp.Play);
        rules.OnDropVaccine.Bind(Sfx.Put.Play);
    }

    private static void AddPosts(MissionScene scene, Mission_Vaccine rules)
    {
        var posts = scene.Add(new SceneObject("posts")).Hidden();
        for (int i = 0; i < ClinicRoom.Seats.Length; i++)
        {
            // All the parts of a post are placed from its seat. For the first, at (-4.6, 0, 3),
            // the nurse stands at (-3.55, 0, 3.35) and the hand-in mat lies at (-4.2, 0, 1.3).
            var seatPlace = ClinicRoom.Seats[i];
            var seat = posts.Add(new SceneObject($"seat {i + 1}").At(seatPlace + V(0, 0.05, 0)).Turned(Facing.South));
            var nurse = posts.Add(Townsfolk.OnFoot(People.Preset("Nurse"), 1).Named($"nurse {i + 1}")
                .At(seatPlace + ClinicRoom.NurseOffset).Turned(Facing.West - 30));
            var handIn = posts.Add(Supplies.DropPad().At(seatPlace + ClinicRoom.DropOffset)).Require<TriggerEvent>();
            var sparkles = posts.Add(new SceneObject("sparkles", Celebration.Sparkles(burst: 16)).At(seatPlace + V(0, 1.1, 0))).Require<ParticleSystem>();
            // The pose is given the nurse's name and not the object, so the numbered names must
            // stay different from one another.
            rules._vaccinePoses.Add(new(seat, nurse.Name) { TriggerDropSupply = handIn });
            rules.OnInject.Bind(() => sparkles.Play());
        }
        rules._vaccinePosGroup = posts;
        rules.OnRight.Bind(Sfx.Correct.Play);
        rules.OnWrong.Bind(Sfx.Hmm.Play);
        // Bound once, outside the loop, so that an injection plays the sound a single time and not
        // once for each post.
        rules.OnInject.Bind(Sfx.Heal.Play);
    }

    private static void AddPatients(MissionScene scene, Mission_Vaccine rules)
    {
        rules._vaccinerGroup = scene.Add(new SceneObject("waiting", Patients.Select((preset, i) =>
            Townsfolk.OnFoot(People.Preset(preset), 2.4f).Named($"patient {i + 1}").At(ClinicRoom.Waiting[i]).Turned(Facing.West)))).Hidden();
    }

    /// <summary>Over each nurse, the supply the seated person needs; and, after a mix-up, a gentle "not this one".</summary>
    private static void AddBubbles(MissionScene scene, Mission_Vaccine rules)
    {
        var request = Widgets.Template("Vaccine bubble").Hidden();
        var bubble = request.Box("Float", 0, 0).Floats(P(0, 5), 1.8f).Bubble();
        // Each icon bears the type of the supply it shows, in the order of Supplies.Types.
        for (int i = 0; i < 3; i++)
            bubble.Icon(Supplies.Stickers[i], 84).Named(Supplies.Types[i]);
        request.SceneObject.Add(new ToggleObjectGroup { Container = bubble.SceneObject });
        request.SceneObject.Add(new SnapUItoWorldObject { TargetOffset = V(0, 1.75, 0) });
        rules._vaccineBubblePrefab = request.SceneObject;

        var wrong = scene.Hud.Box("Wrong bubble", 0, 0);
        // The floating happens on this inner box and the snapping on the outer one, so that the
        // two movements do not overwrite each other.
        var cross = wrong.Box("Float", 0, 0).Floats(P(4, 0), 0.5f).Bubble();
        cross.Icon(Glyph.Cross.Sticker(Coral), 64);
        rules._bubbleWrong = wrong.SceneObject.Add(new SnapUItoWorldObject { TargetOffset = V(0, 2.4, 0) });
        // The bubble starts hidden, and DisableAfter has WrongSeconds as its delay.
        wrong.SceneObject.With(new DisableAfter { _delay = WrongSeconds }).Hide();
    }
}
