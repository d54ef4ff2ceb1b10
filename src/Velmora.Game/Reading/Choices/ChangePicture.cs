namespace Velmora.Reading;

/// <summary>The pictures that come with the game rather than with a book, in the style that suits each book.</summary>
public sealed class ChangePicture
{
    const float Capsule = DefaultSkin.Capsule;

    static readonly Style[] Styles =
    [
        new(Palette.Gold, Capsule,
        [
            "Thornby_1", "Calloway_1", "Dates_Merrow", "Dates_Oriel", "Dates_Pellam", "Dates_Doral", "Dates_Quint",
            "Dates_Wrenna", "Wispen_1", "Fenwick_1", "Fenwick_NY", "Quessa_1", "Duvessa_1", "Orbel_1", "Ashgrove_1",
        ]),
        new(Color.Hex(0x9FE0DA), Capsule, ["Corlith_1", "Dates_Sabreth", "Dates_Tollo", "Halvard_1"]),
        new(Color.White, 18, ["Brisa_1", "Dates_Basti", "Dates_Ivra", "Talmont_1", "Veyra_1", "Veyra_2"]),
        new(Color.Hex(0xB9CFA0), 14, ["Saltmarsh_1", "Saltmarsh_2", "Saltmarsh_NY_1"]),
        new(Color.Hex(0xC9C9D2), 4, ["Brannock_1"]),
        new(Color.Hex(0xD99A72), 10, ["Dunmore_1"]),
        new(Color.Hex(0xF3A9C4), Capsule, ["Tamsin_1"]),
        new(Color.Hex(0xB7A2E6), 12, ["Corvo_1", "Orlan_1"]),
        new(Color.Hex(0xDDB061), 8, ["Kestrel_1"]),
        new(Color.Hex(0xA9C7E8), 8, ["Kestrel_2"]),
    ];

    /// <summary>None for a book without a style, whose ruby entries look like its other premium ones.</summary>
    public Sprite? GetSpriteWithRuby(string bookId) => StyleOf(bookId)?.WithRuby;

    /// <summary>The plate behind the counters of energy and diamonds.</summary>
    public Sprite GetSpriteWithCurrency(string bookId) => (StyleOf(bookId) ?? Styles[0]).WithCurrency;

    public Sprite GetSpriteButtonPremium4RV(string bookId) => (StyleOf(bookId) ?? Styles[0]).ForVideo;

    /// <summary>None when an entry paid by video keeps the template's size.</summary>
    public static Vector2? VideoButtonSize(string bookId) => Array.IndexOf(Styles, StyleOf(bookId)) switch
    {
        <= 0 => null,
        4 => new Vector2(410, 55),
        8 or 9 => new Vector2(440, 60),
        _ => new Vector2(440, 55),
    };

    static Style? StyleOf(string bookId) => Array.Find(Styles, style => style.Books.Contains(bookId));

    sealed record Style(Color Rim, float Radius, string[] Books)
    {
        public Sprite WithRuby { get; } = DefaultSkin.Entry("RubyEntry", Color.Hex(0xFFE6EA), Color.Hex(0xF7A5B6), Rim, Radius);
        public Sprite ForVideo { get; } = DefaultSkin.Entry("VideoEntry", Color.Hex(0xE2FBEF), Color.Hex(0x98E2C4), Rim, Radius);
        public Sprite WithCurrency { get; } =
            Skins.Flat("Wallet", Radius, Palette.Midnight.WithAlpha(0.72f), Rim.WithAlpha(0.6f), 1.2f);
    }
}
