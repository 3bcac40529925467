/*
 * Opens the happiness summary from the town meter and compares the active face of each part with
 * the matching value in CityContext. FacesShown collects the active "Face " children of a part,
 * and FaceOf demands exactly one of them. Values are then changed in the running town, with a few
 * frames in between for the views to follow.
 */
namespace Nilowise.Tests;

/// <summary>What the town's happiness is made of, a tap away from its meter.</summary>
public sealed class HappinessTests : TownTest
{
    private static CityContext City => ContextManager.GetContext<CityContext>();

    private static SceneObject Part(string name) =>
        Scenes.Find("Happiness summary")!.GetAllInChildren<CityHappinessContentView>().Single(part => part.SceneObject.Name == name).SceneObject;

    private static string[] FacesShown(string part) =>
        [.. Part(part).Children.Where(child => child.Name.StartsWith("Face ", StringComparison.Ordinal) && child.Active).Select(face => face.Name)];

    private static string FaceOf(string part) => Assert.Single(FacesShown(part));

    [Fact]
    public void Each_part_shows_the_face_of_its_own_value_and_a_value_without_one_shows_none()
    {
        EnterTown();
        Assert.Null(Scenes.Find("Happiness summary"));
        Press("Town happiness");
        Frames(2);
        Assert.Equal($"Face {City.npcHappinessValue}", FaceOf("People"));
        Assert.Equal($"Face {City.cleanlinessValue}", FaceOf("Clean streets"));
        Assert.Equal($"Face {City.ecoHappinessValue}", FaceOf("Trees"));
        Assert.Equal($"Face {City.totalHappinessValue}", FaceOf("Town"));

        // Three open wishes bring the people's value down to -1, and the open summary must follow
        // without being reopened.
        City.requestedItemQuests.Clear();
        City.requestedItemQuests.AddRange([new("Grandma", "bouquet"), new("Teacher", "flower_pot"), new("Grandpa", "birdhouse")]);
        Frames(2);
        Assert.Equal("Face -1", FaceOf("People"));

        // No face is named for 7, so the part must show none and not keep its former one.
        City.electricityHappinessValue = 7;
        Frames(2);
        Assert.Empty(FacesShown("Electricity"));

        // The same button that opened the summary closes it.
        Press("Town happiness");
        Frames(2);
        Assert.Null(Scenes.Find("Happiness summary"));
    }
}
