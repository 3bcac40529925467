/*
 * Holds the NPC rows that StartupDB reads from JSON; GetNPC returns the first with the id, or
 * null.
 */
namespace KORVEN.VYK;

public sealed class NPCConfig : BaseModel
{
    public string CharacterID = null!;
    public string JsonEquipment = null!;
}

public sealed class DBNPC : Singleton<DBNPC>
{
    public List<NPCConfig> NPCs = [];

    public NPCConfig? GetNPC(string id) => NPCs.Find(npc => npc.CharacterID == id);
}
