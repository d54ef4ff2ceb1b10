/*
 * Checks when the social module opens its windows and which messages it sends. Most tests start a
 * phone through ScriptedSocket.Connected, which opens the socket and clears Sent, so what is
 * asserted comes from the calls that follow. Those calls run inside player.InFrame, and the
 * results are read from Sent, from the children of the module's UI node or from the module's data.
 * The welcome test builds its own World and registers no scripted socket.
 */
using Velmora.Foundation;
using Velmora.Platform.Device;
using Velmora.Social;
using Velmora.Tests.Support;

namespace Velmora.Tests.Social;

public sealed class SocialModuleTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so handlers and sent messages
    /// do not carry over between data rows.
    /// </summary>
    readonly ScriptedSocket server = new();

    static Social_Module Module => Social_Module.Instance!;

    /// <summary>
    /// In the first row totals 3 and 4 open GroupUI and InviteUI and total 5 opens nothing. The
    /// second row skips 3, and 4 still brings the invitation.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 4, 5 }, ",,GroupUI,InviteUI,")]
    [InlineData(new[] { 2, 4, 5 }, ",InviteUI,")]
    public void TheThirdChapterBringsTheCommunityAndTheNextOneTheInvitation(int[] totals, string expected)
    {
        using var player = server.Connected();

        // The query is lazy, so the chapters are passed while string.Join walks it; walking it
        // twice would pass them twice. A window is closed with laterButton before the next total,
        // because SingleOrDefault throws if two are open. A null name joins as an empty entry.
        var windows = totals.Select(total =>
        {
            player.InFrame(() => Module.OnPassChapter(total, () => { }));
            var window = Module.UIController.Node.Children.SingleOrDefault();
            if (window is not null)
                player.Tap("laterButton");
            return window?.Name;
        });

        Assert.Equal(expected, string.Join(',', windows));
    }

    [Theory]
    [InlineData(true, new[] { "send_end_storie", "send_first_buy" })]
    [InlineData(false, new[] { "send_first_buy" })]
    public void OnlyTheFirstStoryOfAGuestAndTheFirstPurchaseAreReported(bool isGuest, string[] expected)
    {
        using var player = server.Connected(phone =>
            phone.EditProfile(profile => profile.Social_Data.userData.referralRegistered = isGuest));

        // Both deeds are done twice, so a repeated report would show up as an extra name in Sent.
        foreach (var deed in new Action[] { Module.OnPassStory, Module.OnPurchase, Module.OnPassStory, Module.OnPurchase })
            player.InFrame(deed);

        Assert.Equal(expected, server.SentNames);
        Assert.Equal(isGuest ? 1 : 0, player.FindAll("RewardUI").Count());
    }

    [Fact]
    public void TheInvitationWaitsForACodeToShow()
    {
        // Connected runs this callback after its own profile edit, so the fresh userData replaces
        // the one holding a referral code.
        using var player = server.Connected(phone => phone.EditProfile(profile => profile.Social_Data.userData = new()));
        player.InFrame(() => Module.OnPassChapter(4, () => { }));
        Assert.False(player.IsShown("InviteUI"));

        // The server's reply supplies the code, and the invitation held back at chapter 4 then
        // opens at chapter 5.
        server.Say(player, "connection_callback", """{"id":7,"referral_code":"ABC234","secret_token":"s3cret"}""");
        player.InFrame(() => Module.OnPassChapter(5, () => { }));

        Assert.Equal("ABC234", player.TextOf("InviteUI/codeText"));
    }

    [Fact]
    public void SwitchedOffItSendsAndShowsNothingAndALoginFailsCleanly()
    {
        using var player = server.Connected(phone =>
            phone.EditCatalogue(catalogue => catalogue.socialData!.androidEnabled = false));
        var failed = false;

        player.InFrame(() =>
        {
            ModuleHelper.AddHardCurrencies(1, 0);
            Module.OnPassChapter(3, () => { });
            Module.OnPurchase();
            Module.OnProfileOpen();
            // The failure callback has to run before InFrame returns, since nothing steps the
            // player before the assertion.
            Module.API.Auth(_ => Assert.Fail("Logged in"), () => failed = true);
        });

        Assert.True(failed);
        Assert.Empty(server.Sent);
        Assert.Empty(Module.UIController.Node.Children);
    }

    [Fact]
    public void TheWelcomeWindowCanBePassedWithTheSocialServerDownAndDoesNotReturn()
    {
        using var world = new World();
        var phone = world.NewPhone();
        phone.Options = phone.Options with { Settings = phone.Options.Settings with { SocialServer = "http://127.0.0.1:1" } };
        phone.GiveConsent();
        var player = phone.Launch();
        player.Find("WelcomeUI/loadingImage2");
        player.Run(3);
        // Negating the "or" demands both: the game has not started and no input field is shown.
        Assert.False(GameController.instance.HasStarted || player.IsShown("inputField"));

        player.Tap("WelcomeUI/continueButton");
        player.WaitUntil(() => GameController.instance.HasStarted);
        // Saving puts the passed window into the stored profile. The second launch then has to
        // start with nobody tapping continueButton.
        player.InFrame(SLS.Save);
        phone.GiveConsent();

        phone.Launch().WaitUntil(() => App.Current.Find<GameController>() is { HasStarted: true });
    }

    [Fact]
    public void AnIPhoneIsNotAskedForACode()
    {
        using var player = server.Connected(phone =>
        {
            phone.Options = phone.Options with { Platform = RuntimePlatform.IPhonePlayer };
            phone.EditProfile(profile => profile.Social_Data.firstEntryMade = false);
        });

        // The profile was stored with false, so the module itself must have set this during
        // launch.
        Assert.True(Module.Data.firstEntryMade);
    }
}
