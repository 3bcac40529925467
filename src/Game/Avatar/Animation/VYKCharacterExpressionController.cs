using KORVEN.Util;

namespace KORVEN.VYK;

/// <summary>The emotes that travel between online players, as these numbers.</summary>
public enum CharacterExpression { Angry = 1, Fail = 2, Shock = 3, Clap = 4, Like = 5 }

/// <summary>Plays an emote as a stun with a face, and ends every stun of its character with the idle face.</summary>
public sealed class VYKCharacterExpressionController : Component
{
    private static readonly Dictionary<CharacterExpression, (string State, float Seconds, Facial Face)> Plays = new()
    {
        [CharacterExpression.Angry] = ("Base Layer.angry", 1.2f, Facial.Angry),
        [CharacterExpression.Fail] = ("Base Layer.fail", 1.5f, Facial.Sad),
        [CharacterExpression.Shock] = ("Base Layer.shock", 1.5f, Facial.Shock),
        [CharacterExpression.Clap] = ("Base Layer.clap", 0.8f, Facial.BigSmile),
        [CharacterExpression.Like] = ("Base Layer.dance_pose_archer_right", 1.5f, Facial.BigSmile),
    };

    public VYKCharacterAnimationController AnimationController = null!;
    public VYKCharacterController CharacterController = null!;

    /// <summary>The face that an emote wears, for its button.</summary>
    public static Facial FaceOf(CharacterExpression ex) => Plays[ex].Face;

    public void PlayExpression(CharacterExpression ex)
    {
        if (!Plays.TryGetValue(ex, out var play))
        {
            KVLog.LogError($"no expression implement {ex}");
            return;
        }
        CharacterController.Stun(play.State, play.Seconds);
        AnimationController.ShowFace(play.Face);
    }

    protected override void OnStart() => StartRoutine(ListenOnceWired());

    private Steps ListenOnceWired()
    {
        yield return Wait.Until(() => CharacterController.Exists());
        CharacterController.OnStunEnd.AddListener(_ => AnimationController.FacialPlayIdle(), this);
    }
}
