namespace Nilowise.Content.HospitalGuide;

/// <summary>The nurse asks the child to show the patients the way; at the end the patients, well looked after, thank them.</summary>
internal static class GuideStory
{
    private static readonly Vector3 Middle = V(0, 0, 0.6);
    private static readonly Vector3 Aim = Middle + V(0, 1.1, 0);

    /// <summary>Higher, so that the heads and their bubbles stay clear of the title.</summary>
    private static readonly Vector3 Greeting = Middle + V(0, 1.5, 0.4);

    public static void AddTo(MissionScene scene)
    {
        Intro(scene.Intro);
        GoodEnd(scene.GoodEnd);
        BadEnd(scene.BadEnd);
    }

    private static void Intro(Cutscene cut)
    {
        var nurse = cut.Person("Nurse", -0.9, 0.8, Facing.South + 20);
        var hero = cut.Hero(0.8, 0, Facing.South - 40);
        var grandma = cut.Person("Grandma", 3.2, 1.2, Facing.South - 25);
        var boy = cut.Person("Boy", 4.1, 0.5, Facing.South - 35);

        cut.Shot(Greeting, distance: 10, yaw: 4).Feel(nurse, Mood.Waving).Feel(hero, Mood.Agreeing).Call(Sfx.TalkWoman.Play).Wait(1.6f);
        cut.Say(nurse, 2.4f, Wishes.Stickers).Feel(nurse, Mood.Talking).Look(nurse, hero).Then(0.2f);
        cut.Shot(V(3.6, 1.1, 1.1), distance: 8, yaw: -6, seconds: 1).Feel(grandma, Mood.Worried).Wait(0.3f);
        cut.Say(grandma, 1.8f, Wishes.Stickers[3]).Then(0.1f);
        cut.Say(boy, 1.6f, Wishes.Stickers[2]).Feel(boy, Mood.Worried).Then(0.2f);
        cut.Shot(Greeting, distance: 10, yaw: 4, seconds: 0.8f).Feel(hero, Mood.Proud).Look(nurse, null).Wait(0.3f);
        cut.Say(hero, 1.6f, GuideMission.Icon).Then(0.1f);
        cut.Timeline.Call(Sfx.Yay.Play).Feel(grandma, Mood.Calm).Feel(boy, Mood.Waving).Wait(0.8f);
    }

    private static void GoodEnd(Cutscene cut)
    {
        var (hero, nurse, people) = Gathered(cut);
        cut.Shot(Aim, distance: 10, yaw: 3).Feel(nurse, Mood.Waving).Call(Sfx.Heal.Play).Wait(0.4f);
        cut.Say(people[0], 1.6f, Stickers.Heart).Feel(people[0], Mood.Thankful).Feel(people[1], Mood.Thankful).Then();
        cut.Celebrate(Middle, hero, [nurse, .. people]);
    }

    private static void BadEnd(Cutscene cut)
    {
        var (hero, nurse, people) = Gathered(cut);
        cut.Shot(Aim, distance: 10, yaw: 3).Feel(people[1], Mood.Worried).Feel(nurse, Mood.Talking).Look(nurse, people[1]).Wait(1.2f);
        cut.Timeline.Feel(people[1], Mood.Calm);
        cut.Encourage(Middle + V(-0.4, 0, -0.4), hero, nurse);
    }

    /// <summary>The nurse, the child and some of the day's patients stand together in the hall before the rooms.</summary>
    private static (SceneObject Hero, SceneObject Nurse, SceneObject[] People) Gathered(Cutscene cut)
    {
        var nurse = cut.Person("Nurse", Middle.X - 1.2, Middle.Z + 0.2, Facing.South + 15);
        var hero = cut.Hero(Middle.X + 0.2, Middle.Z - 0.4);
        SceneObject[] people =
        [
            cut.Person("Grandma", Middle.X + 1.5, Middle.Z + 0.3, Facing.South - 20),
            cut.Person("Boy", Middle.X + 2.5, Middle.Z - 0.2, Facing.South - 25),
            cut.Person("Auntie", Middle.X - 2.6, Middle.Z + 0.5, Facing.South + 25),
        ];
        return (hero, nurse, people);
    }
}
