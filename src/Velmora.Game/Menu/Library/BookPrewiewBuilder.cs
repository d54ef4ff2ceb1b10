/*
 * Wraps one tile node from TileTemplates and hangs badges on it, some on the tile itself and some
 * on named nodes inside it. GenreRowBuilder calls the Create and Set methods in the order in which
 * the badges should stack, then takes the finished node from GetResult. CreateBorder must run
 * before any mark is set, because marks are looked up inside the border.
 */
using Velmora.Economy;

namespace Velmora.Menu;

/// <summary>Puts one library tile together. On the cover, each badge lies over those made before it.</summary>
sealed class BookPrewiewBuilder(string bookId, Sprite? cover)
{
    readonly Node tile = TileTemplates.Tile(bookId, cover);

    public void CreateUpdatesWeekly(string label) => tile.Add(TileTemplates.UpdatesWeekly(label));

    public void CreateFreeDayPassFrame(FDP_UI_Controller passes)
    {
        // Keep hands back the frame while it is being added, since the controller needs the node
        // itself. LibraryList.Fill clears the controller's list before new tiles register here.
        tile["Cover"].Add(passes.CreateTileFrame().Keep(out Node frame));
        passes.RegisterFDPBookCoverInMainMenu(frame);
    }

    public void CreateBorder() => tile["Cover"].Add(TileTemplates.Border());

    // The marks lie on the border.
    public void CreateFinishMark() => Mark(TileTemplates.FinishMark());
    public void SetPauseState(bool state) => Mark(state ? TileTemplates.PauseMark() : null);
    public void SetAdsState(bool state) => Mark(state ? TileTemplates.VideoMark() : null);

    public void CreateProgress(string progress) => tile.Add(TileTemplates.Progress(progress));

    /// <returns>The label of the lock's countdown.</returns>
    public Label CreateLockVIPBlock() => CreateLock(vip: true);

    /// <inheritdoc cref="CreateLockVIPBlock"/>
    public Label CreateLockRegular() => CreateLock(vip: false);

    public void CreateNewFlag(string label) => tile["Flags"].Add(TileTemplates.NewFlag(label));

    public void CreateLangBlock(string languageTag) => tile["Flags"].Add(TileTemplates.Language(languageTag));

    public Node GetResult(Action openHandler)
    {
        tile.AddComponent(new ButtonPressAnim()).SetOpenHandler(openHandler);
        return tile;
    }

    /// <summary>
    /// The path is resolved even when the mark is null, so the border has to exist before
    /// SetPauseState(false) as well.
    /// </summary>
    void Mark(Node? mark) => tile["Cover/Border/Marks"].Add(mark);

    Label CreateLock(bool vip)
    {
        tile["Cover"].Add(TileTemplates.Lock(vip).Keep(out Node plate));
        return plate.Part<Label>("Text");
    }
}
