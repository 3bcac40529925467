/*
 * Checks a pet's reaction to a food, and which foods it may ask for, against the food's Love and
 * Hate texts and the pet's type.
 */
using KORVEN.VYK.Pet;

namespace Nilowise.Tests;

public sealed class PetFoodTests
{
    private static readonly PetModel Dog = new() { PetID = "Rex", PetTypeID = "dog" };

    private static PetFoodModel Food(string love, string hate) => new() { PetFoodID = $"{love}|{hate}", Love = love, Hate = hate };

    /// <summary>
    /// What was asked for wins, then Love, then Hate, and anything else is liked. A dog therefore
    /// loves "dog" even if Hate says the same, but "cat, dog" matches no type because the text is
    /// compared whole.
    /// </summary>
    [Theory]
    [InlineData("all", "", false, PetFoodReaction.Love)]
    [InlineData("", "all", false, PetFoodReaction.Hate)]
    [InlineData("", "all", true, PetFoodReaction.Love)]
    [InlineData("cat", "dog", true, PetFoodReaction.Love)]
    [InlineData("cat", "dog", false, PetFoodReaction.Hate)]
    [InlineData("cat, dog", "", false, PetFoodReaction.Like)]
    [InlineData("", "cat", false, PetFoodReaction.Like)]
    [InlineData("dog", "dog", false, PetFoodReaction.Love)]
    public void ThePetLovesWhatItAskedForThenFollowsTheFoodsLists(string love, string hate, bool wasAskedFor, PetFoodReaction expected)
    {
        var food = Food(love, hate);
        Assert.Equal(expected, PetFoodReactions.Of(food, wasAskedFor ? food : null, Dog));
    }

    [Fact]
    public void ThePetAsksOnlyForWhatItEats()
    {
        PetFoodModel[] foods = [Food("all", ""), Food("cat", "dog"), Food("", "cat"), Food("", "all")];
        // Only Hate rules a food out: "cat" as Love with no dog in Hate would still be eaten.
        Assert.Equal([true, false, true, false], foods.Select(food => PetFoodNeedControl.Eats(food, Dog.PetTypeID)));
    }
}
