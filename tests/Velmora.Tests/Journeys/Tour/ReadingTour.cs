/*
 * Reads stories from the intro to the end of a chapter and stops at each kind of block on the way.
 * Chapter goes through one book in detail, including purchases, while OtherSkins runs through
 * three books for their looks. StopWhen drives most of the reading: it reads on until a node is
 * shown, lets the text finish and only then proofreads. Reading goes forward only, so the stops
 * must follow the order of the story.
 */
using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Platform.Device;
using Velmora.Reading;
using Velmora.Story;
using Velmora.Tests.Support;

namespace Velmora.Tests.Journeys;

public class ReadingTour
{
    static BookController Book => GameController.instance.BookC;

    [Theory, ClassData(typeof(Itinerary))]
    public void Chapter(SystemLanguage language, string shape)
    {
        using var tour = new Tour(language, shape);
        // Six diamonds are too few for the first paid choice, so tapping it opens BuyResWindow.
        // The later top-up of 100 lets a paid choice go through to ShowCard.
        tour.Phone.EditProfile(profile => (profile.Currencies.Diamonds, profile.Stats.PlayerConfirmedPush) = (6, true));
        var player = tour.Phone.Play();
        player.Tap("Fenwick_1");
        player.Tap("StartFirstChapter");
        player.WaitForBook();
        PassIntro(tour);

        StopWhen(tour, "TellerBlock");
        StopWhen(tour, "SecondRoleBlock/Text");
        StopWhen(tour, "MainHeroBlock");
        player.InFrame(Book.UIC.ShowConsequencesBlock);
        StopWhen(tour, "ChoiceBlock/0");
        // SeesChoice is tested first because CurrentChoice is read without a null check.
        player.ReadUntil(() => player.SeesChoice && Book.CurrentChoice!.Entries[0].Type != EChoiceEntryType.Normal);
        tour.StopAt("ChoiceBlock/0");
        tour.Visit("ChoiceBlock/0", "BuyResWindow");
        player.Tap("BuyResWindow/CloseButton");
        tour.Summon(() => UIBookInfo.Instance!.ShowBuyPremiumWindow(EShopSection.Energy, 0, 1), "BuyResWindow", "CloseButton");
        StopWhen(tour, "Wardrobe");
        StopWhen(tour, "ChoiceBlock/0");
        player.InFrame(() => ModuleHelper.AddHardCurrencies(100, 0));
        tour.Visit("ChoiceBlock/0", "ShowCard");
        player.Tap("ShowCard/CloseButton");

        // The window is closed without restarting, so the reading below goes on from the same
        // place.
        tour.Visit("RestartButton", "BookAgainWindow");
        player.Tap("BookAgainWindow/CloseButton");
        player.InFrame(() => Book.UIC.ShowAdditionalInfo(Localiz.G("InBookNotifyCheckpointLoaded")));
        tour.StopAt("Notification");
        StopWhen(tour, "EndChapterWindow");
        tour.Summon(
            () => LocalizationReview.Create(player.Find("EndChapterWindow")).Init("Fenwick_1", 1),
            "LocalizationReview", "CloseButton");
        tour.End();
    }

    /// <summary>Kestrel brings its own screen, Brisa shows its cast in full growth, and Quessa has the default skin.</summary>
    [Theory, ClassData(typeof(Itinerary))]
    public void OtherSkins(SystemLanguage language, string shape)
    {
        using var tour = new Tour(language, shape);
        foreach (var book in new[] { "Kestrel_1", "Brisa_1", "Quessa_1" })
        {
            // Each book gets a fresh phone with the same options, so progress in one does not
            // carry over to the next.
            var player = tour.NextPhone().Play().OpenBook(book);
            PassIntro(tour);
            // The blocks may come in any order, since whichever is shown first is taken out of the
            // set. Reaching EndChapterWindow ends the loop, even if a book never showed one of the
            // others.
            HashSet<string> ahead = ["SecondRoleBlock/Text", "MainHeroBlock", "ChoiceBlock/0", "EndChapterWindow"];
            while (ahead.Contains("EndChapterWindow"))
            {
                player.ReadUntil(() => ahead.Any(player.IsShown));
                var reached = ahead.First(player.IsShown);
                ahead.Remove(reached);
                LetLineFinish(player);
                tour.StopAt(reached);
            }

            // Only this book goes on into its next chapter, past an ad, to reach the wardrobe.
            if (book == "Brisa_1")
            {
                tour.Visit("ContinueButtonRight", "StandInAd");
                player.WatchAd();
                player.WaitForBook();
                StopWhen(tour, "Wardrobe");
                tour.Visit("SelectionPanel/Left", "Wardrobe");
            }
        }

        tour.Summon(
            () => UIBookInfo.Instance!.ShowInformationWindow(Localiz.G("VideoRewardNoVideo")), "SmallWindow", "Button");
        tour.Player.InFrame(Book.UIC.OpenTypeNameWindow);
        tour.StopAt("TypeNameWindow");
        tour.End();
    }

    /// <summary>
    /// Needs a book that has just been opened. The loop stops at as many look screens as the book
    /// has, and a book without one goes straight to the name.
    /// </summary>
    static void PassIntro(Tour tour)
    {
        while (tour.Player.IsShown("ChooseYourLook"))
        {
            tour.StopAt("ChooseYourLook");
            tour.Player.Tap("ChooseYourLook/AcceptButton");
        }

        // A name with an emoji shows in the speaker's plate and in the lines that name the hero.
        var name = tour.Phone.Options.Language == SystemLanguage.Russian ? "Мира 🙂" : "Mira 🙂";
        tour.Player.Fill("TypeYourName/InputField", name);
        tour.StopAt("TypeYourName");
        tour.Player.PassIntro();
    }

    static void StopWhen(Tour tour, string path)
    {
        LetLineFinish(tour.Player.ReadUntil(() => tour.Player.IsShown(path)));
        tour.StopAt(path);
    }

    /// <summary>
    /// Letters appear gradually, and a half-written line would be proofread as it stands. Labels
    /// that are not live are passed over, since theirs may never finish.
    /// </summary>
    static void LetLineFinish(Player player) => player.WaitUntil(
        () => player.Root.GetAll<Label>().All(label => !label.IsLive || label.VisibleCharacters >= label.PlainText.Length));
}
