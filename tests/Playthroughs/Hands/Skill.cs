namespace Nilowise.Playthroughs;

/// <summary>How well a round is played. A clumsy player acts half a second late and gets one choice in five wrong.</summary>
internal sealed class Skill(bool isClumsy, Func<bool> isOn)
{
    private const float Lateness = 0.5f;
    private const int OneIn = 5;

    private readonly Queue<(float Due, Action Act)> _intended = [];
    private int _choices;

    public bool IsClumsy => isClumsy;

    /// <summary>The round goes on, and so should the play. Ask often: pictures are taken in here.</summary>
    public bool IsOn => isOn();

    /// <summary>For a step-by-step player, between seeing something and acting on it.</summary>
    public void Hesitate() => Pause(isClumsy ? Lateness : 0);

    /// <summary>Waits for the condition and hesitates. Answers false if the round ends first.</summary>
    public bool Notices(Func<bool> condition)
    {
        while (IsOn && !condition())
            Frame();
        Hesitate();
        return IsOn;
    }

    /// <summary>Ask once for each choice.</summary>
    public bool Slips() => isClumsy && ++_choices % OneIn == 0;

    public T Choose<T>(T right, T wrong) => Slips() ? wrong : right;

    /// <summary>For a player who steers: each frame <paramref name="decide"/> looks at the game and answers what the hands should do.</summary>
    public void EveryFrame(Func<Action> decide)
    {
        for (; IsOn; Frame())
        {
            _intended.Enqueue((Time.Now + (isClumsy ? Lateness : 0), decide()));
            while (_intended.TryPeek(out var next) && next.Due <= Time.Now)
                _intended.Dequeue().Act();
        }
    }
}
