namespace KORVEN.VYK;

/// <summary>The pictures of the food groups, by name: a small icon for rows and meters, and a larger image for bubbles.</summary>
public sealed class FoodGroupImageManager : SceneService<FoodGroupImageManager>
{
    internal Sprite? defaultIconFoodGroups;
    internal Sprite? defaultImageFoodGroups;
    internal FoodGroupSprite[] foodGroupSprites = [];

    public Sprite? GetIconFoodGroup(string foodGroupName) => Find(foodGroupName)?.iconFoodGroup ?? defaultIconFoodGroups;

    public Sprite? GetImageFoodGroup(string foodGroupName) => Find(foodGroupName)?.imageFoodGroup ?? defaultImageFoodGroups;

    private FoodGroupSprite? Find(string name) =>
        Array.Find(foodGroupSprites, sprite => string.Equals(sprite.foodGroupName, name, StringComparison.OrdinalIgnoreCase));
}

public sealed record FoodGroupSprite(string foodGroupName, Sprite iconFoodGroup, Sprite imageFoodGroup);
