namespace Nilowise.Playthroughs;

internal static partial class Play
{
    public static Dictionary<string, string> Worn => WaitFor<UICustomizeCharacterBody>().TargetCharacter!.CustomizeCharacterModel.CurrentEquipment;

    public static void EnterDressingRoom()
    {
        Press("HUD/Dress");
        WaitUntil(() => CanPress("Room/Town") && !IsShown(Curtain.Address), what: "the dressing room");
    }

    public static void LeaveDressingRoom()
    {
        Press("Room/Town");
        WaitForScene(ScenarioController.SceneName);
        WaitForTown();
    }

    /// <summary>Opens the tab of an avatar's part and presses its tile, then its colour if that is not chosen by then.</summary>
    public static void ChoosePart(string partID)
    {
        var part = DBCustomizeCharacterPart.Instance.GetPart(partID)!;
        Press($"Picker/Tabs/{string.Join(',', UICustomizeCharacterBody.CharacterSlotGroupBySlotId(part.SlotID))}");
        Press(PartTile("Parts", part.BaseVariant == "" ? partID : part.BaseVariant)!.SceneObject);
        if (PartTile("Colours", partID) is { IsSelected: false } colour)
            Press(colour.SceneObject);
    }

    /// <summary>Presses the price of the locked part that was just chosen.</summary>
    public static void AskToBuyPart(string partID) => Press((PartTile("Colours", partID) ?? PartTile("Parts", partID))!.ButtonUnlock.SceneObject);

    /// <param name="list">"Parts" or "Colours".</param>
    public static UIPartTile? PartTile(string list, string partID) =>
        FindAll($"Picker/{list}/Tile").Select(it => it.Require<UIPartTile>()).FirstOrDefault(tile => tile.PartID == partID);

    /// <summary>From the town and back to it: strikes a pose, takes its picture, and checks that the desktop was asked to show that.</summary>
    public static void TakePosePicture(string face = "happy", string pose = "dance_pose_star")
    {
        var animator = Child.SelfGameObject.GetInChildren<Animator>()!;
        int opened = GameRun.Shell.Opened.Count;
        Press("HUD/Pose");
        Press($"Pose screen/Faces/{face}");
        Press($"Pose screen/Poses/{pose}");
        Pause(1);
        ExpectEqual(pose, animator.GetState().State.Name);
        Expect(!CanPress("$Joystick") && !IsShown("Pose screen/Logo"));
        Shot("pose");

        Press("Pose screen/Shutter");
        Expect(IsShown("Pose screen/Logo") && !CanPress("Pose screen/Shutter"), "the logo and no buttons in the picture");
        Shot("pose-picture");
        WaitUntil(() => GameRun.Shell.Opened.Count > opened, 1, "the picture to be shown");
        Expect(new FileInfo(GameRun.Shell.Opened[^1].LocalPath) is { Name: NativeShareManager.FileName, Length: > 0 }, "a saved picture");
        Pause(0.6f);
        Shot("pose-taken");

        Press("Pose screen/Back");
        WaitForTown();
        ExpectEqual("idle", animator.GetState().State.Name);
    }
}
