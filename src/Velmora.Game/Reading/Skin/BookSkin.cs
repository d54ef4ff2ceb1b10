using SkiaSharp;
using Velmora.Story;

namespace Velmora.Reading;

/// <summary>
/// The pictures and fonts that a book brings for its screen. A path is taken below the bundle's "UI/Root" folder, without
/// an extension; for a picture that the book lacks, the <see cref="DefaultSkin"/> stands in.
/// </summary>
sealed class BookSkin(string bookId, AssetBundle? bundle)
{
    const float PixelsPerUnit = 2;

    /// <summary>The clear border around every picture, in units, where its shadow falls.</summary>
    const float Margin = 16;

    /// <summary>By <see cref="EChEmotion"/>.</summary>
    static readonly string[] EmotionHexagons = ["red", "green", "purple", "yellow", "blue"];

    readonly string root = $"Assets/Bundles/{bookId}/BaseResources/UI/Root";
    readonly Dictionary<string, Sprite?> loaded = [];

    public Sprite Sprite(string path) => Find(path) ?? DefaultSkin.For(path);

    /// <summary>Only what the book itself has.</summary>
    public Sprite? Find(string path)
    {
        if (!loaded.TryGetValue(path, out var sprite))
            loaded[path] = sprite = bundle?.LoadSprite(root + path) is { } picture ? ToWidgetSprite(picture) : null;
        return sprite;
    }

    /// <summary>
    /// A button's picture for each state. A book that paints only the first state has it shown in the others too.
    /// </summary>
    public Sprite[] States(string prefix, string[] states) =>
        Array.ConvertAll(states, state => Find(prefix + state) ?? Find(prefix + states[0]) ?? DefaultSkin.For(prefix + state));

    public Font? Font(string name) => bundle?.LoadFont($"{root}/Others/Fonts/{name}");

    public Sprite CharacterPlate(string color) => Sprite($"/CharacterPlates/{color}_character_plate");

    public Sprite EmotionPlate(EChEmotion emotion) => CharacterPlate(EmotionHexagons[(int)emotion]);

    public Sprite PopupPlate(string currency) => Sprite($"/Others/ChangingResourcesPopups/changing_{currency}_popup");

    /// <summary>On a widget of its own shape the picture is scaled. On any other, only its middle third stretches.</summary>
    static Drawing ToWidgetSprite(Picture picture)
    {
        var size = Vector2.Max(picture.Size / PixelsPerUnit - new Vector2(2 * Margin), Vector2.One);
        var sliced = picture.Sliced(new Insets(picture.Width / 3, picture.Height / 3));
        return new Drawing(picture.Name, size, Paint) { Bleed = 1.5f * Margin };

        void Paint(SKCanvas canvas, SKRect box)
        {
            var scale = new Vector2(box.Width, box.Height) / size;
            if (Math.Abs(scale.X / scale.Y - 1) < 0.02f)
            {
                picture.Draw(canvas, SKRect.Inflate(box, Margin * scale.X, Margin * scale.Y));
                return;
            }

            canvas.Scale(1 / PixelsPerUnit);
            sliced.Draw(canvas, SKMatrix.CreateScale(PixelsPerUnit, PixelsPerUnit).MapRect(box.Inset(-Margin)));
        }
    }
}
