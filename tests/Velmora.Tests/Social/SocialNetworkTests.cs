using Velmora.Foundation;
using Velmora.Platform.Device;
using Velmora.Platform.SocialNetworks;
using Velmora.Social;
using Velmora.Tests.Support;

namespace Velmora.Tests.Social;

public sealed class SocialNetworkTests
{
    readonly ScriptedSocket server = new();

    /// <summary>
    /// Read from Instance at each use and not kept, because the login test calls it again after a
    /// relaunch.
    /// </summary>
    static Social_Module Module => Social_Module.Instance!;

    [Theory]
    [InlineData(SystemLanguage.Russian, "Вера", new[] { "add_vk" })]
    [InlineData(SystemLanguage.German, "Nora", new string[0])]
    public void ALoginCallsBackOnceAndIsRemembered(SystemLanguage language, string account, string[] reported)
    {
        using var player = server.Connected(phone => phone.Options = phone.Options with { Language = language });
        List<string> outcomes = [];

        player.InFrame(LogIn);
        // The open login takes the focus from the app. Escape then cancels it, which must give one
        // "failed" before the second attempt.
        Assert.False(player.App.HasFocus);
        player.PressKey(Key.Escape);
        player.Step(3);
        player.InFrame(LogIn);
        player.Tap($"StandInLogin/{account}");
        player.Step(3);

        Assert.Equal(["failed", account], outcomes);
        Assert.Equal(reported, server.SentNames);
        Assert.True(player.Phone.StoredProfile.Social_Data.userData is { authorized: true, socialId: > 0, photo: not "" });

        // No account is tapped in this run, so the third outcome has to come from the remembered
        // login.
        var nextRun = player.Phone.Play();
        nextRun.InFrame(LogIn);
        nextRun.Step(3);
        Assert.Equal(["failed", account, account], outcomes);

        void LogIn() => Module.API.Auth(identity => outcomes.Add(identity.firstName), () => outcomes.Add("failed"));
    }

    [Fact]
    public void OverlappingMembershipChecksPayTheBonusOnce()
    {
        using var player = server.Connected(phone => phone.Options = phone.Options with { Language = SystemLanguage.Russian });
        player.InFrame(() => Module.UIController.ShowGroupUI(null));
        player.Tap("joinButton");
        player.Tap("StandInLogin/Вера");
        player.Tap("StandInCommunity/Cancel");
        player.Run(1);
        Assert.Equal("Вам надо вступить в группу, чтобы получить награду", player.TextOf("GroupUI/mainText"));
        Assert.Equal(40, SLS.Instance.Diamonds);

        // Accepting starts one membership check, and the message sent by hand answers as a second.
        // Paying once gives 40 + 5 = 45 diamonds and 5000 + 500 = 5500 energy; paying twice would
        // give 50 and 6000.
        player.Tap("joinButton");
        player.Tap("StandInCommunity/Accept");
        player.InFrame(() => player.App.Get<NativeMessages>().Send("""groupInfo|{"response":1}"""));

        Assert.Equal("Продолжить", player.TextOf("middleButton"));
        Assert.Equal((45, 5500), (SLS.Instance.Diamonds, SLS.Instance.Energy));
        Assert.True(player.Phone.StoredProfile.Social_Data.userData.groupBonusAdded);
    }

    [Fact]
    public void AMembershipReportedBeforeJoinIsPressedStillLeavesAWayOut()
    {
        using var player = server.Connected();
        player.InFrame(() => Module.UIController.ShowGroupUI(null));

        // The positive answer arrives with no join under way, and middleButton must still close
        // the window.
        player.InFrame(() => player.App.Get<NativeMessages>().Send("""groupInfo|{"response":1}"""));
        player.Tap("middleButton");

        Assert.False(player.IsShown("GroupUI"));
    }

    [Fact]
    public void ANativeLoginIsStoredAndMalformedMessagesAreIgnored()
    {
        using var player = server.Connected();
        var native = player.App.Get<NativeMessages>();
        // The junk covers an empty message, a missing bar, an empty body, a JSON null, an empty
        // response array, cut-off JSON and an unknown name.
        string[] junk = ["", "authInfo", "authInfo|", "authInfo|null", """authInfo|{"response":[]}""", "groupInfo|{", "other|{}"];

        player.InFrame(() => Array.ForEach(junk, native.Send));
        Assert.False(Module.Data.userData.authorized);

        player.InFrame(() => native.Send("""authInfo|{"response":[{"id":5,"first_name":"A","last_name":"B","photo_100":"p"}]}"""));
        // The native id is not kept as socialId, which stays 0; it goes out as vk_id instead. The
        // cast to string also requires it to be JSON text and not a number.
        Assert.True(player.Phone.StoredProfile.Social_Data.userData is { authorized: true, firstName: "A", photo: "p", socialId: 0 });
        Assert.Equal("5", (string?)Assert.Single(server.Sent).Argument["vk_id"]);
    }
}
