/*
 * Decides what the reader sees at a chapter's end and lets the next chapter be opened. Init keeps
 * the story's record, lowers the block out of sight and asks for the released chapters; OnChapters
 * picks a state and slides the block in. A ticket, a watched ad and the countdown all lead to
 * UnlockNextChapter, which raises the unlocked count in the record. LoadNextChapter then moves the
 * record on and hands the loaded chapter to the same scroll view, whose end calls Init again.
 */
using Velmora.Economy;
using Velmora.Engagement;
using Velmora.Foundation;
using static Velmora.Engagement.AnalyticsC;

namespace Velmora.ChatStories;

/// <summary>What follows a chapter's last bubble: no more chapters, an open one, or a locked one with its countdown.</summary>
public sealed class EndBlock(Node view) : Component
{
    /// <summary>Seconds from a story's first chapter end until its chapters open by themselves.</summary>
    const int WaitTime = 1800;

    const int TicketPrice = 1;
    const float SlideSeconds = 0.5f;

    readonly Node lastChapterBlock = view["LastChapterBlock"];
    readonly Node nextChapterBlock = view["NextChapterBlock"];
    readonly Node ulockedBlock = view["UnlockedBlock"];
    readonly Label timerText = view.Part<Label>("Timer");
    readonly Button adButton = view.Part<Button>("AdButton");
    readonly Button ticketButton = view.Part<Button>("TicketButton");
    ReadingStory record = new(0);
    ScrollView? _scrollView;
    int _chapterNumber;
    Routine? countdown;
    CoroutineItem? slide;

    /// <summary>
    /// The count includes the current chapter: at chapter 3, a count of 3 leaves chapter 4 locked
    /// and a count of 4 opens it.
    /// </summary>
    bool IsNextLocked => record.unlockedCount <= _chapterNumber;

    public static EndBlock Create(Node parent) => parent.Spawn(ReaderTemplates.EndBlock(), view => new EndBlock(view));

    /// <summary>Asks the server what comes after the chapter, and slides in with the answer.</summary>
    public void Init(ScrollView scrollView, ReadingStory story, int chapterNumber)
    {
        (_scrollView, record, _chapterNumber) = (scrollView, story, chapterNumber);
        // The same block serves one chapter after another. A countdown left over from the last one
        // would unlock against the fields just set.
        countdown?.Stop();
        slide?.Stop();
        Node.SetActive(true);
        Raise(0);
        // This state stands unless OnChapters finds a later chapter.
        ShowState(lastChapterBlock);
        SocketConnector.Instance.GetChaptersTableData(
            story.storyId, released: true, this.WhileAlive<List<StoryModel.ChapterTableData>>(OnChapters));
    }

    public void NextChapterWithTicket()
    {
        // Checking the lock first means that a tap after the chapter has opened costs no ticket.
        if (!IsNextLocked || ModuleHelper.GetTickets() < TicketPrice)
            return;

        ModuleHelper.AddHardCurrencies(0, -TicketPrice);
        UnlockNextChapter();
    }

    public void NextChapterWithAd()
    {
        // Checked again at the tap, because the button's state was set only once, when the chapter
        // was offered.
        if (!AdController.Instance.CheckInterstitial())
        {
            ReportAd(AdsViewingResult.Unavailable);
            return;
        }

        AdController.Instance.ShowInterstitial(watched =>
        {
            // A skipped ad changes nothing but the report, and the countdown goes on.
            ReportAd(watched ? AdsViewingResult.Successfully : AdsViewingResult.Skipped);
            if (watched)
                UnlockNextChapter();
        });
    }

    /// <summary>Opens one chapter at most, even when the countdown runs out while an ad is showing.</summary>
    public void UnlockNextChapter()
    {
        countdown?.Stop();
        if (IsNextLocked)
        {
            record.unlockedCount++;
            SLS.Save();
        }

        // Outside the condition, so a late second call still shows the open state although it no
        // longer counts up.
        ShowState(ulockedBlock);
    }

    public void LoadNextChapter()
    {
        // Progress moves on before the chapter is loaded, so it stays at the next chapter even if
        // loading fails. The bookmark must return to 0: a finished chapter of 20 replicas leaves
        // 19 there.
        var next = _chapterNumber + 1;
        (record.currentChapter, record.bookmark) = (next, 0);
        SLS.Save();
        LoadingView.instance.Show();
        StoryContainer.Instance.LoadChapter(next, this.WhileAlive<StoryModel.ChapterData>(chapter =>
        {
            Slide(1, 0);
            _scrollView?.Init(record.storyId, next, chapter, LoadingView.instance.Hide, previewMode: false);
        }), LoadingView.Fail);
    }

    protected override void OnCreated()
    {
        adButton.Clicked += NextChapterWithAd;
        ticketButton.Clicked += NextChapterWithTicket;
        Node.Part("NextButton").OnClick(LoadNextChapter);
    }

    static void ReportAd(AdsViewingResult result) => AnalyticsC.Instance?.VideoAdEvent(
        AdType.Interstitial, AdPlaycement.EndChapter, result, GameController.instance.BookC.CurrentBookNameAndChapter);

    void OnChapters(List<StoryModel.ChapterTableData> released)
    {
        // With 5 chapters released, chapter 5 sets this and chapter 4 clears it, so the mark goes
        // away again once more chapters are out.
        record.ended = _chapterNumber >= released.Count;
        SLS.Save();
        if (released.Exists(chapter => chapter.chapter_number > _chapterNumber))
            OfferNextChapter();
        Slide(0, 1);
    }

    void OfferNextChapter()
    {
        ShowState(IsNextLocked ? nextChapterBlock : ulockedBlock);
        if (!IsNextLocked)
            return;

        adButton.Interactable = AdController.Instance.CheckInterstitial();
        ticketButton.Interactable = ModuleHelper.GetTickets() >= TicketPrice;
        // With an end time of 10000 and a clock at 10600, 1200 seconds remain. Zero or less skips
        // the ticks and goes on to unlock.
        countdown = StartRoutine(CountDown(record.endTime + WaitTime - App.Time.LocalNow.InSeconds()));
    }

    IEnumerable<Wait> CountDown(long seconds)
    {
        // The test comes before the decrement: from 3 the label shows 2, 1 and 0 for a second
        // each, and then the chapter opens.
        while (seconds-- > 0)
        {
            timerText.Text = TimeSpan.FromSeconds(seconds).ToString(@"hh\:mm\:ss");
            yield return Wait.Seconds(1);
        }

        UnlockNextChapter();
    }

    void ShowState(Node state)
    {
        foreach (var each in Node.Children)
            each.SetActive(each == state);
    }

    void Slide(float from, float to)
    {
        slide?.Stop();
        // While the block goes down, a second tap on its button must not load the chapter again.
        Node.IgnoresInput = to == 0;
        slide = CoroutineTemplate.LerpCoroutine(this, SlideSeconds, from, to, Raise);
    }

    // Fully lowered, its shadow would still show above the screen's edge.
    void Raise(float share) => (Node.Pivot, Node.Alpha) = (new Vector2(0.5f, 1 - share), share > 0 ? 1 : 0);
}
