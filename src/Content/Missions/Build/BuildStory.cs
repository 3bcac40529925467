/*
 * Scripts the mission's three cutscenes: the intro and the two endings. AddTo fills each one when
 * the mission is built, and each calls Cast for its own mother and girl, who start from the same
 * spot every time. The finished rooms, the hovering drone and the speech stickers come from the
 * models and sprites that the mission itself uses, so a change to those shows here too.
 */
namespace Nilowise.Content.HouseBuilding;

/// <summary>
/// A family new in town has a slab and no home yet; the builder has a flying crane and furniture to spare. In the good ending
/// they step into their finished living room; in the other, the builder lowers the last pieces in with the child.
/// </summary>
internal static class BuildStory
{
    private static readonly Vector3 Family = V(2.4, 0, -3.4);

    public static void AddTo(MissionScene scene)
    {
        Intro(scene.Intro);
        GoodEnd(scene.GoodEnd);
        BadEnd(scene.BadEnd);
    }

    private static void Intro(Cutscene cut)
    {
        var (mother, girl) = Cast(cut);
        var builder = cut.Person("Builder", SiteSet.Builder.X, SiteSet.Builder.Z, 165);
        var hero = cut.Hero(-9, -3.4, Facing.East);
        var drone = cut.Add(SkyCrane.Still("drone").At(-0.6f, 2.5f, 0.6f));
        cut.Shot(V(0.6, 1, -0.6), distance: 12, yaw: -10, pitch: 16).Feel(mother, Mood.Worried).Feel(girl, Mood.Worried).Call(Sfx.Hmm.Play).Wait(0.6f);
        cut.Say(girl, 1.5f, Stickers.Of(HomePieces.Models[HomePieces.Teddy]), Lesson.Then, BuildMission.Room).Then();
        cut.Shot(SiteSet.Builder + V(1, 1.2, 0), distance: 9, yaw: 14, seconds: 1.2f).Feel(builder, Mood.Talking)
            .Call(() => drone.Wobble(V(0, 0, 8)));
        cut.Say(builder, 1.8f, BuildMission.Icon, Lesson.Then, BuildMission.Room).Then();
        // The walk starts from the hero's own position, so moving him above needs no change here.
        // It ends at (-4, 0, -1.8), just in front of his starting place in play.
        cut.Timeline.Walk(hero, 3, hero.LocalPosition, SiteSet.Start + V(0, 0, -0.6)).Then().Turn(hero, 325, 0.3f).Feel(hero, Mood.Agreeing).Call(Sfx.TalkChild.Play);
        cut.Say(hero, 1.5f, BuildMission.Drop, Lesson.Then, Stickers.Heart).Then();
    }

    private static void GoodEnd(Cutscene cut)
    {
        cut.Add(HomeRooms.Finished(HomeRooms.All[0]));
        var (mother, girl) = Cast(cut);
        var hero = cut.Hero(-1.2, -1.4, Facing.North);
        var builder = cut.Person("Builder", -2.4, -3, 30);
        cut.Shot(V(0, 1, 0), distance: 13, pitch: 28).Feel(hero, Mood.Proud).Wait(0.8f);
        // Both walks end inside the room, at z -1.2 and -0.9, behind the front wall at about -1.9.
        cut.Timeline.Walk(mother, 2.4f, mother.LocalPosition, V(0.6, 0, -1.2)).Walk(girl, 2.6f, girl.LocalPosition, V(1.4, 0, -0.9)).Then()
            .Feel(mother, Mood.Thankful).Feel(girl, Mood.Cheering).Call(Sfx.Aww.Play);
        cut.Say(girl, 1.5f, BuildMission.Room, Stickers.Heart).Then();
        cut.Celebrate(V(0, 0, -1.2), hero, mother, girl, builder);
    }

    private static void BadEnd(Cutscene cut)
    {
        var room = HomeRooms.All[0];
        // Takes the first three entries of the living room's list: the sofa and both armchairs.
        // The beanbag is fifth, so it is still missing and can be brought in below; reordering
        // that list could put two in the room.
        cut.Add(HomeRooms.Finished(room, pieces: 3, withWalls: false));
        var (mother, girl) = Cast(cut);
        var hero = cut.Hero(-1.6, -2.9, Facing.North);
        var builder = cut.Person("Builder", -2.8, -3.2, 40);
        var drone = cut.Add(SkyCrane.Still("drone").At(-4, SkyCrane.FlyHeight + 0.6f, 0.1f));
        // A separate object, not a child of the drone, so it needs its own move. It waits hidden
        // 2.5 below the drone, at 1.4 against 3.9.
        var beanbag = cut.Add(Model.Of(HomePieces.Models[HomePieces.Beanbag], 1.5f).Show("beanbag").At(-4, SkyCrane.FlyHeight - 1.9f, 0.1f).Hidden());
        cut.Shot(V(-0.8, 1.7, -0.4), distance: 13, pitch: 16).Feel(hero, Mood.Worried).Feel(mother, Mood.Calm).Wait(0.8f);
        // The target, -2.05 and 1.3, is the beanbag's place in HomeRooms, written out again here,
        // so the two must change together.
        cut.Timeline.Play(builder, "point").Show(beanbag).Move(drone, V(-2.05, SkyCrane.FlyHeight, 1.3), 1.4f, Ease.InOutQuad)
            .Move(beanbag, V(-2.05, HomeRooms.FloorTop, 1.3), 1.8f, Ease.OutBounce).Then().Call(Sfx.BlockLand.Play).Feel(girl, Mood.Agreeing);
        cut.Encourage(V(-2.2, 0, -3), hero, builder);
    }

    /// <summary>
    /// The girl stands beside her mother, at x 3.3 and z -3.2.
    /// </summary>
    private static (SceneObject Mother, SceneObject Girl) Cast(Cutscene cut) =>
        (cut.Person("Mother", Family.X, Family.Z, 215), cut.Person("Girl", Family.X + 0.9, Family.Z + 0.2, 190));
}
