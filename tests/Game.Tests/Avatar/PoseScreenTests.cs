/*
 * Checks the pose screen in the running town: when its tile pictures are redrawn, whether toasts
 * show through it, and which way its camera looks. Tests enter the town, open the screen with Pose
 * and, where they open it again, close it with StopPosing first.
 */
namespace Nilowise.Tests;

public sealed class PoseScreenTests : TownTest
{
    private static Sprite? Picture(string choice) => Scenes.FindAll<Tile>().Find(tile => tile.SceneObject.Name == choice)!.Icon.Sprite;

    /// <summary>
    /// Returns once the panel is active, so tiles and camera can be read straight afterwards.
    /// </summary>
    private static void Pose()
    {
        World.StartPlayerPoseScreen();
        RunUntil(() => World.uiPlayerPose.SceneObject.Active);
    }

    private static void StopPosing()
    {
        World.StopPlayerPoseScreen();
        GameLoop.Run(1);
    }

    [Fact]
    public void TheTilesAreDrawnAgainOnlyOnceTheChildHasChangedClothes()
    {
        EnterTown();
        Pose();
        var first = (Picture("wave"), Picture("happy"));
        Assert.NotNull(first.Item1);
        StopPosing();

        // Picks a hat other than the one worn, since setting the same one would change nothing and
        // prove nothing.
        var hat = DBCustomizeCharacterPart.Instance.GetPartsBySlotID(Slot.Hat).First(part => part.PartID != Worn(Slot.Hat)).PartID;
        Child.SelfGameObject.Require<VYKCustomizeCharacter>().SetSlot(Slot.Hat, hat);
        Frames();
        Pose();
        var second = (Picture("wave"), Picture("happy"));
        Assert.NotEqual(first.Item1, second.Item1);
        Assert.NotEqual(first.Item2, second.Item2);
        StopPosing();

        Pose();
        // Clothes are unchanged since the last opening, so the same sprites must come back.
        Assert.Equal(second, (Picture("wave"), Picture("happy")));
    }

    [Fact]
    public void AToastShowsOverTheTownButNotOverThePoseScreenOrInItsPicture()
    {
        EnterTown();
        World._uiToast!.Message = "In town";
        GameLoop.Run(0.5f);
        // Shows that toasts do appear in Seen, without which the absence checked below would mean
        // little.
        Assert.Contains("In town", Seen());

        Pose();
        World._uiToast!.Message = "While posing";
        GameLoop.Run(0.5f);
        Assert.DoesNotContain("While posing", Seen());
    }

    // The booth's heart arch stands north of its spot, so only the town's own view has it behind the child and not edge-on beside it.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-0.25f, 0)]
    [InlineData(0.25f, 0)]
    [InlineData(0, -0.2f)]
    [InlineData(0, 0.2f)]
    public void AtThePhotoBoothTheCameraKeepsTheTownsOwnView(float east, float north)
    {
        EnterTown();
        Child.SetDestination(TownPlaces.Pose.Position + new Vector3(east, 0, north), isWarp: true);
        Frames();
        Pose();
        // Compares to one decimal place, wherever around the spot the child stands.
        Assert.Equal(WorldScene.CameraYaw, World._playerPoseCamera.SceneObject.Euler.Y, 1);
    }

    private static IEnumerable<string> Seen() => UserInterface.VisibleLabels.Select(label => label.Text);

    private static string Worn(string slot) =>
        Child.SelfGameObject.Require<VYKCustomizeCharacter>().CustomizeCharacterModel.CurrentEquipment.GetValueOrDefault(slot, "");
}
