/*
 * Reads the sample books as a player would, to test that progress survives a kill, that purchases
 * are made once, that finishing a book is recorded and that the branches of each chapter can be
 * walked. Most tests open a book, read until some state is reached, then compare the live
 * BookController with the stored profile or with a relaunched game. The auto-reader test instead
 * lets AIReader play and checks its list of read lines against a walk of the chapter's graph.
 */
using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Platform.Ads;
using Velmora.Story;
using Velmora.Tests.Support;

namespace Velmora.Tests.Journeys;

public class StoryJourneys
{
    const string Fenwick = "Fenwick_1";
    const string LanternCard = "Cards.Scene_Fenwick_1";

    /// <summary>
    /// Looked up on each use, so after a relaunch it gives the new game's controller.
    /// </summary>
    static BookController Book => GameController.instance.BookC;

    [Fact]
    public void AGameKilledMidChapterContinuesOnTheSameLine()
    {
        using var player = Player.OnMainScreen();
        // Stops well inside the chapter and away from a choice, so that there is a plain line to
        // come back to.
        player.OpenBook(Fenwick).PassIntro().ReadUntil(() => Book.DFCountFromChapterStart > 20 && !player.IsAsked).Run(5);
        var (before, line) = (Position(), Book.Text(Book.FlowPlayer.CurrentObj!.Properties.Text));
        // The music check after the relaunch would prove little if nothing were playing now.
        Assert.NotEqual(EMusicType.Silence, Book.CurrentMusic);

        // Only what is on the disk at this moment survives, not what a clean quit might write.
        var onDisk = Json.Serialize(player.Phone.StoredProfile);
        player.Phone.EditPreferences(preferences => preferences.SetString(PreferenceKeys.Profile, onDisk));
        var relaunched = player.Phone.Play();
        relaunched.Tap("Recent/" + Fenwick);
        relaunched.Tap("PreBookScreen/ContinueButton");
        relaunched.WaitForBook().WaitForText(line);

        Assert.Equal(before, Position());
        // The clip may be set later than the text appears, so this waits instead of asserting.
        relaunched.WaitUntil(() => Book.Sound.MusicAudioS.Clip?.Name == BundlesController.MusicName(Book.CurrentMusic));

        static string Position() => Json.Serialize(Book.PrepareStorySnapshot(ESnapshotType.LastDialogPhrase));
    }

    [Fact]
    public void APaidChoiceAndACardAreBoughtOnceAndKeptInTheGallery()
    {
        using var player = Player.OnMainScreen(phone => phone.EditCatalogue(config => config.PremiumChoicesCostMultiplier = 2));
        player.OpenBook(Fenwick).PassIntro();

        // The price shown is the price charged: 40 - 16 = 24 for the choice, then 24 - 12 = 12 for
        // the card.
        TakePricedEntry(player, shownPrice: "16");
        Assert.Equal(24, SLS.Instance.Diamonds);
        TakePricedEntry(player, shownPrice: "12");
        Assert.Equal(12, SLS.Instance.Diamonds);
        player.Tap("ShowCard/CloseButton");

        var stored = CardFile.Both(LanternCard).Select(file => file.LocalPath).ToList();
        Assert.All(stored, path => Assert.True(File.Exists(path)));
        // With the card's files deleted and the book records cleared, the relaunch has to fetch
        // the files again, and the gallery must know the card from elsewhere in the profile.
        stored.ForEach(File.Delete);
        player.Phone.EditProfile(profile => profile.Books.Clear());
        var relaunched = player.Phone.Play();
        relaunched.WaitUntil(() => stored.All(File.Exists));
        relaunched.Tap("BottomMenu/GalleryButton");
        relaunched.Tap("CardGroup/Card");
        Assert.Equal((LanternCard, true), (CardsController.instance.showCard.key, relaunched.IsShown("Frame_4x3")));
        relaunched.PressKey(Key.Escape);
        relaunched.Tap("CollectionCards/BackButton");

        relaunched.OpenBook(Fenwick).PassIntro();
        // The book starts anew, but the paid entry now shows no price and the balance stays at 12.
        TakePricedEntry(relaunched, shownPrice: null);
        Assert.Equal(12, SLS.Instance.Diamonds);
    }

    [Fact]
    public void TheEndOfFenwickFinishesTheBookAndUnlocksDates()
    {
        // Chapter indexes start at zero, so 3 opens the fourth chapter, whose end finishes the
        // book.
        using var player = Player.OnMainScreen(phone => phone.EditProfile(profile => profile.Books.Add(AtChapter(Fenwick, 3))));
        ((StandInAds)player.App.Get<IAds>()).Supply = AdSupply.Absent;

        player.OpenBook(Fenwick).ReadToChapterEnd();

        // Checks the stored profile, not the running one; the list pattern also demands exactly
        // one book record.
        Assert.True(player.Phone.StoredProfile is { Stats.DatingsIsUnlocked: true, Books: [{ Finished: true }] });
    }

    [Fact]
    public void TheAutoReaderWalksEveryBranchOfEverySampleBook()
    {
        // VIP opens the chapters counted by AvailableChaptersCountVIP, and the large energy
        // balance keeps reading from running dry.
        using var player = Player.OnMainScreen(phone => phone.EditProfile(profile =>
            (profile.VIPSubscriptionState, profile.Currencies.Energy) = (true, 10_000_000)));
        AIReader.instance.Working = true;
        // Turns any error logged during the walk into a failure that quotes the line.
        player.App.Log.Written += (level, line) => Assert.True(level != LogLevel.Error, line);

        var books = GameController.instance.ServerM.AvailableBooks;
        Assert.NotEmpty(books);
        foreach (var book in books)
        {
            SLS.Data.Books.Add(AtChapter(book.UID, 0));
            for (var index = 0; index < book.Profile.AvailableChaptersCountVIP; index++)
            {
                // When this wait ends the auto-reader has finished the chapter, so the current
                // index has moved one past it.
                player.OpenBook(book.UID).WaitUntil(() => !Book.IsOpeningRightNow, seconds: 600);

                Assert.Equal(index + 1, Book.CurrentChapterIndex);
                var lines = LinesWithinReach(Book.BC.GetChapterEntryPoint(index));
                Assert.Empty(lines.Except(AIReader.instance.AIDsWhichHaveBeenRead));
            }
        }
    }

    /// <summary>The record of a reader who is past the intro and about to begin that chapter.</summary>
    static BookLoadData AtChapter(string id, int index) =>
        new(id) { PlayerName = "Ann", Snapshots = [new StorySnapshot { CurrentChapterIndex = index }] };

    static void TakePricedEntry(Player player, string? shownPrice)
    {
        // Gives -1 when no choice is open or none of its entries has a price, which keeps the
        // reading below going.
        static int Priced() => Array.FindIndex(Book.CurrentChoice?.Entries ?? [], entry => entry is ChoiceEntryWithPrice);

        player.ReadUntil(() => player.SeesChoice && Priced() >= 0);
        var entry = $"ChoiceBlock/{Priced()}";
        var texts = player.Find(entry).GetAll<Label>().Where(label => label.IsLive).Select(label => label.PlainText);
        // Only live labels that parse as whole numbers count as a price. None gives null, the sign
        // of an entry already paid for, and two would make SingleOrDefault throw.
        Assert.Equal(shownPrice, texts.SingleOrDefault(text => int.TryParse(text, out _)));
        player.Tap(entry);
    }

    /// <summary>The open chapter's lines, but for those behind a wardrobe's other outfits, which are not tried.</summary>
    static IEnumerable<string> LinesWithinReach(string entryPoint)
    {
        var (objects, seen) = (Book.FlowPlayer.ObjectsList, new HashSet<string>());
        Visit(entryPoint);
        return seen.Where(id => objects[id].EType == AJType.DialogueFragment);

        void Visit(string id)
        {
            // Skips targets that are not among the loaded objects, and ids already seen, without
            // which a loop in the story would recurse forever.
            if (!objects.TryGetValue(id, out var obj) || !seen.Add(id))
                return;

            var node = obj.Properties;
            var targets = node.InputPins.Concat(node.OutputPins).SelectMany(pin => pin.Connections).Select(each => each.Target);
            // Pin connections come before the node's own target. At a wardrobe only the first
            // connection is followed, so lines reached solely through the others are not demanded
            // of the reader.
            foreach (var target in node.Expression.Contains("OpenWardrobe") ? targets.Take(1) : targets.Append(node.Target))
                Visit(target);
        }
    }
}
