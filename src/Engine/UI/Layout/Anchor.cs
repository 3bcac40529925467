namespace Nilowise.Engine;

/// <summary>The nine places of a rectangle.</summary>
public enum Anchor
{
    BottomLeft, Bottom, BottomRight,
    Left, Center, Right,
    TopLeft, Top, TopRight,
}

public static class AnchorExtensions
{
    extension(Anchor anchor)
    {
        /// <summary>The place as fractions of the rectangle, from its bottom left corner.</summary>
        public Vector2 Point => new((int)anchor % 3 / 2f, (int)anchor / 3 / 2f);
    }
}
