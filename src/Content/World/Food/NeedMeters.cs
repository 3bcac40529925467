namespace Nilowise.Content.Food;

/// <summary>
/// The needs on the HUD, under the town's happiness: food, with its five groups a tap away, energy and teeth. A meter that needs
/// the child pulses, and the first time a visit it also opens a note saying what to do.
/// </summary>
internal static class NeedMeters
{
    private const float Width = 130;
    private const float GroupWidth = 176;

    private static readonly AnimationClip Pulse = new AnimationClip("pulse", 0.8f, loops: true).Scale("", (0, 1), (0.4f, 1.3f), (0.8f, 1));

    public static VYKCharacterNeed Fill(VYKCharacterNeed need, Widget needs)
    {
        var food = needs.Button("Food", null, Width, 30);
        need._iconMeterFoodNeedAverage = food.IconColorMeter(Width, new UIIconMeterImageSet(1, 0, Stickers.Of(Dishes.Apple, pitch: 20))).Named("Meter");
        need._foodNeedMeterWarningAnimation = Warning(food);
        need._foodNeedWaringTextToggleActive = Note(needs, "Hungry note", "[[need_hungry_note]]", FoodGroupArt.IconOf(FoodGroup.Carbohydrate));
        need._iconMeterFoodNeeds = Groups(needs, food);

        var energy = needs.IconColorMeter(Width, new UIIconMeterImageSet(1, 0, FoodGroupArt.Energy.Value)).Named("Energy");
        need._iconMeterCalorie = energy;
        need._calorieMeterWarningAnimation = Warning(energy);
        need._calorieWaringTextToggleActive = Note(needs, "Energy note", "[[need_calorie_note]]", FoodGroupArt.Energy.Value);

        var teeth = Habits.TeethMeter(needs);
        need._iconMeterTeethHealth = teeth;
        need._teethMeterWarningAnimation = Warning(teeth);
        need._teethHealthWaringTextToggleActive = Note(needs, "Teeth note", "[[need_teeth_note]]", Habits.ToothIcon.Value);
        return need;
    }

    /// <summary>Under the column of meters, opened and closed by the food meter.</summary>
    private static UIIconColorMeter[] Groups(Widget column, Button opener)
    {
        // Hung from the column's foot, so that it never covers a meter.
        var card = column.Card(GroupWidth + 28, 5 * 30 + 4 * 10 + 28).Named("Food groups").Loose().Pops().Hidden().Do(it =>
        {
            (it.Rect.AnchorMin, it.Rect.AnchorMax, it.Rect.Pivot) = (Anchor.BottomLeft.Point, Anchor.BottomLeft.Point, Anchor.TopLeft.Point);
            it.Rect.AnchoredPosition = new(-4, -14);
        });
        var rows = card.Column(10, Anchor.Left).At(Anchor.TopLeft, 14, -14);
        var meters = FoodGroups.All.Select(group =>
            rows.IconColorMeter(GroupWidth, new UIIconMeterImageSet(1, 0, FoodGroupArt.IconOf(group))).Named(group.Name())).ToArray();
        var toggle = card.SceneObject.Add(new ToggleActiveGameObject { _isActive = false, _activeGameObject = card.SceneObject });
        opener.Clicked.Bind(toggle.ToggleActive);
        return meters;
    }

    private static SceneObject Warning(Widget meter) =>
        meter.Badge("!", Coral, 28).Named("Warning").With(new Animation(Pulse)).On(Anchor.Right, 4, 0).Hidden().SceneObject;

    /// <summary>Under its meter, pushing the meters below it down, until the child closes it.</summary>
    private static ToggleActiveGameObject Note(Widget column, string name, string text, Sprite icon)
    {
        var note = column.Card(300, 84).Named(name).Pops().Hidden();
        note.Icon(icon, 40).At(Anchor.Left, 12, 0);
        note.Text(text, 19).Aligned(Anchor.Left).Sized(186, 72).At(Anchor.Left, 58, 0);
        var close = note.RoundButton(Glyph.Cross, Coral, 40).Named("Close").At(Anchor.Right, -10, 0);
        var toggle = note.SceneObject.Add(new ToggleActiveGameObject { _isActive = false, _activeGameObject = note.SceneObject });
        close.Clicked.Bind(toggle.ToggleActive);
        return toggle;
    }
}
