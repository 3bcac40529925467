using KORVEN.Util;

namespace KORVEN.VYK;

/// <summary>The emotes that travel between online players, as these numbers.</summary>
public enum CharacterExpression { Angry = 1, Fail = 2, Shock = 3, Clap = 4, Like = 5 }

/// <summary>Plays an emote as a stun with a face, and ends every stun of its character with the idle face.</summary>
public sealed class VYKCharacterExpressionController : Component
{
    public VYKCharacterAnimationController AnimationController = null!;
    public VYKCharacterController CharacterController = null!;

    public void PlayExpression(CharacterExpression ex)
    {
        switch (ex)
        {
            case CharacterExpression.Angry:
                Play("Base Layer.angry", 1.2f, AnimationController.FacialPlayAngry);
                break;
            case CharacterExpression.Fail:
                Play("Base Layer.fail", 1.5f, AnimationController.FacialPlaySad);
                break;
            case CharacterExpression.Shock:
                Play("Base Layer.shock", 1.5f, AnimationController.FacialPlayShock);
                break;
            case CharacterExpression.Clap:
                Play("Base Layer.clap", 0.8f, AnimationController.FacialPlayBigSmile);
                break;
            case CharacterExpression.Like:
                Play("Base Layer.dance_pose_archer_right", 1.5f, AnimationController.FacialPlayBigSmile);
                break;
            default:
                KVLog.LogError($"no expression implement {ex}");
                break;
        }
    }

    protected override void OnStart() => StartRoutine(ListenOnceWired());

    private Steps ListenOnceWired()
    {
        yield return Wait.Until(() => CharacterController.Exists());
        CharacterController.OnStunEnd.AddListener(_ => AnimationController.FacialPlayIdle(), this);
    }

    private void Play(string state, float seconds, Action showFace)
    {
        CharacterController.Stun(state, seconds);
        showFace();
    }
}
