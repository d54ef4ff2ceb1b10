/*
 * Runs the whole game on a simulated phone with a TinyBook as its content, so that tests can read,
 * buy, relaunch and look at the result. The constructor edits the profile and the catalogue, then
 * Relaunch starts the game, attaches a fresh RecordingScreen and publishes the book over the
 * phone's HTTP answers. StartChapter and Open load the bundles through Load before opening the
 * book; Advance and Choose move on, and Shows checks and empties the transcript. Most methods
 * return the rig, so a test reads as a chain of steps.
 */
using Velmora.Economy;
using Velmora.Engagement;
using Velmora.Foundation;
using Velmora.Platform.Ads;
using Velmora.Platform.Http;
using Velmora.Story;
using Velmora.Tests.Support;

namespace Velmora.Tests.Story;

/// <summary>The whole game reading a <see cref="TinyBook"/> onto a <see cref="RecordingScreen"/>.</summary>
sealed class StoryRig : IDisposable
{
    /// <summary>
    /// Only states the balance that the profile already has; unlike StartRuby, it is not written
    /// into the profile here.
    /// </summary>
    public const int StartDiamonds = 40;
    public const int StartRuby = 20;

    readonly World world = new();
    TinyBook book;

    public StoryRig(TinyBook book)
    {
        this.book = book;
        Phone = world.NewPhone();
        // The edits come before the first Relaunch, so the game starts with them.
        Phone.EditProfile(profile => (profile.Currencies.Ruby, profile.Stats.PlayerConfirmedPush) = (StartRuby, true));
        // Factors of 1 make the prices in scripts equal to the amounts taken. The card factor of 3
        // stands out, so a price multiplied by it is easy to spot.
        Phone.EditCatalogue(catalogue =>
        {
            catalogue.PremiumChoicesCostMultiplier = catalogue.WardrobeChoiceCostMultiplier = catalogue.KoefRuby = 1;
            (catalogue.UniqueCardСoefficient, catalogue.CostRewardButtonChoise) = (3, 0.5f);
        });
        Relaunch();
    }

    public Phone Phone { get; }
    public Player Player { get; private set; } = null!;
    public RecordingScreen Screen { get; private set; } = null!;

    /// <summary>
    /// These are looked up at each use instead of being kept in fields, so they follow the game
    /// that is running after a Relaunch.
    /// </summary>
    public BookController Book => GameController.instance.BookC;
    public SaveLoadSystem Wallet => SLS.Instance;
    public ServerStoriesJSONData Catalogue => GameController.instance.ServerM.JSONData;
    public BookLoadData Record => SLS.Instance.GetBookData(book.Id);

    public int this[string variable] => Book.FlowPlayer.GlobalVariablesList[variable];

    /// <summary>A reader on the first line of a book with these chapters.</summary>
    public static StoryRig Reading(params string[] chapters) => new StoryRig(new TinyBook(chapters)).StartChapter();

    public StoryRig Relaunch()
    {
        // The phone and what it has stored live on, but Player and Screen are replaced, so a test
        // must not keep the old ones in variables.
        Player = Phone.Play();
        ((StandInAds)Player.App.Get<IAds>()).Supply = AdSupply.Absent;
        Book.Screen = Screen = new RecordingScreen(Book);
        // The versions are set in the running game's catalogue, so they have to be set again after
        // each start.
        return Publish(book);
    }

    /// <summary>Makes this the book to read, and its version the catalogue's.</summary>
    public StoryRig Publish(TinyBook edition)
    {
        book = edition;
        foreach (var (name, zip) in book.Bundles())
            Phone.Http.Answer(name, new HttpReply(200, zip));

        // The loader builds bundle names from these versions, so they must match those that
        // Bundles has just put into the names. Answers for earlier versions stay in place.
        var versions = GameController.instance.ServerM.RequireBook(book.Id).Versions;
        (versions.BinVersion, versions.BaseResourcesVersion, versions.OffersVersion) = (book.Version, book.Version, "");
        return this;
    }

    /// <summary>Begins the reader's current chapter, passing the intro of a new book.</summary>
    public StoryRig StartChapter()
    {
        var record = Record;
        // Marks the chapter as paid and to be begun anew, and stores the record before Open reads
        // it. Which chapter that is comes from the record, so a chapter not read to its end is
        // begun again.
        record.WasCurrentChapterPaid = record.NeedToInitializeNewChapter = true;
        Wallet.SetBookData(book.Id, record);
        Open(continuing: false);
        if (Book.IntroMode)
        {
            Book.SavePlayerName("Ann");
            Book.FinishIntroMode();
        }

        return this;
    }

    public StoryRig Open(bool continuing)
    {
        // A load error fails the test here, before OpenBook could run on missing content.
        Assert.Null(Load(continuing));
        Book.OpenBook(book.Id, continuing);
        return this;
    }

    /// <returns>The loader's error, if any.</returns>
    public string? Load(bool continuing, Action<float>? progress = null)
    {
        var (done, error) = (false, (string?)null);
        void Fail(string text) => (done, error) = (true, text);

        // The chapter is requested only once the book has arrived, as its number may depend on the
        // book's data. Both stages share Fail, so the wait ends at the first error or at the
        // loaded chapter.
        Book.BC.LoadBook(
            book.Id,
            continuing,
            _ => Book.BC.LoadChapter(Book.GetActualChapterN(book.Id), continuing, _ => done = true, progress, Fail),
            progress,
            Fail);
        Player.WaitUntil(() => done);
        return error;
    }

    /// <summary>Moves on by that many lines, at two taps each.</summary>
    public StoryRig Advance(int lines = 1)
    {
        // The taps follow each other without a frame in between; a test that depends on the end of
        // a frame calls Player.Step itself.
        for (var tap = 0; tap < 2 * lines; tap++)
            Book.Continue();
        return this;
    }

    public StoryRig Choose(int entry)
    {
        Book.ChooseChoiceEntryHandler(entry);
        return this;
    }

    /// <summary>Checks what has been shown since the last check.</summary>
    public StoryRig Shows(params string[] transcript)
    {
        // The transcript is compared whole and in order, so an unexpected extra entry fails too.
        Assert.Equal(transcript, Screen.Transcript);
        return Unchecked();
    }

    public StoryRig Unchecked()
    {
        Screen.Transcript.Clear();
        return this;
    }

    public void SetBalance(EShopSection currency, int amount)
    {
        // The wallet takes a difference, not a balance: going from 40 to 15 passes -25. Sections
        // other than Ruby and Energy are measured against the diamonds.
        var balance = currency switch
        {
            EShopSection.Ruby => Wallet.Ruby,
            EShopSection.Energy => Wallet.Energy,
            _ => Wallet.Diamonds,
        };
        Wallet.ChangeCurrencies(new() { [currency] = amount - balance });
    }

    public void GrantDayPass(bool diamondsFree)
    {
        // The pass is for the book published at this moment, so call this after Publish when the
        // book changes.
        EngagementController.DataFDP.serverFDPData = new ServerFDPData { BookID = book.Id, IsDiamondFree = diamondsFree };
        (EngagementController.DataFDP.isInitialized, EngagementController.DataFDP.timer) = (true, 3600);
    }

    public void Dispose() => world.Dispose();
}
