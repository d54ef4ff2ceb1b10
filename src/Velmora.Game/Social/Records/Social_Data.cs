namespace Velmora.Social;

/// <summary>The social state kept in the saved profile.</summary>
public sealed class Social_Data
{
    public bool iosEnabled;
    public bool androidEnabled;
    public Social_RewardsData rewardData = new();
    public Social_UserData userData = new();
    public bool firstEntryMade;
    public bool firstPurchaseMade;
}
