namespace KORVEN.VYK;

/// <summary>
/// Runs the avatar's needs: hunger slows it and shows a hungry idle, fast moving burns calories, meals fill the groups and cost
/// the teeth. It is also the hand through which the store and the town give the avatar food to eat.
/// </summary>
public sealed partial class VYKCharacterNeed : Component
{
    private const int PlainIdle = 0;
    private const int HungryIdle = 3;
    private const float HungerLine = 0.5f;
    private const float RunningSpeed = 0.25f;
    private const float BrushingLine = 0.8f;
    private const float BrushingGain = 0.5f;
    private const float BrushingSeconds = 3;
    private const float Fade = 0.1f;
    private const float SitUpSeconds = 0.9f;
    private const float PushUpSeconds = 0.5f;

    internal CharacterNeedsModel _characterNeedsModel = null!;
    internal VYKCharacterController? _characterController;
    internal VYKCharacterAnimationController? _characterAnimationController;
    internal float defaultMoveSpeed = 5;
    internal float hungryMoveSpeed = 3;
    internal KVUIToast? uiToast;
    internal UIIconColorMeter? _iconMeterFoodNeedAverage;
    internal UIIconColorMeter? _iconMeterTeethHealth;
    internal UIIconColorMeter? _iconMeterCalorie;

    /// <summary>By <see cref="FoodGroup"/>; each is refreshed only while it is shown.</summary>
    internal UIIconColorMeter[] _iconMeterFoodNeeds = [];
    internal Button? eatingButton;
    internal ScenarioController? _scenarioController;
    internal SceneObject? brushInHand;
    internal string brushTeethAnimationName = "brush_teeth";

    private CharacterCarryItem? _characterCarryItem;
    private VYKCharacterExerciseAnimation? _exercise;
    private bool _isExercising;
    private bool _isActive = true;
    private string _carryItemId = "";

    public bool IsHungry { get; private set; }

    public Signal OnReceivedFood { get; } = new();

    public Signal OnBrushTeeth { get; } = new();

    public Signal OnExercise { get; } = new();

    public bool IsBrushingTeeth { get; private set; }

    /// <summary>Teeth that are still nearly healthy are not brushed again.</summary>
    public bool CanBrushTeeth => !IsBrushingTeeth && !IsBusy && _characterNeedsModel.TeethHealth < BrushingLine * _characterNeedsModel.TeethHealthMax;

    public CharacterNeedsModel Needs => _characterNeedsModel;

    public bool IsActive => _isActive;

    /// <summary>
    /// Pauses the needs while a mission, a screen or a fixing has the avatar. A food in the hands is kept for <see cref="SetActive"/>;
    /// anything else the world puts down in the street first.
    /// </summary>
    public void Deactive()
    {
        _isActive = false;
        IsHungry = false;
        _characterAnimationController?.SetIdleType(PlainIdle);
        SetMaxSpeed(defaultMoveSpeed);
        ShowHunger(false);
        if (CarriedItem() is not { item.itemId: { Length: > 0 } id } || DBFood.Instance.GetFood(id) is null)
            return;
        _carryItemId = id;
        RemoveCarryItem();
    }

    /// <summary>Resumes the needs, and answers the food that <see cref="Deactive"/> kept, once, for the world to put back in the hands.</summary>
    public string SetActive()
    {
        _isActive = true;
        (string kept, _carryItemId) = (_carryItemId, "");
        return kept;
    }

    public CarriedItem? CarriedItem() => _characterCarryItem?.CarriedItem;

    public void PickUpItem(GameItem gameItem, string trashId, SceneObject? itemObject)
    {
        _characterCarryItem?.StartCarryItem(new(gameItem, trashId), itemObject);
        ShowEatButton(DBFood.Instance.GetFood(gameItem.itemId) is not null);
    }

    /// <summary>Puts a food in the hands, ready for the eat button.</summary>
    public void ReceivedFood(string foodId)
    {
        Log.Info($"ReceivedFood -> {foodId}");
        if (DBFood.Instance.GetFood(foodId) is { } food && _characterCarryItem is { } carry)
            carry.StartCarryItem(new(ItemOf(food)), FoodLooks?.Invoke(foodId));
        ShowEatButton(true);
    }

    public static GameItem ItemOf(FoodModel food) =>
        new() { iconAddress = food.IconAddress, itemId = food.FoodID, itemName = food.FoodName, itemType = GameItemType.FOOD };

    /// <summary>The look of a food in the hands; the content sets it.</summary>
    public Func<string, SceneObject?>? FoodLooks { get; set; }

    public void EatCarryFood()
    {
        if (CarriedItem() is not { item.itemId: { Length: > 0 } id })
            return;
        EatFood(id);
        ShowEatButton(false);
    }

    public void EatFood(string foodId)
    {
        if (DBFood.Instance.GetFood(foodId) is not { } food)
            return;
        _characterCarryItem?.RemoveItem();
        float stored = _characterNeedsModel.Eat(food);
        QueuePopUps(food, stored);
        OnReceivedFood.Invoke();
        if (_characterAnimationController is { } animation)
            StartRoutine(Eating(animation));
    }

    public void PlayBrushTeeth()
    {
        if (CanBrushTeeth)
            StartRoutine(BrushTeeth());
    }

    public void PlaySitUps() => Exercise(_characterNeedsModel._situpCalorieUse, SitUpSeconds, () => _exercise?.PlaySitUps());

    public void PlayPushUps() => Exercise(_characterNeedsModel._pushupCalorieUse, PushUpSeconds, () => _exercise?.PlayPushUps());

    public void RemoveCarryItem()
    {
        _characterCarryItem?.RemoveItem();
        ShowEatButton(false);
    }

    protected override void OnCreate() => _characterCarryItem = Get<CharacterCarryItem>();

    // Hidden mid-brush, the avatar would otherwise stay frozen with the joystick and the bar gone.
    protected override void OnDisable()
    {
        _isExercising = _isFeelingStrong = _isShowingPopUps = false;
        if (IsBrushingTeeth)
            SetBrushing(false);
    }

    protected override void OnStart()
    {
        _characterController ??= Get<VYKCharacterController>();
        _characterAnimationController ??= SceneObject.GetInChildren<VYKCharacterAnimationController>();
        if (_characterAnimationController is not null)
            _exercise = Get<VYKCharacterExerciseAnimation>() ?? SceneObject.Add(new VYKCharacterExerciseAnimation { _characterAnimationController = _characterAnimationController });
        brushInHand?.Hide();
        if (_characterController is not null)
            defaultMoveSpeed = _characterController.CharacterControllerModel.MaxSpeed;
        _characterNeedsModel.Refill();
        MakeBubble();
        ShowHunger(false);
        ClearWarnings();
        ShowEatButton(false);
        eatingButton?.Clicked.AddListener(EatCarryFood);
    }

    protected override void OnFrame()
    {
        if (_isActive)
        {
            CheckFoodNeed();
            // The cost is per second of running, whatever the frame rate.
            if (_characterController is { NormalizeSpeed: > RunningSpeed })
                UseCalorie(_characterNeedsModel.RunningCalorieUsePerMinute * Time.Delta);
            WarnOfCalories();
            CheckTeeth();
        }
        UpdateUI();
    }

    private Steps BrushTeeth()
    {
        SetBrushing(true);
        _characterAnimationController?.CrossFade(brushTeethAnimationName, Fade);
        OnBrushTeeth.Invoke();
        yield return Wait.Seconds(BrushingSeconds);
        var needs = _characterNeedsModel;
        needs.TeethHealth = Math.Min(needs.TeethHealth + BrushingGain * needs.TeethHealthMax, needs.TeethHealthMax);
        SetBrushing(false);
        _characterAnimationController?.PlayIdle();
        _characterAnimationController?.FacialPlayBigSmile();
        _characterAnimationController?.ResumeFacialToIdle(1);
    }

    private void SetBrushing(bool isBrushing)
    {
        IsBrushingTeeth = isBrushing;
        brushInHand?.SetActiveIfNot(isBrushing);
        _characterController?.IsEnableMove = !isBrushing;
        if (_scenarioController is not { } world)
            return;
        world.IsShowJoystick = !isBrushing;
        if (isBrushing)
            world.HideUIPlayerActionBar();
        else
            world.ShowUIPlayerActionBar();
    }

    // One at a time: a press during a sit-up or a push-up does nothing, and the calories are spent when it is done.
    private void Exercise(float calories, float seconds, Action play)
    {
        if (!_isActive || IsBrushingTeeth || IsBusy)
            return;
        play();
        OnExercise.Invoke();
        StartRoutine(Exercising(calories, seconds));
    }

    private Steps Exercising(float calories, float seconds)
    {
        _isExercising = true;
        yield return Wait.Seconds(seconds);
        _isExercising = false;
        UseCalorie(calories);
    }

    private void CheckFoodNeed()
    {
        bool hungry = _characterNeedsModel.AverageNeed <= HungerLine;
        ShowHunger(hungry);
        // Every frame, since carrying and other animations set the idle too.
        if (hungry && CarriedItem() is null)
            _characterAnimationController?.SetIdleType(HungryIdle);
        if (hungry == IsHungry)
            return;
        IsHungry = hungry;
        if (!hungry && CarriedItem() is null)
            _characterAnimationController?.SetIdleType(PlainIdle);
        SetMaxSpeed(hungry ? hungryMoveSpeed : defaultMoveSpeed);
    }

    private void SetMaxSpeed(float speed)
    {
        if (_characterController is null)
            return;
        var model = _characterController.CharacterControllerModel;
        model.MaxSpeed = speed;
        _characterController.CharacterControllerModel = model;
    }

    private void UpdateUI()
    {
        var needs = _characterNeedsModel;
        _iconMeterFoodNeedAverage?.MeterValue = needs.AverageNeed;
        _iconMeterTeethHealth?.MeterValue = needs.TeethHealth / needs.TeethHealthMax;
        _iconMeterCalorie?.MeterValue = 1 - needs.Calorie / needs.CalorieMax;
        for (int i = 0; i < _iconMeterFoodNeeds.Length; i++)
        {
            var (group, meter) = (FoodGroups.All[i], _iconMeterFoodNeeds[i]);
            if (!meter.SceneObject.IsShown)
                continue;
            meter.MeterValue = group.Need(needs) / group.Max(needs);
            meter.SetMeterNumber(group.Need(needs));
        }
    }

    private void ShowEatButton(bool shown) => eatingButton?.SceneObject.SetActiveIfNot(shown);
}
