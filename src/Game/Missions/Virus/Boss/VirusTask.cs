namespace KORVEN.VYK;

/// <summary>A task that moves the virus whose object carries the tree, and may make a sound of its own.</summary>
public abstract class VirusTask : ActionTask
{
    protected ICharacterController _characterController = null!;
    protected AudioSource? _actionAudio;

    /// <summary>The name of the virus's child that holds the task's sound.</summary>
    public Shared<string> SoundActionName { get; init; } = "";

    protected SceneObject Self => _characterController.SelfTransform;

    protected bool IsStunned => _characterController.IsStun;

    protected override void OnSetUp()
    {
        _characterController = SceneObject.Require<ICharacterController>();
        if (SoundActionName.Value.Length > 0)
            _actionAudio = SceneObject.Child(SoundActionName.Value)?.GetInParents<AudioSource>();
    }

    protected void PlaySound() => _actionAudio?.Play();

    protected void TurnTowards(Vector3 place, float less = 0) =>
        Self.Rotate(Vector3.UnitY * (KVMath.AngleAroundAxis(Self.Forward, place - Self.Position, Vector3.UnitY) - less));

    protected static ICharacterController? CharacterNamed(string name) =>
        FindInterfaces.Find<ICharacterController>().Find(character => character.SelfGameObject.Name == name);
}

/// <summary>
/// A task that plays one of the virus's animations as a stun, which holds it in place. It succeeds when that animation ends, and
/// fails when another replaced it, such as the virus's hurt.
/// </summary>
public abstract class VirusAnimationTask(string animationName, float seconds) : VirusTask
{
    private string _state = "";

    protected string State => _state;

    protected override void OnSetUp()
    {
        base.OnSetUp();
        _characterController.OnStunEnd.AddListener(ended => _state = ended.AnimationName == animationName ? "Success" : "Fail");
    }

    protected override void OnStart()
    {
        _state = "";
        _characterController.Stun(animationName, seconds);
    }

    protected override BehaviourStatus OnTick() => _state switch
    {
        "Success" => BehaviourStatus.Success,
        "Fail" => BehaviourStatus.Failure,
        _ => BehaviourStatus.Running,
    };
}
