/*
 * Turns the state of the needs into signs on the screen: hunger gets a bubble, waypoints and a
 * meter warning, while calories and teeth get a meter warning each. These signs are switched on
 * and off with the current state, but the notes go through WarnOnce, which remembers them until
 * ClearWarnings resets the flags. MakeBubble has to run before the bubble can show. Scene
 * references may be null, and then that sign is left out.
 */
namespace KORVEN.VYK;

// What the child is shown of the needs: the hungry bubble and the way to the store, and a warning on each meter that runs low.
// Each warning's note is opened once a visit; the child closes it.
public sealed partial class VYKCharacterNeed
{
    private const float CalorieWarningLine = 0.5f;
    private const float TeethWarningLine = 0.5f;

    internal FoodStoreWayPoint? _foodStoreWayPoint;
    internal SceneObject? _bubbleFoodNeedGroup;
    internal SnapUItoWorldObject? bubbleFoodNeedPrefab;
    internal Vector3 targetOffset = new(0.5f, 2.5f, 0);
    internal SceneObject? _foodNeedMeterWarningAnimation;
    internal SceneObject? _calorieMeterWarningAnimation;
    internal SceneObject? _teethMeterWarningAnimation;
    internal ToggleActiveGameObject? _foodNeedWaringTextToggleActive;
    internal ToggleActiveGameObject? _calorieWaringTextToggleActive;
    internal ToggleActiveGameObject? _teethHealthWaringTextToggleActive;

    private SnapUItoWorldObject? foodBubble;
    private bool _isWarnFoodNeedText;
    private bool _isWarnCalorieText;
    private bool _isWarnTeethHealthText;

    public bool IsShowingHungryBubble => foodBubble?.SceneObject.Active == true;

    private void MakeBubble()
    {
        if (foodBubble is not null || _bubbleFoodNeedGroup is null || bubbleFoodNeedPrefab is null)
            return;
        // Spawned hidden, so it appears only when ShowHunger turns it on.
        foodBubble = bubbleFoodNeedPrefab.SceneObject.Spawn(_bubbleFoodNeedGroup).Hidden().Require<SnapUItoWorldObject>();
        foodBubble.target = SceneObject;
        foodBubble.TargetOffset = targetOffset;
        // Whatever group is low, the bubble asks for a meal, which rice stands for.
        if (foodBubble.SceneObject.GetInChildren<UIFoodBubble>(includeHidden: true) is { } bubble
            && FoodGroupImageManager.Instance?.GetImageFoodGroup(FoodGroup.Carbohydrate.Name()) is { } image)
            bubble.SetFoodIcon(image);
    }

    /// <summary>
    /// The caller decides what counts as hungry. When hunger ends, the signs go but a note already
    /// open stays.
    /// </summary>
    private void ShowHunger(bool isHungry)
    {
        foodBubble?.SceneObject.SetActiveIfNot(isHungry);
        _foodStoreWayPoint?.SetEnableWaypointCanvas(isHungry);
        _foodNeedMeterWarningAnimation?.SetActiveIfNot(isHungry);
        if (isHungry)
            WarnOnce(_foodNeedWaringTextToggleActive, ref _isWarnFoodNeedText);
    }

    private void WarnOfCalories()
    {
        // Warns of too much, not too little: with a maximum of 20 the line is 10, so 10 is quiet
        // and 10.5 warns.
        bool isStoring = _characterNeedsModel.Calorie > CalorieWarningLine * _characterNeedsModel.CalorieMax;
        _calorieMeterWarningAnimation?.SetActiveIfNot(isStoring);
        if (isStoring)
            WarnOnce(_calorieWaringTextToggleActive, ref _isWarnCalorieText);
    }

    private void CheckTeeth()
    {
        // During brushing the meter's sign and the face are left as they are.
        if (IsBrushingTeeth)
            return;
        // At one point a meal from a full 10, the fifth meal leaves 5, which does not ache yet,
        // and the sixth leaves 4, which does.
        bool isAching = _characterNeedsModel.TeethHealth < TeethWarningLine * _characterNeedsModel.TeethHealthMax;
        _teethMeterWarningAnimation?.SetActiveIfNot(isAching);
        if (!isAching)
            return;
        // Played on each call while the teeth ache, unlike the note below.
        _characterAnimationController?.FacialPlayCry();
        WarnOnce(_teethHealthWaringTextToggleActive, ref _isWarnTeethHealthText);
    }

    private static void WarnOnce(ToggleActiveGameObject? note, ref bool isWarned)
    {
        // A note that is already open does not set the flag, so it can still be opened here once
        // after it is closed. Passing the flag by ref lets one method serve all three notes.
        if (note is null || note.IsActive || isWarned)
            return;
        note.SetToggleActive(true);
        isWarned = true;
    }

    /// <summary>
    /// Lets each note open again and hides the calorie and teeth signs. The food meter's sign is
    /// switched by ShowHunger alone, and open notes are not closed.
    /// </summary>
    private void ClearWarnings()
    {
        (_isWarnFoodNeedText, _isWarnCalorieText, _isWarnTeethHealthText) = (false, false, false);
        _calorieMeterWarningAnimation?.SetActiveIfNot(false);
        _teethMeterWarningAnimation?.SetActiveIfNot(false);
    }
}
