/*
 * Covers the story catalogue at two levels. CatalogueRuleTests feeds JSON or ready objects
 * straight to CatalogueReader, AvailableBookInfo and AB_Controller and checks what they derive.
 * CatalogueDownloadTests starts the game on a simulated phone and checks which addresses it asks
 * for and what a reload changes. In the second class the phone's options and profile must be set
 * before Play, since the launch reads them.
 */
using Velmora.Foundation;
using Velmora.Platform.Device;
using Velmora.Story;
using Velmora.Tests.Support;
using static Velmora.Foundation.LocalizController;

namespace Velmora.Tests.Foundation;

public sealed class CatalogueRuleTests
{
    [Fact]
    public void AbsentNullAndMisspelledKeysKeepTheirDefaults()
    {
        // A null for Books or DatesConfig counts as absent, and only the last key here changes a
        // value.
        var catalogue = Parse("""{"UniqueCardCoefficient":9,"Books":null,"DatesConfig":null,"Ruby1_new_count":501}""");

        // The property's name contains a Cyrillic letter, U+0421, where the key above has a Latin
        // C. The key is therefore unknown and the default 3 stays; the last assertion spells the
        // letter as an escape and gets 9. Retyping the name in Latin letters would break the match
        // with the served key.
        Assert.True(catalogue is { UniqueCardСoefficient: 3, CountKeysStartA: 5, Ruby1_new_count: 501, Ruby1_usd_price: 4.99f });
        Assert.Equal(["ChatStories"], CatalogueReader.RowsOf(catalogue, isPro: false).Select(row => row.ID));
        Assert.Equal(9, Parse("{\"UniqueCard\u0421oefficient\":9}").UniqueCardСoefficient);
    }

    /// <summary>
    /// One bad part refuses the whole text, be it a null book or a word where a number belongs. The
    /// last row matters because the version becomes part of an address, as in "newgenres_v1", where
    /// slashes and dots would lead to another path.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<html>")]
    [InlineData("""{"Books":[null]}""")]
    [InlineData("""{"CardsTotal":"many"}""")]
    [InlineData("""{"NewGenresVersion":"1/../../x"}""")]
    public void WhatIsNotACatalogueIsRefused(string text) => Assert.False(CatalogueReader.TryParse(text, out _));

    [Theory]
    [InlineData(1, 1, false, "A DatesBlock ChatStories B")]
    [InlineData(0, 2, false, "ChatStories A DatesBlock B")]
    [InlineData(1, 1, true, "A DatesBlock B")]
    [InlineData(-1, 9, false, "A B DatesBlock")]
    public void TheAppsOwnRowsGoWhereTheCatalogueSays(int chatIndex, int datesIndex, bool isPro, string rows)
    {
        // Chat stories go in first and dates second, each at its index in the list so far: with 1
        // and 1, "A B" becomes "A ChatStories B" and then "A DatesBlock ChatStories B". An index
        // of -1 leaves the chat row out, one past the end appends, and a pro player gets no chat
        // row.
        var catalogue = new ServerStoriesJSONData
        {
            Genres = [new() { ID = "A" }, new() { ID = "B" }],
            ChatStoriesBlockIndex = chatIndex,
            DatesConfig = { Enabled = true, DatingBlockIndex = datesIndex },
        };
        Assert.Equal(rows, string.Join(' ', CatalogueReader.RowsOf(catalogue, isPro).Select(row => row.ID)));
    }

    [Theory]
    [InlineData(Language.Russian, "Ru De En")]
    [InlineData(Language.Deutsch, "De En+En")]
    [InlineData(Language.English, "En")]
    public void ABookIsListedInItsOwnLanguagesOrInEnglish(Language language, string listed)
    {
        var catalogue = Parse("""
            {"Books":[{"UniqueID":"Ru"},{"UniqueID":"De","AdditionalLocalizes":["Deutsch"]},
                      {"UniqueID":"En","AdditionalLocalizes":["English"]},
                      {"UniqueID":"../Up"},{"UniqueID":"Query","Profiles":{"Public":{"Versions":{"BinVersion":"1?x"}}}}]}
            """);
        var books = CatalogueReader.BooksOf(catalogue, language);
        // The tag is empty when the book has the language asked for and "En" when English steps
        // in, hence "En+En" for a German player. Russian needs no entry in AdditionalLocalizes.
        // The last two books are dropped in all three cases because "../Up" and "1?x" are unfit
        // for an address.
        Assert.Equal(listed, string.Join(' ', books.Select(book => $"{book.UID}+{book.AvailableLanguageTag}".TrimEnd('+'))));
    }

    [Fact]
    public void ABooksFlagsAndDatesAreDerived()
    {
        var plain = new AvailableBookInfo(new() { MinClientVersion = 50, UpdatesWeekly = [-1] });
        // Version 51 is one more than the client can run, while 50 is still ready. A weekly list
        // of -1 alone means no weekly updates, just like a missing list.
        var special = new AvailableBookInfo(new()
        {
            MinClientVersion = 51,
            UpdatesWeekly = [2, 5],
            DiamondsForUnlock = 1,
            UpdateDate_UTC = "2027-03-04T12:00:00+03:00",
        });

        Assert.True(plain is { IsReadyForThisClientVersion: true, UpdatesWeekly: false, UnlockingForDiamonds: false });
        Assert.True(special is { IsReadyForThisClientVersion: false, UpdatesWeekly: true, UnlockingForDiamonds: true });
        // The offset is applied, so 12:00 at +03:00 becomes 09:00 UTC; without a date the timer is
        // DateTime.MinValue.
        Assert.Equal((DateTime.MinValue, new DateTime(2027, 3, 4, 9, 0, 0)), (plain.Profile.VIPTimer, special.Profile.VIPTimer));
        Assert.False(new AvailableBookInfo(new()).UpdatesWeekly);
    }

    [Fact]
    public void NewPlayersDrawEveryGroupOfARunningTestAndOldPlayersNone()
    {
        using var app = new BareApp();
        static ServerABTestData Test(ABTestsIDE id, ABTestsState state) =>
            new() { ID = id.ToString(), Platforms = { Android = { State = state, ConstantValue = 1 } } };
        AB_Controller.Init(
        [
            Test(ABTestsIDE.KeysCountAtTheBeginning, ABTestsState.Enabled),
            Test(ABTestsIDE.NotifWindowLocation, ABTestsState.Constant),
            Test(ABTestsIDE.RecoveringKeysDuration, ABTestsState.Enabled),
            Test(ABTestsIDE.Kestrel1_ChDrawnTest, ABTestsState.Disabled),
        ]);

        var drawn = Enumerable.Range(0, 60).SelectMany(_ => AB_Controller.GenerateABUserDataOnFirstLaunch(oldUser: false));

        // Sixty draws are enough for the seeded Random to hit each group of the enabled tests. A
        // constant test yields only its ConstantValue, 1, and a disabled one 0 in spite of having
        // that value. The results do not come in the order passed to Init.
        Assert.Equal(
            ["RecoveringKeysDuration 012", "NotifWindowLocation 1", "KeysCountAtTheBeginning 01", "Kestrel1_ChDrawnTest 0"],
            drawn.GroupBy(group => group.ID, group => group.Value)
                .Select(test => $"{test.Key} {string.Concat(test.Distinct().Order())}"));
        Assert.All(
            AB_Controller.GenerateABUserDataOnFirstLaunch(oldUser: true),
            group => Assert.True(group is { State: 0, Value: 0 }));
        // This test was not in the list given to Init, so the answer is the one for a test the
        // server does not mention.
        Assert.Equal(AB_GiftCalendarTest.Enabled, AB_Controller.GetAB_GiftCalendarTest());
    }

    /// <summary>
    /// Fails the calling test if the text is refused, so callers can rely on a parsed catalogue.
    /// </summary>
    static ServerStoriesJSONData Parse(string text)
    {
        Assert.True(CatalogueReader.TryParse(text, out var catalogue));
        return catalogue;
    }
}

public sealed class CatalogueDownloadTests : PhoneTest
{
    /// <summary>
    /// Looked up on each use, because a launch brings its own GameController.
    /// </summary>
    static ServerManager Catalogue => GameController.instance.ServerM;

    [Theory]
    [InlineData(SystemLanguage.Russian, false, "release/stories.json", "Russian")]
    [InlineData(SystemLanguage.German, true, "debug/stories_Deutsch.json", "English")]
    public void AddressesFollowTheLanguageAndTheBuild(SystemLanguage language, bool testers, string file, string bookLanguage)
    {
        Phone.Options = Phone.Options with { Language = language, Testers = testers };
        var root = Phone.Options.Settings.ContentRoot;

        Phone.Play();

        // Single also proves that the list was asked for once; the cr part must be 14 digits.
        Assert.Matches($@"^{root}{file}\?cr=\d{{14}}$", Assert.Single(Phone.Http.Urls, url => url.Contains("/stories")));
        Assert.Contains($"{root}android/{file.Split('/')[0]}/newgenres/newgenres_v1", Phone.Http.Urls);
        // A chapter's name starts with a version folder and has the book's ID in lower case. With
        // -1 the number is left out, and a version passed in, here "3B", replaces the book's own
        // and drops the folder.
        Assert.Equal("v1i1p7/kestrel_1_chapter3_v1i1p7", Catalogue.GetRelevantBundleName("Kestrel_1", BundleTypeE.Chapter, 3));
        Assert.Equal("kestrel_1_preview_v3B", Catalogue.GetRelevantBundleName("Kestrel_1", BundleTypeE.Preview, -1, "3B"));
        Assert.Equal(bookLanguage, Catalogue.GetAvailableLanguageForThisBook("Kestrel_1"));
        Assert.True(Catalogue.IsNewGenreExist("Romance") is { Name: "Романтика", BckgSprite: not null });
    }

    [Fact]
    public void AReloadKeepsThePlayersArtGroupAndABrokenOneKeepsTheCatalogue()
    {
        // Group 1 of this test moves the book from version 1i1p7 to 1i1p8, so the version shows
        // whether the group was applied, both at launch and again after the reload.
        Phone.EditProfile(profile => profile.ABTestsData = [new() { ID = ABTestsIDE.Kestrel1_ChDrawnTest, Value = 1 }]);
        var player = Phone.Play();
        Assert.Equal("1i1p8", Catalogue.RequireBook("Kestrel_1").Versions.BinVersion);

        Phone.EditCatalogue(catalogue => catalogue.CardsTotal = 99);
        player.InFrame(GameController.instance.UpdateJSONInfo);
        // The changed total is the sign that the new catalogue has arrived; checking the version
        // earlier would only read the old one.
        player.WaitUntil(() => Catalogue.JSONData.CardsTotal == 99);
        Assert.Equal("1i1p8", Catalogue.RequireBook("Kestrel_1").Versions.BinVersion);

        // Cut off after a readable CardsTotal of 1, so a reader that applied values as it went
        // would replace the 99.
        Phone.Http.Answer("/stories", """{"CardsTotal":1,"Books":[""");
        string? error = null;
        // Success is recorded as "none", so the wait below ends either way and the comparison
        // tells which callback ran.
        Catalogue.GetIndexBooksData(null, _ => error = "none", message => error = message);
        player.WaitUntil(() => error is not null);
        Assert.Equal(("stories parse error", 99), (error, Catalogue.JSONData.CardsTotal));
    }
}
