using Velmora.Economy;
using Velmora.Foundation;

namespace Velmora.Story;

/// <summary>
/// Everything the story asks of the screen that shows it. The screen answers through <see cref="BookController"/>:
/// a tap, a chosen entry, an accepted outfit, the end of the intro.
/// </summary>
interface IStoryScreen
{
    /// <summary>Rewarded videos pay for the open book's diamond choices.</summary>
    bool IsRewardedVideoBook { get; }

    /// <summary>The variable behind the karma meter and its limit, when the book has one.</summary>
    (string Variable, int TopLimit)? Karma { get; }

    void Build(string bookId);
    void Show();
    void Hide();

    /// <summary>Forgets whatever line, fade or window was waiting, before the story is entered afresh.</summary>
    void Reset();
    void StartIntro();
    void SetLooks(BookLoadData record);

    void ShowLine(string speakerName, AJMetaCharacterData speaker, EChEmotion emotion, string text);

    /// <summary>Completes a line that is still sliding in or being typed.</summary>
    /// <returns>Whether there was one.</returns>
    bool CompleteLine();
    void MarkNextLineForKarma();

    void MakeRoomForEntries(int count);
    void ShowChoice(DialogChoice choice);
    void ClearChoice();
    void ShowCountdown(int seconds);
    void HideRubyButton();

    void ShowWardrobe(List<WardrobeEntry> outfits);
    void SetWardrobeAside();
    void CloseWardrobe();

    void ShowLocation(string locationId);
    void SkipLocationWait();

    /// <summary>Fades to black, runs <paramref name="whenDark"/> and fades back.</summary>
    void ShowDivider(Action whenDark);

    void ShowCounters(string[] values);
    void ShowResourceChange(int bookCurrency, int change);
    void ShowConsequences();
    void ShowNotice(string text);

    void ShowBuyWindow(EShopSection currency, int entry, int need);
    void ShowEndWindow(bool endOfBook);
}
