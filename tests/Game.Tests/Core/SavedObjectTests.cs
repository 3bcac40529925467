/*
 * Checks that objects keep their place across loads. SavableInstanceManager restores objects
 * created by address, while SavableManager stores those that belong to a scene under their own id.
 * Both write to Preferences, where the tests plant records or read the result.
 */
namespace Nilowise.Tests;

public class SavedObjectTests : GameTest
{
    private static string Saved => Preferences.GetString(SavableInstanceManager.Key);

    [Fact]
    public void A_record_that_cannot_be_restored_costs_no_other_and_is_kept()
    {
        const string gone = """{"id":"a","data":"{\"Address\":\"prop_of_another_version\"}"}""";
        const string teddy = """{"id":"b","data":"{\"Address\":\"prop_teddy\",\"x\":3,\"y\":0,\"z\":-2,\"rotX\":0,\"rotY\":0,\"rotZ\":0,\"rotW\":1}"}""";
        // Of the three records, the first has an address without content, the second has data that
        // is not valid JSON, and only the teddy can be restored.
        Preferences.SetString(SavableInstanceManager.Key, $$"""{"elements":[{{gone}},{"id":"c","data":"{"},{{teddy}}]}""");

        SavableInstanceManager.Instance.LoadALL();
        // Loading again must not place a second teddy; the exact list of positions below would
        // show it.
        SavableInstanceManager.Instance.LoadALL();
        AssetLoaderService.Instance.InstantiateGameObject("prop_drum");
        GameLoop.Run(2.5f);

        Assert.Equal([new(3, 0, -2), Vector3.Zero], GrabableObjectNoNetwork.All.Select(piece => piece.Position));
        Assert.All([gone, teddy, "prop_drum"], record => Assert.Contains(record, Saved));
    }

    [Fact]
    public void A_move_just_before_the_scene_closes_is_saved()
    {
        Assets.AddScene("yard", () => [new("stool", new PositionSavableObject { id = "stool" })]);
        Scenes.Load("yard");
        Frames(2);
        Scenes.Find("stool")!.At(4, 0, 1);

        // The load is requested before another frame runs, so the move can only be caught as the
        // scene closes.
        Scenes.Load("yard");
        Frames(2);

        Assert.Equal(new(4, 0, 1), Scenes.Find("stool")!.Position);
    }

    [Fact]
    public void A_thing_carried_along_is_saved_where_it_was_carried()
    {
        Assets.AddScene("yard", () => [new("cart", new SceneObject("stool", new PositionSavableObject { id = "stool" }))]);
        Scenes.Load("yard");
        GameLoop.Run(2.5f);
        Assert.Contains("""\"x\":0,""", Preferences.GetString(SavableManager.Key));

        // Only the parent moves. The stool's local position stays zero, so a saved x of 4 shows
        // that the world position is stored and that the parent's move counts as a change.
        Scenes.Find("cart")!.At(4, 0, 1);
        GameLoop.Run(2);

        Assert.Contains("""\"x\":4,""", Preferences.GetString(SavableManager.Key));
    }
}
