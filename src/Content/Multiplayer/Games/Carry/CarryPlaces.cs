using Nilowise.Content.CarryRescue;

namespace Nilowise.Content.CarryTogether;

/// <summary>The places of the game: where the fallen wait, the drop-off before the tent, the bananas on the ways, and the markers to them.</summary>
internal static class CarryPlaces
{
    private const float PickUpRadius = 1.3f, DropOffRadius = 1.6f, BananaScale = 2.6f;

    private static readonly Vector3 MarkerHeight = V(0, 2.4, 0);

    public static SceneObject PickUp(int index, NetworkedCarryGameManager manager, Widget overWorld)
    {
        var (npc, place, yaw) = CarryPark.Fallen[index];
        var point = CourseThings.Goal($"waiting {index + 1}", Sun, PickUpRadius).At(place);
        point.Add(People.Undressed("fallen").At(0.2f, 0, 0.3f).Turned(yaw).With(new Lying()));
        var trigger = point.Add(new TriggerPatient { NPCID = npc, _carryGameManager = manager });
        trigger._waypoint = Marker(overWorld, $"Waiting {index + 1}", point, Sun, Figurines.Face(Facial.Sad));
        return point;
    }

    /// <summary>A green ring on the mat before the tent, and a marker over it that shows only to a child who carries someone.</summary>
    public static SceneObject DropOff(NetworkedCarryGameManager manager, Widget overWorld)
    {
        var point = CourseThings.Goal("drop-off", Leaf, DropOffRadius).At(CarryPark.DropOff);
        manager._dropOff = point.Add(new TriggerPatient { GivePatientToPlayer = false, _carryGameManager = manager });
        manager._bubblePut = Marker(overWorld, "Bring here", point, Leaf, CarryMission.Tent);
        return point;
    }

    /// <summary>A banana peel on way <paramref name="way"/>: the one on the way to a patient goes when they are fetched.</summary>
    public static SceneObject Banana(int way) => new SceneObject(
        $"banana {way + 1}",
        Model.Of(Litter.BananaPeel, 2).Show().Scaled(BananaScale).Turned(way * 47),
        new SceneObject("shadow", new BlobShadow { Radius = 0.3f }),
        new BoxCollider { Size = V(0.7, 0.3, 0.7), Center = V(0, 0.15, 0) },
        new CollisionEvent()).At(CarryPark.BananaPlace(way));

    /// <summary>A sticker over the place, held at the edge of the screen while the place is out of sight.</summary>
    private static SceneObject Marker(Widget overWorld, string name, SceneObject place, Ink ink, Sprite icon)
    {
        var marker = overWorld.Box($"Marker {name}", 0, 0);
        marker.SceneObject.Add(new SnapUItoWorldObject { target = place, TargetOffset = MarkerHeight, isAllowOutScreen = false });
        var pin = marker.Image(new CandyArt(ink, Rim: 4), 78, 78).Named("Pin").Floats(new(0, 8), 1.1f);
        pin.Icon(icon, 64);
        return marker.SceneObject;
    }
}
