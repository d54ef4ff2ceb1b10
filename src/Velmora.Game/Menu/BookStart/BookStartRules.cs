namespace Velmora.Menu;

/// <summary>The action buttons of the book start screen, by their names in its template.</summary>
enum StartAction
{
    StartFirstChapter,
    StartChapterButton,
    StartChapterButtonFree,
    StartFirstChapterForDiamonds,
    ContinueButton,
    TimerButton,
    RestartBookButton,
}

static class BookStartRules
{
    /// <summary>The one thing that the player can do with a book next.</summary>
    public static StartAction ActionFor(BookStanding book) => book switch
    {
        { IsLocked: true } => StartAction.TimerButton,
        { UpdatesWeekly: true, IsCaughtUp: true } => StartAction.RestartBookButton,
        { UpdatesWeekly: false } and ({ IsCaughtUp: true } or { Finished: true }) =>
            book.HasPrice ? StartAction.StartFirstChapterForDiamonds : StartAction.RestartBookButton,
        { ChapterStarted: true } => StartAction.ContinueButton,
        { Chapter: 0 } => book.HasPrice ? StartAction.StartFirstChapterForDiamonds : StartAction.StartFirstChapter,
        { HasPrice: true } or { HasFreeDayPass: true } => StartAction.StartChapterButtonFree,
        _ => StartAction.StartChapterButton,
    };

    public static int? SeasonOf(string bookId) => bookId switch
    {
        "Veyra_1" or "Kestrel_1" => 1,
        "Veyra_2" or "Kestrel_2" => 2,
        _ => null,
    };
}
