namespace Nilowise.Content;

public static class FoodBubbles
{
    /// <summary>A hidden template with a <see cref="UIFoodBubble"/>, for whoever asks for something. It hides with its target.</summary>
    public static SnapUItoWorldObject Template()
    {
        var root = Widgets.Template("Food bubble").Hidden();
        var icon = root.Box("Float", 0, 0).Floats(P(0, 4), 2.2f).Bubble().Padded(12, 9).Icon(null, 60);
        return root.With(new UIFoodBubble { foodIconImage = icon }).SceneObject.Add(new SnapUItoWorldObject { IsHideWithTarget = true });
    }
}
