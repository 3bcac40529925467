/*
 * Loads each mission's round by its lowercased name, waits for the countdown, and looks at the
 * star bar on every frame until one second of play has passed. Frames with a lit star are gathered
 * and reported together.
 */
namespace Nilowise.Tests.Missions;

/// <summary>Every mission's star bar, from its countdown into the first second of play, with nobody playing.</summary>
public sealed class StarBarTests : GameTest
{
    public static TheoryData<string> Missions => [.. Content.Missions.All.Select(plan => plan.Name)];

    [Theory]
    [MemberData(nameof(Missions))]
    public void NoStarShowsLitBeforePlayHasEarnedIt(string mission)
    {
        Scenes.Load($"try-{mission.ToLowerInvariant()}-round");
        RunUntil(() => Scenes.Find("Countdown") is not null);
        var model = Scenes.Find<Mission_Base>()!.MissionModel;
        var bar = Scenes.Find<UIMoraleBar>()!;

        var litFrames = new List<string>();
        // The largest float stands for play not yet begun. It is replaced once, on the first
        // playing frame.
        float playUntil = float.MaxValue;
        while (Time.Now < playUntil)
        {
            Frames(1);
            int lit = bar._uiStars.Count(star => star.GetStar.IsShown);
            if (lit > 0)
                litFrames.Add($"{Time.Now:F2} s: {lit} lit at {model.MoraleBarModel.ValuePercent}");
            if (model.IsPlaying && playUntil == float.MaxValue)
                playUntil = Time.Now + 1;
        }
        Assert.Empty(litFrames);
    }
}
