/*
 * Passes the story's requests to the game's reading screen, either through the UIController facade
 * that the BookController holds or straight to the book view which that facade exposes. It keeps
 * no state of its own: facade and view are looked up at each use. Build has to come first, because
 * the members that go through View throw while there is no book view, whereas Hide and Reset
 * accept its absence.
 */
using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Reading;

namespace Velmora.Story;

/// <summary>Shows the story on the game's reading screen.</summary>
sealed class ReadingScreenLink(BookController book) : IStoryScreen
{
    /// <summary>Up to this many entries fit under the hero without moving her.</summary>
    const int EntriesThatFit = 2;
    /// <summary>
    /// The share of the view's full shift that each entry adds, so four entries move the hero by
    /// exactly shiftMainHeroPosY.
    /// </summary>
    const float ShiftPerEntry = 0.25f;

    public bool IsRewardedVideoBook => View.IsBook4RewardedVideo;

    /// <summary>
    /// A view without KarmaInfo gives null, which callers must test for before taking the variable
    /// and limit apart.
    /// </summary>
    public (string Variable, int TopLimit)? Karma => View.KarmaInfo is { } karma ? (karma.KarmaVariable, karma.TopLimit) : null;

    UIController Facade => book.UIC;
    UIBookInfo View => Facade.BookUI ?? throw new InvalidOperationException("No reading screen has been built.");

    public void Build(string bookId) => Facade.BuildUI(bookId);

    public void Show() => View.Show();

    /// <summary>
    /// Reads BookUI with a null check instead of using View, so hiding also works before a first
    /// Build.
    /// </summary>
    public void Hide()
    {
        book.restartButton?.SetActive(false);
        Facade.BookUI?.Hide();
        Facade.SetActiveNewCurrencyBlock(false);
    }

    public void Reset() => Facade.BookUI?.DropWhatWasPending();

    /// <summary>
    /// Intro mode is set before the look chooser opens, and the chooser begins with gender.
    /// </summary>
    public void StartIntro()
    {
        View.InitIntroMode();
        View.ShowChooseYourLook(ChooseLookModeE.Gender);
    }

    public void SetLooks(BookLoadData record) => View.SetCustmizationChoices(
        record.PlayerHairChoice, record.PlayerClothesChoice, record.PlayerRaceChoice, record.PlayerGenderChoice);

    public void ShowLine(string speakerName, AJMetaCharacterData speaker, EChEmotion emotion, string text) =>
        Facade.ShowDialogueFragment(speakerName, speaker, emotion, text, false);

    public bool CompleteLine() => View.CheckFinalizationBuildingDialogFrag();

    public void MarkNextLineForKarma() => View.SetNextDFragKarmaNotice();

    /// <summary>
    /// The shift counts all the entries, not just those beyond two: 2 entries give 0, 3 give 0.75
    /// of shiftMainHeroPosY and 4 give all of it. A count of 0 puts her back.
    /// </summary>
    public void MakeRoomForEntries(int count) =>
        View.ShiftMainHeroRolBlocPosition(count <= EntriesThatFit ? 0 : View.shiftMainHeroPosY * count * ShiftPerEntry);

    public void ShowChoice(DialogChoice choice) => Facade.BuildDialogEntries(choice);

    public void ClearChoice() => Facade.ClearDialogEntries();

    public void ShowCountdown(int seconds) => Facade.UpdateTimer(seconds);

    public void HideRubyButton() => Facade.SetActiveRubyButton(false);

    public void ShowWardrobe(List<WardrobeEntry> outfits) => View.BuildWardrobe(outfits);

    public void SetWardrobeAside() => View.WardrobeSetVisibility(false);

    public void CloseWardrobe() => View.WardrobeClose();

    public void ShowLocation(string locationId) => Facade.ChangleLocation(locationId);

    public void SkipLocationWait() => View.SkipChangeLocationWaitingWithDelay();

    public void ShowDivider(Action whenDark) => View.ShowSubchapterDivider(whenDark);

    /// <summary>
    /// Refreshes the karma meter along with the counters, as the story has no separate call for it.
    /// </summary>
    public void ShowCounters(string[] values)
    {
        Facade.SetCurrenciesValue(values);
        View.UpdateKarmaState();
    }

    public void ShowResourceChange(int bookCurrency, int change) => Facade.ShowIncreaseResourcesBlock(bookCurrency, change);

    public void ShowConsequences() => Facade.ShowConsequencesBlock();

    public void ShowNotice(string text) => Facade.ShowAdditionalInfo(text);

    public void ShowBuyWindow(EShopSection currency, int entry, int need) => View.ShowBuyPremiumWindow(currency, entry, need);

    public void ShowEndWindow(bool endOfBook) => View.ShowEndChapterWindow(endOfBook, false);
}
