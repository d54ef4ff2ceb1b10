/*
 * Damages the bytes of real pictures, sounds and a font, and runs each through its decoder without
 * launching the game. A round wraps one damaged file in a sound ZIP and hands it to Draw, Play or
 * Write. They return false when the bundle yields no asset, which is as good an ending as true;
 * only an exception or a hang fails the round.
 */
using SkiaSharp;
using Velmora.Tests.Story;
using Velmora.Tests.Support;
using Xunit.Abstractions;

namespace Velmora.Tests.Trials;

/// <summary>Real files of the samples, decoded to their ends: the whole-game trials only have stand-ins for them.</summary>
public sealed class MutatedMediaTrial(ITestOutputHelper output)
{
    [Fact]
    public void PicturesSoundsAndFonts()
    {
        var chapter = LightContent.RealFilesOf(LightContent.KeyOf("Kestrel_1", "chapter1"));
        // The smallest file of a type keeps hundreds of decodings short.
        byte[] Smallest(string type) => chapter.Where(file => file.Key.EndsWith(type)).MinBy(file => file.Value.Length).Value;
        (string Type, byte[] File, Func<AssetBundle, bool> Use)[] kinds =
        [
            ("png", Smallest(".png"), Draw), ("jpg", Smallest(".jpg"), Draw),
            ("ogg", LightContent.FirstPages(Smallest(".ogg")), Play), ("wav", TinyBook.Wav(), Play),
            ("ttf", typeof(Font).Assembly.ReadResource("Roboto-Regular.ttf"), Write),
        ];

        Rounds.Play(output, small: 30, full: 800, mutator =>
        {
            var (type, file, use) = mutator.Random.Pick(kinds);
            mutator.Note(type);
            return use(AssetBundle.Open(TinyBook.Zip([($"asset.{type}", mutator.Bytes(file))]))) ? "used" : "skipped";
        });
    }

    static bool Draw(AssetBundle bundle)
    {
        using var surface = SKSurface.Create(new SKImageInfo(60, 80));
        bundle.LoadSprite("asset")?.Draw(surface.Canvas, SKRect.Create(60, 80));
        return bundle.LoadSprite("asset") is not null;
    }

    static bool Play(AssetBundle bundle)
    {
        using var reader = bundle.LoadClip("asset")?.Open();
        // Reads until no samples come, since damage may lie deep in the file. With no reader the
        // comparison with null is false and the loop ends at once.
        for (var samples = new float[4096]; reader?.Read(samples) > 0;)
        {
        }

        return reader is not null;
    }

    static bool Write(AssetBundle bundle)
    {
        if (bundle.LoadFont("asset") is not { } font)
            return false;

        // Latin, Cyrillic, digits and signs make the font look up glyphs from several ranges.
        var label = new Label { Font = font, Text = "Waves, волны: 12" };
        using var driver = Driver.Showing(new Node("Text").Sized(300, 200).With(label));
        driver.Render().Dispose();
        return true;
    }
}
