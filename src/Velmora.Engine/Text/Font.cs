using System.Collections.Concurrent;
using System.Reflection;
using HarfBuzzSharp;
using SkiaSharp;

namespace Velmora.Engine.Text;

/// <summary>A typeface, with the faces that markup switches to. Immutable, so freely shared.</summary>
public sealed class Font
{
    const int ShapingScale = 2048;

    // An emoji is drawn a little taller than a capital and centred on the capitals, so that it sits among the letters.
    const float ColourGlyphHeight = 0.95f;

    // Without ligatures each character keeps a glyph of its own, which the caret and the typewriter rely on.
    static readonly Feature[] Features = [Feature.Parse("-liga"), Feature.Parse("-clig"), Feature.Parse("lnum")];

    static readonly uint[] ColourTables = [Tag("CBDT"), Tag("COLR"), Tag("sbix")];

    readonly SKTypeface typeface;
    readonly HarfBuzzSharp.Font shaper;
    readonly ConcurrentDictionary<float, SKFont> sizes = new();

    Font(SKData data, Font? bold, Font? italic)
    {
        typeface = SKTypeface.FromData(data) is { GlyphCount: > 0 } loaded
            ? loaded
            : throw new InvalidDataException("Not a font.");

        // The shaper reads the typeface's bytes in place, and holds them until it is gone; it must not hold the font.
        using var blob = new Blob(data.Data, (int)data.Size, MemoryMode.ReadOnly, () => GC.KeepAlive(data));
        using var face = new Face(blob, 0);
        shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(ShapingScale, ShapingScale);
        (Bold, Italic) = (bold ?? this, italic ?? this);
        HasColour = Array.Exists(ColourTables, typeface.GetTableTags().Contains);
        if (HasColour)
        {
            var metrics = new SKFont(typeface, 1).Metrics;
            Scale = ColourGlyphHeight / (metrics.Descent - metrics.Ascent);
            Rise = (TextLine.CapitalHeight + Scale * (metrics.Ascent + metrics.Descent)) / 2;
        }
    }

    public static Font SansBold { get; } = Embedded("Bold", italic: Embedded("BoldItalic"));

    /// <summary>The default, and the first source of any character that another font lacks.</summary>
    public static Font Sans { get; } = Embedded("Regular", SansBold, Embedded("Italic"));

    public static Font SansMedium { get; } = Embedded("Medium", SansBold, Sans.Italic);

    public Font Bold { get; }
    public Font Italic { get; }

    /// <summary>Whether its glyphs are pictures in their own colours, which the text's colour does not tint.</summary>
    public bool HasColour { get; }

    /// <summary>How much larger than the text's size it is drawn.</summary>
    internal float Scale { get; } = 1;

    /// <summary>How far above the baseline its glyphs are lifted, at size 1.</summary>
    internal float Rise { get; }

    /// <exception cref="InvalidDataException">The bytes are not a TrueType font.</exception>
    public static Font Decode(byte[] file, Font? bold = null, Font? italic = null) => new(SKData.CreateCopy(file), bold, italic);

    /// <summary>A font embedded in the engine, read where the assembly lies rather than copied.</summary>
    internal static Font Resource(string name) => new(ResourceData(name), null, null);

    /// <summary>For painting text inside a drawing. The font owns the result.</summary>
    public SKFont AtSize(float size) => sizes.GetOrAdd(size, wanted => new SKFont(typeface, wanted)
    {
        Subpixel = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    });

    internal bool Has(int codePoint) => shaper.TryGetGlyph(codePoint, out _);

    /// <summary>Gives each character its glyph, its kerned advance and its offset at size 1.</summary>
    /// <remarks>A character that shares a glyph with the ones before it, or that draws nothing, keeps an empty glyph.</remarks>
    internal void Shape(ReadOnlySpan<char> text, Span<Glyph> glyphs, bool rightToLeft)
    {
        using var buffer = new HarfBuzzSharp.Buffer { ClusterLevel = ClusterLevel.Characters };
        buffer.AddUtf16(text);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, Features);
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        const float Unit = 1f / ShapingScale;
        for (var i = infos.Length - 1; i >= 0; i--)
        {
            var (advance, x, y) = (positions[i].XAdvance * Unit * Scale, positions[i].XOffset * Unit * Scale,
                positions[i].YOffset * Unit * Scale + Rise);
            glyphs[(int)infos[i].Cluster] = new Glyph(this, (ushort)infos[i].Codepoint, advance, x, y);
        }
    }

    static Font Embedded(string style, Font? bold = null, Font? italic = null) =>
        new(SKData.CreateCopy(Assembly.GetExecutingAssembly().ReadResource($"Roboto-{style}.ttf")), bold, italic);

    static unsafe SKData ResourceData(string name)
    {
        var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(name)
            ?? throw new FileNotFoundException("No such resource.", name);

        // A resource of a loaded assembly is mapped for as long as the process lives, so only the pages read are loaded.
        if (stream is UnmanagedMemoryStream mapped)
            return SKData.Create((IntPtr)mapped.PositionPointer, (int)mapped.Length);

        using (stream)
            return SKData.Create(stream);
    }

    static uint Tag(string name) => (uint)(name[0] << 24 | name[1] << 16 | name[2] << 8 | name[3]);
}

/// <param name="Font">Null for a character that draws nothing of its own.</param>
/// <param name="OffsetX">From where the glyph would stand by the advances alone, at size 1; y points up.</param>
readonly record struct Glyph(Font? Font, ushort Id, float Advance, float OffsetX = 0, float OffsetY = 0);
