/*
 * Moves a profile from one phone to another through the clipboard, and checks that unusable text
 * leaves the receiving profile alone. Both phones share one fake clipboard, registered whenever
 * either game is launched. The catalogue decides whether the text is scrambled by a fixed shift of
 * its characters. SLS.Instance belongs to the game launched last, so the old phone has to copy
 * before the new one is played.
 */
using Velmora.Foundation;
using Velmora.Tests.Support;

namespace Velmora.Tests.Foundation;

public sealed class ProfileTransferTests : PhoneTest
{
    /// <summary>Names as players type them, and characters that the shift moves where a clipboard loses them.</summary>
    static readonly string[] Names =
    [
        "Алёна",
        "Mira 👍🏽",
        "👨‍👩‍👧‍👦",
        "🇮🇸 1️⃣",
        "🏴󠁧󠁢󠁳󠁣󠁴󠁿",
        "Z\u0351\u0308\u0317a\u0300\u0301\u0362",
        "김하은 힣",
        "שָׁלוֹם",
        "مرحبا",
        "\uFBED\uFBF0\uFBFA\uFBFD",
    ];

    readonly Utf8Clipboard clipboard = new();

    public ProfileTransferTests() => Phone.Configure = app => app.Register<IClipboard>(clipboard);

    short ClipboardShift => Phone.Options.Settings.ClipboardShift;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AProfileMovesThroughTheClipboardWithItsDiamondsAndNames(bool scrambled)
    {
        var oldPhone = World.NewPhone();
        oldPhone.Configure = Phone.Configure;
        oldPhone.EditProfile(profile =>
        {
            profile.Currencies = new() { Diamonds = 300, Ruby = 9 };
            (profile.Social_Data.userData.storiesPass, profile.CM_Data.isAuthor) = (4, true);
            profile.Books = [.. Names.Select((name, n) => new BookLoadData($"Book{n}") { PlayerName = name })];
        });
        // Both sides need the same setting, since the receiver has to know whether to shift the
        // text back.
        foreach (var phone in new[] { oldPhone, Phone })
            phone.EditCatalogue(catalogue => catalogue.iOSMoveToAnotherBuildCryptEnabled = scrambled);
        oldPhone.Play();
        SLS.Instance.CopyDataToNewBuild();
        Assert.Equal(!scrambled, clipboard.Text.Contains("Алёна"));
        // Shifting by the negative amount undoes the scrambling; plain text is shifted by 0 and so
        // stays as it is.
        var unshift = (short)-(scrambled ? ClipboardShift : 0);
        // Only shifts back and parses, with no further decoding, so the copied text has to give
        // the names whole by that alone.
        var readByAnOlderBuild = Json.Parse<SaveLoadData>(ShiftedJson.Crypt(clipboard.Text, unshift));

        var player = Paste();
        player.WaitForText(Localiz.G("PasteProgressSuccess"));
        player.Tap("CloseButtonBig");

        Assert.True(player.App.QuitRequested);
        // Diamonds move with the profile, but rubies do not: the 9 on the old phone arrive as 0.
        Assert.True(Phone.StoredProfile is { Currencies: { Diamonds: 300, Ruby: 0 } });
        Assert.True(Phone.StoredProfile is { Social_Data.userData.storiesPass: 4, CM_Data.isAuthor: true });
        Assert.Equal(Names, Phone.StoredProfile.Books.Select(book => book.PlayerName));
        Assert.Equal(Names, readByAnOlderBuild.Books.Select(book => book.PlayerName));
    }

    /// <summary>
    /// Text that is not JSON, an object without sections, and one that still lacks Currencies.
    /// </summary>
    [Theory]
    [InlineData("a shopping list")]
    [InlineData("{}")]
    [InlineData("""{"KeysData":{},"Stats":{}}""")]
    public void WhatIsNotAWholeProfileIsRefused(string text)
    {
        // The 7 chapters mark the phone's own profile; finding them and the starting 40 diamonds
        // afterwards shows that nothing was overwritten.
        Phone.EditProfile(profile => profile.Stats.TotalChaptersCount = 7);
        clipboard.Text = text;

        Paste().WaitForText(Localiz.G("PasteProgressFail"));

        Assert.Equal((7, 40), (SLS.Data.Stats.TotalChaptersCount, SLS.Instance.Diamonds));
    }

    [Fact]
    public void AProfileThatTheClipboardDamagedIsRefused()
    {
        Phone.EditProfile(profile => profile.Stats.TotalChaptersCount = 7);
        Phone.EditCatalogue(catalogue => catalogue.iOSMoveToAnotherBuildCryptEnabled = true);
        // A complete profile, so that only the damaged name can be the reason for the refusal.
        var copy = Phone.ReturningProfile();
        copy.Books = [new("Fenwick_1") { PlayerName = "김하은" }];
        // As an older build copied it: shifted without escapes, which puts 하 onto half a surrogate pair.
        clipboard.Text = ShiftedJson.Crypt(Json.Serialize(copy), ClipboardShift);

        Paste().WaitForText(Localiz.G("PasteProgressFail"));

        Assert.Equal((7, 40), (SLS.Data.Stats.TotalChaptersCount, SLS.Instance.Diamonds));
    }

    /// <summary>
    /// Playing first makes SLS.Instance the receiving game's, and the paste then runs inside one of
    /// its frames. The caller waits for the result window.
    /// </summary>
    Player Paste()
    {
        var player = Phone.Play();
        player.InFrame(SLS.Instance.PasteDataFromOldBuild);
        return player;
    }
}
