namespace KORVEN.VYK;

public sealed partial class Mission_Guide
{
    private const float PickUpReachSquared = 1.5f;
    private const float FollowGapSquared = 0.64f;
    private const float PickUpPatience = 1;
    private const float ThanksSeconds = 0.7f;
    private const float WrongSeconds = 1;
    private const float GiveUpSeconds = 3;

    public void CheckSpawnCustomer()
    {
        if (!_isAllCustomerReady)
        {
            if (!_customersData.TrueForAll(static customer => customer.SelfCustomizeCharacter?.IsReadyToUse == true))
                return;
            _lastSpawnTime = Time.Now;
            _isAllCustomerReady = true;
            foreach (var customer in _customersData)
            {
                if (DBNPC.Instance.GetNPC(customer.NPCID) is { JsonEquipment.Length: > 0 } preset)
                    customer.SelfCustomizeCharacter!.SetbyJson(preset.JsonEquipment);
                customer.SelfCharacterController!.SelfGameObject.Hide();
            }
        }
        // Every patient's time counts from the moment all were dressed, and at most one comes in a frame.
        if (_spawnCustomerIndex < _customersData.Count
            && Time.Now - _lastSpawnTime >= _customersData[_spawnCustomerIndex].SpawnAtSecond
            && SpawnCustomer(_customersData[_spawnCustomerIndex]))
            _spawnCustomerIndex++;
    }

    public bool SpawnCustomer(MissionGuideCustomer customer)
    {
        var character = customer.SelfCharacterController!;
        if (character.SelfGameObject.Active)
            return false;
        customer.Bubble!.SceneObject.Show();
        customer.Target = KvUtilRand.TakeRandom1(_targetName);
        character.SelfGameObject.Show();
        customer.TimeToLeave = _customerTimeToLeave;
        (customer.Heart!.MaxHeart, customer.Heart.CurrentHeart) = (_maxHeart, _maxHeart);
        customer.Heart.SceneObject.Hide();
        customer.DelayForAction = 0;
        var door = GetRandomSpawnPoint();
        character.SelfTransform.Rotation = door.Rotation;
        character.SetDestination(door.Position, isWarp: true);
        return true;
    }

    public void UpdateCustomerAI()
    {
        var player = PlayerCharacterController.SelfTransform.Position;
        foreach (var customer in _customersData)
        {
            var character = customer.SelfCharacterController!;
            if (!character.SelfGameObject.Active || customer.TimeToLeave <= 0 || customer.IsReachTarget)
                continue;
            if (LosePatience(customer))
                continue;
            if (!customer.IsFollowing && !character.IsSitting)
                Wander(customer);
            if (!customer.IsFollowing && Follower is null && KVMath.XZSqrMagnitude(player - character.SelfTransform.Position) <= PickUpReachSquared)
                PickUp(customer);
            if (customer.IsFollowing && customer.TimeToLeave > 0 && Vector3.DistanceSquared(player, character.SelfTransform.Position) > FollowGapSquared)
                character.SetDestination(player);
        }
    }

    public void UpdateFollowingHilight()
    {
        if (Follower is not { } follower)
        {
            HideFollowing();
            foreach (var mark in _listWpi)
                mark.SceneObject.Hide();
            return;
        }
        _followHilightA.Position = PlayerCharacterController.SelfTransform.Position;
        _followHilightB.Position = follower.SelfCharacterController!.SelfTransform.Position;
        _followLine.Points[0] = _followHilightA.Position;
        _followLine.Points[1] = _followHilightB.Position;
        _followHilightA.Show();
        _followHilightB.Show();
        _followLine.SceneObject.Show();
        foreach (var mark in _listWpi)
            mark.SceneObject.Active = mark.SceneObject.Name.Length == follower.Target.Length + 1
                && mark.SceneObject.Name.StartsWith('$') && mark.SceneObject.Name.EndsWith(follower.Target, StringComparison.Ordinal);
    }

    /// <summary>Any patient is judged, whether it was led in or wandered in by itself.</summary>
    public void CheckCustomerEnterTrigger(SceneObject thing, string triggerTarget)
    {
        if (CustomerOf(thing) is not { IsReachTarget: false } customer)
            return;
        var character = customer.SelfCharacterController!;
        (customer.IsFollowing, customer.IsReachTarget) = (false, true);
        customer.Bubble!.SceneObject.Hide();
        if (customer.Target != triggerTarget)
        {
            character.Stun(_failAnimation, WrongSeconds);
            _bubbleWrong.target = character.SelfGameObject;
            _bubbleWrong.SceneObject.Show();
            Morale -= _moraleWhenWrong;
        }
        else
        {
            character.Stun(_thxAnimation, ThanksSeconds);
            AddMorale(_moraleWhenRight, character.SelfTransform.Position);
        }
        OnCustomerReachTarget.Invoke();
    }

    public void OnCryEnd(CharacterControllerAnimationModel model)
    {
        if (_customersData.Find(customer => customer.SelfCharacterController == model.CharacterController) is not { } customer)
            return;
        if (model.AnimationName is _cryAnimation or _failAnimation)
        {
            customer.Bubble!.SceneObject.Hide();
            model.CharacterController.SetDestination(_exitTrigger.Position);
            Morale -= _unusedmoraleLoseWhenCustomerLeave;
        }
        else if (model.AnimationName == _thxAnimation && customer.IsReachTarget)
        {
            model.CharacterController.SelfGameObject.Hide();
        }
    }

    public SceneObject GetRandomSpawnPoint() => _customerSpawnPos.Children[KvUtilRand.RandRange(0, _customerSpawnPos.Children.Count)];

    /// <summary>Despite the name, the waiting spots in turn, shared by all patients.</summary>
    public Vector3 GetRandomDestination() => KvUtilRand.TakeNQ(_waitingPoses).SelfTransform.Position;

    /// <summary>Whether the patient has just given up waiting.</summary>
    private bool LosePatience(MissionGuideCustomer customer)
    {
        customer.TimeToLeave -= Time.Delta;
        customer.Heart!.CurrentHeart = (int)Math.Round(customer.TimeToLeave / _customerTimeToLeave * _maxHeart, MidpointRounding.ToEven);
        if (customer.TimeToLeave > 0)
            return false;
        customer.IsFollowing = false;
        customer.SelfCharacterController!.Stun(customer.Target == _targetName[0] ? _failAnimation : _cryAnimation, GiveUpSeconds);
        customer.SelfAnimationController?.FacialPlaySad();
        return true;
    }

    private void Wander(MissionGuideCustomer customer)
    {
        if (customer.DelayForAction > 0)
            customer.DelayForAction -= Time.Delta;
        if (customer.DelayForAction > 0)
            return;
        customer.DelayForAction = KvUtilRand.RandRange(20, 50) * 0.1f;
        customer.SelfCharacterController!.SetDestination(GetRandomDestination());
    }

    private void PickUp(MissionGuideCustomer customer)
    {
        customer.TimeToLeave += PickUpPatience;
        customer.SelfCharacterController!.Stun(_thxAnimation, ThanksSeconds);
        customer.IsFollowing = true;
        OnCustomerFollowed.Invoke();
    }

    /// <summary>A patient that leaves is hidden at the exit: one that was in a room, or one that gave up waiting.</summary>
    private void LeaveByTheExit(SceneObject thing)
    {
        if (CustomerOf(thing) is { } customer && (customer.IsReachTarget || customer.TimeToLeave <= 0))
            customer.SelfCharacterController!.SelfGameObject.Hide();
    }

    private MissionGuideCustomer? CustomerOf(SceneObject thing) =>
        _customersData.Find(customer => customer.SelfCharacterController?.SelfGameObject == thing);
}
