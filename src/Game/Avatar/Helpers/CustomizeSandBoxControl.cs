namespace KORVEN.VYK;

/// <summary>Opens the dressing room with every part unlocked, on a record that is never saved.</summary>
public sealed class CustomizeSandBoxControl : Component
{
    internal CustomizeCharacterController customizeCharacterController = null!;
    internal VYKCustomizeCharacter customizeCharacter = null!;

    public void SetCustomizePreset(string presetId)
    {
        Log.Info($"SetCustomizePreset -> presetId : {presetId}");
        customizeCharacter.SetByNPCID(presetId);
    }

    protected override void OnStart()
    {
        customizeCharacterController.Record = new() { UnlockPart = [.. DBCustomizeCharacterPart.Instance.CustomizeParts.Select(part => part.PartID)] };
        customizeCharacterController.SceneObject.Show();
    }
}
