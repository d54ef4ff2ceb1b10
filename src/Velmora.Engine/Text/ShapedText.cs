namespace Velmora.Engine.Text;

/// <summary>A text turned into glyphs. It holds for every size and width, so fitting and wrapping never shape again.</summary>
sealed class ShapedText
{
    public ShapedText(StyledText styled, Font font)
    {
        (Text, Styles, Glyphs) = (styled.Text, styled.Styles, new Glyph[styled.Text.Length]);
        var fonts = new Font?[Text.Length];
        for (var i = 0; i < Text.Length; i++)
            fonts[i] = char.IsLowSurrogate(Text[i]) && i > 0 ? fonts[i - 1] : FontOf(i, font);

        for (int start = 0, end; start < Text.Length; start = end)
        {
            for (end = start + 1; end < Text.Length && fonts[end] == fonts[start]; end++)
            {
            }

            fonts[start]?.Shape(Text.AsSpan(start..end), Glyphs.AsSpan(start..end));
        }
    }

    public string Text { get; }
    public TextStyle[] Styles { get; }
    public Glyph[] Glyphs { get; }
    public bool HasMissingGlyphs => Array.Exists(Glyphs, glyph => glyph is { Font: not null, Id: 0 });

    Font? FontOf(int index, Font regular)
    {
        if (char.IsControl(Text[index]))
            return null;

        var font = Styles[index].Bold ? regular.Bold : regular;
        font = Styles[index].Italic ? font.Italic : font;
        return font.Has(char.IsSurrogatePair(Text, index) ? char.ConvertToUtf32(Text, index) : Text[index]) ? font : Font.Sans;
    }
}
