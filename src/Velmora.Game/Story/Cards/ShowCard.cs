using Velmora.Foundation;

namespace Velmora.Story;

/// <summary>The full-size viewer of one card.</summary>
public sealed class ShowCard(Image image_4x3, Image image_16x9, Sprite spriteEmpty) : Component
{
    /// <summary>A picture whose height is more than this times its width goes into the tall frame.</summary>
    const double TallRatio = 1.35;

    public string key { get; private set; } = "";
    public bool IsShown => Node.ActiveSelf;

    public static bool IsTall(int width, int height) => (float)height / width > TallRatio;

    /// <summary>Shows a card, first storing any pictures that come with it.</summary>
    public void Show(string cardKey, Picture? picture = null, Picture? preview = null)
    {
        key = cardKey;
        if (picture is not null)
            CardFile.Full(key).Save(picture);
        if (preview is not null)
            CardFile.Preview(key).Save(preview);
        Node.SetActive(true);
        Repaint();
    }

    public void Hide() => Node.SetActive(false);

    public void Repaint()
    {
        if (!CardsController.instance.GetStateCard(key))
        {
            Frame(spriteEmpty, tall: false);
        }
        else if (CardFile.Full(key).Load() is { } picture)
        {
            Frame(picture, IsTall(picture.Width, picture.Height));
        }
        else
        {
            OwnDebug.LogError(" Card file not find " + CardFile.Full(key).LocalPath);
            Hide();
        }
    }

    protected override void OnCreated() => App.Register(this);

    static void Fill(Image slot, Sprite? sprite)
    {
        slot.Sprite = sprite;
        slot.Node.Parent?.Parent?.SetActive(sprite is not null);
    }

    void Frame(Sprite sprite, bool tall)
    {
        Fill(image_4x3, tall ? null : sprite);
        Fill(image_16x9, tall ? sprite : null);
    }
}
