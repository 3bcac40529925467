/*
 * Runs picking up, carrying and putting down for the avatar. While the hands are empty, each
 * physics step finds the nearest free piece and offers the matching actions on the bar, whose
 * chosen id comes back to Act. While a piece is carried, each late frame moves the marker ahead of
 * the avatar and colours it by whether the piece may go there; the piece follows the marker.
 * _grabTarget serves as both candidate and carried piece, and GrabingObject tells the two apart.
 */
namespace KORVEN.VYK;

/// <summary>Lets the avatar pick up furniture, turn it, and put it down where the marker shows a free cell.</summary>
public sealed class GraberNoNetwork : Component
{
    public const string PickAction = "Pick";
    public const string PutAction = "Put";
    public const string RotateAction = "Pick_Rotate";

    private const float WalkableRange = 0.1f;
    private const float RayHeight = 5;

    public bool IsEnable = true;

    /// <summary>Compared with the squared distance.</summary>
    public float GrabRadius = 2.5f;

    /// <summary>The marker.</summary>
    public SceneObject Pivot = null!;

    internal Vector3 _putOffset;
    internal Material _matOkToPut;
    internal Material _matCantPut;

    private readonly List<RayHit> _hits = [];
    private ScenarioController? _scenarioController;
    private IPlayerAction? _actionBar;
    private GrabableObjectNoNetwork? _grabTarget;
    private float _yRot;
    private bool? _lastPutable;

    public bool IsGrabing => GrabingObject is not null;

    /// <summary>
    /// A candidate in reach is not yet carried, so the piece must also name this grabber as its
    /// carrier.
    /// </summary>
    public GrabableObjectNoNetwork? GrabingObject => _grabTarget.Exists() && _grabTarget.Graber == this ? _grabTarget : null;

    private bool IsBarred => !IsEnable || _scenarioController is { IsPlayingMission: true } or { IsFixingObject: true };

    public void Grab(GrabableObjectNoNetwork? target)
    {
        if (!target.Exists() || target.IsGrab || IsGrabing)
            return;
        _grabTarget = target;
        _yRot = KVMath.SnapYToClosest90(target.SceneObject.Euler.Y);
        // Neither true nor false equals null, so the marker is coloured afresh for the new piece.
        _lastPutable = null;
        target.Grab(this);
        MoveMarker();
    }

    public void Put(bool force)
    {
        Log.Info($"Put! {Pivot.Position}");
        // Unforced, a blocked spot leaves the piece in hand; forced, the check is skipped.
        if (force || IsPutable(Pivot.Position))
            GrabingObject?.Put(Pivot.Position, _yRot);
    }

    public bool IsPutable(Vector3 pos)
    {
        if (!Navigation.Sample(pos, WalkableRange, out _))
            return false;
        // The ray runs from 5 above the spot to 5 below it and ignores the ground and player
        // trigger layers.
        int blocking = ~(1 << Layers.Ground | 1 << Layers.PlayerTrigger);
        foreach (var hit in Physics.RaycastAll(new(pos + Vector3.UnitY * RayHeight, -Vector3.UnitY), _hits, 2 * RayHeight, blocking))
        {
            // The carried piece follows the marker, so hits on it must not count as blocking.
            if (!_grabTarget.Exists() || !hit.Collider.SceneObject.IsWithin(_grabTarget.SceneObject))
                return false;
        }
        return true;
    }

    protected override void OnStart()
    {
        _scenarioController = Scenes.Find<ScenarioController>();
        _actionBar = Scenes.Find<UIPlayerActionBar>();
        _actionBar?.OnSelectAction.AddListener(Act);
    }

    protected override void OnPhysicsStep()
    {
        // Being barred drops the piece first, so that the next test already sees empty hands and
        // clears the target in the same step.
        if (IsGrabing && IsBarred)
            Put(force: true);
        if (!IsGrabing)
            _grabTarget = IsBarred ? null : NearestInReach();
        Offer(PickAction, _grabTarget is not null && !IsGrabing);
        Offer(PutAction, IsGrabing);
        Offer(RotateAction, IsGrabing);
    }

    protected override void OnLateFrame()
    {
        if (IsGrabing)
            MoveMarker();
        Pivot.SetActiveIfNot(IsGrabing);
    }

    private void Act(string actionID)
    {
        switch (actionID)
        {
            case PickAction: Grab(_grabTarget); break;
            // Only the number changes here; the next MoveMarker turns the marker, and the piece
            // follows it.
            case RotateAction: _yRot += 90; break;
            case PutAction: Put(force: false); break;
        }
    }

    private void Offer(string actionID, bool isOffered)
    {
        if (isOffered)
            _actionBar?.AddAction(actionID);
        else
            _actionBar?.RemoveAction(actionID);
    }

    private GrabableObjectNoNetwork? NearestInReach()
    {
        GrabableObjectNoNetwork? nearest = null;
        // Raised by one float step so that the strict comparison still accepts a squared distance
        // of exactly GrabRadius; 2.5 reaches about 1.58 units.
        float least = float.BitIncrement(GrabRadius);
        foreach (var candidate in GrabableObjectNoNetwork.All)
        {
            float distance = KVMath.XZSqrMagnitude(candidate.Position - Position);
            if (!candidate.IsGrab && distance < least)
                (nearest, least) = (candidate, distance);
        }
        return nearest;
    }

    private void MoveMarker()
    {
        (Pivot.Position, Pivot.Rotation) = (Vector3.Round(Position + SceneObject.Forward) + _putOffset, Rotations.Yaw(_yRot));
        bool isPutable = IsPutable(Pivot.Position);
        if (isPutable == _lastPutable)
            return;
        _lastPutable = isPutable;
        foreach (var renderer in Pivot.GetAllInChildren<Renderer>())
            renderer.Material = isPutable ? _matOkToPut : _matCantPut;
    }
}
