/*
 * Plays at random, one action for each call to Mischief. All choices are drawn from the Random
 * passed in, so the same seed gives the same draws as long as the game shows the same things.
 */
namespace Nilowise.Playthroughs;

internal static partial class Play
{
    private static readonly Key[] MischiefKeys = [Key.Escape, Key.Space, Key.Enter, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Tab];
    private static readonly Key[] Arrows = [Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Down, Key.Left, Key.Right];

    /// <summary>One random thing that a child might do: press whatever is shown, tap a key, walk or lean on the keys, or wait.</summary>
    public static void Mischief(Random dice)
    {
        // Of the ten equally likely rolls, 0 to 4 press something, 5 and 6 tap a key, 7 and 8
        // wander, and 9 waits for up to three seconds.
        switch (dice.Next(10))
        {
            case < 5:
                PressSomething(dice);
                break;
            case < 7:
                Tap(dice.GetItems(MischiefKeys, 1)[0]);
                break;
            case < 9:
                Wander(dice);
                break;
            default:
                Pause(dice.NextSingle() * 3);
                break;
        }
    }

    private static void PressSomething(Random dice)
    {
        var shown = Scenes.FindAll<Control>().Where(control => CanPress(control.SceneObject) && !EndsTheGame(control)).ToArray();
        if (shown.Length == 0)
        {
            Pause(0.5f);
            return;
        }
        Click(UserInterface.ReachOf(dice.GetItems(shown, 1)[0].SceneObject).Point);
        // Only a click that left a text field focused is followed by typing, in Latin or Thai
        // letters.
        if (TextField.Focused is not null)
            Input.Push(InputEvent.Typed(dice.Next(2) == 0 ? "Mali" : "มะลิ"));
        Pause(dice.NextSingle());
    }

    /// <summary>In the town it walks somewhere near; elsewhere it leans on the keys.</summary>
    private static void Wander(Random dice)
    {
        float seconds = 0.2f + dice.NextSingle() * 4;
        // The goal lies up to 15 units away along each ground axis. When no walkable point is
        // found there, a key is held for the same time instead.
        if (IsFreeInTown && Navigation.Sample(Here + new Vector3(dice.NextSingle() - 0.5f, 0, dice.NextSingle() - 0.5f) * 30, 4, out var goal))
        {
            float end = Time.UnscaledNow + seconds;
            Within(seconds, () =>
            {
                // The town can be left during the walk, and there is then nothing to steer
                // through.
                if (Scenes.Find<ScenarioController>() is null)
                    return true;
                SteerTowards(goal);
                return Time.UnscaledNow > end;
            });
            Steer(default);
        }
        else
        {
            Hold(dice.GetItems(Arrows, 1)[0], seconds);
        }
        ReleaseKeys();
    }

    /// <summary>
    /// Other dialogs have a "Yes" too, so the name is not enough: the button must also belong to
    /// the quit question's own dialog.
    /// </summary>
    private static bool EndsTheGame(Control control) =>
        Scenes.Find<QuitQuestion>(includeHidden: true) is { } question && control.SceneObject.Name == "Yes"
        && control.SceneObject.GetInParents<KVUIYesNo>() == question._dialog;
}
