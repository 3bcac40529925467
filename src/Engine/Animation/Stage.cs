namespace Nilowise.Engine;

internal interface IStaged
{
    void Step();
}

/// <summary>Things that move at one moment of the frame.</summary>
internal sealed class Stage
{
    public static readonly Stage Tweens = new();
    public static readonly Stage Timelines = new();
    public static readonly Stage Animators = new();
    public static readonly Stage Heads = new();
    public static readonly Stage Cameras = new();

    private readonly Roster<IStaged> _members = new();

    /// <summary>In this order, so that timelines can start states, and heads turn on top of the clips.</summary>
    public static void Animate()
    {
        Tweens.Run();
        Timelines.Run();
        Animators.Run();
        Heads.Run();
    }

    public Roster<IStaged>.Enumerator GetEnumerator() => _members.GetEnumerator();

    public void Add(IStaged member) => _members.Add(member);

    public void Remove(IStaged member) => _members.Remove(member);

    public void Clear() => _members.Clear();

    public void Run()
    {
        foreach (var member in _members)
        {
            try
            {
                member.Step();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, member);
            }
        }
    }
}
