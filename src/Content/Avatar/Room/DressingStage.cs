/*
 * Turns the pedestal and plays the avatar's reactions. ShowOff, Celebrate, Regret and the opening
 * wave all go through Perform, which replaces the running act, sets a goal for the yaw and starts
 * Play. Dragging moves the same goal, and OnFrame eases the yaw towards it, returning to the front
 * once _heldUntil has passed. RoomSet.Build must fill the internal fields before any of this runs.
 */
namespace Nilowise.Content.Avatar;

/// <summary>The avatar on its pedestal: it shows off each new piece, and turns under the pointer.</summary>
internal sealed class DressingStage : Control
{
    private const float RestYaw = -8;
    private const float DegreesPerUnit = 0.7f;
    private const float LingerSeconds = 2.5f;
    private const float SettleSharpness = 7;

    private static readonly Dictionary<string, Act[]> Acts = new()
    {
        [Slot.Head] = [new("wave", KeepsFace: true)],
        [Slot.Hair] = [new("dance_pose_cute"), new("proud")],
        [Slot.Top] = [new("dance_pose_star", Turn: 360), new("dance_pose_muscle"), new("dance_pose_thumb_short90")],
        [Slot.Bottom] = [new("dance_twist"), new("dance_pose_star", Turn: 360)],
        [Slot.Hand] = [new("wave"), new("clap")],
        [Slot.Shoe] = [new("dance_kick"), new("dance_pose_flamingo")],
        [Slot.Hat] = [new("dance_pose_archer_right"), new("dance_pose_thumb_short90"), new("dance_pose_cute")],
        [Slot.Backpack] = [new("proud", Seconds: 1.8f, Turn: 160)],
    };

    /// <summary>A smile would hide the eyes or the mouth that were just chosen.</summary>
    private static readonly Act[] FaceActs = [new("nod", KeepsFace: true)];

    /// <summary>
    /// RoomSet.Build assigns these four; OnStart already needs Person.
    /// </summary>
    internal VYKCharacterAnimationController Person = null!;
    internal SceneObject Turntable = null!;
    internal ParticleSystem Sparkles = null!;
    internal ParticleSystem Confetti = null!;

    private Routine? _act;
    private string _slot = "";
    private int _pieces;
    private float _yaw;
    private float _goal;
    private float _heldUntil;
    private float? _grip;

    /// <summary>
    /// Only remembers the slot. It must come before ShowOff, which picks its acts by it.
    /// </summary>
    public void NoteSlot(string slotID, string partID) => _slot = slotID;

    public void ShowOff()
    {
        Sfx.Dress.Play();
        Sparkles.Play();
        var acts = Acts.GetValueOrDefault(_slot, FaceActs);
        // One counter serves all slots, so repeated changes walk through a slot's acts in turn.
        // Slots without an entry in Acts use FaceActs.
        Perform(acts[_pieces++ % acts.Length], Person.FacialPlayBigSmile);
    }

    public void Celebrate()
    {
        Sfx.Unlock.Play();
        Sfx.Yay.Play();
        Confetti.Play();
        Perform(new("cheer", Seconds: 2.6f), Person.FacialPlayBigSmile);
    }

    public void Regret()
    {
        Sfx.Locked.Play();
        Perform(new("shrug"), Person.FacialPlaySorry);
    }

    protected override void OnDrag(Vector2 point)
    {
        // The first move of a drag has no grip yet and counts as zero, so the avatar doesn't jump
        // to the pointer. After that, 100 units to the left add 70 degrees.
        _goal -= (point.X - (_grip ?? point.X)) * DegreesPerUnit;
        (_grip, _heldUntil) = (point.X, Time.Now + LingerSeconds);
    }

    protected override void OnRelease() => _grip = null;

    protected override void OnStart() => Perform(new("wave", Seconds: 2.4f), Person.FacialPlayBigSmile);

    protected override void OnFrame()
    {
        if (Time.Now > _heldUntil)
            _goal = Front;
        _yaw = float.Lerp(_yaw, _goal, Maths.Approach(SettleSharpness, Time.Delta));
        Turntable.Turned(Facing.South + RestYaw + _yaw);
    }

    /// <summary>
    /// The nearest whole turn, not zero, since the yaw is never wrapped. After a Turn of 360 the
    /// front is 360 and nothing unwinds; after 160 it is 0 and the avatar turns back.
    /// </summary>
    private float Front => 360 * Round(_goal / 360);

    private void Perform(Act act, Action face)
    {
        // An act left running would put the avatar back to idle in the middle of the new one.
        _act?.Stop();
        (_goal, _heldUntil) = (Front + act.Turn, Time.Now + act.Seconds);
        _act = StartRoutine(Play(act, act.KeepsFace ? Person.FacialPlayIdle : face));
    }

    private Steps Play(Act act, Action face)
    {
        face();
        Person.PlayStun(act.State);
        Person.SceneObject.Punch(new Vector3(-0.08f, 0.1f, -0.08f));
        yield return Wait.Seconds(act.Seconds);
        Person.PlayIdle();
        Person.FacialPlayIdle();
    }

    /// <summary>
    /// Seconds times both the pose in Play and the hold of the turn in Perform.
    /// </summary>
    private sealed record Act(string State, float Seconds = 1.3f, float Turn = 0, bool KeepsFace = false);
}
