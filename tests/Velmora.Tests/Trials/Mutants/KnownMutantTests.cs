/*
 * Replays chosen damages with fixed values through the same machinery as the seeded trials. A test
 * sets up a phone or player with damaged bundles, catalogue or profile, and mostly lets Visit.Make
 * launch the game, take the steps and name the ending to compare. The Mutator handed to a visit
 * damages nothing here; its seed only decides which controls get pressed.
 */
using System.Text;
using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Tests.Support;

namespace Velmora.Tests.Trials;

/// <summary>Mutants that once broke the game, and that a small round would seldom draw again.</summary>
public sealed class KnownMutantTests : IDisposable
{
    const string Book = "Kestrel_1";

    /// <summary>
    /// xUnit makes a new instance for each test case, so each one gets its own world and disposes
    /// of it.
    /// </summary>
    readonly World world = new();

    [Theory]
    [InlineData("preview", "Strings/English.json", "\"Data\":", "\"Data\"", Visit.Played)]
    [InlineData("preview", "PreviewCover_English.png", "PNG", "", Visit.Played)]
    [InlineData("bin", "AssetsByChapters.json", "\"Chapters\":[", "\"Chapters\":[null,", Visit.Told)]
    [InlineData("bin", "Meta.json", "\"Main\"", "\"Other\"", Visit.Told)]
    [InlineData("baseresources", ".json", "TypeNameLabel", "Misnamed", Visit.Told)]
    [InlineData("baseresources", ".json", "\"Like\": \"Accept\"", "\"Like\": \"Accept\", \"Scale\": [0, 0]", Visit.Played)]
    public void ADamagedFileOfABookLeavesAWayOut(string kind, string fileEnd, string sound, string damaged, string ending)
    {
        var key = LightContent.KeyOf(Book, kind);
        var files = LightContent.FilesOf(key);
        // Single demands that exactly one file of the bundle has this ending; none or two would
        // fail the test here.
        var (name, bytes) = files.Single(file => file.Key.EndsWith(fileEnd));
        // Replace does nothing when the text is absent, so without this check a changed sample
        // would turn the case into a visit to a sound book.
        Assert.Contains(sound, Encoding.UTF8.GetString(bytes));
        // The PNG takes this way too. Bytes that are not valid UTF-8 come back as replacement
        // characters, so the picture loses more than its signature.
        files[name] = Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(bytes).Replace(sound, damaged));
        using var phone = new TrialPhone(world) { Profile = Json.Serialize(Phone.ReturningProfile()) };
        phone.Bundles[key] = LightContent.Zip(files);

        Assert.Equal(ending, Visit.Make(phone, new Mutator(1), visit =>
        {
            visit.Open(Book);
            visit.Read(taps: 40);
        }));
    }

    [Fact]
    public void ANewPlayerOfACatalogueWithoutBooksGetsToTheLibrary()
    {
        using var phone = new TrialPhone(world);
        // The steps are empty because Visit.Make starts up and goes back to the main screen by
        // itself.
        phone.Tamper = (url, body) => url.Contains(Phone.CatalogueUrl) ? """{"NewGenresVersion":"1"}"""u8.ToArray() : body;

        Assert.Equal(Visit.Played, Visit.Make(phone, new Mutator(1), _ => { }));
    }

    [Theory]
    [InlineData(99, "2027-02-01")]
    [InlineData(1, "9999-12-31T23:59:59")]
    public void AnImpossibleReleaseDayIsIgnored(int weekday, string date)
    {
        // Each case pairs one impossible value with a plausible one: weekday 99 with an ordinary
        // date, then weekday 1 with the last second that a DateTime can hold, to which not even a
        // day can be added.
        using var player = Player.OnMainScreen(phone => phone.EditCatalogue(catalogue => Array.ForEach(catalogue.Books, book =>
            (book.UpdatesWeekly, book.UpdateDate_UTC, book.Profiles.Public.AvailableChapters) = ([weekday], date, 0))));

        player.Tap(Book);
        player.Find("PreBookScreen");
    }

    [Fact]
    public void AProfileWithImpossibleTimesAndAnUnknownOfferIsPlayable()
    {
        var profile = Phone.ReturningProfile();
        (profile.Stats.PlayedTime, profile.AdData.GetDiamonds_DayEnd) = (float.MaxValue, double.MaxValue);
        (profile.CalendarData.NearestRewardTime, profile.CalendarData.NextRewardTime) = (DateTime.MaxValue, long.MaxValue);
        profile.Stats.PurchasesJournal.ActiveOffer = new()
        {
            inAppData = new() { GameType = EShopSection.Ruby, GameID = 99 },
            offerInfo = new() { offerExpiredTime = World.StartTime.Date.AddDays(1) },
        };
        using var phone = new TrialPhone(world) { Profile = Json.Serialize(profile) };

        Assert.Equal(Visit.Played, Visit.Make(phone, new Mutator(1), visit =>
        {
            visit.Open(Book);
            visit.Read(taps: 20);
        }));
        // Visit.Open returns quietly when the catalogue lacks the book, so "played on" alone would
        // not prove that it was opened. The saved profile does.
        Assert.Equal(Book, Json.Parse<SaveLoadData>(phone.Profile).Stats.LastOpenedStoryID);
    }

    public void Dispose() => world.Dispose();
}
