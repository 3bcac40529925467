/*
 * Pairs names of animation states with faces, so that cutscenes and townspeople change both
 * together. Feel puts a mood on a timeline, while Givers plays one directly on a character.
 * FaceFor goes the other way, from a bare state name to its face, by searching All.
 */
namespace Nilowise.Content;

/// <summary>A state of the body with the face that goes with it. A clip carries no face, so whoever plays one sets its face.</summary>
public sealed record Mood(string State, Facial Face)
{
    /// <summary>
    /// The first argument is passed on as the state's name, so its spelling and case must stay as
    /// the animator has them, as in "laught" and "Eat".
    /// </summary>
    public static readonly Mood Calm = new("idle", Facial.Idle);
    public static readonly Mood Talking = new("talk", Facial.Idle);
    public static readonly Mood Agreeing = new("nod", Facial.Idle);
    public static readonly Mood Waving = new("wave", Facial.BigSmile);
    public static readonly Mood Cheering = new("cheer", Facial.BigSmile);
    public static readonly Mood Clapping = new("clap", Facial.BigSmile);
    public static readonly Mood Thankful = new("wai", Facial.BigSmile);
    public static readonly Mood Proud = new("proud", Facial.BigSmile);
    public static readonly Mood Laughing = new("laught", Facial.BigSmile);
    public static readonly Mood Well = new("healthy", Facial.BigSmile);
    public static readonly Mood Eating = new("Eat", Facial.BigSmile);
    public static readonly Mood Brushing = new("brush_teeth", Facial.BigSmile);
    public static readonly Mood Startled = new("shock", Facial.Shock);
    public static readonly Mood Worried = new("panic_loop", Facial.Shock);
    public static readonly Mood Sad = new("sad", Facial.Sad2);
    public static readonly Mood Crying = new("cry", Facial.Cry);
    public static readonly Mood Failing = new("fail", Facial.Sad);
    public static readonly Mood Cross = new("angry", Facial.Angry2);
    public static readonly Mood Hurting = new("hurt", Facial.Hurt);
    public static readonly Mood Fallen = new("fall_on_butt", Facial.Hurt);
    public static readonly Mood InPain = new("lay_pain", Facial.Hurt);
    public static readonly Mood Coughing = new("cough", Facial.Sorry);
    public static readonly Mood Dizzy = new("dizzy", Facial.Confuse);

    /// <summary>
    /// Must stay below the moods: static fields are initialised in textual order, so one declared
    /// further down would still be null here and FaceFor would throw on reaching it. A mood left
    /// out of this list gets the idle face from FaceFor, whose match is exact: "Eat" finds the big
    /// smile, "eat" falls back to idle.
    /// </summary>
    public static readonly Mood[] All =
    [
        Calm, Talking, Agreeing, Waving, Cheering, Clapping, Thankful, Proud, Laughing, Well, Eating, Brushing,
        Startled, Worried, Sad, Crying, Failing, Cross, Hurting, Fallen, InPain, Coughing, Dizzy,
    ];

    /// <summary>The face that a state is best seen with: the idle one for a state that shows no feeling.</summary>
    public static Facial FaceFor(string state) => Array.Find(All, mood => mood.State == state)?.Face ?? Facial.Idle;
}

public static class MoodCues
{
    /// <summary>
    /// Cues the face along with the state, so that the face of the mood before does not linger over
    /// the new clip.
    /// </summary>
    public static Timeline Feel(this Timeline timeline, SceneObject person, Mood mood) => timeline.Play(person, mood.State).Face(person, mood.Face);
}
