/*
 * Turns a genre from the catalogue into a shelf of tiles, deciding from each book's BookStanding
 * which badges its tile gets. Every locked book also passes through Track, which keeps the timer
 * with the earliest unlock date in NearestUpdate. That state spans all the rows, so one builder
 * serves a whole LibraryList.Fill, and NearestUpdate is final only after the last row is built.
 */
using Velmora.Foundation;

namespace Velmora.Menu;

/// <summary>Makes the genre rows of one library build, and notes on the way which locked book opens first.</summary>
sealed class GenreRowBuilder(ServerManager catalogue)
{
    readonly string newLabel = LocalizController.GetGeneralDictString("BookNewLabel").ToUpperInvariant();
    readonly string weeklyLabel = LocalizController.GetGeneralDictString("BookUpdWeeklyLabel").ToUpperInvariant();
    DateTime nearestUnlock = DateTime.MaxValue;

    public UINearestBookTimer? NearestUpdate { get; private set; }

    /// <returns>Null when the catalogue has none of the row's books.</returns>
    public Node? Build(ServerGenreData genre)
    {
        // BuildTile gives null for an id that the catalogue lacks, and OfType drops it. The list
        // is filled at once, so that tiles are built, and locks tracked, a single time. The
        // coming-soon entry counts as a tile and is enough to keep a row.
        List<Node> tiles = [.. LibraryRules.SortBooks(genre.Books, catalogue.getBookInfoByID, Localiz.CurrentLanguage)
            .Select(BuildTile).OfType<Node>()];
        if (tiles.Count == 0)
            return null;

        var (title, background) = HeadingOf(genre.ID);
        var row = LibraryTemplates.Row(genre.ID).Get<UICategoryPattern>();
        row.Show(title, background, tiles);
        return row.Node;
    }

    (string Title, Sprite? Background) HeadingOf(string genreId)
    {
        // Built-in art wins over the server's. A genre known to neither gets a title that asks for
        // a game update, and no background.
        if (MenuArt.GenresSprites.TryGetValue(genreId, out var builtIn))
            return (LocalizController.GetGeneralDictString("GenreName_" + genreId), builtIn);

        return catalogue.IsNewGenreExist(genreId) is { } added
            ? (LocalizController.IsRussian ? added.Name : Localiz.G("GenreName_" + genreId), added.BckgSprite)
            : (Localiz.G("UpdateGameToSeeNewCategoryText"), null);
    }

    Node? BuildTile(string id)
    {
        if (id == LibraryRules.NewBookSoon)
            return TileTemplates.ComingSoon();

        return catalogue.getBookInfoByID(id) is { } book ? BuildTile(book, BookStanding.Of(book)) : null;
    }

    Node BuildTile(AvailableBookInfo book, BookStanding standing)
    {
        var tile = new BookPrewiewBuilder(book.UID, book.PreviewInfo.GetPreviewCover());
        if (standing.ShowsWeeklyBadge)
            tile.CreateUpdatesWeekly(weeklyLabel);

        // The order from here to the lock is the stacking order on the cover: the pass frame lies
        // under the border, and the lock's veil over both.
        if (standing.HasFreeDayPass)
            tile.CreateFreeDayPassFrame(MenuUIController.Instance.FDP_UI);

        tile.CreateBorder();
        if (standing.Finished)
            tile.CreateFinishMark();
        tile.SetPauseState(standing.Paused);
        tile.SetAdsState(catalogue.JSONData.RewardedVido_Books.Contains(book.UID));

        // The total is what VIP readers can open, so a player without VIP at chapter 5, with 5
        // chapters available and 7 released, sees "5/7".
        tile.CreateProgress($"{standing.Chapter}/{standing.Released}");
        // A VIP reader from chapter 12 on can be locked without seeing a lock. With Chapter 12 and
        // Available 12, IsLocked can hold while ShowsLock fails, as 12 < 12 is false. The wait is
        // still tracked, without a label, so that the poll can reload the catalogue.
        if (standing.ShowsLock)
            Track(standing, standing.Vip ? tile.CreateLockVIPBlock() : tile.CreateLockRegular());
        else if (standing.IsLocked)
            Track(standing, countdown: null);

        if (book.New)
            tile.CreateNewFlag(newLabel);

        if (book.AvailableLanguageTag.Length > 0)
            tile.CreateLangBlock(book.AvailableLanguageTag);

        return tile.GetResult(() => MenuUIController.Instance.OpenCurrentBook(book.UID));
    }

    void Track(BookStanding standing, Label? countdown)
    {
        var timer = new UINearestBookTimer(standing.NextUpdate, standing.UnlockDate, countdown);
        // The first poll is 300 seconds away, so the label gets its text now.
        timer.Relabel();
        // The comparison is strict, so of two books that unlock together the one built first is
        // kept.
        if (standing.UnlockDate < nearestUnlock)
            (nearestUnlock, NearestUpdate) = (standing.UnlockDate, timer);
    }
}
