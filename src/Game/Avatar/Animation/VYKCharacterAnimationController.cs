/*
 * Drives a character's animator, either from direct calls or from the events of a
 * VYKCharacterController on the same object. OnCreate finds the animator and subscribes to jump,
 * stun, sit and ride events; OnFrame then feeds the speed parameters and the head look-at. The
 * jump and stun flags are set when those states start and are cleared together by PlayIdle, so the
 * way back to normal must go through it.
 */
using KORVEN.Util;

namespace KORVEN.VYK;

/// <summary>Turns the events of the character controller beside it into animator states. Without one it only serves direct calls.</summary>
public sealed partial class VYKCharacterAnimationController : Component
{
    public const string MoveSpeedParameter = "move_speed";
    public const string IdleTypeParameter = "idle_type";

    /// <summary>Optional: the model's own units a second at a move speed of 1, so that the stride can fit the ground covered.</summary>
    public const string TopSpeedParameter = "top_speed";

    private const string IdleState = "Base Layer.idle";
    private const string JumpState = "Base Layer.jump";
    private const float Blend = 0.1f;
    private const float StandingSpeed = 0.05f;
    /// <summary>
    /// Upper limit of the random start, as a share of the clip: sitting characters differ in phase
    /// but none starts later than 60 percent in.
    /// </summary>
    private const float LatestSittingStart = 0.6f;

    internal HeadLookAt? _lookAnimator;
    internal Animator? _animator;

    public bool IsRandomSittingAnimation;

    /// <summary>Leaves the look-at's amount to the caller.</summary>
    public bool IsOverrideLookat;

    /// <summary>Leaves the move speed to the caller.</summary>
    public bool IsOverrideSpeed;

    private ICharacterController? _characterController;
    private float _speed;
    private bool _isJump;
    private bool _isStun;
    /// <summary>
    /// The state that PlayIdle uses instead of the normal idle; empty means no replacement.
    /// </summary>
    private string _overrideIdle = "";

    public HeadLookAt? LookAtAnimator => _lookAnimator ??= SceneObject.GetInChildren<HeadLookAt>(includeHidden: true);

    /// <summary>
    /// Prefers an animator among the children, hidden ones included, and falls back on Require when
    /// there is none.
    /// </summary>
    public Animator Animator => FindAnimator() ?? Require<Animator>();

    /// <summary>
    /// Call only after checking that _characterController is set.
    /// </summary>
    private float TopSpeed => _characterController!.CharacterControllerModel.MaxSpeed;

    /// <summary>From 0, standing, to 1, at top speed.</summary>
    public void SetMoveSpeed(float speed)
    {
        _speed = speed;
        Animator.SetFloat(MoveSpeedParameter, speed);
    }

    public void SetIdleType(float idleType) => Animator.SetFloat(IdleTypeParameter, idleType);

    public float GetIdleType() => Animator.GetFloat(IdleTypeParameter);

    public void PlayJump()
    {
        _isJump = true;
        CrossFade(JumpState, Blend);
    }

    /// <summary>While riding, this is the riding pose.</summary>
    public void PlayIdle()
    {
        _isJump = _isStun = false;
        CrossFade(string.IsNullOrEmpty(_overrideIdle) ? IdleState : _overrideIdle, Blend);
    }

    public void PlayStun(string stunAnimationName)
    {
        _isStun = true;
        CrossFade(stunAnimationName, Blend);
    }

    /// <summary>
    /// With IsRandomSittingAnimation on, normalizetime is ignored.
    /// </summary>
    public void PlaySit(string sitAnimation, float normalizetime) =>
        Animator.Play(sitAnimation, IsRandomSittingAnimation ? KvUtilRand.RandRange(0, LatestSittingStart) : normalizetime);

    /// <summary>The blend is a share of the current state's length.</summary>
    public void CrossFade(string animationName, float blend) => Animator.CrossFade(animationName, blend);

    protected override void OnCreate()
    {
        _lookAnimator = LookAtAnimator;
        if (FindAnimator() is null)
            KVLog.LogError($"{SceneObject.Name} didn't assign animator");
        // Without a controller nothing is subscribed, and OnFrame leaves the speed parameters
        // alone but still updates the look-at.
        _characterController = Get<VYKCharacterController>();
        if (_characterController is not { } controller)
            return;

        controller.OnJumpStart.AddListener(PlayJump);
        controller.OnJumpEnd.AddListener(OnJumpEnd);
        controller.OnStunStart.AddListener(PlayStun);
        controller.OnStunEnd.AddListener(_ => PlayIdle(), this);
        controller.OnSitStart.AddListener(state => PlaySit(state, 0), this);
        controller.OnSitEnd.AddListener(PlayIdle);
        controller.OnRideStart.AddListener(ReplaceIdle);
        controller.OnRideEnd.AddListener(() => ReplaceIdle(""), this);
    }

    protected override void OnFrame()
    {
        // Reads the field rather than the Animator property, so a character without an animator
        // skips this instead of reaching Require each frame.
        if (_characterController is not null && _animator is not null)
        {
            if (!IsOverrideSpeed)
                SetMoveSpeed(_characterController.NormalizeSpeed);
            // Dividing by the world scale turns world speed into model units: a top speed of 6 on
            // a model scaled by 2 gives 3.
            if (_animator.HasParameter(TopSpeedParameter))
                _animator.SetFloat(TopSpeedParameter, TopSpeed / _animator.SceneObject.WorldScale.Z);
        }
        // The head follows only while the character stands: a speed of 0.03 gives 1, while 0.05, a
        // jump or a stun gives 0.
        if (!IsOverrideLookat)
            _lookAnimator?.Amount = _speed < StandingSpeed && !_isJump && !_isStun ? 1 : 0;
    }

    private Animator? FindAnimator() => _animator ??= SceneObject.GetInChildren<Animator>(includeHidden: true);

    /// <summary>
    /// Landing during a stun must not cut the stun animation short. _isJump then stays set until
    /// the end of the stun calls PlayIdle, which clears both flags.
    /// </summary>
    private void OnJumpEnd()
    {
        if (!_characterController!.IsStun)
            PlayIdle();
    }

    /// <summary>
    /// Plays the new idle at once, so mounting and dismounting show without waiting for another
    /// event.
    /// </summary>
    private void ReplaceIdle(string state)
    {
        _overrideIdle = state;
        PlayIdle();
    }
}
