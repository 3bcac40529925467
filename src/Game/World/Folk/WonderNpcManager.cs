namespace KORVEN.VYK;

/// <summary>Knows the strolling people by names that outlast their scenes. A name is never forgotten.</summary>
public sealed class WonderNpcManager : Singleton<WonderNpcManager>
{
    private readonly Dictionary<string, SceneObject> registeredNPC = [];

    public StringEvent onNPCRegister { get; } = new();

    public Signal<string, SceneObject> onBeforeDestroy { get; } = new();

    public void RegisterNPC(string name, SceneObject npc)
    {
        registeredNPC[name] = npc;
        onNPCRegister.Invoke(name);
    }

    public void RegisteredNPCDestroyed(string name)
    {
        if (GetRegisterNPC(name) is { } npc)
            onBeforeDestroy.Invoke(name, npc);
    }

    /// <summary>Null for someone unknown, or whose scene is not loaded.</summary>
    public SceneObject? GetRegisterNPC(string name) => registeredNPC.GetValueOrDefault(name) is var npc && npc.Exists() ? npc : null;

    public List<string> GetAllRegisterNPCNames() => [.. registeredNPC.Keys];

    public List<string> GetActiveRegisterNPCNames() => GetAllRegisterNPCNames().FindAll(name => GetRegisterNPC(name) is not null);
}
