using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Xml;
using SkiaSharp;
using Svg.Skia;
using Velmora.Packer.Output;

namespace Velmora.Packer.Pictures;

/// <summary>
/// Paints SVG files into the pictures that the game loads. Results are kept on disk under a hash of all that went into them,
/// so a picture is painted once however many bundles and builds use it. Safe to call from several threads.
/// </summary>
sealed class Painter(string cacheDirectory)
{
    /// <summary>Raise this when the same sources should come out differently.</summary>
    const int Revision = 1;
    const int JpegQuality = 88;

    static readonly SKSizeI LocationSize = new(1200, 1600);
    static readonly SKSizeI AvatarSize = new(128, 128);
    static readonly SKSizeI CardSize = new(900, 1200);
    static readonly SKSizeI CardPreviewSize = new(360, 480);

    readonly ConcurrentDictionary<string, Lazy<byte[]>> pictures = new();

    /// <summary>A transparent picture at the drawing's own size.</summary>
    public byte[] Sprite(string svg) => Paint(svg, size: null, SKEncodedImageFormat.Png);

    /// <summary>A portrait layer lit from the upper left. The layers of one canvas still match when stacked.</summary>
    public byte[] ShadedSprite(string svg) => Paint(svg, size: null, SKEncodedImageFormat.Png, "shaded", (canvas, size) =>
    {
        using var shade = SKShader.CreateLinearGradient(
            new SKPoint(size.Width * 0.4f, size.Height * 0.3f),
            new SKPoint(size.Width * 0.9f, size.Height * 0.7f),
            [new SKColor(0x00241440), new SKColor(0x80241440)],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shade, BlendMode = SKBlendMode.SrcATop };
        canvas.DrawPaint(paint);
    });

    public byte[] Location(string svg) => Paint(svg, LocationSize, SKEncodedImageFormat.Jpeg);

    public byte[] Avatar(string svg) => Paint(svg, AvatarSize, SKEncodedImageFormat.Png);

    public byte[] Card(string svg) => Paint(svg, CardSize, SKEncodedImageFormat.Png);

    public byte[] CardPreview(string svg) => Paint(svg, CardPreviewSize, SKEncodedImageFormat.Png);

    /// <summary>The middle of a cover, as much as fits <paramref name="size"/>, with the title set on it.</summary>
    public byte[] Cover(string svg, SKSizeI size, string title, string font) => Paint(
        svg, size, SKEncodedImageFormat.Jpeg, $"{title} in {Path.GetFileName(font)}",
        (canvas, _) => CoverTitle.Draw(canvas, size, title, font));

    /// <summary>A picture made of others that have been painted already.</summary>
    /// <param name="name">Tells apart, in the cache, what <paramref name="arrange"/> does with the parts.</param>
    public byte[] Collage(
        string name, byte[][] parts, SKSizeI size, SKEncodedImageFormat format, Action<SKCanvas, SKImage[]> arrange) =>
        Cached($"{size} {format} {name}", [.. parts.SelectMany(part => SHA256.HashData(part))], () =>
        {
            using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
            var images = Array.ConvertAll(parts, part => SKImage.FromEncodedData(part));
            arrange(surface.Canvas, images);
            Array.ForEach(images, image => image.Dispose());
            return Encode(surface, format);
        });

    /// <param name="finishName">Tells apart, in the cache, what <paramref name="finish"/> draws over the picture.</param>
    byte[] Paint(
        string svg, SKSizeI? size, SKEncodedImageFormat format, string finishName = "", Action<SKCanvas, SKSizeI>? finish = null)
    {
        return Cached($"{size} {format} {finishName}", File.ReadAllBytes(svg), () => Render(svg, size, format, finish));
    }

    byte[] Cached(string recipe, byte[] sources, Func<byte[]> render)
    {
        var hash = Convert.ToHexStringLower(SHA256.HashData([.. Encoding.UTF8.GetBytes($"{Revision} {recipe}"), .. sources]));
        return pictures.GetOrAdd(hash, _ => new Lazy<byte[]>(() =>
        {
            var cached = Path.Combine(cacheDirectory, hash);
            if (!File.Exists(cached))
                ContentTree.WriteWhole(cached, render());
            return File.ReadAllBytes(cached);
        })).Value;
    }

    static byte[] Render(string file, SKSizeI? wanted, SKEncodedImageFormat format, Action<SKCanvas, SKSizeI>? finish)
    {
        using var svg = new SKSvg();
        var drawing = Load(svg, file);
        var bounds = drawing.CullRect;
        var size = wanted ?? bounds.Size.ToSizeI();

        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        var canvas = surface.Canvas;
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.Translate(size.Width / 2f, size.Height / 2f);
            canvas.Scale(Math.Max(size.Width / bounds.Width, size.Height / bounds.Height));
            canvas.Translate(-bounds.MidX, -bounds.MidY);
            canvas.DrawPicture(drawing);
        }

        finish?.Invoke(canvas, size);
        return Encode(surface, format);
    }

    static byte[] Encode(SKSurface surface, SKEncodedImageFormat format)
    {
        using var image = surface.Snapshot();
        using var encoded = image.Encode(format, JpegQuality);
        return encoded.ToArray();
    }

    static SKPicture Load(SKSvg svg, string file)
    {
        try
        {
            return svg.Load(file) is { CullRect: { Width: >= 1, Height: >= 1 } } drawing
                ? drawing
                : throw new SourcePosition(file).Error("This is not an SVG drawing with a size.");
        }
        catch (XmlException error)
        {
            throw new SourcePosition(file, error.LineNumber).Error(error.Message);
        }
    }
}
