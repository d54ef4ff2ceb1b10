using Velmora.Foundation;
using Velmora.Story;
using static Velmora.Foundation.LocalizController;

namespace Velmora.Engagement;

/// <summary>The words of the energy notification: the open book's own, when it has any.</summary>
public static class EnergyPushText
{
    const string UniversalKey = "UniversalPush";

    public static (string Title, string Text) GetEnergyRecoveredBodyText()
    {
        var general = (GetGeneralDictString("Push_EnergyRestored_Title"), GetGeneralDictString("Push_EnergyRestored"));
        if (BundlesController.instance is not { pushDictionaryData: { Count: > 0 } texts } bundles || !bundles.IsBookLoaded())
            return general;

        var lastBook = SLS.Instance.GetBookData(SLS.Data.Stats.LastOpenedStoryID ?? "");
        var lastRead = lastBook.GetSnapshot(ESnapshotType.LastDialogPhrase);
        var words = (GetGeneralDictString("TicketsRestored"), GetGeneralDictString("EnergyRestored"));
        return CurrentChapterPushBlock(texts, lastRead?.CurrentChapterIndex + 1, general, words);
    }

    /// <summary>Chooses the chapter's text, else the book's, else the general one.</summary>
    /// <param name="words">
    /// Older books announce tickets where the game now has energy. Such a text is reworded, and needs no title above it.
    /// </param>
    public static (string Title, string Text) CurrentChapterPushBlock(
        IReadOnlyDictionary<string, string> texts,
        int? chapterN,
        (string Title, string Text) general,
        (string Old, string New) words)
    {
        var ofChapter = chapterN is null || texts.Count < 2
            ? null
            : texts.FirstOrDefault(each => each.Key.Contains($"{chapterN}")).Value;
        var text = ofChapter ?? texts.GetValueOrDefault(UniversalKey, general.Text);
        return words.Old != "" && text.Contains(words.Old, StringComparison.OrdinalIgnoreCase)
            ? ("", text.Replace(words.Old, words.New))
            : (general.Title, text);
    }
}
