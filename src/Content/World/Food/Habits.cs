/*
 * Adds the town's brushing and exercise actions and draws their icons and the teeth meter's
 * sticker. Register supplies the icon templates, while AddTo places one trigger spot at the
 * brushing station and two at the mats. Spot wires a press straight to a method of the need passed
 * in, so the need must exist before AddTo is called. The teeth meter and its note share the one
 * lazily made sticker.
 */
namespace Nilowise.Content.Food;

/// <summary>The actions at the town's brushing station and exercise mats, which the scenery already shows.</summary>
internal static class Habits
{
    public const string BrushTeethAction = "BrushTeeth", SitUpsAction = "SitUps", PushUpsAction = "PushUps";

    private const float Reach = 1.6f;

    public static void Register()
    {
        Catalogue.AddIconTemplate("icon_action_brush_teeth", () => Stickers.Of(Toothbrush, yaw: 30, pitch: 10));
        Catalogue.AddIconTemplate("icon_action_situps", () => Stickers.Of(Mat, pitch: 50));
        Catalogue.AddIconTemplate("icon_action_pushups", () => Stickers.Of(Dumbbell, pitch: 30));
    }

    public static void AddTo(WorldScene world, VYKCharacterNeed need)
    {
        var sink = Spot(world, BrushTeethAction, need.PlayBrushTeeth);
        // A delegate, so the answer follows the need's state whenever it is asked instead of being
        // fixed while the world is built.
        sink.Get<PlayerActionSpot>()!.IsAvailable = () => need.CanBrushTeeth;
        world.Add(TownPlaces.ToothBrushing.Put(sink));
        var mat = Spot(world, SitUpsAction, need.PlaySitUps);
        // The push-up spot hangs under the sit-up spot, so one Put moves both and their trigger
        // spheres coincide.
        mat.Add(Spot(world, PushUpsAction, need.PlayPushUps));
        world.Add(TownPlaces.Exercise.Put(mat));
    }

    public static readonly Lazy<Sprite> ToothIcon = new(() => Stickers.Of(Tooth, pitch: 0));

    public static UIIconColorMeter TeethMeter(Widget parent) => parent.IconColorMeter(130, new UIIconMeterImageSet(1, 0, ToothIcon.Value)).Named("Teeth");

    private static SceneObject Spot(WorldScene world, string actionID, Action pressed)
    {
        var spot = new PlayerActionSpot { _scenarioController = world.Controller, _triggerEvent = new TriggerEvent { FilterTag = VYKConstant.PlayerTag }, actionID = actionID };
        spot.Pressed.AddListener(pressed);
        // The trigger event is the same instance the spot holds; with two separate ones the spot
        // would not hear this collider.
        return new SceneObject(actionID, new SphereCollider { IsTrigger = true, Radius = Reach, Center = V(0, 0.5, 0) }, spot._triggerEvent, spot);
    }

    public static void Toothbrush(Kit k)
    {
        k.Capsule(V(0, 0, -0.09), V(0, 0, 0.06), 0.012, Sky.Satin);
        k.Box(V(0, 0.008, 0.075), V(0.022, 0.01, 0.04), 0.004, Sky.Satin);
        k.Box(V(0, 0.022, 0.075), V(0.02, 0.02, 0.036), 0.003, White);
        k.Ball(V(0, 0.036, 0.075), V(0.012, 0.006, 0.016), Mint.Light(0.3f));
    }

    public static void Tooth(Kit k)
    {
        k.Ball(V(0, 0.12, 0), V(0.1, 0.07, 0.07), White.Satin);
        foreach (int side in BothSides)
            k.Capsule(V(side * 0.045, 0.1, 0), V(side * 0.04, 0.01, 0), 0.03, White.Satin);
    }

    private static void Mat(Kit k)
    {
        k.Box(V(0, 0.015, 0), V(0.9, 0.03, 1.9), 0.015, Grape.Light(0.2f));
        // Stepping by 2 gives only -1 and 1, one stripe near each long edge.
        for (int stripe = -1; stripe <= 1; stripe += 2)
            k.Box(V(stripe * 0.36, 0.031, 0), V(0.06, 0.002, 1.8), 0.001, White);
        using (k.At(V(0.75, 0, 0.6), 0, 0, 0))
            Dumbbell(k);
    }

    private static void Dumbbell(Kit k)
    {
        k.Capsule(V(-0.12, 0.06, 0), V(0.12, 0.06, 0), 0.02, Mist.Shiny);
        foreach (int side in BothSides)
            k.Ball(V(side * 0.13, 0.06, 0), V(0.05, 0.06, 0.06), Coral);
    }
}
