/*
 * Plays the move of a profile between two phones: the hero is named in the old app, the data is
 * copied there, pasted into the new one, and read back after a relaunch. Both phones must be
 * configured before they are started, and the old app is closed before the new one pastes.
 */
using Velmora.Foundation;
using Velmora.Menu;
using Velmora.Tests.Support;

namespace Velmora.Tests.Journeys;

/// <summary>A reader moves to the app's successor and takes the profile along through the clipboard.</summary>
public sealed class MoveJourneys : PhoneTest
{
    /// <summary>
    /// The Hangul syllables take three UTF-8 bytes each and the emoji is two surrogate pairs, so a
    /// copy that mishandles bytes or characters would damage the name.
    /// </summary>
    const string Hero = "김하은 👍🏽";

    static MenuUIController Menu => MenuUIController.Instance;

    [Fact]
    public void AHeroWithAKoreanAndAnEmojiNameMovesWholeThroughAScrambledCopy()
    {
        var oldApp = World.NewPhone();
        var clipboard = new Utf8Clipboard();
        // One clipboard instance serves both phones; it is the route by which the copied text
        // reaches the new app.
        foreach (var phone in new[] { oldApp, Phone })
        {
            phone.Configure = app => app.Register<IClipboard>(clipboard);
            phone.EditCatalogue(catalogue => catalogue.iOSMoveToAnotherBuildCryptEnabled = true);
        }

        var player = oldApp.Play().OpenBook("Fenwick_1");
        while (player.IsShown("ChooseYourLook"))
            player.Tap("ChooseYourLook/AcceptButton");
        player.Fill("TypeYourName/InputField", Hero);
        player.PassIntro().ReadUntilText($"Dear {Hero},");
        player.Tap("HomeButton");
        player.InFrame(() => Menu.OpenIOSMoveToAnotheBuildWindow(launches: 1));
        player.Tap("CopyDataButton");
        player.WaitForText(Localiz.G("MoveToAnotherBuildButtonSuccesWindow"));
        oldApp.Close();

        player = Phone.Play();
        player.InFrame(Menu.OpenIOSMoveFromOldBuildWindow);
        player.Tap("PasteDataButton");
        player.WaitForText(Localiz.G("PasteProgressSuccess"));
        player.Tap("CloseButtonBig");
        // Closing the success window ends the app, so the name is checked in a fresh launch from
        // the stored profile.
        Assert.True(player.App.QuitRequested);

        player = Phone.Play().ContinueBook("Fenwick_1");
        player.ReadUntil(() => player.IsShown("MainHeroBlock"));
        Assert.Equal(Hero, player.TextOf("MainHeroBlock/Name"));
    }
}
