/*
 * Checks the three questions that can follow a chapter: joining the community, rating the app and
 * reviewing the translation. The catalogue and profile are edited before the launch, a chapter is
 * read to its end, and the prompts on the screen are then inspected. Two of the review tests go on
 * to read the server's database, so they cover the way from the window to the stored row.
 */
using Velmora.Foundation;
using Velmora.Platform.Device;
using Velmora.Platform.Links;
using Velmora.Server.Social;
using Velmora.Tests.Support;

namespace Velmora.Tests.Journeys;

/// <summary>What the player is asked at the end of a chapter.</summary>
public sealed class PromptJourneys : PhoneTest
{
    const string Book = "Quessa_1";

    [Fact]
    public void TheCommunityIsOfferedAfterTheThirdChapterAndARatingAfterTheFifth()
    {
        Phone.EditCatalogue(catalogue => catalogue.socialData = null);
        // Both counters start at 1, so the second chapter read here brings them to 3, when the
        // community is offered, and the fourth brings the rating's to 5.
        Phone.EditProfile(profile => (profile.Stats.ChaptersFromAskSocial, profile.Stats.ChaptersFromAskRate) = (1, 1));

        var player = FinishChapter(Book);
        Assert.Equal((false, false), Prompts(player));

        player = FinishChapter("Orbel_1");
        Assert.Equal((true, false), Prompts(player));
        var before = SLS.Instance.Diamonds;
        player.Tap("VisitButton");
        player.WaitForText(Localiz.G("SocialNetworkResult"));
        // The reward is looked for in the stored profile, so it must have been saved by the time
        // the result is shown.
        Assert.Equal(before + 10, Phone.StoredProfile.Currencies.Diamonds);

        Assert.Equal((false, false), Prompts(FinishChapter("Calloway_1")));

        player = FinishChapter("Thornby_1");
        Assert.Equal((false, true), Prompts(player));
        player.Tap("AskWindow/ConfirmButton");
        // The links are compared in order: the community page from the visit, then the store page
        // from the rating.
        Assert.Equal(
            [Phone.Options.Settings.FacebookCommunityPage, ILinks.MarketDetails + Phone.Options.AppId], Phone.OpenedLinks);

        // The answer is stored with the next save, whatever causes it.
        player.InFrame(SLS.Save);
        Assert.Equal((false, false), Prompts(FinishChapter("Wispen_1")));
    }

    [Fact]
    public void AReviewOfTheTranslationReachesTheServer()
    {
        AskForReviewIn("en");
        var player = FinishChapter(Book);

        // Sent with no star chosen, the window has to stay open, because the taps that follow need
        // it.
        player.Tap("LocalizationReview/SendButton");
        player.Tap("LocalizationReview/Star5");
        // The later star replaces the earlier one: Star2 is the choice that reaches the database,
        // as rating 1.
        player.Tap("LocalizationReview/Star2");
        player.Fill("LocalizationReview/Comment", "Too many commas");
        Assert.Empty(player.TextProblems());
        player.Tap("LocalizationReview/SendButton");

        player.WaitForText(Localiz.G("review_send"));
        Assert.False(player.IsShown("LocalizationReview"));
        using var database = SocialDatabase.Open(World.ServerFolder);
        List<string> Reviews() => database.Query(
            $"SELECT concat_ws('|', book_id, chapter, rating, comment, language) FROM translation_reviews",
            row => row.GetString(0));
        // The row is written by the server and not by the game's frames, so this wait runs in real
        // time.
        player.WaitUntil(() => Reviews().Count > 0, realTime: true);
        Assert.Equal([$"{Book}|1|1|Too many commas|en"], Reviews());
    }

    [Fact]
    public void AReviewsLongPasteIsCutAtItsLimitShownInWholeLinesAndSentWhole()
    {
        AskForReviewIn("en");
        var player = FinishChapter(Book);
        // The sentence has 29 characters, so 25 copies make 725, more than the comment may hold.
        player.App.Get<IClipboard>().Text = string.Concat(Enumerable.Repeat("Too many commas, and a typo. ", 25));
        var comment = player.Find("LocalizationReview/Comment").Get<InputField>();

        player.Tap("LocalizationReview/Star2");
        player.Tap("LocalizationReview/Comment");
        player.PressKey(Key.V, KeyModifiers.Command);
        player.ShowsCaretAndWholeLines(comment, "pasted");
        // Taken before sending, so the server's row can be compared with exactly what the field
        // held after the cut.
        var sent = comment.Text;
        Assert.Equal(comment.CharacterLimit, sent.Length);
        player.Tap("LocalizationReview/SendButton");

        player.WaitForText(Localiz.G("review_send"));
        using var database = SocialDatabase.Open(World.ServerFolder);
        List<string> Comments() => database.Query($"SELECT comment FROM translation_reviews", row => row.GetString(0));
        player.WaitUntil(() => Comments().Count > 0, realTime: true);
        Assert.Equal([sent], Comments());
    }

    [Fact]
    public void AReviewThatCannotBeSentClosesWithoutThanks()
    {
        AskForReviewIn("en");
        // The review is still asked for, but without the social data it has nowhere to go.
        Phone.EditCatalogue(catalogue => catalogue.socialData = null);
        var player = FinishChapter(Book);

        player.Tap("LocalizationReview/Star4");
        player.Tap("LocalizationReview/SendButton");
        player.Run(0.5f);

        // Both must be absent: a window left open and a message of thanks would each be wrong
        // here.
        Assert.False(player.IsShown("LocalizationReview") || player.Shows(Localiz.G("review_send")));
    }

    [Fact]
    public void AReviewIsAskedOnlyOfReadersOfItsLanguage()
    {
        // The same book and chapter do bring up the window when the request is for English, so the
        // language alone makes the difference.
        AskForReviewIn("de");
        Assert.False(FinishChapter(Book).IsShown("LocalizationReview"));
    }

    /// <summary>
    /// The ask window serves other questions too, such as the one on leaving a book, so the rating
    /// is recognised by its text as well.
    /// </summary>
    static (bool Community, bool Rating) Prompts(Player player) =>
        (player.IsShown("VisitButton"), player.IsShown("AskWindow") && player.Shows(Localiz.G("RateWindowAndroidText")));

    /// <summary>
    /// Replaces the whole list with one request for the first chapter of the test's book. It has to
    /// be called before the launch that reads the chapter.
    /// </summary>
    void AskForReviewIn(string language) => Phone.EditCatalogue(catalogue =>
        catalogue.LocReviewList.LocReviews = [new() { BookId = Book, ChapterNumber = 1, LanguageTag = language }]);

    /// <summary>Each chapter is read in a launch of its own, so the prompts have only the stored profile to go by.</summary>
    Player FinishChapter(string book)
    {
        // Some books open with a choice of look or name and others go straight to the text, so the
        // intro is passed only when one of those windows is up.
        var player = Phone.Play().OpenBook(book);
        if (player.IsShown("ChooseYourLook") || player.IsShown("TypeYourName"))
            player.PassIntro();
        // The extra second gives a prompt time to appear; without it, a late prompt would be taken
        // for a missing one.
        player.ReadToChapterEnd().Run(1);
        return player;
    }
}
