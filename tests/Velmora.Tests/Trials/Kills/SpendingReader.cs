/*
 * Plays one book to its end by itself, buying and paying on the way, and reports each new line as
 * a JSON bookmark. MoveIn must have prepared the folder once; after that ReadToTheEnd can be
 * called again and again on it, each time with a new world and the same phone folder. Read repeats
 * Move, which makes one step depending on what is on screen, while AnnounceNewLine runs at the end
 * of each frame. The cues go out before the action they name, so that a listener can kill the
 * process in the middle of it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Platform.Storage;
using Velmora.Reading;
using Velmora.Story;
using Velmora.Tests.Support;

namespace Velmora.Tests.Trials;

/// <summary>
/// The process that the kill trial kills: the whole game and its servers, without a window. It reads one book on from where
/// the folder left off, pays for every priced entry, shops between lines, and tells its standard output how far it is.
/// </summary>
sealed class SpendingReader(Player player, Action<string> say)
{
    public const string Launching = "launching";
    public const string Buying = "buying";
    public const string Paying = "paying";
    public const string Finished = "finished";

    const string BookId = "Fenwick_1";
    const int LinesBetweenVisitsToTheShop = 7;
    const int MostMoves = 10_000;

    /// <summary>From front to back.</summary>
    static readonly string[] ButtonsThatLeadOn =
    [
        "StandInStore/BuyButton", "StandInAd/CloseButton", "InformationWindow/CloseButtonBig", "GroupUI/laterButton",
        "InviteUI/laterButton", "OfferPopUp/CloseButton", "ShopScreen/CloseButton", "BuyResWindow/SmallButtonRight/Button",
        "EndChapterWindow/ContinueButtonRight", "ChooseYourLook/AcceptButton", "TypeYourName/AcceptButton",
    ];

    /// <summary>
    /// The line announced last. It starts as null, so a relaunched reader announces the line it
    /// resumes at, even if an earlier process did so already.
    /// </summary>
    string? line;
    int linesSinceShop;

    static BookController Book => GameController.instance.BookC;

    static bool BookIsOpen =>
        UIBookInfo.Instance is { BookIsOpened: true } && !GameController.instance.MenuUI.LoadingScreenIsOpened;

    /// <summary>Leaves a player without diamonds in the folder, so that priced entries lead to the store.</summary>
    public static void MoveIn(string folder)
    {
        using var world = new World(folder);
        var phone = world.NewPhone();
        phone.GiveConsent();
        phone.EditProfile(profile =>
        {
            (profile.Currencies.Diamonds, profile.Currencies.Energy) = (0, 100_000);
            profile.Stats.PlayerConfirmedPush = profile.Stats.PlayerConfirmedRate = true;
            // ReadToTheEnd sets its clock from this value, so it needs a sensible one before the
            // first launch.
            profile.TimeSave = (int)World.StartTime.ToUnixTimeSeconds();
        });
    }

    public static void ReadToTheEnd(string folder, Action<string> say)
    {
        using var world = new World(folder);
        var phone = world.NewPhone();
        // Each new world's clock begins at the same start time. Without this step, a relaunch
        // would take the player back in time.
        world.Clock.SetUtcNow(DateTimeOffset.FromUnixTimeSeconds(phone.StoredProfile.TimeSave).AddSeconds(5));

        // A line is announced before its frame is written, so a kill between the two counts as a lost line.
        SpendingReader? reader = null;
        // The handler must be in place before the launch. It does nothing until the reader exists,
        // so frames during startup announce no line.
        phone.Configure = app => app.FrameEnded += () => reader?.AnnounceNewLine();
        say(Launching);
        reader = new SpendingReader(phone.Launch().WaitForStartup(), say);
        reader.Read();
    }

    /// <summary>Lives until it is killed, or until the process that started it is gone.</summary>
    static void Main(string[] args)
    {
        ReadToTheEnd(args[0], Console.WriteLine);
        // The kill trial holds this input open and writes nothing to it, so the call blocks until
        // the kill. If that process goes away, the pipe closes and the call returns.
        Console.ReadLine();
    }

    void Read()
    {
        // An unfinished book is resumed through its start window, by a different way when the
        // current chapter is not paid yet. Without a record nothing is opened here, and Move waits
        // for the book to open.
        if (SLS.Instance.GetBookData(BookId) is { Finished: false } record)
        {
            var start = GameController.instance.MenuUI.PreBookUI;
            player.InFrame(() =>
            {
                start.Open(BookId, hidden: true);
                if (record.WasCurrentChapterPaid)
                    start.ContinueHandler();
                else
                    start.LoadNextChapter();
            });
        }

        for (var moves = 0; !SLS.Instance.IsBookFinished(BookId); moves++)
        {
            // Turns a reader that goes round in circles into a failure that shows what was on
            // screen.
            Assert.True(moves < MostMoves, $"Still reading: {string.Join(" | ", player.VisibleTexts)}");
            Move();
        }

        // This bookmark has "finished" in place of a line. It ends the list of bookmarks and is
        // also the sign that the kill trial looks for.
        say(JsonSerializer.Serialize(BookmarkAt(Finished)));
    }

    void Move()
    {
        // A request that is still under way may yet put something in front of what is on screen now.
        player.WaitUntil(() => player.App.Dispatcher is { AwaitsTask: false, HasResults: false });
        // The order matters: whatever lies in front of the story has to go before the story can be
        // tapped. A tap on the story is the last resort, when nothing else asks for an action.
        if (player.IsShown("StandInAd"))
            player.WatchAd();
        else if (ButtonsThatLeadOn.FirstOrDefault(player.IsShown) is { } button)
            Tap(button, button == "StandInStore/BuyButton" ? Buying : null);
        else if (!BookIsOpen)
            player.WaitUntil(() => player.IsShown("StandInAd") || BookIsOpen);
        else if (player.IsShown("ShowCard"))
            player.PressKey(Key.Escape);
        else if (player.SeesChoice && Book.CurrentChoice is { } choice)
            TakePricedEntry(choice);
        else if (player.IsShown("Wardrobe"))
            TakePricedOutfit();
        else if (linesSinceShop >= LinesBetweenVisitsToTheShop)
            BuyRuby();
        else
            player.TapStory();
    }

    void Tap(string path, string? cue)
    {
        // Said before the tap, so that even the shortest delay can hit the handling of it.
        if (cue is not null)
            say(cue);
        player.Tap(path);
        player.Step(2);
    }

    void TakePricedEntry(DialogChoice choice)
    {
        // With a priced entry at index 1, "ChoiceBlock/1" is tapped and the payment announced.
        // Without one, the first normal entry is taken silently.
        var priced = Array.FindIndex(choice.Entries, entry => entry is ChoiceEntryWithPrice);
        var free = Array.FindIndex(choice.Entries, entry => entry.Type == EChoiceEntryType.Normal);
        Tap($"ChoiceBlock/{(priced >= 0 ? priced : free)}", priced >= 0 ? Paying : null);
    }

    void TakePricedOutfit()
    {
        player.Tap("Wardrobe/2Variant");
        Tap("Wardrobe/AcceptButton", Paying);
    }

    void BuyRuby()
    {
        // Reset first, or Move would come back here before the next line. The store's dialog is
        // left open: the next Move finds its buy button, announces the purchase and taps it, and
        // later moves close what remains.
        linesSinceShop = 0;
        player.Tap("PremiumResPlate");
        player.Tap("ruby.1");
        player.Find("StandInStore");
    }

    void AnnounceNewLine()
    {
        // Many frames show the same line, and only the first of them may announce it. A finished
        // book is left to Read, which reports the end itself.
        if (UIBookInfo.Instance is not { BookIsOpened: true } || Book.FlowPlayer.CurrentObj?.EType != AJType.DialogueFragment
            || Book.FlowPlayer.GetCurrentObjectId() == line || SLS.Instance.IsBookFinished(BookId))
        {
            return;
        }

        line = Book.FlowPlayer.GetCurrentObjectId();
        linesSinceShop++;
        say(JsonSerializer.Serialize(BookmarkAt(line)));
    }

    Bookmark BookmarkAt(string place)
    {
        // Receipts count whether confirmed or not. With 80 rubies bought and 65 left, the bookmark
        // says -15, however the purchases were spread. A purchase granted twice would raise that
        // number, and one never granted would lower it.
        var file = new DurableFile(Path.Combine(player.App.Get<DataFolder>().Account, "receipts.json"));
        var bought = (file.Read(content => JsonNode.Parse(content)?.AsArray()) ?? [])
            .Select(receipt => Purchaser.GetProduct((string?)receipt!["Purchase"]!["ProductId"])!)
            .ToLookup(item => item.GameType, item => item.NewCount);
        return new Bookmark(
            place,
            SLS.Instance.Diamonds - bought[EShopSection.Diamonds].Sum(),
            SLS.Instance.Ruby - bought[EShopSection.Ruby].Sum(),
            SLS.Data.PremiumChoicesData.Count);
    }
}
