/*
 * Tests how asset bundles are opened, searched and decoded, and how long the fonts and sound
 * players made from their contents last. Zip builds an archive in memory, AssetBundle.Open takes
 * its bytes, and the tests load from the result by name or damage the bytes beforehand. Entries
 * are stored uncompressed, so a test can find a word of the content inside the archive and flip a
 * bit there. A broken archive throws on opening, while a broken asset in a sound archive loads as
 * null and is reported through AssetSkipped.
 */
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Text;
using Velmora.Tests.Support;

namespace Velmora.Tests.Engine;

public class AssetTests
{
    static readonly byte[] Png = Picture.Paint("", 3, 2, canvas => canvas.Clear(Color.White)).ToPng();
    static readonly byte[] Chime = typeof(Kit).Assembly.ReadResource("sounds/M_OpenShopClick.wav");

    [Fact]
    public void A_bundle_finds_assets_by_path_or_plain_name_in_any_case()
    {
        // Ann names both a picture and a text, so the kind of asset asked for has to settle which
        // is meant. Broadcast ends in the letters of Cast, which catches an atlas search that
        // matches only part of a folder's name.
        var bundle = AssetBundle.Open(Zip(
            ("Assets/Book/Cast/Ann.png", Png), ("Assets/Book/Cast/Bo.png", Png), ("Assets/Book/Broadcast/X.png", Png),
            ("Assets/Book/Ann.json", "\uFEFFпривет"u8.ToArray()), ("Assets/Book/Theme.wav", Chime)));

        Assert.Equal("привет", bundle.LoadText("assets/book/ann.JSON"));
        Assert.Equal("привет", bundle.LoadText("Ann"));
        Assert.Equal(new Vector2(3, 2), bundle.LoadSprite("ann")!.Size);
        Assert.Equal(["Ann", "Bo"], bundle.LoadAtlas("cast").Select(sprite => sprite.Name));
        Assert.InRange(bundle.LoadClip("Theme")!.Length, 0.3f, 0.6f);
        Assert.Null(bundle.LoadSprite("Theme"));
    }

    [Fact]
    public void A_font_from_a_bundle_is_let_go_once_nothing_shows_it()
    {
        var font = ShownOnce(typeof(Kit).Assembly.ReadResource("Vollkorn-Bold.ttf"));
        // The first collection can leave objects waiting for their finalizers; the second takes
        // what those finalizers have let go.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(font.IsAlive);
    }

    [Fact]
    public void Damaged_files_are_an_error_to_the_caller()
    {
        var sound = Zip(("a.txt", "some text that is stored as it is"u8.ToArray()));
        var flipped = sound.ToArray();
        // Flipping the lowest bit turns the s of "stored" into r. The archive's structure stays
        // whole, so only the entry's checksum shows the damage.
        flipped[sound.AsSpan().IndexOf("stored"u8)] ^= 1;

        Assert.All([Png, sound[..^9], flipped], file => Assert.Throws<InvalidDataException>(() => AssetBundle.Open(file)));
    }

    /// <summary>A long chapter is unpacked only while it is read: it must read the same, and be checked when it opens.</summary>
    [Fact]
    public void A_large_text_reads_like_a_small_one_and_is_checked_when_it_opens()
    {
        // The 40,000 pieces come to 468,893 bytes with the byte order mark. LoadText drops that
        // mark, while LoadBytes and TryRead must give it back.
        var chapter = "\uFEFF" + string.Concat(Enumerable.Range(0, 40_000).Select(line => $"{line} Ёж; "));
        var bytes = Encoding.UTF8.GetBytes(chapter);
        var file = Zip(("Assets/Book/Flow.json", bytes), ("Assets/Book/Ann.json", "{}"u8.ToArray()));
        var bundle = AssetBundle.Open(file);

        Assert.Equal(chapter.TrimStart('\uFEFF'), bundle.LoadText("Flow"));
        Assert.Equal(bytes, bundle.LoadBytes("flow.JSON"));
        Assert.True(bundle.TryRead("Flow", read => read.SequenceEqual(bytes), out var same) && same);
        Assert.False(bundle.TryRead("Nothing", read => read.Length, out _));

        var flipped = file.ToArray();
        // 39999 occurs only in the last piece. Its 3 becomes a 2, which is still valid text, so
        // the whole entry must be checked to notice.
        flipped[flipped.AsSpan().IndexOf("39999"u8)] ^= 1;
        Assert.Throws<InvalidDataException>(() => AssetBundle.Open(flipped));
    }

    [Fact]
    public void An_asset_that_cannot_be_decoded_is_reported_once_and_counts_as_missing()
    {
        var junk = AssetBundle.Open(Zip(
            ("cast/a.png", [1, 2]), ("cast/e.png", Png),
            ("b.ogg", "OggS junk"u8.ToArray()), ("c.wav", Chime[..30]), ("d.ttf", [3])));
        List<string> skipped = [];
        junk.AssetSkipped += skipped.Add;

        // The atlas below meets cast/a.png again and must leave it out without a second report.
        Assert.All<object?>([junk.LoadSprite("a"), junk.LoadClip("b"), junk.LoadClip("c"), junk.LoadFont("d")], Assert.Null);
        Assert.Equal("e", Assert.Single(junk.LoadAtlas("cast")).Name);
        Assert.Equal(["cast/a.png", "b.ogg", "c.wav", "d.ttf"], skipped.Select(reason => reason.Split(' ')[0]));
    }

    /// <summary>
    /// Kept out of line so that no local in the caller's frame still holds the font when the
    /// collector runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference ShownOnce(byte[] file)
    {
        var font = AssetBundle.Open(Zip(("Assets/Fonts/main_font.ttf", file))).LoadFont("main_font")!;
        Assert.False(Kit.Body().Reads("Ahoy 🙂").Set<Label>(label => label.Font = font).Get<Label>().HasMissingGlyphs);
        return new WeakReference(font);
    }

    [Fact]
    public void Players_are_independent_and_keep_time_without_a_device()
    {
        var clip = AudioClip.Decode("Chime", Chime);
        AudioSource once = new() { Clip = clip }, looping = new() { Clip = clip, Loop = true }, held = new() { Clip = clip };
        using var driver = Driver.Showing(new Node("Sound").With(once, looping, held));
        Array.ForEach([once, looping, held], source => source.Play());

        held.Pause();
        // Two seconds outlast the clip, which is at most 0.6 long, so a source still plays only if
        // it loops or was paused meanwhile.
        driver.Run(2);
        held.Resume();

        Assert.Equal((false, true, true), (once.IsPlaying, looping.IsPlaying, held.IsPlaying));
        // The three sources sit on one node, so switching it off silences them together.
        looping.Node.SetActive(false);
        Assert.Empty(driver.App.Audio.Sounding);
    }

    static byte[] Zip(params (string Path, byte[] Bytes)[] entries)
    {
        var file = new MemoryStream();
        // Disposing the archive writes its directory, so the bytes may be taken only after this
        // block. ToArray still works on the stream that the archive has closed.
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create))
        {
            foreach (var (path, bytes) in entries)
            {
                using var entry = zip.CreateEntry(path, CompressionLevel.NoCompression).Open();
                entry.Write(bytes);
            }
        }

        return file.ToArray();
    }
}
