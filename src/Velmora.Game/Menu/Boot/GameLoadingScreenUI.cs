/*
 * Covers the start-up with a picture and a progress bar, and shows the consent window and the
 * first-story chooser over it. Open resets the bar, the loading code reports progress, and Close
 * slides the picture apart before the root is switched off. Opening either window hides the bar;
 * closing the consent window brings it back, while closing the chooser does not. The player's
 * answers go to GameController, which decides how the start-up continues.
 */
using Velmora.Foundation;

namespace Velmora.Menu;

/// <summary>The screen that covers the start-up, with the two windows of a first launch.</summary>
public sealed class GameLoadingScreenUI : Component
{
    /// <summary>
    /// The share of the bar already filled when the counting of loaded books begins.
    /// </summary>
    const float PreviewsFrom = 0.15f;
    const float SlideDistance = 400;

    readonly Node root;
    readonly Node consent;
    readonly ChooseFirstStory chooser;
    readonly Image fillLine;
    readonly Label percent;
    bool closing;

    internal GameLoadingScreenUI(Node root, ChooseFirstStory chooser, Node consent)
    {
        (this.root, this.chooser, this.consent) = (root, chooser, consent);
        (fillLine, percent) = (root.Part<Image>("Fill"), root.Part<Label>("Percent"));
        consent.Bind("PrivacyButton", MenuLinks.OpenGDPRPage);
        consent.Bind("AcceptButton", () => GameController.instance.AcceptGDPRWindow());
    }

    /// <summary>True until the closing slide has ended.</summary>
    public bool isOpenedState => root.ActiveSelf;

    public static float GetAdaptScale() => ScreenShape.PosterScale(App.Screen.Aspect);

    public void Open()
    {
        Poster.Adapt(root);
        root.SetActive(true);
        SetLoadingLevel(0);
    }

    /// <param name="value">From 0 to 1.</param>
    public void SetLoadingLevel(float value)
    {
        fillLine.FillAmount = value;
        // Halves go to the even number, so 0.125 reads as 12%.
        percent.Text = $"{MathF.Round(value * 100, MidpointRounding.ToEven)}%";
    }

    /// <summary>
    /// Books share what is left above the first 15%: 3 of 12 give 0.15 + 0.85 * 3 / 12 = 0.3625,
    /// shown as 36%. With no books the bar stays at 15%, and nothing is divided by zero.
    /// </summary>
    public void UpdateUIProgressBar(int availableBook, int loadedBook) =>
        SetLoadingLevel(availableBook == 0 ? PreviewsFrom : PreviewsFrom + (1 - PreviewsFrom) * loadedBook / availableBook);

    /// <summary>Slides the two halves of the picture apart. Only the first call does anything.</summary>
    public void Close()
    {
        if (closing)
            return;

        closing = true;
        ShowBar(false);
        var (top, bottom) = (root.Part("TopPanel"), root.Part("BottomPanel"));
        // Each frame sets the positions from these starting points, so the travel does not add up
        // from frame to frame.
        var (topStart, bottomStart) = (top.AnchoredPosition, bottom.AnchoredPosition);
        var slide = new RT_UIAnimComb(Slide, Delay: 0.1f, Duration: 1);
        StartRoutine(AnimHelper.PlanAnimCombination([slide], () => root.SetActive(false)));

        void Slide(float progress)
        {
            // The cube makes the halves start slowly and speed up: at half the progress they have
            // moved 50 of the 400 units.
            var travel = new Vector2(0, SlideDistance * progress * progress * progress);
            (top.AnchoredPosition, bottom.AnchoredPosition) = (topStart + travel, bottomStart - travel);
        }
    }

    public void OpenGDPRWindow()
    {
        ShowBar(false);
        consent.SetActive(true);
    }

    public void CloseGDPRWindow()
    {
        ShowBar(true);
        consent.SetActive(false);
    }

    /// <summary>Offers the start books of the player's language. With fewer than two there is nothing to choose.</summary>
    public void OpenChooseFirstStoryWindow()
    {
        ShowBar(false);
        var game = GameController.instance;
        // The list decides how much the player sees: none or one goes straight on to
        // GameController, and two or more open the chooser.
        switch (StartBooks(game.ServerM))
        {
            case []:
                // There is no id to pass on here, so the handler is called with a number instead.
                game.ChooseFirstStoryHandler(1);
                break;
            case [var only]:
                game.ChooseFirstStoryHandler(only.UID);
                break;
            case var books:
                chooser.Node.SetActive(true);
                // Adds a card per book to the chooser without clearing earlier ones.
                chooser.Init(books);
                break;
        }
    }

    public void CloseChooseFirstStoryWindow() => chooser.Node.SetActive(false);

    protected override void OnCreated() => App.RegisterFirst(this);

    static List<AvailableBookInfo> StartBooks(ServerManager catalogue)
    {
        var tag = LocalizController.CurrentLanguageTag;
        // A language without an entry yields no ids.
        var ids = catalogue.JSONData.StartBooks.Find(entry => entry.langTag == tag)?.books ?? [];
        // Ids that the catalogue does not know come back as null and are dropped. Two configured
        // ids, one of them unknown, therefore leave a single book, which is started without a
        // choice.
        List<AvailableBookInfo> books = [.. ids.Select(catalogue.getBookInfoByID).OfType<AvailableBookInfo>()];
        App.Log.Info($"startBooks {books.Count}");
        if (books is [var first, ..])
            App.Log.Info(first.UID);

        App.Log.Info($"langTag {tag}");
        return books;
    }

    void ShowBar(bool visible)
    {
        root.Part("Bar").SetActive(visible);
        percent.Node.SetActive(visible);
    }
}
