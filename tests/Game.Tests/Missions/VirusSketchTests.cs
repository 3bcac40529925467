/*
 * Loads the sketch round, checks that the child starts near the arena's start, uses the mask
 * action and lets 30 seconds pass. Morale, play state and action bar are then compared with what
 * they were.
 */
using Nilowise.Content.GermBattle;

namespace Nilowise.Tests.Missions;

/// <summary>The germ arena without rules: the child walks about and nothing ends the round but leaving.</summary>
public sealed class VirusSketchTests : GameTest
{
    [Fact]
    public void The_round_keeps_going_with_the_morale_untouched_and_the_mask_only_leaves_the_bar()
    {
        Scenes.Load("try-virusnew-round");
        RunUntil(() => Scenes.Find<Mission_VirusNew>() is { MissionModel.IsPlaying: true });
        var mission = Scenes.Find<Mission_VirusNew>()!;
        var child = Scenes.Find(VYKConstant.PlayerControllerName)!.Require<ICharacterController>();
        var bar = mission.SceneObject.GetInChildren<IPlayerAction>(includeHidden: true)!;
        Assert.True(Vector3.Distance(VirusArena.Start, child.SelfTransform.Position - mission.SceneObject.Position) < 0.5f);

        float morale = mission.MissionModel.MoraleBarModel.ValuePercent;
        // The test adds the action itself. Using it must take it off the bar, while play goes on
        // and morale stays as it was.
        bar.AddAction(Mission_VirusNew.SummonMaskAction);
        bar.OnSelectAction.Invoke(Mission_VirusNew.SummonMaskAction);
        GameLoop.Run(30);

        Assert.Empty(bar.ActionIDs);
        Assert.True(mission.MissionModel.IsPlaying);
        Assert.Equal(morale, mission.MissionModel.MoraleBarModel.ValuePercent);
    }
}
