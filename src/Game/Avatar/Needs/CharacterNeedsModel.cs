/*
 * Tracks the food groups against their maximums, with a calorie store for excess and a teeth value
 * that meals wear down. Eat raises the groups and sends the excess of three of them through
 * Stored, while UseCalorie drains the store first and then the groups. The group levels and teeth
 * are zero until Refill fills them. The group maximums are also divisors, so they must stay above
 * zero.
 */
namespace KORVEN.VYK;

/// <summary>The avatar's food groups, calorie store and teeth. Never saved: every visit to the town starts fed.</summary>
public sealed class CharacterNeedsModel : Component
{
    internal float _proteinMaxNeed = 10;
    internal float _carbohydrateMaxNeed = 10;
    internal float _fibreMaxNeed = 10;
    internal float _vitaminMaxNeed = 10;
    internal float _fatMaxNeed = 10;
    internal float _calorieMax = 20;
    internal float _teethHealthMax = 10;
    internal float _runningCalorieUsePerMinute = 1;
    internal float _pushupCalorieUse = 1;
    internal float _situpCalorieUse = 1;

    public float ProteinNeed;
    public float CarbohydrateNeed;
    public float FibreNeed;
    public float VitaminNeed;
    public float FatNeed;
    public float Calorie;
    public float TeethHealth;

    public float ProteinMaxNeed => _proteinMaxNeed;

    public float CarbohydrateMaxNeed => _carbohydrateMaxNeed;

    public float FibreMaxNeed => _fibreMaxNeed;

    public float VitaminMaxNeed => _vitaminMaxNeed;

    public float FatMaxNeed => _fatMaxNeed;

    public float CalorieMax => _calorieMax;

    public float TeethHealthMax => _teethHealthMax;

    public float RunningCalorieUsePerMinute => _runningCalorieUsePerMinute;

    /// <summary>
    /// The mean of the five fill ratios, so each group weighs the same whatever its maximum: four
    /// full groups and an empty one give 0.8.
    /// </summary>
    public float AverageNeed =>
        (ProteinNeed / _proteinMaxNeed + CarbohydrateNeed / _carbohydrateMaxNeed + FibreNeed / _fibreMaxNeed + VitaminNeed / _vitaminMaxNeed + FatNeed / _fatMaxNeed) / 5;

    public void Refill()
    {
        (ProteinNeed, CarbohydrateNeed, FibreNeed, VitaminNeed, FatNeed) = (_proteinMaxNeed, _carbohydrateMaxNeed, _fibreMaxNeed, _vitaminMaxNeed, _fatMaxNeed);
        // The store holds only excess, so a fresh start leaves it empty while the groups are full.
        Calorie = 0;
        TeethHealth = _teethHealthMax;
    }

    /// <summary>Protein, carbohydrate and fat beyond their maximum are stored as calories; extra fibre and vitamin are lost.</summary>
    /// <returns>The calories stored.</returns>
    public float Eat(FoodModel food)
    {
        // Counts the excess before the store's cap: with Calorie at 19 of 20, an excess of 3
        // returns 3 although only 1 fits.
        float overflow = 0;
        ProteinNeed = Stored(ProteinNeed + food.Protien, _proteinMaxNeed, ref overflow);
        CarbohydrateNeed = Stored(CarbohydrateNeed + food.Carbohydrate, _carbohydrateMaxNeed, ref overflow);
        FibreNeed = Math.Min(FibreNeed + food.Fibre, _fibreMaxNeed);
        // Held at zero as well, so a food with negative vitamin cannot push the level below empty.
        VitaminNeed = Math.Clamp(VitaminNeed + food.Vitamin, 0, _vitaminMaxNeed);
        FatNeed = Stored(FatNeed + food.Fat, _fatMaxNeed, ref overflow);
        // Each meal costs one point whatever the food, so ten meals take full teeth from 10 to 0.
        TeethHealth = Math.Max(TeethHealth - 1, 0);
        return overflow;
    }

    /// <summary>The store pays first; once it is empty the whole amount is also taken from the food groups.</summary>
    public void UseCalorie(float used)
    {
        Calorie = Math.Max(Calorie - used, 0);
        // A store that lands exactly on zero falls through too: Calorie 3 with 3 used leaves 0 and
        // also takes 0.06 protein and 0.12 carbohydrate.
        if (Calorie > 0)
            return;
        ProteinNeed = Math.Max(ProteinNeed - 0.02f * used, 0);
        CarbohydrateNeed = Math.Max(CarbohydrateNeed - 0.04f * used, 0);
        FibreNeed = Math.Max(FibreNeed - 0.02f * used, 0);
        VitaminNeed = Math.Max(VitaminNeed - 0.02f * used, 0);
        FatNeed = Math.Max(FatNeed - 0.01f * used, 0);
    }

    private float Stored(float sum, float max, ref float overflow)
    {
        if (sum <= max)
            return sum;
        // Protein at 8 plus 5 makes 13 against a maximum of 10: 3 goes to both overflow and
        // Calorie, and 10 is returned.
        overflow += sum - max;
        Calorie = Math.Min(Calorie + sum - max, _calorieMax);
        return max;
    }
}
