/*
 * Fills the three cutscenes of the beach rescue: the intro and the two endings. Each one first
 * casts its people, since the timeline steps need them, then chains shots, walks, moods and sounds
 * in playing order. Lying and Bystanders hold the casting that several scenes share, and places
 * come from BeachSet so that the story matches the round.
 */
namespace Nilowise.Content.BeachRescue;

/// <summary>
/// A swimmer faints on the sand and the child comes running. In the good ending the paramedics arrive to find him awake; in the
/// other they take over the compressions, and everyone is cared for all the same.
/// </summary>
internal static class LifeGuardStory
{
    private static readonly Vector3 Victim = BeachSet.Victim;
    private static readonly Vector3 Crowd = BeachSet.Crowd;

    public static void AddTo(MissionScene scene)
    {
        Intro(scene.Intro);
        GoodEnd(scene.GoodEnd);
        BadEnd(scene.BadEnd);
    }

    private static void Intro(Cutscene cut)
    {
        // The lying pose goes on the timeline before any shot or wait, so the swimmer is already
        // down when the picture opens.
        var swimmer = Lying(cut);
        var (mother, girl, grandpa) = Bystanders(cut);
        var hero = cut.Hero(-6, -2, Facing.East);
        cut.Shot(Victim + V(0.6, 0.8, 0), distance: 8, yaw: -8, pitch: 22).Face(swimmer, it => it.FacialConfuse())
            .Feel(mother, Mood.Worried).Feel(girl, Mood.Worried).Feel(grandpa, Mood.Startled).Call(Sfx.Ouch.Play).Wait(0.8f);
        cut.Say(mother, 1.8f, FirstAidArt.Breath, Lesson.Then, FirstAidArt.Medic).Then();
        // The child stops at (-0.65, 0, 0.82), short of the kneeling spot but near it, then turns
        // to the camera to speak.
        cut.Shot(V(-2.4, 1.1, -0.6), distance: 9, yaw: 6, pitch: 14, seconds: 1.2f).Walk(hero, 3.8f, hero.LocalPosition, BeachSet.Rescuer + V(-1.2, 0, 0.2)).Then()
            .Turn(hero, Facing.South, 0.3f).Feel(hero, Mood.Proud).Call(Sfx.TalkChild.Play);
        // The three pictures give the order of the round: phone, check the breath, press.
        cut.Say(hero, 2, FirstAidArt.Phone, Lesson.Then, FirstAidArt.Breath, Lesson.Then, FirstAidArt.Hands).Then();
    }

    private static void GoodEnd(Cutscene cut)
    {
        // Cast directly and not through Lying, because here he sits up awake, facing the camera
        // and shifted 0.2 back.
        var swimmer = cut.Person("Uncle", Victim.X, Victim.Z + 0.2, Facing.South);
        var (mother, girl, grandpa) = Bystanders(cut);
        var hero = cut.Hero(-1, -0.4, Facing.East);
        var medic = cut.Person("Paramedic", -7, 0.6, Facing.East);
        cut.Shot(Victim + V(0, 1.1, 0), distance: 9, yaw: -6, pitch: 14).Play(swimmer, "sit_idle").Face(swimmer, it => it.FacialPlayBigSmile())
            .Call(Sfx.Heal.Play).Wait(0.6f);
        cut.Timeline.Walk(medic, 3, medic.LocalPosition, V(-2, 0, 0.8)).Then().Feel(medic, Mood.Agreeing);
        cut.Say(swimmer, 1.6f, Stickers.Heart).Feel(mother, Mood.Thankful).Then();
        // The swimmer is left out of the list, so he stays seated while the others celebrate.
        cut.Celebrate(V(0, 0, 0), hero, medic, mother, girl, grandpa);
    }

    private static void BadEnd(Cutscene cut)
    {
        var swimmer = Lying(cut);
        // Only the mother acts here, but the call still puts the girl and grandpa on the sand.
        var (mother, _, _) = Bystanders(cut);
        var hero = cut.Hero(-1.4, -1.2, Facing.East);
        var medic = cut.Person("Paramedic", -7, 0.4, Facing.East);
        cut.Shot(Victim + V(0, 1, 0), distance: 9, pitch: 16).Feel(hero, Mood.Worried).Call(Sfx.Siren.Play).Wait(0.4f);
        // The walk goes by (-1, 0, 0.6) to reach Rescuer from behind the swimmer, not across him.
        // The medic then presses from the very spot the child had, which is why the hero is cast
        // elsewhere, at (-1.4, -1.2).
        cut.Timeline.Walk(medic, 3.2f, medic.LocalPosition, V(-1, 0, 0.6), BeachSet.Rescuer).Then().Turn(medic, Facing.South, 0.3f).Play(medic, "cpr_press").Wait(1.2f)
            .Face(swimmer, it => it.FacialPlayBigSmile()).Feel(mother, Mood.Thankful).Call(Sfx.Heal.Play).Wait(0.4f);
        cut.Encourage(V(-1.2, 0, -1.2), hero, medic);
    }

    /// <summary>
    /// Call it before adding waits to the cut, as the pose starts wherever the timeline has got to.
    /// </summary>
    private static SceneObject Lying(Cutscene cut)
    {
        var swimmer = cut.Person("Uncle", Victim.X, Victim.Z, Facing.West);
        cut.Timeline.Play(swimmer, "lay_idle");
        return swimmer;
    }

    private static (SceneObject Mother, SceneObject Girl, SceneObject Grandpa) Bystanders(Cutscene cut) =>
        (cut.Person("Mother", Crowd.X, Crowd.Z, 240), cut.Person("Girl", Crowd.X + 0.9, Crowd.Z - 1.1, 255), cut.Person("Grandpa", Crowd.X - 0.6, Crowd.Z + 1.2, 225));
}
