namespace KORVEN.VYK;

public sealed class CharacterControllerModel : BaseModel
{
    public float MaxSpeed;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed = 5000;

    public float CurrentSpeed { get; set; }

    /// <summary>The last point that the character was sent to, on foot or by a jump.</summary>
    public Vector3 Destination { get; set; }
}

public sealed record CharacterControllerAnimationModel(ICharacterController CharacterController, string AnimationName);

public sealed class CharacterControllerAnimationEvent : Signal<CharacterControllerAnimationModel>;
