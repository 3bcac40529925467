/*
 * Scripts the mission's opening and its two endings as cutscenes. AddTo fills the scene's three
 * cuts, and each first calls Cast, so Grandpa and the seller start from the same places, then adds
 * the hero and queues shots, moves and picture speech on the cut's timeline. Then() marks where
 * the following steps wait for the earlier ones, so moving it changes what happens at the same
 * time. Both endings share the camera point Aim.
 */
namespace Nilowise.Content.IcecreamParty;

/// <summary>
/// Grandpa sits sad on the bench, and the seller has scoops to spare. In the good ending he gets the tallest ice cream in
/// town; in the other, the seller scoops one more and they share it.
/// </summary>
internal static class IcecreamStory
{
    /// <summary>
    /// Works out to (0, 0, 4.9), in front of the stall, where the seller stands and the hero's walk
    /// is measured from.
    /// </summary>
    private static readonly Vector3 Counter = IcecreamSet.Stall + V(0, 0, -1.6);
    private static readonly Vector3 Aim = V(-2.4, 1.1, 2.2);

    public static void AddTo(MissionScene scene)
    {
        Intro(scene.Intro);
        GoodEnd(scene.GoodEnd);
        BadEnd(scene.BadEnd);
    }

    private static void Intro(Cutscene cut)
    {
        var (grandpa, seller) = Cast(cut);
        var hero = cut.Hero(3.6, -3.2, Facing.West);
        cut.Shot(IcecreamSet.Bench + V(0.6, 1, 0), distance: 9, yaw: 16, pitch: 14).Feel(grandpa, Mood.Worried).Call(Sfx.Hmm.Play).Wait(0.8f);
        // The hero stops at (1, 0, 3.5), short of the seller, and turns only once the walk is
        // over.
        cut.Shot(Counter + V(0, 1.2, 0), distance: 10, yaw: -8, pitch: 12, seconds: 1.2f)
            .Walk(hero, 3, hero.LocalPosition, Counter + V(1, 0, -1.4)).Then().Turn(hero, Facing.North, 0.3f).Feel(seller, Mood.Talking);
        cut.Say(seller, 1.8f, IcecreamMission.Scoop, Lesson.Then, IcecreamMission.EmptyCone).Then();
        cut.Timeline.Feel(hero, Mood.Agreeing).Call(Sfx.TalkChild.Play).Wait(0.4f);
        cut.Say(hero, 1.6f, IcecreamMission.Icon, Lesson.Then, Stickers.Heart).Then();
    }

    private static void GoodEnd(Cutscene cut)
    {
        var (grandpa, seller) = Cast(cut);
        var hero = cut.Hero(-4.2, 2.6, Facing.West);
        // The tower is a child of the hero and sits at the offset the rules use for the cone. The
        // arm component goes on the object that holds the Animator, and needs the tower to exist
        // for Setup; a hero without an Animator would fail here.
        var tower = hero.Add(Tower(8).At(Mission_Icecream.ConeOffset));
        hero.GetInChildren<Animator>(includeHidden: true)!.SceneObject.Add(new IcecreamConeIK()).Setup(tower);
        cut.Shot(Aim, distance: 10, yaw: 10, pitch: 12).Feel(grandpa, Mood.Worried).Feel(hero, Mood.Proud).Wait(0.6f);
        cut.Timeline.Call(() => tower.Wobble(V(6, 0, 0))).Call(Sfx.Giggle.Play).Face(grandpa, it => it.FacialPlayBigSmile()).Feel(grandpa, Mood.Thankful)
            .Wait(0.8f);
        cut.Say(grandpa, 1.6f, IcecreamMission.Icon, Stickers.Heart).Call(Sfx.Yum.Play).Then();
        // Aim is 1.1 above the ground for the camera, so its height is dropped to get a spot on
        // the floor.
        cut.Celebrate(Aim with { Y = 0 }, hero, grandpa, seller);
    }

    private static void BadEnd(Cutscene cut)
    {
        var (grandpa, seller) = Cast(cut);
        var hero = cut.Hero(-4.2, 2.6, Facing.West);
        foreach (var (x, z) in ((double, double)[])[(-3, 1.2), (-1.8, 2.6), (-3.6, 3.8)])
            cut.Add(Scoops.Splat().At(V(x, 0, z)));
        cut.Shot(Aim, distance: 10, yaw: 10, pitch: 12).Feel(hero, Mood.Worried).Call(Sfx.Aww.Play).Wait(1);
        // Grandpa sits at X -5.2, so from -3.2 the seller turns west to face him.
        cut.Timeline.Walk(seller, 2.6f, seller.LocalPosition, V(-3.2, 0, 3.6)).Then().Turn(seller, Facing.West, 0.3f).Feel(seller, Mood.Calm);
        cut.Say(seller, 1.6f, IcecreamMission.Icon, Lesson.Then, Stickers.Heart).Feel(grandpa, Mood.Agreeing).Then();
        cut.Encourage(Aim with { Y = 0 } + V(0.4, 0, -0.4), hero, seller);
    }

    private static (SceneObject Grandpa, SceneObject Seller) Cast(Cutscene cut)
    {
        var bench = IcecreamSet.Bench;
        return (cut.Person("Grandpa", bench.X + 0.4, bench.Z, Facing.East), cut.Person("IcecreamSeller", Counter.X, Counter.Z, Facing.South));
    }

    /// <summary>
    /// Scoops are 0.2 apart but about 0.42 across at their enlarged size, so they overlap into one
    /// stack. With eight, the centres run from 0.12 to 1.52, and flavours repeat after the fifth.
    /// </summary>
    private static SceneObject Tower(int scoops) =>
        new("tower", [Model.Of(Scoops.Cone).Show(), .. Range(scoops, i => Scoops.Stacked(i).At(0, 0.12f + 0.2f * i, 0))]);
}
