/*
 * Builds the node tree of one chat bubble and attaches the view that will fill it. Create picks
 * layout and view by the replica's type and author. The builders then nest: a text or picture goes
 * into Bubble, which adds the selection border and the tap handling, and Row sets that on its side
 * of the chat, beside an avatar if somebody speaks. The views find their parts by the names given
 * here.
 */
using SkiaSharp;
using static Velmora.ChatStories.StoryModel.Data.Hero;

namespace Velmora.ChatStories;

/// <summary>The six bubbles: a text or a picture, from the narrator, the main hero (on the right) or anyone else.</summary>
static class BubbleTemplates
{
    const float Radius = 20;
    const float AvatarSize = 52;

    // Chapter pictures are cropped to 7:10.
    static readonly Vector2 PictureSize = new(252, 360);

    static readonly Sprite LeftSkin = Skin("BubbleLeft", tailOnRight: false);
    static readonly Sprite RightSkin = Skin("BubbleRight", tailOnRight: true);
    /// <summary>
    /// Bubble stretches this 3 beyond its edges, so the radius grows by the same 3, to 23, and the
    /// line runs parallel to the bubble's corner of 20.
    /// </summary>
    static readonly Sprite Border = Skins.Flat("BubbleBorder", Radius + 3, Color.Clear, Palette.Gold, 3);

    /// <summary>
    /// Within each type the narrator is matched first, since the arm after it takes every other
    /// author. A picture by the main hero reaches the second arm and goes on the right.
    /// </summary>
    public static ReplicaView Create(Node parent, StoryModel.ChapterData.Replica replica) =>
        (replica.type == StoryModel.ChapterData.Replica.ImageType, replica.author) switch
        {
            (true, NarratorId) => parent.Spawn(Narration(Picture()), view => new NorrationImageView(view)),
            (true, var author) => parent.Spawn(SpokenPicture(author == MainId), view => new ImageReplicaView(view)),
            (false, NarratorId) => parent.Spawn(NarratedText(), view => new NorrationTextView(view)),
            (false, var author) => parent.Spawn(SpokenText(author == MainId), view => new TextReplicaView(view)),
        };

    static Node SpokenText(bool isMain) =>
        Spoken(isMain, Kit.Column(Name(), ChatKit.Prose("Text", Typography.Body.At(21))).Gap(3).Pad(new Insets(18, 11, 18, 13))
            .With(new CustomBubble()));

    /// <summary>
    /// The width is the picture's 252 plus the padding of 8 on both sides, 268. The name's own 10
    /// and 3 add to that padding, giving 18 and 11 as in a text bubble.
    /// </summary>
    static Node SpokenPicture(bool isMain) =>
        Spoken(isMain, Kit.Column(Kit.Column(Name()).Pad(new Insets(10, 3, 10, 0)), Picture())
            .Gap(7).Pad(8).Wide(PictureSize.X + 16));

    static Node NarratedText() => Narration(
        ChatKit.Prose("Text", new TypeStyle(Typography.Serif, 21, Color.White, 1.02f), ThemeColor.MutedText, Align.Center)
            .Wide(430));

    static Node Spoken(bool isMain, Node content)
    {
        var bubble = Bubble(content).Plate(isMain ? RightSkin : LeftSkin, isMain ? ThemeColor.OwnBubble : ThemeColor.OtherBubble);
        var avatar = ChatKit.Avatar("Avatar", AvatarSize);
        return isMain
            ? Row("MainReplica", Align.BottomRight, bubble, avatar)
            : Row("SecondaryReplica", Align.BottomLeft, avatar, bubble);
    }

    static Node Narration(Node content) => Row("NarrationReplica", Align.Center, Bubble(Kit.Column(content).Pad(12).FitWidth()));

    static Node Row(string name, Align side, params Node[] parts) =>
        Kit.Row(parts).Named(name).Gap(8).Aligned(side).With(new Curtain());

    /// <summary>
    /// BubbleOnClick subscribes to the OnClickNotDrug of its own node, so the two have to be added
    /// together.
    /// </summary>
    static Node Bubble(Node column) => column.Named("Bubble")
        .Add(Kit.Image("SelectedBorder", Border).Stretch(-3).Floating().Hidden())
        .With(new OnClickNotDrug(), new BubbleOnClick());

    static Node Name() => ChatKit.Text("AuthorName", Typography.Action.At(16), ThemeColor.Accent).OneLine();

    /// <summary>
    /// Has a tap handler apart from the bubble's, which opens the picture over the whole screen.
    /// </summary>
    static Node Picture() => ChatKit.Photo("Photo").Sized(PictureSize.X, PictureSize.Y).With(new OnClickNotDrug());

    static Drawing Skin(string name, bool tailOnRight) => new(name, new Vector2(100), (canvas, box) =>
    {
        // Covers one bottom corner with a block of 40 by 20 whose radius is only 5, so the corner
        // on the avatar's side looks almost square.
        var tail = SKRect.Create(tailOnRight ? box.Right - 2 * Radius : 0, box.Bottom - Radius, 2 * Radius, Radius);
        canvas.Shadow(box, Radius, 2, 0.14f);
        canvas.Box(box, Radius, Color.White);
        canvas.Box(tail, 5, Color.White);
    })
    { Bleed = 8 };
}
