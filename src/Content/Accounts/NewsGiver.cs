using KORVEN.UI.News;

namespace Nilowise.Content.Accounts;

/// <summary>Someone at the notice board by the town hall, who opens the news window for a child who comes up.</summary>
internal static class NewsGiver
{
    private const float Reach = 1.6f;

    public const string IconAddress = "icon_action_news";

    public static void Register() => Catalogue.AddIconTemplate(IconAddress, () => Glyph.Mail.Sticker(Coral));

    public static void AddTo(WorldScene world, UINewsManager news)
    {
        var seller = People.Preset("Clerk").Turned(Facing.South).With(new NavObstacle { Radius = 0.3f });
        var spot = new PlayerActionSpot { _scenarioController = world.Controller, _triggerEvent = new TriggerEvent(), actionID = ScenarioController.ShowNewsAction };
        world.Add(new SceneObject("news giver", seller, new SphereCollider { IsTrigger = true, Radius = Reach, Center = V(0, 0.5, -0.3) },
            spot._triggerEvent, spot).At(TownPlaces.NewsGiver.Position));
        world.Controller.npcShowNews = seller;
        world.Controller.uINewsManager = news;
    }
}
