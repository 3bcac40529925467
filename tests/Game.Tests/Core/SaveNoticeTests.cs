/*
 * Checks the banner that tells the player about a damaged or unwritable save. Each test opens
 * Preferences on a file in its own temporary folder, causes the trouble there and then restores a
 * language, without which the banner stays hidden. The shown text is compared with the row of the
 * localization table.
 */
namespace Nilowise.Tests;

public sealed class SaveNoticeTests : GameTest
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    private string SaveFile => Path.Combine(_folder.FullName, "preferences.json");

    private static SystemNotices Notices => SystemNotices.Instance!;

    /// <summary>
    /// The folder is deleted last, so the base class's teardown still finds it in place.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        _folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(2, "[[save_from_backup]]")]
    [InlineData(1, "[[save_lost]]")]
    public void A_damaged_save_is_reported_once_the_language_is_known(int earlierSaves, string textID)
    {
        // Two saves leave an earlier good copy to return to; after a single save there is none,
        // and the record counts as lost.
        for (int save = 0; save < earlierSaves; save++)
        {
            Preferences.Open(SaveFile);
            Preferences.SetInt("save", save);
            Preferences.Close();
        }
        File.WriteAllText(SaveFile, "{ torn");
        Preferences.Open(SaveFile);
        Frames(5);
        Assert.False(Notices._banner.Active);

        RestoreThai();
        AssertBannerSays(textID);
    }

    [Fact]
    public void A_disk_that_refuses_is_reported_until_it_takes_the_save()
    {
        // A directory occupies the name that a save needs for its new file, so saving fails until
        // it is removed.
        var obstacle = Directory.CreateDirectory(SaveFile + ".new");
        Preferences.Open(SaveFile);
        RestoreThai();
        SaveUntil(() => Notices._banner.Active);
        AssertBannerSays("[[save_failing]]");

        obstacle.Delete();
        SaveUntil(() => !Notices._banner.Active);
    }

    private static void RestoreThai()
    {
        Preferences.SetString(VYKConstant.PrefLanguage, DBLocalizeText.Thai);
        Place(new UISelectLanguage());
        Frames(3);
    }

    /// <summary>
    /// Saves and runs a frame on each turn, for up to thirty seconds of real time, not game time.
    /// </summary>
    private static void SaveUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
        Preferences.Save();
        Frames();
        return condition();
    }, TimeSpan.FromSeconds(30)));

    private static void AssertBannerSays(string textID)
    {
        var label = Assert.Single(UserInterface.VisibleLabels);
        Assert.Equal(DBLocalizeText.Instance.LocalizeTexts.Single(row => row.TextID == textID).Dict[DBLocalizeText.Thai], label.Text);
        Assert.True(label.Fits);
    }
}
