namespace KORVEN.VYK.Pet;

/// <summary>
/// The companion: follows its target on the walkable ground, jumps back behind it when left far behind, and plays short actions
/// that end by themselves.
/// </summary>
public sealed class PetAIControl : Component
{
    public const string FoodPivotName = "FoodPivot";

    /// <summary>Further than this and the pet is put straight back behind its target.</summary>
    public const float WarpDistance = 10;

    private const float WalkingSpeed = 0.2f;

    /// <summary>A path is searched again only once the target has moved this far from the end of the last.</summary>
    private const float RepathDistance = 0.3f;

    internal float minFollowLength = 2;
    internal PetFoodNeedControl? foodNeedControl;

    public SceneObject? target;
    public string petID = "";
    public bool isActive = true;
    public bool isMoveable = true;
    public PET_ACTION currentAction = PET_ACTION.IDLE;

    [Transient] private NavAgent? agent;
    private SceneObject? _petModel;
    private VYKCustomizePet? customizePet;

    public PetAnimationControl? petAnimationControl { get; private set; }

    public SceneObject? FoodPivot { get; private set; }

    public SceneObject? PetModel => _petModel.Exists() ? _petModel : null;

    public VYKCustomizePet? CustomizePet => customizePet.Exists() ? customizePet : customizePet = SceneObject.GetInChildren<VYKCustomizePet>();

    public void Spawn()
    {
        if (target is { } followed)
        {
            Warp(Behind(followed));
            SceneObject.LookAt(followed.Position with { Y = Position.Y });
        }
        currentAction = PET_ACTION.IDLE;
    }

    public void SetPetModel(SceneObject petModel)
    {
        Log.Info($"SetPetModel {petModel.Name}");
        if (_petModel.Exists())
            _petModel.Destroy();
        _petModel = SceneObject.Add(petModel.At(new Vector3(0, -0.05f, 0)).Turned(0));
        petAnimationControl = petModel.Get<PetAnimationControl>();
        customizePet = petModel.Get<VYKCustomizePet>();
        FoodPivot = petModel.Find(FoodPivotName);
        foodNeedControl?.SetActivePetFoodNeed();
    }

    public void UpdatePetCustomize()
    {
        if (CustomizePet is not { } dressing)
            return;
        dressing.IsLoadFromPlayerpref = true;
        dressing.UpdateCharacterCustomizeFromSave();
    }

    public void PlayAction(PET_ACTION action, float playTime)
    {
        Agent.IsStopped = true;
        currentAction = action;
        if (petAnimationControl is { } animation)
            Request(animation, action);
        CancelCalls(nameof(ResetAnimationToIdle));
        if (playTime > 0)
            CallLater(nameof(ResetAnimationToIdle), playTime, ResetAnimationToIdle);
    }

    public void ResetAnimationToIdle() => currentAction = PET_ACTION.IDLE;

    public void IdleStateAction() => currentAction = PET_ACTION.IDLE;

    public void MoveStateAction() => currentAction = PET_ACTION.MOVE;

    public void MoveTo(Vector3 destination)
    {
        if (!isMoveable)
            return;
        if (Vector3.DistanceSquared(Agent.Destination, destination) > RepathDistance * RepathDistance)
            Agent.SetDestination(destination);
        Agent.IsStopped = false;
    }

    public void Warp(Vector3 destination) => Agent.Warp(destination);

    /// <summary>Turns to look the other way from the camera's view, towards the one looking.</summary>
    public void TurnTowards(Vector3 viewDirection) => SceneObject.LookAt(Position - viewDirection with { Y = 0 });

    public void DisableMove()
    {
        isMoveable = false;
        Agent.IsStopped = true;
    }

    public void EnableMove() => isMoveable = true;

    protected override void OnCreate() => petAnimationControl ??= SceneObject.GetInChildren<PetAnimationControl>();

    protected override void OnEnable() => Spawn();

    protected override void OnFrame()
    {
        // A hidden target has stepped out of the picture: there is nobody to follow or to look at.
        if (target is { Active: true } followed)
            Follow(followed);
        if (currentAction is PET_ACTION.IDLE or PET_ACTION.MOVE && petAnimationControl is { } animation)
        {
            if (Agent.Velocity.Length() >= WalkingSpeed)
                animation.PlayMoveState();
            else
                animation.PlayIdleState();
        }
    }

    private NavAgent Agent => agent ??= Require<NavAgent>();

    private void Follow(SceneObject followed)
    {
        float distance = Vector3.Distance(Position, followed.Position);
        if (distance > WarpDistance)
            Warp(Behind(followed));
        else
            MoveTo(followed.Position);
        if (distance <= minFollowLength)
            SceneObject.LookAt(followed.Position with { Y = Position.Y });
    }

    // Behind and a little to the side, so that the avatar does not hide it from a camera that looks over its shoulder.
    private Vector3 Behind(SceneObject followed) => followed.Position - (followed.Forward - followed.Right * 0.5f) * minFollowLength;

    private static void Request(PetAnimationControl animation, PET_ACTION action)
    {
        switch (action)
        {
            case PET_ACTION.HAPPY: animation.PlayHappyState(); break;
            case PET_ACTION.SAD: animation.PlaySadState(); break;
            case PET_ACTION.GREET: animation.PlayGreetState(); break;
            case PET_ACTION.EAT: animation.PlayEatState(); break;
            case PET_ACTION.YES: animation.PlayYesState(); break;
            case PET_ACTION.NO: animation.PlayNoState(); break;
        }
    }
}
