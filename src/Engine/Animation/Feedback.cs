namespace Nilowise.Engine;

/// <summary>Plays a list of small effects together, to answer something that happened.</summary>
public sealed class FeedbackPlayer(params Feedback[] feedbacks) : Component
{
    public void Play() => Play(Position);

    /// <param name="position">Where in the world the effects that have a place happen.</param>
    public void Play(Vector3 position)
    {
        Stop();
        foreach (var feedback in feedbacks)
        {
            if (feedback.Delay > 0)
                CallLater(nameof(Play), feedback.Delay, () => feedback.Effect(position));
            else
                feedback.Effect(position);
        }
    }

    /// <summary>Drops the effects that have not begun yet.</summary>
    public void Stop() => CancelCalls();
}

/// <summary>One small effect, given the place where it happens.</summary>
public sealed record Feedback(Action<Vector3> Effect, float Delay = 0)
{
    public Feedback After(float delay) => this with { Delay = delay };

    public static Feedback Call(Action action) => new(_ => action());

    public static Feedback Show(SceneObject target) => Call(target.Show);

    public static Feedback Hide(SceneObject target) => Call(target.Hide);

    public static Feedback Punch(SceneObject target, float swell = 0.25f) => Call(() => target.Punch(swell));

    public static Feedback Squash(SceneObject target, float depth = 0.3f) => Call(() => target.Punch(new Vector3(0.6f, -1, 0.6f) * depth));

    public static Feedback Wobble(SceneObject target, float degrees = 15) => Call(() => target.Wobble(new(0, 0, degrees)));

    public static Feedback Hop(SceneObject target, float height = 0.4f) => Call(() => target.Hop(height));

    /// <summary>Shows the target and grows it from nothing to the size it has now.</summary>
    public static Feedback Appear(SceneObject target, float seconds = 0.3f)
    {
        var size = target.LocalScale;
        return Call(() =>
        {
            Tween.StopAll(target, Channel.Scale);
            target.Scaled(0).Show();
            target.TweenScale(size, seconds, Ease.OutBack);
        });
    }

    /// <summary>Shrinks the target to nothing and hides it.</summary>
    public static Feedback Vanish(SceneObject target, float seconds = 0.25f) =>
        Call(() => target.TweenScale(0, seconds, Ease.InBack).OnComplete(target.Hide));

    public static Feedback Sound(SoundGroup sound) => new(place => sound.PlayAt(place));

    /// <summary>Plays particles that do not play by themselves, at the place.</summary>
    public static Feedback Burst(ParticleSystem particles) => new(place =>
    {
        particles.Position = place;
        particles.Play();
    });

    public static Feedback ShakeCamera(float strength = 0.15f, float seconds = 0.3f) =>
        Call(() => CameraBrain.Main?.Live?.Shake(strength, seconds));
}
