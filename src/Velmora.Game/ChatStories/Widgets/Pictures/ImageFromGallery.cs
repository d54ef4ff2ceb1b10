using Velmora.Platform.Pictures;

namespace Velmora.ChatStories;

/// <summary>Lets the player choose one of their own pictures, and crop it.</summary>
public sealed class ImageFromGallery : Component
{
    public static ImageFromGallery instance => App.Get<ImageFromGallery>();

    /// <summary>The picture as it is, without cropping.</summary>
    public void GetImage(Action<Picture> callback) => GetImage(0, 0, callback);

    /// <param name="callback">Gets a picture of exactly that size, unless a side is 0. Giving up runs nothing.</param>
    public void GetImage(int width, int height, Action<Picture> callback)
    {
        LoadingView.instance.Show(timesOut: false);
        App.Get<IPicturePicker>().Pick("Select image", path =>
        {
            LoadingView.instance.Hide();
            if (path is null)
                return;

            if (IMG2Sprite.LoadNewSprite(path) is not { } picture)
                Tost.Say("chat_picture_unreadable");
            else if (width == 0 || height == 0)
                callback(picture);
            else
                ImageCropper.Create(Node).Init(picture, width, height, callback);
        }, OnNoDialog);
    }

    protected override void OnCreated() => App.RegisterFirst(this);

    static void OnNoDialog()
    {
        LoadingView.instance.Hide();
        Tost.Say("chat_no_file_dialog");
    }
}
