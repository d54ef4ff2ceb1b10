using System.Diagnostics;
using Velmora.Foundation;
using Velmora.Platform.Ads;
using Velmora.Story;
using Velmora.Tests.Support;

namespace Velmora.Bench;

/// <summary>The memory of a process that holds the game, its drawing and the local servers.</summary>
static class MemoryFigures
{
    const string LongBook = "Fenwick_1";
    static readonly string[] Reopened = ["Kestrel_1", "Brisa_1"];

    public static IEnumerable<Figure> Measure()
    {
        using var player = Player.OnMainScreen(phone => phone.EditProfile(profile => profile.Currencies.Energy = 1_000_000));
        using var display = new Display(player.App);
        player.SetAdSupply(AdSupply.Absent);
        player.ReadWholeBook(LongBook);
        yield return new("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Measuring.Megabyte);

        foreach (var book in Reopened)
        {
            player.OpenBook(book).PassIntro();
            Leave(player);
        }

        Reopen(player, times: 5);
        var before = SettledMemory(player);
        Reopen(player, times: 50);
        yield return new("reopen_growth_mb", SettledMemory(player) - before);
    }

    static void ReadWholeBook(this Player player, string book)
    {
        player.OpenBook(book).PassIntro().ReadChapter();
        while (!SLS.Instance.GetBookData(book).Finished)
        {
            Leave(player);
            player.OpenBook(book).ReadChapter();
        }

        Leave(player);
    }

    /// <summary>Chooses at random, since always taking the same entry can lead round in a circle.</summary>
    static void ReadChapter(this Player player) => player.ReadUntil(() =>
    {
        if (player.IsShown("laterButton"))
            player.Tap("laterButton");

        if (player.SeesChoice && GameController.instance.BookC.CurrentChoice is { } choice)
        {
            var free = choice.Entries.Index().Where(pair => pair.Item.Type == EChoiceEntryType.Normal).ToList();
            player.Tap($"ChoiceBlock/{free[player.App.Random.Next(free.Count)].Index}");
        }

        return player.IsShown("EndChapterWindow");
    });

    static void Reopen(Player player, int times)
    {
        foreach (var book in Enumerable.Repeat(Reopened, times).SelectMany(pair => pair))
        {
            player.ContinueBook(book);
            Leave(player);
        }
    }

    static void Leave(Player player) => player.InFrame(() => GameController.instance.BookC.CloseBook(true));

    static double SettledMemory(Player player)
    {
        player.Phone.LogLines.Clear();
        player.Phone.Http.ForgetRequests();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Environment.WorkingSet / Measuring.Megabyte;
    }
}
