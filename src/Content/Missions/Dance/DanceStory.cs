/*
 * Stages the three cutscenes of the dance mission, each with a cast of its own made by Crew and a
 * hero placed by the scene. They borrow their spots from DanceStage and their poses and icons from
 * DanceMission, so what is shown matches what is played. Each scene is one chain of shots, moves
 * and waits, and the order of the calls is the order of the story.
 */
namespace Nilowise.Content.DanceShow;

/// <summary>
/// The dance teacher puts on a show in the park. In the good ending the whole floor dances; in the other, the teacher
/// shows the poses once more and the child is cheered on to try again.
/// </summary>
internal static class DanceStory
{
    private static readonly Vector3 Wings = V(-7.5, 0, -1.2);

    public static void AddTo(MissionScene scene)
    {
        Intro(scene.Intro);
        GoodEnd(scene.GoodEnd);
        BadEnd(scene.BadEnd);
    }

    private static void Intro(Cutscene cut)
    {
        var (maid, nurse, teacher) = Crew(cut);
        var hero = cut.Hero(Wings.X, Wings.Z, Facing.East);
        cut.Shot(V(0, 1.6, 1), distance: 14, pitch: 10).Play(teacher, "dance_disco").Play(maid, "dance_twist").Play(nurse, "dance_kick").Wait(1.4f);
        cut.Shot(V(-3.5, 1.2, -0.6), distance: 9, yaw: 10, seconds: 1.2f).Walk(hero, 3.5f, Wings, DanceStage.PlayerSpot + V(-1.2, 0, 0)).Then()
            .Turn(hero, Facing.South, 0.3f).Feel(teacher, Mood.Waving).Call(Sfx.TalkWoman.Play);
        cut.Say(teacher, 1.8f, DanceMission.PoseIcons[0], Lesson.Then, DanceMission.PoseIcons[0]).Then();
        // The star pose passes down the line: the maid strikes it, the nurse 0.5 later and the
        // hero 0.5 after her. The index must match the icons in the bubble above, or the teacher
        // asks for one pose and gets another.
        cut.Timeline.Play(maid, DanceMission.Poses[0]).Wait(0.5f).Play(nurse, DanceMission.Poses[0]).Wait(0.5f)
            .Play(hero, DanceMission.Poses[0]).Face(hero, it => it.FacialPlayBigSmile()).Call(Sfx.Sparkle.Play).Wait(1);
    }

    private static void GoodEnd(Cutscene cut)
    {
        var (maid, nurse, teacher) = Crew(cut);
        var hero = cut.Hero(DanceStage.PlayerSpot.X, DanceStage.PlayerSpot.Z);
        cut.Shot(V(0, 1.5, 0.4), distance: 13, pitch: 10).Play(hero, "dance_disco").Play(maid, "dance_disco").Play(nurse, "dance_disco")
            .Play(teacher, "dance_twist").Face(hero, it => it.FacialPlayBigSmile()).Call(Sfx.Applause.Play).Wait(1.6f);
        cut.Confetti(V(0, 0, 0.6)).Wait(0.6f);
        cut.Say(teacher, 1.4f, Stickers.Heart).Then();
        cut.Celebrate(V(0, 0, 0.3), hero, maid, nurse, teacher);
    }

    private static void BadEnd(Cutscene cut)
    {
        // Brings the teacher to the front, 1.9 to the side of the hero, so that the closer second
        // shot holds them both while the hero copies the pose.
        var (maid, nurse, teacher) = Crew(cut, V(1, 0, -0.3));
        var hero = cut.Hero(-0.9, DanceStage.PlayerSpot.Z, Facing.South - 15);
        teacher.Turned(Facing.South + 20);
        cut.Shot(V(0, 1.4, 0.4), distance: 12, pitch: 10).Feel(hero, Mood.Dizzy).Wait(1.2f);
        cut.Shot(V(0, 1, -0.3), distance: 9.5f, pitch: 8, seconds: 1.2f).Play(teacher, DanceMission.Poses[1]).Face(teacher, it => it.FacialPlayBigSmile())
            .Call(Sfx.Whoosh.Play).Wait(0.8f).Play(hero, DanceMission.Poses[1]).Face(hero, it => it.FacialPlayBigSmile()).Call(Sfx.Sparkle.Play).Wait(1);
        cut.Timeline.Feel(maid, Mood.Clapping).Feel(nurse, Mood.Clapping).Wait(0.6f);
        cut.Encourage(V(0, 0, 0.4), hero, teacher);
    }

    /// <summary>The maid and the nurse in their places, and the teacher between them at the back unless placed.</summary>
    private static (SceneObject Maid, SceneObject Nurse, SceneObject Teacher) Crew(Cutscene cut, Vector3? teacherAt = null)
    {
        // The default is set here because a vector can't be a constant default for a parameter. It
        // is behind the leaders, who stand at Z 0.9, yet still on the floor, which ends at 2.8.
        // Only X and Z are used.
        var teacher = teacherAt ?? V(0, 0, 2.2);
        return (cut.Person("Maid", DanceStage.MaidSpot.X, DanceStage.MaidSpot.Z), cut.Person("Nurse", DanceStage.NurseSpot.X, DanceStage.NurseSpot.Z),
            cut.Person("Dancer", teacher.X, teacher.Z));
    }
}
