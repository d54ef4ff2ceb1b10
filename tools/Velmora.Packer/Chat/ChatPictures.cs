/*
 * Makes chat pictures as encoded bytes: faces from stacked character layers, photos and headers as
 * crops of a place, and posters from a place with two faces in front. The pool finds the sources
 * by name, and the painter renders them; all but Drawing end in painter.Collage, whose callback
 * draws the images by their position in the list passed in. Results feed each other: the bytes
 * from Face go into Poster, and those from Poster into Tile. Cover does the cropping for whatever
 * is cut from a larger picture.
 */
using SkiaSharp;
using Velmora.Packer.Pictures;

namespace Velmora.Packer.Chat;

/// <summary>The pictures of chat stories, cut and put together from the books' places and characters.</summary>
sealed class ChatPictures(string contentDirectory, AssetPool pool, Painter painter)
{
    static readonly SKSizeI FaceSize = new(240, 240);
    static readonly SKSizeI PosterSize = new(960, 1600);
    /// <summary>
    /// The same 3:5 shape as the poster, so Tile shrinks the whole poster and crops nothing.
    /// </summary>
    static readonly SKSizeI TileSize = new(300, 500);
    static readonly SKSizeI PhotoSize = new(840, 1200);
    static readonly SKSizeI HeaderSize = new(984, 200);
    /// <summary>
    /// The square of a character layer that holds the head, scaled from 470 to 240 pixels. It is
    /// applied to each layer alike, so the layers must share one canvas to line up.
    /// </summary>
    static readonly SKRect HeadOnBustCanvas = SKRect.Create(75, 60, 470, 470);
    static readonly SKColor[] Grounds = [0xFFF2C879, 0xFF8FD0C9, 0xFFE9A3A8, 0xFFB3A6E6, 0xFF9CC3EC];
    static readonly SKColor Cream = 0xFFFFF6E6, Gold = 0xFFF0C46A, Plum = 0xFF3A2460;
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>One of the drawings in chat/ itself.</summary>
    public byte[] Drawing(string name) => painter.Sprite(Path.Combine(contentDirectory, "chat", $"{name}.svg"));

    /// <param name="look">A character's art, then any layers that replace the usual ones: "FenwickMale Dark_Base Hair2".</param>
    public byte[] Face(string look, SourcePosition asker)
    {
        // The sum of the letters' codes picks the colour, so a look keeps its ground from run to
        // run, which string hash codes would not ensure. "Ab" gives 65 + 98 = 163, and 163 % 5 = 3
        // picks the fourth. Adding a ground recolours existing faces.
        var ground = Grounds[look.Sum(letter => letter) % Grounds.Length];
        var layers = LayersOf(look.Split(' '), asker).Select(painter.ShadedSprite);
        // The ground is drawn by the callback and is in none of the source images, so the label
        // names it.
        return painter.Collage($"face on {ground}", [.. layers], FaceSize, SKEncodedImageFormat.Png, (canvas, images) =>
        {
            canvas.Clear(ground);
            foreach (var layer in images)
                canvas.DrawImage(layer, HeadOnBustCanvas, SKRect.Create(FaceSize), Smooth);
        });
    }

    public byte[] Photo(string place, SourcePosition asker) => Cut(place, asker, PhotoSize, 0.5f, SKEncodedImageFormat.Jpeg);

    public byte[] Header(GenreSource genre, SourcePosition asker) =>
        Cut(genre.Place, asker, HeaderSize, genre.Focus, SKEncodedImageFormat.Png);

    /// <summary>The place, with the main hero and one other typing to each other in front of it.</summary>
    public byte[] Poster(string place, byte[] hero, byte[] other, SourcePosition asker) => painter.Collage(
        "poster", [Location(place, asker), hero, other], PosterSize, SKEncodedImageFormat.Jpeg, (canvas, images) =>
        {
            Cover(canvas, images[0], PosterSize, 0.5f);
            // The other's face is on the left and the hero's lower on the right. Each face with
            // its rim reaches 135 from its centre, here to x = 335, which leaves 25 before the
            // bubble at 360; the hero's side mirrors that gap.
            Message(canvas, images[2], new SKPoint(200, 940), SKRect.Create(360, 850, 420, 180), Cream);
            Message(canvas, images[1], new SKPoint(760, 1190), SKRect.Create(180, 1110, 420, 180), Gold);
        });

    public byte[] Tile(byte[] poster) => painter.Collage(
        "tile", [poster], TileSize, SKEncodedImageFormat.Png, (canvas, images) => Cover(canvas, images[0], TileSize, 0.5f));

    static void Cover(SKCanvas canvas, SKImage image, SKSizeI size, float focus)
    {
        // AspectFit gives the largest area of the target's shape inside the image, centred; focus
        // then moves it vertically. A 2000 x 1000 image cut for a 984 x 200 header gives a strip
        // about 407 high, whose top lies between 0 and 593. If the area already has the image's
        // full height, focus changes nothing.
        var area = SKRect.Create(image.Width, image.Height).AspectFit(size);
        area.Location = new SKPoint(area.Left, (image.Height - area.Height) * focus);
        canvas.DrawImage(image, area, SKRect.Create(size), Smooth);
    }

    static void Message(SKCanvas canvas, SKImage face, SKPoint centre, SKRect bubble, SKColor colour)
    {
        const float faceRadius = 125, rim = 10, dotRadius = 22, dotGap = 80;
        using var shadow = SKImageFilter.CreateDropShadow(0, 10, 18, 18, SKColors.Black.WithAlpha(110));
        using var plate = new SKPaint { Color = colour, IsAntialias = true, ImageFilter = shadow };
        canvas.DrawRoundRect(bubble, bubble.Height / 2, bubble.Height / 2, plate);
        canvas.DrawCircle(centre, faceRadius + rim, plate);

        using var ink = new SKPaint { IsAntialias = true };
        for (var dot = -1; dot <= 1; dot++)
        {
            // The dots fade from left to right, with alpha 250, 190 and 130.
            ink.Color = Plum.WithAlpha((byte)(190 - 60 * dot));
            canvas.DrawCircle(bubble.MidX + dot * dotGap, bubble.MidY, dotRadius, ink);
        }

        var frame = SKRect.Inflate(SKRect.Create(centre, SKSize.Empty), faceRadius, faceRadius);
        using var round = new SKRoundRect(frame, faceRadius);
        // Undoes the clip on return; otherwise the next message would be drawn only inside this
        // face's circle. The plates come before the clip because they and their shadows reach
        // beyond it.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRoundRect(round, antialias: true);
        canvas.DrawImage(face, frame, Smooth);
    }

    byte[] Location(string place, SourcePosition asker) => painter.Location(pool.Place(place, asker).Picture);

    byte[] Cut(string place, SourcePosition asker, SKSizeI size, float focus, SKEncodedImageFormat format) => painter.Collage(
        $"cut at {focus}", [Location(place, asker)], size, format, (canvas, images) => Cover(canvas, images[0], size, focus));

    IEnumerable<string> LayersOf(string[] look, SourcePosition asker)
    {
        // An extra is one finished picture, so any layer names after it are ignored.
        if (pool.Extra(look[0]) is { } picture)
            return [picture];

        // Listed from bottom to top, as Face draws them. "FenwickMale Dark_Base Hair2" gives
        // Dark_Base, Emotions_Standart, Outfit0 and Hair2. Hair has no default: without it the
        // null is dropped and no layer is drawn.
        string?[] layers =
            [Chosen("Base") ?? "Base", Chosen("Emotions") ?? "Emotions_Standart", Chosen("Outfit") ?? "Outfit0", Chosen("Hair")];
        return layers.OfType<string>().Select(layer => pool.Layer(look[0], layer, asker));

        // The first word after the character's name that contains the kind, with case respected.
        string? Chosen(string kind) => look.Skip(1).FirstOrDefault(layer => layer.Contains(kind));
    }
}
