using SkiaSharp;
using Velmora.Foundation;
using Velmora.Platform.Pictures;

namespace Velmora.ChatStories;

/// <summary>Pictures to and from the bytes of PNG and JPEG files.</summary>
public static class IMG2Sprite
{
    const int JpegQuality = 75;

    /// <returns>Null, with a line in the log, for bytes that are not a picture.</returns>
    public static Picture? LoadNewSprite(byte[] bytes)
    {
        if (!Picture.TryDecode("Picture", bytes, out var picture))
            OwnDebug.Log("Can't load texture");
        return picture;
    }

    /// <returns>Null, with a line in the log, for a file that cannot be read or is not a picture.</returns>
    public static Picture? LoadNewSprite(string filePath) => LoadNewSprite(ReadOrEmpty(filePath))?.Upright();

    /// <summary>Has the player take a photo and cut a round part out of it, which the image then shows.</summary>
    public static void CameraTakePicture(Image image) => App.Current.Get<ICamera>().TakePicture(path =>
    {
        OwnDebug.Log($"Path: {path}");
        if (path is null)
            return;

        if (LoadNewSprite(path) is { } photo)
            ImageCropper.Create(ImageFromGallery.instance.Node).InitOval(photo, cropped => image.Sprite = cropped);
        else
            OwnDebug.Log($"Couldn't load texture from {path}");
    });

    public static void SaveSprite(Sprite sprite, string filePath)
    {
        OwnDebug.Log($"SaveTexture as: {filePath}");
        File.WriteAllBytes(filePath, ToJpeg(sprite));
    }

    /// <summary>The sprite at its natural size, on white where it is transparent.</summary>
    public static byte[] ToJpeg(Sprite sprite)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)sprite.Size.X, (int)sprite.Size.Y));
        surface.Canvas.Clear(SKColors.White);
        sprite.Draw(surface.Canvas, SKRect.Create(sprite.Size.X, sprite.Size.Y));
        using var image = surface.Snapshot();
        using var jpeg = image.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        return jpeg.ToArray();
    }

    static byte[] ReadOrEmpty(string filePath)
    {
        try
        {
            return File.ReadAllBytes(filePath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }
}
