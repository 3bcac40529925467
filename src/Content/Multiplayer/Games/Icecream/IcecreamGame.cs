using KORVEN.Util;
using Nilowise.Content.IcecreamParty;
using Nilowise.Online;

namespace Nilowise.Content.Multiplayer;

/// <summary>
/// Ice creams fall on the ice-cream square, and each friend holds a cone to catch them on. Alone a child runs for every shadow;
/// with friends the square is covered, and the shared bar fills sooner.
/// </summary>
internal static class IcecreamGame
{
    public const int RequireScore = 30;
    public const float Seconds = 60;
    public const int PoolSize = 4;

    /// <summary>High enough that a shadow shows for more than a second before its ice cream arrives.</summary>
    public const float DropHeight = 6;

    public static SceneObject[] Build()
    {
        var game = OnlineGames.Find("icecream")!;
        var map = new GameMap(game, IcecreamSquare.Places, aim: V(0, 0.8, 2.2), pitch: 54, distance: 17, fieldOfView: 32);
        var manager = new NetworkedIcecreamGameManager
        {
            _requireScore = RequireScore,
            _gameDuration = Seconds,
            MoraleBarModel = new() { StarScore = [30, 60, 90] },
        };
        foreach (var avatar in map.Avatars)
            HoldCone(avatar);
        var points = IcecreamSquare.DropPoints.Select((at, i) => new SceneObject($"drop {i + 1}").At(at + V(0, DropHeight, 0))).ToArray();
        manager._icecreamSpawnPoints = [.. points];
        var pool = Range(PoolSize, i => FallingIcecream(manager, i));
        manager._fallingIcecream = [.. pool];
        AddSounds(manager);
        return map.Finish(manager, IcecreamMission.Scoop, [.. IcecreamSquare.Build(), .. points], pool.Select(icecream => icecream.SceneObject));
    }

    /// <summary>A cone in the right hand, which the hand keeps hold of as the avatar runs, with the stack of caught scoops on it.</summary>
    private static void HoldCone(KORVENNetworkCharacterController avatar)
    {
        var body = avatar.SceneObject;
        var cone = body.Add(new SceneObject("cone", Model.Of(Scoops.Cone).Show().At(0, -0.06f, 0).Scaled(1.5f)).At(Mission_Icecream.ConeOffset));
        var shelf = cone.Add(new SceneObject("scoop model").Hidden());
        var scoop = shelf.Add(Scoops.Stacked(0));
        cone.Add(new SceneObject("stack", new IcecreamStack { iceball = scoop }).At(0, 0.12f, 0));
        body.GetInChildren<Animator>(includeHidden: true)!.SceneObject.Add(new IcecreamConeIK { _target = cone });
    }

    private static NetworkedFallingIcecream FallingIcecream(NetworkedIcecreamGameManager manager, int i)
    {
        var flavour = Scoops.Flavours[i % Scoops.Flavours.Length];
        var looks = new SceneObject("looks",
            new SceneObject("ice_cream", Model.Of(k => Scoops.Scoop(k, flavour)).Show().Scaled(2)),
            new SceneObject("ice_cream_melted", Model.Of(k => Scoops.Splash(k, flavour)).Show().Scaled(1.6f)).Hidden());
        var toggle = looks.Add(new ToggleObjectGroup());
        var shadow = new BlobShadow { Radius = 1, GroundHeight = 0 };
        var icecream = new NetworkedFallingIcecream { GameManager = manager, _toggle = toggle, _projectorBlob = shadow };
        new SceneObject($"falling ice cream {i + 1}",
            new NetObject(), new NetTransform(), icecream,
            new SphereCollider { IsTrigger = true, Radius = 0.3f }, new RigidBody { IsKinematic = true, Drag = 0 },
            looks, new SceneObject("shadow", shadow)).At(0, 30, 0).Scaled(0);
        return icecream;
    }

    private static void AddSounds(NetworkedIcecreamGameManager manager)
    {
        manager.OnIcecreamSpawn.Bind(Sfx.Boing.Play);
        manager.OnIcecreamMiss.Bind(Sfx.Drop.Play);
        manager.OnScored.Bind(Sfx.Yum.Play);
    }
}
