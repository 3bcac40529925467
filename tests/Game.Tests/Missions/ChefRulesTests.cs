/*
 * Plays the kitchen round by warping the child onto station mats and choosing the action offered
 * there, then checks orders, dishes, the recipe board, the pot, the marker and the customer queue.
 * Press is the basic move: it enters a mat, requires the offer, selects it, waits out the stun and
 * leaves. Cook strings presses together from the displayed recipe, and CookAndServe adds the
 * serving. A test that must look at the state in the middle of an action uses Enter and
 * OnSelectAction directly. Morale growth is stopped at 50, so that a served dish shows as exactly
 * 20 more.
 */
using Area = KORVEN.VYK.Mission_Chef.AreaIDs;
using Dish = KORVEN.VYK.Mission_Chef.IngredientIDs;

namespace Nilowise.Tests.Missions;

/// <summary>The kitchen's round without the town, the child sent onto the stations' mats and pressing what they offer.</summary>
public sealed class ChefRulesTests : RoundTest<Mission_Chef>
{
    private readonly ICharacterController _child;
    private readonly IPlayerAction _bar;

    public ChefRulesTests()
        : base("try-chef-round")
    {
        _child = Scenes.Find(VYKConstant.PlayerControllerName)!.Require<ICharacterController>();
        _bar = _mission.SceneObject.GetInChildren<IPlayerAction>(includeHidden: true)!;
        Morale.IncreasePerSec = 0;
        Morale.ValuePercent = 50;
        Frames();
    }

    private MoraleBarModel Morale => _mission.MissionModel.MoraleBarModel;

    private Customer_queue Queue => _mission.Queue;

    [Fact]
    public void Each_dish_cooks_by_its_board_and_sends_away_the_customer_who_ordered_it()
    {
        // Deals again until the first three orders are different dishes, so that the three turns
        // below cook three recipes. A list of fewer than three orders is dealt again too.
        while (_mission.OrderList.Take(3).Distinct().Count() < 3)
        {
            _mission.InitGameParamAndPosition();
            Frames();
        }
        // Set again because the loop may have restarted the round, and a restored rate would
        // disturb the exact sums.
        Morale.IncreasePerSec = 0;
        for (int i = 0; i < 3; i++)
        {
            // Dish, count and customer are read before the order is pressed. Taking the order
            // moves CurrentWaitingOrder on, and serving moves RandomMenu on to the next dish.
            string dish = _mission.RandomMenu;
            int served = _mission.ServedCount;
            var customer = Queue.CustomerDatas[Queue.CurrentWaitingOrder];
            Press(Area.Order);
            Assert.Equal(Customer_queue.CustomerStatus.Cooking, customer.CustomersStatus);
            Assert.Equal(dish, Board());
            Cook(dish);
            Assert.Equal(dish, _mission.CarryObjectID.ToString());
            Assert.Equal(nameof(Area.Serve), _mission.Marker.CurrentObjectName);
            // Put back to 50 before each serving, so that every turn expects the same 70.
            Morale.ValuePercent = 50;
            Frames();
            Press(Area.Serve);
            Assert.Equal(70, Morale.ValuePercent, 0.01f);
            Assert.Equal((served + 1, Dish.EMPTY, "EMPTY"), (_mission.ServedCount, _mission.CarryObjectID, Board()));
            Assert.Equal(Customer_queue.CustomerStatus.Delivered, customer.CustomersStatus);
            Assert.Equal(nameof(Area.Order), _mission.Marker.CurrentObjectName);
            Assert.Equal(Mission_Chef.PotEmpty, _mission.Pot.CurrentObjectName);
        }
    }

    [Fact]
    public void While_an_order_is_open_or_nobody_waits_no_further_customer_is_taken()
    {
        Press(Area.Order);
        // The station still offers its action while an order is open, since Press requires that,
        // but the choice takes nobody: the waiting index stays at 1 and one customer is cooking.
        Press(Area.Order);
        Assert.Equal(1, Queue.CurrentWaitingOrder);
        Assert.Single(Queue.CustomerDatas, it => it.CustomersStatus == Customer_queue.CustomerStatus.Cooking);
        CookAndServe();
        Assert.Equal(Customer_queue.CustomerStatus.Delivered, Queue.CustomerDatas[0].CustomersStatus);
        Assert.Equal(Customer_queue.CustomerStatus.Waiting, Queue.CustomerDatas[1].CustomersStatus);

        // Empties the line by passing each waiting customer through cooking to delivery, until
        // AddToCookingQueue returns null.
        while (Queue.AddToCookingQueue() is { } other)
            Queue.AddToDeliveryQueue(other.OrderID);
        Press(Area.Order);
        Assert.Null(_mission.OpenOrder);
        float before = Morale.ValuePercent;
        // Without an open order the kitchen can still cook and serve the dish it asks for: 20 more
        // morale and a second dish served.
        CookAndServe();
        Assert.Equal(before + 20, Morale.ValuePercent, 0.01f);
        Assert.Equal(2, _mission.ServedCount);
    }

    [Fact]
    public void A_wrong_dish_knocks_the_child_over_and_stays_in_hand_and_the_bin_starts_the_dish_again()
    {
        string dish = _mission.RandomMenu;
        Press(Area.Order);
        string other = _mission._mainMenu.First(it => it != dish);
        Cook(other);
        int step = _mission.StepCount;
        float before = Morale.ValuePercent;
        // Press would wait until the stun is over, and the stun itself is what has to be seen
        // here.
        Enter(Area.Serve);
        _mission.OnSelectAction(nameof(Area.Serve));
        Assert.Equal((true, "Base Layer.fall_on_butt"), (_child.IsStun, _child.StunAnimationName));
        RunUntil(() => !_child.IsStun, seconds: 1.3f);
        Assert.Equal((other, before, step, 0), (_mission.CarryObjectID.ToString(), Morale.ValuePercent, _mission.StepCount, _mission.ServedCount));

        Leave();
        Press(Area.Garbage);
        // The bin sets the step count to 1, not 0: the order stays taken, and the marker points at
        // the step after it.
        Assert.Equal((Dish.EMPTY, 1, Mission_Chef.PotEmpty), (_mission.CarryObjectID, _mission.StepCount, _mission.Pot.CurrentObjectName));
        Assert.Equal(_mission.StepArea[1], _mission.Marker.CurrentObjectName);
    }

    [Fact]
    public void The_board_ticks_off_the_steps_really_done_and_lights_up_the_next_one()
    {
        string dish = _mission.RandomMenu;
        // Ordering and serving have no picture on the board, so they are left out to match what
        // Card reads.
        var steps = _mission.RecipeInDisplay.First(it => it.MenuID == dish).GetAreaID.Where(static it => it is not (Area.Order or Area.Serve)).ToList();
        // Builds the expected board text. For three steps, Marks(1) gives "x>.", and Marks(3)
        // gives "xxx" with nothing lit up.
        string Marks(int done) => new([.. steps.Select((_, i) => i < done ? 'x' : i == done ? '>' : '.')]);

        // A step done before the order and thrown away must not be ticked when the board opens.
        Press(steps[0]);
        Press(Area.Garbage);
        Press(Area.Order);
        Assert.Equal(Marks(0), Card(dish));
        Press(steps[0]);
        Assert.Equal(Marks(1), Card(dish));

        // A station that is not the next step. Pressing it raises StepCount by one, yet the board
        // stays at Marks(1), so the ticks do not simply follow that count.
        var idle = new[] { Area.Fry, Area.Boil, Area.Plate }.First(it => it != steps[1]);
        int marker = _mission.StepCount;
        Press(idle);
        Assert.Equal((marker + 1, Marks(1)), (_mission.StepCount, Card(dish)));

        // Starts at 1 because the first step was done above and still counts.
        for (int i = 1; i < steps.Count; i++)
            Press(steps[i]);
        Assert.Equal(Marks(steps.Count), Card(dish));
        Press(Area.Garbage);
        Assert.Equal(Marks(0), Card(dish));
    }

    [Fact]
    public void A_station_offers_only_what_it_can_take_on_entering_and_keeps_it_while_the_child_stays()
    {
        Assert.False(Offers(Area.Garbage));
        Assert.False(Offers(Area.Serve));
        // With an onion in hand, ordering, taking meat and serving are refused, while the pot
        // accepts the offer.
        Press(Area.SummonOnion);
        Assert.False(Offers(Area.Order));
        Assert.False(Offers(Area.SummonMeat));
        Assert.False(Offers(Area.Serve));
        Assert.True(Offers(Area.Boil));
        Enter(Area.Garbage);
        Assert.True(_bar.ActionIDs.Contains(nameof(Area.Garbage)));
        // The hand is emptied while the child stays on the mat. The offer was decided on entering,
        // so it must last until the child leaves.
        _mission.CarryObjectID = Dish.EMPTY;
        Frames(3);
        Assert.True(_bar.ActionIDs.Contains(nameof(Area.Garbage)));
        Leave();
        Assert.DoesNotContain(nameof(Area.Garbage), _bar.ActionIDs);
    }

    [Fact]
    public void Boiling_sliced_onion_makes_the_soup_even_with_no_shrimp_in_the_pot_and_anything_else_changes_nothing()
    {
        Press(Area.SummonMeat);
        int step = _mission.StepCount;
        Press(Area.Boil);
        // The meat stays in hand and the pot stays empty; only the step count goes up.
        Assert.Equal((Dish.Meat, step + 1, Mission_Chef.PotEmpty), (_mission.CarryObjectID, _mission.StepCount, _mission.Pot.CurrentObjectName));
        Press(Area.Garbage);
        Press(Area.SummonOnion);
        Press(Area.Chop);
        // Done without Press, so that the pot can be seen finished while the child is still held.
        // When the stun ends, the soup is in hand and the pot is empty again.
        Enter(Area.Boil);
        _mission.OnSelectAction(nameof(Area.Boil));
        Assert.Equal(Mission_Chef.PotDone, _mission.Pot.CurrentObjectName);
        RunUntil(() => !_child.IsStun, seconds: 2);
        Frames();
        Assert.Equal((Dish.Curry, Mission_Chef.PotEmpty), (_mission.CarryObjectID, _mission.Pot.CurrentObjectName));
    }

    [Fact]
    public void The_order_list_never_repeats_a_dish_twice_running_and_each_customer_wants_the_dish_the_kitchen_will_be_asked_for()
    {
        // The order list is random, so the rules are checked over thirty deals.
        for (int round = 0; round < 30; round++)
        {
            _mission.SetRandom();
            var list = _mission.OrderList;
            Assert.InRange(list.Count, 1, 12);
            // Pairs each order with the next: 2, 0, 2 gives (2, 0) and (0, 2) and passes, while 2,
            // 2 fails. A list of one gives no pairs.
            Assert.All(list.Zip(list.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
            Assert.Equal(_mission._mainMenu[list[0]], _mission.RandomMenu);
            for (int k = 0; k < Queue.CustomerDatas.Count; k++)
                Assert.Equal(_mission._mainMenu[list[k % list.Count]], Queue.CustomerDatas[k].Requirement);
        }
    }

    [Fact]
    public void Only_a_customer_sent_away_disappears_through_the_way_out()
    {
        var served = Queue.CustomerDatas[0];
        var waiting = Queue.CustomerDatas[1];
        Press(Area.Order);
        CookAndServe();
        Assert.True(served.IsReachTarget);
        RunUntil(() => !served.SelfCharacterController.SelfGameObject.Active, seconds: 12);
        Assert.False(served.Bubble.SceneObject.Active);

        // Walks a customer who was not served to the way out. Reaching that place alone must hide
        // neither the customer nor the bubble.
        waiting.SelfCharacterController.SetDestination(Queue._deliveryPosGroup.Position);
        RunUntil(() => !waiting.SelfCharacterController.IsMoving, seconds: 12);
        Assert.True(waiting.SelfCharacterController.SelfGameObject.Active);
        Assert.True(waiting.Bubble.SceneObject.Active);
    }

    [Fact]
    public void The_eleven_stations_stand_apart_and_each_has_its_work()
    {
        var stations = _mission.AreaServices;
        // Comparing the sorted lists catches a missing station as well as one that appears twice.
        Assert.Equal(Enum.GetValues<Area>().Order(), stations.Select(static it => it.AreaID).Order());
        // Taking only the greater AreaID visits each pair once and never pairs a station with
        // itself, so 4 stations would give 6 pairs.
        foreach (var (one, other) in stations.SelectMany(one => stations.Where(other => other.AreaID > one.AreaID).Select(other => (one, other))))
        {
            // Two mats overlap when their centres are no farther apart than the sum of their
            // radii, and a child could then stand on both.
            float reach = one.SelfGameObject.Require<SphereCollider>().Radius + other.SelfGameObject.Require<SphereCollider>().Radius;
            Assert.True(Vector3.Distance(one.SelfGameObject.Position, other.SelfGameObject.Position) > reach, $"{one.AreaID} overlaps {other.AreaID}");
        }
        Assert.All(stations, station => Assert.Single(_mission._animations, it => it.AreaID == station.AreaID));
    }

    private string Board() => _mission._UIDisplayMenu.MenuID;

    /// <summary>Each step's picture on the board: ticked off, lit up as the next, or still to do.</summary>
    private string Card(string dish)
    {
        Assert.Equal(dish, Board());
        var grid = _mission._menuDisplay.Find(dish)!.GetInChildren<GridLayout>()!.SceneObject;
        // "Done" is asked first, so a step showing both marks reads as ticked off.
        return new([.. grid.Children.Select(static step => step.Child("Done")!.IsShown ? 'x' : step.Child("Next")!.IsShown ? '>' : '.')]);
    }

    private void CookAndServe()
    {
        Cook(_mission.RandomMenu);
        Press(Area.Serve);
    }

    private void Cook(string dish)
    {
        foreach (var step in _mission.RecipeInDisplay.First(it => it.MenuID == dish).GetAreaID.Where(static it => it is not (Area.Order or Area.Serve)))
            Press(step);
    }

    private void Press(Area area)
    {
        Enter(area);
        // Every press also checks the offer: the action must be there on entering and gone once it
        // is chosen.
        Assert.Contains(area.ToString(), _bar.ActionIDs);
        _mission.OnSelectAction(area.ToString());
        Assert.DoesNotContain(area.ToString(), _bar.ActionIDs);
        // Stations hold the child by a stun while they work. Leaving is put off until it ends, so
        // the result of the work is in place.
        RunUntil(() => !_child.IsStun, seconds: 2);
        Frames();
        // Offers are made on entering, so the child has to step off before the same station can be
        // used again.
        Leave();
    }

    private bool Offers(Area area)
    {
        Enter(area);
        // Read before leaving, because leaving takes the offer away.
        bool offers = _bar.ActionIDs.Contains(area.ToString());
        Leave();
        return offers;
    }

    private void Enter(Area area)
    {
        _child.SetDestination(_mission.AreaServices.First(it => it.AreaID == area).SelfGameObject.Position, isWarp: true);
        Frames(3);
    }

    /// <summary>Back to the middle of the kitchen, clear of every mat.</summary>
    private void Leave()
    {
        _child.SetDestination(MissionScene.Origin + new Vector3(0.4f, 0, -0.8f), isWarp: true);
        Frames(3);
    }
}
