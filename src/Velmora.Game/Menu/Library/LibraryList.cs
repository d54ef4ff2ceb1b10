/*
 * Fills the main screen's scrolling column with one node per genre, which comes from
 * GenreRowBuilder, the chat stories factory or the datings controller. Fill first removes the rows
 * of the last build, then inserts the new ones, and only then publishes the nearest timer that
 * NearestUpdatePoll reads. ChatStoriesBlock has to be set before Fill for its row to appear.
 */
using Velmora.Economy;
using Velmora.Foundation;

namespace Velmora.Menu;

/// <summary>The rows of the main screen's list. Each build replaces all that the one before has made.</summary>
/// <param name="list">A column in which the rows go before the "PromoBlock".</param>
sealed class LibraryList(Node list)
{
    readonly List<Node> generatedGenresLines = [];
    readonly Node promoBlock = list["PromoBlock"];

    public Func<Node>? ChatStoriesBlock { get; set; }
    public UINearestBookTimer? TrackingBookTimer { get; private set; }
    public bool GenresListWasBuilt { get; private set; }

    /// <summary>VIP changed before there was a library to show it.</summary>
    public bool DelayedUIUpdateSubscription { get; set; }

    public static bool IsChatStoriesForcedDisabled()
    {
        var game = GameController.instance;
        // Without social data the id becomes 0, which IsOutsideRollout never counts as outside.
        // With the digits 3 and 7 admitted, id 1237 is let in and id 1234 is not.
        var userId = SLS.Data.Social_Data?.userData?.id ?? 0;
        var admitted = game.ServerM.JSONData.AvailableUserIDsForChatStories;
        return !game.IsItProVersion && LibraryRules.IsOutsideRollout(userId, admitted);
    }

    public void Fill(IReadOnlyList<ServerGenreData> genres)
    {
        generatedGenresLines.ForEach(line => line.DestroyNow());
        generatedGenresLines.Clear();
        // This must precede the loop below, in which new tiles register their frames in that same
        // list.
        MenuUIController.Instance.FDP_UI.ClearFDPBookCoversListInMainMenu();

        var rows = new GenreRowBuilder(GameController.instance.ServerM);
        foreach (var line in genres.Select(genre => BuildLine(genre, rows)).OfType<Node>())
        {
            line.SetParent(list);
            // The line takes the promotion's place and pushes it one further down. The index is
            // read anew for each line, which keeps the rows in the order of the genres.
            line.SiblingIndex = promoBlock.SiblingIndex;
            generatedGenresLines.Add(line);
        }

        // Null when no book is locked, which leaves NearestUpdatePoll idle.
        TrackingBookTimer = rows.NearestUpdate;
        GenresListWasBuilt = true;
        promoBlock.SetActive(!ShopInfo.GetVIPSubscriptionState());
        if (DelayedUIUpdateSubscription)
        {
            // Lowered before the call, so a Fill that the update might lead to would not start it
            // again.
            DelayedUIUpdateSubscription = false;
            MenuUIController.Instance.UpdateSubscriptionState();
        }
    }

    Node? BuildLine(ServerGenreData genre, GenreRowBuilder rows)
    {
        switch (genre.ID)
        {
            case ServerGenreData.ChatStoriesID:
                OwnDebug.Log("Genre ChatStories!!!!");
                return IsChatStoriesForcedDisabled() ? null : ChatStoriesBlock?.Invoke();
            case ServerGenreData.DatesBlockID:
                return GameController.instance.DatesC.InstantiateDatingsBlock(list);
            default:
                return rows.Build(genre);
        }
    }
}
