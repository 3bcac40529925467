namespace KORVEN.VYK;

/// <summary>Somebody who wears parts: a person or a pet.</summary>
public interface ICustomizeCharacter : IComponent
{
    /// <summary>The outfit after the last successful change.</summary>
    string CurrentEquipmentJson { get; }

    CustomizeCharacterModel CustomizeCharacterModel { get; }

    /// <summary>True once the part templates are loaded and the start outfit is on.</summary>
    bool IsReadyToUse { get; }

    SceneObject SelfGameObject { get; }

    /// <summary>An empty part id takes the slot's part off.</summary>
    void SetSlot(string slotID, string partID);

    /// <summary>Wears a whole outfit; the slots that it does not name are emptied.</summary>
    void SetbyJson(string json);

    bool IsEquipPart(string partID);
}
