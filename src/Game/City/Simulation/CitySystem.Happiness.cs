/*
 * Works out the town's happiness as the mean of four parts. UpdateHappiness recomputes litter,
 * open quests and trees from the live town, and takes the electricity part as it stands.
 */
namespace KORVEN.VYK;

public sealed partial class CitySystem
{
    private const int Happiest = 2;

    // Each share of the most trash that the town can hold costs one step of happiness.
    private static readonly float[] LitterSteps = [0.2f, 0.4f, 0.6f, 0.8f];

    private void UpdateHappiness()
    {
        var city = cityContext;
        city.cleanlinessValue = Cleanliness();
        // No open quest gives 2, two give 0, and four or more give -2.
        city.npcHappinessValue = Math.Max(-Happiest, Happiest - Quests.Count);
        // Without trees the mean would divide by zero, so the last value stays.
        if (city.cityTrees.Count > 0)
            city.ecoHappinessValue = Greenness();
        // Whole-number division drops the fraction: parts of 2, 1, 2 and 2 add up to 7 and give 1.
        city.totalHappinessValue = (city.cleanlinessValue + city.npcHappinessValue + city.ecoHappinessValue + city.electricityHappinessValue) / 4;
    }

    private int Cleanliness()
    {
        int value = Happiest;
        int litter = cityContext.StreetTrashCount;
        // With room for 10 pieces the steps lie at 2, 4, 6 and 8, so 5 pieces cost two steps and
        // give 0.
        foreach (float share in LitterSteps)
        {
            if (litter >= (int)(cityContext.maxTrashesInCity * share))
                value--;
        }
        return value;
    }

    private int Greenness()
    {
        int sum = 0;
        foreach (var tree in cityContext.cityTrees)
            sum += tree.status == CityTreeStatus.Withered ? -Happiest : Happiest;
        // Three healthy trees and a withered one add up to 4, which gives 1.
        return sum / cityContext.cityTrees.Count;
    }
}
