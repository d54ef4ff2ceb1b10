/*
 * Checks what the library shows for a given catalogue and profile: the order of rows and tiles,
 * reading marks, countdowns and locks. Catalogue, profile and clock settings are edited on the
 * phone before the game starts, since the rows are built from them. NamesIn then returns child
 * names in display order, so an expected list checks order and absence together. Two tests also
 * depend on a fake clock, one of them moving it by hand.
 */
using Microsoft.Extensions.Time.Testing;
using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Menu;
using Velmora.Platform.Device;
using Velmora.Tests.Support;
using static Velmora.Tests.Menu.MenuSteps;

namespace Velmora.Tests.Menu;

public class LibraryTests
{
    [Fact]
    public void ARowPutsTranslatedBooksFirstAndSkipsWhatTheCatalogueLacks()
    {
        using var player = Player.OnMainScreen(phone =>
        {
            phone.Options = phone.Options with { Language = SystemLanguage.German };
            phone.EditBook("Brisa_1", book => book.AdditionalLocalizes.Add("Deutsch"));
            // Gone_1 is unknown to the catalogue, so it vanishes from Fantasy, and Action, left
            // empty, gets no row. Brisa_1 moves to the front as the one with German text, and
            // NewBookSoon goes last although it is listed first.
            phone.EditCatalogue(catalogue => (catalogue.ChatStoriesBlockIndex, catalogue.Genres) = (-1,
            [
                new() { ID = "Fantasy", Books = ["NewBookSoon", Kestrel, "Gone_1", Fenwick, "Brisa_1"] },
                new() { ID = "Action", Books = ["Gone_1"] },
                new() { ID = "Western", Books = [Fenwick] },
            ]));
        });

        Assert.Equal(
            ["TopSpace", "Slider", "Fantasy", "DatesBlock", "Western", "PromoBlock", "Footer", "BottomSpace"],
            player.NamesIn("MainScrollView/Content"));
        Assert.Equal(["Brisa_1", Kestrel, Fenwick, "NewBookSoon"], player.NamesIn("Fantasy/Content"));
        // A category this game does not know keeps its row, but its title asks for an update.
        Assert.Equal(Localiz.G("UpdateGameToSeeNewCategoryText"), player.TextOf("Western/Title"));
        Assert.Equal("En", player.TextOf($"{Kestrel}/Language"));
        Assert.False(player.IsShown("Brisa_1/Language"));

        player.Tap(Kestrel);
        player.Tap("StartFirstChapter");
        // The missing translation only brings a notice; the book still opens after it.
        player.Dismiss("UnvailableLanguageForBook");
        player.WaitForBook();
    }

    [Fact]
    public void TilesShowHowFarEachBookIsRead()
    {
        using var player = Player.OnMainScreen(phone =>
        {
            phone.HasRead(Kestrel, chapter: 1);
            phone.HasRead(Fenwick, chapter: 4, finished: true);
        });

        // Only the book in progress is recent: Fenwick is finished and left out.
        Assert.Equal([Kestrel], player.NamesIn("Recent/Content"));
        Assert.Equal("1/3", player.TextOf($"{Kestrel}/Progress"));
        Assert.Equal(["Pause"], player.NamesIn($"{Kestrel}/Marks"));
        Assert.Equal(["Finished"], player.NamesIn($"{Fenwick}/Marks"));
        Assert.Equal(["RewardedVideo"], player.NamesIn("Brisa_1/Marks"));
    }

    [Fact]
    public void AWeeklyBookCountsDownInUtcAndOpensForVip()
    {
        using var player = Player.OnMainScreen(phone =>
        {
            // Eleven hours off UTC, so a countdown that mixed in local time would be plainly
            // wrong.
            var farEast = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(11), null, null);
            ((FakeTimeProvider)phone.Options.Time).SetLocalTimeZone(farEast);
            phone.EditBook(Ashgrove, book => book.UpdateDate_UTC = "2027-01-04T17:30:00");
        });

        // The tile rounds up to whole hours, so the 5h 29m on the button reads as 6h here.
        Assert.Equal("0d 6h", player.TextOf($"{Ashgrove}/LockRegular/Timer"));
        player.Tap(Ashgrove);
        Assert.Equal(["TimerButton"], player.NamesIn("ButtonsParent"));
        Assert.Equal("0d 5h 29m", player.TextOf("TimerButton"));

        player.Tap("TimerButton");
        Assert.True(player.IsShown("ShopScreen"));
        // The subscription begins while the shop covers the book, so both the pre-book screen and
        // the library must refresh on the way back.
        player.InFrame(() => ShopInfo.UpdateSubscriptionState(true));
        player.Escape();
        Assert.Equal(["StartFirstChapter"], player.NamesIn("ButtonsParent"));
        player.Escape();
        Assert.False(player.IsShown("LockRegular"));
        Assert.False(player.IsShown("PromoBlock"));
        Assert.Same(MenuArt.PremiumAccount, player.Find("AccountTypeButton").Get<Image>().Sprite);

        player.Tap(Ashgrove);
        player.Tap("StartFirstChapter");
        player.WaitForBook();
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(60, false)]
    public void ThePollReloadsTheCatalogueAtTheMomentAndNeverCountsBelowZero(int secondsLate, bool reloads)
    {
        var moment = World.StartTime.UtcDateTime.AddMinutes(10);
        using var player = Player.OnMainScreen(phone => phone.EditBook(Ashgrove, book => book.UpdateDate_UTC = $"{moment:O}"));
        var timer = MenuUIController.Instance.TrackingBookTimer!;
        var clock = (FakeTimeProvider)player.App.Time.Provider;
        // Forgets the catalogue download of the start-up, so a request found later comes from the
        // poll.
        player.Phone.Http.ForgetRequests();

        // The offset between local and server time is added so that the game's corrected clock
        // lands on the chosen moment.
        clock.SetUtcNow(moment.AddSeconds(secondsLate).AddTicks(TimersController.Instance.UTC_LocalServer_Offset));
        // Makes the poll due on the next step.
        timer.CheckTimer = 0;
        player.Step();
        // A reload replaces the timer object, which marks its end. In the row without a reload the
        // condition holds at once.
        player.WaitUntil(() => !reloads || MenuUIController.Instance.TrackingBookTimer != timer);

        Assert.Equal(reloads, player.Phone.Http.Urls.Any(url => url.Contains(Phone.CatalogueUrl)));
        // A minute late there is no reload, and the tile shows 5 minutes instead of a negative
        // time.
        Assert.True(reloads || player.TextOf($"Special/{Ashgrove}/Timer") == "5 minutes");
    }

    [Fact]
    public void ABookForANewerGameAsksForAnUpdate()
    {
        using var player = Player.OnMainScreen(phone =>
            phone.EditBook(Fenwick, book => book.MinClientVersion = GameController.BuildNumber + 1));

        player.Tap(Fenwick);

        player.Dismiss("NeedLastGameVersion");
        Assert.False(MenuUIController.Instance.PreBookUI.OpenedState);
    }
}
