namespace Nilowise.Engine;

// Places and angles are local to the target's parent, so that a sequence can be put anywhere. No time means at once.
public sealed partial class Timeline
{
    private const Ease Gentle = Ease.InOutSine;

    public Timeline Show(SceneObject target) => Call(() => Director.Borrow(target, Channel.Shown).Show());

    public Timeline Hide(SceneObject target) => Call(() => Director.Borrow(target, Channel.Shown).Hide());

    public Timeline Place(SceneObject target, Vector3 position, float yaw) => Move(target, position).Turn(target, yaw);

    /// <summary>In a straight line, or thrown in an arc of some height.</summary>
    public Timeline Move(SceneObject target, Vector3 to, float seconds = 0, Ease ease = Gentle, float arc = 0) => From(
        () => Director.Borrow(target, Channel.Position).LocalPosition,
        seconds,
        (from, t) => target.LocalPosition = Vector3.Lerp(from, to, t) + Vector3.UnitY * 4 * arc * t * (1 - t),
        ease);

    public Timeline Turn(SceneObject target, float yaw, float seconds = 0, Ease ease = Gentle) =>
        Turn(target, Rotations.Yaw(yaw), seconds, ease);

    public Timeline Turn(SceneObject target, Quaternion to, float seconds = 0, Ease ease = Gentle) => From(
        () => Director.Borrow(target, Channel.Rotation).LocalRotation,
        seconds,
        (from, t) => target.LocalRotation = Quaternion.Normalize(Quaternion.Slerp(from, to, t)),
        ease);

    public Timeline Scale(SceneObject target, float to, float seconds = 0, Ease ease = Gentle) =>
        Scale(target, new Vector3(to), seconds, ease);

    public Timeline Scale(SceneObject target, Vector3 to, float seconds = 0, Ease ease = Gentle) => From(
        () => Director.Borrow(target, Channel.Scale).LocalScale,
        seconds,
        (from, t) => target.LocalScale = Vector3.Lerp(from, to, t),
        ease);

    /// <summary>Shows the target and grows it from nothing to the size it has now.</summary>
    public Timeline Pop(SceneObject target, float seconds = 0.35f) =>
        Scale(target, 0).Show(target).Scale(target, target.LocalScale, seconds, Ease.OutBack);

    /// <summary>Fades the animator on or below the actor to a state. It then follows the director's speed.</summary>
    public Timeline Play(SceneObject actor, string state, float fade = 0.15f)
    {
        float seconds = Cursor > 0 ? fade : 0;
        return Call(() => Director.Direct(actor).CrossFadeInSeconds(state, seconds));
    }

    /// <summary>Sets a parameter of the animator on or below the actor.</summary>
    public Timeline Set(SceneObject actor, string parameter, float value) => Call(() => Director.Direct(actor).SetFloat(parameter, value));

    public Timeline Cut(VirtualCamera camera) => BlendTo(camera, 0);

    /// <summary>The camera keeps the view, whatever the priorities, until the next one or until the director stops.</summary>
    public Timeline BlendTo(VirtualCamera camera, float seconds, Ease ease = Gentle) =>
        Call(() => Director.Shoot(camera, new(seconds, ease))).Over(seconds, _ => { });

    /// <summary>Takes a camera to a place and turns it to a point: a new shot when it takes no time, else a travelling one.</summary>
    public Timeline Frame(VirtualCamera camera, Vector3 from, Vector3 lookAt, float seconds = 0, Ease ease = Gentle) =>
        Move(camera.SceneObject, from, seconds, ease).Turn(camera.SceneObject, Rotations.Look(lookAt - from), seconds, ease);

    public Timeline Zoom(VirtualCamera camera, float fieldOfView, float seconds = 0, Ease ease = Gentle) =>
        From(() => camera.FieldOfView, seconds, (from, t) => camera.FieldOfView = float.Lerp(from, fieldOfView, t), ease);

    public Timeline Shake(VirtualCamera camera, float strength, float seconds) => Call(() => camera.Shake(strength, seconds));
}
