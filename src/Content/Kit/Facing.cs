namespace Nilowise.Content;

/// <summary>Yaws. Cameras look north, so what faces south faces the player.</summary>
public static class Facing
{
    public const float North = 0, East = 90, South = 180, West = 270;
}
