namespace Nilowise.Content;

/// <summary>
/// The town's interface, with a named slot for everything that features add to it. The edges belong to the slots and the middle
/// to the town. All slots but <see cref="Menus"/> fade away for missions and the star scene.
/// </summary>
public sealed class WorldHud
{
    public const float SideButtonSize = 72;
    public const float SmallButtonSize = 56;

    private const float HomeSize = 64;

    private readonly ScenarioController _controller;
    private readonly UIRect _toasts;

    internal WorldHud(ScenarioController controller)
    {
        _controller = controller;
        var screen = Widgets.Screen("HUD", order: -1);
        controller.mainCanvasGroup = Group(screen);
        var town = Fading(screen, "Town", () => controller.IsOkToPlayMission);
        var controls = Fading(screen, "Controls", () => !controller.IsLaunchingMission && !controller.IsShowingGotStar).With(new AboveViewport());

        controller._bubbleNPCGroup = town.Layer("Giver bubbles").SceneObject;
        controller._bubbleProblemGroup = town.Layer("Problem bubbles").SceneObject;
        controller.BubbleNpcAndProblemObjectPrefab = Marker();
        var overTown = Widgets.Screen(SnapUItoWorldObjectUIManager.CanvasName, order: -2)
            .With(new CanvasGroup(), new FadesWith(() => controller.IsOkToPlayMission));
        controller.foodNeedBubbleGroup = Group(Bubbles = overTown.Layer(SnapUItoWorldObjectUIManager.SnapUIName));

        controller._niloRewardBarCanvasGroup = Group(Profile = town.Box("Profile", 280, 88).In(Anchor.TopLeft, 16));
        Needs = town.Column(12, Anchor.Left).Named("Needs").At(Anchor.TopLeft, 32, -120);
        Purse = town.Row(12).Named("Purse").At(Anchor.TopRight, -HomeSize - 36, -28);
        controller._uiPlayerStar = Purse.StarCounter().Require<UIPlayerStar>();
        Notices = TopBands.Add(town, "Notices", TopBands.Advice);
        // Not over the pose screen, whose picture is the whole screen.
        var overMenus = Widgets.Screen("Over menus", order: 1)
            .With(new CanvasGroup(), new FadesWith(() => controller.IsOkToPlayMission && !controller.IsPosing));
        _toasts = TopBands.Add(overMenus, "Toasts", TopBands.Toasts);
        screen.SceneObject.Add(new GivesWayToToasts(_toasts, controller._bubbleNPCGroup, controller._bubbleProblemGroup, Bubbles.SceneObject));

        var sidePanel = town.Layer("Side panel");
        controller._subUIPanelCanvasGroup = Group(sidePanel);
        Inbox = sidePanel.Row(12).Named("Inbox").At(Anchor.TopLeft, 316, -22);
        SideButtons = sidePanel.Column(12).Named("Side buttons").At(Anchor.TopRight, -16, -124);
        controller._buttonDress = SideButtons.RoundButton(Glyph.Shirt, Grape, SideButtonSize).Named("Dress");

        Interactions = town.Row(14, Anchor.Bottom).Named("Interactions").At(Anchor.BottomLeft, 232, 32);
        controller._interactionButtonsCanvasGroup = Group(Interactions);

        controller._joystick = controls.Joystick().Named("$Joystick");
        screen.ActionBar(controller._uiPlayerActionBarName);
        Menus = Widgets.Screen("Menus");
        var corner = AddHomeAndQuit(controls);
        Widget[] panels = [Profile, Needs, Inbox, Notices, Purse, SideButtons, corner];
        screen.SceneObject.Add(new KeepsBubblesClear(panels, controller._bubbleNPCGroup, controller._bubbleProblemGroup, Bubbles.SceneObject));
        Root = new("interface", overTown.SceneObject, screen.SceneObject, Menus.SceneObject, overMenus.SceneObject, QuitQuestion());
    }

    /// <summary>Over the town and under everything else: bubbles that follow people and pets.</summary>
    public UIRect Bubbles { get; }

    /// <summary>Top left, 280 by 88: the portrait and the level bar.</summary>
    public UIRect Profile { get; }

    /// <summary>A column under the profile, for three meters 130 wide.</summary>
    public StackLayout Needs { get; }

    /// <summary>A row right of the profile, for up to three small buttons that carry badges: news and the daily reward.</summary>
    public StackLayout Inbox { get; }

    /// <summary>A row at the top right: the stars, then the diamonds.</summary>
    public StackLayout Purse { get; }

    /// <summary>A column at the right edge, for up to five side buttons: dress, pets, pose and so on.</summary>
    public StackLayout SideButtons { get; }

    /// <summary>A row beside the joystick, for buttons that come and go: the pet, eating, emotes.</summary>
    public StackLayout Interactions { get; }

    /// <summary>560 by 110 under the top edge, for advice and hints. Toasts have a band of their own under it.</summary>
    public UIRect Notices { get; }

    /// <summary>A canvas over the HUD for dialogs and whole screens, which start hidden.</summary>
    public Canvas Menus { get; }

    internal SceneObject Root { get; }

    /// <summary>
    /// A toast over the menus, as it answers a press, also one in a shop. It has the band under <see cref="Notices"/>, and wraps
    /// within the band's width, clear of the meters' notes and the side buttons on a narrow screen.
    /// </summary>
    public KVUIToast Toast(Sprite icon)
    {
        const float iconAndPadding = 110;
        return TopBands.Toast(_toasts, icon, wrap: TopBands.Width - iconAndPadding);
    }

    private static CanvasGroup Group(Widget widget) => widget.SceneObject.Add(new CanvasGroup());

    private static UIRect Fading(Widget parent, string name, Func<bool> isWanted) => parent.Layer(name).With(new CanvasGroup(), new FadesWith(isWanted));

    /// <summary>The bubble over someone or something that needs the player, with the icon of the action.</summary>
    private static SnapUItoWorldObject Marker()
    {
        var marker = Widgets.Template("Marker").Hidden();
        var bubble = marker.Box("Float", 0, 0).With(new Drift(static (it, time) => it.At(0, 20 + 4 * Sin(time * 3), 0))).Bubble().Padded(8, 7);
        bubble.Image(new CandyArt(Widgets.Go, Rim: 0), 58, 58).AddressIcon(46);
        return marker.SceneObject.Add(new SnapUItoWorldObject { TargetOffset = V(0, 2.35, 0) });
    }

    private UIRect AddHomeAndQuit(UIRect controls)
    {
        var corner = controls.Box("Home or quit", HomeSize, HomeSize).In(Anchor.TopRight);
        _controller._toggleHomeAndQuit = corner.SceneObject.Add(new ToggleObjectGroup { DefaultObjectName = ScenarioController.HomeName });
        _controller._buttonHome = corner.Layer(ScenarioController.HomeName).RoundButton(Glyph.Home, Orange, HomeSize).Named("Home");
        _controller._buttonQuitMission = corner.Layer(ScenarioController.QuitMissionName).RoundButton(Glyph.Exit, Coral, HomeSize).Named("Quit").Cancels();
        return corner;
    }

    /// <summary>On a canvas of its own, to be over the mission's.</summary>
    private SceneObject QuitQuestion()
    {
        var screen = Widgets.Screen("Quit question", order: 2);
        _controller._confirmQuitMission = screen.YesNo();
        return screen.SceneObject;
    }
}
