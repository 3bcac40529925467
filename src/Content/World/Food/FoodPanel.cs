/*
 * Lays out the panel for one food and wires its widgets into the component that fills them in.
 * Build makes the dialog hidden and with empty texts, then adds a pip row and a need meter for
 * each food group, and Row makes one such row. The store must exist before Build is called, since
 * the detail component keeps a reference to it; the caller then gives the result back to the
 * store.
 */
namespace Nilowise.Content.Food;

/// <summary>
/// The store's panel of one food: the dish on a sunburst, what it holds of each group in pips, the child's meters as they would be
/// after eating it, and a big tick with the price.
/// </summary>
internal static class FoodPanel
{
    /// <summary>
    /// The number of units that a row can show; a larger amount has no pip to light. Six pips of 19
    /// with gaps of 4 take 134, which from 170 ends at 304, just inside the row's 306.
    /// </summary>
    private const int Pips = 6;
    private const float RowHeight = 44;

    public static UIFoodStoreItemDetail Build(Widget screen, UIFoodStore store, WorldScene world, VYKCharacterNeed need)
    {
        var dialog = screen.Dialog("", 920, 530, closable: false).Named("Food panel").Hidden();
        var card = dialog.Card;
        var name = card.Ribbon("", 440).On(Anchor.Top, 0, -2).Label;
        // The mask clips the sunburst to the rounded window. At 520 it is wider than the window's
        // diagonal of about 410, so its rays reach into the corners.
        var window = card.Plate(290, 290, Grape.Light(0.35f), 26).At(Anchor.TopLeft, 26, -74).With(new Mask { Radius = 26 });
        window.Sunburst(520, White);
        var icon = window.AddressIcon(220).Floats(new(0, 4), 2.4f, tilt: 3);

        var contents = card.Column(4, Anchor.Left).Named("Contents").At(Anchor.TopLeft, 336, -74);
        contents.Text("[[food_panel_contents]]", 22).OneLine();
        // Rows and meters are both made from FoodGroups.All, so an index means the same group in
        // either array.
        var rows = FoodGroups.All.Select(group => Row(contents, group)).ToArray();

        var after = card.Column(14, Anchor.Left).Named("After").At(Anchor.TopRight, -30, -74);
        after.Text("[[food_panel_after]]", 22).OneLine();
        var meters = FoodGroups.All.Select(group =>
            after.IconColorMeter(220, new UIIconMeterImageSet(1, 0, FoodGroupArt.IconOf(group))).Named(group.Name())).ToArray();

        var (yes, no, price) = card.BuyButtons();
        // The components sit on the dialog itself, and the need meters read the same needs model
        // as the avatar.
        return dialog.SceneObject.Add(new UIFoodStoreItemDetail
        {
            _uiFoodStore = store, _foodIconImage = icon, _foodDetail = name, _foodGroupDetails = rows,
            _priceText = price.Amount, _imageStar = price.Star.SceneObject, _imageDiamond = price.Diamond.SceneObject,
            _uiToast = world.Hud.Toast(Stickers.Star), uiPlayerStar = world.Controller._uiPlayerStar, _confirmButton = yes, _cancelButton = no,
            uiFoodNeedMeters = dialog.SceneObject.Add(new UIFoodStoreNeedMeters
            {
                _characterNeedsModel = need.Needs, _iconMeterFoodNeeds = meters, _normalTextColor = White, _overTextColor = Sun.Light(0.3f),
            }),
        });
    }

    /// <summary>The group's icon and name, then a pip for each unit, over sockets for the most that any food holds.</summary>
    private static UIFoodStoreItemDetailFoodGroupContent Row(Widget parent, FoodGroup group)
    {
        var row = parent.Box(group.Name(), 306, RowHeight);
        var icon = row.Icon(FoodGroupArt.IconOf(group), 40).At(Anchor.Left, 0, 0);
        var label = row.Text(group.TextId(), 19).Aligned(Anchor.Left).Sized(116, RowHeight).At(Anchor.Left, 46, 0);
        var pips = row.Row(4).Named("Pips").At(Anchor.Left, 170, 0);
        var ink = FoodGroupArt.InkOf(group);
        // Kept in order from left to right, so that the first n pictures stand for n units.
        var filled = new SceneObject[Pips];
        for (int i = 0; i < Pips; i++)
        {
            var socket = pips.Image(new CandyArt(Mist, Rim: 0), 19, 19);
            // The coloured pip is a child that fills its socket, so hiding it leaves the empty
            // socket in view.
            filled[i] = socket.Image(new CandyArt(ink, Rim: 2), 19, 19).Fill().SceneObject;
        }
        return row.SceneObject.Add(new UIFoodStoreItemDetailFoodGroupContent { _foodGroupName = label, foodGroupIconImage = icon, quantityImages = filled });
    }
}
