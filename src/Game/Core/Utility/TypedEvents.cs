/*
 * Gives Signal a named type for each common payload; TransformEvent and SceneObjectEvent both
 * carry a SceneObject but remain distinct types.
 */
namespace KORVEN.Util;

public sealed class StringEvent : Signal<string>;

public sealed class StringPairEvent : Signal<string, string>;

public sealed class IntEvent : Signal<int>;

public sealed class FloatEvent : Signal<float>;

public sealed class TransformEvent : Signal<SceneObject>;

public sealed class SceneObjectEvent : Signal<SceneObject>;

public sealed class ColliderEvent : Signal<Collider>;

public sealed class CollisionContactEvent : Signal<Collision>;
