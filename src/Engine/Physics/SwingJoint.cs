namespace Nilowise.Engine;

/// <summary>
/// Hangs the <see cref="RigidBody"/> beside it from its parent object, free to swing about its own origin like a load on a
/// crane. Its colliders are its weight, so they belong below the origin; its drag calms the swing.
/// </summary>
public sealed class SwingJoint : Component;
