/*
 * Moves a character through its navigation agent and keeps its speed and destination in a model.
 * SetDestination is the common gate: walking, leaving a vehicle, ordinary seats and stuns use it,
 * and it refuses while the object is inactive, jumping or stunned. OnFrame measures the speed,
 * steps the jump and the stun and, unless the character sits, puts back the avoidance that OnStart
 * read.
 */
namespace KORVEN.VYK;

/// <summary>Sits on a character's root object, beside a <see cref="Nilowise.Engine.NavAgent"/>.</summary>
public sealed partial class VYKCharacterController : Component, ICharacterController
{
    internal CharacterControllerModel _characterControllerModel = new() { MaxSpeed = 3.5f };

    private NavAgent? _naveAgent;
    private ObstacleAvoidance _originalAvoidance;
    private bool _isEnableMove = true;
    private bool _isEnalbleRotation = true;

    public NavAgent NavAgent => _naveAgent ??= Require<NavAgent>();

    public SceneObject SelfGameObject => SceneObject;

    public SceneObject SelfTransform => SceneObject;

    public CharacterControllerModel CharacterControllerModel
    {
        get => _characterControllerModel;
        set
        {
            // Assigning a model also pushes its speeds to the agent; changing MaxSpeed on the
            // current model does not.
            _characterControllerModel = value;
            NavAgent.Speed = value.MaxSpeed;
            NavAgent.AngularSpeed = value.AngularSpeed;
        }
    }

    public bool IsEnableRotation
    {
        get => _isEnalbleRotation;
        set => NavAgent.UpdatesRotation = _isEnalbleRotation = value;
    }

    public bool IsEnableMove
    {
        get => _isEnableMove;
        set
        {
            // Only the switch from on to off warps the agent to where it stands; setting false
            // again does nothing more.
            if (_isEnableMove && !value)
                SetDestination(Position, isWarp: true);
            _isEnableMove = value;
        }
    }

    /// <summary>
    /// A path still being computed counts as moving, and so does an agent within stopping distance
    /// that still has a path and some velocity.
    /// </summary>
    public bool IsMoving =>
        NavAgent.IsPathPending || NavAgent.RemainingDistance > NavAgent.StoppingDistance || (NavAgent.HasPath && NavAgent.Velocity != Vector3.Zero);

    /// <summary>
    /// A speed of 1.75 against a maximum of 3.5 gives 0.5. MaxSpeed must not be zero.
    /// </summary>
    public float NormalizeSpeed => _characterControllerModel.CurrentSpeed / _characterControllerModel.MaxSpeed;

    public void SetDestination(Vector3 vector3, bool isWarp = false)
    {
        if (!SceneObject.Active || IsJumping || IsStun)
            return;
        // Comes after the guard, so a refused order leaves the character seated.
        LeaveSeat();
        _characterControllerModel.Destination = vector3;
        // A warp works even with movement disabled, a walk does not. A walk to within Epsilon of
        // the agent's present destination is not ordered again.
        if (isWarp)
            NavAgent.Warp(vector3);
        else if (_isEnableMove && Vector3.Distance(NavAgent.Destination, vector3) >= Maths.Epsilon)
            NavAgent.SetDestination(vector3);
    }

    protected override void OnStart()
    {
        NavAgent.Speed = _characterControllerModel.MaxSpeed;
        _originalAvoidance = NavAgent.Avoidance;
    }

    protected override void OnFrame()
    {
        _characterControllerModel.CurrentSpeed = NavAgent.Velocity.Length();
        StepJump();
        StepStun();
        if (!IsSitting)
            NavAgent.Avoidance = _originalAvoidance;
    }
}
