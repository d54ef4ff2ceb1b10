using Velmora.ChatStories;
using Velmora.Social;

namespace Velmora.Foundation;

/// <summary>Asks the reader of a translated chapter to rate the translation, and sends the answer to the social server.</summary>
public sealed class LocalizationReview : Component
{
    string bookId = "";
    string language = "";
    int chapterNumber;
    int rating;

    Button sendButton => Node.Get<Button>("Window/SendButton");

    InputField commentInput => Node.Get<InputField>("Window/Comment");

    /// <summary>A new prompt in front of the parent's other children.</summary>
    public static LocalizationReview Create(Node parent)
    {
        var prompt = LocalizationReviewTemplate.Build();
        parent.Add(prompt);
        return prompt.AddComponent(new LocalizationReview());
    }

    public void Init(string bookId, int chapterNumber) =>
        (this.bookId, this.chapterNumber, language) = (bookId, chapterNumber, LocalizController.CurrentLanguageTag);

    /// <param name="rating">From 0, for one star.</param>
    public void OnRatingSet(int rating)
    {
        this.rating = rating;
        sendButton.Interactable = true;
    }

    public void OnSend()
    {
        var server = Social_Module.Instance?.ServerApi;
        if (server?.SendLocalizationReview(language, bookId, chapterNumber, rating, commentInput.Text) == true)
            Tost.Instance?.Show(Localiz.G("review_send"));
        Node.Destroy();
    }

    protected override void OnCreated()
    {
        Node.Get<Stars>("Window/Stars").OnRatingSet += OnRatingSet;
        Node["Window/CloseButton"].OnClick(Node.Destroy);
        Node.With(new BackKeyCatcher(Node.Destroy));
        sendButton.Clicked += OnSend;
        sendButton.Interactable = false;
    }
}
