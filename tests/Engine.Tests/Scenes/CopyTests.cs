/*
 * Checks what a spawned copy of a subtree shares with its original: references to objects inside
 * the subtree lead to their copies, those to objects outside stay, and members marked Transient
 * start afresh. Holder carries the collections, the tuple and the signal under test, and Lamps
 * builds a root with two children that the holder's bound listeners hide.
 */
namespace Nilowise.Tests;

public class CopyTests : EngineTest
{
    [Fact]
    public void References_into_the_subtree_follow_the_copy_and_others_stay()
    {
        var outside = new SceneObject("outside");
        var inside = new SceneObject("inside");
        var original = new Holder { Objects = [inside, outside], Counts = { [inside] = 3 }, Pair = (1, inside), Seen = { 7 }, Score = 9 };
        // The root is built only for its effect: it joins the holder and inside in one subtree,
        // while outside stays out of it.
        _ = new SceneObject("root", original, inside);

        var copy = original.Spawn();

        var insideCopy = copy.SceneObject.Child("inside")!;
        Assert.Equal([insideCopy, outside], copy.Objects);
        Assert.Equal(3, copy.Counts[insideCopy]);
        Assert.Same(insideCopy, copy.Pair.Item2);
        Assert.Empty(copy.Seen);
        Assert.Equal(0, copy.Score);
        Assert.Equal([inside, outside], original.Objects);
    }

    [Fact]
    public void Bound_listeners_follow_the_copy_and_outlast_those_added_at_run_time()
    {
        int added = 0;
        var original = Lamps();
        original.Changed.AddListener(() => added++);

        var copy = original.Spawn();
        copy.Changed.Invoke();
        Assert.All(copy.SceneObject.Children, lamp => Assert.False(lamp.Active));
        Assert.All(original.SceneObject.Children, lamp => Assert.True(lamp.Active));

        // This may take away only the listener added at run time. The bound pair must still hide
        // both lamps, and added stays 0 because the copy's Invoke did not reach that listener
        // either.
        original.Changed.RemoveAllListeners();
        original.Changed.Invoke();
        Assert.All(original.SceneObject.Children, lamp => Assert.False(lamp.Active));
        Assert.Equal(0, added);
    }

    [Fact]
    public void A_listener_lapses_with_its_owner()
    {
        var signal = new Signal();
        var listener = Place(new Holder());
        signal.AddListener(listener.Count);
        signal.Invoke();
        listener.SceneObject.DestroyNow();
        signal.Invoke();
        Assert.Equal(1, listener.Score);
    }

    [Fact]
    public void A_copy_leaves_out_a_child_that_goes_at_the_end_of_this_frame()
    {
        var original = new SceneObject("root", new SceneObject("old").As(out var old), new SceneObject("later").As(out var later));
        Scenes.Add(original);
        // Both children are still there when the copy is made; only the one due in this very frame
        // is left out, not the one with a delay of 5.
        old.Destroy();
        later.Destroy(5);
        var copy = original.Spawn();
        Frames();

        Assert.Equal(["later"], copy.Children.Select(child => child.Name));
        Assert.True(old.IsDestroyed);
    }

    /// <summary>
    /// One listener is a method of the left lamp and the other a lambda that captures the right
    /// one, so a copy has to redirect both a delegate's target and a captured variable.
    /// </summary>
    private static Holder Lamps() => new SceneObject("root",
        new SceneObject("left").As(out var left),
        new SceneObject("right").As(out var right),
        new Holder { Changed = { left.Hide, () => right.SetActive(false) } }).Require<Holder>();

    private sealed class Holder : Component
    {
        public List<SceneObject> Objects = [];
        public Dictionary<SceneObject, int> Counts = [];
        public (int, SceneObject?) Pair;
        [Transient] public readonly List<int> Seen = [];
        [Transient] public int Score;

        public Signal Changed { get; } = new();

        public void Count() => Score++;
    }
}
