/*
 * Lets the fertiliser of the town's trees run down by the hour, derives each tree's status from it
 * and serves requests to fertilise. Both ways of changing the value go through SetFertilizer,
 * which also restarts the tree's hour. Status is set only in AgeTrees, so fertilising shows on its
 * next pass.
 */
namespace KORVEN.VYK;

public sealed partial class CitySystem
{
    private void AgeTrees()
    {
        long now = Ticks.Now;
        foreach (var tree in cityContext.cityTrees)
        {
            if (tree.lastUpdateTimeTick <= 0 || tree.lastUpdateTimeTick > now)
                tree.lastUpdateTimeTick = now;
            // Only whole hours count: after 2.5 hours at a decline of 5, a value of 30 becomes 20.
            if ((now - tree.lastUpdateTimeTick) / TimeSpan.TicksPerHour is var hours and > 0)
                SetFertilizer(tree, Math.Max(0, tree.fertilizerValue - hours * cityContext.fertilizerDeclinePerHour));
            tree.status = StatusAt(tree.fertilizerValue);
        }
    }

    private CityTreeStatus StatusAt(int fertilizer)
    {
        if (fertilizer <= cityContext.witheredStateValue)
            return CityTreeStatus.Withered;
        // Limits are inclusive: with 20 and 50, a value of 50 is withering and 51 healthy.
        return fertilizer <= cityContext.witheringStateValue ? CityTreeStatus.Withering : CityTreeStatus.Healthy;
    }

    private void Fertilize()
    {
        var request = cityContext.fetilizeRequest;
        if (!request.isRequest)
            return;
        request.isRequest = false;
        // Adding as long keeps a large sum from overflowing before the cap is applied.
        if (cityContext.TreeOf(request.treeId) is { } tree && cityContext.FertilizerOf(request.itemId) is { } fertilizer)
            SetFertilizer(tree, Math.Min(cityContext.maxFertilizerValue, (long)tree.fertilizerValue + fertilizer.fertilizeValue));
    }

    private void SetFertilizer(CityTree tree, long value)
    {
        tree.fertilizerValue = (int)value;
        tree.lastUpdateTimeTick = Ticks.Now;
        Autosave();
    }
}
