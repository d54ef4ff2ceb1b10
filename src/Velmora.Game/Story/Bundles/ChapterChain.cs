using Velmora.Foundation;

namespace Velmora.Story;

/// <summary>
/// One load of the bundles of chapters 1 to n. Earlier chapters are needed only for the pictures and sounds that they hold,
/// so one whose list of assets has not changed stays at the version already downloaded.
/// </summary>
sealed class ChapterChain(
    BundlesManager bundles,
    AvailableBookInfo book,
    int lastChapter,
    bool continueChapter,
    Action<float>? progress,
    Action<string> failed)
{
    readonly BookLoadData record = SLS.Instance.GetBookData(book.UID);
    readonly AJGridAssetJSON grid = bundles.BC.AssetsByChapterGrid;
    readonly List<AssetBundle> arrived = [];

    string Latest => book.Versions.BinVersion;

    public void Load(Action<List<AssetBundle>> loaded)
    {
        if (record.IsAssetsGridV2Set())
            record.CheckAssetsGridV2Size(grid);
        else
            record.SetAssetsGridV2(grid);
        LoadChapter(1, loaded);
    }

    void LoadChapter(int chapter, Action<List<AssetBundle>> loaded)
    {
        var (version, replacesSaved) = VersionOf(chapter);
        bundles.GetBookBundle(book.UID, BundleTypeE.Chapter, Arrived, ReportProgress, failed, version, chapter);

        void ReportProgress(float share) => progress?.Invoke((chapter - 1 + share) / lastChapter);

        void Arrived(AssetBundle bundle)
        {
            arrived.Add(bundle);
            ReportProgress(1);
            if (record.GetChapterVersion(chapter).Length == 0)
                record.SetChapterVersion(chapter, version);
            if (replacesSaved)
                record.UpdateChapterVersionWithGrid(chapter, version, grid.Chapters[chapter - 1].Copy());
            if (replacesSaved || chapter == lastChapter)
                SLS.Instance.SetBookData(book.UID, record);

            if (chapter == lastChapter)
                loaded(arrived);
            else
                LoadChapter(chapter + 1, loaded);
        }
    }

    (string Version, bool ReplacesSaved) VersionOf(int chapter)
    {
        var saved = record.GetChapterVersion(chapter);
        OwnDebug.Log($"_loadChapterBundlesChain _cur_chapter_n = {chapter}, _last_chapter = {lastChapter}");
        OwnDebug.Log("сохранённая версия = " + saved);
        if (GameController.BuildForTesters || saved == Latest)
            return (Latest, false);

        var kept = saved.Length > 0 ? saved : Latest;
        if (continueChapter && record.GetChapterVersion(lastChapter).Length > 0)
            return (kept, false);

        OwnDebug.Log("сохранённая версия нерелевантна");
        if (chapter > grid.Chapters.Count)
            return (Latest, false);

        // A chapter that is begun again after an update has to be continued on the version that it is begun on now.
        if (chapter == lastChapter)
            return (Latest, saved.Length > 0);

        OwnDebug.Log("некрайняя глава, поэтому сравниваем");
        OwnDebug.Log(Json.Serialize(record.AssetsGridV2));
        OwnDebug.Log(Json.Serialize(grid));
        if (record.IsChapterGridsEqual(chapter, grid.Chapters[chapter - 1]))
        {
            OwnDebug.Log("сетка ассетов совпдает, поэтому берём сохранённую верисю");
            return (kept, false);
        }

        OwnDebug.Log("сетка ассетов не совпадает, поэтому берём релевантную");
        return (Latest, true);
    }
}
