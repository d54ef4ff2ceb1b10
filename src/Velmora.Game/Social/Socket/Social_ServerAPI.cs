namespace Velmora.Social;

// PENDING
public sealed class Social_ServerAPI : Component
{
    public void SendBalance(int diamonds, int tickets) { }
    public bool SendLocalizationReview(string language, string bookId, int chapterNumber, int rating, string comment) => false;
}
