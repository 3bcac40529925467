namespace Nilowise.Content.VaccineDay;

/// <summary>The doctor explains that a vaccine helps the body stay well; at the end the waiting room is healthy and happy.</summary>
internal static class VaccineStory
{
    private static readonly Vector3 Middle = V(0, 0, 0.2);
    private static readonly Vector3 Aim = Middle + V(0, 1.1, 0);

    /// <summary>Higher, so that the heads and their bubbles stay clear of the title.</summary>
    private static readonly Vector3 Greeting = Middle + V(0, 1.5, 0.4);

    public static void AddTo(MissionScene scene)
    {
        Intro(scene.Intro);
        GoodEnd(scene.GoodEnd);
        BadEnd(scene.BadEnd);
    }

    /// <summary>A green shield with a white plus: the body kept safe.</summary>
    public static void Shield(Kit k)
    {
        var outline = new[] { P(-0.42, 0.5), P(0.42, 0.5), P(0.42, 0.05), P(0, -0.5), P(-0.42, 0.05) };
        k.Slab(default, outline, 0.12, 0.05, Leaf.Satin);
        using (k.At(V(0, 0.05, 0.07)))
            k.Decal(default, Outline.Plus(0.22), White);
    }

    private static void Intro(Cutscene cut)
    {
        var doctor = cut.Person("Doctor", -0.8, 0.6, Facing.South + 20);
        var hero = cut.Hero(0.9, -0.2, Facing.South - 40);
        // The boy, who speaks, on the west of Grandma: on her east his bubble would hide the clinic's sign.
        var grandma = cut.Person("Grandma", 3.9, 1.2, Facing.South - 20);
        var boy = cut.Person("Boy", 3, 0.6, Facing.South - 30);

        cut.Shot(Greeting, distance: 10, yaw: 4).Feel(doctor, Mood.Waving).Feel(hero, Mood.Agreeing).Call(Sfx.TalkMan.Play).Wait(1.6f);
        cut.Say(doctor, 2, VaccineMission.Shield, Stickers.Heart).Feel(doctor, Mood.Talking).Look(doctor, hero).Then(0.2f);
        cut.Say(doctor, 2.2f, Supplies.Stickers[0], Supplies.Stickers[1], Supplies.Stickers[2]).Then(0.2f);
        cut.Shot(V(3.4, 1.35, 0.9), distance: 8.5f, yaw: -6, seconds: 1).Feel(grandma, Mood.Agreeing).Feel(boy, Mood.Waving).Then(0.1f);
        cut.Say(boy, 1.6f, Stickers.Heart).Then(0.2f);
        cut.Shot(Greeting, distance: 10, yaw: 4, seconds: 0.8f).Feel(hero, Mood.Proud).Look(doctor, null).Call(Sfx.Yay.Play).Wait(1);
    }

    private static void GoodEnd(Cutscene cut)
    {
        var (hero, doctor, people) = Gathered(cut);
        // From a little east, so that Grandma's bubble stands clear of the clinic's sign behind her.
        cut.Shot(Aim, distance: 10, yaw: -3).Feel(doctor, Mood.Waving).Call(Sfx.Heal.Play).Wait(0.4f);
        cut.Say(people[0], 1.6f, VaccineMission.Shield, Stickers.Heart).Feel(people[1], Mood.Thankful).Then();
        cut.Celebrate(Middle, hero, [doctor, .. people]);
    }

    private static void BadEnd(Cutscene cut)
    {
        var (hero, doctor, people) = Gathered(cut);
        cut.Shot(Aim, distance: 10, yaw: 3).Feel(people[1], Mood.Worried).Feel(doctor, Mood.Talking).Look(doctor, people[1]).Wait(1.2f);
        cut.Timeline.Feel(people[1], Mood.Calm);
        cut.Encourage(Middle + V(-0.4, 0, -0.4), hero, doctor);
    }

    /// <summary>The doctor, the child and the people of the day stand together in the middle of the room.</summary>
    private static (SceneObject Hero, SceneObject Doctor, SceneObject[] People) Gathered(Cutscene cut)
    {
        var doctor = cut.Person("Doctor", Middle.X - 1.2, Middle.Z + 0.2, Facing.South + 15);
        var hero = cut.Hero(Middle.X + 0.2, Middle.Z - 0.4);
        SceneObject[] people =
        [
            cut.Person("Grandma", Middle.X + 1.5, Middle.Z + 0.3, Facing.South - 20),
            cut.Person("Toddler", Middle.X + 2.5, Middle.Z - 0.2, Facing.South - 25),
            cut.Person("Auntie", Middle.X - 2.6, Middle.Z + 0.5, Facing.South + 25),
        ];
        return (hero, doctor, people);
    }
}
