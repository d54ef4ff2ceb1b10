using Velmora.Foundation;

namespace Velmora.ChatStories;

/// <summary>The panel in which the picture of an image replica is replaced.</summary>
public sealed class ImageEditor(Node view) : Component
{
    const int PictureWidth = 1120;
    const int PictureHeight = 1600;

    readonly Node image = view.Part("Preview");
    Action<Sprite?, string>? onSave;
    string imageName = "";

    /// <summary>Lets the author choose a picture and crop it to the size of a chapter's.</summary>
    public static void Pick(Action<Sprite> picked) => ImageFromGallery.instance.GetImage(PictureWidth, PictureHeight, picked);

    /// <param name="onSave">Gets the picture that is shown, which is null until one has arrived, and the name.</param>
    public void Init(string imageName, Action<Sprite?, string> onSave)
    {
        (this.imageName, this.onSave) = (imageName, onSave);
        image.Show(null);
        StoryContainer.Instance.LoadChapterImage(imageName, picture =>
        {
            // A slow download must replace neither the author's choice nor the picture of another replica.
            if (this.imageName == imageName && image.Shown() is null)
                image.Show(picture);
        });
    }

    public void OpenExplorer() => Pick(image.Show);

    public void Save()
    {
        onSave?.Invoke(image.Shown(), imageName);
        Node.SetInactive();
    }

    public void Cancel() => Node.SetInactive();

    protected override void OnCreated()
    {
        Node.Part("ChooseButton").OnClick(OpenExplorer);
        Node.Part("SaveButton").OnClick(Save);
        Node.Part("CancelButton").GoesBack(Cancel);
    }
}
