using Velmora.Economy;

namespace Velmora.Menu;

/// <summary>Puts one library tile together. Each badge lies over those made before it.</summary>
sealed class BookPrewiewBuilder(string bookId, Sprite? cover)
{
    readonly Node tile = TileTemplates.Cover(bookId, cover).With(new PressBookAnim());

    public void CreateUpdatesWeekly(string label) => tile.Add(TileTemplates.UpdatesWeekly(label));

    public void CreateFinishMark() => tile.Add(TileTemplates.Finished());

    public void CreateFreeDayPassFrame(FDP_UI_Controller passes)
    {
        var frame = passes.CreateTileFrame();
        tile.Add(frame);
        passes.RegisterFDPBookCoverInMainMenu(frame);
    }

    public void CreateBorder(bool paused, bool playsForVideos) => tile.Add(TileTemplates.Border(paused, playsForVideos));

    public void CreateProgress(string progress) => tile.Add(TileTemplates.Progress(progress));

    /// <returns>The label of the lock's countdown.</returns>
    public Label CreateLock(bool vip)
    {
        var plate = TileTemplates.Lock(vip);
        tile.Add(plate);
        return plate.Part<Label>("Text");
    }

    public void CreateNewFlag(string label) => tile.Add(TileTemplates.NewFlag(label));

    public void CreateLangBlock(string languageTag) => tile.Add(TileTemplates.Language(languageTag));

    public PressBookAnim GetResult() => tile.Get<PressBookAnim>();
}
