/*
 * Plays the pet's clips by writing a clip number into an integer parameter of the animator. Each
 * public method passes its list of clip numbers and its state to Play, which draws one at random.
 * PetAIControl calls these methods, for idling and walking on each frame, so repeated requests are
 * normal here.
 */
namespace KORVEN.VYK.Pet;

/// <summary>Turns each state that the companion asks for into one of that state's clips, drawn at random.</summary>
public sealed class PetAnimationControl : Component
{
    public const string AnimationParameter = "animation";

    /// <summary>
    /// The numbers differ from those of PET_ACTION: EAT is 7 here and 5 there. A cast between the
    /// two would pick the wrong state, so PetAIControl matches them by name.
    /// </summary>
    public enum PET_ANIMATION_STATE
    {
        IDLE = 0,
        MOVE = 1,
        HAPPY = 2,
        SAD = 3,
        YES = 4,
        NO = 5,
        GREET = 6,
        EAT = 7,
    }

    internal List<int> idleAnimationIndex = [];
    internal List<int> moveAnimationIndex = [];
    internal List<int> happyAnimationIndex = [];
    internal List<int> eatAnimationIndex = [];
    internal List<int> sadAnimationIndex = [];
    internal List<int> yesAnimationIndex = [];
    internal List<int> noAnimationIndex = [];
    internal List<int> greetAnimationIndex = [];

    private Animator? mainAnimator;

    public PET_ANIMATION_STATE animationState { get; private set; } = PET_ANIMATION_STATE.IDLE;

    public void PlayIdleState() => Play(idleAnimationIndex, PET_ANIMATION_STATE.IDLE);

    public void PlayMoveState() => Play(moveAnimationIndex, PET_ANIMATION_STATE.MOVE);

    public void PlayHappyState() => Play(happyAnimationIndex, PET_ANIMATION_STATE.HAPPY);

    public void PlaySadState() => Play(sadAnimationIndex, PET_ANIMATION_STATE.SAD);

    public void PlayGreetState() => Play(greetAnimationIndex, PET_ANIMATION_STATE.GREET);

    public void PlayEatState() => Play(eatAnimationIndex, PET_ANIMATION_STATE.EAT);

    public void PlayYesState() => Play(yesAnimationIndex, PET_ANIMATION_STATE.YES);

    public void PlayNoState() => Play(noAnimationIndex, PET_ANIMATION_STATE.NO);

    protected override void OnCreate() => mainAnimator = Get<Animator>();

    // A state already showing keeps its clip, so that walking or idling is not re-drawn every frame.
    private void Play(List<int> clips, PET_ANIMATION_STATE state)
    {
        // A state without clips changes nothing: animationState and the parameter keep their last
        // values.
        if (clips.Count == 0 || animationState == state)
            return;
        // Recorded even without an animator, so it tells what was last accepted.
        animationState = state;
        mainAnimator?.SetInteger(AnimationParameter, clips[Rand.Range(0, clips.Count)]);
    }
}
