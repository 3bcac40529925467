namespace KORVEN.VYK;

public sealed partial class Mission_Virus
{
    /// <summary>One virus of the arena and what the round keeps of it.</summary>
    public sealed class VirusModel
    {
        public bool IsActive { get; set; }

        public string GameObjectName = "";

        public int CurHP { get; set; }

        public int MaxHP = 3;

        public ICharacterController? SelfCharacterController;

        public BehaviourTree? BehaviorTree { get; set; }

        public TriggerEvent? HitBox;

        public Vector3 OriginalPos { get; set; }

        public Quaternion OriginalRotation { get; set; }

        public UIHeartBar? Heart { get; set; }

        public FeedbackPlayer? StunFeedback;
    }

    /// <summary>A thing to pick up in the arena, which comes back a while after it is taken.</summary>
    public sealed class Powerup(string powerUpID, SceneObject selfGameObject, TriggerEvent triggerEvent, FeedbackPlayer? feedbackPick, FeedbackPlayer? feedbackBorn)
    {
        public string PowerUpID => powerUpID;

        public SceneObject SelfGameObject => selfGameObject;

        public bool IsPick { get; set; }

        public float CurRespawnCountdown { get; set; }

        public TriggerEvent TriggerEvent => triggerEvent;

        public FeedbackPlayer? FeedbackPick => feedbackPick;

        public FeedbackPlayer? FeedbackBorn => feedbackBorn;
    }

    /// <summary>A way to fight back, filled by picking up its power-ups and used from the action bar.</summary>
    public sealed class ProtectorModel
    {
        public string PName = "";

        public int PQuantity { get; set; }

        public int PTarget = 3;

        public float PMoraleAddWhenUse;

        public UICounter? PCounterUI;

        public string PActionID = "";

        public int PAttack = 1;

        public TriggerEvent PActionTriggers = null!;

        public float PAppearTimestamp { get; set; }

        public float PDuration = 1;

        public string PAnimationPlayerName = "";

        public float PAnimationDuration = 1;

        public float ActiveTriggerDelay;

        public SceneObject Area => PActionTriggers.SceneObject;

        public void ShowCount(int count)
        {
            PQuantity = count;
            PCounterUI?.SetCount(count);
        }
    }
}
