/*
 * Stages the mission's three cutscenes: the call for help, the good ending and the bad one. AddTo
 * fills each cutscene that the scene provides. Each method first places its people and props and
 * then queues shots, moods and speech on the cutscene's timeline, where the order of calls sets
 * the order of events unless At moves to a given moment. Both endings get their cast from
 * AtTheTent and differ only in what follows. People and cameras are placed relative to the tent or
 * the fallen grandpa, so a scene moves along with its place.
 */
namespace Nilowise.Content.CarryRescue;

/// <summary>Grandma finds help at the first-aid tent; at the end the grandpa is looked after there.</summary>
internal static class CarryStory
{
    /// <summary>
    /// Must be declared before Aim, which is worked out from it: (-18.2, 0, 4.8) + (1.6, 1.2, -3.4)
    /// = (-16.6, 1.2, 1.4).
    /// </summary>
    private static readonly Vector3 Tent = CarryCourse.TentPlace;
    private static readonly Vector3 Fallen = CarryCourse.GrandpaPlace;

    /// <summary>Where the endings look: the middle of the people before the tent, at chest height.</summary>
    private static readonly Vector3 Aim = Tent + V(1.6, 1.2, -3.4);

    public static void AddTo(MissionScene scene)
    {
        Intro(scene.Intro);
        GoodEnd(scene.GoodEnd);
        BadEnd(scene.BadEnd);
    }

    private static void Intro(Cutscene cut)
    {
        // The place and facing repeat those of the grandpa in CarryMission, so that he lies the
        // same way when play begins; change them together.
        var grandpa = cut.Person("Grandpa", Fallen.X, Fallen.Z, Facing.West + 25);
        var grandma = cut.Person("Grandma", Fallen.X - 1.5, Fallen.Z - 0.5, Facing.South - 20);
        var hero = cut.Hero(Tent.X + 2.6, Tent.Z - 3.4, Facing.South + 20);
        var rescuer = cut.Person("Rescuer", Tent.X + 4, Tent.Z - 3, Facing.South - 30);
        var bed = Tent + V(5.8, 0, -2.2);
        // The stretcher is turned to the east, so its length runs along X and its carriers stand
        // 1.5 to either side of the bed's middle.
        var ends = Vector3.UnitX * (Stretcher.HalfLength + Stretcher.Reach);
        cut.Add(new SceneObject("stretcher", Model.Of(Stretcher.Look, detail: 2).Show()).At(bed).Turned(Facing.East));

        cut.Shot(Fallen + V(-0.7, 1.1, 0), distance: 11, yaw: -10, pitch: 18).Play(grandpa, "lay_pain").Face(grandpa, it => it.FacialPlayHurt())
            .Feel(grandma, Mood.Worried).Look(grandma, grandpa, 0.3f).Call(Sfx.Ouch.Play).Wait(0.6f);
        cut.Say(grandma, 1.8f, CarryMission.Tent).Then(0.2f);

        cut.Shot(Tent + V(3.6, 1.2, -3), distance: 10, yaw: 4, pitch: 14).Feel(rescuer, Mood.Talking).Look(rescuer, hero).Feel(hero, Mood.Agreeing).Wait(0.3f);
        cut.Say(rescuer, 2, CarryMission.Icon, Lesson.Then, CarryMission.Tent).Then();
        cut.Timeline.Feel(hero, Mood.Proud).Feel(rescuer, Mood.Agreeing).Look(rescuer, null).Call(Sfx.Yay.Play).Wait(0.8f);

        // Each goes to their end of the stretcher, ready to lift it.
        float start = cut.Timeline.Cursor;
        // The cursor was read before this shot, so that both walks below can start together with
        // the camera move instead of one after another.
        cut.Shot(bed + V(0, 1, 0), distance: 10.5f, yaw: 0, pitch: 16, seconds: 1.8f);
        // The middle point leads the hero round the stretcher. From (-15.6, 1.4) a straight walk
        // to the front end at (-10.9, 2.6) would cut across it; the detour goes by (-11.4, 1.6).
        cut.Timeline.At(start).Walk(hero, 3, hero.LocalPosition, bed + V(1, 0, -1), bed + ends).Turn(hero, Facing.East, 0.2f);
        cut.Timeline.At(start).Walk(rescuer, 2.4f, rescuer.LocalPosition, bed - ends).Turn(rescuer, Facing.East, 0.2f).Then(0.5f);
    }

    private static void GoodEnd(Cutscene cut)
    {
        var (hero, rescuer, grandpa, grandma, nurse) = AtTheTent(cut);
        cut.Shot(Aim, distance: 11, yaw: 4, pitch: 14).Feel(nurse, Mood.Waving).Face(grandpa, it => it.FacialPlayBigSmile()).Call(Sfx.Heal.Play)
            .Wait(0.4f);
        cut.Say(grandpa, 1.6f, Stickers.Heart).Feel(grandma, Mood.Thankful).Then();
        // The grandpa is not among those who celebrate, since AtTheTent has seated him on the
        // bench. The aim is brought down to the ground, because the others stand there.
        cut.Celebrate(Aim with { Y = 0 }, hero, rescuer, grandma, nurse);
    }

    private static void BadEnd(Cutscene cut)
    {
        var (hero, rescuer, grandpa, grandma, nurse) = AtTheTent(cut);
        cut.Shot(Aim, distance: 11, yaw: 4, pitch: 14).Face(grandpa, it => it.FacialConfuse()).Call(Sfx.Dizzy.Play).Feel(grandma, Mood.Worried)
            .Feel(nurse, Mood.Talking).Look(nurse, grandpa).Wait(1.2f);
        cut.Timeline.Feel(grandma, Mood.Calm);
        float start = cut.Timeline.Cursor;
        // The time is counted from the saved cursor, so the grandpa's smile comes 2.6 after the
        // encouragement begins, however long that lasts.
        cut.Encourage(Aim with { Y = 0 } + V(0.8, 0, -0.6), hero, rescuer).At(start + 2.6f).Face(grandpa, it => it.FacialPlayBigSmile()).Feel(nurse, Mood.Agreeing);
    }

    /// <summary>How both endings open: the grandpa sits on a bench before the tent with the nurse, and the crew stands by.</summary>
    private static (SceneObject Hero, SceneObject Rescuer, SceneObject Grandpa, SceneObject Grandma, SceneObject Nurse) AtTheTent(Cutscene cut)
    {
        var seat = Tent + V(0.2, 0, -2.6);
        cut.Add(new SceneObject("bench", Model.Of(Street.Bench).Show()).At(seat).Turned(Facing.South));
        // Person puts him on the ground at the seat; At then shifts him by the difference between
        // the bench's seat height and that of the sitting pose, so that he neither floats nor
        // sinks.
        var grandpa = cut.Person("Grandpa", seat.X, seat.Z).At(seat + V(0, Street.SeatHeight - PersonAnimator.SeatHeight, 0));
        var nurse = cut.Person("Nurse", seat.X - 1.3, seat.Z - 0.4, Facing.South + 35);
        var grandma = cut.Person("Grandma", seat.X + 1.5, seat.Z - 0.2, Facing.South - 30);
        var hero = cut.Hero(seat.X + 3.2, seat.Z - 1.1, Facing.South - 25);
        var rescuer = cut.Person("Rescuer", seat.X + 4.5, seat.Z - 0.6, Facing.South - 35);
        cut.Timeline.Play(grandpa, "sit_idle");
        // All five have the same type, so the compiler won't notice a swap: callers must take them
        // apart in this order.
        return (hero, rescuer, grandpa, grandma, nurse);
    }
}
