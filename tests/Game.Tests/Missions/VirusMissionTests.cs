/*
 * Plays the germ round by warping the child onto pickups, invoking actions on the action bar and
 * raising the germ's own events, then reads morale, hearts and protector areas. The base class
 * brings the round into play, and the constructor stops the morale drift. Most tests first call
 * CalmTheGerm, which switches off its behaviour tree so that it makes no moves of its own. The
 * test of its moves leaves that tree running, and the aiming test gives the germ a tree with a
 * single action.
 */
using Nilowise.Content.GermBattle;
using static Nilowise.Content.Kit;

namespace Nilowise.Tests.Missions;

/// <summary>The germ round on its own, with the morale left to the rules alone.</summary>
public sealed class VirusMissionTests : RoundTest<Mission_Virus>
{
    private readonly ICharacterController _child;
    private readonly ICharacterController _germ;

    public VirusMissionTests()
        : base("try-virus-round")
    {
        _child = Scenes.Find(VYKConstant.PlayerControllerName)!.Require<ICharacterController>();
        _germ = _mission.Viruses[0].SelfCharacterController!;
        Morale.IncreasePerSec = 0;
    }

    private MoraleBarModel Morale => _mission.MissionModel.MoraleBarModel;

    private Vector3 Origin => _mission.SceneObject.Position;

    private IPlayerAction Bar => _mission.SceneObject.GetInChildren<IPlayerAction>(includeHidden: true)!;

    [Fact]
    public void Three_gels_offer_the_gel_once_and_using_it_starts_the_count_again()
    {
        CalmTheGerm();
        var gels = PickupsOf("AlcoholGel");
        var gel = _mission.Protectors[1];
        PickUp(gels[0]);
        PickUp(gels[1]);
        // Two gels are one short, so the bar must not offer the action yet.
        Assert.DoesNotContain(Protectors.GelAction, Bar.ActionIDs);
        PickUp(gels[2]);
        Assert.Equal(3, gel.PQuantity);
        Assert.Contains(Protectors.GelAction, Bar.ActionIDs);

        // A taken pickup returns after three seconds, so the first gel can be collected again.
        GameLoop.Run(3.1f);
        PickUp(gels[0]);
        Assert.Equal(4, gel.PQuantity);
        // A fourth gel raises the quantity but must not add a second entry for the same action.
        Assert.Single(Bar.ActionIDs);

        Bar.OnSelectAction.Invoke(Protectors.GelAction);
        Frames(1);
        // Use empties the whole count, including the gel beyond the three that were needed.
        Assert.Equal(0, gel.PQuantity);
        Assert.Empty(Bar.ActionIDs);
        Assert.Equal("Base Layer.use_gel", _child.StunAnimationName);
        RunUntil(() => gel.Area.IsShown, seconds: gel.ActiveTriggerDelay + 0.1f);
        // The area stands one forward vector ahead of the child and half a unit up.
        Assert.True(Vector3.Distance(gel.Area.Position, _child.SelfTransform.Position + _child.SelfTransform.Forward + 0.5f * Vector3.UnitY) < 0.01f);
        GameLoop.Run(gel.PDuration + 0.1f);
        Assert.False(gel.Area.IsShown);
        // Full hearts show that this use of the gel did not reach the germ where CalmTheGerm put
        // it.
        Assert.Equal(Germ.Hearts, _mission.Viruses[0].CurHP);
    }

    [Fact]
    public void A_heart_adds_ten_and_comes_back_after_three_seconds_but_adds_nothing_once_the_round_is_over()
    {
        CalmTheGerm();
        var heart = PickupsOf("Heart")[0];
        Morale.ValuePercent = 50;
        PickUp(heart);
        // The second visit finds the heart already taken, so 50 rises to 60 and not to 70.
        PickUp(heart);
        Assert.Equal(60, Morale.ValuePercent);
        Assert.True(heart.IsPick);

        RunUntil(() => !heart.IsPick, seconds: 3.2f);
        PickUp(heart);
        Assert.Equal(70, Morale.ValuePercent);

        _mission.MissionModel.IsPlaying = false;
        var another = PickupsOf("Heart")[1];
        PickUp(another);
        Assert.Equal(70, Morale.ValuePercent);
        // Once play is over the heart is not even marked as taken, besides adding no morale.
        Assert.False(another.IsPick);
    }

    [Fact]
    public void A_vaccine_reaches_the_germ_anywhere_and_its_area_goes_soon_after_the_hit()
    {
        CalmTheGerm();
        Morale.ValuePercent = 50;
        var vaccine = _mission.Protectors[2];
        _mission.AddProtectorQuantity("Vaccine");
        _mission.AddProtectorQuantity("Vaccine");
        Bar.OnSelectAction.Invoke(Protectors.VaccineAction);

        // The germ loses hearts only after the protector's delay, so the wait allows that delay
        // and a small margin.
        RunUntil(() => _mission.Viruses[0].CurHP < Germ.Hearts, seconds: vaccine.ActiveTriggerDelay + 0.2f);
        Assert.Equal(Germ.Hearts - vaccine.PAttack, _mission.Viruses[0].CurHP);
        Assert.Equal("Base Layer.hurt", _germ.StunAnimationName);
        Assert.Equal(Facial.Hurt.Mouth(), MouthOf(_germ));
        Assert.Equal(50 + vaccine.PMoraleAddWhenUse, Morale.ValuePercent);
        // The area must go within 0.3 seconds of the hit, well before the germ's face is expected
        // to recover.
        RunUntil(() => !vaccine.Area.IsShown, seconds: 0.3f);
        RunUntil(() => MouthOf(_germ) == Facial.Idle.Mouth(), seconds: _mission._stunVirusDuration);
    }

    [Fact]
    public void The_germ_hurts_the_played_child_by_touch_landing_and_beam_but_only_while_the_round_is_played()
    {
        CalmTheGerm();
        var beam = _germ.SelfGameObject.GetInChildren<ParticleBeam>(includeHidden: true)!;
        float hurt = _mission._moraleLoseHit;
        Morale.ValuePercent = 80;
        // A beam that strikes a protector's area instead of the child costs nothing.
        beam.ParticleCollisonEvent.Invoke(_mission.Protectors[0].Area);
        Assert.Equal(80, Morale.ValuePercent);
        beam.ParticleCollisonEvent.Invoke(_child.SelfGameObject);
        // Both collisions cost morale although the first already stuns the child, so the stun does
        // not shield against the beam.
        beam.ParticleCollisonEvent.Invoke(_child.SelfGameObject);
        Assert.Equal(80 - 2 * hurt, Morale.ValuePercent);
        Assert.True(_child.IsStun);
        Assert.Equal(Facial.Hurt.Mouth(), MouthOf(_child));

        // Touch differs from the beam: walking into the germ while still stunned costs nothing.
        WarpChild(_germ.SelfTransform.Position - V(0, 0, 0.6));
        Assert.Equal(80 - 2 * hurt, Morale.ValuePercent);
        RunUntil(() => !_child.IsStun, seconds: 1.3f);
        // The child must step away and come back, because a touch counts on entering and not while
        // standing there.
        WarpChild(_germ.SelfTransform.Position + V(3, 0, 0));
        WarpChild(_germ.SelfTransform.Position - V(0, 0, 0.6));
        Assert.Equal(80 - 3 * hurt, Morale.ValuePercent);

        RunUntil(() => !_child.IsStun, seconds: 1.3f);
        // The child is still beside the germ, so the fourth loss comes from the landing alone.
        _germ.OnJumpLanded.Invoke();
        Assert.Equal(80 - 4 * hurt, Morale.ValuePercent);

        _mission.MissionModel.IsPlaying = false;
        // With the stun worn off, the ended round is what keeps the next beam and landing from
        // costing morale.
        RunUntil(() => !_child.IsStun, seconds: 1.3f);
        beam.ParticleCollisonEvent.Invoke(_child.SelfGameObject);
        _germ.OnJumpLanded.Invoke();
        Assert.Equal(80 - 4 * hurt, Morale.ValuePercent);
    }

    [Fact]
    public void No_morale_ends_the_round_though_the_germ_still_has_hearts()
    {
        CalmTheGerm();
        Morale.ValuePercent = 0;
        Frames(2);
        Assert.False(_mission.MissionModel.IsPlaying);
        Assert.Equal(Germ.Hearts, _mission.Viruses[0].CurHP);
    }

    [Fact]
    public void A_decided_round_takes_the_protectors_away_even_one_just_used()
    {
        CalmTheGerm();
        foreach (var id in (string[])["AlcoholGel", "AlcoholGel", "AlcoholGel", "Vaccine", "Vaccine"])
            _mission.AddProtectorQuantity(id);
        // The round is lost right after this use, before the vaccine's delay has run out.
        Bar.OnSelectAction.Invoke(Protectors.VaccineAction);
        Morale.ValuePercent = 0;
        Frames(2);
        Assert.False(_mission.MissionModel.IsPlaying);
        Assert.Empty(Bar.ActionIDs);
        // Runs past the moment the vaccine's area would have appeared, to show that the pending
        // use was dropped too.
        GameLoop.Run(_mission.Protectors[2].ActiveTriggerDelay + 0.1f);
        Assert.All(_mission.Protectors, protector => Assert.False(protector.Area.IsShown));
        Assert.Equal(Germ.Hearts, _mission.Viruses[0].CurHP);
    }

    /// <summary>The child stands still and cannot lose; the germ must show every jump and every beam before it comes.</summary>
    [Fact]
    public void The_germ_shows_each_move_before_it_makes_it_and_goes_on_after_a_hit()
    {
        var ring = _germ.SelfGameObject.Child(ActionCircleAim.CircleName)!;
        var line = _germ.SelfGameObject.Child(Germ.AimLineName)!;
        var bubbles = _germ.SelfGameObject.Child(ActionBeam.BeamName)!.Require<ParticleSystem>();
        // Both starting values make a missing warning fail: a jump with no ring gives a hugely
        // negative time, and a beam with no line gives a huge one.
        float ringSince = float.MaxValue, lineSeen = float.MinValue;
        var (jumps, beams, wasJumping, wasBlowing) = (0, 0, false, false);
        // Stops as soon as two jumps and two beams are seen, or after 90 seconds of game time.
        for (float end = Time.Now + 90; Time.Now < end && (jumps < 2 || beams < 2);)
        {
            // Refilled on every frame, since morale at zero would end the round.
            Morale.ValuePercent = 100;
            Frames(1);
            // Min keeps the first frame on which the ring showed, and hiding it resets the time,
            // so each jump is measured against its own warning.
            ringSince = ring.IsShown ? Math.Min(ringSince, Time.Now) : float.MaxValue;
            if (line.IsShown)
                lineSeen = Time.Now;
            if (_germ.IsJumping && !wasJumping)
            {
                Assert.True(Time.Now - ringSince >= 1.2f, "the ring shows a jump's landing spot first");
                jumps++;
            }
            if (bubbles.IsPlaying && !wasBlowing)
            {
                Assert.True(Time.Now - lineSeen < 1.5f, "the aim line shows before the bubbles");
                // Only the first beam is answered with a vaccine, so the second beam has to come
                // after the germ was hit.
                if (beams++ == 0)
                {
                    _mission.AddProtectorQuantity("Vaccine");
                    _mission.AddProtectorQuantity("Vaccine");
                    Bar.OnSelectAction.Invoke(Protectors.VaccineAction);
                }
            }
            (wasJumping, wasBlowing) = (_germ.IsJumping, bubbles.IsPlaying);
        }
        Assert.True(jumps >= 2 && beams >= 2, $"{jumps} jumps and {beams} beams");
    }

    /// <summary>A far turn eases in either way, a near one is made at once, and the aim picks a walkable point to charge to.</summary>
    [Fact]
    public void The_aim_eases_into_a_far_turn_either_way_and_charges_only_onto_walkable_ground()
    {
        CalmTheGerm();
        var body = _germ.SelfTransform;
        Shared<Vector3> chargeTo = Vector3.Zero;
        // The long aim duration keeps this action running for the whole test, and chargeTo
        // receives the point it picks.
        body.With(new BehaviourTree(new ActionAim { AimDuraition = 60, ReturnAimpos = chargeTo, TargetName = VYKConstant.PlayerControllerName }));
        // The angle is signed about the up axis, which tells a left turn from a right one.
        float Angle() => KVMath.AngleAroundAxis(body.Forward, _child.SelfTransform.Position - body.Position, Vector3.UnitY);
        foreach (int way in (int[])[1, -1])
        {
            WarpChild(body.Position + Rotations.Yaw(way * 70).Rotate(body.Forward) * 3);
            // The child was placed 70 degrees aside, but WarpChild runs three frames, so part of
            // the turn is already made.
            Assert.InRange(MathF.Abs(Angle()), 10, 90);
            float before = MathF.Abs(Angle());
            Frames(1);
            // One frame must close some of the gap but no more than half: from 60 degrees, it ends
            // between 30 and 59.9.
            Assert.InRange(before - MathF.Abs(Angle()), 0.1f, 0.5f * before);
        }

        // Six degrees on the side the germ is already turning to is a near turn, which is finished
        // at once.
        WarpChild(body.Position + Rotations.Yaw(MathF.Sign(Angle()) * 6).Rotate(body.Forward) * 3);
        Frames(1);
        Assert.InRange(MathF.Abs(Angle()), 0, 1);
        Assert.True(Vector3.Distance(chargeTo.Value, _child.SelfTransform.Position) > 0.5f, "the point ahead is walkable, so the charge goes there");

        // The germ stands 3.5 short of HalfDepth and the child 0.6 short. Five ahead of the germ
        // is then 1.5 beyond HalfDepth, where no walkable point is found within 1.
        _germ.SetDestination(Origin + V(0, 0, VirusArena.HalfDepth - 3.5), isWarp: true);
        WarpChild(Origin + V(0, 0, VirusArena.HalfDepth - 0.6));
        RunUntil(() => MathF.Abs(Angle()) < 1, seconds: 3);
        Frames(1);
        Assert.False(Navigation.Sample(body.Position + body.Forward * 5, 1, out _), "five ahead is off the yard");
        Assert.True(Vector3.Distance(chargeTo.Value, _child.SelfTransform.Position) < 0.01f, "so it charges at the child");
    }

    /// <summary>
    /// Cuts the fixed prefix from the emotion's name, leaving the part that can be compared with a
    /// Facial's mouth.
    /// </summary>
    private static string MouthOf(ICharacterController person) =>
        person.SelfGameObject.GetInChildren<MouthAnimationController>()!.Emotion[MouthAnimationController.Prefix.Length..];

    /// <summary>
    /// The tree is disabled before the warp, so that it cannot send the germ elsewhere during the
    /// two frames that follow.
    /// </summary>
    private void CalmTheGerm()
    {
        _mission.Viruses[0].BehaviorTree!.Enabled = false;
        _germ.SetDestination(Origin + V(3.4, 0, 4.4), isWarp: true);
        Frames(2);
    }

    private List<Mission_Virus.Powerup> PickupsOf(string id) => [.. _mission.Powerups.Where(it => it.PowerUpID == id)];

    private void PickUp(Mission_Virus.Powerup powerup)
    {
        WarpChild(powerup.SelfGameObject.Position);
        var place = powerup.SelfGameObject.Position;
        // Steps two units towards the middle so that a later visit enters the pickup afresh. The
        // pickup must not lie exactly at Origin, which would leave no direction to normalize.
        WarpChild(place + Vector3.Normalize(Origin - place) * 2);
    }

    private void WarpChild(Vector3 place)
    {
        _child.SetDestination(place, isWarp: true);
        Frames(3);
    }
}
