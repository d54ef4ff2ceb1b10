using Velmora.Economy;
using Velmora.Engagement;
using Velmora.Foundation;

namespace Velmora.Menu;

/// <summary>Where the player stands in a book: all that its tile and its start screen decide by.</summary>
sealed record BookStanding
{
    // From this chapter on, a waiting VIP reader is shown no lock.
    const int LastVipLock = 12;

    static readonly TimeSpan Week = TimeSpan.FromDays(7);

    /// <summary>The index of the chapter being read, which is also the count of those that are done.</summary>
    public int Chapter { get; init; }

    /// <summary>How many chapters are open to this player.</summary>
    public int Available { get; init; }

    /// <summary>How many chapters are open to VIP readers.</summary>
    public int Released { get; init; }

    public DateTime NextUpdate { get; init; }
    public bool UpdateIsAhead { get; init; }
    public bool UpdatesWeekly { get; init; }
    public bool Vip { get; init; }
    public bool Finished { get; init; }
    public bool Paused { get; init; }
    public bool ChapterStarted { get; init; }
    public bool HasPrice { get; init; }
    public bool HasFreeDayPass { get; init; }

    public bool IsCaughtUp => Chapter >= Available;

    /// <summary>The player has read all there is, and more is on its way.</summary>
    public bool IsLocked => IsCaughtUp && UpdatesWeekly && UpdateIsAhead;

    public bool ShowsLock => IsLocked && (!Vip || Chapter < LastVipLock);
    public bool ShowsWeeklyBadge => UpdatesWeekly && (!IsCaughtUp || UpdateIsAhead);

    /// <summary>One who read ahead as a VIP, and is one no longer, waits for the update after the next.</summary>
    public DateTime UnlockDate => Chapter > Available && Chapter >= Released ? NextUpdate + Week : NextUpdate;

    public static BookStanding Of(AvailableBookInfo book)
    {
        var vip = ShopInfo.GetVIPSubscriptionState();
        var record = SLS.Instance.GetBookData(book.UID);
        var nextUpdate = book.Profile.GetNextUpdateDate(vip);
        return new BookStanding
        {
            Chapter = SLS.Instance.GetCurrentChapterInBook(book.UID),
            Available = book.Profile.GetAvailableChaptersCount(vip),
            Released = book.Profile.GetAvailableChaptersCount(true),
            NextUpdate = nextUpdate,
            UpdateIsAhead = nextUpdate > GlobalTime.Instance.CurrentUtcDateTime,
            UpdatesWeekly = book.UpdatesWeekly,
            Vip = vip,
            Finished = record.Finished,
            Paused = SLS.Instance.IsBookInPause(book.UID),
            ChapterStarted = record.WasCurrentChapterPaid,
            HasPrice = book.UnlockingForDiamonds,
            HasFreeDayPass = EngagementController.IsFDPActive(book.UID),
        };
    }
}
