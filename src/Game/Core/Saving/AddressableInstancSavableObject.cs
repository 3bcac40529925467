/*
 * Registers a run-time instance with SavableInstanceManager and supplies its template address and
 * pose as JSON, written anew only when the pose version has moved.
 */
using System.Text.Json.Serialization;

namespace KORVEN.VYK;

/// <summary>On a template: every instance of it is saved, and made again from the template's address.</summary>
public sealed class AddressableInstancSavableObject : Savable
{
    internal Model model = new();

    [Transient] private SavableInstanceManager? manager;
    [Transient] private int? _savedPose;

    public override string OnSaving()
    {
        if (_savedPose != SceneObject.PoseVersion)
            data = Json.Write(model.Of(SceneObject));
        _savedPose = SceneObject.PoseVersion;
        return data;
    }

    protected override void OnCreate()
    {
        // The other component saves the pose through SavableManager, so this one withdraws before
        // registering.
        if (Get<PositionSavableObject>() is not null)
        {
            Destroy();
            return;
        }
        // A restored instance gets its id from SavableInstanceManager and must keep it to match
        // its record.
        if (id.Length == 0)
            id = Guid.NewGuid().ToString();
        (manager = SavableInstanceManager.Instance).Register(this);
    }

    protected override void OnDestroy() => manager?.Unregister(this);

    public sealed class Model : PosModel
    {
        /// <summary>
        /// Order -1 puts the address ahead of the inherited pose fields in the JSON.
        /// </summary>
        [JsonPropertyOrder(-1)] public string? Address;
    }
}
