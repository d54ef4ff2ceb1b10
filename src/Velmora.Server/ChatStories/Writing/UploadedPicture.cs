using System.Buffers.Text;
using SkiaSharp;

namespace Velmora.Server.ChatStories;

/// <summary>A JPEG from a player that is known to decode.</summary>
sealed class UploadedPicture
{
    /// <summary>The smallest scale that JPEG decodes at: all of the file is read, into a sixty-fourth of the memory.</summary>
    const float TrialScale = 1 / 8f;

    static readonly SKSizeI TileSize = new(300, 500);

    UploadedPicture(byte[] jpeg) => Jpeg = jpeg;

    public byte[] Jpeg { get; }

    /// <exception cref="Sockets.RefusedRequestException">The text is not a whole JPEG within the limits.</exception>
    public static UploadedPicture FromBase64(string text)
    {
        Refuse.Unless(
            Base64.IsValid(text, out var length) && length <= Limits.PictureBytes, "a picture is too large or not Base64");
        var jpeg = Convert.FromBase64String(text);
        Decode(jpeg, _ => TrialScale).Dispose();
        return new UploadedPicture(jpeg);
    }

    /// <summary>The middle of the picture as a small PNG, for a poster's tile.</summary>
    public byte[] ToTile()
    {
        using var bitmap = Decode(Jpeg, ScaleToCoverTile);
        using var image = SKImage.FromBitmap(bitmap);
        using var surface = SKSurface.Create(new SKImageInfo(TileSize.Width, TileSize.Height));
        var middle = SKRect.Create(image.Width, image.Height).AspectFit(TileSize);
        surface.Canvas.DrawImage(image, middle, SKRect.Create(TileSize), new SKSamplingOptions(SKCubicResampler.Mitchell));
        using var tile = surface.Snapshot();
        using var png = tile.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    static float ScaleToCoverTile(SKSizeI size) =>
        Math.Min(1, Math.Max((float)TileSize.Width / size.Width, (float)TileSize.Height / size.Height));

    static SKBitmap Decode(byte[] jpeg, Func<SKSizeI, float> scaleFor)
    {
        using var codec = SKCodec.Create(new MemoryStream(jpeg, writable: false));
        Refuse.Unless(codec is { EncodedFormat: SKEncodedImageFormat.Jpeg }, "a picture is not a JPEG");
        Refuse.Unless((long)codec.Info.Width * codec.Info.Height <= Limits.PicturePixels, "a picture is too large");

        var size = codec.GetScaledDimensions(scaleFor(codec.Info.Size));
        var bitmap = new SKBitmap(size.Width, size.Height);
        var isWhole = codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success;
        if (!isWhole)
            bitmap.Dispose();
        Refuse.Unless(isWhole, "a picture is damaged");
        return bitmap;
    }
}
