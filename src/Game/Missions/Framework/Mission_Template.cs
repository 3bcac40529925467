namespace KORVEN.VYK;

/// <summary>The skeleton of a mission. It has no rules, so only a developer's keys end its rounds.</summary>
public sealed class Mission_Template : Mission_Base
{
    /// <summary>Find characters, hook triggers and buttons, fill pools.</summary>
    public override void Standby() => base.Standby();

    /// <summary>Reset the counters and put everything at its start.</summary>
    public override void InitGameParamAndPosition() => base.InitGameParamAndPosition();

    /// <summary>Change the morale, and clear IsPlaying at the goal or at no morale.</summary>
    public override void UpdateMission() => base.UpdateMission();

    /// <summary>Hide the round's actors; the endings do the same.</summary>
    public override void PlayIntro() => base.PlayIntro();

    /// <summary>Undo whatever was done to the player.</summary>
    public override void Deactive() => base.Deactive();
}
