/*
 * Ties a person in the town to the wish that may be open for them. While enabled it is registered
 * with the CityRequestedItemQuestViewControl, and ActiveTrigger and DisableTrigger switch its
 * collider. OnReceivedQuestItem compares a gift with the wish and plays emoji, body and face; Calm
 * brings the person back to idle afterwards.
 */
using EMOJI_FLOATING;

namespace KORVEN.VYK;

/// <summary>On a person who may wish for something. Its reach answers only while the wish is open; the person shows whether a gift was right.</summary>
public sealed class TriggerNPCRequestedItemQuest : TriggerEvent
{
    private const string GladState = "transform", SorryState = "cry";
    private const float ReactionSeconds = 2;

    public string npcId = "";

    internal VYKCharacterAnimationController? characterAnimationController;
    internal EmojiFloatingView? emojiFoloating;

    internal CityRequestedItemQuestViewControl? cityRequestedItemQuestViewControl;

    protected override void OnEnable()
    {
        cityRequestedItemQuestViewControl ??= Scenes.Find<CityRequestedItemQuestViewControl>();
        cityRequestedItemQuestViewControl?.RegisterTrigger(this);
    }

    protected override void OnDisable() => cityRequestedItemQuestViewControl?.RemoveTrigger(this);

    public void ActiveTrigger() => SetReach(true);

    public void DisableTrigger() => SetReach(false);

    private void SetReach(bool on)
    {
        if (Collider is { } reach && reach.Enabled != on)
            reach.Enabled = on;
    }

    /// <summary>Before the gift is handed over: glad for what was wished for, sorry for anything else.</summary>
    public void OnReceivedQuestItem(string itemId)
    {
        // The wish must still be in the list at this point; once it is gone there is no reaction
        // at all.
        var wish = ContextManager.GetContext<CityContext>().requestedItemQuests.Find(quest => quest.npcId == npcId);
        if (wish is null)
            return;
        bool right = wish.itemId == itemId;
        React(right ? GladState : SorryState, right ? EMOJI_TYPE.Happy : EMOJI_TYPE.Sad);
        if (characterAnimationController is { } face)
        {
            if (right)
                face.FacialPlayBigSmile();
            else
                face.FacialPlayCry();
        }
    }

    private void React(string state, EMOJI_TYPE emoji)
    {
        emojiFoloating?.Play(emoji);
        // The emoji above plays even for a person without an animation controller.
        if (characterAnimationController is not { } person)
            return;
        person.SetIdleType(0);
        person.Animator.CrossFadeInSeconds(state, 0.1f);
        // Drops a Calm still pending from an earlier gift. With gifts at 0 and 1.5 seconds, the
        // person calms at 3.5 and the second reaction is not cut short at 2.
        CancelCalls(nameof(Calm));
        CallLater(nameof(Calm), ReactionSeconds, Calm);
    }

    private void Calm()
    {
        characterAnimationController?.PlayIdle();
        characterAnimationController?.FacialPlayIdle();
    }
}
