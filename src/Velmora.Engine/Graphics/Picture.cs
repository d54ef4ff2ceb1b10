using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Velmora.Engine.Graphics;

/// <summary>A PNG or JPEG. It stays encoded in memory; only the sizes that are on screen exist as pixels.</summary>
public sealed class Picture : Sprite
{
    const long MostPixels = 64_000_000;
    const int JpegQuality = 90;

    static readonly SKSamplingOptions Shrinking = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    static readonly SKSamplingOptions Enlarging = new(SKFilterMode.Linear);

    readonly byte[] file;

    Picture(string name, byte[] file, int width, int height)
        : base(name, new Vector2(width, height)) => this.file = file;

    public int Width => (int)Size.X;
    public int Height => (int)Size.Y;

    /// <exception cref="InvalidDataException">The bytes are not a picture, or it is absurdly large.</exception>
    public static Picture Decode(string name, byte[] file) =>
        TryDecode(name, file, out var picture) ? picture : throw new InvalidDataException($"\"{name}\" is not a picture.");

    public static bool TryDecode(string name, byte[] file, [NotNullWhen(true)] out Picture? picture)
    {
        using var codec = SKCodec.Create(new MemoryStream(file, writable: false));
        picture = codec is { Info: var info } && (long)info.Width * info.Height is > 0 and <= MostPixels
            ? new Picture(name, file, info.Width, info.Height) { IsOpaque = info.IsOpaque }
            : null;
        return picture is not null;
    }

    /// <summary>A new picture of what <paramref name="paint"/> draws, in pixels with y down.</summary>
    public static Picture Paint(string name, int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        paint(surface.Canvas);
        using var image = surface.Snapshot();
        return new Picture(name, Encode(image, SKEncodedImageFormat.Png), width, height);
    }

    /// <summary>The part in <paramref name="area"/> (pixels, y down), scaled to the given size.</summary>
    public Picture Crop(SKRect area, int width, int height) => Paint(Name, width, height, canvas =>
    {
        canvas.Scale(width / area.Width, height / area.Height);
        Draw(canvas, SKRect.Create(-area.Left, -area.Top, Width, Height));
    });

    /// <summary>A camera stores a photo as its sensor lay, with a note on how to turn it. This is the photo so turned.</summary>
    public Picture Upright()
    {
        using var codec = SKCodec.Create(new MemoryStream(file, writable: false));
        if (codec.EncodedOrigin == SKEncodedOrigin.TopLeft)
            return this;

        using var turned = SKImage.FromEncodedData(file);
        return Paint(Name, turned.Width, turned.Height, canvas => canvas.DrawImage(turned, 0, 0, Enlarging));
    }

    /// <summary>The same picture as a nine-slice.</summary>
    public Picture Sliced(Insets border) => new(Name, file, Width, Height) { IsOpaque = IsOpaque, Border = border };

    public byte[] ToPng() => Transcode(SKEncodedImageFormat.Png);

    public byte[] ToJpeg() => Transcode(SKEncodedImageFormat.Jpeg);

    public override void Draw(SKCanvas canvas, SKRect box)
    {
        var sliced = Border != default;
        var onScreen = canvas.TotalMatrix.MapRect(box);
        var scale = sliced ? 1 : Math.Max(onScreen.Width / Width, onScreen.Height / Height);
        using var image = Pixels(scale);
        if (sliced)
        {
            var middle = new SKRect(Border.Left, Border.Top, Width - Border.Right, Height - Border.Bottom);
            canvas.DrawImageNinePatch(image, SKRectI.Round(middle), box, SKFilterMode.Linear);
        }
        else
        {
            canvas.DrawImage(image, box, onScreen.Width < image.Width * 0.6f ? Shrinking : Enlarging);
        }
    }

    static byte[] Encode(SKImage image, SKEncodedImageFormat format)
    {
        using var data = image.Encode(format, JpegQuality);
        return data.ToArray();
    }

    byte[] Transcode(SKEncodedImageFormat format)
    {
        using var codec = SKCodec.Create(new MemoryStream(file, writable: false));
        if (codec.EncodedFormat == format)
            return [.. file];

        using var image = Pixels(1);
        return Encode(image, format);
    }

    /// <summary>Decodes at no less than the given scale: a JPEG can skip most of the work for a small one.</summary>
    SKImage Pixels(float scale)
    {
        using var codec = SKCodec.Create(new MemoryStream(file, writable: false));
        var size = codec.GetScaledDimensions(Math.Clamp(MathF.Ceiling(scale * 8) / 8, 0.125f, 1));
        var alpha = IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, alpha));
        bitmap.Erase(SKColors.Empty);

        // A file that breaks off half way still shows as far as it goes.
        codec.GetPixels(bitmap.Info, bitmap.GetPixels());
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
