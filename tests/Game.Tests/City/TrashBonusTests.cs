namespace Nilowise.Tests;

/// <summary>The bonus for every fifth trash in the right bin, in the real town.</summary>
public sealed class TrashBonusTests : TownTest
{
    private static GameInventoryContext Inventory => ContextManager.GetContext<GameInventoryContext>();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bonus_is_paid_once_whether_or_not_the_town_closes_before_the_bar_has_filled(bool leaves)
    {
        EnterTown();
        int before = Record.TotalStar;
        var bin = Inventory.GetTrashBintById("organic")!;
        for (int stored = 1; stored <= Inventory.trashBonusTreshold; stored++)
        {
            bin.addItemRequest.Ask("banana_peel");
            RunUntil(() => Inventory.totalTrashStore == stored);
        }
        if (leaves)
        {
            Assert.Equal(before, Record.TotalStar);
            Scenes.Load(CustomizeCharacterController.SceneName);
            RunUntil(() => !Scenes.IsLoaded(ScenarioController.SceneName));
        }
        GameLoop.Run(4);

        Assert.Equal(before + Inventory.trashStarBonus, Record.TotalStar);
    }
}
