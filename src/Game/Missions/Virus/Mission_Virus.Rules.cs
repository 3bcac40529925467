/*
 * Holds the fight in the virus arena: what the player picks up and uses, and how both sides are
 * hurt. A pick-up goes through HitPowerUp to AddProtectorQuantity, which offers an action once its
 * protector is full; OnSelectAction spends it and shows its area after a delay, and
 * OnProtectorAreaEnter takes health from a virus that enters. Touch, landing and beam each check
 * their own conditions and end in HurtPlayer. WireVirus must have run before ResetVirus or
 * PutBack, because it finds the character and records its starting place.
 */
namespace KORVEN.VYK;

public sealed partial class Mission_Virus
{
    private const float RespawnSeconds = 3;
    private const float HeartMorale = 10;
    /// <summary>
    /// A squared distance: a landing hurts within about 1.41 of the player.
    /// </summary>
    private const float LandingReachSquared = 2;
    private const float AreaLingersAfterHit = 0.2f;
    private const float HeartBarHeight = 2.25f;

    private bool IsPlayerCollider(Collider col) => col.SceneObject == LocalPlayer.SelfGameObject;

    /// <summary>
    /// Hurts and pick-ups count only while a round is played: after its end the germ may still be jumping or sneezing, and the
    /// child may still walk over a heart before the result is read.
    /// </summary>
    private bool IsRoundOn => _model.IsPlaying;

    public void HitPowerUp(Powerup self, Collider col)
    {
        // IsPick stays set until Respawn clears it, so a power-up cannot be taken twice in
        // between.
        if (!IsRoundOn || !IsPlayerCollider(col) || self.IsPick)
            return;
        if (self.PowerUpID == "Heart")
        {
            OnGotHeart.Invoke();
            AddMorale();
        }
        // Runs for a heart too, but has an effect only where a protector's PName equals the id.
        AddProtectorQuantity(self.PowerUpID);
        self.IsPick = true;
        self.CurRespawnCountdown = RespawnSeconds;
        self.FeedbackPick?.Play();
    }

    public void AddMorale() => AddMorale(HeartMorale, LocalPlayer.SelfTransform.Position);

    public void AddProtectorQuantity(string powerUpID)
    {
        foreach (var protector in _protectorsModels)
        {
            if (protector.PName != powerUpID)
                continue;
            protector.ShowCount(protector.PQuantity + 1);
            OnGotPowerup.Invoke();
            // Equality offers the action only at the moment the target is reached: with a target
            // of 3, the third pick-up adds it and a fourth only raises the count. Without an
            // action bar the comparison with false fails and nothing is added.
            if (protector.PQuantity == protector.PTarget && _uiPlayerActionBar?.ActionIDs.Contains(protector.PActionID) == false)
                _uiPlayerActionBar.AddAction(protector.PActionID);
        }
    }

    public void OnSelectAction(string actionID)
    {
        int index = _protectorsModels.FindIndex(protector => protector.PActionID == actionID);
        if (index < 0)
            return;
        var protector = _protectorsModels[index];
        var player = LocalPlayer.SelfTransform;
        // Taken off the bar at once, so the same charge cannot be chosen again.
        _uiPlayerActionBar?.RemoveAction(actionID);
        LocalPlayer.Stun(protector.PAnimationPlayerName, protector.PAnimationDuration);
        if (NearestActiveVirus(player.Position) is { } virus)
        {
            var towards = virus.SelfTransform.Position - player.Position;
            // Turns the player before the area is placed, since the area lies one unit along the
            // new forward direction.
            player.Rotate(Vector3.UnitY * KVMath.AngleAroundAxis(player.Forward, towards, Vector3.UnitY));
        }
        // The third protector keeps its area where it is, so the order of _protectorsModels
        // matters.
        if (index != 2)
            (protector.Area.Position, protector.Area.Rotation) = (player.Position + player.Forward + 0.5f * player.Up, player.Rotation);
        StartRoutine(DelayActiveProtector(protector, protector.ActiveTriggerDelay));
        // Spends the whole count, including any surplus: 4 collected with a target of 3 still goes
        // back to 0.
        protector.ShowCount(0);
        OnUseProtector.Invoke();
    }

    public Steps DelayActiveProtector(ProtectorModel protector, float delay)
    {
        yield return Wait.Seconds(delay);
        // The round may have ended during the wait, and then the area must not appear.
        if (!IsRoundOn)
            yield break;
        protector.Area.Show();
        // Counting from here, not from the choice of the action, keeps the delay from shortening
        // the area's time.
        protector.PAppearTimestamp = Time.Now;
    }

    /// <summary>
    /// Compares squared distances on the ground plane, which gives the same order as true ones.
    /// Returns null when no virus is active; on a tie the earlier in the list wins.
    /// </summary>
    private ICharacterController? NearestActiveVirus(Vector3 from)
    {
        ICharacterController? nearest = null;
        float best = float.MaxValue;
        foreach (var virus in _virusModels)
        {
            if (!virus.IsActive || virus.SelfCharacterController is not { } character)
                continue;
            float distance = KVMath.XZSqrMagnitude(character.SelfTransform.Position - from);
            if (distance < best)
                (nearest, best) = (character, distance);
        }
        return nearest;
    }

    private void OnProtectorAreaEnter(ProtectorModel protector, Collider col)
    {
        if (!protector.Area.IsShown)
            return;
        var virus = _virusModels.Find(it => it.IsActive && it.SelfCharacterController?.SelfGameObject == col.SceneObject);
        if (virus is null)
            return;
        if (virus.CurHP > 0)
        {
            // May fall below zero when the attack exceeds the health left, which is why the heart
            // bar is given at least 0.
            virus.CurHP -= protector.PAttack;
            virus.Heart?.CurrentHeart = Math.Max(0, virus.CurHP);
            // Moves the start time back so that only 0.2 seconds of the duration remain. With a
            // duration of 1 and a hit at 10, the stamp becomes 9.2 and the time is up at 10.2.
            protector.PAppearTimestamp = Time.Now - protector.PDuration + AreaLingersAfterHit;
            virus.SelfCharacterController!.Stun(_stunAnimationVirusName, _stunVirusDuration);
            Wince(virus.SelfCharacterController, _stunVirusDuration);
            virus.StunFeedback?.Play();
            OnVirusHurt.Invoke();
            KVLog.Log("Player use " + protector.PName);
            AddMorale(protector.PMoraleAddWhenUse, LocalPlayer.SelfTransform.Position);
        }
        if (virus.CurHP <= 0)
            _virusIsDeath = true;
    }

    private void OnVirusTouch(VirusModel virus, Collider col)
    {
        // A stunned player is spared, so one stun does not lead straight into the next. A jumping
        // virus is left to OnVirusLanded, which judges by distance.
        if (!IsRoundOn || !virus.IsActive || !IsPlayerCollider(col) || LocalPlayer.IsStun || virus.SelfCharacterController!.IsJumping)
            return;
        KVLog.Log("player hurt by virus");
        HurtPlayer();
    }

    private void OnVirusLanded(VirusModel virus)
    {
        if (!IsRoundOn)
            return;
        var offset = virus.SelfCharacterController!.SelfTransform.Position - LocalPlayer.SelfTransform.Position;
        // Height is dropped, so only the distance along the ground decides.
        distanceXZ = offset with { Y = 0 };
        if (distanceXZ.LengthSquared() > LandingReachSquared || LocalPlayer.IsStun)
            return;
        KVLog.Log("player stay at the same position");
        HurtPlayer();
    }

    private void OnBeamHit(SceneObject hit)
    {
        if (!IsRoundOn)
            return;
        if (hit == LocalPlayer.SelfGameObject)
        {
            KVLog.Log("player hit by Beam");
            HurtPlayer();
        }
        else if (hit.Name == _maskName)
        {
            // A hit on the mask costs no morale and stuns nobody.
            KVLog.Log("beam hit by mask");
        }
    }

    private void HurtPlayer()
    {
        LocalPlayer.Stun(_stunAnimationName, _stunDuration);
        Wince(LocalPlayer, _stunDuration);
        Morale -= _moraleLoseHit;
        OnPlayerHurt.Invoke();
    }

    // A clip carries no face, so whoever is hit winces until the stun is over.
    private static void Wince(ICharacterController hit, float seconds)
    {
        if (hit.SelfGameObject.Get<VYKCharacterAnimationController>() is not { } face)
            return;
        face.FacialPlayHurt();
        face.ResumeFacialToIdle(seconds);
    }

    private void WireVirus(VirusModel virus)
    {
        virus.CurHP = virus.MaxHP;
        // Done on the first call only, so the recorded place is where the virus first stood and
        // not where a fight left it. A name that matches no character throws.
        if (virus.SelfCharacterController is null)
        {
            virus.SelfCharacterController = FindInterfaces.Find<ICharacterController>().Find(it => it.SelfGameObject.Name == virus.GameObjectName)
                ?? throw new InvalidOperationException($"{this} finds no virus {virus.GameObjectName}.");
            (virus.OriginalPos, virus.OriginalRotation) = (virus.SelfCharacterController.SelfTransform.Position, virus.SelfCharacterController.SelfTransform.Rotation);
        }
        var body = virus.SelfCharacterController.SelfGameObject;
        virus.BehaviorTree ??= body.Get<BehaviourTree>();
        // The tree stays off until ResetVirus starts it, so the virus does not act before then.
        virus.BehaviorTree?.Enabled = false;
        virus.HitBox = body.GetInChildren<TriggerEvent>(includeHidden: true);
        virus.HitBox?.OnTriggerEnterCustom.AddListener(col => OnVirusTouch(virus, col));
        // The bar is spawned once and kept; later calls only refill and hide it.
        if (virus.Heart is null && _virusHeartBarPrefab is not null)
        {
            virus.Heart = _virusHeartBarPrefab.Spawn(_model.MissionCanvas.Children[0]).Require<UIHeartBar>();
            virus.Heart.MaxHeart = virus.MaxHP;
            var snap = virus.Heart.SceneObject.GetComponentAddIfNot<SnapUItoWorldObject>();
            (snap.target, snap.TargetOffset) = (body, Vector3.UnitY * HeartBarHeight);
        }
        virus.StunFeedback ??= body.GetAllInChildren<FeedbackPlayer>(includeHidden: true).Find(it => it.SceneObject.Name == "StunFeedback");
        virus.Heart?.CurrentHeart = virus.MaxHP;
        virus.Heart?.SceneObject.Hide();
        PutBack(virus);
        virus.SelfCharacterController.OnJumpLanded.AddListener(() => OnVirusLanded(virus));
        body.GetInChildren<ParticleBeam>(includeHidden: true)?.ParticleCollisonEvent.AddListener(OnBeamHit);
    }

    private void ResetVirus(VirusModel virus)
    {
        virus.IsActive = true;
        // Set before the tree is switched on again, so that it starts with the value in place.
        virus.BehaviorTree?.SetVariable(IntroVariable, true);
        if (virus.BehaviorTree is { } tree)
            (tree.Enabled, tree.Enabled) = (false, true);
        virus.CurHP = virus.MaxHP;
        virus.Heart?.CurrentHeart = virus.MaxHP;
        virus.Heart?.SceneObject.Show();
        PutBack(virus);
    }

    private static void PutBack(VirusModel virus)
    {
        var character = virus.SelfCharacterController!;
        // Jump and stun end before the move, since either could still act on the character after
        // it is put back.
        character.StopJump();
        if (character.IsStun)
            character.StopStun();
        (character.SelfTransform.Position, character.SelfTransform.Rotation) = (virus.OriginalPos, virus.OriginalRotation);
        // Also replaces the old destination, towards which the virus could otherwise set off
        // again.
        character.SetDestination(virus.OriginalPos, isWarp: true);
    }

    private void FindPowerups()
    {
        AddPowerups(_powerupMaskGroup, "MaskShield");
        AddPowerups(_powerupAlcoholGelGroup, "AlcoholGel");
        AddPowerups(_powerupVaccine, "Vaccine");
        AddPowerups(_powerupHeartGroup, "Heart");
    }

    private void AddPowerups(SceneObject? group, string id)
    {
        // A group that is not set counts as empty and adds nothing.
        foreach (var child in group?.Children ?? [])
        {
            // Each child must carry a trigger, while the two feedbacks are optional and skipped
            // when absent.
            var trigger = child.Require<TriggerEvent>();
            var powerup = new Powerup(id, child, trigger, child.Child("$fb_hit")?.Get<FeedbackPlayer>(), child.Child("$fb_born")?.Get<FeedbackPlayer>());
            trigger.OnTriggerEnterCustom.AddListener(col => HitPowerUp(powerup, col));
            _powerups.Add(powerup);
        }
    }

    private static void Respawn(Powerup powerup)
    {
        // From here HitPowerUp accepts the power-up again.
        powerup.IsPick = false;
        powerup.FeedbackBorn?.Play();
        powerup.CurRespawnCountdown = 0;
    }
}
