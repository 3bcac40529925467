/*
 * Registers three scenes and assembles the dressing room that two of them share. Room creates the
 * stage, camera, picker and controls, ties their events together, and passes them to a
 * CustomizeCharacterController. Sandbox calls the same Room with an undressed person, then hides
 * the controller and the controls and adds a list of presets. The tab names made in Tab are read
 * again in Room to steer the camera.
 */
namespace Nilowise.Content.Avatar;

/// <summary>The dressing room, and the two scenes in which developers look at parts and presets.</summary>
internal static class RoomScenes
{
    private const float PickerRoom = PartPickers.Width + 14;

    private static readonly string[] FaceSlots = [Slot.Head, Slot.Hair, Slot.Eyes];

    public static void Register()
    {
        // The scenes are registered as functions, so no room is built until one is asked for.
        Assets.AddScene(CustomizeCharacterController.SceneName, () => [Room(People.Player(), out _, out _)]);
        Assets.AddScene("customize-sandbox", Sandbox);
        Assets.AddScene("preset-gallery", PresetGallery.Build);
    }

    private static SceneObject Room(SceneObject person, out CustomizeCharacterController controller, out UIRect controls)
    {
        var screen = Widgets.Screen("Room");
        // Created first because the picker's and the controller's events below are bound to its
        // methods. Its character and particles arrive only with RoomSet.Build in the return
        // statement.
        var stage = screen.Put("Stage", new DressingStage(), 0, 0).Fill(0, 0, PickerRoom, 0);
        // The camera scales its distance by this child's height, so the person must have a child
        // named People.ModelName.
        var camera = new StageCamera(stage.Rect, person.Child(People.ModelName)!);
        var picker = screen.PartPicker<UICustomizeCharacterBody, UICustomizePartItem>(new(), Tabs());
        picker.OnSelectPart.Bind(stage.NoteSlot);
        // PartPicker has already filled _buttonSlotGroup. A button is named after its slots, as in
        // "a,b", and only the first decides whether the camera moves in. Reordering a slot group
        // can therefore change the view.
        foreach (var tab in picker._buttonSlotGroup.GetAllInChildren<Button>())
            tab.OnClick(() => camera.IsClose = FaceSlots.Contains(tab.SceneObject.Name.Split(',')[0]));

        controls = screen.Layer("Controls").Fill(0, 0, PickerRoom, 0);
        var stars = controls.StarCounter().At(Anchor.TopLeft, 20, -20);
        var diamonds = controls.Counter(Stickers.Diamond).Named("Diamond counter").At(Anchor.TopRight, -24, -20);
        // DiamondCount looks for a Label on its own object, so it goes on the amount and not on
        // the counter round it.
        diamonds.Amount.Fill(54, 4, 28, 5).With(new DiamondCount());
        var store = diamonds.RoundButton(Glyph.Plus, Widgets.Go, 44).Named("Diamond shop").On(Anchor.Right, -6, 0);
        var waysOut = controls.Row(14, Anchor.Bottom).At(Anchor.Bottom, 0, 14);
        var online = waysOut.PillButton("[[room_to_online]]", Blue, 190, 64, Glyph.People).Named("Online");
        var town = waysOut.PillButton("[[room_to_town]]", Widgets.Go, 236, 76, Glyph.Tick).Named("Town");
        var purchase = screen.PurchaseDialog();

        // Under the counters that it is about, and clear of the picker's heading.
        var refusal = stage.Toast(new PadlockArt(), wrap: 330).At(Anchor.Top, 0, -122);
        store.OnClick(Accounts.DiamondShop.AddTo(screen).SceneObject.Show);

        // Most of these fields are references into the interface built above. The three events at
        // the end make the stage react: a worn part is shown off, an unlocked one celebrated, a
        // refused one regretted.
        controller = new()
        {
            _character = person.Require<VYKCustomizeCharacter>(),
            _uiCustomizeCharacterBody = picker,
            _buttonTown = town,
            _buttonOnline = online,
            _confirmUnlock = purchase.Question,
            _comfirmText = purchase.Message,
            _comfirmStarImage = purchase.Price.Star.SceneObject,
            _comfirmDiamondImage = purchase.Price.Diamond.SceneObject,
            _confirmIcon = purchase.Icon,
            _uiToast = refusal,
            _uiPlayerStar = stars.Require<UIPlayerStar>(),
            diamondStoreButton = store,
            _transition = Curtain.Transition(),
            OnEquipPart = { stage.ShowOff },
            OnUnlockPart = { stage.Celebrate },
            OnCannotUnlock = { stage.Regret },
        };
        // StageCamera needs the Camera beside it, and the transition shares the controller's
        // object, so hiding that object hides both.
        return new("room",
            new SceneMusic { Playlist = Songs.DressingRoom },
            RoomSet.Build(stage, person),
            new SceneObject("Main Camera", new Camera { Background = Mint }, camera),
            new SceneObject("controller", controller, controller._transition),
            screen.SceneObject);
    }

    // It has no way out, since leaving is what saves an outfit.
    private static SceneObject[] Sandbox()
    {
        // Room has to finish first: the controller gets its SceneObject only when the scene is put
        // together.
        var room = Room(People.Undressed(), out var controller, out var controls);
        var sandbox = new CustomizeSandBoxControl { customizeCharacterController = controller, customizeCharacter = controller._character };
        // The sandbox still uses the controller's references to the character and the picker while
        // its object is hidden.
        controller.SceneObject.Hide();
        controls.Hidden();

        var list = room.GetInChildren<Canvas>()!.Card(450, 92).Named("Presets").In(Anchor.BottomLeft, 14).ScrollRow(0, 0, 8).Fill(6, 2, 6, 8);
        // The preset is applied first and the picker synchronised after it; the other way round,
        // the picker would show the previous outfit.
        list.With(new UIPresetLoader
        {
            baseButtonPrefab = list.Content.PillButton("", Grape, 150, 48),
            contentRoot = list.Content.SceneObject,
            onPresetSelected = { sandbox.SetCustomizePreset, _ => controller._uiCustomizeCharacterBody.SyncWithCharacter() },
        });
        return [room, new("sandbox", sandbox)];
    }

    private static PickerTab[] Tabs() =>
    [
        Tab(Slot.Top, "[[room_tops]]", "top_tee_red", Blue),
        Tab(Slot.Bottom, "[[room_bottoms]]", "bottom_jeans_blue", Coral),
        Tab(Slot.Shoe, "[[room_shoes]]", "shoe_sneakers_blue", Orange),
        Tab(Slot.Hand, "[[room_hands]]", "hand_mittens_red", Leaf),
        Tab(Slot.Hat, "[[room_extras]]", "hat_crown_yellow", Pink),
        Tab(Slot.Hair, "[[room_hair]]", "hair_pigtails_brown", Pink),
        Tab(Slot.Eyes, "[[room_face]]", "eyes_sparkle_violet", Teal),
        Tab(Slot.Head, "[[room_head]]", "head_round_tan", Orange),
    ];

    /// <summary>
    /// The joined slot ids become the button's name, so the separator must match the comma that
    /// Room splits on. The part only supplies the icon.
    /// </summary>
    private static PickerTab Tab(string slot, string title, string part, Ink ink) =>
        new(string.Join(',', UICustomizeCharacterBody.CharacterSlotGroupBySlotId(slot)), title, PartIcons.Of(Wardrobe.Require(part)), ink);
}
