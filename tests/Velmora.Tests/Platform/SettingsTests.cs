/*
 * Checks three small pieces of the platform layer: reading the settings file, turning links into
 * browser addresses, and mapping a locale to a stored language number. Only the settings tests
 * touch the disk; they go through Load, which writes the given text to a temporary file and reads
 * it back with port 4000.
 */
using Velmora.Platform.Device;
using Velmora.Platform.Links;
using Velmora.Platform.Settings;
using Velmora.Tests.Support;

namespace Velmora.Tests.Platform;

public sealed class SettingsTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AFileReplacesOnlyWhatItNames()
    {
        // The comment and the trailing comma must be accepted. The root is given without a final
        // slash and comes back with one, while the game server, not named here, keeps a default
        // built from the port.
        var settings = Load("""{ "ContentRoot": "https://cdn.example/velmora", /* ours */ "NtpServers": ["time.example"], }""");

        Assert.Equal("https://cdn.example/velmora/", settings.ContentRoot);
        Assert.Equal(["time.example"], settings.NtpServers);
        Assert.Equal("http://127.0.0.1:4000/", settings.GameServerRoot);
    }

    /// <summary>
    /// In turn: a misspelt name, a null, a word that the setting does not accept, a list in place
    /// of an object, and text that breaks off.
    /// </summary>
    [Theory]
    [InlineData("""{ "ContentRot": "https://cdn.example/" }""")]
    [InlineData("""{ "ContentRoot": null }""")]
    [InlineData("""{ "ClipboardShift": "far" }""")]
    [InlineData("[]")]
    [InlineData("{")]
    public void AMistakeIsRefusedInOneLine(string text) =>
        Assert.DoesNotContain('\n', Assert.Throws<SettingsException>(() => Load(text)).Message);

    /// <summary>
    /// A market link keeps its query and moves to the store address; a file link or a bare path
    /// gives null.
    /// </summary>
    [Theory]
    [InlineData("market://details?id=com.example.app", "https://store.example/details?id=com.example.app")]
    [InlineData("https://example.org/privacy", "https://example.org/privacy")]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    public void OnlyWebAddressesGoToTheBrowser(string link, string? address) =>
        Assert.Equal(address, new BrowserLinks("https://store.example/details", _ => { }).WebAddressOf(link));

    [Fact]
    public void AnAddressReachesTheOpenerAsOneArgumentAndThroughNoShell()
    {
        const string Address = "https://example.org/?a=$(id)&b=;x";

        var opener = BrowserLinks.OpenerOf(Address);

        Assert.Equal((false, Address), (opener.UseShellExecute, opener.ArgumentList[^1]));
    }

    /// <summary>
    /// Both separators work and an encoding suffix is ignored. A locale without a language, or none
    /// at all, gives 42.
    /// </summary>
    [Theory]
    [InlineData("en", 10)]
    [InlineData("de_DE.UTF-8", 15)]
    [InlineData("pl-PL", 27)]
    [InlineData("ru_RU", 30)]
    [InlineData("es", 34)]
    [InlineData("uk_UA", 38)]
    [InlineData("C.UTF-8", 42)]
    [InlineData(null, 42)]
    public void ALocaleGivesTheLanguageNumberThatProfilesStore(string? locale, int number) =>
        Assert.Equal(number, (int)SystemLanguages.FromLocale(locale));

    AppSettings Load(string text)
    {
        File.WriteAllText(folder["settings.json"], text);
        return SettingsFile.Load(folder["settings.json"], port: 4000);
    }
}
