/*
 * Builds the menu's windows as soon as it is constructed, placing each template under the canvas
 * and wrapping most of them in the class that runs them. Callers open a window through its
 * property, while the methods here cover the questions whose answers need handling: rating and
 * notifications. Both of those go through an AskWindow and come back to a static handler with the
 * answer.
 */
using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Reading;
using Velmora.Story;

namespace Velmora.Menu;

/// <summary>The menu's windows. Each is built once, and then only shown and hidden.</summary>
sealed class MenuWindows(Node canvas)
{
    /// <summary>
    /// Separate from Ask, because an AskWindow keeps only one handler: a rating question opened
    /// meanwhile cannot replace this one's.
    /// </summary>
    readonly AskWindow notifications = new(Place(WindowTemplates.Ask("AskiOSNotificationsWindow"), canvas));

    public EndOfBookWindow EndOfBook { get; } = new(Place(PosterTemplates.EndOfBook(), canvas));

    public BuildMoveWindows BuildMove { get; } =
        new(Place(PosterTemplates.MoveOut(), canvas), Place(PosterTemplates.MoveIn(), canvas));

    public VipChangesWindow VipChanges { get; } = new(Place(WindowTemplates.VipChanges(), canvas));
    public GenderWindow Gender { get; } = new(Place(WindowTemplates.Gender(), canvas));
    public CommunityWindow Community { get; } = new(Place(WindowTemplates.Community(), canvas));
    public AskWindow Ask { get; } = new(Place(WindowTemplates.Ask("AskWindow"), canvas));
    public NoConnectionWindow NoConnection { get; } = new(Place(WindowTemplates.NoConnection(), canvas));
    public InformationWindow Information { get; } = new(Place(WindowTemplates.Information(), canvas));
    public Node LightLoadingScreenGO { get; } = Place(WindowTemplates.LightLoading(), canvas);

    public static void AskForTranslationReview(string bookId, int chapterNumber, Node parent)
    {
        var wanted = GameController.instance.ServerM.JSONData.LocReviewList;
        // Book, chapter and current language must all be on the server's list, or no review is
        // created.
        if (wanted.Contains(bookId, chapterNumber, LocalizController.CurrentLanguageTag))
            LocalizationReview.Create(parent).Init(bookId, chapterNumber);
    }

    public void Adapt()
    {
        // These three are built with Poster.Build; another window built that way must be added
        // here to be adapted too.
        foreach (var window in new[] { EndOfBook.Root, BuildMove.MoveOut, BuildMove.MoveIn })
            Poster.Adapt(window);
    }

    public void AskForRating() => Ask.Open(
        Localiz.G("RateWindowAndroidText"), Rate, [Localiz.G("RateWindowButtonRate"), Localiz.G("RateWindowButtonLater")]);

    public void AskAboutNotifications(string text) => notifications.Open(text, iOSAskNotificationHandler);

    static Node Place(Node window, Node parent)
    {
        window.SetParent(parent);
        return window;
    }

    static void Rate(bool agreed)
    {
        if (agreed)
            MenuLinks.OpenMarket();

        // Reported for a refusal too, so the controller receives both answers.
        GameController.instance.AndroidRateResult(agreed);
    }

    static void iOSAskNotificationHandler(bool allowed)
    {
        GameController.instance.AskiOSPushNotificationsHandler(allowed);
        // This step follows either answer. Without a UIBookInfo instance nothing is opened.
        if (MenuUIController.Currency is EShopSection.Diamonds or EShopSection.Energy)
        {
            UIBookInfo.Instance?.ShowBuyPremiumWindow(
                MenuUIController.Currency, BookController.chosenEntry, MenuUIController.NeedCurrencyToContinue);
        }
    }
}
