/*
 * Tests how the saved profile and its cloud copy are reconciled: which one wins at launch, when
 * saves are written, and what happens if the cloud is slow, declined or unreadable. Most tests
 * store a copy, launch the game on the simulated phone, earn a diamond to force a write, and
 * compare the cloud's text with what was stored. One FakeSavedGames serves the launches of a test,
 * so its contents carry over from one to the next. Local profiles usually start with 40 diamonds.
 */
using Velmora.Foundation;
using Velmora.Platform.Device;
using Velmora.Platform.Http;
using Velmora.Platform.SavedGames;
using Velmora.Tests.Support;

namespace Velmora.Tests.Foundation;

public sealed class CloudCopyTests : PhoneTest
{
    /// <summary>
    /// Far from the local 40, so the balance tells which profile was loaded.
    /// </summary>
    const int CloudDiamonds = 777;

    readonly FakeSavedGames cloud = new();

    public CloudCopyTests() => Phone.Configure = app => app.Register<ISavedGames>(cloud);

    static CloudSaveController Controller => GameController.instance.cloudSaveController;

    /// <summary>
    /// The local profile has 12 chapters and time 500. Thirteen chapters win although the copy is
    /// older, and eleven lose although it is newer; with equal chapters only a later time wins, so
    /// 500 against 500 keeps the local one.
    /// </summary>
    [Theory]
    [InlineData(13, 100, true)]
    [InlineData(12, 501, true)]
    [InlineData(12, 500, false)]
    [InlineData(11, 900, false)]
    public void TheCopyWinsByChaptersAndThenByItsTime(int chapters, int timeSave, bool wins)
    {
        Phone.EditProfile(local => (local.Stats.TotalChaptersCount, local.TimeSave) = (12, 500));
        StoreCopy(chapters, timeSave);

        LaunchUntilLoaded();

        Assert.Equal(wins ? CloudDiamonds : 40, SLS.Instance.Diamonds);
        // The copy stays readable in CloudData even when the local profile has won.
        Assert.Equal(SystemLanguage.English, SLS.Instance.CloudData!.Stats.Language);
    }

    [Fact]
    public void SavesReachTheCloudOnceAMinuteUnlessForced()
    {
        var player = Phone.Play();
        var before = cloud.Commits;

        SLS.Save();
        player.Run(61);
        // A save made too soon after the last write is dropped and not put off: even 61 seconds
        // later nothing has been written. The next save then goes out, and the one a second after
        // it does not.
        Assert.Equal(before, cloud.Commits);

        SLS.Save();
        player.Run(1);
        SLS.Save();
        player.Run(1);
        Assert.Equal(before + 1, cloud.Commits);
        Assert.Equal(World.Clock.GetUtcNow().ToUnixTimeSeconds(), cloud.Profile.TimeSave, tolerance: 5.0);

        ModuleHelper.AddHardCurrencies(5, 0);
        player.Run(1);
        // A change of hard currency forces a write inside the same minute, and 40 plus 5 gives 45.
        Assert.Equal((before + 2, 45), (cloud.Commits, cloud.Profile.Currencies.Diamonds));
    }

    [Fact]
    public void APriceReachesTheCloudTogetherWithWhatItBought()
    {
        var player = Phone.Play();

        // Both changes happen within one frame. The forced write has to wait until they are done,
        // or the cloud would hold the price of 15 without the book it paid for.
        player.InFrame(() =>
        {
            ModuleHelper.AddHardCurrencies(-15, 0);
            SLS.Instance.SetBookData("Dates_Merrow", new BookLoadData("Dates_Merrow") { DiamondsWerePaid = true });
        });
        player.Run(1);

        Assert.Equal((25, true), (cloud.Profile.Currencies.Diamonds, cloud.Profile.Books.Single().DiamondsWerePaid));
    }

    [Fact]
    public void AChangeThatComesWhileTheCopyIsBeingWrittenFollowsIt()
    {
        var player = Phone.Play();
        var held = new TaskCompletionSource();
        // Keeps the first write, with 45 diamonds, open while the second change arrives. That
        // change must lead to another write once this one ends, giving 40 + 5 + 7 = 52; otherwise
        // the cloud would stay at 45.
        cloud.Committing = held.Task;

        ModuleHelper.AddHardCurrencies(5, 0);
        player.Run(0.5f);
        ModuleHelper.AddHardCurrencies(7, 0);
        player.Run(0.5f);
        held.SetResult();
        player.WaitUntil(() => Controller.savingStatus == CloudSaveStatus.finished);

        Assert.Equal(52, cloud.Profile.Currencies.Diamonds);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASkippedOrFailedWriteDoesNotBlockTheNext(bool skipped)
    {
        var player = Phone.Play();
        cloud.RefusesCommits = !skipped;
        // A played time of zero makes the controller skip the write, while with five seconds the
        // cloud refuses it. Both must end as canceled and leave the controller ready for the next
        // write.
        Controller.SaveToCloud("text", skipped ? TimeSpan.Zero : TimeSpan.FromSeconds(5));
        player.Run(1);
        Assert.Equal(CloudSaveStatus.canceled, Controller.savingStatus);
        Assert.NotEqual("text", cloud.Text);

        cloud.RefusesCommits = false;
        ModuleHelper.AddHardCurrencies(1, 0);
        player.Run(1);
        Assert.Equal((CloudSaveStatus.finished, 41), (Controller.savingStatus, cloud.Profile.Currencies.Diamonds));
    }

    [Fact]
    public void AFirstProfileDeletesACopyThatWasReadAndHeldNoRecord()
    {
        // The read succeeds but yields no profile, which is what permits the deletion; the next
        // test covers a read that fails.
        cloud.Text = "not a profile";
        LaunchUntilLoaded().Run(1);
        Assert.Equal(1, cloud.Deletions);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACopyThatCouldNotBeReadIsNeitherDeletedNorOverwritten(bool signInDeclined)
    {
        var copy = StoreCopy(chapters: 3);
        cloud.DeclinesSignIn = signInDeclined;
        cloud.Reading = Task.FromException(new IOException());

        var player = LaunchUntilLoaded();
        // A failure is known at once, so the launch must not sit out the ten seconds allowed for a
        // stalled cloud.
        Assert.True(player.App.Time.Elapsed < 10);
        // Earning would normally force a write. With the copy's content unknown it must not, since
        // the copy might be the better profile.
        EarnAfterASecond(player);

        Assert.Equal((CloudLoadStatus.canceled, copy), (Controller.loadingStatus, cloud.Text));
    }

    /// <summary>
    /// The copy has 3 chapters. It would beat a missing profile or one with 2, so it has to
    /// survive; against 4 it loses and may be overwritten.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(2, true)]
    [InlineData(4, false)]
    public void AStalledCloudIsGivenTenSecondsAndItsLateCopySurvivesIfItWouldHaveWon(int? localChapters, bool survives)
    {
        var copy = StoreCopy(chapters: 3);
        var stall = new TaskCompletionSource();
        cloud.Reading = stall.Task;
        if (localChapters is { } chapters)
            Phone.EditProfile(local => local.Stats.TotalChaptersCount = chapters);
        Phone.GiveConsent();

        var player = Phone.Launch();
        player.WaitUntil(() => cloud.User is not null);
        // The wait is counted from signing in: at 9.5 seconds the game is still held back, and at
        // 10.1 it goes on without the copy.
        player.Run(9.5f);
        Assert.False(SLS.IsLoaded);
        player.Run(0.6f);
        player.WaitUntil(() => SLS.IsLoaded, seconds: 5);
        EarnAfterASecond(player);
        // While the copy is still unknown nothing is written, and the profile gets no save time
        // that could let it win later.
        Assert.Equal((copy, 0), (cloud.Text, SLS.Data.TimeSave));

        stall.SetResult();
        player.WaitUntil(() => Controller.loadingStatus == CloudLoadStatus.finished);
        EarnAfterASecond(player);

        Assert.Equal(survives, cloud.Text == copy);
        // Two earnings on top of 40. The late copy does not replace the profile already in play,
        // whichever of them would have won.
        Assert.Equal(42, SLS.Instance.Diamonds);
    }

    [Fact]
    public void TheWaitForTheCopyIsNotCutShortByTheClockGettingItsDate()
    {
        const string DateHost = "https://date.test/";
        StoreCopy(chapters: 3);
        var (dated, read) = (new TaskCompletionSource(), new TaskCompletionSource());
        cloud.Reading = read.Task;
        Phone.Options = Phone.Options with { Settings = Phone.Options.Settings with { DateHost = DateHost } };
        Phone.Http.Answer(DateHost, HttpReply.Ok("") with { Date = World.StartTime }, dated.Task);
        Phone.GiveConsent();

        var player = Phone.Launch();
        player.WaitUntil(() => cloud.User is not null);
        var signedInAt = player.App.Time.Elapsed;
        player.Run(2);
        Assert.False(GlobalTime.Instance.HasDate);
        // The clock gets its date in the middle of the wait. A wait measured by that clock would
        // jump and end early, so the profile must still be unloaded five seconds later.
        dated.SetResult();
        player.WaitUntil(() => GlobalTime.Instance.HasDate);
        player.Run(5);
        Assert.False(SLS.IsLoaded);
        read.SetResult();
        player.WaitUntil(() => SLS.IsLoaded);
        // Loaded within the ten seconds, so it was the copy's arrival that ended the wait and not
        // the time limit.
        Assert.True(player.App.Time.Elapsed - signedInAt < 10);
        EarnAfterASecond(player);

        Assert.Equal((CloudDiamonds + 1, 3), (SLS.Instance.Diamonds, SLS.Data.Stats.TotalChaptersCount));
        Assert.Equal(CloudDiamonds + 1, cloud.Profile.Currencies.Diamonds);
    }

    [Fact]
    public void AProfileMadeForWantOfTheCopyYieldsToItAtTheNextLaunch()
    {
        // With no chapters the copy ties with a fresh profile, so time decides. The profile made
        // while sign-in was declined must not be dated, or it would beat the 500 at the second
        // launch.
        StoreCopy(chapters: 0, timeSave: 500);
        cloud.DeclinesSignIn = true;
        EarnAfterASecond(LaunchUntilLoaded());

        cloud.DeclinesSignIn = false;
        LaunchUntilLoaded();

        Assert.Equal(CloudDiamonds, SLS.Instance.Diamonds);
    }

    [Fact]
    public void AClockThatWasNeverSetDoesNotDateTheProfileBack()
    {
        Phone.EditProfile(local => local.TimeSave = 1_700_000_000);
        // Nothing answers at this address, so the clock gets no date; the stored save time must
        // then stay as it was and not fall to an earlier one.
        Phone.Options = Phone.Options with { Settings = Phone.Options.Settings with { DateHost = "http://127.0.0.1:1/" } };

        EarnAfterASecond(LaunchUntilLoaded());

        Assert.Equal(1_700_000_000, Phone.StoredProfile.TimeSave);
    }

    [Fact]
    public void AOneBookEditionHasNoCloudCopy()
    {
        var copy = StoreCopy(chapters: 3);
        // The book's ID is what follows the one-book prefix and its dot in the app ID.
        Phone.Options = Phone.Options with { AppId = Edition.OneBookAppId + ".Fenwick_1" };

        EarnAfterASecond(LaunchUntilLoaded());

        // No user means that sign-in was not even tried. The 69 diamonds include the one earned
        // here, so the copy's 777 played no part.
        Assert.Equal((null, copy, 69), (cloud.User, cloud.Text, SLS.Instance.Diamonds));
        Assert.Equal("Fenwick_1", GameController.SeparateVersion_GetBookID);
    }

    /// <summary>A write with no played time is skipped, whatever else holds.</summary>
    static void EarnAfterASecond(Player player)
    {
        // The second provides the played time, and the half second lets the forced write finish.
        // Each call adds one diamond, which the callers' totals count on.
        player.Run(1);
        ModuleHelper.AddHardCurrencies(1, 0);
        player.Run(0.5f);
    }

    /// <summary>
    /// Returns the exact text put in the cloud, so that a test can tell an untouched copy from a
    /// rewritten one. With the default time of 0 the copy can win only by chapters.
    /// </summary>
    string StoreCopy(int chapters, int timeSave = 0)
    {
        var copy = Phone.ReturningProfile();
        (copy.Stats.TotalChaptersCount, copy.TimeSave, copy.Currencies.Diamonds) = (chapters, timeSave, CloudDiamonds);
        return cloud.Text = Json.Serialize(copy);
    }
}
