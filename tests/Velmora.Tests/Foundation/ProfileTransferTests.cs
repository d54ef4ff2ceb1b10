using Velmora.Foundation;
using Velmora.Tests.Support;

namespace Velmora.Tests.Foundation;

public sealed class ProfileTransferTests : PhoneTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AProfileMovesThroughTheClipboardWithItsDiamonds(bool scrambled)
    {
        var oldPhone = World.NewPhone();
        oldPhone.EditProfile(profile =>
        {
            profile.Currencies = new() { Diamonds = 300, Ruby = 9 };
            (profile.Social_Data.userData.storiesPass, profile.CM_Data.isAuthor) = (4, true);
            profile.Books = [new("Fenwick_1") { PlayerName = "Алёна" }];
        });
        foreach (var phone in new[] { oldPhone, Phone })
            phone.EditCatalogue(catalogue => catalogue.iOSMoveToAnotherBuildCryptEnabled = scrambled);
        var clipboard = oldPhone.Play().App.Get<IClipboard>();
        SLS.Instance.CopyDataToNewBuild();
        Assert.Equal(!scrambled, clipboard.Text.Contains("Алёна"));

        var player = Paste(clipboard.Text);
        player.WaitForText(Localiz.G("PasteProgressSuccess"));
        player.Tap("CloseButtonBig");

        Assert.True(player.App.QuitRequested);
        Assert.True(Phone.StoredProfile is { Currencies: { Diamonds: 300, Ruby: 0 }, Books: [{ PlayerName: "Алёна" }] });
        Assert.True(Phone.StoredProfile is { Social_Data.userData.storiesPass: 4, CM_Data.isAuthor: true });
    }

    [Theory]
    [InlineData("a shopping list")]
    [InlineData("{}")]
    [InlineData("""{"KeysData":{},"Stats":{}}""")]
    public void WhatIsNotAWholeProfileIsRefused(string text)
    {
        Phone.EditProfile(profile => profile.Stats.TotalChaptersCount = 7);

        Paste(text).WaitForText(Localiz.G("PasteProgressFail"));

        Assert.Equal((7, 40), (SLS.Data.Stats.TotalChaptersCount, SLS.Instance.Diamonds));
    }

    Player Paste(string text)
    {
        var player = Phone.Play();
        player.App.Get<IClipboard>().Text = text;
        player.InFrame(SLS.Instance.PasteDataFromOldBuild);
        return player;
    }
}
