using Nilowise.Content.CarryRescue;

namespace Nilowise.Content.CarryTogether;

/// <summary>
/// The stretcher that rides behind each avatar: the patient on it, a rescuer at its back who walks in step, and the child's own
/// hands on its front grips. All of it hangs from the patient, so that the rules show and hide the crew with the patient alone.
/// </summary>
internal static class CarryCrew
{
    private static readonly float BedHeight = Stretcher.GripHeight + 0.05f, BedBack = 0.15f, ToMiddle = Stretcher.HalfLength + Stretcher.Reach;

    public static VYKCustomizeCharacter AddTo(KORVENNetworkCharacterController avatar)
    {
        var body = avatar.SceneObject;
        var patient = body.Add(People.Undressed("patient").At(0, BedHeight, -ToMiddle - BedBack).Scaled(0).With(new Lying()));
        var stretcher = patient.Add(new SceneObject("stretcher", Model.Of(Stretcher.Look, detail: 2).Show()).At(0, -BedHeight, BedBack));
        var grips = Grips(stretcher);
        var rescuer = patient.Add(People.Preset("Rescuer").At(0, -BedHeight, BedBack - ToMiddle));
        var rescuerAnimator = rescuer.GetInChildren<Animator>(includeHidden: true)!;
        rescuerAnimator.SceneObject.Add(new IKMapper()).Setup(
        [
            new() { BodyPart = IKGoal.LeftHand, Target = grips.BackLeft },
            new() { BodyPart = IKGoal.RightHand, Target = grips.BackRight },
        ]);
        var childAnimator = body.GetInChildren<Animator>(includeHidden: true)!;
        rescuer.Add(new RescurerMoveSpeedWithPlayer { _selfAnimator = rescuerAnimator, _targetAnimator = childAnimator });

        var hands = childAnimator.SceneObject.Add(new IKMapper());
        hands.Setup(
        [
            new() { BodyPart = IKGoal.LeftHand, Target = grips.FrontLeft, Weight = 0 },
            new() { BodyPart = IKGoal.RightHand, Target = grips.FrontRight, Weight = 0 },
        ]);
        childAnimator.SceneObject.Add(new HandsOnStretcher { _hands = hands, _crew = patient });
        return patient.Require<VYKCustomizeCharacter>();
    }

    private static (SceneObject FrontLeft, SceneObject FrontRight, SceneObject BackLeft, SceneObject BackRight) Grips(SceneObject stretcher)
    {
        SceneObject Grip(string name, int side, int end) =>
            stretcher.Add(new SceneObject(name).At(side * Stretcher.HalfWidth, Stretcher.GripHeight, end * Stretcher.HalfLength));
        return (Grip("front left", -1, 1), Grip("front right", 1, 1), Grip("back left", -1, -1), Grip("back right", 1, -1));
    }

    /// <summary>The child's hands reach for the grips only while there is a stretcher to hold.</summary>
    private sealed class HandsOnStretcher : Component
    {
        internal IKMapper _hands = null!;
        internal SceneObject _crew = null!;

        protected override void OnFrame()
        {
            float weight = _crew.LocalScale.X > 0 ? 1 : 0;
            foreach (var entry in _hands.MapData)
                entry.Weight = weight;
        }
    }
}
