/*
 * Decides who becomes hungry and keeps each need by name, apart from the person's own object, so
 * that it outlasts that object. Schedule waits, draws a name and calls SetNPCHungry, which checks
 * it, picks a food, lists the need and calls ShowHunger. ShowHunger also answers each
 * registration, so a returning person takes up their old need. An entry leaves the list through
 * OnNPCReceiveFood; trigger contacts are passed on to the scenario controller.
 */
namespace KORVEN.VYK;

public sealed record NPCNeedFood(string npcName, string foodId);

/// <summary>Makes one of the strolling people hungry every minute or two, and remembers it while their district is unloaded.</summary>
public sealed class WonderNPCHungryEventManager : Component
{
    internal ScenarioController _scenarioController = null!;
    internal int maxHungryNPC = 3;
    internal int minEventTimeIntervalInSecond = 60;
    internal int maxEventTimeIntervalInSecond = 120;
    internal SnapUItoWorldObject bubbleFoodNeedPrefab = null!;
    internal Vector3 targetOffset = new(0.5f, 2.5f, 0);
    internal SceneObject triggerEventPrefab = null!;

    private readonly List<NPCNeedFood> hungryNPCNameList = [];
    private WonderNpcManager _registry = null!;

    /// <summary>In the order in which they became hungry.</summary>
    public IReadOnlyList<NPCNeedFood> Hungry => hungryNPCNameList;

    public void SetNPCHungry(string name)
    {
        Log.Info($"WonderNPCHungryEventManager -> SetNPCHuntry -> {name}");
        var foods = DBFood.Instance.foodModels;
        // Refuses silently if the person is already hungry, the list is full, the name is not
        // registered or there is no food to draw from.
        if (NeedOf(name) is not null || hungryNPCNameList.Count >= maxHungryNPC || _registry.GetRegisterNPC(name) is null || foods.Count == 0)
            return;
        hungryNPCNameList.Add(new(name, KvUtilRand.TakeRandom1(foods).FoodID));
        ShowHunger(name);
    }

    public void OnNPCReceiveFood(string npcName) => hungryNPCNameList.RemoveAll(need => need.npcName == npcName);

    public void OnEventTriggerEntered(WonderNPCHungryEvent hungry) => _scenarioController.OnTriggerGiveNPCFoodActionEntered(hungry);

    public void OnEventTriggerExited(WonderNPCHungryEvent hungry) => _scenarioController.OnTriggerGiveNPCFoodActionExited(hungry);

    protected override void OnEnable()
    {
        // Kept in a field so that OnDisable removes the listener from the same registry that it
        // was added to.
        _registry = WonderNpcManager.Instance;
        _registry.onNPCRegister.AddListener(ShowHunger);
    }

    protected override void OnDisable() => _registry.onNPCRegister.RemoveListener(ShowHunger);

    protected override void OnStart() => StartRoutine(Schedule());

    private Steps Schedule()
    {
        while (true)
        {
            yield return Wait.Seconds(Rand.Range(minEventTimeIntervalInSecond, maxEventTimeIntervalInSecond));
            var names = _registry.GetAllRegisterNPCNames();
            // With two people registered and two needs listed, 2 < min(3, 2) fails and the turn
            // passes. With nobody registered it fails too, so the draw never gets an empty list.
            // Needs of people not registered at the moment count as well.
            if (hungryNPCNameList.Count < Math.Min(maxHungryNPC, names.Count))
                SetNPCHungry(DrawSomeoneFed(names));
        }
    }

    private string DrawSomeoneFed(List<string> names)
    {
        string name = KvUtilRand.TakeRandom1(names);
        // At most twice as many draws as names, so eight for four people. The last one may still
        // be hungry; SetNPCHungry then refuses the name and nobody is added this turn.
        for (int draws = 1; draws < 2 * names.Count && NeedOf(name) is not null; draws++)
            name = KvUtilRand.TakeRandom1(names);
        return name;
    }

    private NPCNeedFood? NeedOf(string name) => hungryNPCNameList.Find(need => need.npcName == name);

    private void ShowHunger(string name)
    {
        // A need whose person is not registered stays listed and is shown at their next
        // registration.
        if (NeedOf(name) is { } need && _registry.GetRegisterNPC(name) is { } person)
            person.GetOrAdd<WonderNPCHungryEvent>().StartEvent(this, need);
    }
}
