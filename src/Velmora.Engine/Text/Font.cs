using System.Collections.Concurrent;
using System.Reflection;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Velmora.Engine.Text;

/// <summary>A typeface, with the faces that markup switches to. Immutable, so freely shared.</summary>
public sealed class Font
{
    const int ShapingScale = 2048;

    // Without ligatures each character keeps a glyph of its own, which the caret and the typewriter rely on.
    static readonly Feature[] Features = [Feature.Parse("-liga"), Feature.Parse("-clig"), Feature.Parse("lnum")];

    readonly SKTypeface typeface;
    readonly HarfBuzzSharp.Font shaper;
    readonly ConcurrentDictionary<float, SKFont> sizes = new();

    Font(byte[] file, Font? bold, Font? italic)
    {
        using var data = SKData.CreateCopy(file);
        typeface = SKTypeface.FromData(data) is { GlyphCount: > 0 } loaded
            ? loaded
            : throw new InvalidDataException("Not a font.");
        using var blob = typeface.OpenStream().ToHarfBuzzBlob();
        using var face = new Face(blob, 0);
        shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(ShapingScale, ShapingScale);
        (Bold, Italic) = (bold ?? this, italic ?? this);
    }

    public static Font SansBold { get; } = Embedded("Bold", italic: Embedded("BoldItalic"));

    /// <summary>The default, and the source of any character that another font lacks.</summary>
    public static Font Sans { get; } = Embedded("Regular", SansBold, Embedded("Italic"));

    public static Font SansMedium { get; } = Embedded("Medium", SansBold, Sans.Italic);

    public Font Bold { get; }
    public Font Italic { get; }

    /// <exception cref="InvalidDataException">The bytes are not a TrueType font.</exception>
    public static Font Decode(byte[] file, Font? bold = null, Font? italic = null) => new(file, bold, italic);

    /// <summary>For painting text inside a drawing. The font owns the result.</summary>
    public SKFont AtSize(float size) => sizes.GetOrAdd(size, wanted => new SKFont(typeface, wanted)
    {
        Subpixel = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    });

    internal bool Has(int codePoint) => shaper.TryGetGlyph(codePoint, out _);

    /// <summary>Gives each character its glyph and its kerned advance at size 1.</summary>
    internal void Shape(ReadOnlySpan<char> text, Span<Glyph> glyphs)
    {
        using var buffer = new HarfBuzzSharp.Buffer { ClusterLevel = ClusterLevel.Characters };
        buffer.AddUtf16(text);
        buffer.Direction = Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, Features);
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = infos.Length - 1; i >= 0; i--)
            glyphs[(int)infos[i].Cluster] =
                new Glyph(this, (ushort)infos[i].Codepoint, (float)positions[i].XAdvance / ShapingScale);
    }

    static Font Embedded(string style, Font? bold = null, Font? italic = null) =>
        new(Assembly.GetExecutingAssembly().ReadResource($"Roboto-{style}.ttf"), bold, italic);
}

/// <param name="Font">Null for a character that draws nothing of its own.</param>
readonly record struct Glyph(Font? Font, ushort Id, float Advance);
