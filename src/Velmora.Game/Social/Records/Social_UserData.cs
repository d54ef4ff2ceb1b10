using System.Text.Json.Serialization;

namespace Velmora.Social;

/// <summary>The player's identity with the socket servers, the social-network profile and the social counters.</summary>
public sealed class Social_UserData
{
    /// <summary>The value of <see cref="id"/> and <see cref="subId"/> until a server has issued one.</summary>
    public const int NoId = -1;

    /// <summary>The id on the social server; the author id once the player writes chat stories.</summary>
    public int id = NoId;

    /// <summary>The id that the player had before becoming an author.</summary>
    public int subId = NoId;

    public string referralCode = "";

    /// <summary>The secret that authenticates every socket request. Never log it or put it into a report.</summary>
    public string token = "";

    /// <summary>The server accepted a friend's code entered by this player.</summary>
    public bool referralRegistered;

    public long socialId;
    public string firstName = "";
    public string lastName = "";
    public string photo = "";
    public int storiesPass;
    public int chaptersPass;

    /// <summary>A social-network login has completed.</summary>
    public bool authorized;

    public bool vipActivated;
    public bool groupBonusAdded;
    public bool playerHasSeenInviteWindow;
    public bool oldPlayer;

    /// <summary>The players who entered this player's code, as the server last reported them.</summary>
    public List<Social_ReferralsData> referralsData = [];

    /// <summary>
    /// The server's rewards that have been credited. Saved with the credit, so that one whose confirmation was lost is not
    /// paid again.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public List<int>? takenRewardIds;
}
