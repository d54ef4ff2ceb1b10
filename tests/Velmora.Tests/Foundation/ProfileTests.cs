/*
 * Checks what happens to a player's profile when it is created, loaded, repaired, reset and
 * changed. A test first edits what the phone has stored, then launches the game, because the edits
 * only matter to the load that follows. SLS.Instance and SLS.Data give the live profile of the
 * launched game, while Phone.StoredProfile gives what was written back. Tests of loading stop once
 * the profile is loaded; those that change it play on from there.
 */
using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Platform.Device;
using Velmora.Story;
using Velmora.Tests.Support;

namespace Velmora.Tests.Foundation;

public sealed class ProfileTests : PhoneTest
{
    /// <summary>
    /// The regular edition gives 40 diamonds, or 45 in group 1 of the test on starting amounts; the
    /// Pro edition gives 68 in that group.
    /// </summary>
    [Theory]
    [InlineData(DeviceInfo.RegularAppId, 0, 40)]
    [InlineData(DeviceInfo.RegularAppId, 1, 45)]
    [InlineData(Edition.ProAppId, 1, 68)]
    public void AFirstProfileStartsWithTheDiamondsOfItsEditionAndGroup(string appId, int group, int diamonds)
    {
        Phone.Options = Phone.Options with { AppId = appId };
        // A preference left behind without a profile; the first launch has to remove it, as the
        // last assertion shows.
        Phone.EditPreferences(preferences => preferences.SetInt("LevelUp", 3));
        Phone.EditCatalogue(catalogue => catalogue.ABTests.Add(new()
        {
            ID = nameof(ABTestsIDE.KeysCountAtTheBeginning),
            Platforms = { Android = { State = ABTestsState.Constant, ConstantValue = group } },
        }));

        LaunchUntilLoaded();

        Assert.Equal((diamonds, 0, 0, 5000), (SLS.Instance.Diamonds, SLS.Instance.Keys, SLS.Instance.Ruby, SLS.Instance.Energy));
        Assert.True(SLS.Data.Settings is { MusicIsEnable: true, SoundIsEnable: true });
        Assert.True(SLS.Data.Stats is { PlayerHasntStartedFirstStory: true, UserNewForHardOffers: true });
        Assert.Equal(
            [true, false, false],
            new[] { "GDPRAccepted", "ShowPolicyNew", "LevelUp" }.Select(Phone.StoredPreferences.HasKey));
    }

    /// <summary>
    /// Keys are turned into diamonds, one and a half each with the fraction dropped: 7 keys add 10
    /// to the 10 there were, and 3 add 4. A negative balance counts as zero first, so -9 diamonds
    /// and 3 keys give 4. Negative energy goes back to the starting 5000, but a low amount such as
    /// 80 is left alone.
    /// </summary>
    [Theory]
    [InlineData(10, 7, -3, 80, 20, 0, 80)]
    [InlineData(-9, 3, 2, -1, 4, 2, 5000)]
    public void BalancesAreRepairedAtLoad(
        int diamonds, int keys, int ruby, int energy, int newDiamonds, int newRuby, int newEnergy)
    {
        Phone.EditProfile(profile =>
            profile.Currencies = new() { Diamonds = diamonds, Keys = keys, Ruby = ruby, Energy = energy });

        LaunchUntilLoaded();

        var wallet = SLS.Instance;
        Assert.Equal((newDiamonds, 0, newRuby, newEnergy), (wallet.Diamonds, wallet.Keys, wallet.Ruby, wallet.Energy));
    }

    [Fact]
    public void TheProfileOfAnOldBuildIsCompletedAsAnExistingPlayer()
    {
        // Several sections are absent and OffersData is null, so the load has to supply them. The
        // chosen first story is what marks this as an existing player.
        Phone.EditPreferences(preferences => preferences.SetString("Data", """
            {"KeysData":{},"Currencies":{"Diamonds":3},"Settings":{"FrameRate":60},"Stats":{"PlayerHasChosenFirstStory":true},
             "Books":[{"ID":"Fenwick_1","BinVersion":"1","DownloadedChaptersVersion":{"1":"1"},"PlayerName":"Ada"}],
             "OffersData":null}
            """));

        var player = LaunchUntilLoaded();

        var profile = SLS.Data;
        Assert.True(profile.Social_Data is { firstEntryMade: true, userData.oldPlayer: true });
        Assert.True(profile.CalendarData.ItsNotFirstSession);
        // An existing player is recorded as outside the test groups rather than drawn into one.
        Assert.Equal([ABTestsState.Disabled, ABTestsState.Disabled], profile.ABTestsData.Select(group => group.State));
        // The download versions are cleared, so the book is fetched again, but the name the player
        // typed stays.
        Assert.True(profile.Books is [{ PlayerName: "Ada", BinVersion: "", DownloadedChaptersVersion.Count: 0 }]);
        Assert.Equal(60, player.App.TargetFrameRate);

        player.WaitForStartup();
        // Read through the profile taken before startup ended, so startup must change that object
        // and not put another in its place.
        Assert.True(profile.Stats.UserHasReadVIPChanges);
    }

    /// <summary>
    /// A text cut short, one without KeysData and one without Currencies and Stats. The second has
    /// 900 diamonds, which must not leak into the new profile.
    /// </summary>
    [Theory]
    [InlineData("{\"KeysData\":{},\"Currencies\":{\"Diam")]
    [InlineData("{\"Currencies\":{\"Diamonds\":900},\"Stats\":{}}")]
    [InlineData("{\"KeysData\":{}}")]
    public void AnUnusableProfileIsSetAsideBeforeANewOneTakesItsPlace(string text)
    {
        Phone.EditPreferences(preferences => preferences.SetString("Data", text));

        LaunchUntilLoaded();

        Assert.Equal(40, SLS.Instance.Diamonds);
        var kept = Directory.GetFiles(Path.Combine(Phone.Folder, "device"), "*.unreadable-*");
        // Exactly one file is kept, with the text unchanged, so the player's data can still be
        // recovered.
        Assert.Equal(text, File.ReadAllText(Assert.Single(kept)));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void LoadingDropsBrokenDownloadsAndAllButATestersChapterPoints(bool testers, int chapterPoints)
    {
        Phone.Options = Phone.Options with { Testers = testers };
        // Only Brisa_1 lists this version as corrupted, so the same "bad" on Fenwick_1 is kept.
        Phone.EditCatalogue(catalogue => catalogue.Books.Single(book => book.UniqueID == "Brisa_1").CorruptedBundle = ["bad"]);
        Phone.EditProfile(profile => profile.Books =
        [
            new("Fenwick_1") { BinVersion = "bad", SnapshotsByChapters = { [0] = new() } },
            new("Brisa_1") { BinVersion = "bad", AssetsGridV2 = new() },
            new("Orlan_1") { BinVersion = "1p20", DownloadedChaptersVersion = { [12] = "1p19" } },
        ]);

        LaunchUntilLoaded();

        var books = Phone.StoredProfile.Books;
        Assert.Equal(["bad", "", "1p19"], books.Select(book => book.BinVersion));
        // Brisa_1 loses its asset grid together with its version, as the grid describes the
        // download that was dropped.
        Assert.Equal((chapterPoints, null), (books[0].SnapshotsByChapters.Count, books[1].AssetsGridV2));
    }

    [Fact]
    public void AResetForgetsTheReadingAndKeepsWhatWasPaidFor()
    {
        Phone.EditProfile(profile =>
        {
            profile.Currencies = new() { Diamonds = 7, Ruby = 8, Energy = 6000 };
            profile.Books = [new("Fenwick_1") { Finished = true }];
            profile.PremiumChoicesData = [new()];
            profile.ABTestsData = [new() { ID = ABTestsIDE.Kestrel1_ChDrawnTest, State = ABTestsState.Enabled, Value = 1 }];
            profile.Social_Data.userData.chaptersPass = 4;
            profile.Social_Data.userData.groupBonusAdded = true;
            (profile.Stats.TotalChaptersCount, profile.Stats.PlayerConfirmedRate, profile.AdData.GetRuby_DayCount) = (4, true, 2);
        });
        var player = Phone.Play();
        // The cloud now holds the profile with its reading, so the launch after the reset also
        // shows that this copy does not bring the books back.
        player.InFrame(() => SLS.Instance.Save(forceOnCloud: true));
        player.WaitUntil(() => GameController.instance.cloudSaveController.savingStatus == CloudSaveStatus.finished);

        player.InFrame(SLS.Instance.ResetProgress);
        player.Run(1);
        LaunchUntilLoaded();

        var kept = SLS.Data;
        Assert.True(kept is { Books: [], PremiumChoicesData: [_], AdData.GetRuby_DayCount: 2, ABTestsData: [{ Value: 1 }] });
        Assert.True(kept.Currencies is { Diamonds: 7, Ruby: 8, Energy: 6000 });
        // The chapter count goes back to zero, but a reset player is not taken for a new one: the
        // rating stays answered and the offers for new users stay off.
        Assert.True(kept.Stats is { TotalChaptersCount: 0, PlayerConfirmedRate: true, UserNewForHardOffers: false });
        Assert.True(kept.Social_Data.userData is { chaptersPass: 0, groupBonusAdded: true });
    }

    [Fact]
    public void TheWalletBooksEarningsAndSpendingButNotPurchases()
    {
        Phone.EditProfile(profile => profile.Social_Data.userData.token = "the-social-secret");
        var player = Phone.Play();
        var wallet = SLS.Instance;
        List<int> announced = [];
        wallet.CurrencyChanged += () => announced.Add(wallet.Diamonds);

        // A purchase raises the balances but is not booked as earned, which is why both earned
        // amounts below are 0.
        wallet.ChangeCurrencies(new() { [EShopSection.Diamonds] = 100, [EShopSection.Energy] = 40_000 }, isPurchased: true);
        // More than the 140 diamonds there are. The wallet goes to -5 without refusing, and the
        // full 145 are booked as spent.
        wallet.ChangeCurrencies(new() { [EShopSection.Diamonds] = -145, [EShopSection.Ruby] = 3 }, "x");
        wallet.ChangeCurrencies(new() { [EShopSection.VIP] = 1 });
        ModuleHelper.AddHardCurrencies(0, -1);
        player.Step();

        // One announcement for each change, even for those that leave the diamonds as they are: 40
        // + 100 = 140, then 140 - 145 = -5, then VIP and energy.
        Assert.Equal([140, -5, -5, -5], announced);
        Assert.Equal(44_999, ModuleHelper.GetTickets());
        Assert.True(Phone.StoredProfile.Currencies is { Diamonds: -5, Ruby: 3, Energy: 44_999 });
        Assert.True(Phone.StoredProfile.BaseResourceFlow is
        { earnedDiamonds: 0, earnedEnergy: 0, earnedRuby: 3, spentDiamonds: 145, spentEnergy: 1, spentRuby: 0 });
        Assert.Contains(Phone.LogLines, line => line.Contains("SPENT -145 Diamonds spendPlace = Outside_history_write-off"));
        // The token is in the profile, but must not reach the log.
        Assert.DoesNotContain(Phone.LogLines, line => line.Contains("the-social-secret"));
    }

    [Fact]
    public void OnlyTheFirstDirectChangeAfterACalendarRewardIsBooked()
    {
        Phone.Play();
        SaveLoadSystem.isReward = true;

        // Uses up the reward flag: the step from 40 to 43 is booked as 3 earned, and the step to
        // 50 below is not booked.
        SLS.Instance.SetCurrencies(43);
        SLS.Instance.SetCurrencies(50);

        Assert.Equal((50, 3), (SLS.Instance.Diamonds, SLS.Data.BaseResourceFlow.earnedDiamonds));
    }

    [Fact]
    public void TheRecentRowHoldsUnfinishedBooksMostRecentFirstAndNoDates()
    {
        Phone.EditProfile(profile =>
        {
            // Kestrel_1 is finished and must drop out. Brisa_1 moves from last to first when it is
            // added again, and the Dates entry is not taken in.
            profile.RecentBooks = ["Fenwick_1", "Kestrel_1", "Brisa_1"];
            profile.Books =
                [new("Kestrel_1") { Finished = true }, new("Brisa_1") { Snapshots = [new() { CurrentChapterIndex = 1 }] }];
        });
        Phone.Play();
        var saves = SLS.Instance;

        saves.AddThisBookToRecent("Brisa_1");
        saves.AddThisBookToRecent("Dates_Merrow");
        // Setting the flag directly does not rebuild the row, so Fenwick_1 is still expected there
        // below.
        saves.GetBookData("Fenwick_1").Finished = true;

        Assert.Equal(["Brisa_1", "Fenwick_1"], GameController.instance.ServerM.GetGenresList()[0].Books);
        Assert.Equal((true, 1), (saves.IsBookInPause("Brisa_1"), saves.GetCurrentChapterInBook("Brisa_1")));
        Assert.Equal((false, 0), (saves.IsBookInPause("Fenwick_1"), saves.GetCurrentChapterInBook("Fenwick_1")));
    }

    [Fact]
    public void AGridGrowsByNewChaptersAndIsComparedInAnyOrder()
    {
        static AJGridAssetChapterJSON Chapter(params string[] characters) => new() { CharactersIDs = [.. characters] };
        var book = new BookLoadData("Fenwick_1");
        book.SetAssetsGridV2(new() { Chapters = [Chapter("a", "b")] });

        // Only chapters beyond those already held are taken over: chapter 1 keeps a and b although
        // the new grid says a and c, and chapter 2 is added.
        book.CheckAssetsGridV2Size(new() { Chapters = [Chapter("a", "c"), Chapter("d")] });

        // Chapters are numbered from 1 here, so this is the first entry of the list. The order of
        // the characters does not count, but their number does.
        Assert.True(book.IsChapterGridsEqual(1, Chapter("b", "a")));
        Assert.False(book.IsChapterGridsEqual(1, Chapter("a", "c")));
        Assert.False(book.IsChapterGridsEqual(1, Chapter("a")));
        Assert.True(book.IsChapterGridsEqual(2, Chapter("d")));
    }
}
