/*
 * Fills one avatar node with a name and a picture, and hands both to a callback when it is tapped.
 */
namespace Velmora.ChatStories;

/// <summary>One picture of the <see cref="AvatarGallery"/>. It can be chosen once it has arrived.</summary>
public sealed class AvatarView : Component
{
    const string SecondaryMark = "Sec_";

    string heroName = "";
    Action<string, Sprite>? onSelect;

    Node image => Node["Face"];

    /// <summary>One of the common avatars.</summary>
    public void Init(string heroName, string imageName, Action<string, Sprite> onSelect)
    {
        Setup(heroName, onSelect);
        StoryContainer.Instance.LoadCommanAvatar(imageName, image.Show);
    }

    /// <summary>A character of a book.</summary>
    public void Init(string heroName, string folderName, string imageName, Action<string, Sprite> onSelect)
    {
        Setup(heroName, onSelect);
        var isMain = !imageName.StartsWith(SecondaryMark, StringComparison.Ordinal);
        // "Sec_" gives way to the folder: with the folder "Book", the image "Sec_Anna" is loaded
        // as "Book_Anna", while a plain "Anna" counts as a main character and keeps its name.
        var fileName = isMain ? imageName : imageName.Replace(SecondaryMark, $"{folderName}_");
        StoryContainer.Instance.LoadAvatar(isMain, folderName, fileName, image.Show);
    }

    public void OnSelect()
    {
        // A tap before the picture has loaded finds none shown and is dropped, so the callback
        // never gets a null sprite.
        if (image.Shown() is { } picture)
            onSelect?.Invoke(heroName, picture);
    }

    protected override void OnCreated() => Node.OnClick(OnSelect);

    void Setup(string name, Action<string, Sprite> selected)
    {
        (heroName, onSelect) = (name, selected);
        Node["Name"].Reads(name);
    }
}
