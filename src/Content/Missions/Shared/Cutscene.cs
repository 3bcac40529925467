namespace Nilowise.Content;

/// <summary>
/// An intro or an ending: a cast that is shown only while it plays, a camera and a timeline. Its line of text shows throughout.
/// The methods that answer the timeline add their cues at its cursor.
/// </summary>
public sealed class Cutscene
{
    private const float ClosePitch = 12;
    private const float ChestHeight = 1.05f;

    private readonly MissionPlan _plan;
    private readonly Canvas _screen = Widgets.Screen("Captions");

    internal Cutscene(string name, MissionPlan plan, string line)
    {
        _plan = plan;
        Root = new SceneObject(name, new SceneObject("camera", Camera), _screen.SceneObject).Hidden();
        Timeline.Cut(Camera);
        _screen.Subtitle(plan, line);
    }

    /// <summary>Move it to play the scene somewhere else; every place below is local to it.</summary>
    public SceneObject Root { get; }

    public Timeline Timeline { get; } = new();

    public VirtualCamera Camera { get; } = new();

    public SceneObject Add(SceneObject thing) => Root.Add(thing);

    /// <summary>The child's double, in the costume.</summary>
    public SceneObject Hero(double x, double z, float yaw = Facing.South) => Add(People.Player("hero").At(V(x, 0, z)).Turned(yaw));

    public SceneObject Person(string preset, double x, double z, float yaw = Facing.South) => Add(People.Preset(preset).At(V(x, 0, z)).Turned(yaw));

    /// <summary>Cuts to a view of a point, or travels there in some seconds. At distance 10 a child is a third of the picture high.</summary>
    public Timeline Shot(Vector3 aim, float distance, float yaw = 0, float pitch = ClosePitch, float seconds = 0) =>
        Timeline.Frame(Camera, aim - Rotations.Euler(pitch, yaw, 0).Rotate(Vector3.UnitZ) * distance, aim, seconds);

    /// <summary>A speech bubble of pictures.</summary>
    public Timeline Say(SceneObject person, float seconds, params Sprite[] pictures)
    {
        var follower = _screen.Put("Speech", new SnapUItoWorldObject { target = Rig.Find(person, Bone.Head), TargetOffset = V(0, 1.1, 0) }, 0, 0);
        var bubble = follower.Hidden().Bubble();
        foreach (var picture in pictures)
            bubble.Icon(picture, picture == Lesson.Then ? 40 : picture is Glyph ? 72 : 96);
        float start = Timeline.Cursor;
        return Timeline.Show(follower.SceneObject).Call(Sfx.Pop.Play).Wait(seconds).Hide(follower.SceneObject).At(start).Over(seconds, _ => { });
    }

    /// <summary>Two fountains, to the left and right of a place.</summary>
    public Timeline Confetti(Vector3 place, float apart = 2.6f)
    {
        foreach (int side in BothSides)
            Timeline.Call(Add(new SceneObject("confetti").At(place + V(side * apart, 0, 0.5)).Turned(0, 0, side * 14)).Add(Celebration.Confetti(70)).Play);
        return Timeline;
    }

    /// <summary>How a good ending closes, in three seconds: the camera draws in, and all face it and cheer under confetti.</summary>
    public Timeline Celebrate(Vector3 place, SceneObject hero, params SceneObject[] friends)
    {
        Confetti(place).Call(Sfx.Cheer.Play).Turn(hero, Facing.South, 0.3f).Feel(hero, Mood.Cheering);
        for (int i = 0; i < friends.Length; i++)
            Timeline.Turn(friends[i], Facing.South, 0.4f).Feel(friends[i], i % 2 == 0 ? Mood.Clapping : Mood.Cheering);
        return Shot(place + V(0, ChestHeight, 0), distance: 10, seconds: 2.2f).Then(0.8f);
    }

    /// <summary>How a bad ending closes, in four seconds: the hero droops, a friend beside them says "again", and they take heart.</summary>
    public Timeline Encourage(Vector3 place, SceneObject hero, SceneObject friend)
    {
        float start = Timeline.Cursor;
        Shot(place + V(0, ChestHeight + 0.35, 0), distance: 10.5f, seconds: 2.5f).Feel(hero, Mood.Sad).Call(Sfx.Aww.Play).At(start + 1.1f);
        Say(friend, 2.8f, Stickers.Heart, Glyph.Replay.Sticker(Widgets.Go)).Feel(friend, Mood.Talking).Look(friend, hero).At(start + 2.5f);
        return Timeline.Turn(hero, Facing.South, 0.3f).Feel(hero, Mood.Proud).Feel(friend, Mood.Clapping).Call(Sfx.Yay.Play).At(start + 4.2f);
    }

    internal void Title() => _screen.TitleBanner(_plan);

    internal SceneObject Finish() => Root.With(new TimelineDirector(Timeline));
}
