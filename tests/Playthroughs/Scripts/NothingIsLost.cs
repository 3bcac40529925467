namespace Nilowise.Playthroughs;

/// <summary>
/// The game is killed at random moments while a child plays at random, and each start must find the save whole. Then the save is
/// cut short, garbled, or both it and its backup are: the game starts with what is left and tells the child in their language.
/// </summary>
internal sealed class NothingIsLost : Playthrough
{
    private const int Profiles = 4;
    private const int KillsEach = 50;
    private const string SaveFile = "preferences.json";

    private static readonly TimeSpan KillWithin = TimeSpan.FromSeconds(7);

    public override string[] Languages => BothLanguages;

    public override bool PlaysProfilesAtOnce => true;

    public override Run[] Runs =>
    [
        .. Enumerable.Range(0, Profiles).SelectMany(KilledAgainAndAgain),
        new(PlayAWhile) { Profile = "cut" },
        new(() => SeeTheFallBack("[[save_from_backup]]")) { Profile = "cut", Tamper = folder => CutShort(Path.Combine(folder, SaveFile)) },
        new(PlayAWhile) { Profile = "garbled" },
        new(() => SeeTheFallBack("[[save_from_backup]]")) { Profile = "garbled", Tamper = folder => Garble(Path.Combine(folder, SaveFile)) },
        new(PlayAWhile) { Profile = "both" },
        new(() => SeeTheFallBack("[[save_lost]]"))
        {
            Profile = "both",
            Tamper = folder =>
            {
                Garble(Path.Combine(folder, SaveFile));
                CutShort(Path.Combine(folder, SaveFile + ".backup"));
            },
        },
    ];

    private static IEnumerable<Run> KilledAgainAndAgain(int profile) =>
    [
        .. Enumerable.Range(0, KillsEach).Select(kill => new Run(() => PlayUntilKilled(profile * KillsEach + kill))
        {
            Profile = $"killed-{profile}", KilledWithin = KillWithin,
        }),
        new(ExpectKeptWhole) { Profile = $"killed-{profile}" },
    ];

    private static void PlayUntilKilled(int seed)
    {
        ExpectKeptWhole();
        var dice = new Random(seed);
        while (true)
            Mischief(dice);
    }

    /// <summary>Every start after a kill finds the last save that was written whole, and goes on to the town from it.</summary>
    private static void ExpectKeptWhole()
    {
        Expect(Preferences.Origin is PreferencesOrigin.Saved or PreferencesOrigin.New, $"the save to be whole, not {Preferences.Origin}");
        Expect(Directory.GetFiles(GameRun.ProfileFolder, "*.damaged-*").Length == 0, "no damaged save set aside");
        if (!Preferences.Has(VYKConstant.PrefLanguage))
            BootToTitle();
        BackToTown();
    }

    /// <summary>Long enough for the save to be written more than once, so that there is a backup.</summary>
    private static void PlayAWhile()
    {
        BootToTown();
        var dice = new Random(1);
        for (float end = Time.UnscaledNow + 60; Time.UnscaledNow < end;)
            Mischief(dice);
        BackToTown();
    }

    private static void SeeTheFallBack(string textID)
    {
        Expect(Preferences.Origin is not (PreferencesOrigin.Saved or PreferencesOrigin.New), $"a fall-back, not {Preferences.Origin}");
        BootToTitle();
        WaitToSee(textID);
        Shot("fall-back");
        Press("Banner/OK");
        BackToTown();
    }

    private static void CutShort(string file) => File.WriteAllBytes(file, File.ReadAllBytes(file)[..^40]);

    private static void Garble(string file)
    {
        byte[] bytes = File.ReadAllBytes(file);
        new Random(bytes.Length).NextBytes(bytes.AsSpan(bytes.Length / 2, 16));
        File.WriteAllBytes(file, bytes);
    }
}
