/*
 * Checks that preferences are saved while frames run, that a damaged file gives way to the save
 * before it, and that a failed save is tried again. The test class is created anew for each test,
 * so each has a temporary folder of its own, which Dispose deletes.
 */
namespace Nilowise.Tests;

public class PreferencesTests : EngineTest
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("nilowise-");

    private string SaveFile => Path.Combine(_folder.FullName, "preferences.json");

    public override void Dispose()
    {
        base.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void A_change_reaches_the_disk_without_being_asked_to()
    {
        Preferences.Open(SaveFile);
        Preferences.SetString("name", "Mali");
        StepUntil(() => File.Exists(SaveFile));
        Assert.Contains("Mali", File.ReadAllText(SaveFile));
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("one digit changed")]
    [InlineData("emptied")]
    public void A_damaged_file_is_kept_and_the_save_before_it_is_used(string damage)
    {
        Save(stars: 1111);
        Save(stars: 2222);
        string text = File.ReadAllText(SaveFile);
        // The changed digit leaves the text well formed, so the damage has to be noticed by more
        // than a failure to parse. The save of 1111 is then the one to fall back on.
        string damaged = damage switch { "cut short" => text[..^9], "emptied" => "", _ => text.Replace("\"2222\"", "\"2922\"") };
        File.WriteAllText(SaveFile, damaged);

        Preferences.Open(SaveFile);

        Assert.Equal((PreferencesOrigin.Backup, 1111), (Preferences.Origin, Preferences.GetInt("stars")));
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(_folder.GetFiles("*.damaged-*")).FullName));
    }

    [Fact]
    public void A_disk_that_refuses_is_reported_and_tried_again()
    {
        // A folder of this name makes it impossible to write a file there, which fails the save
        // until the folder is deleted.
        var obstacle = Directory.CreateDirectory(SaveFile + ".new");
        Preferences.Open(SaveFile);
        Preferences.SetInt("stars", 5);
        StepUntil(() => Preferences.CannotSave);

        obstacle.Delete();
        StepUntil(() => !Preferences.CannotSave);

        Preferences.Open(SaveFile);
        Assert.Equal(5, Preferences.GetInt("stars"));
    }

    /// <summary>
    /// Gives up after 20 seconds, so a save that never comes fails the test instead of hanging it.
    /// </summary>
    private static void StepUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
        Frames();
        return condition();
    }, TimeSpan.FromSeconds(20)));

    private void Save(int stars)
    {
        Preferences.Open(SaveFile);
        Preferences.SetInt("stars", stars);
        Preferences.Close();
    }
}
