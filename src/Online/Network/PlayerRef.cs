namespace Nilowise.Online;

/// <summary>One peer's player in a session, numbered from 1; <see cref="None"/> is 0.</summary>
public readonly record struct PlayerRef(int PlayerId)
{
    public static readonly PlayerRef None = default;

    public bool IsNone => PlayerId == 0;

    /// <summary>Per-player slots are indexed by the number less one.</summary>
    public int Slot => PlayerId - 1;

    public override string ToString() => $"[Player:{PlayerId}]";
}
