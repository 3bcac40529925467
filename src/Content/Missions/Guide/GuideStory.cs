namespace Nilowise.Content.HospitalGuide;

/// <summary>The nurse asks the child to show the patients the way; at the end the patients, well looked after, thank them.</summary>
internal static class GuideStory
{
    private static readonly Vector3 Middle = V(0, 0, 0.6);

    /// <summary>Higher, so that the heads and their bubbles stay clear of the title.</summary>
    private static readonly Vector3 Greeting = Middle + V(0, 1.55, 0.4);

    /// <summary>Before the toilet and the bed room, where the endings take place.</summary>
    private static readonly Vector3 Ward = V(3.6, 0, 0.4);

    private static readonly Vector3[] HeroWalk = [Ward + V(-0.4, 0, -3.4), Ward + V(0.2, 0, -0.4)];

    private static readonly Vector3[] GrandmaWalk = [Ward + V(-1.3, 0, -3.8), Ward + V(-0.75, 0, -0.6)];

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

        cut.Shot(Greeting, distance: 10.5f, yaw: 4).Feel(nurse, Mood.Waving).Feel(hero, Mood.Agreeing).Call(Sfx.TalkWoman.Play).Wait(1.6f);
        cut.Say(nurse, 2.4f, Wishes.Stickers).Feel(nurse, Mood.Talking).Look(nurse, hero).Then(0.2f);
        // Back far enough for the toilet's sign to show whole under the title; Grandma speaks once the camera is there.
        cut.Shot(V(3.5, 1.5, 1.1), distance: 10.5f, yaw: -6, seconds: 1).Feel(grandma, Mood.Worried).Then(0.1f);
        cut.Say(grandma, 1.8f, Wishes.Stickers[3]).Then(0.1f);
        cut.Say(boy, 1.6f, Wishes.Stickers[2]).Feel(boy, Mood.Worried).Then(0.2f);
        cut.Shot(Greeting, distance: 10.5f, yaw: 4, seconds: 0.8f).Feel(hero, Mood.Proud).Look(nurse, null).Wait(0.3f);
        cut.Say(hero, 1.6f, GuideMission.Icon).Then(0.1f);
        cut.Timeline.Call(Sfx.Yay.Play).Feel(grandma, Mood.Calm).Feel(boy, Mood.Waving).Wait(0.8f);
    }

    /// <summary>The child brings Grandma to the bed room, where the doctor and the nurse wait with the day's other patients.</summary>
    private static void GoodEnd(Cutscene cut)
    {
        var (hero, grandma, staff) = Arriving(cut);
        SceneObject[] cured = [cut.Person("Boy", Ward.X + 2.5, Ward.Z + 0.1, Facing.South - 30), cut.Person("Auntie", Ward.X - 3.1, Ward.Z + 0.2, Facing.South + 30)];
        cut.Shot(Ward + V(0, 1.2, 0), distance: 10.5f, yaw: -4).Walk(hero, 1.6f, HeroWalk).At(0).Walk(grandma, 1.6f, GrandmaWalk)
            .At(0).Feel(staff[1], Mood.Waving).Then(0.1f);
        cut.Timeline.Turn(hero, Facing.East, 0.3f).Turn(grandma, Facing.West, 0.3f).Feel(grandma, Mood.Thankful);
        cut.Say(grandma, 1.6f, Wishes.Stickers[3], Stickers.Heart).Call(Sfx.Heal.Play).Then();
        cut.Celebrate(Ward, hero, [grandma, .. staff, .. cured]);
    }

    /// <summary>Grandma arrives tired; the nurse tells the child that practice makes it easier.</summary>
    private static void BadEnd(Cutscene cut)
    {
        var (hero, grandma, staff) = Arriving(cut);
        cut.Shot(Ward + V(0, 1.2, 0), distance: 10.5f, yaw: -4).Walk(hero, 1.2f, HeroWalk).At(0).Walk(grandma, 1.2f, GrandmaWalk)
            .At(0).Feel(grandma, Mood.Worried).Then(0.1f);
        cut.Timeline.Turn(hero, Facing.South + 35, 0.3f).Turn(grandma, Facing.South + 10, 0.4f).Feel(staff[1], Mood.Talking).Look(staff[1], grandma)
            .Wait(0.8f).Feel(grandma, Mood.Calm);
        cut.Encourage(Ward + V(-0.3, 0, -0.5), hero, staff[1]);
    }

    /// <summary>The child and Grandma walk up from the waiting area to the doctor and the nurse before the rooms.</summary>
    private static (SceneObject Hero, SceneObject Grandma, SceneObject[] Staff) Arriving(Cutscene cut)
    {
        var hero = cut.Hero(HeroWalk[0].X, HeroWalk[0].Z, Facing.North);
        var grandma = cut.Person("Grandma", GrandmaWalk[0].X, GrandmaWalk[0].Z, Facing.North);
        SceneObject[] staff =
        [
            cut.Person("Doctor", Ward.X + 1.3, Ward.Z + 0.5, Facing.South - 20),
            cut.Person("Nurse", Ward.X - 1.9, Ward.Z + 0.7, Facing.South + 20),
        ];
        return (hero, grandma, staff);
    }
}
