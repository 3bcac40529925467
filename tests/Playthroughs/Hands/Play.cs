using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Nilowise.Playthroughs;

/// <summary>The steps that playthroughs are written in. Each returns when it is done, having stepped the game meanwhile.</summary>
internal static partial class Play
{
    private const float Patience = 15;

    /// <summary>The language that this playthrough was asked to play in.</summary>
    public static string Language => GameRun.Assignment.Language;

    public static PlayerModel Record => PlayerSingleton.Instance.PlayerModel;

    public static void Frame() => GameRun.Step();

    public static void Pause(float seconds)
    {
        for (float end = Time.UnscaledNow + seconds; Time.UnscaledNow < end;)
            Frame();
    }

    public static void WaitUntil(Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Expect(Within(seconds, condition), $"{what} within {seconds} s");

    /// <summary>Waits as long as that, and answers whether the condition came true.</summary>
    public static bool Within(float seconds, Func<bool> condition)
    {
        for (float end = Time.UnscaledNow + seconds; !condition(); Frame())
        {
            if (Time.UnscaledNow > end)
                return false;
        }
        return true;
    }

    public static void WaitForScene(string name, float seconds = Patience) => WaitUntil(() => Scenes.IsLoaded(name), seconds, $"the scene '{name}'");

    /// <summary>Waits for a shown component of the class or role.</summary>
    public static T WaitFor<T>(float seconds = Patience) where T : class
    {
        WaitUntil(() => Scenes.Find<T>() is not null, seconds, $"a {typeof(T).Name}");
        return Scenes.Find<T>()!;
    }

    public static void Expect([DoesNotReturnIf(false)] bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
            throw new PlaythroughException($"Expected {what}.");
    }

    public static void ExpectEqual<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Expect(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} to be {expected}, not {actual}");

    /// <summary>Whether a label on the screen holds the text, or the text of an id such as "[[play]]".</summary>
    public static bool Sees(string text)
    {
        string wanted = text.StartsWith("[[", StringComparison.Ordinal) ? DBLocalizeText.Instance.GetText(text) : text;
        return UserInterface.VisibleLabels.Any(label => label.Text.Contains(wanted, StringComparison.Ordinal));
    }

    public static void WaitToSee(string text, float seconds = Patience) => WaitUntil(() => Sees(text), seconds, $"the text '{text}'");

    /// <summary>Checks that every text on the screen can be read, and saves a picture when pictures were asked for.</summary>
    public static void Shot(string name)
    {
        GameRun.SaveShot(name);
        foreach (var label in UserInterface.VisibleLabels)
        {
            Expect(!label.Text.Contains("[[", StringComparison.Ordinal), $"a text instead of the id in {label}");
            Expect(label.Fits, $"'{label.Text}' to fit in {label}");
            Expect(!Fonts.Missing(label.Text).Any(), $"the fonts to have every character of '{label.Text}'");
        }
    }
}
