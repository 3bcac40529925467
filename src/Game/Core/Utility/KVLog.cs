/*
 * Logs with the frame number in front while IsShow is on, and adds small helpers for scene objects
 * and dates.
 */
namespace KORVEN.Util;

public static class KVLog
{
    /// <summary>Always on for a developer.</summary>
    public static bool IsShow { get => field || Platform.IsDeveloper; set; }

    public static void Log(object? log)
    {
        if (IsShow)
            Nilowise.Engine.Log.Info($"{Time.Frame}: {log}");
    }

    public static void LogError(object? log)
    {
        if (IsShow)
            Nilowise.Engine.Log.Error($"{Time.Frame}: {log}");
    }

    public static void SetActiveIfNot(this SceneObject target, bool active) => target.Active = active;

    /// <summary>Hidden descendants keep their layer.</summary>
    public static void SetAllChildrenLayer(this SceneObject target, int layer)
    {
        target.Layer = layer;
        // A hidden child is skipped with its whole subtree, even if objects below it are marked
        // active. The target itself gets the layer either way.
        foreach (var child in target.Children)
        {
            if (child.Active)
                child.SetAllChildrenLayer(layer);
        }
    }

    public static T GetComponentAddIfNot<T>(this SceneObject target) where T : Component, new() => target.GetOrAdd<T>();

    /// <summary>
    /// Comparing DateTime values ignores their kind, so the date must already be in UTC. The exact
    /// moment does not count as passed.
    /// </summary>
    public static bool IsPass(this DateTime date) => date < Platform.UtcNow;
}
