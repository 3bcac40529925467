/*
 * Copies the state of one CityTree into the scene every frame: one of three models by status, the
 * status display unless the tree is healthy, and the fertiliser bar.
 */
namespace KORVEN.VYK;

/// <summary>A tree that the town looks after. It shows its state, and how much fertiliser it has, over its crown.</summary>
public sealed class TriggereEventTree : TriggerEvent
{
    public const string FertilizeTreeAction = "FertiizeTree";

    public string treeId = "";

    internal SceneObject healthy = null!;
    internal SceneObject withering = null!;
    internal SceneObject withered = null!;
    internal SceneObject? treeStatusUI;
    internal UIActiveBar? treeFertilizerBar;

    private CityTree? cityTree;

    protected override void OnFrame()
    {
        var city = ContextManager.GetContext<CityContext>();
        // Also true while no tree is held, so the lookup repeats each frame until one is found,
        // and again when treeId changes.
        if (cityTree?.treeId != treeId)
            cityTree = city.TreeOf(treeId);
        if (cityTree is not { } tree)
            return;
        healthy.SetActiveIfNot(tree.status == CityTreeStatus.Healthy);
        withering.SetActiveIfNot(tree.status == CityTreeStatus.Withering);
        withered.SetActiveIfNot(tree.status == CityTreeStatus.Withered);
        treeStatusUI?.SetActiveIfNot(tree.status != CityTreeStatus.Healthy);
        // The check prevents division by zero; 25 of 100 fills the bar to 0.25.
        if (city.maxFertilizerValue > 0 && treeFertilizerBar is not null)
            treeFertilizerBar.barFillAmount = tree.fertilizerValue / (float)city.maxFertilizerValue;
    }
}
