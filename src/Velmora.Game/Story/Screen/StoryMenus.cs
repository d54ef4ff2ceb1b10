/*
 * Leads from the story to the menu's screens, information windows, shop and subscription window,
 * and to a restart of the whole game. Methods that show text take localisation ids and resolve
 * them with Localiz.G just before the window opens, so callers pass ids and not finished text.
 * ShowDownloadError is the exception and passes its message on as it is. Nothing is stored here,
 * but AskAboutNotifications leaves values in static members of MenuUIController.
 */
using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Menu;
using Velmora.Scenes;
using PushTopic = Velmora.Foundation.GameController.AskAboutPushTypeE;

namespace Velmora.Story;

/// <summary>The story's roads out to the screens and windows of the menu.</summary>
static class StoryMenus
{
    static GameController Game => GameController.instance;
    static MenuUIController Menu => MenuUIController.Instance;

    public static void OpenMainScreen() => Menu.OpenMainScreen(afterClosingBook: true);

    public static void OpenStartScreen(string bookId) => Menu.PreBookUI.Open(bookId, hidden: false);

    /// <summary>
    /// LoadNextChapter takes no book id, so the start screen has to be opened for this book first.
    /// </summary>
    public static void StartChapter(string bookId)
    {
        OpenStartScreen(bookId);
        Menu.PreBookUI.LoadNextChapter();
    }

    public static void ContinueCurrentBook() => Menu.PreBookUI.ContinueHandler();

    public static void ShowDownloadError(string error) => Menu.PreBookUI.DownloadErrorHandler(error);

    public static void Inform(string textId, string buttonId) =>
        Menu.OpenInformationWindow(Localiz.G(textId), Localiz.G(buttonId));

    /// <summary>Tells of a gift, which is granted however the window is closed.</summary>
    public static void Offer(string textId, string buttonId, Action grant) =>
        Menu.OpenBindingInformationWindow(Localiz.G(textId), Localiz.G(buttonId), grant);

    /// <summary>
    /// The labels go in the order yes, no, and the answer arrives later through the callback.
    /// </summary>
    public static void Ask(string textId, string yesId, string noId, Action<bool> answered) =>
        Menu.OpenAskWindow(Localiz.G(textId), answered, [Localiz.G(yesId), Localiz.G(noId)]);

    /// <summary>
    /// The shop opens from the first callback of the internet check; the second tells the reader
    /// that a connection is needed.
    /// </summary>
    public static void OpenShop(EShopSection section) => Game.ExternalC.LightCheckInternetWrapper(
        () => Menu.OpenShopScreenFromStory(section),
        () => Menu.OpenInformationWindow(Localiz.G("NeedInternetForThisActionText")),
        loadingNeed: true);

    public static void OpenVip() => App.Current.Get<VIPSubscriptionUIC>().Open(EVIPWindowReferer.EndChapterWindow);

    /// <summary>Offers a reminder for when the currency is back; the prompt then leads on to the buy window.</summary>
    public static void AskAboutNotifications(EShopSection currency, int need)
    {
        // The push trigger receives only a topic, so the currency and the amount must be in place
        // before it is called.
        MenuUIController.Currency = currency;
        MenuUIController.NeedCurrencyToContinue = need;
        // Every currency other than energy, rubies included, uses the diamond topic.
        var topic = currency == EShopSection.Energy ? PushTopic.RestoringEnergy : PushTopic.RestoringDiamonds;
        Game.AskAboutPushTrigger(topic, null);
    }

    /// <summary>
    /// Dates are unlocked before the genre list reloads, so the reload comes after the change.
    /// </summary>
    public static void UnlockDates()
    {
        Game.DatesC.UnlockDatings();
        Menu.ReloadGenresList();
    }

    public static void StartNewGame()
    {
        // Saved preferences are cleared before the launch scene is built, so the new scene does
        // not start from them.
        SaveLoadSystem.ClearPrefs();
        App.Current.Scene.Load(LaunchScene.Build());
    }
}
