/*
 * Plays the whole game with one damaged input for each seed: the catalogue, the profile, a bundle,
 * a book's own screen or its scripts. Each test gives Rounds.Play a function that draws its damage
 * from the Mutator, puts the result into a fresh TrialPhone and returns the ending that Visit.Make
 * reports; a fault throws instead. The three tests of book content share ReadMutant, which picks
 * the chapter and the reader, and differ only in the function that returns a bundle's key and its
 * new ZIP. One World serves all rounds of a test.
 */
using System.Text;
using System.Text.Json.Nodes;
using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Reading;
using Velmora.Story;
using Velmora.Tests.Support;
using Xunit.Abstractions;

namespace Velmora.Tests.Trials;

public sealed class MutatedContentTrial(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// A number of taps, not of pages. Visit.Read stops sooner when it meets the library or the end
    /// of the chapter.
    /// </summary>
    const int WholeChapter = 220;

    /// <summary>Between them they have every feature of the reading screen.</summary>
    static readonly (string Book, int Chapter)[] Chapters =
    [
        ("Fenwick_1", 1), ("Fenwick_1", 2), ("Fenwick_1", 3), ("Fenwick_1", 4), ("Kestrel_1", 1), ("Kestrel_1", 2),
        ("Brisa_1", 1), ("Brisa_1", 2),
    ];

    readonly World world = new();

    [Fact]
    public void Catalogues() => Rounds.Play(output, small: 8, full: 1200, mutator =>
    {
        using var phone = new TrialPhone(world);
        // One in five starts as a new player, the others in the middle of a book that the mutant
        // may have dropped or changed.
        phone.Profile = mutator.Random.OneIn(5) ? "" : Json.Serialize(ReaderAt("Fenwick_1", 2));
        byte[]? mutant = null;
        // The body is known only once the game asks for it. Keeping the first mutant gives a
        // repeated request the same answer and draws from the seed once.
        phone.Tamper = (url, body) =>
            url.Contains(Phone.CatalogueUrl) ? mutant ??= mutator.Json(body, Is<ServerStoriesJSONData>) : body;
        return Visit.Make(phone, mutator, LookAround);
    });

    [Fact]
    public void Profiles()
    {
        // Made once, before the rounds, because it takes a whole visit to play. The rounds only
        // read the string.
        var sound = WellUsedProfile();
        Rounds.Play(output, small: 8, full: 1200, mutator =>
        {
            using var phone = new TrialPhone(world);
            var mutant = mutator.Json(sound, Is<SaveLoadData>);
            // The third case gives the game a sound profile and a damaged one at once, so that it
            // has to deal with both.
            var (where, local, cloud) = mutator.Random.Pick(
                ("on the device", mutant, ""), ("in the cloud", "", mutant), ("in the cloud, beside a sound one", sound, mutant));
            mutator.Note(where);
            (phone.Profile, phone.Cloud.Text) = (local, cloud);
            // Must follow the assignment of Profile, which StorePreferencesAs copies into the file
            // before damaging it as a whole.
            if (mutator.Random.OneIn(8))
                phone.StorePreferencesAs(mutator.Json);
            return Visit.Make(phone, mutator, LookAround);
        });
    }

    [Fact]
    public void Bundles() => Rounds.Play(output, small: 8, full: 1200, mutator => ReadMutant(mutator, taps: 40, (book, chapter) =>
    {
        var random = mutator.Random;
        // Repeated entries are weights: "bin" has three chances in eight. The first chapter can be
        // damaged even when the reader is in the second.
        var kind = random.Pick("bin", "bin", "bin", $"chapter{chapter}", "chapter1", "baseresources", "baseresources", "preview");
        var key = random.OneIn(25) ? "newgenres/newgenres_v1" : LightContent.KeyOf(book, kind);
        mutator.Note(key);
        // One in ten damages the ZIP itself; otherwise it is packed anew around a damaged file, so
        // that the damage gets past the unpacking.
        if (random.OneIn(10))
            return (key, mutator.Bytes(LightContent.ZipOf(key)));

        var files = LightContent.FilesOf(key);
        var texts = files.Keys.Where(name => name.EndsWith(".json") && !name.Contains("Strings/Russian")).ToList();
        // Without a text, or one time in four, the extension is drawn before the file, so forty
        // pictures and a single font have the same chance.
        var name = texts.Count > 0 && !random.OneIn(4)
            ? random.Pick(texts)
            : random.Pick(random.Pick(files.Keys.GroupBy(Path.GetExtension).ToList()).ToList());
        mutator.Note(name);
        // A file is missing altogether in one of twelve cases. Meta.json gets the gentler Json
        // overload, which mostly keeps it readable, so that the game reaches what lies behind it.
        if (random.OneIn(12))
            files.Remove(name);
        else if (name.EndsWith("Meta.json"))
            files[name] = mutator.Json(files[name], Is<AJLinkerMeta>);
        else
            files[name] = name.EndsWith(".json") ? mutator.Json(files[name]) : mutator.Bytes(files[name]);
        return (key, LightContent.Zip(files));
    }));

    [Fact]
    public void OwnScreens() => Rounds.Play(output, small: 4, full: 600, mutator => ReadMutant(mutator, WholeChapter, (book, _) =>
    {
        var key = LightContent.KeyOf(book, "baseresources");
        var files = LightContent.FilesOf(key);
        var template = files.Keys.Single(name => name.EndsWith($"UI_{book}.json"));
        // IsScreen lets the mutator throw away most changes that the template builder would refuse
        // at once, so that the visit gets to show the damaged screen.
        files[template] = mutator.Json(files[template], IsScreen);
        return (key, LightContent.Zip(files));
    }, onlyBook: "Kestrel_1"));

    [Fact]
    public void StoryScripts() => Rounds.Play(output, small: 4, full: 800, mutator =>
        ReadMutant(mutator, WholeChapter, (book, chapter) => WithMutatedScripts(mutator, book, chapter)));

    public void Dispose() => world.Dispose();

    static (string Key, byte[] Zip) WithMutatedScripts(Mutator mutator, string book, int chapter)
    {
        var key = LightContent.KeyOf(book, $"chapter{chapter}");
        var files = LightContent.FilesOf(key);
        var flowFile = files.Keys.Single(name => name.EndsWith("Flow.json"));
        var stringsFile = files.Keys.Single(name => name.EndsWith("English.json"));
        var (flow, strings) = (JsonNode.Parse(files[flowFile])!, JsonNode.Parse(files[stringsFile])!);
        // Changes both trees in place, so they must be turned back into text only after this call.
        MutateScripts(mutator, flow, strings["Data"]!);
        // Half of the mutants also get a damaged flow structure, on top of the changed scripts.
        var text = mutator.Random.OneIn(2) ? mutator.Structure(flow.ToJsonString()) : flow.ToJsonString();
        (files[flowFile], files[stringsFile]) = (Encoding.UTF8.GetBytes(text), Encoding.UTF8.GetBytes(strings.ToJsonString()));
        return (key, LightContent.Zip(files));
    }

    static bool Is<T>(string json) => Json.TryParse(json, out T? _);

    /// <summary>
    /// Record.Exception returns null when Build did not throw, so any exception makes the template
    /// unreadable.
    /// </summary>
    static bool IsScreen(string json) => Record.Exception(() => OwnTemplate.Build(json, new BookSkin("", null))) is null;

    /// <summary>Instructions and conditions stand in the flow; an option's price, test or timer is a text of the book.</summary>
    static void MutateScripts(Mutator mutator, JsonNode flow, JsonNode texts)
    {
        var nodes = flow["Objects"]!.AsArray().Select(each => each!["Properties"]!).ToList();
        // A node without an expression, or whose directions have no text, yields null, which
        // OfType drops. The array is needed for shuffling, and it fixes the list before
        // ReplaceWith alters the trees.
        var scripts = nodes.Select(node => node["Expression"])
            .Concat(nodes.Select(node => texts[$"{node["StageDirections"]}"]))
            .OfType<JsonNode>().Where(script => $"{script}".Length > 0).ToArray();
        mutator.Random.Shuffle(scripts);
        // Taking one, two or four from the shuffled array picks scripts at random; a book with
        // fewer just gives what it has.
        foreach (var script in scripts.Take(mutator.Random.Pick(1, 2, 4)))
        {
            var mutant = mutator.Script($"{script}");
            mutator.Note($"\"{script}\" -> \"{mutant}\"");
            script.ReplaceWith(mutant);
        }
    }

    static void LookAround(Visit visit)
    {
        visit.Draw();
        visit.BrowsePage();
        visit.Open("Fenwick_1");
        visit.Read(taps: 16);
    }

    /// <summary>A well-off reader who is about to begin that chapter.</summary>
    static SaveLoadData ReaderAt(string book, int chapter)
    {
        var profile = Phone.ReturningProfile();
        (profile.Currencies.Diamonds, profile.Currencies.Ruby) = (500, 500);
        // Only a later chapter needs a record of the book. The index counts from zero, so chapter
        // 2 is stored as 1, already paid for and still to be initialised.
        if (chapter > 1)
        {
            profile.Books.Add(new BookLoadData(book)
            {
                PlayerName = "Ann",
                Snapshots = [new StorySnapshot { CurrentChapterIndex = chapter - 1 }],
                WasCurrentChapterPaid = true,
                NeedToInitializeNewChapter = true,
            });
        }

        return profile;
    }

    string ReadMutant(Mutator mutator, int taps, Func<string, int, (string Key, byte[] Zip)> mutate, string? onlyBook = null)
    {
        // Without onlyBook each entry is compared with its own book, so all chapters stay. With
        // "Kestrel_1" two are left to draw from.
        var (book, chapter) = mutator.Random.Pick(Array.FindAll(Chapters, each => each.Book == (onlyBook ?? each.Book)));
        mutator.Note($"{book}, chapter {chapter}");
        using var phone = new TrialPhone(world) { Profile = Json.Serialize(ReaderAt(book, chapter)) };
        var (key, zip) = mutate(book, chapter);
        // The phone serves this ZIP instead of the sound one when the game asks for the key.
        phone.Bundles[key] = zip;
        return Visit.Make(phone, mutator, visit =>
        {
            visit.Open(book);
            visit.Read(taps);
        });
    }

    /// <summary>That of a reader in the middle of two books, who has paid for choices and has an offer running.</summary>
    string WellUsedProfile()
    {
        // Played rather than written by hand, so that the game itself fills in the fields. The
        // fixed seed 3 keeps the presses, and with them the starting point of the mutants, from
        // changing between rounds.
        var profile = ReaderAt("Fenwick_1", 1);
        profile.CM_Data.readingStories.Add(new(1));
        profile.Social_Data.userData =
            new() { id = 7, token = "s3cret", referralsData = [new(8, "Ada", "L", "", "", true, false)] };
        using var phone = new TrialPhone(world) { Profile = Json.Serialize(profile) };
        Visit.Make(phone, new Mutator(3), visit =>
        {
            visit.Open("Fenwick_1");
            visit.Read(WholeChapter);
            visit.Open("Kestrel_1");
            visit.Read(taps: 30);
            visit.GoHome();
            visit.Player.OpenShop();
            // A purchase is begun and declined and its message closed before the wait for an
            // active offer, which the profile must contain.
            visit.Player.Tap("diamonds.pack.1");
            visit.Player.AnswerStore(buy: false);
            visit.Player.Acknowledge("PuchaseFailText");
            visit.Player.WaitUntil(() => OfferController.isOfferActive);
        });
        // Guards the mutants' starting point: a visit that had left fewer books or no paid choices
        // would give the mutator little to damage.
        Assert.True(Json.Parse<SaveLoadData>(phone.Profile) is { Books.Count: 2, PremiumChoicesData.Count: > 0 });
        return phone.Profile;
    }
}
