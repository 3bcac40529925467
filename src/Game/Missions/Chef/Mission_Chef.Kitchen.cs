/*
 * Turns the player's visits to the stations into kitchen work. Entering a station's trigger can
 * put an action on the bar; choosing it reaches OnSelectAction, which changes what is carried or
 * what is in the pot, then counts the step and starts the station's animation. SetRandom draws the
 * dishes, GetStep loads the stations of the current one, and StepDisplay marks the next. Scene
 * objects, bar actions and recipe steps are matched by AreaIDs names, so these have to agree.
 * SetRandom has to run before a dish is served, because serving picks the next dish from its
 * draws.
 */
namespace KORVEN.VYK;

public sealed partial class Mission_Chef
{
    /// <summary>
    /// The pot's look is also its state: these names are written to _potToggle.CurrentObjectName
    /// and read back from there, with no separate field to keep in step.
    /// </summary>
    internal const string PotEmpty = "empty";
    internal const string PotShrimp = "Shrimp_slice";
    internal const string PotDone = "done";

    /// <summary>
    /// A draw is used directly as an index into _mainMenu, so this must not exceed the number of
    /// names there.
    /// </summary>
    private const int MenuDraws = 3;

    private void WireStations()
    {
        // Deactive leaves the station listeners attached, so a filled list means the work is done;
        // a second pass would attach them twice.
        if (_areaServices.Count > 0)
            return;
        Wire(_toolGroup, OnToolsArea);
        Wire(_garbageArea, OnGarbage);
        Wire(_ingredientGroup, EnterIngredientArea);
        Wire(_serveAreaService, OnServeArea);
        Wire(_orderArea, OnOrderArea);
    }

    private void Wire(List<SceneObject> group, Action<AreaService, Collider> rule)
    {
        foreach (var station in group)
        {
            // Enum.Parse throws when the object's name is no AreaIDs member, so a renamed station
            // stops the setup here. Each turn of the loop makes its own service, which the two
            // listeners below capture.
            var service = new AreaService
            {
                AreaID = Enum.Parse<AreaIDs>(station.Name),
                SelfGameObject = station,
                TriggerEvent = station.Require<TriggerEvent>(),
            };
            service.TriggerEvent.OnTriggerEnterCustom.AddListener(other => rule(service, other));
            service.TriggerEvent.OnTriggerExitCustom.AddListener(_ => _uiPlayerActionBar?.RemoveAction(service.AreaID.ToString()));
            _areaServices.Add(service);
        }
    }

    public void OnToolsArea(AreaService service, Collider other) => Offer(service, other, true);

    public void OnGarbage(AreaService service, Collider other) => Offer(service, other, CarryObjectID != IngredientIDs.EMPTY);

    public void EnterIngredientArea(AreaService service, Collider other) => Offer(service, other, CarryObjectID == IngredientIDs.EMPTY);

    /// <summary>
    /// Every dish on the menu is let through, not just the one asked for; Serve tells right from
    /// wrong.
    /// </summary>
    public void OnServeArea(AreaService service, Collider other) =>
        Offer(service, other, CarryObjectID != IngredientIDs.EMPTY && _mainMenu.Contains(CarryObjectID.ToString()));

    public void OnOrderArea(AreaService service, Collider other) => Offer(service, other, CarryObjectID == IngredientIDs.EMPTY);

    /// <summary>Only the child, only once, and only for what the station can take just now.</summary>
    private void Offer(AreaService service, Collider other, bool isWanted)
    {
        // The id is the enum name, which OnSelectAction parses back. The caller worked out
        // isWanted when the collider came in, so a change of hands while standing inside does not
        // alter the offer.
        string action = service.AreaID.ToString();
        if (other.SceneObject != LocalPlayer.SelfGameObject || _uiPlayerActionBar is not { } bar || bar.ActionIDs.Contains(action))
            return;
        if (isWanted)
            bar.AddAction(action);
    }

    public void OnSelectAction(string actionID)
    {
        if (!Enum.TryParse<AreaIDs>(actionID, out var station))
            return;
        _uiPlayerActionBar?.RemoveAction(actionID);
        // Taken before the switch, so that CountStep can compare it with the state afterwards and
        // ignore a press that changed nothing.
        var before = Holding;
        switch (station)
        {
            case AreaIDs.Order:
                // With every customer served there is nothing left to order, so the press ends
                // here without a step or an animation.
                if (_countMenuIsFinished == _totalCustomer)
                    return;
                TakeOrder();
                break;
            case AreaIDs.SummonVegetable:
                Summon(IngredientIDs.Vegetable);
                break;
            case AreaIDs.SummonOnion:
                Summon(IngredientIDs.Onion);
                break;
            case AreaIDs.SummonShrimp:
                Summon(IngredientIDs.Shrimp);
                break;
            case AreaIDs.SummonMeat:
                Summon(IngredientIDs.Meat);
                break;
            case AreaIDs.Boil:
                Boil();
                break;
            case AreaIDs.Garbage:
                CarryObjectID = IngredientIDs.EMPTY;
                // Index 1 is the step after the first one, so the dish starts over while the open
                // order in _customerData stays. WorkAt returns early for the garbage, or the
                // marker would move on to 2.
                _stepCount = 1;
                StepDisplay();
                OnClickGarbage.Invoke();
                _potToggle.CurrentObjectName = PotEmpty;
                break;
            case AreaIDs.Serve:
                if (!Serve())
                    return;
                break;
            default:
                // Only one thing is carried, so only recipes with a single ingredient can match
                // here. Without a match the hands keep what they hold and no sound is played.
                var result = GetCookResult([CarryObjectID], station);
                if (result != IngredientIDs.EMPTY)
                {
                    CarryObjectID = result;
                    SoundAndAnimation(station);
                }
                break;
        }
        // The count comes first because the work routine empties the hands for a while, which
        // would look like a change made by the press.
        CountStep(station, actionID, before);
        WorkAt(station);
    }

    /// <summary>While an order is open, or nobody waits, no further customer is taken: each served dish sends away the one who asked.</summary>
    private void TakeOrder()
    {
        CarryObjectID = IngredientIDs.EMPTY;
        _UIDisplayMenu.DisplayMenu(_randomMenu);
        _customerData ??= _customer_Queue.AddToCookingQueue();
        OnClickOrder.Invoke();
    }

    private void Summon(IngredientIDs ingredient)
    {
        CarryObjectID = ingredient;
        OnClickSummom.Invoke();
    }

    /// <summary>
    /// Works over two visits: sliced shrimp goes into the pot and leaves the hands empty, then
    /// sliced onion turns the pot to done and puts the curry in the hands. Anything else leaves
    /// both as they are.
    /// </summary>
    private void Boil()
    {
        if (CarryObjectID == IngredientIDs.Shrimp_slice)
        {
            _potToggle.CurrentObjectName = PotShrimp;
            CarryObjectID = IngredientIDs.EMPTY;
            OnClickBoilShrimp.Invoke();
        }
        else if (CarryObjectID == IngredientIDs.Onion_slice)
        {
            _potToggle.CurrentObjectName = PotDone;
            CarryObjectID = IngredientIDs.Curry;
            OnClickBoilOnion.Invoke();
        }
    }

    /// <summary>
    /// Answers whether the station goes on to work. A wrong dish knocks the child over and stays in their hands; the station's
    /// own work would cover the fall, so it does not follow.
    /// </summary>
    private bool Serve()
    {
        if (CarryObjectID.ToString() != _randomMenu)
        {
            LocalPlayer.Stun(_stunAnimationName, _stunDuration);
            OnServeWrong.Invoke();
            return false;
        }
        CarryObjectID = IngredientIDs.EMPTY;
        AddMorale(_moraleAddWhenCorrect, LocalPlayer.SelfTransform.Position);
        // The guard keeps the count from passing the total, which UpdateMission relies on when it
        // tests the two for equality.
        if (_countMenuIsFinished < _totalCustomer)
        {
            _countMenuIsFinished++;
            // The count is raised first, so it is the index of the next dish: after the first
            // serving it is 1 and the second draw is used. The steps are reloaded here because
            // CountStep and StepDisplay read them right after.
            _randomMenu = DishFor(_countMenuIsFinished);
            GetStep(_randomMenu);
            _stepsDone = 0;
            _UIDisplayMenu.DisplayMenu(nameof(IngredientIDs.EMPTY));
            if (_customerData is not null)
                _customer_Queue.AddToDeliveryQueue(_customerData.OrderID);
            _customerData = null;
            OnClickServe.Invoke();
        }
        return true;
    }

    private void WorkAt(AreaIDs station)
    {
        // A station without an entry here has no working time, and the marker does not move for
        // it.
        var animation = _animations.Find(it => it.AreaID == station);
        if (animation is null)
            return;
        StartRoutine(DelayCarryObj(animation.StunAnimationID, animation.StunDuration, animation.AnimationPivot, animation.AreaFx));
        if (station == AreaIDs.Garbage)
            return;
        // Serving has already loaded the next dish's steps, so the marker returns to their start
        // instead of moving on.
        _stepCount = station == AreaIDs.Serve ? 0 : _stepCount + 1;
        StepDisplay();
    }

    /// <summary>The first recipe of the station whose every ingredient is among those given, as many as they are.</summary>
    public IngredientIDs GetCookResult(List<IngredientIDs> ingredientIDs, AreaIDs areaID)
    {
        foreach (var recipe in Meals)
        {
            // The order of Meals matters when several recipes fit, since the first one wins.
            if (recipe.Area == areaID && recipe.Ingredeints.Count == ingredientIDs.Count && recipe.Ingredeints.TrueForAll(ingredientIDs.Contains))
                return recipe.MenuId;
        }
        return IngredientIDs.EMPTY;
    }

    public void SoundAndAnimation(AreaIDs areaIDs)
    {
        switch (areaIDs)
        {
            case AreaIDs.Chop:
                OnClickChop.Invoke();
                break;
            case AreaIDs.Fry:
                OnClickFry.Invoke();
                break;
            case AreaIDs.Plate:
                OnClickPlate.Invoke();
                break;
        }
    }

    /// <summary>The child steps up to the station and works; what they carry is put down meanwhile, and picked up after.</summary>
    public Steps DelayCarryObj(string animationName, float duration, SceneObject? pivot, SceneObject? fx)
    {
        var player = LocalPlayer;
        if (pivot is not null)
        {
            player.SetDestination(pivot.Position, isWarp: true);
            player.SelfTransform.LookAt(pivot.Position + pivot.Forward);
        }
        fx?.Show();
        // Kept in a local for the wait, because the property is emptied to hide the thing and free
        // the hands.
        var carried = CarryObjectID;
        CarryObjectID = IngredientIDs.EMPTY;
        player.Stun(animationName, duration);
        yield return Wait.Seconds(duration);
        CarryObjectID = carried;
        // A finished pot is shown only while the station works; a pot with just shrimp in it is
        // left alone, so that the onion can follow.
        if (_potToggle.CurrentObjectName == PotDone)
            _potToggle.CurrentObjectName = PotEmpty;
        fx?.Hide();
    }

    /// <summary>The dishes of the round, drawn so that no two neighbours are the same; the customers are told theirs.</summary>
    public void SetRandom()
    {
        _randomIntNoRepeat.Clear();
        int last = -1;
        // Counts draws, not dishes: a draw equal to the one before is dropped, so draws 0, 0, 2,
        // 2, 1 leave 0, 2, 1. The first draw never equals -1, so one draw is enough for a list
        // that is not empty.
        for (int i = 0; i < _totalMenus; i++)
        {
            int draw = Rand.Range(0, MenuDraws);
            if (draw != last)
            {
                _randomIntNoRepeat.Add(draw);
                if (_randomIntNoRepeat.Count == 1)
                {
                    _randomMenu = _mainMenu[draw];
                    _menuDisplay.Show();
                    GetStep(_randomMenu);
                    // Relies on InitGameParamAndPosition having set -1, which makes this 0, the
                    // first station.
                    _stepCount++;
                    StepDisplay();
                }
            }
            last = draw;
        }
        var customers = _customer_Queue.CustomerDatas;
        for (int k = 0; k < _totalCustomer && k < customers.Count; k++)
            customers[k].Requirement = DishFor(k);
    }

    /// <summary>
    /// Wraps round when repeats have left fewer dishes than customers: with 4 in the list, customer
    /// 5 gets the one at index 1. An empty list would divide by zero.
    /// </summary>
    private string DishFor(int served) => _mainMenu[_randomIntNoRepeat[served % _randomIntNoRepeat.Count]];

    public void GetStep(string _menuID)
    {
        // A new list is made, so the steps of the last dish do not linger; a dish without a recipe
        // leaves it empty.
        stepArea = [];
        foreach (var recipe in _recipeInDisplay)
        {
            if (recipe.MenuID == _menuID)
                stepArea.AddRange(recipe.GetAreaID.Select(static area => area.ToString()));
        }
    }

    public void StepDisplay()
    {
        // Past the last step, or before the first, the marker keeps the station it showed.
        if (_stepCount >= 0 && _stepCount < stepArea.Count)
            _areaToggle.CurrentObjectName = stepArea[_stepCount];
    }
}
