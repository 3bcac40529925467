/*
 * Checks the small helpers that other code builds on: singletons, contexts, shuffling, angle and
 * integer geometry, text lookup and star counts. Most tests call one helper directly and compare
 * exact values, chosen where rounding, overflow or a missing entry would show.
 */
namespace Nilowise.Tests;

public class UtilityTests : EngineTest
{
    [Fact]
    public void A_singleton_creates_itself_once_and_stays_gone_when_destroyed()
    {
        var service = DBPet.Instance;
        Assert.Same(service, DBPet.Instance);
        Assert.Equal(("KORVEN.VYK.DBPet (Singleton)", Scenes.Persistent), (service.SceneObject.Name, service.SceneObject.Scene));

        // Once destroyed, the singleton answers null and does not create itself anew.
        service.SceneObject.DestroyNow();

        Assert.Null(DBPet.Instance);
    }

    [Fact]
    public void A_context_that_is_unregistered_or_has_no_asset_fails_when_asked_for()
    {
        Assert.Throws<KeyNotFoundException>(ContextManager.GetContext<StartupDB>);
        // Registering an address that has no asset succeeds; the failure comes only when the
        // context is asked for, and with another exception than for an unregistered type.
        ContextManager.AddContext<StartupDB>("nowhere");
        Assert.Throws<InvalidOperationException>(ContextManager.GetContext<StartupDB>);
    }

    [Fact]
    public void A_shuffle_leaves_nothing_in_place()
    {
        // Starts at two, since a single element cannot leave its place.
        for (int count = 2; count < 40; count++)
        {
            int[] numbers = [.. Enumerable.Range(0, count)];
            KvUtilRand.Shuffle(numbers);
            Assert.DoesNotContain(numbers.Index(), entry => entry.Index == entry.Item);
            // Sorting gives back the full range, so no number was lost or doubled.
            Assert.Equal(Enumerable.Range(0, count), numbers.Order());
        }
    }

    [Fact]
    public void Angles_and_integer_geometry_hold_at_their_edges()
    {
        Assert.Equal([-170, -10, 0, 180], new[] { 190, -10, 360, 180 }.Select(KVMath.Clamp0180));
        // Ties go towards the zero side: 45 to 0, 135 to 90 and 315 to 0. An angle of -100 is 260,
        // nearest to 270.
        Assert.Equal([0, 0, 90, 270, 0], new[] { 44.9f, 45, 135, -100, 315 }.Select(KVMath.SnapYToClosest90));
        // Roots round down: the third input is one less than the square of 2,000,000,001. The last
        // root exceeds an int and is capped.
        Assert.Equal([9, 10, 2_000_000_000, int.MaxValue], new[] { 99, 100, 4_000_000_004_000_000_000, long.MaxValue }.Select(KVMath.IntSqrt));
        Assert.Equal([-1000, 0, 1000], new[] { -1000, 0, 1000 }.Select(axis => KVMath.Axis1000FromByte(KVMath.ByteFromAxis1000(axis))));
        // Ten steps go past the end of the line, so the end point is returned.
        Assert.Equal([new(1, 1), new(2, 1), new Int2(4, 2)], new[] { 1, 2, 10 }.Select(steps => KVMath.GetBresehamPointAtDistance(0, 0, 4, 2, steps)));
        // Height is ignored, which leaves 3 for the first point. The second lies 4 beyond the
        // segment's end and 3 aside, giving 5.
        Assert.Equal([3, 5], new Int3[] { new(4, 9, 3), new(14, 0, 3) }.Select(point => KVMath.DistanceFromPointToLineXZ(default, new(10, 0, 0), point)));
    }

    [Fact]
    public void Texts_match_ids_in_any_case_and_languages_exactly()
    {
        var texts = DBLocalizeText.Instance;
        // The bare 3 is skipped, and of two rows with the same id the first is kept.
        texts.LoadTextFromJson("""[{"TextID":"[[hi]]","EN":"Hi"}, 3, {"TextID":"[[hi]]","EN":"Second"}]""");
        Assert.Equal("Hi", texts.GetText("[[HI]]"));

        texts.Language = "en";
        // "en" does not match "EN", so the id itself is returned and a fault naming it is raised.
        Assert.Equal("[[hi]]", texts.GetText("[[hi]]"));
        ExpectFault("[[hi]]");

        // A row that gives the same language twice makes the whole load fail.
        texts.LoadTextFromJson("""[{"TextID":"[[hi]]","EN":"a","EN":"b"}]""");
        Assert.False(texts.IsLoadCompleted);
    }

    /// <summary>
    /// A mark counts once it is reached exactly: 29.9 earns nothing, 30 earns one star and 100
    /// passes all three marks.
    /// </summary>
    [Theory]
    [InlineData(29.9f, 0)]
    [InlineData(30, 1)]
    [InlineData(100, 3)]
    public void Morale_earns_the_stars_whose_marks_it_reaches(float morale, int stars) =>
        Assert.Equal(stars, new MoraleBarModel { StarScore = [30, 60, 90], ValuePercent = morale }.CurrentStar);
}
