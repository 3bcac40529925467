using KORVEN.UI.News;

namespace Nilowise.Content.Accounts;

/// <summary>
/// The newspaper seller at the notice board by the town hall, who opens the news window for a child who comes up. She holds
/// up the day's paper, so that a child sees from across the street what she has to give.
/// </summary>
internal static class NewsGiver
{
    private const float Reach = 1.6f;

    public const string IconAddress = "icon_action_news";

    public const string Calling = "show_news";

    private static readonly Sprite Icon = Stickers.Of(Newspaper, yaw: -12, pitch: 4);

    public static void Register() => Catalogue.AddIconTemplate(IconAddress, () => Icon);

    public static void AddTo(WorldScene world, UINewsManager news)
    {
        var paper = new SceneObject("newspaper", new MeshRenderer(Kit.Build(Newspaper))).At(Rig.Palm + V(0, 0.02, 0.03)).Turned(0, -90, 0).Hidden();
        var seller = People.Preset("Newsagent").Turned(Facing.South + 10)
            .With(new NavObstacle { Radius = 0.3f }, new Bystander(), new HoldingUp { _paper = paper });
        seller.Child(People.ModelName)!.Child(Rig.Path(Bone.HandR))!.Add(paper);
        var spot = new PlayerActionSpot { _scenarioController = world.Controller, _triggerEvent = new TriggerEvent(), actionID = ScenarioController.ShowNewsAction };
        world.Add(new SceneObject("news giver", seller, new SphereCollider { IsTrigger = true, Radius = Reach, Center = V(0, 0.5, -0.3) },
            spot._triggerEvent, spot).At(TownPlaces.NewsGiver.Position));
        world.Controller.npcShowNews = seller;
        world.Controller.uINewsManager = news;
    }

    /// <summary>A folded paper with a red masthead, a picture and lines of print, held by its lower edge.</summary>
    private static void Newspaper(Kit k)
    {
        const double width = 0.34, height = 0.44;
        using var _ = k.At(V(0, height / 2, 0));
        k.Box(default, V(width, height, 0.025), 0.01, Cream);
        foreach (int side in new[] { 1, -1 })
        {
            using var face = k.At(V(0, 0, side * 0.0135), side > 0 ? 0 : 180);
            k.Decal(V(0, 0.16, 0), Outline.Rect(0.3, 0.08), Coral);
            k.Decal(V(-0.07, 0.03, 0.001), Outline.Rect(0.13, 0.12), Sky.Mix(Teal, 0.3f));
            for (int line = 0; line < 3; line++)
                k.Decal(V(0.08, 0.07 - line * 0.04, 0.001), Outline.Rect(0.12, 0.018), Road);
            for (int line = 0; line < 3; line++)
                k.Decal(V(0, -0.07 - line * 0.045, 0.001), Outline.Rect(0.28, 0.018), Road);
        }
    }

    /// <summary>Holds the paper up from her first frame, and shows it once she is dressed: until then no one is there to hold it.</summary>
    private sealed class HoldingUp : Component
    {
        internal SceneObject _paper = null!;

        // At once rather than faded to: she is found holding it up, not raising it.
        protected override void OnStart() => Require<VYKCharacterAnimationController>().Animator.Play(Calling);

        // Late, so that the paper comes on the frame that dresses her.
        protected override void OnLateFrame()
        {
            if (!Require<VYKCustomizeCharacter>().IsReadyToUse)
                return;
            _paper.Show();
            Enabled = false;
        }
    }
}
