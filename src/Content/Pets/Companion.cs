using KORVEN.VYK.Pet;

namespace Nilowise.Content.Pets;

/// <summary>The one pet that walks the town with the avatar, and the register of pets that it can be.</summary>
internal static class Companion
{
    public const string Name = "PetCompanion";

    /// <summary>Quicker than the avatar, so that it catches up after a corner.</summary>
    private const float Speed = 5.4f;

    /// <summary>It stops this far short of the avatar, out from under its feet.</summary>
    private const float StoppingDistance = 1.9f;

    public static void AddTo(WorldScene world)
    {
        var bubble = FoodBubbles.Template();
        bubble.TargetOffset = V(0, 0.42, 0);
        var food = new PetFoodNeedControl { _bubbleFoodNeedGroup = world.Hud.Bubbles.Layer("Pet bubble").SceneObject, bubbleFoodNeedPrefab = bubble };
        var ai = new PetAIControl { foodNeedControl = food };
        food._petAIControl = ai;
        var agent = new NavAgent { Speed = Speed, StoppingDistance = StoppingDistance, Radius = 0.3f, Acceleration = 24 };
        var companion = world.Controller._petGameObject = world.Add(new SceneObject(Name, agent, ai, food));
        world.Controller._petAIControl = ai;
        world.Controller._petFoodNeedControl = food;
        PetScreen.AddTo(world);
        PetCloseUp.AddTo(world, companion);
        world.Add(new SceneObject(nameof(PetPrefabManager), new PetPrefabManager
        {
            petPrefabDatas = [.. PetRoster.All.Select(pet => new PetPrefabData(pet.Id, pet.Id, PetRig.Build(pet), null))],
        }));
    }
}
