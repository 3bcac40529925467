namespace Nilowise.Playthroughs;

internal static partial class Play
{
    private const float LongestWayBack = 240;

    /// <summary>Whether the child is walking in the town with the whole HUD, as <see cref="ExpectFreeInTown"/> checks in full.</summary>
    public static bool IsFreeInTown =>
        Scenes.Find<ScenarioController>() is { IsReady: true, IsOkToPlayMission: true } town && town.IsUIInteractionAvailable()
        && !Scenes.IsLoaded(GotStarController.SceneName) && !Scenes.IsChanging && !IsShown(Curtain.Address)
        && CanPress("$Joystick") && CanPress("HUD/Home") && CanPress("HUD/Dress") && !IsShown("HUD/Quit");

    /// <summary>From wherever the child is, gets back to the town as a child would: leaving the mission, closing what is open, or starting the story.</summary>
    public static void BackToTown()
    {
        ReleaseKeys();
        float giveUpAt = Time.UnscaledNow + LongestWayBack;
        while (true)
        {
            while (!Within(1, () => IsFreeInTown))
            {
                Expect(Time.UnscaledNow < giveUpAt, $"to find the way back to the town within {LongestWayBack} s");
                StepBack();
            }
            StepOffTheCourts();
            try
            {
                ExpectFreeInTown();
                return;
            }
            // Stars that come in while the child walks, from a meter or a screen just closed, are celebrated there and then.
            catch (PlaythroughException) when (Scenes.Find<ScenarioController>() is { IsShowingGotStar: true } && Time.UnscaledNow < giveUpAt)
            {
            }
        }
    }

    /// <summary>A court is watched by a camera of its own while the child stands on it, so the town's is looked for beside it.</summary>
    private static void StepOffTheCourts()
    {
        if (CameraBrain.Main?.Live?.SceneObject.Name == "court camera")
            WalkTo(TownPlaces.Pose.Position);
    }

    private static void StepBack()
    {
        if (CanPress("Banner/OK"))
            Press("Banner/OK");
        else if (CanPress(NameField))
            RenameAfresh();
        else if (CanPress("Quit question/Yes"))
            Press("Quit question/Yes");
        else if (CanPress("HUD/Quit"))
            Press("HUD/Quit");
        else if (CanPress("Stars/Done"))
            Press("Stars/Done");
        else if (CanPress($"{LevelPrize}/Collect"))
            Press($"{LevelPrize}/Collect");
        else if (CanPress("Controls/Town"))
            Press("Controls/Town");
        else if (CanPress(StoryButton))
            Press(StoryButton);
        else if (CanPress(PlayButton))
            Press(PlayButton);
        else if (CanPress("Intro/Skip"))
            Press("Intro/Skip");
        else
            Tap(Key.Escape);
    }

    /// <summary>Clears whatever was typed in the name field before, and gives a name.</summary>
    private static void RenameAfresh()
    {
        Press(NameField);
        for (int letter = 0; letter < 40; letter++)
            Tap(Key.Backspace);
        GiveName("Ploy");
    }
}
