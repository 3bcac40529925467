namespace Nilowise.Engine;

/// <summary>Plays a timeline. At speed 0, or when it has finished, it holds its frame, its time and its camera. Hiding it stops it.</summary>
public sealed class TimelineDirector : Component, IStaged
{
    private readonly Timeline _timeline;
    private readonly Dictionary<(SceneObject, Channel), Action> _restorers = [];
    private readonly List<Timeline.Cue> _underWay = [];
    private int _nextCue;
    private int _run;
    private VirtualCamera? _shot;
    private bool _wasShotHidden;

    public TimelineDirector(Timeline timeline)
    {
        _timeline = timeline;
        timeline.Director = this;
    }

    public bool PlaysWhenShown { get; set; }

    public bool Loops { get; set; }

    /// <summary>Also the speed of the animators that the timeline has played, until it ends. <see cref="Play"/> sets it to 1.</summary>
    public float Speed { get; set; } = 1;

    public float Duration => _timeline.Duration;

    public float Time { get; private set; }

    public float Remaining => Duration - Time;

    public bool IsPlaying { get; private set; }

    public Signal OnFinished { get; } = new();

    internal float ActorSpeed => IsPlaying && !IsDestroyed ? Speed : 1;

    /// <summary>Puts back whatever an earlier run moved, showed or hid, and starts from the beginning.</summary>
    public void Play()
    {
        Stop();
        foreach (var restore in _restorers.Values)
            restore();
        (IsPlaying, Speed) = (true, 1);
        SkipTo(0);
    }

    /// <summary>Gives up the camera and goes back to time 0. Objects stay as they are.</summary>
    public void Stop()
    {
        _run++;
        (IsPlaying, Time, _nextCue) = (false, 0, 0);
        _underWay.Clear();
        ReleaseShot();
    }

    /// <summary>Goes forward to a time. Every cue on the way still happens, in order.</summary>
    public void SkipTo(float time)
    {
        time = Math.Clamp(time, Time, Duration);
        int run = _run;
        Time = time;
        while (_nextCue < _timeline.Cues.Count && _timeline.Cues[_nextCue] is var cue && cue.Start <= time)
        {
            _nextCue++;
            Advance(cue.Start);
            if (run != _run)
                return;
            cue.Begin?.Invoke();
            _underWay.Add(cue);
        }
        Advance(time);
    }

    void IStaged.Step()
    {
        if (!IsPlaying)
            return;
        SkipTo(Time + Engine.Time.Delta * Speed);
        if (!IsPlaying || Time < Duration)
            return;
        IsPlaying = false;
        if (Loops)
            Replay();
        OnFinished.Invoke();
    }

    /// <summary>Notes how something was before the timeline first changed it.</summary>
    internal SceneObject Borrow(SceneObject it, Channel channel)
    {
        var (position, rotation, scale, active) = (it.LocalPosition, it.LocalRotation, it.LocalScale, it.Active);
        _restorers.TryAdd((it, channel), channel switch
        {
            Channel.Position => () => it.LocalPosition = position,
            Channel.Rotation => () => it.LocalRotation = rotation,
            Channel.Scale => () => it.LocalScale = scale,
            _ => () => it.Active = active,
        });
        return it;
    }

    internal Animator Direct(SceneObject actor)
    {
        var animator = actor.GetInChildren<Animator>(includeHidden: true) ?? actor.Require<Animator>();
        animator.Director = this;
        return animator;
    }

    internal void Shoot(VirtualCamera camera, CameraBlend blend)
    {
        ReleaseShot();
        (_shot, _wasShotHidden) = (camera, !camera.SceneObject.Active);
        camera.DirectedBlend = blend;
        camera.SceneObject.Show();
    }

    protected override void OnEnable()
    {
        Stage.Timelines.Add(this);
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnDisable()
    {
        Stage.Timelines.Remove(this);
        Stop();
    }

    private void Replay()
    {
        float speed = Speed;
        Play();
        Speed = speed;
    }

    private void Advance(float time)
    {
        for (int i = 0; i < _underWay.Count; i++)
        {
            var cue = _underWay[i];
            bool isOver = time >= cue.End;
            if (isOver)
                _underWay.RemoveAt(i--);
            cue.Apply(isOver ? 1 : cue.Ease.Apply((time - cue.Start) / cue.Seconds));
        }
    }

    private void ReleaseShot()
    {
        _shot?.DirectedBlend = null;
        if (_wasShotHidden)
            _shot?.SceneObject.Hide();
        _shot = null;
    }
}
