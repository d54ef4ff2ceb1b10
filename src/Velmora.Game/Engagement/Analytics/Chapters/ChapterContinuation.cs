using Velmora.Foundation;
using static Velmora.Engagement.AnalyticsServices;

namespace Velmora.Engagement;

/// <summary>Measures how many of the players who press "continue" at a chapter's end arrive in the next one.</summary>
sealed class ChapterContinuation
{
    (string BookID, int ChapterN)? awaited;

    public bool IsWaiting => awaited is not null;

    public void Continued(string bookId, int nextChapterN)
    {
        if (InDebug)
            return;

        awaited = (bookId, nextChapterN);
        Send("MCS_PlayerContinuedBook", Params("BookID", bookId).AddParam("NextChapterN", nextChapterN));
    }

    /// <summary>Any chapter's opening ends the wait.</summary>
    public void Entered(string bookId, int chapterN)
    {
        if (InDebug)
            return;

        if (awaited == (bookId, chapterN))
        {
            Send("MCS_PlayerEnterChapter", Params("BookID", bookId)
                .AddParam("CurChapterN", chapterN)
                .AddParam("TotalChaptersCount", SLS.Data.Stats.TotalChaptersCount));
        }

        awaited = null;
    }

    static void Send(string name, SerializableCustomEventParams parameters)
    {
        OwnDebug.Log(name);
        SendAlways(name, parameters);
    }
}
