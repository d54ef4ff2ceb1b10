/*
 * Plays whole books by random moves and compares the lines on the screen with those in the chapter
 * flows. A case reads all of a book's chapters in order; Open loads one and notes its lines,
 * MakeAMove takes a step and returns its price, and ReadChapter checks that price against the
 * player's funds. The two sets of lines grow over the readings, and the loop stops once every
 * written line has been shown or the limit is reached.
 */
using Velmora.Foundation;
using Velmora.Server.Content;
using Velmora.Story;
using Velmora.Tests.Story;
using Velmora.Tests.Support;

namespace Velmora.Tests.Packer;

/// <summary>Reads the packed samples with the game's own story engine, again and again, until every line has been met.</summary>
public sealed class SampleBookTests : IDisposable
{
    const int MostReadings = 100;
    const int MostTapsPerChapter = 2000;
    const int Plenty = 1_000_000;

    /// <summary>
    /// The fixed seed repeats the same picks in every run, so a failure can be met again.
    /// </summary>
    readonly Random random = new(1);
    readonly HashSet<string> written = [];
    readonly HashSet<string> shown = [];
    /// <summary>
    /// The balances are large enough that a lack of funds does not close off an option or stop the
    /// reading.
    /// </summary>
    readonly Player player = Player.OnMainScreen(phone => phone.EditProfile(profile =>
        profile.Currencies.Diamonds = profile.Currencies.Ruby = profile.Currencies.Energy = Plenty));

    public static TheoryData<string> BookIds => [.. Json
        .Parse<ServerStoriesJSONData>(File.ReadAllText(Path.Combine(PackedSamples.Directory, "release", "stories.json")))
        .Books.Select(book => book.UniqueID)];

    static BookController Book => GameController.instance.BookC;
    /// <summary>
    /// Prices can be in either currency, so their sum shows a charge without asking which one was
    /// used.
    /// </summary>
    static int Funds => SLS.Instance.Diamonds + SLS.Instance.Ruby;

    public void Dispose() => player.Dispose();

    [Theory]
    [MemberData(nameof(BookIds))]
    public void Every_line_can_be_reached_and_every_option_costs_what_it_shows(string id)
    {
        var book = GameController.instance.ServerM.RequireBook(id);
        var readings = 0;
        do
        {
            // Without the book's old record the reading starts afresh and can take other branches
            // than the one before.
            SLS.Instance.RemoveBookData(id);
            // The list makes the chapters be read here, once and in order. Left lazy, every later
            // look at the endings would play them again.
            var endings = Enumerable.Range(1, book.Profile.AvailableChaptersCountVIP).Select(n => ReadChapter(id, n)).ToList();

            Assert.All(endings[..^1], ending => Assert.Equal("<end of chapter>", ending));
            // A weekly book can still go on, so its last chapter ends like any other instead of
            // ending the book.
            Assert.Equal(book.UpdatesWeekly ? "<end of chapter>" : "<end of book>", endings[^1]);
        }
        while (++readings < MostReadings && !shown.IsSupersetOf(written));

        Assert.Empty(written.Except(shown));
        Assert.Equal(book.Profile.CollectionCardsNumber, SLS.Data.cardsCollection.cardsState.Count);
        Assert.DoesNotContain(player.Phone.LogLines, line => line.Contains("PARSE ERROR"));
    }

    /// <returns>The last thing that the screen was asked to show.</returns>
    string ReadChapter(string id, int number)
    {
        var screen = Open(id, number);
        // The last transcript entry tells whether the chapter is over. The limit on taps turns a
        // script that loops or hangs into a failure that names the line.
        for (var taps = 0; !screen.Transcript[^1].StartsWith("<end of", StringComparison.Ordinal); taps++)
        {
            Assert.True(taps < MostTapsPerChapter, $"Chapter {number} is stuck at: {screen.Transcript[^1]}");
            SLS.Data.PremiumChoicesData?.Clear(); // Or an option that was taken before would be free.
            var before = Funds;
            var price = MakeAMove();
            Assert.Equal(price, before - Funds);
        }

        shown.UnionWith(screen.Transcript);
        Book.CloseBook(forced: false);
        return screen.Transcript[^1];
    }

    /// <returns>The price that the screen showed for the move.</returns>
    int MakeAMove()
    {
        // An open wardrobe or choice has to be answered before the story can go on, so plain
        // continuing comes last and costs nothing.
        if (Book.BuildedWardrobe is { } outfits)
        {
            var outfit = random.Next(outfits.Count);
            Book.WardrobeAcceptHandler(outfit);
            return outfits[outfit].IsItPremium() ? outfits[outfit].PriceInPremium : 0;
        }

        if (Book.CurrentChoice is { } choice)
        {
            var entry = random.Next(choice.Entries.Length);
            Book.ChooseChoiceEntryHandler(entry);
            return choice.Entries[entry] is ChoiceEntryWithPrice priced ? priced.PriceValue : 0;
        }

        Book.Continue();
        return 0;
    }

    RecordingScreen Open(string id, int chapter)
    {
        var loaded = false;
        // The chapter is loaded from the book's own success callback, since it needs the book
        // first. A failure in either fails the test with its message.
        void LoadChapter(bool _) => Book.BC.LoadChapter(chapter, false, _ => loaded = true, null, Assert.Fail);
        Book.BC.LoadBook(id, false, LoadChapter, null, Assert.Fail);
        player.WaitUntil(() => loaded);
        // Only dialogue fragments hold text to be met. The name's placeholder is filled in with
        // the name saved below, or these lines would not match the screen's.
        written.UnionWith(Book.BC.CurrentChapterFlow.Objects
            .Where(node => node.EType == AJType.DialogueFragment)
            .Select(line => LocalizController.GetBookLocalizString(line.Properties.Text).Replace("pname", "Ann")));

        var record = SLS.Instance.GetBookData(id);
        record.NeedToInitializeNewChapter = true;
        SLS.Instance.SetBookData(id, record);

        var screen = new RecordingScreen(Book);
        // The recorder is in place before the book opens, so the first line is caught as well.
        Book.Screen = screen;
        Book.OpenBook(id, continuing: false);
        // The introduction belongs to the first chapter. The gender is drawn anew at each reading,
        // so lines that depend on it can all be met in time.
        if (chapter == 1)
        {
            Book.SavePlayerName("Ann");
            Book.FlowPlayer.GlobalVariablesList["General.Gender"] = random.Next(2);
            Book.FinishIntroMode();
        }

        return screen;
    }
}
