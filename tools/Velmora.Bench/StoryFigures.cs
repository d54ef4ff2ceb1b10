/*
 * Measures how long the story engine takes to load a chapter and to move on by one line, and how
 * far the latter depends on the length of the script. Two of the figures use generated scripts in
 * a story rig, while the other plays a sample book on the main screen. The iterator runs them one
 * after another, and each method disposes its own rig or player before the next figure starts.
 */
using Velmora.Foundation;
using Velmora.Tests.Story;
using Velmora.Tests.Support;

namespace Velmora.Bench;

static class StoryFigures
{
    const int BooksInProfile = 50;

    public static IEnumerable<Figure> Measure()
    {
        yield return new("chapter_load_ms", ChapterLoad());
        yield return new("advance_ms", AdvanceOnScreen());
        yield return new("advance_growth", Growth());
    }

    static string Script(int lines) =>
        string.Join(
            '\n',
            Enumerable.Range(0, lines).Select(line => $"Line {line} of a long night, in which the lantern turns and turns."));

    static double ChapterLoad()
    {
        using var rig = StoryRig.Reading(Script(10_000));
        // Closing and unloading come before the timed call, so that their cost stays out of the
        // figure. Of the 15 runs the first five are dropped as warm-up, and the median is that of
        // the other ten.
        return Measuring.Repeat(15, () =>
        {
            rig.Book.CloseBook(false);
            rig.Book.ClearLastBook();
            rig.Book.BC.UnloadAllAssetBundles();
            return Measuring.Milliseconds(() => rig.Open(continuing: true));
        })[5..].Median();
    }

    /// <summary>The frames in which a tap moves a sample book on: story, screen, layout and the write to disk.</summary>
    static double AdvanceOnScreen()
    {
        using var player = Player.OnMainScreen();
        player.OpenBook("Fenwick_1").PassIntro();
        var record = SLS.Instance.GetBookData("Fenwick_1");
        // The 49 copies, Book_1 to Book_49, and the sample book make up the 50.
        for (var i = 1; i < BooksInProfile; i++)
        {
            var other = Json.Copy(record);
            other.ID = $"Book_{i}";
            SLS.Instance.SetBookData(other.ID, other);
        }

        List<double> advances = [];
        player.ReadUntil(() =>
        {
            var energy = SLS.Instance.Energy;
            var cost = player.IsAsked ? 0 : Measuring.Milliseconds(player.TapStory);
            // A tap counts only if it lowered the energy; other taps, and the zero noted while a
            // question is open, are left out.
            if (SLS.Instance.Energy < energy)
                advances.Add(cost);
            player.Run(0.1f);
            return player.IsShown("EndChapterWindow");
        });
        return advances.Median();
    }

    /// <summary>The two readers take turns, so that the disk's moods fall on both alike.</summary>
    static double Growth()
    {
        using var small = StoryRig.Reading(Script(1_000));
        using var large = StoryRig.Reading(Script(100_000));
        // The list fixes the 200 pairs, so both medians come from the same turns. With medians of
        // 0.2 ms and 0.3 ms the growth is 1.5; a value near 1 means that a script a hundred times
        // longer costs no more per line.
        var turns = Enumerable.Range(0, 200).Select(_ => (Small: LineCost(small), Large: LineCost(large))).ToList();
        return turns.ConvertAll(turn => turn.Large).Median() / turns.ConvertAll(turn => turn.Small).Median();
    }

    static double LineCost(StoryRig rig) => Measuring.Milliseconds(() => rig.Player.InFrame(() => rig.Advance()));
}
