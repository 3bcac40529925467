/*
 * Compares the position that scene objects report with the one that Afresh multiplies out from the
 * local values up to the root. The test hangs 40 nodes under one another at random and makes 3000
 * steps; the seed fixes the whole sequence, so a failing run can be repeated.
 */
namespace Nilowise.Tests;

public class PoseTests : EngineTest
{
    /// <summary>
    /// Random moves, readings, hiding and changes of parent in a tree whose world poses are cached: every reading must agree with
    /// the poses worked out afresh from the local ones.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryReadingFollowsWhateverMovedAboveIt(int seed)
    {
        var random = new Random(seed);
        var nodes = new List<SceneObject> { Scenes.Add(new SceneObject("0")) };
        for (int i = 1; i < 40; i++)
            nodes.Add(nodes[random.Next(nodes.Count)].Add(new SceneObject($"{i}")));
        Vector3 Anywhere() => new(random.NextSingle() * 4 - 2, random.NextSingle() * 4 - 2, random.NextSingle() * 4 - 2);

        for (int step = 0; step < 3000; step++)
        {
            var node = nodes[random.Next(nodes.Count)];
            switch (random.Next(6))
            {
                case 0:
                    node.LocalPosition = Anywhere();
                    break;
                case 1:
                    node.LocalRotation = Rotations.Euler(Anywhere() * 90);
                    break;
                case 2:
                    node.LocalScale = Vector3.One + Anywhere() / 4;
                    break;
                case 3:
                    node.Active = !node.Active;
                    break;
                // A parent that lies within the node would close a loop in which Afresh never
                // ended. The guard then fails and, as with a 5, no case matches, so the step only
                // reads.
                case 4 when nodes[random.Next(nodes.Count)] is var parent && !parent.IsWithin(node):
                    node.SetParent(parent, keepWorldPose: random.Next(2) == 0);
                    break;
            }
            var read = nodes[random.Next(nodes.Count)];
            AssertNear(Afresh(read).Translation, read.Position, 1e-3f);
        }
        // One random reading a step can pass over a stale node, so each is read once more at the
        // end.
        foreach (var node in nodes)
            AssertNear(Afresh(node).Translation, node.Position, 1e-3f);
    }

    private static Matrix4x4 Afresh(SceneObject node)
    {
        // System.Numerics multiplies row vectors, so the leftmost factor acts first: scale,
        // rotation, translation, and then the parent's pose.
        var local = Matrix4x4.CreateScale(node.LocalScale) * Matrix4x4.CreateFromQuaternion(node.LocalRotation) * Matrix4x4.CreateTranslation(node.LocalPosition);
        return node.Parent is null ? local : local * Afresh(node.Parent);
    }
}
