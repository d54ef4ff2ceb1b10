/*
 * Fills the named parts of the book start screen from a book's data. Show works out the book's
 * standing once and derives the progress, the offered action and the timer button's input from it;
 * PreBookUIController calls it on opening, before the root becomes visible. TimerUpdate is a
 * separate routine that advances frame by frame and ends when the root is hidden. What is shown
 * lives in the nodes, so each Show must overwrite what the previous book left.
 */
using Velmora.Foundation;

namespace Velmora.Menu;

/// <summary>Writes a book onto the book start screen.</summary>
sealed class BookStartView(Node root)
{
    const float CountdownAlpha = 0.5f;
    const float CountdownRefreshSeconds = 60;

    readonly Node buttons = root.Part("ButtonsParent");

    public void Show(AvailableBookInfo book)
    {
        var standing = BookStanding.Of(book);
        ShowStory(book);
        ShowProgress(book, standing);
        ShowAction(book, BookStartRules.ActionFor(standing));

        // The countdown leads to VIP, and is a mere sign where VIP would not end the wait.
        buttons[nameof(StartAction.TimerButton)].IgnoresInput = standing.Chapter >= standing.Released;
    }

    /// <summary>Keeps the timer button counting down to the moment, for as long as the screen is shown.</summary>
    public IEnumerable<Wait> TimerUpdate(DateTime moment)
    {
        var button = buttons[nameof(StartAction.TimerButton)];
        // Switched on directly, whatever action Show offered; the other buttons stay as they are.
        button.SetActive(true);
        button.Get<Image>().Color = Color.White.WithAlpha(CountdownAlpha);
        // Starting at zero makes the first pass write the text at once; after that it is rewritten
        // about once a minute. If the root is inactive from the start, no pass runs.
        for (var untilRefresh = 0f; root.ActiveSelf; untilRefresh -= App.Current.Time.Delta)
        {
            if (untilRefresh <= 0)
            {
                untilRefresh = CountdownRefreshSeconds;
                button.SetText("Text", LocalizController.GetLocalizedBookUpdateTimer(moment, withMinutes: true));
            }

            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// The last case serves both the plain and the free chapter button, which share one caption.
    /// </summary>
    static string CaptionOf(StartAction action, AvailableBookInfo book) => action switch
    {
        StartAction.TimerButton =>
            LocalizController.GetLocalizedBookUpdateTimer(book.Profile.GetNextUpdateDate(vip: true), withMinutes: true),
        StartAction.RestartBookButton => Localiz.G("RestartBookButton"),
        StartAction.StartFirstChapterForDiamonds => Localiz.G("PreBookStartForDiamonds"),
        StartAction.ContinueButton => Localiz.G("PreBookContinueButton"),
        StartAction.StartFirstChapter => Localiz.G("PreBookStartBook"),
        _ => Localiz.G("PreBookStartChapterLabelButton"),
    };

    void ShowStory(AvailableBookInfo book)
    {
        var cover = book.PreviewInfo.GetPreviewCover();
        // A book without a cover gets the plain art here, while Blurred is handed the null itself.
        root.Part<Image>("BookCover").Sprite = cover ?? CoverArt.Plain;
        root.Part<Image>("Backdrop").Sprite = CoverArt.Blurred(cover);
        root.SetText("CollectionCardsNumber", $"{book.Profile.CollectionCardsNumber}");
        root.Part("CollectionCardsNumber").SetActive(book.Profile.CollectionCardsNumber > 0);
        root.SetText("DescriptionText", book.PreviewInfo.Description);
        // "Veyra_2" gets the season label with 2; an id that SeasonOf does not know gives null and
        // so the general label.
        root.SetText("DescriptionTitle", BookStartRules.SeasonOf(book.UID) is { } season
            ? Localiz.G("PreBookSeasonLabel", season)
            : Localiz.G("PreBookDescriptionLabel"));
    }

    void ShowProgress(AvailableBookInfo book, BookStanding standing)
    {
        root.SetText("ChapterText", standing.Finished
            ? Localiz.G("BookIsFinishedAnnotation")
            : LocalizController.GetBookChapterDescription(book.UID, standing.Chapter));
        // The cast keeps the division from being a whole-number one: 3 of 12 chapters fill 0.25.
        // With nothing released the divisor becomes 1, which avoids dividing by zero.
        root.Part<Image>("Fill").FillAmount = (float)standing.Chapter / Math.Max(1, standing.Released);
        root.SetText("ProgressValue", $"{standing.Chapter} / {standing.Released}");

        var weekly = root.Part("UpdatesWeeklyBlock");
        weekly.SetActive(standing is { UpdateIsAhead: true, UpdatesWeekly: true });
        if (weekly.ActiveSelf)
            weekly.SetText("Text", Localiz.GetUpdatesWeeklyLabel(book.UpdateWeeklyDays, oneLine: true));
    }

    void ShowAction(AvailableBookInfo book, StartAction offered)
    {
        // Sets every button, not just the offered one, so that neither an earlier book's action
        // nor a countdown's button remains.
        foreach (var action in Enum.GetValues<StartAction>())
            buttons[$"{action}"].SetActive(action == offered);

        buttons[$"{offered}"].SetText("Text", CaptionOf(offered, book));
        // Zero once the price is paid, in line with BookUnlock, which then takes nothing.
        buttons.SetText("Count", $"{(SLS.Instance.GetBookData(book.UID).DiamondsWerePaid ? 0 : book.DiamondsForUnlock)}");
        buttons["ChatButton"].SetActive(GameController.BuildForTesters);
    }
}
