using Hero = Velmora.ChatStories.StoryModel.Data.Hero;
using Replica = Velmora.ChatStories.StoryModel.ChapterData.Replica;

namespace Velmora.ChatStories;

/// <summary>A bubble with a picture, which a reader's tap opens over the whole screen.</summary>
public abstract class PictureReplicaView(Node view) : ReplicaView(view)
{
    FullscreenImage? fullscreenImage;

    Node Photo => Node.Part("Photo");

    public override void Init(int index, Replica replica, Hero hero, FullscreenImage fullscreenImage, bool fade)
    {
        this.fullscreenImage = fullscreenImage;

        // The picture fills its bubble, so in the editor its taps must reach the bubble.
        Photo.IgnoresInput = !fade;
        base.Init(index, replica, hero, fullscreenImage, fade);
    }

    public void ToFulscreen()
    {
        if (Photo.Get<Image>("Picture").Sprite is { } picture)
            fullscreenImage?.ToFullscreen(picture);
    }

    protected override void OnCreated() => Photo.Get<OnClickNotDrug>().onClickEvent += ToFulscreen;

    protected void ShowPicture() => StoryContainer.Instance.LoadChapterImage(Replica.imageName, Photo.Show);
}

public sealed class ImageReplicaView(Node view) : PictureReplicaView(view)
{
    protected override void ShowReplica()
    {
        ShowSpeaker();
        ShowPicture();
    }
}

public sealed class NorrationImageView(Node view) : PictureReplicaView(view)
{
    protected override void ShowReplica() => ShowPicture();
}
