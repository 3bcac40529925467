/*
 * Checks that the open pet screen is not disturbed from outside, either by a change to the
 * player's record or by news arriving. Each test enters the town, presses Pets and waits for the
 * screen before it acts. Screen and Tile search the scene on every use, so they give what is there
 * at that moment.
 */
using KORVEN.UI.News;
using KORVEN.VYK.UI;
using Nilowise.Protocol;

namespace Nilowise.Tests;

/// <summary>The pet screen in the real town.</summary>
public sealed class PetScreenTests : TownTest
{
    private static UIPetManager Screen => Scenes.Find<UIPetManager>()!;

    private static UIPetContent Tile(string petID) => Scenes.FindAll<UIPetContent>().Find(tile => tile.PetID == petID)!;

    [Fact]
    public void ARecordUpdateKeepsThePetOnTheStandAndItsTiles()
    {
        Record.UnlockPet = ["Biscuit"];
        Preferences.SetString(VYKConstant.PrefSelectedPet, "Biscuit");
        EnterTown();
        Press("Pets");
        // The pattern also fails on null, so this waits for the screen to exist as well as for its
        // pet to be ready.
        RunUntil(() => Screen is { ShownPet.IsReadyToUse: true });
        Assert.Equal("Biscuit", Screen.selectedPetID);

        Press(Tile("Mochi")._button.SceneObject);
        RunUntil(() => Screen.selectedPetID == "Mochi");
        // Kept from before the diamonds are added, to show afterwards that the tiles were not
        // built anew.
        var tiles = Scenes.FindAll<UIPetContent>();

        PlayerSingleton.Instance.AddDiamond(5);
        Frames();

        Assert.Equal("Mochi", Screen.selectedPetID);
        Assert.Equal(tiles, Scenes.FindAll<UIPetContent>());
        Assert.True(Tile("Mochi").purchaseButton.SceneObject.Active);
        // Looking at a pet that is not owned must not make it the chosen companion.
        Assert.Equal("Biscuit", Preferences.GetString(VYKConstant.PrefSelectedPet));
    }

    [Fact]
    public void NewsThatArriveWhileThePetScreenIsOpenWaitUntilItCloses()
    {
        EnterTown();
        Press("Pets");
        RunUntil(() => Screen is not null);
        var news = Scenes.Find<UINewsManager>()!;
        news.OnGetTitleNewsSuccess([new TitleNewsItem("new", "Hello", "Words", DateTimeOffset.UnixEpoch)]);
        Frames(2);
        Assert.True(news.IsWindowShown);
        // The news window already counts as shown, but the pet screen keeps its button out of
        // reach.
        Assert.False(UserInterface.ReachOf(news.closeButton.SceneObject).IsReachable);

        Screen.OnClosePanel();
        Frames(2);
        Assert.True(UserInterface.ReachOf(news.closeButton.SceneObject).IsReachable);
    }
}
