/*
 * Writes the mission's three cutscenes: the opening, the happy end and the one that cheers the
 * child on. AddTo fills each in turn by chaining steps on its timeline, where Then and Wait hold
 * back what follows. Both endings begin from the same grouping, made by Gathered. People and
 * particles are made while the scene is built, so a place read from them is where they stood at
 * the start, not where a later step moves them.
 */
namespace Nilowise.Content.GermBattle;

/// <summary>
/// A big silly germ bounces out of the laboratory, and the scientist asks the child to help: masks, clean hands and vaccines
/// keep germs away. Beaten, the germ shrinks to a tiny thing and hops back to the laboratory; otherwise the scientist sprays it back indoors, and the child
/// is cheered on to try again.
/// </summary>
internal static class VirusStory
{
    /// <summary>
    /// Shared by the closer shots of all three scenes, so moving it shifts the picture in each.
    /// </summary>
    private static readonly Vector3 Aim = V(0, 1.6, 1.2);

    public static void AddTo(MissionScene scene)
    {
        Intro(scene.Intro);
        GoodEnd(scene.GoodEnd);
        BadEnd(scene.BadEnd);
    }

    /// <summary>
    /// Uses the round's own preset and size, so the germ looks the same in the story as in the
    /// fight. The class is written with its namespace because this method's name hides it. The
    /// height in the given place is not used.
    /// </summary>
    private static SceneObject Germ(Cutscene cut, Vector3 at, float yaw = Facing.South) =>
        cut.Person(GermBattle.Germ.Name, at.X, at.Z, yaw).Scaled(GermBattle.Germ.Size);

    private static void Intro(Cutscene cut)
    {
        var scientist = cut.Person("Scientist", VirusArena.Door.X - 1.2, VirusArena.Door.Z - 1.4, Facing.South + 25);
        var germ = Germ(cut, VirusArena.Door).Hidden();
        // Hidden until the second shot pops the child in. The walk there begins at this same spot,
        // so move both together.
        var hero = cut.Hero(1.6, -2.6, Facing.North).Hidden();

        cut.Shot(VirusArena.Door + V(0.6, 1.7, -1.4), distance: 15, yaw: -6, pitch: 10).Feel(scientist, Mood.Worried).Wait(0.5f);
        cut.Timeline.Pop(germ, 0.35f).Call(Sfx.Boing.Play).Move(germ, V(1.2, 0, 4.4), 1.2f, arc: 1.6f).Then()
            .Feel(germ, Mood.Laughing).Call(Sfx.GermLaugh.Play).Feel(scientist, Mood.Startled).Wait(1.4f);
        cut.Shot(Aim, distance: 13, yaw: 6, seconds: 1).Pop(hero, 0.25f).Walk(hero, 3.5f, V(1.6, 0, -2.6), V(1.4, 0, -0.6)).Then()
            .Turn(scientist, Facing.South - 20, 0.3f).Feel(hero, Mood.Proud).Call(Sfx.TalkChild.Play);
        cut.Say(scientist, 2.2f, Pickups.Stickers[0], Pickups.Stickers[1], Pickups.Stickers[2]).Feel(scientist, Mood.Talking).Look(scientist, hero).Then(0.1f);
        // Vaccine, then germ: the same pictures as in the lesson about the space key, so the child
        // meets the idea before playing.
        cut.Say(scientist, 1.6f, Pickups.Stickers[2], Lesson.Then, VirusMission.Icon).Then();
        cut.Timeline.Feel(germ, Mood.Cross).Call(Sfx.GermGrowl.Play).Feel(hero, Mood.Agreeing).Look(scientist, null).Wait(1.2f);
    }

    private static void GoodEnd(Cutscene cut)
    {
        var (hero, scientist, germ) = Gathered(cut);
        // Placed from the germ's starting spot, at (1.8, 1, 1.6), and left there when the germ
        // hops away, so the burst marks where it shrank.
        var sparkles = cut.Add(new SceneObject("sparkles", Celebration.Sparkles(burst: 40)).At(germ.LocalPosition + V(0, 1, 0)));
        cut.Shot(Aim, distance: 12, yaw: 4).Feel(germ, Mood.Dizzy).Call(Sfx.Dizzy.Play).Feel(hero, Mood.Proud).Wait(1.2f);
        // The first Then lets the shrinking finish before the hop, so that a tiny germ and not a
        // big one reaches the door.
        cut.Timeline.Call(sparkles.Require<ParticleSystem>().Play).Call(Sfx.Poof.Play).Scale(germ, 0.35f, 0.6f).Then()
            .Move(germ, VirusArena.Door + V(1.6, 0, -0.6), 1.4f, arc: 0.8f).Call(Sfx.Giggle.Play).Feel(scientist, Mood.Thankful).Then()
            .Turn(germ, Facing.South, 0.2f).Feel(germ, Mood.Sad);
        cut.Say(scientist, 1.4f, Stickers.Heart).Then();
        // The germ is left out, as it has already gone to the door.
        cut.Celebrate(V(0.2, 0, 0.4), hero, scientist);
    }

    private static void BadEnd(Cutscene cut)
    {
        var (hero, scientist, germ) = Gathered(cut);
        // The same gel that the child sprays in the round.
        var spray = cut.Add(Protectors.GelSpray().At(scientist.LocalPosition + V(0.4, 1.1, 0)).Turned(Facing.East));
        cut.Shot(Aim, distance: 12, yaw: 4).Feel(germ, Mood.Laughing).Call(Sfx.GermLaugh.Play).Feel(hero, Mood.Worried).Wait(1.2f);
        // The wait of 0.45 lets the arm come up before the cloud leaves, close to the half second
        // that a protector takes in the round.
        cut.Timeline.Turn(scientist, Facing.East, 0.3f).Play(scientist, "use_gel").Wait(0.45f).Call(spray.Require<ParticleSystem>().Play).Call(Sfx.Spray.Play)
            .Wait(0.5f).Feel(germ, Mood.Dizzy).Call(Sfx.Dizzy.Play).Wait(1).Scale(germ, 0.35f, 0.5f).Then()
            .Move(germ, VirusArena.Door, 1.2f, arc: 0.8f).Call(Sfx.Boing.Play).Then().Hide(germ).Turn(scientist, Facing.South + 20, 0.3f);
        cut.Encourage(V(-1, 0, 0.2), hero, scientist);
    }

    /// <summary>
    /// The child stands between the scientist on the left and the germ on the right. The bad end's
    /// spray counts on the germ being east of the scientist.
    /// </summary>
    private static (SceneObject Hero, SceneObject Scientist, SceneObject Germ) Gathered(Cutscene cut) =>
        (cut.Hero(-0.4, 0), cut.Person("Scientist", -1.6, 0.3, Facing.South + 20), Germ(cut, V(1.8, 0, 1.6), Facing.South - 25));
}
