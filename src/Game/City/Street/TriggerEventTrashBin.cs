namespace KORVEN.VYK;

/// <summary>A bin for one kind of trash. It says whether what was put in belonged there.</summary>
public sealed class TriggerEventTrashBin : TriggerEvent
{
    public const string TrashBinAction = "TrashBin";

    public string trashBinId = "";
    public string actionName = TrashBinAction;
    internal SceneObject? happyEmoji;
    internal SceneObject? sadEmoji;
    internal SceneObject? dotActiveAnimation;
    internal SFX_Name correctSFXName = SFX_Name.Correct;
    internal SFX_Name failSFXName = SFX_Name.Fail;

    public void OnRightItem()
    {
        sadEmoji?.Hide();
        Restart(happyEmoji);
        Restart(dotActiveAnimation);
        SFXManager.Instance?.PlaySFX(correctSFXName);
    }

    public void OnWrongItem()
    {
        happyEmoji?.Hide();
        Restart(sadEmoji);
        SFXManager.Instance?.PlaySFX(failSFXName);
    }

    private static void Restart(SceneObject? shown)
    {
        shown?.Hide();
        shown?.Show();
    }
}
