/*
 * Poses the rest rotations that clips play over. Take applies a new build once, while OnFrame
 * eases the chin lift towards its goal. Both end in HoldHead, which joins stoop and lift so that
 * neither overwrites the other.
 */
namespace Nilowise.Content.Avatar;

/// <summary>How a person holds themselves under every clip: the stoop of their build, and a chin lifted to a camera that looks down.</summary>
internal sealed class Bearing(Animator animator, SceneObject[] bones) : Component
{
    private const float MostLift = 17;
    private const float LiftSpeed = 40;

    private Physique _physique = Physique.Child;
    private float _lift;

    public void Take(Physique physique)
    {
        if (physique == _physique)
            return;
        // Scaling by the ratio swaps the old build's size for the new and keeps any other scale on
        // the object.
        SceneObject.LocalScale *= physique.Size / _physique.Size;
        _physique = physique;
        bones[(int)Bone.Head].LocalScale = new(physique.HeadSize);
        Lean(Bone.Hips, physique.Stoop / 2);
        Lean(Bone.Chest, physique.Stoop / 2);
        // The thighs undo the lean of the hips, so the legs stay upright.
        Lean(Bone.ThighL, -physique.Stoop / 2);
        Lean(Bone.ThighR, -physique.Stoop / 2);
        Lean(Bone.UpperArmL, -physique.Stoop);
        Lean(Bone.UpperArmR, -physique.Stoop);
        HoldHead();
    }

    protected override void OnFrame()
    {
        float lookingDown = Camera.Main is { } camera ? Tailor.Ease(0.2f, 0.55f, -camera.SceneObject.Forward.Y) : 0;
        float upright = Tailor.Ease(0.4f, 0.8f, bones[(int)Bone.Hips].Up.Y);
        // The step is capped by the frame time: at 40 a second the full lift of 17 takes about
        // 0.43 seconds.
        float step = Math.Clamp(MostLift * lookingDown * upright - _lift, -LiftSpeed * Time.Delta, LiftSpeed * Time.Delta);
        if (Abs(step) < 0.01f)
            return;
        _lift += step;
        HoldHead();
    }

    private void HoldHead() => Lean(Bone.Head, -_physique.Stoop * 0.9f - _lift);

    private void Lean(Bone bone, float pitch) => animator.SetRest(bones[(int)bone], Rotations.Euler(pitch, 0, 0));
}
