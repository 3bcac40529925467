namespace Nilowise.Engine;

/// <summary>A change over time that starts when it is made. It goes on while its owner is hidden and ends when that is destroyed.</summary>
public sealed class Tween : IStaged, IShared
{
    private readonly IEntity _owner;
    private readonly float _seconds;
    private readonly Ease _ease;
    private readonly Action<float> _apply;
    private Action? _onComplete;
    private float _elapsed;
    private bool _isUnscaled;

    private Tween(IEntity owner, float seconds, Ease ease, Action<float> apply) =>
        (_owner, _seconds, _ease, _apply) = (owner, seconds, ease, apply);

    public bool IsPlaying { get; private set; } = true;

    /// <summary>What it changes on its owner, when a later tween of the same should take over.</summary>
    internal Channel? Channel { get; set; }

    /// <summary>It ends where it began, so whatever takes over puts it there first.</summary>
    internal bool Returns { get; set; }

    /// <summary>Calls <paramref name="apply"/> every frame with the eased share of the way, last with exactly 1.</summary>
    public static Tween Run(IEntity owner, float seconds, Action<float> apply, Ease ease = Ease.OutQuad)
    {
        var tween = new Tween(owner, seconds, ease, apply);
        Stage.Tweens.Add(tween);
        return tween;
    }

    public static Tween Value(IEntity owner, float from, float to, float seconds, Action<float> set, Ease ease = Ease.OutQuad) =>
        Run(owner, seconds, share => set(float.Lerp(from, to, share)), ease);

    public static void StopAll(IEntity owner) => StopAll(owner, null);

    public Tween After(float delay)
    {
        _elapsed = -delay;
        return this;
    }

    public Tween Unscaled()
    {
        _isUnscaled = true;
        return this;
    }

    /// <summary>Not called for a tween that is stopped.</summary>
    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Leaves things as they are now; a punch or a hop is undone.</summary>
    public void Stop()
    {
        if (IsPlaying && Returns && _owner.Exists())
            _apply(1);
        IsPlaying = false;
        Stage.Tweens.Remove(this);
    }

    void IStaged.Step()
    {
        _elapsed += _isUnscaled ? Time.UnscaledDelta : Time.Delta;
        if (!_owner.Exists())
        {
            Stop();
        }
        else if (_elapsed >= _seconds - Maths.Epsilon)
        {
            Stop();
            _apply(1);
            _onComplete?.Invoke();
        }
        else if (_elapsed >= 0)
        {
            _apply(_ease.Apply(_elapsed / _seconds));
        }
    }

    internal static void StopAll(IEntity owner, Channel? channel)
    {
        foreach (var member in Stage.Tweens)
        {
            if (member is Tween tween && tween._owner == owner && (channel is null || tween.Channel == channel))
                tween.Stop();
        }
    }
}
