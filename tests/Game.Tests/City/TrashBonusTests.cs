/*
 * Plays the real town and checks two things about its bins: that a full count of stored trash pays
 * one star bonus, and that a store button shows only for full hands near a bin. Both tests begin
 * with EnterTown and read the same inventory context. Storing is waited for with RunUntil on the
 * total count, because the tests don't take a request as finished when it is made.
 */
namespace Nilowise.Tests;

/// <summary>Trash put in the bins of the real town: the button over each bin, and the bonus for every fifth in the right one.</summary>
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
        // Each item must be counted before the next is asked for. With a threshold of 5, the loop
        // ends at a total of exactly 5, so one bonus is due.
        for (int stored = 1; stored <= Inventory.trashBonusTreshold; stored++)
        {
            bin.addItemRequest.Ask("banana_peel");
            RunUntil(() => Inventory.totalTrashStore == stored);
        }
        if (leaves)
        {
            // The last item is already counted, yet no star has been added, so the town is closed
            // while the bonus is still pending.
            Assert.Equal(before, Record.TotalStar);
            Scenes.Load(CustomizeCharacterController.SceneName);
            RunUntil(() => !Scenes.IsLoaded(ScenarioController.SceneName));
        }
        GameLoop.Run(4);

        // Exact equality catches a bonus that was lost with the town as well as one paid twice.
        Assert.Equal(before + Inventory.trashStarBonus, Record.TotalStar);
    }

    private static TriggerEventTrashBin BinOf(string kind) => Scenes.FindAll<TriggerEventTrashBin>().First(bin => bin.trashBinId == kind);

    [Fact]
    public void The_button_over_a_bin_within_reach_puts_what_the_hands_hold_in_that_bin_or_keeps_it_when_it_belongs_elsewhere()
    {
        EnterTown();
        var (organic, recycle) = (BinOf("organic"), BinOf("recycle"));
        // The midpoint, moved 0.65 forward, has both bins in reach, so the test can choose the
        // wrong one first.
        var between = (organic.SceneObject.Position + recycle.SceneObject.Position) / 2 + organic.SceneObject.Forward * 0.65f;
        Child.SelfTransform.Position = between;
        Child.SetDestination(between, isWarp: true);
        Frames(5);
        Assert.False(organic.StoreButton!.SceneObject.Active, "no button while the hands are empty");

        World.PickItem(new(Inventory.GetItemById("banana_peel")!), null);
        Frames(2);
        Assert.True(organic.StoreButton.SceneObject.IsShown && recycle.StoreButton!.SceneObject.IsShown);
        Press(recycle.StoreButton.Button.SceneObject);
        Frames(2);
        Assert.Equal("banana_peel", World.CarriedItem?.item.itemId);
        Assert.True(recycle.SceneObject.Child("emoji")!.Child("sorry")!.IsShown);

        Press(organic.StoreButton.Button.SceneObject);
        RunUntil(() => Inventory.totalTrashStore == 1);
        Assert.Null(World.CarriedItem);
        Assert.Equal(1, Inventory.GetTrashBintById("organic")!.storedItems.EntryOf("banana_peel")?.amount);
        Frames(2);
        Assert.False(organic.StoreButton.SceneObject.Active);

        World.PickItem(new(Inventory.GetItemById("banana_peel")!), null);
        // The hands are full again here, so only the distance can account for the hidden button.
        Child.SelfTransform.Position = between + organic.SceneObject.Forward * 4;
        Child.SetDestination(Child.SelfTransform.Position, isWarp: true);
        Frames(5);
        Assert.False(organic.StoreButton.SceneObject.Active, "no button once the child has walked away");
    }
}
