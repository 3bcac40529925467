namespace Nilowise.Engine;

/// <summary>One frame of the game, without drawing. A window, a test or a tool calls it with whatever clock it likes.</summary>
public static class GameLoop
{
    public const float SteppedFrame = 1f / 60;

    /// <summary>Raised by <see cref="Reset"/>, for whoever keeps static state.</summary>
    public static event Action? Resetting;

    public static void Step(float seconds = SteppedFrame)
    {
        Time.BeginFrame(seconds);
        Background.CatchUp();
        MainThread.RunPosted();
        using (Spans.Time("scene changes"))
            Scenes.ApplyChanges();
        using (Spans.Time("start newcomers"))
            Schedule.StartNewcomers();

        // Input
        Input.BeginFrame();
        UserInterface.HandleInput();

        // Physics
        var physics = Spans.Time("physics");
        while (Time.NextPhysicsStep())
        {
            Schedule.PhysicsStep.Run();
            PhysicsWorld.Step();
            Routine.ResumeAll(ResumePoint.PhysicsStep);
        }
        PhysicsWorld.Blend();
        physics.Dispose();

        // Rules
        var rules = Spans.Time("rules");
        Schedule.StartNewcomers();
        Schedule.Frame.Run();
        DelayedCalls.Run();
        Routine.ResumeAll(ResumePoint.Frame);
        Schedule.StartNewcomers();

        rules.Dispose();

        // Movement and animation
        using (Spans.Time("navigation"))
            Navigation.Step();
        using (Spans.Time("animate"))
            Stage.Animate();

        // Whatever follows what has moved, and the cameras
        using (Spans.Time("late frame"))
        {
            Schedule.LateFrame.Run();
            Stage.Cameras.Run();
        }

        // End of the frame
        using (Spans.Time("end of frame"))
        {
            Routine.ResumeAll(ResumePoint.EndOfFrame);
            Destruction.Run();
            Preferences.EndFrame();
        }

        // Interface layout
        using (Spans.Time("arrange"))
            UserInterface.Arrange();

        // Sound
        Audio.Step();
    }

    /// <summary>Steps through a stretch of time at sixty frames a second.</summary>
    public static void Run(float seconds)
    {
        for (int frames = (int)MathF.Round(seconds / SteppedFrame); frames > 0; frames--)
            Step();
    }

    /// <summary>Lets the components save, then writes the preferences.</summary>
    public static void Quit()
    {
        foreach (var component in Scenes.FindAll<Component>(includeHidden: true))
            component.Tell(Moment.Quit);
        Preferences.Close();
    }

    /// <summary>Back to an empty world at time zero with nothing registered, so that tests can share a process.</summary>
    public static void Reset()
    {
        Background.Reset();
        Scenes.Reset();
        Schedule.Reset();
        PhysicsWorld.Reset();
        Destruction.Reset();
        DelayedCalls.Reset();
        Stage.Tweens.Clear();
        MainThread.Reset();
        Assets.Reset();
        Preferences.Close();
        Platform.Reset();
        Input.Reset();
        Time.Reset();
        Resetting?.Invoke();
    }
}
