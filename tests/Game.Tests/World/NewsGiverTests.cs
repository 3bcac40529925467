/*
 * Starts the town through Main and steps it frame by frame, checking on the first five frames that
 * show the news giver's paper that she is dressed and holds it above neck height.
 */
namespace Nilowise.Tests;

/// <summary>The town opened straight from the start, as a developer does, before the clothes are ready.</summary>
public sealed class NewsGiverTests : EngineTest
{
    [Fact]
    public void TheNewsGiversPaperComesWithHerDressedAndHeldUp()
    {
        GameContent.Register();
        Main.Start(ScenarioController.SceneName);
        int shown = 0;
        // The limit of sixty frames ends the search if the paper stays hidden, and the count after
        // the loop then fails the test.
        for (int frame = 0; frame < 60 && shown < 5; frame++)
        {
            GameLoop.Step();
            if (Scenes.Find<ScenarioController>()?.npcShowNews is not { } giver || Scenes.Find("news giver")?.Find("newspaper") is not { IsShown: true } paper)
                continue;
            shown++;
            float height = paper.Position.Y - giver.Position.Y;
            Assert.True(giver.Require<VYKCustomizeCharacter>().IsReadyToUse, $"The paper shows on frame {frame}, before she is dressed.");
            Assert.True(height > Rig.NeckHeight, $"The paper is {height:F2} up on frame {frame}.");
        }
        Assert.Equal(5, shown);
    }
}
