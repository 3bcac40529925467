namespace KORVEN.VYK;

/// <summary>One food group of the store's panel: its icon, its name and a pip for each unit that the food brings.</summary>
public sealed class UIFoodStoreItemDetailFoodGroupContent : Component
{
    internal Label _foodGroupName = null!;
    internal Image foodGroupIconImage = null!;
    internal SceneObject[] quantityImages = [];

    public string FoodGroupName => _foodGroupName.Text;

    /// <summary>A group that the food lacks is left out of the panel.</summary>
    public void SetQuantity(int quantity)
    {
        SceneObject.SetActiveIfNot(quantity > 0);
        for (int i = 0; i < quantityImages.Length; i++)
            quantityImages[i].SetActiveIfNot(i < quantity);
    }
}
