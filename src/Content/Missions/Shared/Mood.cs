namespace Nilowise.Content;

/// <summary>A state of the body with the face that goes with it.</summary>
public sealed record Mood(string State, Action<VYKCharacterAnimationController> Face)
{
    public static readonly Mood Calm = new("idle", it => it.FacialPlayIdle());
    public static readonly Mood Talking = new("talk", it => it.FacialPlayIdle());
    public static readonly Mood Agreeing = new("nod", it => it.FacialPlayIdle());
    public static readonly Mood Waving = new("wave", it => it.FacialPlayBigSmile());
    public static readonly Mood Cheering = new("cheer", it => it.FacialPlayBigSmile());
    public static readonly Mood Clapping = new("clap", it => it.FacialPlayBigSmile());
    public static readonly Mood Thankful = new("wai", it => it.FacialPlayBigSmile());
    public static readonly Mood Proud = new("proud", it => it.FacialPlayBigSmile());
    public static readonly Mood Startled = new("shock", it => it.FacialPlayShock());
    public static readonly Mood Worried = new("panic_loop", it => it.FacialPlayShock());
    public static readonly Mood Sad = new("sad", it => it.FacialPlaySad2());
    public static readonly Mood Dizzy = new("dizzy", it => it.FacialConfuse());
}

public static class MoodCues
{
    public static Timeline Feel(this Timeline timeline, SceneObject person, Mood mood) => timeline.Play(person, mood.State).Face(person, mood.Face);
}
