/*
 * Covers the start of the game up to the main screen or the first book: the licence and consent
 * windows, the loading bar and the choice of a first story. The bar test launches a phone by hand
 * to stop half way, while the others begin with Player.OnMainScreen and a profile that has not
 * chosen yet.
 */
using Velmora.Foundation;
using Velmora.Menu;
using Velmora.Tests.Support;
using static Velmora.Tests.Menu.MenuSteps;

namespace Velmora.Tests.Menu;

public class BootScreenTests
{
    [Fact]
    public void TheBarRoundsTiesToEvenAndTheConsentWindowHoldsTheStartUp()
    {
        using var world = new World();
        var phone = world.NewPhone();
        phone.EditCatalogue(catalogue => catalogue.socialData!.androidEnabled = false);
        var player = phone.Launch();
        player.Tap("LicensePopUp/AcceptButton");
        player.Tap("GDPRWindow/PrivacyButton");
        Assert.Equal([phone.Options.Settings.PrivacyPolicyPage], phone.OpenedLinks);
        // The start-up waits for consent, which also keeps the loading screen in place for the
        // checks below.
        Assert.False(GameController.instance.HasStarted);

        var boot = MenuUIController.Instance.GameLoadingUI;
        // 0.125 is 12.5 percent, a tie, which goes to the even 12.
        Assert.Equal("12%", Percent(() => boot.SetLoadingLevel(0.125f)));
        Assert.Equal("15%", Percent(() => boot.UpdateUIProgressBar(0, 0)));
        Assert.Equal("36%", Percent(() => boot.UpdateUIProgressBar(4, 1)));

        player.Tap("GDPRWindow/AcceptButton");
        player.WaitForStartup();

        string Percent(Action change)
        {
            change();
            return player.Root.FindDescendant("Percent")!.Get<Label>().Text;
        }
    }

    /// <summary>
    /// Gone_1 is not in the catalogue, so Kestrel is the one book left and no choice is needed. An
    /// empty list falls back to Fenwick.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Gone_1", Kestrel }, Kestrel)]
    [InlineData(new string[0], Fenwick)]
    public void WithNothingToChooseFromABookStartsAtOnce(string[] startBooks, string started)
    {
        using var player = Player.OnMainScreen(phone =>
        {
            phone.EditProfile(profile => profile.Stats.PlayerHasChosenFirstStory = false);
            phone.EditCatalogue(catalogue => catalogue.StartBooks = [new() { langTag = "en", books = [.. startBooks] }]);
        });

        player.WaitForBook();

        Assert.Equal(started, GameController.instance.BookC.BookID);
    }

    [Fact]
    public void AChooserThatIsClosedIsNotOfferedAgain()
    {
        using var player = Player.OnMainScreen(phone =>
            phone.EditProfile(profile => profile.Stats.PlayerHasChosenFirstStory = false));
        Assert.Equal("#mystery", player.TextOf($"ChooseFirstStoryWindow/{Fenwick}/Tags"));

        player.Tap("ChooseFirstStoryWindow/CloseButton");

        // Closing the window counts as having chosen, and this must be stored, as Play starts the
        // game again on the same phone.
        Assert.False(player.Phone.Play().IsShown("ChooseFirstStoryWindow"));
    }
}
