namespace KORVEN.VYK;

/// <summary>The loading curtain. It outlives this component's scene, so <see cref="LoadingEnd"/> still lifts it from the next one.</summary>
public sealed class VYKAnimateTransition : Component
{
    public const string LoadingFlag = "Loading";

    private const float ClosingSeconds = 1.1f;
    private const float LiftingSeconds = 3;
    private const float LongestSeconds = 6;

    internal SceneObject? transitionCanvas;

    [Transient] private Animator? animator;

    /// <summary>Closes the curtain and runs the action behind it.</summary>
    public void LoadingBegin(Action action)
    {
        if (transitionCanvas is null)
            return;
        // Only the newest curtain is ever lifted, so one that is still down goes once the new one covers it.
        if (animator.Exists())
            animator.SceneObject.Destroy(ClosingSeconds);
        var curtain = transitionCanvas.Spawn();
        curtain.KeepAcrossScenes();
        curtain.Destroy(LongestSeconds);
        animator = curtain.Require<Animator>();
        animator.SetBool(LoadingFlag, true);
        StartRoutine(RunWhenClosed(action));
    }

    public void LoadingEnd()
    {
        if (!animator.Exists())
            return;
        animator.SetBool(LoadingFlag, false);
        animator.SceneObject.Destroy(LiftingSeconds);
    }

    /// <summary>The usual use: replaces every scene with one, behind the curtain.</summary>
    public void LoadScene(string sceneName) => LoadingBegin(() => Scenes.LoadAsync(sceneName).Then(LoadingEnd));

    private static Steps RunWhenClosed(Action action)
    {
        yield return Wait.Seconds(ClosingSeconds);
        action();
    }
}
