/*
 * Keeps what the player displays in Transcript, Countdown, Location and Counters, while tests set
 * IsTyping, Karma, IsRewardedVideoBook and HoldsDividers to steer the player. Story lines are
 * written bare, and other events go through Note. It also reports lines, choices and endings to
 * AIReader and runs a divider's callback, on which the story waits.
 */
using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Story;

namespace Velmora.Tests.Story;

/// <summary>A reading screen that only writes down what it is asked to show.</summary>
sealed class RecordingScreen(BookController book) : IStoryScreen
{
    public List<string> Transcript { get; } = [];
    public bool IsRewardedVideoBook { get; set; }
    public (string Variable, int TopLimit)? Karma { get; set; }
    public bool IsTyping { get; set; }
    public string Location { get; private set; } = "";
    public string[] Counters { get; private set; } = [];
    public List<int> Countdown { get; } = [];

    /// <summary>While set, a divider stays dark and the story waits behind it.</summary>
    public bool HoldsDividers { get; set; }

    /// <summary>
    /// The text is written before the reader is told, so whatever the reader does in reply comes
    /// later in Transcript.
    /// </summary>
    public void ShowLine(string speakerName, AJMetaCharacterData speaker, EChEmotion emotion, string text)
    {
        Transcript.Add(text);
        AIReader.instance.DFHasBeenShownHandler();
    }

    /// <summary>
    /// True means that there was typing to finish. The flag is cleared, so the next call returns
    /// false unless a test sets it again.
    /// </summary>
    public bool CompleteLine()
    {
        var wasTyping = IsTyping;
        IsTyping = false;
        return wasTyping;
    }

    public void ShowChoice(DialogChoice choice)
    {
        // Gives for example Walk / Ride 10 / Fly 8 / Sneak: a condition adds nothing to its
        // entry's text.
        var entries = choice.Entries
            .Select(entry => entry is ChoiceEntryWithPrice price ? $"{entry.Text} {price.PriceValue}" : entry.Text);
        Note(string.Join(" / ", entries));
        AIReader.instance.ChoiceHasBeenShownHandler(true, choice.RootTechID, book.GetLastPointSnapshot(), choice.Entries.Length);
    }

    public void ShowDivider(Action whenDark)
    {
        Note("divider");
        // The callback runs inside this call, so the next scene is recorded within the same tap. A
        // held divider drops it, and clearing HoldsDividers later does not run it.
        if (!HoldsDividers)
            whenDark();
    }

    public void ShowEndWindow(bool endOfBook)
    {
        Note(endOfBook ? "end of book" : "end of chapter");
        AIReader.instance.EndChapterOrFinishJumpHandler();
    }

    public void ShowWardrobe(List<WardrobeEntry> outfits) =>
        Note("wardrobe " + string.Join(' ', outfits.Select(outfit => $"{outfit.ClothID}:{outfit.PriceInPremium}")));

    public void ShowBuyWindow(EShopSection currency, int entry, int need) => Note($"buy {need} {currency}");
    /// <summary>
    /// The format writes a sign for gains too: 2 becomes +2 and -10 stays -10.
    /// </summary>
    public void ShowResourceChange(int bookCurrency, int change) => Note($"currency {bookCurrency} {change:+0;-0}");
    public void ShowConsequences() => Note("consequences");
    public void ShowNotice(string text) => Note(text);
    public void MarkNextLineForKarma() => Note("karma");
    /// <summary>
    /// Each value is kept in order, whereas the location and the counters keep just the latest.
    /// </summary>
    public void ShowCountdown(int seconds) => Countdown.Add(seconds);
    public void ShowLocation(string locationId) => Location = locationId;
    public void ShowCounters(string[] values) => Counters = values;

    /// <summary>
    /// These calls leave no trace, so a test cannot tell from this screen whether they were made.
    /// </summary>
    public void Build(string bookId) { }
    public void Show() { }
    public void Hide() { }
    public void Reset() { }
    public void StartIntro() { }
    public void SetLooks(BookLoadData record) { }
    public void MakeRoomForEntries(int count) { }
    public void ClearChoice() { }
    public void HideRubyButton() { }
    public void SetWardrobeAside() { }
    public void CloseWardrobe() { }
    public void SkipLocationWait() { }

    /// <summary>
    /// The angle brackets let a test separate events from story lines by the first character.
    /// </summary>
    void Note(string what) => Transcript.Add($"<{what}>");
}
