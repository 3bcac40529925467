/*
 * Moves each person through a chain of states: called to a free post, seated, injected, rested and
 * sent off, then either back to waiting or out of play. UpdateVaccinerState takes the steps by
 * time and distance, while the two trigger methods handle what the player carries. Both sides meet
 * in the post: sitting down sets SupplyTypeABC, a matching drop raises SupplyCount, and the
 * injection uses one up and clears the request.
 */
namespace KORVEN.VYK;

public sealed partial class Mission_Vaccine
{
    /// <summary>
    /// Squared distances: 0.64 stands for 0.8 units to the seat and 0.25 below for 0.5 units to the
    /// exit.
    /// </summary>
    private const float SeatReachSquared = 0.64f;
    private const float LeaveReachSquared = 0.25f;

    public enum VaccinerState
    {
        WaitForCall = 0,
        MoveToPos = 1,
        Sit = 2,
        Rest = 3,
        Leave = 4,
        Deactive = 5,
    }

    public void InitVacciner(Vacciner person)
    {
        var character = person.SelfCharacterController;
        // Also run for a person who comes back, so the mark from the last shot is cleared;
        // ComeBackOrGo counts by it.
        person.IsVaced = false;
        character.SelfGameObject.Show();
        PlaceAtStart(person);
        person.SelfAnimationController?.IsRandomSittingAnimation = true;
        character.Sit(_sitAnimationName, character.SelfTransform, forcePosition: true);
        person.State = VaccinerState.WaitForCall;
    }

    public void UpdateVaccinerState()
    {
        if (Time.Now - _startTimeStamp < _delayBeforeStart)
            return;
        foreach (var person in _vacciners)
        {
            // One step at most for each person in an update; Deactive has no case, so those people
            // are left alone.
            switch (person.State)
            {
                case VaccinerState.WaitForCall: Call(person); break;
                case VaccinerState.MoveToPos: SitDownWhenThere(person); break;
                case VaccinerState.Sit: InjectWhenReady(person); break;
                case VaccinerState.Rest: LeaveAfterShot(person); break;
                case VaccinerState.Leave: ComeBackOrGo(person); break;
            }
        }
    }

    public void EnterSupplyTrigger(SceneObject thing, string supplyType)
    {
        if (!IsPlayer(thing))
            return;
        OnPickupVaccine.Invoke();
        _carrySupply?.Hide();
        _carrySupply = supplyType switch { "A" => _supplyA, "B" => _supplyB, _ => _supplyC };
        _carrySupplyType = supplyType;
        _carrySupply.LocalScale = Vector3.One;
        _carrySupply.Show();
        // The hands take hold of the first two children, so each supply object needs them in the
        // order left, right.
        _ikMapper?.Setup(
        [
            new() { BodyPart = IKGoal.LeftHand, Target = _carrySupply.Children[0], Weight = 1 },
            new() { BodyPart = IKGoal.RightHand, Target = _carrySupply.Children[1], Weight = 1 },
        ]);
        _ikMapper?.Enabled = true;
    }

    public void EnterDroptrigger(SceneObject thing, VaccinePos post)
    {
        // An empty SupplyTypeABC means that nobody at the post is waiting for a supply, and the
        // player keeps what is carried.
        if (!IsPlayer(thing) || _carrySupply is null || post.SupplyTypeABC.Length == 0)
            return;
        OnDropVaccine.Invoke();
        var seat = post.SelfTransfrom.Position;
        if (post.SupplyTypeABC == _carrySupplyType)
        {
            post.SupplyCount += _refillSupply;
            AddMorale(_moraleWhenRight, seat);
            OnRight.Invoke();
        }
        else
        {
            AddMorale(-_moraleWhenWrong, seat);
            _bubbleWrong.target = post.Nurse?.SelfGameObject;
            _bubbleWrong.SceneObject.Show();
            OnWrong.Invoke();
        }
        // A wrong drop uses the supply up as well. The object is handed to the routine before the
        // field is cleared, so it can still shrink and hide.
        StartRoutine(_DropSupply(_carrySupply));
        (_carrySupplyType, _carrySupply) = ("", null);
        _ikMapper?.Enabled = false;
    }

    public Steps _DropSupply(SceneObject supply)
    {
        supply.TweenScale(0, ShrinkSeconds, Ease.InBack);
        yield return Wait.Seconds(ShrinkSeconds);
        supply.Hide();
    }

    private void Call(Vacciner person)
    {
        var post = _vaccinePoses.Find(static post => post.IsAvailable);
        if (post is null)
            return;
        // Taken at once, so the next person in the same loop finds another post.
        post.IsAvailable = false;
        person.SelfCharacterController.SetDestination(post.SelfTransfrom.Position);
        (person.Vacpos, person.State) = (post, VaccinerState.MoveToPos);
    }

    private void SitDownWhenThere(Vacciner person)
    {
        var post = person.Vacpos!;
        if (FlatDistanceSquared(person, post.SelfTransfrom.Position) >= SeatReachSquared)
            return;
        person.SelfAnimationController?.IsRandomSittingAnimation = false;
        // A walker seated mid-stride would keep its speed, and the walk would win over the seat.
        var character = person.SelfCharacterController;
        character.SetDestination(character.SelfTransform.Position, isWarp: true);
        character.Sit(_sitAnimationName, post.SelfTransfrom, forcePosition: true);
        // The preparation time runs from here. What was left of the last person's supplies is then
        // dropped, and a new type asked for.
        person.StateTimeStamp = Time.Now;
        (post.SupplyCount, post.SupplyTypeABC) = (0, GetRandomSupplyType());
        post.UIVaccineBubble!.CurrentObjectName = post.SupplyTypeABC;
        post.UIVaccineBubble.SceneObject.Show();
        person.State = VaccinerState.Sit;
    }

    private void InjectWhenReady(Vacciner person)
    {
        var post = person.Vacpos!;
        if (Time.Now - person.StateTimeStamp < _prepareBeforeInjectTime || post.SupplyCount < 1)
            return;
        post.Nurse!.Sit(_injectAnimationName, post.Nurse.SelfTransform, forcePosition: true);
        post.SupplyCount--;
        post.SupplyTypeABC = "";
        person.StateTimeStamp = Time.Now;
        person.SelfCharacterController.Sit(_getInjectedAnimationName, post.SelfTransfrom, forcePosition: true);
        post.UIVaccineBubble!.SceneObject.Hide();
        person.State = VaccinerState.Rest;
        OnInject.Invoke();
    }

    private void LeaveAfterShot(Vacciner person)
    {
        if (Time.Now - person.StateTimeStamp < _injectedAnimationTime)
            return;
        var post = person.Vacpos!;
        post.Nurse!.Sit(_sitAnimationName, post.Nurse.SelfTransform, forcePosition: true);
        _currentTarget++;
        person.IsVaced = true;
        // The post is free again while this person is still walking off, so another can be called
        // at once.
        post.IsAvailable = true;
        person.SelfCharacterController.SetDestination(_leavePos.Position);
        person.State = VaccinerState.Leave;
    }

    private void ComeBackOrGo(Vacciner person)
    {
        if (FlatDistanceSquared(person, _leavePos.Position) >= LeaveReachSquared)
            return;
        // Those still without a shot plus those done are weighed against the goal. With a goal of
        // 10, 6 done and 3 others waiting, 9 is too few and this person returns; the next to
        // arrive finds 4 + 6 = 10 and goes.
        if (_vacciners.Count(static it => !it.IsVaced) + _currentTarget < _numberVaccinerTarget)
        {
            InitVacciner(person);
            return;
        }
        person.SelfCharacterController.SelfGameObject.Hide();
        person.State = VaccinerState.Deactive;
    }

    private static float FlatDistanceSquared(Vacciner person, Vector3 place)
    {
        var gap = person.SelfCharacterController.SelfTransform.Position - place;
        // Height is left out, so a raised seat does not count as distance.
        return gap.X * gap.X + gap.Z * gap.Z;
    }

    /// <summary>One waiting person.</summary>
    public sealed record Vacciner(
        ICharacterController SelfCharacterController,
        bool IsVaced,
        Vector3 StartPosition,
        Quaternion StartRotation,
        VaccinerState State,
        VaccinePos? Vacpos,
        float StateTimeStamp,
        VYKCharacterAnimationController? SelfAnimationController)
    {
        /// <summary>
        /// Declared again with a setter because a positional property of a record class can be set
        /// only at creation, and these change as the person moves on.
        /// </summary>
        public bool IsVaced { get; set; } = IsVaced;

        public VaccinerState State { get; set; } = State;

        public VaccinePos? Vacpos { get; set; } = Vacpos;

        public float StateTimeStamp { get; set; } = StateTimeStamp;
    }

    /// <summary>One vaccination post: a seat, the nurse beside it, the bubble over the nurse and the place to hand in supplies.</summary>
    public sealed record VaccinePos(SceneObject SelfTransfrom, string NurseGameObjectName)
    {
        public bool IsAvailable { get; set; } = true;

        public string SupplyTypeABC { get; set; } = "";

        public int SupplyCount { get; set; }

        /// <summary>
        /// InjectWhenReady uses the nurse without a null test, so this must be set before anyone is
        /// injected here.
        /// </summary>
        public ICharacterController? Nurse { get; set; }

        public ToggleObjectGroup? UIVaccineBubble { get; set; }

        public TriggerEvent? TriggerDropSupply { get; set; }
    }
}
