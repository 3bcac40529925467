namespace KORVEN.VYK;

/// <summary>The layers that the rules tell apart. Everything else is on layer 0.</summary>
public static class Layers
{
    public const int Ground = 8;

    /// <summary>A trigger that furniture may stand in.</summary>
    public const int PlayerTrigger = 9;
}
