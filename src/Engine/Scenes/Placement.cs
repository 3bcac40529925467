/*
 * Lets a tree be written as one expression: each method changes the object through its ordinary
 * setters or Add, then returns that same object for the next call. The pose setters therefore
 * still mark world poses stale, and Hidden still refreshes what is shown.
 */
namespace Nilowise.Engine;

/// <summary>Settings that chain, for use inside a tree. All are local to the parent.</summary>
public static class Placement
{
    extension(SceneObject it)
    {
        public SceneObject At(float x, float y, float z) => it.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 position)
        {
            it.LocalPosition = position;
            return it;
        }

        // Yaw comes first here but second in LocalEuler: Turned(90) sets (0, 90, 0).
        public SceneObject Turned(float yaw, float pitch = 0, float roll = 0)
        {
            it.LocalEuler = new(pitch, yaw, roll);
            return it;
        }

        public SceneObject Scaled(float scale) => it.Scaled(new Vector3(scale));

        public SceneObject Scaled(Vector3 scale)
        {
            it.LocalScale = scale;
            return it;
        }

        public SceneObject Named(string name)
        {
            it.Name = name;
            return it;
        }

        public SceneObject Tagged(string tag)
        {
            it.Tag = tag;
            return it;
        }

        /// <summary>Puts the object and everything now below it on a layer.</summary>
        public SceneObject OnLayer(int layer)
        {
            it.Layer = layer;
            foreach (var child in it.Children)
                child.OnLayer(layer);
            return it;
        }

        public SceneObject Hidden()
        {
            it.Active = false;
            return it;
        }

        // Null items are skipped, so a caller can write a condition in place of an entry. Children
        // keep their local pose, as Add does not preserve the world pose.
        public SceneObject With(params IEnumerable<Entity?> contents)
        {
            foreach (var item in contents)
            {
                if (item is not null)
                    it.Add(item);
            }
            return it;
        }
    }
}
