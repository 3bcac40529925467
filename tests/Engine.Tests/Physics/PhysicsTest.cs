/*
 * Supplies the physics tests with a floor, balls and a kinematic walker, and with Witness, a
 * component that records the contacts it is told of so that tests can compare them in order.
 */
namespace Nilowise.Tests;

public abstract class PhysicsTest : EngineTest
{
    /// <summary>
    /// The box is 1 thick and centred at -0.5, so its top lies at y 0.
    /// </summary>
    protected static SceneObject Floor() => Scenes.Add(new SceneObject("floor", new BoxCollider { Size = new(130, 1, 130) }).At(0, -0.5f, 0));

    protected static RigidBody Ball(Vector3 at, RigidBody? body = null) =>
        Scenes.Add(new SceneObject("ball", new SphereCollider { Radius = 0.25f }, body ?? new RigidBody()).At(at)).Require<RigidBody>();

    /// <summary>
    /// A capsule 1.4 high and centred at 0.7 has its foot at the object's origin.
    /// </summary>
    protected static SceneObject Walker() => Scenes.Add(new SceneObject("walker",
        new CapsuleCollider { Radius = 0.3f, Height = 1.4f, Center = new(0, 0.7f, 0) }, new RigidBody { IsKinematic = true }));

    protected sealed class Witness : Component, ITriggerListener, ICollisionListener
    {
        public List<string> Heard { get; } = [];

        public int Stays { get; private set; }

        public Collision Last { get; private set; }

        public void OnTriggerEnter(Collider other) => Heard.Add($"enter {other.SceneObject.Name}");

        /// <summary>
        /// Stays are counted and not listed, which keeps Heard to the beginnings and ends of
        /// contacts.
        /// </summary>
        public void OnTriggerStay(Collider other) => Stays++;

        public void OnTriggerExit(Collider other) => Heard.Add($"exit {other.SceneObject.Name}");

        public void OnCollisionEnter(Collision collision)
        {
            Last = collision;
            Heard.Add($"hit {collision.SceneObject.Name}");
        }

        public void OnCollisionExit(Collision collision) => Heard.Add($"left {collision.SceneObject.Name}");
    }
}
