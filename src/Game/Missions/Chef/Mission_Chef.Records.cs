namespace KORVEN.VYK;

public sealed partial class Mission_Chef
{
    /// <summary>What the child carries. The names are those of the carried objects, and of the dishes on the menu.</summary>
    public enum IngredientIDs
    {
        Salad = 0,
        Steak = 1,
        Tomyum = 2,
        Cooked_meat = 3,
        Curry = 4,
        Veg_slice = 5,
        Meat_slice = 6,
        Shrimp_slice = 7,
        Onion_slice = 8,
        Vegetable = 9,
        Meat = 10,
        Onion = 11,
        Shrimp = 12,
        EMPTY = 13,
    }

    /// <summary>A work station. The name is also that of its object and of the action it offers.</summary>
    public enum AreaIDs
    {
        Chop = 0,
        Boil = 1,
        Fry = 2,
        Serve = 3,
        Plate = 4,
        SummonVegetable = 5,
        SummonOnion = 6,
        SummonShrimp = 7,
        SummonMeat = 8,
        Garbage = 9,
        Order = 10,
    }

    public sealed class AreaService
    {
        public AreaIDs AreaID;
        public SceneObject SelfGameObject = null!;
        public TriggerEvent TriggerEvent = null!;
    }

    /// <summary>One cooking rule: at a station, these ingredients become a new thing.</summary>
    public sealed class Recipe
    {
        public IngredientIDs MenuId;
        public List<IngredientIDs> Ingredeints = [];
        public AreaIDs Area;
        public string AnimationId = "";
        public float AnimationDuration;
    }

    /// <summary>What a station plays on the child while it works, where the child stands, and what the station shows meanwhile.</summary>
    public sealed class ChefAnimation
    {
        public AreaIDs AreaID;
        public string StunAnimationID = "";
        public float StunDuration;
        public SceneObject? AnimationPivot;
        public SceneObject? AreaFx;
    }

    /// <summary>The stations of one dish, in the order they are visited.</summary>
    public sealed class ReciptInMenuDisplayModel
    {
        public string MenuID = "";
        public List<AreaIDs> GetAreaID = [];
    }

    public sealed class FoodMenu
    {
        public List<FoddItem> Menus = [];
    }

    public sealed class FoddItem
    {
        public IngredientIDs ID;
        public List<IngredientIDs> Ingredeints = [];
    }
}
