namespace Nilowise.Content.Title;

/// <summary>A state together with the face that goes with it.</summary>
internal static class Moods
{
    public static Timeline Beams(this Timeline timeline, SceneObject person, string state) =>
        timeline.Play(person, state).Face(person, it => it.FacialPlayBigSmile());

    public static Timeline Rests(this Timeline timeline, SceneObject person, float fade = 0.3f) =>
        timeline.Play(person, "idle", fade).Face(person, it => it.FacialPlayIdle());
}
