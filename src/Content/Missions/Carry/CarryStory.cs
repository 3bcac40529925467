namespace Nilowise.Content.CarryRescue;

/// <summary>Grandma finds help at the first-aid tent; at the end the grandpa is looked after there.</summary>
internal static class CarryStory
{
    private static readonly Vector3 Tent = CarryCourse.TentPlace;
    private static readonly Vector3 Fallen = CarryCourse.GrandpaPlace;

    public static void AddTo(MissionScene scene, Mission_Carry rules)
    {
        Intro(scene.Intro);
        GoodEnd(scene.GoodEnd);
        BadEnd(scene.BadEnd);
    }

    private static void Intro(Cutscene cut)
    {
        var grandpa = cut.Person("Grandpa", Fallen.X, Fallen.Z, Facing.West + 25);
        var grandma = cut.Person("Grandma", Fallen.X - 1.2, Fallen.Z - 1.1, Facing.East - 30);
        var hero = cut.Hero(Tent.X + 3.4, Tent.Z - 0.6, Facing.West);
        var rescuer = cut.Person("Rescuer", Tent.X + 4.8, Tent.Z + 0.4, Facing.West);
        var stretcher = cut.Add(new SceneObject("stretcher", Model.Of(Stretcher.Look, detail: 2).Show()).At(Tent + V(4, 0, -1.9)).Turned(Facing.East));

        cut.Shot(Fallen + V(-0.6, 0.7, 0), distance: 9, yaw: -10, pitch: 20).Play(grandpa, "lay_pain").Face(grandpa, it => it.FacialPlayHurt())
            .Feel(grandma, Mood.Worried).Call(Sfx.Ouch.Play).Wait(0.5f);
        cut.Say(grandma, 1.8f, CarryMission.Icon).Then(0.2f);

        cut.Shot(Tent + V(3.6, 1.1, -0.4), distance: 10, yaw: 12, pitch: 14).Feel(rescuer, Mood.Talking).Feel(hero, Mood.Agreeing).Wait(0.3f);
        cut.Say(rescuer, 2, CarryMission.Icon, Lesson.Then, CarryMission.Tent).Then();
        cut.Timeline.Feel(hero, Mood.Proud).Feel(rescuer, Mood.Cheering).Call(Sfx.Yay.Play);
        cut.Shot(Tent + V(4, 0.9, -1.2), distance: 8, yaw: 20, pitch: 18, seconds: 1.6f).Then(0.2f);
        cut.Timeline.Hide(stretcher);
    }

    private static void GoodEnd(Cutscene cut)
    {
        var (hero, rescuer, grandpa, grandma) = AtTheTent(cut);
        var nurse = cut.Person("Nurse", Tent.X + 3.4, Tent.Z + 1.4, Facing.South + 30);
        cut.Shot(Tent + V(3.8, 1.2, 0), distance: 11, yaw: 8, pitch: 14).Feel(nurse, Mood.Waving).Feel(grandpa, Mood.Agreeing)
            .Face(grandpa, it => it.FacialPlayBigSmile()).Call(Sfx.Heal.Play).Wait(0.4f);
        cut.Say(grandpa, 1.6f, Stickers.Heart).Feel(grandma, Mood.Thankful).Then();
        cut.Celebrate(Tent + V(4, 0, -0.4), hero, rescuer, grandma, nurse);
    }

    private static void BadEnd(Cutscene cut)
    {
        var (hero, rescuer, grandpa, grandma) = AtTheTent(cut);
        cut.Shot(Tent + V(3.8, 1.2, 0), distance: 11, yaw: 8, pitch: 14).Feel(grandpa, Mood.Dizzy).Call(Sfx.Dizzy.Play)
            .Feel(grandma, Mood.Worried).Wait(1.2f);
        cut.Timeline.Feel(grandma, Mood.Calm);
        float start = cut.Timeline.Cursor;
        cut.Encourage(Tent + V(4.2, 0, -0.6), hero, rescuer).At(start + 2.6f).Feel(grandpa, Mood.Waving);
    }

    /// <summary>How both endings open: the grandpa sits on the bench by the tent, and the crew stands by.</summary>
    private static (SceneObject Hero, SceneObject Rescuer, SceneObject Grandpa, SceneObject Grandma) AtTheTent(Cutscene cut)
    {
        var grandpa = cut.Person("Grandpa", Tent.X + 2.4, Tent.Z + 0.2, Facing.South + 40).At(Tent.X + 2.4f, Street.SeatHeight - PersonAnimator.SeatHeight, Tent.Z + 0.2f);
        cut.Add(new SceneObject("bench", Model.Of(Street.Bench).Show()).At(Tent.X + 2.4f, 0, Tent.Z + 0.2f).Turned(Facing.South + 40));
        var grandma = cut.Person("Grandma", Tent.X + 1.4, Tent.Z - 1, Facing.South + 60);
        var hero = cut.Hero(Tent.X + 4.6, Tent.Z - 0.6, Facing.South - 30);
        var rescuer = cut.Person("Rescuer", Tent.X + 5.8, Tent.Z - 0.1, Facing.South - 40);
        cut.Timeline.Play(grandpa, "sit_idle");
        return (hero, rescuer, grandpa, grandma);
    }
}
