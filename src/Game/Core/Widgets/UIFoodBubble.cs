namespace KORVEN.VYK;

/// <summary>A speech bubble with one picture: what somebody is asking for.</summary>
public sealed class UIFoodBubble : Component
{
    public Image foodIconImage = null!;

    public void SetFoodIcon(Sprite sprite) => foodIconImage.Sprite = sprite;
}
