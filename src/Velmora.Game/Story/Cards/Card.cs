/*
 * Turns an empty gallery tile into a card's preview; the key that Reveal stores is the one
 * ShowCard opens.
 */
namespace Velmora.Story;

/// <summary>One tile of the gallery.</summary>
public sealed class Card(Image image, Image imageEmpty) : Component
{
    /// <summary>Empty for an empty tile.</summary>
    public string key { get; private set; } = "";

    public void Reveal(string cardKey, Sprite preview)
    {
        key = cardKey;
        image.Sprite = preview;
        image.Node.Parent?.SetActive(true);
        imageEmpty.Node.SetActive(false);
    }

    public void ShowCard()
    {
        // Until Reveal the key is empty and nothing opens.
        if (key.Length > 0)
            CardsController.instance.showCard.Show(key);
    }
}
