/*
 * Describes the guiding mission to the game and wires up its scene. The plan holds the picture,
 * lessons and music, and its Build makes the rules object first, because the helpers after it fill
 * in the rules' fields and bind sounds to their events. Patients and triggers meet through
 * PatientTag: the rooms and the exit listen for that tag alone. The wishes' order in Wishes.Words,
 * shared with the rooms' places, signs and colours, holds the whole together.
 */
using static Nilowise.Content.HospitalGuide.HospitalHall;

namespace Nilowise.Content.HospitalGuide;

internal static class GuideMission
{
    /// <summary>
    /// Worn by the patient and filtered for by the triggers, so the child walking into a room alone
    /// doesn't set one off.
    /// </summary>
    public const string PatientTag = "Patient";

    /// <summary>A little slower than the child, so that a patient trails behind and never treads on their heels.</summary>
    private const float PatientSpeed = 3.6f;

    /// <summary>
    /// How long the "not this one" bubble stays before it hides itself.
    /// </summary>
    private const float WrongSeconds = 1.4f;

    /// <summary>Who comes in, and when, in seconds after all are ready.</summary>
    private static readonly (string Preset, int At)[] Patients =
    [
        ("Grandma", 0), ("Boy", 2), ("Auntie", 8), ("Grandpa", 14), ("Schoolgirl", 20),
        ("Uncle", 26), ("Mother", 32), ("Toddler", 38), ("Bookworm", 44), ("Father", 50),
    ];

    public static readonly Sprite Icon = Stickers.Of(GuideMarks.Guiding, yaw: 10, pitch: 12);

    private static readonly Sprite Following = Stickers.Of(GuideMarks.Following, yaw: 0, pitch: 30);

    /// <summary>
    /// Must stay below Icon and Following: static fields are set in the order they are written, so
    /// higher up the plan would pick up sprites not yet made.
    /// </summary>
    public static readonly MissionPlan Plan = new("Guide")
    {
        Giver = "Nurse",
        Icon = Icon,
        Ink = Sky,
        Costume = Costumes.Guide,
        Music = Songs.Guide,
        Lessons =
        [
            Lesson.Walk,
            Lesson.Do(WorldGlyphs.Walker.Sticker(Sky), Lesson.Then, Following),
            Lesson.Do(Wishes.Stickers[3], Lesson.Then, HospitalHall.SignStickers[3]),
            Lesson.Avoid(Wishes.Stickers[2], Lesson.Then, HospitalHall.SignStickers[1]),
        ],
        Build = Build,
    };

    private static Mission_Guide Build(MissionScene scene)
    {
        // Made before the rest of the scene, since the camera framing reads its target and the
        // helpers below write to it.
        var rules = new Mission_Guide
        {
            _playerStartPosition = scene.Marker("start", Start, Facing.North),
            _cameraTarget = scene.Marker("camera target", Start),
            _customerSpawnPos = scene.Add(new SceneObject("doors", Doors.Select(door => new SceneObject("door").At(door).Turned(Facing.East)))),
            _waitPosGroup = scene.Add(new SceneObject("waiting spots", Waiting.Select(spot => new SceneObject("spot").At(spot)))),
        };
        scene.Morale(start: 40, perSecond: -0.6f, stars: [50, 70, 90]);
        var framing = scene.Add(new SceneObject("camera framing", new RoomFraming { _child = rules._cameraTarget, _mostAside = 4.5f, _nearest = -1.6f, _farthest = Start.Z }).At(Start));
        framing.Require<RoomFraming>().Film(scene, aim: V(0, 0.6, 4.1), distance: 21, pitch: 50);
        (scene.Light.ToSun, scene.Light.Color) = (new(-0.35f, 0.8f, -0.5f), new(1.04f, 1, 0.95f));

        HospitalHall.AddTo(scene);
        AddStaff(scene);
        AddRooms(scene, rules);
        AddPatients(scene, rules);
        AddFollowing(scene, rules);
        AddBubbles(scene, rules);
        GuideStory.AddTo(scene);
        rules.OnStartRealGame.Bind(Sfx.MissionStart.Play);
        return rules;
    }

    private static void AddStaff(MissionScene scene)
    {
        foreach (var (preset, place, yaw) in RoomThings.Staff)
            scene.Round.Add(People.Preset(preset).At(place).Turned(yaw));
    }

    /// <summary>Each room's trigger lies deep inside it; its arrow shows only while a patient who wishes for it follows.</summary>
    private static void AddRooms(MissionScene scene, Mission_Guide rules)
    {
        // The index is the wish: 0 doctor, 1 medicine, 2 toilet, 3 bed. Reordering Wishes.Words
        // without the assignment below would send patients to the wrong rooms.
        var rooms = new TriggerEvent[4];
        for (int i = 0; i < 4; i++)
        {
            // The trigger reaches from z 5.1 to 8.3 (6.7 with 1.6 either way), while the room
            // opens at 3.4, so a patient has to come 1.7 units in before it counts.
            var room = scene.Round.Add(new SceneObject(
                $"room {Wishes.Words[i]}",
                new BoxCollider { IsTrigger = true, Size = RoomTriggerSize, Center = RoomTrigger },
                new TriggerEvent { FilterTag = PatientTag }).At(Rooms[i], 0, 0));
            rooms[i] = room.Require<TriggerEvent>();
            // At 7.2 the arrow stands within the trigger, towards its back, so a child who walks
            // up to it draws the patient behind them inside.
            scene.Round.Add(GuideMarks.Waypoint(i).At(Rooms[i], 0, RoomBack)).Hide();
        }
        (rules._triggerDoctor, rules._triggerMedicine, rules._triggerToilet, rules._triggerBed) = (rooms[0], rooms[1], rooms[2], rooms[3]);
        var exit = scene.Round.Add(new SceneObject("exit", new SphereCollider { IsTrigger = true, Radius = 0.9f, Center = V(0, 0.5, 0) },
            new TriggerEvent { FilterTag = PatientTag }).At(Exit));
        rules._exitTrigger = exit.Require<TriggerEvent>();
        rules.OnCustomerReachTarget.Bind(Sfx.Door.Play);
    }

    private static void AddPatients(MissionScene scene, Mission_Guide rules)
    {
        // A single body that waits backstage as the rules' base for patients; its preset is only a
        // start, as each entry in the data names its own. It is kinematic, so that its walking and
        // not physics moves it.
        var patient = Townsfolk.OnFoot(People.Preset("Uncle"), PatientSpeed).Named("patient").Tagged(PatientTag).With(
            new CapsuleCollider { Radius = 0.3f, Height = 1.4f, Center = V(0, 0.7, 0) },
            new RigidBody { IsKinematic = true });
        rules._customerBase = scene.Add(patient.At(Backstage)).Require<VYKCharacterController>();
        rules._customersData.AddRange(Patients.Select(patient => new Mission_Guide.MissionGuideCustomer { NPCID = patient.Preset, SpawnAtSecond = patient.At }));
        rules.OnCustomerFollowed.Bind(Sfx.Pop.Play);
    }

    /// <summary>Rings under the child and the patient who follows, and a ribbon between them.</summary>
    private static void AddFollowing(MissionScene scene, Mission_Guide rules)
    {
        // Both rings and the ribbon start hidden, and the rules show and place them.
        rules._followHilightA = scene.Round.Add(GuideMarks.Ring(isChild: true));
        rules._followHilightB = scene.Round.Add(GuideMarks.Ring(isChild: false));
        rules._followLine = scene.Round.Add(GuideMarks.Ribbon()).Require<LineRenderer>();
    }

    /// <summary>Over each patient its wish; and, after a wrong room, a gentle "not this one".</summary>
    private static void AddBubbles(MissionScene scene, Mission_Guide rules)
    {
        // A hidden template for the rules. Its icons carry the wishes' words as names, so that the
        // toggle group can pick one by word.
        var wish = Widgets.Template("Wish bubble").Hidden();
        var bubble = wish.Box("Float", 0, 0).Floats(P(0, 5), 1.8f).Bubble();
        for (int i = 0; i < Wishes.Words.Length; i++)
            bubble.Icon(Wishes.Stickers[i], 72).Named(Wishes.Words[i]);
        rules._customerBubblePrefab = wish.SceneObject.Add(new ToggleObjectGroup { Container = bubble.SceneObject });
        // Sits on the outer object while the bobbing is on the inner box, so that following a
        // patient and floating don't overwrite each other. The wrong bubble is built the same way.
        wish.SceneObject.Add(new SnapUItoWorldObject { TargetOffset = V(0, 2.2, 0) });
        rules._customerHeartPrefab = Widgets.Template("Patience").HeartBar(5);

        // Unlike the wish, this is one bubble in the HUD, used again for each mistake; it starts
        // hidden and goes away by itself after being shown.
        var wrong = scene.Hud.Box("Wrong bubble", 0, 0);
        var cross = wrong.Box("Float", 0, 0).Floats(P(4, 0), 0.5f).Bubble();
        cross.Icon(Glyph.Cross.Sticker(Coral), 64);
        rules._bubbleWrong = wrong.SceneObject.Add(new SnapUItoWorldObject { TargetOffset = V(0, 2.5, 0) });
        wrong.SceneObject.With(new DisableAfter { _delay = WrongSeconds }).Hide();
    }
}
