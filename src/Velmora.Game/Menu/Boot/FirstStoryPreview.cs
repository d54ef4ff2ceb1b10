/*
 * Fills one card of the first-story chooser from a book and passes the book's id to the given
 * callback when the card is pressed.
 */
using Velmora.Foundation;

namespace Velmora.Menu;

/// <summary>One book's card in the chooser.</summary>
sealed class FirstStoryPreview : Component
{
    public void Init(AvailableBookInfo book, Action<string> onOpen)
    {
        Node.SetText("BookName", book.PreviewInfo.Name);
        Node.SetText("BookDescription", book.PreviewInfo.Description);
        Node.Part<Image>("BookPreview").Sprite = book.PreviewInfo.Date_GetLoadingCover() ?? CoverArt.Plain;
        // Tags are added to those already there, so Init must run once per card.
        Node.Part("Tags").Add(book.Tags.Select(key => FirstStoryTemplate.Tag($"#{Localiz.G(key)}")));
        Node.Get<Button>().SetHandler(() => onOpen(book.UID));
    }
}
