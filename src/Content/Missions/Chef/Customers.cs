/*
 * Builds the line of customers and hands it to the mission's rules. The markers for the waiting,
 * cooking and leaving spots, the exit trigger and the people all hang under one "customers"
 * object. The queue gets its markers as it is created, then the people one by one, and goes to the
 * rules once it is full.
 */
namespace Nilowise.Content.ChefKitchen;

/// <summary>Five townsfolk on the terrace, dressed by the queue as it lines them up; hidden until then, so that they dress on their first frame.</summary>
internal static class Customers
{
    /// <summary>
    /// Must not exceed the five entries of KitchenSet.Waiting, for person i starts on spot i and a
    /// sixth would index past the end.
    /// </summary>
    private const int Count = 5;
    private const float Speed = 2.2f;

    public static void AddTo(MissionScene scene, Mission_Chef rules)
    {
        var line = scene.Add(new SceneObject("customers"));
        var queue = line.Add(new Customer_queue
        {
            _waitingPosGroup = [.. KitchenSet.Waiting.Select((spot, i) => line.Add(new SceneObject($"wait {i + 1}").At(spot).Turned(Facing.West)))],
            _cookingPosGroup = [.. KitchenSet.Cooking.Select((spot, i) => line.Add(new SceneObject($"cooking {i + 1}").At(spot).Turned(Facing.West)))],
            _deliveryPosGroup = line.Add(new SceneObject("leaving").At(KitchenSet.Leaving)),
            _exitTrigger = line.Add(new SceneObject("way out",
                new BoxCollider { IsTrigger = true, Size = KitchenSet.Exit.Size, Center = V(0, KitchenSet.Exit.Size.Y / 2, 0) }).At(KitchenSet.Exit.Centre)).Add(new TriggerEvent()),
        });
        for (int i = 0; i < Count; i++)
        {
            // The capsule is 1.4 high and centred at 0.7, so it reaches from the floor to 1.4.
            var person = Townsfolk.OnFoot(People.Undressed($"customer {i + 1}"), Speed).With(
                new CapsuleCollider { Radius = 0.3f, Height = 1.4f, Center = V(0, 0.7, 0) },
                new RigidBody { IsKinematic = true });
            queue._customerBaseGroup.Add(line.Add(person.At(KitchenSet.Waiting[i]).Turned(Facing.West).Hidden()).Require<VYKCharacterController>());
        }
        rules._customer_Queue = queue;
    }
}
