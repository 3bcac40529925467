/*
 * Builds the street for the cutscenes and fills in the intro and the two endings. AddTo shows the
 * props once and moves the root of each cutscene to its end of the street, so the scenes are
 * written in local coordinates. Each scene then adds its people and its own van, and appends steps
 * to the timeline of its cutscene. Arrive is shared by the three, and AtTheHospital by both
 * endings.
 */
namespace Nilowise.Content.AmbulanceRun;

/// <summary>Grandpa is fetched from his house, and arrives at the hospital. Both stand on one street, well away from the drive.</summary>
internal static class AmbulanceStory
{
    private const float RoadZ = -3.4f;
    /// <summary>
    /// The house stands 40 to the left of the hospital, which is at 0. Props use these street
    /// coordinates, while the people of the intro count from the house.
    /// </summary>
    private const float HomeX = -40;

    private static readonly Vector3 Place = V(0, 0, 200);
    /// <summary>
    /// Local to the cutscene: the van stops at -43.9 on the street in the intro and at -3.9 in the
    /// endings. Its depth is -3.4 + 0.8 = -2.6, which is on the asphalt.
    /// </summary>
    private static readonly Vector3 Parking = V(-3.9, Flooring.RoadHeight, RoadZ + 0.8);
    private static readonly Rect Area = new(-66, -14, 92, 40);

    /// <summary>
    /// The last entry is a row of 18 trees behind the buildings, from -62 to -62 + 17 * 5 = 23,
    /// with depths that repeat 9, 10, 11.
    /// </summary>
    private static readonly Prop[] Props =
    [
        new(Civic.Hospital, 0, 2.6), new(Civic.AmbulanceBay, -7.4, 3.2), new(Civic.Clinic, 8, 3),
        new(k => Houses.Cottage(k, Blossom, Grape, Teal), HomeX + 0.6, 3), new(k => Houses.Bungalow(k, Cream, Coral, Blue), HomeX - 7, 3.4),
        new(k => Houses.Townhouse(k, Sky.Light(0.5f), Blue, Sun), HomeX + 8, 3.4), new(Street.Bench, HomeX + 1.4, 0.6),
        Prop.Run(Fences.Picket, HomeX - 5, 1.9, HomeX - 1.4, 1.9), Prop.Run(Fences.Picket, HomeX + 2.8, 1.9, HomeX + 6, 1.9),
        .. Fittings.Several(Fittings.PinkBush, -3.2, 2, 5, 2.4, HomeX - 2, 2.6), .. Fittings.Several(Fittings.WhiteBush, 3.2, 2, -4.9, 2.5, HomeX + 3.6, 2.7),
        .. Fittings.Several(Street.Lamp, 4.6, -0.7, -9.6, -0.7, HomeX + 4.4, -0.7),
        .. Fittings.Several(Trees.Cherry, -11.6, 4, 12.6, 4, HomeX + 4.2, 5.4), .. Fittings.Several(Trees.Oak, HomeX - 3, 5.6, HomeX - 12, 4, HomeX + 13, 4),
        .. Range(18, i => new Prop(Model.Of(i % 2 == 0 ? Trees.Oak : Trees.Fir), -62 + i * 5, 9 + i % 3, Scale: 1.6f)),
    ];

    public static void AddTo(MissionScene scene)
    {
        scene.Add(new SceneObject("street", [new MeshRenderer(Model.Of(Ground).Mesh) { CastsShadows = false }, .. Props.Select(prop => prop.Show())]).At(Place));
        // With the root at the house, x = 0 in the intro is -40 on the street. The endings keep 0
        // at the hospital.
        scene.Intro.Root.At(Place + V(HomeX, 0, 0));
        scene.GoodEnd.Root.At(Place);
        scene.BadEnd.Root.At(Place);
        Intro(scene.Intro);
        GoodEnd(scene.GoodEnd);
        BadEnd(scene.BadEnd);
    }

    private static void Intro(Cutscene cut)
    {
        // The bench is at the same 1.4. He is raised by the difference between its seat and the
        // height his sitting pose is made for.
        var grandpa = cut.Person("Grandpa", 1.4, 0.5).At(1.4f, Street.SeatHeight - PersonAnimator.SeatHeight, 0.5f);
        var grandma = cut.Person("Grandma", 2.7, 0.1, 200);
        // Hidden until Arrive pops him up beside the parked van.
        var hero = cut.Hero(-3.9, -1).Hidden();
        var van = Van(cut);

        cut.Shot(V(1.8, 1.35, 0.3), distance: 10.5f, yaw: -8).Play(grandpa, "sit_idle").Face(grandpa, it => it.FacialPlaySad())
            .Play(grandma, "phone").Face(grandma, it => it.FacialPlaySad2()).Call(Sfx.Cough.Play).Wait(0.4f);
        cut.Say(grandma, 1.6f, AmbulanceMission.Icon).Wait(1.2f);
        cut.Shot(V(-0.6, 1.2, -0.6), distance: 15.5f, pitch: 16, seconds: 1.6f);
        // LocalPosition is read now, while the timeline is being built, so the walk begins where
        // the hero was placed above.
        Arrive(cut, van, hero).Feel(grandma, Mood.Waving).Walk(hero, 4, hero.LocalPosition, V(0, 0, -0.2)).Then();
        cut.Shot(V(1.1, 1.35, 0), distance: 11, seconds: 1.2f).Turn(hero, 160, 0.25f).Feel(hero, Mood.Proud).Feel(grandma, Mood.Thankful)
            .Face(grandpa, it => it.FacialPlayIdle()).Call(Sfx.TalkChild.Play);
        cut.Say(hero, 1.8f, AmbulanceMission.Icon, Lesson.Then, AmbulanceMission.Hospital).Then();
    }

    private static void GoodEnd(Cutscene cut)
    {
        var (hero, grandpa, nurse) = AtTheHospital(cut);
        var doctor = cut.Person("Doctor", 2.9, 0.9, 215);
        cut.Timeline.Feel(doctor, Mood.Waving).Turn(grandpa, Facing.South, 0.3f).Play(grandpa, "healthy").Face(grandpa, it => it.FacialPlayBigSmile())
            .Call(Sfx.Heal.Play);
        cut.Say(grandpa, 1.3f, Stickers.Heart).Then();
        cut.Celebrate(V(1, 0, 0), hero, nurse, grandpa, doctor);
    }

    private static void BadEnd(Cutscene cut)
    {
        var (hero, grandpa, nurse) = AtTheHospital(cut);
        cut.Timeline.Turn(grandpa, Facing.South, 0.3f).Turn(hero, 165, 0.3f).Feel(grandpa, Mood.Dizzy).Call(Sfx.Dizzy.Play);
        // Noted before Encourage adds its steps, so that grandpa waves 2.5 after the encouragement
        // begins, however long it lasts.
        float start = cut.Timeline.Cursor;
        cut.Encourage(V(0.6, 0, 0), hero, nurse).At(start + 2.5f).Feel(grandpa, Mood.Waving);
    }

    /// <summary>How both endings open.</summary>
    private static (SceneObject Hero, SceneObject Grandpa, SceneObject Nurse) AtTheHospital(Cutscene cut)
    {
        var hero = cut.Hero(-3.9, -1).Hidden();
        var grandpa = cut.Person("Grandpa", -4.5, -0.8).Hidden();
        var nurse = cut.Person("Nurse", 1.8, 0.3, 205);
        cut.Shot(V(-1, 1.9, 0), distance: 21, yaw: 14, pitch: 16).Feel(nurse, Mood.Waving);
        cut.Shot(V(-0.6, 1.4, 0), distance: 15.5f, pitch: 14, seconds: 1.6f);
        // Both walks end near the nurse at 1.8, and the endings carry on from those places.
        Arrive(cut, Van(cut), hero).Pop(grandpa, 0.25f).Walk(hero, 3.2f, hero.LocalPosition, V(0.6, 0, -0.5)).Walk(grandpa, 2.4f, grandpa.LocalPosition, V(-0.7, 0, 0.1)).Then();
        return (hero, grandpa, nurse);
    }

    /// <summary>
    /// Starts 14 behind the parking place at the same depth, so that the move to Parking is
    /// straight ahead.
    /// </summary>
    private static SceneObject Van(Cutscene cut) => cut.Add(PlayerVan.Model("van").At(Parking - V(14, 0, 0)).Turned(Facing.East));

    /// <summary>The ambulance pulls up with its siren going, and the hero hops out.</summary>
    private static Timeline Arrive(Cutscene cut, SceneObject van, SceneObject hero)
    {
        // The siren loops, so it sounds until Arrive stops it when the van has come to a halt.
        var siren = van.Add(new AudioSource { Clip = Sfx.Siren, Loop = true, Volume = 0.6f });
        return cut.Timeline.Call(siren.Play).Move(van, Parking, 1.6f, Ease.OutQuad).Then()
            .Call(siren.Stop).Call(Sfx.Brake.Play).Call(() => van.Wobble(V(4, 0, 0))).Pop(hero, 0.25f);
    }

    private static void Ground(Kit k)
    {
        // The road reaches from -5.5 to -1.3 in depth. Grown by 2.8, the pavement ends at 1.5, and
        // the extra box takes it on to 3 before the hospital.
        var road = Region.Box(Area.X - 5, RoadZ - 2.1, Area.Max.X + 5, RoadZ + 2.1);
        new Ground((Flooring.Lawn, Region.Of(Area)), (Flooring.Pavement, road.Grown(2.8) + Region.Box(-6, 0, 6, 3)), (Flooring.Asphalt, road)).Draw(k, Area);
    }
}
