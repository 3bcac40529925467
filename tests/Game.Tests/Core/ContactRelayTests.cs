/*
 * Drops two bodies through a trigger zone onto a floor and compares the full list of relayed
 * events, so that order, filtering and the reported sender are checked together.
 */
namespace Nilowise.Tests;

public class ContactRelayTests : EngineTest
{
    [Fact]
    public void RelaysOfACopyReportWhatPassesTheTagFilterAndWhoWasHit()
    {
        var zone = new SceneObject("zone", new BoxCollider { IsTrigger = true, Size = new(9, 1, 9) }, new TriggerEvent { FilterTag = "Player" })
            .At(0, 2, 0).Spawn().Require<TriggerEvent>();
        var floor = new SceneObject("floor", new BoxCollider { Size = new(9, 1, 9) }, new CollisionEvent()).Spawn().Require<CollisionEvent>();
        List<string> heard = [];
        zone.OnTriggerEnterCustom.AddListener(other => heard.Add($"enter {other.SceneObject}"));
        zone.OnTriggerExitCustom.AddListener(other => heard.Add($"exit {other.SceneObject}"));
        floor.OnCollisionEnterCustom2.AddListener(hit => heard.Add($"{hit.Collision.SceneObject} on {hit.Sender.SceneObject}"));

        // The zone spans heights 1.5 to 2.5 and the floor's top is at 0.5, so the child enters,
        // leaves and only then lands. The untagged ball crosses the zone unheard and, starting
        // higher, lands last.
        Scenes.Add(new SceneObject("child", new SphereCollider { Radius = 0.2f }, new RigidBody()).At(0, 3, 0).Tagged("Player"));
        Scenes.Add(new SceneObject("ball", new SphereCollider(), new RigidBody()).At(2, 6, 0));
        GameLoop.Run(2);
        Assert.Equal(["enter child", "exit child", "child on floor", "ball on floor"], heard);
    }
}
