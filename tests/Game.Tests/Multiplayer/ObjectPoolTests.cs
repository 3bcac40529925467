/*
 * Checks how pooled rows are lent out, given back and replaced. A template leads to its one pool,
 * Instantiate takes a row from it, and the static Recycle returns a row without being told which
 * pool it came from.
 */
using Utility;

namespace Nilowise.Tests.Multiplayer;

public sealed class ObjectPoolTests : EngineTest
{
    [Fact]
    public void A_row_given_back_comes_out_again_and_one_destroyed_while_free_is_replaced()
    {
        var template = new SceneObject("row", new PooledObject());
        var list = Scenes.Add(new SceneObject("list"));
        var pool = ObjectPool.Get(template);
        var first = pool.Instantiate(list);
        var second = pool.Instantiate(list);
        Assert.NotSame(first, second);
        Assert.Same(pool, ObjectPool.Get(template));

        ObjectPool.Recycle(second);
        // Gives the recycled row a frame to be hidden before that is checked.
        Frames();
        Assert.False(second.SceneObject.IsShown);
        var again = pool.Instantiate(list);
        Assert.Same(second, again);
        Assert.True(again.SceneObject.IsShown);
        Assert.Same(list, again.SceneObject.Parent);

        ObjectPool.Recycle(again);
        // Destroyed after being given back, so the pool still holds a dead row; the next
        // Instantiate has to pass over it, log that, and build a new one.
        again.SceneObject.Destroy();
        Frames();
        var fresh = pool.Instantiate(list);
        Assert.NotSame(again, fresh);
        Assert.Contains(Logged, line => line.EndsWith("was destroyed - not re-using!", StringComparison.Ordinal));
    }

    [Fact]
    public void One_that_never_came_from_a_pool_is_destroyed_when_given_back()
    {
        // Placed in the scene directly, so there is no pool for Recycle to return it to.
        var stray = Place(new PooledObject());
        ObjectPool.Recycle(stray);
        Frames();
        Assert.False(stray.Exists());
    }
}
