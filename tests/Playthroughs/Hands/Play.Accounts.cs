namespace Nilowise.Playthroughs;

internal static partial class Play
{
    public const string NameField = "Name/Name field";
    public const string NewsWindow = "After sign-in/News window";
    public const string DailyGift = "Daily gift";
    public const string ParentalGate = "Parental gate";

    public static bool IsSigningIn => IsShown(nameof(LogInUIManager));

    /// <summary>The sign-in that Play starts runs by itself, and ends with its welcome.</summary>
    public static void WaitUntilSignedIn()
    {
        WaitUntil(() => IsSigningIn || Backend.IsLoggedIn, what: "the sign-in screen");
        WaitUntil(() => !IsSigningIn && Backend.IsLoggedIn, seconds: 30, what: "the sign-in");
    }

    /// <summary>News that were not paged to open again by themselves.</summary>
    public static void ReadAllNews(string window = NewsWindow)
    {
        while (CanPress($"{window}/Next"))
            Press($"{window}/Next");
        Press($"{window}/Close");
    }

    public static void GiveName(string name)
    {
        TypeInto(NameField, name);
        Press("Name/Yes");
        WaitUntil(() => !IsShown(NameField));
    }

    /// <summary>Types a grown-up's year of birth on the gate's pad, in the calendar of the game's language.</summary>
    public static void EnterYearOfBirth(int age)
    {
        foreach (char digit in $"{UIParentConfirm.CurrentYear - age}")
            Press($"{ParentalGate}/Digit {digit}");
    }
}
