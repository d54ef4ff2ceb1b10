using Velmora.Foundation;
using Velmora.Platform.Http;

namespace Velmora.Social;

/// <summary>Fetches people's pictures. Nothing is cached, and only web addresses are followed.</summary>
public sealed class ImageDownloader : Component
{
    const int MaxPictureBytes = 8 * 1024 * 1024;

    public static ImageDownloader Instanse => App.Current.Get<ImageDownloader>();

    /// <summary>Hands over the picture at the address, or null when there is none.</summary>
    public static IEnumerable<Wait> Fetch(string url, Action<Picture?> fetched)
    {
        var request = WebRequest.Send(new HttpQuery(url) { MaxBytes = MaxPictureBytes });
        yield return Wait.Until(() => request.IsDone);
        fetched(request.Reply.Error is null && Picture.TryDecode(url, request.Reply.Body, out var picture) ? picture : null);
    }

    /// <summary>Shows the picture in the image once it has come. Until then, and without one, the image stays as it is.</summary>
    public void Load(Image image, string url)
    {
        if (url == "")
            return;

        StartRoutine(Fetch(url, picture =>
        {
            if (picture is null)
                OwnDebug.Log($"No picture came from {url}");
            else
                image.Sprite = picture;
        }));
    }

    protected override void OnCreated() => App.RegisterFirst(this);
}
