/*
 * Runs the course of the carry mission: its obstacles, hearts, pick-up, arrival and falls.
 * LayCourse fills the lists and hooks up their collision and trigger events once, and ResetCourse
 * then puts the course back for a round, so LayCourse has to come first. The event handlers change
 * morale and the two round flags, which UpdateMission reads to end play. A bump frees the
 * stretcher by making it non-kinematic, and the end of the stun takes it back.
 */
namespace KORVEN.VYK;

public sealed partial class Mission_Carry
{
    private const string FallPose = "Base Layer.fall_on_butt";
    private const float FallSeconds = 1.25f;
    private const float BlastRadius = 4;

    /// <summary>
    /// The stretcher gets the weaker push and the higher lift, the obstacle the reverse; both
    /// blasts start from the child's position.
    /// </summary>
    private static readonly (float Force, float Lift) StretcherBlast = (3, 2.5f), ObstacleBlast = (5, 1.5f);

    private readonly List<MissionCarryObstracle> _listObstracles = [];
    private readonly List<MissionCarryObstracle> _listHeart = [];
    /// <summary>
    /// Entry i is the start pose of _listObstracles[i]; both lists come from the same group in the
    /// same order.
    /// </summary>
    private readonly List<SceneObject> _listObstracleOrigin = [];
    private bool _isAddedStunListener;

    private SceneObject PlayerBody => PlayerCharacterController.SelfGameObject;

    /// <summary>The obstacles are matched to their start poses by order, so the group keeps its children from here on.</summary>
    private void LayCourse()
    {
        if (_listObstracleOrigin.Count == 0)
        {
            foreach (var obstacle in _obstracleGroup.Children)
            {
                var origin = (SceneObject.Parent ?? SceneObject).Add(new SceneObject("carry_obstracle").Hidden());
                CopyPose(obstacle, origin);
                _listObstracleOrigin.Add(origin);
            }
        }
        if (_listObstracles.Count == 0)
        {
            foreach (var child in _obstracleGroup.Children)
            {
                var obstacle = new MissionCarryObstracle(child);
                // The handler captures this pass's own obstacle, so a hit changes that one's flag
                // only. The empty-list test above keeps a second standby from adding the listener
                // again.
                obstacle.SelfCollisionEvent?.OnCollisionEnterCustom.AddListener(collision => Bump(obstacle, collision), this);
                _listObstracles.Add(obstacle);
            }
        }
        if (_listHeart.Count == 0)
        {
            foreach (var child in _heartGroup.Children)
            {
                var heart = new MissionCarryObstracle(child);
                heart.SelfTriggerEvent?.OnTriggerEnterCustom.AddListener(other => Collect(heart, other), this);
                _listHeart.Add(heart);
            }
        }
    }

    private void ResetCourse()
    {
        for (int i = 0; i < _listObstracles.Count; i++)
        {
            var obstacle = _listObstracles[i];
            CopyPose(_listObstracleOrigin[i], obstacle.SelfGameObject);
            // The pose alone is not enough, as a blast may have left the body moving.
            obstacle.SelfRigidBody?.Stop();
            obstacle.isActive = true;
            obstacle.BornFeedback?.Play();
        }
        _obstracleGroup.Show();
        _heartGroup.Show();
        foreach (var heart in _listHeart)
        {
            heart.isActive = true;
            heart.BornFeedback?.Play();
        }
    }

    private void PickUp(Collider other)
    {
        if (_isgetGrandpa || other.SceneObject != PlayerBody)
            return;
        // Listeners run before the flag is set, so during this call IsCarryingGrandpa still reads
        // false.
        OnGetGrandpa.Invoke();
        _isgetGrandpa = true;
        var bed = _stretcher.Children[0];
        // With his local pose zeroed, the grandpa lies exactly on the bed and rides along with the
        // stretcher.
        _grandpa.SceneObject.SetParent(bed, keepWorldPose: false);
        (_grandpa.SceneObject.LocalPosition, _grandpa.SceneObject.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        _triggerGetGrandPa.SceneObject.Hide();
        _triggerEnd.SceneObject.Show();
        AddMorale(_moraleAddWhenGetGrandPa, PlayerBody.Position);
        WaypointGroup1.Hide();
        WaypointGroup2.Show();
    }

    private void Arrive(Collider other)
    {
        if (!_isgetGrandpa || _isReachDestinationWithGrandPa)
            return;
        // The next UpdateMission sees this flag and stops play.
        _isReachDestinationWithGrandPa = true;
        _triggerEnd.SceneObject.Hide();
        AddMorale(_moraleAddByReachDestination, PlayerBody.Position);
    }

    private void Collect(MissionCarryObstracle heart, Collider other)
    {
        if (!heart.isActive || other.SceneObject != PlayerBody)
            return;
        OnCollectHeart.Invoke();
        AddMorale(_moraleAddByHeart, heart.SelfGameObject.Position);
        heart.isActive = false;
        heart.HitFeedback?.Play();
    }

    private void Bump(MissionCarryObstracle obstacle, Collision collision)
    {
        // An obstacle costs morale once a round. With the default loss of 10, a morale of 30 lasts
        // for three different obstacles, the third bringing it to 0, where UpdateMission stops
        // play.
        if (!obstacle.isActive || !_model.IsPlaying || collision.Collider.SceneObject != PlayerBody)
            return;
        OnHit.Invoke();
        Morale -= _moraleLoseWhenGetHit;
        PlayerCharacterController.Stun(FallPose, FallSeconds);
        var centre = PlayerBody.Position;
        // UpdateMission keeps putting a kinematic stretcher back in the hands, so it must be freed
        // before the blast can throw it. StandUpWithTheChild makes it kinematic again.
        StretcherRigid.IsKinematic = false;
        StretcherRigid.AddExplosionForce(StretcherBlast.Force, centre, BlastRadius, StretcherBlast.Lift, ForceMode.VelocityChange);
        obstacle.SelfRigidBody?.AddExplosionForce(ObstacleBlast.Force, centre, BlastRadius, ObstacleBlast.Lift, ForceMode.VelocityChange);
        obstacle.HitFeedback?.Play();
        obstacle.isActive = false;
    }

    private void ListenToStuns()
    {
        if (_isAddedStunListener)
            return;
        PlayerCharacterController.OnStunStart.AddListener(FallWithTheChild, this);
        PlayerCharacterController.OnStunEnd.AddListener(StandUpWithTheChild, this);
        _isAddedStunListener = true;
    }

    private void StopListeningToStuns(ICharacterController player)
    {
        if (!_isAddedStunListener)
            return;
        player.OnStunStart.RemoveListener(FallWithTheChild);
        player.OnStunEnd.RemoveListener(StandUpWithTheChild);
        _isAddedStunListener = false;
    }

    private void FallWithTheChild(string animation) => _rescuerAnimationController.PlayStun(animation);

    private void StandUpWithTheChild(CharacterControllerAnimationModel _)
    {
        _rescuerAnimationController.PlayIdle();
        // From the next UpdateMission the stretcher is back at its stored offset from the child.
        StretcherRigid.IsKinematic = true;
    }
}
