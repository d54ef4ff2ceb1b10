/*
 * Checks the card collection: restoring old cards, showing the gallery and handling unusual keys.
 * A card's state is a flag stored under its key in the profile, and the pictures of open cards are
 * fetched to local files at start. The tests prepare the profile before launch, then use
 * CardsController or tap the gallery and look at the windows, files and requests.
 */
using Velmora.Foundation;
using Velmora.Platform.Preferences;
using Velmora.Story;
using Velmora.Tests.Support;

namespace Velmora.Tests.Story;

public class CardTests
{
    const string Lantern = "Cards.Scene_Fenwick_1";
    const string Dance = "Cards.Scene_Fenwick_2";

    static CardsController Cards => CardsController.instance;

    /// <summary>
    /// The limit is a height of 1.35 times the width, and the limit itself counts as tall: 1000 by
    /// 1350 passes and 1349 does not.
    /// </summary>
    [Theory]
    [InlineData(900, 1300, true)]
    [InlineData(1000, 1350, true)]
    [InlineData(1000, 1349, false)]
    [InlineData(3, 4, false)]
    public void TallPicturesGetTheTallFrame(int width, int height, bool tall) =>
        Assert.Equal(tall, ShowCard.IsTall(width, height));

    [Fact]
    public void OldCardsAreRestoredOnceFromThePreferenceAndFromPaidChoices()
    {
        using var player = Player.OnMainScreen(phone =>
        {
            // Of these two paid choices the first yields a card and the second does not. The old
            // preference adds its two entries with their values unchanged.
            phone.EditProfile(profile => profile.PremiumChoicesData =
            [
                new() { BookID = "Brisa_1", RootID = "DFr_E87A0F76" },
                new() { BookID = "Dates_Doral_1", RootID = "DFr_CBBF2D5E" },
            ]);
            phone.EditPreferences(stored => stored.SetString("CardCollection", """{"Cards.A": true, "Cards.B": false}"""));
        });
        Assert.Equal(
            new() { ["Cards.A"] = true, ["Cards.B"] = false, ["Cards.Scene_Brisa_1"] = true },
            Cards.cardsCollection.cardsState);
        // The preference is removed once its content has moved into the profile.
        Assert.False(player.App.Get<IPreferences>().HasKey("CardCollection"));

        // This choice is saved after the restoring has been done, so the next launch must not turn
        // it into an open card.
        SLS.Data.PremiumChoicesData.Add(new() { BookID = "Fenwick_1", RootID = "DFr_1A569BB3" });
        SLS.Save();
        player.Phone.Play();
        Assert.False(Cards.GetStateCard(Lantern));
    }

    [Fact]
    public void TheGalleryShowsOpenCardsWhosePicturesWereFetchedAtStart()
    {
        using var player = Player.OnMainScreen(phone =>
            phone.EditProfile(profile => profile.cardsCollection.cardsState = new() { [Dance] = false, [Lantern] = true }));
        // The gallery is still closed here, so the files can only come from the fetch at start.
        player.WaitUntil(() => CardFile.Both(Lantern).All(file => File.Exists(file.LocalPath)));

        Cards.ShowCollection();
        var total = GameController.instance.ServerM.JSONData.CardsTotal;
        Assert.Equal($"Collection (1/{total})", player.TextOf("CollectionCards/Title"));
        var tiles = player.FindAll("CardGroup/Card").ToList();
        // A tile carries its key only if its card is open, so the stored but closed Dance card is
        // not named.
        Assert.Equal(["", Lantern, "", "", "", ""], tiles.Select(tile => tile.Get<Card>().key));

        player.Tap(tiles[0]);
        Assert.False(Cards.showCard.IsShown);
        player.Tap(tiles[1]);
        Assert.Equal((true, false), (player.IsShown("Frame_4x3"), player.IsShown("Frame_16x9")));
        Assert.Empty(player.TextProblems());

        player.Tap("ShowCard/Ground");
        // Without the full picture on disk, tapping an open card must leave the viewer closed.
        File.Delete(CardFile.Full(Lantern).LocalPath);
        player.Tap(tiles[1]);
        Assert.False(Cards.showCard.IsShown);
        player.PressKey(Key.Escape);
        Assert.False(Cards.collectionCards.IsOpen);
    }

    [Fact]
    public void AKeyCannotLeaveTheCardsFolderOrChangeAnAddress()
    {
        string[] keys = ["../escape", "a/b", "a?b", "a#b", @"..\escape"];
        // Marking the keys as open puts them before the fetch at start as well as before the
        // direct calls to Show below.
        using var player = Player.OnMainScreen(phone =>
            phone.EditProfile(profile => profile.cardsCollection.cardsState = keys.ToDictionary(key => key, _ => true)));
        var picture = Picture.Paint("", 3, 4, _ => { });

        foreach (var key in keys)
            Cards.showCard.Show(key, picture, picture);

        Assert.DoesNotContain(player.Phone.Http.Urls, url => url.Contains("cards/"));
        // The search covers all the phone's folders, so a picture saved in the wrong place inside
        // them would be found too.
        Assert.Empty(Directory.GetFiles(player.Phone.Folder, "*.png", SearchOption.AllDirectories));
    }
}
