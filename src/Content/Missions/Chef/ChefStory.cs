/*
 * Fills a mission's three cutscenes, the opening and the two endings, through one call to AddTo.
 * Each builder first puts its own people into the cutscene it is given, then chains shots, speech,
 * moods and sounds in the order they are to happen. The scenes share two anchor points, and people
 * and shots are placed as offsets from these, so shifting an anchor moves a group together with
 * its camera. The three diners come from one helper in a fixed order, and the scenes pick them out
 * by index.
 */
using Area = KORVEN.VYK.Mission_Chef.AreaIDs;

namespace Nilowise.Content.ChefKitchen;

/// <summary>
/// Hungry people wait on the terrace, and the chef shows the child how a dish is made, from the order to the plate. In the good
/// ending everyone eats at the tables; in the other, the chef cheers the child on for another try.
/// </summary>
internal static class ChefStory
{
    /// <summary>
    /// On the cook's side of the pass, whose centre line is at x 4.4: the chef, at Pass.X - 0.4,
    /// stands at 2.8.
    /// </summary>
    private static readonly Vector3 Pass = V(3.2, 0, -0.2);
    private static readonly Vector3 Tables = V(8.4, 0, 0.2);

    public static void AddTo(MissionScene scene)
    {
        Intro(scene.Intro);
        GoodEnd(scene.GoodEnd);
        BadEnd(scene.BadEnd);
    }

    private static void Intro(Cutscene cut)
    {
        var chef = cut.Person("Chef", Pass.X - 0.4, Pass.Z + 0.8, Facing.South - 30);
        var hero = cut.Hero(Pass.X - 1.6, Pass.Z - 0.6, Facing.East - 40);
        var diners = Diners(cut, Facing.South + 50);

        cut.Shot(Tables + V(-0.2, 1.75, -0.2), distance: 10.5f, yaw: -6).Feel(diners[0], Mood.Worried).Feel(diners[1], Mood.Sad).Call(Sfx.TummyRumble.Play).Wait(1.4f);
        cut.Say(diners[0], 1.8f, ChefIcons.Dishes["Salad"], ChefIcons.Dishes["Steak"], ChefIcons.Dishes["Tomyum"]).Then(0.2f);
        cut.Shot(Pass + V(-0.8, 1.75, 0.1), distance: 10.5f, yaw: 6, seconds: 1.2f).Feel(chef, Mood.Waving).Call(Sfx.TalkMan.Play).Then();
        // This is the salad's route: order, vegetables, chopping, plate, with no stove in it. The
        // icons are listed by hand, so a change to that recipe in the rules does not reach this
        // lesson by itself.
        cut.Say(chef, 2.2f, ChefIcons.Stations[Area.Order], Lesson.Then, ChefIcons.Stations[Area.SummonVegetable], ChefIcons.Stations[Area.Chop],
            ChefIcons.Stations[Area.Plate]).Feel(chef, Mood.Talking).Look(chef, hero).Then(0.2f);
        cut.Say(chef, 1.6f, ChefIcons.Dishes["Salad"], Lesson.Then, Stickers.Heart).Then(0.2f);
        cut.Timeline.Feel(hero, Mood.Proud).Look(chef, null).Call(Sfx.Yay.Play).Wait(1);
    }

    private static void GoodEnd(Cutscene cut)
    {
        var diners = Diners(cut, Facing.South);
        var chef = cut.Person("Chef", Tables.X - 2.2, Tables.Z - 0.6, Facing.South + 20);
        var hero = cut.Hero(Tables.X - 1.1, Tables.Z - 1.2);
        // Zip pairs by position and stops at the shorter list: Grandma gets the salad, the boy the
        // steak, Auntie the tomyum, and a fourth diner would go without. Each dish is added to its
        // diner, 0.78 up and 0.38 out.
        foreach (var (diner, dish) in diners.Zip([Ingredients.Salad, Ingredients.Steak, Ingredients.Tomyum]))
            diner.Add(Model.Of(dish, detail: 2).Show("dish").At(0, 0.78f, 0.38f).Scaled(1.4f));
        cut.Shot(Tables + V(0, 1.2, 0), distance: 10, yaw: -4).Play(diners[0], "Eat").Play(diners[1], "Eat").Play(diners[2], "Eat")
            .Call(Sfx.Munch.Play).Wait(1.4f);
        cut.Say(diners[1], 1.6f, ChefIcons.Dishes["Tomyum"], Stickers.Heart).Feel(chef, Mood.Proud).Call(Sfx.Yum.Play).Then();
        cut.Celebrate(Tables + V(-1, 0, -0.6), hero, [chef, .. diners]);
    }

    private static void BadEnd(Cutscene cut)
    {
        var diners = Diners(cut, Facing.South + 50);
        var chef = cut.Person("Chef", Pass.X - 0.4, Pass.Z + 0.8, Facing.South - 30);
        var hero = cut.Hero(Pass.X - 1.2, Pass.Z - 0.2, Facing.East - 40);
        cut.Shot(Tables + V(-0.2, 1.3, -0.2), distance: 10.5f, yaw: -6).Feel(diners[0], Mood.Sad).Feel(diners[2], Mood.Worried).Call(Sfx.TummyRumble.Play).Wait(1.2f);
        cut.Timeline.Feel(diners[2], Mood.Calm);
        cut.Encourage(Pass + V(-0.8, 0, 0.2), hero, chef);
    }

    /// <summary>Three of the customers, at the nearer café table.</summary>
    private static SceneObject[] Diners(Cutscene cut, float yaw) =>
    [
        cut.Person("Grandma", Tables.X - 0.5, Tables.Z + 0.7, yaw),
        cut.Person("Boy", Tables.X + 0.4, Tables.Z - 0.1, yaw),
        cut.Person("Auntie", Tables.X + 2.1, Tables.Z - 0.1, yaw),
    ];
}
