/*
 * Fills the screen built by CalendarTemplate from a GiftCalendar. Show replaces the cells and sets
 * the texts and buttons to match the rules' answers; it runs again after each change, so nothing
 * is patched in place. ShowTimeLeft is the exception, called every frame while the window is open
 * to move the countdown. This class decides nothing about gifts: input goes from the nodes to
 * CalendarManager, which calls Show again.
 */
using Velmora.Foundation;

namespace Velmora.Engagement;

/// <summary>Shows a <see cref="GiftCalendar"/>. Its cells exist only while it is open.</summary>
sealed class CalendarWindow
{
    readonly Node parentRegular;
    readonly Node parentJackPot;
    readonly Label MainText;
    readonly CalendarManager manager;
    TimeSpan shownTimeLeft;

    /// <summary>
    /// Runs inside the manager's own constructor, before its window and flight are set, so the
    /// template may keep the manager for handlers but must not read those through it here.
    /// </summary>
    public CalendarWindow(CalendarManager manager)
    {
        this.manager = manager;
        Root = CalendarTemplate.Screen(manager).Hidden();
        (parentRegular, parentJackPot, MainText) = (Root.Part("Days"), Root.Part("Jackpots"), Root.Part<Label>("MainText"));
    }

    public Node Root { get; }

    public void Show(GiftCalendar calendar)
    {
        // Old cells go first and at once, or the grids would hold two of each day and OriginOf
        // could find the wrong one by name.
        DiscardCells();
        foreach (var day in calendar.Cells)
        {
            var cell = CalendarCellHandler.WriteInCellData(day, calendar, manager);
            (day.calendarCellType == CalendarCellType.JackPot ? parentJackPot : parentRegular).Add(cell);
        }

        ShowHeadline(calendar);
        ShowTomorrow(calendar);
        Root.Part("Tallies").SetActive(calendar.Length > 0);
        Root.Part("SkippedDaysValue").Reads($"{calendar.SkippedDays}");
        Root.Part("DescriptionResetText").Reads(Localiz.G("CalendarDaysBeforeReset", calendar.DaysBeforeReset));
        UpdateButtonStateAndLable(calendar.CanTake);
    }

    public void Hide()
    {
        Root.SetActive(false);
        DiscardCells();
    }

    /// <summary>The clock moves in whole seconds, and so does the label.</summary>
    public void ShowTimeLeft(TimeSpan left)
    {
        // With a gift due, the time left is zero or negative and the old text stays; ShowHeadline
        // hides this label while a gift waits.
        if (left != shownTimeLeft && left > TimeSpan.Zero)
            MainText.Text = Localiz.G("CalendarNextGiftTimer", left.FormatedDateTime(":"));
        shownTimeLeft = left;
    }

    /// <summary>A new node in the middle of that day's cell, for the flight to take away.</summary>
    public Node OriginOf(CalendarCellData day)
    {
        var origin = new Node("AnimationParent");
        Root.Part(CalendarCellHandler.NameOf(day)).Add(origin);
        return origin;
    }

    void DiscardCells()
    {
        // Copied to a list because destroying a cell changes the children being walked.
        foreach (var cell in parentRegular.Children.Concat(parentJackPot.Children).ToList())
            cell.DestroyNow();
    }

    void ShowHeadline(GiftCalendar calendar)
    {
        // Resting means that today's gift is taken and the next has a later date. Only then does
        // the countdown replace the fixed headline.
        var isResting = calendar is { IsGiftWaiting: false, Length: > 0 };
        var headline = calendar.Length == 0 ? "CalendarNoGifts"
            : calendar.NeedsVideo ? "CalendarJackpotWaiting" : "CalendarGiftWaiting";
        Root.Part("SimpleText").Reads(Localiz.G(headline)).SetActive(!isResting);
        MainText.SetActive(isResting);
        Root.Part("Sunburst").SetActive(calendar.IsGiftWaiting);
    }

    void ShowTomorrow(GiftCalendar calendar)
    {
        // Null also when skipped days have locked the next one: with 28 gifts and 2 skipped, day
        // 26 is the last, so the text announces the restart and the icon is hidden.
        var next = calendar.Tomorrow;
        Root.Part("Tomorrow").SetActive(calendar.Length > 0);
        Root.Part("RewardIcon").Set<Image>(icon => icon.Sprite = next?.iconRewardSprite).SetActive(next is not null);
        Root.Part("RewardText").Reads(
            next is null ? Localiz.G("CalendarResetLabelBase") : Localiz.G("CalendarTomorrow", next.rewardValue));
    }

    /// <summary>
    /// A jackpot behind its video cannot be taken yet, so the leave button shows and the video is
    /// started from the cell.
    /// </summary>
    void UpdateButtonStateAndLable(bool canTake)
    {
        Root.Part("GetRewardButton").SetActive(canTake);
        Root.Part("LeaveButton").SetActive(!canTake);
    }
}
