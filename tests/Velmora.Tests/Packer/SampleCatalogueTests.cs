/*
 * Checks the packed sample catalogue for values that would leave a newcomer with nothing, for a
 * start energy that is too small, and for missing loading covers. The catalogue is parsed once and
 * shared, while bundles are opened from the packed Android tree when a test needs them. Book turns
 * an ID into its entry and fails on an unknown one, so the tests also use it to check references.
 */
using Velmora.Foundation;
using Velmora.Server.Content;
using Velmora.Social;
using Velmora.Story;

namespace Velmora.Tests.Packer;

/// <summary>The packed sample catalogue, as a newcomer meets it. Many of its keys mean "nothing" when they are left out.</summary>
public sealed class SampleCatalogueTests
{
    static readonly string Tree = PackedSamples.Directory;
    static readonly ServerStoriesJSONData Catalogue =
        Json.Parse<ServerStoriesJSONData>(File.ReadAllText(Path.Combine(Tree, "release", "stories.json")));

    /// <summary>
    /// A book may stand in the lists of several languages, so repeated IDs are dropped before they
    /// are looked up.
    /// </summary>
    static IEnumerable<ServerBookData> StartBooks =>
        Catalogue.StartBooks.SelectMany(list => list.books).Distinct().Select(Book);

    [Fact]
    public void Nothing_that_would_otherwise_be_empty_is_left_out()
    {
        var c = Catalogue;
        (string Key, float Value)[] factors =
        [
            (nameof(c.StartCountEnergy), c.StartCountEnergy), (nameof(c.MaxEnergyForReplenish), c.MaxEnergyForReplenish),
            (nameof(c.EnergyRorChoose), c.EnergyRorChoose), (nameof(c.TimeReplenishForOneEnergy), c.TimeReplenishForOneEnergy),
            (nameof(c.VipTimeReplenishForOneEnergy), c.VipTimeReplenishForOneEnergy),
            (nameof(c.TimesVipRecoveryEnergy), c.TimesVipRecoveryEnergy), (nameof(c.CostResetChapter), c.CostResetChapter),
            (nameof(c.CostRewardButtonChoise), c.CostRewardButtonChoise),
        ];
        // Collecting the names of the bad factors makes a failure say which keys are missing or
        // not positive, all at once.
        Assert.Empty(factors.Where(factor => factor.Value <= 0).Select(factor => factor.Key));
        // The total is stored apart from the books, so it has to be kept equal to the sum of their
        // cards.
        Assert.Equal(c.Books.Sum(book => book.Profiles.Public.CollectionCardsNumber), c.CardsTotal);
        Assert.True(c.CardsTotal > 0);
        // The version in the catalogue is part of the file's name, so raising one without packing
        // the other breaks the link.
        Assert.True(File.Exists(Path.Combine(Tree, "android", "release", "newgenres", $"newgenres_v{c.NewGenresVersion}")));
        Assert.Equal(["en", "ru"], c.StartBooks.Select(list => list.langTag).Order());
        Assert.All(c.StartBooks, list => Assert.NotEmpty(list.books));
        Assert.True(c.DatesConfig.Enabled);
        Assert.All(c.DatesConfig.Dates, date => Assert.True(Book(date.ID).IsItDating));
        Assert.Equal(28, c.CalendarData.GiftsList.Count);
        Assert.All(c.CalendarData.GiftsList, gift => Assert.True(gift.Count > 0));
        Assert.NotEmpty(c.OfferDiscountDurationsList);
        // The lookup is itself the check: it fails unless exactly one book has that ID.
        Assert.All(c.FDP_Books, pass => Book(pass.BookID));
        Assert.NotEmpty(c.FDP_Books);
        Assert.All(c.LocReviewList.LocReviews, review => Book(review.BookId));
        Assert.NotEmpty(c.LocReviewList.LocReviews);

        var social = c.socialData!;
        Assert.True(social.androidEnabled);
        Social_RewardData[] bonuses =
            [social.rewardsData.registrationBonus, social.rewardsData.storyPassBonus, social.rewardsData.firstBuyBonus,
                social.rewardsData.groupBonus];
        // One kind of reward is enough, so the sum is checked and not each amount.
        Assert.All(bonuses, bonus => Assert.True(bonus.diamonds + bonus.tickets + bonus.tokens > 0));
    }

    /// <summary>Every line and option is one charge at most, when a chapter is read straight through.</summary>
    [Fact]
    public void The_start_energy_reads_two_chapters_of_any_first_story()
    {
        // Counts all the lines and options of both chapters, even those on branches that exclude
        // each other, so the result is the most a reader could need. With 30 in the first chapter,
        // 50 in the second and a cost of 1, the start energy would have to be at least 80.
        Assert.All(StartBooks, book =>
        {
            var charges = Enumerable.Range(1, 2).Sum(chapter => Flow(book, chapter).Objects.Count(IsLineOrOption));
            Assert.True(
                charges * Catalogue.EnergyRorChoose <= Catalogue.StartCountEnergy,
                $"{book.UniqueID} may need {charges * Catalogue.EnergyRorChoose} energy for its first two chapters.");
        });

        static bool IsLineOrOption(AJObj node) => node.EType == AJType.DialogueFragment;
    }

    [Fact]
    public void First_and_dating_stories_have_a_loading_cover_in_every_language()
    {
        // Dating stories are added because they need not be among the first books, yet have to
        // meet the same demand.
        var books = StartBooks.Concat(Catalogue.DatesConfig.Dates.Select(date => Book(date.ID)));
        Assert.All(books, book =>
        {
            // The bundle's file name uses the ID in lower case, but the asset paths inside keep
            // its own letter case; mixing them up would find nothing.
            var preview = Bundle(book, $"{Lower(book)}_preview_v{book.Profiles.Public.Versions.PreviewVersion}");
            Assert.All(Enum.GetNames<LocalizController.Language>(), language =>
                Assert.NotNull(preview.LoadSprite($"Assets/Bundles/{book.UniqueID}/Preview/Covers/{language}/LoadingCover.png")));
        });
    }

    /// <summary>
    /// Fails both when no book has the ID and when two share it, so callers can rely on the entry.
    /// </summary>
    static ServerBookData Book(string id) => Assert.Single(Catalogue.Books, book => book.UniqueID == id);

    static string Lower(ServerBookData book) => book.UniqueID.ToLowerInvariant();

    static AssetBundle Bundle(ServerBookData book, string name) =>
        AssetBundle.Open(File.ReadAllBytes(Path.Combine(Tree, "android", "release", Lower(book), name)));

    static AJLinkerOutputChapterFlow Flow(ServerBookData book, int chapter)
    {
        // The version appears twice in the path, as the folder and as the file's ending, and both
        // come from the same number.
        var version = book.Profiles.Public.Versions.BinVersion;
        var bundle = Bundle(book, Path.Combine($"v{version}", $"{Lower(book)}_chapter{chapter}_v{version}"));
        return Json.Parse<AJLinkerOutputChapterFlow>(bundle.LoadText($"Assets/Bundles/{book.UniqueID}/Chapter{chapter}/Flow.json")!);
    }
}
