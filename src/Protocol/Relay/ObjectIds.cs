namespace Nilowise.Protocol.Relay;

/// <summary>
/// An object's id says who made it. A spawned one: the creator's player number and a count of its own. One placed in a
/// scene: the room's scene generation and its place in the scene, the same on every peer.
/// </summary>
public static class ObjectIds
{
    private const uint SceneBit = 0x8000_0000;
    private const int GenerationBits = 15;

    public static uint Spawned(int player, int count) => ((uint)player << 24) | ((uint)count & 0xFF_FFFF);

    public static uint Placed(int generation, int ordinal) =>
        SceneBit | ((uint)(generation & ((1 << GenerationBits) - 1)) << 16) | ((uint)ordinal & 0xFFFF);

    public static bool IsPlaced(uint id) => (id & SceneBit) != 0;

    /// <summary>For a spawned object.</summary>
    public static int CreatorOf(uint id) => (int)(id >> 24);

    /// <summary>For a placed object: whether it belongs to the scene of this generation.</summary>
    public static bool IsOfGeneration(uint id, int generation) =>
        ((id >> 16) & ((1 << GenerationBits) - 1)) == (uint)(generation & ((1 << GenerationBits) - 1));
}
