/*
 * Lays out the window at the end of a chapter or book: heading, description, reward, buttons and
 * an extra panel. ShowChapterEnd and ShowBookEnd set the description and choose the button that
 * leads on, then hand over to the private Show, which arranges the rest by what is present. The
 * nodes are reused from one showing to the next, so Show sets places and visibility anew. Watching
 * the offered video runs ShowReward a second time with the doubled number.
 */
using Velmora.Economy;
using Velmora.Engagement;
using Velmora.Foundation;

namespace Velmora.Reading;

/// <summary>Tells what was finished and what it earned, and offers a video that doubles the reward.</summary>
sealed class EndChapterWindow
{
    const string OneBookAddition = "EndChapterWindowSepVersionAddition";
    const float RewardY = 62;
    const float DescriptionY = -26;

    /// <summary>Brings a heading that has neither reward nor description below it to the middle of the plate.</summary>
    const float LoneHeadingDrop = 50;

    readonly UIBookInfo screen;
    readonly Node window;
    readonly Node closeButton;
    readonly Node continueButton;
    /// <summary>
    /// The template's own position, read once. Show measures the drop from here, so repeated
    /// showings don't push the heading ever lower.
    /// </summary>
    readonly Vector2 headingPlace;

    /// <summary>Stands in for the continue button after the latest chapter, and only shows when the next one comes.</summary>
    readonly Node timerButton;
    Node? DiamondForAdPanelGO;

    public EndChapterWindow(UIBookInfo screen, Action close, Action next)
    {
        this.screen = screen;
        window = screen.Tree.EndChapterWindowTF;
        closeButton = window["SmallButtonLeft"];
        continueButton = window["ContinueButtonRight"];
        timerButton = window["BecomeVIPButtonRight"];
        headingPlace = window["Text1"].AnchoredPosition;
        closeButton["Button"].OnPush(close);
        continueButton["Button"].OnPush(next);
        timerButton["Button"].OnTap(screen.BecomeVIPButtonHandler);
        continueButton.GetOrAdd<BounceButtonAnim>();

        window.Get<Image>("DarkBackground").Color = Color.Black;
        window["DiamondIcon"].At(140, RewardY).Sized(43.7f, 46.3f);
        var description = window["Text2"].At(6.5f, DescriptionY).Get<Label>();
        (description.FontSize, description.Alignment) = (24, Align.Top);
        closeButton.SetText("Button/Text", Localiz.G("InBookEndChapterCloseButton"));
        continueButton.SetText("Button/Text", Localiz.G("InBookEndChapterNCButton"));
        timerButton.Find("Button/Caption")?.Reads(Localiz.G("InBookEndChapterNCButton"));
    }

    static GameController Game => GameController.instance;

    /// <param name="nextUpdate">Given when no further chapter is out yet.</param>
    public void ShowChapterEnd(int chapter, int reward, DateTime? nextUpdate)
    {
        // Has to be set before Show, which reads this label to decide whether there is a
        // description.
        window.SetText("Text2", LocalizController.GetBookChapterDescription(screen.BookID, chapter));
        if (nextUpdate is { } date)
        {
            timerButton.SetText("Button/Text", LocalizController.GetLocalizedBookUpdateTimer(date, withMinutes: true));
            screen.BecomeVIPButtonHandlerType = 0;
        }
        var wayOn = nextUpdate is null ? continueButton : timerButton;
        // KeepsNewReader counts only while a next chapter is out; with the timer up the close
        // button stays.
        var mayLeave = nextUpdate is not null || !KeepsNewReader(chapter);
        Show(Localiz.G("EndChapterRewardText", chapter), reward, wayOn, mayLeave);
    }

    public void ShowBookEnd(int reward)
    {
        window.SetText("Text2", "");
        // The name goes into text that may carry markup, so its own characters are escaped first.
        var name = Markup.Escape(LocalizController.GetBookName(screen.BookID));
        Show(Localiz.G("EndStoryRewardText", name), reward, wayOn: null, mayLeave: true);
    }

    public void Hide() => window.SetActive(false);

    /// <summary>
    /// True only when all four hold: the server's switch is on, chapter 1 has just ended, the
    /// reader has at least one key, and PlayerFirstStory names this book.
    /// </summary>
    bool KeepsNewReader(int chapter) =>
        Game.ServerM.JSONData.AB_HideExitButtonBetween1And2Chapters
        && chapter == 1 && SLS.Instance.Keys >= 1 && SLS.Data.Stats.PlayerFirstStory == screen.BookID;

    void Show(string finished, int reward, Node? wayOn, bool mayLeave)
    {
        window.Find("Backdrop")?.SetSprite(screen.Location.Sprite);
        // A flourish fills the place of a missing description, or else that of a missing reward.
        var isDescribed = window.Get<Label>("Text2").Text.Length > 0;
        // Described with a reward of 1: hidden. Described with no reward: at 62. Without a
        // description: at -26, whatever the reward.
        window.Find("Flourish")?.At(0, isDescribed ? RewardY : DescriptionY).SetActive(!isDescribed || reward == 0);
        ShowReward(finished, reward);
        window["Text1"].AnchoredPosition = headingPlace - new Vector2(0, isDescribed || reward > 0 ? 0 : LoneHeadingDrop);
        // A one-book edition leads only on, except where there is nothing yet to go on to.
        ShowButtons(mayLeave && (!GameController.IsItSeparateVersion || wayOn == timerButton), wayOn);
        window.SetActive(true);

        // The last showing's panels go first, so that a day pass window and a video offer don't
        // pile up.
        DiamondForAdPanelGO?.DestroyNow();
        FDP_UI_Controller.Instance.DestroyFDPEndChapterWindow();
        if (screen.DC.IsFDPActive())
            ShowDayPass(FDP_UI_Controller.Instance);
        else if (reward > 0)
            DiamondForAdPanelGO = CreateDiamondForAdPanel(finished, reward);
        if (GameController.IsItSeparateVersion)
            AdvertiseFullGame();
    }

    void ShowReward(string finished, int reward)
    {
        // A two-digit reward is padded, to keep clear of the diamond beside it.
        var earned = reward == 0 ? "" : Localiz.G("EndChapterRewardTextSep", reward) + (reward > 9 ? "    " : "");
        window.SetText("Text1", $"{finished}\n\n{earned}");
        window["DiamondIcon"].SetActive(reward > 0);
        window.Find("RewardPlate")?.SetActive(reward > 0);
    }

    /// <summary>Two buttons stand side by side, and one alone in the middle.</summary>
    void ShowButtons(bool mayLeave, Node? wayOn)
    {
        const float Gap = 22;
        closeButton.SetActive(mayLeave);
        continueButton.SetActive(wayOn == continueButton);
        timerButton.SetActive(wayOn == timerButton);
        // Centres the pair, gap included. With a close button 100 wide and the other 200, the
        // centres are at -111 and 61, so the edges run from -161 to -61 and from -39 to 161.
        closeButton.At(wayOn is null ? 0 : -(wayOn.Width + Gap) / 2, closeButton.AnchoredPosition.Y);
        wayOn?.At(mayLeave ? (closeButton.Width + Gap) / 2 : 0, wayOn.AnchoredPosition.Y);
    }

    void ShowDayPass(FDP_UI_Controller dayPass)
    {
        dayPass.CreateFDPEndChapterWindow(window);
        dayPass.EndChapterFDPWindowGO?.Pin(Align.Center, 0, -276);
    }

    Node CreateDiamondForAdPanel(string finished, int reward)
    {
        var offer = SharedTemplates.EncChapterDiamondForAd();
        window.Add(offer);
        offer.SetText("Text", Localiz.G("DiamondForAdEndChapterTitle"));
        // Double runs only if the video was watched to the end. Skipping it leaves the panel in
        // place, without a message, to be tried again.
        offer["Button"].OnPush(() => RewardedVideo.Offer(AnalyticsC.AdPlaycement.EndChapter, Double, regretsSkipping: false));
        return offer;

        void Double()
        {
            // Adds the reward once more, on top of what ChapterEnd credits at a first showing: 10
            // becomes 20, which the heading then shows. Removing the panel afterwards ends the
            // offer for this showing.
            ModuleHelper.AddHardCurrencies(reward, 0);
            ShowReward(finished, 2 * reward);
            Game.MenuUI.OpenInformationWindow(Localiz.G("SocialNetworkResult"), "", null);
            offer.Destroy();
        }
    }

    void AdvertiseFullGame()
    {
        Game.MenuUI.SeparateVersion_SetTopBlockVisibility(true);
        if (window.Find(OneBookAddition) is not null)
            return;

        var addition = SharedTemplates.EndChapterWindowSepVersionAddition().Named(OneBookAddition);
        window.Add(addition);
        addition.SetText("FreeVersionBanner/Phrase/Text", Localiz.G("SeparateVersionAdText"));
        addition.SetText("FreeVersionBanner/Button/Text", Localiz.G("SeparateVersionAdButtonText"));
        // A factor of 0.9 moves the banner down by 50, and 1 or more leaves it alone. The shift is
        // relative, so it relies on the early return above to happen only once.
        var extraHeight = Math.Max(0, 1 - ScreenAdapter.Factor(App.Current.Screen));
        addition["BottomBanner"].AnchoredPosition -= new Vector2(0, 500 * extraHeight);
        addition["FreeVersionBanner/Button"].OnPush(Game.MenuUI.SeparateVersion_OpenFreeVersionPage);
    }
}
