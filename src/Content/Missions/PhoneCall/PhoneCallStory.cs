/*
 * Tells the story around the phone call: the intro and two endings as cutscenes, and what Grandma
 * shows during the round. AddTo fills the cutscenes, while GrandmaWaiting and Reminder are called
 * separately by the mission's Build, which puts her on the bench and a bubble over her head. Both
 * endings open through Calling, so they look the same until the number turns out right or mixed
 * up. The places are fixed points on the square, shared by the scenes.
 */
using Nilowise.Content.AmbulanceRun;

namespace Nilowise.Content.EmergencyCall;

/// <summary>Grandma comes over faint at her gate. Dialled right, the ambulance comes; mixed up, a neighbour steps in to help.</summary>
internal static class PhoneCallStory
{
    private static readonly Sprite Ambulance = AmbulanceMission.Icon;
    /// <summary>
    /// The number as pictures; its length also sets how many key tones Calling plays.
    /// </summary>
    private static readonly Sprite[] Number = [PhoneKeys.Key(1), PhoneKeys.Key(6), PhoneKeys.Key(6), PhoneKeys.Key(9)];
    private static readonly Vector3 Gate = V(0.75, 0, 8.2);
    /// <summary>
    /// The height is the bench's seat less the seat height of the sitting pose, so she rests on the
    /// bench and neither floats nor sinks. It holds only for someone seated.
    /// </summary>
    private static readonly Vector3 Seat = V(PhoneSquare.Bench.X, Street.SeatHeight - PersonAnimator.SeatHeight, PhoneSquare.Bench.Z - 0.1);
    private static readonly Vector3 Parking = V(4.6, 0, 6.2);

    public static void AddTo(MissionScene scene)
    {
        Intro(scene.Intro);
        GoodEnd(scene.GoodEnd);
        BadEnd(scene.BadEnd);
    }

    /// <summary>Grandma on her bench through the round, holding her head.</summary>
    public static SceneObject GrandmaWaiting() => People.Preset("Grandma").At(Seat).With(new Sitting());

    /// <summary>Over Grandma through the round, what she asked for: a call for the ambulance.</summary>
    public static void Reminder(UIRect hud, SceneObject grandma)
    {
        // Tied to the head bone and not to her feet, so the bubble follows her pose and stays 1
        // above the head.
        var follower = hud.Put("Reminder", new SnapUItoWorldObject { target = Rig.Find(grandma, Bone.Head), TargetOffset = V(0, 1, 0) }, 0, 0);
        var bubble = follower.Bubble();
        bubble.Icon(PhoneCallMission.Icon, 52);
        bubble.Icon(Lesson.Then, 26);
        bubble.Icon(Ambulance, 56);
    }

    private static void Intro(Cutscene cut)
    {
        // She begins on her feet at the gate; the seat comes later, once she feels dizzy.
        var grandma = cut.Person("Grandma", Gate.X, Gate.Z);
        // Cast now but kept out of sight until Pop brings the child in, after Grandma has sat
        // down.
        var hero = cut.Hero(-7, 2, Facing.East).Hidden();

        cut.Shot(V(0, 1.3, 8.4), distance: 9, yaw: 6).Feel(grandma, Mood.Calm).Wait(0.6f);
        cut.Timeline.Feel(grandma, Mood.Dizzy).Call(Sfx.Dizzy.Play).Wait(1.6f);
        // The move from gate to bench is a jump, made together with a new shot so that the cut
        // covers it.
        cut.Shot(V(-1.2, 1.6, 8.6), distance: 10.5f, yaw: -4).Place(grandma, Seat, Facing.South).Play(grandma, "sit_idle")
            .Face(grandma, it => it.FacialPlaySad2()).Call(Sfx.Cough.Play).Pop(hero, 0.2f);
        cut.Timeline.Walk(hero, 4.4f, hero.LocalPosition, V(-2.6, 0, 6.4), V(-1.4, 0, 8.4)).Then();
        cut.Timeline.Turn(hero, 0, 0.25f).Feel(hero, Mood.Startled).Call(Sfx.Notice.Play).Wait(0.5f);
        cut.Say(grandma, 1.8f, PhoneCallMission.Icon, Lesson.Then, Ambulance).Then();
        cut.Shot(V(-1.6, 1.3, 8.2), distance: 8.5f, yaw: 10, seconds: 0.8f).Turn(hero, Facing.South, 0.3f).Feel(hero, Mood.Proud)
            .Call(Sfx.TalkChild.Play);
        cut.Say(hero, 2.4f, Number).Then();
    }

    private static void GoodEnd(Cutscene cut)
    {
        var (hero, grandma) = Calling(cut);
        // The van waits 20 to the east of its parking place, then drives straight west into the
        // picture.
        var van = cut.Add(PlayerVan.Model("van").At(Parking + V(20, Flooring.RoadHeight, 0)).Turned(Facing.West));
        var medic = cut.Person("Paramedic", Parking.X - 0.6, Parking.Z + 1.2).Hidden();
        // The clip loops, so it would go on without the Stop call when the van arrives.
        var siren = van.Add(new AudioSource { Clip = Sfx.Siren, Loop = true, Volume = 0.6f });

        cut.Say(hero, 1.6f, Number).Then();
        // The medic appears only once the van has stopped, at (4, 0, 7.4) beside it, then walks
        // over to the bench.
        cut.Shot(V(2, 1.2, 7.2), distance: 14, yaw: -12, pitch: 14, seconds: 1.2f).Call(siren.Play)
            .Move(van, Parking + V(0, Flooring.RoadHeight, 0), 1.8f, Ease.OutQuad).Then()
            .Call(siren.Stop).Call(Sfx.Brake.Play).Call(() => van.Wobble(V(0, 0, 4))).Pop(medic, 0.25f)
            .Walk(medic, 3, medic.LocalPosition, V(0.8, 0, 7.9)).Feel(hero, Mood.Cheering).Then();
        // Grandma is placed at ground height here, as Seat's height would be wrong for her
        // standing.
        cut.Timeline.Turn(medic, 270, 0.3f).Feel(medic, Mood.Talking).Call(Sfx.Heal.Play).Wait(0.6f)
            .Place(grandma, V(-2.2, 0, 8.6), Facing.South).Feel(grandma, Mood.Thankful);
        cut.Say(grandma, 1.4f, Stickers.Heart).Then();
        cut.Celebrate(V(-0.9, 0, 8.2), hero, grandma, medic);
    }

    private static void BadEnd(Cutscene cut)
    {
        var (hero, grandma) = Calling(cut);
        var neighbour = cut.Person("Mother", -9.4, 7.6).Hidden();

        cut.Timeline.Feel(hero, Mood.Startled).Call(Sfx.PhoneHangUp.Play);
        // Shows 6 before 1, where the right number starts with 1 and then 6: the digits got mixed
        // up.
        cut.Say(hero, 1.6f, PhoneKeys.Key(6), PhoneKeys.Key(1), Glyph.Question.Sticker(Coral)).Then();
        cut.Shot(V(-2.6, 1.2, 8.4), distance: 12, yaw: -8, seconds: 1).Pop(neighbour, 0.2f)
            .Walk(neighbour, 3.6f, neighbour.LocalPosition, V(-3.2, 0, 8.1)).Then();
        cut.Timeline.Turn(neighbour, 90, 0.3f).Play(neighbour, "phone").Call(Sfx.PhoneKey.Play).Wait(1.4f)
            .Feel(grandma, Mood.Waving).Call(Sfx.Heal.Play);
        // Read before Encourage adds its own steps, so that Grandma's smile can be set one second
        // into it instead of after it.
        float start = cut.Timeline.Cursor;
        cut.Encourage(V(-1.9, 0, 8.2), hero, neighbour).At(start + 1).Face(grandma, it => it.FacialPlayBigSmile());
    }

    /// <summary>How both endings open: the child beside Grandma's bench, phone to the ear.</summary>
    private static (SceneObject Hero, SceneObject Grandma) Calling(Cutscene cut)
    {
        // Person takes only x and z, so At is needed to lift her to the seat's height.
        var grandma = cut.Person("Grandma", Seat.X, Seat.Z).At(Seat);
        var hero = cut.Hero(-1, 8.2, 200);
        cut.Shot(V(-1.5, 1.2, 8.6), distance: 8.5f, yaw: 8).Play(grandma, "sit_idle").Face(grandma, it => it.FacialPlaySad2())
            .Play(hero, "phone");
        // Four tones 0.22 apart, 0.88 seconds in all, put the dialling before whatever each ending
        // adds next.
        for (int i = 0; i < Number.Length; i++)
            cut.Timeline.Call(Sfx.PhoneKey.Play).Wait(0.22f);
        return (hero, grandma);
    }

    /// <summary>Keeps a person on the bench, feeling poorly, whenever they are shown.</summary>
    private sealed class Sitting : Component
    {
        /// <summary>
        /// Runs at each enable, so the pose and sad face are set again after she has been hidden.
        /// </summary>
        protected override void OnEnable()
        {
            var person = Get<VYKCharacterAnimationController>();
            // A fade of 0 seconds puts her in the pose at once, with no glimpse of her standing.
            // Without a controller both calls are skipped.
            person?.Animator.CrossFadeInSeconds("sit_idle", 0);
            person?.FacialPlaySad2();
        }
    }
}
