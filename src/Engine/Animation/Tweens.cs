namespace Nilowise.Engine;

/// <summary>Tweens of an object's local pose. A new one takes over from any that still changes the same part of the pose.</summary>
public static class Tweens
{
    extension(SceneObject it)
    {
        public Tween TweenScale(float to, float seconds, Ease ease = Ease.OutQuad) => it.TweenScale(new Vector3(to), seconds, ease);

        public Tween TweenScale(Vector3 to, float seconds, Ease ease = Ease.OutQuad) =>
            Rescale(it, seconds, ease, (from, t) => Vector3.Lerp(from, to, t));

        public Tween TweenScaleY(float to, float seconds, Ease ease = Ease.OutQuad) =>
            Rescale(it, seconds, ease, (from, t) => it.LocalScale with { Y = float.Lerp(from.Y, to, t) });

        public Tween TweenLocalPosition(Vector3 to, float seconds, Ease ease = Ease.OutQuad) =>
            Shift(it, seconds, ease, (from, t) => Vector3.Lerp(from, to, t));

        public Tween TweenLocalY(float to, float seconds, Ease ease = Ease.OutQuad) =>
            Shift(it, seconds, ease, (from, t) => it.LocalPosition with { Y = float.Lerp(from.Y, to, t) });

        public Tween TweenLocalRotation(Quaternion to, float seconds, Ease ease = Ease.OutQuad) =>
            Turn(it, seconds, ease, (from, t) => Quaternion.Normalize(Quaternion.Slerp(from, to, t)));

        /// <summary>Swells by a share of its size and rings back. A negative Y with positive X and Z is a squash.</summary>
        public Tween Punch(Vector3 swell, float seconds = 0.4f) =>
            Returning(Rescale(it, seconds, Ease.Linear, (from, t) => from * (Vector3.One + swell * Ring(t))));

        public Tween Punch(float swell = 0.25f, float seconds = 0.4f) => it.Punch(new Vector3(swell), seconds);

        /// <summary>Rocks by pitch, yaw and roll in degrees and rings back.</summary>
        public Tween Wobble(Vector3 angles, float seconds = 0.5f) =>
            Returning(Turn(it, seconds, Ease.Linear, (from, t) => from * Rotations.Euler(angles * Ring(t))));

        public Tween Hop(float height, float seconds = 0.35f) =>
            Returning(Shift(it, seconds, Ease.Linear, (from, t) => it.LocalPosition with { Y = from.Y + 4 * height * t * (1 - t) }));
    }

    // A swing and a half that dies away, scaled so that the first peak is about 1.
    private static float Ring(float t) => 1.4f * MathF.Sin(3 * MathF.PI * t) * (1 - t) * (1 - t);

    private static Tween Returning(Tween tween)
    {
        tween.Returns = true;
        return tween;
    }

    private static Tween Rescale(SceneObject it, float seconds, Ease ease, Func<Vector3, float, Vector3> at) =>
        TakeOver(it, Channel.Scale, seconds, ease, () => it.LocalScale, (from, t) => it.LocalScale = at(from, t));

    private static Tween Shift(SceneObject it, float seconds, Ease ease, Func<Vector3, float, Vector3> at) =>
        TakeOver(it, Channel.Position, seconds, ease, () => it.LocalPosition, (from, t) => it.LocalPosition = at(from, t));

    private static Tween Turn(SceneObject it, float seconds, Ease ease, Func<Quaternion, float, Quaternion> at) =>
        TakeOver(it, Channel.Rotation, seconds, ease, () => it.LocalRotation, (from, t) => it.LocalRotation = at(from, t));

    private static Tween TakeOver<T>(SceneObject it, Channel channel, float seconds, Ease ease, Func<T> read, Action<T, float> write)
    {
        Tween.StopAll(it, channel);
        var from = read();
        var tween = Tween.Run(it, seconds, t => write(from, t), ease);
        tween.Channel = channel;
        return tween;
    }
}
